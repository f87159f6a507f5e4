namespace Ryn.Content;

/// <summary>One piece of a bust, as lines of a <see cref="Drawing"/>.</summary>
internal sealed record PortraitPart
{
    public static readonly PortraitPart None = new();

    /// <summary>Painted behind the robe and the face.</summary>
    public string[] Back { get; init; } = [];

    public string[] Front { get; init; } = [];

    /// <summary>A hair style's knots and buns.</summary>
    public string[] Knot { get; init; } = [];

    /// <summary>A hat that the knot would poke through.</summary>
    public bool HidesKnot { get; init; }
}
