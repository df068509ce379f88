/*
 * Wires the menu's buttons and keeps its sound switch in step with the global setting. The sound
 * button only flips that setting; the switch is redrawn from it before the page opens and on taps
 * that reach the page. Restart and exit ask in a common window first. Restart also needs a
 * rewarded video, while exit goes ahead on YES.
 */
using UI.G006_gameSetting;

namespace ProjectApp;

/// <summary>The menu of a running game: sound, the tutorial, a restart and the way out.</summary>
public sealed class GameMenuUI(GameMenuUICtrl ctrl) : Page<GameMenuUICtrl, com_gameSetting>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G006_gameSetting", "com_gameSetting");

    protected override void OnBind()
    {
        ui.btn_sound.Tapped.Add(() => SettingGlobal.isOpenSound = !SettingGlobal.isOpenSound);
        ui.btn_tutorial.Tapped.Add(() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.TutorialUI_Open));
        ui.btn_restart.Tapped.Add(ConfirmRestart);
        ui.btn_exit.Tapped.Add(ConfirmExit);
        ui.btn_close.Tapped.Add(CtrlCloseUI);

        // A tap reaches the page after the button that it hit.
        ui.Tapped.Add(RefreshSoundSwitch);
    }

    protected override void OnOpenBefore(object? args) => RefreshSoundSwitch();

    void RefreshSoundSwitch() =>
        ui.btn_sound.cont_switch.Index = SettingGlobal.isOpenSound ? btn_sound.Switch_on : btn_sound.Switch_off;

    void ConfirmRestart() => MMGlobal.BuildCommonWindow("RESTART", "Are you sure to start over again?")
        .AddPositiveBtn("YES", BtnData.VideoIcon, window => ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            // Without the reward nothing is closed or restarted here, so the running game stays as
            // it was.
            if (!isRewarded)
                return;

            // Both windows are told to close before the restart message goes out to the board.
            window.CloseUI();
            ctrl.CloseUI();
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.RestartGame);
        }, null))
        .AddNegativeBtn("NO")
        .WithClose(false)
        .Show();

    void ConfirmExit() => MMGlobal.BuildCommonWindow("Exit to lobby", "Are you really want to leave?")
        .AddPositiveBtn("YES", null, window =>
        {
            Lobby.Return();
            window.CloseUI();
            ctrl.CloseUI();
        })
        .AddNegativeBtn("NO")
        .WithClose(false)
        .Show();
}
