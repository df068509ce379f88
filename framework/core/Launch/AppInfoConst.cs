namespace VelkorPlugin;

/// <summary>The values of the launch preset.</summary>
public static class AppInfoConst
{
    public static string AppName { get; set; } = "";
    public static ChannelType ChannelType { get; set; }
    public static string ChannelName { get; set; } = "";
    public static bool IsRelease { get; set; }
    public static string AppVersion { get; set; } = "";
    public static long BundleVersionCode { get; set; }
}
