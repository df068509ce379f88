using SkiaSharp;

namespace Quarn;

/// <summary>One weight of a typeface. Characters that it lacks are taken from the engine's Chinese face or the system's fonts.</summary>
public sealed class Font : Asset
{
    const string DefaultFile = "assets/Fonts/OpenSans-ExtraBold.ttf";

    /// <summary>Shown for a character that no font has.</summary>
    const int Unknown = 0xFFFD;

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly SKFont face;

    Font(SKTypeface typeface)
    {
        Typeface = typeface;
        face = FaceOf(typeface);
        var metrics = face.Metrics;
        CapHeight = (metrics.CapHeight > 0 ? metrics.CapHeight : -metrics.Ascent * 0.7f) / Glyph.FaceSize;
    }

    /// <summary>The extra-bold weight that ships with the engine.</summary>
    public static Font Default => Engine.Service<Builtin>().Font;

    internal SKTypeface Typeface { get; }

    /// <summary>As a share of the font size.</summary>
    internal float CapHeight { get; }

    /// <summary>The same typeface as an asset that can carry another name.</summary>
    internal Font Alias() => new(Typeface);

    internal static Font FromBytes(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return new Font(SKTypeface.FromData(data) ?? throw new FormatException("The file is not a font."));
    }

    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var source = face.ContainsGlyph(codePoint) ? face : Engine.Service<FallbackFonts>().FaceWith(codePoint);
        if (source is null)
            return glyphs[codePoint] = codePoint == Unknown ? default : GlyphOf(Unknown);

        ushort id = source.GetGlyph(codePoint);
        return glyphs[codePoint] = new Glyph(source, id, source.MeasureText([id]) / Glyph.FaceSize);
    }

    internal static SKFont FaceOf(SKTypeface typeface) =>
        new(typeface, Glyph.FaceSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };

    sealed class Builtin
    {
        public Font Font { get; } = FromBytes(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, DefaultFile)));
    }
}

/// <param name="Advance">As a share of the font size.</param>
readonly record struct Glyph(SKFont Face, ushort Id, float Advance)
{
    /// <summary>Every face has this size; the canvas scales it to the size of the text.</summary>
    public const float FaceSize = 64;
}
