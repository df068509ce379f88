public sealed class BoardSearchSystem(GamePlayWorld world) : GamePlaySystem(world)
{
    /// <summary>The connected cells that hold <paramref name="num"/>, nearest first.</summary>
    /// <param name="ignoreStart">Searches as if the start held the number, whatever it holds, and leaves it out of the answer.</param>
    public List<Cell> SearchSameStartAtCell(Cell cell, int num, bool ignoreStart)
    {
        if (!ignoreStart && board.GetBlock(cell)?.number != num)
            return [];

        List<Cell> found = [cell];
        for (int i = 0; i < found.Count; i++)
        {
            foreach (var direction in GameConst.FOUR_DIRECTS)
            {
                var neighbour = found[i] + direction;
                if (board.GetBlock(neighbour)?.number == num && !found.Contains(neighbour))
                    found.Add(neighbour);
            }
        }

        if (ignoreStart)
            found.RemoveAt(0);
        return found;
    }

    /// <summary>The group of the block in the cell, that block included.</summary>
    public List<Cell> SearchSameStartAtCell(Cell cell) =>
        board.GetBlock(cell) is { } block ? SearchSameStartAtCell(cell, block.number, ignoreStart: false) : [];

    public List<Cell> SearchSameIgnoreStart(Cell cell, int num) => SearchSameStartAtCell(cell, num, ignoreStart: true);

    /// <summary>Whether a block of that number in the cell would be part of a group that merges.</summary>
    public bool CompletesGroup(Cell cell, int num) => SearchSameIgnoreStart(cell, num).Count >= GameConst.MIN_ELIMINATE_COUNT - 1;

    public List<BlockEntity> SearchSameInBoard(int num) => board.GetAllBlocks(block => block.number == num);

    public List<Cell> SearchEmpty() => [.. board.Cells.Where(cell => !board.ContainBlock(cell))];
}
