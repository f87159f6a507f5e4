namespace Ryn.Lab;

// What a player reads. All texts are without their tags.
public sealed partial class GameHarness
{
    private readonly List<string> messages = [];
    private HashSet<Node> notedMessages = [];

    /// <summary>Every toast and alert so far, oldest first; clear it to look only at what comes next.</summary>
    public List<string> Messages
    {
        get
        {
            NoteMessages();
            return messages;
        }
    }

    /// <summary>Every line sent to the message log so far.</summary>
    public List<string> ConsoleLines { get; } = [];

    /// <summary>Every line of the debug log so far, failed look-ups among them.</summary>
    public List<string> DebugLines { get; } = [];

    /// <summary>The texts of everything that is shown, back to front, covered or not.</summary>
    public IEnumerable<string> Texts => Shown<Text>().Select(text => text.Plain)
        .Concat(Shown<EmptyNote>().Where(note => note.Shows).Select(note => note.Text)).Where(text => text.Length > 0);

    public bool Sees(string part) => Texts.Any(text => text.Contains(part));

    /// <summary>The captions of the buttons in reach that are dressed as a screen's main one.</summary>
    public IEnumerable<string> MainButtons => RedButtons.Select(button => button.Caption);

    /// <summary>The buttons in reach that are dressed as a screen's main one, back to front.</summary>
    public IEnumerable<Button> RedButtons => Shown<Button>().Where(button => button.Node.IsStressed() && CanClick(button.Node));

    /// <summary>The components of a type on the nodes that are shown, back to front.</summary>
    public IEnumerable<T> Shown<T>(Node? within = null) where T : Component => (within ?? Stage.Root).All<T>().Where(found => found.Node.IsVisible);

    /// <summary>The frontmost shown component of a type.</summary>
    public T Top<T>() where T : Component => Shown<T>().LastOrDefault() ?? throw NotOnScreen(typeof(T).Name);

    /// <summary>The node of the first text that reads so and is not covered, whole matches before partial ones.</summary>
    public Node FindText(string text, Node? within = null) => Matches(text, within).FirstOrDefault(IsUncovered) ?? throw NotOnScreen(text);

    private IEnumerable<Node> Matches(string text, Node? within)
    {
        var texts = Shown<Text>(within).Where(shown => MessageHelper.MessagePanel is not { } layer || !shown.Node.IsWithin(layer)).ToList();
        return texts.Where(shown => shown.Plain == text).Concat(texts.Where(shown => shown.Plain.Contains(text))).Select(shown => shown.Node);
    }

    /// <summary>An alert goes to the head of the layer, so the messages are noted before each new one to keep the order they came in.</summary>
    private void NoteBeforeMessage(string template)
    {
        if (template is "Prefabs/Message" or "Prefabs/Alert")
            NoteMessages();
    }

    private void NoteMessages()
    {
        if (MessageHelper.MessagePanel?.Children is not { } layer || layer.All(notedMessages.Contains))
            return;
        messages.AddRange(layer.Where(message => !notedMessages.Contains(message)).Select(message => message.First<Text>()!.Plain));
        notedMessages = [.. layer];
    }

    private InvalidOperationException NotOnScreen(string what) => new($"'{what}' cannot be reached. On screen: {string.Join(" | ", Texts)}");
}
