public static class MatrixUtil
{
    /// <summary>Visits the elements that are not null, the second index running fastest.</summary>
    public static void ForEach<T>(T?[,]? matrix, Action<T>? action)
    {
        if (matrix is null || action is null)
            return;

        foreach (var element in matrix)
        {
            if (element is not null)
                action(element);
        }
    }

    public static List<T> GetList<T>(T?[,]? matrix, Predicate<T>? filter)
    {
        List<T> list = [];
        ForEach<T>(matrix, list.Add);
        return filter is null ? list : list.FindAll(filter);
    }

    public static bool CheckCoord<T>(T[,]? matrix, Cell coord) =>
        matrix is not null && (uint)coord.x < matrix.GetLength(0) && (uint)coord.y < matrix.GetLength(1);

    /// <summary>Where the window reaches past the matrix, its elements keep the default.</summary>
    public static T?[,] GetSubMatrix<T>(T[,] matrix, Cell min, Cell size)
    {
        var window = new T?[size.x, size.y];
        for (int x = 0; x < size.x; x++)
        {
            for (int y = 0; y < size.y; y++)
            {
                if (CheckCoord(matrix, min + new Cell(x, y)))
                    window[x, y] = matrix[min.x + x, min.y + y];
            }
        }

        return window;
    }

    /// <summary>The elements whose second index is <paramref name="column"/>; null when it is out of range.</summary>
    public static T[]? GetColumn<T>(T[,] matrix, int column) =>
        (uint)column < matrix.GetLength(1) ? [.. Enumerable.Range(0, matrix.GetLength(0)).Select(i => matrix[i, column])] : null;

    /// <summary>The elements whose first index is <paramref name="row"/>; null when it is out of range.</summary>
    public static T[]? GetRow<T>(T[,] matrix, int row) =>
        (uint)row < matrix.GetLength(0) ? [.. Enumerable.Range(0, matrix.GetLength(1)).Select(j => matrix[row, j])] : null;
}
