/*
 * Registers four small pictures for the boosts: a bomb, a paint pot and two round button faces.
 * Define is the entry, called beside WobbletonArt.Define, and passes the two larger drawings as
 * methods and the two simple ones inline. Shapes are layered from back to front, with the ink
 * outline under the fill, so the order of the calls is part of each picture.
 */
namespace Game.Sagas.SwapMatch.Content;

/// <summary>The boost pictures the saga draws for itself: the bomb with its lit fuse and the paint pot with its brush.</summary>
public static class WobbletonBoostArt
{
    public const string Bomb = "WobbletonBoostBomb";
    public const string Paint = "WobbletonBoostPaint";
    public const string Badge = "WobbletonBoostBadge";
    public const string Plus = "WobbletonBoostPlus";

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void Define(SpriteKit kit)
    {
        kit.Define(Bomb, 160, 160, DrawBomb);
        kit.Define(Paint, 160, 160, DrawPaint);
        kit.Define(Badge, 64, 64, d =>
        {
            d.Circle(d.Center, 29, VectorPaint.Stroke(s_ink, 4f));
            d.Circle(d.Center, 29, VectorPaint.Solid(0xFFF4E4));
        });
        kit.Define(Plus, 64, 64, d =>
        {
            d.Circle(d.Center, 29, VectorPaint.Stroke(s_ink, 4f));
            d.Circle(d.Center, 29, VectorPaint.Linear(new Vector2(0, 4), new Vector2(0, 60), Color.Hex(0x9BE36A), Color.Hex(0x4FA83A)));
            // Both bars are 30 by 8 and centred on (32, 32), the middle of the 64 pixel canvas, so
            // the plus stays even.
            d.RoundRect(new Rect(17, 28, 30, 8), 4, VectorPaint.Solid(0xFFFFFF));
            d.RoundRect(new Rect(28, 17, 8, 30), 4, VectorPaint.Solid(0xFFFFFF));
        });
    }

    private static void DrawBomb(VectorDrawing d)
    {
        // The body is set left of and below the canvas centre to leave the top right corner for
        // the fuse and its spark, which reaches x 155 of 160.
        var m = new Vector2(74, 94);
        var line = VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 5), 4f, Color.Hex(0x2A1A2A, 0.3f));
        d.Circle(m, 52, line);
        d.Circle(m, 52, VectorPaint.Radial(m - new Vector2(18, 20), 90, Color.Hex(0x8A7FA8), Color.Hex(0x3E3552)));
        // The neck overlaps the body's edge, and the fuse is drawn after it so that it seems to
        // come out of the neck.
        d.RoundRect(new Rect(88, 34, 30, 24), 6, VectorPaint.Solid(s_ink));
        d.Path(new VectorPath().MoveTo(104, 36).QuadTo(116, 10, 136, 20), VectorPaint.Stroke(Color.Hex(0xC89A6A), 6f));
        d.Path(VectorPath.Star(new Vector2(138, 20), 17, 7), VectorPaint.Solid(0xFFD65C).WithShadow(Vector2.Zero, 6f, Color.Hex(0xFF8A3A, 0.8f)));
        // A paw print on the bomb, so it is the kitty's own.
        var pad = VectorPaint.Solid(0xFF9EB8);
        d.Ellipse(m + new Vector2(0, 14), 16, 12, pad);
        d.Circle(m + new Vector2(-16, -4), 7, pad);
        d.Circle(m + new Vector2(0, -10), 7, pad);
        d.Circle(m + new Vector2(16, -4), 7, pad);
        d.Ellipse(m - new Vector2(24, 28), 14, 8, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
    }

    private static void DrawPaint(VectorDrawing d)
    {
        var line = VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 5), 4f, Color.Hex(0x2A1A2A, 0.3f));
        var pot = new VectorPath().AddRoundRect(new Rect(22, 70, 92, 76), 18);
        d.Path(pot, line);
        d.Path(pot, VectorPaint.Linear(new Vector2(0, 70), new Vector2(0, 146), Color.Hex(0xFFF1D6), Color.Hex(0xE8C39A)));
        // Drips of every treat colour over the rim.
        uint[] drips = [0xE0475F, 0xF0A828, 0x4FA83A, 0x3C8FE0, 0x8A55D9];
        // The five values equal the dark shades of rows 0, 3, 2, 1 and 4 of WobbletonArt.Tints but
        // are written out here, so a change to Tints does not reach the pot.
        for (int k = 0; k < drips.Length; k++)
        {
            // Drips stand side by side, 18 wide, from x 30. Odd ones are 14 longer, giving heights
            // of 22, 36, 22, 36 and 22.
            float x = 30 + k * 18;
            d.RoundRect(new Rect(x, 64, 18, 22 + (k % 2) * 14), 9, VectorPaint.Solid(drips[k]));
        }
        // The rim is only an outline, so the drips remain visible inside it.
        d.Ellipse(new Vector2(68, 68), 48, 10, VectorPaint.Stroke(s_ink, 6f));
        // The brush leans out of the pot.
        d.Line(new Vector2(92, 64), new Vector2(132, 18), VectorPaint.Stroke(s_ink, 14f));
        // The same line again, 8 wide over 14, leaves an ink border of 3 on each side of the
        // handle.
        d.Line(new Vector2(92, 64), new Vector2(132, 18), VectorPaint.Stroke(Color.Hex(0xC89A6A), 8f));
        // The bristles go on last to cover the lower end of the handle.
        d.Path(new VectorPath().MoveTo(84, 60).LineTo(100, 76).LineTo(86, 92).LineTo(72, 78).Close(), VectorPaint.Solid(0xFF8FA8));
        d.Ellipse(new Vector2(48, 100), 12, 7, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
    }
}
