/*
 * Checks random draws, rounding and movement. The random tests take large samples through Draws
 * and compare counts, averages or the set of distinct results, while rounding and movement are
 * compared with exact values.
 */
namespace Velkor.Tests;

public class MathUtilTests
{
    static T[] Draws<T>(Func<T> draw)
    {
        using var run = new HeadlessRun();
        // The collection expression takes all draws at once; a lazy sequence would still be
        // drawing after the run is disposed.
        return [.. Enumerable.Range(0, 10_000).Select(_ => draw())];
    }

    /// <summary>
    /// At 99 percent about 9,900 of 10,000 draws succeed, and the limits leave 50 on either side
    /// for chance. At 0 and 100 no deviation is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(99, 9_850, 9_950)]
    [InlineData(100, 10_000, 10_000)]
    public void A_percentage_succeeds_that_often(int percent, int least, int most) => Isolation.Run(() =>
    {
        Assert.InRange(Draws(() => MathUtil.RandomPercent(percent)).Count(won => won), least, most);
        // The float form takes a fraction, so 99 becomes 0.99 and must succeed as often as the
        // whole number.
        Assert.InRange(Draws(() => MathUtil.RandomPercent(percent / 100f)).Count(won => won), least, most);
    });

    [Fact]
    public void A_range_that_includes_its_end_reaches_it_and_goes_no_further() => Isolation.Run(() =>
    {
        Assert.InRange(Draws(() => MathUtil.RandomRangeIncludeEnd(0f, 1f)).Max(), 0.99f, 1);
        Assert.Equal([1, 2, 3], Draws(() => MathUtil.RandomRangeIncludeEnd(1, 3)).Distinct().Order());
    });

    [Fact]
    public void A_weighted_choice_follows_the_weights_and_fails_only_without_any() => Isolation.Run(() =>
    {
        // Weights 1, 0 and 3 choose index 0 a quarter of the time and index 2 otherwise, so the
        // average is near 1.5.
        Assert.InRange(Draws(() => MathUtil.RandomWeight((int[])[1, 0, 3])).Average(), 1.45, 1.55);
        Assert.Equal([-1], Draws(() => MathUtil.RandomWeight((int[])[0, 0])).Distinct());
        Assert.Equal([null], Draws(() => MathUtil.RandomWeight(new List<KeyValuePair<string, int>>())).Distinct());

        // With a weight this small, every second draw rounds up to the sum.
        Assert.Equal([1], Draws(() => MathUtil.RandomWeight([0, float.Epsilon, 0])).Distinct());
    });

    /// <summary>
    /// The first form rounds halves upwards, so -2.5 gives -2, not -3; the second picks the even
    /// neighbour, so 2.5 gives 2. At 3.5 both rules agree on 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3, 2)]
    [InlineData(-2.5f, -2, -2)]
    [InlineData(3.5f, 4, 4)]
    public void Halves_go_up_or_to_the_even_neighbour(float value, int up, int even) =>
        Assert.Equal((up, even), (MathUtil.RoundChinaToInt(value), MathUtil.RoundToInt(value)));

    /// <summary>
    /// Speed 2 for time 1 moves from 1 to 3. Time 100 would cover 200, but the target is 10 away,
    /// so the move ends at 11.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(100, 11)]
    public void A_move_never_overshoots(float time, float x)
    {
        var (from, to) = (new Vector3(1, 0, 0), new Vector3(11, 0, 0));

        Assert.Equal(new Vector3(x, 0, 0), MathUtil.TryToMoveToPosWithSpeed(to, from, speed: 2, time));
        Assert.Equal(new Vector3(x - 1, 0, 0), MathUtil.OffsetToMoveToPosWithSpeed(to, from, speed: 2, time));
    }
}
