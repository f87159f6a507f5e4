namespace Ryn;

/// <summary>Keeps a frame a little larger than its content, which should float so that the frame does not squeeze it.</summary>
public sealed class UISize : Component
{
    private const float Margin = 10;

    public Node? adjustTrans;

    protected override void OnStart() => adjustTrans ??= Node.Children[0];

    protected override void OnFrame()
    {
        var size = adjustTrans!.Bounds.Size;
        (Node.Horizontal, Node.Vertical) = (new Extent(size.X + Margin), new Extent(size.Y + Margin));
    }
}
