using System.Text;

namespace Velkor;

/// <summary>Formats short texts with no garbage but the result. More than 50 characters are an error.</summary>
public static class StrExt
{
    static readonly StringBuilder s_StringBuilder = new(capacity: 50, maxCapacity: 50);

    public static string Format<A>(string format_string, A arg1) => Format(format_string, arg1, "", "", "");

    public static string Format<A, B>(string format_string, A arg1, B arg2) => Format(format_string, arg1, arg2, "", "");

    public static string Format<A, B, C>(string format_string, A arg1, B arg2, C arg3) =>
        Format(format_string, arg1, arg2, arg3, "");

    public static string Format<A, B, C, D>(string format_string, A arg1, B arg2, C arg3, D arg4) =>
        s_StringBuilder.Clear().ConcatFormat(format_string, arg1, arg2, arg3, arg4).ToString();
}
