namespace Ryn.Lab;

/// <summary>Gives the draws that were queued, and seeded ones when they run out.</summary>
public sealed class ScriptedRandom(int seed) : IRandomSource
{
    private readonly SeededRandom seeded = new(seed);
    private readonly Queue<double> script = [];

    /// <summary>While set, stands in for every draw that was not queued.</summary>
    public double? Always { get; set; }

    public int Queued => script.Count;

    /// <summary>Each draw is a share from 0 to 1 of whatever range is asked for.</summary>
    public void Queue(params IEnumerable<double> draws)
    {
        foreach (var draw in draws)
            script.Enqueue(draw);
    }

    public double Next() => script.TryDequeue(out var draw) ? draw : Always ?? seeded.Next();
}
