namespace Quarn;

/// <summary>Turns the readings of the outside clock into frame times.</summary>
sealed class FrameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The most game time that one frame covers, so that a stall does not skip what was playing.</summary>
    const float MaxDelta = 1 / 3f;

    /// <summary>The weight of the newest frame in the smoothed frame time.</summary>
    const float Smoothing = 0.2f;

    readonly TimeProvider source;
    readonly long startedAt;
    long lastFrameAt;
    double fixedElapsed;

    public FrameClock(TimeProvider source)
    {
        this.source = source;
        startedAt = lastFrameAt = source.GetTimestamp();
    }

    public float Scale { get; set; } = 1;
    public int FrameCount { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public double RealElapsed => source.GetElapsedTime(startedAt).TotalSeconds;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float RealDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public bool InFixedStep { get; private set; }

    public void BeginFrame(bool paused)
    {
        long now = source.GetTimestamp();
        RealDelta = (float)source.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        lastFrameAt = now;
        if (RealDelta > 0)
            SmoothDelta = SmoothDelta == 0 ? RealDelta : float.Lerp(SmoothDelta, RealDelta, Smoothing);

        UnscaledDelta = paused ? 0 : Math.Min(RealDelta, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        FrameCount++;
    }

    public bool TryBeginFixedStep()
    {
        InFixedStep = fixedElapsed + FixedDelta <= Elapsed;
        if (InFixedStep)
            fixedElapsed += FixedDelta;
        return InFixedStep;
    }
}
