/*
 * Sells for sect contribution, and after each purchase advances the exchange goal and refreshes
 * the sect panel looked up at creation.
 */
namespace Ryn;

/// <summary>The shop that takes sect contribution.</summary>
public sealed class UISchoolShop() : DailyShop(StockName)
{
    public const string StockName = "门派兑换";

    private UISchoolPanel? schoolPanel;

    protected override void OnCreate()
    {
        schoolPanel = GameData.UIParent.First<UISchoolPanel>();
        base.OnCreate();
    }

    /// <summary>
    /// Buy calls this after payment and delivery, so the panel redraws from the new totals.
    /// </summary>
    protected override void OnBought()
    {
        GrowGoal.Exchange.Advance();
        schoolPanel?.UpdateUI();
    }

    [Template("Prefabs/SchoolShop")]
    private static Node Layout() => Layout<UISchoolShop>("sect", "同门归同门，账目要分明");
}
