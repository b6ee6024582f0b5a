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
/// hosts share them; a window backend uploads each texture the first time it is drawn, and again after a change.
/// Id 0 is a single white pixel, for solid shapes.
/// </summary>
public static class TextureStore
{
    private static readonly object s_lock = new();
    private static readonly List<PixelImage> s_images = [new PixelImage(1, 1, [255, 255, 255, 255])];
    private static readonly List<int> s_versions = [0];

    public static int Add(PixelImage image)
    {
        lock (s_lock)
        {
            s_images.Add(image);
            s_versions.Add(0);
            return s_images.Count - 1;
        }
    }

    public static PixelImage Get(int id)
    {
        lock (s_lock) return s_images[id];
    }

    /// <summary>Bumped when a texture's pixels change (an image loaded at run time), so backends upload it again.</summary>
    public static int VersionOf(int id)
    {
        lock (s_lock) return s_versions[id];
    }

    public static void Replace(int id, PixelImage image)
    {
        lock (s_lock)
        {
            s_images[id] = image;
            s_versions[id]++;
        }
    }

    public static int Count
    {
        get { lock (s_lock) return s_images.Count; }
    }
}
