/*
 * Lists the cards on offer and keeps the list in step with the player's orders. The first frame
 * subscribes to the list and order messages before it fetches the cards. ShowCards then builds the
 * rows, and each order answer makes DropOrderedCards remove the rows whose card the controller
 * counts as ordered.
 */
using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>The list of the cards that can still be ordered.</summary>
public sealed class PpCardRedeemPrefab : BasePpCardPrefab
{
    public GridLayout layoutGroup = null!;
    public ScrollView ppCardScrollView = null!;
    public PpCardRedeemItemPrefab ppCardRedeemItemPrefab = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowToolbar();
        SetTitle(TranslatorTools.GetTranslate(MmLanguageKey.Redeem));
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_PpCardEnableList, ShowCards);
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_PpCardRedeemStatus, _ => DropOrderedCards());
        ppCardCtrl.FetchPpCardEnableList();
    }

    void ShowCards(object? args)
    {
        // Null or an empty list leaves the present rows alone.
        if (args is List<PpCardVO> { Count: > 0 } cards)
            ppCardScrollView.ShowRows(ppCardRedeemItemPrefab, cards, (row, card) => row.SetData(card));
    }

    // No list follows the order of the last card.
    void DropOrderedCards()
    {
        // Rows are searched for below layoutGroup, so the scroll view has to place them there.
        foreach (var row in layoutGroup.Owner.GetAllInChildren<PpCardRedeemItemPrefab>())
        {
            if (row.ppCardVo is { } card && ppCardCtrl.IsOrdered(card))
                row.Owner.Destroy();
        }
    }
}
