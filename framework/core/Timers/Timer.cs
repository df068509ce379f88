namespace Velkor;

/// <summary>
/// Runs one-shot, counted and endless entries. Those due in one frame fire in the order they were added, each at most
/// once: missed periods are not caught up. An interval of 0 or less fires once, inside the call that adds it.
/// </summary>
public sealed class Timer : Behaviour
{
    public const int INFINITE_LOOP = -1;

    readonly List<TimerInfo> timerInfos = [];
    readonly List<TimerInfo> timerInfoTriggers = [];

    public static float GetTriggerTime(float interval) => Time.Elapsed + interval;

    public TimerInfo AddTimer(float interval, Action<TimerInfo>? onCallBack, params object?[]? args) =>
        AddRepeatTimer(1, interval, onCallBack, args);

    public TimerInfo AddLoopTimer(float interval, Action<TimerInfo>? onCallBack, params object?[]? args) =>
        AddRepeatTimer(INFINITE_LOOP, interval, onCallBack, args);

    public TimerInfo AddRepeatTimer(int repeatCount, float interval, Action<TimerInfo>? onCallBack, params object?[]? args)
    {
        var info = new TimerInfo(repeatCount, interval, onCallBack, args);
        AddTimer(info);
        return info;
    }

    public void AddTimer(TimerInfo? info)
    {
        if (info is null)
            return;

        info.timer = this;
        if (info.interval <= 0)
            info.onCallBack?.Invoke(info);
        else
            timerInfos.Add(info);
    }

    public void RemoveTimer(TimerInfo? info)
    {
        if (info is not null)
            timerInfos.Remove(info);
    }

    public void ClearAll()
    {
        timerInfos.Clear();
        timerInfoTriggers.Clear();
    }

    protected override void OnUpdate()
    {
        if (timerInfos.Count == 0)
            return;

        float now = Time.Elapsed;
        timerInfoTriggers.Clear();
        foreach (var info in timerInfos)
        {
            if (info.isActive && info.time <= now)
                timerInfoTriggers.Add(info);
        }

        // By index: a callback may call ClearAll, which ends the pass.
        for (int i = 0; i < timerInfoTriggers.Count; i++)
        {
            var info = timerInfoTriggers[i];
            if (info.repeatCount != INFINITE_LOOP && --info.repeatCount == 0)
                timerInfos.Remove(info);
            else
                info.time = now + info.interval;
            info.onCallBack?.Invoke(info);
        }
    }

    protected override void OnDestroy() => ClearAll();
}
