namespace Ryn.Content;

/// <summary>What a designer says about a landscape; the size is a banner's unless given.</summary>
internal sealed record LandscapeRecipe(string Region, int Seed, int Width = 848, int Height = 170)
{
    /// <summary>Across and down as shares of the picture, then the radius as a share of its height; empty for no moon.</summary>
    public float[] Moon { get; init; } = [0.78f, 0.37f, 0.1f];

    public string[] Features { get; init; } = [];
}
