using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>Entering the game with a late save as the equipment bag grows: reading, deciphering and checking the save, and the start.</summary>
internal static class EnteringBench
{
    private const int Entries = 5;

    [Bench("entering", checks: true)]
    private static void Measure()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);
        GameData.playerData.NewUserStep = int.MaxValue;
        var looking = new List<long>();
        foreach (var pieces in LateSave.Hoards)
        {
            LateSave.Hoard(pieces);
            GameManager.Save();
            var path = GameManager.Instance.FullSavePath(isBack: false);
            var save = SaveFiles.Load(path, out _)!;
            Bench.Figure($"reading, deciphering and checking, {pieces} pieces", Bench.Time(Entries, () => SaveFiles.Load(path, out _)).Percentile(50));
            Bench.Figure("the same, allocated", Allocated(() => SaveFiles.Load(path, out _)) / 1e6, "MB");

            // The first look at a kind of record learns how its members are declared, once for the whole run.
            SaveFlaws.Find(save);
            looking.Add(Allocated(() => SaveFlaws.Find(save)));
            Bench.Figure("entering, from the character to a running game", Enter(game).Percentile(50));
        }

        Bench.NoMoreThan("allocated looking a save over, a piece more", LateSave.PerPieceMore(looking), 0, "bytes");
    }

    private static double[] Enter(GameHarness game) => [.. Enumerable.Range(0, Entries).Select(_ =>
    {
        game.Restart();
        game.LogIn(GameData.sysData.Account);
        GameData.MyCharacter = GameData.userData.ReadCharacters()[GameData.sysData.Area];
        var clock = Stopwatch.StartNew();
        game.LoadGameScene();
        return clock.Elapsed.TotalMilliseconds;
    }).Order()];

    private static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
