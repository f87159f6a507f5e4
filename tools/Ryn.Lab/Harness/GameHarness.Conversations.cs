namespace Ryn.Lab;

// Conversations, clicked through as a player does.
public sealed partial class GameHarness
{
    private const int LongestTalk = 1000;

    /// <summary>A new game starts without its opening conversation, unless this is set before the game is entered.</summary>
    public bool KeepsOpening { get; set; }

    /// <summary>A line or a menu is on the screen.</summary>
    public bool IsTalking => Shown<SayDialog>().Any();

    /// <summary>The options of the menu on the screen; none when there is no menu.</summary>
    public IReadOnlyList<string> Choices => Shown<MenuDialog>().FirstOrDefault()?.Options ?? [];

    /// <summary>
    /// Clicks through lines and makes the given choices, until the conversation ends or a menu comes for which no choice is left.
    /// Returns the lines, each as "speaker: words".
    /// </summary>
    public List<string> Talk(params string[] choices)
    {
        var (lines, left) = (new List<string>(), new Queue<string>(choices));
        while (IsTalking && (Choices.Count == 0 || left.Count > 0))
        {
            if (Choices.Count > 0)
                Choose(left.Dequeue());
            else
                lines.Add(NextLine());
            if (lines.Count > LongestTalk)
                throw new TimeoutException($"The conversation does not end: {lines[^1]}");
        }

        return left.Count == 0 ? lines : throw NotOnScreen(left.Peek());
    }

    /// <summary>Clicks the line on the screen away and returns it as "speaker: words".</summary>
    public string NextLine()
    {
        var box = Top<SayDialog>();
        var line = box.Line ?? throw NotOnScreen("a line");
        var said = $"{line.Speaker.DisplayName}: {RichText.Strip(line.Text)}";
        if (box.IsTyping)
            ClickMask();
        if (!box.IsTyping && ReferenceEquals(box.Line, line))
            ClickMask();
        return said;
    }

    public void Choose(string option) => Click(option, Top<MenuDialog>().Node);

    private void SkipOpening()
    {
        if (!KeepsOpening)
            DialogManager.Instance.TotalCharts.ForEach(chart => chart.FindBlock(DialogManager.Opening)?.Commands.Clear());
    }

    /// <summary>A loaded game takes a moment to put its conversation or story battle back on the screen.</summary>
    private void AwaitStory()
    {
        if (GameManager.Instance.isInit)
            RunUntil(() => !DialogManager.Instance.IsAwaited && (!GameData.playerData.IsStoryBattle || Shown<BattleData>().Any()));

        // The report of the time away lies over the conversation.
        if (IsTalking)
            Shown<UIDetailMessage>().LastOrDefault()?.ClosePanel();
    }
}
