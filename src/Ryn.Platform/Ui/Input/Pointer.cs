/*
 * Turns raw pointer moves, presses, releases and wheel turns into calls on the handler components
 * of the stage's nodes. Search finds the frontmost node under the pointer, and Handlers walks from
 * it up through its parents, so the nearest handlers come first. Press remembers the node and its
 * press handlers; Move may turn that press into a drag, and Release ends it with a click only if
 * no drag began.
 */
namespace Ryn.Platform;

/// <summary>The mouse: finds what lies under it and tells that node's handlers what it does.</summary>
public static class Pointer
{
    private const float DragThreshold = 8;
    private static readonly Vector2 Away = new(-1, -1);
    private static readonly List<IPointerHover> Hovered = [];
    private static Node? under;
    private static Node? pressed;
    private static IPointerPress[] pressHandlers = [];
    private static IPointerDrag? dragged;
    private static Vector2 pressedAt;

    /// <summary>Where the pointer is on the stage.</summary>
    public static Vector2 Position { get; private set; } = Away;

    public static void Move(Vector2 point)
    {
        var moved = point - Position;
        Position = point;
        UpdateHover();
        // Past 8 units from the press, the nearest handler that can drag takes over, and its first
        // move covers the whole way from the press. If none can, the press stays a possible click
        // and the search is repeated at the next move.
        if (dragged is null && pressed is not null && Vector2.Distance(point, pressedAt) > DragThreshold)
            (dragged, moved) = (Handlers<IPointerDrag>(pressed).FirstOrDefault(handler => handler.CanDrag), point - pressedAt);
        if (dragged is { } handler and not Component { IsDestroyed: true })
            Log.Guard(() => handler.OnDrag(point, moved));
    }

    public static void Leave()
    {
        // While a press is held the pointer keeps its last position, so a drag outlives a trip off
        // the stage.
        if (pressed is null)
            Move(Away);
    }

    public static void Press()
    {
        UpdateHover();
        (pressed, pressedAt, dragged) = (under, Position, null);
        // Pressing where no node on the way up takes typing sets the focus to null.
        Keyboard.Focus = pressed?.Nearest<IKeyboardTarget>();
        pressHandlers = [.. Handlers<IPointerPress>(pressed)];
        foreach (var handler in pressHandlers)
            Log.Guard(() => handler.OnPointerDown(Position));
    }

    public static void Release()
    {
        // The press is forgotten before any handler runs, and the kept array makes sure that those
        // told of the press are told of its end. A click then needs the same click target under
        // the pointer, not the same node: pressing a button's label and releasing on its edge
        // still counts.
        var target = dragged is null ? ClickTarget(pressed) : null;
        var handlers = pressHandlers;
        (pressed, dragged, pressHandlers) = (null, null, []);
        foreach (var handler in handlers)
            Log.Guard(handler.OnPointerUp);
        if (target is null || target != ClickTarget(NodeAt(Position)))
            return;
        foreach (var handler in target.Components.OfType<IPointerClick>().ToArray())
            Log.Guard(handler.OnPointerClick);
    }

    public static void Wheel(float notches) => Log.Guard(() => _ = Handlers<IPointerWheel>(NodeAt(Position)).Any(handler => handler.OnWheel(notches)));

    /// <summary>The frontmost node at a point that reacts to the pointer or blocks it.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        Stage.LayOut();
        return Search(Stage.Root, point);
    }

    /// <summary>The node that gets a click which lands on <paramref name="node"/>.</summary>
    public static Node? ClickTarget(Node? node) => (node?.Nearest<IPointerClick>() as Component)?.Node;

    /// <summary>Also run when the screen has changed under a pointer that lies still.</summary>
    internal static void UpdateHover()
    {
        var now = NodeAt(Position);
        if (now == under)
            return;
        under = now;
        var handlers = Handlers<IPointerHover>(now).ToArray();
        // Handlers in both lists hear nothing: going from a child to its parent exits the child's
        // handlers but does not enter the parent's again.
        foreach (var left in Hovered.Except(handlers))
            Log.Guard(left.OnPointerExit);
        foreach (var entered in handlers.Except(Hovered))
            Log.Guard(entered.OnPointerEnter);
        Hovered.Clear();
        Hovered.AddRange(handlers);
    }

    internal static void Reset()
    {
        (Position, under, pressed, dragged, pressHandlers, pressedAt) = (Away, null, null, null, [], default);
        Hovered.Clear();
    }

    private static Node? Search(Node node, Vector2 point)
    {
        if (!node.Active || node.IgnoresPointer)
            return null;
        // Bounds are relative to the parent, so the point is made local at each level: (18, 28) in
        // a node at (10, 20) becomes (8, 8) for its children.
        point -= node.Bounds.Position + node.Shift;
        var inside = new Rect(Vector2.Zero, node.Bounds.Size).Contains(point);
        if (node.Clips && !inside)
            return null;
        // Later children lie in front and are searched first. They are searched even when the
        // point is outside this node, unless it clips.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], point) is { } found)
                return found;
        for (var i = 0; inside && i < node.Components.Count; i++)
            if (node.Components[i] is Widget { BlocksPointer: true } or IPointerClick or IPointerHover or IPointerDrag or IPointerPress or IPointerWheel)
                return node;
        return null;
    }

    private static IEnumerable<T> Handlers<T>(Node? node)
    {
        for (; node is { IsDestroyed: false }; node = node.Parent)
            foreach (var handler in node.Components.OfType<T>())
                yield return handler;
    }
}
