namespace Ryn.Platform;

/// <summary>A value between two bounds, set by dragging a knob; without the knob, a progress bar.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private const float KnobRadius = 9;
    private float current;

    public Slider() => Glows = false;

    /// <summary>Raised with the new value, whether the player or the game changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set { Repaint(ref field, value); Value = current; } }
    public float Max { get; set { Repaint(ref field, value); Value = current; } } = 1;
    public bool WholeNumbers { get; set; }
    public bool HasKnob { get; init; } = true;
    public Color Track { get; init; }
    public Brush Fill { get; init; }
    public Color Knob { get; init; }

    public float Value
    {
        get => current;
        set
        {
            if (SetSilently(value))
                Changed?.Invoke(current);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>; true if it changed.</summary>
    public bool SetSilently(float value) =>
        Repaint(ref current, float.MaxNumber(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max)));

    bool IPointerDrag.CanDrag => Interactable && HasKnob;

    public override void OnPointerDown(Vector2 point) => OnDrag(point, Vector2.Zero);

    public void OnDrag(Vector2 point, Vector2 moved)
    {
        if (!Interactable || !HasKnob)
            return;
        var bounds = Node.ScreenBounds;
        Value = float.Lerp(Min, Max, (point.X - bounds.X - KnobRadius) / (bounds.Width - 2 * KnobRadius));
    }

    protected internal override void Paint(Canvas canvas, Rect area)
    {
        var share = Max > Min ? (current - Min) / (Max - Min) : 0;
        var track = HasKnob ? new Rect(KnobRadius, area.Height / 2 - 3, area.Width - 2 * KnobRadius, 6) : area;
        canvas.Box(track, Track, track.Height / 2);
        canvas.Box(track with { Width = track.Width * share }, Fill, track.Height / 2);
        if (HasKnob)
            canvas.Circle(new Vector2(track.X + track.Width * share, area.Height / 2), KnobRadius, Knob);
    }
}
