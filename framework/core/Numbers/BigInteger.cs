/*
 * Wraps the runtime's integer of any size in a reference type, so a number can also be null and
 * can be written as text or a long. The arithmetic and bit operators unwrap m_digits, let
 * System.Numerics compute, and wrap the result through the private constructor, so operands stay
 * unchanged. Text enters through the string constructor and leaves through ToString. The radix
 * forms of both share DigitSet and CheckRadix, so a text written in one radix reads back in the
 * same radix.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Integer = System.Numerics.BigInteger;

namespace Velkor;

/// <summary>An immutable integer of any size that converts to and from decimal text. Division rounds towards zero.</summary>
public sealed class BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    /// <summary>
    /// A digit's value is its index, so the order matters: 'f' is at 15. The length is also the
    /// largest radix.
    /// </summary>
    const string DigitSet = "0123456789abcdefghijklmnopqrstuvwxyz";

    readonly Integer m_digits;

    public BigInteger(long number = 0) => m_digits = number;

    public BigInteger(ulong number) => m_digits = number;

    /// <param name="digits">An optional "-" and at least one digit; blanks around them are ignored.</param>
    /// <param name="radix">From 2 to 36.</param>
    public BigInteger(string digits, int radix = 10)
    {
        ArgumentNullException.ThrowIfNull(digits);
        CheckRadix(radix);
        // Only the outer blanks go. One between the sign and the digits reaches the loop and
        // throws.
        var text = digits.AsSpan().Trim();
        bool negative = text is ['-', ..];
        text = text[(negative ? 1 : 0)..];
        // Catches "", blanks and a lone "-", which the loop would otherwise leave as zero.
        if (text.IsEmpty)
            throw new ArgumentOutOfRangeException(nameof(digits));

        // Moves the number up one place and adds the digit: "ff" in radix 16 gives 15, then 15 *
        // 16 + 15 = 255.
        foreach (char character in text)
        {
            // Searching only the first radix characters rejects '9' in radix 8. Lower-casing makes
            // "FF" and "ff" equal.
            int digit = DigitSet.AsSpan(0, radix).IndexOf(char.ToLowerInvariant(character));
            m_digits = digit >= 0 ? m_digits * radix + digit : throw new ArgumentOutOfRangeException(nameof(digits));
        }

        if (negative)
            m_digits = -m_digits;
    }

    BigInteger(Integer number) => m_digits = number;

    public bool IsNegative => m_digits.Sign < 0;

    public bool IsZero => m_digits.IsZero;

    /// <summary>
    /// Text that is null or not a decimal integer throws here, although no cast shows at the call.
    /// </summary>
    public static implicit operator BigInteger(string digits) => new(digits);

    [return: NotNullIfNotNull(nameof(number))]
    public static implicit operator string?(BigInteger? number) => number?.ToString();

    public static implicit operator BigInteger(long number) => new(number);

    /// <summary>
    /// The narrowing conversions throw OverflowException instead of cutting bits: 40000 does not
    /// fit a short.
    /// </summary>
    public static explicit operator short(BigInteger number) => (short)number.m_digits;

    public static explicit operator ushort(BigInteger number) => (ushort)number.m_digits;

    public static explicit operator int(BigInteger number) => (int)number.m_digits;

    public static explicit operator uint(BigInteger number) => (uint)number.m_digits;

    public static explicit operator long(BigInteger number) => (long)number.m_digits;

    public static explicit operator ulong(BigInteger number) => (ulong)number.m_digits;

    public static BigInteger operator +(BigInteger left, BigInteger right) => new(left.m_digits + right.m_digits);

    public static BigInteger operator -(BigInteger left, BigInteger right) => new(left.m_digits - right.m_digits);

    public static BigInteger operator *(BigInteger left, BigInteger right) => new(left.m_digits * right.m_digits);

    public static BigInteger operator /(BigInteger left, BigInteger right) => new(left.m_digits / right.m_digits);

    /// <summary>
    /// The remainder takes the sign of the left operand: -7 % 2 is -1. A zero divisor throws, as in
    /// division.
    /// </summary>
    public static BigInteger operator %(BigInteger left, BigInteger right) => new(left.m_digits % right.m_digits);

    /// <summary>
    /// Negative operands act as two's complement with endless sign bits: -1 &amp; 255 is 255.
    /// </summary>
    public static BigInteger operator &(BigInteger left, BigInteger right) => new(left.m_digits & right.m_digits);

    public static BigInteger operator |(BigInteger left, BigInteger right) => new(left.m_digits | right.m_digits);

    public static BigInteger operator ^(BigInteger left, BigInteger right) => new(left.m_digits ^ right.m_digits);

    public static BigInteger operator <<(BigInteger number, int bits) => new(number.m_digits << bits);

    /// <summary>
    /// Rounds down, unlike division: -5 &gt;&gt; 1 is -3, while -5 / 2 is -2.
    /// </summary>
    public static BigInteger operator >>(BigInteger number, int bits) => new(number.m_digits >> bits);

    public static BigInteger operator -(BigInteger number) => new(-number.m_digits);

    public static BigInteger operator ~(BigInteger number) => new(~number.m_digits);

    /// <summary>
    /// Compares the nullable fields, so two nulls are equal, a null differs from any number, and
    /// the operator does not call itself.
    /// </summary>
    public static bool operator ==(BigInteger? left, BigInteger? right) => left?.m_digits == right?.m_digits;

    public static bool operator !=(BigInteger? left, BigInteger? right) => !(left == right);

    public static bool operator <(BigInteger left, BigInteger right) => left.m_digits < right.m_digits;

    public static bool operator <=(BigInteger left, BigInteger right) => left.m_digits <= right.m_digits;

    public static bool operator >(BigInteger left, BigInteger right) => left.m_digits > right.m_digits;

    public static bool operator >=(BigInteger left, BigInteger right) => left.m_digits >= right.m_digits;

    public static (BigInteger Quotient, BigInteger Remainder) Divide(BigInteger left, BigInteger right) =>
        (left / right, left % right);

    /// <summary>
    /// An exponent of zero gives 1, and a negative one throws.
    /// </summary>
    public static BigInteger Pow(BigInteger number, int exponent) => new(Integer.Pow(number.m_digits, exponent));

    public int CompareTo(BigInteger? other) => other is null ? 1 : m_digits.CompareTo(other.m_digits);

    public bool Equals(BigInteger? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    public override int GetHashCode() => m_digits.GetHashCode();

    public override string ToString() => m_digits.ToString();

    /// <summary>
    /// Sign and magnitude in lower case without a prefix: -255 gives "-ff".
    /// </summary>
    public string ToHexString() => ToString(16);

    public string ToString(int radix)
    {
        CheckRadix(radix);
        var text = new StringBuilder();
        // A negative number would give negative remainders, which cannot index DigitSet.
        var rest = Integer.Abs(m_digits);
        // The body runs at least once, so zero gives "0" instead of an empty text.
        do
        {
            rest = Integer.DivRem(rest, radix, out var digit);
            // Digits come out lowest first, so each goes in front of those before it.
            text.Insert(0, DigitSet[(int)digit]);
        }
        while (!rest.IsZero);
        return (IsNegative ? "-" : "") + text;
    }

    /// <summary>
    /// Radix 1 would keep the loop in ToString from ending, and one above 36 would index past
    /// DigitSet.
    /// </summary>
    static void CheckRadix(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, DigitSet.Length);
    }
}
