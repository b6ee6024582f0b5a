/*
 * Reads a level's text file into the manager's fields and defines the rules such a file must meet.
 * LoadLevel picks the level, checks the whole text against FizzbloomLevelFormat.Readable and only
 * then lets ProcessGameDataFromString parse it, as the parser indexes numbers without checking
 * their count. Lines are told apart by their opening keyword, and those without one are grid rows.
 * A new key therefore has to be handled both in the parser and in the grammar built by Make, and
 * in Keys if shipped files must have it.
 */
using System.Globalization;
using Game.Sagas.Common;

namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    public const string LevelsFolder = "Fizzbloom/Levels";

    /// <summary>
    /// Reads the level chosen on the map ("FizzbloomOpenLevel", 0 meaning 1). A missing or malformed file is reported
    /// and nothing of it is used; the answer says whether the level is ready.
    /// </summary>
    public bool LoadLevel()
    {
        currentLevel = PlayerPrefs.GetInt("FizzbloomOpenLevel");
        if (currentLevel == 0) currentLevel = 1;
        // Cleared before anything can fail and set again only at the end of parsing, so a failed
        // load leaves it false.
        levelLoaded = false;
        string name = LevelsFolder + "/" + currentLevel.ToString(CultureInfo.InvariantCulture);
        var text = Resources.Load<TextAsset>(name);
        if (text is null)
        {
            Debug.LogError("Level " + currentLevel.ToString(CultureInfo.InvariantCulture) + " has no level file (" + name + ").");
            return false;
        }
        var problems = LevelFileCheck.CheckText(FizzbloomLevelFormat.Readable, name, text.text);
        if (problems.Count > 0)
        {
            Debug.LogError("Level " + currentLevel.ToString(CultureInfo.InvariantCulture) + " cannot be played: " + problems[0]);
            return false;
        }
        ProcessGameDataFromString(text.text);
        // Taken straight after parsing, so it counts only the records from the file and not the
        // one CreateCollectableTarget may add later.
        NumIngredients = ingrTarget.Count;
        return true;
    }

    /// <summary>
    /// Expects text that has passed the Readable check. Line order matters: MODE decides how the
    /// COLLECT lines are read, COLLECT COUNT creates the records that COLLECT ITEMS fills on a
    /// COLLECT level, and SIZE must come before the rows. A key absent from the file leaves its
    /// field at the value it had.
    /// </summary>
    public void ProcessGameDataFromString(string mapText)
    {
        var lines = mapText.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        ingrTarget.Clear();
        int mapLine = 0;
        var definitions = FizzbloomInitScript.Instance?.collectedIngredients;
        foreach (var raw in lines)
        {
            string line = raw;
            if (line.StartsWith("MODE", StringComparison.Ordinal))
            {
                target = (FizzbloomTarget)Numbers(line, "MODE")[0];
            }
            else if (line.StartsWith("SIZE ", StringComparison.Ordinal))
            {
                var n = Numbers(line, "SIZE ");
                maxCols = n[0];
                maxRows = n[1];
                // Both arrays are sized here, one element per cell, which is why no grid row may
                // come earlier.
                squaresArray = new FizzbloomSquare?[maxCols * maxRows];
                levelSquaresFile = CreateSquareBlocks(maxCols * maxRows);
            }
            else if (line.StartsWith("LIMIT", StringComparison.Ordinal))
            {
                var n = Numbers(line, "LIMIT");
                limitType = (FizzbloomLIMIT)n[0];
                Limit = n[1];
            }
            else if (line.StartsWith("COLOR LIMIT ", StringComparison.Ordinal))
            {
                colorLimit = Numbers(line, "COLOR LIMIT ")[0];
            }
            else if (line.StartsWith("STARS", StringComparison.Ordinal))
            {
                var n = Numbers(line, "STARS");
                star1 = n[0];
                star2 = n[1];
                star3 = n[2];
            }
            else if (line.StartsWith("COLLECT COUNT ", StringComparison.Ordinal))
            {
                var n = Numbers(line, "COLLECT COUNT ");
                for (int j = 0; j < n.Length; j++)
                {
                    FizzbloomCollectedIngredients entry;
                    if (target == FizzbloomTarget.COLLECT)
                    {
                        // On a COLLECT level the record is the shared definition object itself,
                        // not a copy, so writing count, here or during play, changes the
                        // definition too. Counts beyond the known definitions are dropped.
                        if (definitions is null || j >= definitions.Count) break;
                        entry = definitions[j];
                    }
                    else entry = new FizzbloomCollectedIngredients();
                    entry.count = n[j];
                    ingrTarget.Add(entry);
                }
            }
            else if (line.StartsWith("COLLECT ITEMS ", StringComparison.Ordinal))
            {
                var n = Numbers(line, "COLLECT ITEMS ");
                if (target == FizzbloomTarget.ITEMS)
                {
                    // Stored one higher than in the file: colour 2 becomes 3, which
                    // CreateCollectableTarget and CheckCollectedTarget shift back.
                    for (int j = 0; j < n.Length && j < collectItems.Length; j++) collectItems[j] = (FizzbloomCollectItems)(n[j] + 1);
                }
                else if (target == FizzbloomTarget.COLLECT && definitions is not null)
                {
                    for (int j = 0; j < n.Length && j < ingrTarget.Count; j++)
                    {
                        // The unsigned comparison rejects negative numbers as well as those past
                        // the end; such an entry keeps the name and sprite it has.
                        if ((uint)n[j] >= (uint)definitions.Count) continue;
                        ingrTarget[j].check = true;
                        ingrTarget[j].name = definitions[n[j]].name;
                        ingrTarget[j].sprite = definitions[n[j]].sprite;
                    }
                }
            }
            else if (line.StartsWith("CAGE ", StringComparison.Ordinal))
            {
                cageHP = Numbers(line, "CAGE ")[0];
            }
            else if (line.StartsWith("BOMBS ", StringComparison.Ordinal))
            {
                var n = Numbers(line, "BOMBS ");
                bombsCollect = n[0];
                bombTimer = n[1];
                Debug.Log("load bomb");
            }
            else if (line.StartsWith("GETSTARS ", StringComparison.Ordinal))
            {
                starsTargetCount = Numbers(line, "GETSTARS ")[0];
            }
            else
            {
                var pieces = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Splitting on the newline alone can leave a line holding just a carriage return.
                // It is skipped without advancing mapLine, so blank lines do not shift the grid.
                if (pieces.Length == 0 || pieces[0].Trim().Length == 0) continue;
                for (int c = 0; c < pieces.Length && c < maxCols; c++)
                {
                    // Cells are stored row by row: with 9 columns, column 3 of row 2 is 3 + 2 * 9
                    // = 21, both counted from zero.
                    int i = c + mapLine * maxCols;
                    if (i >= levelSquaresFile.Length || pieces[c].Length < 2) continue;
                    // The first digit is the block and the second the obstacle, so "23" gives
                    // block 2 and obstacle 3. Characters after these are ignored, including a
                    // carriage return at the end of a row.
                    levelSquaresFile[i].block = (FizzbloomSquareTypes)(pieces[c][0] - '0');
                    levelSquaresFile[i].obstacle = (FizzbloomSquareTypes)(pieces[c][1] - '0');
                }
                mapLine++;
            }
        }
        // The goals are counted from the finished grid rather than read from the file. A double
        // block counts twice: three single and two double ones give 3 + 2 * 2 = 7.
        targetBlocks = 0;
        TargetCages = 0;
        foreach (var cell in levelSquaresFile)
        {
            if (cell.block == FizzbloomSquareTypes.BLOCK) targetBlocks++;
            else if (cell.block == FizzbloomSquareTypes.DOUBLEBLOCK) targetBlocks += 2;
            if (cell.obstacle == FizzbloomSquareTypes.WIREBLOCK) TargetCages++;
        }
        levelLoaded = true;
    }

    /// <summary>The numbers after a keyword; the file has passed the format check, so their count is right.</summary>
    private static int[] Numbers(string line, string keyword)
    {
        // Cuts the keyword off by its length, so "SIZE 9 8" leaves "9 8". The success flag is not
        // looked at, because the format check has already vetted the line.
        LevelGrammar.TryNumbers(line[keyword.Length..], out var numbers, out _);
        return numbers;
    }
}

