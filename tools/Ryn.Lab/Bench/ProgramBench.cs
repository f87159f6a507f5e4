using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>The real program with its embedded server, on a virtual display, with late saves whose equipment bags grow.</summary>
internal static class ProgramBench
{
    private const int Starts = 5;
    private const int MeasuredSaves = 20;
    private const int WarmingSaves = 60;

    /// <summary>In a cycle of the tick, 61 seconds long, the save is written 20 times and the backup once.</summary>
    private const double SavesPerSecond = 21 / 61.0;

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

        foreach (var pieces in LateSave.Hoards)
            Measure(pieces, reportsTitle: pieces == LateSave.Hoards[0]);
    }

    private static void Measure(int pieces, bool reportsTitle)
    {
        var saveShare = 0.0;
        using var window = RealWindow.WithVeteran(pieces, _ => saveShare = AutosaveShare());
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

        if (reportsTitle)
            Report("process start to title", titles, 1000);
        Report($"entering, {pieces} pieces", entries, 1500);
        window.ClickMask();
        Thread.Sleep(Settling);
        ReportIdle($"idle, {pieces} pieces", IdleShare(window), saveShare, 3);
        window.Hide();
        Thread.Sleep(Hiding);
        ReportIdle($"idle hidden, {pieces} pieces", IdleShare(window), saveShare, 1);
        Bench.AtMost($"resident memory at most, {pieces} pieces", window.Game.PeakResidentBytes / 1e6, 250, "MB");
    }

    // On a busy machine the processor time still tells what the clock cannot.
    private static void Report(string what, List<(double Wall, double Processor)> runs, double goal)
    {
        Bench.AtMost($"{what}, median", runs.Select(run => run.Wall).Order().ToArray().Percentile(50), goal);
        Bench.AtMost($"{what}, processor time", runs.Select(run => run.Processor).Order().ToArray().Percentile(50), goal);
    }

    /// <summary>Also without the autosave, whose building, enciphering and writing is measured apart in the harness.</summary>
    private static void ReportIdle(string what, double share, double saveShare, double goal)
    {
        Bench.AtMost($"{what}, of one core", share, goal, "%");
        Bench.AtMost($"{what}, less the autosave", share - saveShare, goal, "%");
    }

    /// <summary>
    /// The share of one core that the autosave takes, with the harness writing the file at once. Processor time, as for the program,
    /// because waiting for the disk costs the program nothing.
    /// </summary>
    private static double AutosaveShare()
    {
        // A game that has idled for a minute has written dozens of saves, so the runtime has compiled the writing at its best by then.
        for (var save = 0; save < WarmingSaves; save++)
            GameManager.Save();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var lab = Process.GetCurrentProcess();
        var before = lab.TotalProcessorTime;
        for (var save = 0; save < MeasuredSaves; save++)
            GameManager.Save();
        lab.Refresh();
        return (lab.TotalProcessorTime - before).TotalMilliseconds / MeasuredSaves * SavesPerSecond / 1000 * 100;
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
