using UI.G105_highlight;

namespace ProjectApp;

/// <summary>Dims the screen except for a spotlight on one point of the world.</summary>
public sealed class HighlightUI(HighlightUICtrl ctrl) : Page<HighlightUICtrl, com_highlight>(ctrl)
{
    /// <summary>False lets a tap in the spotlight through to what lies under it.</summary>
    public bool IsCaptureHighlightEvent
    {
        get => ui.btn_highlight.Visible;
        set => ui.btn_highlight.Visible = value;
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("G105_highlight", "com_highlight", UILayerType.Highest);

    protected override void OnOpenBefore(object? args)
    {
        var data = ctrl.mData;
        ui.btn_highlight.Tapped.Set(() => data?.highlightCb?.Invoke(this));
        ui.com_front.btn_mask.Tapped.Set(() => data?.maskCb?.Invoke(this));
        if (data is null)
            return;

        var hole = ui.com_front.img_mask;
        hole.Position = ui.btn_highlight.Position = CameraMgr.Instance.WorldPosToUIPos(data.worldPos);
        hole.Scale = ui.btn_highlight.Scale = new Vector2(data.scale);
    }
}
