namespace Ryn;

/// <summary>The shop that takes perception points.</summary>
public sealed class UIPracticeShop() : DailyShop(StockName, "感悟兑换每日刷新")
{
    public const string StockName = "感悟大殿";

    [Template("Prefabs/PracticeShop")]
    private static Node Layout() => Layout<UIPracticeShop>("mountain", "一念通达，万物可换");
}
