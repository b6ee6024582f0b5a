namespace Engine;

/// <summary>
/// Texts a file can hold: a .NET string may carry half of a surrogate pair (a cut emoji, a damaged file's escape),
/// which no UTF-8 file can, and writing one throws.
/// </summary>
public static class WellFormedText
{
    public static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c)) continue;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else return false;
        }
        return true;
    }

    /// <summary>The text with every unpaired surrogate replaced by U+FFFD.</summary>
    public static string Mend(string text)
    {
        if (IsWellFormed(text)) return text;
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (!char.IsSurrogate(chars[i])) continue;
            if (char.IsHighSurrogate(chars[i]) && i + 1 < chars.Length && char.IsLowSurrogate(chars[i + 1])) i++;
            else chars[i] = '\uFFFD';
        }
        return new string(chars);
    }
}
