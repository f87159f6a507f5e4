using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ryn.Server;

/// <summary>Hands each posted form to its page, and turns a <see cref="Refusal"/> into a 4xx reply.</summary>
internal sealed class Router
{
    private const int DefaultMaxBytes = 1 << 20;

    private readonly Dictionary<string, Route> routes = [];

    /// <summary>Adds a game page, which answers in plain text.</summary>
    public void Page(string name, Func<Form, string> answer, int maxBytes = DefaultMaxBytes) =>
        routes.Add($"/{name}.php", new Route(form => Task.FromResult(answer(form)), maxBytes, IsJson: false));

    /// <summary>Adds a call of the user service, which answers and refuses in JSON.</summary>
    public void Service(string path, Func<Form, string> answer) => Service(path, form => Task.FromResult(answer(form)));

    /// <summary>Adds a call of the user service that may wait, for a share of the processors among others.</summary>
    public void Service(string path, Func<Form, Task<string>> answer) => routes.Add($"/{path}", new Route(answer, DefaultMaxBytes, IsJson: true));

    public async Task AnswerAsync(HttpContext context)
    {
        var route = routes.GetValueOrDefault(context.Request.Path.Value ?? "");
        var isJson = route is { IsJson: true };
        string reply;
        try
        {
            if (route is null)
                throw new Refusal(HttpStatusCode.NotFound, "no such page");
            reply = await route.Answer(await ReadFormAsync(context, route.MaxBytes));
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

    private static async Task WriteAsync(HttpContext context, string reply, bool isJson)
    {
        var body = Encoding.UTF8.GetBytes(reply);
        context.Response.ContentType = isJson ? "application/json; charset=utf-8" : "text/plain; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }

    private static async Task<Form> ReadFormAsync(HttpContext context, int maxBytes)
    {
        var request = context.Request;
        if (!HttpMethods.IsPost(request.Method))
            throw new Refusal(HttpStatusCode.MethodNotAllowed, "post a form");
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            return new Form(FormCollection.Empty, context.Connection.RemoteIpAddress, context.RequestAborted);
        // Refused unread, the body is drained, so the sender gets to see the reason and not a broken connection.
        if (request.ContentLength > maxBytes)
            throw new Refusal(HttpStatusCode.RequestEntityTooLarge, "the form is too large");

        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            var fields = await request.ReadFormAsync(new FormOptions { ValueLengthLimit = maxBytes }, context.RequestAborted);
            return new Form(fields, context.Connection.RemoteIpAddress, context.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or BadHttpRequestException or NotSupportedException)
        {
            throw new Refusal(HttpStatusCode.BadRequest, "the form cannot be read");
        }
    }

    private sealed record Route(Func<Form, Task<string>> Answer, int MaxBytes, bool IsJson);
}
