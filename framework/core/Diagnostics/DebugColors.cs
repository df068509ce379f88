namespace VelkorPlugin;

/// <summary>The theme's green, yellow and red, in the light shades that read on a dark ground.</summary>
public static class DebugColors
{
    public static Color Green => Theme.Color("green.top");

    public static Color Yellow => Theme.Color("gold.top");

    public static Color Red => Theme.Color("red.top");
}
