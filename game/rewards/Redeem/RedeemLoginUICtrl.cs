using ProjectApp.Protocol;
using UI.MM502_redeem;

namespace ProjectApp;

/// <summary>Orders gift cards, one at a time.</summary>
public sealed class RedeemLoginUICtrl() : PageCtrl<RedeemLoginUI>(UICtrlMsg.C_OpenCashLoginUI, UICtrlMsg.C_CloseCashLoginUI)
{
    const string SuccessText = "Congratulations! You have successfully redeemed! The gift card will reach your account in 3~7 Days!";

    /// <summary>Seconds from an accepted order to the request for the gift records.</summary>
    const float RecordsDelay = 1;

    readonly InfoModel infoModel = ModuleMgr.Instance.GetModel<InfoModel>();

    /// <summary>Outlives its page, which the player may close before the answer comes.</summary>
    Order? unanswered;

    /// <summary>The engine-native redeem page orders with the same request.</summary>
    readonly AwaitedAnswers<S2C_redeem> orders = new();

    /// <summary>An order may have been charged although its answer never came.</summary>
    bool isBalanceInDoubt;

    public DiamondCardData? diamondCard { get; private set; }

    public override void OpenUI(object? args = null)
    {
        diamondCard = args as DiamondCardData ?? diamondCard;
        base.OpenUI(args);
    }

    public override void CloseUI(object? args = null)
    {
        diamondCard = null;
        base.CloseUI(args);
    }

    public void FacebookLogin() => Channel.Current.facebookLogin();

    public void GoogleLogin() => Channel.Current.googleLogin();

    public void EmailLogin()
    {
        if (ui is not { } page || unanswered is not null)
            return;

        if (FaultOf(page.textp_email.Text, page.textp_retype.Text) is { } fault)
        {
            MMGlobal.ShowToast(fault);
            return;
        }

        page.SetRedeemEnabled(false);
        if (Channel.Current.firebaseIsLogin())
            RedeemCard();
        else
            page.SetUIStatus(com_login.Showstatus_login);
    }

    public void CheckMobile()
    {
        if (CommonGlobal.Instance.BindMobileStatus)
            RedeemCard();
        else
            CommonGlobal.Instance.BindingMobile();
    }

    public void RedeemCard()
    {
        if (ui is { } page)
            RequestC2S_redeem(page.textp_email.Text);
    }

    public void RequestC2S_redeem(string email)
    {
        if (diamondCard is not { } card || unanswered is not null)
            return;

        unanswered = new Order(card.credit, ui);
        if (new C2S_redeem { data = new() { id = card.id, redeem_email = email, mobile = infoModel.infoData.personal?.mobile } }.Send())
            orders.Asked(sent: true);
        else
            OfferRetry();
    }

    public void RequestC2S_Info(string field) => MMGlobal.RequestInfo([field]);

    protected override RedeemLoginUI CreateView() => new RedeemLoginUIRealize(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BindLoginTokenFinish, OnAccountBound);
        listeners.Add(ctrlDispatcher, CtrlMsg.BindMobileFinish, OnAccountBound);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ =>
        {
            // An order answered before the connection went is booked: its answer is still presented.
            orders.ConnectionLost();
            if (!orders.Awaits)
                OfferRetry();
        });
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnRelogin);
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_redeem>(OnAnswer);

    static string? FaultOf(string email, string repeated) =>
        email is "" || repeated is "" ? "EMAIL IS BLANK"
        : !CheckMgr.Instance.IsEmail(email) && !CheckMgr.Instance.IsEmail(repeated) ? "EMAIL NOT RIGHT"
        : email != repeated ? "EMAIL NOT EQUAL"
        : null;

    // Only the sign-in view has a checked address that has not been ordered with yet.
    void OnAccountBound(object? args)
    {
        if (ui?.cont_showStatus.Index == com_login.Showstatus_login)
            RedeemCard();
    }

    void OfferRetry()
    {
        if (unanswered is null)
            return;

        (unanswered, isBalanceInDoubt) = (null, true);
        orders.Forget();
        MMGlobal.ShowToast(PPCardCtrl.NoConnection);
        ui?.SetUIStatus(com_login.Showstatus_email);
        ui?.SetRedeemEnabled(true);
    }

    void OnRelogin(object? args)
    {
        if (isBalanceInDoubt)
            MMGlobal.RequestBasicInfo();
        isBalanceInDoubt = false;
    }

    void OnAnswer(S2C_redeem reply)
    {
        if (!orders.Take(reply) || unanswered is not { } order)
            return;

        unanswered = null;
        var page = order.Page == ui ? ui : null;
        page?.SetUIStatus(com_login.Showstatus_confrim);
        if (reply.err is { Length: > 0 } reason)
        {
            page?.SetErrCode(reason);
            MMGlobal.ShowToast(reason);
        }
        else
        {
            page?.GiveWayToSuccess();
            ShowSuccess(order);
        }
    }

    void ShowSuccess(Order order)
    {
        MMGlobal.ShowCreditsSpent(order.Price);
        MMGlobal.BuildCommonWindow("SUCCESS", SuccessText).WithClose(false).AddPositiveBtn("OK", cb: window =>
        {
            window.CloseUI();
            if (ui == order.Page)
                CloseUI();
        }).Show();
        TimerUtil.GlobalSimpleTimer.AddTimer(RecordsDelay, () => RequestC2S_Info(C2S_info.field_gifts));
    }

    sealed record Order(int Price, RedeemLoginUI? Page);
}
