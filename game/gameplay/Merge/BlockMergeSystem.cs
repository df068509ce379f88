using ProjectApp;

/// <summary>Runs a chain: merges a group, waits for the fall, and looks for the next group until there is none.</summary>
public sealed class BlockMergeSystem : GamePlaySystem
{
    /// <summary>A block that leaves the board by a merge, or is counted at the end, scores its number times this.</summary>
    public const int PointsPerNumber = 10;

    const float SecondsPerCell = 0.12f;
    const int MergeSounds = 7;

    public BlockMergeSystem(GamePlayWorld world) : base(world)
    {
        Listen<BlockNumberChangedData>(GamePlayMsg.BlockNumberChanged, OnBlockNumberChanged);
        Listen(GamePlayMsg.BoardLayoutChanged, OnBoardLayoutChanged);
    }

    /// <summary>The merge steps finished in the running chain.</summary>
    public int combo { get; private set; }

    /// <summary>The lowest cell, and of those the leftmost.</summary>
    public static Cell GetBottomLeftCell(List<Cell> cells) => cells.Count == 0 ? default : cells.MinBy(cell => (cell.y, cell.x));

    public void StartMergeCombo()
    {
        combo = 0;
        Dispatch(GamePlayMsg.StartFirstMerge);
    }

    public void EndMergeCombo()
    {
        Dispatch(GamePlayMsg.EndLastMerge, combo);
        combo = 0;
    }

    /// <summary>Whether the cell's block would merge if its number changed by <paramref name="change"/>.</summary>
    public bool CheckHasMerge(Cell cell, int change) =>
        board.GetBlock(cell) is { } block && mWorld.boardSearchSys.CompletesGroup(cell, block.number + change);

    public Cell? GetFirstMergeCell(int change) => board.Cells.Where(cell => CheckHasMerge(cell, change)).Cast<Cell?>().FirstOrDefault();

    public void MergeTo(Cell target)
    {
        Dispatch(GamePlayMsg.StartEachMerge);
        PlayMergeAni(GetMergeTreeLeaves(target, BlockAt(target).number));
    }

    /// <summary>Walks the group depth first from the target; the nodes that lead nowhere further are the leaves.</summary>
    public List<MergeTreeNode> GetMergeTreeLeaves(Cell target, int num)
    {
        List<MergeTreeNode> leaves = [];
        HashSet<Cell> visited = [target];
        Expand(new MergeTreeNode(null, target));
        return leaves;

        void Expand(MergeTreeNode node)
        {
            int visitedBefore = visited.Count;
            foreach (var direction in GameConst.FOUR_DIRECTS)
            {
                var neighbour = node.cell + direction;
                if (board.GetBlock(neighbour)?.number == num && visited.Add(neighbour))
                    Expand(new MergeTreeNode(node, neighbour));
            }

            if (visited.Count == visitedBefore)
                leaves.Add(node);
        }
    }

    void OnBlockNumberChanged(BlockNumberChangedData data)
    {
        if (data.useHealth)
            mWorld.gameUiSys.Health--;

        StartMergeCombo();
        if (CheckHasMerge(data.cell, 0))
        {
            MergeTo(data.cell);
            return;
        }

        mWorld.gameUiSys.UpdateHealth();
        EndMergeCombo();
    }

    void OnBoardLayoutChanged()
    {
        if (GetFirstMergeCell(0) is { } cell)
            MergeTo(GetBottomLeftCell(mWorld.boardSearchSys.SearchSameStartAtCell(cell)));
        else
            EndMergeCombo();
    }

    /// <summary>All blocks set off together. The deepest node is a leaf, so the longest path is known before the root comes up.</summary>
    void PlayMergeAni(List<MergeTreeNode> leaves)
    {
        var waiting = new Queue<MergeTreeNode>(leaves);
        HashSet<Cell> handled = [];
        float longest = 0;
        while (waiting.TryDequeue(out var node))
        {
            if (!handled.Add(node.cell))
                continue;

            if (node.parent is null)
            {
                HandleMergeEnd(node.cell, longest);
                continue;
            }

            longest = Math.Max(longest, PlayMergeAni(node));
            waiting.Enqueue(node.parent);
        }
    }

    /// <returns>The seconds that the node's block takes to reach the root.</returns>
    float PlayMergeAni(MergeTreeNode node)
    {
        var block = BlockAt(node.cell);
        Vector3[] path = [.. node.Ancestors.Select(ancestor => board.CellToPos(ancestor.cell))];
        float duration = SecondsPerCell * path.Length;
        block.StartMerge();
        block.MoveAlong(path, duration).OnComplete(() =>
        {
            mWorld.gameUiSys.Score += block.number * PointsPerNumber;
            block.Dispose();
        });
        return duration;
    }

    void HandleMergeEnd(Cell target, float delay)
    {
        var block = BlockAt(target);
        block.BecomeMergeTarget();
        block.StartMerge();
        mWorld.After(delay, () =>
        {
            combo++;
            if (!mWorld.IsSettling)
                AudioMgr.Instance.PlayDynamicEffect($"{GameAudioConst.MergeCombo}{combo % MergeSounds}");
            block.MergeEnd(() => EndStep(new MergeData(combo, target)));
        });
    }

    void EndStep(MergeData step)
    {
        Dispatch(GamePlayMsg.EndEachMerge, step);
        mWorld.gameUiSys.Health++;
        mWorld.gameUiSys.UpdateHealth();
        Dispatch(GamePlayMsg.StartFallBlocks, step);
    }

    BlockEntity BlockAt(Cell cell) => board.GetBlock(cell) ?? throw new InvalidOperationException($"There is no block at {cell}.");
}
