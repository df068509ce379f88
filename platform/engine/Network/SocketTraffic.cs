namespace Quarn;

/// <summary>
/// What this run's sockets are doing: busy while any of them has an operation under way. Sockets report to it from any
/// thread.
/// </summary>
public sealed class SocketTraffic : IDisposable
{
    readonly CancellationTokenSource run = new();
    int operations;
    long sent;
    long received;

    public static SocketTraffic Current => Engine.Service<SocketTraffic>();

    /// <summary>A socket is connecting, holds messages that it has not written, or awaits the answer to its close.</summary>
    public bool IsBusy => Volatile.Read(ref operations) > 0;

    /// <summary>Messages written since the run began.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>Messages read, and handed on by the main thread, since the run began.</summary>
    public long Received => Interlocked.Read(ref received);

    /// <summary>Cancelled with the engine, so that no connection outlives it.</summary>
    public CancellationToken RunEnded => run.Token;

    public void BeginOperation() => Interlocked.Increment(ref operations);

    public void EndOperation() => Interlocked.Decrement(ref operations);

    public void CountSent() => Interlocked.Increment(ref sent);

    public void CountReceived() => Interlocked.Increment(ref received);

    public void Dispose() => run.Cancel();
}
