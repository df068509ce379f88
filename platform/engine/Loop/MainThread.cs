using System.Collections.Concurrent;

namespace Quarn;

/// <summary>Takes work from any thread and runs it in the next frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public bool HasWork => !posted.IsEmpty;

    public void Post(Action work) => Post(static state => ((Action)state!)(), work);

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Waiting for the main thread can deadlock; post the work instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far. Work that it posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
