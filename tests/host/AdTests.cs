namespace Tallyon.Host.Tests;

public sealed class AdTests
{
    [Fact]
    public void A_video_pauses_the_game_once_it_has_come_up_and_rewards_after_three_seconds()
    {
        using var phone = new HostRun();
        phone.Call("showVideoAd", "INDEX_REWARD");
        // The open callback comes first and the pause later: at 0.2 seconds only the former has
        // been heard. At 2.9 seconds there is still no reward, and by 3.4 seconds the whole
        // sequence is through.
        phone.Run.Advance(0.2);
        Assert.Equal(["open"], phone.Bridge.Heard);

        phone.Run.Advance(2.7);
        Assert.Equal(["open", "paused"], phone.Bridge.Heard);

        phone.Run.Advance(0.5);
        Assert.Equal(["open", "paused", "rewarded", "closed", "resumed"], phone.Bridge.Heard);
        Assert.Null(phone.Host.CardTitle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_at_the_last_moment_gives_no_reward(bool byKey)
    {
        using var phone = new HostRun();
        phone.Call("showVideoAd", "INDEX_REWARD");
        // Just under the three seconds, so the reward is close but not yet earned.
        phone.Run.Advance(2.92);
        if (byKey)
            phone.Run.PressKey(Key.Escape);
        else
            phone.Run.Tap(phone.WaitForButton("Skip"));

        // The key press is used up by the ad, so the game does not also see it as its own back
        // key.
        Assert.False(Input.WasPressed(Key.Escape));
        // Runs well past the three-second mark, where a reward that was merely delayed would show
        // up.
        phone.Run.Advance(1);
        Assert.Equal(["open", "paused", "closed", "resumed"], phone.Bridge.Heard);
    }

    [Fact]
    public void Cards_wait_their_turn_and_a_double_tap_answers_only_one()
    {
        using var phone = new HostRun();
        phone.Call("showInterstitialAd", "first");
        phone.Call("showInterstitialAd", "second");
        var close = phone.WaitForButton("Close");

        phone.Run.Tap(close);
        phone.Run.Advance(0.15);
        // Lands on the same point shortly after the first tap and must not answer the second card,
        // so only one interstitial callback is heard.
        phone.Run.Tap(close);
        phone.Run.Advance(1);
        Assert.Equal(["paused", "interstitial"], phone.Bridge.Heard);

        phone.Choose("Close");
        // The game stays paused from the first card to the last: two cards, but one pause and one
        // resume.
        Assert.Equal(["paused", "interstitial", "interstitial", "resumed"], phone.Bridge.Heard);
    }

    [Fact]
    public void A_press_that_slides_off_a_button_chooses_nothing()
    {
        using var phone = new HostRun();
        phone.Call("showInterstitialAd", "any");
        // The press starts on the button and is let go at the screen's corner, which must leave
        // the card open.
        phone.Run.Drag(phone.WaitForButton("Close"), Vector2.Zero);
        phone.Run.Advance(1);
        Assert.NotNull(phone.Host.CardTitle);
    }

    [Theory]
    [InlineData(true, "Local play: rewards have no cash value")]
    [InlineData(false, null)]
    public void Hiding_the_banner_leaves_only_the_notice_of_local_play(bool local, string? left)
    {
        using var phone = new HostRun(new HostOptions { LocalPlay = local });
        phone.Call("showBannerAdView");
        Assert.NotNull(phone.Host.BannerText);

        phone.Call("hideBannerAdView");
        Assert.Equal(left, phone.Host.BannerText);
    }
}
