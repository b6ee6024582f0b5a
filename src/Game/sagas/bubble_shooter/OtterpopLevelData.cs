using System.Globalization;
using Game.Sagas.Common;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The level being played, read from its text file: target, size, moves, colour count, star thresholds, powerup lamps
/// and the grid of bubble kinds. One copy for the whole run; a key a file leaves out keeps the last level's value.
/// </summary>
public static class OtterpopLevelData
{
    public const string LevelsFolder = "Otterpop/Levels";
    public const string OpenLevelKey = "OtterpopOpenLevel";
    public const int MapColumns = 11;
    public const int MapRows = 70;

    public static readonly int[] map = new int[MapColumns * MapRows];
    private static float s_limitAmount = 40;
    public static OtterpopTargetManager? targetManager;
    public static readonly Dictionary<int, OtterpopItemColor> colorsDict = new();
    public static int colors;
    public static int star1, star2, star3;
    public static int maxCols, maxRows;
    public static readonly int[] powerups = new int[4];

    // The colours a level of only random bubbles may add after YELLOW and RED.
    private static readonly OtterpopItemColor[] s_extraColours = [OtterpopItemColor.BLUE, OtterpopItemColor.GREEN, OtterpopItemColor.VIOLET];

    /// <summary>Moves left, never below 0.</summary>
    public static float LimitAmount
    {
        get => s_limitAmount;
        set => s_limitAmount = value < 0 ? 0 : value;
    }

    /// <summary>The level chosen on the map; a missing or 0 value means level 1.</summary>
    public static int OpenLevel()
    {
        int level = PlayerPrefs.GetInt(OpenLevelKey);
        return level == 0 ? 1 : level;
    }

    /// <summary>
    /// Loads the level chosen on the map and hands its size to <paramref name="sized"/> (rows, columns). A level that
    /// cannot be played is logged and false comes back; nothing of it is used.
    /// </summary>
    public static bool LoadLevel(Action<int, int>? sized)
    {
        int level = OpenLevel();
        if (Otterpopmainscript.Instance is { } c) c.currentLevel = level;
        if (!LoadDataFromLocal(level)) return false;
        sized?.Invoke(maxRows, maxCols);
        return true;
    }

