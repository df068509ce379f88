namespace Tallyon.Desktop;

/// <summary>Where the logical screen lies in a window: as large as fits, centred, on whole pixels.</summary>
readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        float scale = MathF.Min(window.X / screen.X, window.Y / screen.Y);
        return new(scale, Vector2.Round((window - screen * scale) / 2));
    }

    /// <summary>The size at which a window opens: the screen's own, but no more than 90% of the display either way.</summary>
    public static (int Width, int Height) OpeningSize(Vector2 screen, Vector2 display, float contentScale)
    {
        var size = screen * MathF.Min(contentScale, Fit(screen, display * 0.9f).Scale);
        return ((int)MathF.Round(size.X), (int)size.Y);
    }

    public Vector2 ToLogical(Vector2 pixel) => (pixel - Offset) / Scale;
}
