using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Tallyon.Server;

/// <summary>One websocket. It reads no further request until the answers to the last are written.</summary>
sealed class Connection(WebSocket socket, string site, Dispatcher dispatcher, FrameCodec codec, Traffic traffic, Admission admission) : IPeer
{
    const int LargestFrame = 256 * 1024;

    /// <summary>How long a client has to return a close before it is cut off.</summary>
    static readonly TimeSpan CloseTime = TimeSpan.FromSeconds(5);

    /// <summary>The same when the server stops, which a user is waiting for.</summary>
    static readonly TimeSpan StopTime = TimeSpan.FromMilliseconds(200);

    readonly ArrayBufferWriter<byte> incoming = new();
    readonly ConcurrentQueue<(byte[] Bytes, WebSocketMessageType Form)> outgoing = new();
    readonly SemaphoreSlim writing = new(1);
    readonly CancellationTokenSource cutOff = new();
    volatile bool binary;
    volatile bool ending;
    volatile bool loginAnswered;
    WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;

    public string Site => site;

    public string? PlayerId
    {
        get;
        set
        {
            field = value;
            admission.StopWaiting(this);
        }
    }

    public bool HasEnded => ending;

    public async Task RunAsync(CancellationToken stopping)
    {
        using var stop = stopping.Register(() =>
        {
            End(WebSocketCloseStatus.EndpointUnavailable);
            cutOff.CancelAfter(StopTime);
        });
        traffic.CountConnections(+1);
        admission.Wait(this)?.TurnAway("Too many connections wait to log in");
        using var loginTime = new CancellationTokenSource(admission.LoginTime);
        using var lateLogin = loginTime.Token.Register(() =>
        {
            if (!loginAnswered)
                TurnAway("The connection did not log in in time");
        });
        try
        {
            while (await ReadFrameAsync())
            {
                if (!codec.TryDecode(incoming.WrittenMemory, binary, out var json))
                    Reject(WebSocketCloseStatus.InvalidPayloadData, "The frame does not decipher");
                else
                    dispatcher.Handle(this, json);
                traffic.CountReceived();
                await FlushAsync();
            }
            End();
            await FlushAsync();
        }
        catch (Exception e) when (IsLost(e))
        {
            // The client is gone; all that it was answered is stored.
        }
        finally
        {
            admission.StopWaiting(this);
            dispatcher.Forget(this);
            traffic.CountConnections(-1);
        }
    }

    public void Send(IEnumerable<Reply> replies)
    {
        foreach (var reply in replies)
        {
            traffic.CountSent();
            var form = binary ? WebSocketMessageType.Binary : WebSocketMessageType.Text;
            outgoing.Enqueue((codec.Encode(reply, form == WebSocketMessageType.Binary), form));
        }
    }

    public void Push(IEnumerable<Reply> replies)
    {
        Send(replies);
        _ = FlushAsync();
    }

    public void End() => End(WebSocketCloseStatus.NormalClosure);

    // A client refused with an update or a delay waits as it was told. It still counts among those waiting to log in, so
    // that a crowd of them ends the oldest as any other crowd does.
    public void LoginAnswered() => loginAnswered = true;

    void End(WebSocketCloseStatus status)
    {
        if (ending)
            return;

        closeStatus = status;
        ending = true;
        cutOff.CancelAfter(CloseTime);
        _ = FlushAsync();
    }

    /// <summary>Ends a connection that has not logged in, which may be one of a crowd that never will.</summary>
    void TurnAway(string reason)
    {
        if (PlayerId is null && !ending)
            Reject(WebSocketCloseStatus.PolicyViolation, reason);
    }

    void Reject(WebSocketCloseStatus status, string reason)
    {
        dispatcher.Report(new Refusal(PlayerId, null, reason));
        End(status);
    }

    /// <summary>False once the client has closed. What arrives after this side has closed is dropped.</summary>
    async ValueTask<bool> ReadFrameAsync()
    {
        incoming.ResetWrittenCount();
        while (true)
        {
            var part = await socket.ReceiveAsync(incoming.GetMemory(4096), cutOff.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return false;
            if (ending)
                continue;

            incoming.Advance(part.Count);
            if (incoming.WrittenCount > LargestFrame)
            {
                Reject(WebSocketCloseStatus.MessageTooBig, "The frame is too large");
            }
            else if (part.EndOfMessage)
            {
                binary = part.MessageType == WebSocketMessageType.Binary;
                return true;
            }
        }
    }

    async Task FlushAsync()
    {
        await writing.WaitAsync();
        try
        {
            while (outgoing.TryDequeue(out var frame))
                await socket.SendAsync(frame.Bytes, frame.Form, endOfMessage: true, cutOff.Token);
            if (ending && socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseOutputAsync(closeStatus, null, cutOff.Token);
        }
        catch (Exception e) when (IsLost(e))
        {
            socket.Abort();
        }
        finally
        {
            writing.Release();
        }
    }

    static bool IsLost(Exception e) =>
        e is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;
}
