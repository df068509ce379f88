using ProjectApp;

/// <summary>
/// Closes the holes of a merge and refills the board. New blocks complete no group, except while the chain is shorter
/// than the length that was drawn for it: then a group is planted.
/// </summary>
public sealed class BlockFallSystem : GamePlaySystem
{
    /// <summary>Seconds that every fall takes, however far the block drops.</summary>
    const float mFallDuration = 0.17f;

    /// <summary>The row of the "Combo" table that holds the scores at which its bands start.</summary>
    const int ThresholdRowId = 0;

    /// <summary>The blocks that have dropped in since the chain started.</summary>
    public readonly HashSet<int> newFallBlocksIds = [];

    int mCurCombo;

    public BlockFallSystem(GamePlayWorld world) : base(world)
    {
        GamePlayDispatcher.Instance.AddPriorityListener(GamePlayMsg.StartFirstMerge, _ => OnStartFirstMerge());
        Listen<MergeData>(GamePlayMsg.StartFallBlocks, OnStartFallBlocks);
    }

    /// <summary>The planned length of the running chain.</summary>
    public int expectCombo { get; set; }

    BoardSearchSystem Search => mWorld.boardSearchSys;

    public static int GetNextExpectComboCount()
    {
        int[] thresholds = ComboVOModel.Instance.GetVO(ThresholdRowId)?.weights ?? [];
        int band = Math.Max(0, thresholds.Count(threshold => Record.Exp >= threshold) - 1);
        var lengths = ComboVOModel.Instance.GetList().FindAll(row => row.id != ThresholdRowId);
        return RandomUtil.ValueByWeight(lengths.ConvertAll(row => row.id), lengths.ConvertAll(row => row.weights.ElementAtOrDefault(band)));
    }

    public void FallAllBlocks()
    {
        for (int x = 0; x < board.dimension; x++)
            CloseHoles(x);

        var emptyCells = Search.SearchEmpty();
        GenerateNewBlocks();
        foreach (var block in emptyCells.Select(board.GetBlock).OfType<BlockEntity>())
        {
            newFallBlocksIds.Add(block.id);
            block.FallFrom(block.cell with { y = board.dimension }, mFallDuration);
        }

        mWorld.After(mFallDuration, () => Dispatch(GamePlayMsg.BoardLayoutChanged));
    }

    void OnStartFirstMerge()
    {
        newFallBlocksIds.Clear();
        mCurCombo = 0;
        expectCombo = GetNextExpectComboCount();
    }

    void OnStartFallBlocks(MergeData data)
    {
        mCurCombo = data.combo;
        FallAllBlocks();
    }

    void CloseHoles(int x)
    {
        for (int y = 0, holes = 0; y < board.dimension; y++)
        {
            var start = new Cell(x, y);
            if (board.GetBlock(start) is not { } block)
            {
                holes++;
            }
            else if (holes > 0)
            {
                board.SwapBlock(new Cell(x, y - holes), start);
                block.FallFrom(start, mFallDuration);
            }
        }
    }

    void GenerateNewBlocks()
    {
        if (mCurCombo < expectCombo && mWorld.blockMergeSys.GetFirstMergeCell(0) is null)
            GenerateNextCombo(GameConst.FALL_BLOCK_NUMS);

        foreach (var cell in Search.SearchEmpty())
            mWorld.createBlockSys.CreateIsolate(cell, GameConst.FALL_BLOCK_NUMS);
    }

    /// <summary>Grows a group from one block at the edge of the empty cells, by a random walk through them.</summary>
    void GenerateNextCombo(int[] nums)
    {
        const int Smallest = GameConst.MIN_ELIMINATE_COUNT;
        var emptyCells = Search.SearchEmpty();
        if (emptyCells.Count < Smallest - 1 || GetComboStartBlock(emptyCells, nums) is not { } start)
            return;

        int target = emptyCells.Count > Smallest ? Rng.Range(Smallest, emptyCells.Count) : Smallest;
        HashSet<BlockEntity> group = [start];
        List<Cell> frontier = [];
        var cursor = start.cell;
        do
        {
            foreach (var neighbour in GameConst.FOUR_DIRECTS.Select(direction => cursor + direction))
            {
                var block = board.GetBlock(neighbour);
                if (block?.number == start.number)
                {
                    group.Add(block);
                    if (Rng.Value > 0.8f)
                        target++;
                }
                else if (block is null && board.ContainCell(neighbour) && !frontier.Contains(neighbour))
                {
                    frontier.Add(neighbour);
                }
            }

            if (frontier.Count == 0)
                return;

            cursor = frontier.RandomAndRemove();
            group.Add(mWorld.createBlockSys.Create(cursor, start.number));
        }
        while (group.Count < target);
    }

    BlockEntity? GetComboStartBlock(List<Cell> emptyCells, int[] nums)
    {
        var candidates = emptyCells
            .SelectMany(cell => GameConst.FOUR_DIRECTS.Select(direction => board.GetBlock(cell + direction)))
            .OfType<BlockEntity>()
            .Where(block => nums.Contains(block.number))
            .Distinct()
            .ToList();
        var paired = candidates.FindAll(block => Search.SearchSameStartAtCell(block.cell).Count >= 2);

        return Rng.Value switch
        {
            < 0.5f => candidates.MinBy(block => block.cell.y),
            < 0.8f when paired.Count > 0 => paired.Random(),
            < 0.9f => candidates.MinBy(block => block.number),
            _ => candidates.Random(),
        };
    }
}
