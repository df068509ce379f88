/*
 * Applies the gift switch on the first frame and again on each switch message, redrawing the
 * balance whenever it is on.
 */
using Mm.Scripts.UI.GpCard;
using ProjectApp;

namespace Mm.Scripts.Game;

/// <summary>A gift-card balance that shows only while the gift switch is on.</summary>
public sealed class GamePpCardButton : GiftCardButton
{
    public void setPpcardValues(float values) => SetPpCardValues(values);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftSwitch, ApplySwitch);
        ApplySwitch(MmGlobalCtrl.instance.giftSwitch);
    }

    void ApplySwitch(object? isOn)
    {
        // Anything but a true, null included, hides the object.
        Owner.Active = isOn is true;
        if (isOn is true)
            ShowBalance();
    }
}
