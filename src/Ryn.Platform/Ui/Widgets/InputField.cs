/*
 * Lets the player edit one line of text and paints it, scrolled so that the caret stays in view.
 * Pointer, key and text input reach the TextEditor, which holds the text, caret and selection,
 * through Edit, which also restarts the blink, asks for a repaint and raises Changed. A word still
 * being composed is kept apart in composition and only painted at the caret until OnText delivers
 * the final text. Paint settles the scroll, which Caret and StopAt then use to turn text positions
 * into stage positions and back.
 */
namespace Ryn.Platform;

/// <summary>A one-line text field with a caret, selection, clipboard and input-method composition.</summary>
public sealed class InputField : Widget, IKeyboardTarget, IPointerPress, IPointerDrag
{
    private const float BlinkTime = 0.53f;
    private readonly TextEditor editor = new();
    private string composition = "";
    private float scroll;
    private double lastEdit;
    /// <summary>
    /// Starts below zero so that a first press at time 0 is not taken for the second half of a
    /// double click.
    /// </summary>
    private double lastPress = -1;
    private bool caretShows;

    /// <summary>Raised with the new text, whether the player or the game changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by Enter, Tab or a click elsewhere.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Raised by Enter, after <see cref="EndEdit"/>.</summary>
    public event Action? Submitted;

    public string Placeholder { get; set => Repaint(ref field, value); } = "";
    public bool IsPassword { get; set => Repaint(ref field, value); }
    /// <summary>
    /// Applies to typed and pasted text, which goes through Insert; setting Value does not pass it
    /// on.
    /// </summary>
    public int MaxLength { get; set; } = 64;
    public TextStyle Style { get; init; } = new(17, Color.White);
    public Color Accent { get; init; } = Color.White;
    public bool HasFocus => Keyboard.Focus == this;

    public string Value
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    /// <summary>
    /// In stage coordinates, as tall as the node, and based on the scroll of the last paint.
    /// </summary>
    public Rect Caret => new(Node.ScreenBounds.Position + new Vector2(Node.Padding.Left + CaretX - scroll, 0), new Vector2(1, Node.Bounds.Height));

    /// <summary>
    /// Needed for OnFrame, which makes the caret blink.
    /// </summary>
    protected internal override bool NeedsSteps => true;

    /// <summary>
    /// The caret stands behind the word being composed, though the editor's own caret is still in
    /// front of it.
    /// </summary>
    private float CaretX => XOf(editor.Caret) + Fonts.Width(Shown(composition), Style);

    /// <summary>
    /// Bypasses Edit, so Changed is not raised.
    /// </summary>
    public void SetSilently(string value)
    {
        editor.Reset(value);
        Node?.InvalidatePaint();
    }

    public void OnPointerDown(Vector2 point)
    {
        var isDoubleClick = Time.Elapsed - lastPress < 0.35;
        lastPress = Time.Elapsed;
        Edit(isDoubleClick ? editor.SelectAll : () => editor.MoveTo(StopAt(point), selecting: false));
    }

    public void OnDrag(Vector2 point, Vector2 moved) => Edit(() => editor.MoveTo(StopAt(point), selecting: true));

    public void OnFocusChanged(bool hasFocus)
    {
        // An unfinished word is dropped, not inserted, so EndEdit reports the text without it. On
        // gaining focus this also restarts the blink, and the caret shows at once.
        OnComposition("");
        if (!hasFocus && !IsDestroyed)
            EndEdit?.Invoke(Value);
    }

    public void OnText(string text)
    {
        // Cleared first, since the incoming text takes the place of the composed word; otherwise
        // both would be painted.
        composition = "";
        Edit(() => editor.Insert(text, MaxLength));
    }

