using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>A full server on loopback under the requests that running games send: six clocks to two uploads and two states.</summary>
internal static class ServerBench
{
    private const int Players = 10_000;
    private const int Connections = 16;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    [Bench("server")]
    private static void Serve()
    {
        var folder = Directory.CreateTempSubdirectory("ryn-bench-");
        try
        {
            MeasureAsync(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task MeasureAsync(string dataDir)
    {
        // Sign-up is slow on purpose, and is not what is measured.
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("PasswordIterations", "1")]).Build();
        await using var server = await GameServer.StartAsync(dataDir, settings);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress };

        var players = new (string, string)[Players][];
        await Parallel.ForAsync(0, Players, async (index, _) => players[index] = await JoinAsync(http, index));

        await LoadAsync(http, players, WarmUp);
        var clock = Stopwatch.StartNew();
        var times = await LoadAsync(http, players, Measured);
        Bench.AtLeast($"tick requests, {Players} characters", Math.Round(times.Length / clock.Elapsed.TotalSeconds), 5000, "a sec");
        Bench.AtMost("tick request, 99th percentile", times.Percentile(99), 20);
    }

    /// <summary>Makes an account and its character, and returns the fields by which its game is known.</summary>
    private static async Task<(string, string)[]> JoinAsync(HttpClient http, int index)
    {
        var user = await PostAsync(http, "users/signup", [("username", $"p{index}"), ("password", "secret"), ("email", $"p{index}@example.com")]);
        (string, string)[] player = [("Area", "0"), ("Name", $"侠客{index}"), ("Token", (string)JsonNode.Parse(user)!["sessionToken"]!)];
        await PostAsync(http, "NewCharacter.php", [.. player, ("Sex", "0"), ("IconId", "0")]);
        return player;
    }

    /// <summary>The sorted milliseconds of all the requests that were answered in the given time.</summary>
    private static async Task<double[]> LoadAsync(HttpClient http, (string, string)[][] players, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var perConnection = await Task.WhenAll(Enumerable.Range(0, Connections).Select(async first =>
        {
            var times = new List<double>();
            for (var turn = first; clock.Elapsed < duration; turn++)
            {
                var start = Stopwatch.GetTimestamp();
                await TickAsync(http, players[Random.Shared.Next(players.Length)], turn);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. perConnection.SelectMany(times => times).Order()];
    }

    private static Task<string> TickAsync(HttpClient http, (string, string)[] player, int turn) => (turn % 5) switch
    {
        < 3 => PostAsync(http, "GetTime.php", []),
        3 => PostAsync(http, "UpdateCharacter.php",
        [
            .. player, ("Level", "30"), ("BattleNum", $"{turn}.50"), ("Equip", ""), ("EquipScore", ""),
            ("Perception", "12"), ("Endless", "8"), ("Money", $"{turn}"), ("GodMoney", "40"),
        ]),
        _ => PostAsync(http, "GetState.php", player),
    };

    private static async Task<string> PostAsync(HttpClient http, string page, (string Key, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value)));
        using var reply = await http.PostAsync(page, form);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
