namespace Ryn.Platform;

/// <summary>One script: its blocks, and its variables, each a text, a bool, an int or a float.</summary>
public sealed class Flowchart(string name)
{
    public string Name => name;
    public OrderedDictionary<string, Block> Blocks { get; } = [];
    public Dictionary<string, object> Variables { get; } = [];

    /// <summary>The chart that is asked for the variables which this one does not declare.</summary>
    public Flowchart? Shared { get; set; }

    public IEnumerable<Command> Commands => Blocks.Values.SelectMany(block => block.Commands);

    public Block? FindBlock(string block) => Blocks.GetValueOrDefault(block);

    public object? FindVariable(string variable) => Owner(variable)?.Variables[variable];

    /// <summary>The variable of that name and type, or the type's default when there is none.</summary>
    public T? Get<T>(string variable) => FindVariable(variable) is T value ? value : default;

    /// <summary>A variable keeps the type that it was declared with; false when there is no such variable of the value's type.</summary>
    public bool Set(string variable, object value)
    {
        if (Owner(variable) is not { } owner || owner.Variables[variable].GetType() != value.GetType())
            return false;
        owner.Variables[variable] = value;
        return true;
    }

    private Flowchart? Owner(string variable) => new[] { this, Shared }.FirstOrDefault(chart => chart?.Variables.ContainsKey(variable) == true);
}
