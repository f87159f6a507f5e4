/*
 * Enters a game, sets the tour to step 2 and resumes, then closes the frontmost detail message if
 * there is one.
 */
namespace Ryn.Lab;

/// <summary>The guided tour, explaining the scene panel.</summary>
internal static class TourShots
{
    [Shot("tour")]
    private static void Tour(GameHarness game)
    {
        game.EnterGame();
        (game.KeepsTour, GameData.playerData.NewUserStep) = (true, 2);
        game.Resume();
        game.Step();
        game.Shown<UIDetailMessage>().LastOrDefault()?.ClosePanel();
        game.Step(2);
    }
}
