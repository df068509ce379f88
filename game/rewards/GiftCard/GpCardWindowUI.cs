/*
 * Fills the gift-card window from the player's balance when the page is bound, with wording that
 * depends on whether the player is on the local ladder. The exchange button only opens a notice;
 * nothing here changes the balance.
 */
using UI.MM305_gpCardWindow;

namespace ProjectApp;

/// <summary>Explains the gift-card balance while it is too small to cash out.</summary>
public sealed class GpCardWindowUI(GpCardWindowUICtrl ctrl) : Page<GpCardWindowUICtrl, com_gpCardWindow>(ctrl)
{
    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("MM305_gpCardWindow", "com_gpCardWindow");

    protected override void OnBind()
    {
        ui.btn_exchange.Icon = null;
        ui.btn_exchange.Tapped.Add(AnswerExchange);
        ui.btn_tos.Tapped.Add(() => Channel.Current.openWebPage(Settings.Get("Links:ServiceAgreement")));
        ui.btn_close.Tapped.Add(CtrlCloseUI);
        ui.text_reward.Text = MMGlobal.FormatGpCard(MMGlobal.GpCardBalance);
        ui.text_decs.Text = MMGlobal.HasGpCardLadder
            ? "Play Tallyon to win Paypal card!"
            : "Play Tallyon to win more than $200 Paypal card!";
    }

    /// <summary>
    /// Chooses the refusal without reading the balance. OK closes the notice first and then the
    /// gift-card page beneath it.
    /// </summary>
    void AnswerExchange()
    {
        string answer = MMGlobal.HasGpCardLadder
            ? "Not enough money to cash out! Please come later!"
            : "At least $200 to cash out! Enjoy it!";
        MMGlobal.BuildCommonWindow("TIPS", answer).AddPositiveBtn("OK", null, window =>
        {
            window.CloseUI();
            ctrl.CloseUI();
        }).Show();
    }
}
