using Lumo;
using Quarn.Tweening;

namespace Velkor;

// The life of one page, from the request to open it to its destruction.
public sealed partial class UIMgr
{
    const float buttonDownEffectValue = 0.95f;
    const float AnimationSeconds = 0.3f;

    static readonly Vector2 uiAnimEffectScale = new(0.3f);

    /// <summary>The pages that have a widget: the open ones and those that are closing.</summary>
    readonly Dictionary<BaseUI, LivePage> liveUIs = [];

    readonly UIMaskPool uiMaskPool = new();
    int closeWorldRaycastRefCount;

    /// <summary>A page that cannot be made is logged and does not open. The error of a hook reaches the caller.</summary>
    public void OpenUI(BaseUI ui, object? args = null)
    {
        if (IsOpen(ui))
        {
            ReopenUI(ui, args);
            return;
        }

        // The page may still be playing the animation of its last close.
        DestroyUI(ui);
        ui.isClose = false;
        if (Packages.Find(ui.uiInfo.packageName ?? "") is null)
            ResMgr.Instance.AddLumoPackage(ui.GetUIPackagePath());
        if (CreateUI(ui))
            OpenUIProcess(ui, args);
    }

    /// <param name="isImmediatelyDispose">Skips the close animation.</param>
    public void CloseUI(BaseUI ui, bool isImmediatelyDispose = false)
    {
        if (!existDynamicUIs.Remove(ui))
            return;

        RemoveNormalBaseUI(ui);
        tickUpdateUIs.Remove(ui);
        var page = liveUIs[ui];
        page.Animation?.Kill();
        ui.Process_Close();

        // The hook may have opened the page again, or disposed of all pages.
        if (liveUIs.GetValueOrDefault(ui) != page)
            return;

        if (ui.uiInfo.isNeedUIAnimation && !isImmediatelyDispose)
            CloseUIAnim(ui);
        else
            DestroyUI(ui);
    }

    public void DisplayUI(BaseUI ui, object? args = null)
    {
        ui.baseUI.Visible = true;
        ui.Process_Display(args);
        AppDispatcher.Instance.Dispatch(AppMsg.UIEvent_UIDisplay, ui);
    }

    /// <summary>A hidden page stays open and goes on ticking.</summary>
    public void HideUI(BaseUI ui)
    {
        ui.baseUI.Visible = false;
        ui.Process_Hide();
        AppDispatcher.Instance.Dispatch(AppMsg.UIEvent_UIHide, ui);
    }

    static void SetButtonDownEffect(Panel panel)
    {
        foreach (var child in panel.Children)
        {
            if (child is Button button)
                (button.Shrinks, button.PressScale) = (true, buttonDownEffectValue);
            else if (child is Panel inner)
                SetButtonDownEffect(inner);
        }
    }

    static Panel? CreatePanel(UIInfo info)
    {
        try
        {
            return Packages.Find(info.packageName ?? "")?.FindItem(info.assetName ?? "")?.Create();
        }
        catch (AssetException mistake)
        {
            LogUtil.LogError(mistake.Message);
            return null;
        }
    }

    static bool Refuse(BaseUI ui, string reason)
    {
        LogUtil.LogError($"[UIMgr]Create {ui.GetType().FullName} {ui.uiInfo.packageName}/{ui.uiInfo.assetName} {reason}");
        return false;
    }

    static Tween ScaleTo(Panel panel, Vector2 scale, Ease ease) =>
        Tween.To(() => panel.Scale, value => panel.Scale = value, scale, AnimationSeconds).Eased(ease);

    bool IsOpen(BaseUI ui) => existDynamicUIs.Contains(ui);

    bool CreateUI(BaseUI ui)
    {
        var info = ui.uiInfo;
        if (string.IsNullOrEmpty(ui.uiName))
            return Refuse(ui, "UI Name Is Null");
        if (!uiLayerWindowDict.TryGetValue(info.layerType, out var window))
            return Refuse(ui, "UI Layer Has No Window");
        if (CreatePanel(info) is not { } panel)
            return Refuse(ui, "UI Object Is Null");

        ui.baseUI = panel;
        liveUIs[ui] = new LivePage(panel);
        if (info.isNeedUIMask)
        {
            ui.uiMask = panel.Insert(0, uiMaskPool.Get(info.uiMaskCustomColor));
            if (info.isNeedUIMaskCloseUIEvent)
                ui.uiMask.Tapped.Add(ui.CtrlCloseUI);
        }

        panel.SizeToRoot();
        SetButtonDownEffect(panel);
        window.Add(panel);
        ShadeOnce();
        return true;
    }

