/*
 * Ties the country list page to its open and close messages.
 */
namespace ProjectApp;

public sealed class CountryListDialogUICtrl()
    : PageCtrl<CountryListDialogUI>(UICtrlMsg.CountryListDialogUI_Open, UICtrlMsg.CountryListDialogUI_Close)
{
    protected override CountryListDialogUI CreateView() => new(this);
}
