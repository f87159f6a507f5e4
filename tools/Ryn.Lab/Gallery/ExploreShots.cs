/*
 * Starts an exploration twice: with the player as the game begins, and with raised stats and four
 * maps filled in, stopped at a critical hit.
 */
namespace Ryn.Lab;

/// <summary>The exploration: a newcomer's search, and a seasoned player's duel.</summary>
internal static class ExploreShots
{
    [Shot("explore-search")]
    private static void Search(GameHarness game)
    {
        game.EnterGame();
        game.Click("挂机");
        game.StartExploring();
        game.Run(1.8f);
    }

    [Shot("explore-duel")]
    private static void Duel(GameHarness game)
    {
        game.EnterGame();
        var player = GameData.playerData;
        (player.Level, player.MaxHp, player.Attack, player.Defend, player.Crit) = (24, 4200, 900, 180, 0.4f);
        // Must come before the clicks, so that the screen opens with these maps' whole content
        // already recorded.
        foreach (var map in GameData.internalData.Explores.Take(4))
            player.Explore[map.Name] = [.. map.Content];
        game.Click("挂机");
        game.Click("云梦泽");
        var panel = game.StartExploring();
        game.Run(40, frameTime: 0.1f);
        // Waits for the crit text to be fully opaque instead of guessing its moment.
        game.RunUntil(() => panel.playerUnit.critText.Node.Opacity == 1);
        game.Run(0.3f);
    }
}
