/*
 * Turns script text into a Flowchart in one pass over the lines, followed by a check of jump
 * targets once the blocks are all known. A line is tried as a block header, then as a variable
 * declaration, then as a command, which goes into the current block. Faults are collected instead
 * of thrown, so reading goes on and one exception can report them together. Each call of Read has
 * its own reader, whose fields carry the current block and line number from one line to the next.
 */
using System.Text.RegularExpressions;

namespace Ryn.Platform;

/// <summary>Reads a flowchart from its script, which has one command to a line.</summary>
public sealed partial class ScriptReader
{
    private readonly Flowchart chart;
    private readonly List<(int Line, string Message)> faults = [];
    /// <summary>
    /// Null until the first header, which is how declarations and stray commands are told apart
    /// from those in place.
    /// </summary>
    private Block? block;
    private int line;

    private ScriptReader(string name) => chart = new Flowchart(name);

    /// <exception cref="ScriptException">Names every faulty line.</exception>
    public static Flowchart Read(string name, string script)
    {
        var reader = new ScriptReader(name);
        // Trimming also takes off the '\r' of Windows line ends. Empty entries are kept, so that
        // blank lines still count in the line numbers.
        foreach (var text in script.Split('\n', StringSplitOptions.TrimEntries))
        {
            reader.line++;
            if (text is not ("" or ['#', ..]))
                reader.ReadLine(text);
        }

        reader.CheckTargets();
        // The target check adds its faults last, though they may belong to early lines, hence the
        // sorting.
        return reader.faults.Count == 0 ? reader.chart : throw new ScriptException(name, [.. reader.faults.OrderBy(fault => fault.Line)]);
    }

    /// <summary>
    /// A line that starts with '?' or '!' but is malformed gives null at once, so "?who: hello" is
    /// a fault and not speech.
    /// </summary>
    private static Command? ReadCommand(string text) => text switch
    {
        ['?', ..] => Parts(MenuLine(), text) is [var option, var target] ? new Command.Menu(option, target) : null,
        ['!', .. var call] => Words(call) is [var name, .. var arguments] ? new Command.Call(name, arguments) : null,
        _ when Parts(SetLine(), text) is [var variable, var value] => new Command.Set(variable, Literal.Read(value)),
        _ when Parts(BranchLine(), text) is [var negation, var variable, var target] =>
            new Command.Branch(target, variable == "" ? null : variable, When: negation == ""),
        _ when Parts(SayLine(), text) is [var speaker, var words] => new Command.Say(speaker, words),
        _ => null,
    };

    /// <summary>
    /// No match gives an empty array, which fails the callers' list patterns. An optional group
    /// that took no part gives "": "-&gt; cave" yields "", "", "cave", a jump without a condition.
    /// </summary>
    private static string[] Parts(Regex form, string text) =>
        form.Match(text) is { Success: true } match ? [.. match.Groups.Values.Skip(1).Select(group => group.Value)] : [];

    private static string[] Words(string text) => [.. Word().Matches(text).Select(word => word.Value.Trim('"'))];

    private void ReadLine(string text)
    {
        // The new block becomes the current one even if its name is taken, so the commands below
        // it do not end up in the first block of that name.
        if (Parts(BlockLine(), text) is [var name])
            Require(chart.Blocks.TryAdd(name, block = new Block(chart, name)), $"There is already a block '{name}'.");
        else if (Parts(VariableLine(), text) is [var variable, var value])
            Declare(variable, Literal.Read(value));
        else if (ReadCommand(text) is { } command)
            Add(command);
        else
            faults.Add((line, $"This is no command: {text}"));
    }

    private void Declare(string variable, object value)
    {
        Require(block is null, "Variables are declared before the first block.");
        Require(chart.Variables.TryAdd(variable, value), $"There is already a variable '{variable}'.");
    }

    private void Add(Command command)
    {
        Require(block is not null, "A command belongs in a block; start one with '== name'.");
        if (block is null)
            return;
        // A misplaced command is still added, so two spoken lines after a menu give one fault: the
        // second already follows speech.
        var last = block.Commands.LastOrDefault();
        Require(last is not Command.Menu || command is Command.Menu, "A menu ends its block.");
        Require(last is not Command.Branch { Variable: null }, "A jump ends its block.");
        (command.Block, command.Index, command.Line) = (block, block.Commands.Count, line);
        block.Commands.Add(command);
    }

    private void CheckTargets()
    {
        foreach (var command in chart.Commands)
        {
            // The command's own line is used, because the reader's counter stands at the end of
            // the script by now.
            if (command.Destination is { } target && chart.FindBlock(target) is null)
                faults.Add((command.Line, $"This script has no block '{target}'."));
        }
    }

    private void Require(bool holds, string fault)
    {
        if (!holds)
            faults.Add((line, fault));
    }

    [GeneratedRegex(@"^==\s*(.+)$")]
    private static partial Regex BlockLine();

    [GeneratedRegex(@"^var\s+(\w+)\s*=\s*(.+)$")]
    private static partial Regex VariableLine();

    [GeneratedRegex(@"^set\s+(\w+)\s*=\s*(.+)$")]
    private static partial Regex SetLine();

    /// <summary>
    /// The option is matched lazily and ends at the first arrow: "? Go on -&gt; cave" gives "Go on"
    /// and "cave".
    /// </summary>
    [GeneratedRegex(@"^\?\s*(\S.*?)\s*->\s*(.+)$")]
    private static partial Regex MenuLine();

    [GeneratedRegex(@"^(?:if\s+(not\s+)?(\w+)\s*)?->\s*(.+)$")]
    private static partial Regex BranchLine();

    [GeneratedRegex(@"^([^\s:]+):\s*(.+)$")]
    private static partial Regex SayLine();

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
