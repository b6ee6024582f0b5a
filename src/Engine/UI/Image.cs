namespace Engine;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts: horizontal Left/Right, vertical Bottom/Top, radial Bottom/Right/Top/Left.</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1;
    public const int Bottom = 0, Top = 1;
    public const int RadialBottom = 0, RadialRight = 1, RadialTop = 2, RadialLeft = 3;
}

/// <summary>A sprite or a plain colour filling its rect: simple, nine-sliced by the sprite's border, or filled.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public bool preserveAspect;
    public FillMethod fillMethod = FillMethod.Radial360;
    public int fillOrigin;
    public bool fillClockwise = true;
    public bool fillCenter = true;

    private float _fillAmount = 1f;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public override int mainTexture => sprite?.texture ?? 0;

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        rectTransform.sizeDelta = sprite.rect.size;
    }

    internal override void Draw(DrawList list, Canvas canvas, float alpha)
    {
        base.Draw(list, canvas, alpha);
        if (sprite is not null) list.Note(sprite.name, ScreenBounds(rectTransform, canvas), this, false);
    }

    protected override void OnPopulateMesh(List<UIVertex> v)
    {
        var r = rectTransform.rect;
        var uv = sprite?.uv ?? new Rect(0, 0, 1, 1);
        var c = VertexColor;
        if (preserveAspect && sprite is not null && type != ImageType.Sliced) r = FitAspect(r, sprite.rect.width / sprite.rect.height);
        switch (type)
        {
            case ImageType.Sliced when sprite is not null && sprite.border != Vector4.Zero:
                AddSliced(v, r, uv, c);
                break;
            case ImageType.Filled:
                AddFilled(v, r, uv, c);
                break;
            default:
                AddQuad(v, r, c, uv);
                break;
        }
    }

    private static Rect FitAspect(Rect r, float aspect)
    {
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * 0.5f, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * 0.5f, r.width, h);
    }

    private void AddSliced(List<UIVertex> v, Rect r, Rect uv, Color c)
    {
        var s = sprite!;
        var b = s.border; // left, bottom, right, top in sprite pixels
        float scale = 1f;
        float bw = b.X + b.Z, bh = b.Y + b.W;
        if (bw > r.width && bw > 0f) scale = r.width / bw;
        if (bh > r.height && bh > 0f) scale = MathF.Min(scale, r.height / bh);
        Span<float> xs = [r.xMin, r.xMin + b.X * scale, r.xMax - b.Z * scale, r.xMax];
        Span<float> ys = [r.yMin, r.yMin + b.Y * scale, r.yMax - b.W * scale, r.yMax];
        float pw = s.rect.width, ph = s.rect.height;
        Span<float> us = [uv.xMin, uv.xMin + uv.width * b.X / pw, uv.xMax - uv.width * b.Z / pw, uv.xMax];
        // v runs down the texture: the rect's bottom row is the largest v.
        Span<float> vs = [uv.yMax, uv.yMax - uv.height * b.Y / ph, uv.yMin + uv.height * b.W / ph, uv.yMin];
        for (int yi = 0; yi < 3; yi++)
        for (int xi = 0; xi < 3; xi++)
        {
            if (xi == 1 && yi == 1 && !fillCenter) continue;
            if (xs[xi + 1] <= xs[xi] || ys[yi + 1] <= ys[yi]) continue;
            AddQuad(v, Rect.MinMax(xs[xi], ys[yi], xs[xi + 1], ys[yi + 1]), c, Rect.MinMax(us[xi], vs[yi + 1], us[xi + 1], vs[yi]));
        }
    }

    private void AddFilled(List<UIVertex> v, Rect r, Rect uv, Color c)
    {
        float f = _fillAmount;
        if (f <= 0f) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = r.width * f, uw = uv.width * f;
                if (fillOrigin == FillOrigin.Right) AddQuad(v, new Rect(r.xMax - w, r.y, w, r.height), c, new Rect(uv.xMax - uw, uv.y, uw, uv.height));
                else AddQuad(v, new Rect(r.x, r.y, w, r.height), c, new Rect(uv.x, uv.y, uw, uv.height));
                break;
            }
            case FillMethod.Vertical:
            {
                float h = r.height * f, vh = uv.height * f;
                if (fillOrigin == FillOrigin.Top) AddQuad(v, new Rect(r.x, r.yMax - h, r.width, h), c, new Rect(uv.x, uv.y, uv.width, vh));
                else AddQuad(v, new Rect(r.x, r.y, r.width, h), c, new Rect(uv.x, uv.yMax - vh, uv.width, vh));
                break;
            }
            default:
                AddRadial(v, r, uv, c, f);
                break;
        }
    }

    /// <summary>
    /// A pie from the centre, worked out on the unit square so that a fill of k covers k of the rect's area whatever
    /// its aspect. The sweep is cut at the square's corners, so every triangle has its outer edge on one side.
    /// </summary>
    private void AddRadial(List<UIVertex> v, Rect r, Rect uv, Color c, float f)
    {
        if (f >= 1f)
        {
            AddQuad(v, r, c, uv);
            return;
        }
        float start = (fillOrigin & 3) switch
        {
            FillOrigin.RadialRight => 0f,
            FillOrigin.RadialTop => MathF.PI * 0.5f,
            FillOrigin.RadialLeft => MathF.PI,
            _ => -MathF.PI * 0.5f,
        };
        float dir = fillClockwise ? -1f : 1f;
        float sweep = f * MathF.Tau;
        const float Quarter = MathF.PI * 0.5f;
        // Offset along the sweep of the first corner (corners sit at 45 degrees plus quarter turns).
        float first = Mathf.Repeat((MathF.PI * 0.25f - start) * dir, Quarter);
        if (first < 1e-5f) first += Quarter;

        var centre = Corner(r, uv, c, Vector2.Zero);
        var prev = Corner(r, uv, c, OnSquare(start));
        for (float s = first; ; s += Quarter)
        {
            bool last = s >= sweep;
            float a = start + dir * (last ? sweep : s);
            var next = Corner(r, uv, c, OnSquare(a));
            v.Add(centre); v.Add(prev); v.Add(next);
            prev = next;
            if (last) break;
        }
    }

    /// <summary>Where a ray from the centre at an angle leaves the square from -1 to 1.</summary>
    private static Vector2 OnSquare(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    private static UIVertex Corner(Rect r, Rect uv, Color c, Vector2 square)
    {
        float tx = (square.X + 1f) * 0.5f, ty = (square.Y + 1f) * 0.5f;
        return new UIVertex(new Vector3(r.x + r.width * tx, r.y + r.height * ty, 0f), c, new Vector2(uv.x + uv.width * tx, uv.yMax - uv.height * ty));
    }
}

/// <summary>A texture from the texture store (an image loaded at run time), showing a region given by UVs (v down).</summary>
public sealed class RawImage : Graphic
{
    public int texture;
    public Rect uvRect = new(0, 0, 1, 1);

    public override int mainTexture => texture;

    public void SetNativeSize()
    {
        if (texture == 0) return;
        var img = TextureStore.Get(texture);
        rectTransform.sizeDelta = new Vector2(img.Width * uvRect.width, img.Height * uvRect.height);
    }

    protected override void OnPopulateMesh(List<UIVertex> v) => AddQuad(v, rectTransform.rect, VertexColor, uvRect);
}
