using Lumo;
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Checks and orders the payment cards that the gift-card balance buys. Its answers are page messages.</summary>
public sealed class PPCardCtrl : BaseCtrl
{
    public const string NoConnection = "No connection, please try again.";

    const string CoinType = "PP";
    const string CounterType = "daily";
    const string AnyCountry = "ALL";

    /// <summary>The argument of the stock's answer when the server gave none: neither in stock nor out of it.</summary>
    public const object? StockUnknown = null;

    /// <summary>The daily limit that belongs to each counter asked for.</summary>
    readonly Dictionary<string, int> tempCounterValues = [];

    RedeemInfo redeemInfo;

    /// <summary>Apart from <see cref="redeemInfo"/>, since another card may be checked before the order is answered.</summary>
    RedeemInfo lastOrder;

    public static PPCardCtrl Instance { get; private set; } = null!;

    /// <summary>False from an accepted order to the next check, so that a late counter reply is ignored.</summary>
    public bool IsGetNotAddCounterFlag { get; private set; } = true;

    public int ActiveDays => MmGlobalCtrl.instance.LoginDays;

    public float CurPpCardReward => GpCardCtrl.Instance.CurReward;

    internal StageInput? mStageEngine
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    static string IpCountry => MmGlobalCtrl.instance.IpCountry.ToUpperInvariant();

    public static PPCardCtrl RegisteredOrNew() => ModuleMgr.Instance.GetCtrl(nameof(PPCardCtrl)) as PPCardCtrl ?? new();

    public static string RedeemLimitCounterName(int ppCardId, string? country) =>
        $"redeem_limit_{ppCardId}_{country?.ToUpperInvariant()}";

    /// <summary>The leftmost difference decides. Parts that are no number, or that only one side has, do not count.</summary>
    public static bool IsSupportVer(string curVer, string targetVer)
    {
        foreach (var (curPart, targetPart) in curVer.Split('.').Zip(targetVer.Split('.')))
        {
            if (int.TryParse(curPart, out int cur) && int.TryParse(targetPart, out int target) && cur != target)
                return cur > target;
        }

        return true;
    }

    public float PropCountRate()
    {
        if (IpCountry is not "")
            return PpCardConstVOStatic.propUseCountRate.GetValueOrDefault(IpCountry, 1);

        LogUtil.Log("[ip_country] is null!");
        return 1;
    }

    /// <summary>Switches the input of the UI packages' pages. It stays on while they stand in front of the engine-native pages.</summary>
    public void SetStageEventSystem(bool isActive)
    {
        if ((mStageEngine ??= SceneObject.Find("Stage")?.Get<StageInput>()) is { } input)
            input.Enabled = isActive || MmUIToolCtrl.Instance.ArePagesAside;
        else
            LogUtil.Log("StageEngine is null");
    }

    /// <summary>Announces the cards that the player has not ordered yet, if there are any.</summary>
    public void FetchPpCardEnableList()
    {
        var open = PpCardVOModel.Instance.GetList().FindAll(card => !IsOrdered(card));
        if (open is not [])
            Announce(UICtrlMsg.UpdateUI_PpCardEnableList, open);
    }

    public bool IsOrdered(PpCardVO ppCardVo) => PreferencesMgr.Instance.PpCardAlreadyRedeemIds.Contains(ppCardVo.id);

    /// <summary>Finds out whether the card may be ordered now.</summary>
    /// <returns>False when no answer will be announced; a toast has then told the player why.</returns>
    public bool FetchPpCardInventoryStatus(PpCardVO ppCardVo)
    {
        if (CurPpCardReward < ppCardVo.reward)
        {
            Channel.Current.toast("Not enough money to cash out!");
            return false;
        }

        string country = IpCountry is "" ? "All" : IpCountry;
        if (ppCardVo.redeemCountries?.Contains(country) != true)
            country = AnyCountry;
        if (DailyLimit(ppCardVo, country) is not { } limit)
        {
            Announce(UICtrlMsg.UpdateUI_PpCardInventoryStatus, false);
            return true;
        }

        redeemInfo = new RedeemInfo(ppCardVo.id, country);
        tempCounterValues[redeemInfo.CounterName] = limit;
        IsGetNotAddCounterFlag = true;
        return Send(new C2S_get_counter { data = new() { name = redeemInfo.CounterName, type = CounterType } });
    }

