/*
 * Gives socket failures a common base, so catching WebSocketException also takes the unexpected,
 * invalid-argument and invalid-state kinds, which GetErrorMessageFromCode picks by error code.
 */
namespace Velkor;

public class WebSocketException(string? message = null, Exception? inner = null) : Exception(message, inner);

public class WebSocketUnexpectedException(string? message = null, Exception? inner = null) : WebSocketException(message, inner);

public class WebSocketInvalidArgumentException(string? message = null, Exception? inner = null)
    : WebSocketException(message, inner);

public class WebSocketInvalidStateException(string? message = null, Exception? inner = null) : WebSocketException(message, inner);
