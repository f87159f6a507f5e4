using System.Globalization;
using System.IO.Compression;
using System.Net;

namespace Ryn.Platform;

/// <summary>
/// Posts url-encoded forms without holding up the frame loop. It never retries, and gives up waiting only at a ceiling far beyond
/// any wait that the player sees.
/// </summary>
public static class HttpFormClient
{
    /// <summary>
    /// A server that takes the request and never replies would otherwise hold its connection for ever, and the clock asks every ten
    /// seconds: in some hours the game would have no descriptors left, not even to write the save. At the ceiling the request
    /// ends as any failed one does, and its connection is closed.
    /// </summary>
    public static readonly TimeSpan TransportCeiling = TimeSpan.FromMinutes(2);

    /// <summary>Forms shorter than this go as they are; a cloud save shrinks to a seventh of its form.</summary>
    private const int CompressedFormBytes = 16 << 10;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> Loopback = new(() => NewClient(useProxy: false));
    private static readonly List<Task> InFlight = [];

    /// <summary>How long requests may last; <see cref="TransportCeiling"/> but in tests.</summary>
    public static TimeSpan Ceiling { get; internal set; } = TransportCeiling;

    /// <summary>The host's own server, which answers the addresses that name none. Requests wait while it is starting.</summary>
    public static Task<Uri>? LocalServer { get; set; }

    /// <summary>Steps that post the form at once and hand over the reply in a later frame, unless their routine has ended by then.</summary>
    public static IEnumerator<Wait> Post(string address, IEnumerable<(string Name, object? Value)> fields, Action<FormReply> completed)
    {
        var form = fields.Select(field => KeyValuePair.Create(field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture))).ToList();
        var localServer = LocalServer;
        var request = Task.Run(() => Send(address, form, localServer));
        InFlight.RemoveAll(static earlier => earlier.IsCompleted);
        InFlight.Add(request);
        yield return Wait.Until(() => request.IsCompleted);
        completed(request.GetAwaiter().GetResult());
    }

    /// <summary>Blocks until every request has ended; false when the time ran out first.</summary>
    public static bool Drain(TimeSpan limit)
    {
        if (InFlight.Count == 0)
            return true;
        Task[] requests = [.. InFlight];
        InFlight.Clear();
        return Task.WaitAll(requests, limit);
    }

    private static async Task<FormReply> Send(string address, List<KeyValuePair<string, string?>> form, Task<Uri>? localServer)
    {
        var limit = Ceiling;
        using var ceiling = new CancellationTokenSource(limit);
        try
        {
            var target = localServer is null || address.Contains("://")
                ? new Uri(address)
                : new Uri(await localServer.WaitAsync(ceiling.Token), address);
            using var content = await Compress(new FormUrlEncodedContent(form!), ceiling.Token);
            using var response = await (target.IsLoopback ? Loopback : Remote).Value.PostAsync(target, content, ceiling.Token);
            var text = await response.Content.ReadAsStringAsync(ceiling.Token);
            var wait = response.Headers.RetryAfter is { } retry ? retry.Delta ?? retry.Date - DateTimeOffset.UtcNow : null;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new FormReply(text, error, wait, response.StatusCode);
        }
        catch (OperationCanceledException) when (ceiling.IsCancellationRequested)
        {
            return new FormReply("", $"no reply within {limit.TotalSeconds:0.###} s");
        }
        catch (Exception error)
        {
            // A mistyped address or a server that never started is a failed request like any other.
            return new FormReply("", error.Message);
        }
    }

    /// <summary>A long form, such as a hoarder's cloud save, is sent compressed, its length known so that a proxy can weigh it.</summary>
    private static async Task<HttpContent> Compress(FormUrlEncodedContent form, CancellationToken cancel)
    {
        if (form.Headers.ContentLength < CompressedFormBytes)
            return form;
        using (form)
        {
            var packed = new MemoryStream();
            await using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                await form.CopyToAsync(gzip, cancel);
            var content = new ByteArrayContent(packed.GetBuffer(), 0, (int)packed.Length);
            content.Headers.ContentType = form.Headers.ContentType;
            content.Headers.ContentEncoding.Add("gzip");
            return content;
        }
    }

    // Each request carries its own ceiling, which the client's one time-out could not be changed to after the first.
    private static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.GZip };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
