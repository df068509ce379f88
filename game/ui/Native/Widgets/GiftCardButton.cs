/*
 * Keeps the balance labels in step with GpCardCtrl, on enabling and on each credit message.
 */
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.GpCard;

/// <summary>Shows the gift-card balance and, where it has a button, leads to its redemption.</summary>
public class GiftCardButton : ListeningBehaviour
{
    public Label? ppCardText;
    public Label? ppText;
    public Button? giftCardBtn;

    public void SetPpCardValues(float values)
    {
        string dollars = $"${values:0.00}";
        ppCardText?.Text = dollars;
        ppText?.Text = dollars;
    }

    /// <summary>
    /// Reads the balance afresh whenever the widget is enabled, without waiting for a message.
    /// </summary>
    protected override void OnEnable() => ShowBalance();

    protected override void OnFirstFrame()
    {
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftCardUpdateCredit, _ => ShowBalance());
        // OpenRedeemPage chooses the page by the balance at the time of the click.
        giftCardBtn?.Clicked += () => MmUIToolCtrl.Instance.OpenRedeemPage();
    }

    protected void ShowBalance() => SetPpCardValues(GpCardCtrl.Instance.CurReward);
}
