using System.Diagnostics;

namespace Ryn.Lab;

/// <summary>Runs the measurements and prints each beside its goal. Timings depend on the machine, so a miss is reported, not failed.</summary>
public static class Bench
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public static int Run(string[] filters)
    {
        foreach (var (name, measure) in NamedJobAttribute.Find<BenchAttribute, Action>(filters))
        {
            Console.WriteLine(name);
            measure();
        }

        return 0;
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

    public static double Percentile(this double[] sorted, int percent) => sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];

    public static void AtMost(string what, double value, double goal, string unit = "ms") => Report(what, value, unit, $"≤ {goal}", value <= goal);

    public static void AtLeast(string what, double value, double goal, string unit) => Report(what, value, unit, $"≥ {goal}", value >= goal);

    /// <summary>A figure that has no goal of its own, shown beside those that have.</summary>
    public static void Figure(string what, double value, string unit = "ms") => Console.WriteLine($"  {what,-46}{value,12:0.###} {unit}");

    private static void Report(string what, double value, string unit, string goal, bool met) =>
        Console.WriteLine($"  {what,-46}{value,12:0.###} {unit,-7} goal {goal}{(met ? "" : "  MISSED")}");
}
