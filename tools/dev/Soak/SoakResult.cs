using System.Globalization;
using System.Text.Json;

namespace Tallyon.Dev;

/// <summary>What one run, or one start of the program within a run, came to.</summary>
/// <param name="Figures">Counts and amounts that show how the game treats a player, such as "chests".</param>
sealed record SoakResult(double GameMinutes, string? Failure, Dictionary<string, double> Figures)
{
    public const string Prefix = "soak-result ";

    public string Serialize() => Prefix + ToJson();

    public static SoakResult? Deserialize(string? line) => line is null ? null : FromJson(line[Prefix.Length..]);

    /// <summary>As one start hands its result out of its load context.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, DevJson.Default.SoakResult);

    public static SoakResult FromJson(string json) => JsonSerializer.Deserialize(json, DevJson.Default.SoakResult)!;

    public string Describe(int seed, double minutes)
    {
        string figures = string.Join(", ", Figures.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:0.##}")));
        string verdict = Failure is null ? "ok" : $"FAILED: {Failure}";
        return string.Create(CultureInfo.InvariantCulture, $"seed {seed}: {GameMinutes:0.0} of {minutes} game minutes, {verdict}")
            + (figures is "" ? "" : $"\n  {figures}");
    }
}
