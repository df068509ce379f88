namespace Quarn;

/// <summary>An object of one run that holds memory outside the collected heap, and can free it for good.</summary>
interface IHoldsNative
{
    /// <summary>
    /// Frees that memory, once the work on other threads that reads it has finished; on the main thread, once, as the
    /// engine ends. What reads the object afterwards finds nothing, or is refused, and never touches freed memory.
    /// </summary>
    void LetGo();
}

/// <summary>
/// What a run has made that holds memory outside the collected heap. The assets of a run that has ended can stay reachable
/// from statics for as long as the process lives, so the engine frees what they hold as it ends, instead of leaving that
/// to a collection that would never come.
/// </summary>
sealed class NativeHoldings
{
    const int LeastPruned = 64;

    readonly Lock gate = new();
    readonly List<WeakReference<IHoldsNative>> held = [];
    int pruneAt = LeastPruned;
    bool isClosed;

    /// <summary>Live objects tracked.</summary>
    public int Count
    {
        get
        {
            lock (gate)
                return held.Count(reference => reference.TryGetTarget(out _));
        }
    }

    /// <summary>Tracks the holder under the engine that runs; outside any, the collector alone frees what it holds.</summary>
    public static void Track(IHoldsNative holder) => Engine.CurrentOrNull?.Holdings.Add(holder);

    /// <summary>Frees what every tracked object still holds. Objects made later are not tracked.</summary>
    public void LetGoOfAll()
    {
        List<WeakReference<IHoldsNative>> all;
        lock (gate)
        {
            isClosed = true;
            all = [.. held];
            held.Clear();
        }

        foreach (var reference in all)
        {
            if (reference.TryGetTarget(out var holder))
                holder.LetGo();
        }
    }

    void Add(IHoldsNative holder)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            // An object that nothing else references any more is freed by the collector, and its entry can go.
            if (held.Count >= pruneAt)
            {
                held.RemoveAll(reference => !reference.TryGetTarget(out _));
                pruneAt = Math.Max(LeastPruned, 2 * held.Count);
            }

            held.Add(new(holder));
        }
    }
}
