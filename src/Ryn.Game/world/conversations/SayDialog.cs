/*
 * Shows a conversation's lines and menus, types each line out, and raises Continued when the
 * player wants the next one. ShowLine and ShowMenu both go through Open, which sets the texts, and
 * then through Type, which sets how much of them is seen. Clicks and keys meet in Advance. The
 * count in typed is the only state of the typing, so everything that changes it must go through
 * Type.
 */
namespace Ryn;

/// <summary>The dialog box. It takes every click: the first finishes the typing, the next goes on.</summary>
public sealed partial class SayDialog : Component, IConversationView
{
    private const float CharactersPerSecond = 36;

    private readonly AudioSource voice = new();
    private Node box = null!, namePlate = null!, portraitFrame = null!, hint = null!, nextMark = null!;
    private Text nameText = null!, storyText = null!;
    private Image portrait = null!;
    private MenuDialog menu = null!;
    private float typed;

    public event Action? Continued;

    /// <summary>The line in the box, if it is shown.</summary>
    public SpokenLine? Line { get; private set; }

    /// <summary>
    /// An empty line counts as typed out at once, so the first click already goes on.
    /// </summary>
    public bool IsTyping => typed < storyText.Length;

    public void ShowLine(SpokenLine line)
    {
        Open(line, []);
        // This must follow Open, since Type compares the count with the length of the new text.
        Type(0);
        (voice.Clip, voice.Volume) = (line.Voice, GameData.sysData.AudioVolume);
        voice.Play();
    }

    public void ShowMenu(SpokenLine? question, IReadOnlyList<string> options)
    {
        // A question is shown whole, without typing or voice, as the player is to answer it.
        Open(question, options);
        Type(storyText.Length);
    }

    public void Close()
    {
        voice.Stop();
        menu.Show([]);
        (Line, Node.Active) = (null, false);
    }

    protected override void OnFrame()
    {
        // The fraction is kept between frames: at 60 frames a second each adds 0.6, so the shown
        // count runs 0, 1, 1, 2.
        if (IsTyping)
            Type(typed + Time.Delta * CharactersPerSecond);
        // Keys count only while nothing holds the keyboard focus, so that a space typed into a
        // field doesn't turn the page.
        var isPressed = Keyboard.Focus is null && (Keyboard.WentDown(Key.Space) || Keyboard.WentDown(Key.Enter));
        // The keys work only if this layer is the node found at that point, so they do nothing
        // when another node covers it there.
        if (isPressed && Pointer.NodeAt(Vector2.One) == Node)
            Advance();
    }

    private void Advance()
    {
        // While a menu is open a click does not go on; only an answer does.
        if (IsTyping)
            Type(storyText.Length);
        else if (!menu.Node.Active)
            Continued?.Invoke();
    }

    private void Type(float characters)
    {
        typed = characters;
        storyText.ShownCharacters = (int)typed;
        nextMark.Shown(!IsTyping);
    }

    private void Open(SpokenLine? line, IReadOnlyList<string> options)
    {
        voice.Stop();
        menu.Show(options);
        (Line, Node.Active, box.Active, hint.Active) = (line, true, line is not null, options.Count == 0);
        // Options without a question hide the box, so its former texts can stay as they are.
        if (line is null)
            return;

        // The narrator is known by name and gets no name plate, but a bluer text.
        var isNarration = line.Speaker.Name == DialogManager.Narrator;
        var isPlayer = line.Speaker == DialogManager.Instance.player;
        (namePlate.Active, nameText.Value) = (!isNarration, line.Speaker.DisplayName);
        (portraitFrame.Active, portrait.Sprite) = (line.Portrait is not null, line.Portrait);
        (storyText.Value, storyText.Color) = (line.Text, isNarration ? Palette.Paper.Mix(Palette.Azure, 0.35f) : Palette.Paper);
        Arrange(onRight: isPlayer);
    }
}
