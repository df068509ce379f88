/*
 * Opens the redeem page on a click, while the base class shows or hides the object by the gift
 * switch.
 */
using Mm.Scripts.UI.GpCard;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.GamePlay.Main;

public sealed class MainPpRedeemEntryButton : GiftsSwitchComponent
{
    public Button? entryButton;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        entryButton?.Clicked += () => MmUIToolCtrl.Instance.OpenRedeemPage();
    }
}
