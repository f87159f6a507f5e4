using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Ryn.Server;

/// <summary>The game's pages and the user service, served over HTTP from one database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string DefaultUrls = "http://127.0.0.1:5000";
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;

    private readonly WebApplication app;
    private readonly Database database;
    private readonly HashingGate hashing;

    /// <param name="shared">A server for many players, whose operator chose the modes of its data folder.</param>
    private GameServer(WebApplicationBuilder builder, string urls, string dataDir, IConfiguration configuration, TimeProvider time, bool shared,
        IPasswordHasher<string>? hasher = null)
    {
        var settings = new ServerSettings(configuration);
        var clock = new ServerClock(time);
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        app = builder.Build();
        try
        {
            database = new Database(dataDir, shared ? app.Logger : null);
        }
        catch
        {
            ((IDisposable)app).Dispose();
            throw;
        }

        hashing = new HashingGate(settings);

        var router = new Router();
        var passwords = hasher is null ? new Passwords(settings.PasswordIterations, time) : new Passwords(hasher, time);
        new UserService(database, passwords, hashing, new LoginGuard(settings, time), clock).Map(router);
        new HandshakePages(settings, clock).Map(router);
        new CharacterPages(database, settings, clock).Map(router);
        new RankPages(database).Map(router);
        new MailPages(database).Map(router);
        new ChatPages(database, clock).Map(router);
        new CodePages(database).Map(router);
        new SavePages(database, settings, clock).Map(router);

        // The proxy on loopback adds the player's address last; only that last entry is believed.
        if (settings.TrustForwardedFor)
            app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 });
        app.Run(router.AnswerAsync);
    }

    /// <summary>The logins and sign-ups that wait for a slot to hash in.</summary>
    internal int HashingWaiting => hashing.Waiting;

    /// <summary>Ends with a slash, so that a page's name can follow at once.</summary>
    public Uri BaseAddress => new(app.Urls.First());

    /// <summary>True for the errors of a full disk or of a data folder that cannot hold the database.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException
        or SqliteException { SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteIoError or SqliteFull or SqliteCannotOpen };

    /// <summary>Starts a quiet server on loopback inside another program; port 0 takes any free one.</summary>
    public static Task<GameServer> StartAsync(string dataDir, IConfiguration settings, TimeProvider? clock = null, int port = 0) =>
        StartAsync(dataDir, settings, clock, port, hasher: null);

    /// <param name="hasher">Hashes the passwords in place of the rounds that the settings name.</param>
    internal static async Task<GameServer> StartAsync(string dataDir, IConfiguration settings, TimeProvider? clock, int port, IPasswordHasher<string>? hasher)
    {
        var builder = NewBuilder();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var server = new GameServer(builder, $"http://127.0.0.1:{port}", dataDir, settings, clock ?? TimeProvider.System, shared: false, hasher);
        try
        {
            // Off the caller's thread, so that a game loop may wait for the start.
            await Task.Run(() => server.app.StartAsync()).ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Serves until the process is told to stop.</summary>
    internal static async Task RunAsync(string dataDir, IConfiguration settings)
    {
        await using var server = Shared(dataDir, settings, logging => logging.AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        await server.app.StartAsync();
        await server.app.WaitForShutdownAsync();
    }

    /// <summary>A server for many players, not yet started, that logs where it is told.</summary>
    internal static GameServer Shared(string dataDir, IConfiguration settings, Action<ILoggingBuilder> logging)
    {
        var builder = NewBuilder();
        logging(builder.Logging);
        return new GameServer(builder, settings["Urls"] ?? DefaultUrls, dataDir, settings, TimeProvider.System, shared: true);
    }

    /// <summary>
    /// Lets the requests in hand finish before the database closes, and the writer before the checkpointer: a change that comes too
    /// late is refused, never lost.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).ConfigureAwait(false);
        database.Dispose();
    }

    private static WebApplicationBuilder NewBuilder()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        return builder;
    }
}
