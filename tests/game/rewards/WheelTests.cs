/*
 * Tests the lucky wheel from the tap to the booked credits, along with the waiting times shown for
 * the wheel and the free chest. The server draws the prize, the page turns the wheel to its
 * sector, and a popup then hands it over, so the tests compare sector, popup, counters and ledger
 * with one another. Most of them share a setup with three spins and a short refill. The clock test
 * instead moves the server's clock away from the device's by means of ShiftedClock.
 */
using ProjectApp.Protocol;
using Tallyon.Server;
using UI.MM504_spin;

namespace Tallyon.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// Short enough for a test to wait out, and also the basis of the cooldown range expected
    /// below.
    /// </summary>
    const int RefillSeconds = 60;

    static readonly GameSetup ThreeSpins = new()
    {
        Operation = operation => operation with { Wheel = operation.Wheel with { Spins = new(3, RefillSeconds) } },
    };

    /// <summary>
    /// Looked up on each use, so no model is carried over from one isolated run to the next.
    /// </summary>
    static SpinModel Model => ModuleMgr.Instance.GetModel<SpinModel>();

    [Fact]
    public void Spins_pay_the_prize_under_the_pointer_until_none_is_left_and_then_one_comes_back() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(ThreeSpins);
        var page = game.OpenWheel().ui;
        // A mark reads 0 for a spin still to be had and 1 for a spent one.
        Assert.Equal([0, 0, 0], Marks(page));
        Assert.All(Sectors(page), sector => Assert.True(sector.Prize.Visible && !string.IsNullOrEmpty(sector.Prize.Text)));

        int total = 0;
        for (int spin = 0; spin < 3; spin++)
        {
            game.Tap(page.btn_spin);
            // The second tap lands while the wheel is busy and must not cost a spin; otherwise the
            // later rounds would run out of them.
            game.Tap(page.btn_spin);
            var popup = game.UntilOpen<CommonCongratulationUI>();
            var award = Model.Awards[Model.awardIndex]!;
            // The sector is found by angle: its own rotation plus the wheel's must lie within one
            // degree of a full turn. A sector at 90 on a wheel turned by 630 gives 720, remainder
            // 0.
            Assert.Equal($"{award.amount}", UnderThePointer(page));
            Assert.Equal($"{award.amount}", popup.text_reward.Text);

            bool doubled = spin == 0;
            if (doubled)
                game.CollectPopupWithVideo();
            else
                game.CollectPopup();
            // Only the first prize is doubled by a video, so an award of 50 would add 100 in that
            // round and 50 in a later one.
            total += award.amount * (doubled ? 2 : 1);
            game.AssertCreditsEverywhere(total);
        }

        Assert.Equal([1, 1, 1], Marks(page));
        Assert.True(page.pb_spin.Visible);
        // With no spins left the tap must bring no popup, and the empty refusal list shows that
        // the server did not have to turn it down.
        game.Tap(page.btn_spin);
        game.Advance(6);
        Assert.False(game.IsOpen<CommonCongratulationUI>());
        Assert.Empty(game.Server.Refusals.Items);

        game.Until(() => !page.pb_spin.Visible, RefillSeconds + 5);
        Assert.Equal([0, 1, 1], Marks(page));
        // The spin that came back starts the wait for the next, which the waiting bar takes as its scale.
        Assert.InRange(PreferencesMgr.Instance.SpinCooldown, RefillSeconds, RefillSeconds + 5);
        game.Tap(page.btn_spin);
        game.CollectPopup();
        // The award index still points at the last prize after its popup has been collected.
        total += Model.Awards[Model.awardIndex]!.amount;
        game.AssertCreditsEverywhere(total);

        game.Tap("com_basicInfo/com_Info/btn_back");
        game.AssertHistoryShowsLedger();
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_prizes_on_the_turned_sectors_are_measured_along_their_own_lines_and_keep_to_the_least_text_size() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(ThreeSpins);
        var page = game.OpenWheel().ui;
        // The text sizes are checked with the wheel at rest and again in mid-turn, when the
        // sectors stand at other angles.
        game.Advance(0.6);
        Assert.Empty(LookFloors.UnderTheFloors());

        game.Tap(page.btn_spin);
        game.Advance(1.3);
        Assert.Empty(LookFloors.UnderTheFloors());
    });

    [Theory]
    [InlineData(-1, "wheel")]
    [InlineData(1, "wheel")]
    [InlineData(-1, "free chest")]
    [InlineData(1, "free chest")]
    public void A_wait_shows_the_servers_time_left_whatever_the_devices_clock_says(int hoursOff, string subject) =>
        Isolation.Run(() =>
        {
            // The server's clock is shifted the opposite way: with hoursOff at -1 it runs an hour
            // ahead, so the device is an hour behind it. Both waits are 600 seconds.
            using var game = GameDriver.Start(new()
            {
                Operation = operation => operation with
                {
                    Wheel = operation.Wheel with { Spins = new(1, 600) },
                    FreeChest = operation.FreeChest with { CoolDownSeconds = 600 },
                },
                ServerOptions = options => options with { Clock = new ShiftedClock(options.Clock, TimeSpan.FromHours(-hoursOff)) },
            });

            Lumo.TextField wait;
            if (subject is "wheel")
            {
                var wheel = game.OpenWheel().ui;
                game.Tap(wheel.btn_spin);
                game.CollectPopup();
                wait = wheel.pb_spin.text_remain;
            }
            else
            {
                var chest = game.OpenOffers().ui.com_specialChest.btn_freeChest;
                game.CollectFreeChest();
                wait = chest.text_free_time;
            }

            // The text has a fixed width, so comparing it as a string also orders it by time. An
            // hour's error would fall far outside these ten minutes.
            game.Until(() => wait.IsShown);
            Assert.InRange(wait.Text, "00:09:00", "00:10:00");
        });

    [Fact]
    public void A_sector_beyond_the_wheel_is_logged_and_leaving_while_it_turns_keeps_the_prize() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(ThreeSpins);
        var page = game.OpenWheel().ui;

        game.Tap(page.btn_spin);
        // The answer is caught while it is queued and unread, the one moment at which it can still
        // be altered.
        game.Until(() => WSNetDispatcher.Instance.Queued.OfType<S2C_lucky_spin>().Any());
        // Valid indexes end at Count - 1, so this is the first one past the wheel. The page must
        // log one error and stay unturned.
        WSNetDispatcher.Instance.Queued.OfType<S2C_lucky_spin>().Single().data!.award_index = Model.Awards.Count;
        game.Advance(6);
        Assert.Equal(0f, page.com_spinRotation.Rotation);
        Assert.False(game.IsOpen<CommonCongratulationUI>());
        Assert.Single(game.Errors);

        // The server settles the lost spin when the next one is drawn.
        game.Tap(page.btn_spin);
        game.Advance(1);
        Assert.True(page.com_spinRotation.Rotation > 0);
        // Leaving in mid-turn must not lose the prize: its popup appears over the main menu
        // instead.
        game.Tap("com_basicInfo/com_Info/btn_back");
        game.UntilOpen<MainUI>();
        game.CollectPopup();

        var ledger = game.Server.Players.LedgerOf(game.PlayerId, Currency.Credits);
        // Both draws are booked, including the one whose answer was unusable, and the counters
        // must match their sum.
        Assert.Equal(["Lucky wheel", "Lucky wheel"], ledger.Select(line => line.Source));
        game.AssertCreditsEverywhere((int)ledger.Sum(line => line.Change));
        Assert.Single(game.Errors);
    });

    /// <summary>The prize of the sector whose middle stands under the pointer, at the top of the wheel.</summary>
    static string? UnderThePointer(com_spinPanel page) =>
        Sectors(page).Single(sector => Math.Abs(Math.IEEERemainder(sector.Item.Rotation + page.com_spinRotation.Rotation, 360)) < 1).Prize.Text;

    /// <summary>
    /// Children of other types are passed over, so the wheel may hold decoration beside its
    /// sectors.
    /// </summary>
    static IEnumerable<(com_spinItem Item, Lumo.TextField Prize)> Sectors(com_spinPanel page) =>
        page.com_spinRotation.Children.OfType<com_spinItem>().Select(item => (item, item.FindChild<Lumo.TextField>("text_prize")!));

    static int[] Marks(com_spinPanel page) => [.. page.list_diamond.Children.Cast<com_diamond>().Select(mark => mark.c1.Index)];
}

/// <summary>Another computer's clock: the same pace, a fixed distance off.</summary>
sealed class ShiftedClock(TimeProvider clock, TimeSpan shift) : TimeProvider
{
    /// <summary>
    /// Only the time of day is shifted. Timestamps and timers go straight to the inner clock, so
    /// measured durations and delays stay the same.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() + shift;

    public override long GetTimestamp() => clock.GetTimestamp();

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override System.Threading.ITimer CreateTimer(System.Threading.TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        clock.CreateTimer(callback, state, dueTime, period);
}
