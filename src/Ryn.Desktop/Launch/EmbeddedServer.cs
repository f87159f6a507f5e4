using Ryn.Server;

namespace Ryn.Desktop;

/// <summary>The game's own server, on a loopback port with its database in the data folder, for when the settings name no other.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan LastRequests = TimeSpan.FromSeconds(1);

    private readonly LaunchSettings settings;
    private readonly TaskCompletionSource<Uri> address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<GameServer?>? running;

    /// <summary>The game may post at once: its requests wait for <see cref="Start"/>.</summary>
    public EmbeddedServer(LaunchSettings settings)
    {
        this.settings = settings;
        HttpFormClient.LocalServer = address.Task;
    }

    /// <summary>Set when the server could not keep its database in the data folder, which the game cannot do without.</summary>
    public LaunchException? Unusable { get; private set; }

    public void Start() => running = Task.Run(StartAsync);

    public void Dispose()
    {
        if (running?.GetAwaiter().GetResult() is not { } server)
            return;
        HttpFormClient.Drain(LastRequests);
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private async Task<GameServer?> StartAsync()
    {
        try
        {
            var server = await GameServer.StartAsync(settings.DataDir, settings.Values);
            address.SetResult(server.BaseAddress);
            return server;
        }
        catch (Exception error) when (GameServer.IsStorageFailure(error))
        {
            // A full disk or a folder that takes no writes would only make the title screen retry for ever. The requests are left
            // waiting, so that the reason is the one line that the player reads.
            Unusable = DataFolder.Unusable(settings.DataDir, error);
            Stage.Post(App.Quit);
            return null;
        }
        catch (Exception error)
        {
            // The title screen then reports a failed handshake, and the log says why.
            Stage.Post(() => Log.Failure(error));
            address.SetException(error);
            return null;
        }
    }
}
