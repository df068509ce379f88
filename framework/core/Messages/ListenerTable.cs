namespace Velkor;

/// <summary>The listeners of each message, in the order they were added. Steady use allocates nothing.</summary>
public sealed class ListenerTable<TMsg, TListener> where TMsg : notnull where TListener : Delegate
{
    readonly Dictionary<TMsg, List<TListener>> lists = [];

    public bool Contains(TMsg msgId) => lists.ContainsKey(msgId);

    /// <summary>The listeners of all messages together.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (var list in lists.Values)
                count += list.Count;
            return count;
        }
    }

    public void Add(TMsg msgId, TListener listener)
    {
        if (!lists.TryGetValue(msgId, out var list))
            lists[msgId] = list = ListPool<TListener>.Get();
        list.Add(listener);
    }

    /// <summary>Removes the first listener with the same receiver and method.</summary>
    public void Remove(TMsg msgId, TListener listener)
    {
        if (lists.TryGetValue(msgId, out var list) && list.Remove(listener) && list.Count == 0)
            RemoveAll(msgId);
    }

    public void RemoveAll(TMsg msgId)
    {
        if (lists.Remove(msgId, out var list))
            ListPool<TListener>.Release(list);
    }

    public void Clear() => lists.Clear();

    /// <summary>
    /// A lone listener is called unguarded, so its failure reaches the caller. Several are called from a copy, and the
    /// failure of one is logged and does not stop the rest.
    /// </summary>
    /// <param name="call">Hands the payload to one listener; a static lambda keeps the dispatch free of garbage.</param>
    public void InvokeMethods<TParam>(TMsg msgId, TParam param, Action<TListener, TParam> call)
    {
        if (!lists.TryGetValue(msgId, out var list))
            return;

        if (list is [var only])
        {
            call(only, param);
            return;
        }

        var copy = ListPool<TListener>.Get();
        copy.AddRange(list);
        foreach (var listener in copy)
        {
            try
            {
                call(listener, param);
            }
            catch (Exception error)
            {
                LogUtil.LogError(error);
            }
        }

        ListPool<TListener>.Release(copy);
    }
}
