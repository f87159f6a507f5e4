using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>
/// A full server on loopback with 10,000 characters, under many running games at once: each keep-alive connection posts its next
/// request as soon as the last is answered, three clocks to one upload and one state fetch, as the games' one-second tick does.
/// With <c>LAB_SERVER_MINUTES</c> set, the 64 connections go on for that many minutes more, to see that the log stays small.
/// </summary>
internal static class ServerBench
{
    private const int Players = 10_000;
    private static readonly int[] ConnectionCounts = [16, 64];
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LogSampling = TimeSpan.FromMilliseconds(50);

    /// <summary>The server's limit for its log, 64 MiB, and one commit, which holds at most one upload from each connection.</summary>
    private const double LogGoalMiB = 64 + 1;

    [Bench("server")]
    private static void Serve() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        // Sign-up is slow on purpose, and is not what is measured; nor is the turning away of sign-ups beyond the hashing's queue.
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("PasswordIterations", "1"), new("HashingQueue", $"{Players}")]).Build();
        await using var server = await GameServer.StartAsync(dataDir, settings);
        var players = new (string, string)[Players][];
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress })
            await Parallel.ForAsync(0, Players, async (index, _) => players[index] = await JoinAsync(http, index));

        var address = new IPEndPoint(IPAddress.Loopback, server.BaseAddress.Port);
        var log = new FileInfo(Path.Combine(dataDir, "server.db-wal"));
        List<(int Connections, TimeSpan Time, string Name)> runs = [.. ConnectionCounts.Select(count => (count, Measured, $"{count} connections"))];
        if (double.TryParse(Environment.GetEnvironmentVariable("LAB_SERVER_MINUTES"), out var minutes))
            runs.Add((ConnectionCounts[^1], TimeSpan.FromMinutes(minutes), $"{ConnectionCounts[^1]} for {minutes} min"));
        foreach (var (connections, time, name) in runs)
        {
            Load(address, players, connections, WarmUp, log);
            var clock = Stopwatch.StartNew();
            var restartsBefore = LogRestarts(log);
            var (times, uploads, largestLog) = Load(address, players, connections, time, log);
            var rate = Math.Round(times.Length / clock.Elapsed.TotalSeconds);
            Bench.AtLeast($"{name}, {Players} characters", rate, 5000, "a sec");
            Bench.Figure($"{name}, median", times.Percentile(50));
            Bench.AtMost($"{name}, 99th percentile", times.Percentile(99), 20);
            Bench.Figure($"{name}, slowest", times[^1]);
            // The log is copied whole each time it passes its limit, and every upload waits while it is: the slowest upload of a
            // run in which it was copied is at least as long as the longest wait for a copy.
            Bench.Figure($"{name}, log copied whole", LogRestarts(log) - restartsBefore, "times");
            Bench.AtMost($"{name}, slowest upload", uploads[^1], 100);
            Bench.AtMost($"{name}, largest log", largestLog / (double)(1 << 20), LogGoalMiB, "MiB");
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

    /// <summary>
    /// The sorted milliseconds of all the requests that were answered in the given time, each connection on its own thread, those of
    /// the uploads alone, and the largest that the log was seen meanwhile.
    /// </summary>
    private static (double[] Times, double[] Uploads, long LargestLog) Load(
        IPEndPoint address, (string, string)[][] players, int connections, TimeSpan duration, FileInfo log)
    {
        var perConnection = new List<double>[connections];
        var uploadsPerConnection = new List<double>[connections];
        var clock = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, connections).Select(first => new Thread(() =>
        {
            var (times, uploads, random) = (new List<double>(), new List<double>(), new Random(first));
            using var connection = new KeepAliveConnection(address);
            for (var turn = first; clock.Elapsed < duration; turn++)
            {
                var start = Stopwatch.GetTimestamp();
                Tick(connection, players[random.Next(players.Length)], turn);
                var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                times.Add(taken);
                if (IsUpload(turn))
                    uploads.Add(taken);
            }

            (perConnection[first], uploadsPerConnection[first]) = (times, uploads);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        long largestLog = 0;
        while (clock.Elapsed < duration)
        {
            Thread.Sleep(LogSampling);
            log.Refresh();
            largestLog = Math.Max(largestLog, log.Exists ? log.Length : 0);
        }

        threads.ForEach(thread => thread.Join());
        return ([.. perConnection.SelectMany(times => times).Order()], [.. uploadsPerConnection.SelectMany(times => times).Order()], largestLog);
    }

    /// <summary>How many times the log has started again from its beginning, as its header counts them.</summary>
    private static long LogRestarts(FileInfo log)
    {
        if (!log.Exists)
            return 0;
        using var file = new FileStream(log.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[16];
        file.ReadExactly(header);
        return BinaryPrimitives.ReadUInt32BigEndian(header[12..]);
    }

    private static bool IsUpload(int turn) => turn % 5 == 3;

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
