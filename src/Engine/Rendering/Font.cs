using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// The game's text face. Glyphs are rendered once at a base size into atlas pages of the texture store and drawn
/// scaled as textured quads, so text looks the same headless and in the window, and measuring uses the same advance
/// widths (no kerning) as drawing. Sizes are in logical screen pixels. A character the face lacks draws as a box.
/// </summary>
public sealed partial class Font
{
    /// <summary>The size glyphs are rendered at; larger text is drawn scaled up from it.</summary>
    public const float BaseSize = 64f;

    private const int Padding = 3;
    private const int PageSize = 1024;

    private static readonly object s_facesLock = new();
    private static Font? s_default, s_bold;

    private readonly object _lock = new();
    private readonly SKFont _font;
    private readonly Glyph?[] _glyphs = new Glyph?[char.MaxValue + 1];
    private readonly float _ascent, _lineHeight;
    private Glyph? _box;
    private PixelImage? _page;
    private int _pageTexture, _penX, _penY, _shelfHeight;

    /// <summary>The default face (DejaVu Sans where present).</summary>
    public static Font Default
    {
        get { lock (s_facesLock) return s_default ??= new Font("Default", bold: false); }
    }

    /// <summary>The bold face (DejaVu Sans Bold where present).</summary>
    public static Font Bold
    {
        get { lock (s_facesLock) return s_bold ??= new Font("Bold", bold: true); }
    }

    /// <summary>A face by name: "Bold" (or any name containing it) is the bold face, anything else the default.</summary>
    public static Font Get(string? name) =>
        name is not null && name.Contains("Bold", StringComparison.OrdinalIgnoreCase) ? Bold : Default;

    private Font(string name, bool bold)
    {
        Name = name;
        _font = new SKFont(FontFiles.Typeface(bold), BaseSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        _font.GetFontMetrics(out var m);
        _ascent = -m.Ascent;
        _lineHeight = m.Descent - m.Ascent + m.Leading;
        lock (_lock)
        {
            for (char c = ' '; c <= '~'; c++) GlyphLocked(c);
            foreach (var c in "ğĞıİşŞçÇöÖüÜ") GlyphLocked(c);
        }
    }

    public string Name { get; }

    /// <summary>Width of one line of text at a size, in pixels: the sum of the characters' advances.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float w = 0f;
        foreach (var ch in text) w += GlyphFor(ch).Advance;
        return w * (fontSize / BaseSize);
    }

    /// <summary>Advance width of one character at a size.</summary>
    public float Advance(char ch, float fontSize) => GlyphFor(ch).Advance * (fontSize / BaseSize);

    /// <summary>Distance from one baseline to the next at a size, in pixels.</summary>
    public float LineHeight(float fontSize) => _lineHeight * (fontSize / BaseSize);

    /// <summary>Height of the face above the baseline, for placing a line in a box.</summary>
    public float Ascent(float fontSize) => _ascent * (fontSize / BaseSize);

    /// <summary>Whether the face has a real glyph for a character (not the missing-glyph box).</summary>
    public bool HasGlyph(char ch) => !GlyphFor(ch).Missing;

    /// <summary>Draws one line with its top-left corner at a screen point (top-left origin, y down).</summary>
    public void DrawLine(DrawList list, ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color)
    {
        float s = fontSize / BaseSize;
        float baseline = topLeft.Y + _ascent * s;
        float x = topLeft.X;
        foreach (var ch in text)
        {
            var g = GlyphFor(ch);
            if (g.Width > 0)
                list.AddQuad(new Rect(x + g.OffsetX * s, baseline + g.OffsetY * s, g.Width * s, g.Height * s), color, g.Texture, g.Uv);
            x += g.Advance * s;
        }
    }

    private Glyph GlyphFor(char ch)
    {
        var g = Volatile.Read(ref _glyphs[ch]);
        if (g is not null) return g;
        lock (_lock) return GlyphLocked(ch);
    }

    private Glyph GlyphLocked(char ch)
    {
        if (_glyphs[ch] is { } known) return known;
        Glyph g;
        if (char.IsControl(ch)) g = new Glyph { Advance = 0f };
        else if (char.IsSurrogate(ch) || _font.GetGlyph(ch) == 0) g = _box ??= MakeBox();
        else g = Render(ch);
        Volatile.Write(ref _glyphs[ch], g);
        return g;
    }

    private Glyph Render(char ch)
    {
        Span<ushort> ids = stackalloc ushort[1];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        ids[0] = _font.GetGlyph(ch);
        _font.GetGlyphWidths(ids, widths, bounds, null);
        var b = bounds[0];
        var g = new Glyph { Advance = widths[0] };
        if (b.Width <= 0f || b.Height <= 0f) return g;
        int left = (int)MathF.Floor(b.Left), top = (int)MathF.Floor(b.Top);
        int w = (int)MathF.Ceiling(b.Right) - left + Padding * 2;
        int h = (int)MathF.Ceiling(b.Bottom) - top + Padding * 2;
        var text = ch.ToString();
        Place(g, w, h, left - Padding, top - Padding, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, Padding - left, Padding - top, SKTextAlign.Left, _font, paint);
        });
        return g;
    }

    private Glyph MakeBox()
    {
        var g = new Glyph { Advance = BaseSize * 0.6f, Missing = true };
        int w = (int)(BaseSize * 0.5f) + Padding * 2, h = (int)(_ascent * 0.8f) + Padding * 2;
        Place(g, w, h, BaseSize * 0.05f - Padding, -_ascent * 0.8f - Padding, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f };
            canvas.DrawRect(new SKRect(Padding + 2, Padding + 2, w - Padding - 2, h - Padding - 2), paint);
        });
        return g;
    }

    /// <summary>Renders a glyph's pixels into the current atlas page (a new page when it is full) and uploads it.</summary>
    private void Place(Glyph g, int w, int h, float offsetX, float offsetY, Action<SKCanvas> draw)
    {
        if (_page is null || _penX + w > PageSize)
        {
            _penX = 0;
            _penY += _shelfHeight;
            _shelfHeight = 0;
        }
        if (_page is null || _penY + h > PageSize)
        {
            _page = new PixelImage(PageSize, PageSize);
            _pageTexture = TextureStore.Add(_page);
            _penX = _penY = _shelfHeight = 0;
        }
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            draw(surface.Canvas);
            var pixels = new byte[w * h * 4];
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try { surface.ReadPixels(info, handle.AddrOfPinnedObject(), w * 4, 0, 0); }
            finally { handle.Free(); }
            for (int row = 0; row < h; row++)
                Buffer.BlockCopy(pixels, row * w * 4, _page.Rgba, ((_penY + row) * PageSize + _penX) * 4, w * 4);
        }
        g.Texture = _pageTexture;
        g.Uv = new Rect((float)_penX / PageSize, (float)_penY / PageSize, (float)w / PageSize, (float)h / PageSize);
        g.Width = w;
        g.Height = h;
        g.OffsetX = offsetX;
        g.OffsetY = offsetY;
        _penX += w + 1;
        _shelfHeight = Math.Max(_shelfHeight, h + 1);
        TextureStore.Replace(_pageTexture, _page);
    }

    /// <summary>One character at the base size: its advance, and where its padded bitmap sits from the pen on the baseline.</summary>
    private sealed class Glyph
    {
        public float Advance;
        public float OffsetX, OffsetY;
        public int Width, Height;
        public int Texture;
        public Rect Uv;
        public bool Missing;
    }
}
