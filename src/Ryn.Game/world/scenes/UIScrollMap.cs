namespace Ryn;

/// <summary>Clouds that drift across a banner without end: two strips, of which the one that has left lines up behind the other.</summary>
public sealed class UIScrollMap : Widget
{
    private const float StripLength = 8000;
    private const float Gone = -9000;
    private const float Speed = 4;

    /// <summary>What is left of one strip when the other is moved still covers a banner at this scale.</summary>
    private const float Scale = 0.125f;

    private const int CloudsPerStrip = 5;

    public readonly List<Rect> objList = [];
    public int nowIndex;

    private int steps;

    protected override bool NeedsSteps => true;

    public int GetOther() => 1 - nowIndex;

    protected override void OnStart() => objList.AddRange(StripAt(0), StripAt(StripLength));

    protected override void OnFixedStep()
    {
        for (var strip = 0; strip < objList.Count; strip++)
            objList[strip] = StripAt(objList[strip].X - Speed);
        if (objList[nowIndex].X < Gone)
        {
            objList[nowIndex] = StripAt(objList[GetOther()].X + StripLength);
            nowIndex = GetOther();
        }

        Repaint(ref steps, steps + 1);
    }

    protected override void Paint(Canvas canvas, Rect area)
    {
        var mist = Palette.Paper.WithAlpha(0.06f);
        foreach (var strip in objList)
        {
            for (var cloud = 0; cloud < CloudsPerStrip; cloud++)
            {
                var x = area.X + (strip.X + strip.Width * cloud / CloudsPerStrip) * Scale;
                var y = area.Y + area.Height * (0.15f + 0.13f * (cloud * 2 % CloudsPerStrip));
                canvas.Oval(new Rect(x, y, 170, 14), mist);
                canvas.Oval(new Rect(x + 45, y - 7, 90, 16), mist);
            }
        }
    }

    private static Rect StripAt(float x) => new(x, 0, StripLength, 0);
}
