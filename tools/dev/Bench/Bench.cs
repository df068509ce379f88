namespace Tallyon.Dev;

/// <summary>A measured figure, and the most that it may be.</summary>
readonly record struct BenchRow(string Name, double Value, double Target, string Unit)
{
    public bool IsMet => Value <= Target;
}

/// <summary>Measures the figures that have targets, and fails when one is missed.</summary>
static class Bench
{
    /// <summary>Followed by words, it limits the pages to the screens whose names hold one of them.</summary>
    const string ScreensOption = "--screens";

    static readonly (string Name, Func<string[], IEnumerable<BenchRow>> Measure)[] Benchmarks =
    [
        ("blocks", _ => BlocksBench.Measure()),
        ("board", _ => BoardBench.Measure()),
        ("pages", PageBench.Measure),
        ("taps", _ => TapBench.Measure()),
        ("window", _ => WindowBench.Measure()),
        ("framework", _ => FrameworkBench.Measure()),
        ("server", _ => ServerBench.Measure()),
    ];

    public static Command Command { get; } =
        new("bench", $"[{string.Join('|', Benchmarks.Select(benchmark => benchmark.Name))}]... [{ScreensOption} WORD...]", Run);

    static int Run(string[] args)
    {
        int screensAt = Array.IndexOf(args, ScreensOption);
        string[] names = screensAt < 0 ? args : args[..screensAt], screens = screensAt < 0 ? [] : args[(screensAt + 1)..];
        if (names.Except(Benchmarks.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark '{unknown}'.");
            return 2;
        }

        bool allMet = true;
        Console.WriteLine($"{"",-76}{"measured",12}{"target",12}");
        var chosen = Benchmarks.Where(benchmark => names is [] || names.Contains(benchmark.Name));
        foreach (var row in chosen.SelectMany(benchmark => benchmark.Measure(screens)))
        {
            string value = $"{row.Value:0.#} {row.Unit}", target = $"{row.Target:0.#} {row.Unit}";
            Console.WriteLine($"{row.Name,-76}{value,12}{target,12}  {(row.IsMet ? "ok" : "MISSED")}");
            allMet &= row.IsMet;
        }

        return allMet ? 0 : 1;
    }
}
