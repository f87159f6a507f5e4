using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>
/// Logins at the shipped rounds while 32 connections log in with made-up names: from loopback as a proxy whose forwarding the
/// server does not trust, from one address, and from one IPv6 /48 with a /64 of its own to each try. Meanwhile players from
/// elsewhere log in with their right passwords, and games ask for the clock and their state.
/// </summary>
internal static class LoginFloodBench
{
    private const int Flooders = 32;
    private const int Players = 12;
    private const int Logins = 60;
    private const int Pollers = 8;
    private static readonly TimeSpan LoginLimit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LoginSpacing = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    private static readonly (string Name, bool TrustForwardedFor, Func<Random, string?> From)[] Floods =
    [
        ("from loopback, all alike", false, _ => null),
        ("from one address", true, _ => "203.0.113.9"),
        ("from one /48, a /64 a try", true, random => $"2001:db8:77:{random.Next(0x10000):x}::1"),
    ];

    [Bench("login-flood")]
    private static void Flood() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        foreach (var (name, trust, from) in Floods)
        {
            var settings = new ConfigurationBuilder().AddInMemoryCollection([new("TrustForwardedFor", trust ? "true" : "false")]).Build();
            await using var server = await GameServer.StartAsync(Path.Combine(dataDir, $"{Array.FindIndex(Floods, flood => flood.Name == name)}"), settings);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Flooders + Pollers + Logins })
            {
                BaseAddress = server.BaseAddress,
            };
            var game = await JoinAsync(http);

            using var stop = new CancellationTokenSource();
            var flood = Task.WhenAll(Enumerable.Range(0, Flooders).Select(flooder => FloodAsync(http, flooder, from, stop.Token)));
            await Task.Delay(WarmUp);
            var polling = PollAsync(http, game, stop.Token);
            var logins = await Task.WhenAll(Enumerable.Range(0, Logins).Select(async login =>
            {
                await Task.Delay(LoginSpacing * login);
                return await LogInAsync(http, login % Players);
            }));
            await stop.CancelAsync();
            var polled = await polling;
            var floods = await flood;

            var inTime = logins.Count(login => login.Ok && login.Time <= LoginLimit);
            Console.WriteLine($"  {name}");
            Bench.AtLeast("honest logins in at most 3 s", inTime, 57, $"of {Logins}");
            Bench.Figure("honest logins, slowest", logins.Max(login => login.Time.TotalMilliseconds));
            Bench.AtMost("clock and state while they flood, 99th percentile", polled.Percentile(99), 20);
            Bench.Figure("made-up logins answered", floods.Sum(), "");
        }
    }

    /// <summary>Signs the players up, each from an address of its own, and gives the fields of a running game of the first.</summary>
    private static async Task<(string, string)[]> JoinAsync(HttpClient http)
    {
        var tokens = await Task.WhenAll(Enumerable.Range(0, Players).Select(async player =>
        {
            var reply = await PostAsync(http, "users/signup", Honest(player), $"username=player{player}&password=secret1&email=p{player}@example.com");
            return (string)JsonNode.Parse(reply.Body)!["sessionToken"]!;
        }));
        (string, string)[] game = [("Area", "0"), ("Name", "侠客"), ("Token", tokens[0])];
        await PostAsync(http, "NewCharacter.php", null, Form([.. game, ("Sex", "0"), ("IconId", "0")]));
        return game;
    }

    /// <summary>Made-up names with made-up passwords, one after another; gives how many were answered.</summary>
    private static async Task<int> FloodAsync(HttpClient http, int flooder, Func<Random, string?> from, CancellationToken stop)
    {
        var random = new Random(flooder);
        var answered = 0;
        while (!stop.IsCancellationRequested)
        {
            await PostAsync(http, "users/login", from(random), $"username=nobody{random.NextInt64():x}&password=guess{random.Next()}");
            answered++;
        }

        return answered;
    }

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

    private static async Task<(bool Ok, TimeSpan Time)> LogInAsync(HttpClient http, int player)
    {
        var start = Stopwatch.GetTimestamp();
        var reply = await PostAsync(http, "users/login", Honest(player), $"username=player{player}&password=secret1");
        return (reply.Ok, Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Where a player comes from, as the proxy names it: far from any flood.</summary>
    private static string Honest(int player) => $"198.51.100.{player + 1}";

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
}
