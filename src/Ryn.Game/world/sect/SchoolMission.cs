namespace Ryn;

/// <summary>A standing duty for the sect, paid round after round.</summary>
[ListRow(ListName)]
public sealed class SchoolMission : ObjectBase
{
    public const string ListName = "SchoolMissions";
    public const string IconFolder = "Icons/SchoolMissions/";

    private static readonly (int Merit, int Stones)[] Pay =
        [(5, 0), (6, 0), (8, 2), (9, 3), (10, 4), (12, 5), (13, 7), (14, 8), (16, 9), (17, 10), (18, 11), (20, 12), (21, 13)];

    public string Description = "";

    /// <summary>The player's level needed to start it.</summary>
    public int Level;

    /// <summary>The position adds its number to each thing that a mission pays.</summary>
    private static int Bonus => GameData.RTData.SchoolLevel;

    /// <summary>One round's pay before the position's bonus. Merit is paid both as contribution and as fame.</summary>
    public static (int Merit, int Stones) BasePay(int id) => Pay.ElementAtOrDefault(id);

    public void GetReward()
    {
        var merit = BasePay(Id).Merit;
        if (merit > 0)
        {
            MyHelper.AddSchoolContribution(merit + Bonus, false);
            MyHelper.AddFame(merit + Bonus, false);
        }

        foreach (var item in PaidItems())
            ItemMgr.AddItem(item.From, item.To, false);
    }

    /// <summary>The spirit stones of one round, the position's bonus included.</summary>
    public List<StringToInt> PaidItems() => BasePay(Id).Stones > 0 ? [new(ItemName.SpiritStone, BasePay(Id).Stones + Bonus)] : [];

    public string GetRewardStr()
    {
        var (merit, stones) = BasePay(Id);
        return $"贡献*{merit}({Bonus}),声望*{merit}({Bonus})" + (stones > 0 ? $",灵石*{stones}({Bonus})" : "");
    }
}
