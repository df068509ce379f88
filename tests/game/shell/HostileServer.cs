using System.Net.WebSockets;
using System.Threading;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using PeerSocket = System.Net.WebSockets.WebSocket;

namespace Tallyon.Game.Tests;

/// <summary>
/// A remote server that passes every frame between the game and a real server, and sends the game frames of its own
/// in between. Make it inside the isolated run of the game that it serves.
/// </summary>
sealed class HostileServer : IDisposable
{
    readonly WebApplication app;
    readonly Uri upstream;
    readonly SemaphoreSlim writing = new(1);
    PeerSocket? game;
    Func<string, string?>? spoil;
    int connections;
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> requests = new();

    public HostileServer(string serverUrl)
    {
        upstream = new Uri(serverUrl);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.UseWebSockets().Run(Relay);

        // Off this thread, whose continuations would wait for an engine frame.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public Uri Url => new(app.Urls.Single().Replace("http:", "ws:") + upstream.AbsolutePath);

    /// <summary>
    /// Sees the JSON of each message that the server sends, and answers the text to send the game in its place, or null
    /// to pass the message on as it came.
    /// </summary>
    public Func<string, string?>? Spoil
    {
        get => Volatile.Read(ref spoil);
        set => Volatile.Write(ref spoil, value);
    }

    /// <summary>The game's connections so far.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>How many requests of that type the game has sent so far, on all its connections.</summary>
    public int Requests(string type) => requests.GetValueOrDefault(type);

    /// <summary>Sends a text frame to the game's latest connection, and waits until it has been written.</summary>
    public void Send(string text) => Write(System.Text.Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text);

    /// <inheritdoc cref="Send(string)"/>
    public void Send(byte[] bytes) => Write(bytes, WebSocketMessageType.Binary);

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).Wait();

    void Write(byte[] bytes, WebSocketMessageType kind) => Task.Run(async () =>
    {
        var socket = Volatile.Read(ref game) ?? throw new InvalidOperationException("The game has not connected.");
        await Send(socket, bytes, kind, endOfMessage: true, default);
    }).Wait();

    async Task Send(PeerSocket socket, ReadOnlyMemory<byte> bytes, WebSocketMessageType kind, bool endOfMessage, CancellationToken cancel)
    {
        await writing.WaitAsync(cancel);
        try
        {
            await socket.SendAsync(bytes, kind, endOfMessage, cancel);
        }
        finally
        {
            writing.Release();
        }
    }

    async Task Relay(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var server = new ClientWebSocket();
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        await server.ConnectAsync(upstream, ending.Token);
        Volatile.Write(ref game, socket);
        Interlocked.Increment(ref connections);

        await Task.WhenAny(Pump(socket, (bytes, kind, end, cancel) =>
        {
            Count(bytes, kind);
            return server.SendAsync(bytes, kind, end, cancel);
        }, ending.Token), Pump(server, (bytes, kind, end, cancel) =>
            new ValueTask(Answer(socket, bytes, kind, cancel)), ending.Token));
        await ending.CancelAsync();
        context.Abort();
    }

    void Count(ReadOnlyMemory<byte> bytes, WebSocketMessageType kind)
    {
        string json = kind == WebSocketMessageType.Text ? System.Text.Encoding.UTF8.GetString(bytes.Span) : JsonEncryptUtil.Decrypt(bytes.ToArray());
        if (Newtonsoft.Json.Linq.JObject.Parse(json)["type"]?.ToString() is { } type)
            requests.AddOrUpdate(type, 1, (_, count) => count + 1);
    }

    Task Answer(PeerSocket socket, ReadOnlyMemory<byte> bytes, WebSocketMessageType kind, CancellationToken cancel)
    {
        if (Spoil is not { } spoil)
            return Send(socket, bytes, kind, endOfMessage: true, cancel);

        string json = kind == WebSocketMessageType.Text
            ? System.Text.Encoding.UTF8.GetString(bytes.Span)
            : JsonEncryptUtil.Decrypt(bytes.ToArray());
        return spoil(json) is { } spoiled
            ? Send(socket, System.Text.Encoding.UTF8.GetBytes(spoiled), WebSocketMessageType.Text, endOfMessage: true, cancel)
            : Send(socket, bytes, kind, endOfMessage: true, cancel);
    }

    /// <summary>Copies whole frames until the source closes or fails, so that a frame of ours never splits one of the server's.</summary>
    static async Task Pump(
        PeerSocket source,
        Func<ReadOnlyMemory<byte>, WebSocketMessageType, bool, CancellationToken, ValueTask> write,
        CancellationToken cancel)
    {
        byte[] buffer = new byte[64 * 1024];
        using var frame = new MemoryStream();
        try
        {
            while (true)
            {
                var part = await source.ReceiveAsync(buffer, cancel);
                if (part.MessageType == WebSocketMessageType.Close)
                    return;

                frame.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage)
                    continue;

                await write(frame.ToArray(), part.MessageType, true, cancel);
                frame.SetLength(0);
            }
        }
        catch (Exception error) when (error is System.Net.WebSockets.WebSocketException or OperationCanceledException)
        {
        }
    }
}
