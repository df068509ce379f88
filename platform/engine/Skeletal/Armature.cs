namespace Quarn;

/// <param name="Cue">Set for a frame or sound event.</param>
public readonly record struct ArmatureEvent(string Type, ClipPlayback Playback, SkeletalCue? Cue = null)
{
    public const string Start = "start";
    public const string LoopComplete = "loopComplete";
    public const string Complete = "complete";
    public const string Frame = "frameEvent";
    public const string Sound = "soundEvent";
}

/// <summary>Plays one clip a counted number of times, fading over from the clip before.</summary>
public sealed class Armature : SkeletalAnimator
{
    readonly Dictionary<string, Action<ArmatureEvent>?> listeners = [];
    ClipPlayback? fadingOut;
    float fadeSeconds;

    public ClipPlayback? Current { get; private set; }

    public bool IsStopped { get; private set; }

    /// <summary>The clip's playback while it is current or still fading out.</summary>
    public ClipPlayback? Find(string clip) =>
        Current?.Clip.Name == clip ? Current : fadingOut?.Clip.Name == clip ? fadingOut : null;

    /// <param name="plays">0 is for ever.</param>
    /// <param name="fadeSeconds">How long the clip takes to replace the current one in the blend.</param>
    public ClipPlayback Play(string clip, int plays, float fadeSeconds = 0)
    {
        var playback = new ClipPlayback(Data.Clip(clip), plays) { Weight = fadeSeconds > 0 ? 0 : 1 };
        (fadingOut, Current, IsStopped) = (fadeSeconds > 0 ? Current : null, playback, false);
        this.fadeSeconds = fadeSeconds;
        Raise(new(ArmatureEvent.Start, playback));
        return playback;
    }

    public void Stop() => IsStopped = true;

    public void Resume() => IsStopped = false;

    /// <param name="type">One of the constants of <see cref="ArmatureEvent"/>.</param>
    public void AddListener(string type, Action<ArmatureEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) + listener;

    public void RemoveListener(string type, Action<ArmatureEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) - listener;

    private protected override void Advance(float seconds)
    {
        if (IsStopped || Current is null)
            return;

        if (Current.Weight < 1)
        {
            Current.Weight = Math.Min(1, Current.Weight + seconds / fadeSeconds);
            fadingOut?.Weight = 1 - Current.Weight;
            if (Current.Weight == 1)
                fadingOut = null;
        }

        Current.Advance(seconds, OnCue, OnPlayFinished);
    }

    void OnCue(ClipPlayback playback, SkeletalCue cue) =>
        Raise(new(cue.IsSound ? ArmatureEvent.Sound : ArmatureEvent.Frame, playback, cue));

    void OnPlayFinished(ClipPlayback playback)
    {
        Raise(new(ArmatureEvent.LoopComplete, playback));
        if (playback.IsComplete)
            Raise(new(ArmatureEvent.Complete, playback));
    }

    void Raise(ArmatureEvent raised) => listeners.GetValueOrDefault(raised.Type)?.Invoke(raised);
}
