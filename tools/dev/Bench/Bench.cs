namespace Tallyon.Dev;

/// <summary>A measured figure, and the most that it may be.</summary>
readonly record struct BenchRow(string Name, double Value, double Target, string Unit)
{
    public bool IsMet => Value <= Target;
}

/// <summary>Measures the figures that have targets, and fails when one is missed.</summary>
static class Bench
{
    static readonly (string Name, Func<IEnumerable<BenchRow>> Measure)[] Benchmarks =
    [
        ("blocks", BlocksBench.Measure),
        ("board", BoardBench.Measure),
        ("pages", PageBench.Measure),
        ("taps", TapBench.Measure),
        ("window", WindowBench.Measure),
        ("framework", FrameworkBench.Measure),
        ("server", ServerBench.Measure),
    ];

    public static Command Command { get; } =
        new("bench", $"[{string.Join('|', Benchmarks.Select(benchmark => benchmark.Name))}]...", Run);

    static int Run(string[] names)
    {
        if (names.Except(Benchmarks.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark '{unknown}'.");
            return 2;
        }

        bool allMet = true;
        Console.WriteLine($"{"",-76}{"measured",12}{"target",12}");
        foreach (var row in Benchmarks.Where(benchmark => names is [] || names.Contains(benchmark.Name)).SelectMany(b => b.Measure()))
        {
            string value = $"{row.Value:0.#} {row.Unit}", target = $"{row.Target:0.#} {row.Unit}";
            Console.WriteLine($"{row.Name,-76}{value,12}{target,12}  {(row.IsMet ? "ok" : "MISSED")}");
            allMet &= row.IsMet;
        }

        return allMet ? 0 : 1;
    }
}
