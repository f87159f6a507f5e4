namespace Ryn;

/// <summary>A gleam that sweeps across its node again and again, for things that are worth a second look.</summary>
public sealed class AIOShaderControl : Widget
{
    public bool IsAuto = true;

    /// <summary>Sweeps a second; at 0.5 one sweep takes two seconds.</summary>
    public float shineSpeed = 0.5f;

    public float gapTime = 0.2f;

    private float shineLocation;
    private bool isSweeping = true;

    protected override bool NeedsSteps => true;

    protected override void OnFrame()
    {
        if (!IsAuto || !isSweeping)
            return;
        Repaint(ref shineLocation, shineLocation + shineSpeed * Time.Delta);
        if (shineLocation < 1)
            return;
        (shineLocation, isSweeping) = (0, false);
        After(gapTime, SetActivited);
    }

    protected override void PaintOver(Canvas canvas, Rect area)
    {
        if (shineLocation == 0)
            return;
        var (slant, band) = (area.Height / 2, Math.Min(area.Width / 4, 28));
        using var _ = canvas.Transform(Vector2.Zero);
        canvas.Clip(area.Grow(-2));
        var x = float.Lerp(-slant - band, area.Width, shineLocation);
        canvas.Polygon([new(x + slant, 0), new(x + slant + band, 0), new(x + band, area.Height), new(x, area.Height)], Color.White.WithAlpha(0.16f));
    }

    private void SetActivited() => isSweeping = true;
}
