using ProjectApp.Protocol;
using UI.CS603_gameWindows;

namespace ProjectApp;

/// <summary>The connection's state, the countdown of a delay that the server imposed, and a button to try again.</summary>
public sealed class ReconnectUI(ReconnectUICtrl ctrl) : Page<ReconnectUICtrl, com_retry>(ctrl)
{
    /// <summary>Seconds in one state after which it is reported as a network error.</summary>
    const float ReportDelay = 5;

    const string ConnectionLead = "Can't reach the server";
    const string ConnectionAdvice = "Check your connection and try again.";

    WSNetState wSNetState = WSNetState.None;

    /// <summary>Seconds left of the countdown.</summary>
    float time;

    public void StartCountdown(int seconds)
    {
        ui.text_time.Alpha = 1;
        time = seconds;
    }

    public void HideCountdown() => ui.text_time.Alpha = 0;

    /// <summary>Says what keeps the player out, in the title and the glyph as well as in the words.</summary>
    /// <param name="saveProblem">The server's words for a disk that it cannot write, in place of the lost connection's.</param>
    public void ShowProblem(string? saveProblem)
    {
        ui.cont_problem.Index = saveProblem is null ? com_retry.Problem_connection : com_retry.Problem_saving;
        (ui.career.Text, ui.text_reconnectStatus.Text) = saveProblem is null
            ? (ConnectionLead, ConnectionAdvice)
            : (saveProblem, SaveRefusal.Remedy(saveProblem));
    }

    public override void Update()
    {
        var state = WSNetMgr.Instance.state;
        if (state is WSNetState.NeedUpdate or WSNetState.MustUpdate)
        {
            ctrl.CloseUI();
            return;
        }

        if (state != wSNetState)
        {
            wSNetState = state;
            TimerUtil.GlobalSimpleTimer.AddTimer(ReportDelay, ReportNetworkError);
            ui.text_status.Text = "Status :" + state;
        }

        if (time > 0)
        {
            time -= Time.Delta;
            ui.text_time.Text = $"Please wait {(int)MathF.Ceiling(time)}s...";
        }
    }

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("CS603_gameWindows", "com_retry", UILayerType.System);
        uiInfo.isNeedUIMask = uiInfo.isTickUpdate = uiInfo.isClosetWorldRaycast = true;
    }

    protected override void OnOpenBefore(object? args) => ui.btn_retry.Tapped.Add(ctrl.Retry);

    protected override void OnOpen(object? args) => HideCountdown();

    protected override void OnClose() => TimerUtil.GlobalSimpleTimer.RemoveTimer(ReportNetworkError);

    void ReportNetworkError() =>
        ChannelMgr.Instance.SendStatisticEventWithParam("network_error", $"{wSNetState},{!UIMgr.Instance.IsExistUI(UIConst.LoadingUI)}");
}
