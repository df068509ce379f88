namespace Velkor;

/// <summary>Short display texts of large amounts. Players know these suffixes and this rounding, odd corners included.</summary>
public static class UnitConvertUtil
{
    /// <summary>Entry u stands for 1000 to the power u.</summary>
    public static readonly string[] UnitSuffixs =
    [
        "", "K", "M", "B", "T",
        .. Series('a', last: 'z').Select(suffix => suffix == "aj" ? "aj " : suffix),
        .. Series('b', last: 'z'),
        .. Series('c', last: 'y'),
        .. Series('d', last: 'y'),
    ];

    /// <summary>The integer digits, but one fewer for an exact power of ten; 0 for a value that is not finite.</summary>
    public static int GetDigitNumber(double value)
    {
        int digits = 0;
        for (; value > 1 && double.IsFinite(value); value /= 10)
            digits++;
        return digits;
    }

    public static string ConvertIntUnit(double value) => ConvertIntUnitStr(value);

    /// <summary>Three digits and a suffix, cut: 12,345 gives "12K".</summary>
    public static string ConvertIntUnitStr(double value)
    {
        var (scaled, unit) = Scale(value, keptDigits: 3);
        return double.IsFinite(value) ? (int)scaled + UnitSuffixs[unit] : value.ToString();
    }

    /// <summary>Decimals only where there is a suffix: 1250 gives "1.25K", 12.345 gives "12".</summary>
    public static string ConvertFloatUnitStr(double value, int decimalNum)
    {
        var (scaled, unit) = Scale(value, keptDigits: 3);
        return scaled.ToString(unit > 0 ? $"f{decimalNum}" : "f0") + UnitSuffixs[unit];
    }

    /// <inheritdoc cref="ConvertUnit(long)"/>
    public static string ConvertUnit(int value) => ConvertWhole(value);

    /// <summary>Up to seven grouped digits and a suffix, rounded up: 12,345,678 gives "12,346K".</summary>
    public static string ConvertUnit(long value) => ConvertWhole(value);

    /// <summary>Two decimals below 1000, and from there on the whole part as <see cref="ConvertUnit(long)"/> writes it.</summary>
    public static string ConvertFloatUnit(double value) =>
        value >= 1000 && double.IsFinite(value) ? ConvertWhole(Math.Truncate(value)) : value.ToString("0.00");

    /// <summary>Up to seven digits, rounded and grouped by <paramref name="symbol"/>, and a suffix.</summary>
    public static string ConvertNoDecimalUnit(double value, string symbol)
    {
        var (scaled, unit) = Scale(value, keptDigits: 7);
        return scaled.ToString("n0").Replace(",", symbol) + UnitSuffixs[unit];
    }

    /// <summary>The unit that leaves four to six of that many digits.</summary>
    internal static int UnitOf(int digits) => Math.Clamp((digits - 1) / 3 - 1, 0, UnitSuffixs.Length - 1);

    static string ConvertWhole(double value)
    {
        int unit = UnitOf(GetDigitNumber(value));
        double factor = Math.Pow(1000, unit);

        // Single precision is part of the rounding, as far as it reaches.
        double shown = value <= float.MaxValue ? MathF.Ceiling((float)value / (float)factor) : Math.Ceiling(value / factor);
        return shown.ToString("n0") + UnitSuffixs[unit];
    }

    static (double Scaled, int Unit) Scale(double value, int keptDigits)
    {
        int unit = 0;
        for (int digits = GetDigitNumber(value); digits > keptDigits; digits -= 3)
        {
            value /= 1000;
            unit++;
        }

        return (value, unit);
    }

    static IEnumerable<string> Series(char first, char last) =>
        Enumerable.Range('a', last - 'a' + 1).Select(second => $"{first}{(char)second}");
}
