using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>A hoarder's cloud save going up and coming back through the game's own server, from the click to the game's word.</summary>
internal static class CloudSaveBench
{
    /// <summary>The overlay of a cloud save gives up on the server after this long.</summary>
    private const double OverlayPatience = 15_000;

    private static readonly int[] Hoards = [10_000, 50_000];
    private static readonly TimeSpan Ceiling = TimeSpan.FromMinutes(2);

    [Bench("cloud")]
    private static void Measure()
    {
        foreach (var pieces in Hoards)
        {
            using var game = new GameHarness { WritesInBackground = true };
            game.EnterGame();
            LateSave.Fill(game, pieces);
            Bench.AtMost($"an upload with {pieces:N0} pieces", Time(game, UIMenuPanel.UpConfirm, "上传存档成功！"), OverlayPatience);
            Bench.AtMost($"a download with {pieces:N0} pieces, until it is on the disk", Time(game, UIMenuPanel.DownConfirm, "下载成功，请重启……"),
                OverlayPatience);
        }
    }

    private static double Time(GameHarness game, Action confirmed, string outcome)
    {
        game.Messages.Clear();
        var start = Stopwatch.GetTimestamp();
        confirmed();

        // By the steady clock: the harness's frames come faster than the window's, and the writer keeps to the steady one.
        while (!game.Messages.Contains(outcome))
        {
            if (Stopwatch.GetElapsedTime(start) > Ceiling)
                throw new TimeoutException($"No \"{outcome}\" within {Ceiling}; the game said: {string.Join(" | ", game.Messages)}");
            game.Step();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
