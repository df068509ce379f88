namespace Quarn;

/// <summary>Stands in for a crash-reporting service. Its reports go to the log, and no further.</summary>
public sealed class CrashReporter
{
    public static CrashReporter Current => Engine.Service<CrashReporter>();

    /// <summary>Null until the reporter has been started.</summary>
    public string? AppId { get; private set; }

    public string Channel { get; set; } = "";
    public string AppVersion { get; set; } = "";

    /// <summary>Never written to the log, since a device's id is part of its login.</summary>
    public string UserId { get; set; } = "";

    /// <summary>Says in each report where in the program it arose.</summary>
    public int SceneTag { get; set; }

    /// <summary>From now on reports every line from error level up, and errors that nothing caught. A report never quits.</summary>
    public void Start(string appId)
    {
        if (AppId is null)
        {
            Log.Received += Report;
            Log.Unhandled += error => Log.Exception(error);
        }

        AppId = appId;
    }

    void Report(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            Log.Info($"[CrashReporter]{entry.Level} in {AppVersion} ({Channel}), scene {SceneTag}: {entry.Message.Split('\n')[0]}");
    }
}
