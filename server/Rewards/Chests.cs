/*
 * Pays drawn credits from two chests with different limits: the free one waits out a cooldown kept
 * in FreeOpensAt, the video one uses up openings from a Stock. Each opening passes its limit
 * first, then draws, posts to the wallet and returns the chest's new state.
 */
namespace Tallyon.Server;

/// <summary>The offers page's free chest and video chest.</summary>
sealed class Chests
{
    public long FreeOpensAt { get; set; }
    public Stock VideoOpenings { get; init; } = new();

    public object DescribeFree(Turn turn) => new { time = IsCooling(turn) ? FreeOpensAt : 0, credit = 0, left_add = 0 };

    public object OpenFree(Turn turn)
    {
        var terms = turn.Operation.FreeChest;
        Refuse.Unless(!IsCooling(turn), "The Free Chest is cooling down.");
        FreeOpensAt = turn.Now + terms.CoolDownSeconds;

        var credit = turn.Draw(terms.Credits);
        turn.Wallet.Post(Currency.Credits, credit, "Free chest");
        return new { freechest = new { time = FreeOpensAt, credit } };
    }

    public object OpenVideo(Turn turn, string name)
    {
        var terms = turn.Operation.VideoChest;
        Refuse.Unless(VideoOpenings.TryTake(terms.Openings, turn.Now), "No video chests left");

        var credit = turn.Draw(terms.Credits);
        turn.Wallet.Post(Currency.Credits, credit, "Video chest");
        return new { name, credits = new[] { credit }, reward_video = VideoOpenings.Describe(terms.Openings, turn.Now) };
    }

    /// <summary>
    /// Passes on the seconds left and the full cooldown: opened at 1000 with a cooldown of 300, the
    /// chest at 1100 gives 200 and 300. One never opened has FreeOpensAt 0, so its difference is
    /// negative.
    /// </summary>
    bool IsCooling(Turn turn) => !Waits.IsOver(FreeOpensAt - turn.Now, turn.Operation.FreeChest.CoolDownSeconds);
}
