namespace Ryn.Tests;

/// <summary>A clock whose date leaps an hour ahead each time it is read, as a wall clock set by hand or by the network may.</summary>
internal sealed class WallClockRacingAhead : TimeProvider
{
    private DateTimeOffset now = DateTimeOffset.UtcNow;

    public override DateTimeOffset GetUtcNow() => now = now.AddHours(1);
}
