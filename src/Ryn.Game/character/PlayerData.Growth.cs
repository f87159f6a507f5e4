namespace Ryn;

// Levelling up, and the books of the growth missions.
public sealed partial class PlayerData
{
    private const int PointsPerLevel = 3;

    /// <summary>Spends experience on one level. The player is always told the outcome, whatever <paramref name="show"/> says.</summary>
    public void ActionUpgrade(bool show = true)
    {
        if (Level >= MaxLevel)
        {
            MessageHelper.ShowInfo("已达到当前最高等级！");
            return;
        }

        var need = NeedExp(Level);
        if (!MyHelper.CheckExp(need, true))
            return;
        MyHelper.AddExp(-need, true);
        Level++;
        GameData.RTData.SkillPoint += PointsPerLevel;
        GameData.RTData.AttributePoint += PointsPerLevel;
        MaxHp += 10;
        MaxMp += 10;
        Hp = MaxHp;
        Mp = MaxMp;
        Attack += 3;
        Defend += 3;
        if (Level % 5 == 0)
            Speed += 2;
        MessageHelper.ShowInfo("升级成功，属性已提升！");
    }

    /// <summary>Counts toward a goal. Chapters still ahead count already; finished ones no longer do.</summary>
    public void GrowMissCountAdd(int missId, string gridName, int num)
    {
        var counts = PerGoal(GrowMissCount, missId);
        if (missId < GameData.RTData.ManyNum[NumIndex.GrowChapter])
            return;
        var goal = GameData.internalData.GrowMissions[missId].MissionGrids.FindIndex(grid => grid.Name == gridName);
        if (goal >= 0)
            counts[goal] += num;
    }

    public void GrowMissCompleteAdd(int missId, int gridId) => PerGoal(GrowMissComplete, missId)[gridId] = true;

    public int GetGrowMissCount(int missId, int gridId) => PerGoal(GrowMissCount, missId)[gridId];

    public bool GetGrowMissComplete(int missId, int gridId) => PerGoal(GrowMissComplete, missId)[gridId];

    private static List<T> PerGoal<T>(Dictionary<int, List<T>> chapters, int missId) where T : struct
    {
        if (!chapters.TryGetValue(missId, out var entries))
            chapters[missId] = entries = [.. new T[GameData.internalData.GrowMissions[missId].MissionGrids.Count]];
        return entries;
    }
}
