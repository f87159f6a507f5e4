/*
 * Sends each shot through Play, which grants coins, opens the casino panel, turns to a page by its
 * label and clicks the choices in order. Without choices the page is left unplayed.
 */
namespace Ryn.Lab;

/// <summary>The casino's three pages.</summary>
internal static class CasinoShots
{
    [Shot("casino-range")]
    private static void Range(GameHarness game) => Play(game, "猜大小", "大", "小", "大");

    [Shot("casino-compare")]
    private static void Compare(GameHarness game) => Play(game, "猜拳", "剪刀", "布");

    [Shot("casino-closed")]
    private static void Closed(GameHarness game) => Play(game, "猜点数");

    private static void Play(GameHarness game, string page, params string[] choices)
    {
        game.EnterGame();
        ItemMgr.AddItem(LuckyCoins.Item, 260, false);
        var casino = GameManager.Open<CasinoPanel>("luckyPanel");
        casino.Num = 20;
        game.Click(page);
        foreach (var choice in choices)
        {
            game.Click(choice);
            // Each round gets 5 seconds before the next choice.
            game.Run(5);
        }

        game.Run(3);
    }
}
