namespace ProjectApp;

/// <param name="msgId">The <see cref="UICtrlMsg"/> that opens the page.</param>
public sealed record UITaskInfo(string uiName, int priority, uint msgId, object? param, float delay) : IComparable<UITaskInfo>
{
    /// <summary>The higher priority comes first.</summary>
    public int CompareTo(UITaskInfo? other) => other is null ? -1 : other.priority.CompareTo(priority);
}

/// <summary>Opens pages one after another, each when the last has closed.</summary>
public sealed class UISequence
{
    static int sequenceId;

    readonly int mId = sequenceId++;
    List<UITaskInfo> mTaskInfoList = [];
    TaskSequence? mSequence;
    TaskProcedure? mCurTask;

    public int taskCount => mTaskInfoList.Count;

    public int curUIIndex { get; private set; }

    /// <param name="delay">Seconds to wait before this page opens.</param>
    public UISequence Add(string uiName, int priority, uint msgId, object? param = null, float delay = 0)
    {
        mTaskInfoList.Add(new UITaskInfo(uiName, priority, msgId, param, delay));
        return this;
    }

    /// <param name="onFinish">Not called by a sequence without pages.</param>
    public void Run(Action? onFinish = null, float delay = 0)
    {
        if (taskCount == 0)
            return;

        curUIIndex = 0;
        mTaskInfoList = [.. mTaskInfoList.Order()];
        AppDispatcher.Instance.AddListener(AppMsg.UIEvent_UIClose, OnUIClose);
        LogUtil.LogFormat("UISequence Run {0}", mId);

        mSequence = new TaskSequence(() =>
        {
            AppDispatcher.Instance.RemoveListener(AppMsg.UIEvent_UIClose, OnUIClose);
            LogUtil.LogFormat("UISequence Finished {0}", mId);
            onFinish?.Invoke();
        });
        foreach (var task in mTaskInfoList)
            mSequence.Add(task.delay, step => Open(task, step));
        mSequence.Run(delay);
    }

    /// <summary>Goes on without waiting for the current page to close.</summary>
    public void CompleteCurTask()
    {
        if (mCurTask is not { } waiting)
            return;

        mCurTask = null;
        curUIIndex++;
        waiting.InvokeComplete();
    }

    void Open(UITaskInfo task, TaskProcedure step)
    {
        UICtrlDispatcher.Instance.Dispatch(task.msgId, task.param);
        if (mCurTask is not null)
        {
            LogUtil.LogWarningFormat("UISequence last task is uncompleted, complete it! {0}", task.uiName);
            CompleteCurTask();
        }

        mCurTask = step;
    }

    void OnUIClose(object? page)
    {
        if (mCurTask is not null && (page as BaseUI)?.uiName == mTaskInfoList[curUIIndex].uiName)
            CompleteCurTask();
    }
}
