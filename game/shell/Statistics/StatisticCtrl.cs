/*
 * Feeds two receivers: UserSessionCtrl, which gathers states and counts for the server, and
 * ChannelMgr, which takes single events. The start of the game and a change of the gift switch
 * both lead to ServerRedeemEvent, which reports the switch and adds two more events when it is on.
 * A third listener turns a falling coin balance into a spending event. Instance is set in OnInit
 * and cleared in OnDispose, so callers need it between the two.
 */
namespace ProjectApp;

/// <summary>Reports the gift switch, coin spending and the steps of the gift-card funnel.</summary>
public sealed class StatisticCtrl : BaseCtrl
{
    InfoModel? infoModel;

    public static StatisticCtrl Instance { get; private set; } = null!;

    /// <summary>Off until the player's information is there; a missing model is looked for again on the next read.</summary>
    public bool giftsSwitch =>
        (infoModel ??= ModuleMgr.Instance.GetModel(ModelConst.InfoModel) as InfoModel)?.basic?.gifts_switch == true;

    public void ServerRedeemEvent()
    {
        PayPal_turn_on();
        if (!giftsSwitch)
            return;

        ChannelMgr.Instance.SendStatisticEvent("gifts_switch_on");
        Gifts_switch_open_duration();
    }

    public void PayPal_turn_on()
    {
        // Missing player information also gives 0, because giftsSwitch is then false.
        int state = giftsSwitch ? 1 : 0;
        UserSessionCtrl.Instance.StatisticState("PayPal_turn_on", state);
        ChannelMgr.Instance.SendStatisticEventWithParam("PayPal_turn_on", state.ToString());
    }

    public void Gifts_switch_open_duration()
    {
        LogUtil.LogWarning("[StatisticCtrl]use Gifts_switch_open_duration");
        // The cast drops the fraction, so 12.9 is reported as 12.
        ChannelMgr.Instance.SendStatisticEventWithTime("gifts_switch_open_duration", (int)Time.RealElapsed);
    }

    public void Paypal_homepage() => ReportFunnelStep("Paypal_homepage");

    public void PayPal_impression() => ReportFunnelStep("PayPal_impression");

    public void PayPal_click() => ReportFunnelStep("PayPal_click");

    public void PayPal_reward_success() => ReportFunnelStep("PayPal_reward_success");

    protected override void OnInit() => Instance = this;

    protected override void OnDispose() => Instance = null!;

    protected override void AddListener()
    {
        listeners.Add(PreferencesDispatcher<double>.Instance, PreferencesMsg.coin, OnCoinChange);
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, DoStatistic);
        listeners.Add(ctrlDispatcher, CtrlMsg.Module_GiftSwitchChange, DoStatistic);
    }

    static void ReportFunnelStep(string name)
    {
        UserSessionCtrl.Instance.StatisticEvent(name);
        ChannelMgr.Instance.SendStatisticEvent(name);
    }

    static void OnCoinChange(ChangeValue<double> change)
    {
        // A rising or unchanged balance sends nothing. The amount is new minus old and so below
        // zero: a fall from 500 to 380 sends -120.
        if (change.newValue < change.oldValue)
            FBStatisticUtil.SpendCreditsEvent(FBMoneyType.Coin, "Coin_Null", change.newValue - change.oldValue);
    }

    void DoStatistic(object? args) => ServerRedeemEvent();
}
