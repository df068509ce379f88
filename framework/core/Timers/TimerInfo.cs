namespace Velkor;

/// <summary>One entry of a <see cref="Timer"/>. Times are seconds of game time.</summary>
public sealed class TimerInfo(int repeatCount, float interval, Action<TimerInfo>? onCallBack, params object?[]? args)
{
    public Timer? timer;

    /// <summary>The firings still to come, or <see cref="Timer.INFINITE_LOOP"/>.</summary>
    public int repeatCount = repeatCount;

    public float interval = interval;
    public Action<TimerInfo>? onCallBack = onCallBack;
    public object?[]? args = args;

    /// <summary>When the entry is next due.</summary>
    public float time = Timer.GetTriggerTime(interval);

    public bool isActive = true;

    public TimerInfo(float interval, Action<TimerInfo>? onCallBack, params object?[]? args)
        : this(1, interval, onCallBack, args) { }

    /// <summary>Pauses or resumes the entry. A resumed entry waits its whole interval again.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive && !this.isActive)
            time = Timer.GetTriggerTime(interval);
        this.isActive = isActive;
    }

    public void Dispose() => timer?.RemoveTimer(this);
}
