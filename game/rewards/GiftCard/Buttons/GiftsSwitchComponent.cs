using Mm.Scripts.UI.Common;
using ProjectApp;

namespace Mm.Scripts.UI.GpCard;

/// <summary>Keeps its object active exactly while the server's gift switch is on.</summary>
public class GiftsSwitchComponent : ListeningBehaviour
{
    protected static MmGlobalCtrl mmGlobalCtrl => MmGlobalCtrl.instance;

    protected override void OnFirstFrame()
    {
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_GiftSwitch, UpdateUI_GiftSwitch);
        UpdateUI_GiftSwitch(mmGlobalCtrl.giftSwitch);
    }

    protected virtual void UpdateUI_GiftSwitch(object? msgData) => Owner.Active = msgData is true;
}
