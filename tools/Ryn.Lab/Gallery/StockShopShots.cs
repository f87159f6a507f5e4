/*
 * Enters a game and opens one stock shop from its template. Open returns the shop with its own
 * type, so that Scene can go on to call UIInit; Buying starts from Scene and walks a purchase of
 * 30 through to the Enter key.
 */
namespace Ryn.Lab;

/// <summary>The shops that sell from a limited stock.</summary>
internal static class StockShopShots
{
    [Shot("shop-insight")]
    private static void Insight(GameHarness game) => Open<UIPracticeShop>(game, "PracticeShop");

    [Shot("shop-fame")]
    private static void Fame(GameHarness game) => Open<UIFameShop>(game, "FameShop");

    [Shot("shop-sect")]
    private static void Sect(GameHarness game) => Open<UISchoolShop>(game, "SchoolShop");

    [Shot("shop-tower")]
    private static void Tower(GameHarness game) => Open<UIEndlessShop>(game, "EndlessShop");

    [Shot("shop-scene")]
    private static void Scene(GameHarness game) => Open<UITradeScenePanel>(game, "TradePanel").UIInit("老渔翁", "老渔翁");

    [Shot("shop-buying")]
    private static void Buying(GameHarness game)
    {
        Scene(game);
        // The shop is open by now, so a frame passes with the new money before the button is
        // clicked.
        GameData.RTData.Money = 8600;
        game.Step();
        game.ClickBeside("中级鱼饵", "购买");
        game.Type("数量", "30");
        game.Press(Key.Enter);
    }

    private static T Open<T>(GameHarness game, string template) where T : StockShop
    {
        game.EnterGame();
        return GameManager.Open<T>(template);
    }
}