/// <summary>
/// The rules of the chain-match level files. <see cref="Readable"/> is what the game needs to read a file safely;
/// <see cref="Shipped"/> adds the conventions of the files our generator writes (every key, MODE first, SIZE before
/// the rows, a full grid of known cell codes, playable limits and stars).
/// </summary>
public static class FizzbloomLevelFormat
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so both grammars are built
    /// before Keys has a value. Make may use Keys only inside a rule that runs later, never
    /// directly.
    /// </summary>
    public static readonly LevelGrammar Readable = Make(strict: false);
    public static readonly LevelGrammar Shipped = Make(strict: true);

    public static readonly string[] Keys = ["MODE", "SIZE", "LIMIT", "COLOR LIMIT", "STARS", "COLLECT COUNT", "COLLECT ITEMS", "CAGE", "BOMBS", "GETSTARS"];

    private static LevelGrammar Make(bool strict)
    {
        // Each rule returns null when content or a message for the first problem, with ?? moving
        // on to the next test. Count has to stand before any use of v[0] or v[1], since it is what
        // guarantees they exist. The strict tests apply only to Shipped.
        var g = new LevelGrammar()
            .Key("MODE", "MODE", (v, s) => Count(v, 1) ?? Range(v[0], 0, 5) ?? (strict && s.Values.Count > 1 ? "MODE must come first" : null))
            .Key("SIZE ", "SIZE", (v, s) => Count(v, 2) ?? Range(v[0], 1, 12) ?? Range(v[1], 1, 12))
            .Key("LIMIT", "LIMIT", (v, _) => Count(v, 2) ?? Range(v[0], 0, 1) ?? (strict ? Range(v[1], 1, 999) : null))
            .Key("COLOR LIMIT ", "COLOR LIMIT", (v, _) => Count(v, 1) ?? Range(v[0], 1, 6))
            .Key("STARS", "STARS", (v, _) => Count(v, 3) ?? (strict && (v[0] <= 0 || v[2] <= 0 || v[0] > v[1] || v[1] > v[2]) ? "stars must rise from above 0" : null))
            .Key("COLLECT COUNT ", "COLLECT COUNT", (v, _) => v.Length == 0 ? "no counts" : null)
            .Key("COLLECT ITEMS ", "COLLECT ITEMS", (v, s) =>
                s.Get("MODE", 0, -1) == (int)FizzbloomTarget.ITEMS && v.Length > 6 ? "more than six colours" : null)
            .Key("CAGE ", "CAGE", (v, _) => Count(v, 1))
            .Key("BOMBS ", "BOMBS", (v, _) => Count(v, 2))
            .Key("GETSTARS ", "GETSTARS", (v, _) => Count(v, 1) ?? (strict ? Range(v[0], 0, 3) : null))
            .Otherwise((line, s) => Row(line, s, strict));
        if (strict)
        {
            g.AtEnd(s =>
            {
                // Missing keys are reported first, so the tests after this loop can rely on MODE,
                // SIZE and GETSTARS being there.
                foreach (var k in Keys)
                    if (!s.Has(k)) return "no " + k + " line";
                if (s.Get("MODE") == (int)FizzbloomTarget.SCORE && s.Get("GETSTARS") is < 1 or > 3) return "a SCORE level needs GETSTARS 1, 2 or 3";
                return s.Rows == s.Get("SIZE", 1) ? null : $"{s.Rows} grid rows, SIZE says {s.Get("SIZE", 1)}";
            });
        }
        return g;
    }

    private static string? Count(int[] v, int n) => v.Length == n ? null : $"wants {n} number(s), has {v.Length}";

    /// <summary>
    /// Both ends are allowed: with 1..12, 12 passes and 13 gives "13 is outside 1..12".
    /// </summary>
    private static string? Range(int v, int min, int max) => v >= min && v <= max ? null : $"{v} is outside {min}..{max}";

    /// <summary>
    /// Judges a line that matched no keyword as a grid row. The loose form accepts what the parser
    /// can cope with, such as short rows and extra characters after the two digits; the strict form
    /// wants full rows of exactly two known digits per cell.
    /// </summary>
    private static string? Row(string line, LevelGrammarState s, bool strict)
    {
        if (line.Trim().Length == 0) return null;
        if (!s.Has("SIZE")) return "a grid row before SIZE";
        int cols = s.Get("SIZE", 0), rows = s.Get("SIZE", 1);
        // Rows counts the rows before this one, so with a SIZE of 8 rows the ninth arrives at 8
        // and is refused.
        if (s.Rows >= rows) return $"more than {rows} grid rows";
        // Without the trim, a Windows line ending would make the last cell three characters long
        // and fail the strict length test.
        var pieces = line.TrimEnd('\r').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length > cols) return $"{pieces.Length} cells, SIZE says {cols}";
        if (strict && pieces.Length != cols) return $"{pieces.Length} cells, SIZE says {cols}";
        foreach (var p in pieces)
        {
            // The length is tested first so that p[0] and p[1] can be read; the parser later
            // subtracts '0' from both, which only makes sense for digits.
            if (p.Length < 2 || !char.IsAsciiDigit(p[0]) || !char.IsAsciiDigit(p[1])) return $"\"{p}\" is not two digits";
            if (strict && p.Length != 2) return $"\"{p}\" is not two digits";
            if (strict && p[0] is not ('0' or '1' or '2' or '6')) return $"\"{p}\": floor {p[0]} is not 0, 1, 2 or 6";
            if (strict && p[1] is not ('0' or '3' or '4' or '5' or '7' or '8')) return $"\"{p}\": obstacle {p[1]} is not 0, 3, 4, 5, 7 or 8";
        }
        return null;
    }
}
