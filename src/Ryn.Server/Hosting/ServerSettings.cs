namespace Ryn.Server;

/// <summary>What an operator may set, read and checked once at the start.</summary>
internal sealed class ServerSettings(IConfiguration source)
{
    private const string DefaultNotice = "霜桥月正明，恭候少侠多时。\n初入江湖，记得先去邮箱领一份盘缠。\n打不过就跑，不丢人；忘了吃饭，才丢人。";

    /// <summary>Games older than this are told to update.</summary>
    public int Version { get; } = Number(source, "Version", 10);

    public string Notice { get; } = source["Notice"] ?? DefaultNotice;

    /// <summary>When the maintenance is expected to end, in words for the players; empty while the server is open.</summary>
    public string Maintenance { get; } = source["Maintenance"] ?? "";

    public IReadOnlyList<string> Areas { get; } = List(source, "Areas") is { Length: > 0 } areas ? areas : ["霜桥初雪", "烟雨江南", "大漠孤烟"];

    /// <summary>The indexes of the areas that take no new characters.</summary>
    public IReadOnlyList<int> ClosedAreas { get; } = [.. List(source, "ClosedAreas").Select(area => Parse("ClosedAreas", area, 0))];

    /// <summary>
    /// The longest cloud save the server keeps, in characters of its JSON. A hoarder's 50,000 pieces take about 26 million; the
    /// default holds some 120,000.
    /// </summary>
    public int CloudSaveLength { get; } = Number(source, "CloudSaveLength", 64 << 20, min: 1);

    public int PasswordIterations { get; } = Number(source, "PasswordIterations", 210_000, min: 1);

    /// <summary>Failed logins of a name in a row that go through at once; after them each try must wait, twice as long each time.</summary>
    public int LoginFailuresBeforeDelay { get; } = Number(source, "LoginFailuresBeforeDelay", 5, min: 1);

    /// <summary>Failed logins of a name in a row that lock it out for <see cref="LoginLockMinutes"/>.</summary>
    public int LoginFailuresBeforeLock { get; } = Number(source, "LoginFailuresBeforeLock", 10, min: 1);

    /// <summary>Failed logins from one address, whatever the names, that lock the address out.</summary>
    public int LoginFailuresPerAddress { get; } = Number(source, "LoginFailuresPerAddress", 50, min: 1);

    /// <summary>Failed logins from one wider network, an IPv6 /48 or an IPv4 /24, that lock the whole network out.</summary>
    public int LoginFailuresPerNetwork { get; } = Number(source, "LoginFailuresPerNetwork", 200, min: 1);

    /// <summary>How long a lock-out lasts, and how long a quiet name or address takes to have its failures forgotten.</summary>
    public int LoginLockMinutes { get; } = Number(source, "LoginLockMinutes", 15, min: 1);

    /// <summary>Sign-ups that one address may try in an hour, those answered that the name or the e-mail is taken included.</summary>
    public int SignupsPerAddress { get; } = Number(source, "SignupsPerAddress", 10, min: 1);

    /// <summary>Sign-ups that one wider network, an IPv6 /48 or an IPv4 /24, may try in an hour, counted as those of an address.</summary>
    public int SignupsPerNetwork { get; } = Number(source, "SignupsPerNetwork", 40, min: 1);

    /// <summary>How many passwords are hashed at once: by default half the processors, so that the other pages stay quick.</summary>
    public int HashingSlots { get; } = Number(source, "HashingSlots", Math.Max(1, Environment.ProcessorCount / 2), min: 1);

    /// <summary>
    /// How many more wait for a slot in each lane, of logins with a token, other logins and sign-ups; the rest are turned away at once.
    /// </summary>
    public int HashingQueue { get; } = Number(source, "HashingQueue", Math.Max(1, Environment.ProcessorCount / 2), min: 0);

    /// <summary>
    /// Of the slots, those kept for logins that bring their device's valid token; by default half, at least one. One slot always
    /// stays open to the rest, so a server of one slot keeps none.
    /// </summary>
    public int HashingSlotsKept => Math.Min(HashingSlots - 1, hashingSlotsKept ?? Math.Max(1, HashingSlots / 2));

    /// <summary>
    /// Names and addresses that each table of the login guard remembers; beyond them it forgets first those that hold least
    /// against anyone, so that callers from everywhere cannot fill the memory.
    /// </summary>
    public int LoginGuardEntries { get; } = Number(source, "LoginGuardEntries", 50_000, min: 1);

    /// <summary>Whether a caller on loopback, the reverse proxy, names the player's address in "X-Forwarded-For".</summary>
    public bool TrustForwardedFor { get; } = Flag(source, "TrustForwardedFor");

    private readonly int? hashingSlotsKept = source["HashingSlotsKept"] is { } kept ? Parse("HashingSlotsKept", kept, 0) : null;

    private static int Number(IConfiguration source, string key, int fallback, int min = 0) =>
        source[key] is { } text ? Parse(key, text, min) : fallback;

    private static bool Flag(IConfiguration source, string key) => source[key] switch
    {
        null => false,
        var text when bool.TryParse(text, out var flag) => flag,
        var text => throw new FormatException($"The setting {key} takes true or false, not \"{text}\"."),
    };

    private static int Parse(string key, string text, int min) =>
        int.TryParse(text, out var number) && number >= min
            ? number
            : throw new FormatException($"The setting {key} takes whole numbers from {min} up, not \"{text}\".");

    /// <summary>A list is an array in a settings file, and comma-separated in a variable or an argument.</summary>
    private static string[] List(IConfiguration source, string key) =>
        source[key]?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        ?? [.. source.GetSection(key).GetChildren().Select(item => item.Value ?? "")];
}
