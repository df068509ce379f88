namespace VelkorPlugin;

public static class LauncherConst
{
    public static bool IsEnabledDebugLog { get; set; } = true;

    public static bool IsShowQuarnLogsViewerReporter { get; set; } = true;

    /// <summary>How many circles, drawn in one stroke, open the log viewer.</summary>
    public static int ShowQuarnLogsViewerReporterCount { get; set; } = 10;
}
