namespace VelkorPlugin;

public static class PlatformUtil
{
    public const bool IsTestRelease = false;

    /// <summary>The running platform's name in data paths, or null when it has none.</summary>
    public static string? PlatformName => Application.Platform switch
    {
        Platform.MacOS => "osx",
        Platform.Windows => "windows",
        Platform.IOS => "ios",
        Platform.Android => "android",
        Platform.Web => "webgl",
        _ => null,
    };

    // These describe the build target, whatever the program runs on.
    public static bool IsEditor => false;
    public static bool IsMobilePlatform => true;
    public static bool IsStandalone => false;
    public static bool IsAndroid => true;
    public static bool IsiOS => false;
}
