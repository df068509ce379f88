using Mm.Scripts.Config;
using Mm.Scripts.UI.Common;
using Mm.Scripts.UI.GpCard;
using MM.Utils;
using Quarn.UI;

namespace ProjectApp;

/// <summary>Opens the engine-native pages, each as a copy of its template under one root.</summary>
public sealed class MmUIToolCtrl : BaseCtrl
{
    /// <summary>The gift-card balance, in dollars, from which the cash-out is offered.</summary>
    public const float MinCashOutBalance = 100;

    /// <summary>The pages of the UI packages, open or closing, for which the engine-native pages stand aside.</summary>
    readonly HashSet<BaseUI> pagesAbove = [];

    SceneObject? mmCanvas;

    public static MmUIToolCtrl Instance { get; private set; } = null!;

    public static bool CanCashOut => GpCardCtrl.Instance.CurReward >= MinCashOutBalance;

    bool HasOpenPage => GetMmCanvas()?.GetAllInChildren<BasePage>().Exists(page => page.IsRunning) == true;

    public void InitMmRootUI(SceneObject canvas) =>
        mmCanvas = Resources.Load<SceneObject>(MmPrefabPathConst.MmPrefabCommonMmRootUI)?.Copy(canvas.Transform) ?? mmCanvas;

    /// <summary>The page root; null until a canvas has started.</summary>
    public SceneObject? GetMmCanvas() => mmCanvas is { IsAlive: true } ? mmCanvas : null;

    /// <summary>Goes on at once for a player who has agreed to the privacy notice; others are asked first, and go on only if they agree.</summary>
    public void AfterPrivacyAgreement(Action agreed)
    {
        if (PreferencesMgr.Instance.IsAgreePrivacy)
        {
            agreed();
            return;
        }

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.PrivacyNoticeUI_Open);
        OpenPrefab(MmPrefabPathConst.MmPrefabOthersPrivacyNoticePrefab, () =>
        {
            if (PreferencesMgr.Instance.IsAgreePrivacy)
                agreed();
        });
    }

    /// <summary>Opens a page on top of the others, even one that is open already.</summary>
    /// <returns>Null, with an error in the log, when the page cannot be opened.</returns>
    public SceneObject? OpenPrefab(string? prefabPath, Action? closeCallback = null)
    {
        if (string.IsNullOrEmpty(prefabPath))
            return Refuse("prefabPath is empty");
        if (GetMmCanvas() is not { } root)
            return Refuse("mm Canvas not init, please init mm Canvas");
        if (Resources.Load<SceneObject>(prefabPath) is not { } template)
            return Refuse("prefab load fail " + prefabPath);

        var page = template.Copy(root.Transform);
        page.Get<BasePage>()?.pageCloseAction = closeCallback;
        return page;
    }

    public SceneObject? OpenRedeemPage() => CanCashOut ? OpenPpCardRedeem() : OpenGpCardRedeem();

    public SceneObject? OpenPpCardRedeem() => OpenPrefab(MmPrefabPathConst.MmPrefabPpCardPpCardRedeemPrefab, OnPpCardRedeemClosed);

    public SceneObject? OpenGpCardRedeem() => OpenPrefab(MmPrefabPathConst.MmPrefabGpCardGiftCardRedeemPrefab);

    /// <param name="customReward">In dollars; below 0 the reward is drawn.</param>
    public SceneObject? OpenPpCardRewardPage(string placement, float customReward = -1)
    {
        var page = OpenPrefab(MmPrefabPathConst.MmPrefabGpCardGiftCardRewardPrefab);
        if (page?.Get<GiftCardRewardPrefab>() is { } dialog)
            (dialog.OutputPlacement, dialog.CustomReward) = (placement, customReward);
        ChannelMgr.Instance.SendStatisticEventWithParam("pp_card_reward_dialog", placement);
        return page;
    }

    /// <summary>Whether a page of the UI packages stands in front, so that the engine-native pages are hidden and untouchable.</summary>
    public bool ArePagesAside => pagesAbove.Count > 0;

    /// <summary>Gives the UI packages their input back unless a page still covers them.</summary>
    internal void ReturnInputIfUncovered()
    {
        if (ArePagesAside || !HasOpenPage)
            PPCardCtrl.Instance.mStageEngine?.Enabled = true;
    }

    protected override void OnInit() => Instance = this;

    protected override void AddListener()
    {
        listeners.Add(UICtrlDispatcher.Instance, UICtrlMsg.UpdateUI_CloseAllMmPage, _ => CloseAllPages());
        listeners.Add(AppDispatcher.Instance, AppMsg.UIEvent_UIOpen, OnPackagePageOpened);
        listeners.Add(AppDispatcher.Instance, AppMsg.UIEvent_UIClose, OnPackagePageClosed);
    }

    /// <summary>
    /// The pages of the system layer open by themselves over whatever shows (a lost connection, an update, a question
    /// of the framework), and the player must be able to see and answer them.
    /// </summary>
    static bool StandsAbove(BaseUI page) => page.uiInfo is { layerType: UILayerType.System, isNeedUIMask: true };

    void OnPackagePageOpened(object? args)
    {
        if (args is BaseUI page && StandsAbove(page) && pagesAbove.Add(page) && pagesAbove.Count == 1)
            SetPagesAside(true);
    }

    void OnPackagePageClosed(object? args)
    {
        if (args is BaseUI page && pagesAbove.Remove(page) && pagesAbove.Count == 0)
            SetPagesAside(false);
    }

    void SetPagesAside(bool aside)
    {
        if (GetMmCanvas()?.Get<CanvasGroup>() is not { } pages)
            return;

        (pages.Alpha, pages.BlocksPointer) = aside ? (0, false) : (1, true);
        PPCardCtrl.Instance.SetStageEventSystem(aside || !HasOpenPage);
    }

    static void OnPpCardRedeemClosed()
    {
        if (MmConfig.customConfig.IsShowInterstitialAdInRedeemBack)
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd();
    }

    SceneObject? Refuse(string reason)
    {
        MmLog.LogError(reason);
        ReturnInputIfUncovered();
        return null;
    }

    void CloseAllPages()
    {
        if (GetMmCanvas() is not { } root)
            return;

        BasePage.bottomBannerAdShowStatuses.Clear();
        if (root.Transform.Children is [])
            return;

        root.DestroyAllChild();
        ChannelMgr.Instance.HideMMBanner();
    }
}
