/*
 * Turns a level number into the text of one board file: Generate settles the goal, limit and size,
 * fills a grid of block and obstacle pairs, derives the star scores and prints the settings, then
 * the rows. The helpers change that grid in place. Holes come first, because the placers skip
 * cells whose block is 0. The random source is shared and reseeded at the start of Generate, so a
 * draw added, dropped or moved, even inside a helper, changes what is drawn after it in that
 * level.
 */
using System.Globalization;
using System.Text;

namespace Game.Sagas.ChainMatch.Content;

/// <summary>
/// Makes the saga's level files. Each level is drawn from the host's seeded random numbers, reseeded per level, so
/// the files repeat exactly; difficulty rises along the map (more colours, fewer moves, more obstacles and holes), the
/// first levels bring in one kind of goal after another, and later ones mix them. Every file writes every key (0
/// where a value is unused), MODE first and SIZE before the rows.
/// </summary>
public static class FizzbloomLevelGenerator
{
    public const int Count = 400;
    private const int Seed = 20_261_229;

    // The order in which the goals are met first; after that they are mixed.
    private static readonly FizzbloomTarget[] s_intro =
    [
        FizzbloomTarget.SCORE, FizzbloomTarget.SCORE, FizzbloomTarget.ITEMS, FizzbloomTarget.SCORE, FizzbloomTarget.BLOCKS,
        FizzbloomTarget.ITEMS, FizzbloomTarget.CAGES, FizzbloomTarget.SCORE, FizzbloomTarget.COLLECT, FizzbloomTarget.BLOCKS,
        FizzbloomTarget.BOMBS, FizzbloomTarget.CAGES,
    ];

