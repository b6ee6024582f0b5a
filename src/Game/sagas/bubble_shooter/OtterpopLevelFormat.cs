using System.Globalization;
using Game.Sagas.Common;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The rules of the bubble-shooter level files. <see cref="Readable"/> is what the game needs before it builds a
/// field: a cub-rescue level (MODE 2), 11 columns of at most 70 rows, every line in its form, every grid number a
/// kind of the table, at least one cub and a colour limit of at most 5 (more could never be filled). A line holding
/// nothing but a carriage return is a grid row without numbers and is refused. <see cref="Shipped"/> adds what our
/// generator always writes: every key, MODE first, the grid rows SIZE states, full rows and playable values.
/// </summary>
public sealed class OtterpopLevelFormat : ILevelFileFormat
{
    public static readonly OtterpopLevelFormat Readable = new(strict: false);
    public static readonly OtterpopLevelFormat Shipped = new(strict: true);

    public static readonly string[] Keys = ["MODE", "SIZE", "LIMIT", "COLOR LIMIT", "STARS", "POWERUPS"];

    public const int MaxColourLimit = 5;

    private readonly LevelGrammar _grammar;
    private readonly bool _strict;

    private OtterpopLevelFormat(bool strict)
    {
        _strict = strict;
        _grammar = new LevelGrammar()
            .Key("MODE ", "MODE", (v, s) => AtLeast(v, 1, strict)
                ?? (v[0] == (int)OtterpopTargetType.RescuePets ? null : $"MODE {v[0]}: only cub rescue (2) can be played")
                ?? (strict && s.Values.Count > 1 ? "MODE must come first" : null))
            .Key("SIZE ", "SIZE", (v, _) => AtLeast(v, 2, strict)
                ?? (v[0] == OtterpopLevelData.MapColumns ? null : $"SIZE {v[0]}/…: the field has {OtterpopLevelData.MapColumns} columns")
                ?? Range(v[1], 1, OtterpopLevelData.MapRows))
            .Key("LIMIT ", "LIMIT", (v, _) => AtLeast(v, 2, strict) ?? (strict ? Range(v[0], 0, 0) ?? Range(v[1], 1, 999) : null))
            .Key("COLOR LIMIT ", "COLOR LIMIT", (v, _) => AtLeast(v, 1, strict) ?? Range(v[0], strict ? 2 : 0, MaxColourLimit))
            .Key("STARS ", "STARS", (v, _) => AtLeast(v, 3, strict)
                ?? (strict && (v[0] <= 0 || v[0] > v[1] || v[1] > v[2]) ? "stars must rise from above 0" : null))
            .Key("POWERUPS ", "POWERUPS", (v, _) => AtLeast(v, 4, strict) ?? (strict ? Flags(v) : null))
            .Otherwise(Row)
            .AtEnd(s => s.Get(CubsSeen) > 0 ? null : "no cub in the grid");
        if (strict)
        {
            _grammar.AtEnd(s =>
            {
                foreach (var k in Keys)
                    if (!s.Has(k)) return "no " + k + " line";
                return s.Rows == s.Get("SIZE", 1) ? null : $"{s.Rows} grid rows, SIZE says {s.Get("SIZE", 1)}";
            });
        }
    }

    // Running count of cubs, kept among the grammar's values under a name no keyword has.
    private const string CubsSeen = " cubs";

    public void Check(string text, List<(int line, string message)> problems)
    {
        // The shared grammar reads a carriage return alone as a blank line; the game would read it as a grid row.
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Length > 0 && lines[i].Trim().Length == 0 && lines[i].Contains('\r'))
                problems.Add((i + 1, "a line of nothing but a carriage return"));
            else if (_strict && lines[i].Contains('\r'))
                problems.Add((i + 1, "a carriage return"));
        _grammar.Check(text, problems);
        problems.Sort((a, b) => a.line == 0 ? 1 : b.line == 0 ? -1 : a.line.CompareTo(b.line));
    }

    private string? Row(string line, LevelGrammarState s)
    {
        if (!s.Has("SIZE")) return "a grid row before SIZE";
        if (s.Rows >= OtterpopLevelData.MapRows) return $"more than {OtterpopLevelData.MapRows} grid rows";
        if (_strict && s.Rows >= s.Get("SIZE", 1)) return $"more than {s.Get("SIZE", 1)} grid rows";
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length > OtterpopLevelData.MapColumns) return $"{tokens.Length} numbers, a row has {OtterpopLevelData.MapColumns}";
        if (_strict && tokens.Length != OtterpopLevelData.MapColumns) return $"{tokens.Length} numbers, a row has {OtterpopLevelData.MapColumns}";
        var items = OtterpopLevelEditorBase.Items;
        int cubs = s.Get(CubsSeen);
        foreach (var t in tokens)
        {
            if (!int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return $"\"{t.Trim()}\" is not a whole number";
            if (n < 0 || n >= items.Count) return $"{n} is no bubble kind (0..{items.Count - 1})";
            if (n > 0 && items[n].itemType == OtterpopItemTypes.Cub) cubs++;
        }
        s.Values[CubsSeen] = [cubs];
        return null;
    }

    private static string? AtLeast(int[] v, int n, bool exactly) =>
        v.Length == n || (!exactly && v.Length > n) ? null : $"wants {n} number(s), has {v.Length}";

    private static string? Range(int v, int min, int max) => v >= min && v <= max ? null : $"{v} is outside {min}..{max}";

    private static string? Flags(int[] v)
    {
        foreach (var n in v)
            if (n is not (0 or 1)) return $"{n} is not 0 or 1";
        return null;
    }
}
