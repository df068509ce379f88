namespace Tallyon.Server;

/// <summary>The server cannot start. The message is one plain line, fit to show to the user.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
