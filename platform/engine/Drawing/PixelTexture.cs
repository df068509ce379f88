using SkiaSharp;

namespace Quarn;

/// <summary>A picture made of pixels, which are freed with the engine.</summary>
public sealed class PixelTexture : Texture, IHoldsNative
{
    /// <summary>A small download can declare an enormous picture; larger ones are refused before memory is taken.</summary>
    internal const long MaxPixels = 4096 * 4096;

    SKBitmap? bitmap;

    internal PixelTexture(SKBitmap bitmap) : base(new Vector2(bitmap.Width, bitmap.Height))
    {
        bitmap.SetImmutable();
        this.bitmap = bitmap;
        NativeHoldings.Track(this);
    }

    SKBitmap Bitmap => bitmap ?? throw new ObjectDisposedException(nameof(PixelTexture), "The engine that the picture was made under has ended.");

    /// <summary>The colour at a pixel counted from the top left.</summary>
    /// <exception cref="ObjectDisposedException">The engine that the picture was made under has ended.</exception>
    public Color this[int x, int y]
    {
        get
        {
            var color = Bitmap.GetPixel(x, y);
            return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    public override byte[] EncodePng()
    {
        using var png = Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static PixelTexture? TryDecode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;
        return SKBitmap.Decode(codec) is { } bitmap ? new PixelTexture(bitmap) : null;
    }

    /// <summary>Paints nothing once the engine has ended.</summary>
    internal override void Paint(SKCanvas canvas)
    {
        if (bitmap is null)
            return;
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Only the main thread reads the pixels.</summary>
    void IHoldsNative.LetGo()
    {
        bitmap?.Dispose();
        bitmap = null;
    }
}
