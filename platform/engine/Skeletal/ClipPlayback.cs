namespace Quarn;

/// <summary>One playing of a skeletal clip.</summary>
/// <param name="plays">How often the clip plays; 0 is for ever.</param>
public sealed class ClipPlayback(SkeletalClip clip, int plays)
{
    int nextCue;
    float timeInPlay;

    public SkeletalClip Clip => clip;

    /// <summary>Seconds since the start, over all plays. Setting it skips the cues in between.</summary>
    public float Time
    {
        get => FinishedPlays * clip.Length + timeInPlay;
        set
        {
            int passed = clip.Length > 0 ? (int)(Math.Max(value, 0) / clip.Length) : 0;
            FinishedPlays = plays > 0 ? Math.Min(passed, plays - 1) : passed;
            timeInPlay = Math.Clamp(value - FinishedPlays * clip.Length, 0, clip.Length);
            nextCue = clip.Cues.Count(cue => cue.Time < timeInPlay);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Its share of the blend while clips fade into each other, from 0 to 1.</summary>
    public float Weight { get; internal set; } = 1;

    public int FinishedPlays { get; private set; }

    public bool IsComplete => plays > 0 && FinishedPlays >= plays;

    /// <summary>Moves on and reports, in order, each cue passed and each play finished.</summary>
    internal void Advance(float seconds, Action<ClipPlayback, SkeletalCue> onCue, Action<ClipPlayback> onPlayFinished)
    {
        if (IsComplete || seconds * Speed <= 0)
            return;

        timeInPlay += seconds * Speed;
        do
        {
            while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= timeInPlay)
                onCue(this, clip.Cues[nextCue++]);
            if (timeInPlay < clip.Length)
                return;

            FinishedPlays++;
            nextCue = 0;
            timeInPlay = IsComplete ? 0 : timeInPlay - clip.Length;
            onPlayFinished(this);
        }
        while (!IsComplete && clip.Length > 0);
    }
}
