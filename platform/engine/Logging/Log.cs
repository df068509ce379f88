namespace Quarn;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something that the program took for granted does not hold.</summary>
    Assert,
    Exception,
}

/// <param name="StackTrace">Empty unless the entry is an exception's.</param>
/// <param name="Context">The object that the line is about, if the writer named one.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "", EngineObject? Context = null);

/// <summary>The engine's log. Any thread may write to it; with no engine running, lines are dropped.</summary>
public static class Log
{
    /// <summary>Raised for each line that passes the filter, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Received
    {
        add => Engine.Current.Logger.Received += value;
        remove => Engine.Current.Logger.Received -= value;
    }

    /// <summary>Raised for an error that nothing caught, on its own thread, just before the process ends.</summary>
    public static event Action<Exception> Unhandled
    {
        add => Engine.Service<UnhandledErrors>().Raised += value;
        remove => Engine.Service<UnhandledErrors>().Raised -= value;
    }

    public static bool Enabled
    {
        get => Engine.Current.Logger.Enabled;
        set => Engine.Current.Logger.Enabled = value;
    }

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel MinimumLevel
    {
        get => Engine.Current.Logger.MinimumLevel;
        set => Engine.Current.Logger.MinimumLevel = value;
    }

    public static void Info(string message, EngineObject? context = null) => Write(new(LogLevel.Info, message, "", context));

    public static void Warning(string message, EngineObject? context = null) => Write(new(LogLevel.Warning, message, "", context));

    public static void Error(string message, EngineObject? context = null) => Write(new(LogLevel.Error, message, "", context));

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Write(new(LogLevel.Assert, message));
    }

    public static void Exception(Exception exception, EngineObject? context = null) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString(), context));

    static void Write(LogEntry entry)
    {
        if (Engine.CurrentOrNull?.Logger is { Enabled: true } logger && entry.Level >= logger.MinimumLevel)
            logger.Received?.Invoke(entry);
    }
}

sealed class Logger
{
    public Action<LogEntry>? Received { get; set; }
    public bool Enabled { get; set; } = true;
    public LogLevel MinimumLevel { get; set; }
}
