using System.Globalization;
using System.Text.RegularExpressions;

namespace Ryn.Platform;

/// <summary>
/// Runs blocks. It stops only at a line or a menu, so that everything between two of them happens in one go. A conversation that is
/// started during another comes first, and the other then goes on where it stood.
/// </summary>
public sealed partial class ConversationRunner(IConversationView view, ScriptCalls calls)
{
    private readonly List<Conversation> conversations = [];
    private bool isRunning;

    /// <summary>Raised before a line is shown, while its portrait and voice can still be set.</summary>
    public event Action<Command.Say, Speaker>? Saying;

    /// <summary>Raised before an option is added to its menu.</summary>
    public event Action<Command.Menu>? MenuEntered;

    /// <summary>Raised when the last conversation has ended and the view is closed.</summary>
    public event Action? Finished;

    /// <summary>By their names in the scripts. Anybody else is shown under the name that the script gives.</summary>
    public Dictionary<string, Speaker> Speakers { get; } = [];

    /// <summary>Oldest first; the last is on the screen.</summary>
    public IReadOnlyList<Conversation> Conversations => conversations;

    /// <summary>The names of the variables that a text inserts.</summary>
    public static IEnumerable<string> VariablesIn(string text) => Insertion().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>A block that is already running is left to run, so that its calls are not made twice.</summary>
    public void Execute(Block block, int index = 0)
    {
        if (conversations.Exists(conversation => conversation.Block == block))
            return;
        conversations.Add(new Conversation(block, index));
        Run();
    }

    /// <summary>Starts a block from its top, dropping what was left of it.</summary>
    public void Restart(Block block)
    {
        conversations.RemoveAll(conversation => conversation.Block == block);
        Execute(block);
    }

    /// <summary>Goes on from the line that is shown.</summary>
    public void Continue()
    {
        if (conversations is not [.., { ActiveCommand: Command.Say } current])
            return;
        current.Index++;
        Run();
    }

    public void Choose(int option)
    {
        if (conversations is not [.., var current] || current.Options.ElementAtOrDefault(option) is not { } chosen)
            return;
        current.Enter(chosen.Target);
        Run();
    }

    private static string Fill(string text, Command command) => Insertion().Replace(text, match =>
        Convert.ToString(command.Block.Chart.FindVariable(match.Groups[1].Value) ?? match.Value, CultureInfo.InvariantCulture)!);

    [GeneratedRegex(@"\{\$(\w+)\}")]
    private static partial Regex Insertion();

    private void Run()
    {
        // A call may start a conversation; the loop that made the call takes it up.
        if (isRunning)
            return;
        isRunning = true;
        while (conversations is [.., { ActiveCommand: not Command.Say } current])
        {
            if (current.ActiveCommand is { } command)
            {
                current.Index++;
                Log.Guard(() => Perform(command, current));
            }
            else if (current.Options.Count == 0)
            {
                conversations.Remove(current);
            }
            else
            {
                break;
            }
        }

        isRunning = false;
        Show();
    }

    private void Perform(Command command, Conversation conversation)
    {
        var chart = command.Block.Chart;
        switch (command)
        {
            case Command.Menu option:
                MenuEntered?.Invoke(option);
                conversation.Options.Add(option);
                break;
            case Command.Call call:
                (calls.Bind(call) ?? throw Fault($"There is no call '{call.Name}' with such arguments."))();
                break;
            case Command.Set set:
                if (!chart.Set(set.Variable, set.Value))
                    throw Fault($"There is no variable '{set.Variable}' of that type.");
                break;
            case Command.Branch branch when branch.Variable is null || chart.Get<bool>(branch.Variable) == branch.When:
                conversation.Enter(branch.Target);
                break;
        }

        ScriptException Fault(string message) => new(chart.Name, [(command.Line, message)]);
    }

    private void Show()
    {
        if (conversations is not [.., var current])
        {
            view.Close();
            Finished?.Invoke();
        }
        else if (current.ActiveCommand is Command.Say say)
        {
            view.ShowLine(Speak(say));
        }
        else
        {
            var question = current.Block.Commands.OfType<Command.Say>().LastOrDefault();
            view.ShowMenu(question is null ? null : Speak(question), [.. current.Options.Select(option => Fill(option.Text, option))]);
        }
    }

    private SpokenLine Speak(Command.Say say)
    {
        var speaker = Speakers.GetValueOrDefault(say.Speaker) ?? new Speaker(say.Speaker);
        Saying?.Invoke(say, speaker);
        return new SpokenLine(speaker, Fill(say.Text, say), say.Portrait, say.Voice);
    }
}
