namespace ProjectApp;

/// <param name="useCb">Shows the prop, shortly after it was bought or earned and counted.</param>
public sealed record PropWindowData(PropType propType, Action useCb);

/// <summary>Offers one prop for credits or for a video.</summary>
public sealed class PropWindowUICtrl()
    : DataPageCtrl<PropWindowUI, PropWindowData>(UICtrlMsg.PropWindowUI_Open, UICtrlMsg.PropWindowUI_Close)
{
    /// <summary>The row of the "AppCommon" table that justifies the price to the server.</summary>
    const int PriceRowId = 13;

    /// <summary>Seconds, in which the window leaves the board.</summary>
    const float HandOverDelay = 0.3f;

    public void Buy()
    {
        if (ui is null || mData is not { } offer)
            return;

        int price = AppCommonVOStatic.PropConsumeCredit;
        if (PreferencesMgr.Instance.SpendableCredit < price)
        {
            MMGlobal.ShowToast("You got not enough money");
            return;
        }

        // The server's answer is not awaited, but a request that never left pays for nothing.
        if (AppCommonVOModel.Instance.GetVO(PriceRowId) is not { } row
            || !PreferencesMgr.Instance.SaveCredit(-price, row, nameof(row.staticValue)))
        {
            return;
        }

        MMGlobal.BuildTextAni(RewardConst.CreditsPos, $"-{price}", TextAniType.Down).Show();
        HandOver(offer);
    }

    public void WatchVideo()
    {
        if (ui is null || mData is not { } offer)
            return;

        ChannelMgr.Instance.ShowMMVideoAd(rewarded =>
        {
            if (!rewarded)
                return;

            // Counted ahead of the hand-over, which sends the record with it.
            PropLimitCtrl.instance.addPropUseCount();
            HandOver(offer);
        }, null);
    }

    protected override PropWindowUI CreateView() => new(this);

    /// <summary>
    /// The prop is counted and sent with its price, whether credits or a video: the game may end before the delay is over,
    /// which is only the window's way out.
    /// </summary>
    void HandOver(PropWindowData offer)
    {
        ModuleMgr.Instance.GetModel<PropModel>().ChangePropCount(offer.propType, 1);
        PreferencesMgr.Instance.ImmediatelySendSave();
        CloseUI();
        TimerUtil.GlobalTimer.AddTimer(HandOverDelay, _ => offer.useCb());
    }
}
