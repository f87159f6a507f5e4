namespace Ryn.Lab;

/// <summary>A clock that starts on the same Monday morning in every run and moves only when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    public static readonly DateTime Start = new(2025, 3, 3, 10, 0, 0);

    private long ticks = Start.Ticks;

    public DateTime Now => new(Interlocked.Read(ref ticks));

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    /// <summary>The elapsed time too moves only when told, so that what the server measures by it waits for the frames.</summary>
    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
