using Lumo;
using Quarn.Tweening;
using UI.G115_bgTra;

namespace ProjectApp;

/// <summary>Drifting clouds, flowers that glow in turn and a turning light, behind the main menu.</summary>
public sealed class BgTraUI(BgTraUICtrl ctrl) : Page<BgTraUICtrl, tra_bg>(ctrl)
{
    /// <summary>A cloud that drifts this far to one side comes back from the other.</summary>
    const float CloudReach = 720;

    const int FlowersAtStart = 5;
    const float LightTurnSeconds = 20;

    /// <summary>Pixels a second for each cloud, negative to the left.</summary>
    readonly List<float> mSpeedList = [];

    readonly List<Widget> mDisplayFlowers = [];

    public override void Update()
    {
        for (int i = 0; i < mSpeedList.Count; i++)
        {
            var cloud = ui.com_cloud.Children[i];
            cloud.X = (cloud.X + Time.Delta * mSpeedList[i]) switch
            {
                > CloudReach => -CloudReach,
                < -CloudReach => CloudReach,
                var x => x,
            };
        }
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("G115_bgTra", "tra_bg").isTickUpdate = true;

    protected override void OnOpenBefore(object? args)
    {
        // The menu opens on the same message and the same layer, and may have come first.
        UIMgr.Instance.SetUILayerToTop(this, uiInfo.layerType);

        mSpeedList.AddRange(ui.com_cloud.Children.Select(_ => Rng.Range(60f, 65f) * (Rng.Value > 0.5f ? -1 : 1)));
        foreach (var flower in ui.com_flower.Children)
            flower.Alpha = 0;
        for (int i = 0; i < FlowersAtStart; i++)
            StartFlower();
        ui.img_light.TweenRotation(360, LightTurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    void StartFlower()
    {
        var flowers = ui.com_flower.Children;
        if (mDisplayFlowers.Count >= flowers.Count)
            return;

        Widget flower;
        do
            flower = flowers[Rng.Range(0, flowers.Count)];
        while (mDisplayFlowers.Contains(flower));

        mDisplayFlowers.Add(flower);
        float fadeSeconds = Rng.Range(2f, 3f);
        flower.TweenAlpha(1, fadeSeconds).Looped(2, yoyo: true).OnComplete(() => mDisplayFlowers.Remove(flower));
        Tween.After(fadeSeconds, StartFlower).OwnedBy(ui);
    }
}
