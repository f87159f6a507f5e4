namespace Ryn.Platform;

/// <summary>How large a node wants to be along one axis: as its content (the default), fixed, or a share of the free room.</summary>
public readonly record struct Extent(float? Fixed = null, float Share = 0, float Min = 0, float? Max = null)
{
    internal bool Fills => Share > 0;

    internal float Limit(float length) => Fixed ?? Math.Max(Min, Math.Min(length, Max ?? length));
}
