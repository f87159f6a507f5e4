namespace Ryn.Lab;

// What a player does, through real hit-testing: what is covered, hidden or off the screen cannot be clicked. Lists are scrolled as needed.
public sealed partial class GameHarness
{
    /// <summary>Clicks the first control that shows the text, whole matches before partial ones.</summary>
    public void Click(string text, Node? within = null) => Click(Matches(text, within).FirstOrDefault(CanClick) ?? throw NotOnScreen(text));

    /// <summary>Clicks a control in the row or card that shows <paramref name="rowText"/>.</summary>
    public void ClickBeside(string rowText, string text)
    {
        for (var row = FindText(rowText); row is not null; row = row.Parent)
        {
            if (Matches(text, row).FirstOrDefault(CanClick) is not { } control)
                continue;
            Click(control);
            return;
        }

        throw NotOnScreen($"{text} beside {rowText}");
    }

    public void Click(Component component) => Click(component.Node);

    public void Click(Node node)
    {
        if (!IsUncovered(node))
            throw NotOnScreen(node.ToString());
        ClickAt(node.ScreenBounds.Center);
    }

    public bool CanClick(string text) => Matches(text, null).Any(CanClick);

    /// <summary>
    /// Turns the wheel down the frontmost list, from its top, until a component that matches is shown: a long list holds cells only
    /// for what is in sight.
    /// </summary>
    public T Seek<T>(Func<T, bool> match) where T : Component
    {
        var view = Shown<ScrollView>().LastOrDefault(view => view.Node.All<T>().Any()) ?? throw NotOnScreen(typeof(T).Name);
        view.ScrollTo(0);
        Step();
        while (true)
        {
            if (Shown<T>(view.Node).FirstOrDefault(match) is { } found)
                return found;
            if (view.Position >= view.MaxPosition)
                throw NotOnScreen($"the {typeof(T).Name} sought");
            Pointer.Move(view.Node.ScreenBounds.Center);
            Pointer.Wheel(-3);
            Step();
        }
    }

    /// <summary>Clicks the close button of the frontmost popup.</summary>
    public void Close() => Click(Stage.Root.Tree().LastOrDefault(node => node.Name == "Close" && CanClick(node)) ?? throw NotOnScreen("a close button"));

    /// <summary>Clicks the screen's corner, where a popup's mask is.</summary>
    public void ClickMask() => ClickAt(new Vector2(2, Stage.Size.Y - 2));

    public void ClickAt(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Move(from);
        Pointer.Press();
        Pointer.Move(to);
        Pointer.Release();
        Step();
    }

    public void Hover(Node node)
    {
        Reveal(node);
        Pointer.Move(node.ScreenBounds.Center);
        Step();
    }

    public void Hold(Node node, float seconds)
    {
        Hover(node);
        Pointer.Press();
        Run(seconds);
        Pointer.Release();
        Step();
    }

    /// <summary>Types into the field with that placeholder, replacing what it held.</summary>
    public void Type(string placeholder, string text) =>
        Type(Shown<InputField>().LastOrDefault(field => field.Placeholder.Contains(placeholder)) ?? throw NotOnScreen(placeholder), text);

    public void Type(InputField field, string text)
    {
        Click(field);
        Press(Key.A, KeyModifiers.Command);
        Keyboard.Type(text);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Keyboard.Press(key, modifiers);
        Keyboard.Release(key);
        Step();
    }

    private static bool CanClick(Node node) =>
        Pointer.ClickTarget(node) is { } target && target.GetOrNull<Control>()?.Interactable != false && IsUncovered(node)
        && Pointer.ClickTarget(Pointer.NodeAt(node.ScreenBounds.Center)) == target;

    private static bool IsUncovered(Node node)
    {
        if (!node.IsVisible)
            return false;
        Reveal(node);
        var center = node.ScreenBounds.Center;

        // An alert in the way is clicked off, as a player would.
        if (MessageHelper.MessagePanel is { } layer && !node.IsWithin(layer))
            while (Pointer.NodeAt(center) is { } alert && alert.Parent == layer)
                alert.Destroy();
        return Stage.Root.Bounds.Contains(center) && (Pointer.NodeAt(center) is not { } hit || node.IsWithin(hit) || hit.IsWithin(node));
    }

    private static void Reveal(Node node)
    {
        Stage.LayOut();
        for (var view = node.Parent?.Nearest<ScrollView>(); view is not null; view = view.Node.Parent?.Nearest<ScrollView>())
            view.Reveal(node);
    }
}
