namespace Ryn;

/// <summary>One step of the guided tour: its words and the place of its frame, measured rightwards and upwards.</summary>
public sealed class NewUserIntro
{
    public string Content = "";

    /// <summary>How far the frame is moved from its anchors.</summary>
    public FloatToFLoat Pos = new();

    /// <summary>The frame's lower-left and upper-right corners, as shares of the screen.</summary>
    public FloatToFLoat AnchorMin = new(), AnchorMax = new();

    public Rect FrameOn(Vector2 screen) => new(
        new Vector2(AnchorMin.From * screen.X + Pos.From, (1 - AnchorMax.To) * screen.Y - Pos.To),
        (AnchorMax.ToVector2() - AnchorMin.ToVector2()) * screen);
}
