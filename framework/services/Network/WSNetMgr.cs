/*
 * Opens, watches and closes the one WebSocket, and turns its events into state changes and
 * AppDispatcher messages. Connect drops the former client, builds a new one and hooks its events;
 * the open, close and error handlers then move the flags and state on, while received text and
 * bytes go to OnReceiveText and OnReceiveBinary. Those three handlers compare their sender with
 * the webSocket field, so a late event of a replaced client leaves its successor alone.
 */
using VelkorPlugin;

namespace Velkor;

/// <summary>
/// Owns the one connection to the game server and announces its course as application messages. It never retries, queues
/// or reconnects on its own.
/// </summary>
public sealed partial class WSNetMgr : BaseMgr<WSNetMgr>
{
    const int maxProtoHandleCount = 10;

    public bool isConnecting;
    public bool isConnected;

    /// <summary>
    /// Null while there is no client; otherwise the reference by which the handlers tell current
    /// events from stale ones.
    /// </summary>
    WebSocket? webSocket;
    /// <summary>
    /// Set from the URL on each connect; SendProtoMsg encrypts the message itself when this is
    /// false.
    /// </summary>
    bool isWss;
    Action? connectSucceedFunc;

    public WSNetState state { get; set; }

    public override void Init()
    {
        base.Init();
        ChannelDispatcher.Instance.AddPriorityListener(ChannelRawMsg.NetworkStatusChanged_False, OnNetworkStatusChangedFalse);
        // The dispatcher holds this same list, so names registered after Init are left out of its
        // log as well.
        WSNetDispatcher.Instance.Init(maxProtoHandleCount, s2cProtoLogIgnoreList);
    }

    public override void Dispose()
    {
        base.Dispose();

        // At quit the dispatcher may have gone first.
        ChannelDispatcher.Instance?.RemovePriorityListener(ChannelRawMsg.NetworkStatusChanged_False, OnNetworkStatusChangedFalse);
        Close();
    }

    /// <summary>
    /// The comparison is case-sensitive: "wss:" at the start gives true, "WSS:" or a null URL gives
    /// false.
    /// </summary>
    public bool IsWssUrl(string? url) => url?.StartsWith("wss:", StringComparison.Ordinal) == true;

    public bool IsAppWssUrl() => IsWssUrl(NetConst.WebSocketUrl);

    /// <summary>Whether protocol traffic is logged.</summary>
    public bool IsDisplayLog() => Application.IsEditor || Channel.CurrType != ChannelType.NetRelease;

    /// <summary>Connects to <see cref="NetConst.WebSocketUrl"/>, in place of any open connection.</summary>
    /// <param name="connectSucceedFunc">Runs once when the connection opens, before that is announced.</param>
    /// <returns>False while offline or already connecting.</returns>
    public bool Connect(Action? connectSucceedFunc)
    {
        bool isNetAvailable = NetConst.IsNetAvailable;
        LogUtil.Log($"[WSNetMgr]ConnectBefore IsNetAvailable:{isNetAvailable} isConnecting:{isConnecting} isConnected:{isConnected}");
        if (!isNetAvailable)
        {
            state = WSNetState.NoNetwork;
            return false;
        }

        if (isConnecting)
            return false;
        if (isConnected)
            Close();

        // Comes after Close, which would otherwise leave the state at Closed.
        state = WSNetState.None;
        this.connectSucceedFunc = connectSucceedFunc;
        Connect(NetConst.WebSocketUrl ?? throw new InvalidOperationException("The server endpoints have not been chosen yet."));
        return true;
    }

    public void Connect(string url)
    {
        state = WSNetState.Connecting;
        isConnected = false;
        isWss = IsWssUrl(url);

        // A listener of the disconnection may have connected already; that client must not linger.
        webSocket?.Close();
        webSocket = new WebSocket(url);
        webSocket.OnOpenEvent += OnWebSocketOpen;
        webSocket.OnCloseEvent += OnWebSocketClosed;
        webSocket.OnMessageEvent += OnWebSocketText;
        webSocket.OnBinaryEvent += OnWebSocketBinary;
        webSocket.OnErrorEvent += OnWebSocketError;

        // Raised before the socket starts, so an open event arriving during the call can lower it
        // again without being overwritten.
        isConnecting = true;
        webSocket.Connect();
        AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_ConnectStart);
        LogUtil.Log("[WSNetMgr]Connect:" + url);
    }

    public void Close()
    {
        if (webSocket is null)
            return;

        LogUtil.Log("[WSNetMgr]Close");
        // Remembered because the flags fall before the announcement; an attempt that never opened
        // therefore ends without a Disconnect message.
        bool wasConnected = isConnected;
        isConnecting = isConnected = false;
        state = WSNetState.Closed;
        // Send refuses messages from here until a new login succeeds; ImmediateSend needs only the
        // connection.
        AppGlobal.IsLoginSucceed = false;

        webSocket.Close();
        // Emptied before the announcement, so a listener that reconnects at once does not have its
        // new client wiped out here.
        webSocket = null;
        if (wasConnected)
            AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_Disconnect);
    }

    public void OnWebSocketErrorDesc(WebSocket webSocket, string reason) =>
        LogUtil.Log($"{LogPrefix(webSocket)}OnWebSocketErrorDesc\n{reason}");

    void OnNetworkStatusChangedFalse(object? param) => Close();

    void OnWebSocketOpen(WebSocket sender)
    {
        if (sender != webSocket)
            return;

        LogUtil.Log("[WSNetMgr]OnWebSocketOpen");
        state = WSNetState.Connected;
        isConnecting = false;
        isConnected = true;

        // The field is emptied before the call, so a callback that starts another connection can
        // store its own successor there.
        var callback = connectSucceedFunc;
        connectSucceedFunc = null;
        callback?.Invoke();
        AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_ConnectSucceed);
    }

    void OnWebSocketText(WebSocket sender, string text) => OnReceiveText(text);

    void OnWebSocketBinary(WebSocket sender, byte[] data) => OnReceiveBinary(data);

    void OnWebSocketClosed(WebSocket sender, WebSocketCloseCode closeCode, string message)
    {
        if (sender == webSocket)
        {
            LogUtil.Log($"[WSNetMgr]OnWebSocketClosed code:{closeCode} message:{message}");
            Close();
            return;
        }

        LogUtil.Log(
            $"[WSNetMgr]LastWebSocket OnWebSocketClosed warning:Received the last socket close! code:{closeCode}  message:{message}");
        sender.Close();
    }

    void OnWebSocketError(WebSocket sender, Exception? error)
    {
        LogUtil.Log($"{LogPrefix(sender)}OnWebSocketError{(error is null ? "" : $"\n{error}")}");
        // An error of a replaced client closes that client alone; the current connection, flags
        // and state stay as they are.
        if (sender != webSocket)
        {
            sender.Close();
            return;
        }

        Close();
        // Must follow Close, which sets Closed. If the socket was open, listeners hear Disconnect
        // first and Exception second.
        state = WSNetState.Exception;
        AppDispatcher.Instance.Dispatch(AppMsg.WebSocketServer_Exception);
    }

    string LogPrefix(WebSocket sender) => sender == webSocket ? "[WSNetMgr]" : "[WSNetMgr]LastWebSocket ";
}
