using Quarn.Tweening;
using UI.MM101_basicInfo;

namespace ProjectApp;

/// <summary>The strip at the top of every screen: the best score or a back button, and the two balances.</summary>
public sealed class TitleBarUI(TitleBarUICtrl ctrl) : Page<TitleBarUICtrl, com_basicInfo>(ctrl)
{
    /// <summary>Seconds for the server to confirm a reward whose flight has just ended.</summary>
    const float SettleDelay = 0.5f;

    Tween? settling;

    com_propertyInfo Bar => ui.com_Info;

    public void SetStatus(int status) => Bar.cont_uiStatus.Index = status;

    public void SetCreditsOpaque(bool isOpaque) => Bar.com_coins.Opaque = isOpaque;

    public void RefreshCredits() => Bar.com_coins.text_coin.Text = PreferencesMgr.Instance.credit.ToString();

    public void RefreshGpCard()
    {
        Bar.com_gpCard.Visible = CommonGlobal.Instance.GiftSwitch;
        if (Bar.com_gpCard.Visible)
            StatisticCtrl.Instance.Paypal_homepage();
        ShowGpCardBalance();
    }

    public void RefreshBestScore()
    {
        var record = PreferencesMgr.Instance;
        var best = Bar.com_maxScores;
        best.text_coin.Text = Math.Floor(record.Max_score).ToString("0");
        best.com_block.text_block.Text = record.HighestNumber.ToString();
        best.com_block.img_block_2.Url = MmGlobalCtrl.instance.GetUrlNumber(record.HighestNumber);
    }

    /// <summary>
    /// Brings both counters back to the real balances after something else has written into them. It waits a moment, because
    /// the old balance would flash up while the reward is still on its way to the server.
    /// </summary>
    public void SettleCounters()
    {
        settling?.Kill();
        settling = Tween.After(SettleDelay, () =>
        {
            if (UIMgr.Instance.IsExistUI(nameof(RewardTransitionUI)))
                return;

            ShowGpCardBalance();
            if (ctrl.autoUpdateCredit)
                RefreshCredits();
        }).OwnedBy(ui);
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM101_basicInfo", "com_basicInfo", UILayerType.Top);

    protected override void OnBind()
    {
        Bar.btn_back.Tapped.Set(() => CtrlDispatcher.Instance.Dispatch(CtrlMsg.BackToMain));
        RegisterFlightTargets();
        Bar.com_gpCard.Tapped.Set(ctrl.OpenGpCard);
        Bar.com_coins.Tapped.Set(ctrl.OpenRedeem);
        RefreshCredits();
        RefreshGpCard();
        RefreshBestScore();
    }

    protected override void AddListener()
    {
        // A flight counts the dollars up itself; the counter settles when it has landed.
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftCardUpdateCredit, _ =>
        {
            if (ctrl.autoUpdateCredit)
                ShowGpCardBalance();
        });
        listeners.Add(AppDispatcher.Instance, AppMsg.UIEvent_UIClose, page =>
        {
            if (page is RewardTransitionUI)
                SettleCounters();
        });
    }

    void RegisterFlightTargets()
    {
        RewardConst.CreditsText = Bar.com_coins.text_coin;
        RewardConst.CreditsPos = Bar.com_coins.img_icon.GetUIPos().XY();
        RewardConst.CreditsHighestObj = RewardConst.CreditsScaleObj = Bar.com_coins;

        RewardConst.GpCardText = Bar.com_gpCard.text_coin;
        RewardConst.GpCardPos = Bar.com_gpCard.img_icon.GetUIPos().XY();
        RewardConst.GpCardHighestObj = RewardConst.GpCardScaleObj = Bar.com_gpCard;
    }

    void ShowGpCardBalance() => Bar.com_gpCard.text_coin.Text = MMGlobal.FormatGpCard(MMGlobal.GpCardBalance);
}
