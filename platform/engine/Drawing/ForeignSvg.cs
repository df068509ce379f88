using System.Xml;
using System.Xml.Linq;

namespace Quarn;

/// <summary>SVG from outside the game. It may hold only shapes and gradients, since anything more can open files or addresses.</summary>
static class ForeignSvg
{
    const int MostElements = 300;
    const int LargestSide = 4096;

    static readonly HashSet<string> Elements =
        ["svg", "defs", "g", "path", "rect", "circle", "ellipse", "line", "polygon", "polyline", "linearGradient", "radialGradient", "stop"];

    public static SvgTexture? TryDecode(ReadOnlySpan<byte> bytes)
    {
        try
        {
            // A reader made this way refuses document types, and with them entities.
            using var reader = XmlReader.Create(new MemoryStream(bytes.ToArray()));
            var root = XElement.Load(reader);
            var elements = root.DescendantsAndSelf().ToList();
            var isPlain = root.Name.LocalName == "svg" && elements.Count <= MostElements && elements.All(IsPlain);
            return isPlain && new SvgTexture(root) is { Width: <= LargestSide, Height: <= LargestSide } texture ? texture : null;
        }
        catch (Exception e) when (e is XmlException or AssetException)
        {
            return null;
        }
    }

    static bool IsPlain(XElement element) => Elements.Contains(element.Name.LocalName) && element.Attributes().All(attribute =>
        attribute.Name.LocalName is not ("href" or "style" or "base")
        && !attribute.Value.Replace("url(#", "").Contains("url", StringComparison.OrdinalIgnoreCase));
}
