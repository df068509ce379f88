/*
 * Opens and closes the profile page together with its title bar status and the water mask, and
 * carries out what the page's rows ask for. Pages that replace the profile go through LeaveFor,
 * while the settings and rating dialogs open over it. Account messages refresh the view if one is
 * open, and BackToMain leads from the profile to the main page.
 */
using UI.MM101_basicInfo;

namespace ProjectApp;

public sealed class ProfileUICtrl() : PageCtrl<ProfileUI>(UICtrlMsg.ProfileUI_Open, UICtrlMsg.ProfileUI_Close)
{
    public ProfileModel model => ModuleMgr.Instance.GetModel<ProfileModel>();

    public LoginModel userModel => ModuleMgr.Instance.GetModel<LoginModel>();

    public override void OpenUI(object? args = null)
    {
        // The base class has this check too, but here it must come before the messages, or a
        // repeated request would set the title bar and open the mask again.
        if (ui is not null)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.WaterMaskUI_Open);
        OpenNewView(args);
    }

    public override void CloseUI(object? args = null)
    {
        // Without this, closing a closed profile would still send the message that closes the
        // water mask.
        if (ui is null)
            return;

        base.CloseUI(args);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.WaterMaskUI_Close);
    }

    public void CopyInviteCode()
    {
        // A missing code is copied as an empty string, and the click is counted all the same.
        ChannelMgr.Instance.MMCopy(userModel.loginData.invite_code ?? "");
        ChannelMgr.Instance.SendStatisticEvent("invite_ui_invitecode_copy_btn_click");
    }

    public void OpenLogin()
    {
        // The account row stays tappable after signing in, so the check is made here and not left
        // to the hidden login button.
        if (!Channel.Current.firebaseIsLogin())
            uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenLoginUI);
    }

    public void OpenBalance() => LeaveFor(com_propertyInfo.Uistatus_balance, UICtrlMsg.BalanceUI_Open);

    public void OpenGiftWallet() => LeaveFor(com_propertyInfo.Uistatus_gifts, UICtrlMsg.C_OpenGiftWalletUI, GiftsType.diamondCard);

    public void OpenRateUs() => uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenRateUsUI);

    public void OpenSettings() => uiCtrlDispatcher.Dispatch(UICtrlMsg.SettingUI_Open);

    protected override ProfileUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Info_Updated, Refresh);
        listeners.Add(ctrlDispatcher, CtrlMsg.BindLoginTokenFinish, Refresh);
        listeners.Add(ctrlDispatcher, CtrlMsg.BindMobileFinish, Refresh);

        // Ahead of the pages that go back to the profile, or it would close again at once.
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, GoBack, priority: true);
    }

    void Refresh(object? args) => ui?.Refresh();

    /// <summary>
    /// Closes the profile before it sets the status, so that the next page's status is the last one
    /// sent.
    /// </summary>
    void LeaveFor(int titleBarStatus, uint openMessage, object? args = null)
    {
        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, titleBarStatus);
        uiCtrlDispatcher.Dispatch(openMessage, args);
    }

    void GoBack(object? args)
    {
        // The listener stays registered while the profile is closed, so a BackToMain meant for
        // another page must not open the main page from here.
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Open);
    }
}
