namespace Quarn;

/// <summary>The mixer's side of a source.</summary>
sealed class Voice
{
    /// <summary>Samples over which a sound that is cut off dies away, so that the cut does not click: 5 ms.</summary>
    const int FadeLength = Mixer.SampleRate / 200;

    SampleBuffer? fading;
    int fadingCursor, fadeLeft;
    bool fadingLoops;
    float fadingVolume;

    /// <summary>Samples of a loop that have sounded since it began. A loop begins inside its own wrapped tail, so it rises in.</summary>
    int risen;

    /// <summary>Setting it, even to the same clip, cuts off what was sounding.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            FadeOut();
            field = value;
            risen = 0;
        }
    }

    /// <summary>The next sample; negative while a delayed start is still ahead.</summary>
    public int Cursor { get; set; }

    public bool Loop { get; set; }
    public bool IsPaused { get; set; }
    public float Volume { get; set; } = 1;

    public void AddTo(Span<float> output)
    {
        if (fading is not null)
            AddFading(output);
        if (IsPaused || Clip?.SamplesIfReady is not { Length: > 0 } buffer)
            return;

        var samples = buffer.Span;
        foreach (ref float sample in output)
        {
            if (Cursor >= samples.Length)
            {
                if (!Loop)
                    return;
                Cursor = 0;
            }

            if (Cursor >= 0)
                sample += samples[Cursor] * (Loop && risen < FadeLength ? Volume * risen++ / FadeLength : Volume);
            Cursor++;
        }
    }

    void FadeOut()
    {
        if (IsPaused || Cursor < 0 || Clip?.SamplesIfReady is not { } buffer || (Cursor >= buffer.Length && !Loop))
            return;

        (fading, fadingCursor, fadingLoops, fadingVolume, fadeLeft) = (buffer, Cursor, Loop, Volume, FadeLength);
    }

    void AddFading(Span<float> output)
    {
        var samples = fading!.Span;
        for (int i = 0; i < output.Length && fadeLeft > 0; i++, fadeLeft--)
        {
            if (fadingCursor >= samples.Length)
            {
                if (!fadingLoops)
                    break;
                fadingCursor = 0;
            }

            output[i] += samples[fadingCursor++] * fadingVolume * fadeLeft / FadeLength;
        }

        if (fadeLeft == 0 || (fadingCursor >= samples.Length && !fadingLoops))
            fading = null;
    }
}
