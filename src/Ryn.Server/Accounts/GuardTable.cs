namespace Ryn.Server;

/// <summary>
/// One table of the login guard, which callers from anywhere fill with made-up names and addresses. It forgets what has gone
/// quiet, and never holds more than its capacity: when full, it forgets first what holds least against anyone, so that a
/// flood of new keys pushes out its own entries of one failure each. It never forgets an entry that still turns its key away,
/// or a patient flood of newer locks would lift a victim's; when nothing else is left to forget, it takes no new key.
/// </summary>
internal sealed class GuardTable<T>(int capacity, Func<T> create) where T : class, IGuardEntry
{
    // Swept when it has doubled since the last sweep, and cut to three quarters when full, so that neither happens at each try.
    private const int LeastSweep = 1024;

    // A table full of entries that refuse is looked over again at most this often, so that a flood of new keys costs no sweep each.
    private static readonly TimeSpan FullRecheck = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, T> entries = new(StringComparer.Ordinal);
    private int sweepAt = LeastSweep;
    private TimeSpan fullUntil = TimeSpan.MinValue;

    public int Count => entries.Count;

    public T? Find(string key) => entries.GetValueOrDefault(key);

    /// <summary>The key's entry, a new one in place of a quiet one; null when the table is full of entries that refuse.</summary>
    public T? Get(string key, TimeSpan now)
    {
        if (entries.TryGetValue(key, out var entry) && !entry.IsQuiet(now))
            return entry;
        if (entry is null && !MakeRoom(now))
            return null;
        return entries[key] = create();
    }

    public void Remove(string key) => entries.Remove(key);

    private bool MakeRoom(TimeSpan now)
    {
        if (entries.Count < Math.Min(sweepAt, capacity))
            return true;
        if (now < fullUntil)
            return false;
        foreach (var (key, entry) in entries)
        {
            if (entry.IsQuiet(now))
                entries.Remove(key);
        }

        var kept = capacity * 3 / 4;
        if (entries.Count >= capacity)
        {
            var lightest = entries.OrderBy(pair => pair.Value.Weight).ThenBy(pair => pair.Value.Last)
                .Where(pair => !pair.Value.Refuses(now)).Take(entries.Count - kept);
            foreach (var key in lightest.Select(pair => pair.Key).ToList())
                entries.Remove(key);
        }

        sweepAt = Math.Max(LeastSweep, 2 * entries.Count);
        if (entries.Count < capacity)
            return true;
        fullUntil = now + FullRecheck;
        return false;
    }
}
