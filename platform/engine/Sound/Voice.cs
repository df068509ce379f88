namespace Quarn;

/// <summary>The mixer's side of a source.</summary>
sealed class Voice
{
    public AudioClip? Clip { get; set; }

    /// <summary>The next sample; negative while a delayed start is still ahead.</summary>
    public int Cursor { get; set; }

    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1;

    public void AddTo(Span<float> output)
    {
        if (IsPaused || Clip?.SamplesIfReady is not { Length: > 0 } samples)
            return;

        foreach (ref float sample in output)
        {
            if (Cursor >= samples.Length)
            {
                if (!Loop)
                    return;
                Cursor = 0;
            }

            if (Cursor >= 0)
                sample += samples[Cursor] * Volume;
            Cursor++;
        }
    }
}
