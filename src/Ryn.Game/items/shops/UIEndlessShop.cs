namespace Ryn;

/// <summary>The shop that takes the endless tower's tokens.</summary>
public sealed class UIEndlessShop() : DailyShop(StockName)
{
    public const string StockName = "无尽商店";

    [Template("Prefabs/EndlessShop")]
    private static Node Layout() => Layout<UIEndlessShop>("ruins", "塔无尽，货有限");
}
