namespace Ryn.Platform;

/// <summary>An upright rectangle in logical units; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>The rectangle with every side moved outwards (inwards for a negative amount).</summary>
    public Rect Grow(float amount) => new(X - amount, Y - amount, Width + 2 * amount, Height + 2 * amount);
}
