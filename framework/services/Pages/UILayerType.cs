namespace Velkor;

/// <summary>A higher layer draws above a lower one. The values index <see cref="UILayerConst.AllUILayer"/>.</summary>
public enum UILayerType
{
    /// <summary>Has no window, so a page cannot open on it.</summary>
    None = -1,
    Bottom = 0,
    Normal = 1,
    Top = 2,
    Highest = 3,
    Animation = 4,
    Tips = 5,
    Loading = 6,
    System = 7,
}

public static class UILayerConst
{
    public const string Bottom = "Bottom";
    public const string Normal = "Normal";
    public const string Top = "Top";
    public const string Highest = "Highest";
    public const string Animation = "Animation";
    public const string Tips = "Tips";
    public const string Loading = "Loading";
    public const string System = "System";

    public static readonly string[] AllUILayer = [Bottom, Normal, Top, Highest, Animation, Tips, Loading, System];
}
