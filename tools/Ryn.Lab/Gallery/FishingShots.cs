/*
 * Builds the place list and the fishing picture on the entry shot, which opens the gathering
 * window for kind 0.
 */
namespace Ryn.Lab;

/// <summary>The entry to gathering, and an evening of fishing.</summary>
internal static class FishingShots
{
    [Shot("gathering-entry")]
    private static void Entry(GameHarness game)
    {
        game.EnterGame();
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(0, auto: false);
    }

    [Shot("fishing-places")]
    private static void Places(GameHarness game)
    {
        Entry(game);
        game.Click("云梦泽");
        game.Click("切换地图");
    }

    [Shot("fishing")]
    private static void Fishing(GameHarness game)
    {
        Entry(game);
        ItemMgr.AddItem("高级鱼竿", false);
        ItemMgr.AddItem("高级鱼饵", 2, false);
        game.Click("清风河");
        game.Click("下杆");
        // Four full casts, each pulled in after 4.4 seconds, fill the evening before the picture.
        for (var cast = 0; cast < 4; cast++)
        {
            game.Run(4.4f);
            game.Click("收杆");
            game.Run(1.3f);
        }

        // Set only now, so the four casts above keep the harness's usual draws.
        game.Draws.Always = 0.9;
        game.Run(5);
    }
}
