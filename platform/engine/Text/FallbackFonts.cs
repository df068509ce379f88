using SkiaSharp;

namespace Quarn;

/// <summary>
/// Finds a font for a character that the game's typeface lacks: first the Chinese face that ships with the engine, cut down
/// to the characters of the program's own texts, so that they draw alike on every computer; then the installed fonts.
/// </summary>
sealed class FallbackFonts
{
    /// <summary>Made by tools/fonts/make-cjk-subset.py.</summary>
    internal const string ShippedFile = "assets/Fonts/NotoSansCJKsc-Bold-Subset.otf";

    /// <summary>Searched file by file, because the build of Skia that needs no system libraries knows of no fonts on Linux.</summary>
    static readonly string[] LinuxFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];

    readonly List<SKFont> found = [];

    internal SKFont Shipped { get; } = Font.FaceOf(
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, ShippedFile)) ??
        throw new FileNotFoundException("The engine's Chinese face is missing.", ShippedFile));

    /// <summary>Those most like the game's typeface come first.</summary>
    string[] Files => field ??=
    [
        .. from folder in LinuxFolders
           where Directory.Exists(folder)
           from file in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
           where Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc"
           let name = Path.GetFileNameWithoutExtension(file)
           orderby name.Contains("Sans") descending, name.EndsWith("Bold") descending, name.Length, file
           select file,
    ];

    public SKFont? FaceWith(int codePoint)
    {
        if (Shipped.ContainsGlyph(codePoint))
            return Shipped;
        if (found.Find(face => face.ContainsGlyph(codePoint)) is { } known)
            return known;

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? SearchFiles(codePoint);
        if (typeface is null)
            return null;
        found.Add(Font.FaceOf(typeface));
        return found[^1];
    }

    SKTypeface? SearchFiles(int codePoint)
    {
        foreach (var typeface in Files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>())
        {
            using var face = new SKFont(typeface);
            if (face.ContainsGlyph(codePoint))
                return typeface;
            typeface.Dispose();
        }

        return null;
    }
}
