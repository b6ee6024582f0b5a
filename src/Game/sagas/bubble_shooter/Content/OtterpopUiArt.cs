/*
 * Paints the saga's interface pictures from vector shapes and registers them by name with a
 * SpriteKit. Install does the registering: it hands the kit a name, a pixel size and a drawing
 * method for each picture, and the constants, LampGlass and Praise supply the names. The drawing
 * methods share one ink colour and small helpers such as Bubble, Cub, Card and Row, so a change to
 * a helper can show in several pictures. Coordinates are pixels with y growing downward, and later
 * shapes cover earlier ones, so the order of calls inside a drawing method matters.
 */
namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// The saga's screen pictures: the four powerup lamps (a lantern with a glass that fills with its colour), the boost
/// icons, the rescued-cub badge and the lesson pictures. Drawn at 160 pixels, in the soft ink of the cat's rooms.
/// </summary>
public static class OtterpopUiArt
{
    public const string LampFrame = "OtterpopLampFrame";
    public const string LampHalo = "OtterpopLampHalo";
    public const string BoostSwap = "OtterpopBoostSwap";
    public const string BoostColour = "OtterpopBoostColour";
    public const string BoostAim = "OtterpopBoostAim";
    public const string CubBadge = "OtterpopCubBadge";
    public const string LessonAim = "OtterpopLessonAim";
    public const string LessonMatch = "OtterpopLessonMatch";
    public const string LessonCub = "OtterpopLessonCub";
    public const string LessonLamp = "OtterpopLessonLamp";

    /// <summary>The words of praise the big-pop banner picks from.</summary>
    public static readonly (string Word, uint Rgb)[] Praises = [("Perfect!", 0xF27BA6), ("Splendid!", 0x4FA9F0), ("Otterly great!", 0x6CCB5F)];

    /// <summary>
    /// The index is a place in Praises: Praise(1) names the ribbon painted in the colour listed
    /// beside "Splendid!", so word and ribbon must be picked with the same index.
    /// </summary>
    public static string Praise(int i) => "OtterpopPraise" + i;

    /// <summary>The glass of a lamp, in the colour of its bubbles.</summary>
    public static string LampGlass(OtterpopItemColor c) => "OtterpopLampGlass" + (int)c;

    /// <summary>
    /// Outlines come either from a stroke in this colour or from a larger ink shape with a smaller
    /// coloured one painted over it.
    /// </summary>
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    /// <summary>The lamp colours in the order the HUD lays the lamps out, with the powerup each gives.</summary>
    public static readonly (OtterpopItemColor Colour, OtterpopPowerups Power, uint Rgb)[] Lamps =
    [
        (OtterpopItemColor.RED, OtterpopPowerups.FIRE, 0xF0585A),
        (OtterpopItemColor.GREEN, OtterpopPowerups.GROW, 0x6CCB5F),
        (OtterpopItemColor.BLUE, OtterpopPowerups.WATER, 0x4FA9F0),
        (OtterpopItemColor.VIOLET, OtterpopPowerups.TRIPLE, 0xB07CE8),
    ];

