using System.Collections.Concurrent;
using ProjectApp;
using Quarn;
using Quarn.Tweening;
using Tallyon.Server;
using Velkor;

namespace Tallyon.Dev;

/// <summary>Watches a soaking game for the faults that fail a run.</summary>
sealed class SoakWatch
{
    /// <summary>Refusals that a player earns by typing nonsense or asking too late, and that cost an honest player nothing.</summary>
    static readonly HashSet<string> DeservedRefusals =
    [
        "Unknown invite code", "That is your own code", "A code was already entered", "That is not a phone number",
        "Wrong code", "The code has expired", "Too many codes today", "That is not an e-mail address", "The text is too long",
        "Out of stock, please try again tomorrow.", "RELOGIN MUST DELAY",
    ];

    static readonly (int, int)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>How much a late sample may exceed an early one before it counts as growth.</summary>
    const double GrowthAllowance = 1.5;

    /// <summary>Log lines that a failure report ends with.</summary>
    const int RecentLineCount = 60;

    readonly ConcurrentQueue<Refusal> refusals = new();
    readonly Queue<string> recentLines = new();
    readonly List<Measures> samples = [];
    DateTimeOffset excusedUntil;

    public SoakWatch(LocalServer server) => server.Refusals.Added += refusals.Enqueue;

    public int DeservedRefusalCount { get; private set; }

    /// <summary>Errors that followed an injected fault closely enough to be put down to it.</summary>
    public int ExcusedErrorCount { get; private set; }

    /// <summary>The last lines of the game's log, oldest first.</summary>
    public string RecentLog => string.Join('\n', recentLines);

    /// <summary>Errors logged until then are put down to the fault that was just injected.</summary>
    public void Excuse(GameDriver game, double seconds) => excusedUntil = game.Clock.GetUtcNow().AddSeconds(seconds);

    /// <summary>The first unexplained error or unearned refusal since the last call.</summary>
    public string? Failure(GameDriver? game = null)
    {
        while (refusals.TryDequeue(out var refusal))
        {
            if (!DeservedRefusals.Contains(refusal.Reason))
                return $"the server refused {refusal.Request}: {refusal.Reason}";
            DeservedRefusalCount++;
        }

        if (game is null)
            return null;

        bool excused = game.Clock.GetUtcNow() <= excusedUntil;
        while (game.Lines.TryDequeue(out var line))
        {
            recentLines.Enqueue($"{game.Clock.GetUtcNow():HH:mm:ss} {line.Level}: {line.Message.Split('\n')[0]}");
            if (recentLines.Count > RecentLineCount)
                recentLines.Dequeue();
            if (line.Level < LogLevel.Error)
                continue;
            if (!excused)
                return $"an error was logged: {line.Message}\n{line.StackTrace}";
            ExcusedErrorCount++;
        }

        return null;
    }

    /// <summary>
    /// A board that waits for a tap is full and holds no group. The groups are counted here, apart from the game's own
    /// search, so that a fault in that search shows too.
    /// </summary>
    public static string? BoardFault(GameDriver game)
    {
        var board = game.World.board;
        foreach (var cell in board.Cells)
        {
            if (board.GetBlock(cell) is null)
                return $"the waiting board has a hole at {cell}: {game.BoardText}";
        }

        var seen = new HashSet<Cell>();
        foreach (var cell in board.Cells)
        {
            if (seen.Contains(cell))
                continue;

            int number = board.GetBlock(cell)!.number, size = 0;
            var reached = new Stack<Cell>([cell]);
            seen.Add(cell);
            while (reached.TryPop(out var next))
            {
                size++;
                foreach (var (dx, dy) in Neighbours)
                {
                    var neighbour = new Cell(next.x + dx, next.y + dy);
                    if (board.GetBlock(neighbour)?.number == number && seen.Add(neighbour))
                        reached.Push(neighbour);
                }
            }

            if (size >= GameConst.MIN_ELIMINATE_COUNT)
                return $"the waiting board holds a group of {size} at {cell}: {game.BoardText}";
        }

        return null;
    }

    /// <summary>Seconds that a counter may take to reach a balance that has just changed.</summary>
    const double CounterSeconds = 3;

    /// <summary>Once the counters have settled, the title bar, the client and the server agree on the credits.</summary>
    public static string? BalanceFault(GameDriver game)
    {
        if (CreditsDiffer(game) is null)
            return null;
        game.Advance(CounterSeconds);
        return CreditsDiffer(game);
    }

    static string? CreditsDiffer(GameDriver game)
    {
        var server = game.Balances;
        string? shown = game.Page<TitleBarUI>()?.ui.com_Info.com_coins.text_coin.Text;
        return (shown, PreferencesMgr.Instance.credit) == ($"{server.Credits}", server.Credits)
            ? null
            : $"the title bar shows {shown} credits and the client holds {PreferencesMgr.Instance.credit}, the server {server.Credits}";
    }

    public void Sample()
    {
        int listeners = CtrlDispatcher.Instance.ListenerCount + UICtrlDispatcher.Instance.ListenerCount
            + ModelDispatcher.Instance.ListenerCount + GamePlayDispatcher.Instance.ListenerCount + AppDispatcher.Instance.ListenerCount;
        samples.Add(new(SceneObject.All(includeInactive: true).Count, Tween.Count, listeners, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>Compares the last third of the samples with the middle one: what only ever grows is a leak.</summary>
    public string? GrowthFault()
    {
        if (samples.Count < 9)
            return null;

        int third = samples.Count / 3;
        // The first third is the warm-up, in which caches fill.
        var settled = samples[third..(2 * third)];
        var late = samples[^third..];
        return Grew("live objects", s => s.Objects, 50) ?? Grew("tweens", s => s.Tweens, 20) ?? Grew("listeners", s => s.Listeners, 20)
            ?? Grew("bytes of managed memory", s => s.Bytes, 16 << 20);

        string? Grew(string what, Func<Measures, double> measure, double slack)
        {
            double before = settled.Max(measure), after = late.Min(measure);
            return after > before * GrowthAllowance + slack ? $"{what} grew from {before} to {after} in one start" : null;
        }
    }

    readonly record struct Measures(int Objects, int Tweens, int Listeners, long Bytes);
}
