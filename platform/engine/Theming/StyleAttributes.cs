/*
 * Turns the text of XML attributes into changes on shape and text styles through two tables, one
 * for each kind of style, keyed by attribute name. An entry takes the style so far and returns a
 * changed copy, so the results must be chained from one entry to the next. Colours are looked up
 * through the theme that is passed in, while numbers, pairs and choices are parsed from the value
 * itself.
 */
namespace Quarn;

/// <summary>What each XML attribute does to a style. They apply in this order, whatever their order in the file.</summary>
static class StyleAttributes
{
    /// <summary>
    /// The given style is left as it was, so a caller that drops the result loses the change.
    /// </summary>
    public delegate T Setter<T>(T style, string value, ThemeSheet theme);

    /// <summary>
    /// Broad entries stand before narrow ones, so that the narrow ones win: "fill" replaces the top
    /// and bottom of a "palette" but keeps its lip colour, and "top" then replaces half of the
    /// "fill".
    /// </summary>
    public static readonly OrderedDictionary<string, Setter<ShapeStyle>> Shape = new()
    {
        ["palette"] = (s, v, theme) =>
            s with { Top = theme.ColorOf($"{v}.top"), Bottom = theme.ColorOf($"{v}.bottom"), LipColor = theme.ColorOf($"{v}.lip") },
        ["fill"] = (s, v, theme) => s with { Top = theme.ColorOf(v), Bottom = theme.ColorOf(v) },
        ["top"] = (s, v, theme) => s with { Top = theme.ColorOf(v) },
        ["bottom"] = (s, v, theme) => s with { Bottom = theme.ColorOf(v) },
        ["radius"] = (s, v, _) => s with { Radius = float.Parse(v) },
        ["lip"] = (s, v, _) => s with { Lip = float.Parse(v) },
        ["lipColor"] = (s, v, theme) => s with { LipColor = theme.ColorOf(v) },
        ["gloss"] = (s, v, _) => s with { Gloss = float.Parse(v) },
        ["rim"] = (s, v, _) => s with { Rim = float.Parse(v) },
        ["inset"] = (s, v, _) => s with { Inset = float.Parse(v) },
        ["insetColor"] = (s, v, theme) => s with { InsetColor = theme.ColorOf(v) },
        ["outline"] = (s, v, _) => s with { Outline = float.Parse(v) },
        ["outlineColor"] = (s, v, theme) => s with { OutlineColor = theme.ColorOf(v) },
        ["shadow"] = (s, v, _) => s with { Shadow = float.Parse(v) },
        ["shadowColor"] = (s, v, theme) => s with { ShadowColor = theme.ColorOf(v) },
        ["shadowOffset"] = (s, v, _) => s with { ShadowOffset = AssetXml.Pair(v) },
    };

    /// <summary>
    /// "fontSize" must stay ahead of "outline" and "shadowOffset", because it scales the values
    /// already there. From size 30 with outline 3, a size of 60 gives outline 6, and an "outline"
    /// of 4 then stays 4. A size of zero is refused, as the next resize would divide by it.
    /// </summary>
    public static readonly OrderedDictionary<string, Setter<TextStyle>> Text = new()
    {
        ["palette"] = (s, v, theme) => s with { OutlineColor = theme.ColorOf($"{v}.lip"), ShadowColor = theme.ColorOf($"{v}.lip") },
        ["font"] = (s, v, _) => s with { Font = Resources.Store.Require<Font>(v.Contains('/') ? v : $"DynamicFont/{v}") },
        ["fontSize"] = (s, v, _) => Resized(s, float.Parse(v)),
        ["minSize"] = (s, v, _) => s with { MinSize = float.Parse(v) },
        ["color"] = (s, v, theme) => s with { Color = theme.ColorOf(v) },
        ["outline"] = (s, v, _) => s with { Outline = float.Parse(v) },
        ["outlineColor"] = (s, v, theme) => s with { OutlineColor = theme.ColorOf(v) },
        ["shadowColor"] = (s, v, theme) => s with { ShadowColor = theme.ColorOf(v) },
        ["shadowOffset"] = (s, v, _) => s with { ShadowOffset = AssetXml.Pair(v) },
        ["align"] = (s, v, _) => s with { Align = AssetXml.Choice<TextAlign>(v) },
        ["valign"] = (s, v, _) => s with { VerticalAlign = AssetXml.Choice<VerticalAlign>(v) },
        ["wrap"] = (s, v, _) => s with { Wrap = bool.Parse(v) },
        ["fit"] = (s, v, _) => s with { Fit = AssetXml.Choice<TextFit>(v) },
        ["lineHeight"] = (s, v, _) => s with { LineHeight = float.Parse(v) },
        ["markup"] = (s, v, _) => s with { Markup = bool.Parse(v) },
    };

    /// <summary>An inherited outline and shadow grow with the letters.</summary>
    static TextStyle Resized(TextStyle style, float size) => size > 0
        ? style with { Size = size, Outline = style.Outline * size / style.Size, ShadowOffset = style.ShadowOffset * size / style.Size }
        : throw new FormatException("The size must be above zero.");
}
