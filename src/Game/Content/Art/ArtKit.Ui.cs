/*
 * Paints the buttons, panel, ribbons, progress bar and marks that RegisterAll defines as sprites.
 * The raised pieces are built alike: a darker plate with a shadow, a rim, a face inset by a few
 * units with a vertical gradient, and a pale gloss. Button colours are all worked out from the one
 * colour passed in, so a new variant needs no drawing code. Several pieces share measurements on
 * purpose of fitting together, so a changed rectangle or radius often has a partner to change as
 * well.
 */
namespace Game.Content;

// Buttons, panels, bars and marks: the pieces the menus are built from.
public static partial class ArtKit
{
    private static void DrawRoundButton(VectorDrawing d, Color c)
    {
        // The centre sits above the middle of the 160 canvas to leave room below: the lower disc
        // ends at 74 + 7 + 66 = 147, and its shadow drops 5 more.
        var center = new Vector2(80, 74);
        var rim = Dark(c, 0.35f);
        d.Circle(center + new Vector2(0, 7), 66, Shadowed(VectorPaint.Solid(rim), 5f, 5f));
        d.Circle(center, 66, VectorPaint.Solid(Dark(c, 0.45f)));
        d.Circle(center, 62, Vertical(12, 136, Light(c, 0.35f), c));
        // Lowered by 6 and shaded from c to a slightly darker tone, this disc leaves a lighter
        // crescent of the face showing above it.
        d.Circle(center + new Vector2(0, 6), 52, Vertical(20, 130, c, Dark(c, 0.08f)));
        Gloss(d, new Vector2(80, 40), 44, 22, 0.55f);
    }

