/*
 * Lists the countries of the parsed table and opens scrolled to the current dial code. The list is
 * virtual and reuses its row widgets, so each widget keeps one controller that is handed new data.
 */
using Lumo;
using UI.CS612_amazon_sns;

namespace ProjectApp;

/// <summary>Picks the country whose dial code starts the phone number.</summary>
public sealed class CountryListDialogUI(CountryListDialogUICtrl ctrl) : Page<CountryListDialogUICtrl, com_list_dialog>(ctrl)
{
    /// <summary>That of the package's row, com_country_item.</summary>
    const int RowHeight = 72;

    readonly List<CountryPhoneBean> countries = GetVerifyCodeUICtrl.getList();
    readonly Dictionary<Widget, CountryItemGCtrl> rows = [];

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("CS612_amazon_sns", "com_list_dialog", UILayerType.Top);
        uiInfo.isNeedUIMask = uiInfo.isNeedUIMaskCloseUIEvent = true;
    }

    protected override void OnOpen(object? args)
    {
        ui.FindChild<Button>("btn_close")?.Tapped.Add(CtrlCloseUI);
        ui.list.RowRenderer = ShowCountry;
        ui.list.IsVirtual = true;
        ui.list.Count = countries.Count;

        string? dialCode = GetVerifyCodeUICtrl.currentSelectedCountryBean?.countryNum;
        // Index 10 gives an offset of 720. No match gives -1, which Max turns into the top of the
        // list.
        ui.list.Scroller?.Offset = RowHeight * Math.Max(0, countries.FindIndex(country => country.countryNum == dialCode));
    }

    void ShowCountry(int index, Widget item)
    {
        // A second controller on the same widget would add a second tap handler.
        if (!rows.TryGetValue(item, out var row))
            rows[item] = row = new CountryItemGCtrl((Panel)item);
        row.SetData(countries[index]);
    }
}
