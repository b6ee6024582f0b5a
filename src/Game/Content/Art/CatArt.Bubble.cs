/*
 * Defines the speech bubble and its icons through DefineBubble, which gives kit.Define a size, a
 * drawing callback and a pivot for each. These drawings use small canvases of their own, 220 by
 * 200 and 128 by 128, and not the cat's coordinates. Most closed icon shapes go through Outline
 * with a thinner edge, while the bubble, the soap bubbles and the moon are layered by hand.
 */
namespace Game.Content;

// The speech bubble over the cat and the five need icons it shows.
public static partial class CatArt
{
    private static void DefineBubble(SpriteKit kit)
    {
        // 0.14 of the width 220 is about 31, close to the tail's tip at x 34, so the bubble is
        // placed by its tail and not by its middle.
        kit.Define("CatSpeechBubble", 220, 200, DrawBubble, new Vector2(0.14f, 0.02f), PixelsPerUnit);
        var c = new Vector2(0.5f, 0.5f);
        kit.Define("NeedIconClean", 128, 128, DrawIconClean, c, PixelsPerUnit);
        kit.Define("NeedIconSleep", 128, 128, DrawIconSleep, c, PixelsPerUnit);
        kit.Define("NeedIconHappy", 128, 128, DrawIconHappy, c, PixelsPerUnit);
        kit.Define("NeedIconHungry", 128, 128, DrawIconHungry, c, PixelsPerUnit);
        kit.Define("NeedIconToilet", 128, 128, DrawIconToilet, c, PixelsPerUnit);
    }

    private static void DrawBubble(VectorDrawing d)
    {
        var ink = Color.Hex(0x4B3B47);
        var body = new VectorPath().AddRoundRect(new Rect(14, 10, 194, 150), 64);
        // The two upper corners lie inside the rounded body, whose bottom is at y 160. That
        // overlap is what joins the two shapes.
        var tail = VectorPath.Polygon([new(44, 140), new(34, 184), new(92, 150)]);
        // Both outlines are inked before either white fill. The fills then wipe out the ink where
        // body and tail overlap, leaving one continuous edge.
        d.Path(body, VectorPaint.Stroke(ink, 14f).WithShadow(new Vector2(0, 4), 4f, s_shadow));
        d.Path(tail, VectorPaint.Stroke(ink, 14f));
        d.Path(body, VectorPaint.Solid(Color.White));
        d.Path(tail, VectorPaint.Solid(Color.White));
        d.Ellipse(new Vector2(90, 40), 50, 14, VectorPaint.Solid(Color.Hex(0xE8F4FF)));
    }

    private static void DrawIconClean(VectorDrawing d)
    {
        var soap = new VectorPath().AddRoundRect(new Rect(18, 62, 72, 46), 14);
        Outline(d, soap, Vertical(62, 108, Color.Hex(0xFFC2DA), Color.Hex(0xFF7FB0)), 6f);
        foreach (var (x, y, r) in new[] { (86f, 46f, 20f), (58f, 30f, 13f), (108f, 22f, 10f) })
        {
            d.Circle(new Vector2(x, y), r, VectorPaint.Stroke(Color.Hex(0x4FA9F0), 4f));
            d.Circle(new Vector2(x, y), r, VectorPaint.Solid(Color.Hex(0xCFEBFF).WithAlpha(0.8f)));
            // Offset and size scale with the radius: a bubble of radius 20 gets a glint of radius
            // 5, placed 7 left and 7 up.
            d.Circle(new Vector2(x - r * 0.35f, y - r * 0.35f), r * 0.25f, VectorPaint.Solid(Color.White));
        }
    }

    private static void DrawIconSleep(VectorDrawing d)
    {
        var moon = new VectorPath().AddCircle(new Vector2(58, 68), 42);
        d.Save().Clip(moon);
        d.Circle(new Vector2(58, 68), 42, VectorPaint.Radial(new Vector2(46, 54), 50, Color.Hex(0xFFF3A8), Color.Hex(0xFFC93C)));
        // The crescent comes from painting white over the disc, not from cutting a hole, so it
        // relies on a white background like the bubble's fill. The clip stops the white from
        // spreading beyond the moon.
        d.Circle(new Vector2(82, 50), 36, VectorPaint.Solid(Color.White));
        d.Restore();
        d.Text("z", new Vector2(88, 50), 40, VectorPaint.Solid(Color.Hex(0x8B7BE8)), bold: true);
    }

    private static void DrawIconHappy(VectorDrawing d)
    {
        var heart = VectorPath.Heart(new Rect(16, 20, 96, 90));
        Outline(d, heart, Vertical(20, 110, Color.Hex(0xFF9CBD), Color.Hex(0xE8325E)), 7f);
        d.Ellipse(new Vector2(40, 44), 12, 8, VectorPaint.Solid(Color.White.WithAlpha(0.75f)));
    }

    private static void DrawIconHungry(VectorDrawing d)
    {
        // The control points at y 24 and 104 give a body from y 44 to 84, the span the gill line
        // below is drawn to.
        var fish = new VectorPath().MoveTo(14, 64).QuadTo(50, 24, 92, 64).QuadTo(50, 104, 14, 64).Close();
        var tail = VectorPath.Polygon([new(88, 64), new(118, 38), new(112, 64), new(118, 90)]);
        // Tail first, so that the body, which ends at x 92, covers the tail's point at x 88.
        Outline(d, tail, VectorPaint.Solid(Color.Hex(0xFF9A3C)), 6f);
        Outline(d, fish, Vertical(30, 100, Color.Hex(0xFFC46B), Color.Hex(0xFF7F2A)), 6f);
        d.Circle(new Vector2(34, 58), 6, VectorPaint.Solid(Color.Hex(0x2B2033)));
        d.Path(new VectorPath().MoveTo(58, 44).QuadTo(66, 64, 58, 84), VectorPaint.Stroke(Color.Hex(0xD9641E), 4f));
    }

    private static void DrawIconToilet(VectorDrawing d)
    {
        // A litter box with a sand hill and a little scoop.
        var tray = VectorPath.Polygon([new(12, 70), new(116, 70), new(104, 110), new(24, 110)]);
        // The tray is drawn over the lower part of this ellipse, so just the sand above the rim at
        // y 70 stays visible.
        d.Ellipse(new Vector2(64, 72), 46, 20, VectorPaint.Solid(Color.Hex(0xF2D28E)));
        Outline(d, tray, Vertical(70, 110, Color.Hex(0x6CCB5F), Color.Hex(0x3E9A4C)), 6f);
        // A straight open line has no area for Outline to fill, so the handle is two strokes, 10
        // and 5 wide, with 2.5 of dark edge on either side.
        d.Path(new VectorPath().MoveTo(84, 70).LineTo(104, 20), VectorPaint.Stroke(Color.Hex(0x4B3B47), 10f));
        d.Path(new VectorPath().MoveTo(84, 70).LineTo(104, 20), VectorPaint.Stroke(Color.Hex(0xFFA53A), 5f));
        d.Circle(new Vector2(40, 64), 4, VectorPaint.Solid(Color.Hex(0xC9A25C)));
        d.Circle(new Vector2(58, 60), 3, VectorPaint.Solid(Color.Hex(0xC9A25C)));
    }
}
