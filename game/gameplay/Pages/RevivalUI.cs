/*
 * Shows the revival offer and its countdown, while the controller runs the clock. Opening hands
 * this view to StartCountdown, whose tween feeds ShowTimeLeft from ten down to zero.
 */
using Lumo;
using UI.G103_endGame;

namespace ProjectApp;

public sealed class RevivalUI(RevivalUICtrl ctrl) : Page<RevivalUICtrl, com_revival>(ctrl)
{
    /// <summary>
    /// Matches no count of the countdown, so the first call writes the text.
    /// </summary>
    int shownSeconds = -1;

    /// <summary>Shows the seconds that are left, counted up: "1" until the last moment, and "0" only when it has come.</summary>
    public void ShowTimeLeft(float seconds)
    {
        ui.com_countdown.Value = seconds / RevivalUICtrl.CountdownSeconds * ProgressBar.Maximum;
        // With 7.2 seconds left the text says 8, while the bar stands at 72% of its maximum.
        int whole = (int)MathF.Ceiling(seconds);
        if (whole == shownSeconds)
            return;

        shownSeconds = whole;
        ui.com_countdown.text_second.Text = shownSeconds.ToString();
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G103_endGame", "com_revival");

    protected override void OnBind()
    {
        ui.btn_giveup.Tapped.Add(ctrl.GiveUp);
        ui.btn_tryAgain.Tapped.Add(ctrl.TryAgain);
    }

    protected override void OnOpenBefore(object? args) => ctrl.StartCountdown(this);
}
