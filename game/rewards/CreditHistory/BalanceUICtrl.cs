/*
 * Opens the credit history, loads it and leads back to the profile. OpenUI shows the view first
 * and then requests the credits, because OnInfo drops replies that find no view. An accepted reply
 * replaces the model's list and redraws the page.
 */
using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

public sealed class BalanceUICtrl() : PageCtrl<BalanceUI>(UICtrlMsg.BalanceUI_Open, UICtrlMsg.BalanceUI_Close)
{
    public BalanceModel model => ModuleMgr.Instance.GetModel<BalanceModel>();

    public override void OpenUI(object? args = null)
    {
        if (ui is not null)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        OpenNewView(args);
        MMGlobal.RequestInfo([C2S_info.field_credits]);
    }

    protected override BalanceUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, GoBack);
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_info>(OnInfo);

    void OnInfo(S2C_info reply)
    {
        // The same reply type also serves other requests, such as the gift history, so null
        // credits leave the list untouched. An empty list does count and shows the empty state.
        if (ui is null || !reply.Succeeded(out var info) || info.credits is null)
            return;

        // Builds a new list without null entries, which ShowRecord could not draw.
        model.credits = [.. info.credits.OfType<CreditRecordData>()];
        ui.Refresh();
    }

    void GoBack(object? args)
    {
        // Without an open page the message is ignored, so the profile is not opened on behalf of
        // another page.
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.ProfileUI_Open);
        ChannelMgr.Instance.ShowMMGameBackInterstitialAd(null);
    }
}
