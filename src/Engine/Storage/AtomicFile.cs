namespace Engine;

/// <summary>File writes that never leave a half-written file: write a temporary file, flush it, rename it over.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        // Whatever stands at the temporary name (a file left by a kill, or a planted link) is removed, never
        // written through: the new file is created afresh, and creation fails rather than open an existing one.
        File.Delete(tmp);
        using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            fs.Write(data);
            fs.Flush(flushToDisk: false);
        }
        File.Move(tmp, path, overwrite: true);
    }

    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a damaged file aside, keeping it for the player or a maintainer, and returns where it went.</summary>
    public static string SetAside(string path, string reason)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        Debug.LogError($"{Path.GetFileName(path)} could not be read ({reason}); it was kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>
    /// Copies a file of which only a part could be read beside it, byte for byte, before it is written again without
    /// that part; returns where the copy went.
    /// </summary>
    public static string KeepCopy(string path, string reason)
    {
        var aside = AsideName(path);
        File.Copy(path, aside);
        Debug.LogWarning($"{Path.GetFileName(path)} was read in part ({reason}); the file as it was is kept as {Path.GetFileName(aside)}.");
        return aside;
    }

    private static string AsideName(string path)
    {
        var stamp = DateTime.UnixEpoch.AddMilliseconds(EngineHost.CurrentOrNull?.clock.UtcMilliseconds ?? 0).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        int n = 1;
        while (File.Exists(aside)) aside = $"{path}.damaged-{stamp}-{n++}";
        return aside;
    }
}
