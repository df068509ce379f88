using Lumo;
using Quarn.Tweening;
using UI.G502_randomChest;

namespace ProjectApp;

/// <summary>
/// A prop grows out of a chest, dips, and flies to its button, where its count is shown. It is counted and sent as it
/// starts, since the game may end during the flight. It outlives the chest's popup.
/// </summary>
sealed class PropFlight(PropType type)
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

    public void Start(string iconUrl, Vector2 from, Action onShown)
    {
        Props.ChangePropCount(type, 1);
        PreferencesMgr.Instance.ImmediatelySendSave();

        var icon = new Loader { TakesPictureSize = true, Url = iconUrl, Pivot = VectorConst.HalfV2, PivotIsAnchor = true };
        UIMgr.Instance.SetGObjectLayer(UILayerType.Animation, Stage.Root.Add(icon));
        icon.SetUIPos(from.WithZ());
        icon.Scale = Vector2.Zero;
        MMGlobal.ShowMask(UILayerType.Tips);

        icon.TweenScale(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            onShown();
            MMGlobal.HideMask();
        });
        icon.TweenPosition(icon.Position + new Vector2(0, DipDepth), DipSeconds).Delayed(DipDelay).Eased(Ease.InQuad)
            .OnComplete(() => Fly(icon));
    }

    static void ShowMarker(Vector3 position)
    {
        var marker = Stage.Root.Add(com_add.CreateInstance());
        (marker.PivotIsAnchor, marker.SortingOrder) = (true, MarkerSortingOrder);
        marker.SetUIPos(position);
        marker.tra_up.Play(marker.DestroyNow);
    }

    void Fly(Loader icon)
    {
        var button = Props.GetPropPos(type);
        icon.TweenScale(LandingScale, FlySeconds);
        icon.TweenPosition(icon.FromUIPos(button).XY(), FlySeconds).OnComplete(() =>
        {
            UIMgr.Instance.ResetGObjectLayer(icon);
            icon.DestroyNow();
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.UpdatePropCount);
            ShowMarker(button);
        });
    }
}
