/*
 * Translates the raw integers of a socket into this namespace's types: close codes into enum
 * values, and negative error codes into exceptions.
 */
namespace Velkor;

public static class WebSocketHelpers
{
    /// <summary>
    /// A number without a name in the enum falls back to Undefined: 1000 gives Normal, 4000 gives
    /// Undefined.
    /// </summary>
    public static WebSocketCloseCode ParseCloseCodeEnum(int closeCode) =>
        Enum.IsDefined((WebSocketCloseCode)closeCode) ? (WebSocketCloseCode)closeCode : WebSocketCloseCode.Undefined;

    /// <summary>
    /// The exception is returned, not thrown, so the caller decides; codes outside -1 to -7, 0
    /// included, give "Unknown error."
    /// </summary>
    public static WebSocketException GetErrorMessageFromCode(int errorCode, Exception? inner) => errorCode switch
    {
        -1 => new WebSocketUnexpectedException("WebSocket instance not found.", inner),
        -2 => new WebSocketInvalidStateException("WebSocket is already connected or in connecting state.", inner),
        -3 => new WebSocketInvalidStateException("WebSocket is not connected.", inner),
        -4 => new WebSocketInvalidStateException("WebSocket is already closing.", inner),
        -5 => new WebSocketInvalidStateException("WebSocket is already closed.", inner),
        -6 => new WebSocketInvalidStateException("WebSocket is not in open state.", inner),
        -7 => new WebSocketInvalidArgumentException(
            "Cannot close WebSocket. An invalid code was specified or reason is too long.", inner),
        _ => new WebSocketUnexpectedException("Unknown error.", inner),
    };
}
