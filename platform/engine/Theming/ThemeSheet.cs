/*
 * Turns the entries of a theme's XML into colours, shape styles and text styles held by name, and
 * answers lookups. The constructor reads entries in document order through the same lookups that
 * callers use, so a base or colour must stand above the entry that names it. Lookups also write: a
 * derived colour or palette variant is stored under its full name on first use. Define and both
 * Restyle methods end in Apply, which runs the attribute setters over a style.
 */
using System.Xml.Linq;

namespace Quarn;

/// <summary>A parsed theme file. An entry may build on any entry above it.</summary>
sealed class ThemeSheet
{
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, ShapeStyle> shapes = [];
    readonly Dictionary<string, TextStyle> texts = [];

    public ThemeSheet(XElement root)
    {
        foreach (var entry in root.Elements())
        {
            string name = entry.Required("name");
            switch (entry.Name.LocalName)
            {
                case "Color":
                    colors[name] = RequiredColor(entry, "value");
                    break;
                case "Palette":
                    // Only dotted names are stored: a palette "green" gives green.top,
                    // green.bottom and green.lip, and no plain "green".
                    foreach (string part in (string[])["top", "bottom", "lip"])
                        colors[$"{name}.{part}"] = RequiredColor(entry, part);
                    break;
                case "Shape":
                    shapes[name] = Define(entry, entry.Read("base", ShapeOf, new ShapeStyle()), StyleAttributes.Shape);
                    break;
                case "Text":
                    texts[name] = Define(entry, entry.Read("base", TextOf, new TextStyle()), StyleAttributes.Text);
                    break;
                default:
                    throw entry.Mistake($"A theme holds Color, Palette, Shape and Text, but no {entry.Name}.");
            }
        }
    }

    public Color ColorOf(string name)
    {
        if (colors.TryGetValue(name, out var color))
            return color;
        if (name.Split('@') is [var solid, var opacity])
            return colors[name] = ColorOf(solid) with { A = float.Parse(opacity) };
        return colors[name] = Color.TryParse(name, out color) ? color : throw Unknown("colour", name);
    }

    public ShapeStyle ShapeOf(string name) => Find(shapes, StyleAttributes.Shape, name) ?? throw Unknown("shape", name);

    public TextStyle TextOf(string name) => Find(texts, StyleAttributes.Text, name) ?? throw Unknown("text style", name);

    public ShapeStyle Restyle(ShapeStyle style, XElement element) => Apply(element, style, StyleAttributes.Shape);

    public TextStyle Restyle(TextStyle style, XElement element) => Apply(element, style, StyleAttributes.Text);

    static KeyNotFoundException Unknown(string kind, string name) => new($"The theme has no {kind} '{name}'.");

    Color RequiredColor(XElement entry, string attribute)
    {
        // Read alone would quietly fall back to the default colour if the attribute were missing.
        entry.Required(attribute);
        return entry.Read(attribute, ColorOf, default);
    }

    T? Find<T>(Dictionary<string, T> styles, OrderedDictionary<string, StyleAttributes.Setter<T>> setters, string name) where T : class
    {
        if (styles.TryGetValue(name, out var style))
            return style;
        // "slab.green" splits at the last dot into the style "slab" and the palette "green", which
        // is recognised by its lip colour. Null makes the caller throw.
        int dot = name.LastIndexOf('.');
        if (dot < 0 || !styles.TryGetValue(name[..dot], out style) || !colors.ContainsKey($"{name[(dot + 1)..]}.lip"))
            return null;
        return styles[name] = setters["palette"](style, name[(dot + 1)..], this);
    }

    T Define<T>(XElement entry, T basis, OrderedDictionary<string, StyleAttributes.Setter<T>> setters)
    {
        // Misspelt attributes are caught only here; Restyle skips the check because its elements
        // may carry other attributes.
        foreach (var attribute in entry.Attributes())
        {
            if (attribute.Name.LocalName is not ("name" or "base") && !setters.ContainsKey(attribute.Name.LocalName))
                throw attribute.Mistake($"<{entry.Name}> has no attribute '{attribute.Name}'.");
        }

        return Apply(entry, basis, setters);
    }

    T Apply<T>(XElement element, T style, OrderedDictionary<string, StyleAttributes.Setter<T>> setters)
    {
        // Setters run in the table's order, not the order in the XML, each on the result of the
        // one before. A missing attribute leaves the style as it is.
        foreach (var (name, set) in setters)
            style = element.Read(name, value => set(style, value, this), style);
        return style;
    }
}
