using System.Net.WebSockets;
using System.Text;
using System.Threading;
using PlatformState = System.Net.WebSockets.WebSocketState;

namespace Velkor;

/// <summary>
/// The client for one connection. It is driven from the main thread and raises its events there. Writing and closing go
/// on in the background, so that a stalled peer holds up no frame and a paused game still gets its messages out.
/// </summary>
public sealed class WebSocket : IWebSocket
{
    const int ReceiveBufferSize = 6144;

    /// <summary>How long a close waits for the last writes and the peer's answer before it cuts the connection.</summary>
    static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long the opening handshake may take. A peer that takes the connection and never answers would otherwise hold
    /// the attempt open for good, and no new attempt can start while one runs.
    /// </summary>
    internal static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a message waits for the write before it to end, as for the platform client's send lock. A write that holds
    /// it longer has stuck the connection, which is then closed with status 1011 and the waiting messages dropped.
    /// </summary>
    static readonly TimeSpan SendLockTimeout = TimeSpan.FromMilliseconds(1000);

    readonly Lock Lock = new();
    readonly Uri uri;
    readonly Dictionary<string, string> headers;
    readonly Queue<(byte[] Bytes, WebSocketMessageType Kind)> sendQueue = new();
    readonly byte[] temReceiveBuffer = new byte[ReceiveBufferSize];
    readonly SocketTraffic traffic = SocketTraffic.Current;
    ClientWebSocket m_Socket = new();
    readonly CancellationTokenSource m_TokenSource;
    readonly CancellationToken m_CancellationToken;
    Task writing = Task.CompletedTask;
    Task currentWrite = Task.CompletedTask;
    bool isSending;
    bool isStuck;
    bool isDispose;

    public WebSocket(string url, Dictionary<string, string>? headers = null)
    {
        uri = new Uri(url);
        if (uri.Scheme is not ("ws" or "wss"))
            throw new ArgumentException("Unsupported protocol: " + uri.Scheme);

        this.headers = headers ?? [];
        m_TokenSource = CancellationTokenSource.CreateLinkedTokenSource(traffic.RunEnded);
        m_CancellationToken = m_TokenSource.Token;
    }

    public event WebSocketOpenEventHandler? OnOpenEvent;
    public event WebSocketMessageEventHandler? OnMessageEvent;
    public event WebSocketBinaryEventHandler? OnBinaryEvent;
    public event WebSocketErrorEventHandler? OnErrorEvent;
    public event WebSocketCloseEventHandler? OnCloseEvent;

    public WebSocketState State => m_Socket.State switch
    {
        PlatformState.Connecting => WebSocketState.Connecting,
        PlatformState.Open => WebSocketState.Open,
        PlatformState.CloseSent or PlatformState.CloseReceived => WebSocketState.Closing,
        _ => WebSocketState.Closed,
    };

