/// <summary>Makes blocks from a pool, and lays out the first board of a game.</summary>
public sealed class CreateBlockSystem : GamePlaySystem
{
    public const string BLOCK_PREFAB_PATH = "Prefab/Board/Block";

    /// <summary>The first board's highest blocks cannot be raised, so they start no higher than this row.</summary>
    const int TopRowOfHighest = 2;

    static int CurBlockId;

    readonly ObjectPool<BlockEntity> mBlockPool;
    readonly Transform mPoolRoot = new SceneObject("[Block]", GameConst.POOL_ROOT.Transform).Transform;

    public CreateBlockSystem(GamePlayWorld world) : base(world) => mBlockPool = new(OnNew, OnGet, OnRelease);

    public BlockEntity Create(Cell cell, int num)
    {
        var block = mBlockPool.Get();
        board.SetBlock(cell, block);
        block.number = num;
        return block;
    }

    /// <summary>
    /// A block of one of the numbers that complete no group in the cell. Where each of them would, as the first board's
    /// four fillers can, it is one of the refill numbers: a cell has four neighbours, so one of those five always fits.
    /// </summary>
    public BlockEntity CreateIsolate(Cell cell, int[] selectNums)
    {
        var fitting = Array.FindAll(selectNums, Fits);
        return Create(cell, (fitting is [] ? Array.FindAll(GameConst.FALL_BLOCK_NUMS, Fits) : fitting).Random());

        bool Fits(int num) => !mWorld.boardSearchSys.CompletesGroup(cell, num);
    }

    /// <summary>There must be an empty cell that the filter accepts.</summary>
    public BlockEntity CreateAtRandomEmptyCell(int num, Predicate<Cell>? filter = null)
    {
        while (true)
        {
            var cell = new Cell(Rng.Range(0, board.dimension), Rng.Range(0, board.dimension));
            if (!board.ContainBlock(cell) && filter?.Invoke(cell) != false)
                return Create(cell, num);
        }
    }

    public void GenerateBoard()
    {
        board.ClearBlocks();
        for (int pass = 0; pass < GameConst.START_EACH_BLOCK_MIN_COUNT; pass++)
        {
            foreach (int num in GameConst.FALL_BLOCK_NUMS)
                CreateAtRandomEmptyCell(num, cell => num != GamePlayWorld.FirstHighestNumber || cell.y <= TopRowOfHighest);
        }

        foreach (var cell in mWorld.boardSearchSys.SearchEmpty())
        {
            var block = CreateIsolate(cell, GameConst.FILL_BLOCK_NUMS);
            if (GoldFlySystem.IsNextBlockHasGold())
                block.AttachGold();
        }
    }

    static void OnGet(BlockEntity block)
    {
        block.isDisposed = false;
        block.id = ++CurBlockId;
        block.blockType = BlockType.Normal;
        block.go.Active = true;
    }

    void OnNew(BlockEntity block) => (block.pool, block.go) = (mBlockPool, GamePlayTemplates.Copy(BLOCK_PREFAB_PATH));

    void OnRelease(BlockEntity block)
    {
        block.go.Active = false;
        block.go.Transform.SetParent(mPoolRoot);
    }
}
