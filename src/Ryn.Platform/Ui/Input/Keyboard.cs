/*
 * Collects the key presses and releases of one frame in two sets, to be polled until EndFrame
 * empties them, and passes keys, text and compositions on to Focus as they arrive. EndFrame also
 * takes the focus from a target whose node is no longer visible.
 */
namespace Ryn.Platform;

/// <summary>The keys of this frame, and the text field that typing goes to.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];

    public static IKeyboardTarget? Focus
    {
        get;
        set
        {
            // The new focus is stored before either target is told, so both callbacks already read
            // it from Focus.
            if (field == value)
                return;
            (var before, field) = (field, value);
            Log.Guard(() => before?.OnFocusChanged(false));
            Log.Guard(() => value?.OnFocusChanged(true));
        }
    }

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool CameUp(Key key) => Released.Contains(key);

    public static void Press(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false)
    {
        // A repeat still reaches the focused target, but WentDown does not report it.
        if (!isRepeat)
            Pressed.Add(key);
        Log.Guard(() => Focus?.OnKey(key, modifiers));
    }

    public static void Release(Key key) => Released.Add(key);

    public static void Type(string text) => Log.Guard(() => Focus?.OnText(text));

    public static void Compose(string text) => Log.Guard(() => Focus?.OnComposition(text));

    internal static void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
        if (Focus is { Node.IsVisible: false })
            Focus = null;
    }
}
