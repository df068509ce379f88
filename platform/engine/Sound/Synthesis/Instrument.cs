namespace Quarn;

/// <summary>A timbre: sine partials that die away, the higher ones sooner, and a breath of filtered noise.</summary>
/// <param name="Partials">Each partial's frequency as a multiple of the note's, and its level.</param>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Decay">Seconds in which the first partial falls to about a third.</param>
/// <param name="Release">Seconds to fade out once the note is let go.</param>
/// <param name="Noise">Level of the noise, which is low-passed at the note's frequency.</param>
sealed record Instrument((float Ratio, float Level)[] Partials, float Attack, float Decay, float Release, float Noise = 0)
{
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["bell"] = new([(1, 1), (2, 0.35f), (3, 0.12f), (4.2f, 0.06f)], 0.003f, 0.35f, 0.5f),
        ["marimba"] = new([(1, 1), (4, 0.3f), (10, 0.04f)], 0.002f, 0.16f, 0.25f),
        ["pluck"] = new([(1, 1), (2, 0.5f), (3, 0.28f), (4, 0.12f), (5, 0.06f)], 0.004f, 0.3f, 0.12f),
        ["horn"] = new([(1, 1), (2, 0.55f), (3, 0.35f), (4, 0.18f), (5, 0.08f)], 0.025f, 1.2f, 0.12f),
        ["pad"] = new([(1, 1), (1.004f, 0.6f), (2, 0.18f), (2.996f, 0.06f)], 0.35f, 5, 0.6f),
        ["bass"] = new([(1, 1), (2, 0.4f), (3, 0.12f)], 0.008f, 0.7f, 0.08f),
        ["pop"] = new([(1, 1), (2, 0.1f)], 0.002f, 0.045f, 0.03f),
        ["drum"] = new([(1, 1)], 0.002f, 0.09f, 0.06f, Noise: 0.3f),
        ["noise"] = new([], 0.004f, 0.04f, 0.04f, Noise: 1),
    };

    /// <summary>The length of the note with its release.</summary>
    public int SampleCountOf(Note note) => Synthesiser.ToSamples(note.Held + Release);

    /// <summary>
    /// Adds one note to <paramref name="track"/>. What runs past the end comes round to the start. The note is built in
    /// <paramref name="scratch"/>, which holds at least its <see cref="SampleCountOf"/>.
    /// </summary>
    public void Render(Note note, Span<float> track, Span<float> scratch)
    {
        int length = SampleCountOf(note);
        var sound = scratch[..length];
        sound.Clear();
        double glide = Math.Pow(2, note.Slide / 12.0 / length);

        foreach (var (ratio, level) in Partials)
        {
            double step = Math.Tau * note.Frequency * ratio / Mixer.SampleRate;
            if (step >= Math.PI)
                continue;

            double phase = 0, amplitude = level, fade = FadePerSample(Decay / Math.Sqrt(ratio));
            foreach (ref float sample in sound)
            {
                sample += (float)amplitude * MathF.Sin((float)phase);
                phase += phase > Math.PI ? step - Math.Tau : step;
                step *= glide;
                amplitude *= fade;
            }
        }

        if (Noise > 0)
            AddNoise(note, glide, sound);

        int start = Synthesiser.ToSamples(note.Start);
        float attack = Attack * Mixer.SampleRate, release = Release * Mixer.SampleRate;
        for (int i = 0; i < length; i++)
        {
            float letGo = Math.Min(1, (length - 1 - i) / release);
            track[(start + i) % track.Length] += sound[i] * note.Gain * Math.Min(1, i / attack) * letGo * letGo;
        }
    }

    static double FadePerSample(double decay) => Math.Exp(-1 / (decay * Mixer.SampleRate));

    void AddNoise(Note note, double glide, Span<float> sound)
    {
        var random = new Random(Synthesiser.ToSamples(note.Start));
        double cutoff = Math.Tau * note.Frequency / Mixer.SampleRate, filtered = 0, amplitude = Noise, fade = FadePerSample(Decay);
        foreach (ref float sample in sound)
        {
            filtered += (random.NextDouble() * 2 - 1 - filtered) * Math.Min(1, cutoff);
            sample += (float)(filtered * amplitude);
            cutoff *= glide;
            amplitude *= fade;
        }
    }
}
