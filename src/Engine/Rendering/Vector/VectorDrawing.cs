using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture described by shapes on a canvas of width x height pixels (origin top left, y down), rasterised with
/// anti-aliasing into a <see cref="PixelImage"/>. Shapes draw in the order they are added; Save/Restore bracket
/// transforms and clips. The description can be rasterised any number of times and always gives the same pixels.
/// </summary>
public sealed class VectorDrawing
{
    private readonly List<Action<SKCanvas>> _ops = new();

    public VectorDrawing(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A drawing needs a positive size.");
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Center => new(Width * 0.5f, Height * 0.5f);

    public VectorDrawing Circle(Vector2 center, float radius, VectorPaint paint) =>
        Op(c => { using var p = paint.ToSkia(); c.DrawCircle(center.X, center.Y, radius, p); });

    public VectorDrawing Ellipse(Vector2 center, float rx, float ry, VectorPaint paint) =>
        Op(c => { using var p = paint.ToSkia(); c.DrawOval(center.X, center.Y, rx, ry, p); });

    public VectorDrawing Rectangle(Rect r, VectorPaint paint) => RoundRect(r, 0f, paint);

    public VectorDrawing RoundRect(Rect r, float radius, VectorPaint paint) =>
        Op(c => { using var p = paint.ToSkia(); c.DrawRoundRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), radius, radius, p); });

    public VectorDrawing Path(VectorPath path, VectorPaint paint)
    {
        var sk = path.Snapshot();
        return Op(c => { using var p = paint.ToSkia(); c.DrawPath(sk, p); });
    }

    public VectorDrawing Polygon(ReadOnlySpan<Vector2> points, VectorPaint paint) => Path(VectorPath.Polygon(points), paint);

    /// <summary>A straight line; the paint's stroke width (or 1 px) is its thickness.</summary>
    public VectorDrawing Line(Vector2 a, Vector2 b, VectorPaint paint)
    {
        var stroked = paint.StrokeWidth > 0f ? paint : paint.Stroked(1f);
        return Op(c => { using var p = stroked.ToSkia(); c.DrawLine(a.X, a.Y, b.X, b.Y, p); });
    }

    /// <summary>Text with its baseline at a point; align 0 left, 0.5 centre, 1 right.</summary>
    public VectorDrawing Text(string text, Vector2 baseline, float size, VectorPaint paint, bool bold = false, float align = 0f) =>
        Op(c =>
        {
            using var font = new SKFont(FontFiles.Typeface(bold), size);
            using var p = paint.ToSkia();
            float w = font.MeasureText(text, p);
            c.DrawText(text, baseline.X - w * align, baseline.Y, SKTextAlign.Left, font, p);
        });

    public VectorDrawing Save() => Op(c => c.Save());

    public VectorDrawing Restore() => Op(c => c.Restore());

    public VectorDrawing Translate(Vector2 by) => Op(c => c.Translate(by.X, by.Y));

    public VectorDrawing Scale(Vector2 by, Vector2 pivot) => Op(c => c.Scale(by.X, by.Y, pivot.X, pivot.Y));

    public VectorDrawing Rotate(float degrees, Vector2 pivot) => Op(c => c.RotateDegrees(degrees, pivot.X, pivot.Y));

    /// <summary>Limits later shapes (until Restore) to the inside of a path: gloss that stays within its body.</summary>
    public VectorDrawing Clip(VectorPath path)
    {
        var sk = path.Snapshot();
        return Op(c => c.ClipPath(sk, SKClipOperation.Intersect, true));
    }

    /// <summary>Later shapes (until Restore) draw into a layer that is then composited with an opacity.</summary>
    public VectorDrawing BeginLayer(float opacity = 1f) =>
        Op(c =>
        {
            using var p = new SKPaint { Color = new SKColor(255, 255, 255, (byte)Math.Clamp((int)(opacity * 255f), 0, 255)) };
            c.SaveLayer(p);
        });

    /// <summary>Later shapes (until Restore) draw into a layer that is blurred when it is composited.</summary>
    public VectorDrawing BeginBlurLayer(float sigma) =>
        Op(c =>
        {
            using var p = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(sigma, sigma) };
            c.SaveLayer(p);
        });

    /// <summary>Anything drawn straight onto the canvas, for shapes the helpers above do not cover.</summary>
    internal VectorDrawing Op(Action<SKCanvas> op)
    {
        _ops.Add(op);
        return this;
    }

    /// <summary>Rasterises the shapes into a new image (straight alpha, rows from the top).</summary>
    public PixelImage Rasterize()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("Could not make a drawing surface.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        foreach (var op in _ops) op(canvas);
        canvas.Flush();
        var image = new PixelImage(Width, Height);
        var handle = GCHandle.Alloc(image.Rgba, GCHandleType.Pinned);
        try
        {
            var outInfo = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!surface.ReadPixels(outInfo, handle.AddrOfPinnedObject(), Width * 4, 0, 0))
                throw new InvalidOperationException("Could not read the drawing's pixels.");
        }
        finally
        {
            handle.Free();
        }
        return image;
    }

    /// <summary>Encodes an image as PNG bytes (previews and screenshots).</summary>
    public static byte[] EncodePng(PixelImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        Marshal.Copy(image.Rgba, 0, bitmap.GetPixels(), image.Rgba.Length);
        using var img = SKImage.FromBitmap(bitmap);
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
