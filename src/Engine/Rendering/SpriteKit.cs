namespace Engine;

/// <summary>
/// Named sprites drawn from vector descriptions. Each is rasterised once per process, the first time it is asked
/// for, and the same <see cref="Sprite"/> is handed to every host after that (the pixels never differ by host).
/// </summary>
public sealed class SpriteKit
{
    private sealed class Entry(SpriteDefinition definition)
    {
        public readonly SpriteDefinition Definition = definition;
        public Sprite? Sprite;
    }

    private readonly object _lock = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();

    /// <summary>The process-wide kit the game registers its art into.</summary>
    public static SpriteKit Shared { get; } = new();

    /// <summary>A sprite of the shared kit by name, or null when no sprite of that name is defined.</summary>
    public static Sprite? Get(string name) => Shared.Find(name);

    /// <summary>Names in the order they were defined.</summary>
    public IReadOnlyList<string> Names
    {
        get { lock (_lock) return _names.ToArray(); }
    }

    /// <summary>
    /// Defines a sprite. Defining a name again is ignored, so content can register itself from every host.
    /// </summary>
    public void Define(SpriteDefinition definition)
    {
        lock (_lock)
        {
            if (_entries.ContainsKey(definition.Name)) return;
            _entries.Add(definition.Name, new Entry(definition));
            _names.Add(definition.Name);
        }
    }

    public void Define(string name, int width, int height, Action<VectorDrawing> draw, Vector2? pivot = null,
        float pixelsPerUnit = 100f, Vector4 border = default) =>
        Define(new SpriteDefinition(name, width, height, draw, pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border));

    public bool Contains(string name)
    {
        lock (_lock) return _entries.ContainsKey(name);
    }

    public SpriteDefinition? Definition(string name)
    {
        lock (_lock) return _entries.TryGetValue(name, out var e) ? e.Definition : null;
    }

    /// <summary>The sprite by name, rasterised on the first request.</summary>
    public Sprite? Find(string name)
    {
        lock (_lock)
        {
            if (!_entries.TryGetValue(name, out var e)) return null;
            return e.Sprite ??= Rasterize(e.Definition);
        }
    }

    /// <summary>Rasterises every sprite not yet made, in one pass (start-up).</summary>
    public void RasterizeAll()
    {
        foreach (var n in Names) Find(n);
    }

    /// <summary>Makes the kit's sprites loadable as resources "folder/Name" of one host (made on first load).</summary>
    public void RegisterResources(ResourceRegistry resources, string folder)
    {
        foreach (var n in Names)
        {
            var name = n;
            resources.Register(folder.Length == 0 ? name : folder + "/" + name, () => Find(name)!);
        }
    }

    private static Sprite Rasterize(SpriteDefinition d)
    {
        var drawing = new VectorDrawing(d.Width, d.Height);
        d.Draw(drawing);
        return Sprite.Create(d.Name, drawing.Rasterize(), d.Pivot, d.PixelsPerUnit, d.Border);
    }
}

/// <summary>
/// How to make one sprite: its canvas size in pixels, a drawing function, a pivot (0..1 from the bottom left),
/// pixels per world unit and an optional nine-slice border (left, bottom, right, top in pixels).
/// </summary>
public sealed record SpriteDefinition(string Name, int Width, int Height, Action<VectorDrawing> Draw, Vector2 Pivot,
    float PixelsPerUnit = 100f, Vector4 Border = default);
