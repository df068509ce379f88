namespace Quarn;

/// <summary>A mono sound. Its samples are rendered on first need, off the main thread.</summary>
public sealed class AudioClip : Asset
{
    readonly Lazy<Task<SampleBuffer>> rendering;

    /// <param name="render">Answers <paramref name="sampleCount"/> samples.</param>
    public AudioClip(int sampleCount, Func<float[]> render)
        : this(sampleCount, () => Copy(render()))
    {
    }

    internal AudioClip(int sampleCount, Func<SampleBuffer> render)
    {
        SampleCount = sampleCount;
        rendering = new(() => Task.Run(render));
    }

    public int SampleCount { get; }

    public int Frequency => Mixer.SampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    /// <summary>The samples as a new array, once they are rendered: the buffer that plays them stays the clip's own.</summary>
    public float[] CopySamples()
    {
        var samples = rendering.Value.GetAwaiter().GetResult();
        float[] copy = samples.Span.ToArray();
        GC.KeepAlive(samples);
        return copy;
    }

    static SampleBuffer Copy(float[] samples)
    {
        var buffer = new SampleBuffer(samples.Length);
        samples.CopyTo(buffer.Span);
        return buffer;
    }

    internal SampleBuffer? SamplesIfReady => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;
}
