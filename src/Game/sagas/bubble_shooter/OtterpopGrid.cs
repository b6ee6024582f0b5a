namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The geometry of the play field: 11 columns of cells 0.67 apart, rows 0.58 apart downwards from row 0 at the top,
/// every odd row shifted right by 0.33, so the bubbles pack like a honeycomb.
/// </summary>
public static class OtterpopGrid
{
    public const int Columns = 11;
    public const float CellWidth = 0.67f;
    public const float CellHeight = 0.58f;
    public const float OffsetStep = 0.33f;

    /// <summary>The horizontal shift of a row: 0.33 for odd rows, else 0.</summary>
    public static float RowOffset(int row) => (row & 1) == 1 ? OffsetStep : 0f;

    /// <summary>A cell's position relative to the field's origin (the top-left cell).</summary>
    public static Vector2 CellPosition(int row, int col) => new(CellWidth * col + RowOffset(row), -CellHeight * row);

    /// <summary>
    /// Appends the cell and its up to six neighbours within rows × cols, row above first: the cell's own row spans
    /// col − 1 … col + 1; a row of the other shift spans col − 1 … col below an unshifted row, col … col + 1 below a
    /// shifted one.
    /// </summary>
    public static void Around(int row, int col, int rows, int cols, List<(int row, int col)> into)
    {
        bool shifted = RowOffset(row) > 0f;
        for (int r = row - 1; r <= row + 1; r++)
        {
            int first, last;
            if ((RowOffset(r) > 0f) == shifted) { first = col - 1; last = col + 1; }
            else if (!shifted) { first = col - 1; last = col; }
            else { first = col; last = col + 1; }
            for (int c = first; c <= last; c++)
                if (r >= 0 && r < rows && c >= 0 && c < cols) into.Add((r, c));
        }
    }

    /// <summary>
    /// Marks, in <paramref name="hanging"/>, every filled cell of a row-major grid that is joined through filled
    /// neighbours to a filled cell of row 0; the rest would fall.
    /// </summary>
    public static void FindHanging(int[] cells, int rows, bool[] hanging)
    {
        Array.Clear(hanging);
        var stack = new Stack<int>();
        var around = new List<(int row, int col)>(7);
        for (int c = 0; c < Columns; c++)
            if (cells[c] != 0) { hanging[c] = true; stack.Push(c); }
        while (stack.Count > 0)
        {
            int i = stack.Pop();
            around.Clear();
            Around(i / Columns, i % Columns, rows, Columns, around);
            foreach (var (r, c) in around)
            {
                int j = c + Columns * r;
                if (cells[j] == 0 || hanging[j]) continue;
                hanging[j] = true;
                stack.Push(j);
            }
        }
    }
}
