/*
 * Pairs durations in seconds with Wait objects built from them once, at type initialisation.
 * Routines yield the shared fields, as ShakePosition does with WaitForEndOfFrame and
 * SceneSwitchMgr with WaitFor100ms.
 */
namespace Velkor;

/// <summary>Waits that all routines share, so that waiting allocates nothing.</summary>
public static class YieldConst
{
    public const float Time10ms = 0.01f;
    public const float Time100ms = 0.1f;
    public const float Time300ms = 0.3f;
    public const float Time500ms = 0.5f;
    public const float Time1s = 1;
    public const float Time3s = 3;
    public const float Time5s = 5;

    /// <summary>
    /// The null is the value to yield, hence the type object rather than Wait; SceneSwitchMgr uses
    /// it to complete the first scene one frame later.
    /// </summary>
    public static readonly object? WaitForNextFrame = null;
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.FixedStep;
    public static readonly Wait WaitFor10ms = Wait.Seconds(Time10ms);
    public static readonly Wait WaitFor100ms = Wait.Seconds(Time100ms);
    public static readonly Wait WaitFor300ms = Wait.Seconds(Time300ms);
    public static readonly Wait WaitFor500ms = Wait.Seconds(Time500ms);
    public static readonly Wait WaitFor1s = Wait.Seconds(Time1s);
    public static readonly Wait WaitFor3s = Wait.Seconds(Time3s);
    public static readonly Wait WaitFor5s = Wait.Seconds(Time5s);
    /// <summary>
    /// Built with RealSeconds, unlike WaitFor1s, though both take the same length of 1.
    /// </summary>
    public static readonly Wait WaitForRealtime1s = Wait.RealSeconds(Time1s);
}
