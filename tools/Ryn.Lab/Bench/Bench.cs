using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>
/// Runs the measurements and prints each beside its goal. Timings depend on the machine, so a missed one is reported, not failed;
/// counts that the machine cannot change are checked, and a missed one fails the run.
/// </summary>
public static class Bench
{
    /// <summary>Runs only the measurements that hold checked goals, as CI does.</summary>
    public const string ChecksOnly = "--checks";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly List<string> Missed = [];

    public static int Run(string[] filters) => filters.Contains(ChecksOnly)
        ? RunChecks([.. filters.Except([ChecksOnly])])
        : Run(NamedJobAttribute.Find<BenchAttribute, Action>(filters));

    /// <summary>Runs the measurements in turn; the exit code is 1 when one of them missed a checked goal.</summary>
    public static int Run(IEnumerable<(string Name, Action Measure)> benches)
    {
        Missed.Clear();
        foreach (var (name, measure) in benches)
        {
            Console.WriteLine(name);
            measure();
        }

        if (Missed.Count == 0)
            return 0;
        Console.Error.WriteLine($"Checked goals missed: {string.Join("; ", Missed)}");
        return 1;
    }

    /// <summary>
    /// The measurements with checked goals side by side, each in a process of its own because the game's state is static, so that
    /// they take no longer than the longest of them.
    /// </summary>
    private static int RunChecks(string[] filters)
    {
        var children = NamedJobAttribute.Find<BenchAttribute, Action>(filters, mark => mark.Checks).Select(bench => Start(bench.Name)).ToList();
        foreach (var (child, output, errors) in children)
        {
            child.WaitForExit();
            Console.Write(output.Result);
            Console.Error.Write(errors.Result);
        }

        return children.Exists(run => run.Child.ExitCode != 0) ? 1 : 0;
    }

    private static (Process Child, Task<string> Output, Task<string> Errors) Start(string bench)
    {
        // Under `dotnet Ryn.Lab.dll` the process is the host, which needs to be told the program.
        var program = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [Environment.GetCommandLineArgs()[0], "bench", bench]
            : ["bench", bench];
        var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        return (child, child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
    }

    /// <summary>The sorted milliseconds of some runs of an action, after the compiler has had time to optimise it.</summary>
    public static double[] Time(int runs, Action action, Action? tidyUp = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Once();
        return [.. Enumerable.Range(0, runs).Select(_ => Once()).Order()];

        double Once()
        {
            var start = Stopwatch.GetTimestamp();
            action();
            var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            tidyUp?.Invoke();
            return taken;
        }
    }

    /// <summary>The figure below which the given part of a sorted run lies; minutes of requests are more than an int holds times 99.</summary>
    public static double Percentile(this double[] sorted, int percent) => sorted[Math.Min(sorted.Length - 1, (int)((long)sorted.Length * percent / 100))];

    public static void AtMost(string what, double value, double goal, string unit = "ms") => Report(what, value, unit, $"≤ {goal}", value <= goal);

    public static void AtLeast(string what, double value, double goal, string unit) => Report(what, value, unit, $"≥ {goal}", value >= goal);

    /// <summary>Measures a server in a data folder of its own, which is gone afterwards.</summary>
    public static void InFreshFolder(Func<string, Task> measure)
    {
        var folder = Directory.CreateTempSubdirectory("ryn-bench-");
        try
        {
            measure(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A figure that has no goal of its own, shown beside those that have.</summary>
    public static void Figure(string what, double value, string unit = "ms") => Console.WriteLine($"  {what,-46}{value,12:0.###} {unit}");

    /// <summary>A count that is the same on every machine, such as nodes left behind; a miss fails the run.</summary>
    public static void NoMoreThan(string what, double value, double goal, string unit = "")
    {
        if (!Report(what, value, unit, $"≤ {goal}, checked", value <= goal))
            Missed.Add($"{what}: {value:0.###} {unit}".TrimEnd());
    }

    private static bool Report(string what, double value, string unit, string goal, bool met)
    {
        Console.WriteLine($"  {what,-46}{value,12:0.###} {unit,-7} goal {goal}{(met ? "" : "  MISSED")}");
        return met;
    }
}
