using System.IO.Compression;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Ryn.Server;

/// <summary>Hands each posted form to its page, and turns a <see cref="Refusal"/> into a 4xx reply.</summary>
internal sealed class Router
{
    public const int DefaultMaxBytes = 1 << 20;

    /// <summary>Replies shorter than this go as they are: compressing them would save less than it costs.</summary>
    private const int CompressedReplyBytes = 1 << 10;

    private readonly Dictionary<string, Route> routes = [];

    /// <summary>Adds a game page, which answers in plain text.</summary>
    /// <param name="maxBytes">The longest form it reads, once uncompressed.</param>
    /// <param name="maxSentBytes">The most that may come over the connection, compressed or not; by default as much.</param>
    /// <param name="atOnce">How many of its forms are read at once, when each may take much memory; beyond them the server is busy.</param>
    public void Page(string name, Func<Form, string> answer, int maxBytes = DefaultMaxBytes, int? maxSentBytes = null, int? atOnce = null) =>
        routes.Add($"/{name}.php", new Route(form => Task.FromResult(answer(form)), maxBytes, IsJson: false,
            Math.Min(maxBytes, maxSentBytes ?? maxBytes), atOnce is { } slots ? new SemaphoreSlim(slots) : null));

    /// <summary>Adds a call of the user service, which answers and refuses in JSON.</summary>
    public void Service(string path, Func<Form, string> answer) => Service(path, form => Task.FromResult(answer(form)));

    /// <summary>Adds a call of the user service that may wait, for a share of the processors among others.</summary>
    public void Service(string path, Func<Form, Task<string>> answer) => routes.Add($"/{path}", new Route(answer, DefaultMaxBytes, IsJson: true, DefaultMaxBytes, Gate: null));

    public async Task AnswerAsync(HttpContext context)
    {
        var route = routes.GetValueOrDefault(context.Request.Path.Value ?? "");
        var isJson = route is { IsJson: true };
        string reply;
        try
        {
            if (route is null)
                throw new Refusal(HttpStatusCode.NotFound, "no such page");
            if (route.Gate?.Wait(0) == false)
                throw new Refusal(HttpStatusCode.ServiceUnavailable, "the server is busy, try again later");
            try
            {
                reply = await route.Answer(await ReadFormAsync(context, route));
            }
            finally
            {
                route.Gate?.Release();
            }
        }
        catch (Refusal refusal)
        {
            await RefuseAsync(context, refusal, isJson);
            return;
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The caller has gone, and nobody is left to read an answer.
            return;
        }

        await WriteAsync(context, reply, isJson);
    }

    /// <summary>Answers with the refusal's status and reason, in the form that the page's caller reads.</summary>
    public static Task RefuseAsync(HttpContext context, Refusal refusal, bool isJson)
    {
        context.Response.StatusCode = refusal.Status;
        if (refusal.RetryAfter is { } wait)
            context.Response.Headers.RetryAfter = WholeSeconds(wait);
        return WriteAsync(context, isJson ? Json.Write(new { code = refusal.Code, error = refusal.Message }) : refusal.Message, isJson);
    }

    /// <summary>A wait in whole seconds, rounded up, so that a caller who waits as long is never refused again for being early.</summary>
    private static string WholeSeconds(TimeSpan wait) =>
        Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A long page, such as a hoarder's cloud save, goes compressed to a caller that takes it so. The user service's replies, which
    /// carry login tokens beside what the caller wrote, never do: their compressed length would tell a watcher of the line about the token.
    /// </summary>
    private static async Task WriteAsync(HttpContext context, string reply, bool isJson)
    {
        var body = Encoding.UTF8.GetBytes(reply);
        var response = context.Response;
        response.ContentType = isJson ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        if (!isJson && body.Length >= CompressedReplyBytes && TakesGzip(context.Request))
        {
            using var compressed = new MemoryStream();
            using (var gzip = new GZipStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
                gzip.Write(body);
            body = compressed.ToArray();
            response.Headers.ContentEncoding = "gzip";
            response.Headers.Vary = "Accept-Encoding";
        }

        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }

    private static bool TakesGzip(HttpRequest request) =>
        request.Headers.AcceptEncoding.Any(values => values?.Contains("gzip", StringComparison.OrdinalIgnoreCase) == true);

    private static async Task<Form> ReadFormAsync(HttpContext context, Route route)
    {
        var request = context.Request;
        if (!HttpMethods.IsPost(request.Method))
            throw new Refusal(HttpStatusCode.MethodNotAllowed, "post a form");
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            return new Form(FormCollection.Empty, context.Connection.RemoteIpAddress, context.RequestAborted);
        // Refused unread, the body is drained, so the sender gets to see the reason and not a broken connection.
        if (request.ContentLength > route.MaxSentBytes)
            throw TooLarge();

        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = route.MaxSentBytes;
        var encoding = request.Headers.ContentEncoding.ToString();
        if (encoding.Equals("gzip", StringComparison.OrdinalIgnoreCase))
        {
            // Bounded as it unpacks: a few compressed bytes can stand for more than the memory holds.
            request.Body = new BoundedStream(new GZipStream(request.Body, CompressionMode.Decompress, leaveOpen: true), route.MaxBytes);
            context.Response.RegisterForDispose(request.Body);
            request.Headers.ContentEncoding = default;
            request.ContentLength = null;
        }
        else if (encoding.Length > 0)
        {
            throw new Refusal(HttpStatusCode.UnsupportedMediaType, "the form is compressed in an unknown way");
        }

        try
        {
            // The framework's own form reading looks at a long field anew each time more of it comes: a hoarder's save took 17 s.
            using var reader = new FormReader(request.Body, Encoding.UTF8) { ValueLengthLimit = route.MaxBytes };
            var fields = new FormCollection(await reader.ReadFormAsync(context.RequestAborted));
            return new Form(fields, context.Connection.RemoteIpAddress, context.RequestAborted);
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge();
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException or NotSupportedException)
        {
            throw new Refusal(HttpStatusCode.BadRequest, "the form cannot be read");
        }
    }

    private static Refusal TooLarge() => Refusal.TooLarge("the form is too large");

    private sealed record Route(Func<Form, Task<string>> Answer, int MaxBytes, bool IsJson, int MaxSentBytes, SemaphoreSlim? Gate);
}
