namespace Engine;

/// <summary>Where a host keeps its files: the user's data folder (preferences, per-asset files) and the app data folder.</summary>
public sealed class HostPaths
{
    public HostPaths(string dataDir, string appDataDir)
    {
        DataDir = Path.GetFullPath(dataDir);
        AppData = Path.GetFullPath(appDataDir);
        PersistentData = Path.Combine(DataDir, "files");
        Directory.CreateDirectory(PersistentData);
    }

    public string DataDir { get; }

    public string PersistentData { get; }

    public string AppData { get; }

    public string PreferencesFile => Path.Combine(DataDir, "prefs.json");

    /// <summary>The default data folder: $XDG_DATA_HOME/petgame, else ~/.local/share/petgame.</summary>
    public static string DefaultDataDir(string product)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, product);
    }

    /// <summary>The default cache folder, for what can be made again: $XDG_CACHE_HOME/petgame, else ~/.cache/petgame.</summary>
    public static string DefaultCacheDir(string product)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, product);
    }

    /// <summary>A path inside the app data folder, or null when the relative path would leave it.</summary>
    public string? ResolveAppData(string relative) => ResolveInside(AppData, relative);

    public string? ResolvePersistent(string relative) => ResolveInside(PersistentData, relative);

    internal static string? ResolveInside(string root, string relative)
    {
        if (string.IsNullOrEmpty(relative) || Path.IsPathRooted(relative)) return null;
        var full = Path.GetFullPath(Path.Combine(root, relative));
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
