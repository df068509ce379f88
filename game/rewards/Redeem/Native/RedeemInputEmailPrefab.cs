/*
 * Takes an e-mail address twice and places the order for the card given by SetData. Order checks
 * the input and sends through MmRedeemCtrl, which later dispatches the result as an event;
 * OnAnswer then closes the form or frees the button for another try.
 */
using Mm.Scripts.Tools;
using Mm.Scripts.UI.Common;
using ProjectApp;
using ProjectApp.Protocol;
using Quarn.UI;

/// <summary>The order form of one gift card. Its button rests while an order is unanswered.</summary>
public sealed class RedeemInputEmailPrefab : BaseDialog
{
    public GiftFace face = null!;
    public InputField emailInputField = null!;
    public InputField emailConfirmInputField = null!;
    public Button termsBtn = null!;
    public Button redeemBtn = null!;

    Gifts? gift;

    public void SetData(Gifts gift) => face.Show(this.gift = gift);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowBg();
        termsBtn.Clicked += () => Channel.Current.openWebPage(AppCommonVOStatic.PrivacyPolicyLink);
        redeemBtn.Clicked += Order;
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_RedeemResult, OnAnswer);
        // An order cut off with the connection may get no answer, and without this the button
        // would stay disabled.
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, _ => redeemBtn.Interactable = true);
    }

    void Order()
    {
        if (gift is null)
            return;

        string email = emailInputField.Text.Trim();
        // A non-null result is the message to show. Both entries are trimmed first, so stray
        // spaces around them don't count as a difference.
        if (RedeemTools.FaultOfEmail(email, emailConfirmInputField.Text.Trim()) is { } fault)
            Channel.Current.toast(fault);
        else if (ModuleMgr.Instance.GetCtrl<MmRedeemCtrl>().DoRedeem(gift, email))
            redeemBtn.Interactable = false;
        else
            Channel.Current.toast(PPCardCtrl.NoConnection);
    }

    void OnAnswer(object? accepted)
    {
        // Only a boxed true is a success; any other payload, null included, is treated as a
        // refusal.
        if (accepted is true)
        {
            OnCloseBtnClick();
            MmUIToolCtrl.Instance.OpenPrefab(MmPrefabPathConst.MmPrefabRedeemRedeemSuccessPrefab);
            return;
        }

        redeemBtn.Interactable = true;
        Channel.Current.toast("Failed");
    }
}
