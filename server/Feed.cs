using System.Collections.Concurrent;

namespace Tallyon.Server;

/// <summary>The latest things of one kind that happened on the server, oldest first.</summary>
public sealed class Feed<T>
{
    const int Capacity = 1000;

    readonly ConcurrentQueue<T> items = new();

    /// <summary>Raised on a server thread, before the request that caused it is answered.</summary>
    public event Action<T>? Added;

    public IReadOnlyList<T> Items => items.ToArray();

    internal void Add(T item)
    {
        items.Enqueue(item);
        if (items.Count > Capacity)
            items.TryDequeue(out _);
        Added?.Invoke(item);
    }
}
