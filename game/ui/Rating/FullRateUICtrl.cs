/*
 * Opens the store rating dialog, which RateUsUICtrl requests for star 3 or 4.
 */
namespace ProjectApp;

public sealed class FullRateUICtrl() : PageCtrl<FullRateUI>(UICtrlMsg.C_OpenFullRateUI, UICtrlMsg.C_CloseFullRateUI)
{
    protected override FullRateUI CreateView() => new(this);
}
