using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>
/// Samples kept outside the collected heap. A loop of music runs to megabytes: as an array, each such rendering would
/// set off a full collection, which stops the main thread as well as the thread that renders.
/// </summary>
/// <remarks>A span of it is good only while the buffer itself is still referenced.</remarks>
sealed unsafe class SampleBuffer : IDisposable
{
    float* samples;

    /// <summary>Starts in silence.</summary>
    public SampleBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    ~SampleBuffer() => Free();

    public int Length { get; }

    public Span<float> Span => samples != null ? new(samples, Length) : throw new ObjectDisposedException(nameof(SampleBuffer));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
