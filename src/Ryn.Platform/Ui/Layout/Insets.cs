namespace Ryn.Platform;

/// <summary>The room that a node keeps free around its content.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
