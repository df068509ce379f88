/*
 * Runs a loop timer from a successful login or relogin until the socket disconnects or the
 * controller is disposed. Beat clears hasServerHeartBeat and sends; OnAnswer sets it again,
 * corrects the server clock and ends the delay measurement that Beat began.
 */
using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>Keeps the connection busy and the server's time known. No beat is sent while the last is unanswered.</summary>
public sealed class HeartBeatCtrl : BaseCtrl
{
    const string DelayEvent = "networkavailable_delay";
    const int MaxDelayMilliseconds = 60_000;

    readonly LoginModel userModel = ModuleMgr.Instance.GetModel<LoginModel>();
    readonly C2S_heartbeat heartBeatMsg = new();
    int heartBeatTime = 6;
    bool hasServerHeartBeat = true;
    TimerInfo? heartBeatTimer;

    /// <summary>Holds from the next login on.</summary>
    public void SetHeartBeatTime(int seconds) => heartBeatTime = seconds;

    protected override void OnDispose() => Stop(null);

    protected override void AddListener()
    {
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_Succeed, Start);
        listeners.Add(ctrlDispatcher, CtrlMsg.Login_ReloginSucceed, Start);
        listeners.Add(AppDispatcher.Instance, AppMsg.WebSocketServer_Disconnect, Stop);
    }

    protected override void AddServerListener() => listeners.AddServer<S2C_heartbeat>(OnAnswer, priority: true);

    void Start(object? args)
    {
        // A beat left unanswered on the old connection would keep this false and silence the new
        // timer, so each login starts afresh.
        hasServerHeartBeat = true;
        DateTimeMgr.Instance.SetServerCurrTimestamp(userModel.loginData.now);
        // A relogin can come while a timer still runs. Without this, two loops would beat side by
        // side.
        heartBeatTimer?.Dispose();
        heartBeatTimer = TimerUtil.GlobalTimer.AddLoopTimer(heartBeatTime, Beat);
    }

    void Stop(object? args)
    {
        // Safe to repeat: a disconnect may already have cleared the timer when OnDispose calls
        // this.
        heartBeatTimer?.Dispose();
        heartBeatTimer = null;
    }

    void Beat(TimerInfo timer)
    {
        if (!hasServerHeartBeat)
            return;

        hasServerHeartBeat = false;
        if (heartBeatMsg.Send())
            ChannelMgr.Instance.StartStatisticTimeEvent(DelayEvent);
    }

    void OnAnswer(S2C_heartbeat reply)
    {
        if (!reply.Succeeded(out var beat))
            return;

        hasServerHeartBeat = true;
        DateTimeMgr.Instance.SetServerCurrTimestamp(beat.time);
        ChannelMgr.Instance.EndStatisticTimeEvent(DelayEvent, MaxDelayMilliseconds, isLog: false);
    }
}
