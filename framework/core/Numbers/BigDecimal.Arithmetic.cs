using Integer = System.Numerics.BigInteger;

namespace Velkor;

// Arithmetic on number texts. An empty text counts as zero, and an invalid one makes the result zero.
public sealed partial class BigDecimal
{
    /// <summary>Stands for the scale set with <see cref="setscale"/>.</summary>
    public const int DefaultScale = int.MinValue;

    const long ExponentLimit = 1_000_000_000_000_000_000;

    public static string Add(string left, string right, int scale = DefaultScale) => Sum(left, right, 1, scale);

    public static string Subtract(string left, string right, int scale = DefaultScale) => Sum(left, right, -1, scale);

    public static string Multiply(string left, string right, int scale = DefaultScale) =>
        Operands(left, right) is var (a, b) ? new ScaledInteger(a.Units * b.Units, a.Scale + b.Scale).ToString() : ZeroAt(scale);

    /// <summary>The quotient, cut after <paramref name="scale"/> decimals.</summary>
    public static string Divide(string left, string right, int scale = DefaultScale)
    {
        if (DivisionOperands(left, right) is not var (a, b))
            return ZERO;
        if (b.Units.IsZero)
            throw new DivideByZeroException("Division By ZERO");

        scale = Resolve(scale);
        return new ScaledInteger(a.At(b.Scale + scale) / b.Units, scale).ToString();
    }

    /// <summary>The remainder of the integer parts, with the left one's sign even when it is zero.</summary>
    public static string Modulus(string left, string right, int scale = DefaultScale) =>
        DivisionOperands(left, right) is var (a, b) && b.At(0) is { IsZero: false } divisor
            ? SignOf(a) + Integer.Abs(a.At(0) % divisor)
            : ZERO;

    /// <summary>The exact power. Only the exponent's integer part counts, and a negative one gives zero.</summary>
    public static string Pow(string left, string right, int scale = DefaultScale)
    {
        if (string.IsNullOrEmpty(left) || Operands(left, right) is not var (a, b))
            return ZERO;

        var exponent = b.At(0);
        if (exponent < 0 || exponent >= ExponentLimit)
            return ZERO;

        // The powers of 0, 1 and −1 repeat, and only they stay small enough to write for a huge exponent.
        if (exponent > 2 && a.ToString() is "0" or "1" or "-1")
            exponent = exponent.IsEven ? 2 : 1;
        return new ScaledInteger(Integer.Pow(a.Units, (int)exponent), checked(a.Scale * (int)exponent)).ToString();
    }

    /// <summary>−1, 0 or 1, looking at no more than <paramref name="scale"/> decimals.</summary>
    public static int CompareTo(string left, string right, int scale = DefaultScale)
    {
        if (Operands(left, right) is not var (a, b))
            return 0;
        if (a.Units.Sign < 0 != b.Units.Sign < 0)
            return a.Units.Sign < 0 ? -1 : 1;

        scale = Math.Min(Resolve(scale), Math.Max(a.Scale, b.Scale));
        return (a.At(scale) - b.At(scale)).Sign;
    }

    /// <summary>Rounds half away from zero and writes exactly that many decimals. A negative value keeps its sign.</summary>
    public static string round(string left, int scale)
    {
        if (ScaledInteger.Parse(left) is not { } number)
            return ZeroAt(scale);

        scale = Resolve(scale);
        return SignOf(number) + new ScaledInteger((Integer.Abs(number.At(scale + 1)) + 5) / 10, scale).ToFixedText();
    }

    static string Sum(string left, string right, int rightSign, int scale)
    {
        if (Operands(left, right) is not var (a, b))
            return ZeroAt(scale);

        int common = Math.Max(a.Scale, b.Scale);
        return new ScaledInteger(a.At(common) + rightSign * b.At(common), common).ToString();
    }

    static (ScaledInteger, ScaledInteger)? Operands(string left, string right) =>
        ScaledInteger.Parse(left) is { } a && ScaledInteger.Parse(right) is { } b ? (a, b) : null;

    static (ScaledInteger, ScaledInteger)? DivisionOperands(string left, string right) =>
        string.IsNullOrEmpty(left) ? null
        : string.IsNullOrEmpty(right) ? throw new DivideByZeroException("Divide By ZERO")
        : Operands(left, right);

    static string SignOf(ScaledInteger number) => number.Units.Sign < 0 ? "-" : "";

    static string ZeroAt(int scale) => new ScaledInteger(0, Resolve(scale)).ToFixedText();

    static int Resolve(int scale) => scale == DefaultScale ? _scale : Math.Max(scale, 0);
}
