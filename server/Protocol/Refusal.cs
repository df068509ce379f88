namespace Tallyon.Server;

/// <param name="PlayerId">Null before the connection has logged in.</param>
/// <param name="Request">The message's wire name; null when the frame held none.</param>
public sealed record Refusal(string? PlayerId, string? Request, string Reason);
