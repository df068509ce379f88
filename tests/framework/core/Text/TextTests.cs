/*
 * Pins text conversion, the splitting of bracketed lists, and number formatting into a
 * StringBuilder. The last test also guards the shared builder in StringGCUtil, which must be
 * cleared before each use and must format without allocating.
 */
using System.Text;

namespace Velkor.Tests;

public class TextTests
{
    /// <summary>
    /// Unreadable or overflowing text gives the type's zero, as 300 does for a byte, and an unknown
    /// type name gives null. "TRUE" is accepted where "True" is not.
    /// </summary>
    [Theory]
    [InlineData("12", "int", 12)]
    [InlineData("12a", "int", 0)]
    [InlineData("300", "byte", (byte)0)]
    [InlineData("1.5", "float", 1.5f)]
    [InlineData("TRUE", "bool", true)]
    [InlineData("True", "bool", false)]
    [InlineData("1", "decimal", null)]
    public void Text_converts_without_ever_failing(string text, string type, object? value) =>
        Assert.Equal(value, text.ToValueByType(type));

    [Fact]
    public void Bracketed_lists_split_into_trimmed_pieces()
    {
        Assert.Equal(["1", "2", "3"], "[ 1, 2 ,3 ]".ToSplitOneArray());
        Assert.Equal([["1", "2"], ["3", "4"]], "[1,2][3,4]".ToSplitTwoArray());
        Assert.Equal(new() { ["a"] = "1", ["b"] = "2" }, "{a,1}{b,2}".ToDictionary());
        Assert.Throws<ArgumentException>(() => "{a,1}{a,2}".ToDictionary());
    }

    /// <summary>
    /// int.MinValue has no positive int counterpart, so negating it to print its digits would
    /// overflow. A float without a format gets five decimals, and a placeholder without an
    /// argument, here {7}, writes nothing.
    /// </summary>
    [Theory]
    [InlineData("{0:000}", 7, "007")]
    [InlineData("{0:X2}", 10, "0A")]
    [InlineData("{0}", int.MinValue, "-2147483648")]
    [InlineData("{0}", 0u, "0")]
    [InlineData("{0:0.00}", 1.05f, "1.05")]
    [InlineData("{0:0.00}", -0.5f, "-0.50")]
    [InlineData("{0:00.0}", 9.99f, "10.0")]
    [InlineData("{0:.}", 2.5f, "3")]
    [InlineData("{0}", 1.5f, "1.50000")]
    [InlineData("a{{b}{7}{0}", "c", "a{b}c")]
    public void Placeholders_pad_and_round(string format, object value, string text) =>
        Assert.Equal(text, new StringBuilder().ConcatFormat(format, value).ToString());

    [Fact]
    public void The_shared_builder_formats_numbers_without_garbage() => Isolation.Run(() =>
    {
        static ReadOnlyMemory<char> Format(int score)
        {
            StringGCUtil.GarbageFreeClear();
            StringGCUtil.Builder.ConcatFormat("{0} x{1:0.0}", score, 1.5f);
            return StringGCUtil.GetString();
        }

        // The first call takes one-time allocations out of the measurement. Its longer number
        // would also leave digits behind if clearing failed.
        Format(123456);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var text = Format(42);

        // The counter is read before ToString, which allocates a string of its own.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("42 x1.5", text.ToString());
    });
}
