/*
 * Runs the last step of an order. A click checks the two address fields and asks for the stock; a
 * positive answer sends the order, and the order's own answer opens the success or the
 * out-of-stock page and closes this one. The button is locked while an answer is due, and each way
 * that leaves the page open has to unlock it.
 */
using Mm.Scripts.Data.Common;
using Mm.Scripts.Tools;
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>Takes the e-mail address, checks the stock once more and sends the order.</summary>
public sealed class PpCardConfirmInfoPrefab : PpCardOrderDialog
{
    public InputField emailInputField = null!;
    public InputField emailConfirmInputField = null!;
    public Label inputText = null!;
    public Label inputAgainText = null!;

    /// <summary>The address as it was checked; the field can still be edited while the server answers.</summary>
    string email = "";

    protected override void OnEnable() => cashOutBtn.Interactable = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_PpCardRedeemStatus, OnOrderAnswered);
        // After a lost connection the awaited answer may not come, so the button is released for
        // another try.
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => cashOutBtn.Interactable = true);
        titleText.Translate(MmLanguageKey.Confirm_Information);
        inputText.Translate(MmLanguageKey.Please_enter_your_email_address);
        inputAgainText.Translate(MmLanguageKey.Please_enter_again);
        cashOutText.Translate(MmLanguageKey.Redeem);
    }

    /// <summary>
    /// Both fields are trimmed, so a stray space at either end does not count as a difference. The
    /// button stays locked only if CheckStock expects an answer.
    /// </summary>
    protected override void OnCashOut()
    {
        email = emailInputField.Text.Trim();
        if (RedeemTools.FaultOfEmail(email, emailConfirmInputField.Text.Trim()) is { } fault)
            Channel.Current.toast(TranslatorTools.GetTranslate(fault));
        else
            cashOutBtn.Interactable = !CheckStock();
    }

    protected override void OnStockChecked(PpCardVO card, bool inStock)
    {
        // The button is locked again only if DoRedeem reports that the order went out.
        if (inStock)
            cashOutBtn.Interactable = !ppCardCtrl.DoRedeem(card, email);
        else
            EndAsOutOfStock("no_order_input_email");
    }

    protected override void OnStockUnknown() => cashOutBtn.Interactable = true;

    void OnOrderAnswered(object? accepted)
    {
        // Anything but a boxed true, null included, ends the order as failed.
        if (accepted is not true)
        {
            EndAsOutOfStock("server_error");
            return;
        }

        Open(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardRedeemSuccessPrefab);
        ChannelMgr.Instance.SendStatisticEventWithParam("pp_card_redeem_success", $"{ppCardVo?.reward}");
        OnCloseBtnClick();
    }
}
