/*
 * Masks the screen at once, shows a spinner after half a second and then closes itself if nothing
 * else has. The two timers form a chain: opening starts the first, and its callback starts the
 * second.
 */
using UI.CS603_gameWindows;

namespace ProjectApp;

/// <summary>Blocks the screen during a wait. A short wait shows no spinner, and one that is never answered ends by itself.</summary>
public sealed class GameLoadingUI(GameLoadingUICtrl ctrl) : Page<GameLoadingUICtrl, com_gameLoading>(ctrl)
{
    const float SecondsBeforeSpinner = 0.5f;
    /// <summary>
    /// Counted from when the spinner appears, so an unanswered wait lasts 5.5 seconds in all.
    /// </summary>
    const float SecondsOfSpinner = 5;

    protected override void SetUIInfo(UIInfo uiInfo) =>
        uiInfo.Show("CS603_gameWindows", "com_gameLoading", UILayerType.System).isNeedUIMask = true;

    protected override void OnOpenBefore(object? args) => ui.img_loading.Visible = false;

    protected override void OnOpen(object? args) => TimerUtil.GamePlaySimpleTimer.AddTimer(SecondsBeforeSpinner, ShowLoadingEvent);

    protected override void OnClose()
    {
        // Either timer may be pending when the page closes, so both are removed; one left over
        // would act on a later wait.
        TimerUtil.GamePlaySimpleTimer.RemoveTimer(ShowLoadingEvent);
        TimerUtil.GamePlaySimpleTimer.RemoveTimer(OnCloseEvent);
    }

    void ShowLoadingEvent()
    {
        ui.img_loading.Visible = true;
        ui.tra_loading.Play();
        TimerUtil.GamePlaySimpleTimer.AddTimer(SecondsOfSpinner, OnCloseEvent);
    }

    void OnCloseEvent() => ctrl.CloseUI();
}