    private static void DrawRectButton(VectorDrawing d, Color c)
    {
        var rim = Dark(c, 0.35f);
        d.RoundRect(new Rect(8, 14, 240, 88), 36, Shadowed(VectorPaint.Solid(rim), 4f, 4f));
        d.RoundRect(new Rect(8, 6, 240, 88), 36, VectorPaint.Solid(Dark(c, 0.45f)));
        // Inset by 3 on each side with the radius cut from 36 to 33, so the rim keeps an even
        // width around the corners.
        d.RoundRect(new Rect(11, 9, 234, 82), 33, Vertical(9, 91, Light(c, 0.35f), c));
        d.RoundRect(new Rect(18, 14, 220, 34), 17, Vertical(14, 48, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.05f)));
    }

    private static void DrawPanel(VectorDrawing d)
    {
        var body = new Rect(12, 8, 232, 232);
        // The body ends at y 240, which leaves 16 units of canvas for the shadow dropped by 6 and
        // blurred by 5.
        d.RoundRect(body, 52, VectorPaint.Solid(Color.Hex(0xE8C9A0)).WithShadow(new Vector2(0, 6), 5f, s_shadow));
        d.RoundRect(new Rect(16, 12, 224, 224), 48, Vertical(12, 236, Color.Hex(0xFFFEFA), Color.Hex(0xFFF0D9)));
        d.RoundRect(new Rect(26, 22, 204, 204), 40, VectorPaint.Stroke(Color.White.WithAlpha(0.9f), 3f));
    }

    private static void DrawPanelHeader(VectorDrawing d)
    {
        var pink = Color.Hex(0xFF7FAE);
        // The rectangles here match those of DrawPanelHeaderPlain; change both together to keep
        // the two ribbons the same shape.
        d.RoundRect(new Rect(8, 12, 368, 88), 40, Shadowed(VectorPaint.Solid(Dark(pink, 0.35f)), 4f, 4f));
        d.RoundRect(new Rect(8, 6, 368, 88), 40, VectorPaint.Solid(Dark(pink, 0.4f)));
        d.RoundRect(new Rect(11, 9, 362, 82), 37, Vertical(9, 91, Light(pink, 0.35f), pink));
        d.RoundRect(new Rect(22, 14, 340, 32), 16, Vertical(14, 46, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.05f)));
    }

    // The same ribbon in white and greys, for a tint to colour: a tint times the pink ribbon turns green olive and blue
    // indigo, while times white it is the tint itself.
    private static void DrawPanelHeaderPlain(VectorDrawing d)
    {
        // Dark mixes towards black, so 0.3 leaves a grey of 0.7 and 0.12 leaves 0.88. Multiplied
        // by a tint, those give the rim and the lower edge of the face their darker shades.
        var white = Color.White;
        d.RoundRect(new Rect(8, 12, 368, 88), 40, Shadowed(VectorPaint.Solid(Dark(white, 0.3f)), 4f, 4f));
        d.RoundRect(new Rect(8, 6, 368, 88), 40, VectorPaint.Solid(Dark(white, 0.3f)));
        d.RoundRect(new Rect(11, 9, 362, 82), 37, Vertical(9, 91, white, Dark(white, 0.12f)));
        d.RoundRect(new Rect(22, 14, 340, 32), 16, Vertical(14, 46, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.05f)));
    }

    private static void DrawBarBack(VectorDrawing d)
    {
        d.RoundRect(new Rect(4, 6, 120, 44), 22, VectorPaint.Solid(Color.Hex(0xFFFFFF, 0.9f)).WithShadow(new Vector2(0, 2), 2f, s_shadow));
        // The groove has the same rectangle and radius as the first shape of DrawBarFill, on a
        // canvas of the same size, so the fill covers it exactly when the two are laid over each
        // other.
        d.RoundRect(new Rect(8, 10, 112, 36), 18, Vertical(10, 46, Color.Hex(0x5E4B6E), Color.Hex(0x7D6A8C)));
    }

    private static void DrawBarFill(VectorDrawing d)
    {
        var green = Color.Hex(0x62D04E);
        d.RoundRect(new Rect(8, 10, 112, 36), 18, VectorPaint.Solid(Dark(green, 0.3f)));
        // Only 32 high over a base of 36, so 4 units of darker green remain along the bottom.
        d.RoundRect(new Rect(8, 10, 112, 32), 16, Vertical(10, 42, Light(green, 0.35f), green));
        d.RoundRect(new Rect(16, 13, 96, 11), 5.5f, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
    }

    private static void DrawCheck(VectorDrawing d)
    {
        var path = new VectorPath().MoveTo(24, 66).LineTo(52, 94).LineTo(104, 32);
        d.Path(path, Shadowed(VectorPaint.Stroke(Color.Hex(0x2E7D32), 30f), 4f, 3f));
        // The path is open and has no area to fill, so a narrower stroke makes the colour: 18 over
        // 30 leaves a rim of 6 on each side.
        d.Path(path, VectorPaint.Stroke(Color.Hex(0x7EDC62), 18f));
        d.Path(new VectorPath().MoveTo(28, 62).LineTo(50, 84), VectorPaint.Stroke(Color.White.WithAlpha(0.5f), 5f));
    }

    private static void DrawCross(VectorDrawing d)
    {
        // Both bars belong to one path, so the dark stroke of both is down before any red. Drawn
        // bar by bar, the second rim would cut across the first bar.
        var path = new VectorPath().MoveTo(32, 32).LineTo(96, 96).MoveTo(96, 32).LineTo(32, 96);
        d.Path(path, Shadowed(VectorPaint.Stroke(Color.Hex(0x9C1C2A), 30f), 4f, 3f));
        d.Path(path, VectorPaint.Stroke(Color.Hex(0xF2575E), 18f));
        d.Path(new VectorPath().MoveTo(36, 34).LineTo(56, 54), VectorPaint.Stroke(Color.White.WithAlpha(0.5f), 5f));
    }

    private static void DrawLock(VectorDrawing d)
    {
        var shackle = new VectorPath().MoveTo(40, 60).LineTo(40, 44).CubicTo(40, 14, 88, 14, 88, 44).LineTo(88, 60);
        // Drawn before the body, which starts at y 54 and so hides the ends of the shackle at y
        // 60.
        d.Path(shackle, Shadowed(VectorPaint.Stroke(Color.Hex(0x4A4F63), 22f)));
        d.Path(shackle, VectorPaint.Stroke(Color.Hex(0xC3CAD9), 12f));
        var body = new VectorPath().AddRoundRect(new Rect(22, 54, 84, 64), 16);
        Outlined(d, body, Vertical(54, 118, Color.Hex(0xFFD866), Color.Hex(0xF0A81C)), Color.Hex(0x8F5A06), 8f);
        d.RoundRect(new Rect(30, 60, 68, 14), 7, VectorPaint.Solid(Color.White.WithAlpha(0.45f)));
        d.Circle(new Vector2(64, 84), 9, VectorPaint.Solid(0x6B4204));
        // Overlaps the circle in the same colour, so the two read as one keyhole.
        d.Polygon([new Vector2(59, 86), new Vector2(69, 86), new Vector2(67, 104), new Vector2(61, 104)], VectorPaint.Solid(0x6B4204));
    }
}
