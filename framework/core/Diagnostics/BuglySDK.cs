namespace VelkorPlugin;

/// <summary>Configures the crash reporter.</summary>
public static class BuglySDK
{
    public const bool IsUseBugly = true;

    const int SceneTag = 3450;

    public static string? AppIDForAndroid { get; private set; }
    public static string? AppIDForiOS { get; private set; }
    public static string ChannelName { get; private set; } = "";
    public static string AppVersion { get; private set; } = "";
    public static string User { get; private set; } = "";

    public static void SetInfo(string ChannelName, string AppVersion, string User) =>
        (BuglySDK.ChannelName, BuglySDK.AppVersion, BuglySDK.User) = (ChannelName, AppVersion, User);

    /// <summary>Does nothing when the running platform has no id, or a placeholder: one that contains "No".</summary>
    public static void Init(string? AppIDForAndroid, string? AppIDForiOS)
    {
        string? id = Application.Platform switch { Platform.Android => AppIDForAndroid, Platform.IOS => AppIDForiOS, _ => null };
        if (string.IsNullOrEmpty(id) || id.Contains("No", StringComparison.Ordinal))
            return;

        (BuglySDK.AppIDForAndroid, BuglySDK.AppIDForiOS) = (AppIDForAndroid, AppIDForiOS);
        var reporter = CrashReporter.Current;
        (reporter.Channel, reporter.AppVersion) = (ChannelName, AppVersion);
        reporter.Start(AppIDForAndroid ?? "");
        (reporter.UserId, reporter.SceneTag) = (User, SceneTag);
        LogUtil.Log("[BuglySDK]Init Done " + AppIDForAndroid);
    }
}
