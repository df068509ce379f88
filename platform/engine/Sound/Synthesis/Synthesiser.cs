namespace Quarn;

/// <param name="Start">In seconds, as is <paramref name="Held"/>.</param>
/// <param name="Slide">Semitones that the pitch glides over the whole note.</param>
sealed record Note(Instrument Instrument, double Start, double Held, double Frequency, float Gain, float Slide);

/// <param name="LoopLength">Seconds after which the sound joins its own start; null for one that ends.</param>
/// <param name="Level">The peak that the finished sound is brought to.</param>
/// <param name="Echo">The level of the first echo against the dry sound.</param>
sealed record Score(IReadOnlyList<Note> Notes, double? LoopLength, float Level, float Echo, double EchoDelay);

static class Synthesiser
{
    const int Echoes = 3;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static int SampleCountOf(Score score) => score.LoopLength is { } loop
        ? ToSamples(loop)
        : score.Notes.Max(note => ToSamples(note.Start) + note.Instrument.SampleCountOf(note))
            + (score.Echo > 0 ? Echoes * ToSamples(score.EchoDelay) : 0);

    /// <summary>Tails and echoes of a loop wrap round to its start, so that it joins without a click.</summary>
    public static SampleBuffer Render(Score score)
    {
        using var dry = new SampleBuffer(SampleCountOf(score));
        using (var scratch = new SampleBuffer(score.Notes.Max(note => note.Instrument.SampleCountOf(note))))
        {
            foreach (var note in score.Notes)
                note.Instrument.Render(note, dry.Span, scratch.Span);
        }

        var mix = new SampleBuffer(dry.Length);
        Span<float> from = dry.Span, to = mix.Span;
        from.CopyTo(to);
        for (int echo = 1; echo <= Echoes && score.Echo > 0; echo++)
        {
            int delay = echo * ToSamples(score.EchoDelay);
            float level = MathF.Pow(score.Echo, echo);
            for (int i = 0; i < from.Length; i++)
                to[(i + delay) % to.Length] += from[i] * level;
        }

        float peak = 0;
        foreach (float sample in to)
            peak = Math.Max(peak, Math.Abs(sample));
        float gain = score.Level / Math.Max(peak, float.Epsilon);
        foreach (ref float sample in to)
            sample *= gain;
        return mix;
    }
}
