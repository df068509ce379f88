using ProjectApp.Protocol;
using UI.MM101_basicInfo;

namespace ProjectApp;

public enum GiftsType
{
    diamondCard,
    palPayCard,
}

public sealed class GiftWalletUICtrl() : PageCtrl<GiftWalletUI>(UICtrlMsg.C_OpenGiftWalletUI, UICtrlMsg.C_CloseGiftWalletUI)
{
    public GiftsType giftsType { get; private set; }

    public override void OpenUI(object? args = null)
    {
        if (ui is not null)
            return;

        MMGlobal.RequestInfo([C2S_info.field_gifts]);
        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_back);
        giftsType = args as GiftsType? ?? GiftsType.diamondCard;
        OpenNewView(args);
    }

    protected override GiftWalletUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Info_Updated, _ => ui?.Refresh());
        listeners.Add(ctrlDispatcher, CtrlMsg.BackToMain, OnBackToMain);
    }

    void OnBackToMain(object? args)
    {
        if (ui is null)
            return;

        CloseUI();
        uiCtrlDispatcher.Dispatch(UICtrlMsg.ProfileUI_Open);
        ChannelMgr.Instance.ShowMMGameBackInterstitialAd();
    }
}
