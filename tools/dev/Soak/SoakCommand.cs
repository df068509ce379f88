/*
 * Plays soak runs on consecutive seeds and reports which failed. With one run, SoakRun.Play works
 * in this process and prints both a readable line and a serialized result; with more, each seed
 * starts this same program again for a single run, and the parent reads the serialized line back
 * from the child's output. The exit code is 0 when no run failed, 1 when one did and 2 for bad
 * arguments.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tallyon.Dev;

/// <summary>Plays many seeded runs of the whole game, each in a process of its own, and fails on the first broken one.</summary>
static class SoakCommand
{
    const string Usage = "[--seed N] [--runs N] [--minutes N]";

    public static Command Command { get; } = new("soak", Usage, Run);

    static int Run(string[] args)
    {
        if (SoakOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine($"Usage: soak {Usage}");
            return 2;
        }

        if (options.Runs == 1)
            return Report(SoakRun.Play(options.Seed, options.Minutes), options.Seed, options.Minutes);

        var watch = Stopwatch.StartNew();
        var seeds = Enumerable.Range(options.Seed, options.Runs).ToList();
        var results = new Dictionary<int, SoakResult>();
        // A failed run does not stop the loop; the other seeds are still played.
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Parallelism(options.Runs) }, seed =>
        {
            var result = PlayInChild(seed, options.Minutes);
            // The loop body runs on several threads at once, and a Dictionary does not bear
            // concurrent writes.
            lock (results)
            {
                results[seed] = result;
                Console.WriteLine(result.Describe(seed, options.Minutes));
            }
        });

        var failed = results.Where(pair => pair.Value.Failure is not null).Select(pair => pair.Key).Order().ToList();
        double hours = results.Values.Sum(result => result.GameMinutes) / 60;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{options.Runs} runs from seed {options.Seed}: {hours:0.0} hours of game time in {watch.Elapsed.TotalMinutes:0.0} minutes, {failed.Count} failed"));
        foreach (int seed in failed)
            Console.WriteLine($"  repeat with: soak --seed {seed} --minutes {options.Minutes.ToString(CultureInfo.InvariantCulture)}");
        return failed.Count == 0 ? 0 : 1;
    }

    static int Report(SoakResult result, int seed, double minutes)
    {
        Console.WriteLine(result.Describe(seed, minutes));
        Console.WriteLine(result.Serialize());
        return result.Failure is null ? 0 : 1;
    }

    /// <summary>Each run also keeps a server's threads busy, so it gets more than one core.</summary>
    static int Parallelism(int runs) => Math.Clamp(Environment.ProcessorCount / 3, 1, runs);

    static SoakResult PlayInChild(int seed, double minutes)
    {
        // No --runs is passed, so the child gets the default of 1 and plays the seed itself
        // instead of starting further children.
        var start = Command.Again(["soak", "--seed", $"{seed}", "--minutes", minutes.ToString(CultureInfo.InvariantCulture)]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;

        using var child = Process.Start(start)!;
        // Both streams are redirected, so errors are drained in the background while output is
        // read; otherwise a child that fills the error pipe would block and never end its output.
        var errors = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // The last line with the prefix counts. When there is none, as after a crash, the run
        // becomes a failure of zero game minutes that carries the exit code and the error text.
        return SoakResult.Deserialize(output.Split('\n').LastOrDefault(line => line.StartsWith(SoakResult.Prefix, StringComparison.Ordinal)))
            ?? new SoakResult(0, $"the run ended with exit code {child.ExitCode}: {errors.Result.Trim()}", []);
    }
}

sealed record SoakOptions(int Seed, int Runs, double Minutes)
{
    public static SoakOptions? Parse(string[] args)
    {
        // Omitted options keep seed 1, one run and 10 minutes; a repeated option takes its last
        // value.
        var options = new SoakOptions(1, 1, 10);
        for (int i = 0; i < args.Length; i += 2)
        {
            if (i + 1 >= args.Length)
                return null;
            string value = args[i + 1];
            options = args[i] switch
            {
                "--seed" when int.TryParse(value, CultureInfo.InvariantCulture, out int seed) => options with { Seed = seed },
                "--runs" when int.TryParse(value, CultureInfo.InvariantCulture, out int runs) && runs > 0 => options with { Runs = runs },
                "--minutes" when double.TryParse(value, CultureInfo.InvariantCulture, out double minutes) && minutes > 0
                    => options with { Minutes = minutes },
                _ => null,
            };
            if (options is null)
                return null;
        }

        return options;
    }
}
