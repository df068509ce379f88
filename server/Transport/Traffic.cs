namespace Tallyon.Server;

/// <summary>
/// Counts websocket messages over all connections. A request is counted only after its answers are, so nothing is under way
/// once <see cref="Received"/> equals what the clients sent and the clients hold <see cref="Sent"/> messages.
/// </summary>
public sealed class Traffic
{
    long received;
    long sent;
    int connections;

    public long Received => Interlocked.Read(ref received);

    public long Sent => Interlocked.Read(ref sent);

    /// <summary>Open now.</summary>
    public int Connections => Volatile.Read(ref connections);

    internal void CountReceived() => Interlocked.Increment(ref received);

    internal void CountSent() => Interlocked.Increment(ref sent);

    internal void CountConnections(int change) => Interlocked.Add(ref connections, change);
}