    // Nobody awaits a connection. Being void hands the failure of a close or error handler to the engine's log.
    public async void Connect()
    {
        try
        {
            await Open();
            await Receive();
        }
        catch (Exception e)
        {
            OnErrorEvent?.Invoke(this, e);
            OnCloseEvent?.Invoke(this, WebSocketCloseCode.Abnormal, e.ToString());
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Returns at once. Messages of both kinds are written in call order; a failed write is silent.</summary>
    public void Send(string message) => Enqueue(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text);

    /// <inheritdoc cref="Send(string)"/>
    public void Send(byte[] bytes) => Enqueue(bytes, WebSocketMessageType.Binary);

    /// <summary>Raises no more messages, and closes the connection once everything sent so far has been written.</summary>
    public void Close()
    {
        ClearReceiveEvent();
        if (isDispose)
            return;

        isDispose = true;
        traffic.BeginOperation();
        _ = CloseAfterWriting();
    }

    public void ClearReceiveEvent()
    {
        OnMessageEvent = null;
        OnBinaryEvent = null;
    }

    public void CancelConnection() => m_TokenSource.Cancel();

    async Task Open()
    {
        traffic.BeginOperation();
        try
        {
            // Even an instant failure is reported only after Connect has returned.
            await Handshake().ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
            OnOpenEvent?.Invoke(this);
        }
        finally
        {
            traffic.EndOperation();
        }
    }

    async Task Handshake()
    {
        foreach (var (name, value) in headers)
            m_Socket.Options.SetRequestHeader(name, value);

        using var patience = CancellationTokenSource.CreateLinkedTokenSource(m_CancellationToken);
        patience.CancelAfter(ConnectTimeout);
        try
        {
            var opening = ConnectionAhead.Take(uri, withHeaders: headers.Count > 0);
            if (opening != null && await TakeOver(opening, patience.Token))
                return;

            await m_Socket.ConnectAsync(uri, patience.Token);
        }
        catch (OperationCanceledException) when (!m_CancellationToken.IsCancellationRequested)
        {
            throw new TimeoutException($"The server did not answer within {ConnectTimeout.TotalSeconds} seconds.");
        }
    }

    /// <returns>False when the connection opened ahead failed, and this client must connect as usual.</returns>
    async Task<bool> TakeOver(Task<ClientWebSocket> opening, CancellationToken patience)
    {
        ClientWebSocket opened;
        try
        {
            opened = await opening.WaitAsync(patience);
        }
        catch (OperationCanceledException)
        {
            ConnectionAhead.Discard(opening);
            throw;
        }
        catch (Exception e)
        {
            LogUtil.Log($"[WebSocket]The connection opened ahead failed, so it connects anew: {e.GetBaseException().Message}");
            return false;
        }

        // Closed while the connection opened, this client has no use for it.
        if (isDispose)
        {
            opened.Dispose();
            throw new ObjectDisposedException(nameof(WebSocket), "The client was closed as its connection opened.");
        }

        m_Socket.Dispose();
        m_Socket = opened;
        return true;
    }

    async Task Receive()
    {
        WebSocketCloseCode code;
        string message;
        try
        {
            await RaiseMessagesUntilPeerCloses();
            code = WebSocketHelpers.ParseCloseCodeEnum((int)m_Socket.CloseStatus.GetValueOrDefault());
            message = "WebSocketMessageType.Close";
        }
        catch (Exception e)
        {
            code = WebSocketCloseCode.Abnormal;
            message = e.ToString();
        }

        Close();
        OnCloseEvent?.Invoke(this, code, message);
    }

    async Task RaiseMessagesUntilPeerCloses()
    {
        using var message = new MemoryStream();
        while (true)
        {
            ObjectDisposedException.ThrowIf(isDispose, this);
            var part = await m_Socket.ReceiveAsync(temReceiveBuffer, m_CancellationToken);
            if (isDispose)
                continue;
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            message.Write(temReceiveBuffer, 0, part.Count);
            if (!part.EndOfMessage)
                continue;

            traffic.CountReceived();
            if (part.MessageType == WebSocketMessageType.Text)
                OnMessageEvent?.Invoke(this, Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
            else
                OnBinaryEvent?.Invoke(this, message.ToArray());
            message.SetLength(0);
        }
    }

    void Enqueue(byte[] bytes, WebSocketMessageType kind)
    {
        if (bytes.Length == 0 || isDispose)
            return;

        lock (Lock)
        {
            if (isStuck)
                return;

            sendQueue.Enqueue((bytes, kind));
            if (isSending)
            {
                _ = AwaitWriteLock(currentWrite);
                return;
            }

            isSending = true;
            traffic.BeginOperation();
            writing = Task.Run(WriteQueued);
        }
    }

    async Task WriteQueued()
    {
        while (StartNextWrite() is { } write)
            await write;

        traffic.EndOperation();
    }

    Task? StartNextWrite()
    {
        lock (Lock)
        {
            isSending = !isStuck && sendQueue.Count > 0;
            if (!isSending)
                return null;

            var (bytes, kind) = sendQueue.Dequeue();
            currentWrite = Task.Run(() => Write(bytes, kind));
            if (sendQueue.Count > 0)
                _ = AwaitWriteLock(currentWrite);
            return currentWrite;
        }
    }

    async Task Write(byte[] bytes, WebSocketMessageType kind)
    {
        try
        {
            await m_Socket.SendAsync(bytes, kind, endOfMessage: true, m_CancellationToken);
            traffic.CountSent();
        }
        catch (Exception)
        {
            // A broken connection is reported once, by the receiving side.
        }
    }

    /// <summary>Gives a message that waits behind <paramref name="holder"/> its second.</summary>
    async Task AwaitWriteLock(Task holder)
    {
        try
        {
            await holder.WaitAsync(SendLockTimeout, m_CancellationToken).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            await CloseStuck().ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // The connection is closing anyway.
        }
    }

    /// <summary>
    /// Closes with status 1011 once the stuck write lets the close frame through. A peer that never reads is cut off after
    /// the close's time limit, and the receiving side then reports the end.
    /// </summary>
    async Task CloseStuck()
    {
        lock (Lock)
        {
            if (isStuck)
                return;
            isStuck = true;
            sendQueue.Clear();
        }

        traffic.BeginOperation();
        try
        {
            m_TokenSource.CancelAfter(CloseTimeout);
            await m_Socket.CloseOutputAsync(WebSocketCloseStatus.InternalServerError, "", m_CancellationToken).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The time limit cuts the connection instead.
        }
        finally
        {
            traffic.EndOperation();
        }
    }

    async Task CloseAfterWriting()
    {
        try
        {
            m_TokenSource.CancelAfter(CloseTimeout);
            await writing.ConfigureAwait(false);

            // Releasing the socket before the peer has answered resets the connection, and the peer may then lose
            // messages that it had not read yet.
            if (m_Socket.State is PlatformState.Open or PlatformState.CloseReceived)
                await m_Socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", m_CancellationToken).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The connection is gone either way.
        }
        finally
        {
            m_TokenSource.Cancel();
            m_Socket.Dispose();
            traffic.EndOperation();
        }
    }
}
