/*
 * Chains the shots: the resting screen leads to meditation and to the empty absorption page, which
 * in turn leads to the filled one.
 */
namespace Ryn.Lab;

/// <summary>The idle screen: meditation at rest and under way, and fragments being absorbed.</summary>
internal static class IdleShots
{
    [Shot("meditation-rest")]
    private static void Rest(GameHarness game)
    {
        game.EnterGame();
        (GameData.RTData.PerceptionLevel, GameData.RTData.PerceptionPoint) = (3, 3120.5f);
        game.Click("修炼");
    }

    [Shot("meditation")]
    private static void Meditating(GameHarness game)
    {
        Rest(game);
        game.Click("开始打坐");
        game.Run(10.7f);
    }

    [Shot("absorption-empty")]
    private static void Empty(GameHarness game)
    {
        Rest(game);
        game.Click("吸收");
    }

    [Shot("absorption")]
    private static void Absorbing(GameHarness game)
    {
        Empty(game);
        // Takes at most four fragments, each of a different quality.
        foreach (var card in GameData.internalData.Items.Where(item => item.Kind == ItemKind.IdleCard).DistinctBy(item => item.Quality).Take(4))
        {
            ItemMgr.AddItem(card.Id, false);
            game.Click("添加碎片");
            game.ClickBeside(card.Name, "选择");
            // Passing time after each fragment spaces them out: of four, the first has had 788
            // minutes by the end and the last 197.
            game.PassTime(TimeSpan.FromMinutes(197));
        }

        game.Run(6);
    }
}
