public static class GameConst
{
    /// <summary>Seconds that a block takes to flip in the final count.</summary>
    public const float BLOCK_ROT_DURATION = 0.8f;

    public const int BOARD_DIMENSION = 5;

    /// <summary>World units between the centres of neighbouring cells.</summary>
    public const float BLOCK_SIZE = 1.85f;

    public const int START_EACH_BLOCK_MIN_COUNT = 2;

    /// <summary>The smallest group that merges.</summary>
    public const int MIN_ELIMINATE_COUNT = 3;

    public static readonly bool SHOW_GAME_LOG = false;

    /// <summary>Up, down, left, right. The order decides the paths of a merge and where a group is planted.</summary>
    public static readonly Cell[] FOUR_DIRECTS = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>The numbers that drop in, and that a first board is seeded with.</summary>
    public static readonly int[] FALL_BLOCK_NUMS = [1, 2, 3, 4, 5];

    /// <summary>The numbers that fill a first board around its seeds.</summary>
    public static readonly int[] FILL_BLOCK_NUMS = [1, 2, 3, 4];

    /// <summary>The tints of the effects of blocks 1, 2, 3 and so on.</summary>
    public static readonly Color[] BLOCK_COLORS = Array.ConvertAll(
    [
        "fa9966ff", "2ea8dfff", "8c81c3ff", "feb11bff", "7ca23fff", "bd3393ff", "e1a77aff",
        "bdbfbaff", "aad7b8ff", "8bcd20ff", "82c7d4ff", "5ad07fff", "ffae83ff", "986db2ff",
    ], (string hex) => ColorUtil.HexToColor(hex));

    public static SceneObject POOL_ROOT => field ??= new SceneObject("[PoolRoot]") { Active = false };

    public static void Log(string tag, string str, params object[] args)
    {
        if (SHOW_GAME_LOG)
            LogUtil.Log($"{tag}: {string.Format(str, args)}");
    }
}
