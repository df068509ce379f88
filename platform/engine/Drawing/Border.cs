namespace Quarn;

/// <summary>The margins of a sliced picture that keep their size while its middle stretches, in the picture's own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Reads "all", "horizontal vertical" or "left top right bottom".</summary>
    public static Border Parse(string text) => AssetXml.Numbers(text) switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException($"'{text}' is not one, two or four numbers."),
    };
}
