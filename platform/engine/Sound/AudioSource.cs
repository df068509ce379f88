namespace Quarn;

/// <summary>Plays one clip at a time. Its state follows the engine's clock, so it is the same with and without a sound device.</summary>
public sealed class AudioSource : Behaviour
{
    readonly Voice voice = new();
    readonly Mixer mixer = Engine.Current.Mixer;
    double? startedAt;
    double? pausedAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool PlayOnCreate { get; set; }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>True also while a delayed start is still ahead.</summary>
    public bool IsPlaying => pausedAt is null && Clip is not null && Played is { } played && (Loop || played < Clip.Length);

    /// <summary>The playback position in samples.</summary>
    public int SamplePosition => Clip is { SampleCount: > 0 } && (IsPlaying || pausedAt is not null)
        ? (int)(Math.Max(0, Played ?? 0) * Clip.Frequency % Clip.SampleCount)
        : 0;

    static double Now => Engine.Current.Clock.UnscaledElapsed;

    double? Played => (pausedAt ?? Now) - startedAt;

    /// <summary>Continues a paused sound; otherwise plays the clip from its start, after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0)
    {
        if (!IsRunning || Clip is null)
            return;

        lock (mixer.Gate)
        {
            if (pausedAt is null)
                (voice.Clip, voice.Cursor) = (Clip, -(int)(delay * Mixer.SampleRate));
            voice.IsPaused = false;
        }

        startedAt = pausedAt is null ? Now + delay : Now - Played;
        pausedAt = null;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        pausedAt = Now;
        voice.IsPaused = true;
    }

    public void Stop()
    {
        startedAt = pausedAt = null;
        lock (mixer.Gate)
            voice.Clip = null;
    }

    protected override void OnEnable()
    {
        mixer.Add(voice);
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        mixer.Remove(voice);
    }
}

/// <summary>Marks where the player hears from. Sound is not spatial, so the place makes no difference.</summary>
public sealed class AudioListener : Component;
