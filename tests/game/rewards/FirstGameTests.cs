/*
 * Plays whole games through the interface and then compares the balances that the server holds
 * with what it booked. PlayFirstGame taps one sensible move at a time; after each tap it calls
 * TakeWhatTheChainBrings, one page per call, until the board takes taps or the revival page opens.
 * The totals leave Isolation.Run as plain values, and the test judges them after the game is
 * disposed.
 */
using Tallyon.Server;

namespace Tallyon.Game.Tests;

/// <summary>A new player's first game on the shipped tables, played to its end by a player who takes every reward.</summary>
public class FirstGameTests
{
    const int MostTaps = 1000;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_first_game_brings_a_chest_and_a_gift_card_and_no_honest_change_is_refused(int seed)
    {
        var (chests, cardRewards, refusals, ledgersAgree) = Isolation.Run(() => PlayFirstGame(seed));

        Assert.True(chests >= 1, "No chest opened");
        Assert.True(cardRewards >= 1, "No gift-card reward was offered and booked");
        Assert.Empty(refusals);
        Assert.True(ledgersAgree, "A balance differs from the sum of its ledger");
    }

    static (int Chests, int CardRewards, string[] Refusals, bool LedgersAgree) PlayFirstGame(int seed)
    {
        using var game = GameDriver.Start(new GameSetup { Seed = seed });
        game.StartGame();
        int chests = 0;
        // The game ends at the revival page, when no sensible move is left, or after 1000 taps,
        // which stops a game that would otherwise go on for ever.
        for (int taps = 0; taps < MostTaps && !game.IsOpen<RevivalUI>(); taps++)
        {
            if (game.SensibleMove() is not { } move)
                break;
            game.TapBlock(move);
            while (!game.BoardTakesTaps && !game.IsOpen<RevivalUI>())
                chests += TakeWhatTheChainBrings(game);
        }

        var (id, ledger) = (game.PlayerId, game.Server.Players);
        // Cents are summed whole and divided by a decimal 100, so 1234 becomes exactly 12.34 and
        // the comparison needs no tolerance.
        bool ledgersAgree = ledger.BalancesOf(id) == new Balances(
            (int)ledger.LedgerOf(id, Currency.Credits).Sum(line => line.Change),
            ledger.LedgerOf(id, Currency.Cents).Sum(line => line.Change) / 100m);
        int cardRewards = ledger.LedgerOf(id, Currency.Cents).Count(line => line.Source == "Card reward");
        return (chests, cardRewards, [.. game.Server.Refusals.Items.Select(refusal => $"{refusal.Request}: {refusal.Reason}")], ledgersAgree);
    }

    /// <summary>Waits for the chain's next page and takes its reward, with a video where one is asked. Answers 1 for a chest.</summary>
    static int TakeWhatTheChainBrings(GameDriver game)
    {
        // The first two conditions mean that there may be nothing to take; then no branch below
        // applies and the answer is 0.
        game.Until(() => game.BoardTakesTaps || game.IsOpen<RevivalUI>() || game.IsOpen<ChestUI>() || game.IsOpen<CommonCongratulationUI>()
            || game.IsOpen<LongTermRewardUI>() || game.IsOpen<RateUsUI>(), seconds: 120);
        int chests = 0;
        if (game.IsOpen<ChestUI>())
        {
            var chest = game.OpenChest();
            game.Until(() => chest.isClose, seconds: 30);
            // Any page that follows the chest is left to the next call.
            chests++;
        }
        else if (game.IsOpen<CommonCongratulationUI>())
        {
            game.CollectPopupWithVideo();
        }
        else if (game.Page<LongTermRewardUI>() is { } goal)
        {
            game.Tap(goal.ui.com_progress.btn_collect);
            game.WatchVideo();
            game.Until(() => goal.isClose, seconds: 30);
        }
        else if (game.IsOpen<RateUsUI>())
        {
            GameDriver.Dispatch(UICtrlMsg.C_CloseRateUsUI);
            game.UntilClosed<RateUsUI>();
        }
        // The transition must end first, or the caller could look at the board while the reward is
        // still on its way.
        game.Until(() => !game.IsOpen<RewardTransitionUI>(), seconds: 30);
        return chests;
    }
}
