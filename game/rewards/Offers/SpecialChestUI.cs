/*
 * Draws the free chest and the video chest from SpecialChestModel and passes their taps to
 * SpecialChestUICtrl. The constructor draws once and then starts a loop timer that draws again,
 * because the countdowns change with the server's clock and no event announces that; the
 * controller also calls Refresh once a claim is paid. The controller disposes the old instance
 * before it binds another view.
 */
using Lumo;
using UI.MM506_SpecialOffersPanel;

namespace ProjectApp;

/// <summary>Keeps the counts and countdowns of the two chests on the offers page, until it is disposed.</summary>
public sealed class SpecialChestUI : IDisposable
{
    readonly SpecialChestModel model;
    readonly TimerInfo mLoopTimer;
    readonly CounterRefresh counterRefresh = new();

    public SpecialChestUI(SpecialChestUICtrl ctrl, com_specialChest ui)
    {
        (this.ui, model) = (ui, ctrl.model);
        ui.btn_freeChest.Tapped.Set(ctrl.OpenFreeChest);
        ui.btn_videoChest.Tapped.Set(ctrl.OpenVideoChest);
        Refresh();
        mLoopTimer = TimerUtil.GlobalTimer.AddLoopTimer(1, _ => Refresh());
    }

    public com_specialChest ui { get; }

    public void Refresh()
    {
        var (video, free) = (ui.btn_videoChest, ui.btn_freeChest);
        bool isRunningOut = false;
        if (model.maxVideoChestCount is { } limit)
        {
            video.text_chestCount.Text = $"{model.VideoChestsLeft}/{limit.max}";
            int refill = model.videoChestCount?.inc_time ?? 0;
            // None left means waiting, which hides the count: with 0 of 5 left the countdown
            // shows, not "0/5". Without a counter, left and refill are both 0, so the wait shown
            // is zero.
            isRunningOut |= ShowChest(video, video.text_chestCount, video.text_video_time, model.VideoChestsLeft <= 0, refill);
        }

        if (model.freeChest is { } chest)
            isRunningOut |= ShowChest(free, free.text_open, free.text_free_time, model.IsFreeChestCooling, chest.time);
        counterRefresh.SetNeeded(isRunningOut);
    }

    /// <summary>
    /// Stops the loop, which would otherwise go on writing to the widgets of a closed page.
    /// </summary>
    public void Dispose()
    {
        mLoopTimer.Dispose();
        counterRefresh.Dispose();
    }

    /// <returns>Whether the chest's wait is about to end.</returns>
    static bool ShowChest(Button chest, TextField readyText, TextField countdown, bool isWaiting, int readyAt)
    {
        // The server's time stamp, counted on its clock, as the cool-down itself is.
        long wait = Math.Max(0, DateTimeMgr.Instance.GetServerCurrTimeInterval(readyAt));
        chest.FindController("cont_state")?.Index = isWaiting ? 1 : 0;
        (readyText.Visible, countdown.Visible) = (!isWaiting, isWaiting);
        countdown.Text = DateTimeMgr.Instance.GetIntervalHMSTextEn(wait);
        return isWaiting && CounterRefresh.IsNear(wait);
    }
}
