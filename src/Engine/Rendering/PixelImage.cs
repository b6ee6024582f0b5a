namespace Engine;

/// <summary>An RGBA image in memory (8 bits a channel, straight alpha, rows from the top).</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Width = width;
        Height = height;
        Rgba = rgba ?? new byte[width * height * 4];
        if (Rgba.Length != width * height * 4) throw new ArgumentException("The pixel buffer does not match the size.", nameof(rgba));
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>The colour at a pixel, with (0, 0) at the top left.</summary>
    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = (y * Width + x) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        uint p = c.ToAbgr32();
        Rgba[i] = (byte)p;
        Rgba[i + 1] = (byte)(p >> 8);
        Rgba[i + 2] = (byte)(p >> 16);
        Rgba[i + 3] = (byte)(p >> 24);
    }
}

/// <summary>
/// The process-wide store of textures by id. Pixels are made once (the art kit is the same for every host), so test
/// hosts share them; a window backend uploads each texture the first time it is drawn, and again (the changed part)
/// after a change. Id 0 is a single white pixel, for solid shapes. Small images are packed into shared atlas pages, so
/// a frame switches textures rarely; large ones (backgrounds) keep a texture each.
/// </summary>
public static class TextureStore
{
    /// <summary>The side of an atlas page, in pixels: a page starts a few rows tall and grows to this as it fills.</summary>
    public const int PageSize = 2048;

    private const int FirstPageHeight = 256;

    /// <summary>An image wider or taller than this gets a texture of its own.</summary>
    public const int MaxPacked = 640;

    // Transparent-free space between packed images, filled with their edge pixels, so filtering at an edge never
    // picks up a neighbour.
    private const int Padding = 2;

    private sealed class Page(int id)
    {
        public readonly int Id = id;
        public readonly List<(int Y, int Height, int X)> Shelves = [];
        public int Bottom;
    }

    private static readonly object s_lock = new();
    private static readonly List<PixelImage> s_images = [new PixelImage(1, 1, [255, 255, 255, 255])];
    private static readonly List<int> s_versions = [0];
    private static readonly List<Rect> s_dirty = [default];
    private static readonly List<Page> s_pages = [];

    public static int Add(PixelImage image)
    {
        lock (s_lock)
        {
            s_images.Add(image);
            s_versions.Add(0);
            s_dirty.Add(default);
            return s_images.Count - 1;
        }
    }

    /// <summary>
    /// Places an image in an atlas page (or, when large, in a texture of its own) and tells where: the texture id and
    /// the region in its pixels, y from the top.
    /// </summary>
    public static (int Texture, Rect Region) Pack(PixelImage image)
    {
        if (image.Width > MaxPacked || image.Height > MaxPacked) return (Add(image), new Rect(0, 0, image.Width, image.Height));
        int w = image.Width + 2 * Padding, h = image.Height + 2 * Padding;
        lock (s_lock)
        {
            foreach (var page in s_pages)
                if (TryPlace(page, w, h, out int x, out int y)) return Blit(page, image, x, y);
            var fresh = new Page(Add(new PixelImage(PageSize, FirstPageHeight)));
            s_pages.Add(fresh);
            TryPlace(fresh, w, h, out int fx, out int fy);
            return Blit(fresh, image, fx, fy);
        }
    }

    // Shelf packing: the first shelf tall enough (and not much taller) with room left, else a new shelf below.
    private static bool TryPlace(Page page, int w, int h, out int x, out int y)
    {
        for (int i = 0; i < page.Shelves.Count; i++)
        {
            var s = page.Shelves[i];
            if (h > s.Height || h < s.Height * 0.6f || s.X + w > PageSize) continue;
            x = s.X;
            y = s.Y;
            page.Shelves[i] = (s.Y, s.Height, s.X + w);
            return true;
        }
        if (page.Bottom + h <= PageSize)
        {
            x = 0;
            y = page.Bottom;
            page.Shelves.Add((page.Bottom, h, w));
            page.Bottom += h;
            return true;
        }
        x = y = 0;
        return false;
    }

