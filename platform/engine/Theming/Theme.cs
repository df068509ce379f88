using System.Xml.Linq;

namespace Quarn;

/// <summary>
/// The named colours, shapes and text styles of the asset "Theme". Any shape or text style can be had in any palette by
/// joining the names: "slab.green". An unknown name throws <see cref="KeyNotFoundException"/>.
/// </summary>
public static class Theme
{
    static ThemeSheet Sheet => Engine.Service<Holder>().Sheet;

    /// <summary>A theme colour ("ink", "green.lip") or an HTML one, optionally with an opacity: "well@0.6".</summary>
    public static Color Color(string name) => Sheet.ColorOf(name);

    public static ShapeStyle Shape(string name) => Sheet.ShapeOf(name);

    public static TextStyle Text(string name) => Sheet.TextOf(name);

    /// <summary>The style with the element's shape attributes (radius, top, lip…) applied. Other attributes are ignored.</summary>
    public static ShapeStyle Restyle(ShapeStyle style, XElement element) => Sheet.Restyle(style, element);

    /// <summary>The style with the element's text attributes (fontSize, color, align…) applied. Other attributes are ignored.</summary>
    public static TextStyle Restyle(TextStyle style, XElement element) => Sheet.Restyle(style, element);

    public static bool IsShapeAttribute(string name) => StyleAttributes.Shape.ContainsKey(name);

    public static bool IsTextAttribute(string name) => StyleAttributes.Text.ContainsKey(name);

    sealed class Holder
    {
        public ThemeSheet Sheet => field ??= new ThemeSheet(Resources.Store.FindFile("Theme")?.ReadXml() ?? new XElement("Theme"));
    }
}
