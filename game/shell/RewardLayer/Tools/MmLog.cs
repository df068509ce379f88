/*
 * Forwards messages, warnings and errors unchanged to LogUtil, so any filtering or formatting
 * happens there. Each level has a plain form and two format forms, with or without an engine
 * object as context.
 */
namespace MM.Utils;

/// <summary>The reward layer's name for the log.</summary>
public static class MmLog
{
    public static void Log(object? message, EngineObject? context = null) => LogUtil.Log(message, context);

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) => LogUtil.LogFormat(format, args);

    /// <summary>
    /// The first argument's type picks the overload: an EngineObject selects this one, and a string
    /// the one above. The span parameter lets callers list arguments without allocating an array
    /// for them.
    /// </summary>
    public static void LogFormat(EngineObject context, string format, params ReadOnlySpan<object?> args) =>
        LogUtil.LogFormat(context, format, args);

    public static void LogWarning(object? message, EngineObject? context = null) => LogUtil.LogWarning(message, context);

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) => LogUtil.LogWarningFormat(format, args);

    public static void LogWarningFormat(EngineObject context, string format, params ReadOnlySpan<object?> args) =>
        LogUtil.LogWarningFormat(context, format, args);

    public static void LogError(object? message, EngineObject? context = null) => LogUtil.LogError(message, context);

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) => LogUtil.LogErrorFormat(format, args);

    public static void LogErrorFormat(EngineObject context, string format, params ReadOnlySpan<object?> args) =>
        LogUtil.LogErrorFormat(context, format, args);
}
