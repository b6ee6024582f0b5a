/*
 * Registers eight named sprites with the shared sprite kit, each paired with a drawing callback
 * and a canvas size. Install is the entry point: it hands the kit the private drawing methods, or
 * a one-line lambda for the plain shapes, under the public constant names. Each callback paints
 * from back to front, so the order of its calls decides what stays visible. Coordinates are
 * written for the canvas size given in Install, with y growing downwards, so the two have to
 * change together.
 */
namespace Game.Content;

/// <summary>
/// Pieces of the services' screens that the shared kit lacks: the screen backdrop, white cards and fields, the avatar
/// disc, the gift box, the trophy and the medal. Drawn in the kit's style (gradients, soft shadows, dark outlines).
/// </summary>
public static class ServiceArt
{
    public const string Backdrop = "ServiceBackdrop";
    public const string Card = "ServiceCard";
    public const string Field = "ServiceField";
    public const string Disc = "ServiceDisc";
    public const string Gift = "ServiceGift";
    public const string Trophy = "ServiceTrophy";
    public const string Medal = "ServiceMedal";
    public const string Dim = "ServiceDim";

    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.3f);
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void Install()
    {
        var kit = SpriteKit.Shared;
        var center = new Vector2(0.5f, 0.5f);
        kit.Define(Backdrop, 64, 256, DrawBackdrop, center, 100f);
        kit.Define(Card, 160, 160, DrawCard, center, 100f, new Vector4(48, 48, 48, 48));
        // The field's corner curves end 34 units in from the canvas edge (inset 4 plus radius 30),
        // within the 36 given for each side; check these together when changing the inset or the
        // radius in DrawField.
        kit.Define(Field, 160, 96, DrawField, center, 100f, new Vector4(36, 36, 36, 36));
        kit.Define(Disc, 256, 256, d => d.Circle(d.Center, 124, VectorPaint.Solid(Color.White)), center, 100f);
        kit.Define(Gift, 192, 192, DrawGift, center, 100f);
        kit.Define(Trophy, 192, 192, DrawTrophy, center, 100f);
        kit.Define(Medal, 128, 128, DrawMedal, center, 100f);
        // The square is opaque white, so any darkening or transparency has to come from the code
        // that shows it.
        kit.Define(Dim, 8, 8, d => d.Rectangle(new Rect(0, 0, 8, 8), VectorPaint.Solid(Color.White)), center, 100f);
    }

    /// <summary>
    /// The middle colour sits at 0.55 of the 256 height, about y = 141, a little below the centre.
    /// </summary>
    private static void DrawBackdrop(VectorDrawing d) =>
        d.Rectangle(new Rect(0, 0, 64, 256), VectorPaint.Linear(Vector2.Zero, new Vector2(0, 256),
            [Color.Hex(0xFFE3EE), Color.Hex(0xEFE3FA), Color.Hex(0xDDEFFB)], [0f, 0.55f, 1f]));

    private static void DrawCard(VectorDrawing d)
    {
        // This larger shape carries the shadow and shows only as a rim: the white face is inset by
        // 2 on each side, and its radius is also 2 smaller (38 against 40), which keeps the rim
        // even round the corners.
        d.RoundRect(new Rect(10, 8, 140, 140), 40, VectorPaint.Solid(Color.Hex(0xE9D9F0)).WithShadow(new Vector2(0, 5), 5f, s_shadow));
        d.RoundRect(new Rect(12, 10, 136, 136), 38, VectorPaint.Linear(new Vector2(0, 10), new Vector2(0, 146), Color.White, Color.Hex(0xFBF7FF)));
    }

    private static void DrawField(VectorDrawing d)
    {
        d.RoundRect(new Rect(4, 4, 152, 88), 30, VectorPaint.Solid(Color.Hex(0xF4EEFA)));
        d.RoundRect(new Rect(4, 4, 152, 88), 30, VectorPaint.Stroke(Color.Hex(0xC9B8DC), 4f));
    }

    private static void DrawGift(VectorDrawing d)
    {
        var red = Color.Hex(0xF05A7E);
        var gold = Color.Hex(0xFFC93C);
        // The stroke goes down before the fill of the same shape, so the fill hides its inner part
        // and the rest remains as the dark outline. The shadow hangs on the stroke alone,
        // otherwise it would be drawn twice.
        d.RoundRect(new Rect(28, 80, 136, 96), 14, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.RoundRect(new Rect(28, 80, 136, 96), 14, VectorPaint.Linear(new Vector2(0, 80), new Vector2(0, 176), Color.Lerp(red, Color.White, 0.25f), red));
        d.RoundRect(new Rect(18, 56, 156, 36), 12, VectorPaint.Stroke(s_ink, 8f));
        d.RoundRect(new Rect(18, 56, 156, 36), 12, VectorPaint.Linear(new Vector2(0, 56), new Vector2(0, 92), Color.Lerp(red, Color.White, 0.4f), red));
        d.Rectangle(new Rect(84, 56, 24, 120), VectorPaint.Solid(gold));
        // The two loops mirror each other about x = 96, the ribbon's centre: control points 60 and
        // 132 both lie 36 away. Move a point in one and its partner must move too.
        var bowLeft = new VectorPath().MoveTo(96, 56).CubicTo(60, 10, 30, 40, 56, 56).Close();
        var bowRight = new VectorPath().MoveTo(96, 56).CubicTo(132, 10, 162, 40, 136, 56).Close();
        foreach (var bow in new[] { bowLeft, bowRight })
        {
            d.Path(bow, VectorPaint.Stroke(s_ink, 7f));
            d.Path(bow, VectorPaint.Solid(gold));
        }
        d.Ellipse(new Vector2(70, 100), 20, 8, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    private static void DrawTrophy(VectorDrawing d)
    {
        var gold = Color.Hex(0xFFC93C);
        var dark = Color.Hex(0xD9961A);
        var cup = new VectorPath().MoveTo(48, 30).LineTo(144, 30).CubicTo(144, 100, 120, 124, 96, 124).CubicTo(72, 124, 48, 100, 48, 30).Close();
        // Both ink rings come first, then narrower gold rings on the same circles, and the cup
        // last, which covers most of their inner halves and leaves two handles.
        d.Path(new VectorPath().AddCircle(new Vector2(48, 62), 24), VectorPaint.Stroke(s_ink, 14f));
        d.Path(new VectorPath().AddCircle(new Vector2(144, 62), 24), VectorPaint.Stroke(s_ink, 14f));
        d.Path(new VectorPath().AddCircle(new Vector2(48, 62), 24), VectorPaint.Stroke(gold, 7f));
        d.Path(new VectorPath().AddCircle(new Vector2(144, 62), 24), VectorPaint.Stroke(gold, 7f));
        d.Path(cup, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(cup, VectorPaint.Linear(new Vector2(48, 0), new Vector2(144, 0), Color.Lerp(gold, Color.White, 0.45f), gold, dark));
        // The stem spans y 120 to 148, overlapping the cup's bottom at 124 and the base's top at
        // 146, so no gap opens between them.
        d.RoundRect(new Rect(84, 120, 24, 28), 4, VectorPaint.Solid(dark));
        d.RoundRect(new Rect(56, 146, 80, 26), 8, VectorPaint.Stroke(s_ink, 7f));
        d.RoundRect(new Rect(56, 146, 80, 26), 8, VectorPaint.Linear(new Vector2(0, 146), new Vector2(0, 172), gold, dark));
        d.Path(VectorPath.Star(new Vector2(96, 70), 22, 10), VectorPaint.Solid(Color.White.WithAlpha(0.85f)));
    }

    private static void DrawMedal(VectorDrawing d)
    {
        // The ribbons mirror each other about x = 64 and cross near their lower ends, with the red
        // one on top. Those ends stop at y = 56, inside the disc drawn afterwards (its top is at
        // 42), so they stay hidden.
        d.Polygon([new Vector2(40, 8), new Vector2(60, 8), new Vector2(70, 56), new Vector2(50, 56)], VectorPaint.Solid(Color.Hex(0x4FA9F0)));
        d.Polygon([new Vector2(88, 8), new Vector2(68, 8), new Vector2(58, 56), new Vector2(78, 56)], VectorPaint.Solid(Color.Hex(0xF0585A)));
        d.Circle(new Vector2(64, 80), 38, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Circle(new Vector2(64, 80), 38, VectorPaint.Radial(new Vector2(54, 68), 46, Color.Hex(0xFFF1B8), Color.Hex(0xFFC93C), Color.Hex(0xE0A020)));
        d.Path(VectorPath.Star(new Vector2(64, 80), 20, 9), VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
    }
}
