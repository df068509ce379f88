/*
 * Formats one or two values into a string; a null format counts as empty, so the result is empty.
 */
namespace Mm.Scripts.Tools;

public static class StringUtils
{
    public static string GetString(string? format, object? value) => string.Format(format ?? "", value);

    public static string GetString(string? format, object? first, object? second) => string.Format(format ?? "", first, second);
}
