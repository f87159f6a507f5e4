namespace Ryn.Platform;

/// <summary>The way a brush runs from its first colour to its second.</summary>
public enum Blend { None, Down, Across, Outward }

/// <summary>A flat colour, or two colours blended over the bounds of whatever is painted.</summary>
public readonly record struct Brush(Color From, Color To, Blend Blend)
{
    public static implicit operator Brush(Color color) => new(color, color, Blend.None);

    public static Brush Down(Color top, Color bottom) => new(top, bottom, Blend.Down);

    public static Brush Across(Color left, Color right) => new(left, right, Blend.Across);

    public static Brush Outward(Color center, Color rim) => new(center, rim, Blend.Outward);

    public bool IsClear => From.A == 0 && To.A == 0;
}
