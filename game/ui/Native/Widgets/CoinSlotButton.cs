/*
 * Keeps the credit label current by reading MmGlobalCtrl again on each Info_Updated message.
 */
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.Common;

/// <summary>Shows the player's credits.</summary>
public sealed class CoinSlotButton : ListeningBehaviour
{
    /// <summary>Leads nowhere.</summary>
    public Button? coinsBtn;

    public Label? coinsText;

    public void SetCoins(int coins) => coinsText?.Text = coins.ToString();

    protected override void OnFirstFrame()
    {
        listeners.Add(CtrlDispatcher.Instance, CtrlMsg.Info_Updated, _ => ShowCredit());
        // The listener only catches later updates, so the present value is shown here.
        ShowCredit();
    }

    void ShowCredit()
    {
        // Without basic info the label keeps its text.
        if (MmGlobalCtrl.instance.basic is { } basic)
            SetCoins(basic.credit);
    }
}
