using Lumo;
using Quarn.Tweening;
using UI.MM202_rewardAni;

namespace ProjectApp;

/// <summary>Seven icons burst from a reward and fly to its counter. The package owns their motion; this only aims it.</summary>
public sealed class RewardTransitionUI(RewardTransitionUICtrl ctrl) : Page<RewardTransitionUICtrl, com_rewardAni>(ctrl)
{
    const float PulseScale = 1.12f;

    /// <summary>Seconds of each half of a pulse.</summary>
    const float PulseTime = 0.03f;

    RewardTrasitionInfo info = null!;
    Widget? highestGObject;
    bool wasTouchable;
    bool mIsScaling;

    /// <summary>Read when a flight is asked for, as is <see cref="maskColor"/>.</summary>
    public static bool needMask { get; set; } = true;

    public static Color? maskColor { get; set; }

    Loader[] gld_reward =>
        [ui.gld_reward1, ui.gld_reward2, ui.gld_reward3, ui.gld_reward4, ui.gld_reward5, ui.gld_reward6, ui.gld_reward7];

    /// <summary>Keeps taps from all pages of the flight's layer and below, whether or not this flight has a mask.</summary>
    internal void BlockTaps()
    {
        UIMgr.Instance.SetUILayer(this, uiInfo.layerType);
        ui.Children.First(child => child.Name == "shield").Opaque = true;
    }

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("MM202_rewardAni", "com_rewardAni", UILayerType.Animation).isTickUpdate = true;
        uiInfo.isNeedUIMask = uiInfo.isClosetWorldRaycast = needMask;
        uiInfo.uiMaskCustomColor = maskColor ?? uiInfo.uiMaskCustomColor;
    }

    protected override void OnBind() => ui.tra_rewardAni.On("EndAni", () => ctrl.CloseUI());

    protected override void OnOpen(object? args)
    {
        info = (RewardTrasitionInfo)args!;

        // The icons burst from the middle of the page.
        if (info.setStart)
            ui.SetUIPos(info.start - (ui.Size / 2).WithZ());

        var target = ui.RootToLocal(info.Target);
        foreach (var (index, icon) in gld_reward.Index())
        {
            icon.Url = info.Icon;
            ui.tra_rewardAni.SetPosition($"endMove{index + 1}", target);
            ui.tra_rewardAni.On($"endMove{index + 1}", OnArrival);
        }

        if (info.Text is not null && info.lastValue != info.newValue)
        {
            ShowValue(info.lastValue);
            ui.tra_rewardAni.On("startMove", () =>
                Tween.Value(info.lastValue, info.newValue, RewardConst.textTime, ShowValue).OwnedBy(ui));
        }

        if (info.Raised is { } counter)
            Raise(counter);
        ui.tra_rewardAni.Play();
    }

    protected override void OnClose()
    {
        if (highestGObject is null)
            return;
        highestGObject.Touchable = wasTouchable;
        UIMgr.Instance.ResetGObjectLayer(highestGObject);
    }

    // Only now, so that a callback that fails cannot leave the mask on the screen.
    protected override void OnDestroy() => info.callback?.Invoke();

    /// <summary>Above the mask the counter is only to be seen: a tap on it would open a page under the flight.</summary>
    void Raise(Widget counter)
    {
        (highestGObject, wasTouchable) = (counter, counter.Touchable);
        counter.Touchable = false;
        UIMgr.Instance.SetGObjectLayer(UILayerType.System, counter);
    }

    void ShowValue(float value)
    {
        info.lastValue = value;
        info.Text?.Text = info.RunningValue;
    }

    void OnArrival()
    {
        AudioMgr.Instance.PlayDynamicEffect(info.audio ?? RewardConst.rewardAudio);
        if (mIsScaling || info.Pulsing is not { } counter)
            return;

        mIsScaling = true;
        var scale = counter.Scale;
        counter.TweenScale(scale * PulseScale, PulseTime).Eased(Ease.OutBack)
            .OnComplete(() => counter.TweenScale(scale, PulseTime).Eased(Ease.OutBack).OnComplete(() => mIsScaling = false));
    }
}
