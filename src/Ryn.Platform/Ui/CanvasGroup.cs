namespace Ryn.Platform;

/// <summary>Shows or hides a whole panel while its components go on running.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get => Node.Opacity; set => Node.Opacity = value; }

    public bool BlocksClicks { get => !Node.IgnoresPointer; set => Node.IgnoresPointer = !value; }
}
