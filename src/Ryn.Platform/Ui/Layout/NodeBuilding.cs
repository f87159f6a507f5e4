namespace Ryn.Platform;

/// <summary>The words that templates are written in; each returns its node, so that they chain.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name) => node.Apply(() => node.Name = name);

    /// <summary>Hands the node to a component's field.</summary>
    public static Node Out(this Node node, out Node field) => field = node;

    /// <summary>Hands the first such component on or below the node to a field.</summary>
    public static Node Out<T>(this Node node, out T field) where T : Component
    {
        field = node.First<T>() ?? throw new InvalidOperationException($"'{node.Name}' holds no {typeof(T).Name}.");
        return node;
    }

    public static Node With(this Node node, Component component) => node.Apply(() => node.Attach(component));

    public static Node With<T>(this Node node, T component, out T field) where T : Component => node.With(field = component);

    /// <summary>Changes the first such component on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component => node.Out(out T found).Apply(() => change(found));

    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static Node Width(this Node node, float width) => node.Apply(() => node.Horizontal = new Extent(width));

    public static Node Height(this Node node, float height) => node.Apply(() => node.Vertical = new Extent(height));

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node MinWidth(this Node node, float width) => node.Apply(() => node.Horizontal = node.Horizontal with { Min = width });

    public static Node MaxWidth(this Node node, float width) => node.Apply(() => node.Horizontal = node.Horizontal with { Max = width });

    public static Node MinHeight(this Node node, float height) => node.Apply(() => node.Vertical = node.Vertical with { Min = height });

    public static Node MaxHeight(this Node node, float height) => node.Apply(() => node.Vertical = node.Vertical with { Max = height });

    /// <summary>Takes a share of the width that the siblings leave free.</summary>
    public static Node FillWidth(this Node node, float share = 1) =>
        node.Apply(() => node.Horizontal = node.Horizontal with { Fixed = null, Share = share });

    public static Node FillHeight(this Node node, float share = 1) =>
        node.Apply(() => node.Vertical = node.Vertical with { Fixed = null, Share = share });

    public static Node Fill(this Node node) => node.FillWidth().FillHeight();

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float sides, float topAndBottom) => node.Pad(sides, topAndBottom, sides, topAndBottom);

    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Apply(() => node.Padding = new Insets(left, top, right, bottom));

    public static Node Gap(this Node node, float spacing) => node.Apply(() => node.Spacing = spacing);

    /// <summary>Where the children of a row or column sit across its direction.</summary>
    public static Node AlignItems(this Node node, Align align) => node.Apply(() => node.CrossAlign = align);

    /// <summary>Where the children of a row or column sit along its direction.</summary>
    public static Node Justify(this Node node, Align align) => node.Apply(() => node.MainAlign = align);

    /// <summary>Ties a child of a stack to one of its points.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Apply(() => (node.AnchorPoint, node.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>Ties the node to a point of any parent, outside the parent's flow: badges, close buttons, overlays.</summary>
    public static Node Float(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Apply(() => node.Floats = true);

    public static Node Clipped(this Node node) => node.Apply(() => node.Clips = true);

    public static Node Inactive(this Node node) => node.Apply(() => node.Active = false);

    public static Node Transparent(this Node node) => node.Apply(() => node.Opacity = 0);

    public static Node PassPointer(this Node node) => node.Apply(() => node.IgnoresPointer = true);

    private static Node Apply(this Node node, Action change)
    {
        change();
        return node;
    }
}