    /// <summary>
    /// Stacked pages darken what lies behind them once, as one page does: only the darkest mask shows, the front one of
    /// equals. The others stay in place, clear, and go on taking the taps that would reach the pages below.
    /// </summary>
    void ShadeOnce()
    {
        Graph? darkest = null;
        (float, UILayerType, int) darkestRank = default;
        foreach (var ui in liveUIs.Keys)
        {
            if (ui.uiMask is not { } mask)
                continue;

            var rank = (mask.Color.A, ui.uiInfo.layerType, ui.baseUI.Parent?.IndexOf(ui.baseUI) ?? -1);
            if (darkest is null || rank.CompareTo(darkestRank) > 0)
                (darkest, darkestRank) = (mask, rank);
        }

        foreach (var ui in liveUIs.Keys)
            ui.uiMask?.Alpha = ui.uiMask == darkest ? 1 : 0;
    }

    void OpenUIProcess(BaseUI ui, object? args)
    {
        existDynamicUIs.Add(ui);
        if (!RunOpenHooks(ui, args))
            return;

        AddNormalBaseUI(ui);
        AppDispatcher.Instance.Dispatch(AppMsg.UIEvent_UIOpen, ui);
        if (!IsOpen(ui))
            return;

        if (ui.uiInfo.isTickUpdate)
            tickUpdateUIs.Add(ui);
        if (ui.uiInfo.isClosetWorldRaycast)
        {
            liveUIs[ui].HoldsWorldRaycast = true;
            SetWorldRaycasterEnabled(false);
        }

        // As the page stands once open: a page without an opening animation shows these rasters in its first frame, and
        // one with it from its first few frames on.
        ui.baseUI.DrawAhead();
        if (ui.uiInfo.isNeedUIAnimation)
            OpenUIAnim(ui);
    }

    void ReopenUI(BaseUI ui, object? args)
    {
        ui.Process_Reopen();
        liveUIs[ui].ClearBoundHandlers();
        ui.baseUI.Visible = true;
        SetUILayer(ui, ui.uiInfo.layerType);
        RunOpenHooks(ui, args);
    }

    /// <summary>False when one of the hooks has closed the page, which ends the opening.</summary>
    bool RunOpenHooks(BaseUI ui, object? args)
    {
        ui.Process_Bind();
        if (IsOpen(ui))
            ui.Process_OpenBefore(args);
        if (IsOpen(ui))
            ui.Process_Open(args);
        return IsOpen(ui);
    }

    void OpenUIAnim(BaseUI ui)
    {
        ui.baseUI.Pivot = VectorConst.HalfV2;
        ui.baseUI.Scale = uiAnimEffectScale;
        liveUIs[ui].Animation = ScaleTo(ui.baseUI, Vector2.One, Ease.OutBack).OnComplete(ui.Process_OpenUIAnimEnd);
    }

    void CloseUIAnim(BaseUI ui)
    {
        // Nothing on the page answers any more, but its mask still keeps a double tap from the pages below.
        var panel = ui.baseUI;
        panel.Tapped.Clear();
        ui.uiMask?.Tapped.Clear();
        panel.Touchable = ui.uiMask is not null;
        foreach (var child in panel.Children)
            child.Touchable = child == ui.uiMask;

        liveUIs[ui].Animation = ScaleTo(panel, uiAnimEffectScale, Ease.InBack).OnComplete(() =>
        {
            panel.RemoveFromParent();
            ui.Process_CloseUIAnimEnd();
            DestroyUI(ui);
        });
    }

    void DestroyUI(BaseUI ui)
    {
        if (!liveUIs.Remove(ui, out var page))
            return;

        page.Animation?.Kill();
        if (ui.uiMask is { } mask)
            uiMaskPool.Release(mask);
        ui.uiMask = null;
        if (page.HoldsWorldRaycast)
            SetWorldRaycasterEnabled(true);

        ui.baseUI.DestroyNow();
        ui.baseUI = null!;
        ui.isClose = true;
        ShadeOnce();
        ui.Process_Destroy();
        AppDispatcher.Instance.Dispatch(AppMsg.UIEvent_UIClose, ui);
    }

    /// <summary>Counted: taps reach the world again once every call with false has been matched by one with true.</summary>
    public void SetWorldRaycasterEnabled(bool enabled)
    {
        closeWorldRaycastRefCount += enabled ? -1 : 1;
        CameraMgr.Instance.SetWorldRaycasterEnabled(closeWorldRaycastRefCount <= 0);
    }
}
