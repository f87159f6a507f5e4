using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>A login at the shipped rounds: a name without an account must cost as much as a known one with a wrong password.</summary>
internal static class LoginBench
{
    private const int Runs = 15;

    [Bench("login")]
    private static void LogIn()
    {
        var folder = Directory.CreateTempSubdirectory("ryn-bench-");
        try
        {
            Measure(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task Measure(string dataDir)
    {
        // The guard would soon lock the wrong passwords out; here only their cost counts.
        var settings = new ConfigurationBuilder()
            .AddInMemoryCollection([new("LoginFailuresBeforeDelay", "100000"), new("LoginFailuresBeforeLock", "100000")]).Build();
        await using var server = await GameServer.StartAsync(dataDir, settings);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.BaseAddress };
        await Post(http, "users/signup", "username=known&password=secret1&email=known@example.com");

        var stranger = 0;
        var unknown = Bench.Time(Runs, () => Post(http, "users/login", $"username=stranger{stranger++}&password=secret2").GetAwaiter().GetResult());
        var known = Bench.Time(Runs, () => Post(http, "users/login", "username=known&password=secret2").GetAwaiter().GetResult());
        Bench.AtMost("login of a known name, wrong password, median", known.Percentile(50), 400);
        Bench.AtMost("login of an unknown name, its distance from that", Math.Abs(unknown.Percentile(50) - known.Percentile(50)), 20);
    }

    private static async Task Post(HttpClient http, string path, string form)
    {
        using var content = new StringContent(form, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await http.PostAsync(path, content);
        await response.Content.ReadAsStringAsync();
    }
}
