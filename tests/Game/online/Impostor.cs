using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Ryn.Tests;

/// <summary>Takes the server's place until it is disposed, and answers every page with the same text.</summary>
internal sealed class Impostor : IDisposable
{
    private readonly Task<Uri>? server = HttpFormClient.LocalServer;
    private readonly WebApplication app;

    public Impostor(string reply)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(context => context.Response.WriteAsync(reply));
        Task.Run(() => app.StartAsync()).Wait();
        HttpFormClient.LocalServer = Task.FromResult(new Uri(app.Urls.First()));
    }

    public void Dispose()
    {
        HttpFormClient.LocalServer = server;
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
    }
}