    public void OnComposition(string text) => Edit(() => composition = text);

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        // While a word is being composed the keys belong to the input method.
        if (composition.Length > 0)
            return;
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key, modifiers.HasFlag(KeyModifiers.Command))
        {
            case (Key.Left or Key.Right, _):
                Edit(() => editor.Step(key == Key.Left ? -1 : 1, shift));
                break;
            case (Key.Home or Key.End, _):
                Edit(() => editor.MoveTo(key == Key.Home ? 0 : Value.Length, shift));
                break;
            case (Key.Backspace or Key.Delete, _):
                Edit(() => editor.Erase(key == Key.Backspace ? -1 : 1));
                break;
            case (Key.A, true):
                Edit(editor.SelectAll);
                break;
            // A password is never copied, and an empty selection leaves the clipboard as it is.
            // Cutting inserts an empty text over the selection.
            case (Key.C or Key.X, true) when !IsPassword && editor.Selected.Length > 0:
                App.Clipboard.Text = editor.Selected;
                if (key == Key.X)
                    OnText("");
                break;
            case (Key.V, true):
                OnText(App.Clipboard.Text);
                break;
            case (Key.Tab, _):
                FocusNeighbour(shift ? -1 : 1);
                break;
            case (Key.Enter or Key.Escape, _):
                // Giving up the focus leads to EndEdit, so it comes before Submitted. Escape takes
                // the same way without Submitted, and the text keeps its edits.
                Keyboard.Focus = null;
                if (key == Key.Enter)
                    Submitted?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Shown for the first 0.53 of every 1.06 seconds since the last edit, so it stays visible
    /// while typing. Repaint acts only when the value flips, not on each frame.
    /// </summary>
    protected override void OnFrame() => Repaint(ref caretShows, HasFocus && (Time.Elapsed - lastEdit) % (2 * BlinkTime) < BlinkTime);

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        if (HasFocus)
            canvas.Box(area, Color.Clear, Node.GetOrNull<Box>()?.Radius ?? 0, Accent);
        var inner = Node.ContentArea;
        var text = Shown(Value.Insert(editor.Caret, composition));
        // Pulls the text back after a deletion so that no gap is left at its right end. This goes
        // below zero when the text is shorter than the field; the clamp below lifts it to 0 again.
        scroll = Math.Min(scroll, Fonts.Width(text, Style) - inner.Width);
        // Keeps the caret inside the field: with 100 of room and the caret at 180, scroll lies
        // between 80 and 180. Without focus the start of the text is shown.
        scroll = HasFocus ? Math.Clamp(scroll, Math.Max(0, CaretX - inner.Width), CaretX) : 0;
        using var _ = canvas.Transform(new Vector2(inner.X - scroll, area.Height / 2));
        // From here on x = 0 is the start of the text, so the visible part begins at scroll. One
        // unit more on each side keeps a caret at the edge from being cut.
        canvas.Clip(new Rect(scroll - 1, -area.Height / 2, inner.Width + 2, area.Height));

        var half = Style.Size * 0.65f;
        if (HasFocus)
            canvas.Box(new Rect(XOf(editor.SelectionStart), -half, XOf(editor.SelectionEnd) - XOf(editor.SelectionStart), 2 * half), Accent.WithAlpha(0.3f));
        if (text.Length > 0)
            canvas.Text(text, Vector2.Zero, Style, Anchor.Left);
        else
            canvas.Text(Placeholder, Vector2.Zero, Style with { Color = Style.Color.WithAlpha(0.35f) }, Anchor.Left);
        if (composition.Length > 0)
            canvas.Line(new Vector2(XOf(editor.Caret), half), new Vector2(CaretX, half), Accent);
        if (caretShows)
            canvas.Line(new Vector2(CaretX, -half), new Vector2(CaretX, half), Accent, 1.5f);
    }

    private void Edit(Action change)
    {
        var before = Value;
        change();
        lastEdit = Time.Elapsed;
        Node?.InvalidatePaint();
        // Moving the caret or composing repaints but leaves the text equal, so listeners are not
        // called.
        if (Value != before)
            Changed?.Invoke(Value);
    }

    // Only fields that the pointer could reach are offered, so that Tab never leads behind a popup.
    private void FocusNeighbour(int direction)
    {
        var fields = Stage.Root.All<InputField>()
            .Where(other => other == this || (other.Node.IsVisible && Pointer.NodeAt(other.Node.ScreenBounds.Center) == other.Node))
            .ToList();
        // Adding the count keeps the index from going negative: from field 0 of 3, a step of -1
        // gives 2. This field is kept in the list whatever the pointer test says, so IndexOf finds
        // it while it is in the scene.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        Keyboard.Focus = next;
        next.Edit(next.editor.SelectAll);
    }

    /// <summary>
    /// One star for each char, so a position in Value is the same position in the masked text.
    /// </summary>
    private string Shown(string text) => IsPassword ? new string('*', text.Length) : text;

    private float XOf(int position) => Fonts.Width(Shown(Value[..position]), Style);

    private int StopAt(Vector2 point) => editor.Stops.MinBy(stop => Math.Abs(Node.ScreenBounds.X + Node.Padding.Left + XOf(stop) - scroll - point.X));
}
