namespace Ryn;

// What fights and the clock add to the missions, and the turn of the day.
public sealed partial class MissionManager
{
    /// <summary>Counts a defeated enemy for every accepted mission that hunts it, also past the needed number.</summary>
    public static void CountKill(string enemy)
    {
        foreach (var save in GameData.playerData.Missions.Values.Where(save => save.MissionState == MissionState.ACCEPTED))
            foreach (var hunted in save.NeedMonsters.Where(hunted => hunted.From == enemy))
                hunted.To++;
    }
}
