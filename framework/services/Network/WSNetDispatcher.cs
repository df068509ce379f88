namespace Velkor;

public delegate void OnProtoMsgEvent(BaseS2CJsonProto protoMsg);

/// <summary>
/// Queues the server's messages and delivers a bounded number each frame, by name: to the priority listeners, then the
/// normal ones, then the one-shot ones.
/// </summary>
public sealed class WSNetDispatcher : SingletonMono<WSNetDispatcher>
{
    readonly Queue<BaseS2CJsonProto> protoMsgQueue = new();
    readonly ListenerTable<string, OnProtoMsgEvent> protoPriorityMsgDict = new();
    readonly ListenerTable<string, OnProtoMsgEvent> protoMsgDict = new();
    readonly ListenerTable<string, OnProtoMsgEvent> protoMsgOnceDict = new();
    int maxHandleCount = 10;
    List<string> logIgnoreList = [];

    /// <summary>The messages that await delivery, oldest first.</summary>
    public IReadOnlyCollection<BaseS2CJsonProto> Queued => protoMsgQueue;

    protected override string ParentRootName => AppObjConst.DispatcherGoName;

    /// <param name="logIgnoreList">Kept, not copied: names added later count too.</param>
    public void Init(int maxHandleCount, List<string> logIgnoreList) =>
        (this.maxHandleCount, this.logIgnoreList) = (maxHandleCount, logIgnoreList);

    /// <summary>Hears each message as it is queued, before any listener can read it.</summary>
    public event OnProtoMsgEvent? Queuing;

    public void Dispatch(BaseS2CJsonProto protoMsg)
    {
        Queuing?.Invoke(protoMsg);
        protoMsgQueue.Enqueue(protoMsg);
    }

    public void AddPriorityListener(string msgId, OnProtoMsgEvent listener) => protoPriorityMsgDict.Add(msgId, listener);

    public void AddListener(string msgId, OnProtoMsgEvent listener) => protoMsgDict.Add(msgId, listener);

    public void AddOnceListener(string msgId, OnProtoMsgEvent listener) => protoMsgOnceDict.Add(msgId, listener);

    public void RemovePriorityListener(string msgId, OnProtoMsgEvent listener) => protoPriorityMsgDict.Remove(msgId, listener);

    public void RemoveListener(string msgId, OnProtoMsgEvent listener) => protoMsgDict.Remove(msgId, listener);

    public void RemoveOnceListener(string msgId, OnProtoMsgEvent listener) => protoMsgOnceDict.Remove(msgId, listener);

    public void Clear()
    {
        protoMsgQueue.Clear();
        protoPriorityMsgDict.Clear();
        protoMsgDict.Clear();
        protoMsgOnceDict.Clear();
    }

    public void ClearProtoMsg()
    {
        protoMsgQueue.Clear();
        LogUtil.Log("[WSNetDispatcher]ClearProtoMsg");
    }

    // Messages leave the queue one by one, so those behind a failing one are still there in the next frame.
    protected override void OnUpdate()
    {
        for (int due = Math.Min(protoMsgQueue.Count, maxHandleCount); due > 0 && protoMsgQueue.TryDequeue(out var protoMsg); due--)
            Deliver(protoMsg);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Clear();
    }

    static void Call(ListenerTable<string, OnProtoMsgEvent> listeners, BaseS2CJsonProto protoMsg) =>
        listeners.InvokeMethods(protoMsg.type, protoMsg, static (listener, message) => listener(message));

    void Deliver(BaseS2CJsonProto protoMsg)
    {
        if (WSNetMgr.Instance.IsDisplayLog())
            LogResponse(protoMsg);

        Call(protoPriorityMsgDict, protoMsg);
        Call(protoMsgDict, protoMsg);
        Call(protoMsgOnceDict, protoMsg);
        protoMsgOnceDict.RemoveAll(protoMsg.type);
    }

    void LogResponse(BaseS2CJsonProto protoMsg)
    {
        string heading = $"[WSNetDispatcher]DispatchResponse: {protoMsg.type}";
        if (!string.IsNullOrEmpty(protoMsg.err))
            LogUtil.LogError($"{heading} Error: {protoMsg.err}\n{LogMask.Json(protoMsg.GetJson())}");
        else if (!logIgnoreList.Contains(protoMsg.type))
            LogUtil.Log($"{heading}\n{LogMask.Json(protoMsg.GetJson())}");
    }
}
