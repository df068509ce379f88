namespace VelkorPlugin;

/// <summary>The design resolution, and the screen as it was at first use. Ratios are height over width.</summary>
public static class ScreenConst
{
    public const int PPU = 100;
    public const int StandardWidth = 720;
    public const int StandardHeight = 1280;

    // The largest resolution that the high-definition mode keeps, and the scale of one that it does not.
    public const int MaxWidth = 1080;
    public const int MaxHeight = 1920;
    public const float MaxLowerFactor = 0.85f;

    public const int MatchHeight = 1;
    public const int MatchWidth = 0;
    public const float OrthographicSize_1280H = StandardHeight * 0.5f / PPU;
    public const float StandardAspectRatio = (float)StandardHeight / StandardWidth;

    static ScreenConst()
    {
        RawResolution = CurrResolution = Screen.Size;
        CurrResolutionInfo = $"{CurrResolution.X}x{CurrResolution.Y}";
    }

    public static Vector2 StandardResolution => new(StandardWidth, StandardHeight);

    public static Vector2 RawResolution { get; }

    public static Vector2 CurrResolution { get; set; }

    /// <summary>Does not follow later changes of <see cref="CurrResolution"/>.</summary>
    public static string CurrResolutionInfo { get; }

    public static float CurrAspectRatio => RawResolution.Y / RawResolution.X;

    public static float HeightRatio => RawResolution.Y / StandardHeight;
}
