/*
 * Gives the player three kinds of goods and opens the market; the news shot continues from that
 * page.
 */
namespace Ryn.Lab;

/// <summary>The goods market and its news.</summary>
internal static class MarketShots
{
    [Shot("market")]
    private static void Market(GameHarness game)
    {
        game.EnterGame();
        // Replaces the whole stock before the panel opens. Count and Price are strings here.
        GameData.playerData.Depots =
        [
            new() { Name = "丝绸", Count = "20", Price = "131" },
            new() { Name = "古玩", Count = "4", Price = "806" },
            new() { Name = "茶叶", Count = "12", Price = "118" },
        ];
        GameManager.Open<UIMarketPanel>("MarketPanel");
        game.Run(1);
    }

    [Shot("market-news")]
    private static void News(GameHarness game)
    {
        Market(game);
        game.Click("市场行情");
        game.Run(1);
    }
}
