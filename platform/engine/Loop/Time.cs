namespace Quarn;

/// <summary>Times in seconds. Game time, scaled or not, stands still while the engine is paused; real time never does.</summary>
public static class Time
{
    /// <summary>Scaled game time at the start of this frame.</summary>
    public static float Elapsed => (float)Clock.Elapsed;

    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <summary>Real time since the engine started, read at the moment of the call.</summary>
    public static float RealElapsed => (float)Clock.RealElapsed;

    /// <summary>Scaled length of this frame, or of the step inside a fixed step.</summary>
    public static float Delta => Clock.InFixedStep ? FixedDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Frames a second of real time, smoothed over the last few; 0 before the first.</summary>
    public static float FrameRate => Clock.SmoothDelta > 0 ? 1 / Clock.SmoothDelta : 0;

    public static float FixedDelta => FrameClock.FixedDelta;

    public static int FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The wall clock in <see cref="Zone"/>.</summary>
    public static DateTime Now => Engine.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Engine.Current.Options.Clock.LocalTimeZone;

    static FrameClock Clock => Engine.Current.Clock;
}
