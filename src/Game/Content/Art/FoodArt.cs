/*
 * Registers nine pictures in the shared sprite kit and paints them from vector shapes. Install
 * pairs a name with a size and a drawing method, which works in sprite pixels with y growing
 * downwards. The treats, the collar and the gift pass shapes to Outlined for ink, shadow and fill,
 * add their details and end with Gloss. Later paint covers earlier paint, so the order of calls
 * inside a drawing method decides what lies in front. The pill differs: it is smaller, has no ink
 * and carries slice borders.
 */
namespace Game.Content;

/// <summary>
/// The treats' pictures (fish, milk, cookie, cheese, ice cream, cake) and two stand-ins for item pictures that come
/// with other art (a collar, a wrapped piece), drawn in the kit's cartoon style: dark outlines, gradients, a soft
/// shadow and a glossy highlight. 192x192 pixels each, centred.
/// </summary>
public static class FoodArt
{
    public const string CollarStandIn = "ItemCollarStandIn";
    public const string PieceStandIn = "ItemPieceStandIn";

    /// <summary>A white rounded pill with a soft rim, sliced, for the shops' balance counters.</summary>
    public const string Pill = "ShopPill";

    /// <summary>
    /// Lists the same nine names that Install defines, so a new picture needs an entry in both
    /// places.
    /// </summary>
    public static readonly string[] Names =
        ["FoodFish", "FoodMilk", "FoodCookie", "FoodCheese", "FoodIceCream", "FoodCake", CollarStandIn, PieceStandIn, Pill];

    private const int Size = 192;
    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    /// <summary>Defines the pictures in the shared kit (again is harmless).</summary>
    public static void Install()
    {
        var kit = SpriteKit.Shared;
        kit.Define("FoodFish", Size, Size, DrawFish);
        kit.Define("FoodMilk", Size, Size, DrawMilk);
        kit.Define("FoodCookie", Size, Size, DrawCookie);
        kit.Define("FoodCheese", Size, Size, DrawCheese);
        kit.Define("FoodIceCream", Size, Size, DrawIceCream);
        kit.Define("FoodCake", Size, Size, DrawCake);
        kit.Define(CollarStandIn, Size, Size, DrawCollar);
        kit.Define(PieceStandIn, Size, Size, DrawGift);
        // The borders keep the round ends out of the stretched middle: the larger pill starts at x
        // = 4 with radius 34, so its curve ends at 38, inside the 40-pixel border. That leaves 48
        // of the 128 pixels to stretch sideways.
        kit.Define(Pill, 128, 80, DrawPill, null, 100f, new Vector4(40, 38, 40, 38));
    }

    private static VectorPaint Shadowed(VectorPaint p) => p.WithShadow(new Vector2(0, 5), 4f, s_shadow);

    /// <summary>
    /// The x values are both 0, so colour changes only with y: a is reached at top and b at bottom,
    /// both in sprite pixels. Callers pass the shape's own upper and lower y to spread the full
    /// gradient over it.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, uint a, uint b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), Color.Hex(a), Color.Hex(b));

