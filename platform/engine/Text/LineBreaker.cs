namespace Quarn;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width is in font sizes.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Splits letters into lines. Widths are measured in font sizes.</summary>
static class LineBreaker
{
    /// <summary>Keeps a text that is laid out again in its own measured width from breaking on a rounding error.</summary>
    public const float Tolerance = 0.001f;

    /// <param name="splitWord">Whether a word was too long for a line of its own.</param>
    public static List<TextLine> Break(Letter[] letters, float maxWidth, out bool splitWord)
    {
        List<TextLine> lines = [];
        splitWord = false;
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.IsLineFeed)
            {
                lines.Add(new TextLine(start, i, width));
                (start, width) = (i + 1, 0);
            }
            else if (i > start && !letter.IsSpace && width + letter.Glyph.Advance > maxWidth + Tolerance)
            {
                splitWord |= lastBreak <= start;
                int next = lastBreak > start ? lastBreak : i;
                lines.Add(WithoutTrailingSpace(letters, start, next));
                (start, width, i) = (next, 0, next - 1);
            }
            else
            {
                width += letter.Glyph.Advance;
                if (letter.AllowsBreakAfter && !(i + 1 < letters.Length && letters[i + 1].IsWidePunctuation))
                    lastBreak = i + 1;
            }
        }

        lines.Add(new TextLine(start, letters.Length, width));
        return lines;
    }

    /// <summary>As much of the start of the line as fits the width.</summary>
    public static TextLine Shorten(Letter[] letters, TextLine line, float maxWidth)
    {
        int end = line.Start;
        for (float width = 0; end < line.End && (width += letters[end].Glyph.Advance) <= maxWidth;)
            end++;
        return WithoutTrailingSpace(letters, line.Start, end);
    }

    static TextLine WithoutTrailingSpace(Letter[] letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return new TextLine(start, end, width);
    }
}
