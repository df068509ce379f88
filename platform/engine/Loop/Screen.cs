namespace Quarn;

/// <summary>The logical screen. Its points count from the bottom left corner.</summary>
public static class Screen
{
    /// <summary>Logical pixels to the inch, on the phone that the screen is laid out for.</summary>
    public const int Dpi = 320;

    public static int Width => Engine.Current.Options.ScreenWidth;

    public static int Height => Engine.Current.Options.ScreenHeight;

    public static Vector2 Size => new(Width, Height);
}
