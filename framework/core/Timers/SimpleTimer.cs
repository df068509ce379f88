namespace Velkor;

/// <summary>One-shot calls keyed by the callback: adding an equal callback again moves its deadline.</summary>
public sealed class SimpleTimer : Behaviour
{
    readonly Dictionary<Action, float> mIntervalDic = [];
    readonly List<Action> triggers = [];

    /// <param name="interval">Seconds of game time; with 0 or less the callback runs inside this call.</param>
    public void AddTimer(float interval, Action? func)
    {
        if (func is null)
            return;

        if (interval <= 0)
            func();
        else
            mIntervalDic[func] = Time.Elapsed + interval;
    }

    public void RemoveTimer(Action? func)
    {
        if (func is not null)
            mIntervalDic.Remove(func);
    }

    public void ClearAll()
    {
        mIntervalDic.Clear();
        triggers.Clear();
    }

    protected override void OnUpdate()
    {
        if (mIntervalDic.Count == 0)
            return;

        float now = Time.Elapsed;
        triggers.Clear();
        foreach (var (func, due) in mIntervalDic)
        {
            if (due <= now)
                triggers.Add(func);
        }

        // By index: a callback may call ClearAll, which ends the pass.
        for (int i = 0; i < triggers.Count; i++)
        {
            mIntervalDic.Remove(triggers[i]);
            triggers[i]();
        }
    }

    protected override void OnDestroy() => ClearAll();
}