    /// <returns>False when there is no connection to send the order on.</returns>
    public bool DoRedeem(PpCardVO ppCardVo, string email)
    {
        lastOrder = redeemInfo = redeemInfo with { ppCardId = ppCardVo.id };
        return Send(new C2S_redeem_spec_coin
        {
            data = { amount = ppCardVo.reward, redeem_email = email, type = CoinType, country = "US" },
        });
    }

    public void FetchRedeemHistory() => Send(new C2S_redeem_history { data = { type = CoinType } });

    protected override void OnInit() => Instance = this;

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_get_counter>(OnCounter);
        listeners.AddServer<S2C_redeem_spec_coin>(OnOrderAnswered);
        listeners.AddServer<S2C_redeem_history>(OnHistory);
    }

    static void Announce(uint message, object? args) => UICtrlDispatcher.Instance.Dispatch(message, args);

    static bool Send(BaseC2SJsonProto request)
    {
        bool sent = WSNetMgr.Instance.Send(request);
        if (!sent)
            Channel.Current.toast(NoConnection);
        return sent;
    }

    /// <summary>Null, with the reason in the log, when this app cannot order the card from that country.</summary>
    static int? DailyLimit(PpCardVO card, string country)
    {
        int i = Array.IndexOf(card.redeemCountries ?? [], country);
        if (card.redeemCountries is null or [])
            LogUtil.LogError("[PPCardCtrl] redeemCountries is empty");
        else if (i < 0)
            LogUtil.LogError("[PPCardCtrl] can not find cur country");
        else if (card.redeemVers?.ElementAtOrDefault(i) is not { } lowestVersion)
            LogUtil.LogError("[PPCardCtrl] redeemVers config is not correct");
        else if (!IsSupportVer(Channel.Current.ver, lowestVersion))
            LogUtil.Log("[PPCardCtrl] ver not support");
        else if (card.dailyRedeemLimit is not { } limits || i >= limits.Length)
            LogUtil.LogError($"[PPCardCtrl] dailyRedeemLimit config is not correct pisiton: {i} ppId: {card.id}");
        else if (limits[i] <= 0)
            LogUtil.Log("[PPCardCtrl] cur country is limited count");
        else
            return limits[i];
        return null;
    }

    static void OnHistory(S2C_redeem_history reply)
    {
        if (reply.Failed())
            Channel.Current.toast(reply.err!);
        else if (reply.data?.records is { } records)
            Announce(UICtrlMsg.UpdateUI_PpCardRedeemHistory, records);
    }

    // A counter that the server could not read leaves the stock unknown: the player is told why and may ask again.
    void OnCounter(S2C_get_counter reply)
    {
        if (!IsGetNotAddCounterFlag)
            return;

        if (!reply.Succeeded(out var counter))
        {
            if (reply.Failed())
                Channel.Current.toast(reply.err!);
            Announce(UICtrlMsg.UpdateUI_PpCardInventoryStatus, StockUnknown);
        }
        else if (tempCounterValues.TryGetValue(counter.name ?? "", out int limit))
        {
            Announce(UICtrlMsg.UpdateUI_PpCardInventoryStatus, counter.cnt < limit);
        }
    }

    void OnOrderAnswered(S2C_redeem_spec_coin reply)
    {
        if (!reply.Failed())
            RecordOrder();
        Announce(UICtrlMsg.UpdateUI_PpCardRedeemStatus, !reply.Failed());
    }

    void RecordOrder()
    {
        var record = PreferencesMgr.Instance;
        record.PpCardAlreadyRedeemIds.Add(lastOrder.ppCardId);
        record.SavePpCardAlreadyRedeemIds();
        record.OnAutoSave();
        record.OnAutoDelaySave();

        new C2S_add_counter { data = new() { name = lastOrder.CounterName, cnt = 1, type = CounterType } }.Send();
        IsGetNotAddCounterFlag = false;
        FetchPpCardEnableList();
    }

    readonly record struct RedeemInfo(int ppCardId, string? country)
    {
        public string CounterName => RedeemLimitCounterName(ppCardId, country);
    }
}
