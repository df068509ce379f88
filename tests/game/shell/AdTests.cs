namespace Tallyon.Game.Tests;

public sealed class AdTests
{
    [Fact]
    public void A_video_answers_once_and_an_interstitial_waits_out_its_cool_down() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        List<bool> answers = [];

        ChannelMgr.Instance.ShowMMVideoAd(answers.Add, "TEST");
        game.WatchVideo();
        ChannelMgr.Instance.ShowMMVideoAd(answers.Add, "TEST");
        game.SkipVideo();
        Assert.Equal([true, false], answers);

        answers.Clear();
        foreach (double wait in new[] { 0, AppCommonVOStatic.CanShowInterstitial + 1 })
        {
            game.Advance(wait);
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd(answers.Add);
            game.TapCard("Close");
            game.Advance(1);
            ChannelMgr.Instance.ShowMMGameBackInterstitialAd(answers.Add);
        }

        Assert.Equal([true, false, true, false], answers);
        Assert.Empty(game.Errors);
    });
}
