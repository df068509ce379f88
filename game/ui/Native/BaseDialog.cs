using Quarn.Tweening;
using Quarn.UI;

namespace Mm.Scripts.UI.Common;

/// <summary>A panel in the middle of a dimmed screen.</summary>
public class BaseDialog : BasePage
{
    public Button? closeBtn;

    /// <summary>The panel that the open animation scales. An only child takes this part by itself.</summary>
    public Transform? aniTransform;

    public virtual void OnCloseBtnClick() => EngineUtil.Destroy(Owner);

    public void ShowBg()
    {
        if (Transform.Children is [var panel])
            (aniTransform = panel).LocalScale = new Vector3(0.1f);
        AddBehind(MmPrefabPathConst.MmPrefabCommonBaseDialog);
        PlayOpenAni();
    }

    public void PlayOpenAni()
    {
        if (aniTransform is { IsAlive: true } panel)
            Tween.Sequence().Then(panel.TweenScale(1.2f, 0.3f)).Then(panel.TweenScale(1, 0.1f)).Unscaled().OwnedBy(panel);
    }

    protected override void OnCreate() => isShowBannerAd = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        closeBtn?.Clicked += OnCloseBtnClick;
    }
}
