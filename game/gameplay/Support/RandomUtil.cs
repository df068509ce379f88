public static class RandomUtil
{
    /// <summary>Each value's chance is its share of the weights. When all weights are 0 the last value is taken.</summary>
    /// <returns>The type's default when there are no values, or not one weight for each.</returns>
    public static T? ValueByWeight<T>(IReadOnlyList<T>? values, IReadOnlyList<int>? weights)
    {
        if (values is null || weights is null || values.Count != weights.Count)
        {
            LogUtil.LogError("[RandomUtil]: RandomByWeight params error");
            return default;
        }

        int draw = Rng.Range(0, weights.Sum());
        for (int i = 0, sum = 0; i < values.Count; i++)
        {
            sum += weights[i];
            if (draw < sum)
                return values[i];
        }

        return values.LastOrDefault();
    }
}
