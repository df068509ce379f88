/*
 * Lets any thread hand over a message without running listener code itself. Dispatch only puts the
 * message in a queue; OnUpdate takes messages out one at a time through TryTake and passes each to
 * AutoDispatch, which calls the priority, normal and one-shot listeners in that order. The queue
 * and the three listener tables share one lock, and Clear, which OnDestroy also calls, empties
 * them together.
 */
namespace Velkor;

/// <summary>Accepts messages from any thread and delivers them on the main thread in its next tick.</summary>
public abstract class BaseMainThreadDispatcher<T, Msg, Param> : SingletonMono<T>
    where T : BaseMainThreadDispatcher<T, Msg, Param>, new()
    where Msg : notnull
{
    readonly record struct MainThreadMsgClass(Msg currMsgId, Param currParam);

    readonly Queue<MainThreadMsgClass> m_msgQueue = [];
    readonly ListenerTable<Msg, Action<Param>> m_msgPriorityDic = new();
    readonly ListenerTable<Msg, Action<Param>> m_msgDic = new();
    readonly ListenerTable<Msg, Action<Param>> m_msgOnceDic = new();

    // Guards the queue and every change of the tables, which Dispatch reads from other threads. Never held over a listener.
    readonly System.Threading.Lock m_lock = new();

    protected override string ParentRootName => AppObjConst.DispatcherGoName;

    public void AddPriorityListener(Msg msgId, Action<Param> listener) => Add(m_msgPriorityDic, msgId, listener);

    public void AddListener(Msg msgId, Action<Param> listener) => Add(m_msgDic, msgId, listener);

    public void AddOnceListener(Msg msgId, Action<Param> listener) => Add(m_msgOnceDic, msgId, listener);

    public void RemovePriorityListener(Msg msgId, Action<Param> listener) => Remove(m_msgPriorityDic, msgId, listener);

    public void RemoveListener(Msg msgId, Action<Param> listener) => Remove(m_msgDic, msgId, listener);

    public void RemoveOnceListener(Msg msgId, Action<Param> listener) => Remove(m_msgOnceDic, msgId, listener);

    /// <summary>A message that has no listener at this moment is dropped.</summary>
    public void Dispatch(Msg msgId, Param param = default!)
    {
        // Listeners are tested here and looked up again at delivery. One that is removed in
        // between is not called, and one that is added in between is called if another listener
        // had let the message into the queue.
        lock (m_lock)
        {
            if (m_msgPriorityDic.Contains(msgId) || m_msgDic.Contains(msgId) || m_msgOnceDic.Contains(msgId))
                m_msgQueue.Enqueue(new(msgId, param));
        }
    }

    public void Clear()
    {
        lock (m_lock)
        {
            m_msgQueue.Clear();
            m_msgPriorityDic.Clear();
            m_msgDic.Clear();
            m_msgOnceDic.Clear();
        }
    }

    protected override void OnUpdate()
    {
        // Runs until the queue is empty, so a message that a listener sends while handling another
        // is delivered in this same call. Two listeners that keep answering each other would keep
        // the loop from ending.
        while (TryTake(out var message))
            AutoDispatch(message.currMsgId, message.currParam);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Clear();
    }

    bool TryTake(out MainThreadMsgClass message)
    {
        lock (m_lock)
            return m_msgQueue.TryDequeue(out message);
    }

    /// <summary>
    /// Runs without the lock, so that a listener may wait for a thread that is itself inside
    /// Dispatch without a deadlock.
    /// </summary>
    void AutoDispatch(Msg msgId, Param param)
    {
        Action<Action<Param>, Param> call = static (listener, payload) => listener(payload);
        m_msgPriorityDic.InvokeMethods(msgId, param, call);
        m_msgDic.InvokeMethods(msgId, param, call);
        m_msgOnceDic.InvokeMethods(msgId, param, call);
        // The removal changes a table that Dispatch may be reading on another thread at this
        // moment, hence the lock.
        lock (m_lock)
            m_msgOnceDic.RemoveAll(msgId);
    }

    void Add(ListenerTable<Msg, Action<Param>> table, Msg msgId, Action<Param> listener)
    {
        lock (m_lock)
            table.Add(msgId, listener);
    }

    void Remove(ListenerTable<Msg, Action<Param>> table, Msg msgId, Action<Param> listener)
    {
        lock (m_lock)
            table.Remove(msgId, listener);
    }
}
