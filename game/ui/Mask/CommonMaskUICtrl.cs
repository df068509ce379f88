/*
 * Ties CommonMaskUI to its open and close messages through PageCtrl.
 */
namespace ProjectApp;

public sealed class CommonMaskUICtrl() : PageCtrl<CommonMaskUI>(UICtrlMsg.CommonMaskUI_Open, UICtrlMsg.CommonMaskUI_Close)
{
    protected override CommonMaskUI CreateView() => new(this);
}
