using System.Numerics;
using SkiaSharp;

namespace Quarn;

/// <summary>
/// Pixels that pictures are turned on before they are copied, kept and only ever grown, so that turning allocates nothing.
/// </summary>
sealed unsafe class TurningScratch : IDisposable
{
    readonly SKPixmap source = new();
    SKBitmap? bitmap;
    SKImage? view;

    /// <summary>
    /// Fills the top left <paramref name="width"/> by <paramref name="height"/> pixels with the raster seen through
    /// <paramref name="toSource"/>, and answers the whole scratch as a picture that shares its pixels, of which only those
    /// are meant; null for a raster whose pixels cannot be read here, or a mapping that shrinks it too far to sample.
    /// </summary>
    public SKImage? Turn(SKImage raster, Matrix3x2 toSource, int width, int height)
    {
        if (!raster.PeekPixels(source) || source.ColorType != SKImageInfo.PlatformColorType
            || source.AlphaType == SKAlphaType.Unpremul || !Resampler.CanSample(toSource))
        {
            return null;
        }

        if (bitmap is null || bitmap.Width < width || bitmap.Height < height)
        {
            var (wider, taller) = (Math.Max(width, bitmap?.Width ?? 0), Math.Max(height, bitmap?.Height ?? 0));
            Release();
            bitmap = new SKBitmap(wider, taller, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            view = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        Resampler.Turn(
            new Resampler.Pixels((uint*)source.GetPixels(), source.Width, source.Height, source.RowBytes / 4),
            new Resampler.Pixels((uint*)bitmap.GetPixels(), width, height, bitmap.RowBytes / 4),
            toSource);
        return view;
    }

    public void Dispose()
    {
        Release();
        source.Dispose();
    }

    void Release()
    {
        view?.Dispose();
        bitmap?.Dispose();
        (view, bitmap) = (null, null);
    }
}
