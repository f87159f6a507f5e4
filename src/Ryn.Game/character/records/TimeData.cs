namespace Ryn;

/// <summary>The calendar of the story, which moves with the player's deeds and not with the clock.</summary>
public sealed class TimeData
{
    public int Hour;
    public int Day;
    public int Year;
}
