using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

public sealed class ChestAnswerTests
{
    /// <summary>The wheel's bonus is claimed with the same request as a video chest; a server may well send credits with it.</summary>
    [Fact]
    public void The_answer_to_the_wheels_bonus_is_never_presented_as_a_video_chest() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.OpenWheel();
        using var spoiler = new AnswerSpoiler(
            game, answer => answer is S2C_reward, answer => ((S2C_reward)answer).data!.credits = [77]);
        game.Spin();
        var wheel = ModuleMgr.Instance.GetModel<SpinModel>();
        int prize = wheel.Awards[wheel.awardIndex]!.amount;
        game.CollectPopupWithVideo();
        game.Until(() => spoiler.SpoiledCount == 1);
        game.Advance(2);

        Assert.False(game.IsOpen<CommonCongratulationUI>());
        game.AssertCreditsEverywhere(2 * prize);
    });
}
