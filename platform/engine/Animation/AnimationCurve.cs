namespace Quarn;

/// <summary>A value at a time, with the slope at which the curve passes through it.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);

/// <summary>A smooth curve through keys. It holds its first value before them and its last after them.</summary>
public sealed class AnimationCurve(params CurveKey[] keys)
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Reads keys as "time value" or "time value slope", set apart by commas.</summary>
    public static AnimationCurve Parse(string text) => new(Array.ConvertAll(text.Split(','), key => AssetXml.Numbers(key) switch
    {
        [var time, var value] => new CurveKey(time, value),
        [var time, var value, var slope] => new CurveKey(time, value, slope),
        _ => throw new FormatException($"'{key.Trim()}' is not a time and a value."),
    }));

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
    }
}
