namespace Velkor;

/// <summary>Layer masks by layer name. An unknown name stands for the top bit.</summary>
public static class LayerMaskUtil
{
    public static int Get(string layerName) => Layers.MaskOf(Layers.FromName(layerName));

    public static int Reverse(string layerName) => ~Get(layerName);

    public static int Open(int mask, string layerName) => mask | Get(layerName);

    public static int Close(int mask, string layerName) => mask & ~Get(layerName);

    public static int Toggle(int mask, string layerName) => mask ^ Get(layerName);
}
