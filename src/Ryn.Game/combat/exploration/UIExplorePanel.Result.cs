namespace Ryn;

// The settlement of a duel.
public sealed partial class UIExplorePanel
{
    /// <param name="a">0 when the enemy fell, 1 when the player did.</param>
    public void BattleResult(int a)
    {
        StopRoutines();
        GameData.playerData.Explore.TryAdd(nowMap, []);
        var (beaten, enemy) = (GameData.playerData.Explore[nowMap], Units[EnemyId].Unit);
        if (a == 0 && !beaten.Contains(enemy.Name))
            beaten.Add(enemy.Name);
        exploreState = Searching;
        GameData.RTData.Statistics[StatIndex.ExploreBattles]++;
    }
}
