namespace Tallyon.Desktop;

/// <summary>Spaces frames evenly. Each is due one period after the last was due, so a sleep that runs over is made up.</summary>
sealed class FramePacer(TimeProvider clock)
{
    readonly long origin = clock.GetTimestamp();
    TimeSpan due;

    /// <summary>How long to sleep after the frame that has just ended.</summary>
    public TimeSpan NextRest(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(origin);
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // After a stall, hurrying to catch up would only show as a jerk.
        if (due < now)
            due = now;
        return due - now;
    }
}
