namespace Quarn;

/// <summary>Pictures of the screen as it stands. They are drawn anew in software, so they need no window.</summary>
public static class ScreenCapture
{
    public static PixelTexture Take(float pixelScale = 1)
    {
        using var surface = new SoftwareSurface(pixelScale);
        Engine.Service<Display>().Draw(surface.Target, still: true);
        return surface.Snapshot();
    }

    /// <param name="area">Counted from the bottom left. What lies outside the screen is left transparent.</param>
    public static PixelTexture Take(Rect area)
    {
        var bitmap = new SkiaSharp.SKBitmap(Math.Max(1, (int)area.Width), Math.Max(1, (int)area.Height));
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        canvas.Clear();
        Engine.Service<Display>().Draw(new DrawTarget(canvas, 1, new Vector2(-area.X, area.Max.Y - Screen.Height)), still: true);
        return new PixelTexture(bitmap);
    }

    /// <summary>Writes a PNG file. A relative path starts in the data folder.</summary>
    public static void Save(string path, float pixelScale = 1)
    {
        path = Path.GetFullPath(Path.Combine(Engine.Current.Options.DataFolder, path));
        OwnFiles.CreateFolder(Path.GetDirectoryName(path)!);
        OwnFiles.WriteAllBytes(path, Take(pixelScale).EncodePng());
    }
}
