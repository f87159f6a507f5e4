/*
 * Carries the counters between the running game and the record that is written as JSON.
 * GameManager calls Save just before it serializes, and Load puts the values back into GameData.
 * Between reading and loading, SaveEssentials checks the arrays, with Fits as its test of their
 * lengths. A new counter needs a field and a line in both Save and Load; unless the SaveGrowth
 * history names it, reading requires its key, and saves without it are refused.
 */
namespace Ryn;

/// <summary>The saved form of the player's counters, which live outside the player record.</summary>
public sealed class SaveExtra
{
    public int Tp;
    public int MaxTp;
    public int PetId;
    public int EquipId;
    public int Level;
    public int Fame;
    public float Exp;
    public int GodMoney;
    public long Money;
    public int EndlessLayer;
    public int EndlessLayerMax;
    public int MarketCapacity;
    public int SchoolContribution;
    public int SchoolLevel;
    public int PerceptionLevel;
    public float PerceptionPoint;
    public int PerceptionMin;
    public int PerceptionMax;
    public int AttributePoint;
    public int SkillPoint;
    /// <summary>
    /// Empty or null, an array still unfilled after reading counts as missing in SaveEssentials.
    /// </summary>
    public float[]? AchievementNum = [];
    public int[]? HouseLevel;
    public int[]? HousePeople;
    public int[]? ManyNum;
    public int[]? TalentLevel;
    public float[]? Statistics;

    /// <summary>
    /// The copy keeps the record apart from the running arrays, so counting on in the game does not
    /// alter what was saved.
    /// </summary>
    public static T[] GetArray<T>(T[] counters) => [.. counters];

    public void Save()
    {
        // SaveFiles puts a blank RunTimeData here while it checks a save, so this must not run
        // during such a check.
        var counters = GameData.RTData;
        Tp = counters.Tp;
        MaxTp = counters.MaxTp;
        // The pet and equipment ids are kept in GameData itself, not among the running counters.
        PetId = GameData.PetId;
        EquipId = GameData.EquipId;
        Level = counters.Level;
        Fame = counters.Fame;
        Exp = counters.Exp;
        GodMoney = counters.GodMoney;
        Money = counters.Money;
        EndlessLayer = counters.EndlessLayer;
        EndlessLayerMax = counters.EndlessLayerMax;
        MarketCapacity = counters.MarketCapacity;
        SchoolContribution = counters.SchoolContribution;
        SchoolLevel = counters.SchoolLevel;
        PerceptionLevel = counters.PerceptionLevel;
        PerceptionPoint = counters.PerceptionPoint;
        PerceptionMin = counters.PerceptionMin;
        PerceptionMax = counters.PerceptionMax;
        AttributePoint = counters.AttributePoint;
        SkillPoint = counters.SkillPoint;
        AchievementNum = GetArray(counters.AchievementNum);
        HouseLevel = GetArray(counters.HouseLevel);
        HousePeople = GetArray(counters.HousePeople);
        ManyNum = GetArray(counters.ManyNum);
        TalentLevel = GetArray(counters.TalentLevel);
        Statistics = GetArray(counters.Statistics);
    }

    /// <summary>Counters beyond the end of a shorter saved array keep their values.</summary>
    public void Load()
    {
        var counters = GameData.RTData;
        counters.Tp = Tp;
        counters.MaxTp = MaxTp;
        GameData.PetId = PetId;
        GameData.EquipId = EquipId;
        counters.Level = Level;
        counters.Fame = Fame;
        counters.Exp = Exp;
        counters.Money = Money;
        counters.GodMoney = GodMoney;
        counters.EndlessLayer = EndlessLayer;
        counters.EndlessLayerMax = EndlessLayerMax;
        counters.MarketCapacity = MarketCapacity;
        counters.SchoolContribution = SchoolContribution;
        counters.SchoolLevel = SchoolLevel;
        counters.PerceptionLevel = PerceptionLevel;
        counters.PerceptionPoint = PerceptionPoint;
        counters.PerceptionMin = PerceptionMin;
        counters.PerceptionMax = PerceptionMax;
        counters.SkillPoint = SkillPoint;
        counters.AttributePoint = AttributePoint;
        // With 3 saved places and 5 running ones, places 0 to 2 are overwritten and 3 and 4 stay.
        // A longer saved array would make CopyTo throw with the plain counters already replaced,
        // so Fits must have passed first.
        AchievementNum?.CopyTo(counters.AchievementNum, 0);
        HouseLevel?.CopyTo(counters.HouseLevel, 0);
        HousePeople?.CopyTo(counters.HousePeople, 0);
        ManyNum?.CopyTo(counters.ManyNum, 0);
        TalentLevel?.CopyTo(counters.TalentLevel, 0);
        Statistics?.CopyTo(counters.Statistics, 0);
    }

    /// <summary>False when an array is longer than the running one, so that loading and saving again would lose its end.</summary>
    public bool Fits(RunTimeData counters) =>
        Fits(AchievementNum, counters.AchievementNum) && Fits(HouseLevel, counters.HouseLevel) && Fits(HousePeople, counters.HousePeople)
        && Fits(ManyNum, counters.ManyNum) && Fits(TalentLevel, counters.TalentLevel) && Fits(Statistics, counters.Statistics);

    /// <summary>
    /// Null passes because SaveEssentials works out all its checks before it picks the first that
    /// failed, so this runs even for a save whose arrays are missing; another check there reports
    /// those.
    /// </summary>
    private static bool Fits<T>(T[]? saved, T[] running) => saved is null || saved.Length <= running.Length;
}
