using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarn;

/// <summary>A text laid out in a box. Positions are logical pixels from the box's top left.</summary>
public sealed class TextLayout : IArtwork
{
    const int Ellipsis = '…';

    readonly TextStyle style;
    readonly Font font;
    readonly Vector2 box;
    readonly List<(Letter Letter, Vector2 Origin)> placed = [];
    readonly List<CaretStop> stops = [];
    readonly float top;

    internal TextLayout(string text, TextStyle style, Vector2 box)
    {
        (Text, this.style, this.box, font, FontSize) = (text, style, box, style.Font ?? Font.Default, style.Size);
        var letters = Letter.Read(text, style, font);
        var lines = BreakToFit(letters);

        LineCount = style.Fit == TextFit.Overflow ? lines.Count : Math.Min(lines.Count, MaxLines);
        top = Offset(box.Y, LineCount * LineHeight, (int)style.VerticalAlign);
        float left = float.MaxValue, right = float.MinValue;
        for (int row = 0; row < LineCount; row++)
        {
            var (from, to) = Place(letters, lines[row], row, moreFollows: row == LineCount - 1 && LineCount < lines.Count);
            (left, right) = (MathF.Min(left, from), MathF.Max(right, to));
        }

        Bounds = new Rect(left - Outline, top, right - left + 2 * Outline, LineCount * LineHeight);
        Ink = MeasureInk();
    }

    public string Text { get; }

    /// <summary>The style's size, or less where the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * style.LineHeight;
    public int LineCount { get; }

    /// <summary>The area that the lines take up, outline included.</summary>
    public Rect Bounds { get; }
    public Vector2 Size => Bounds.Size;

    /// <summary>Whether some of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Whole pixels around everything that is painted.</summary>
    internal Rect Ink { get; }

    float Outline => style.Outline * FontSize / style.Size;
    float MaxWidth => (box.X - 2 * Outline) / FontSize;

    // The spacing above the first line and below the last holds no ink and need not fit.
    int MaxLines => (int)Math.Clamp((box.Y - FontSize) / LineHeight + 1.001f, 1, 1e6f);

    /// <summary>The layout of a text, cached. A side of the box that is infinite takes its length from the text.</summary>
    public static TextLayout Of(string? text, TextStyle style, Vector2 box) =>
        Engine.Service<TextLayoutCache>().Get(text ?? "", style, box);

    /// <summary>The size that the text needs at its full font size, wrapped at <paramref name="width"/> if the style wraps.</summary>
    public static Vector2 Measure(string? text, TextStyle style, float width = float.PositiveInfinity) =>
        Of(text, style, new Vector2(style.Wrap ? width : float.PositiveInfinity, float.PositiveInfinity)).Size;

    /// <summary>The caret before the character at <paramref name="index"/>: as high as its line, and without width.</summary>
    public Rect CaretAt(int index)
    {
        int at = 0;
        while (at + 1 < stops.Count && stops[at + 1].Index <= index)
            at++;
        return new Rect(stops[at].X, top + stops[at].Row * LineHeight, 0, LineHeight);
    }

    /// <summary>The caret index nearest to a point; never one inside a surrogate pair.</summary>
    public int IndexAt(Vector2 point)
    {
        int row = Math.Clamp((int)MathF.Floor((point.Y - top) / LineHeight), 0, LineCount - 1);
        return stops.Where(stop => stop.Row == row).MinBy(stop => MathF.Abs(stop.X - point.X)).Index;
    }

    /// <summary>The area on one line of the characters from <paramref name="start"/> up to <paramref name="end"/>; may be empty.</summary>
    public Rect SelectionOn(int line, int start, int end)
    {
        float left = float.MaxValue, right = float.MinValue;
        foreach (var stop in stops)
        {
            if (stop.Row == line && stop.Index >= start && stop.Index <= end)
                (left, right) = (MathF.Min(left, stop.X), MathF.Max(right, stop.X));
        }

        return left < right ? new Rect(left, top + line * LineHeight, right - left, LineHeight) : default;
    }

    Rect IArtwork.Extent(Vector2 size) => Ink;

    // The letters are placed once and for all, and their fonts may be read from any thread.
    Task<SKImage?>? IArtwork.RasteriseElsewhere(Vector2 size, int width, int height) =>
        RasterCache.RasteriseElsewhere(this, size, width, height);

