namespace Quarn;

/// <summary>A mono sound. Its samples are rendered on first need, off the main thread.</summary>
public sealed class AudioClip : Asset
{
    readonly Lazy<Task<float[]>> rendering;

    public AudioClip(int sampleCount, Func<float[]> render)
    {
        SampleCount = sampleCount;
        rendering = new(() => Task.Run(render));
    }

    public int SampleCount { get; }

    public int Frequency => Mixer.SampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    /// <summary>Waits for the rendering.</summary>
    public float[] Samples => rendering.Value.GetAwaiter().GetResult();

    internal float[]? SamplesIfReady => rendering.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;
}
