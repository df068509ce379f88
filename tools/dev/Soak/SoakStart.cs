using Microsoft.Extensions.Time.Testing;
using Quarn;
using Tallyon.Headless;
using Tallyon.Server;

namespace Tallyon.Dev;

enum SoakPlayer
{
    /// <summary>Plays the best move, takes every reward and closes what opens.</summary>
    Sensible,

    /// <summary>Plays as the sensible player does half the time, and otherwise does whatever comes to hand.</summary>
    Chaotic,
}

/// <summary>One start of the program within a run, from launch to closing the window.</summary>
static class SoakStart
{
    /// <summary>Game seconds in which a sensible player must get back to a board that takes taps.</summary>
    const double RecoverySeconds = 120;

    const double BalanceCheckSeconds = 30;

    const double SampleSeconds = 60;

    /// <summary>Credits that the server gives now and then between two starts, for the later start to spend.</summary>
    const int GiftBetweenStarts = 2000;

    public static string Play(int seed, SoakPlayer player, LocalServer server, FakeTimeProvider clock, string folder, double minutes)
    {
        double played = 0;
        var watch = new SoakWatch(server);
        string? failure;
        var figures = new Dictionary<string, double> { ["starts"] = 1 };
        try
        {
            // The start learns of them from its login reply alone, as of any change made while the program was closed.
            if (server.Players.Ids is [var id] && new Random(seed).Next(2) == 0)
                server.Players.Grant(id, Currency.Credits, GiftBetweenStarts);
            using var game = GameDriver.Start(new() { Seed = seed, SharedServer = server, Clock = clock, DataFolder = folder, KeepsSignIn = true });
            var hands = new SoakHands(game, new Random(seed), player, watch);
            using var answers = new SoakAnswers(game, new Random(seed + 1));
            var shopper = new SoakShopper(game, new Random(seed + 2));
            var leaver = new SoakLeaver(game, new Random(seed + 3), folder);
            var errands = new SoakErrands(game, new Random(seed + 4));
            int firstFrame = Time.FrameCount;
            failure = Play(game, hands, leaver, watch, minutes, () =>
            {
                errands.MaybeRun();
                return answers.Failure() ?? shopper.MaybeBuy();
            });
            played = MinutesSince(firstFrame);
            figures = hands.Figures;
            figures["starts"] = 1;
            (figures["purchases"], figures["errands"], figures["answers spoiled"]) = (shopper.Purchases, errands.Errands, answers.SpoiledCount);
            figures["leaves"] = leaver.Leaves;
            figures["refusals earned"] = watch.DeservedRefusalCount;
            figures["errors after faults"] = watch.ExcusedErrorCount;
            (figures["credits"], figures["gift card"]) = (game.Balances.Credits, (double)game.Balances.GiftCard);
            failure ??= watch.Failure(game);
            if (failure is not null)
            {
                // The lines of the step that failed are read too, so that the log ends where the run failed.
                watch.Failure(game);
                failure += $"\nThe log before it:\n{watch.RecentLog}";
            }
        }
        catch (Exception exception)
        {
            failure = exception.ToString();
        }

        failure ??= watch.Failure();
        return new SoakResult(played, failure, figures).ToJson();
    }

    /// <summary>Game time that the frames since then stood for, leaving out the jumps of the clock between them.</summary>
    static double MinutesSince(int frame) => (Time.FrameCount - frame) * HeadlessRun.FrameLength.TotalMinutes;

    static string? Play(GameDriver game, SoakHands hands, SoakLeaver leaver, SoakWatch watch, double minutes, Func<string?> otherFaults)
    {
        int firstFrame = Time.FrameCount;
        var clock = game.Clock;
        var lastOnBoard = clock.GetUtcNow();
        var nextBalanceCheck = lastOnBoard;
        var nextSample = lastOnBoard;
        while (MinutesSince(firstFrame) < minutes)
        {
            if (watch.Failure(game) is { } failure)
                return failure;

            var now = clock.GetUtcNow();
            if (game.BoardTakesTaps)
            {
                lastOnBoard = now;
                if (SoakWatch.BoardFault(game) is { } fault)
                    return fault;
                if (now >= nextBalanceCheck && hands.IsQuiet)
                {
                    if (SoakWatch.BalanceFault(game) is { } wrong)
                        return wrong;
                    nextBalanceCheck = now.AddSeconds(BalanceCheckSeconds);
                }

                if (now >= nextSample)
                {
                    watch.Sample();
                    nextSample = now.AddSeconds(SampleSeconds);
                }
            }
            else if ((now - lastOnBoard).TotalSeconds > RecoverySeconds && !hands.Recover(RecoverySeconds))
            {
                return $"no way back to a board that takes taps: {hands.DescribeScreen()}";
            }

            if (leaver.Fault() is { } left)
                return left;
            if (leaver.Closes)
                return null;
            if (!leaver.Act())
                hands.Act();
            if (otherFaults() is { } other)
                return other;
        }

        return watch.GrowthFault();
    }
}
