namespace Ryn;

/// <summary>Two amounts: a range or a point.</summary>
public sealed class FloatToFLoat
{
    public float From;
    public float To;

    public Vector2 ToVector2() => new(From, To);
}
