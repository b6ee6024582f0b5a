/*
 * Paints the coin, diamond, heart and star, each on a 128 by 128 canvas whose y grows downwards.
 * Shapes go down from back to front, so a later call covers an earlier one and the order of calls
 * is part of the picture. RegisterAll hands these methods to the sprite kit, and they keep no
 * state of their own between calls. Shadows, glosses and sparkles come from helpers shared across
 * the partial class.
 */
namespace Game.Content;

// Coins, gems, hearts and stars: the currency and reward pieces.
public static partial class ArtKit
{
    private static void DrawCoin(VectorDrawing d)
    {
        var c = new Vector2(64, 62);
        var rim = Color.Hex(0xB8780A);
        d.Circle(c, 56, Shadowed(VectorPaint.Solid(rim), 5f, 4f));
        d.Circle(c, 53, VectorPaint.Linear(new Vector2(20, 10), new Vector2(108, 116), Color.Hex(0xFFE680), Color.Hex(0xF2A91E)));
        // This gradient runs dark to light, the reverse of the ring around it, which makes the
        // middle of the coin look sunken.
        d.Circle(c, 41, VectorPaint.Linear(new Vector2(20, 10), new Vector2(108, 116), Color.Hex(0xE59A12), Color.Hex(0xFFD95A)));
        d.Circle(c, 41, VectorPaint.Stroke(Color.Hex(0xD48A0E), 3f));
        // A cat's paw pressed into the coin, lit from above.
        DrawPaw(d, c + new Vector2(0, 3), 1f, Color.Hex(0xFFF2B0).WithAlpha(0.7f), new Vector2(1.5f, 2f));
        // Drawn after the pale copy, which is shifted by (1.5, 2), so only a thin light edge shows
        // at the lower right.
        DrawPaw(d, c + new Vector2(0, 3), 1f, Color.Hex(0xD98C0C), Vector2.Zero);
        Gloss(d, new Vector2(54, 34), 34, 18, 0.55f);
        Sparkle(d, new Vector2(92, 28), 11);
    }

    private static void DrawPaw(VectorDrawing d, Vector2 c, float scale, Color color, Vector2 offset)
    {
        var paint = VectorPaint.Solid(color);
        // The offset is added unscaled, while the pads' distances and radii are multiplied by
        // scale.
        var o = c + offset;
        d.Ellipse(o + new Vector2(0, 9) * scale, 16 * scale, 13 * scale, paint);
        d.Ellipse(o + new Vector2(-19, -7) * scale, 7 * scale, 8.5f * scale, paint);
        d.Ellipse(o + new Vector2(-7, -17) * scale, 7 * scale, 9 * scale, paint);
        d.Ellipse(o + new Vector2(7, -17) * scale, 7 * scale, 9 * scale, paint);
        d.Ellipse(o + new Vector2(19, -7) * scale, 7 * scale, 8.5f * scale, paint);
    }

    private static void DrawDiamond(VectorDrawing d)
    {
        // The facets share these corner points, so neighbours meet without gaps. Move a point here
        // rather than in a single polygon.
        Vector2 tl = new(38, 24), tr = new(90, 24), gl = new(10, 50), gr = new(118, 50), bottom = new(64, 118);
        Vector2 tm = new(64, 24), gm1 = new(40, 50), gm2 = new(88, 50);
        var outline = VectorPath.Polygon([tl, tr, gr, bottom, gl]);
        // The facets cover the inner half of this 7 wide stroke, leaving 3.5 units of outline
        // outside.
        d.Path(outline, Shadowed(VectorPaint.Stroke(Color.Hex(0x1F4E8C), 7f), 5f, 4f));
        // Crown facets, lit from the top left.
        d.Polygon([tl, tm, gm1], VectorPaint.Solid(0xA8E6FF));
        d.Polygon([tm, tr, gm2], VectorPaint.Solid(0x7FD3FA));
        d.Polygon([tm, gm2, gm1], VectorPaint.Solid(0xC9F1FF));
        d.Polygon([tl, gm1, gl], VectorPaint.Solid(0x6CC7F5));
        d.Polygon([tr, gr, gm2], VectorPaint.Solid(0x3FA2E8));
        // Pavilion facets, with a pink glint.
        d.Polygon([gl, gm1, bottom], VectorPaint.Solid(0x3C9BE6));
        d.Polygon([gm1, gm2, bottom], VectorPaint.Linear(new Vector2(64, 50), new Vector2(64, 118), Color.Hex(0xF7A8D0), Color.Hex(0x5AAEF0)));
        d.Polygon([gm2, gr, bottom], VectorPaint.Solid(0x2479C9));
        d.Path(outline, VectorPaint.Stroke(Color.Hex(0x1F4E8C), 3f));
        d.Line(gl, gr, VectorPaint.Stroke(Color.White.WithAlpha(0.5f), 2f));
        d.Polygon([new Vector2(44, 28), new Vector2(58, 28), new Vector2(46, 44)], VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        Sparkle(d, new Vector2(100, 22), 13);
        Sparkle(d, new Vector2(30, 80), 6, 0.7f);
    }

    private static void DrawHeart(VectorDrawing d)
    {
        var heart = VectorPath.Heart(new Rect(12, 16, 104, 98));
        Outlined(d, heart, Vertical(16, 114, Color.Hex(0xFF7FA3), Color.Hex(0xE02456)), Color.Hex(0x9E1640), 8f);
        // The blurred ellipse reaches from y 90 to 150, past the tip of the heart, so it is
        // clipped to the shape. Restore must follow, or the highlights below would be clipped too.
        d.Save().Clip(heart);
        d.Ellipse(new Vector2(64, 120), 60, 30, VectorPaint.Solid(Color.Hex(0xB0123F).WithAlpha(0.35f)).Blurred(6f));
        d.Restore();
        d.Ellipse(new Vector2(38, 40), 14, 9, VectorPaint.Solid(Color.White.WithAlpha(0.75f)));
        d.Circle(new Vector2(56, 34), 4, VectorPaint.Solid(Color.White.WithAlpha(0.75f)));
    }

    private static void DrawStar(VectorDrawing d)
    {
        var star = VectorPath.Star(new Vector2(64, 68), 58, 26);
        // The strokes narrow from 12 to 4 and the fill comes last, so 6 units of rim stay outside
        // the star, the inner 2 of them yellow.
        d.Path(star, Shadowed(VectorPaint.Stroke(Color.Hex(0xC06A00), 12f), 5f, 4f));
        d.Path(star, VectorPaint.Stroke(Color.Hex(0xFFB300), 4f));
        d.Path(star, VectorPaint.Radial(new Vector2(56, 50), 70, Color.Hex(0xFFF59D), Color.Hex(0xFFCA28), Color.Hex(0xFF9800)));
        d.Save().Clip(star);
        Gloss(d, new Vector2(64, 46), 40, 22, 0.5f);
        d.Restore();
        Sparkle(d, new Vector2(50, 52), 8);
    }
}
