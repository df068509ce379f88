using Microsoft.Extensions.Time.Testing;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>
/// One device and its server, played for a span of game time. The program is started again now and then, each time in
/// a load context of its own, on the same data folder, server and clock.
/// </summary>
static class SoakRun
{
    public static SoakResult Play(int seed, double minutes)
    {
        using var device = new TempFolder();
        using var serverFolder = new TempFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero));
        var server = LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path) with { Clock = clock, Random = new Random(seed) })
            .GetAwaiter().GetResult();
        try
        {
            var plan = new Random(seed);
            var player = plan.Next(2) == 0 ? SoakPlayer.Sensible : SoakPlayer.Chaotic;

            // Without gift cards the shop sells props.
            server.Operation = server.Operation with { GiftSwitch = new Random(seed + 3).Next(2) == 0 };
            var figures = new Dictionary<string, double>();
            double played = 0;
            for (int start = 0; played < minutes; start++)
            {
                // A chaotic player closes the program at any moment, and now and then comes back on a later day.
                double span = Math.Min(minutes - played, player == SoakPlayer.Chaotic ? plan.Next(1, 12) : minutes);
                // Every run starts the program at least twice: some faults show only after a second start.
                if (start == 0)
                    span = Math.Min(span, minutes / 2);
                if (player == SoakPlayer.Chaotic && start > 0 && plan.Next(4) == 0)
                    clock.Advance(TimeSpan.FromHours(plan.Next(2, 30)));

                int startSeed = seed * 1000 + start;
                string folder = device.Path;
                var ended = Isolation.WatchEnds();
                string json = Isolation.Run(() => SoakStart.Play(startSeed, player, server, clock, folder, span));
                var result = SoakResult.FromJson(json);
                played += result.GameMinutes;
                foreach (var (name, value) in result.Figures)
                    figures[name] = Totals.Contains(name) ? figures.GetValueOrDefault(name) + value : value;
                if ((result.Failure ?? Lingers(ended)) is { } failure)
                    return new SoakResult(played, $"start {start}: {failure}", figures);
            }

            return new SoakResult(played, Audit(server), figures);
        }
        finally
        {
            server.DisposeAsync().AsTask().Wait();
        }
    }

    /// <summary>Figures that add up over the starts of a run; the others are the last start's.</summary>
    static readonly HashSet<string> Totals = ["starts", "games", "chests", "long chains", "refusals earned", "errors after faults", "reward popups", "purchases", "errands", "answers spoiled", "leaves"];

    /// <summary>
    /// A program that has closed leaves nothing behind. Each start that stayed in memory would keep its sockets, timers and
    /// all its objects, until the process ran short of memory and every connection stalled.
    /// </summary>
    static string? Lingers(Isolation.EndedRuns ended) => ended.StillInMemory(ClosingPatience) > 0
        ? $"the closed program stays in memory, held by something outside it, {ClosingPatience.TotalSeconds} s after it closed"
        : null;

    /// <summary>Real time for the work that a closed program leaves finishing, such as a socket's close, to end.</summary>
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(10);

    /// <summary>Every balance must be the sum of its ledger.</summary>
    static string? Audit(LocalServer server)
    {
        foreach (string id in server.Players.Ids)
        {
            var balances = server.Players.BalancesOf(id);
            long credits = server.Players.LedgerOf(id, Currency.Credits).Sum(line => line.Change);
            long cents = server.Players.LedgerOf(id, Currency.Cents).Sum(line => line.Change);
            if (credits != balances.Credits || cents != (long)(balances.GiftCard * 100))
                return $"the ledger sums to {credits} credits and {cents} cents, the balances are {balances}";
        }

        return null;
    }
}
