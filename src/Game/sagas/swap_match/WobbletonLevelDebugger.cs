using System.Globalization;
using System.Text;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The developer's board dump: F2 writes the colours of the board's items as one line of numbers, F3 reads the same
/// file back onto the board. The dump holds at most <see cref="Entries"/> cells; a longer one is cut.
/// </summary>
public static class WobbletonLevelDebugger
{
    public const int Entries = 99;
    public const string FileName = "levelstate.txt";

    /// <summary>Where the dump lives: the data folder's "Wobbleton/Resources/levelstate.txt.txt".</summary>
    public static string DumpPath => Path.Combine(Application.persistentDataPath + "/Wobbleton/Resources/", FileName + ".txt");

    public static void SaveMap(int[] items, int maxCols, int maxRows)
    {
        int n = Math.Min(items.Length, Math.Max(0, maxCols) * Math.Max(0, maxRows));
        var text = new StringBuilder(n * 3);
        for (int i = 0; i < n; i++) text.Append(items[i].ToString(CultureInfo.InvariantCulture)).Append(' ');
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DumpPath)!);
            File.WriteAllText(DumpPath, text.ToString());
            Debug.Log("Wobbleton: the board was written to " + DumpPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Wobbleton: the board can't be written to " + DumpPath + ": " + e.Message);
        }
    }

    /// <summary>The dump read back; entries the file does not reach (or can't be read) are −1, which F3 leaves alone.</summary>
    public static int[] LoadMap(int maxCols, int maxRows)
    {
        var map = new int[Entries];
        Array.Fill(map, -1);
        string text;
        try { text = File.ReadAllText(DumpPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Wobbleton: no board to read at " + DumpPath + ": " + e.Message);
            return map;
        }
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (int n = 0; n < lines.Length; n++)
        {
            var values = lines[n].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            for (int j = 0; j < values.Length; j++)
            {
                long index = (long)n * maxCols + j;
                if (index < 0 || index >= Entries) break;
                if (int.TryParse(values[j], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)) map[index] = v;
            }
        }
        return map;
    }
}
