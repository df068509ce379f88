using System.Diagnostics.CodeAnalysis;

namespace Velkor;

/// <summary>The global timers, and a separate set for game play that can be cleared without touching them.</summary>
public static class TimerUtil
{
    static SimpleTimer? _GamePlaySimpleTimer;
    static Timer? _GamePlayTimer;
    static HeavyTimer? _GamePlayHeavyTimer;

    public static SimpleTimer GlobalSimpleTimer => TimerMgr.Instance.GlobalSimpleTimer;

    public static Timer GlobalTimer => TimerMgr.Instance.GlobalTimer;

    public static HeavyTimer GlobalHeavyTimer => TimerMgr.Instance.GlobalHeavyTimer;

    [AllowNull]
    public static SimpleTimer GamePlaySimpleTimer
    {
        get => Alive(_GamePlaySimpleTimer) ?? (_GamePlaySimpleTimer = TimerMgr.Instance.CreateSimpleTimer());
        set => _GamePlaySimpleTimer = value;
    }

    [AllowNull]
    public static Timer GamePlayTimer
    {
        get => Alive(_GamePlayTimer) ?? (_GamePlayTimer = TimerMgr.Instance.CreateTimer());
        set => _GamePlayTimer = value;
    }

    [AllowNull]
    public static HeavyTimer GamePlayHeavyTimer
    {
        get => Alive(_GamePlayHeavyTimer) ?? (_GamePlayHeavyTimer = TimerMgr.Instance.CreateHeavyTimer());
        set => _GamePlayHeavyTimer = value;
    }

    static T? Alive<T>(T? timer) where T : Behaviour => timer is { IsAlive: true } ? timer : null;
}
