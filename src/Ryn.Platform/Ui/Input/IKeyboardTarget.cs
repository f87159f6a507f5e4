namespace Ryn.Platform;

/// <summary>A component that takes typing while it has the focus.</summary>
public interface IKeyboardTarget
{
    Node Node { get; }

    /// <summary>Where the caret is on the stage, so that the input method's candidates open beside it.</summary>
    Rect Caret { get; }

    void OnFocusChanged(bool hasFocus);

    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when it is given up.</summary>
    void OnComposition(string text);
}
