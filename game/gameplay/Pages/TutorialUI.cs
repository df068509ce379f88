/*
 * Leads the player through two merges in order. Opening points the finger at the first block; a
 * tap there plays the first merge, whose end moves the finger to the second block, and a tap on
 * that plays the last animation. A separate button toggles the saved NeverShowTutorial setting.
 */
using Lumo;
using UI.G001_tutorial;

namespace ProjectApp;

/// <summary>A small board on which the player makes two merges, led by a finger.</summary>
public sealed class TutorialUI(TutorialUICtrl ctrl) : Page<TutorialUICtrl, com_tutorial>(ctrl)
{
    /// <summary>The share of a block at which the finger rests, clear of the number.</summary>
    const float FingerTip = 0.7f;

    com_board Board => ui.com_board;

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G001_tutorial", "com_tutorial");

    protected override void OnBind()
    {
        ui.btn_ok.Tapped.Add(CtrlCloseUI);
        ui.btn_never.Tapped.Add(ToggleNeverShow);
        Board.btn_merge1.Tapped.Add(PlayFirstMerge);
        Board.btn_merge2.Tapped.Add(PlaySecondMerge);
    }

    protected override void OnOpenBefore(object? args)
    {
        RefreshNeverShow();
        PointAt(Board.btn_merge1);
        AudioMgr.Instance.PlayDynamicEffect("tutorial_popup");
    }

    void PlayFirstMerge()
    {
        // From here until the first animation ends the second block takes no taps; PointAt then
        // turns them on again.
        ui.tra_finger.Visible = Board.btn_merge2.Touchable = false;
        Board.tra_merge1.Play(() => PointAt(Board.btn_merge2));
    }

    void PlaySecondMerge()
    {
        ui.tra_finger.Visible = false;
        Board.tra_merge2.Play();
    }

    void PointAt(Widget block)
    {
        ui.tra_finger.Visible = block.Touchable = true;
        // The block's position is relative to the board: with the board at x 20, the block at 50
        // and 100 wide, the finger lands at 20 + 50 + 70 = 140.
        ui.tra_finger.Position = Board.Position + block.Position + block.Size * FingerTip;
        ui.tra_finger.tra_click.PlayForever();
    }

    void ToggleNeverShow()
    {
        PreferencesMgr.Instance.NeverShowTutorial = !PreferencesMgr.Instance.NeverShowTutorial;
        RefreshNeverShow();
        ui.btn_never.t0.Play();
    }

    void RefreshNeverShow() => ui.btn_never.cont_select.Index = PreferencesMgr.Instance.NeverShowTutorial ? 0 : 1;
}
