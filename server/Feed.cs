using System.Collections.Concurrent;

namespace Tallyon.Server;

/// <summary>The latest things of one kind that happened on the server, oldest first.</summary>
public sealed class Feed<T>
{
    const int Capacity = 1000;

    readonly ConcurrentQueue<T> items = new();
    readonly ConcurrentQueue<T> unannounced = new();

    /// <summary>
    /// Raised on a server thread, before the request that caused it is answered but after the server's lock is let go, so
    /// that a slow handler holds up only that request.
    /// </summary>
    public event Action<T>? Added;

    /// <summary>Holds an item before its <see cref="Added"/> is raised.</summary>
    public IReadOnlyList<T> Items => items.ToArray();

    /// <summary>Keeps the item; <see cref="Announce"/> raises its event.</summary>
    internal void Add(T item)
    {
        items.Enqueue(item);
        if (items.Count > Capacity)
            items.TryDequeue(out _);
        unannounced.Enqueue(item);
    }

    /// <summary>Raises <see cref="Added"/> for each item added since the last call. The caller holds no lock.</summary>
    internal void Announce()
    {
        while (unannounced.TryDequeue(out var item))
            Added?.Invoke(item);
    }
}
