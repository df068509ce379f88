/*
 * Shows a row of stars and passes taps to RateUsUICtrl, which stores the choice and calls back
 * LightStarsUpTo to paint it.
 */
using Lumo;
using UI.MM303_rateUs;

namespace ProjectApp;

public sealed class RateUsUI(RateUsUICtrl ctrl) : Page<RateUsUICtrl, com_rateUs>(ctrl)
{
    readonly Dictionary<Widget, StarGCtrl> starItems = [];

    public void LightStarsUpTo(int index)
    {
        // With index 2, stars 0 to 2 get Starstatus_down, and 3 and 4 get Starstatus_up.
        foreach (var star in starItems.Values)
            star.SetStatus(star.Index > index ? btn_star.Starstatus_up : btn_star.Starstatus_down);
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM303_rateUs", "com_rateUs");

    protected override void OnOpenBefore(object? args)
    {
        ui.btn_close.Tapped.Add(CtrlCloseUI);
        ui.btn_ok.Tapped.Add(ctrl.ConfirmRate);
        for (int i = 0; i < RateUsUICtrl.Stars; i++)
        {
            var star = new StarGCtrl(ui.list_star.AddRow<btn_star>()) { Index = i };
            // The handler captures star, which is new in each pass; the loop variable i is shared
            // and would read 5 by the time of a tap.
            star.ui.Tapped.Add(() => ctrl.SetRateUs(star.Index));
            starItems[star.ui] = star;
        }
    }
}
