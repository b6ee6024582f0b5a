using SkiaSharp;

namespace Engine;

/// <summary>
/// How a vector shape is filled or stroked: a solid colour or a gradient, optionally stroked instead of filled,
/// blurred, or casting a soft drop shadow. Coordinates are in the drawing's pixels, y down.
/// </summary>
public sealed record VectorPaint
{
    public Color Color { get; init; } = Color.White;

    public GradientKind Gradient { get; init; }

    /// <summary>Linear: start and end points. Radial: centre (From) and radius (Radius).</summary>
    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public float Radius { get; init; }

    public Color[]? Colors { get; init; }

    /// <summary>Positions of <see cref="Colors"/> from 0 to 1; evenly spaced when null.</summary>
    public float[]? Stops { get; init; }

    /// <summary>Above zero the shape's outline is drawn with this width instead of filling it.</summary>
    public float StrokeWidth { get; init; }

    public bool RoundCaps { get; init; } = true;

    /// <summary>Gaussian blur of the shape itself (soft glows and shadows drawn as shapes).</summary>
    public float Blur { get; init; }

    public Vector2 ShadowOffset { get; init; }

    public float ShadowBlur { get; init; }

    public Color ShadowColor { get; init; }

    public static VectorPaint Solid(Color color) => new() { Color = color };

    public static VectorPaint Solid(uint rgb, float alpha = 1f) => new() { Color = Color.Hex(rgb, alpha) };

    public static VectorPaint Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new() { Gradient = GradientKind.Linear, From = from, To = to, Colors = colors };

    public static VectorPaint Linear(Vector2 from, Vector2 to, Color[] colors, float[] stops) =>
        new() { Gradient = GradientKind.Linear, From = from, To = to, Colors = colors, Stops = stops };

    public static VectorPaint Radial(Vector2 center, float radius, params Color[] colors) =>
        new() { Gradient = GradientKind.Radial, From = center, Radius = radius, Colors = colors };

    public static VectorPaint Radial(Vector2 center, float radius, Color[] colors, float[] stops) =>
        new() { Gradient = GradientKind.Radial, From = center, Radius = radius, Colors = colors, Stops = stops };

    public static VectorPaint Stroke(Color color, float width) => new() { Color = color, StrokeWidth = width };

    public VectorPaint Stroked(float width) => this with { StrokeWidth = width };

    public VectorPaint Blurred(float sigma) => this with { Blur = sigma };

    public VectorPaint WithShadow(Vector2 offset, float blur, Color color) =>
        this with { ShadowOffset = offset, ShadowBlur = blur, ShadowColor = color };

    internal SKPaint ToSkia()
    {
        var p = new SKPaint { IsAntialias = true, Color = ToSk(Color) };
        if (StrokeWidth > 0f)
        {
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = StrokeWidth;
            p.StrokeCap = RoundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
            p.StrokeJoin = RoundCaps ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        }
        if (Gradient != GradientKind.None && Colors is { Length: > 0 })
        {
            var colors = new SKColor[Colors.Length];
            for (int i = 0; i < colors.Length; i++) colors[i] = ToSk(Colors[i]);
            p.Color = SKColors.White;
            p.Shader = Gradient == GradientKind.Linear
                ? SKShader.CreateLinearGradient(new SKPoint(From.X, From.Y), new SKPoint(To.X, To.Y), colors, Stops, SKShaderTileMode.Clamp)
                : SKShader.CreateRadialGradient(new SKPoint(From.X, From.Y), Math.Max(Radius, 0.001f), colors, Stops, SKShaderTileMode.Clamp);
        }
        if (Blur > 0f) p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        if (ShadowColor.a > 0f)
            p.ImageFilter = SKImageFilter.CreateDropShadow(ShadowOffset.X, ShadowOffset.Y, ShadowBlur, ShadowBlur, ToSk(ShadowColor));
        return p;
    }

    internal static SKColor ToSk(Color c)
    {
        uint v = c.ToAbgr32();
        return new SKColor((byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24));
    }
}

public enum GradientKind
{
    None,
    Linear,
    Radial,
}