    /// <summary>Reads and parses one level file after checking it; false (and an error) when it is missing or bad.</summary>
    public static bool LoadDataFromLocal(int level)
    {
        var text = ReadLevel(level, out string name);
        if (text is null) return false;
        var problems = LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, name, text);
        if (problems.Count > 0)
        {
            Debug.LogError("Level " + level.ToString(CultureInfo.InvariantCulture) + " cannot be played: " + problems[0]);
            return false;
        }
        ProcessGameDataFromString(text);
        return true;
    }

    /// <summary>Reads only a level's target (for the map's play menu); false when the file is missing or bad.</summary>
    public static bool LoadLevel(int level)
    {
        var text = ReadLevel(level, out string name);
        if (text is null) return false;
        var problems = LevelFileCheck.CheckText(OtterpopLevelFormat.Readable, name, text);
        if (problems.Count > 0)
        {
            Debug.LogError("Level " + level.ToString(CultureInfo.InvariantCulture) + " cannot be played: " + problems[0]);
            return false;
        }
        ProcesDataFromString(text);
        return true;
    }

    public static OtterpopTargetType GetTargetOnLevel(int level)
    {
        LoadLevel(level);
        return GetTarget();
    }

    private static string? ReadLevel(int level, out string name)
    {
        name = LevelsFolder + "/" + level.ToString(CultureInfo.InvariantCulture);
        var asset = Resources.Load<TextAsset>(name);
        if (asset is null) Debug.LogError("Level " + level.ToString(CultureInfo.InvariantCulture) + " has no level file (" + name + ").");
        return asset?.text;
    }

    /// <summary>
    /// Parses a level's text into this state. The grid is cleared first, so a short level never shows the bubbles of
    /// a longer one before it. The text is expected to have passed <see cref="OtterpopLevelFormat.Readable"/>.
    /// </summary>
    public static void ProcessGameDataFromString(string text)
    {
        colorsDict.Clear();
        Array.Clear(map);
        var items = OtterpopLevelEditorBase.Items;
        int key = 0, cubs = 0, row = 0;
        foreach (var line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            if (ApplyKeyword(line, withTarget: true)) continue;
            var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int j = 0; j < tokens.Length; j++)
            {
                if (!int.TryParse(tokens[j], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0 || n >= items.Count) continue;
                var kind = items[n];
                if (n > 0 && kind.itemType is OtterpopItemTypes.Simple or OtterpopItemTypes.Cub
                    && kind.color is not (OtterpopItemColor.random or OtterpopItemColor.Unbreakable)
                    && !colorsDict.ContainsValue(kind.color))
                    colorsDict[key++] = kind.color;
                if (n > 0 && kind.itemType == OtterpopItemTypes.Cub) cubs++;
                int index = j + maxCols * row;
                if (index >= 0 && index < map.Length) map[index] = n;
            }
            row++;
        }
        if (colorsDict.Count == 0) FillRandomColours();
        switch (GetTarget())
        {
            case OtterpopTargetType.Top: SetTotalTargetCount(6); break;
            case OtterpopTargetType.Round: SetTotalTargetCount(1); break;
            default: SetTotalTargetCount(cubs); break;
        }
    }

    /// <summary>Applies only the MODE lines of a level's text.</summary>
    public static void ProcesDataFromString(string text)
    {
        colorsDict.Clear();
        foreach (var line in text.Split('\n'))
            if (line.StartsWith("MODE ", StringComparison.Ordinal)) SetTarget((OtterpopTargetType)Numbers(line, "MODE ")[0]);
    }

    private static bool ApplyKeyword(string line, bool withTarget)
    {
        if (line.StartsWith("MODE ", StringComparison.Ordinal))
        {
            if (withTarget) SetTarget((OtterpopTargetType)Numbers(line, "MODE ")[0]);
        }
        else if (line.StartsWith("SIZE ", StringComparison.Ordinal))
        {
            var v = Numbers(line, "SIZE ");
            maxCols = v[0];
            maxRows = v[1];
        }
        else if (line.StartsWith("LIMIT ", StringComparison.Ordinal))
        {
            LimitAmount = Numbers(line, "LIMIT ")[1];
            if (OtterpopBoostVariables.ExtraSwitchBallsBoost) LimitAmount += OtterpopLevelEditorBase.ExtraMoves;
        }
        else if (line.StartsWith("COLOR LIMIT ", StringComparison.Ordinal))
        {
            colors = Numbers(line, "COLOR LIMIT ")[0];
        }
        else if (line.StartsWith("STARS ", StringComparison.Ordinal))
        {
            var v = Numbers(line, "STARS ");
            star1 = v[0];
            star2 = v[1];
            star3 = v[2];
        }
        else if (line.StartsWith("POWERUPS ", StringComparison.Ordinal))
        {
            var v = Numbers(line, "POWERUPS ");
            for (int i = 0; i < 4; i++) powerups[i] = v[i];
        }
        else return false;
        return true;
    }

    // YELLOW and RED, then distinct draws from BLUE, GREEN and VIOLET up to the colour limit (five at most).
    private static void FillRandomColours()
    {
        colorsDict[0] = OtterpopItemColor.YELLOW;
        colorsDict[1] = OtterpopItemColor.RED;
        int extra = Math.Min(colors - 2, s_extraColours.Length);
        for (int j = 0; j < extra; j++)
        {
            OtterpopItemColor c;
            do c = s_extraColours[Rng.Range(0, s_extraColours.Length)];
            while (colorsDict.ContainsValue(c));
            colorsDict[j + 2] = c;
        }
    }

    private static int[] Numbers(string line, string keyword)
    {
        LevelGrammar.TryNumbers(line[keyword.Length..], out var numbers, out _);
        return numbers;
    }

    public static void SetTarget(OtterpopTargetType type) => targetManager = new OtterpopTargetManager(type);

    public static bool IsTargetCubs() => targetManager is { targetType: OtterpopTargetType.RescuePets };

    public static OtterpopTargetType GetTarget() => targetManager?.GetTarget() ?? OtterpopTargetType.Top;

    public static int GetTargetCount() => targetManager?.GetTargetCount() ?? 0;

    public static int GetTotalTargetCount() => targetManager?.GetTotalTargetCount() ?? 0;

    public static void AddTargetCount(int inc) => targetManager?.AddTargetCount(inc);

    public static void SetTotalTargetCount(int n) => targetManager?.SetTotalTargetCount(n);

    /// <summary>Every cub rescued and at least one star earned.</summary>
    public static bool CheckTargetComplete() =>
        targetManager is not null && targetManager.CheckTargetComplete() && (Otterpopmainscript.Instance?.stars ?? 0) > 0;
}