    void IArtwork.Paint(SKCanvas canvas, Vector2 size)
    {
        float scale = FontSize / Glyph.FaceSize;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Outline / scale };
        canvas.Scale(scale);
        paint.Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.ShadowOffset != default)
            PaintBacking(style.ShadowColor, style.ShadowOffset * FontSize / style.Size);
        if (Outline > 0)
            PaintBacking(style.OutlineColor, default);
        paint.Style = SKPaintStyle.Fill;
        PaintLetters(null, default);

        // Outlines of neighbouring letters overlap, so a translucent colour is applied to all of them at once.
        void PaintBacking(Color color, Vector2 offset)
        {
            using var layer = new SKPaint { Color = color.ToSkia() };
            canvas.SaveLayer(layer);
            PaintLetters(color with { A = 1 }, offset);
            canvas.Restore();
        }

        void PaintLetters(Color? color, Vector2 offset)
        {
            foreach (var (letter, origin) in placed)
            {
                using var blob = SKTextBlob.Create(MemoryMarshal.AsBytes([letter.Glyph.Id]), SKTextEncoding.GlyphId, letter.Glyph.Face);
                paint.Color = (color ?? letter.Color).ToSkia();
                canvas.DrawText(blob, (origin.X + offset.X) / scale, (origin.Y + offset.Y) / scale, paint);
            }
        }
    }

    /// <param name="alignment">0 for the start, 1 for the middle, 2 for the end.</param>
    static float Offset(float room, float length, int alignment) => float.IsFinite(room) ? (room - length) * alignment / 2 : 0;

    List<TextLine> BreakToFit(Letter[] letters)
    {
        float smallest = style.Fit == TextFit.Shrink ? MathF.Min(style.MinSize, style.Size) : style.Size;
        while (true)
        {
            var lines = LineBreaker.Break(letters, style.Wrap ? MaxWidth : float.PositiveInfinity, out bool splitWord);
            bool fits = lines.Count <= MaxLines && box.Y >= FontSize * 0.9f
                && (style.Wrap ? !splitWord || MaxLines > 3 : lines.Max(line => line.Width) <= MaxWidth + LineBreaker.Tolerance);
            if (fits || FontSize <= smallest)
                return lines;
            FontSize = MathF.Max(smallest, FontSize - 1);
        }
    }

    /// <summary>Places the letters of one line and answers where it starts and ends.</summary>
    (float Left, float Right) Place(Letter[] letters, TextLine line, int row, bool moreFollows)
    {
        if (line.Width > MaxWidth + LineBreaker.Tolerance && style.Fit != TextFit.Overflow && letters[line.End - 1].IsSpace)
            line = LineBreaker.Shorten(letters, line, float.PositiveInfinity);
        bool cut = moreFollows || (style.Fit != TextFit.Overflow && line.Width > MaxWidth + LineBreaker.Tolerance);
        var dots = cut ? font.GlyphOf(Ellipsis) : default;
        if (cut)
            line = LineBreaker.Shorten(letters, line, MaxWidth - dots.Advance);
        IsCut |= cut;

        float width = (line.Width + dots.Advance) * FontSize;
        float left = Outline + Offset(box.X - 2 * Outline, width, (int)style.Align);

        // Capitals and digits are centred in the line, which is what looks centred on a button.
        var pen = new Vector2(left, top + (row + 0.5f) * LineHeight + font.CapHeight * FontSize / 2);
        foreach (var letter in letters.AsSpan(line.Start..line.End))
        {
            stops.Add(new CaretStop(letter.Index, row, pen.X));
            if (letter.HasInk)
                placed.Add((letter, pen));
            pen.X += letter.Glyph.Advance * FontSize;
        }

        stops.Add(new CaretStop(line.End < letters.Length ? letters[line.End].Index : Text.Length, row, pen.X));
        if (cut)
            placed.Add((new Letter(0, new(Ellipsis), dots, style.Color), pen));
        return (left, left + width);
    }

    Rect MeasureInk()
    {
        if (placed.Count == 0)
            return default;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        float scale = FontSize / Glyph.FaceSize;
        foreach (var (letter, origin) in placed)
        {
            letter.Glyph.Face.MeasureText([letter.Glyph.Id], out var ink);
            min = Vector2.Min(min, origin + new Vector2(ink.Left, ink.Top) * scale);
            max = Vector2.Max(max, origin + new Vector2(ink.Right, ink.Bottom) * scale);
        }

        var margin = new Vector2(Outline + 1.5f);
        min = Vector2.Round(min - margin + Vector2.Min(style.ShadowOffset, Vector2.Zero));
        max = Vector2.Round(max + margin + Vector2.Max(style.ShadowOffset, Vector2.Zero));
        return new Rect(min, max - min);
    }

    readonly record struct CaretStop(int Index, int Row, float X);
}
