/*
 * Shows one country in a list row; a tap sends it to the number page and closes the list.
 */
using Lumo;
using UI.CS612_amazon_sns;

namespace ProjectApp;

public sealed class CountryItemGCtrl(Panel com) : GCtrl<com_country_item>(com)
{
    protected override void OnBind() => ui.Tapped.Add(() =>
    {
        // Read at the tap, since a reused row changes its country.
        uiCtrlDispatcher.Dispatch(UICtrlMsg.GetVerifyCodeUI_Refresh, mData);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.CountryListDialogUI_Close);
    });

    protected override void OnFreshView()
    {
        if (mData is not CountryPhoneBean country)
            return;

        ui.text.Text = $"{country.countryFullName}(+{country.countryNum})";
        country.ShowFlag(ui.gld_flag);
    }
}
