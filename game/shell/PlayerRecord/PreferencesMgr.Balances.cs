using ProjectApp.Protocol;

namespace ProjectApp;

// The server owns the balances. A change is a request that names the table cell which justifies it; the values here
// follow the server's answers. Each request answers false when the connection refused it, and is then lost.
public sealed partial class PreferencesMgr
{
    public double USD;
    public int credit;

    /// <summary>The credit changes that were sent and not answered yet, oldest first, as the server answers them.</summary>
    readonly Queue<int> unansweredCredit = [];

    /// <summary>The credit as the server last gave it: <see cref="credit"/> may run ahead of it for display.</summary>
    int answeredCredit;

    /// <summary>
    /// What is left of <see cref="credit"/> after the purchases that are still on their way to the server, or wait for
    /// its disk to take them.
    /// </summary>
    public int SpendableCredit => credit + unansweredCredit.Sum(change => Math.Min(change, 0)) + UnsavedSpending;

    static Basic? InfoBasic => ModuleMgr.Instance.GetModel<InfoModel>().basic;

    public static List<object> GetConfigPos(BaseVO vo, string fieldName) => [vo.VOName, vo.index, fieldName];

    /// <summary>The text that the ledger shows as the source of a change.</summary>
    public static string SourceOf(List<object> position) => string.Join('_', position);

    public bool SaveCredit(int change, BaseVO vo, string fieldName)
    {
        var position = GetConfigPos(vo, fieldName);
        bool sent = SendCredit(new() { change = change, from = SourceOf(position), conf_pos = position });
        if (change < 0)
            FBStatisticUtil.SpendCreditsEvent(FBMoneyType.Credit, SourceOf(position), change);
        return sent;
    }

    /// <summary>For an amount that no single cell holds: the request names only the row's table.</summary>
    public bool UnsafeSaveCredit(int change, BaseVO vo) => SendCredit(new() { change = change, from = vo.VOName });

    public bool SaveUSD(
        float change, BaseVO vo, string fieldName, BaseVO limitVo, string limitFieldName, BaseVO? totalVo, string totalFieldName)
    {
        var position = GetConfigPos(vo, fieldName);
        return SendBooking(new C2S_update_usd
        {
            data = new()
            {
                change = change,
                from = SourceOf(position),
                conf_pos = position,
                day_limit_conf_pos = GetConfigPos(limitVo, limitFieldName),
                total_limit_conf_pos = totalVo is null ? null : GetConfigPos(totalVo, totalFieldName),
            },
        });
    }

    public bool SavePPSpecCoin(float change, BaseVO vo, string fieldName)
    {
        var position = GetConfigPos(vo, fieldName);
        return SendBooking(new C2S_update_spec_coin { data = { change = change, from = SourceOf(position), conf_pos = position } });
    }

    public void UpdateUSD(double usd)
    {
        USD = usd;
        InfoBasic?.USD = usd;
        ModelDispatcher.Instance.Dispatch(ModelMsg.Database_UpdateUSD);
    }

    public void UpdateCredit(int credit)
    {
        if (credit > this.credit)
            Acc_credit += credit - this.credit;
        this.credit = answeredCredit = credit;
        ModelDispatcher.Instance.Dispatch(ModelMsg.Database_UpdateCredit);
    }

    bool SendCredit(C2S_update_credit_data booking)
    {
        bool sent = SendBooking(new C2S_update_credit { data = booking });
        if (sent)
            unansweredCredit.Enqueue(booking.change);
        return sent;
    }

    void OnInfoResp(S2C_info message)
    {
        if (!message.Succeeded(out var info) || info.basic is not { } basic)
            return;

        var sent = new SentKeys(message, "data.basic");
        if (sent.Has(nameof(basic.USD)))
            UpdateUSD(basic.USD);
        if (sent.Has(nameof(basic.credit)))
            UpdateCredit(basic.credit);
    }

    void OnUSDUpdate(S2C_update_usd message)
    {
        if (message.Succeeded(out var update))
            UpdateUSD(update.usd);
    }

    // The server also sends this message as news of a change that another request made, such as a reward. Since it answers
    // requests in their order, its answer puts the oldest change on the balance as it last gave it; news leaves that
    // change waiting. A refusal, or a message too broken to tell, is taken for the answer.
    void OnCreditUpdate(S2C_update_credit message)
    {
        if (!message.Succeeded(out var update))
        {
            unansweredCredit.TryDequeue(out _);
            return;
        }

        if (unansweredCredit.TryPeek(out int oldest) && update.credit == answeredCredit + oldest)
            unansweredCredit.Dequeue();
        UpdateCredit(update.credit);
    }

    void OnSpecCoinUpdate(S2C_update_spec_coin message)
    {
        if (!message.Succeeded(out var update))
            return;

        if (InfoBasic is { } basic)
            (basic.SPEC_COIN ??= new()).PP = update.spec_coin;
        ModelDispatcher.Instance.Dispatch(ModelMsg.Database_UpdateSpecCoin);
    }
}
