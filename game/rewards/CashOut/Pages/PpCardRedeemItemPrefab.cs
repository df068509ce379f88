/*
 * Shows one card of the list as a button with its price, and opens the card's task page once the
 * privacy agreement is settled.
 */
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

public sealed class PpCardRedeemItemPrefab : Behaviour
{
    public Button itemBtn = null!;
    public Label rewardText = null!;

    public PpCardVO? ppCardVo { get; private set; }

    public void SetData(PpCardVO card)
    {
        ppCardVo = card;
        rewardText.Text = $"${card.reward:0.00}";
    }

    protected override void OnFirstFrame() => itemBtn.Clicked += () => MmUIToolCtrl.Instance.AfterPrivacyAgreement(OpenTasks);

    void OpenTasks()
    {
        // The agreement can be settled after this row has been destroyed, for instance when its
        // card was ordered meanwhile.
        if (!IsAlive)
            return;

        var page = MmUIToolCtrl.Instance.OpenPrefab(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardTaskPrefab);
        if (ppCardVo is { } card)
            page?.Get<PpCardTaskPrefab>()?.SetData(card);
    }
}
