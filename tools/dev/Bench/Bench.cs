namespace Tallyon.Dev;

/// <summary>A measured figure, and the most that it may be: none, for a figure that is only shown.</summary>
readonly record struct BenchRow(string Name, double Value, double Target, string Unit)
{
    public bool IsShownOnly => double.IsNaN(Target);

    public bool IsMet => IsShownOnly || Value <= Target;
}

/// <param name="Screens">The pages are measured only on the screens whose names hold one of these; on all when there is none.</param>
/// <param name="Rounds">
/// Fresh starts of each screen and of the board, whose median figures count, so that a busy moment of the computer, which
/// can make even a bare copy several times slower for a few frames, weighs less.
/// </param>
readonly record struct BenchChoice(string[] Screens, int Rounds)
{
    /// <summary>The start whose figure is the median; of an even number, the lower middle, which leaves out a busy one.</summary>
    public static T Median<T>(IEnumerable<T> starts, Func<T, double> figure)
    {
        T[] ordered = [.. starts.OrderBy(figure)];
        return ordered[(ordered.Length - 1) / 2];
    }
}

/// <summary>Measures the figures that have targets, and fails when one is missed.</summary>
static class Bench
{
    const string ScreensOption = "--screens", RoundsOption = "--rounds";
    const int DefaultRounds = 3;

    static readonly (string Name, Func<BenchChoice, IEnumerable<BenchRow>> Measure)[] Benchmarks =
    [
        ("blocks", _ => BlocksBench.Measure()),
        ("board", choice => BoardBench.Measure(choice.Rounds)),
        ("pages", PageBench.Measure),
        ("taps", _ => TapBench.Measure()),
        ("window", _ => WindowBench.Measure()),
        ("framework", _ => FrameworkBench.Measure()),
        ("server", _ => ServerBench.Measure()),
    ];

    public static Command Command { get; } =
        new("bench", $"[{string.Join('|', Benchmarks.Select(benchmark => benchmark.Name))}]... [{RoundsOption} N] [{ScreensOption} WORD...]", Run);

    static int Run(string[] args)
    {
        int screensAt = Array.IndexOf(args, ScreensOption) is >= 0 and var at ? at : args.Length;
        int roundsAt = Array.IndexOf(args, RoundsOption);
        var choice = new BenchChoice(args[Math.Min(args.Length, screensAt + 1)..], DefaultRounds);
        if (roundsAt >= 0)
        {
            if (roundsAt + 1 >= screensAt || !int.TryParse(args[roundsAt + 1], out int rounds) || rounds < 1)
            {
                Console.Error.WriteLine($"{RoundsOption} takes a number from 1 up.");
                return 2;
            }

            choice = choice with { Rounds = rounds };
        }

        string[] names = args[..(roundsAt >= 0 ? Math.Min(roundsAt, screensAt) : screensAt)];
        if (names.Except(Benchmarks.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark '{unknown}'.");
            return 2;
        }

        bool allMet = true;
        Console.WriteLine($"{"",-76}{"measured",12}{"target",12}");
        var chosen = Benchmarks.Where(benchmark => names is [] || names.Contains(benchmark.Name));
        foreach (var row in chosen.SelectMany(benchmark => benchmark.Measure(choice)))
        {
            string value = $"{row.Value:0.#} {row.Unit}", target = row.IsShownOnly ? "" : $"{row.Target:0.#} {row.Unit}";
            string verdict = row.IsShownOnly ? "" : row.IsMet ? "  ok" : "  MISSED";
            Console.WriteLine($"{row.Name,-76}{value,12}{target,12}{verdict}");
            allMet &= row.IsMet;
        }

        return allMet ? 0 : 1;
    }
}
