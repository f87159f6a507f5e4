/*
 * Starts a server in this process and sends it numbered requests, alternating made-up logins with
 * sign-ups that carry a five-letter password. MeasureAsync sends a first batch, takes the heap
 * size as its baseline, then sends a second batch twice as large and limits the growth. Client and
 * server share the process, so Heap counts both.
 */
using System.Text;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Lab;

/// <summary>
/// What the login guard keeps while callers from everywhere try made-up names and refused sign-ups, each from an IPv6 network
/// of its own: once its tables are full, the memory must stay where it is.
/// </summary>
internal static class LoginMemoryBench
{
    private const int Connections = 64;
    private const int FirstTries = 100_000;
    private const int MoreTries = 200_000;
    private const double Megabyte = 1 << 20;

    [Bench("login-memory")]
    private static void Measure() => Bench.InFreshFolder(MeasureAsync);

    private static async Task MeasureAsync(string dataDir)
    {
        // Hashing is not what is measured, and made-up names cost none.
        var settings = new ConfigurationBuilder().AddInMemoryCollection(
            [new("PasswordIterations", "1"), new("TrustForwardedFor", "true")]).Build();
        await using var server = await GameServer.StartAsync(dataDir, settings);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Connections })
        {
            BaseAddress = server.BaseAddress,
        };
        await TryAsync(http, 0, FirstTries);
        // Taken only after the first batch, so that filling the tables does not count as growth.
        var full = Heap();
        // Goes on from the number where the first batch ended; starting at 0 again would repeat
        // names and addresses.
        await TryAsync(http, FirstTries, FirstTries + MoreTries);
        Bench.Figure($"heap after {FirstTries:N0} tries", full / Megabyte, "MB");
        Bench.AtMost($"grown over {MoreTries:N0} more", (Heap() - full) / Megabyte, 4, "MB");
    }

    private static async Task TryAsync(HttpClient http, int from, int to) =>
        await Parallel.ForAsync(from, to, new ParallelOptions { MaxDegreeOfParallelism = Connections }, async (attempt, _) =>
        {
            var (path, form) = attempt % 2 == 0
                ? ("users/login", $"username=nobody{attempt}&password=guess")
                : ("users/signup", $"username=newcomer{attempt}&password=short&email=n{attempt}@example.com");
            using var request = new HttpRequestMessage(HttpMethod.Post, path)
            {
                Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"),
            };
            // The bits above the lowest sixteen go into the second group and those sixteen into
            // the third, so attempt 65541 comes from 2001:101:5::1 and no two attempts share a
            // /48.
            request.Headers.Add("X-Forwarded-For", $"2001:{0x100 + (attempt >> 16):x}:{attempt & 0xffff:x}::1");
            using var response = await http.SendAsync(request);
            await response.Content.ReadAsStringAsync();
        });

    private static long Heap()
    {
        // Finalizers run between two full collections, so that what they release is not counted.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
