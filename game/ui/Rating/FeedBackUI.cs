/*
 * Builds a dialog with five moods and a list of complaints, and sends the player on to the
 * channel's feedback function. RateUsUICtrl opens it for a low choice of stars. The rows are made
 * in OnBind from the two text arrays, so a change to an array changes the list.
 */
using Lumo;
using UI.MM303_rateUs;

namespace ProjectApp;

/// <summary>Asks a player who gave few stars to write to us.</summary>
public sealed class FeedBackUI(FeedBackUICtrl ctrl) : Page<FeedBackUICtrl, com_feedBack>(ctrl)
{
    /// <summary>
    /// The position picks the picture as well: the first label goes with mood_0 and the last with
    /// mood_4.
    /// </summary>
    static readonly string[] starDescArray = ["HATEIT", "MEH", "IT'S OKAY", "LIKE IT", "LOVE IT"];

    static readonly string[] adviceDescArray =
        ["Too few gifts to redeem", "The game is too difficult", "The game is too boring", "Too few games"];

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM303_rateUs", "com_feedBack");

    protected override void OnBind()
    {
        foreach (var (index, label) in starDescArray.Index())
        {
            var mood = ui.list_star.AddRow<Button>();
            mood.Icon = $"ui://MM303_rateUs/mood_{index}";
            // A row without a text_desc child keeps its picture and goes without a label.
            mood.FindChild<TextField>("text_desc")?.Text = label;
        }

        foreach (string advice in adviceDescArray)
            ui.list_advice.AddRow<btn_advice>().text_desc.Text = advice;
        ui.list_advice.SelectedIndex = 0;

        ui.btn_close.Tapped.Add(CtrlCloseUI);
        ui.btn_feedback.Tapped.Add(() =>
        {
            Channel.Current.feedback("");
            // This flag keeps RateUsUICtrl from opening the rating page by itself on
            // GpCardTodayFirstGet.
            PreferencesMgr.Instance.HasRateUs = true;
        });
    }
}
