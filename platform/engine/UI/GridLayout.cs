namespace Quarn.UI;

/// <summary>Cells of one size, filled row by row; the columns are centred as a whole.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override float Arrange(List<Box> items, Rect room)
    {
        var step = CellSize + Spacing;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((room.Width + Spacing.X) / step.X));
        float left = room.Center.X - (columns * step.X - Spacing.X) / 2;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            items[i].ArrangeAs(CellSize.X, CellSize.Y);
            items[i].MoveCorner(left + column * step.X, room.Max.Y - row * step.Y);
        }

        int rows = (items.Count + columns - 1) / columns;
        return rows == 0 ? 0 : rows * step.Y - Spacing.Y;
    }
}
