using ProjectApp;

namespace Mm.Scripts.UI.Common;

/// <summary>A page made of the engine's own UI components. It is open for as long as its object exists.</summary>
public class BasePage : ListeningBehaviour
{
    /// <summary>One wish for each open page; the last decides.</summary>
    internal static readonly Stack<bool> bottomBannerAdShowStatuses = [];

    /// <summary>Whether the banner may show while this is the top page. Read at the first frame.</summary>
    public bool isShowBannerAd;

    public Action? pageCloseAction { get; set; }

    protected override void OnFirstFrame()
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_ShowOneMmPage);
        bottomBannerAdShowStatuses.Push(isShowBannerAd);
        RefreshBanner();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (VApplication.IsAppQuit)
            return;

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.UpdateUI_closeOneMmPage);
        pageCloseAction?.Invoke();
        bottomBannerAdShowStatuses.TryPop(out _);
        RefreshBanner();
        MmUIToolCtrl.Instance.ReturnInputIfUncovered();
    }

    static void RefreshBanner()
    {
        if (bottomBannerAdShowStatuses.TryPeek(out bool show) && show)
            ChannelMgr.Instance.ShowMMBanner();
        else
            ChannelMgr.Instance.HideMMBanner();
    }

    /// <summary>Copies a template behind everything that the page shows.</summary>
    private protected SceneObject? AddBehind(string prefabPath)
    {
        var copy = Resources.Load<SceneObject>(prefabPath)?.Copy(Transform);
        copy?.Transform.SiblingIndex = 0;
        return copy;
    }
}
