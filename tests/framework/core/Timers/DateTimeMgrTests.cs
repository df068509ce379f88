/*
 * Pins server time, day counts and the fixed text forms of DateTimeMgr. A fake clock with a chosen
 * time zone is handed to HeadlessRun, so the manager's time moves only when the test advances it.
 * Learning the server's timestamp must come first, since later readings build on that offset.
 */
using Microsoft.Extensions.Time.Testing;

namespace Velkor.Tests;

public class DateTimeMgrTests
{
    [Theory]
    [InlineData(330, 5, "2026/03/02 14:28:20")]
    [InlineData(-210, -3, "2026/03/02 05:28:20")]
    public void Server_time_follows_the_local_clock_at_the_learned_offset(
        int zoneMinutes, int hours, string shown) => Isolation.Run(() =>
    {
        // This is 09:00:00 UTC on 2 March 2026. At +330 minutes that is 14:30:00, and 100 seconds
        // less gives 14:28:20. The zone's half hour is cut toward zero in the hour count: 5 and
        // -3.
        const long now = 1_772_442_000;
        var clock = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(now));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(zoneMinutes), null, null));
        using var run = new HeadlessRun(options => options with { Clock = clock });
        var time = DateTimeMgr.Instance;

        time.SetServerCurrTimestamp(now - 100);
        Assert.Equal((now, 100, hours), (time.GetCurrTimestamp(), time.ServerTimeOffset, time.GetCurrTimeZone()));
        Assert.Equal(shown, time.DateTimeToString(time.GetServerCurrDateTime()));

        // The server clock stands at now + 0.9 and is cut to whole seconds.
        clock.Advance(TimeSpan.FromSeconds(100.9));
        Assert.Equal(now, time.GetServerCurrTimestamp());
        // Days are counted from server time and rounded up, so one second over a day makes 2.
        Assert.Equal((1, 2), (time.GetInteralDay(now + 86400), time.GetInteralDay(now + 86401)));
    });

    [Fact]
    public void Countdowns_and_months_have_their_fixed_forms() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var time = DateTimeMgr.Instance;

        Assert.Equal("25:01:01", time.GetIntervalHMSTextEn(90061));
        Assert.Equal("62：05", time.GetIntervalMSTextCn(3725));
        // Months are counted by calendar change, so two neighbouring days can be one month apart.
        Assert.Equal(1, time.GetMonthDuration("20201231", "20210101"));
        Assert.Equal(new DateTime(2020, 2, 29, 14, 0, 0), time.LastDayOfMonth(new DateTime(2020, 2, 10, 14, 0, 0)));
    });
}
