public enum BlockType
{
    Normal,

    /// <summary>Pays credits when it merges.</summary>
    Gold,

    /// <summary>Opens a chest after the chain in which it merges.</summary>
    RandomChest,
}

/// <summary>One block of a saved game.</summary>
public sealed class BlockInfo
{
    public Cell cell;
    public int number;
    public BlockType type;
}
