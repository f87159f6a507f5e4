using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>
/// A cycle of the tick on the main screen as the equipment bag grows, with the autosave and without it. Only the autosave may cost
/// more with more pieces: the upload, the bag checks, the battle power and the duels of exploring must not walk the whole bag.
/// </summary>
internal static class IdleBagBench
{
    /// <summary>The tick's counter runs from 1 to 61, and each of its duties comes at least once in that many seconds.</summary>
    private const int CycleSeconds = 61;

    /// <summary>What the duels find and say is left to chance, so what a cycle costs is the mean of several.</summary>
    private const int UnsavedCycles = 10;

    [Bench("idle-bag", checks: true)]
    private static void Measure()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);

        // As for every player: the duels of exploring and the meditation go on by themselves.
        game.StartExploring();
        game.StartMeditating();
        List<long> unsaved = [], saved = [];
        foreach (var pieces in LateSave.Hoards)
        {
            LateSave.Hoard(pieces);
            Cycle(game, saving: true);
            var (withSave, savedBytes) = Cycle(game, saving: true);
            var withoutSave = Enumerable.Range(0, UnsavedCycles).Select(_ => Cycle(game, saving: false)).ToList();
            unsaved.Add((long)withoutSave.Average(cycle => cycle.Bytes));
            saved.Add(savedBytes - unsaved[^1]);
            Bench.Figure($"a minute's tick, {pieces} pieces", withSave);
            Bench.Figure($"the same without the autosave", withoutSave.Min(cycle => cycle.Milliseconds));
        }

        Bench.NoMoreThan("allocated in a minute's tick, a piece more", LateSave.PerPieceMore(unsaved), 4, "bytes");

        // Twenty-one saves a minute, each of which notes each piece of the bag once more; none copies or writes an untouched piece anew.
        Bench.NoMoreThan("allocated by a minute's saves, a piece more", LateSave.PerPieceMore(saved), 21 * 24, "bytes");
    }

    /// <summary>The milliseconds of the game's thread, and the bytes it allocated, in one cycle of the tick.</summary>
    private static (double Milliseconds, long Bytes) Cycle(GameHarness game, bool saving)
    {
        GameManager.Instance.CanSave = saving;
        var (clock, bytes) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        game.Run(CycleSeconds);
        var spent = (clock.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        GameManager.Instance.CanSave = true;
        return spent;
    }
}
