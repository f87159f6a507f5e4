namespace Ryn.Server;

/// <summary>
/// Counts failed logins by the name tried and by the caller's address. A name that keeps failing must wait longer before each
/// try and is then locked out for a while, and so is an address that fails at many names. Names without an account are
/// counted alike, so that a lock-out tells nothing of which names exist. It also holds each address to a few sign-ups an hour,
/// so that nobody fills the accounts table.
/// </summary>
internal sealed class LoginGuard(ServerSettings settings, TimeProvider time)
{
    // The tables forget a quiet entry; they are swept when they have doubled since the last sweep.
    private const int LeastSweep = 1024;

    private static readonly TimeSpan SignupWindow = TimeSpan.FromHours(1);

    private readonly TimeSpan lockOut = TimeSpan.FromMinutes(settings.LoginLockMinutes);
    private readonly Lock counting = new();
    private readonly Dictionary<string, Tally> names = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Tally> addresses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (DateTimeOffset Start, int Count)> signups = new(StringComparer.Ordinal);
    private int sweepAt = LeastSweep;

    /// <summary>Counts a sign-up of the address, and refuses it, before it costs a hash, once the hour's share is spent.</summary>
    public void AdmitSignup(string? address)
    {
        if (address is null)
            return;
        lock (counting)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            var (start, count) = signups.GetValueOrDefault(address);
            if (now - start >= SignupWindow)
                (start, count) = (now, 0);
            if (count >= settings.SignupsPerAddress)
                throw Refusal.TooMany("too many sign-ups from this address");
            signups[address] = (start, count + 1);
        }
    }

    /// <summary>Refuses a try that must wait, before it costs a hash.</summary>
    public void Check(string username, string? address)
    {
        lock (counting)
            RefuseWaiting(username, address, time.GetUtcNow());
    }

    /// <summary>
    /// Checks again and counts the try as failed before its password is checked, so that guesses sent all at once cannot slip
    /// through together; <see cref="Forgive"/> takes it back when the password was right.
    /// </summary>
    public void Admit(string username, string? address)
    {
        lock (counting)
        {
            var now = time.GetUtcNow();
            RefuseWaiting(username, address, now);
            Sweep(now);
            Tally(names, username, now).Fail(now, settings.LoginFailuresBeforeDelay, settings.LoginFailuresBeforeLock, lockOut);
            if (address is not null)
                Tally(addresses, address, now).Fail(now, int.MaxValue, settings.LoginFailuresPerAddress, lockOut);
        }
    }

    /// <summary>The right password ends the name's run of failures, and was no failure of its address.</summary>
    public void Forgive(string username, string? address)
    {
        lock (counting)
        {
            names.Remove(username);
            if (address is not null && addresses.GetValueOrDefault(address) is { } tally)
                tally.Undo(settings.LoginFailuresPerAddress);
        }
    }

    private void RefuseWaiting(string username, string? address, DateTimeOffset now)
    {
        if (Refuses(names, username, now) || (address is not null && Refuses(addresses, address, now)))
            throw Refusal.TooMany("too many failed logins, try again later");
    }

    private static bool Refuses(Dictionary<string, Tally> tallies, string key, DateTimeOffset now) =>
        tallies.GetValueOrDefault(key) is { } tally && now < tally.Until;

    private Tally Tally(Dictionary<string, Tally> tallies, string key, DateTimeOffset now)
    {
        if (!tallies.TryGetValue(key, out var tally) || tally.IsQuiet(now, lockOut))
            tallies[key] = tally = new Tally();
        return tally;
    }

    private void Sweep(DateTimeOffset now)
    {
        if (names.Count + addresses.Count + signups.Count < sweepAt)
            return;
        foreach (var tallies in new[] { names, addresses })
        {
            foreach (var (key, tally) in tallies)
            {
                if (tally.IsQuiet(now, lockOut))
                    tallies.Remove(key);
            }
        }

        foreach (var (address, (start, _)) in signups)
        {
            if (now - start >= SignupWindow)
                signups.Remove(address);
        }

        sweepAt = Math.Max(LeastSweep, 2 * (names.Count + addresses.Count + signups.Count));
    }
}
