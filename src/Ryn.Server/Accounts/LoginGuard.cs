using System.Net;

namespace Ryn.Server;

/// <summary>
/// Counts failed logins by the name tried, by the caller's address and by the network around it. A name that keeps failing
/// must wait longer before each try and is then locked out for a while, and so is an address or a network that fails at many
/// names. Names without an account are counted alike, so that a lock-out tells nothing of which names exist. A login that
/// brings its device's token is counted by that token alone: a stranger who knows the name cannot lock out the player's own
/// game. It also holds each address and network to a few sign-ups an hour, so that nobody fills the accounts table, nor learns
/// at will which names are taken.
/// </summary>
/// <remarks>
/// Its windows are measured on the monotonic clock, which no setting of the wall clock moves: set forward, it would lift
/// every lock at once; set back, it would lock a player out for as long.
/// </remarks>
internal sealed class LoginGuard
{
    private static readonly TimeSpan SignupHour = TimeSpan.FromHours(1);

    private readonly TimeProvider time;
    private readonly long origin;
    private readonly TimeSpan lockOut;
    private readonly Lock counting = new();
    private readonly GuardTable<Tally> names;
    private readonly GuardTable<Tally> addresses;
    private readonly GuardTable<Tally> networks;
    private readonly GuardTable<Tally> devices;
    private readonly GuardTable<SignupWindow> signups;
    private readonly GuardTable<SignupWindow> signupNetworks;

    public LoginGuard(ServerSettings settings, TimeProvider time)
    {
        (this.time, origin) = (time, time.GetTimestamp());
        var size = settings.LoginGuardEntries;
        lockOut = TimeSpan.FromMinutes(settings.LoginLockMinutes);
        Func<Tally> perName = () => new Tally(settings.LoginFailuresBeforeDelay, settings.LoginFailuresBeforeLock, lockOut);
        names = new(size, perName);
        devices = new(size, perName);
        addresses = new(size, () => new Tally(int.MaxValue, settings.LoginFailuresPerAddress, lockOut));
        networks = new(size, () => new Tally(int.MaxValue, settings.LoginFailuresPerNetwork, lockOut));
        signups = new(size, () => new SignupWindow(SignupHour, settings.SignupsPerAddress));
        signupNetworks = new(size, () => new SignupWindow(SignupHour, settings.SignupsPerNetwork));
    }

    /// <summary>How many entries each table holds: names, devices, addresses, networks, and sign-ups by address and by network.</summary>
    internal int[] Sizes
    {
        get
        {
            lock (counting)
                return [names.Count, devices.Count, addresses.Count, networks.Count, signups.Count, signupNetworks.Count];
        }
    }

    private TimeSpan Now => time.GetElapsedTime(origin);

    /// <summary>
    /// Counts a sign-up of a good form against its address and network as it arrives, and refuses it, before it costs a hash or
    /// tells whether its name is taken, once the hour's share of either is spent.
    /// </summary>
    public void AdmitSignup(IPAddress? sender)
    {
        lock (counting)
        {
            var now = Now;
            var windows = SignupWindows(sender).Select(counted => (Window: counted.Table.Get(counted.Key, now), counted.Table)).ToList();
            if (windows.Any(counted => counted.Window is null))
                throw Refusal.TooMany("too many sign-ups from this network", SignupHour);
            if (windows.FirstOrDefault(counted => counted.Window!.Refuses(now)).Window is { } spent)
                throw Refusal.TooMany("too many sign-ups from this address", spent.End - now);
            foreach (var (window, _) in windows)
                window!.Add(now);
        }
    }

    /// <summary>Gives back a sign-up that the busy server turned away, or whose caller left, before it cost or told anything.</summary>
    public void WithdrawSignup(IPAddress? sender)
    {
        lock (counting)
        {
            foreach (var (table, key) in SignupWindows(sender))
                table.Find(key)?.Undo();
        }
    }

    /// <summary>
    /// Refuses a try that must wait, before it costs a hash, and otherwise counts it as failed as soon as it arrives: tries sent
    /// all at once, or waiting together for a slot, cannot slip through together. <see cref="Forgive"/> takes it back when the
    /// password was right, and <see cref="Withdraw"/> when it was never checked.
    /// </summary>
    /// <param name="device">The login token's device, when the login brings a valid one for its account.</param>
    public void Admit(string username, IPAddress? sender, long? device)
    {
        lock (counting)
        {
            var now = Now;
            var counted = Counted(username, sender, device).ToList();
            var wait = counted.Max(entry => entry.Table.Find(entry.Key)?.Until - now ?? TimeSpan.Zero);
            if (wait > TimeSpan.Zero)
                throw Refusal.TooMany("too many failed logins, try again later", wait);

            // A table full of locks in force takes no new key: the try is refused, and its address and network still count it.
            var tallies = counted.Select(entry => entry.Table.Get(entry.Key, now)).ToList();
            foreach (var tally in tallies)
                tally?.Fail(now);
            if (tallies.Contains(null))
                throw Refusal.TooMany("too many failed logins, try again later", lockOut);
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

    /// <summary>Takes back a try that was never checked: the busy server turned it away, or its caller left while it waited.</summary>
    public void Withdraw(string username, IPAddress? sender, long? device)
    {
        lock (counting)
        {
            foreach (var (table, key) in Counted(username, sender, device))
                table.Find(key)?.Undo();
        }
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

    private IEnumerable<(GuardTable<SignupWindow> Table, string Key)> SignupWindows(IPAddress? sender)
    {
        if (ClientAddress.Key(sender) is { } address)
            yield return (signups, address);
        if (ClientAddress.Network(sender) is { } network)
            yield return (signupNetworks, network);
    }

    private static string DeviceKey(long device) => device.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
