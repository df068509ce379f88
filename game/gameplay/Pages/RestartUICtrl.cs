/*
 * Opens the game-over page, with an ad and a best-score message ahead of the view, and leads on to
 * a new game or the lobby. Both ways out close the page first and act only after the closing
 * delay.
 */
namespace ProjectApp;

public sealed class RestartUICtrl() : PageCtrl<RestartUI>(UICtrlMsg.RestartUI_Open, UICtrlMsg.RestartUI_Close)
{
    /// <summary>Seconds that the page takes to close.</summary>
    const float CloseDelay = 0.3f;

    public override void OpenUI(object? args = null)
    {
        // A repeated open message while the page is up would otherwise show another ad.
        if (ui is not null)
            return;

        ChannelMgr.Instance.ShowMMGameBackInterstitialAd();
        ctrlDispatcher.Dispatch(CtrlMsg.BestScore);
        OpenNewView(args);
    }

    public override void CloseUI(object? args = null)
    {
        base.CloseUI(args);
        Channel.Current.hideCenterBannerAdView();
    }

    public void PlayAgain() => CloseThen(() => GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.RestartGame));

    public void Exit() => CloseThen(Lobby.Return);

    protected override RestartUI CreateView() => new(this);

    void CloseThen(Action next)
    {
        CloseUI();
        TimerUtil.GlobalTimer.AddTimer(CloseDelay, _ =>
        {
            ChannelMgr.Instance.EndStatisticTimeEvent("play_game_time", uint.MaxValue, isLog: true);
            next();
        });
    }
}
