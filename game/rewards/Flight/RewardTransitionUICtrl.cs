namespace ProjectApp;

/// <summary>
/// Runs flights one after another. None may be dropped: a reward is booked before its flight, but the callback lets the
/// title bar's counters go and closes what showed the reward.
/// </summary>
public sealed class RewardTransitionUICtrl()
    : PageCtrl<RewardTransitionUI>(UICtrlMsg.C_OpenRewardTrasitionUI, UICtrlMsg.C_CloseRewardTrasitionUI)
{
    readonly Queue<(RewardTrasitionInfo Info, bool NeedMask, Color? MaskColor)> waiting = new();

    public override void OpenUI(object? args = null)
    {
        if (args is not RewardTrasitionInfo info)
            return;

        waiting.Enqueue((info, RewardTransitionUI.needMask, RewardTransitionUI.maskColor));
        OpenNext();
    }

    public override void CloseUI(object? args = null)
    {
        try
        {
            base.CloseUI(args);
        }
        finally
        {
            OpenNext();
        }
    }

    protected override RewardTransitionUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(AppDispatcher.Instance, AppMsg.App_Pause_True, _ => EndAllFlights(), priority: true);
    }

    /// <summary>A paused game may never resume, so what waits on a flight, such as the end of a chain, is done ahead of the last save.</summary>
    void EndAllFlights()
    {
        while (ui is not null)
            CloseUI();
    }

    void OpenNext()
    {
        if (ui is null && waiting.TryDequeue(out var next))
        {
            (RewardTransitionUI.needMask, RewardTransitionUI.maskColor) = (next.NeedMask, next.MaskColor);
            OpenNewView(next.Info);
        }

        // A flight's mask is what keeps its button from being tapped twice, so it must hold while the flight waits.
        if (waiting.Any(flight => flight.NeedMask))
            ui?.BlockTaps();
    }
}
