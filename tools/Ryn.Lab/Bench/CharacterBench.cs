namespace Ryn.Lab;

/// <summary>What a late character costs at every autosave and at every refresh of their attributes.</summary>
internal static class CharacterBench
{
    /// <summary>The frame's part of an autosave, with the writer on its own thread as in the program, for a hoarder's bags too.</summary>
    [Bench("late-save")]
    private static void Late()
    {
        foreach (var (pieces, goal) in new[] { (LateSave.Pieces, 2.0), (1_000, 2.0), (10_000, 8.0) })
        {
            using var game = new GameHarness { WritesInBackground = true };
            game.EnterGame();
            LateSave.Fill(game, pieces);
            var frames = Bench.Time(pieces < 10_000 ? 100 : 30, GameManager.Save, () => App.Writes.Drain(TimeSpan.FromMinutes(1)));
            Bench.AtMost($"the autosave's frame with {pieces:N0} pieces, median", frames.Percentile(50), goal);
            if (pieces == LateSave.Pieces)
                Bench.AtMost("the player's totals, median", Bench.Time(1000, () => PeopleManager.GetPlayerTotal()).Percentile(50), 0.5);
        }
    }
}
