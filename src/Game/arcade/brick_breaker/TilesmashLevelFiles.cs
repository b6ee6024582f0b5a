namespace Game.Arcade.BrickBreaker;

/// <summary>Reading and checking a level's brick map and health file.</summary>
public static class TilesmashLevelFiles
{
    /// <summary>A token of the map, or an empty place when the token is not a number or lies past the map's end.</summary>
    public static int Token(List<string> tokens, int index) =>
        (uint)index < (uint)tokens.Count && int.TryParse(tokens[index], System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 0;

    public static int Health(List<string> entries, int row) => Token(entries, row);

    /// <summary>
    /// Null when the level is playable: at least five rows, a number in every health entry and token, and 8 tokens
    /// for each health entry. Otherwise why it is not.
    /// </summary>
    public static string? Problem(int level, List<string> healths, List<string> tokens)
    {
        if (healths.Count == 0) return $"Level {level} has no health file.";
        if (tokens.Count == 0) return $"Level {level} has no brick map.";
        if (healths.Count < 5) return $"Level {level} has {healths.Count} rows; a level needs at least 5.";
        if (tokens.Count < healths.Count * 8)
            return $"Level {level}'s brick map holds {tokens.Count} tokens, fewer than 8 for each of its {healths.Count} health entries.";
        for (int i = 0; i < healths.Count; i++)
            if (!IsNumber(healths[i])) return $"Level {level}'s health entry {i} (\"{healths[i].Trim()}\") is not a number.";
        for (int i = 0; i < healths.Count * 8; i++)
            if (!IsNumber(tokens[i])) return $"Level {level}'s brick map token {i} (\"{tokens[i].Trim()}\") is not a number.";
        return null;
    }

    private static bool IsNumber(string s) =>
        int.TryParse(s, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _);
}
