namespace Engine;

/// <summary>
/// A named region of a texture, with a pivot (0..1 from the bottom left) and a scale in pixels per world unit.
/// A border (left, bottom, right, top in pixels) marks the stretchable middle for nine-slice drawing.
/// </summary>
public sealed class Sprite : EngineObject
{
    public Sprite(string name, int texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    /// <summary>A sprite over a whole image, which joins the texture store.</summary>
    public static Sprite Create(string name, PixelImage image, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default) =>
        new(name, TextureStore.Add(image), new Rect(0, 0, image.Width, image.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit, border);

    /// <summary>The texture id in <see cref="TextureStore"/>.</summary>
    public int texture { get; }

    /// <summary>The region in texture pixels, y from the top of the texture.</summary>
    public Rect rect { get; }

    /// <summary>Normalised pivot: (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    public Vector4 border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>The region as UVs of its texture (0..1, v from the top).</summary>
    public Rect uv
    {
        get
        {
            var img = TextureStore.Get(texture);
            return new Rect(rect.x / img.Width, rect.y / img.Height, rect.width / img.Width, rect.height / img.Height);
        }
    }

    /// <summary>The colour at a point of the sprite in its own pixels, (0, 0) at the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        var img = TextureStore.Get(texture);
        return img.GetPixel((int)rect.x + x, (int)(rect.y + rect.height) - 1 - y);
    }
}
