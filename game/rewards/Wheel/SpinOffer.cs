namespace ProjectApp;

/// <summary>The prize of one spin: twice over for a video, or once for nothing.</summary>
/// <param name="onTaken">Runs once, as the player takes the credits, and is told whether they were doubled.</param>
sealed class SpinOffer(int amount, Action<bool> onTaken)
{
    bool isTaken;

    public void Show() => MMGlobal.BuildCongratulation($"{amount}")
        .AddFirstBtn(BtnData<CommonCongratulationUICtrl>.VideoBtn(popup => Take(popup, isDoubled: true), "DOUBLE", "LUCKY_SPIN"))
        .AddSecondBtn(BtnData<CommonCongratulationUICtrl>.NormalBtn(popup => Take(popup, isDoubled: false), "COLLECT"))
        .OnOpen(popup => popup.DelaySecondButton())
        .Show();

    void Take(CommonCongratulationUICtrl popup, bool isDoubled)
    {
        if (isTaken)
            return;

        isTaken = true;
        int credits = isDoubled ? 2 * amount : amount;
        popup.ui?.SetRewardUrl(CommonCongratulateData.OpenedRewardUrl);
        popup.ui?.SetRewardText($"{credits}");

        // Reported before the flight, which the game may not live to see end; the counter waits for the flight.
        int shown = MMGlobal.StartAniCredit();
        onTaken(isDoubled);
        MMGlobal.BuildRewardAni().Credits(shown, shown + credits).Start(RewardConst.CongratulationChestPos).TransparentMask()
            .Show(() =>
            {
                MMGlobal.EndAniCredit();
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CongratulationUI_Close);
            });
    }
}
