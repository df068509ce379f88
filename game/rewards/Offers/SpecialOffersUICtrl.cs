/*
 * Follows promotion tasks from start to installation. The configuration lists the tasks, the
 * player's info record holds their states, and the two are matched by name. StartTask reports a
 * start, CheckPromoTaskFinish reports a finish once the app is found installed, and the server's
 * news updates the states and leads to Refresh. Refresh also works with no page open: it then
 * checks and filters the tasks but draws nothing.
 */
using Newtonsoft.Json;
using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

/// <summary>Opens the offers page, and tells the server when a promotion task is started and when its app is installed.</summary>
public sealed class SpecialOffersUICtrl()
    : PageCtrl<SpecialOffersUI>(UICtrlMsg.SpecialOffersUI_Open, UICtrlMsg.SpecialOffersUI_Close)
{
    /// <summary>
    /// Stands for a task that the server has no state for. It must differ from the started and
    /// finished states, or such a task would be reported or hidden.
    /// </summary>
    const int UnknownState = -1;

    public IReadOnlyList<AppPromoTaskConfig> mShowTasks { get; private set; } = [];

    static List<AppPromoTaskConfig>? Tasks => CommonGlobal.Instance.conf?.app_promo_tasks;

    static Basic? Basic => CommonGlobal.Instance.InfoData.basic;

    /// <summary>The server's states of the tasks; an empty entry in its list stands for no task.</summary>
    static IEnumerable<AppPromoTaskState> States => Basic?.app_promo_tasks?.OfType<AppPromoTaskState>() ?? [];

    public override void OpenUI(object? args = null)
    {
        if (ui is not null)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        OpenNewView(args);
    }

    public void Refresh()
    {
        CheckPromoTaskFinish();
        if (Tasks is not null)
            LogUtil.LogWarning("SpecialOffers" + JsonConvert.SerializeObject(Tasks));
        // Either condition hides a task: an installed app does so before the server has confirmed
        // the finish, and a finished state does so even after the app is removed.
        mShowTasks = Tasks?.FindAll(task => !IsInstalled(task) && StateOf(task.name) != AppPromoTaskState.FinishedState) ?? [];
        ui?.ShowOfferWalls();
        ui?.ShowPromotions(mShowTasks);
    }

    public void StartTask(AppPromoTaskConfig task)
    {
        // Sent before the player leaves for the store or web page. The state held here does not
        // change yet; the started state arrives with OnInfo.
        Report(task, AppPromoTaskState.StartedState);
        if (string.IsNullOrEmpty(task.url))
            Channel.Current.openAppInGooglePlayByPg(task.pg ?? "");
        else if (NetUtil.IsWebAddress(task.url))
            Channel.Current.openWebPage(task.url);
        else
            LogUtil.LogError($"[SpecialOffersUICtrl]'{task.url}' is not a web address");
    }

    protected override SpecialOffersUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, OnBackToMain);
        listeners.Add(MainThreadDispatcher.Instance, MainThreadMsg.App_Pause_False, _ => CheckPromoTaskFinish());
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_app_promo_task>(OnAnswer);
        listeners.AddServer<S2C_info>(OnInfo);
    }

    static int StateOf(string? name) => States.FirstOrDefault(entry => entry.name == name)?.state ?? UnknownState;

    /// <summary>
    /// A task without a package name never counts as installed, so it is not reported as finished
    /// from here.
    /// </summary>
    static bool IsInstalled(AppPromoTaskConfig task) => !string.IsNullOrEmpty(task.pg) && Channel.Current.checkAppInstalled(task.pg);

    static void Report(AppPromoTaskConfig task, int action) =>
        new C2S_app_promo_task { data = new() { name = task.name, action = action } }.Send();

    /// <summary>
    /// Runs at each Refresh and when the app resumes. A task stays in the started state until the
    /// server confirms its finish, so a report that got lost is sent again at the next check.
    /// </summary>
    static void CheckPromoTaskFinish()
    {
        if (Tasks is null)
            return;

        LogUtil.LogWarning("CheckPromoTaskFinish");
        foreach (var task in Tasks.Where(task => StateOf(task.name) == AppPromoTaskState.StartedState && IsInstalled(task)))
            Report(task, AppPromoTaskState.FinishedState);
    }

    void OnBackToMain(object? args)
    {
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Open);
    }

    void OnAnswer(S2C_app_promo_task reply)
    {
        if (!reply.Succeeded(out var answer) || answer.state != AppPromoTaskState.FinishedState)
            return;

        // Written before Refresh, whose check would otherwise still find the task started, report
        // it again and bring on another such answer.
        foreach (var entry in States.Where(entry => entry.name == answer.name))
            entry.state = answer.state;
        Refresh();
    }

    // The news that a task has started may be read only after the player is back from the store, so it too leads to a check.
    void OnInfo(S2C_info reply)
    {
        if (!reply.Succeeded(out var info) || info.basic?.app_promo_tasks is not { } states || Basic is null)
            return;

        // Compared before the new list is stored, because StateOf reads the stored one; afterwards
        // the list would be compared with itself. An entry whose name was not there before is
        // compared with UnknownState.
        bool hasChanged = states.OfType<AppPromoTaskState>().Any(entry => entry.state != StateOf(entry.name));
        Basic.app_promo_tasks = states;
        if (hasChanged)
            Refresh();
    }
}
