using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>Logins at the shipped rounds: what a stranger's name costs, and whether the clock stays quick while wrong passwords pour in.</summary>
internal static class LoginBench
{
    private const int Runs = 25;
    private const int WarmUpRuns = 3;
    private const int Guessers = 32;
    private const int Clocks = 8;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(5);

    [Bench("login")]
    private static void LogIn() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        await using (var server = await StartAsync(Path.Combine(dataDir, "cost"), ("LoginFailuresBeforeDelay", "100000"), ("LoginFailuresBeforeLock", "100000")))
        {
            // The guard would soon lock the wrong passwords out; here only their cost counts.
            using var http = Client(server);
            await PostAsync(http, "users/signup", "username=known&password=secret1&email=known@example.com");
            // Taken in turns, so that what else the machine does weighs on both alike.
            var (unknown, known) = (new double[Runs], new double[Runs]);
            for (var run = -WarmUpRuns; run < Runs; run++)
            {
                var (stranger, wrong) = (await TimeAsync(http, $"username=stranger{run}&password=secret2"), await TimeAsync(http, "username=known&password=secret2"));
                if (run >= 0)
                    (unknown[run], known[run]) = (stranger, wrong);
            }

            (unknown, known) = ([.. unknown.Order()], [.. known.Order()]);
            Bench.AtMost("login of a known name, wrong password, median", known.Percentile(50), 400);
            Bench.AtMost("login of an unknown name, its distance from that", Math.Abs(unknown.Percentile(50) - known.Percentile(50)), 20);
        }

        await using (var server = await StartAsync(Path.Combine(dataDir, "flood")))
        {
            using var http = Client(server);
            await PostAsync(http, "users/signup", "username=known&password=secret1&email=known@example.com");
            using var stop = new CancellationTokenSource();
            var flood = Task.WhenAll(Enumerable.Range(0, Guessers).Select(guesser => GuessAsync(http, guesser, stop.Token)));
            await ClockAsync(http, WarmUp);
            var clock = Stopwatch.StartNew();
            var times = await ClockAsync(http, Measured);
            Bench.AtLeast($"the clock while {Guessers} connections guess", Math.Round(times.Length / clock.Elapsed.TotalSeconds), 5000, "a sec");
            Bench.AtMost("the clock while they guess, 99th percentile", times.Percentile(99), 20);
            await stop.CancelAsync();
            await flood;
        }
    }

    private static Task<GameServer> StartAsync(string dataDir, params (string Key, string Value)[] settings) =>
        GameServer.StartAsync(dataDir, new ConfigurationBuilder().AddInMemoryCollection(
            settings.Select(setting => KeyValuePair.Create(setting.Key, (string?)setting.Value))).Build());

    private static HttpClient Client(GameServer server) =>
        new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Guessers + Clocks }) { BaseAddress = server.BaseAddress };

    /// <summary>Wrong passwords, half for a known name and half for names that nobody has.</summary>
    private static async Task GuessAsync(HttpClient http, int guesser, CancellationToken stop)
    {
        for (var turn = 0; !stop.IsCancellationRequested; turn++)
        {
            var name = turn % 2 == 0 ? "known" : $"stranger{guesser}-{turn}";
            await PostAsync(http, "users/login", $"username={name}&password=guess{turn}");
        }
    }

    /// <summary>The sorted milliseconds of the clock's answers in the given time.</summary>
    private static async Task<double[]> ClockAsync(HttpClient http, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var perConnection = await Task.WhenAll(Enumerable.Range(0, Clocks).Select(async _ =>
        {
            var times = new List<double>();
            while (clock.Elapsed < duration)
            {
                var start = Stopwatch.GetTimestamp();
                await PostAsync(http, "GetTime.php", "");
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            return times;
        }));
        return [.. perConnection.SelectMany(times => times).Order()];
    }

    private static async Task<double> TimeAsync(HttpClient http, string login)
    {
        var start = Stopwatch.GetTimestamp();
        await PostAsync(http, "users/login", login);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static async Task PostAsync(HttpClient http, string path, string form)
    {
        using var content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await http.PostAsync(path, content);
        await response.Content.ReadAsStringAsync();
    }
}
