namespace Quarn;

/// <summary>The layers that cameras and raycasts select objects by. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int WorldUI = 8;
    public const int AllMask = ~0;

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int FromName(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        "WorldUI" => WorldUI,
        _ => -1,
    };

    public static int MaskOf(int layer) => 1 << layer;
}
