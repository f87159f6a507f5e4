namespace Ryn.Lab;

/// <summary>The cost of a frame that repaints everything, and of one in which nothing happens.</summary>
internal static class PaintBench
{
    private const int IdleFrames = 30;

    [Bench("paint")]
    private static void Paint()
    {
        using var game = new GameHarness();
        game.EnterGame();
        // The most crowded scene: its rows fill the page.
        MapManager.LoadScene(GameData.internalData.Scenes.MaxBy(scene => scene.SceneObjects.Count)!);
        for (var line = 0; line < 40; line++)
            MessageHelper.ShowConsole($"开始孵化：<color=green>随机宠物蛋·初级</color>，还需{line}分钟");
        game.Run(5);
        Bench.AtMost("full repaint of the main screen, median", Bench.Time(300, game.PaintFrame).Percentile(50), 4);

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
        Bench.AtMost($"repaints in {IdleFrames} idle frames", repaints, 0, "");
        Bench.AtMost("allocated in an idle frame, median", bytes.Percentile(50), 64, "bytes");
    }
}
