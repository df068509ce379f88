namespace Velkor;

// The history of the pages on the normal layer. Two page objects made from one item count as the same page.
public sealed partial class UIMgr
{
    readonly List<BaseUI> normalUIRecord = [];

    /// <summary>The newest entry. A page that was closed while it was not the newest stays an entry.</summary>
    public BaseUI? GetNowBaseUI() => normalUIRecord is [.., var now] ? now : null;

    public BaseUI? GetBeforeBaseUI() => normalUIRecord is [.., var before, _] ? before : null;

    public void CloseNowNormalUI()
    {
        if (GetNowBaseUI() is { uiInfo.closeMsg: not 0 and var closeMsg })
            UICtrlDispatcher.Instance.Dispatch(closeMsg);
    }

    public void OpenBeforeNormalUI()
    {
        if (GetBeforeBaseUI() is not { } before)
            return;

        CloseNowNormalUI();
        if (before.uiInfo.openMsg != 0)
            UICtrlDispatcher.Instance.Dispatch(before.uiInfo.openMsg);
    }

    void AddNormalBaseUI(BaseUI ui)
    {
        if (ui.uiInfo.layerType == UILayerType.Normal && !IsLikeNewest(ui.uiInfo))
            normalUIRecord.Add(ui);
    }

    void RemoveNormalBaseUI(BaseUI ui)
    {
        if (ui.uiInfo.layerType == UILayerType.Normal && IsLikeNewest(ui.uiInfo))
            normalUIRecord.Remove(ui);
    }

    bool IsLikeNewest(UIInfo info) =>
        GetNowBaseUI()?.uiInfo is { } newest && newest.packageName == info.packageName && newest.assetName == info.assetName;
}
