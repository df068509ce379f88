/*
 * Delivers a message at once, inside the Dispatch call, to the listeners kept in three tables. The
 * Add and Remove methods each work on one table, so a listener has to be removed with the method
 * that matches the one that added it. Nothing is queued or locked here; BaseMainThreadDispatcher
 * does that for other threads.
 */
namespace Velkor;

/// <summary>Calls the priority, then the normal, then the one-shot listeners of a message. Main thread only.</summary>
public class Dispatcher<Msg, Param> : IDisposable where Msg : notnull
{
    public delegate void OnEvent(Param param);

    /// <summary>
    /// Created once for each pair of type arguments and reused, so a dispatch creates no delegate.
    /// </summary>
    static readonly Action<OnEvent, Param> Call = static (listener, param) => listener(param);

    readonly ListenerTable<Msg, OnEvent> m_msgPriorityDic = new();
    readonly ListenerTable<Msg, OnEvent> m_msgDic = new();
    readonly ListenerTable<Msg, OnEvent> m_msgOnceDic = new();

    public void AddPriorityListener(Msg msgId, OnEvent listener) => m_msgPriorityDic.Add(msgId, listener);

    public void AddListener(Msg msgId, OnEvent listener) => m_msgDic.Add(msgId, listener);

    public void AddOnceListener(Msg msgId, OnEvent listener) => m_msgOnceDic.Add(msgId, listener);

    public void RemovePriorityListener(Msg msgId, OnEvent listener) => m_msgPriorityDic.Remove(msgId, listener);

    public void RemoveListener(Msg msgId, OnEvent listener) => m_msgDic.Remove(msgId, listener);

    public void RemoveOnceListener(Msg msgId, OnEvent listener) => m_msgOnceDic.Remove(msgId, listener);

    /// <summary>
    /// Counts registrations, not distinct listeners: one method added twice counts as two.
    /// </summary>
    public int ListenerCount => m_msgPriorityDic.Count + m_msgDic.Count + m_msgOnceDic.Count;

    /// <summary>
    /// A table drops a message's list together with its last listener, so finding the key is
    /// enough.
    /// </summary>
    public bool HasListener(Msg msgId) =>
        m_msgPriorityDic.Contains(msgId) || m_msgDic.Contains(msgId) || m_msgOnceDic.Contains(msgId);

    public void Dispatch(Msg msgId, Param param = default!)
    {
        m_msgPriorityDic.InvokeMethods(msgId, param, Call);
        m_msgDic.InvokeMethods(msgId, param, Call);
        m_msgOnceDic.InvokeMethods(msgId, param, Call);
        m_msgOnceDic.RemoveAll(msgId);
    }

    public void Clear()
    {
        m_msgPriorityDic.Clear();
        m_msgDic.Clear();
        m_msgOnceDic.Clear();
    }

    public virtual void Dispose() => Clear();
}

/// <summary>A dispatcher of untyped payloads that is an ordinary object, with listeners of its own.</summary>
public class Dispatcher<Msg> : Dispatcher<Msg, object?> where Msg : notnull;