    /// <summary>
    /// The stroke goes first and the fill covers its inner half, so a width of 7 leaves about 3.5
    /// pixels of ink outside the path. Only the stroke has the shadow; on the fill it would darken
    /// the ink just painted. Callers that need ink over inner details stroke the path again
    /// afterwards.
    /// </summary>
    private static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 7f)
    {
        d.Path(path, Shadowed(VectorPaint.Stroke(s_ink, width)));
        d.Path(path, fill);
    }

    /// <summary>
    /// The white fades from alpha at the ellipse's top to nothing at its bottom, so the highlight
    /// has no hard lower edge. It belongs after the details it should shine over.
    /// </summary>
    private static void Gloss(VectorDrawing d, Vector2 c, float rx, float ry, float alpha = 0.5f) =>
        d.Ellipse(c, rx, ry, VectorPaint.Linear(new Vector2(0, c.Y - ry), new Vector2(0, c.Y + ry),
            Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f)));

    /// <summary>
    /// Returns a path instead of painting, because Outlined needs the same shape twice, for the
    /// stroke and for the fill.
    /// </summary>
    private static VectorPath Ellipse(Vector2 c, float rx, float ry) => new VectorPath().AddEllipse(c, rx, ry);

    private static VectorPath RoundRect(float x, float y, float w, float h, float r) => new VectorPath().AddRoundRect(new Rect(x, y, w, h), r);

    private static void DrawFish(VectorDrawing d)
    {
        var body = new VectorPath()
            .MoveTo(22, 96).CubicTo(46, 44, 112, 40, 142, 92).CubicTo(112, 146, 46, 146, 22, 96).Close();
        var tail = VectorPath.Polygon([new(136, 96), new(178, 60), new(170, 96), new(178, 132)]);
        // The tail comes before the body, which reaches x = 142 and so hides the tail's point at x
        // = 136.
        Outlined(d, tail, Vertical(60, 132, 0x7FC8F8, 0x3A8FD9));
        Outlined(d, body, Vertical(50, 140, 0x9AD8FF, 0x3C8DD8));
        // The belly ellipse spans x = 10 to 150, wider than the body, whose nose is at 22. The
        // clip trims it to the fish's outline.
        d.Save().Clip(body);
        d.Ellipse(new Vector2(80, 128), 70, 22, VectorPaint.Solid(0xE8F6FF, 0.9f));
        for (int i = 0; i < 3; i++)
            d.Path(new VectorPath().MoveTo(70 + i * 18, 70).QuadTo(80 + i * 18, 96, 70 + i * 18, 122), VectorPaint.Stroke(Color.Hex(0x2F78BF).WithAlpha(0.5f), 4f));
        d.Restore();
        // Thinner second stroke, outside the clip, that puts ink back over the edge where the
        // belly colour reached it.
        d.Path(body, VectorPaint.Stroke(s_ink, 4f));
        d.Circle(new Vector2(46, 88), 10, VectorPaint.Solid(Color.White));
        d.Circle(new Vector2(44, 88), 6, VectorPaint.Solid(s_ink));
        d.Circle(new Vector2(42, 85), 2, VectorPaint.Solid(Color.White));
        d.Path(new VectorPath().MoveTo(26, 104).QuadTo(32, 108, 36, 104), VectorPaint.Stroke(s_ink, 3f));
        Gloss(d, new Vector2(84, 66), 36, 12, 0.6f);
    }

    private static void DrawMilk(VectorDrawing d)
    {
        // A little milk carton with a paw on its front, and a splash of milk beside it.
        var front = VectorPath.Polygon([new(52, 74), new(120, 74), new(120, 170), new(52, 170)]);
        var side = VectorPath.Polygon([new(120, 74), new(148, 60), new(148, 156), new(120, 170)]);
        var roof = VectorPath.Polygon([new(52, 74), new(86, 30), new(120, 74)]);
        var roofSide = VectorPath.Polygon([new(86, 30), new(114, 18), new(148, 60), new(120, 74)]);
        // The receding side faces come first, so the outlines of the front and roof lie on top
        // along the shared edges.
        Outlined(d, side, Vertical(60, 170, 0xD9E6F5, 0xAFC3DD));
        Outlined(d, roofSide, Vertical(18, 74, 0x6FB2F2, 0x3F86D4));
        Outlined(d, front, Vertical(74, 170, 0xFFFFFF, 0xE4ECF6));
        Outlined(d, roof, Vertical(30, 74, 0x8FC8FF, 0x4F98E0));
        d.RoundRect(new Rect(60, 96, 52, 34), 8, VectorPaint.Solid(0x5FA8EC));
        // An align of 0.5 centres the word on x = 86, the middle of the front face, which runs
        // from 52 to 120.
        d.Text("MILK", new Vector2(86, 120), 18, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
        d.Circle(new Vector2(86, 150), 8, VectorPaint.Solid(0xF7A8C8));
        foreach (var (x, y) in new[] { (74f, 140f), (82f, 136f), (90f, 136f), (98f, 140f) })
            d.Circle(new Vector2(x, y), 3.5f, VectorPaint.Solid(0xF7A8C8));
        // The roof was painted after the front and overlaps its upper edge; this stroke redraws
        // the seam at y = 74.
        d.Path(front, VectorPaint.Stroke(s_ink, 4f));
        Gloss(d, new Vector2(70, 100), 10, 40, 0.35f);
    }

    private static void DrawCookie(VectorDrawing d)
    {
        var c = new Vector2(96, 98);
        var cookie = Ellipse(c, 74, 70);
        // The gradient's centre (80, 76) sits up and left of the cookie's centre (96, 98), which
        // makes the light seem to come from that side.
        Outlined(d, cookie, VectorPaint.Radial(new Vector2(80, 76), 96, Color.Hex(0xF6C77C), Color.Hex(0xE09A45), Color.Hex(0xC27A2E)));
        d.Circle(c, 62, VectorPaint.Stroke(Color.Hex(0xB86E26).WithAlpha(0.35f), 4f));
        // A paw pressed into the dough, and a few chocolate chips.
        var paw = Color.Hex(0xA65E1E);
        d.Ellipse(c + new Vector2(0, 16), 22, 18, VectorPaint.Solid(paw));
        foreach (var o in new[] { new Vector2(-26, -6), new Vector2(-10, -22), new Vector2(10, -22), new Vector2(26, -6) })
            d.Ellipse(c + o, 9, 11, VectorPaint.Solid(paw));
        // Offsets from the cookie's centre. The farthest chip, (-40, -36), is about 54 pixels out;
        // with its radius of 6 it ends just inside the ring drawn at 62.
        foreach (var o in new[] { new Vector2(-44, 28), new Vector2(40, 34), new Vector2(46, -24), new Vector2(-40, -36), new Vector2(2, 50) })
            d.Circle(c + o, 6, VectorPaint.Solid(0x5A3420));
        Gloss(d, new Vector2(80, 52), 40, 14, 0.45f);
    }

    private static void DrawCheese(VectorDrawing d)
    {
        var top = VectorPath.Polygon([new(24, 92), new(126, 50), new(170, 92)]);
        var front = VectorPath.Polygon([new(24, 92), new(170, 92), new(170, 152), new(24, 152)]);
        Outlined(d, front, Vertical(92, 152, 0xFFD54F, 0xF2A922));
        Outlined(d, top, Vertical(50, 92, 0xFFF3A6, 0xFFD84D));
        var hole = Color.Hex(0xE09512);
        d.Save().Clip(front);
        d.Circle(new Vector2(56, 122), 13, VectorPaint.Solid(hole));
        d.Circle(new Vector2(104, 134), 9, VectorPaint.Solid(hole));
        d.Circle(new Vector2(140, 112), 11, VectorPaint.Solid(hole));
        // Centred on the left edge of the front face, so the clip keeps only its right half and
        // the hole looks cut through by the edge.
        d.Circle(new Vector2(24, 140), 10, VectorPaint.Solid(hole));
        d.Restore();
        d.Ellipse(new Vector2(110, 74), 12, 5, VectorPaint.Solid(0xF3C23C));
        // Both outlines are repeated because the top's fill and the edge hole have covered parts
        // of them.
        d.Path(front, VectorPaint.Stroke(s_ink, 4f));
        d.Path(top, VectorPaint.Stroke(s_ink, 4f));
        Gloss(d, new Vector2(96, 100), 60, 6, 0.5f);
    }

    private static void DrawIceCream(VectorDrawing d)
    {
        var cone = VectorPath.Polygon([new(58, 96), new(134, 96), new(96, 182)]);
        Outlined(d, cone, Vertical(96, 182, 0xF3B872, 0xD48A3A));
        d.Save().Clip(cone);
        // Two sets of slanted lines cross to form the waffle. They start and end well outside the
        // cone, from x = -20 in the first set to 210 in the second, so that the whole cone is
        // covered and the clip does the trimming.
        for (int i = -3; i < 6; i++)
        {
            d.Line(new Vector2(40 + i * 20, 96), new Vector2(100 + i * 20, 190), VectorPaint.Stroke(Color.Hex(0xB36E2A).WithAlpha(0.6f), 3f));
            d.Line(new Vector2(150 - i * 20, 96), new Vector2(90 - i * 20, 190), VectorPaint.Stroke(Color.Hex(0xB36E2A).WithAlpha(0.6f), 3f));
        }
        d.Restore();
        // The scoop's lower edge runs back from right to left in four scallops. Their control
        // points are 10 to 12 pixels below y = 100, so the drips sag by only 5 to 6. It is painted
        // after the cone to hide the cone's flat top at y = 96.
        var scoop = new VectorPath()
            .MoveTo(50, 100).CubicTo(36, 60, 70, 26, 96, 28).CubicTo(122, 26, 156, 60, 142, 100)
            .QuadTo(130, 110, 118, 100).QuadTo(106, 112, 96, 100).QuadTo(86, 112, 74, 100).QuadTo(62, 110, 50, 100).Close();
        Outlined(d, scoop, VectorPaint.Radial(new Vector2(80, 50), 90, Color.Hex(0xFFD6E8), Color.Hex(0xFF9EC4), Color.Hex(0xF0719F)));
        // The colour literals fit in an int, so the tuple holds ints and the value is cast to the
        // uint that Color.Hex is given.
        foreach (var (x, y, c) in new[] { (76f, 58f, 0x6CCB5F), (106f, 48f, 0x4FA9F0), (118f, 74f, 0xFFC43D), (90f, 80f, 0xFFFFFF) })
            d.Path(new VectorPath().MoveTo(x, y).LineTo(x + 8, y + 4), VectorPaint.Stroke(Color.Hex((uint)c), 5f));
        d.Circle(new Vector2(96, 20), 12, Shadowed(VectorPaint.Solid(0xE5304F)));
        Gloss(d, new Vector2(78, 46), 20, 12, 0.7f);
    }

    private static void DrawCake(VectorDrawing d)
    {
        var plate = Ellipse(new Vector2(96, 166), 84, 14);
        Outlined(d, plate, VectorPaint.Solid(0xF4F0FA), 5f);
        var body = RoundRect(34, 86, 124, 78, 14);
        Outlined(d, body, Vertical(86, 164, 0xFFE3C2, 0xF2B987));
        d.Save().Clip(body);
        // The filling is 132 wide against the body's 124, so it reaches both sides and the clip
        // gives it the body's exact edges.
        d.Rectangle(new Rect(30, 120, 132, 12), VectorPaint.Solid(0xF0719F));
        d.Restore();
        // Clockwise from the left side: over the rounded top, down the right, then back in drips.
        // A drip from y = 106 with its control at 122 hangs to 114. The icing must follow the
        // body, whose top edge it covers.
        var icing = new VectorPath()
            .MoveTo(34, 104).LineTo(34, 96).QuadTo(34, 80, 50, 80).LineTo(142, 80).QuadTo(158, 80, 158, 96).LineTo(158, 108)
            .QuadTo(148, 120, 140, 106).QuadTo(128, 122, 118, 106).QuadTo(106, 122, 96, 106).QuadTo(84, 122, 74, 106)
            .QuadTo(62, 122, 52, 106).QuadTo(42, 120, 34, 104).Close();
        Outlined(d, icing, Vertical(80, 120, 0xFFD6E8, 0xFF9EC4), 5f);
        foreach (var x in new[] { 56f, 96f, 136f }) d.Circle(new Vector2(x, 90), 7, VectorPaint.Solid(0xE5304F));
        // The candle ends at y = 80, where the icing begins, and the flame stops 2 pixels above
        // the candle's top at 40. Moving one of them means moving the others.
        d.RoundRect(new Rect(90, 40, 12, 40), 4, Shadowed(Vertical(40, 80, 0x8FC8FF, 0x4F98E0)));
        var flame = new VectorPath().MoveTo(96, 12).QuadTo(110, 30, 96, 38).QuadTo(82, 30, 96, 12).Close();
        d.Path(flame, VectorPaint.Radial(new Vector2(96, 30), 16, Color.Hex(0xFFF59D), Color.Hex(0xFFB300)));
        Gloss(d, new Vector2(80, 88), 40, 6, 0.6f);
    }

    private static void DrawCollar(VectorDrawing d)
    {
        var band = new VectorPath().AddEllipse(new Vector2(96, 80), 70, 44);
        // Three strokes of one path, from wide to narrow, build the band without filling its
        // middle. The 26-pixel ink under the 18-pixel red leaves a 4-pixel rim on both sides, and
        // the 5-pixel line is the shine.
        d.Path(band, Shadowed(VectorPaint.Stroke(s_ink, 26f)));
        d.Path(band, VectorPaint.Stroke(Color.Hex(0xE5304F), 18f));
        d.Path(band, VectorPaint.Stroke(Color.Hex(0xFF7F9A).WithAlpha(0.7f), 5f));
        var bell = Ellipse(new Vector2(96, 140), 24, 24);
        // The bell's top is at y = 116 and the band's lowest part is centred on 124, so painting
        // the bell later makes it hang in front.
        Outlined(d, bell, VectorPaint.Radial(new Vector2(88, 130), 30, Color.Hex(0xFFF2A0), Color.Hex(0xF2B21E), Color.Hex(0xC98A0C)));
        d.Line(new Vector2(84, 146), new Vector2(108, 146), VectorPaint.Stroke(s_ink, 4f));
        d.Circle(new Vector2(96, 154), 4, VectorPaint.Solid(s_ink));
        Gloss(d, new Vector2(90, 130), 10, 7, 0.8f);
    }

    private static void DrawPill(VectorDrawing d)
    {
        d.RoundRect(new Rect(4, 6, 120, 68), 34, Shadowed(VectorPaint.Solid(Color.Hex(0xE9C9B4))));
        d.RoundRect(new Rect(6, 6, 116, 64), 32, VectorPaint.Solid(Color.White));
        d.RoundRect(new Rect(6, 6, 116, 64), 32, VectorPaint.Stroke(Color.Hex(0xE9C9B4), 3f));
    }

    private static void DrawGift(VectorDrawing d)
    {
        var box = RoundRect(36, 82, 120, 92, 10);
        var lid = RoundRect(28, 62, 136, 32, 10);
        Outlined(d, box, Vertical(82, 174, 0x8FD3FF, 0x4F98E0));
        Outlined(d, lid, Vertical(62, 94, 0xB5E3FF, 0x6FB2F2));
        // The ribbon runs from the lid's top at 62 to the box's bottom at 174, so it has to come
        // after both.
        d.Rectangle(new Rect(86, 62, 20, 112), VectorPaint.Solid(0xFF8FB8));
        // A cubic that starts and ends at (96, 62) forms a closed loop. The right loop mirrors the
        // left around x = 96, so control x values add up to 192 (60 and 132, 44 and 148).
        var bowL = new VectorPath().MoveTo(96, 62).CubicTo(60, 20, 44, 60, 96, 62).Close();
        var bowR = new VectorPath().MoveTo(96, 62).CubicTo(132, 20, 148, 60, 96, 62).Close();
        Outlined(d, bowL, VectorPaint.Solid(0xFF8FB8), 5f);
        Outlined(d, bowR, VectorPaint.Solid(0xFF8FB8), 5f);
        Gloss(d, new Vector2(70, 72), 30, 8, 0.6f);
    }
}
