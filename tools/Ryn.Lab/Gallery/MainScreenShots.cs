/*
 * Opens the loading screen directly, without entering the game, and reaches the settings through
 * the home shot with one option already switched on.
 */
namespace Ryn.Lab;

/// <summary>The loading screen, the home page and the settings.</summary>
internal static class MainScreenShots
{
    [Shot("loading")]
    private static void Loading(GameHarness game)
    {
        GameManager.Open<UILoading>("Loading");
        game.Step();
    }

    [Shot("home")]
    private static void Home(GameHarness game)
    {
        game.EnterGame();
        game.Click("主页");
    }

    [Shot("settings")]
    private static void Settings(GameHarness game)
    {
        Home(game);
        GameData.sysData.AutoSellNormal = true;
        game.Click("设置");
    }
}
