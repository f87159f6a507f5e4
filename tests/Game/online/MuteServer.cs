using System.Net;
using System.Net.Sockets;

namespace Ryn.Tests;

/// <summary>Accepts connections and reads whatever comes, but never replies; meanwhile the client gives up after the ceiling given.</summary>
internal sealed class MuteServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int accepted;
    private int open;

    public MuteServer(TimeSpan ceiling)
    {
        HttpFormClient.Ceiling = ceiling;
        listener.Start();
        _ = AcceptAsync();
    }

    /// <summary>Ends with a slash, so that a page's name can follow at once.</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public int Accepted => Volatile.Read(ref accepted);

    /// <summary>The connections that the client has not closed.</summary>
    public int Open => Volatile.Read(ref open);

    public void Dispose()
    {
        HttpFormClient.Ceiling = HttpFormClient.TransportCeiling;
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = HoldAsync(await listener.AcceptSocketAsync(stop.Token));
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task HoldAsync(Socket socket)
    {
        using (socket)
        {
            Interlocked.Increment(ref accepted);
            Interlocked.Increment(ref open);
            try
            {
                var buffer = new byte[4096];
                while (await socket.ReceiveAsync(buffer, stop.Token) > 0)
                {
                }
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException)
            {
                // Stopped, or reset by the client, which closes it as well.
            }

            Interlocked.Decrement(ref open);
        }
    }
}
