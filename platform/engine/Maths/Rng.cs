namespace Quarn;

/// <summary>The run's random numbers: the same seed gives the same draws.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) =>
        min <= max ? Engine.Current.Random.Next(min, max) : Engine.Current.Random.Next(max, min) + 1;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
