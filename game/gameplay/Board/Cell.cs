/// <summary>A place on the board: the column from the left and the row from the bottom.</summary>
public readonly record struct Cell(int x, int y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);
}
