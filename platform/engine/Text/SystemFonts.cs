using SkiaSharp;

namespace Quarn;

/// <summary>Finds an installed font for a character that the game's typeface lacks.</summary>
sealed class SystemFonts
{
    readonly List<SKFont> found = [];

    public SKFont? FaceWith(int codePoint)
    {
        if (found.Find(face => face.ContainsGlyph(codePoint)) is { } known)
            return known;

        foreach (var typeface in Candidates(codePoint))
        {
            var face = Font.FaceOf(typeface);
            if (face.ContainsGlyph(codePoint))
            {
                found.Add(face);
                return face;
            }

            face.Dispose();
        }

        return null;
    }

    static IEnumerable<SKTypeface> Candidates(int codePoint)
    {
        var manager = SKFontManager.Default;
        if (manager.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } match)
            yield return match;

        // On Linux the font manager can list the installed fonts but not search them.
        foreach (string family in manager.FontFamilies.Order(StringComparer.Ordinal))
        {
            if (manager.MatchFamily(family, SKFontStyle.Bold) is { } typeface)
                yield return typeface;
        }
    }
}
