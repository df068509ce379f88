/*
 * Turns messages, format strings and objects into text and hands it to Quarn.Log at one of three
 * levels. The format and object methods build their text first, then go through Log, LogWarning or
 * LogError, where Line makes the final string. IsEnableLog and SerializeFunc are shared by the
 * whole process; until they are set, information lines are written and objects are described by
 * their ToString.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The front end of all logging. Information lines obey a switch; warnings and errors are always written.</summary>
/// <remarks>Pass anything that identifies or signs in a player through <see cref="Velkor.LogMask"/> first.</remarks>
public static class LogUtil
{
    const string Composite = StringSyntaxAttribute.CompositeFormat;

    public static bool IsEnableLog { get; set; } = true;

    public static Func<object?, string>? SerializeFunc { get; set; }

    public static void EnableLog(bool isEnableLog, Func<object?, string> serializeFunc) =>
        (IsEnableLog, SerializeFunc) = (isEnableLog, serializeFunc);

    public static void Log(object? message, EngineObject? context = null)
    {
        if (IsEnableLog)
            Quarn.Log.Info(Line(message), context);
    }

    public static void LogFormat([StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args)
    {
        // Log tests the switch again; testing it here too saves the formatting while information
        // lines are off.
        if (IsEnableLog)
            Log(string.Format(format, args));
    }

    public static void LogFormat(EngineObject context, [StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args)
    {
        if (IsEnableLog)
            Log(string.Format(format, args), context);
    }

    public static void LogWarning(object? message, EngineObject? context = null) => Quarn.Log.Warning(Line(message), context);

    /// <summary>
    /// Formatting runs whatever the switch says, so "{1}" with a single argument throws a
    /// FormatException even when information lines are off.
    /// </summary>
    public static void LogWarningFormat([StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args) =>
        LogWarning(string.Format(format, args));

    public static void LogWarningFormat(
        EngineObject context, [StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args) =>
        LogWarning(string.Format(format, args), context);

    public static void LogError(object? message, EngineObject? context = null) => Quarn.Log.Error(Line(message), context);

    public static void LogErrorFormat([StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args) =>
        LogError(string.Format(format, args));

    public static void LogErrorFormat(
        EngineObject context, [StringSyntax(Composite)] string format, params ReadOnlySpan<object?> args) =>
        LogError(string.Format(format, args), context);

    public static void LogObject(string prefix, object? obj)
    {
        if (IsEnableLog)
            Log(Describe(prefix, obj));
    }

    public static void LogObjectWarning(string prefix, object? obj) => LogWarning(Describe(prefix, obj));

    /// <summary>
    /// Only the object's text passes through the mask, not the prefix. A serializer that is set
    /// receives a null object itself; without one, null goes on to the mask.
    /// </summary>
    static string Describe(string prefix, object? obj) =>
        $"{prefix}\n{Velkor.LogMask.Json(SerializeFunc is null ? obj?.ToString() : SerializeFunc(obj))}";

    /// <summary>
    /// Covers a ToString that returns null as well as a null message.
    /// </summary>
    static string Line(object? message) => message?.ToString() ?? "null";
}
