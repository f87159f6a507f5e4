namespace Ryn;

/// <summary>Keeps its node beside the pointer, on the side towards the middle of the screen.</summary>
public sealed class UIFollowMouse : Component
{
    public float offsetX = 50;
    public float offsetY = 50;

    /// <summary>Leaves the node where it first appeared.</summary>
    public bool isStart;

    protected override void OnEnable() => Follow();

    protected override void OnFrame()
    {
        if (!isStart)
            Follow();
    }

    private void Follow()
    {
        var pos = Pointer.Position - GameData.UIParent.ScreenBounds.Center;
        var (isLeft, isLow) = (pos.X < 0, pos.Y > 0);
        Node.Pivot = new Vector2(isLeft ? 0 : 1, isLow ? 1 : 0);
        Node.Offset = pos + new Vector2(Math.Abs(offsetX) * (isLeft ? 1 : -1), Math.Abs(offsetY) * (isLow ? -1 : 1));
    }
}
