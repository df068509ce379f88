/*
 * Wraps a number's text so that it can be used with the ordinary operators. An operator turns its
 * operands into texts, passes them to the static arithmetic methods, which parse them anew, and
 * wraps the resulting text again. The division and comparison operators depend on one static scale
 * that all numbers share. The text is not checked when it is set.
 */
using Integer = System.Numerics.BigInteger;

namespace Velkor;

/// <summary>A decimal number of any size, held as text. The operators compare values; <c>Equals</c> compares texts.</summary>
/// <param name="text">Taken as it stands, valid or not.</param>
public sealed partial class BigDecimal(string text) : IEquatable<BigDecimal>
{
    public const string ZERO = "0";
    public const string ONE = "1";
    public const string TEN = "10";
    public const char zeroStr = '0';
    public const char dotStr = '.';
    public const char loseStr = '-';

    /// <summary>How many decimals a division keeps and a comparison looks at.</summary>
    static int _scale = 100;

    public BigDecimal(BigDecimal other) : this(other.value) { }

    public BigDecimal(BigInteger number) : this(number.ToString()) { }

    public BigDecimal(char digit) : this(digit.ToString()) { }

    public BigDecimal(int number) : this(number.ToString()) { }

    public BigDecimal(uint number) : this(number.ToString()) { }

    public BigDecimal(long number) : this(number.ToString()) { }

    public BigDecimal(ulong number) : this(number.ToString()) { }

    public BigDecimal(float number) : this(WithoutExponent(number.ToString())) { }

    public BigDecimal(double number) : this(WithoutExponent(number.ToString())) { }

    /// <summary>
    /// Can be changed after construction, so two variables that hold the same object both see a new
    /// value.
    /// </summary>
    public string value { get; set; } = text;

    public static implicit operator BigDecimal(string text) => new(text);

    public static implicit operator BigDecimal(int number) => new(number);

    public static implicit operator BigDecimal(uint number) => new(number);

    public static implicit operator BigDecimal(long number) => new(number);

    public static implicit operator BigDecimal(ulong number) => new(number);

    public static implicit operator BigDecimal(float number) => new(number);

    public static implicit operator BigDecimal(double number) => new(number);

    /// <summary>
    /// Lets a number be passed wherever the arithmetic methods take a text. It reads the object, so
    /// a null number throws here.
    /// </summary>
    public static implicit operator string(BigDecimal number) => number.value;

    public static BigDecimal operator +(BigDecimal left, BigDecimal right) => Add(left, right);

    public static BigDecimal operator -(BigDecimal left, BigDecimal right) => Subtract(left, right);

    /// <summary>
    /// The product is exact, whatever the scale: 1.25 * 0.5 gives 0.625.
    /// </summary>
    public static BigDecimal operator *(BigDecimal left, BigDecimal right) => Multiply(left, right);

    /// <summary>
    /// Digits after the scale are cut, not rounded: with a scale of 2, 2 / 3 gives 0.66. A zero
    /// divisor throws.
    /// </summary>
    public static BigDecimal operator /(BigDecimal left, BigDecimal right) => Divide(left, right);

    /// <summary>
    /// Only the integer parts count: 7.9 % 3.5 is worked out as 7 % 3 and gives 1.
    /// </summary>
    public static BigDecimal operator %(BigDecimal left, BigDecimal right) => Modulus(left, right);

    /// <summary>
    /// Here ^ is a power, but it keeps its C# precedence, below + and *. So a * b ^ c means (a * b)
    /// ^ c, and the power needs its own parentheses.
    /// </summary>
    public static BigDecimal operator ^(BigDecimal left, BigDecimal right) => Pow(left, right);

    public static bool operator <(BigDecimal left, BigDecimal right) => CompareTo(left, right) < 0;

    public static bool operator <=(BigDecimal left, BigDecimal right) => CompareTo(left, right) <= 0;

    public static bool operator >(BigDecimal left, BigDecimal right) => CompareTo(left, right) > 0;

    public static bool operator >=(BigDecimal left, BigDecimal right) => CompareTo(left, right) >= 0;

    /// <summary>
    /// Null is handled first because the conversion to text would throw on it. By value 1.0 == 1 is
    /// true, while Equals finds the texts different.
    /// </summary>
    public static bool operator ==(BigDecimal? left, BigDecimal? right) =>
        left is null || right is null ? ReferenceEquals(left, right) : CompareTo(left, right) == 0;

    public static bool operator !=(BigDecimal? left, BigDecimal? right) => !(left == right);

    /// <summary>
    /// Changes the scale for all numbers at once; a negative one becomes 0.
    /// </summary>
    public static void setscale(int scale) => _scale = Math.Max(scale, 0);

    public static int getscale() => _scale;

    /// <summary>
    /// Cuts the text without rounding: 12.34 gives 12, .5 gives 0 and -.5 gives -0. A text without
    /// a dot comes back unchanged.
    /// </summary>
    public static string getLeftOfDot(string value) => value.Split(dotStr) switch
    {
        ["", _, ..] => ZERO,
        ["-", _, ..] => loseStr + ZERO,
        var pieces => pieces[0],
    };

    public static BigDecimal getIntPart(BigDecimal left) => getLeftOfDot(left);

    /// <summary>
    /// Returns the digits after the dot as a number of their own, not as a fraction: 12.34 gives 34
    /// and 12.05 gives 05. Without such digits the result is 0.
    /// </summary>
    public static BigDecimal getDecPart(BigDecimal right) =>
        right.value.Split(dotStr, 2) is [_, { Length: > 0 } digits] ? digits : ZERO;

    public BigDecimal getIntPart() => getIntPart(this);

    public BigDecimal getDecPart() => getDecPart(this);

    /// <summary>Rounds in place. A scale of 0 or less changes nothing.</summary>
    public void round(int scale)
    {
        // Calls the static overload, which also pads: with a scale of 2, 2.345 becomes 2.35 and 2
        // becomes 2.00.
        if (scale > 0)
            value = round(value, scale);
    }

    /// <summary>
    /// int.Parse accepts no decimal point, so even 5.0 throws, as does a value outside the range of
    /// int. Take getIntPart first to drop the decimals.
    /// </summary>
    public int toInt() => int.Parse(value);

    public uint toUInt() => uint.Parse(value);

    public long toLong() => long.Parse(value);

    public ulong toULong() => ulong.Parse(value);

    public float toFloat() => float.Parse(value);

    public double toDouble() => double.Parse(value);

    public bool Equals(BigDecimal? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return value == other.value;
    }

    public override bool Equals(object? obj) => obj is BigDecimal other && Equals(other);

    // The text can change, so no hash may depend on it.
    public override int GetHashCode() => 0;

    public override string ToString() => value;

    /// <summary>
    /// Writes out texts such as 1.5E-07, which float and double produce for very large or small
    /// values. A text without an exponent, NaN included, is returned as it is.
    /// </summary>
    static string WithoutExponent(string text)
    {
        if (text.Split('E') is not [var mantissa, var exponent] || ScaledInteger.Parse(mantissa) is not { } number)
            return text;

        int scale = number.Scale - int.Parse(exponent);
        // The exponent is taken off the scale. 1.5E-07 has units 15 and scale 1 + 7 = 8, which
        // gives 0.00000015. For 1.5E+20 the scale would be -19, so the units are multiplied by
        // 10^19 instead and the scale becomes 0.
        return (scale >= 0 ? number with { Scale = scale } : new(number.Units * Integer.Pow(10, -scale), 0)).ToString();
    }
}
