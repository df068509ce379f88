using Lumo;
using Quarn.Tweening;
using UI.G502_randomChest;

namespace ProjectApp;

/// <summary>A prop grows out of a chest, dips, and flies to its button, where it is counted. It outlives the chest's popup.</summary>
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

    readonly Subscriptions listeners = new();
    bool isCounted;

    static PropModel Props => ModuleMgr.Instance.GetModel<PropModel>();

    public void Start(string iconUrl, Vector2 from, Action onShown)
    {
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

        // A paused game may never resume, so the prop is counted ahead of the last save.
        listeners.Add(AppDispatcher.Instance, AppMsg.App_Pause_True, _ => Count(), priority: true);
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
            Count();
            UIMgr.Instance.ResetGObjectLayer(icon);
            icon.DestroyNow();
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.UpdatePropCount);
            ShowMarker(button);
        });
    }

    void Count()
    {
        if (isCounted)
            return;

        isCounted = true;
        listeners.Clear();
        Props.ChangePropCount(type, 1);
    }
}
