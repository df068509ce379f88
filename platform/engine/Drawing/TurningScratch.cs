using SkiaSharp;

namespace Quarn;

/// <summary>Pixels that pictures are turned on before they are drawn, kept and only ever grown, so that using them allocates nothing.</summary>
sealed class TurningScratch : IDisposable
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SKImage? view;

    /// <summary>What was drawn since <see cref="Begin"/>, as a picture that shares the pixels.</summary>
    public SKImage Drawn => view ?? throw new InvalidOperationException("Nothing has been drawn on the scratch yet.");

    /// <summary>Clears the top left <paramref name="width"/> by <paramref name="height"/> pixels and answers a canvas to draw there.</summary>
    public SKCanvas Begin(int width, int height)
    {
        if (bitmap is null || canvas is null || bitmap.Width < width || bitmap.Height < height)
        {
            (width, height) = (Math.Max(width, bitmap?.Width ?? 0), Math.Max(height, bitmap?.Height ?? 0));
            Dispose();
            bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            view = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        return canvas;
    }

    public void Dispose()
    {
        view?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
        (view, canvas, bitmap) = (null, null, null);
    }
}
