using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Opens the sign-in page as the game starts, and shows what the server pays for a claim.</summary>
public sealed class SignInUICtrl() : ReopeningPageCtrl<SignInUI>(UICtrlMsg.SignInUI_Open, UICtrlMsg.SignInUI_Close)
{
    /// <summary>From a claim's request until its last answer or the loss of the connection.</summary>
    bool isClaiming;

    /// <summary>The claim is two requests, and the first is still unanswered.</summary>
    bool isDouble;

    /// <summary>Null while no request of the claim has been paid.</summary>
    int? award;

    int lastCredit;

    public SignInModel model { get; } = ModuleMgr.Instance.GetModel<SignInModel>();

    bool CanClaim => model.canSignIn && !isClaiming;

    public void Collect()
    {
        if (CanClaim)
            Claim(withExtra: false);
    }

    public void CollectWithExtra()
    {
        if (!CanClaim)
            return;

        ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            if (!isRewarded || !CanClaim)
                return;

            Claim(withExtra: true);
            PropLimitCtrl.instance.addPropUseCount();
        }, "DAILY_X2");
    }

    protected override SignInUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => Settle());
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnRelogin);
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_daily_sign_in>(OnAnswer);

    static bool Request(bool extra) => new C2S_daily_sign_in { data = new() { extra = extra } }.Send();

    void OnGameStart(object? args)
    {
        if (TakeLogin())
            OpenUI();
    }

    /// <summary>A claim whose answer was lost with the connection may have been paid: the new login says whether one is left.</summary>
    void OnRelogin(object? args)
    {
        Settle();
        if (model.canSignIn && !TakeLogin())
            CloseUI();
    }

    bool TakeLogin()
    {
        var cycle = ModuleMgr.Instance.GetModel<LoginModel>().loginData.daily_sign_in;
        model.dailySignInConf = cycle is { credits.Count: > 0 } ? cycle : null;
        return model.canSignIn;
    }

    void Claim(bool withExtra)
    {
        (isClaiming, award, lastCredit) = (true, null, MMGlobal.StartAniCredit());
        if (Request(extra: false))
            isDouble = withExtra && Request(extra: true);
        else
            Settle();
    }

    void OnAnswer(S2C_daily_sign_in reply)
    {
        if (!isClaiming)
            return;

        if (reply.Succeeded(out var paid))
            award = (award ?? 0) + paid.credit;
        else if (reply.Failed())
            MMGlobal.ShowTips(reply.err!);

        if (isDouble)
            (isDouble, lastCredit) = (false, PreferencesMgr.Instance.credit);
        else
            Settle();
    }

    /// <summary>Flies whatever the server has paid. When that is nothing, the page stays for another try.</summary>
    void Settle()
    {
        if (!isClaiming)
            return;

        isClaiming = isDouble = false;
        if (award is not { } credits)
        {
            MMGlobal.EndAniCredit();
            return;
        }

        model.dailySignInConf = null;
        MMGlobal.BuildRewardAni().Credits(lastCredit, lastCredit + credits).TransparentMask().Show(() =>
        {
            CloseUI();
            MMGlobal.EndAniCredit();
        });
    }
}
