using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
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

    private GameServer(WebApplicationBuilder builder, string urls, string dataDir, IConfiguration configuration, TimeProvider time)
    {
        var settings = new ServerSettings(configuration);
        var clock = new ServerClock(time);
        database = new Database(dataDir);
        hashing = new HashingGate(settings);

        var router = new Router();
        new UserService(database, new Passwords(settings.PasswordIterations, time), hashing, new LoginGuard(settings, time), clock).Map(router);
        new HandshakePages(settings, clock).Map(router);
        new CharacterPages(database, settings, clock).Map(router);
        new RankPages(database).Map(router);
        new MailPages(database).Map(router);
        new ChatPages(database, clock).Map(router);
        new CodePages(database).Map(router);
        new SavePages(database, clock).Map(router);

        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        app = builder.Build();

        // The proxy on loopback adds the player's address last; only that last entry is believed.
        if (settings.TrustForwardedFor)
            app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = 1 });
        app.Run(router.AnswerAsync);
    }

    /// <summary>Ends with a slash, so that a page's name can follow at once.</summary>
    public Uri BaseAddress => new(app.Urls.First());

    /// <summary>True for the errors of a full disk or of a data folder that cannot hold the database.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException
        or SqliteException { SqliteErrorCode: SqlitePermission or SqliteReadOnly or SqliteIoError or SqliteFull or SqliteCannotOpen };

    /// <summary>Starts a quiet server on loopback inside another program; port 0 takes any free one.</summary>
    public static async Task<GameServer> StartAsync(string dataDir, IConfiguration settings, TimeProvider? clock = null, int port = 0)
    {
        var builder = NewBuilder();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        var server = new GameServer(builder, $"http://127.0.0.1:{port}", dataDir, settings, clock ?? TimeProvider.System);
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
        var builder = NewBuilder();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        await using var server = new GameServer(builder, settings["Urls"] ?? DefaultUrls, dataDir, settings, TimeProvider.System);
        await server.app.StartAsync();
        await server.app.WaitForShutdownAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).ConfigureAwait(false);
        hashing.Dispose();
        database.Dispose();
    }

    private static WebApplicationBuilder NewBuilder()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        return builder;
    }
}
