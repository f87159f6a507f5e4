/*
 * Signs up with the configured developer account and logs in, then works from the panel. Coins and
 * Viewer start from Panel, and Bow from Viewer, so a changed step early on moves the later
 * pictures too.
 */
namespace Ryn.Lab;

/// <summary>The title screen's developer panel and what it opens.</summary>
internal static class TestScriptShots
{
    [Shot("developer-panel")]
    private static void Panel(GameHarness game)
    {
        game.SignUp(App.Config("DeveloperAccount"));
        game.Run(5, frameTime: 0.1f);
        game.Click("登录");
        game.ClickMask();
    }

    [Shot("developer-coins")]
    private static void Coins(GameHarness game)
    {
        Panel(game);
        game.Click("铜钱飞行");
        game.Run(4);
    }

    [Shot("developer-viewer")]
    private static void Viewer(GameHarness game)
    {
        Panel(game);
        game.Click("角色预览");
        game.Step(2);
    }

    [Shot("developer-viewer-bow")]
    private static void Bow(GameHarness game)
    {
        Viewer(game);
        game.Click("◀");
        game.Click("作揖");
        game.Run(0.8f);
    }
}
