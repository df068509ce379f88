namespace Velkor;

public delegate void WebSocketOpenEventHandler(WebSocket sender);

public delegate void WebSocketMessageEventHandler(WebSocket sender, string data);

public delegate void WebSocketBinaryEventHandler(WebSocket sender, byte[] data);

public delegate void WebSocketErrorEventHandler(WebSocket sender, Exception? e);

public delegate void WebSocketCloseEventHandler(WebSocket sender, WebSocketCloseCode closeCode, string message);

/// <summary>One websocket connection. Every event is raised on the main thread.</summary>
public interface IWebSocket
{
    event WebSocketOpenEventHandler? OnOpenEvent;

    /// <summary>A whole text message has arrived.</summary>
    event WebSocketMessageEventHandler? OnMessageEvent;

    /// <summary>A whole binary message has arrived.</summary>
    event WebSocketBinaryEventHandler? OnBinaryEvent;

    /// <summary>Connecting, or an open handler, has failed; the close event follows.</summary>
    event WebSocketErrorEventHandler? OnErrorEvent;

    event WebSocketCloseEventHandler? OnCloseEvent;

    WebSocketState State { get; }
}
