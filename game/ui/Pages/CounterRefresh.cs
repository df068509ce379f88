namespace ProjectApp;

/// <summary>Asks the server for the player's counters as a page's countdown runs out, once in the life of that page.</summary>
sealed class CounterRefresh : IDisposable
{
    /// <summary>A countdown below this many seconds is running out.</summary>
    const int NearSeconds = 5;

    const float Delay = 2;

    bool mNeedReq;
    TimerInfo? mTimerInfo;

    public static bool IsNear(long secondsLeft) => secondsLeft < NearSeconds;

    public void SetNeeded(bool isNeeded)
    {
        mNeedReq = isNeeded;
        if (isNeeded)
            mTimerInfo ??= TimerUtil.GlobalTimer.AddTimer(Delay, OnTimer);
    }

    public void Dispose() => mTimerInfo?.Dispose();

    void OnTimer(TimerInfo _)
    {
        if (mNeedReq)
            MMGlobal.RequestBasicInfo();
        else
            mTimerInfo = null;
    }
}
