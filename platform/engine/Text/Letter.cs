using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quarn;

/// <summary>One character of a text, with its markup resolved.</summary>
/// <param name="Index">Where it starts in the source text.</param>
readonly partial record struct Letter(int Index, Rune Rune, Glyph Glyph, Color Color)
{
    public bool IsLineFeed => Rune.Value == '\n';
    public bool IsSpace => Rune.Value is ' ' or '\t' or 0x3000;
    public bool HasInk => !IsSpace && Glyph.Face is not null;

    /// <summary>East Asian scripts have no spaces and may break after any character.</summary>
    public bool AllowsBreakAfter => IsSpace || IsWidePunctuation || Rune.Value is '-' or (>= 0x2E80 and <= 0x9FFF);

    /// <summary>The marks that end an East Asian phrase. No line starts with one.</summary>
    public bool IsWidePunctuation => Rune.Value is '，' or '。' or '、' or '？' or '！' or '：' or '；';

    [GeneratedRegex(@"\G(?:\[(?:color=(?<color>#?\w+)|/color)\]|<(?:color=(?<color>#?\w+)|/color)>)", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static Letter[] Read(string text, TextStyle style, Font font)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>([style.Color]);
        for (int index = 0; index < text.Length;)
        {
            if (style.Markup && text[index] is '[' or '<' && Tag.Match(text, index) is { Success: true } tag && Apply(tag, colors))
            {
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out int length);
            letters.Add(new Letter(index, rune, GlyphOf(rune, font), colors.Peek()));
            index += length;
        }

        return [.. letters];
    }

    static Glyph GlyphOf(Rune rune, Font font) =>
        rune.Value == '\t' ? font.GlyphOf(' ')
        : Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format ? default
        : font.GlyphOf(rune.Value);

    /// <summary>False for a tag that makes no sense, which then shows as it was written.</summary>
    static bool Apply(Match tag, Stack<Color> colors)
    {
        if (tag.Groups["color"] is not { Success: true } name)
            return colors.Count > 1 && colors.TryPop(out _);
        if (!Color.TryParse(name.Value, out var color))
            return false;
        colors.Push(color);
        return true;
    }
}
