using System.Globalization;
using System.Text;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// Makes the saga's level files: the goal, limit, colours and board of level n from a seed, harder along the map
/// (bigger boards, more colours, fewer moves, holes, floor blocks and then cages, stones and creeping vines).
/// The shipped files are its output; a test checks that they still are.
/// </summary>
public static class WobbletonLevelGenerator
{
    public const int Seed = 7331;
    public const int Count = 500;

    /// <summary>Level n's file; the engine's random numbers are seeded from the level, so each file repeats.</summary>
    public static string Generate(int level)
    {
        Rng.InitState(Seed * 1000 + level);
        var target = Mode(level);
        int cols = level < 6 ? 7 : level < 40 ? 8 : 9;
        int rows = level < 6 ? 7 : level < 25 ? 8 : 9;
        int colors = level <= 10 ? 4 : level <= 120 ? 5 : Rng.Range(0, 3) == 0 ? 6 : 5;
        bool timed = level > 20 && level % 9 == 0 && target != WobbletonTarget.INGREDIENT;
        int moves = Math.Max(16, 30 - level / 25 - Rng.Range(0, 3));
        int seconds = Math.Max(60, 120 - level / 10);

        var cells = new (int block, int obstacle)[cols, rows];
        for (int c = 0; c < cols; c++)
            for (int r = 0; r < rows; r++) cells[c, r] = (1, 0);
        Holes(level, cells, cols, rows);
        if (target == WobbletonTarget.BLOCKS) Blocks(level, cells, cols, rows);
        if (target != WobbletonTarget.INGREDIENT) Obstacles(level, cells, cols, rows);

        int counts0 = 0, counts1 = 0, items0 = 0, items1 = 0;
        switch (target)
        {
            case WobbletonTarget.COLLECT:
                items0 = Rng.Range(1, colors + 1);
                counts0 = 8 + Math.Min(16, level / 15) + Rng.Range(0, 4);
                if (level > 30 && Rng.Range(0, 2) == 0)
                {
                    items1 = Rng.Range(1, colors + 1);
                    counts1 = 6 + Math.Min(12, level / 20);
                }
                break;
            case WobbletonTarget.INGREDIENT:
                items0 = (int)WobbletonIngredients.Ingredient1;
                counts0 = 1 + Math.Min(3, level / 60);
                if (level > 60 && Rng.Range(0, 2) == 0)
                {
                    items1 = (int)WobbletonIngredients.Ingredient2;
                    counts1 = 1 + Math.Min(2, level / 120);
                }
                break;
        }

        int star1 = target == WobbletonTarget.SCORE
            ? Math.Min(1400, 500 + level * 3)
            : Math.Min(900, 300 + level * 2);
        int star2 = star1 * 2, star3 = star1 * 3;

        var sb = new StringBuilder();
        Line(sb, "MODE {0}", (int)target);
        Line(sb, "SIZE {0}/{1}", cols, rows);
        Line(sb, "LIMIT {0}/{1}", timed ? 1 : 0, timed ? seconds : moves);
        Line(sb, "COLOR LIMIT {0}", colors);
        Line(sb, "STARS {0}/{1}/{2}", star1, star2, star3);
        Line(sb, "COLLECT COUNT {0}/{1}", counts0, counts1);
        Line(sb, "COLLECT ITEMS {0}/{1}", items0, items1);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < cols; c++)
            {
                if (c > 0) sb.Append(' ');
                sb.Append((char)('0' + cells[c, r].block)).Append((char)('0' + cells[c, r].obstacle));
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    private static WobbletonTarget Mode(int level)
    {
        if (level <= 3) return WobbletonTarget.SCORE;
        if (level == 4) return WobbletonTarget.COLLECT;
        if (level == 6) return WobbletonTarget.BLOCKS;
        if (level == 9) return WobbletonTarget.INGREDIENT;
        return (WobbletonTarget)Rng.Range(0, 4);
    }

    // Holes in mirrored pairs, so boards keep a tidy shape; corners first, then notches on the sides.
    private static void Holes(int level, (int block, int obstacle)[,] cells, int cols, int rows)
    {
        if (level < 8) return;
        int kind = Rng.Range(0, 4);
        if (kind == 0) return;
        if (kind >= 1)
        {
            cells[0, 0] = cells[cols - 1, 0] = (0, 0);
            if (kind == 2) cells[0, rows - 1] = cells[cols - 1, rows - 1] = (0, 0);
        }
        if (kind == 3 && level > 30)
        {
            int r = rows / 2;
            cells[0, r] = cells[cols - 1, r] = (0, 0);
        }
    }

    // Floor blocks in a centred patch; later levels make some of them double.
    private static void Blocks(int level, (int block, int obstacle)[,] cells, int cols, int rows)
    {
        int w = Math.Min(cols - 2, 3 + Rng.Range(0, 3)), h = Math.Min(rows - 2, 2 + Math.Min(4, level / 40) + Rng.Range(0, 2));
        int c0 = (cols - w) / 2, r0 = rows - 1 - h - Rng.Range(0, 2);
        for (int c = c0; c < c0 + w; c++)
            for (int r = Math.Max(0, r0); r < r0 + h && r < rows; r++)
                if (cells[c, r].block != 0) cells[c, r] = (level > 60 && (c + r) % 3 == 0 ? 5 : 2, 0);
    }

    // Obstacles mirrored left and right: cages from level 15, stones from 30, fixed pillars from 120, vines from 200.
    private static void Obstacles(int level, (int block, int obstacle)[,] cells, int cols, int rows)
    {
        if (level < 15) return;
        int pairs = Math.Min(4, 1 + level / 80);
        for (int i = 0; i < pairs; i++)
        {
            int obstacle = 3;
            int roll = Rng.Range(0, 10);
            if (level >= 30 && roll >= 5) obstacle = 4;
            if (level >= 120 && roll == 9) obstacle = 6;
            if (level >= 200 && roll == 8) obstacle = 7;
            int c = Rng.Range(0, cols / 2), r = Rng.Range(2, rows);
            if (cells[c, r].block == 0 || cells[c, r].obstacle != 0) continue;
            cells[c, r] = (cells[c, r].block, obstacle);
            int m = cols - 1 - c;
            if (cells[m, r].block != 0) cells[m, r] = (cells[m, r].block, obstacle);
        }
    }

    private static void Line(StringBuilder sb, string format, params object[] args) =>
        sb.Append(string.Format(CultureInfo.InvariantCulture, format, args)).Append('\n');
}
