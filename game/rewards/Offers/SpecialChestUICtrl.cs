using ProjectApp.Protocol;
using UI.MM506_SpecialOffersPanel;

namespace ProjectApp;

/// <summary>Claims the free chest and the video chest, and presents what the server paid. The offers page lends it a view.</summary>
public sealed class SpecialChestUICtrl : BaseUICtrl
{
    const int VideoChestSwitch = 6;

    /// <summary>The name that a video-chest claim carries; the wheel's doubling, claimed with the same request, carries none.</summary>
    const string VideoChestName = "AdMob";

    /// <summary>The wheel's doubling is answered with the same message, and only the order of the answers tells them apart.</summary>
    readonly AwaitedAnswers<S2C_reward> videoChests = new();

    /// <summary>The record of the latest login. Its counters are never updated, so they are taken only once.</summary>
    Basic? loginBasic;

    /// <summary>The chest whose claim is on its way, from its request until its answer or the loss of the connection.</summary>
    Claim claiming;

    int lastCredit;

    public SpecialChestModel model { get; } = ModuleMgr.Instance.GetModel<SpecialChestModel>();

    public SpecialChestUI? ui { get; private set; }

    public override void OpenUI(object? args = null) { }

    public override void CloseUI(object? args = null) { }

    public void OpenFreeChest()
    {
        LogUtil.Log("OpenFreeChest");
        if (model.IsFreeChestCooling)
            CommonGlobal.Instance.ShowTips("The Free Chest is cooling down.");
        else if (claiming == Claim.None && new C2S_free_chest { data = new() }.Send())
            StartClaim(Claim.FreeChest);
    }

    public void OpenVideoChest()
    {
        LogUtil.Log("OpenVideoChest");
        if (model.VideoChestsLeft <= 0 || claiming != Claim.None)
            return;

        new C2S_reward_control { data = new() { @switch = VideoChestSwitch } }.Send();
        ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            if (!isRewarded)
                return;

            PropLimitCtrl.instance.addPropUseCount();
            if (claiming != Claim.None || !new C2S_reward { data = new() { name = VideoChestName } }.Send())
                return;

            videoChests.Asked(sent: true);
            StartClaim(Claim.VideoChest);
        }, "VIDEO_CHEST");
    }

    protected override void AddListener()
    {
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.SpecialChestUI_Bind, args => Bind(args as com_specialChest));
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.SpecialChestUI_UnBind, _ => Bind(null));
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);
        listeners.Add(ctrlDispatcher, CtrlMsg.Info_Updated, _ => TakeLoginCounters());
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => OnConnectionLost());
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, _ => GiveUpClaim());
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_info>(OnInfo);
        listeners.AddServer<S2C_free_chest>(OnFreeChest);
        listeners.AddServer<S2C_reward>(OnVideoChest);
    }

    void Bind(com_specialChest? chests)
    {
        ui?.Dispose();
        ui = chests is null ? null : new SpecialChestUI(this, chests);
    }

    void OnGameStart(object? args)
    {
        model.maxVideoChestCount = ModuleMgr.Instance.GetModel<LoginModel>().loginData.conf?.reward_video;
        TakeLoginCounters();
    }

    void TakeLoginCounters()
    {
        var basic = ModuleMgr.Instance.GetModel<InfoModel>().basic;
        if (basic != loginBasic)
            model.Take(loginBasic = basic);
    }

    void OnInfo(S2C_info reply)
    {
        if (reply.Succeeded(out var info))
            model.Take(info.basic);
    }

    // A claim whose answer came before the connection went is still presented: the server has booked it.
    void OnConnectionLost()
    {
        videoChests.ConnectionLost();
        bool answered = claiming switch
        {
            Claim.FreeChest => AnswersInHand.Any<S2C_free_chest>(),
            Claim.VideoChest => videoChests.Awaits,
            _ => false,
        };
        if (!answered)
            GiveUpClaim();
    }

    /// <summary>The title bar holds still from here, so that the credits arrive with their flight and not before it.</summary>
    void StartClaim(Claim chest) => (claiming, lastCredit) = (chest, MMGlobal.StartAniCredit());

    void GiveUpClaim(string? error = null)
    {
        if (!string.IsNullOrEmpty(error))
            MMGlobal.ShowTips(error);
        if (claiming != Claim.None)
            MMGlobal.EndAniCredit();
        claiming = Claim.None;
        videoChests.Forget();
    }

    // Each chest takes only the answer to its own claim: what comes when nothing was claimed is another request's.
    void OnFreeChest(S2C_free_chest reply)
    {
        if (claiming != Claim.FreeChest)
            return;

        if (!reply.Succeeded(out var data) || data.freechest is not { } opened)
        {
            GiveUpClaim(reply.err);
            return;
        }

        (model.freeChest ??= new()).time = opened.time;
        Present(opened.credit);
    }

    void OnVideoChest(S2C_reward reply)
    {
        if (!videoChests.Take(reply) || claiming != Claim.VideoChest)
            return;

        if (!reply.Succeeded(out var data) || data.credits is not [var credits, ..])
        {
            GiveUpClaim(reply.err);
            return;
        }

        if (data.reward_video is { } count)
            model.videoChestCount = new() { left = count.left, inc_time = count.inc_time };
        Present(credits, () => new C2S_game_finish { data = new() { game = "reward_video" } }.Send());
    }

    void Present(int credits, Action? followUp = null)
    {
        int start = lastCredit;
        claiming = Claim.None;
        ui?.Refresh();
        MMGlobal.BuildCongratulation($"{credits}").AddFirstBtn(BtnData<CommonCongratulationUICtrl>.NormalBtn(Collect, "COLLECT")).Show();

        void Collect(CommonCongratulationUICtrl popup)
        {
            popup.ui?.SetRewardUrl(CommonCongratulateData.OpenedRewardUrl);
            MMGlobal.BuildRewardAni().Credits(start, start + credits).Start(RewardConst.CongratulationChestPos).TransparentMask().Show(() =>
            {
                MMGlobal.EndAniCredit();
                followUp?.Invoke();
                uiCtrlDispatcher.Dispatch(UICtrlMsg.CongratulationUI_Close);
            });
        }
    }

    enum Claim { None, FreeChest, VideoChest }
}
