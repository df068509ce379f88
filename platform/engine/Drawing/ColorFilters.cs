using SkiaSharp;

namespace Quarn;

/// <summary>The filters that tint and grey pictures, kept so that drawing does not allocate.</summary>
sealed class ColorFilters : IDisposable
{
    const int Capacity = 2048;
    const float Red = 0.299f, Green = 0.587f, Blue = 0.114f;

    readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];

    public static Color Greyed(Color color)
    {
        float level = color.R * Red + color.G * Green + color.B * Blue;
        return new Color(level, level, level, color.A);
    }

    /// <summary>Null where nothing is to be changed. The tint's alpha is left to the paint.</summary>
    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = (tint with { A = 1 }).ToSkia();
        if (!grey && opaque == SKColors.White)
            return null;
        if (filters.TryGetValue(((uint)opaque, grey), out var filter))
            return filter;

        if (filters.Count == Capacity)
            Dispose();
        return filters[((uint)opaque, grey)] = grey ? Grey(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    static SKColorFilter Grey(Color tint)
    {
        float r = Red * tint.R, g = Green * tint.G, b = Blue * tint.B;
        ReadOnlySpan<float> matrix = [r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
