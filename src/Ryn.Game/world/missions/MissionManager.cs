namespace Ryn;

/// <summary>Keeps the player's progress with the missions.</summary>
public sealed partial class MissionManager : Singleton<MissionManager>
{
    public static MissionSave? GetMissonSave(string name) => GameData.playerData.Missions.GetValueOrDefault(name);

    public static bool IsCompleted(string name) => GetMissonSave(name) is { MissionState: MissionState.COMPLETED };
}
