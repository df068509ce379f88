namespace Velkor;

public static partial class MathUtil
{
    public static float RandomZeroOne() => Rng.Value;

    /// <summary>From <paramref name="begin"/> up to but not including <paramref name="end"/>.</summary>
    public static int RandomRange(int begin, int end) => Rng.Range(begin, end);

    public static int RandomRangeIncludeEnd(int begin, int end) => Rng.Range(begin, end + 1);

    public static float RandomRange(float begin, float end) => Rng.Range(begin, end);

    public static float RandomRangeIncludeEnd(float begin, float end) => Rng.Range(begin, end);

    // A pair is a range; any other array stands for its first element.
    public static int RandomRange(int[] range) => range is [var begin, var end] ? RandomRange(begin, end) : range[0];

    public static float RandomRange(float[] range) => range is [var begin, var end] ? RandomRange(begin, end) : range[0];

    public static int RandomRangeIncludeEnd(int[] range) =>
        range is [var begin, var end] ? RandomRangeIncludeEnd(begin, end) : range[0];

    public static float RandomRangeIncludeEnd(float[] range) => RandomRange(range);

    public static bool RandomBool() => Rng.Value > 0.5f;

    /// <summary>A point inside the unit circle.</summary>
    public static Vector2 RandomVector2()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Rng.Value);
    }

    /// <summary>A point inside the unit sphere.</summary>
    public static Vector3 RandomVector3()
    {
        Vector3 point;
        do
            point = new Vector3(Rng.Value, Rng.Value, Rng.Value) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point;
    }

    /// <summary>An index into that many elements, or −1 when there are none.</summary>
    public static int RandomIndex(int Length) => Length is 0 or 1 ? Length - 1 : Rng.Range(0, Length);

    public static float RandomArray(float[] array) => array[RandomIndex(array.Length)];

    public static int RandomArray(int[] array) => array[RandomIndex(array.Length)];

    /// <param name="probability">From 0, never, to 1, always.</param>
    public static bool RandomPercent(float probability) => Rng.Value < probability;

    /// <param name="probability">From 0, never, to 100, always.</param>
    public static bool RandomPercent(int probability) => Rng.Range(0, 100) < probability;

    /// <summary>An index chosen by weight, or −1 when no weight is positive.</summary>
    public static int RandomWeight(int[] weightArray)
    {
        int draw = Rng.Range(0, weightArray.Sum());
        int total = 0;
        return Array.FindIndex(weightArray, weight => draw < (total += weight));
    }

    /// <inheritdoc cref="RandomWeight(int[])"/>
    public static int RandomWeight(float[] weightArray)
    {
        float draw = Rng.Range(0, weightArray.Sum());
        float total = 0;
        int index = Array.FindIndex(weightArray, weight => draw < (total += weight));

        // Rounding can put the draw on or beyond the last running total.
        return index >= 0 ? index : Array.FindLastIndex(weightArray, weight => weight > 0);
    }

    public static int RandomWeight(List<KeyValuePair<int, int>> weightList) => RandomWeight<int>(weightList);

    public static int RandomWeight(List<KeyValuePair<int, float>> weightList) => RandomWeight<int>(weightList);

    /// <summary>A key chosen by the weight paired with it, or the default when no weight is positive.</summary>
    public static T? RandomWeight<T>(List<KeyValuePair<T, int>> weightList) =>
        weightList.ElementAtOrDefault(RandomWeight(weightList.Select(pair => pair.Value).ToArray())).Key;

    /// <inheritdoc cref="RandomWeight{T}(List{KeyValuePair{T, int}})"/>
    public static T? RandomWeight<T>(List<KeyValuePair<T, float>> weightList) =>
        weightList.ElementAtOrDefault(RandomWeight(weightList.Select(pair => pair.Value).ToArray())).Key;

    /// <summary>Shuffles in place and answers the same array.</summary>
    public static int[] RandomSortArray(int[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int j = Rng.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }

        return array;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomSortList<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        foreach (var element in list)
            shuffled.Insert(RandomRangeIncludeEnd(0, shuffled.Count), element);
        return shuffled;
    }
}
