using System.Globalization;

namespace Velkor;

/// <summary>Tolerant conversions: text that does not parse gives 0 or false, never an error.</summary>
public static class StringExtend
{
    public const string BoolTrueStr1 = "true";
    public const string BoolTrueStr2 = "TRUE";

    public static int ToInt(this string? str) => Parse<int>(str);

    public static uint ToUInt(this string? str) => Parse<uint>(str);

    public static long ToLong(this string? str) => Parse<long>(str);

    public static ulong ToULong(this string? str) => Parse<ulong>(str);

    public static short ToShort(this string? str) => Parse<short>(str);

    public static ushort ToUShort(this string? str) => Parse<ushort>(str);

    public static byte ToByte(this string? str) => Parse<byte>(str);

    public static sbyte ToSByte(this string? str) => Parse<sbyte>(str);

    public static float ToFloat(this string? str) => Parse<float>(str);

    public static double ToDouble(this string? str) => Parse<double>(str);

    public static bool ToBool(this string? str) => str is BoolTrueStr1 or BoolTrueStr2;

    public static string[] ToSplitOneArray(this string str) => SplitUtil.SplitOneArray(str);

    public static string[][] ToSplitTwoArray(this string str) => SplitUtil.SplitTwoArray(str);

    public static Dictionary<string, string> ToDictionary(this string str) => SplitUtil.SplitDictionary(str);

    /// <summary>The text as the type with that C# keyword, or null for any other name.</summary>
    public static object? ToValueByType(this string? str, string type) => type switch
    {
        "string" => str,
        "bool" => str.ToBool(),
        "byte" => str.ToByte(),
        "sbyte" => str.ToSByte(),
        "short" => str.ToShort(),
        "ushort" => str.ToUShort(),
        "int" => str.ToInt(),
        "uint" => str.ToUInt(),
        "long" => str.ToLong(),
        "ulong" => str.ToULong(),
        "float" => str.ToFloat(),
        "double" => str.ToDouble(),
        _ => null,
    };

    static T Parse<T>(string? str) where T : struct, IParsable<T> =>
        T.TryParse(str, CultureInfo.InvariantCulture, out var value) ? value : default;
}
