/*
 * Checks which statistics the game hands to its host, and in what form, by reading them back from
 * the log. Calls to the host appear there as lines beginning with "[Host]", which HostCalls
 * filters and strips. Three tests run a full game; the last builds a StatisticCtrl by itself to
 * see it before any player information exists.
 */
namespace Tallyon.Game.Tests;

public sealed class StatisticsTests
{
    [Theory]
    [InlineData(true, new[] { "onEventParam(PayPal_turn_on, 1)", "onEvent(gifts_switch_on)", "onEventValue(gifts_switch_open_duration, " })]
    [InlineData(false, new[] { "onEventParam(PayPal_turn_on, 0)" })]
    public void A_game_start_reports_the_gift_switch(bool giftSwitch, string[] expected) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Operation = terms => terms with { GiftSwitch = giftSwitch } });

        // Each call is cut to the length of its expected text, since the duration at the end of
        // gifts_switch_open_duration is not fixed. A call beyond the expected ones fails too,
        // because expected[i] is then out of range.
        Assert.Equal(expected, HostCalls(game, "PayPal_turn_on", "gifts_switch").Select((call, i) => call[..Math.Min(call.Length, expected[i].Length)]));
        Assert.Single(game.Lines, line => line.Message == $"[UserSessionCtrl] msg:PayPal_turn_on,value:{(giftSwitch ? 1 : 0)}");
    });

    [Fact]
    public void Only_coins_spent_are_reported_and_as_a_negative_sum() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var record = PreferencesMgr.Instance;

        // The gain of 100 must leave no report, so the one call expected carries -400 and not the
        // net -300.
        record.Coin += 100;
        record.Coin -= 400;

        Assert.Equal(
            ["onFBEvent(fb_mobile_spent_credits, -400, {\"fb_content_type\":\"Coin\",\"fb_content_id\":\"Coin_Null\"})"],
            HostCalls(game, "fb_mobile_spent_credits"));
    });

    [Fact]
    public void Each_step_of_the_gift_card_funnel_is_counted_before_it_is_reported() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var stats = StatisticCtrl.Instance;
        Action[] steps = [stats.Paypal_homepage, stats.PayPal_impression, stats.PayPal_click, stats.PayPal_reward_success];
        string[] names = ["Paypal_homepage", "PayPal_impression", "PayPal_click", "PayPal_reward_success"];
        // Drops the lines of the start, so that only those of the four steps are compared.
        game.Lines.Clear();

        foreach (var step in steps)
            step();

        string[] messages = [.. game.Lines.Select(line => line.Message)];
        // The expected list alternates for each name, the count first and the host call second, so
        // a swapped pair or a step out of turn fails.
        Assert.Equal(
            names.SelectMany(name => new[] { $"[UserSessionCtrl] msg:{name}", $"[Host]onEvent({name})" }),
            messages.Where(message => names.Any(name => message.EndsWith($"msg:{name}") || message == $"[Host]onEvent({name})")));
    });

    [Fact]
    public void The_gift_switch_is_off_until_the_players_information_is_there() => Isolation.Run(() =>
    {
        using var run = new HeadlessRun();
        var stats = new StatisticCtrl();
        Assert.False(stats.giftsSwitch);

        var info = new InfoModel();
        info.infoData.basic = new() { gifts_switch = true };
        // The same stats object must now answer true, so it has to look the model up when asked
        // and not when it is made.
        ModuleMgr.Instance.AddModel(ModelConst.InfoModel, info);
        Assert.True(stats.giftsSwitch);
    });

    /// <summary>
    /// Keeps the order of the log. A call is kept if any of the names occurs anywhere in it,
    /// arguments included.
    /// </summary>
    static List<string> HostCalls(GameDriver game, params string[] names) =>
        [.. game.Lines.Select(line => line.Message)
            .Where(message => message.StartsWith("[Host]on") && names.Any(message.Contains))
            .Select(message => message["[Host]".Length..])];
}
