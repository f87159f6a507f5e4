using System.Runtime.InteropServices;

namespace Ryn.Platform;

/// <summary>
/// The picture of all that is painted before the last overlay on the stage, such as the screen behind a bag and its mask, kept while
/// none of it changes, so that scrolling the bag repaints only the bag. It is kept once the screen behind has stood still from one
/// painting to the next, and it is the painted pixels themselves: a picture painted over it is the same to the pixel as one painted
/// whole.
/// </summary>
internal static class Backdrop
{
    private static readonly List<Node> Overlays = [];

    // The nodes from the stage's root down to the front overlay, each with its depth.
    private static readonly Dictionary<Node, int> FrontPath = [];
    private static readonly List<Node> FrontLine = [];

    private static int[] pixels = [];
    private static Viewport keptFor;
    private static bool isKept;

    /// <summary>Something painted before the overlay has changed since the last painting.</summary>
    private static bool isTouched;

    /// <summary>How a painting treats what lies before the overlay.</summary>
    public enum Plan
    {
        /// <summary>Paints all of it.</summary>
        Whole,

        /// <summary>Paints all of it, and keeps the pixels as the overlay is reached.</summary>
        WholeAndKeep,

        /// <summary>Starts from the kept pixels and paints from the overlay on.</summary>
        Over,
    }

    /// <summary>The overlay of the last painting, from which on the picture is painted anew.</summary>
    public static Node? Front { get; private set; }

    /// <summary>Whether changes must be told, because a kept or awaited backdrop depends on them.</summary>
    public static bool Watches => Front is not null && !isTouched;

    public static void SetOverlay(Node node, bool isOverlay)
    {
        Overlays.Remove(node);
        if (isOverlay)
            Overlays.Add(node);
    }

    /// <summary>A node that can be seen has changed.</summary>
    public static void Touch(Node node)
    {
        if (Front is not null && !IsFromFront(node))
            (isTouched, isKept) = (true, false);
    }

    /// <summary>Chooses the overlay for a painting of the whole stage, laid out already, and how to treat what lies before it.</summary>
    public static Plan Choose(Viewport viewport)
    {
        Overlays.RemoveAll(static node => node.IsDestroyed);
        Node? last = null;
        foreach (var overlay in Overlays)
        {
            if (overlay.IsVisible && (last is null || IsAfter(overlay, last)))
                last = overlay;
        }

        var isStill = last == Front && !isTouched && viewport == keptFor;
        Follow(last);
        (isTouched, keptFor) = (false, viewport);
        if (last is null || !isStill)
        {
            isKept = false;
            return Plan.Whole;
        }

        return isKept ? Plan.Over : Plan.WholeAndKeep;
    }

    /// <summary>Keeps the pixels painted so far.</summary>
    public static void Keep(nint painted, int bytesPerRow)
    {
        var (width, height) = (keptFor.Width, keptFor.Height);
        if (pixels.Length != width * height)
            pixels = new int[width * height];
        for (var row = 0; row < height; row++)
            Marshal.Copy(painted + (nint)row * bytesPerRow, pixels, row * width, width);
        isKept = true;
    }

    /// <summary>Puts the kept pixels where the picture is painted.</summary>
    public static void Restore(nint painted, int bytesPerRow)
    {
        for (var row = 0; row < keptFor.Height; row++)
            Marshal.Copy(pixels, row * keptFor.Width, painted + (nint)row * bytesPerRow, keptFor.Width);
    }

    public static void Reset()
    {
        Overlays.Clear();
        Follow(null);
        (pixels, keptFor, isKept, isTouched) = ([], default, false, false);
    }

    private static void Follow(Node? front)
    {
        Front = front;
        FrontPath.Clear();
        FrontLine.Clear();
        for (var at = front; at is not null; at = at.Parent)
            FrontLine.Add(at);
        FrontLine.Reverse();
        for (var depth = 0; depth < FrontLine.Count; depth++)
            FrontPath[FrontLine[depth]] = depth;
    }

    private static bool IsFromFront(Node node) => IsFrom(node, FrontLine, static at => FrontPath.GetValueOrDefault(at, -1));

    private static bool IsAfter(Node node, Node other)
    {
        var line = LineTo(other);
        return IsFrom(node, line, line.IndexOf);
    }

    /// <summary>The nodes from the stage's root down to a node.</summary>
    private static List<Node> LineTo(Node? node)
    {
        var line = new List<Node>();
        for (var at = node; at is not null; at = at.Parent)
            line.Add(at);
        line.Reverse();
        return line;
    }

    /// <summary>Whether a node is painted at or after the last node of a line from the root, and not as one of those that hold it.</summary>
    private static bool IsFrom(Node node, List<Node> line, Func<Node, int> depthOf)
    {
        Node? below = null;
        for (var at = node; at is not null; (below, at) = (at, at.Parent))
        {
            var depth = depthOf(at);
            if (depth < 0)
                continue;
            if (depth == line.Count - 1)
                return true;

            // The nearest node that holds both: the child that leads to the node must come after the one that leads down the line.
            return below is not null && IndexOf(at, below) > IndexOf(at, line[depth + 1]);
        }

        return false;
    }

    private static int IndexOf(Node parent, Node child)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == child)
                return i;
        }

        return -1;
    }
}
