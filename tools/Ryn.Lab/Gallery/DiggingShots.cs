/*
 * Reaches a gathering place through the shared Enter, supplies the tool, and then works the screen
 * by clicks, stopping shortly after the last one to catch its motion.
 */
namespace Ryn.Lab;

/// <summary>Mining and herb gathering, each in full swing.</summary>
internal static class DiggingShots
{
    [Shot("mining")]
    private static void Mining(GameHarness game)
    {
        Enter(game, kind: 1, "淬火峰");
        ItemMgr.AddItem("中级镐子", false);
        for (var dig = 0; dig < 8; dig++)
        {
            game.Click("下镐");
            game.Run(3);
        }

        // Eight digs have had 3 seconds each to finish; this ninth is caught after half a second.
        game.Click("下镐");
        game.Run(0.5f);
    }

    [Shot("herbs")]
    private static void Herbs(GameHarness game)
    {
        Enter(game, kind: 2, "废弃药田");
        ItemMgr.AddItem("中级铲子", false);
        game.Click("添加铲子");
        game.ClickBeside("中级铲子", "选择");
        game.Click("开始采药");
        game.Run(6);
        // Sorting by node name makes the choice of the six cards independent of their order in the
        // list.
        foreach (var card in game.Top<HerbPanel>().cardList.OrderBy(card => card.Node.Name).Take(6))
        {
            game.Run(0.6f);
            game.Click(card.Fade);
        }

        game.Run(0.2f);
    }

    private static void Enter(GameHarness game, int kind, string place)
    {
        game.EnterGame();
        GameManager.Open<UIEnterFMH>("EnterFMH").UIInit(kind, auto: false);
        game.Click(place);
    }
}
