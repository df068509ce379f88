using System.Numerics;
using Quarn.Tweening;

namespace Lumo;

/// <summary>An animation of a panel and its children, as its package describes it. It ends with its panel.</summary>
public sealed class Transition
{
    readonly Panel owner;
    readonly Channel[] channels;
    readonly Cue[] cues;
    readonly Dictionary<string, Action?> hooks = [];
    Tween? clock;
    int nextCue;

    internal Transition(Panel owner, string name, IEnumerable<Channel> channels, IEnumerable<Cue> cues)
    {
        (this.owner, Name, this.channels, this.cues) = (owner, name, [.. channels], [.. cues.OrderBy(cue => cue.Time)]);
        Duration = this.cues.LastOrDefault()?.Time ?? 0;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Duration { get; }

    public bool IsPlaying => clock is { IsActive: true } && owner.IsAlive;

    /// <summary>Whether the package asks for <see cref="Play(Action?)"/> to repeat forever.</summary>
    internal bool Loops { get; init; }

    /// <summary>Plays from the start: once, or forever if the package says so.</summary>
    public void Play(Action? onComplete = null) => Play(Loops ? Tween.Forever : 1, onComplete);

    public void PlayForever() => Play(Tween.Forever);

    /// <summary>Plays from the start. The callback of a play that is cut short never runs.</summary>
    public void Play(int times, Action? onComplete = null)
    {
        clock?.Kill();
        foreach (var channel in channels)
            channel.Begin();
        Rewind();

        clock = Tween.Value(0, Duration, Duration, Seek).Eased(Ease.Linear).Looped(times).OwnedBy(owner).OnLoop(Rewind);
        if (onComplete is not null)
            clock.OnComplete(onComplete);
        Seek(0);
    }

    /// <summary>Ends a play at once with everything at its last key, running no hook and no callback.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;
        clock?.Kill();
        foreach (var channel in channels)
            channel.Show(Duration);
    }

    /// <summary>Sets what runs whenever a play reaches the label, in place of any earlier hook there.</summary>
    public void On(string label, Action? hook) => hooks[Known(label)] = hook;

    /// <summary>Changes the <c>pos</c> of the keys with this label.</summary>
    public void SetPosition(string label, Vector2 position)
    {
        var keys = channels.Where(channel => channel.Property == Animated.Position)
            .SelectMany(channel => channel.Keys).Where(key => key.Label == label).ToList();
        if (keys.Count == 0)
            throw new ArgumentException($"The transition {Name} has no key with a position and the label '{label}'.", nameof(label));
        keys.ForEach(key => key.Value = new Vector4(position, 0, 0));
    }

    /// <summary>Makes every switch of every key, so that a mistake in one shows without playing.</summary>
    internal void Rehearse()
    {
        foreach (var cue in cues)
            cue.Switch?.Invoke();
    }

    string Known(string label) => Array.Exists(cues, cue => cue.Label == label)
        ? label
        : throw new ArgumentException($"The transition {Name} has no label '{label}'.", nameof(label));

    void Rewind()
    {
        nextCue = 0;
        foreach (var channel in channels)
            channel.IsFinished = false;
    }

    void Seek(float time)
    {
        foreach (var channel in channels)
            channel.Show(time);

        // A hook may stop or restart the transition, or destroy its panel.
        var playing = clock;
        while (clock == playing && IsPlaying && nextCue < cues.Length && cues[nextCue].Time <= time)
        {
            var cue = cues[nextCue++];
            cue.Switch?.Invoke();
            if (cue.Label is not null)
                hooks.GetValueOrDefault(cue.Label)?.Invoke();
        }
    }
}

/// <summary>The moment of a key, with whatever happens then at a stroke.</summary>
sealed record Cue(float Time, string? Label, Action? Switch);
