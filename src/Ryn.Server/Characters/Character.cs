namespace Ryn.Server;

/// <summary>Who a character is, whose it is, and whether it may speak and play.</summary>
internal sealed class Character
{
    public const int Normal = 0;
    public const int Muted = 1;
    public const int Banned = 3;

    public long Id { get; init; }
    public long AccountId { get; init; }
    public int Area { get; init; }
    public string Name { get; init; } = "";
    public int Sex { get; init; }
    public int IconId { get; init; }
    public string LastPlayTime { get; init; } = "";
    public int State { get; init; }

    /// <summary>When the state ends, in the clock's form; empty when it lasts until it is cleared.</summary>
    public string StateTime { get; init; } = "";

    public int StateNow(ServerClock clock) => StateTime != "" && string.CompareOrdinal(StateTime, clock.NowText) <= 0 ? Normal : State;
}
