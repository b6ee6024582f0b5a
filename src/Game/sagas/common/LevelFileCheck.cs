using System.Globalization;

namespace Game.Sagas.Common;

/// <summary>One fault of a level file: the file, its line (1-based; 0 for the file as a whole) and what is wrong.</summary>
public readonly record struct LevelFileProblem(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}

/// <summary>The rules of one saga's level files.</summary>
public interface ILevelFileFormat
{
    /// <summary>Reports every bad line of one file's text (line numbers from 1) and any fault of the file as a whole (line 0).</summary>
    void Check(string text, List<(int line, string message)> problems);
}

/// <summary>
/// Checks level files against a saga's format: every bad file and line is reported, so a broken generator or a
/// hand-edited file is found before a player opens the level.
/// </summary>
public static class LevelFileCheck
{
    public static List<LevelFileProblem> CheckText(ILevelFileFormat format, string file, string text)
    {
        var found = new List<(int, string)>();
        format.Check(text, found);
        var result = new List<LevelFileProblem>(found.Count);
        foreach (var (line, message) in found) result.Add(new LevelFileProblem(file, line, message));
        return result;
    }

    /// <summary>Checks the files "1" … <paramref name="count"/> of a resource folder; a missing file is a problem too.</summary>
    public static List<LevelFileProblem> CheckResources(ILevelFileFormat format, string folder, int count)
    {
        var result = new List<LevelFileProblem>();
        for (int n = 1; n <= count; n++)
        {
            string name = folder + "/" + n.ToString(CultureInfo.InvariantCulture);
            var asset = Resources.Load<TextAsset>(name);
            if (asset is null) result.Add(new LevelFileProblem(name, 0, "missing"));
            else result.AddRange(CheckText(format, name, asset.text));
        }
        return result;
    }

    /// <summary>Checks every file of a folder on disk that matches the pattern.</summary>
    public static List<LevelFileProblem> CheckFolder(ILevelFileFormat format, string directory, string pattern = "*.txt")
    {
        var result = new List<LevelFileProblem>();
        if (!Directory.Exists(directory))
        {
            result.Add(new LevelFileProblem(directory, 0, "no such folder"));
            return result;
        }
        var files = Directory.GetFiles(directory, pattern);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var f in files) result.AddRange(CheckText(format, Path.GetFileName(f), File.ReadAllText(f)));
        return result;
    }
}

/// <summary>What a grammar's rules have seen so far in one file.</summary>
public sealed class LevelGrammarState
{
    /// <summary>The numbers of every keyword line seen, by keyword.</summary>
    public readonly Dictionary<string, int[]> Values = new(StringComparer.Ordinal);
    /// <summary>Lines that were not keyword lines (grid rows).</summary>
    public int Rows;

    public bool Has(string keyword) => Values.ContainsKey(keyword);

    public int Get(string keyword, int index = 0, int otherwise = 0) =>
        Values.TryGetValue(keyword, out var v) && index < v.Length ? v[index] : otherwise;
}

/// <summary>
/// A line grammar of keyword lines ("KEY a/b/c") and other lines, tested in the order given, first match wins;
/// with checks of the whole file at the end. Each saga describes its own files with one.
/// </summary>
public sealed class LevelGrammar : ILevelFileFormat
{
    private readonly List<(string prefix, string keyword, Func<int[], LevelGrammarState, string?> check)> _keys = new();
    private Func<string, LevelGrammarState, string?>? _otherwise;
    private readonly List<Func<LevelGrammarState, string?>> _atEnd = new();

    /// <summary>
    /// A keyword line: the prefix is matched at the line's start; the rest, split at "/", must be decimal integers,
    /// which the check (null when fine) may test further. The numbers are kept under <paramref name="keyword"/>.
    /// </summary>
    public LevelGrammar Key(string prefix, string keyword, Func<int[], LevelGrammarState, string?> check)
    {
        _keys.Add((prefix, keyword, check));
        return this;
    }

    /// <summary>Every line that is no keyword line.</summary>
    public LevelGrammar Otherwise(Func<string, LevelGrammarState, string?> check)
    {
        _otherwise = check;
        return this;
    }

    /// <summary>A check of the whole file after its last line (null when fine).</summary>
    public LevelGrammar AtEnd(Func<LevelGrammarState, string?> check)
    {
        _atEnd.Add(check);
        return this;
    }

    public void Check(string text, List<(int line, string message)> problems)
    {
        var state = new LevelGrammarState();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Trim().Length == 0) continue;
            string? error = CheckLine(line, state);
            if (error is not null) problems.Add((i + 1, error));
        }
        foreach (var check in _atEnd)
            if (check(state) is { } error) problems.Add((0, error));
    }

    private string? CheckLine(string line, LevelGrammarState state)
    {
        foreach (var (prefix, keyword, check) in _keys)
        {
            if (!line.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (!TryNumbers(line[prefix.Length..], out var numbers, out var bad))
                return $"{keyword}: \"{bad}\" is not a whole number";
            state.Values[keyword] = numbers;
            return check(numbers, state);
        }
        if (_otherwise is null) return "unknown line";
        string? error = _otherwise(line, state);
        state.Rows++;
        return error;
    }

    /// <summary>The slash-separated integers of a keyword line's rest (empty pieces dropped).</summary>
    public static bool TryNumbers(string rest, out int[] numbers, out string bad)
    {
        var pieces = rest.Trim().Split('/', StringSplitOptions.RemoveEmptyEntries);
        numbers = new int[pieces.Length];
        bad = "";
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                bad = pieces[i].Trim();
                return false;
            }
        }
        return true;
    }

    /// <summary>A check that the line holds exactly <paramref name="count"/> numbers, each within min..max.</summary>
    public static Func<int[], LevelGrammarState, string?> Numbers(int count, int min, int max) => (v, _) =>
    {
        if (v.Length != count) return $"wants {count} number(s), has {v.Length}";
        foreach (var n in v)
            if (n < min || n > max) return $"{n} is outside {min}..{max}";
        return null;
    };
}
