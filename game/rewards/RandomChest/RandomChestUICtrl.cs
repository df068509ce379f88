using Mm.Scripts.UI.Common;

namespace ProjectApp;

/// <summary>
/// Offers a chest for a video. The sender of each request waits for its action, so a request that meets an open chest takes its turn,
/// and every way out of the popup calls the action once.
/// </summary>
public sealed class RandomChestUICtrl() : PageCtrl<ChestUI>(UICtrlMsg.RandomChestUI_Open, UICtrlMsg.RandomChestUI_Close)
{
    readonly RandomChestModel randomChestModel = ModuleMgr.Instance.GetModel<RandomChestModel>();
    readonly PropModel propModel = ModuleMgr.Instance.GetModel<PropModel>();
    readonly Queue<Action?> waiting = new();
    Action? onGet;

    public ChestUI? chestUi => ui;

    public override void OpenUI(object? args = null)
    {
        waiting.Enqueue(args as Action);
        OpenNext();
    }

    public override void CloseUI(object? args = null)
    {
        base.CloseUI(args);
        Answer();
        OpenNext();
    }

    public void CloseChestUI() => CloseUI();

    public void OnClickGet() => ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
    {
        if (!isRewarded || chestUi is not { IsOpened: false } chest)
            return;

        // Counted ahead of the reward, whose booking sends the record with it.
        PropLimitCtrl.instance.addPropUseCount();
        OnHandleChest(chest);
        if (chestUi == chest)
            Answer();
    }, "INGAME_RANDOMCHEST");

    public void OnClickGiveUp()
    {
        ChannelMgr.Instance.SendStatisticEvent("random_chest_give_up_click");
        CloseUI();
    }

    protected override ChestUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, _ => randomChestModel.ResetCoinOutput());
    }

    void OpenNext()
    {
        if (chestUi is not null || !waiting.TryDequeue(out onGet))
            return;

        OpenNewView(null);
        MmCanvas.Instance?.PlayEffect();
    }

    void Answer()
    {
        var action = onGet;
        onGet = null;
        action?.Invoke();
    }

    /// <summary>A hand-out may end after its own popup has gone, and must leave the next chest alone.</summary>
    void Close(ChestUI chest)
    {
        if (chestUi == chest)
            CloseUI();
    }

    void OnHandleChest(ChestUI chest)
    {
        var cards = GpCardCtrl.Instance;
        if (MMGlobal.HasGpCardLadder && GpCardWindowUICtrl.IsRewardCard)
        {
            GiveGpCard(chest, GpCardWindowUICtrl.NextLevelReward, GpCardWindowUICtrl.FetchGpCardReward);
        }
        else if (!MMGlobal.HasGpCardLadder && cards.IsCanRewardCard())
        {
            float dollars = cards.NextReward();
            GiveGpCard(chest, dollars, () =>
            {
                cards.FetchRewardValue(dollars, null);
                return false;
            });
        }
        else
        {
            GiveRow(chest, randomChestModel.GetRandomChest());
        }
    }

    /// <param name="book">Books the dollars, and answers whether the rating page is to hear of them once they have landed.</param>
    void GiveGpCard(ChestUI chest, float dollars, Func<bool> book)
    {
        chest.ShowGpCard(dollars);

        // Booked before the flight, which counts up from the balance before; the counter waits for the flight.
        var flight = MMGlobal.BuildRewardAni().GpCard(dollars).Start(chest.ChestPos).TransparentMask();
        MMGlobal.StartAniCredit();
        bool isFirstOfDay = book();
        flight.Show(() =>
        {
            MMGlobal.EndAniCredit();
            Close(chest);
            if (isFirstOfDay)
                GpCardWindowUICtrl.AnnounceFirstOfDay();
            ChannelMgr.Instance.SendStatisticEvent("google_card_ad_click");
        });
    }

    void GiveRow(ChestUI chest, BaseRandomChestVO? row)
    {
        switch (row?.type)
        {
            case RandomChestModel.TYPE_CHEST:
                GiveCredits(chest, row);
                break;
            case RandomChestModel.TYPE_PROP:
                chest.ShowProp(row.hintText);
                chest.ProduceProp(row.iconUrl, propModel.IdToType(row.propId), () => Close(chest));
                break;
            default:
                MMGlobal.ShowTips("The chest is empty today.");
                Close(chest);
                return;
        }

        ChannelMgr.Instance.SendStatisticEvent("random_chest_ad_click");
    }

    void GiveCredits(ChestUI chest, BaseRandomChestVO row)
    {
        int coins = randomChestModel.DrawCoins(row);
        chest.ShowCredits(coins);

        // Booked before the flight, which the game may not live to see end; the counter waits for the flight.
        int shown = MMGlobal.StartAniCredit();
        PreferencesMgr.Instance.UnsafeSaveCredit(coins, row);
        MMGlobal.BuildRewardAni().Credits(shown, shown + coins).TransparentMask().Start(chest.ChestPos).Show(() =>
        {
            MMGlobal.EndAniCredit();
            Close(chest);
        });
    }
}
