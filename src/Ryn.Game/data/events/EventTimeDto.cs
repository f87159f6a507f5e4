namespace Ryn;

/// <summary>In-story time that has just passed.</summary>
public sealed class EventTimeDto : IEventData
{
    public int Minute;
    public int Hour;
    public int Day;
    public int Year;
}
