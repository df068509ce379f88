using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>A step on the way to ordering one card, with doors to the history and the tips.</summary>
public abstract class PpCardOrderDialog : BasePpCardDialog
{
    public Button balanceBtn = null!;
    public Button tipsBtn = null!;
    public Button cashOutBtn = null!;
    public Label titleText = null!;
    public Label desText = null!;
    public Label cashOutText = null!;
    public Label? rewardText;

    /// <summary>An answer that another page asked for may be about another card.</summary>
    bool awaitsStock;

    public PpCardVO? ppCardVo { get; private set; }

    public virtual void SetData(PpCardVO card)
    {
        ppCardVo = card;
        rewardText?.Text = $"${card.reward:0.00}";
    }

    protected static SceneObject? Open(string prefabPath) => MmUIToolCtrl.Instance.OpenPrefab(prefabPath);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_PpCardInventoryStatus, OnInventoryStatus);
        balanceBtn.Clicked += () => Open(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardBalancePrefab);
        tipsBtn.Clicked += OpenTips;
        cashOutBtn.Clicked += OnCashOut;
        desText.Translate(MmLanguageKey.Delivered_in_72_hrs);
    }

    protected abstract void OnCashOut();

    protected abstract void OnStockChecked(PpCardVO card, bool inStock);

    /// <returns>False when no answer is to be expected.</returns>
    protected bool CheckStock()
    {
        // A refusal may be answered before the call returns.
        awaitsStock = true;
        return ppCardVo is { } card && ppCardCtrl.FetchPpCardInventoryStatus(card);
    }

    protected void OpenTips()
    {
        if (ppCardVo is { } card)
            Open(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardTipsPrefab)?.Get<PpCardTipsPrefab>()?.SetData(card);
    }

    protected void EndAsOutOfStock(string reason)
    {
        Open(MmPrefabPathConst.MmPrefabPpCardPpCardPpCardRedeemWaitPrefab);
        ChannelMgr.Instance.SendStatisticEventWithParam("pp_card_redeem_fail", $"{ppCardVo?.reward}_{reason}");
        OnCloseBtnClick();
    }

    /// <summary>The server gave no answer on the stock; the page stays for another try.</summary>
    protected virtual void OnStockUnknown() { }

    void OnInventoryStatus(object? inStock)
    {
        if (!awaitsStock || ppCardVo is not { } card)
            return;

        awaitsStock = false;
        if (inStock is bool answer)
            OnStockChecked(card, answer);
        else
            OnStockUnknown();
    }
}