    public static void Install(SpriteKit kit)
    {
        // The lamp frame and the lamp glasses get the same size and this same centre point, so the
        // two line up when placed at one position.
        var centre = new Vector2(0.5f, 0.5f);
        kit.Define(LampFrame, 160, 200, DrawLampFrame, centre, 100f);
        // The gradient ends at 108, just beyond the circle's 104, so the glow is almost clear
        // where the shape stops and no hard edge shows.
        kit.Define(LampHalo, 220, 220, d => d.Circle(d.Center, 104, VectorPaint.Radial(d.Center, 108, Color.Hex(0xFFF6B0, 0.95f), Color.Hex(0xFFE066, 0f))), centre, 100f);
        foreach (var (colour, _, rgb) in Lamps)
        {
            // Each lambda holds the colour of its own lamp, so it paints correctly whenever the
            // kit calls it.
            uint c = rgb;
            kit.Define(LampGlass(colour), 160, 200, d => DrawLampGlass(d, c), centre, 100f);
        }
        kit.Define(BoostSwap, 160, 160, DrawBoostSwap, centre, 100f);
        kit.Define(BoostColour, 160, 160, DrawBoostColour, centre, 100f);
        kit.Define(BoostAim, 160, 160, DrawBoostAim, centre, 100f);
        kit.Define(CubBadge, 160, 160, DrawCub, centre, 100f);
        for (int i = 0; i < Praises.Length; i++)
        {
            // Read here rather than inside the lambda: the loop shares one i, so a lambda run
            // after the loop would see i at 3 and index past the end of Praises.
            uint rgb = Praises[i].Rgb;
            kit.Define(Praise(i), 720, 200, d => DrawPraise(d, rgb), centre, 100f);
        }
        kit.Define(LessonAim, 480, 360, DrawLessonAim, centre, 100f);
        kit.Define(LessonMatch, 480, 360, DrawLessonMatch, centre, 100f);
        kit.Define(LessonCub, 480, 360, DrawLessonCub, centre, 100f);
        kit.Define(LessonLamp, 480, 360, DrawLessonLamp, centre, 100f);
    }

    /// <summary>
    /// Only y matters to the blend. Callers pass the span the blend should cover, which may be
    /// larger than one shape: the lamp's brass runs from 0 to 200, so the cap is lighter than the
    /// base.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    private static void Bubble(VectorDrawing d, Vector2 c, float r, uint rgb)
    {
        var col = Color.Hex(rgb);
        d.Circle(c, r + 3, VectorPaint.Solid(s_ink));
        // The light centre sits up and to the left by about 0.53 r, which puts the far edge some
        // 1.53 r away; a gradient radius of 1.5 r therefore reaches the full colour just at the
        // lower right rim.
        d.Circle(c, r, VectorPaint.Radial(c - new Vector2(r * 0.35f, r * 0.4f), r * 1.5f, Color.Lerp(col, Color.White, 0.55f), col));
        d.Ellipse(c + new Vector2(-r * 0.3f, -r * 0.45f), r * 0.35f, r * 0.18f, VectorPaint.Solid(Color.White.WithAlpha(0.75f)));
    }

    // ---- lamps ----

