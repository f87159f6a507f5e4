/*
 * Sets up a daily shop whose StockName serves as title, stock key and price-table key.
 */
namespace Ryn;

/// <summary>The shop that takes fame.</summary>
public sealed class UIFameShop() : DailyShop(StockName)
{
    public const string StockName = "声望堂";

    [Template("Prefabs/FameShop")]
    private static Node Layout() => Layout<UIFameShop>("city", "名声在外，当真能当饭吃");
}
