using Lumo;
using UI.G103_endGame;

namespace ProjectApp;

public sealed class RevivalUI(RevivalUICtrl ctrl) : Page<RevivalUICtrl, com_revival>(ctrl)
{
    int shownSeconds = -1;

    public void ShowTimeLeft(float seconds)
    {
        ui.com_countdown.Value = seconds / RevivalUICtrl.CountdownSeconds * ProgressBar.Maximum;
        if ((int)seconds == shownSeconds)
            return;

        shownSeconds = (int)seconds;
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
