using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using PeerSocket = System.Net.WebSockets.WebSocket;

namespace Velkor.Tests;

/// <summary>A real web server on a free loopback port.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly WebApplication app;

    public LoopbackServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets().Run(answer);

        // Off this thread, whose continuations would wait for an engine frame.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string HttpUrl => app.Urls.Single();

    public string SocketUrl => HttpUrl.Replace("http:", "ws:");

    /// <summary>A server that runs the script for each websocket client, then reads until the client closes.</summary>
    public static LoopbackServer ForSockets(Func<Peer, Task>? script = null, ConcurrentQueue<Frame>? received = null) =>
        new(SocketAnswer(script, received));

    /// <summary>The answer of <see cref="ForSockets"/>.</summary>
    public static RequestDelegate SocketAnswer(Func<Peer, Task>? script = null, ConcurrentQueue<Frame>? received = null) =>
        async context =>
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            var peer = new Peer(context, socket);
            await (script?.Invoke(peer) ?? Task.CompletedTask);
            while (socket.State is System.Net.WebSockets.WebSocketState.Open or System.Net.WebSockets.WebSocketState.CloseSent)
            {
                var frame = await peer.Receive();
                received?.Enqueue(frame);
            }

            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
        };

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).Wait();

    public sealed record Frame(WebSocketMessageType Kind, byte[] Bytes)
    {
        public override string ToString() => $"{Kind} {System.Text.Encoding.UTF8.GetString(Bytes)}".TrimEnd();
    }

    public sealed class Peer(HttpContext context, PeerSocket socket)
    {
        public Task Send(string text) =>
            socket.SendAsync(System.Text.Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, default);

        public Task Send(byte[] bytes) => socket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, default);

        public Task Close(int status) => socket.CloseOutputAsync((WebSocketCloseStatus)status, "", default);

        public void Cut() => context.Abort();

        /// <summary>The status of the client's close frame, once one has arrived.</summary>
        public WebSocketCloseStatus? CloseStatus => socket.CloseStatus;

        public async Task<Frame> Receive()
        {
            using var message = new MemoryStream();
            byte[] buffer = new byte[64 * 1024];
            while (true)
            {
                var part = await socket.ReceiveAsync(buffer, context.RequestAborted);
                message.Write(buffer, 0, part.Count);
                if (part.EndOfMessage)
                    return new Frame(part.MessageType, message.ToArray());
            }
        }
    }
}
