/*
 * Pins the short forms in which large counts and cash amounts are shown. The conversions differ in
 * where a unit starts and in whether the remainder is cut or rounded up, so the inputs sit on
 * either side of those limits. They are plain calls from a number or text to a string, without
 * shared state.
 */
namespace Velkor.Tests;

public class UnitConvertTests
{
    /// <summary>
    /// A unit begins only above its limit: 1000 stays whole and 1001 becomes 1K, just as 1,000,000
    /// is still 1000K. The remainder is cut, so 999,999 gives 999K.
    /// </summary>
    [Theory]
    [InlineData(0.7, "0")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(1_000_001, "1M")]
    [InlineData(2.5e42, "2aj ")]
    [InlineData(double.MaxValue, "179du")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Counts_are_cut_to_three_digits(double value, string shown) =>
        Assert.Equal(shown, UnitConvertUtil.ConvertIntUnit(value));

    /// <summary>
    /// The form is chosen before rounding, which is why 999.999 shows as 1000.00. From above a
    /// million the remainder rounds up: 5,000,400,000 is 5000.4M and shows as 5,001M.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12.50")]
    [InlineData(999.999, "1000.00")]
    [InlineData(1234.56, "1,234")]
    [InlineData(1_000_000, "1,000,000")]
    [InlineData(1_000_001, "1,001K")]
    [InlineData(1_234_567_890, "1,235M")]
    [InlineData(5_000_400_000, "5,001M")]
    [InlineData(1.2345e60, "1,235ao")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Cash_has_decimals_below_a_thousand_and_is_rounded_up_to_its_unit(double value, string shown) =>
        Assert.Equal(shown, UnitConvertUtil.ConvertFloatUnit(value));

    [Fact]
    public void The_other_forms_keep_their_own_rounding()
    {
        Assert.Equal(["1.25K", "12"], ((double[])[1250, 12.345]).Select(value => UnitConvertUtil.ConvertFloatUnitStr(value, 2)));
        // 1234567 is still written in full here, whereas the text version below already shortens
        // it to 1,234K and cuts the rest.
        Assert.Equal(
            ["1 234 567", "12 346K"], ((double[])[1234567, 12345678]).Select(n => UnitConvertUtil.ConvertNoDecimalUnit(n, " ")));
        Assert.Equal(
            ["1,234K", "123,456", "999"], ((string[])["1234567", "123456.78", "999.9"]).Select(UnitStringConvertUtil.ConvertUnit));
    }
}
