namespace Ryn;

/// <summary>Swings its node to and fro about the upright axis, like a hanging sign.</summary>
public sealed class RotatePingPong : Component
{
    public float Rotation = 20;

    /// <summary>Degrees a second.</summary>
    public float Speed = 5;

    protected override void OnFrame()
    {
        var swing = 2 * Rotation;
        var angle = swing - Math.Abs((float)(Time.Elapsed * Speed % (2 * swing)) - swing) - Rotation;
        Node.Scale = Node.Scale with { X = MathF.Cos(float.DegreesToRadians(angle)) };
    }
}
