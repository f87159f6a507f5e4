using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>
/// Logins at the shipped rounds and settings, behind a proxy whose forwarding the server trusts, while a crowd floods the server:
/// made-up names from loopback, from one address and from one IPv6 /48; real names guessed, a fresh /24 every three tries;
/// someone logging in to their own account again and again; and sign-ups of fresh names, ten from each /64 of one /48.
/// Meanwhile players from elsewhere log in, half with the token that their device was handed and half without, newcomers sign
/// up, and games ask for the clock and their state.
/// </summary>
internal static class LoginFloodBench
{
    private const int Logins = 60;
    private const int Signups = 20;
    private const int Pollers = 8;
    private const int MostFlooders = 64;
    private const string Secret = "secret1";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LoginSpacing = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan SignupSpacing = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(15);

    /// <summary>Each flood: its name, whether the proxy's forwarding is trusted, its connections, the real names it knows, and one try.</summary>
    private static readonly Flood[] Floods =
    [
        new("made-up names from loopback, all alike", false, 32, 0, MadeUp(_ => null)),
        new("made-up names from one address", true, 32, 0, MadeUp(_ => "203.0.113.9")),
        new("made-up names from one /48, a /64 a try", true, 32, 0, MadeUp(turn => $"2001:db8:77:{turn & 0xffff:x}::1")),
        new("2,000 real names, a fresh /24 every 3 tries", true, 32, 2_000, RealNames(2_000)),
        new("30,000 real names, a fresh /24 every 3 tries", true, 32, 30_000, RealNames(30_000)),
        new("one player logging in to their own account, 24 connections", true, 24, 0, OwnAccount),
        new("one player logging in to their own account, 64 connections", true, MostFlooders, 0, OwnAccount),
        new("sign-ups of fresh names, 10 from each /64 of one /48", true, 32, 0, FreshSignup),
    ];

    private delegate Task<bool> Try(HttpClient http, Crowd crowd, long turn);

    [Bench("login-flood")]
    private static void Measure() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        foreach (var flood in Floods)
        {
            var folder = Path.Combine(dataDir, $"{Array.IndexOf(Floods, flood)}");
            await SeedAsync(folder, flood.RealNames);
            var settings = new ConfigurationBuilder().AddInMemoryCollection([new("TrustForwardedFor", flood.Trust ? "true" : "false")]).Build();
            await using var server = await GameServer.StartAsync(folder, settings);
            using var http = new HttpClient(new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = MostFlooders + Pollers + (2 * Logins) + Signups,
            })
            {
                BaseAddress = server.BaseAddress,
                Timeout = Unanswered,
            };
            var crowd = new Crowd(await DeviceTokensAsync(http, "player", Logins), (await DeviceTokensAsync(http, "self", 1))[0]);
            var game = await JoinAsync(http, crowd);

            using var stop = new CancellationTokenSource();
            var floodings = Task.WhenAll(Enumerable.Range(0, flood.Connections).Select(_ => FloodAsync(http, crowd, flood.Try, stop.Token)));
            await Task.Delay(WarmUp);
            var polling = PollAsync(http, game, stop.Token);
            var withToken = Spaced(Logins, LoginSpacing, player => LogInAsync(http, $"player{player}", Honest(player), crowd.Players[player]));
            var without = Spaced(Logins, LoginSpacing, player => LogInAsync(http, $"loner{player}", Honest(Logins + player), null));
            var newcomers = Spaced(Signups, SignupSpacing, newcomer => SignUpAsync(http, $"newcomer{newcomer}", Honest((2 * Logins) + newcomer)));
            var (tokened, plain, signedUp) = (await withToken, await without, await newcomers);
            await stop.CancelAsync();
            var polled = await polling;
            var flooded = await floodings;

