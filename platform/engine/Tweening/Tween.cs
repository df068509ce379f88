namespace Quarn.Tweening;

/// <summary>A change over time. It plays from the moment it is made; once it has ended, its handle does nothing.</summary>
public abstract partial class Tween : IOperation
{
    /// <summary>The count for <see cref="Looped"/> that never ends.</summary>
    public const int Forever = -1;

    int loops = 1;
    int loopsDone;
    bool yoyo;
    bool started;
    float delay;
    double elapsed;
    Action? onStart, onUpdate, onLoop, onComplete;

    private protected Tween(float duration)
    {
        Duration = duration;
        Engine.Service<TweenRunner>().Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !IsDone;

    /// <summary>Completed, killed or left by its owner.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    internal IPerishable? Owner { get; private set; }
    internal bool IsInSequence { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected float Overshoot { get; private set; }

    bool UsesUnscaledTime { get; set; }

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (Curve, Overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <param name="count">Plays in all, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Every second play runs backwards.</param>
    public virtual Tween Looped(int count, bool yoyo = false)
    {
        (loops, this.yoyo) = (count < 0 ? Forever : Math.Max(1, count), yoyo);
        return this;
    }

    public Tween Unscaled()
    {
        UsesUnscaledTime = true;
        return this;
    }

    /// <summary>Ends the tween, without completing it, when <paramref name="owner"/> dies.</summary>
    public Tween OwnedBy(IPerishable owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Runs when the delay is over.</summary>
    public Tween OnStart(Action action) => Adding(ref onStart, action);

    public Tween OnUpdate(Action action) => Adding(ref onUpdate, action);

    /// <summary>Runs at the end of every play, the last included.</summary>
    public Tween OnLoop(Action action) => Adding(ref onLoop, action);

    public Tween OnComplete(Action action) => Adding(ref onComplete, action);

    /// <summary>Ends the tween where it is.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and runs the completion callbacks. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(double.MaxValue);
        Kill();
    }

    internal void Step()
    {
        if (Owner is { IsAlive: false })
            Kill();
        if (!IsPaused)
            Seek(elapsed + (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta));
    }

    /// <summary>Moves forward to <paramref name="time"/> seconds after the tween was made.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (Owner is { IsAlive: false })
            Kill();
        if (IsDone || time < delay)
            return;

        if (!started)
        {
            started = true;
            onStart?.Invoke();
        }

        double plays = Duration > 0 ? (time - delay) / Duration : Math.Max(loops, loopsDone + 1);
        while (!IsDone && plays >= loopsDone + 1)
            FinishLoop();
        if (!IsDone)
            Show((float)(plays - loopsDone));
    }

    /// <summary>Makes an ended tween playable again, with the start values that it first read.</summary>
    internal void Rewind()
    {
        (IsDone, loopsDone, elapsed) = (false, 0, 0);
        BeginLoop();
    }

    /// <param name="t">The share of one play that has passed, before easing.</param>
    private protected abstract void Apply(float t);

    private protected virtual void BeginLoop()
    {
    }

    Tween Adding(ref Action? callbacks, Action action)
    {
        callbacks += action;
        return this;
    }

    void Show(float t)
    {
        Apply(yoyo && loopsDone % 2 == 1 ? 1 - t : t);
        onUpdate?.Invoke();
    }

    void FinishLoop()
    {
        Show(1);
        loopsDone++;
        if (!IsDone)
            onLoop?.Invoke();
        if (IsDone)
            return;

        if (loopsDone == loops)
        {
            IsDone = true;
            onComplete?.Invoke();
        }
        else
        {
            BeginLoop();
        }
    }
}
