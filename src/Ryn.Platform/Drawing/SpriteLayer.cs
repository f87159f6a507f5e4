namespace Ryn.Platform;

/// <summary>One filled or stroked outline of a <see cref="Sprite"/>.</summary>
public sealed record SpriteLayer
{
    /// <summary>SVG path data in the sprite's own units.</summary>
    public string Path { get; init; } = "";

    /// <summary>One colour is a flat fill; more are spread evenly along <see cref="Blend"/> over the outline's bounds.</summary>
    public Color[] Colors { get; init; } = [];

    public Blend Blend { get; init; }

    /// <summary>Above 0 the outline is stroked this wide, with round ends, instead of filled.</summary>
    public float Stroke { get; init; }

    /// <summary>The sigma of a soft edge, for mist and glow.</summary>
    public float Blur { get; init; }
}
