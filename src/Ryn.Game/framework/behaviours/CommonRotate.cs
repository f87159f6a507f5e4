namespace Ryn;

/// <summary>Spins its node. On a flat screen a turn about X or Y shows as the picture narrowing and widening.</summary>
public sealed class CommonRotate : Component
{
    public bool canRotate = true;
    public RotateAxis Axis = RotateAxis.Z;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    private float angle;

    public enum RotateAxis { X, Y, Z }

    protected override void OnFrame()
    {
        if (!canRotate)
            return;
        angle = (angle + rotateSpeed * Time.Delta) % 360;
        var narrowing = MathF.Cos(float.DegreesToRadians(angle));
        if (Axis == RotateAxis.Z)
            Node.Rotation = angle;
        else
            Node.Scale = Axis == RotateAxis.X ? new Vector2(1, narrowing) : new Vector2(narrowing, 1);
    }
}
