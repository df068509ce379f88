using Lumo;
using UI.G103_endGame;

namespace ProjectApp;

/// <summary>The game-over page: the score, the best score and the highest block.</summary>
public sealed class RestartUI(RestartUICtrl ctrl) : Page<RestartUICtrl, com_playAgain>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G103_endGame", "com_playAgain");

    protected override void OnBind()
    {
        ui.btn_playAgain.Tapped.Add(ctrl.PlayAgain);
        ui.btn_exit.Tapped.Add(ctrl.Exit);
    }

    protected override void OnOpenBefore(object? args)
    {
        AudioMgr.Instance.PlayDynamicEffect("game_over");
        var record = PreferencesMgr.Instance;
        ui.text_highestScore.Text = ((int)record.Max_score).ToString();
        ui.text_score.Text = record.Exp.ToString();
        var digit = ui.com_block.text_block;
        digit.Text = record.HighestNumber.ToString();
        digit.Style = BlockEntity.NumberStyle(record.HighestNumber) with { Size = digit.Style.Size };
        ui.com_block.img_block.Url = MmGlobalCtrl.instance.GetUrlNumber(record.HighestNumber);

        // A score that sets or equals the best is celebrated; the best rises with the score during play.
        ui.FindChild<Widget>("confetti")?.Visible = record.Exp > 0 && record.Exp >= record.Max_score;
    }
}
