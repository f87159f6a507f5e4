using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>Entering the game with a late save as the equipment bag grows: reading, deciphering and checking the save, and the start.</summary>
internal static class EnteringBench
{
    private const int Entries = 5;

    private static readonly int[] Bags = [LateSave.Pieces, 1_000, 3_000, 10_000];

    [Bench("entering", checks: true)]
    private static void Measure()
    {
        using var game = new GameHarness();
        game.EnterGame();
        LateSave.Fill(game);
        GameData.playerData.NewUserStep = int.MaxValue;
        var looking = new List<long>();
        foreach (var pieces in Bags)
        {
            LateSave.Hoard(pieces);
            GameManager.Save();
            var path = GameManager.Instance.FullSavePath(isBack: false);
            var text = SaveFiles.Read(path)!;
            var save = SaveFiles.Parse(text)!;
            Bench.Figure($"reading and deciphering, {pieces} pieces", Bench.Time(Entries, () => SaveFiles.Read(path)).Percentile(50));
            Bench.Figure("taking up the record and checking it", Bench.Time(Entries, () => SaveFiles.Parse(text)).Percentile(50));
            looking.Add(Allocated(() => SaveFlaws.Find(save)));
            Bench.Figure("entering, from the character to a running game", Enter(game).Percentile(50));
        }

        Bench.NoMoreThan("allocated looking a save over, a piece more", (double)(looking[^1] - looking[0]) / (Bags[^1] - Bags[0]), 0, "bytes");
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
