using UI.MM303_rateUs;

namespace ProjectApp;

/// <summary>Asks a player who gave many stars to repeat them in the store.</summary>
public sealed class FullRateUI(FullRateUICtrl ctrl) : Page<FullRateUICtrl, com_fullRate>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM303_rateUs", "com_fullRate");

    protected override void OnBind()
    {
        ui.rateDes.Text = "Please spread the love by rating us on the Google Play.";
        ui.btn_close.Tapped.Add(CtrlCloseUI);
        ui.btn_rateUs.Tapped.Add(() =>
        {
            Channel.Current.rate();
            PreferencesMgr.Instance.HasRateUs = true;
        });
    }
}
