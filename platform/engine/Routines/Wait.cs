namespace Quarn;

/// <summary>Work that finishes in some later frame. A routine waits for it by yielding it.</summary>
public interface IOperation
{
    bool IsDone { get; }
}

/// <summary>What a routine yields in order to wait. A wait holds no state, so routines may share one.</summary>
public sealed class Wait
{
    Wait()
    {
    }

    /// <summary>Until this frame has been drawn; yielded again then, until the next one has.</summary>
    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait FixedStep { get; } = new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
