using System.Text.Json;

namespace Tallyon.Server;

/// <summary>What is sent back for a request that was accepted. A balance that changed is always reported after it.</summary>
enum Answer
{
    /// <summary>The message of the request's own name.</summary>
    Own,

    /// <summary>That message, then the player's counters.</summary>
    OwnAndCounters,

    /// <summary>The protocol has no message of the request's name.</summary>
    None,
}

sealed record Route(Func<Turn, Request, object?> Handle, Answer Answer);

/// <summary>The requests open to a player who has logged in.</summary>
static class Routes
{
    /// <summary>The answer names the ad network back.</summary>
    const int LongestNetworkName = 64;

    static readonly Route Accepted = new((_, _) => null, Answer.None);

    static readonly Dictionary<string, Route> ByName = new()
    {
        ["heartbeat"] = To(turn => new { time = turn.Now }),
        ["preferences"] = To<Dictionary<string, JsonElement>>(PlayerRecord.Update),
        ["set_personal"] = To<Profile.Change>(Profile.Update),
        ["info"] = To<PlayerInfo.Query>(PlayerInfo.Parts),
        ["get_verify_code"] = To<PhoneCodes.Order>((turn, order) => turn.PhoneCodes.Send(turn, order)),
        ["verify_code"] = To<PhoneCodes.Attempt>((turn, attempt) => turn.PhoneCodes.Verify(turn, attempt)),
        ["consume_IAP_item"] = To<Purchases.Consumption>(Purchases.Consume),

        ["update_credit"] = To<CreditChanges.Booking>(CreditChanges.Apply),
        ["update_spec_coin"] = To<GiftCardChanges.Booking>(GiftCardChanges.Apply),
        ["update_usd"] = To(_ => throw new RefusedException("No table pays cash")),

        ["daily_sign_in"] = To<SignIn.Claim>((turn, claim) => turn.State.SignIn.Collect(turn, claim)),
        ["lucky_spin"] = To(turn => turn.State.Wheel.Spin(turn), Answer.OwnAndCounters),
        ["game_finish"] = To<GameReport>(Finish, Answer.None),
        ["reward_control"] = Accepted,
        ["reward"] = To<VideoClaim>(ClaimVideoReward, Answer.OwnAndCounters),
        ["free_chest"] = To(turn => turn.State.Chests.OpenFree(turn), Answer.OwnAndCounters),
        ["invited"] = To<Invites.Entry>(Invites.Enter),
        ["app_promo_task"] = To<Promotions.Report>(Promotions.Advance, Answer.OwnAndCounters),

        ["gift_country"] = To(GiftOrders.Countries),
        ["gift_list"] = To<GiftOrders.Query>(GiftOrders.List),
        ["redeem"] = To<GiftOrders.Order>(GiftOrders.Place, Answer.OwnAndCounters),
        ["redeem_spec_coin"] = To<CashOuts.Order>(CashOuts.Place, Answer.OwnAndCounters),
        ["redeem_history"] = To(CashOuts.History),
        ["get_counter"] = To<CashOuts.Counter>(CashOuts.ReadCounter),

        // The game adds its order to the day's stock once the order is answered; the order has already counted itself.
        ["add_counter"] = Accepted,

        // Nothing leaves this computer, so reports, notifications and broadcasts are accepted and dropped.
        ["user_status"] = Accepted,
        ["user_event"] = Accepted,
        ["ad_event"] = Accepted,
        ["adwords"] = Accepted,
        ["clear_push"] = Accepted,
        ["push"] = To(_ => Reply.NoFields),
        ["broadcast"] = To(_ => Reply.NoFields),
    };

    public static Route? Find(string name) => ByName.GetValueOrDefault(name);

    static Route To(Func<Turn, object?> handle, Answer answer = Answer.Own) => new((turn, _) => handle(turn), answer);

    static Route To<T>(Func<Turn, T, object?> handle, Answer answer = Answer.Own) =>
        new((turn, request) => handle(turn, request.Read<T>()), answer);

    static object? Finish(Turn turn, GameReport report)
    {
        Refuse.Unless(report.Game is "lucky_spin" or "reward_video", "Unknown game");
        if (report.Game == "lucky_spin")
            turn.State.Wheel.Finish(turn);
        return null;
    }

    // The video chest names its ad network; the wheel's doubling names none.
    static object ClaimVideoReward(Turn turn, VideoClaim claim) => string.IsNullOrEmpty(claim.Name)
        ? turn.State.Wheel.Double(turn)
        : turn.State.Chests.OpenVideo(turn, Texts.Bounded(claim.Name, LongestNetworkName));

    sealed record GameReport(string Game);

    sealed record VideoClaim(string? Name = null);
}
