namespace Quarn;

/// <summary>Keeps the layouts in recent use: whatever is not asked for during one whole generation is dropped.</summary>
sealed class TextLayoutCache
{
    const int GenerationSize = 1024;

    Dictionary<(string, TextStyle, Vector2), TextLayout> young = [], old = [];

    public TextLayout Get(string text, TextStyle style, Vector2 box)
    {
        var key = (text, style, box);
        if (young.TryGetValue(key, out var layout))
            return layout;

        layout = old.GetValueOrDefault(key) ?? new TextLayout(text, style, box);
        if (young.Count == GenerationSize)
        {
            (young, old) = (old, young);
            young.Clear();
        }

        return young[key] = layout;
    }
}
