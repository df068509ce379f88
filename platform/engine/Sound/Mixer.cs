namespace Quarn;

/// <summary>Sums the playing sources into one mono stream. The sound device pulls from it, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter holds the output at or below this level.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>The share of its lost gain that the limiter wins back each sample: most of it in a fifth of a second.</summary>
    const float Recovery = 1f / (0.1f * SampleRate);

    readonly List<Voice> voices = [];
    float gain = 1;
    bool isClosed;

    /// <summary>While set, the output is silent and every sound waits where it is.</summary>
    internal bool IsSuspended { get; set; }

    /// <summary>Guards the list of voices and each voice's fields.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills <paramref name="output"/> with the next samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            if (IsSuspended)
                return;

            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref float sample in output)
        {
            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= gain;
        }
    }

    internal void Add(Voice voice)
    {
        lock (Gate)
        {
            if (!isClosed)
                voices.Add(voice);
        }
    }

    /// <summary>Silences every source for good; a source that plays later is not heard.</summary>
    internal void Close()
    {
        lock (Gate)
        {
            isClosed = true;
            voices.Clear();
        }
    }

    internal void Remove(Voice voice)
    {
        lock (Gate)
            voices.Remove(voice);
    }
}
