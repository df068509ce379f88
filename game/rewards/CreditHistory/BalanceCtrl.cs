using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Fetches the credit and gift histories, and hands those that have entries on to the pages.</summary>
public sealed class BalanceCtrl : BaseCtrl
{
    public void FetchCreditListBalance() => MMGlobal.RequestInfo([C2S_info.field_credits]);

    public void FetchGiftsListBalance() => MMGlobal.RequestInfo([C2S_info.field_gifts]);

    protected override void AddServerListener() => listeners.AddServer<S2C_info>(OnInfo);

    static void OnInfo(S2C_info reply)
    {
        if (!reply.Succeeded(out var info))
            return;

        if (info.gifts is { Count: > 0 })
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_GiftBalance, info.gifts);
        if (info.credits is { Count: > 0 })
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_CreditBalance, info.credits);
    }
}
