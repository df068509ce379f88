namespace Quarn;

/// <summary>A mono sound. Its samples are rendered on first need, off the main thread, and freed with the engine.</summary>
public sealed class AudioClip : Asset, IHoldsNative
{
    readonly Lazy<Task<SampleBuffer>> rendering;

    /// <summary>Guards <see cref="rendered"/> between the rendering thread, readers of a copy and the end of the run.</summary>
    readonly Lock gate = new();
    SampleBuffer? rendered;
    bool isLetGo;

    /// <param name="render">Answers <paramref name="sampleCount"/> samples.</param>
    public AudioClip(int sampleCount, Func<float[]> render)
        : this(sampleCount, () => Copy(render()))
    {
    }

    internal AudioClip(int sampleCount, Func<SampleBuffer> render)
    {
        SampleCount = sampleCount;
        rendering = new(() => Task.Run(() => Keep(render())));
        NativeHoldings.Track(this);
    }

    public int SampleCount { get; }

    public int Frequency => Mixer.SampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    /// <summary>The samples as a new array, once they are rendered: the buffer that plays them stays the clip's own.</summary>
    /// <exception cref="ObjectDisposedException">The engine that the clip was made under has ended.</exception>
    public float[] CopySamples()
    {
        var samples = rendering.Value.GetAwaiter().GetResult();
        lock (gate)
            return samples.Span.ToArray();
    }

    static SampleBuffer Copy(float[] samples)
    {
        var buffer = new SampleBuffer(samples.Length);
        samples.CopyTo(buffer.Span);
        return buffer;
    }

    /// <summary>Null while rendering, and once the engine has ended.</summary>
    internal SampleBuffer? SamplesIfReady => !isLetGo && rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>The mixer reads no clip by now, since the engine has closed it.</summary>
    void IHoldsNative.LetGo()
    {
        lock (gate)
        {
            isLetGo = true;
            rendered?.Dispose();
        }
    }

    /// <summary>A rendering that ends after the run has is freed at once.</summary>
    SampleBuffer Keep(SampleBuffer buffer)
    {
        lock (gate)
        {
            if (isLetGo)
                buffer.Dispose();
            else
                rendered = buffer;
        }

        return buffer;
    }
}
