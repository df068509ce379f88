namespace VelkorPlugin;

/// <summary>The engine's layers by name and index. "Everything" is no layer of its own, so its index is −1.</summary>
public static class LayerMaskConst
{
    public const string Everything_Name = "Everything";
    public const string Default_Name = "Default";
    public const string UI_Name = "UI";

    public static readonly int Everything = Layers.FromName(Everything_Name);
    public static readonly int Default = Layers.FromName(Default_Name);
    public static readonly int UI = Layers.FromName(UI_Name);
}

public static class SortingLayerConst
{
    public const string Default = "Default";
    public const string UI = "UI";
}
