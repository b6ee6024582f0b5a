namespace Engine;

/// <summary>
/// A named region of a texture, with a pivot (0..1 from the bottom left) and a scale in pixels per world unit.
/// A border (left, bottom, right, top in pixels) marks the stretchable middle for nine-slice drawing. A sprite of
/// the art kit is made lazily: its size is known at once, its pixels are drawn the first time something draws or
/// samples it (or when a scene that uses it prepares its art).
/// </summary>
public sealed class Sprite : EngineObject
{
    private readonly object _lock = new();
    private Func<PixelImage>? _draw;
    private PixelImage? _drawn;
    private int _texture;
    private Rect _rect;

    public Sprite(string name, int texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        this.name = name;
        _texture = texture;
        _rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    /// <summary>A sprite whose pixels <paramref name="draw"/> makes on first use, at the size given.</summary>
    public Sprite(string name, int width, int height, Func<PixelImage> draw, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
        : this(name, 0, new Rect(0, 0, width, height), pivot, pixelsPerUnit, border) => _draw = draw;

    /// <summary>A sprite over a whole image, which joins the texture store.</summary>
    public static Sprite Create(string name, PixelImage image, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(name, TextureStore.Add(image), new Rect(0, 0, image.Width, image.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border);

    /// <summary>Whether the pixels are still to be drawn.</summary>
    public bool IsPending => Volatile.Read(ref _draw) is not null;

    /// <summary>The texture id in <see cref="TextureStore"/> (drawing the pixels first if they are still to be made).</summary>
    public int texture
    {
        get
        {
            Make();
            return _texture;
        }
    }

    /// <summary>
    /// The region in texture pixels, y from the top of the texture. Its size is the sprite's from the start; its
    /// place in a shared texture is known once the pixels are made (<see cref="uv"/> and <see cref="GetPixel"/> make them).
    /// </summary>
    public Rect rect => _rect;

    /// <summary>Normalised pivot: (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(_rect.width / pixelsPerUnit, _rect.height / pixelsPerUnit);

    /// <summary>The region as UVs of its texture (0..1, v from the top).</summary>
    public Rect uv
    {
        get
        {
            Make();
            var (w, h) = TextureStore.SizeOf(_texture);
            return new Rect(_rect.x / w, _rect.y / h, _rect.width / w, _rect.height / h);
        }
    }

    /// <summary>The colour at a point of the sprite in its own pixels, (0, 0) at the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        Make();
        var img = TextureStore.Get(_texture);
        x = Math.Clamp(x, 0, (int)_rect.width - 1);
        y = Math.Clamp(y, 0, (int)_rect.height - 1);
        return img.GetPixel((int)_rect.x + x, (int)(_rect.y + _rect.height) - 1 - y);
    }

    /// <summary>A copy of the sprite's own pixels (rows from the top), cut from the texture it shares.</summary>
    public PixelImage CopyPixels()
    {
        Make();
        var img = TextureStore.Get(_texture);
        int w = (int)_rect.width, h = (int)_rect.height, row = w * 4;
        var copy = new PixelImage(w, h);
        for (int y = 0; y < h; y++) Buffer.BlockCopy(img.Rgba, (((int)_rect.y + y) * img.Width + (int)_rect.x) * 4, copy.Rgba, y * row, row);
        return copy;
    }

    /// <summary>
    /// Draws the pixels without placing them, so many sprites can be drawn on worker threads at once; the first use
    /// (on the main thread) then only places them in a texture.
    /// </summary>
    public void Draw()
    {
        var draw = Volatile.Read(ref _draw);
        if (draw is null || Volatile.Read(ref _drawn) is not null) return;
        var image = draw();
        Interlocked.CompareExchange(ref _drawn, image, null);
    }

    private void Make()
    {
        if (Volatile.Read(ref _draw) is null) return;
        lock (_lock)
        {
            var draw = _draw;
            if (draw is null) return;
            var image = _drawn ?? draw();
            var (texture, region) = TextureStore.Pack(image);
            _texture = texture;
            _rect = region;
            _drawn = null;
            Volatile.Write(ref _draw, null);
        }
    }
}
