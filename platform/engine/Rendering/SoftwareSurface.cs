using SkiaSharp;

namespace Quarn;

/// <summary>Pixels in memory for the whole screen, to draw frames on without a window.</summary>
public sealed class SoftwareSurface : IDisposable
{
    readonly SKBitmap bitmap;

    public SoftwareSurface(float pixelScale = 1)
    {
        var size = Vector2.Round(Screen.Size * pixelScale);
        bitmap = new SKBitmap((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        Target = new DrawTarget(new SKCanvas(bitmap), pixelScale);
    }

    public DrawTarget Target { get; }

    /// <summary>Four bytes to a pixel, rows from the top.</summary>
    public Span<byte> Pixels => bitmap.GetPixelSpan();

    public PixelTexture Snapshot() => new(bitmap.Copy());

    public void Dispose()
    {
        Target.Canvas.Dispose();
        bitmap.Dispose();
    }
}
