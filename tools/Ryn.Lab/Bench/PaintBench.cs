namespace Ryn.Lab;

/// <summary>The cost of a frame that repaints everything, and of one in which nothing happens.</summary>
internal static class PaintBench
{
    private const int IdleFrames = 30;

    [Bench("paint")]
    private static void Paint()
    {
        using var game = Crowded();
        Bench.AtMost("full repaint of the main screen, median", Bench.Time(300, game.PaintFrame).Percentile(50), 4);
    }

    /// <summary>A frame in which nothing happens must neither paint again nor feed the collector, on any machine.</summary>
    [Bench("idle-frame", checks: true)]
    private static void IdleFrame()
    {
        using var game = Crowded();
        CheckIdle(game, "");
    }

    /// <summary>Checks the frames that follow, in which nothing is to happen on the screen as it stands.</summary>
    internal static void CheckIdle(GameHarness game, string where)
    {
        // The median frame, because the game's tick does its duties in one frame of sixty.
        var (repaints, bytes) = (0, new double[IdleFrames]);
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Frame(GameHarness.FrameTime);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
            repaints += Stage.NeedsPaint ? 1 : 0;
            game.PaintFrame();
        }

        Array.Sort(bytes);
        Bench.NoMoreThan($"repaints in {IdleFrames} idle frames{where}", repaints, 0);
        Bench.NoMoreThan($"allocated in an idle frame{where}, median", bytes.Percentile(50), 0, "bytes");
    }

    /// <summary>The main screen in the most crowded scene, whose rows fill the page, under a full message log.</summary>
    private static GameHarness Crowded()
    {
        var game = new GameHarness();
        game.EnterGame();
        MapManager.LoadScene(GameData.internalData.Scenes.MaxBy(scene => scene.SceneObjects.Count)!);
        for (var line = 0; line < 40; line++)
            MessageHelper.ShowConsole($"开始孵化：<color=green>随机宠物蛋·初级</color>，还需{line}分钟");
        game.Run(5);
        game.PaintFrame();
        return game;
    }
}