            Console.WriteLine($"  {flood.Name}");
            Bench.AtLeast("honest logins with their token, within 3 s", InTime(tokened), 57, $"of {Logins}");
            if (flood.RealNames == 0 && flood.Try != OwnAccount && flood.Try != FreshSignup)
                Bench.AtLeast("honest logins without a token, within 3 s", InTime(plain), 57, $"of {Logins}");
            else
                Bench.Figure("honest logins without a token, within 3 s", InTime(plain), $"of {Logins}");
            if (flood.Try == FreshSignup)
                Bench.AtLeast("honest sign-ups, within 3 s", InTime(signedUp), 19, $"of {Signups}");
            else
                Bench.Figure("honest sign-ups, within 3 s", InTime(signedUp), $"of {Signups}");
            Bench.Figure("honest logins with their token, slowest", tokened.Max(login => login.Time.TotalMilliseconds));
            Bench.AtMost("clock and state while they flood, 99th percentile", polled.Percentile(99), 20);
            Bench.Figure("the flood's tries answered, and let through", flooded.Sum(answered => answered.Tries), $"/ {flooded.Sum(answered => answered.Through)}");
        }
    }

    private static int InTime((bool Ok, TimeSpan Time)[] replies) => replies.Count(reply => reply.Ok && reply.Time <= Limit);

    /// <summary>
    /// Makes the accounts that the bench logs in to, each with the same stored password as one signed up at the shipped rounds,
    /// without spending the minutes that hashing each would take.
    /// </summary>
    private static async Task SeedAsync(string folder, int realNames)
    {
        await using (var server = await GameServer.StartAsync(folder, new ConfigurationBuilder().Build()))
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress };
            await PostAsync(http, "users/signup", null, $"username=seed&password={Secret}&email=seed@example.com");
        }

        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false");
        db.Open();
        using var adding = db.BeginTransaction();
        foreach (var (prefix, count) in new[] { ("player", Logins), ("loner", Logins), ("self", 1), ("real", realNames) })
        {
            db.Execute("""
                WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i + 1 < @count)
                INSERT INTO Accounts (ObjectId, Username, Email, PasswordHash)
                SELECT @prefix || i, @prefix || i, @prefix || i || '@example.com', (SELECT PasswordHash FROM Accounts WHERE Username = 'seed')
                FROM n
                """, new { prefix, count }, adding);
        }

        db.Execute("UPDATE Accounts SET Username = 'self', ObjectId = 'self', Email = 'self@example.com' WHERE Username = 'self0'", transaction: adding);
        adding.Commit();
    }

    /// <summary>Logs each account in once, from an address of its own, and gives the token that its device was handed.</summary>
    private static async Task<string[]> DeviceTokensAsync(HttpClient http, string prefix, int count)
    {
        var tokens = new string[count];
        for (var account = 0; account < count; account++)
        {
            var name = count == 1 ? prefix : $"{prefix}{account}";
            var reply = await PostAsync(http, "users/login", Honest(account), $"username={name}&password={Secret}");
            tokens[account] = (string)JsonNode.Parse(reply.Body)!["deviceToken"]!;
        }

        return tokens;
    }

    /// <summary>Gives a character to the first player, and the fields of its running game.</summary>
    private static async Task<(string, string)[]> JoinAsync(HttpClient http, Crowd crowd)
    {
        var reply = await PostAsync(http, "users/login", Honest(0), $"username=player0&password={Secret}&DeviceToken={crowd.Players[0]}");
        var login = JsonNode.Parse(reply.Body)!;
        crowd.Players[0] = (string)login["deviceToken"]!;
        (string, string)[] game = [("Area", "0"), ("Name", "侠客"), ("Token", (string)login["sessionToken"]!)];
        await PostAsync(http, "NewCharacter.php", null, Form([.. game, ("Sex", "0"), ("IconId", "0")]));
        return game;
    }

    /// <summary>Starts the requests one after another at the spacing, and gives what each took.</summary>
    private static Task<(bool Ok, TimeSpan Time)[]> Spaced(int count, TimeSpan spacing, Func<int, Task<(bool Ok, string Body)>> request) =>
        Task.WhenAll(Enumerable.Range(0, count).Select(async turn =>
        {
            await Task.Delay(spacing * turn);
            var start = Stopwatch.GetTimestamp();
            try
            {
                var reply = await request(turn);
                return (reply.Ok, Stopwatch.GetElapsedTime(start));
            }
            catch (TaskCanceledException)
            {
                // Unanswered for far longer than a player waits; it counts as not let in.
                return (false, Stopwatch.GetElapsedTime(start));
            }
        }));

    /// <summary>One connection of the flood, trying until told to stop; gives its tries and those that went through.</summary>
    private static async Task<(int Tries, int Through)> FloodAsync(HttpClient http, Crowd crowd, Try attempt, CancellationToken stop)
    {
        var (tries, through) = (0, 0);
        while (!stop.IsCancellationRequested)
        {
            if (await attempt(http, crowd, Interlocked.Increment(ref crowd.Turn)))
                through++;
            tries++;
        }

        return (tries, through);
    }

    private static Try MadeUp(Func<long, string?> from) => async (http, _, turn) =>
        (await PostAsync(http, "users/login", from(turn), $"username=nobody{turn:x}&password=guess{turn}")).Ok;

    private static Try RealNames(int count) => async (http, _, turn) =>
        (await PostAsync(http, "users/login", FreshNetwork(turn / 3), $"username=real{turn % count}&password=guess{turn}")).Ok;

    /// <summary>The right password, again and again, with the last token that the account was handed.</summary>
    private static async Task<bool> OwnAccount(HttpClient http, Crowd crowd, long turn)
    {
        var reply = await PostAsync(http, "users/login", "203.0.113.50", $"username=self&password={Secret}&DeviceToken={crowd.Self}");
        if (reply.Ok)
            crowd.Self = (string)JsonNode.Parse(reply.Body)!["deviceToken"]!;
        return reply.Ok;
    }

    private static async Task<bool> FreshSignup(HttpClient http, Crowd crowd, long turn) =>
        (await SignUpAsync(http, $"fresh{turn}", $"2001:db8:55:{(turn / 10) & 0xffff:x}::1")).Ok;

    /// <summary>The sorted milliseconds of the clock's and the state's answers until told to stop.</summary>
    private static async Task<double[]> PollAsync(HttpClient http, (string, string)[] game, CancellationToken stop)
    {
        var state = Form(game);
        var perConnection = await Task.WhenAll(Enumerable.Range(0, Pollers).Select(async poller =>
        {
            var times = new List<double>();
            for (var turn = poller; !stop.IsCancellationRequested; turn++)
            {
                var start = Stopwatch.GetTimestamp();
                await PostAsync(http, turn % 2 == 0 ? "GetTime.php" : "GetState.php", null, turn % 2 == 0 ? "" : state);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. perConnection.SelectMany(times => times).Order()];
    }

    private static Task<(bool Ok, string Body)> LogInAsync(HttpClient http, string name, string from, string? deviceToken) =>
        PostAsync(http, "users/login", from, $"username={name}&password={Secret}" + (deviceToken is null ? "" : $"&DeviceToken={deviceToken}"));

    private static Task<(bool Ok, string Body)> SignUpAsync(HttpClient http, string name, string from) =>
        PostAsync(http, "users/signup", from, $"username={name}&password={Secret}&email={name}@example.com");

    /// <summary>Where an honest player comes from, as the proxy names it: a /24 of its own, far from any flood.</summary>
    private static string Honest(int player) => $"198.18.{player}.1";

    /// <summary>A /24 of its own for each number, from a range that no flood of made-up names uses.</summary>
    private static string FreshNetwork(long network) => $"{240 + (network >> 16) % 15}.{(network >> 8) & 0xff}.{network & 0xff}.1";

    private static string Form((string Key, string Value)[] fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));

    private static async Task<(bool Ok, string Body)> PostAsync(HttpClient http, string path, string? from, string form)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        if (from is not null)
            request.Headers.Add("X-Forwarded-For", from);
        using var response = await http.SendAsync(request);
        return (response.IsSuccessStatusCode, await response.Content.ReadAsStringAsync());
    }

    private sealed record Flood(string Name, bool Trust, int Connections, int RealNames, Try Try);

    /// <summary>What the honest players and the flood share: the players' tokens, the flooder's own, and the flood's turns.</summary>
    private sealed class Crowd(string[] players, string self)
    {
        public long Turn;

        public string[] Players { get; } = players;

        public string Self { get; set; } = self;
    }
}
