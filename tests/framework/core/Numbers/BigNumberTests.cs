/*
 * Pins how numbers held as text are parsed, calculated, rounded and compared through BigInteger
 * and BigDecimal. Most expected results are strings, so a sign, a trailing zero or the number of
 * decimals is part of the contract and not just the value. The tests share no state and need no
 * engine run, so their order does not matter.
 */
namespace Velkor.Tests;

public class BigNumberTests
{
    [Theory]
    [InlineData(" 123 ", "123")]
    [InlineData("-0", "0")]
    [InlineData("-123456789012345678901234567890", "-123456789012345678901234567890")]
    public void An_integer_survives_its_text(string text, string shown)
    {
        BigInteger number = text;

        Assert.Equal(shown, (string)number);
        // Writing and re-reading in base 36 takes the number through letter digits as well, which
        // the decimal text above never reaches.
        Assert.True(number == new BigInteger(number.ToString(36), 36));
        Assert.False(number == number + 1);
    }

    [Theory]
    [InlineData("12a")]
    [InlineData("+1")]
    [InlineData("")]
    public void Anything_but_digits_is_refused(string text) =>
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text));

    /// <summary>
    /// The scale is 5 throughout. Division cuts instead of rounding, so -2/3 ends in 6, and
    /// 0.0000019 must not be cut before it is divided or the result would be zero. Modulus drops
    /// the fractions first: 17.9 % 5.5 becomes 17 % 5 = 2. Pow drops the exponent's fraction, so
    /// 1.5^2.9 is 1.5^2 = 2.25.
    /// </summary>
    [Theory]
    [InlineData("1.5", '+', "1.5", "3")]
    [InlineData("-2", '+', ".5", "-1.5")]
    [InlineData("", '+', "+007.", "7")]
    [InlineData("1x", '+', "1", "0.00000")]
    [InlineData("0.1", '-', "0.1", "0")]
    [InlineData("0.25", '*', "-400", "-100")]
    [InlineData("-2", '/', "3", "-0.66666")]
    [InlineData("0.0000019", '/', "0.01", "0.00019")]
    [InlineData("17.9", '%', "5.5", "2")]
    [InlineData("-10", '%', "5", "-0")]
    [InlineData("100000000000000000007", '%', "10000000000000000000", "7")]
    [InlineData("1.5", '^', "2.9", "2.25")]
    [InlineData("2", '^', "-1", "0")]
    [InlineData("-1", '^', "999999999999999999", "-1")]
    public void Arithmetic_is_exact_and_canonical(string left, char operation, string right, string result)
    {
        // The last arm takes whatever character is not listed, so a new operator needs its own arm
        // or it is silently tested as Pow.
        Func<string, string, int, string> calculate = operation switch
        {
            '+' => BigDecimal.Add,
            '-' => BigDecimal.Subtract,
            '*' => BigDecimal.Multiply,
            '/' => BigDecimal.Divide,
            '%' => BigDecimal.Modulus,
            _ => BigDecimal.Pow,
        };

        Assert.Equal(result, calculate(left, right, 5));
    }

    /// <summary>
    /// An empty divisor and a written zero are told apart only by their message, so the exact
    /// wording is checked.
    /// </summary>
    [Theory]
    [InlineData("", "Divide By ZERO")]
    [InlineData("0.0", "Division By ZERO")]
    public void Dividing_by_nothing_is_an_error(string divisor, string message) =>
        Assert.Equal(message, Assert.Throws<DivideByZeroException>(() => BigDecimal.Divide("1", divisor)).Message);

    /// <summary>
    /// A carry may lengthen the number, as 9.99 becomes 10.0. A minus sign survives when a nonzero
    /// value rounds to zero, but not when the value was zero already.
    /// </summary>
    [Theory]
    [InlineData("1.25", 1, "1.3")]
    [InlineData("9.99", 1, "10.0")]
    [InlineData("1.2", 3, "1.200")]
    [InlineData("-0.00", 1, "0.0")]
    [InlineData("-0.04", 1, "-0.0")]
    public void Rounding_is_half_up_with_every_decimal_written(string text, int scale, string rounded) =>
        Assert.Equal(rounded, BigDecimal.round(text, scale));

    /// <summary>
    /// Adding one brings out the digits: 100000000000000000001 does not fit a double, so the sum is
    /// right only if the exponent is expanded to decimal text first.
    /// </summary>
    [Theory]
    [InlineData(1E+20, "100000000000000000001")]
    [InlineData(-1.5E-7, "0.99999985")]
    public void A_double_in_exponent_form_keeps_its_value(double number, string plusOne) =>
        Assert.Equal(plusOne, (new BigDecimal(number) + new BigDecimal(1)).value);

    [Fact]
    public void Operators_compare_values_as_far_as_the_scale_and_Equals_compares_texts()
    {
        // The two values differ in the 101st decimal, beyond the scale that == looks at, while
        // Equals still sees two different texts.
        BigDecimal one = "1", nearlyOne = $"1.{new string('0', 100)}1";

        Assert.True(one == nearlyOne);
        Assert.False(one.Equals(nearlyOne));
        Assert.True(new BigDecimal("-10") < new BigDecimal("-9.5"));
    }
}
