namespace VelkorPlugin;

/// <summary>
/// Calls back with its object when an effect has run its time. Only <see cref="Reset"/> or disabling winds the time back.
/// </summary>
public sealed class EffectTask : Behaviour
{
    /// <summary>Seconds; with 0 the callback runs at once.</summary>
    public float duration = 2;

    public bool isFollowObj = true;
    public Action<SceneObject>? taskFunc;

    bool isTime;
    float currTime;

    public void Execute()
    {
        if (duration == 0)
            taskFunc?.Invoke(Owner);
        else
            isTime = true;
    }

    public void Reset() => (isTime, currTime) = (false, 0);

    protected override void OnFirstFrame() => Execute();

    protected override void OnUpdate()
    {
        if (!isTime)
            return;

        currTime += Time.Delta;
        if (currTime >= duration)
        {
            isTime = false;
            taskFunc?.Invoke(Owner);
        }
    }

    protected override void OnDisable() => Reset();
}
