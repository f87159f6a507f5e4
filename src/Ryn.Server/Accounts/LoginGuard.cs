using System.Net;

namespace Ryn.Server;

/// <summary>
/// Counts failed logins by the name tried, by the caller's address and by the network around it. A name that keeps failing
/// must wait longer before each try and is then locked out for a while, and so is an address or a network that fails at many
/// names. Names without an account are counted alike, so that a lock-out tells nothing of which names exist. A login that
/// brings its device's token is counted by that token alone: a stranger who knows the name cannot lock out the player's own
/// game. It also holds each address to a few sign-ups an hour, so that nobody fills the accounts table.
/// </summary>
/// <remarks>
/// Its windows are measured on the monotonic clock, which no setting of the wall clock moves: set forward, it would lift
/// every lock at once; set back, it would lock a player out for as long.
/// </remarks>
internal sealed class LoginGuard
{
    private static readonly TimeSpan SignupHour = TimeSpan.FromHours(1);

    private readonly ServerSettings settings;
    private readonly TimeProvider time;
    private readonly long origin;
    private readonly Lock counting = new();
    private readonly GuardTable<Tally> names;
    private readonly GuardTable<Tally> addresses;
    private readonly GuardTable<Tally> networks;
    private readonly GuardTable<Tally> devices;
    private readonly GuardTable<SignupWindow> signups;

    public LoginGuard(ServerSettings settings, TimeProvider time)
    {
        (this.settings, this.time, origin) = (settings, time, time.GetTimestamp());
        var (size, lockOut) = (settings.LoginGuardEntries, TimeSpan.FromMinutes(settings.LoginLockMinutes));
        Func<Tally> perName = () => new Tally(settings.LoginFailuresBeforeDelay, settings.LoginFailuresBeforeLock, lockOut);
        names = new(size, perName);
        devices = new(size, perName);
        addresses = new(size, () => new Tally(int.MaxValue, settings.LoginFailuresPerAddress, lockOut));
        networks = new(size, () => new Tally(int.MaxValue, settings.LoginFailuresPerNetwork, lockOut));
        signups = new(size, () => new SignupWindow(SignupHour));
    }

    /// <summary>How many entries each table holds: names, devices, addresses, networks and sign-ups.</summary>
    internal int[] Sizes
    {
        get
        {
            lock (counting)
                return [names.Count, devices.Count, addresses.Count, networks.Count, signups.Count];
        }
    }

    private TimeSpan Now => time.GetElapsedTime(origin);

    /// <summary>Counts a sign-up that can become an account, and refuses it, before it costs a hash, once the hour's share is spent.</summary>
    public void AdmitSignup(IPAddress? sender)
    {
        if (ClientAddress.Key(sender) is not { } address)
            return;
        lock (counting)
        {
            var now = Now;
            var window = signups.Get(address, now);
            if (window.Count >= settings.SignupsPerAddress)
                throw Refusal.TooMany("too many sign-ups from this address", window.End - now);
            window.Add(now);
        }
    }

    /// <summary>Whether the name has an unbroken record: no failure that it is still held to. Such a login may hash in the kept slots.</summary>
    public bool IsInGoodStanding(string username)
    {
        lock (counting)
            return names.Find(username) is not { } tally || tally.Failures == 0 || tally.IsQuiet(Now);
    }

    /// <summary>Refuses a try that must wait, before it costs a hash.</summary>
    /// <param name="device">The login token's device, when the login brings a valid one for its account.</param>
    public void Check(string username, IPAddress? sender, long? device)
    {
        lock (counting)
            RefuseWaiting(username, sender, device, Now);
    }

    /// <summary>
    /// Checks again and counts the try as failed before its password is checked, so that guesses sent all at once cannot slip
    /// through together; <see cref="Forgive"/> takes it back when the password was right.
    /// </summary>
    public void Admit(string username, IPAddress? sender, long? device)
    {
        lock (counting)
        {
            var now = Now;
            RefuseWaiting(username, sender, device, now);
            foreach (var (table, key) in Counted(username, sender, device))
                table.Get(key, now).Fail(now);
        }
    }

    /// <summary>The right password ends the run of failures of the name or device, and was no failure of its address or network.</summary>
    public void Forgive(string username, IPAddress? sender, long? device)
    {
        lock (counting)
        {
            if (device is null)
                names.Remove(username);
            else
                devices.Remove(DeviceKey(device.Value));
            foreach (var (table, key) in Counted(username, sender, device))
            {
                if (table != names && table != devices)
                    table.Find(key)?.Undo();
            }
        }
    }

    private void RefuseWaiting(string username, IPAddress? sender, long? device, TimeSpan now)
    {
        var wait = Counted(username, sender, device).Max(counted => counted.Table.Find(counted.Key)?.Until - now ?? TimeSpan.Zero);
        if (wait > TimeSpan.Zero)
            throw Refusal.TooMany("too many failed logins, try again later", wait);
    }

    /// <summary>The tallies that a try counts in: its device's alone, or else those of its name, address and network.</summary>
    private IEnumerable<(GuardTable<Tally> Table, string Key)> Counted(string username, IPAddress? sender, long? device)
    {
        if (device is not null)
        {
            yield return (devices, DeviceKey(device.Value));
            yield break;
        }

        yield return (names, username);
        if (ClientAddress.Key(sender) is { } address)
            yield return (addresses, address);
        if (ClientAddress.Network(sender) is { } network)
            yield return (networks, network);
    }

    private static string DeviceKey(long device) => device.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
