namespace Engine;

/// <summary>
/// The sorting layers, drawn in the order they were added ("Default" first). A layer's id never changes once given.
/// The game adds its layers at start-up; adding a name twice keeps the first. An unknown name draws on "Default",
/// with one warning per name.
/// </summary>
public static class SortingLayers
{
    public const string DefaultName = "Default";

    private static readonly object s_lock = new();
    private static readonly List<string> s_names = [DefaultName];
    private static readonly HashSet<string> s_warned = new(StringComparer.Ordinal);

    /// <summary>Adds a layer drawn above every layer so far; returns its id (the existing id for a known name).</summary>
    public static int Add(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        lock (s_lock)
        {
            int i = s_names.IndexOf(name);
            if (i >= 0) return i;
            s_names.Add(name);
            return s_names.Count - 1;
        }
    }

    public static int Count
    {
        get { lock (s_lock) return s_names.Count; }
    }

    /// <summary>The id of a layer, or -1 when there is none of that name.</summary>
    public static int NameToID(string name)
    {
        lock (s_lock) return s_names.IndexOf(name);
    }

    public static string IDToName(int id)
    {
        lock (s_lock) return (uint)id < (uint)s_names.Count ? s_names[id] : DefaultName;
    }

    public static bool IsValid(int id)
    {
        lock (s_lock) return (uint)id < (uint)s_names.Count;
    }

    /// <summary>
    /// The drawing rank of a layer (higher draws on top). Layers are ranked in the order they were added, so the
    /// rank is the id.
    /// </summary>
    public static int GetLayerValueFromID(int id) => IsValid(id) ? id : 0;

    /// <summary>The id for a name; an unknown name is "Default", with a warning the first time.</summary>
    internal static int Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name)) return 0;
        bool warn;
        lock (s_lock)
        {
            int i = s_names.IndexOf(name);
            if (i >= 0) return i;
            warn = s_warned.Add(name);
        }
        if (warn) Warn($"Sorting layer \"{name}\" does not exist; drawing on \"{DefaultName}\".");
        return 0;
    }

    internal static int ResolveId(int id)
    {
        if (IsValid(id)) return id;
        bool warn;
        lock (s_lock) warn = s_warned.Add("#" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (warn) Warn($"Sorting layer id {id} does not exist; drawing on \"{DefaultName}\".");
        return 0;
    }

    private static void Warn(string message)
    {
        if (EngineHost.CurrentOrNull is not null) Debug.LogWarning(message);
    }
}
