using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Opens the list of tasks, and answers the board's question at the end of each chain.</summary>
public sealed class DailyTaskUICtrl() : ReopeningPageCtrl<DailyTaskUI>(UICtrlMsg.DailyTaskUI_Open, UICtrlMsg.DailyTaskUI_Close)
{
    public DailyTaskModel model { get; } = ModuleMgr.Instance.GetModel<DailyTaskModel>();

    /// <summary>The last request.</summary>
    public TaskCompleteData? mData { get; private set; }

    protected override DailyTaskUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.DailyTaskUI_TryComplete, OnTryComplete);
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => model.ResetDailyTaskList());
    }

    // A task's credits are shown before the server has agreed to them, so a refusal calls for the real balance.
    protected override void AddServerListener() => listeners.AddServer<S2C_update_credit>(reply =>
    {
        if (reply.Failed() && mData is not null)
            MMGlobal.RequestBasicInfo();
    });

    void OnTryComplete(object? args)
    {
        mData = args as TaskCompleteData;
        if (mData is not { } request)
            return;

        if (model.GetCanCompleteTaskVo(request) is { } task)
            new DailyTaskOffer(model, task, () => request.cb?.Invoke(true)).Show();
        else
            request.cb?.Invoke(false);
    }
}
