/*
 * Looks up named content by path, with the static Resources class forwarding to the current host's
 * registry. A path is normalized, then sought among ready objects, then among factories, and last,
 * for text requests, among files on disk. Whatever a factory or file yields is kept, so later
 * loads return the same object. TextAsset wraps a file's bytes and decodes them only when its text
 * is read.
 */
namespace Engine;

/// <summary>A text file as a resource.</summary>
public sealed class TextAsset : EngineObject
{
    private readonly byte[] _bytes;
    private string? _text;

    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        _bytes = bytes;
    }

    public TextAsset(string name, string text)
    {
        this.name = name;
        _text = text;
        _bytes = System.Text.Encoding.UTF8.GetBytes(text);
    }

    public string text => _text ??= System.Text.Encoding.UTF8.GetString(_bytes);

    /// <summary>
    /// Hands out the array itself, not a copy; changing it does not alter a text that was already
    /// decoded.
    /// </summary>
    public byte[] bytes => _bytes;

    public override string ToString() => text;
}

/// <summary>
/// Named resources: sprites, object templates and data assets registered by the game's content, and text files under
/// the app data folder's "Resources" directory (the path plus .txt, .json, .csv or .bytes).
/// </summary>
public sealed class ResourceRegistry
{
    private static readonly string[] s_textExtensions = [".txt", ".json", ".csv", ".bytes"];
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);
    private readonly EngineHost _host;

    internal ResourceRegistry(EngineHost host) => _host = host;

    /// <summary>
    /// A ready object wins over a factory under the same path, because Get looks in _loaded first.
    /// </summary>
    public void Register(string path, object resource) => _loaded[Normalize(path)] = resource;

    /// <summary>Registers a resource made on first load (a template built when a scene first asks for it).</summary>
    public void Register(string path, Func<object> make) => _factories[Normalize(path)] = make;

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    public T? Load<T>(string path) where T : class
    {
        path = Normalize(path);
        var found = Get(path);
        if (found is null && (typeof(T) == typeof(TextAsset) || typeof(T) == typeof(object)))
            found = LoadText(path);
        // Runs for cached and new objects alike, and before the cast, so it happens even when the
        // result is not a T and the caller gets null.
        if (found is DataAsset asset) _host.assets.Activate(asset);
        else if (found is Sprite { IsPending: true } sprite) _host.scenes.NoteLoaded(sprite);
        return found as T;
    }

    private object? Get(string path)
    {
        if (_loaded.TryGetValue(path, out var r)) return r;
        if (_factories.TryGetValue(path, out var make))
        {
            var made = make();
            _loaded[path] = made;
            return made;
        }
        return null;
    }

    private TextAsset? LoadText(string path)
    {
        // The first extension with a file wins, so notes.txt hides notes.json. A miss is not
        // stored, and the next load looks on disk again.
        foreach (var ext in s_textExtensions)
        {
            var full = _host.paths.ResolveAppData(Path.Combine("Resources", path + ext));
            if (full is null || !File.Exists(full)) continue;
            var asset = new TextAsset(Path.GetFileName(path), File.ReadAllBytes(full));
            _loaded[path] = asset;
            return asset;
        }
        return null;
    }

    /// <summary>Every resource of the type directly in a folder, in ordinal name order.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        folder = Normalize(folder);
        var prefix = folder.Length == 0 ? "" : folder + "/";
        // Names are gathered before anything loads, because Load can add to _loaded, which must
        // not change while its keys are enumerated. The set also merges a name found in several
        // sources.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var k in _factories.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal)) names.Add(k);
        foreach (var k in _loaded.Keys) if (k.StartsWith(prefix, StringComparison.Ordinal)) names.Add(k);
        var dir = _host.paths.ResolveAppData(Path.Combine("Resources", folder));
        if (dir is not null && Directory.Exists(dir) && typeof(T).IsAssignableFrom(typeof(TextAsset)))
            foreach (var f in Directory.GetFiles(dir))
                names.Add(prefix + Path.GetFileNameWithoutExtension(f));
        var result = new List<T>();
        foreach (var n in names)
        {
            // For folder "ui", "ui/icon" stays and "ui/old/icon" is passed over.
            if (n[prefix.Length..].Contains('/')) continue;
            if (Load<T>(n) is { } t) result.Add(t);
        }
        return result.ToArray();
    }
}

public static class Resources
{
    public static T? Load<T>(string path) where T : class => EngineHost.Current.resources.Load<T>(path);

    public static T[] LoadAll<T>(string folder) where T : class => EngineHost.Current.resources.LoadAll<T>(folder);

    public static void UnloadUnusedAssets() { }
}
