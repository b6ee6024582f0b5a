namespace Engine;

/// <summary>File writes that never leave a half-written file: write a temporary file, flush it, rename it over.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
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
        var stamp = DateTime.UnixEpoch.AddMilliseconds(EngineHost.CurrentOrNull?.clock.UtcMilliseconds ?? 0).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        int n = 1;
        while (File.Exists(aside)) aside = $"{path}.damaged-{stamp}-{n++}";
        File.Move(path, aside);
        Debug.LogError($"{Path.GetFileName(path)} could not be read ({reason}); it was kept as {Path.GetFileName(aside)}.");
        return aside;
    }
}
