namespace Ryn.Platform;

/// <summary>A vector picture, stored as JSON among the resources, so that it is sharp at every window size.</summary>
public sealed class Sprite
{
    public const string Extension = ".sprite";

    public float Width { get; init; }
    public float Height { get; init; }

    /// <summary>Portraits and landscapes cover their frame and are cropped; icons are fitted inside it.</summary>
    public bool Covers { get; init; }

    /// <summary>Painted first to last.</summary>
    public List<SpriteLayer> Layers { get; init; } = [];

    /// <summary>The resource path that the picture was loaded from.</summary>
    internal string Source { get; set; } = "";

    public override string ToString() => Source;
}
