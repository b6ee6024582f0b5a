using Game.Sagas.Common;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The rules of a swap-match level file, checked before a level is played and over every shipped file by the tests:
/// the keyword lines with their ranges, "MODE" before "COLLECT ITEMS", "SIZE" before the grid rows, two-digit cells
/// that fit the grid, and a goal the level can reach.
/// </summary>
public static class WobbletonLevelFormat
{
    public const string Folder = "Wobbleton/Levels";
    public const int MaxSize = 9;
    /// <summary>How many item colours have pictures.</summary>
    public const int ItemPictures = 6;

    public static readonly LevelGrammar Grammar = new LevelGrammar()
        .Key("MODE", "MODE", LevelGrammar.Numbers(1, 0, 3))
        .Key("SIZE ", "SIZE", LevelGrammar.Numbers(2, 1, MaxSize))
        .Key("LIMIT", "LIMIT", (v, _) => v.Length != 2 ? "LIMIT wants kind/amount" : v[0] is < 0 or > 1 ? "LIMIT kind must be 0 or 1" : v[1] < 1 ? "LIMIT must be above 0" : null)
        .Key("COLOR LIMIT ", "COLOR LIMIT", LevelGrammar.Numbers(1, 2, ItemPictures))
        .Key("STARS", "STARS", (v, _) => v.Length != 3 ? "STARS wants three thresholds" : v[0] < 1 || v[1] < 1 || v[2] < 1 ? "star thresholds must be above 0" : null)
        .Key("COLLECT COUNT ", "COLLECT COUNT", LevelGrammar.Numbers(2, 0, 999))
        .Key("COLLECT ITEMS ", "COLLECT ITEMS", CheckCollectItems)
        .Otherwise(CheckRow)
        .AtEnd(s => s.Has("MODE") ? null : "no MODE line")
        .AtEnd(s => s.Has("SIZE") ? null : "no SIZE line")
        .AtEnd(s => s.Has("LIMIT") ? null : "no LIMIT line")
        .AtEnd(s => s.Has("COLOR LIMIT") ? null : "no COLOR LIMIT line")
        .AtEnd(s => s.Has("STARS") ? null : "no STARS line")
        .AtEnd(CheckGoal);

    /// <summary>Every problem of one file's text, or none when it can be played.</summary>
    public static List<LevelFileProblem> Check(string name, string text) => LevelFileCheck.CheckText(Grammar, name, text);

    private static string? CheckCollectItems(int[] v, LevelGrammarState s)
    {
        if (!s.Has("MODE")) return "COLLECT ITEMS before MODE";
        if (v.Length != 2) return "COLLECT ITEMS wants two values";
        int max = s.Get("MODE") == (int)WobbletonTarget.INGREDIENT ? 2 : ItemPictures;
        foreach (var n in v)
            if (n < 0 || n > max) return $"{n} is outside 0..{max}";
        return null;
    }

    private static string? CheckRow(string line, LevelGrammarState s)
    {
        if (!s.Has("SIZE")) return "grid row before SIZE";
        int cols = s.Get("SIZE", 0), rows = s.Get("SIZE", 1);
        if (s.Rows >= rows) return $"more than {rows} grid rows";
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (tokens.Length > cols) return $"{tokens.Length} cells in a row of {cols}";
        int blocks = 0;
        foreach (var t in tokens)
        {
            if (t.Length < 2 || !char.IsAsciiDigit(t[0]) || !char.IsAsciiDigit(t[1])) return $"cell \"{t}\" is not two digits";
            if (t[0] == '2') blocks++;
            else if (t[0] == '5') blocks += 2;
        }
        s.Values["BLOCKLAYERS"] = [s.Get("BLOCKLAYERS") + blocks];
        return null;
    }

    private static string? CheckGoal(LevelGrammarState s)
    {
        int mode = s.Get("MODE", 0, -1);
        if (mode is (int)WobbletonTarget.COLLECT or (int)WobbletonTarget.INGREDIENT)
        {
            bool any = false;
            for (int k = 0; k < 2; k++)
            {
                int count = s.Get("COLLECT COUNT", k), item = s.Get("COLLECT ITEMS", k);
                if (count > 0 && item == 0) return $"goal {k + 1} counts {count} of nothing";
                if (count > 0) any = true;
            }
            if (!any) return "a collect level with nothing to collect";
            if (mode == (int)WobbletonTarget.COLLECT)
                for (int k = 0; k < 2; k++)
                    if (s.Get("COLLECT COUNT", k) > 0 && s.Get("COLLECT ITEMS", k) > s.Get("COLOR LIMIT"))
                        return $"goal {k + 1} asks for a colour the level does not deal";
        }
        return null;
    }
}
