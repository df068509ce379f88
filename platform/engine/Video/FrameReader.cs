using SkiaSharp;

namespace Quarn;

/// <summary>Decodes an animated picture (GIF or WebP) one frame after another, holding only the current one.</summary>
sealed class FrameReader : IDisposable
{
    /// <summary>For frames that state no length of their own.</summary>
    const float UsualFrameSeconds = 0.1f;

    readonly SKCodec codec;
    readonly SKCodecFrameInfo[] frames;
    readonly SKBitmap pixels;
    int index = -1;

    /// <exception cref="InvalidDataException">The bytes are no animated picture.</exception>
    public FrameReader(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var opened = SKCodec.Create(data);
        if (opened is not { FrameCount: > 0 } || (long)opened.Info.Width * opened.Info.Height > PixelTexture.MaxPixels)
        {
            opened?.Dispose();
            throw new InvalidDataException("Only animated GIF and WebP pictures are played.");
        }

        (codec, frames) = (opened, opened.FrameInfo);
        pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
    }

    public float FrameSeconds => frames[index].Duration > 0 ? frames[index].Duration / 1000f : UsualFrameSeconds;

    /// <returns>False after the last frame.</returns>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public bool MoveNext()
    {
        if (index + 1 == frames.Length)
            return false;

        // Most frames only patch the one before, which saves decoding from the start when it is still in the bitmap.
        index++;
        var options = frames[index].RequiredFrame == index - 1 ? new SKCodecOptions(index, index - 1) : new SKCodecOptions(index);
        var result = codec.GetPixels(pixels.Info, pixels.GetPixels(), options);
        return result == SKCodecResult.Success ? true : throw new InvalidDataException($"Frame {index} is damaged: {result}.");
    }

    public PixelTexture Snapshot() => new(pixels.Copy());

    public void Dispose()
    {
        pixels.Dispose();
        codec.Dispose();
    }
}
