using System.IO.Compression;
using System.Net;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Ryn.Server;

namespace Ryn.Tests;

/// <summary>Gives each test a real server of its own, with a clock that stands still until the test moves it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Password = "芝麻开门123";

    // A body that waits for the server's go-ahead is sent only once the server reads it, however long that takes.
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromMinutes(5) });
    private readonly StillClock clock = new();
    private GameServer? server;
    private HeldHasher? held;

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("ryn-server-").FullName;

    protected TimeProvider Clock => clock;

    /// <summary>The hasher of a server started with <see cref="RestartHeld"/>, which the test holds and lets go.</summary>
    protected HeldHasher Hasher => held ?? throw new InvalidOperationException("The server was not started with a held hasher.");

    /// <summary>The logins and sign-ups that wait for a slot to hash in.</summary>
    protected int Waiting => server!.HashingWaiting;

    /// <summary>The player's address that the posts carry as a proxy would, in "X-Forwarded-For"; null for none.</summary>
    protected string? From { get; set; }

    public Task InitializeAsync() => Restart();

    public async Task DisposeAsync()
    {
        if (held is not null)
            held.Holding = false;
        http.Dispose();
        await Stop();
        Directory.Delete(DataDir, recursive: true);
    }

    /// <summary>Starts the server anew on the same database, with settings written as "Key=value".</summary>
    protected async Task Restart(params string[] settings)
    {
        await Stop();
        var configuration = new ConfigurationBuilder().AddCommandLine(["PasswordIterations=1", .. settings]).Build();
        server = await GameServer.StartAsync(DataDir, configuration, clock, port: 0, held);
    }

    /// <summary>Starts the server anew with a hasher that the test holds and lets go.</summary>
    protected Task RestartHeld(params string[] settings)
    {
        held = new HeldHasher();
        return Restart(settings);
    }

    /// <summary>
    /// Waits for what the server does in its own time, such as noticing that a caller has gone; the long bound only keeps a
    /// broken server from hanging the run.
    /// </summary>
    protected static async Task Until(Func<bool> condition, string what)
    {
        for (var start = Environment.TickCount64; !condition(); await Task.Delay(5))
        {
            if (Environment.TickCount64 - start > 60_000)
                throw new TimeoutException($"never {what}");
        }
    }

    protected async Task Stop()
    {
        if (server is not null)
            await server.DisposeAsync();
        server = null;
    }

    protected void Pass(TimeSpan time)
    {
        clock.Now += time;
        clock.Elapsed += time;
    }

    /// <summary>Sets the wall clock, as an operator or a time server might, while time itself goes on as it was.</summary>
    protected void JumpWallClock(TimeSpan jump) => clock.Now += jump;

    /// <summary>Posts the properties of <paramref name="fields"/>, then one changed field; a null leaves its field out.</summary>
    protected async Task<Reply> Post(string path, object fields, (string Field, string? Value)? change = null, CancellationToken cancel = default)
    {
        var form = fields.GetType().GetProperties().ToDictionary(field => field.Name, field => field.GetValue(fields)?.ToString());
        if (change is var (field, value))
            form[field] = value;
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server!.BaseAddress, path))
        {
            Content = new FormUrlEncodedContent(form.Where(pair => pair.Value is not null)),
        };
        if (From is not null)
            request.Headers.Add("X-Forwarded-For", From);
        using var response = await http.SendAsync(request, cancel);
        var wait = response.Headers.RetryAfter?.Delta is { } delta ? (int?)delta.TotalSeconds : null;
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(cancel), wait);
    }

    /// <summary>Posts a body made by hand, such as a compressed form; the reply comes unpacked, with how it was packed.</summary>
    /// <param name="awaitReading">Sends the body only once the server has begun to read it.</param>
    protected async Task<(Reply Reply, string Encoding)> PostBody(string path, HttpContent body, bool awaitReading = false)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server!.BaseAddress, path)) { Content = body };
        request.Headers.AcceptEncoding.ParseAdd("gzip");
        request.Headers.ExpectContinue = awaitReading;
        using var response = await http.SendAsync(request);
        var encoding = string.Join(",", response.Content.Headers.ContentEncoding);
        await using var stream = await response.Content.ReadAsStreamAsync();
        using var reader = new StreamReader(encoding == "gzip" ? new GZipStream(stream, CompressionMode.Decompress) : stream);
        return (new Reply(response.StatusCode, await reader.ReadToEndAsync()), encoding);
    }

    /// <summary>Signs up and gives the login token.</summary>
    protected async Task<string> SignUp(string username) =>
        (await Post("users/signup", new { username, password = Password, email = $"{Guid.NewGuid():N}@example.com" }))["sessionToken"];

    protected Task<Reply> LogIn(string username, string password = Password) => Post("users/login", new { username, password });

    /// <summary>Logs in as a game that has logged in on this device before and brings the token it was handed then.</summary>
    protected Task<Reply> LogIn(string username, string password, string? deviceToken) =>
        Post("users/login", new { username, password, DeviceToken = deviceToken });

    protected Task<Reply> NewCharacter(string token, string name, int area = 0) =>
        Post("NewCharacter.php", new { Name = name, Account = "冒名者", Area = area, Sex = 1, IconId = 2, Token = token });

    /// <summary>Runs SQL on the server's database and gives the first value of the result.</summary>
    protected T? Sql<T>(string sql)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(DataDir, "server.db")};Pooling=false");
        return db.ExecuteScalar<T>(sql);
    }

    /// <param name="RetryAfter">The seconds that a refusal asks the caller to wait, from "Retry-After"; null when it names none.</param>
    protected sealed record Reply(HttpStatusCode Status, string Body, int? RetryAfter = null)
    {
        /// <summary>The body of a reply that must have succeeded.</summary>
        public string Ok => Status == HttpStatusCode.OK ? Body : throw new InvalidOperationException($"{Status}: {Body}");

        public string this[string key] => JsonNode.Parse(Body)![key]?.ToString() ?? throw new KeyNotFoundException($"{key} in {Body}");
    }

    private sealed class StillClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);

        /// <summary>The time that has passed since the start, which no setting of the wall clock moves.</summary>
        public TimeSpan Elapsed { get; set; } = TimeSpan.FromDays(3);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
