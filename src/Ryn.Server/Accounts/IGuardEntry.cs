namespace Ryn.Server;

/// <summary>What the login guard remembers of one key, and how readily it is forgotten when its table is full.</summary>
internal interface IGuardEntry
{
    /// <summary>How much it holds against its key; of two entries, the lighter one is forgotten first.</summary>
    int Weight { get; }

    /// <summary>When it last counted something, on the guard's own clock; of two of a weight, the older one is forgotten first.</summary>
    TimeSpan Last { get; }

    /// <summary>Whether it holds nothing against anyone any more, so that forgetting it changes nothing.</summary>
    bool IsQuiet(TimeSpan now);

    /// <summary>Whether it turns its key's tries away now; such an entry is never forgotten, however full the table.</summary>
    bool Refuses(TimeSpan now);
}
