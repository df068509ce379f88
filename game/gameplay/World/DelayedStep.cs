using ProjectApp;

/// <summary>A step of a game that is due some seconds after it was scheduled.</summary>
/// <param name="Due">Game seconds since the start.</param>
/// <param name="ScheduledAt">How often play had been cut short when it was scheduled.</param>
sealed record DelayedStep(float Due, int ScheduledAt, Action Action)
{
    public TimerInfo? Timer { get; set; }
}
