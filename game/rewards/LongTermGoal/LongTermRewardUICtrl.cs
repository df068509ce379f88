using Mm.Scripts.UI.Common;

namespace ProjectApp;

public sealed class LongTermRewardUICtrl()
    : PageCtrl<LongTermRewardUI>(UICtrlMsg.LongTermRewardUI_Open, UICtrlMsg.LongTermRewardUI_Close)
{
    /// <summary>A goal is booked as its video pays for it, and the next goal waits until its flight has ended.</summary>
    bool isRewardFlying;

    public override void OpenUI(object? args = null)
    {
        if (ui is not null)
            return;

        OpenNewView(args);
        MmCanvas.Instance?.PlayPPKEffect(true);
    }

    /// <param name="from">Where the reward's flight starts, in UI coordinates.</param>
    public void Collect(Vector2 from) => ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
    {
        if (!isRewarded || isRewardFlying || LongTermRewardModel.GetCurLongTermRewardVO() is not { } goal)
            return;

        isRewardFlying = true;

        // Booked before the flight, which counts up from the balance before; the counter waits for the flight.
        var flight = MMGlobal.BuildRewardAni().GpCard(goal.reward).Start(from).TransparentMask();
        MMGlobal.StartAniCredit();
        LongTermRewardModel.FetchGpCardReward();
        flight.Show(OnRewardArrived);
    }, "LONG_TERM");

    protected override LongTermRewardUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(uiCtrlDispatcher, UICtrlMsg.LongTermRewardReach, _ => OpenIfCollectable());
    }

    void OpenIfCollectable()
    {
        if (LongTermRewardModel.CheckHaveRewardToCollect())
            OpenUI();
    }

    void OnRewardArrived()
    {
        isRewardFlying = false;
        MMGlobal.EndAniCredit();
        CloseUI();
        int collected = PreferencesMgr.Instance.LongTermGpCardCurrentIndex;
        ChannelMgr.Instance.SendStatisticEventWithParam("long_term_reward_complete", collected.ToString());
        OpenIfCollectable();
    }
}
