using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tallyon.Server;

/// <summary>The loopback port: websockets on the two game paths, downloads on the rest.</summary>
sealed class Listener(ServerOptions options, Dispatcher dispatcher, FrameCodec codec, Downloads downloads, Traffic traffic)
{
    public const string ReleasePath = "/8006/";
    public const string TestPath = "/8056/";

    WebApplication? running;

    public int Port { get; private set; } = options.Port;

    bool IsSecure => options.Certificate is not null;

    public string SocketUrl(string path) => $"{(IsSecure ? "wss" : "ws")}://127.0.0.1:{Port}{path}";

    public async Task StartAsync()
    {
        if (running is not null)
            return;

        var app = Build();
        try
        {
            await app.StartAsync();
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            await app.DisposeAsync();
            throw new ServerStartException($"The server cannot listen on port {Port}: {e.GetBaseException().Message}", e);
        }
        Port = new Uri(app.Urls.Single()).Port;
        running = app;
    }

    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref running, null) is not { } app)
            return;

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    WebApplication Build()
    {
        // The empty builder reads no settings files or environment variables and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Port, endpoint =>
        {
            endpoint.Protocols = HttpProtocols.Http1;
            if (options.Certificate is { } certificate)
                endpoint.UseHttps(certificate);
        }));

        var app = builder.Build();
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        app.Run(context => ServeAsync(context, app.Lifetime.ApplicationStopping));
        return app;
    }

    async Task ServeAsync(HttpContext context, CancellationToken stopping)
    {
        // Only browsers send an origin, and no web page has business here.
        if (context.Request.Headers.ContainsKey("Origin"))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (context.WebSockets.IsWebSocketRequest && context.Request.Path.Value is ReleasePath or TestPath)
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            var site = $"{context.Request.Scheme}://127.0.0.1:{context.Connection.LocalPort}";
            await new Connection(socket, site, dispatcher, codec, traffic).RunAsync(stopping);
        }
        else
        {
            await downloads.ServeAsync(context);
        }
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the embedding program, which still needs the server for its last save.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
