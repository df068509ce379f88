namespace Velkor;

/// <summary>
/// Tasks named by a key, which can be paused and asked for their time left. Additions and removals take effect in the
/// next frame, removals first; until then a new task is invisible to every other operation.
/// </summary>
public sealed class HeavyTimer : Behaviour
{
    readonly OrderedDictionary<string, TimerTask> addTimerList = [];
    readonly OrderedDictionary<string, TimerTask> timerList = [];
    readonly HashSet<string> destroyTimerList = [];

    public enum TimerMode
    {
        Normal,
        Repeat,
    }

    public bool AddTimer(string? key, float duration, Action? handler) => Add(key, TimerMode.Normal, duration, handler, null, []);

    public bool AddTimer(string? key, float duration, Action<object?[]>? handler, params object?[] args) =>
        Add(key, TimerMode.Normal, duration, null, handler, args);

    public bool AddRepeatTimer(string? key, float duration, Action? handler) =>
        Add(key, TimerMode.Repeat, duration, handler, null, []);

    public bool AddRepeatTimer(string? key, float duration, Action<object?[]>? handler, params object?[] args) =>
        Add(key, TimerMode.Repeat, duration, null, handler, args);

    public bool RemoveTimer(string key)
    {
        if (!IsRunning(key))
            return false;

        destroyTimerList.Add(key);
        return true;
    }

    public void ClearTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(task => RemoveTimer(task.name));

    public void BreakTimer(string key) => timerList.GetValueOrDefault(key)?.Break();

    public void BreakTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(task => task.Break());

    public void ResumeTimer(string key) => timerList.GetValueOrDefault(key)?.Resume();

    public void ResumeTimerWithPrefix(string prefix) => WithPrefix(prefix).ForEach(task => task.Resume());

    public new bool IsRunning(string key) => timerList.ContainsKey(key);

    public float GetTimerLeft(string key) => timerList.GetValueOrDefault(key)?.TimeLeft ?? 0;

    public float GetTimerLeftWithPrefix(string prefix) => WithPrefix(prefix) is [var first, ..] ? first.TimeLeft : 0;

    public void ClearAll()
    {
        addTimerList.Clear();
        timerList.Clear();
        destroyTimerList.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (string key in destroyTimerList)
            timerList.Remove(key);
        destroyTimerList.Clear();

        foreach (var (key, task) in addTimerList)
            timerList[key] = task;
        addTimerList.Clear();

        // By index: a handler may call ClearAll, which ends the walk.
        for (int i = 0; i < timerList.Count; i++)
            timerList.GetAt(i).Value.Run();
    }

    protected override void OnDestroy() => ClearAll();

    bool Add(string? key, TimerMode mode, float duration, Action? handler, Action<object?[]>? argsHandler, object?[] args)
    {
        if (string.IsNullOrEmpty(key))
            return false;

        var task = new TimerTask(this, key, mode, duration, handler, argsHandler, args);
        if (duration > 0)
            addTimerList[key] = task;
        else if (mode == TimerMode.Normal)
            task.Fire();
        else
            LogUtil.LogError("[HeavyTimer]Add Repeat Timer Error: Time is Not Greater Than Zero");
        return duration > 0;
    }

    List<TimerTask> WithPrefix(string prefix) =>
        [.. timerList.Values.Where(task => task.name.StartsWith(prefix, StringComparison.Ordinal))];

    public sealed class TimerTask(
        HeavyTimer heavyTimer,
        string name,
        TimerMode mode,
        float duration,
        Action? timerEvent,
        Action<object?[]>? timerArgsEvent,
        object?[] args)
    {
        public readonly string name = name;

        float startTime = Time.Elapsed;
        bool isBreak;
        float breakStart;
        float breakDuration;

        /// <summary>Keeps falling during a pause, which is only credited on resuming.</summary>
        public float TimeLeft => Math.Max(0, duration - (Time.Elapsed - startTime) + breakDuration);

        public void Break()
        {
            if (!isBreak)
                (isBreak, breakStart) = (true, Time.Elapsed);
        }

        public void Resume()
        {
            if (isBreak)
                (isBreak, breakDuration) = (false, breakDuration + Time.Elapsed - breakStart);
        }

        public void Run()
        {
            if (isBreak || TimeLeft > 0)
                return;

            if (mode == TimerMode.Repeat)
                (startTime, breakDuration) = (Time.Elapsed, 0);
            else
                heavyTimer.RemoveTimer(name);
            Fire();
        }

        internal void Fire()
        {
            timerEvent?.Invoke();
            timerArgsEvent?.Invoke(args);
        }
    }
}