    public static string Generate(int level)
    {
        // Neighbouring levels start 7919 apart, so level 2 uses Seed + 15838. Changing Seed or the
        // factor redraws the levels.
        Rng.InitState(Seed + level * 7919);
        // Runs from 0 at level 1 to 1 at level 400; the 399 is Count less one, so change the two
        // together.
        float d = Math.Clamp((level - 1) / 399f, 0f, 1f); // difficulty along the map
        // Levels 1 to 12 read the table at level - 1, so level must be at least 1. PickGoal takes
        // its draw only from level 13 on.
        var goal = level <= s_intro.Length ? s_intro[level - 1] : PickGoal();
        bool time = level == 8 || (level > 14 && Rng.value < 0.14f);
        int cols = level <= 25 ? 7 : Rng.Range(7, d > 0.3f ? 10 : 9);
        int rows = level <= 10 ? 8 : Rng.Range(8, 10);
        int colours = level <= 12 ? 4 : level <= 70 ? 5 : Rng.value < 0.25f + 0.5f * d ? 6 : 5;
        // The base falls from 24 to 26 moves at level 1 to 16 to 18 at level 400; the extra moves
        // for bombs or ingredients are added after the floor of 16.
        int moves = Math.Max(16, 26 - (int)(d * 8f) - Rng.Range(0, 3)) + (goal == FizzbloomTarget.BOMBS ? 3 : 0)
            + (goal == FizzbloomTarget.COLLECT ? (level < 60 ? 8 : 4) : 0); // ingredients need the pieces under them cleared
        // Gives 75, 90 or 105. Drawn even when the level counts moves, so the draws after it don't
        // depend on the kind of limit.
        int seconds = 75 + 15 * Rng.Range(0, 3);
        int limit = time ? seconds : moves;

        var grid = new (int block, int obstacle)[cols, rows];
        for (int c = 0; c < cols; c++) for (int r = 0; r < rows; r++) grid[c, r] = (1, 0);
        CarveHoles(grid, level, d);
        int cageHp = 0, bombs = 0, fuse = 0, getStars = 0;
        var counts = new List<int>();
        var items = new List<int>();
        switch (goal)
        {
            case FizzbloomTarget.SCORE:
                getStars = level < 30 ? 1 : Rng.value < 0.3f ? 2 : 1;
                break;
            case FizzbloomTarget.ITEMS:
                int kinds = level < 20 ? 1 : Rng.Range(1, 4);
                var chosen = new List<int>();
                // Ends because at most 3 kinds are wanted and there are at least 4 colours.
                while (chosen.Count < kinds)
                {
                    int k = Rng.Range(0, colours);
                    if (!chosen.Contains(k)) chosen.Add(k);
                }
                foreach (var k in chosen)
                {
                    items.Add(k);
                    // More kinds mean fewer of each, by 4 / (3 + kinds). At level 400 without a
                    // clock the 30 stays 30 for one kind and becomes 20 for three; with a clock
                    // one kind gives 60, cut to 40.
                    counts.Add(RoundTo(Math.Min(40, (10 + (int)(d * 20f)) * (time ? 2 : 1) * 4 / (3 + kinds)), 1));
                }
                break;
            case FizzbloomTarget.COLLECT:
                int ingredients = level < 40 ? 1 : 2;
                for (int k = 0; k < ingredients; k++)
                {
                    items.Add(k);
                    counts.Add(level < 30 ? Rng.Range(1, 3) : Rng.Range(2, 3 + (int)(d * 4f)));
                }
                break;
            case FizzbloomTarget.BLOCKS:
                PlaceBlocks(grid, d);
                break;
            case FizzbloomTarget.CAGES:
                cageHp = 2 + (int)(d * 5f) + Rng.Range(0, 2);
                PlaceObstacles(grid, 3, 3 + (int)(d * 7f));
                break;
            case FizzbloomTarget.BOMBS:
                bombs = 3 + (int)(d * 5f);
                fuse = Math.Max(7, 16 - (int)(d * 8f));
                break;
        }
        if (level > 15 && goal != FizzbloomTarget.CAGES && Rng.value < 0.35f + 0.4f * d) PlaceObstacles(grid, Rng.value < 0.5f ? 4 : 5, 2 + (int)(d * 4f));
        if (level > 45 && Rng.value < 0.25f) PlaceObstacles(grid, 7, 1 + Rng.Range(0, 2));
        if (level > 70 && Rng.value < 0.2f) PlaceObstacles(grid, 8, 1 + Rng.Range(0, 2));
        if (goal != FizzbloomTarget.BLOCKS && level > 30 && Rng.value < 0.2f) PlaceBlocks(grid, d * 0.5f);

        // Stars from what a few steady chains a move earn on this board; the first star is always the easiest.
        int perMove = 38 + colours * -2 + (goal is FizzbloomTarget.BLOCKS or FizzbloomTarget.CAGES ? 20 : 0);
        int basis = time ? limit / 2 : limit;
        // Level 1 with 26 moves and 4 colours has a perMove of 30, so its stars are 780, 1250 and
        // 1790.
        int s1 = RoundTo(basis * perMove * (goal == FizzbloomTarget.SCORE ? 1f + 0.4f * d : 0.55f), 10);
        int s2 = RoundTo(s1 * 1.6f, 10);
        int s3 = RoundTo(s1 * 2.3f, 10);

        var sb = new StringBuilder();
        Line(sb, "MODE " + (int)goal);
        Line(sb, "SIZE " + cols + "/" + rows);
        Line(sb, "LIMIT " + (time ? 1 : 0) + "/" + limit);
        Line(sb, "COLOR LIMIT " + colours);
        Line(sb, "STARS " + s1 + "/" + s2 + "/" + s3);
        // counts and items are filled side by side, so the n-th count belongs to the n-th item.
        Line(sb, "COLLECT COUNT " + (counts.Count == 0 ? "0" : string.Join("/", counts)));
        Line(sb, "COLLECT ITEMS " + (items.Count == 0 ? "0" : string.Join("/", items)));
        Line(sb, "CAGE " + cageHp);
        Line(sb, "BOMBS " + bombs + "/" + fuse);
        Line(sb, "GETSTARS " + getStars);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (c > 0) sb.Append(' ');
                // Each cell is exactly two digits, so block and obstacle codes must stay within 0
                // to 9; a hole prints as 00.
                sb.Append((char)('0' + grid[c, r].block)).Append((char)('0' + grid[c, r].obstacle));
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    private static FizzbloomTarget PickGoal()
    {
        float v = Rng.value;
        return v < 0.2f ? FizzbloomTarget.SCORE : v < 0.4f ? FizzbloomTarget.ITEMS : v < 0.6f ? FizzbloomTarget.BLOCKS
            : v < 0.75f ? FizzbloomTarget.CAGES : v < 0.9f ? FizzbloomTarget.COLLECT : FizzbloomTarget.BOMBS;
    }

    private static void Line(StringBuilder sb, string text) => sb.Append(text).Append('\n');

    /// <summary>
    /// Never returns less than step; halves go to the even multiple, so 25 with step 10 gives 20.
    /// </summary>
    private static int RoundTo(float v, int step) => Math.Max(step, (int)MathF.Round(v / step) * step);

    /// <summary>Holes in mirror pairs: cut corners, a notch in the middle, or two inner gaps.</summary>
    private static void CarveHoles((int block, int obstacle)[,] grid, int level, float d)
    {
        // Levels up to 20 return before taking a draw; later ones get holes with a chance that
        // grows from about 32% to 60%.
        if (level <= 20 || Rng.value > 0.3f + 0.3f * d) return;
        int cols = grid.GetLength(0), rows = grid.GetLength(1);
        switch (Rng.Range(0, 3))
        {
            case 0:
                grid[0, 0] = grid[cols - 1, 0] = (0, 0);
                if (rows > 8) grid[0, rows - 1] = grid[cols - 1, rows - 1] = (0, 0);
                break;
            case 1:
                grid[cols / 2, 0] = (0, 0);
                if (cols % 2 == 0) grid[cols / 2 - 1, 0] = (0, 0);
                break;
            default:
                int r = rows / 2;
                grid[1, r] = grid[cols - 2, r] = (0, 0);
                break;
        }
    }

    private static void PlaceBlocks((int block, int obstacle)[,] grid, float d)
    {
        int cols = grid.GetLength(0), rows = grid.GetLength(1);
        // The covered band runs from this row to the last, so with 8 rows it starts at row 2, 3 or
        // 4.
        int top = Rng.Range(rows / 3, rows / 2 + 1);
        for (int c = 0; c < cols; c++)
            for (int r = top; r < rows; r++)
                if (grid[c, r].block != 0) grid[c, r] = (Rng.value < 0.15f + 0.5f * d ? 6 : 2, grid[c, r].obstacle);
    }

    private static void PlaceObstacles((int block, int obstacle)[,] grid, int kind, int count)
    {
        int cols = grid.GetLength(0), rows = grid.GetLength(1);
        // Gives up after too many misses, so fewer than count may be placed; each one placed also
        // lowers the limit by ten tries.
        for (int tries = 0; tries < count * 10 && count > 0; tries++)
        {
            int c = Rng.Range(0, cols), r = Rng.Range(kind == 3 ? 1 : 2, rows);
            if (grid[c, r].block == 0 || grid[c, r].obstacle != 0) continue;
            // Solid blocks keep off the top two rows, so pieces always reach the board.
            grid[c, r] = (grid[c, r].block, kind);
            count--;
        }
    }
}
