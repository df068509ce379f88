namespace Velkor;

/// <summary>Owns the global timers and makes further ones. Nothing here is usable before <see cref="Init"/>.</summary>
public sealed class TimerMgr : BaseMonoMgr<TimerMgr>
{
    SceneObject simpleTimersRoot = null!;
    SceneObject timersRoot = null!;
    SceneObject heavyTimersRoot = null!;

    public SimpleTimer GlobalSimpleTimer { get; private set; } = null!;

    public Timer GlobalTimer { get; private set; } = null!;

    public HeavyTimer GlobalHeavyTimer { get; private set; } = null!;

    public override void Init() => InitGlobalTimers();

    public void InitGlobalTimers()
    {
        simpleTimersRoot = new SceneObject("SimpleTimers", Transform);
        timersRoot = new SceneObject("Timers", Transform);
        heavyTimersRoot = new SceneObject("HeavyTimers", Transform);

        GlobalSimpleTimer = CreateSimpleTimer();
        GlobalTimer = CreateTimer();
        GlobalHeavyTimer = CreateHeavyTimer();
    }

    public SimpleTimer CreateSimpleTimer() => simpleTimersRoot.Add<SimpleTimer>();

    public Timer CreateTimer() => timersRoot.Add<Timer>();

    public HeavyTimer CreateHeavyTimer() => heavyTimersRoot.Add<HeavyTimer>();
}
