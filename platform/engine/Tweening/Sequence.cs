namespace Quarn.Tweening;

/// <summary>Tweens and calls on one time line. A tween that joins it plays only as its part.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float StartsAt, Tween Part)> parts = [];
    float lastStart;

    internal Sequence() : base(0)
    {
    }

    /// <summary>Plays the tween after all that is there.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one added by the last <see cref="Then"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsInSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.StartsAt <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(After(0, action));

    public override Tween Looped(int count, bool yoyo = false) =>
        yoyo ? throw new NotSupportedException("A sequence only plays forwards.") : base.Looped(count);

    private protected override void Apply(float t)
    {
        for (int i = 0; i < parts.Count && IsActive; i++)
            parts[i].Part.Seek(t >= 1 ? double.MaxValue : t * Duration - parts[i].StartsAt);
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, part) in parts)
            part.Rewind();
    }
}
