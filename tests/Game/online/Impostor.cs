/*
 * Runs a small Kestrel application on a loopback port and points HttpFormClient.LocalServer at it.
 * Disposing puts the former server back before the application shuts down.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Ryn.Tests;

/// <summary>Takes the server's place until it is disposed, and answers every page with the same text, status and wait.</summary>
internal sealed class Impostor : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the server from before
    /// the replacement.
    /// </summary>
    private readonly Task<Uri>? server = HttpFormClient.LocalServer;
    private readonly WebApplication app;

    public Impostor(string reply, int status = StatusCodes.Status200OK, int? retryAfter = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so the real address is known only after the
        // start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(context =>
        {
            context.Response.StatusCode = status;
            if (retryAfter is not null)
                context.Response.Headers.RetryAfter = $"{retryAfter}";
            return context.Response.WriteAsync(reply);
        });
        Task.Run(() => app.StartAsync()).Wait();
        HttpFormClient.LocalServer = Task.FromResult(new Uri(app.Urls.First()));
    }

    public void Dispose()
    {
        HttpFormClient.LocalServer = server;
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
    }
}
