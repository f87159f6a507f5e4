namespace Ryn.Platform;

/// <summary>A named run of commands.</summary>
public sealed class Block(Flowchart chart, string name)
{
    public Flowchart Chart => chart;
    public string Name => name;
    public List<Command> Commands { get; } = [];
}
