using Lumo;
using Quarn.Tweening;
using UI.G502_randomChest;

namespace ProjectApp;

/// <summary>A prop grows out of a chest, dips, and flies to its button, where it is counted. It outlives the chest's popup.</summary>
static class PropFlight
{
    const float GrowSeconds = 1;

    /// <summary>From the start of the growth.</summary>
    const float DipDelay = 2;

    const float DipSeconds = 0.5f;
    const float DipDepth = 50;
    const float FlySeconds = 0.5f;
    const float LandingScale = 0.2f;
    const int MarkerSortingOrder = 10;

    static PropModel Props => ModuleMgr.Instance.GetModel<PropModel>();

    public static void Start(string iconUrl, PropType type, Vector2 from, Action onShown)
    {
        var icon = Stage.Root.Add(new Loader { TakesPictureSize = true, Url = iconUrl, Pivot = VectorConst.HalfV2, PivotIsAnchor = true });
        UIMgr.Instance.SetGObjectLayer(UILayerType.Animation, icon);
        icon.SetUIPos(from.WithZ());
        icon.Scale = Vector2.Zero;
        MMGlobal.ShowMask(UILayerType.Tips);

        icon.TweenScale(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            onShown();
            MMGlobal.HideMask();
        });
        icon.TweenPosition(icon.Position + new Vector2(0, DipDepth), DipSeconds).Delayed(DipDelay).Eased(Ease.InQuad)
            .OnComplete(() => Fly(icon, type));
    }

    static void Fly(Loader icon, PropType type)
    {
        var button = Props.GetPropPos(type);
        icon.TweenScale(LandingScale, FlySeconds);
        icon.TweenPosition(icon.FromUIPos(button).XY(), FlySeconds).OnComplete(() =>
        {
            Props.ChangePropCount(type, 1);
            UIMgr.Instance.ResetGObjectLayer(icon);
            icon.DestroyNow();
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.UpdatePropCount);
            ShowMarker(button);
        });
    }

    static void ShowMarker(Vector3 position)
    {
        var marker = Stage.Root.Add(com_add.CreateInstance());
        (marker.PivotIsAnchor, marker.SortingOrder) = (true, MarkerSortingOrder);
        marker.SetUIPos(position);
        marker.tra_up.Play(marker.DestroyNow);
    }
}
