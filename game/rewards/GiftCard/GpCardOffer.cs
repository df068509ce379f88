namespace ProjectApp;

/// <summary>Gift-card dollars offered in the reward popup, from the local ladder or from the server's balance.</summary>
/// <param name="ladderNeedsVideo">An offer from the server's balance goes by how many have been collected instead.</param>
/// <param name="onFinish">Told whether the player collected the offer or left it.</param>
sealed class GpCardOffer(bool isLadder, bool ladderNeedsVideo, Action<bool>? onFinish)
{
    /// <summary>How many offers a player gets before one can need a video.</summary>
    public const int FreeOffers = 3;

    const int OffersBeforeRating = 3;

    readonly float amount = isLadder ? GpCardWindowUICtrl.NextLevelReward : Cards.NextReward();
    readonly bool needsVideo = isLadder ? ladderNeedsVideo : Cards.GameRewardCount >= FreeOffers;
    bool isCollected;

    static GpCardCtrl Cards => GpCardCtrl.Instance;

    string? Icon => needsVideo ? BtnData.VideoIcon : null;

    /// <summary>The statistics follow only offers from the server's balance.</summary>
    StatisticCtrl? Funnel => isLadder ? null : StatisticCtrl.Instance;

    public void TakeOver(CommonCongratulateData data)
    {
        data.ClearCb();
        if (isLadder)
            data.sfxName = null;
        data.rewardNumber = $"{amount:0.00}";
        data.rewardUrl = "ui://A000_common/gpCongratulation";
        data.iconUrl = RewardTrasitionInfo.GpCardIcon;
        data.textColor = Color.White;
        data.firstBtnData = new("COLLECT", popup => Collect(popup, needsVideo))
        {
            icon = Icon,
            style = isLadder || needsVideo ? BtnData.VideoStyle : BtnData.PlainStyle,
        };
        data.closeBtnData = new("COLLECT", AskToLeave);
        Funnel?.PayPal_impression();
    }

    void AskToLeave(CommonCongratulationUICtrl popup) =>
        MMGlobal.BuildCommonWindow("TIPS", "Leaving will not receive any rewards,Are you sure?")
            .AddPositiveBtn("YES", null, window =>
            {
                onFinish?.Invoke(false);
                ChannelMgr.Instance.SendStatisticEvent("google_card_cancle");
                window.CloseUI();
                popup.CloseUI();
            })
            .AddNegativeBtn("NO", Icon, window =>
            {
                window.CloseUI();
                Collect(popup, withVideo: true);
            })
            .Layer(UILayerType.Animation)
            .Show();

    void Collect(CommonCongratulationUICtrl popup, bool withVideo)
    {
        Funnel?.PayPal_click();
        if (!withVideo)
        {
            Fly(popup);
            return;
        }

        ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            if (!isRewarded)
                return;
            Fly(popup);
            Funnel?.PayPal_reward_success();
        }, "GP_CARD");
    }

    /// <summary>The dollars are booked as the player collects them; the flight and what follows it are only shown.</summary>
    void Fly(CommonCongratulationUICtrl popup)
    {
        if (isCollected)
            return;

        isCollected = true;
        bool toLadder = MMGlobal.HasGpCardLadder;
        var flight = MMGlobal.BuildRewardAni().GpCard(toLadder ? GpCardWindowUICtrl.NextLevelReward : amount)
            .Start(RewardConst.CongratulationChestPos).TransparentMask();
        MMGlobal.StartAniCredit();
        bool asksForRating = Book(toLadder);
        flight.Show(() =>
        {
            MMGlobal.EndAniCredit();
            popup.CloseUI();
            if (toLadder && asksForRating)
                GpCardWindowUICtrl.AnnounceFirstOfDay();
            ChannelMgr.Instance.SendStatisticEvent("google_card_ad_click");
            onFinish?.Invoke(true);
            if (!toLadder && asksForRating)
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.C_OpenRateUsUI);
        });
    }

    /// <summary>Answers whether the rating page is to open once the dollars have landed.</summary>
    bool Book(bool toLadder)
    {
        if (toLadder)
            return GpCardWindowUICtrl.FetchGpCardReward();

        // Counted ahead of the booking, which sends the record with it.
        bool asksForRating = ++Cards.GameRewardCount == OffersBeforeRating;

        // Another offer or a chest may have drawn since; the player gets the amount that was shown.
        GpCardCtrl.nextReward = amount;
        Cards.FetchReward(null);
        return asksForRating;
    }
}
