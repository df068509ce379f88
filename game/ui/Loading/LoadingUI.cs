/*
 * Shows loading progress on a bar. The abstract page tweens the bar through members that the
 * concrete page ties to its widgets, and the concrete page also turns a picture in step with it.
 * The controller creates the concrete page and calls SetLoading for each percentage it receives.
 */
using Lumo;
using UI.CS608_loading;
using VelkorPlugin;

namespace ProjectApp;

public static class LoadingTrasitionConst
{
    /// <summary>Seconds that the bar takes for each step.</summary>
    public const float loadingTraTime = 0.5f;

    /// <summary>Degrees that the picture on the bar has turned at 100 percent.</summary>
    public const float RotateAngle = 1080;
}

public abstract class LoadingUI(LoadingUICtrl ctrl) : Page<LoadingUICtrl, com_loading>(ctrl)
{
    protected abstract TextField text_severStatus { get; }
    protected abstract ProgressBar pb_loading { get; }

    public virtual void SetLoading(int percent) => pb_loading.TweenValue(percent, LoadingTrasitionConst.loadingTraTime);

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("CS608_loading", "com_loading", UILayerType.Loading);
}

public sealed class LoadingUIRealize(LoadingUICtrl ctrl) : LoadingUI(ctrl)
{
    protected override TextField text_severStatus => ui.text_severStatus;
    protected override ProgressBar pb_loading => ui.pb_loading;

    Widget rotateImg => ui.pb_loading.img_rotateAni;

    public override void SetLoading(int percent)
    {
        base.SetLoading(percent);
        // A step may arrive before the last turn has ended; without this, two tweens would drive
        // the rotation at once.
        rotateImg.KillTweens();
        // At 50 percent the angle is 0.5 * 1080 = 540 degrees, one and a half turns. The float
        // divisor keeps the fraction that integer division would drop.
        rotateImg.TweenRotation(percent / 100f * LoadingTrasitionConst.RotateAngle, LoadingTrasitionConst.loadingTraTime);
    }

    protected override void OnOpen(object? args) =>
        text_severStatus.Text = Channel.CurrType == ChannelType.LocalDebug ? "IsTestServer" : "";
}
