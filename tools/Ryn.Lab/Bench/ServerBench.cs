using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>
/// A full server on loopback with 10,000 characters, under many running games at once: each keep-alive connection posts its next
/// request as soon as the last is answered, three clocks to one upload and one state fetch, as the games' one-second tick does.
/// </summary>
internal static class ServerBench
{
    private const int Players = 10_000;
    private static readonly int[] ConnectionCounts = [16, 64];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    [Bench("server")]
    private static void Serve() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        // Sign-up is slow on purpose, and is not what is measured.
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("PasswordIterations", "1")]).Build();
        await using var server = await GameServer.StartAsync(dataDir, settings);
        var players = new (string, string)[Players][];
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress })
            await Parallel.ForAsync(0, Players, async (index, _) => players[index] = await JoinAsync(http, index));

        var address = new IPEndPoint(IPAddress.Loopback, server.BaseAddress.Port);
        foreach (var connections in ConnectionCounts)
        {
            Load(address, players, connections, WarmUp);
            var clock = Stopwatch.StartNew();
            var times = Load(address, players, connections, Measured);
            var rate = Math.Round(times.Length / clock.Elapsed.TotalSeconds);
            Bench.AtLeast($"{connections} connections, {Players} characters", rate, 5000, "a sec");
            Bench.Figure($"{connections} connections, median", times.Percentile(50));
            Bench.AtMost($"{connections} connections, 99th percentile", times.Percentile(99), 20);
            Bench.Figure($"{connections} connections, slowest", times[^1]);
        }
    }

    /// <summary>Makes an account and its character, and returns the fields by which its game is known.</summary>
    private static async Task<(string, string)[]> JoinAsync(HttpClient http, int index)
    {
        var user = await PostAsync(http, "users/signup", [("username", $"p{index}"), ("password", "secret"), ("email", $"p{index}@example.com")]);
        (string, string)[] player = [("Area", "0"), ("Name", $"侠客{index}"), ("Token", (string)JsonNode.Parse(user)!["sessionToken"]!)];
        await PostAsync(http, "NewCharacter.php", [.. player, ("Sex", "0"), ("IconId", "0")]);
        return player;
    }

    /// <summary>The sorted milliseconds of all the requests that were answered in the given time, each connection on its own thread.</summary>
    private static double[] Load(IPEndPoint address, (string, string)[][] players, int connections, TimeSpan duration)
    {
        var perConnection = new List<double>[connections];
        var clock = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, connections).Select(first => new Thread(() =>
        {
            var (times, random) = (new List<double>(), new Random(first));
            using var connection = new KeepAliveConnection(address);
            for (var turn = first; clock.Elapsed < duration; turn++)
            {
                var start = Stopwatch.GetTimestamp();
                Tick(connection, players[random.Next(players.Length)], turn);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            perConnection[first] = times;
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. perConnection.SelectMany(times => times).Order()];
    }

    private static string Tick(KeepAliveConnection connection, (string, string)[] player, int turn) => (turn % 5) switch
    {
        < 3 => connection.Post("GetTime.php", []),
        3 => connection.Post("UpdateCharacter.php",
        [
            .. player, ("Level", "30"), ("BattleNum", $"{turn}.50"), ("Equip", ""), ("EquipScore", ""),
            ("Perception", "12"), ("Endless", "8"), ("Money", $"{turn}"), ("GodMoney", "40"),
        ]),
        _ => connection.Post("GetState.php", player),
    };

    private static async Task<string> PostAsync(HttpClient http, string page, (string Key, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        using var reply = await http.PostAsync(page, form);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
