/*
 * Runs the invite page: copying, sharing, and the exchange that redeems a friend's code.
 * SubmitCode sends the code and starts a credit animation hold through MMGlobal, OnAnswer shows
 * the reward popup, and Collect plays the flight and records the new status. The hold is ended
 * after a refusal, after the flight, or when a new login replaces the lost answer, so a new way
 * out of this exchange must call EndAniCredit too.
 */
using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

public sealed class InviteUICtrl() : PageCtrl<InviteUI>(UICtrlMsg.C_OpenInviteUI, UICtrlMsg.C_CloseInviteUI)
{
    const string CodeError = "InvInvitation code error...";

    /// <summary>The balance when the code was sent, which the reward's flight starts from.</summary>
    int lastCredit;

    /// <summary>
    /// True from a successful send until the answer or a new login; it blocks a second code
    /// meanwhile.
    /// </summary>
    bool isAwaitingAnswer;

    /// <summary>The engine-native invite page enters codes with the same request.</summary>
    readonly AwaitedAnswers<S2C_invited> codes = new();

    public LoginModel userModel => ModuleMgr.Instance.GetModel<LoginModel>();

    public InfoModel infoModel => ModuleMgr.Instance.GetModel<InfoModel>();

    public int InviteStatus => userModel.loginData.personal?.invited ?? 0;

    static ChannelMgr Host => ChannelMgr.Instance;

    string OwnCode => userModel.loginData.invite_code ?? "";

    public void CopyCode()
    {
        Host.MMCopy(OwnCode);
        Host.SendStatisticEvent("invite_ui_invitecode_copy_btn_click");
    }

    public void CopyLink()
    {
        Host.MMCopy(CommonGlobal.Instance.InvitedLink);
        Host.SendStatisticEvent("invite_ui_invite_link_copy_btn_click");
    }

    public void Share()
    {
        Host.Share(OwnCode, isWhitelist: true);
        Host.SendStatisticEvent("invite_ui_distribution_btn_get_click");
    }

    public void OpenContactUs() => uiCtrlDispatcher.Dispatch(UICtrlMsg.ContactUsUI_Open);

    public void OpenWakeUp()
    {
        uiCtrlDispatcher.Dispatch(UICtrlMsg.C_OpenWakeUpUI);
        CloseUI();
    }

    /// <summary>
    /// An empty code gets the error toast without a request. The state below is set only if Send
    /// reports success, so a failed send leaves no hold behind and the player can try again.
    /// </summary>
    public void SubmitCode(string code)
    {
        Host.SendStatisticEvent("invite_ui_invite_link_input_btn_click");
        if (code.Length == 0)
        {
            MMGlobal.ShowToast(CodeError);
        }
        else if (!isAwaitingAnswer && new C2S_invited { data = new() { code = code } }.Send())
        {
            codes.Asked(sent: true);
            isAwaitingAnswer = true;
            lastCredit = MMGlobal.StartAniCredit();
        }
    }

    protected override InviteUI CreateView()
    {
        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        return new InviteUIRealize(this);
    }

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Info_Updated, _ => ui?.Refresh());
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, GoBack);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => codes.ConnectionLost());
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, GiveUpOnAnswer);
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_invited>(OnAnswer);

    /// <summary>
    /// BackToMain also arrives while this page is closed, and then the main page must not be opened
    /// from here.
    /// </summary>
    void GoBack(object? args)
    {
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Open);
    }

    // The answer went with the old connection; the new login tells whether the code was taken.
    void GiveUpOnAnswer(object? args)
    {
        if (!isAwaitingAnswer)
            return;

        isAwaitingAnswer = false;
        codes.Forget();
        ui?.SetInviteStatus(InviteStatus);
        MMGlobal.EndAniCredit();
    }

    void OnAnswer(S2C_invited reply)
    {
        // Take comes first so that the tracker is offered each reply, even when this page is not
        // waiting. A reply it does not claim may answer the other invite page.
        if (!codes.Take(reply) || !isAwaitingAnswer)
            return;

        isAwaitingAnswer = false;
        if (!reply.Succeeded(out var reward))
        {
            MMGlobal.ShowToast(CodeError);
            MMGlobal.EndAniCredit();
            return;
        }

        LogUtil.Log("ctrlDispatcher BeInvited");
        ui?.EndTyping();
        MMGlobal.BuildCongratulation(reward.credit.ToString())
            .AddFirstBtn(BtnData<CommonCongratulationUICtrl>.NormalBtn(popup => Collect(popup, reward), "COLLECT"))
            .Show();
        Host.SendStatisticEvent("invite_ui_invite_link_input_success");
    }

    /// <summary>
    /// Counts up from the balance saved at sending: 500 with a reward of 100 flies from 500 to 600.
    /// The invited status changes only in the callback, so the page switches once the credits have
    /// landed.
    /// </summary>
    void Collect(CommonCongratulationUICtrl popup, S2C_invited_data reward)
    {
        popup.ui?.SetRewardUrl("ui://A000_common/icon_box_o");
        MMGlobal.BuildRewardAni()
            .Credits(lastCredit, lastCredit + reward.credit)
            .Start(RewardConst.CongratulationChestPos)
            .TransparentMask()
            .Show(() =>
            {
                userModel.loginData.personal?.invited = reward.invited;
                ui?.SetInviteStatus(InviteStatus);
                ctrlDispatcher.Dispatch(CtrlMsg.BeInvited);
                popup.CloseUI();
                MMGlobal.EndAniCredit();
            });
    }
}
