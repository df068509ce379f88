/*
 * Shows the main menu and turns its buttons into messages. OnBind wires the doors through AddDoor,
 * OnOpenBefore fills in the score and the shop title from stored state, and Update polls the
 * banner and the keys. What a door leads to is decided by whoever listens to its message.
 */
using Lumo;
using UI.MM508_main;

namespace ProjectApp;

/// <summary>The hub: the best score, the play button and a door to each feature.</summary>
public sealed class MainUI(MainUICtrl ctrl) : Page<MainUICtrl, com_main>(ctrl)
{
    public override void Update()
    {
        // Polled, so a banner that is not showing is asked for again on the next update.
        if (!ChannelMgr.isShowBanner)
            ChannelMgr.Instance.ShowMMBanner();
        if (Input.WasPressed(Key.Escape) && UIMgr.Instance.GetNowBaseUI() == this)
            LogUtil.Log("MainUI TryQuitApp");
        if (Input.WasPressed(Key.P))
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.PrivacyNoticeUI_Open);
    }

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("MM508_main", "com_main");
        uiInfo.isTickUpdate = uiInfo.isClosetWorldRaycast = true;
    }

    protected override void OnBind()
    {
        AddDoor(ui.btn_play, CtrlDispatcher.Instance, CtrlMsg.EnterCoreGame);
        AddDoor(ui.btn_spin, CtrlDispatcher.Instance, CtrlMsg.EnterSpinGame);
        AddDoor(ui.btn_invite, UICtrlDispatcher.Instance, UICtrlMsg.C_OpenInviteUI);
        AddDoor(ui.btn_shop, UICtrlDispatcher.Instance, UICtrlMsg.C_OpenRedeemUI);
        AddDoor(ui.btn_task, UICtrlDispatcher.Instance, UICtrlMsg.SpecialOffersUI_Open);
        AddDoor(ui.btn_profiles, UICtrlDispatcher.Instance, UICtrlMsg.ProfileUI_Open);
        // The play button's animation rests while a finger holds it and starts again on release.
        ui.btn_play.Pressed.Add(ui.playBtn.Stop);
        ui.btn_play.Released.Add(ui.playBtn.PlayForever);
    }

    protected override void OnOpenBefore(object? args)
    {
        // Rounded down before the test, so 0.7 counts as no score and hides both labels, while
        // 12.9 shows 12.
        double best = Math.Floor(PreferencesMgr.Instance.Max_score);
        ui.text_bestTitle.Visible = ui.text_bestScore.Visible = best > 0;
        ui.text_bestScore.Text = best.ToString("0");
        ui.btn_shop.Title = CommonGlobal.Instance.GiftSwitch ? "REDEEM" : "SHOP";
    }

    void AddDoor(Button door, Dispatcher<uint, object?> dispatcher, uint message) => door.Tapped.Add(() =>
    {
        // The menu is told to close before the message goes out, so the close request precedes
        // whatever the listeners open.
        ctrl.CloseUI();
        dispatcher.Dispatch(message, null);
    });
}
