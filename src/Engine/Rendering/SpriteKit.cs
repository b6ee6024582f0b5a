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

    /// <summary>Where drawn pixels are kept between runs, or null to draw every run (tests and tools).</summary>
    public PixelCache? Cache { get; set; }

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

    /// <summary>
    /// The sprite by name: its size at once, its pixels rasterised the first time something draws or samples it, so
    /// art that is only referred to (a catalogue's pictures, a style never chosen) costs nothing.
    /// </summary>
    public Sprite? Find(string name)
    {
        lock (_lock)
        {
            if (!_entries.TryGetValue(name, out var e)) return null;
            if (e.Sprite is null)
            {
                var d = e.Definition;
                e.Sprite = new Sprite(d.Name, d.Width, d.Height, () => Rasterize(d), d.Pivot, d.PixelsPerUnit, d.Border);
            }
            return e.Sprite;
        }
    }

    /// <summary>Rasterises every sprite not yet made, on worker threads (a gallery of the whole kit).</summary>
    public void RasterizeAll()
    {
        var sprites = new List<Sprite>();
        foreach (var n in Names) sprites.Add(Find(n)!);
        Prepare(sprites);
    }

    /// <summary>
    /// Draws the pixels of every sprite given that is still to be made, several at once on worker threads, and
    /// places them in their textures on this thread: a scene calls it while it loads so its first frame draws no art.
    /// </summary>
    public static void Prepare(IReadOnlyList<Sprite> sprites)
    {
        int pending = 0;
        for (int i = 0; i < sprites.Count; i++) if (sprites[i].IsPending) pending++;
        if (pending == 0) return;
        if (pending == 1) foreach (var s in sprites) s.Draw();
        else Parallel.For(0, sprites.Count, i => sprites[i].Draw());
        // Placing touches the shared texture store: done here, in the given order, so packing is repeatable.
        for (int i = 0; i < sprites.Count; i++) _ = sprites[i].texture;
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

    private PixelImage Rasterize(SpriteDefinition d)
    {
        var cache = Cache;
        var key = cache?.KeyOf(d);
        if (key is not null && cache!.TryRead(key, d.Width, d.Height) is { } kept) return kept;
        var drawing = new VectorDrawing(d.Width, d.Height);
        d.Draw(drawing);
        var image = drawing.Rasterize();
        if (key is not null) cache!.Store(key, image);
        return image;
    }
}

/// <summary>
/// How to make one sprite: its canvas size in pixels, a drawing function, a pivot (0..1 from the bottom left),
/// pixels per world unit and an optional nine-slice border (left, bottom, right, top in pixels).
/// </summary>
public sealed record SpriteDefinition(string Name, int Width, int Height, Action<VectorDrawing> Draw, Vector2 Pivot,
    float PixelsPerUnit = 100f, Vector4 Border = default);
