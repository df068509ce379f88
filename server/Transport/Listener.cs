/*
 * Runs Kestrel on the loopback address, with the limits that Admission worked out. StartAsync
 * builds and starts the app, then publishes the real port; StopAsync takes the app down again. The
 * port can be open before the rest of the server is ready: until Endpoints is set, requests are
 * answered with 503.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tallyon.Server;

/// <summary>The loopback port, and the web server on it.</summary>
sealed class Listener(ServerOptions options, Admission admission)
{
    /// <summary>
    /// Set only after a successful start, so a failed one can be tried again.
    /// </summary>
    WebApplication? running;

    /// <summary>
    /// With 0 in the options the system picks a port, and this holds 0 until StartAsync has run;
    /// SocketUrl is right only after that.
    /// </summary>
    public int Port { get; private set; } = options.Port;

    /// <summary>Null while the rest of the server is still starting.</summary>
    public Endpoints? Endpoints { get; set; }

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
        // The exchange hands the app to one caller only, so a second or simultaneous stop does
        // nothing.
        if (Interlocked.Exchange(ref running, null) is not { } app)
            return;

        // Requests still running after a second are no longer waited for.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    WebApplication Build()
    {
        // The empty builder reads no settings files or environment variables and logs nothing.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            // Kestrel takes a connection past its limit and closes it at once.
            kestrel.Limits.MaxConcurrentConnections = admission.Plain;
            // Upgraded connections are counted apart from plain ones, so websockets do not use up
            // the downloads' share.
            kestrel.Limits.MaxConcurrentUpgradedConnections = admission.Sockets;
            kestrel.Limits.RequestHeadersTimeout = admission.LoginTime;
            kestrel.Limits.KeepAliveTimeout = admission.LoginTime;
            kestrel.Listen(IPAddress.Loopback, Port, endpoint =>
            {
                // Over TLS Kestrel would otherwise offer HTTP/2 too, where a websocket does not
                // begin with an HTTP/1.1 upgrade.
                endpoint.Protocols = HttpProtocols.Http1;
                if (options.Certificate is { } certificate)
                    endpoint.UseHttps(certificate);
            });
        });

        var app = builder.Build();
        // A ping goes out after half the limit and its answer may take the other half: with a
        // limit of 60 seconds, a silent client is dropped after about 30 + 30.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = admission.IdleLimit / 2, KeepAliveTimeout = admission.IdleLimit / 2 });
        // ApplicationStopping fires as StopAsync begins, which lets each open Connection close its
        // socket within the wait.
        app.Run(context => ServeAsync(context, app.Lifetime.ApplicationStopping));
        return app;
    }

    Task ServeAsync(HttpContext context, CancellationToken stopping)
    {
        if (Endpoints is { } endpoints)
            return endpoints.ServeAsync(context, stopping);

        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        return Task.CompletedTask;
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the embedding program, which still needs the server for its last save.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
