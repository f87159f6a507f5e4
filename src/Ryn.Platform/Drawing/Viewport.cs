namespace Ryn.Platform;

/// <summary>Where the stage lies in a window of some size in pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a logical unit.</summary>
    public float Density => Math.Min(Width / Stage.Size.X, Height / Stage.Size.Y);

    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Stage.Size * Density) / 2);

    public Vector2 ToStage(Vector2 pixel) => (pixel - Corner) / Density;

    public Rect ToPixels(Rect area) => new(Corner + area.Position * Density, area.Size * Density);
}
