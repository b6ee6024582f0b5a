using System.Text;

namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// Makes the saga's level files. Each level is drawn from the host's seeded random numbers, reseeded per level, so
/// the files repeat exactly. Difficulty rises along the map: more rows and colours, more cubs, fewer spare moves,
/// then random, unbreakable and breakable bubbles; powerup bubbles and lamps come in one after another. Every file
/// writes every key, MODE first, and SIZE 11/r with r rows of 11 kind numbers (<see cref="OtterpopItemTable"/>).
/// </summary>
public static class OtterpopLevelGenerator
{
    public const int Count = 500;
    private const int Seed = 20_261_230;
    private const int Cols = OtterpopLevelData.MapColumns;

    // Fixed colours in the order levels bring them in.
    private static readonly OtterpopItemColor[] s_colours =
    [
        OtterpopItemColor.RED, OtterpopItemColor.BLUE, OtterpopItemColor.YELLOW, OtterpopItemColor.GREEN, OtterpopItemColor.VIOLET,
    ];

    public static string Generate(int level)
    {
        Rng.InitState(Seed + level * 7919);
        float d = Math.Clamp((level - 1) / (Count - 1f), 0f, 1f); // difficulty along the map
        int rows = Math.Min(OtterpopLevelData.MapRows, 6 + (int)(d * 16f) + Rng.Range(0, 3));
        int colours = level <= 10 ? 3 : level <= 60 ? 4 : 5;
        int cubs = Math.Min(Cols, 1 + (int)(d * 6f) + Rng.Range(0, 2));

        var grid = new int[rows, Cols];
        FillColours(grid, colours, d);
        CarveBottom(grid, level, d);
        DropLoose(grid);
        if (level > 40) Sprinkle(grid, OtterpopItemTable.Random, (int)(d * 8f) + Rng.Range(0, 2));
        if (level > 80) Sprinkle(grid, OtterpopItemTable.Unbreakable, (int)(d * 6f) + Rng.Range(0, 2));
        if (level > 120) Sprinkle(grid, OtterpopItemTable.FirstBreakable + Rng.Range(0, 3), 1 + (int)(d * 4f));

        var lamps = new int[4];
        for (int p = 0; p < 4; p++) lamps[p] = level >= 5 + 10 * p ? 1 : 0;
        for (int p = 0; p < 4; p++)
            if (level >= 8 + 15 * p && Rng.value < 0.5f)
                Sprinkle(grid, OtterpopItemTable.Extra((OtterpopPowerups)(p + 1)), 1);
        PlaceCubs(grid, cubs, colours);

        int bubbles = 0;
        foreach (var n in grid) if (n != 0) bubbles++;
        // Moves: enough for a steady player to clear a third of the bubbles with a pop of three a shot, plus spare.
        int moves = Math.Max(15, bubbles / 9 + 12 - (int)(d * 6f) + Rng.Range(0, 4));
        int s1 = RoundTo(bubbles * 10f * (0.5f + 0.3f * d), 50);
        int s2 = RoundTo(s1 * 1.5f, 50);
        int s3 = RoundTo(s1 * 2.1f, 50);

        var sb = new StringBuilder();
        Line(sb, "MODE " + (int)OtterpopTargetType.RescuePets);
        Line(sb, "SIZE " + Cols + "/" + rows);
        Line(sb, "LIMIT " + (int)OtterpopLIMIT.MOVES + "/" + moves);
        Line(sb, "COLOR LIMIT " + colours);
        Line(sb, "STARS " + s1 + "/" + s2 + "/" + s3);
        Line(sb, "POWERUPS " + string.Join("/", lamps));
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < Cols; c++)
            {
                if (c > 0) sb.Append(' ');
                sb.Append(grid[r, c]);
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    // Runs of one colour along the rows, with a chance to repeat the bubble above, so groups form to pop.
    private static void FillColours(int[,] grid, int colours, float d)
    {
        float keep = 0.55f - 0.2f * d;
        for (int r = 0; r < grid.GetLength(0); r++)
            for (int c = 0; c < Cols; c++)
            {
                int n;
                if (c > 0 && Rng.value < keep) n = grid[r, c - 1];
                else if (r > 0 && Rng.value < keep * 0.6f) n = grid[r - 1, c];
                else n = OtterpopItemTable.Simple(s_colours[Rng.Range(0, colours)]);
                grid[r, c] = n;
            }
    }

    // The lowest rows thin out into a ragged edge; later levels also cut gaps higher up.
    private static void CarveBottom(int[,] grid, int level, float d)
    {
        int rows = grid.GetLength(0);
        int ragged = Math.Min(rows - 2, 2 + Rng.Range(0, 2));
        for (int r = rows - ragged; r < rows; r++)
            for (int c = 0; c < Cols; c++)
                if (Rng.value < 0.25f + 0.2f * (r - (rows - ragged))) grid[r, c] = 0;
        if (level > 30 && Rng.value < 0.2f + 0.4f * d)
        {
            int r = Rng.Range(2, Math.Max(3, rows - ragged));
            int c = Rng.Range(1, Cols - 3);
            for (int k = 0; k < 3; k++) grid[r, c + k] = 0;
        }
    }

    // Empties every cell that would not hang from the top row, so no bubble or cub falls before the first shot.
    private static void DropLoose(int[,] grid)
    {
        int rows = grid.GetLength(0);
        var cells = new int[rows * Cols];
        for (int r = 0; r < rows; r++) for (int c = 0; c < Cols; c++) cells[c + Cols * r] = grid[r, c];
        var hanging = new bool[cells.Length];
        OtterpopGrid.FindHanging(cells, rows, hanging);
        for (int r = 0; r < rows; r++) for (int c = 0; c < Cols; c++) if (!hanging[c + Cols * r]) grid[r, c] = 0;
    }

    // Puts a kind on random filled cells below the top row, so the top row always holds the field up.
    private static void Sprinkle(int[,] grid, int kind, int count)
    {
        int rows = grid.GetLength(0);
        for (int tries = 0; tries < count * 20 && count > 0; tries++)
        {
            int r = Rng.Range(1, rows), c = Rng.Range(0, Cols);
            if (grid[r, c] == 0 || grid[r, c] >= OtterpopItemTable.Random) continue;
            grid[r, c] = kind;
            count--;
        }
    }

    // Cubs sit in the lower half on Simple bubbles and take their colour; the first always lands, on an empty
    // grid cell of row 0 if need be.
    private static void PlaceCubs(int[,] grid, int cubs, int colours)
    {
        int rows = grid.GetLength(0);
        int placed = 0;
        for (int tries = 0; tries < cubs * 40 && placed < cubs; tries++)
        {
            int r = Rng.Range(rows / 2, rows), c = Rng.Range(0, Cols);
            int n = grid[r, c];
            if (n < OtterpopItemTable.FirstSimple || n > OtterpopItemTable.FirstSimple + 5) continue;
            grid[r, c] = OtterpopItemTable.Cub((OtterpopItemColor)n);
            placed++;
        }
        if (placed == 0) grid[0, Rng.Range(0, Cols)] = OtterpopItemTable.Cub(s_colours[Rng.Range(0, colours)]);
    }

    private static void Line(StringBuilder sb, string text) => sb.Append(text).Append('\n');

    private static int RoundTo(float v, int step) => Math.Max(step, (int)MathF.Round(v / step) * step);
}