    private static void DrawLampFrame(VectorDrawing d)
    {
        // A little lantern: cap and ring on top, a glass of clear bubble-glass, and a base.
        var brass = Vertical(0, 200, Color.Hex(0xF6D27A), Color.Hex(0xB8862E));
        d.Circle(new Vector2(80, 16), 12, VectorPaint.Stroke(s_ink, 5f));
        d.RoundRect(new Rect(40, 24, 80, 26), 10, VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(44, 27, 72, 20), 8, brass);
        d.RoundRect(new Rect(30, 50, 100, 118), 40, VectorPaint.Stroke(s_ink, 6f));
        // Inset by 3 on each side, half the outline's width. DrawLampGlass fills this same
        // rectangle with the same corners, so change both together or the colour will not fit the
        // frame.
        d.RoundRect(new Rect(33, 53, 94, 112), 38, VectorPaint.Solid(Color.Hex(0xFFFFFF, 0.28f)));
        d.RoundRect(new Rect(36, 166, 88, 26), 10, VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(40, 169, 80, 20), 8, brass);
        d.Ellipse(new Vector2(58, 80), 8, 20, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
    }

    private static void DrawLampGlass(VectorDrawing d, uint rgb)
    {
        var c = Color.Hex(rgb);
        d.RoundRect(new Rect(33, 53, 94, 112), 38, VectorPaint.Radial(new Vector2(70, 90), 90, Color.Lerp(c, Color.White, 0.6f), c));
        // A tiny glowing flame bubble in the middle.
        d.Circle(new Vector2(80, 112), 16, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
    }

    // ---- boosts ----

    private static void DrawBoostSwap(VectorDrawing d)
    {
        Bubble(d, new Vector2(52, 92), 30, 0xFFA53A);
        Bubble(d, new Vector2(108, 64), 30, 0x4FA9F0);
        var arrow = VectorPaint.Stroke(s_ink, 7f);
        d.Path(new VectorPath().MoveTo(40, 48).QuadTo(60, 20, 92, 26), arrow);
        // The arrow head is a separate triangle with its tip at x 98, a little beyond the curve's
        // end at 92; moving the curve means moving these points too.
        d.Polygon([new(98, 26), new(84, 14), new(86, 38)], VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(86, 108, 64, 40), 16, VectorPaint.Solid(Color.Hex(0x6CCB5F)));
        d.RoundRect(new Rect(86, 108, 64, 40), 16, VectorPaint.Stroke(s_ink, 4f));
        // The text is part of the picture and is read from no game value. Its x of 118 is the
        // middle of the green plate, 86 + 64 / 2.
        d.Text("+5", new Vector2(118, 138), 28, VectorPaint.Solid(Color.White), true, 0.5f);
    }

    private static void DrawBoostColour(VectorDrawing d)
    {
        var c = d.Center;
        // Three pixels wider than the wedges' radius of 50, which leaves an ink ring around them.
        d.Circle(c, 53, VectorPaint.Solid(s_ink));
        uint[] rim = [0xF0585A, 0xFFA53A, 0xFFD84A, 0x6CCB5F, 0x4FA9F0, 0xB07CE8];
        for (int i = 0; i < rim.Length; i++)
        {
            float a0 = i * MathF.Tau / rim.Length;
            float a1 = a0 + MathF.Tau / rim.Length;
            var wedge = new VectorPath().MoveTo(c.X, c.Y);
            // Seven points make six chords of 10 degrees along each 60 degree wedge. At radius 50
            // a chord strays from the true arc by about 0.2 pixel, so the rim looks round.
            for (int k = 0; k <= 6; k++)
            {
                float a = a0 + (a1 - a0) * k / 6f;
                wedge.LineTo(c.X + MathF.Cos(a) * 50, c.Y + MathF.Sin(a) * 50);
            }
            d.Path(wedge.Close(), VectorPaint.Solid(Color.Hex(rim[i])));
        }
        d.Circle(c, 22, VectorPaint.Solid(Color.White.WithAlpha(0.85f)));
        d.Ellipse(c + new Vector2(-18, -24), 14, 7, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
    }

    private static void DrawBoostAim(VectorDrawing d)
    {
        // The dots climb from (34, 140) to (104, 40) while their radius shrinks from 7 to 5. The
        // target is painted afterwards and hides the last dot, so the trail seems to run in behind
        // it.
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector2(34 + i * 14, 140 - i * 20);
            d.Circle(p, 7 - i * 0.4f, VectorPaint.Solid(Color.Hex(0x4FA9F0)));
            d.Circle(p, 7 - i * 0.4f, VectorPaint.Stroke(s_ink, 2.5f));
        }
        var t = new Vector2(118, 42);
        d.Circle(t, 30, VectorPaint.Solid(Color.White));
        d.Circle(t, 30, VectorPaint.Stroke(Color.Hex(0xF0585A), 8f));
        d.Circle(t, 14, VectorPaint.Solid(Color.Hex(0xF0585A)));
        // Has to follow the red ring: both have radius 30, and the wider red stroke would cover
        // this one.
        d.Circle(t, 30, VectorPaint.Stroke(s_ink, 3f));
    }

    // The ribbon only: its word is a caption laid over it, so it follows the player's language.
    private static void DrawPraise(VectorDrawing d, uint rgb)
    {
        // The corner radius of 65 is half the height, which makes the ends full half circles; the
        // inner shape keeps to the same rule with 59 of 118.
        var ribbon = new Rect(20, 40, 680, 130);
        d.RoundRect(ribbon, 65, VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(26, 46, 668, 118), 59, Vertical(46, 164, Color.Lerp(Color.Hex(rgb), Color.White, 0.35f), Color.Hex(rgb)));
        d.Ellipse(new Vector2(200, 74), 120, 14, VectorPaint.Solid(Color.White.WithAlpha(0.45f)));
        foreach (var (x, y, r) in new[] { (40f, 30f, 14f), (690f, 40f, 10f), (660f, 180f, 16f), (70f, 182f, 9f) })
            d.Circle(new Vector2(x, y), r, VectorPaint.Solid(Color.Hex(0xFFE066)));
    }

    // ---- the cub ----

    private static void DrawCub(VectorDrawing d) => Cub(d, d.Center, 1f);

    /// <summary>
    /// Offsets and sizes are all multiplied by s, so the face scales about c without changing
    /// shape. At scale 1 it reaches 53 pixels to each side, out to the edge of the ears.
    /// </summary>
    private static void Cub(VectorDrawing d, Vector2 c, float s)
    {
        var fur = Color.Hex(0xA8714A);
        var light = Color.Hex(0xF1D2B0);
        // The ears come before the head so that the head's disc covers their inner parts.
        d.Circle(c + new Vector2(-38, -36) * s, 15 * s, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(38, -36) * s, 15 * s, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-38, -36) * s, 11 * s, VectorPaint.Solid(fur));
        d.Circle(c + new Vector2(38, -36) * s, 11 * s, VectorPaint.Solid(fur));
        d.Circle(c, 52 * s, VectorPaint.Solid(s_ink));
        d.Circle(c, 48 * s, VectorPaint.Radial(c - new Vector2(14, 18) * s, 70 * s, Color.Lerp(fur, Color.White, 0.3f), fur));
        d.Ellipse(c + new Vector2(0, 16) * s, 30 * s, 22 * s, VectorPaint.Solid(light));
        d.Circle(c + new Vector2(-17, -6) * s, 7 * s, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(17, -6) * s, 7 * s, VectorPaint.Solid(s_ink));
        // Both glints are shifted the same way from their eyes, 2 left and 3 up, rather than
        // mirrored, so the light seems to come from one side.
        d.Circle(c + new Vector2(-19, -9) * s, 2.5f * s, VectorPaint.Solid(Color.White));
        d.Circle(c + new Vector2(15, -9) * s, 2.5f * s, VectorPaint.Solid(Color.White));
        d.Ellipse(c + new Vector2(0, 8) * s, 8 * s, 6 * s, VectorPaint.Solid(s_ink));
        // The control point lies below the two ends, and as y grows downward the mouth curves into
        // a smile.
        d.Path(new VectorPath().MoveTo(c.X - 8 * s, c.Y + 20 * s).QuadTo(c.X, c.Y + 28 * s, c.X + 8 * s, c.Y + 20 * s), VectorPaint.Stroke(s_ink, 3f * s));
        d.Circle(c + new Vector2(-30, 14) * s, 6 * s, VectorPaint.Solid(Color.Hex(0xFF8FB8, 0.6f)));
        d.Circle(c + new Vector2(30, 14) * s, 6 * s, VectorPaint.Solid(Color.Hex(0xFF8FB8, 0.6f)));
    }

    // ---- lessons ----

    private static void Card(VectorDrawing d)
    {
        // Covers nearly the whole 480 by 360 picture with a margin of 6, so a lesson must draw its
        // card before anything else.
        d.RoundRect(new Rect(6, 6, 468, 348), 36, VectorPaint.Solid(Color.Hex(0xDFF3FF)));
        d.RoundRect(new Rect(6, 6, 468, 348), 36, VectorPaint.Stroke(Color.Hex(0x9CCFEF), 5f));
    }

    /// <summary>
    /// A bubble of radius 26 is 58 wide with its ink rim, equal to the step, so neighbours just
    /// touch. Six bubbles have centres from x 70 to 360.
    /// </summary>
    private static void Row(VectorDrawing d, float y, uint[] colours)
    {
        for (int i = 0; i < colours.Length; i++) Bubble(d, new Vector2(70 + i * 58, y), 26, colours[i]);
    }

    private static void DrawLessonAim(VectorDrawing d)
    {
        Card(d);
        Row(d, 60, [0xF0585A, 0x4FA9F0, 0x4FA9F0, 0x6CCB5F, 0xFFA53A, 0xF0585A]);
        // The dotted line bends off the left wall toward the blue pair.
        for (int i = 0; i < 7; i++) d.Circle(new Vector2(240 - i * 26, 300 - i * 22), 6, VectorPaint.Solid(Color.Hex(0x4FA9F0)));
        // The first leg ends near (84, 168); this one starts at (70, 146) and stops at (142, 90),
        // right under the first blue bubble of the row.
        for (int i = 0; i < 5; i++) d.Circle(new Vector2(70 + i * 18, 146 - i * 14), 6, VectorPaint.Solid(Color.Hex(0x4FA9F0)));
        // Drawn after the dots, so it hides the first of them and the line seems to start at the
        // bubble.
        Bubble(d, new Vector2(240, 318), 28, 0x4FA9F0);
        Hand(d, new Vector2(300, 300));
    }

    private static void DrawLessonMatch(VectorDrawing d)
    {
        Card(d);
        Row(d, 70, [0x6CCB5F, 0xFFA53A, 0xFFA53A, 0xFFA53A, 0x4FA9F0, 0x6CCB5F]);
        // Frames the three orange bubbles, which span x 99 to 273 in this row; it must be moved by
        // hand if the row's colours change place.
        d.RoundRect(new Rect(96, 36, 186, 68), 34, VectorPaint.Stroke(Color.Hex(0xFFD84A), 7f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var p = new Vector2(190, 200) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 60;
            d.Circle(p, 10, VectorPaint.Solid(Color.Hex(0xFFA53A, 0.8f)));
        }
        d.Text("POP!", new Vector2(190, 220), 54, VectorPaint.Solid(Color.Hex(0xE8693A)), true, 0.5f);
        Bubble(d, new Vector2(380, 270), 30, 0xFFA53A);
    }

    private static void DrawLessonCub(VectorDrawing d)
    {
        Card(d);
        Row(d, 60, [0x4FA9F0, 0xF0585A, 0x4FA9F0, 0x6CCB5F, 0x4FA9F0, 0xF0585A]);
        d.Circle(new Vector2(240, 200), 78, VectorPaint.Solid(Color.Hex(0xBFE6FF, 0.7f)));
        d.Circle(new Vector2(240, 200), 78, VectorPaint.Stroke(Color.White, 6f));
        // The cub's ears reach about 68 pixels from the middle of the big bubble, inside its
        // radius of 78; a much larger scale would push them through the rim.
        Cub(d, new Vector2(240, 204), 1.05f);
        // Painted last so that the shine lies across the cub's ear, which makes the cub look
        // enclosed by the bubble.
        d.Ellipse(new Vector2(206, 150), 20, 10, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
    }

    private static void DrawLessonLamp(VectorDrawing d)
    {
        Card(d);
        // The lamp methods draw from their own origin, so the canvas is moved instead. Each pass
        // restores it, otherwise the second shift would add to the first and put the glass at
        // (120, 160).
        d.Save().Translate(new Vector2(60, 80));
        DrawLampFrame(d);
        d.Restore();
        d.Save().Translate(new Vector2(60, 80));
        DrawLampGlass(d, 0xF0585A);
        d.Restore();
        d.Circle(new Vector2(320, 200), 60, VectorPaint.Radial(new Vector2(320, 200), 70, Color.Hex(0xFFE066), Color.Hex(0xF0585A)));
        d.Circle(new Vector2(320, 200), 60, VectorPaint.Stroke(s_ink, 5f));
        d.Path(new VectorPath().MoveTo(222, 160).LineTo(250, 190).LineTo(236, 196).LineTo(262, 230), VectorPaint.Stroke(Color.Hex(0xFFD84A), 8f));
    }

    private static void Hand(VectorDrawing d, Vector2 tip)
    {
        var skin = Color.Hex(0xFFE3CF);
        d.RoundRect(new Rect(tip.X - 10, tip.Y - 6, 22, 56), 11, VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(tip.X - 7, tip.Y - 3, 16, 50), 8, VectorPaint.Solid(skin));
        // The palm follows the finger and covers its lower 20 pixels, which joins the two shapes
        // at the knuckle.
        d.RoundRect(new Rect(tip.X - 16, tip.Y + 30, 58, 52), 22, VectorPaint.Solid(s_ink));
        d.RoundRect(new Rect(tip.X - 13, tip.Y + 33, 52, 46), 20, VectorPaint.Solid(skin));
    }
}
