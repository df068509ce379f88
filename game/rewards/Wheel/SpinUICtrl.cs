using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

/// <summary>Takes one spin at a time from the request to the report, on which the server pays it.</summary>
public sealed class SpinUICtrl() : PageCtrl<SpinUI>(UICtrlMsg.SpinUI_Open, UICtrlMsg.SpinUI_Close)
{
    const string Game = "lucky_spin";
    const int DoublingSwitch = 2;

    /// <summary>Seconds for which the stopped wheel can be read before the popup covers it.</summary>
    const float RewardDelay = 0.5f;

    /// <summary>The doubling is answered with the message that answers a video chest, and only the order of the answers tells them apart.</summary>
    readonly AwaitedAnswers<S2C_reward> doublings = new();

    Phase phase;
    bool isDoubled;
    TimerInfo? rewardTimer;

    enum Phase { Idle, Asking, Turning, Offering, Reporting }

    public SpinModel model { get; } = ModuleMgr.Instance.GetModel<SpinModel>();

    public override void OpenUI(object? args = null)
    {
        if (ui is not null)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        OpenNewView(args);
    }

    /// <summary>A player who leaves while the wheel turns is offered its prize at once.</summary>
    public override void CloseUI(object? args = null)
    {
        base.CloseUI(args);
        if (phase == Phase.Turning)
            ShowReward();
    }

    public void StartRotation()
    {
        if (phase == Phase.Idle && model.SpinsLeft > 0 && new C2S_lucky_spin { data = new() { award = false } }.Send())
            phase = Phase.Asking;
    }

    protected override SpinUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, _ => OnGameStart());
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterSpinGame, OpenUI);
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, OnBackToMain);
        // A spin whose answer came before the connection went still turns: the server has booked it.
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ =>
        {
            doublings.ConnectionLost();
            if (!AnswersInHand.Any<S2C_lucky_spin>())
                StopAsking();
        });
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, OnRelogin);
    }

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_lucky_spin>(OnAnswer);
        listeners.AddServer<S2C_reward>(OnDoubled);
        listeners.AddServer<S2C_info>(OnInfo);
    }

    void OnGameStart()
    {
        TakeLogin();

        // A frame later, so that the main menu, which opens with the game, has its own pictures queued for parsing first.
        CoroutineMgr.Instance.WaitForFrames(1, SpinUI.LoadPicturesAhead);
    }

    void TakeLogin()
    {
        model.luckySpinConf = ModuleMgr.Instance.GetModel<LoginModel>().loginData.conf?.lucky_spin;
        model.luckySpinCount = ModuleMgr.Instance.GetModel<InfoModel>().basic?.lucky_spin;
    }

    void OnRelogin(object? args)
    {
        StopAsking();
        TakeLogin();
        ui?.ShowSpinsLeft();
        if (phase == Phase.Reporting)
            Report(isDoubled);
    }

    void OnBackToMain(object? args)
    {
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.MainUI_Open);
    }

    void OnInfo(S2C_info reply)
    {
        if (!reply.Succeeded(out var info) || info.basic?.lucky_spin is not { } count)
            return;

        model.luckySpinCount = count;
        if (PreferencesMgr.Instance.SpinCooldown < model.SecondsToWait)
            PreferencesMgr.Instance.SpinCooldown = model.SecondsToWait;
        ui?.ShowSpinsLeft();
    }

    void StopAsking()
    {
        if (phase == Phase.Asking)
            phase = Phase.Idle;
    }

    /// <summary>An answer that comes while no spin is asked for belongs to no spin of this wheel and is dropped.</summary>
    void OnAnswer(S2C_lucky_spin reply)
    {
        if (phase != Phase.Asking)
            return;

        StopAsking();
        if (reply.Failed())
            MMGlobal.ShowTips(reply.err!);
        if (ui is null || !reply.Succeeded(out var spin))
            return;

        if (spin.award_index < 0 || spin.award_index >= model.Awards.Count)
        {
            LogUtil.LogError($"[SpinUICtrl]The wheel has no sector {spin.award_index}");
            return;
        }

        (phase, model.awardIndex) = (Phase.Turning, spin.award_index);
        ui.TurnTo(spin.award_index, () => rewardTimer = TimerUtil.GlobalTimer.AddTimer(RewardDelay, _ => ShowReward()));
    }

    // The doubled prize flies whatever the answer: a refusal is told, since the server has not paid it.
    void OnDoubled(S2C_reward reply)
    {
        if (doublings.Take(reply) && reply.Failed())
            MMGlobal.ShowTips(reply.err!);
    }

    void ShowReward()
    {
        rewardTimer?.Dispose();
        (phase, rewardTimer) = (Phase.Offering, null);
        if (model.Awards.ElementAtOrDefault(model.awardIndex) is { amount: > 0 } award)
        {
            new SpinOffer(award.amount, Report).Show();
        }
        else
        {
            MMGlobal.ShowToast("None");
            Report(doubled: false);
        }
    }

    /// <summary>Without a connection the report waits for the next login.</summary>
    void Report(bool doubled)
    {
        (phase, isDoubled) = (Phase.Reporting, doubled);
        if (!new C2S_game_finish { data = new() { game = Game } }.Send())
            return;

        phase = Phase.Idle;
        if (!doubled)
            return;

        new C2S_reward_control { data = new() { @switch = DoublingSwitch, game = Game } }.Send();
        if (new C2S_reward { data = new() { name = "" } }.Send())
            doublings.Asked(sent: true);
    }
}
