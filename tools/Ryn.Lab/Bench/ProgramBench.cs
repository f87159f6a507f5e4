using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>The real program with its embedded server, on a virtual display, with a late save.</summary>
internal static class ProgramBench
{
    private const int Starts = 5;

    // Until the tick has done each of its duties once.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(35);
    private static readonly TimeSpan Hiding = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(30);

    [Bench("program")]
    private static void Measure()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Console.WriteLine("  skipped: needs Xvfb and xdotool");
            return;
        }

        using var window = RealWindow.WithVeteran();
        List<(double Wall, double Processor)> titles = [], entries = [];
        for (var start = 0; start < Starts; start++)
        {
            if (start > 0)
                window.Close();
            var clock = Stopwatch.StartNew();
            window.Start();
            titles.Add((clock.Elapsed.TotalMilliseconds, window.Game.ProcessorTime.TotalMilliseconds));
            window.OpenCharacters();
            entries.Add(Spend(window, window.EnterGame));
        }

        Report("process start to title", titles, 1000);
        Report("entering to main screen", entries, 1500);
        window.ClickMask();
        Thread.Sleep(Settling);
        Bench.AtMost("idle on the main screen, of one core", IdleShare(window), 3, "%");
        window.Hide();
        Thread.Sleep(Hiding);
        Bench.AtMost("idle while hidden, of one core", IdleShare(window), 1, "%");
        Bench.AtMost("resident memory, peak", window.Game.PeakResidentBytes / 1e6, 250, "MB");
    }

    // On a busy machine the processor time still tells what the clock cannot.
    private static void Report(string what, List<(double Wall, double Processor)> runs, double goal)
    {
        Bench.AtMost($"{what}, median", runs.Select(run => run.Wall).Order().ToArray().Percentile(50), goal);
        Bench.AtMost($"{what}, processor time", runs.Select(run => run.Processor).Order().ToArray().Percentile(50), goal);
    }

    private static double IdleShare(RealWindow window)
    {
        var (wall, processor) = Spend(window, () => Thread.Sleep(Idling));
        return 100 * processor / wall;
    }

    private static (double Wall, double Processor) Spend(RealWindow window, Action action)
    {
        var (clock, before) = (Stopwatch.StartNew(), window.Game.ProcessorTime);
        action();
        return (clock.Elapsed.TotalMilliseconds, (window.Game.ProcessorTime - before).TotalMilliseconds);
    }
}