    private static (int, Rect) Blit(Page page, PixelImage image, int x, int y)
    {
        var target = s_images[page.Id];
        if (y + image.Height + 2 * Padding > target.Height)
        {
            // The page grows (doubling) to hold the new shelf; sprites on it keep their pixel regions, and their
            // UVs follow the new height since they are worked out from the page's size when drawn.
            int height = target.Height;
            while (height < y + image.Height + 2 * Padding) height *= 2;
            var grown = new PixelImage(PageSize, Math.Min(height, PageSize));
            Buffer.BlockCopy(target.Rgba, 0, grown.Rgba, 0, target.Rgba.Length);
            s_images[page.Id] = target = grown;
            // A backend makes the grown page anew: everything on its shelves goes up again, the empty rows below not.
            s_dirty[page.Id] = new Rect(0, 0, grown.Width, page.Bottom);
        }
        int w = image.Width, h = image.Height, stride = PageSize * 4;
        var src = image.Rgba;
        var dst = target.Rgba;
        int left = x + Padding, top = y + Padding;
        for (int row = -Padding; row < h + Padding; row++)
        {
            int sy = Math.Clamp(row, 0, h - 1);
            int d = (top + row) * stride + (left - Padding) * 4;
            int s = sy * w * 4;
            // The padding repeats the edge pixels; the middle is the image's row.
            for (int i = 0; i < Padding; i++, d += 4) Buffer.BlockCopy(src, s, dst, d, 4);
            Buffer.BlockCopy(src, s, dst, d, w * 4);
            d += w * 4;
            for (int i = 0; i < Padding; i++, d += 4) Buffer.BlockCopy(src, s + (w - 1) * 4, dst, d, 4);
        }
        var placed = new Rect(x, y, w + 2 * Padding, h + 2 * Padding);
        var dirty = s_dirty[page.Id];
        s_dirty[page.Id] = dirty.width <= 0 ? placed : Union(dirty, placed);
        s_versions[page.Id]++;
        return (page.Id, new Rect(left, top, w, h));
    }

    private static Rect Union(Rect a, Rect b)
    {
        float x0 = Math.Min(a.xMin, b.xMin), y0 = Math.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, Math.Max(a.xMax, b.xMax) - x0, Math.Max(a.yMax, b.yMax) - y0);
    }

    public static PixelImage Get(int id)
    {
        lock (s_lock) return s_images[id];
    }

    /// <summary>Whether a texture is an atlas page of packed sprites.</summary>
    public static bool IsPage(int id)
    {
        lock (s_lock)
        {
            foreach (var page in s_pages) if (page.Id == id) return true;
            return false;
        }
    }

    public static (int Width, int Height) SizeOf(int id)
    {
        lock (s_lock)
        {
            var img = s_images[id];
            return (img.Width, img.Height);
        }
    }

    /// <summary>Bumped when a texture's pixels change (an image loaded at run time, a sprite packed), so backends upload it again.</summary>
    public static int VersionOf(int id)
    {
        lock (s_lock) return s_versions[id];
    }

    /// <summary>
    /// The part of a texture changed since the last call (the whole of it after <see cref="Replace"/>), and forgets
    /// it: a backend uploads only that part of a texture it already holds.
    /// </summary>
    public static Rect TakeChanged(int id)
    {
        lock (s_lock)
        {
            var r = s_dirty[id];
            s_dirty[id] = default;
            return r;
        }
    }

    public static void Replace(int id, PixelImage image)
    {
        lock (s_lock)
        {
            s_images[id] = image;
            s_versions[id]++;
            s_dirty[id] = new Rect(0, 0, image.Width, image.Height);
        }
    }

    public static int Count
    {
        get { lock (s_lock) return s_images.Count; }
    }
}
