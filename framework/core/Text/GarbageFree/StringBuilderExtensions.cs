using System.Runtime.InteropServices;
using System.Text;

namespace Velkor;

/// <summary>
/// Formats into a builder without boxing. A placeholder is <c>{n}</c> or <c>{n:form}</c>, where the form is zeros for the
/// pad width, then either "X" and an optional width, or "." and one zero for each decimal.
/// </summary>
public static class StringBuilderExtensions
{
    const string ms_digits = "0123456789ABCDEF";
    const int ms_default_decimal_places = 5;
    const char ms_default_pad_char = '0';
    const char s_Space = ' ';

    readonly record struct NumberForm(uint Base, int PadWidth, int Decimals);

    public static void Empty(this StringBuilder builder) => builder.Clear();

    /// <summary>Empties the builder and blanks its storage, so that a view of it shows nothing stale.</summary>
    public static void GarbageFreeClear(this StringBuilder builder) => builder.Clear().Append(s_Space, builder.Capacity).Clear();

    /// <summary>A view of the builder's whole storage, which follows later writes for as long as they fit its capacity.</summary>
    public static ReadOnlyMemory<char> GetGarbageFreeString(this StringBuilder builder)
    {
        var chunks = builder.GetChunks();
        return chunks.MoveNext() && MemoryMarshal.TryGetArray(chunks.Current, out var storage) ? storage.Array : default;
    }

    public static StringBuilder ConcatFormat<A>(this StringBuilder builder, string format_string, A arg1) =>
        builder.ConcatFormat(format_string, arg1, "", "", "");

    public static StringBuilder ConcatFormat<A, B>(this StringBuilder builder, string format_string, A arg1, B arg2) =>
        builder.ConcatFormat(format_string, arg1, arg2, "", "");

    public static StringBuilder ConcatFormat<A, B, C>(this StringBuilder builder, string format_string, A arg1, B arg2, C arg3) =>
        builder.ConcatFormat(format_string, arg1, arg2, arg3, "");

    public static StringBuilder ConcatFormat<A, B, C, D>(
        this StringBuilder builder, string format_string, A arg1, B arg2, C arg3, D arg4)
    {
        var rest = format_string.AsSpan();
        while (rest.IndexOf('{') is >= 0 and var open)
        {
            builder.Append(rest[..open]);
            rest = rest[(open + 1)..];
            if (rest is ['{', ..])
            {
                builder.Append('{');
                rest = rest[1..];
                continue;
            }

            int close = rest.IndexOf('}');
            if (close < 0)
                throw new FormatException($"A placeholder of \"{format_string}\" is not closed.");

            var form = ParseForm(rest[..close] is [_, ':', .. var specifier] ? specifier : []);
            _ = rest[0] switch
            {
                '0' => Append(builder, arg1, form),
                '1' => Append(builder, arg2, form),
                '2' => Append(builder, arg3, form),
                '3' => Append(builder, arg4, form),
                _ => builder,
            };
            rest = rest[(close + 1)..];
        }

        return builder.Append(rest);
    }

    static NumberForm ParseForm(ReadOnlySpan<char> specifier)
    {
        var afterPad = specifier.TrimStart('0');
        var form = new NumberForm(10, specifier.Length - afterPad.Length, ms_default_decimal_places);
        return afterPad switch
        {
            ['X', >= '0' and <= '9' and var width, ..] => form with { Base = 16, PadWidth = width - '0' },
            ['X', ..] => form with { Base = 16 },
            ['.', .. var zeros] => form with { Decimals = zeros.Length - zeros.TrimStart('0').Length },
            _ => form,
        };
    }

    static StringBuilder Append<T>(StringBuilder builder, T arg, NumberForm form) => arg switch
    {
        int number =>
            AppendDigits(number < 0 ? builder.Append('-') : builder, (ulong)Math.Abs((long)number), form.Base, form.PadWidth),
        uint number => AppendDigits(builder, number, form.Base, form.PadWidth),
        float number => AppendFloat(builder, number, form),
        _ => builder.Append($"{arg}"),
    };

    static StringBuilder AppendFloat(StringBuilder builder, float number, NumberForm form)
    {
        double factor = Math.Pow(10, form.Decimals);
        double units = Math.Round(Math.Abs(number) * factor, MidpointRounding.AwayFromZero);
        if (units is not < long.MaxValue)
            return builder.Append(number);

        if (number < 0 && units > 0)
            builder.Append('-');
        if (form.Decimals == 0)
            return AppendDigits(builder, (ulong)units, form.Base, form.PadWidth);
        return AppendDigits(builder, (ulong)units, 10, Math.Max(form.PadWidth, 1) + form.Decimals, point: form.Decimals);
    }

    /// <param name="point">How many of the digits follow a decimal point.</param>
    static StringBuilder AppendDigits(StringBuilder builder, ulong number, uint radix, int padWidth, int point = 0)
    {
        Span<char> digits = stackalloc char[Math.Max(padWidth, 20)];
        digits.Fill(ms_default_pad_char);
        int length = 0;
        for (; number > 0; number /= radix)
            digits[^++length] = ms_digits[(int)(number % radix)];

        builder.Append(digits[^Math.Max(Math.Max(length, padWidth), 1)..^point]);
        return point > 0 ? builder.Append('.').Append(digits[^point..]) : builder;
    }
}
