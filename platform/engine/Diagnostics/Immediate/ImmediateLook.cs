/*
 * Derives the styles that the tool window and its layout draw with from theme entries, once per
 * instance, except for two text styles that are copied from their base at each read.
 */
namespace Quarn;

/// <summary>The theme's shapes and texts, at the small size of a tool window.</summary>
sealed class ImmediateLook
{
    public ShapeStyle Window { get; } = Theme.Shape("toast") with { Radius = 12, Outline = 1.5f, Shadow = 5 };
    public ShapeStyle Box { get; } = Theme.Shape("glass") with { Radius = 8, Outline = 1 };
    public ShapeStyle Thumb { get; } = Flat("lilac@0.6");
    public ShapeStyle Selection { get; } = Flat("violet.bottom@0.55");
    public ShapeStyle Button { get; } = Slab("violet");
    /// <summary>
    /// Keeps the lip and radius of the lit button, so a toggle's text stays put when its state
    /// changes.
    /// </summary>
    public ShapeStyle ButtonOff { get; } = Slab("violet") with
    {
        Top = Theme.Color("sky.bottom"),
        Bottom = Theme.Color("sky.top"),
        LipColor = Theme.Color("ink"),
        Gloss = 0.08f,
    };

    public TextStyle Title { get; } = Theme.Text("note") with { Size = 14 };
    public TextStyle Caption { get; } = Theme.Text("caption") with { Size = 15, MinSize = 10, Outline = 1.5f, ShadowOffset = default };
    public TextStyle Heading => Caption with { Size = 20, Color = Theme.Color("coin"), Align = TextAlign.Left };
    public TextStyle Text { get; } = Theme.Text("note") with { Size = 16, Color = Color.White, Align = TextAlign.Left, Wrap = true };
    /// <summary>
    /// A list line has a fixed height, so the wrapping that labels rely on is turned off.
    /// </summary>
    public TextStyle Entry => Text with { Wrap = false, Fit = TextFit.Ellipsis };

    /// <summary>
    /// The lip comes off the text's box: a button 30 high leaves 27.5.
    /// </summary>
    static ShapeStyle Slab(string palette) => Theme.Shape("slab." + palette) with { Radius = 8, Lip = 2.5f, Rim = 0, Shadow = 0 };

    static ShapeStyle Flat(string color) => new() { Radius = 5, Top = Theme.Color(color), Bottom = Theme.Color(color) };
}
