namespace ProjectApp;

/// <summary>
/// Shows one reward popup at a time. A request that meets another popup waits its turn, since its sender waits for one of its buttons.
/// </summary>
public sealed class CommonCongratulationUICtrl()
    : PageCtrl<CommonCongratulationUI>(UICtrlMsg.CongratulationUI_Open, UICtrlMsg.CongratulationUI_Close)
{
    const float SecondButtonDelay = 2;

    readonly Queue<CommonCongratulateData> waiting = new();

    /// <summary>Unlike <c>ui</c>, this lasts through the close animation.</summary>
    CommonCongratulationUI? onScreen;

    public override void OpenUI(object? args = null)
    {
        if (args is not CommonCongratulateData data)
            throw new ArgumentException($"The reward popup needs a {nameof(CommonCongratulateData)}.", nameof(args));

        waiting.Enqueue(data);
        if (onScreen is not { isClose: false })
            OpenNext();
    }

    /// <summary>Leaves the open popup's first button as its only choice for a moment.</summary>
    public void DelaySecondButton()
    {
        if (ui is not { } view)
            return;

        view.btn_second.Visible = false;
        TimerUtil.GlobalTimer.AddTimer(SecondButtonDelay, _ =>
        {
            if (ui == view)
                view.btn_second.Visible = true;
        });
    }

    internal void OpenNext()
    {
        if (!waiting.TryDequeue(out var data))
            return;

        OpenNewView(data);
        if (ui is { } popup)
            RewardConst.CongratulationChestPos = popup.GetChestPos();
    }

    protected override CommonCongratulationUI CreateView() => onScreen = new CommonCongratulationUIRealize(this);
}
