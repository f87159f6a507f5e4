namespace Ryn;

/// <summary>The shop that takes sect contribution.</summary>
public sealed class UISchoolShop() : DailyShop(StockName)
{
    public const string StockName = "门派兑换";

    private const int SectChapter = 1;

    protected override void OnBought() => GameData.playerData.GrowMissCountAdd(SectChapter, "门派兑换", 1);

    [Template("Prefabs/SchoolShop")]
    private static Node Layout() => Layout<UISchoolShop>("sect", "同门归同门，账目要分明");
}
