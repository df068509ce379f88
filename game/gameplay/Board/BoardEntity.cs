/// <summary>The grid of blocks, and where its cells lie in the world.</summary>
public sealed class BoardEntity : BaseEntity
{
    /// <summary>Takes the taps on blocks while a prop is armed.</summary>
    public Action<BlockEntity>? blockEventAgent;

    readonly BlockEntity?[,] mBlocks = new BlockEntity?[GameConst.BOARD_DIMENSION, GameConst.BOARD_DIMENSION];

    public int dimension { get; set; } = GameConst.BOARD_DIMENSION;

    public Transform BoardRoot { get; } = new SceneObject("BoardRoot", AppObjConst.GamePlayGo?.Transform).Transform;

    /// <summary>The part of the world in which a block that drops in can be seen.</summary>
    public Rect Opening { get; set; }

    /// <summary>Column by column from the left, each from the bottom: the order of every scan of the board.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (int x = 0; x < dimension; x++)
            {
                for (int y = 0; y < dimension; y++)
                    yield return new Cell(x, y);
            }
        }
    }

    float mHalfDimension => (dimension - 1) * 0.5f;

    public Vector3 CellToPos(Cell cell) =>
        BoardRoot.ToWorld(new Vector3(cell.x - mHalfDimension, cell.y - mHalfDimension, 0) * GameConst.BLOCK_SIZE);

    /// <summary>The nearest cell, which may lie off the board.</summary>
    public Cell PosToCell(Vector3 pos)
    {
        var local = BoardRoot.ToLocal(pos) / GameConst.BLOCK_SIZE;
        return new Cell((int)MathF.Round(local.X + mHalfDimension), (int)MathF.Round(local.Y + mHalfDimension));
    }

    public bool ContainCell(Cell cell) => cell.x >= 0 && cell.x < dimension && cell.y >= 0 && cell.y < dimension;

    public bool ContainBlock(Cell cell) => GetBlock(cell) is not null;

    public BlockEntity? GetBlock(Cell cell) => ContainCell(cell) ? mBlocks[cell.x, cell.y] : null;

    public List<BlockEntity> GetAllBlocks(Predicate<BlockEntity>? filter = null) => MatrixUtil.GetList(mBlocks, filter);

    /// <summary>A block that is displaced, or put off the board, returns to its pool.</summary>
    public void SetBlock(Cell cell, BlockEntity? block)
    {
        if (!ContainCell(cell))
        {
            block?.Dispose();
            return;
        }

        if (GetBlock(cell) is { } displaced && displaced != block)
            displaced.Dispose();
        mBlocks[cell.x, cell.y] = block;
        block?.board = this;
        block?.cell = cell;
    }

    public void SwapBlock(Cell c1, Cell c2)
    {
        var (first, second) = (GetBlock(c1), GetBlock(c2));
        mBlocks[c1.x, c1.y] = mBlocks[c2.x, c2.y] = null;
        SetBlock(c1, second);
        SetBlock(c2, first);
    }

    public void ClearBlocks() => MatrixUtil.ForEach(mBlocks, block => block.Dispose());

    public void DispatchBlockClickEvent(BlockEntity block)
    {
        if (blockEventAgent is { } agent)
            agent(block);
        else
            block.AddNumber(1, useHealth: true);
    }
}
