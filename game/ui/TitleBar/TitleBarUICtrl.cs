/*
 * Steers the title bar by turning dispatched messages into calls on its view, and leads on to the
 * gift-card and redeem screens. AddListener ties each message to a handler, and the handlers skip
 * the view while ui is null. Credit changes depend on autoUpdateCredit: while it is false they are
 * only remembered, and the message that sets it back to true draws them.
 */
namespace ProjectApp;

public sealed class TitleBarUICtrl() : ReopeningPageCtrl<TitleBarUI>(UICtrlMsg.TitleBarUI_Open, UICtrlMsg.TitleBarUI_Close)
{
    /// <summary>The gift-card balance, in dollars, from which it can be cashed out.</summary>
    public const int PPKVALUE = 200;

    /// <summary>
    /// True when the last credit message came while autoUpdateCredit was false, so that a redraw is
    /// still owed.
    /// </summary>
    bool hasMissedCreditUpdate;

    public TitleBarModel model => ModuleMgr.Instance.GetModel<TitleBarModel>();

    /// <summary>False while a flight counts the credits or the gift-card dollars up itself.</summary>
    public bool autoUpdateCredit { get; private set; } = true;

    public void OpenGpCard()
    {
        if (GpCardCtrl.Instance.CurReward >= PPKVALUE && MMGlobal.Instance.GiftSwitch)
        {
            // Switched off before OpenPpCardRedeem runs, and back on here only if that returns
            // null; otherwise it is still off when this method returns.
            PPCardCtrl.Instance.SetStageEventSystem(false);
            if (MmUIToolCtrl.Instance.OpenPpCardRedeem() is null)
                PPCardCtrl.Instance.SetStageEventSystem(true);
        }
        else
        {
            uiCtrlDispatcher.Dispatch(UICtrlMsg.GpCardWindowUI_Open);
        }
    }

    /// <summary>Works only from the main menu.</summary>
    public void OpenRedeem()
    {
        if (!UIMgr.Instance.IsExistUI(nameof(MainUI)))
            return;

        MMAdCtrl.Instance.SkipNextInterstitial();
        ctrlDispatcher.Dispatch(CtrlMsg.BackToMain);
        ctrlDispatcher.Dispatch(CtrlMsg.ExitCoreGame);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Close);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenRedeemUI);
    }

    protected override TitleBarUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.TitleBarUI_SetStatus, OnSetTitleStatus);
        listeners.Add(ModelDispatcher.Instance, ModelMsg.Database_UpdateCredit, _ => FollowCredits());
        listeners.Add(ctrlDispatcher, CtrlMsg.AutoUpdateCredit, OnAutoUpdateCredit);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OpenUI, priority: true);
        listeners.Add(ctrlDispatcher, CtrlMsg.BestScore, _ => ui?.RefreshBestScore(), priority: true);

        // The best score also rises with the score in play, where no message tells of it.
        listeners.Add(PreferencesDispatcher<double>.Instance, PreferencesMsg.max_score, _ => ui?.RefreshBestScore());
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterCoreGame, _ => ui?.SetCreditsOpaque(false));
        listeners.Add(ctrlDispatcher, CtrlMsg.ExitCoreGame, _ => ui?.SetCreditsOpaque(true));
        listeners.Add(ctrlDispatcher, CtrlMsg.BeInvited, _ => ui?.RefreshGpCard());
        listeners.Add(ctrlDispatcher, CtrlMsg.Module_GiftSwitchChange, _ => ui?.RefreshGpCard());
    }

    void OnSetTitleStatus(object? args)
    {
        // Without a view or a boxed int nothing happens, so MainUIConst.TitleBarStatus keeps its
        // old value.
        if (ui is null || args is not int status)
            return;

        LogUtil.Log("OnSetTitleStatus " + status);
        ui.SetStatus(status);
        MainUIConst.TitleBarStatus = status;
    }

    void FollowCredits()
    {
        hasMissedCreditUpdate = !autoUpdateCredit;
        if (autoUpdateCredit)
            ui?.RefreshCredits();
    }

    void OnAutoUpdateCredit(object? args)
    {
        // Null, or anything other than a boxed true, counts as false.
        autoUpdateCredit = args is true;
        if (!autoUpdateCredit)
            return;

        // autoUpdateCredit is already true here, so FollowCredits redraws and clears the missed
        // mark. SettleCounters runs either way.
        if (hasMissedCreditUpdate)
            FollowCredits();
        ui?.SettleCounters();
    }
}
