/*
 * Draws the surfaces that rooms share: walls, floors and windows with their sky. A room passes a
 * WallLook or FloorLook to DrawWall or DrawFloor, which paint from base gradient through pattern
 * to trim and shade. DrawPattern fills a wall area with a motif, often through Grid, and can
 * overrun that area, so its caller has to clip first. DrawFloor does without DrawPattern and lays
 * its own patterns, mostly in perspective. DrawWindow takes its choices as plain arguments and its
 * size from the canvas, while walls and floors use the fixed sizes declared here.
 */
namespace Game.Content;

// Walls and floors: one drawer each, dressed per room and style by a look (colours, pattern, wainscot).
public static partial class RoomArt
{
    /// <summary>
    /// Walls and floors share these values but not their support: DrawFloor handles Planks, Tiles,
    /// Diamonds, Dots and Stripes, and another value leaves a floor with just its gradients and
    /// skirting. None matches no case in DrawPattern and draws nothing.
    /// </summary>
    internal enum Pattern
    {
        None,
        Stripes,
        Dots,
        Diamonds,
        Paws,
        Stars,
        Hearts,
        Flowers,
        Tiles,
        Subway,
        Planks,
        Waves,
    }

    /// <summary>
    /// Motif colours the upper pattern alone; the lower one gets a darker shade of LowerColor. With
    /// Wainscot at its default of 0 the wall is one piece, and Lower, LowerColor and Rail are
    /// ignored.
    /// </summary>
    internal sealed record WallLook(uint Top, uint Bottom, Pattern Upper, uint Motif, float Wainscot = 0f,
        Pattern Lower = Pattern.None, uint LowerColor = 0, uint Rail = 0xFFFFFF);

    /// <summary>
    /// A is the base colour under the whole floor and B the colour of the pattern; planks use a
    /// darkened B for their seams.
    /// </summary>
    internal sealed record FloorLook(Pattern Kind, uint A, uint B, uint Skirting = 0xFFFFFF);

    internal const int WallW = 540, WallH = 590;
    internal const int FloorW = 540, FloorH = 400;

    /// <summary>A wall: a soft gradient with a motif, optionally a wainscot below a rail, and a gentle vignette.</summary>
    internal static void DrawWall(VectorDrawing d, WallLook look)
    {
        var full = new Rect(0, 0, WallW, WallH);
        d.Rectangle(full, Vertical(0, WallH, C(look.Top), C(look.Bottom)));
        // y where the upper wall ends: a wainscot of 250 gives 590 - 250 = 340, and none gives the
        // full height. The wainscot has to stay below WallH, or the upper area would have no
        // height left.
        float split = look.Wainscot > 0f ? WallH - look.Wainscot : WallH;
        // The clip is needed because DrawPattern places motifs on and beyond the area's edges;
        // without it the upper motifs would spill into the wainscot. The lower area gets its own
        // clip for the same reason.
        d.Save().Clip(new VectorPath().AddRoundRect(new Rect(0, 0, WallW, split), 0));
        DrawPattern(d, look.Upper, new Rect(0, 0, WallW, split), C(look.Motif), 0.55f);
        d.Restore();
        if (look.Wainscot > 0f)
        {
            var low = new Rect(0, split, WallW, look.Wainscot);
            var lc = C(look.LowerColor);
            d.Rectangle(low, Vertical(low.yMin, low.yMax, Light(lc, 0.1f), Dark(lc, 0.08f)));
            d.Save().Clip(new VectorPath().AddRoundRect(low, 0));
            DrawPattern(d, look.Lower, low, Dark(lc, 0.18f), 0.8f);
            d.Restore();
            var rail = C(look.Rail);
            // The rail comes after both patterns to hide the seam where they are cut off. With
            // split at 340 it covers y = 334 to 346, and this darker strip shows below it down to
            // 352.
            d.Rectangle(new Rect(0, split - 4, WallW, 16), Solid(Dark(rail, 0.35f)).WithShadow(new Vector2(0, 4), 3f, s_shadow));
            d.Rectangle(new Rect(0, split - 6, WallW, 12), Vertical(split - 6, split + 6, Light(rail, 0.3f), rail));
        }
        // Light falls from the middle; the corners and the ceiling line sit in shade.
        d.Rectangle(full, VectorPaint.Radial(new Vector2(WallW * 0.5f, WallH * 0.45f), WallH * 0.75f,
            [Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0f), new Color(0.25f, 0.1f, 0.3f, 0.16f)], [0f, 0.55f, 1f]));
        d.Rectangle(new Rect(0, 0, WallW, 26), Vertical(0, 26, new Color(0.25f, 0.1f, 0.3f, 0.2f), new Color(0.25f, 0.1f, 0.3f, 0f)));
    }

    /// <summary>
    /// The area sets where a pattern starts and roughly where it stops, but whole motifs are drawn
    /// even when they cross its edge. The motif keeps its pixel size in an area of any size; a
    /// larger area just gets more of them.
    /// </summary>
    internal static void DrawPattern(VectorDrawing d, Pattern pattern, Rect area, Color motif, float alpha)
    {
        var m = motif.WithAlpha(alpha);
        float x0 = area.xMin, y0 = area.yMin, x1 = area.xMax, y1 = area.yMax;
        switch (pattern)
        {
            case Pattern.Stripes:
                for (float x = x0; x < x1; x += 60) d.Rectangle(new Rect(x, y0, 30, area.height), Solid(m.WithAlpha(alpha * 0.6f)));
                for (float x = x0 + 45; x < x1; x += 60) d.Rectangle(new Rect(x - 2, y0, 4, area.height), Solid(m));
                break;
            case Pattern.Dots:
                Grid(area, 54, 54, (c, odd) => d.Circle(c, odd ? 7 : 10, Solid(m)));
                break;
            case Pattern.Diamonds:
                Grid(area, 60, 70, (c, odd) => d.Polygon([c + new Vector2(0, -16), c + new Vector2(11, 0), c + new Vector2(0, 16), c + new Vector2(-11, 0)],
                    Solid(odd ? m.WithAlpha(alpha * 0.6f) : m)));
                break;
            case Pattern.Paws:
                Grid(area, 90, 90, (c, odd) => Paw(d, c, 0.6f, m));
                break;
            case Pattern.Stars:
                Grid(area, 80, 80, (c, odd) =>
                {
                    if (odd) d.Circle(c, 4, Solid(m));
                    else Star(d, c, 14, m);
                });
                break;
            case Pattern.Hearts:
                Grid(area, 76, 76, (c, odd) => Heart(d, c, odd ? 18 : 26, m));
                break;
            case Pattern.Flowers:
                Grid(area, 88, 88, (c, odd) =>
                {
                    if (odd) d.Circle(c, 5, Solid(m.WithAlpha(alpha * 0.7f)));
                    else Flower(d, c, 10, m, Color.Hex(0xFFF3B0).WithAlpha(0.9f));
                });
                break;
            case Pattern.Tiles:
                for (float y = y0 + 2; y < y1; y += 54)
                for (float x = x0 + 2; x < x1; x += 54)
                    d.RoundRect(new Rect(x, y, 50, 50), 8, Solid(Color.White.WithAlpha(alpha * 0.35f)))
                        .RoundRect(new Rect(x, y, 50, 50), 8, VectorPaint.Stroke(m, 2.5f))
                        .RoundRect(new Rect(x + 7, y + 6, 18, 7), 3.5f, Solid(Color.White.WithAlpha(0.4f)));
                break;
            case Pattern.Subway:
                int row = 0;
                // A brick of 72 x 30 sits in a step of 76 x 34, which leaves joints of 4 px. Odd
                // rows start 38 px earlier, half a step, so the upright joints alternate as in a
                // brick wall; that first brick begins left of the area and is cut by the clip.
                for (float y = y0 + 2; y < y1; y += 34, row++)
                for (float x = x0 - (row % 2) * 38; x < x1; x += 76)
                    d.RoundRect(new Rect(x + 2, y, 72, 30), 6, Solid(Color.White.WithAlpha(alpha * 0.3f)))
                        .RoundRect(new Rect(x + 2, y, 72, 30), 6, VectorPaint.Stroke(m, 2.5f))
                        .RoundRect(new Rect(x + 9, y + 5, 26, 5), 2.5f, Solid(Color.White.WithAlpha(0.45f)));
                break;
            case Pattern.Planks:
                for (float x = x0; x < x1; x += 45)
                {
                    d.Rectangle(new Rect(x, y0, 3, area.height), Solid(m));
                    d.Rectangle(new Rect(x + 3, y0, 8, area.height), Solid(Color.White.WithAlpha(0.12f)));
                }
                break;
            case Pattern.Waves:
                // Each 40 px of a line is one rise and one dip. The control points lie 12 px off
                // the line, so the curve itself swings 6 px. Lines begin 10 px before the area and
                // run past its end, which keeps their ends out of sight.
                for (float y = y0 + 30; y < y1; y += 56)
                {
                    var w = new VectorPath().MoveTo(x0 - 10, y);
                    for (float x = x0 - 10; x < x1 + 40; x += 40) w.QuadTo(x + 10, y - 12, x + 20, y).QuadTo(x + 30, y + 12, x + 40, y);
                    d.Path(w, VectorPaint.Stroke(m, 5f));
                }
                break;
        }
    }

    /// <summary>Calls a motif at the points of a staggered grid over an area (odd rows are offset by half a step).</summary>
    internal static void Grid(Rect area, float dx, float dy, Action<Vector2, bool> motif)
    {
        // Rows are dy / 2 apart, so dy is the distance between motifs in the same column, two rows
        // on. With steps of 54 from (0, 0), row 0 lies at y = 27 with x = 27, 81 and so on, and
        // row 1 at y = 54 with x = 0, 54. The motif gets true for odd rows, which lets it vary
        // size or shape. Both steps must be above zero, or the loops would not end.
        int row = 0;
        for (float y = area.yMin + dy * 0.5f; y < area.yMax + dy * 0.5f; y += dy * 0.5f, row++)
        for (float x = area.xMin + (row % 2 == 0 ? dx * 0.5f : 0f); x < area.xMax + dx * 0.5f; x += dx)
            motif(new Vector2(x, y), row % 2 == 1);
    }

    /// <summary>A floor seen from above the room: boards or tiles that close in towards the back wall, a skirting board on top.</summary>
    internal static void DrawFloor(VectorDrawing d, FloorLook look)
    {
        Color a = C(look.A), b = C(look.B);
        var full = new Rect(0, 0, FloorW, FloorH);
        d.Rectangle(full, Vertical(0, FloorH, Dark(a, 0.06f), Light(a, 0.06f)));
        const float Top = 22f;
        var vp = new Vector2(FloorW * 0.5f, -700f);
        // Takes an x on the floor's front edge and slides it towards the vanishing point for a
        // given y. At y = 400 the factor is 1; at Top it is 722 / 1100, about 0.66, so a 90 px
        // board is about 59 px wide at the back. The pattern loops start well left of 0 and end
        // well past FloorW because this narrowing would otherwise leave the back corners bare.
        float X(float xAtBottom, float y) => vp.X + (xAtBottom - vp.X) * (y - vp.Y) / (FloorH - vp.Y);
        // Row lines, closer together at the back.
        var rows = new List<float> { Top };
        float step = 34f;
        // Each row is 16% deeper than the one behind it: 22, 56, 95.4, 141.2 and on to 410.1. The
        // last value passes FloorH, so the front band reaches the edge of the picture. The loops
        // below pair rows[r] with rows[r + 1] and therefore stop one short of the count.
        for (float y = Top; y < FloorH;) { y += step; step *= 1.16f; rows.Add(MathF.Min(y, FloorH + 60)); }
        switch (look.Kind)
        {
            case Pattern.Planks:
            {
                float boardW = 90f;
                for (float xb = -boardW * 4; xb < FloorW + boardW * 4; xb += boardW)
                {
                    var left = new Vector2(X(xb, Top), Top);
                    d.Polygon([left, new Vector2(X(xb + boardW, Top), Top), new Vector2(xb + boardW, FloorH), new Vector2(xb, FloorH)],
                        Solid(((int)(xb / boardW) & 1) == 0 ? Color.White.WithAlpha(0.07f) : Color.Black.WithAlpha(0.035f)));
                    d.Line(left, new Vector2(xb, FloorH), VectorPaint.Stroke(Dark(b, 0.1f).WithAlpha(0.7f), 3f));
                }
                // Board ends, staggered along each row.
                for (int r = 1; r < rows.Count - 1; r++)
                for (float xb = (r % 3) * 60f - boardW * 3; xb < FloorW + boardW * 3; xb += boardW * 3)
                {
                    float yA = rows[r], yB = rows[r + 1];
                    float xm = xb + boardW * 0.5f;
                    d.Line(new Vector2(X(xm - boardW * 0.5f, yA), yA), new Vector2(X(xm + boardW * 0.5f, yA), yA),
                        VectorPaint.Stroke(Dark(b, 0.1f).WithAlpha(0.5f), 2f));
                    _ = yB;
                }
                break;
            }
            case Pattern.Tiles:
            case Pattern.Diamonds:
            {
                // Diamonds on a floor are not turned squares: they use the same checkerboard as
                // Tiles, with wider tiles, a stronger B and no white joints.
                float tileW = look.Kind == Pattern.Tiles ? 108f : 135f;
                for (int r = 0; r < rows.Count - 1; r++)
                {
                    float yA = rows[r], yB = rows[r + 1];
                    int col = 0;
                    for (float xb = -tileW * 5; xb < FloorW + tileW * 5; xb += tileW, col++)
                    {
                        // Half of the tiles are skipped so that the base colour A shows through.
                        // Adding the row number shifts the choice by one tile per row, which makes
                        // the checkerboard.
                        if (((col + r) & 1) == 0) continue;
                        d.Polygon([new Vector2(X(xb, yA), yA), new Vector2(X(xb + tileW, yA), yA), new Vector2(X(xb + tileW, yB), yB), new Vector2(X(xb, yB), yB)],
                            Solid(b.WithAlpha(look.Kind == Pattern.Tiles ? 0.55f : 0.9f)));
                    }
                }
                if (look.Kind == Pattern.Tiles)
                {
                    for (float xb = -tileW * 5; xb < FloorW + tileW * 5; xb += tileW)
                        d.Line(new Vector2(X(xb, Top), Top), new Vector2(xb, FloorH), VectorPaint.Stroke(Color.White.WithAlpha(0.55f), 3f));
                    foreach (float y in rows) d.Line(new Vector2(0, y), new Vector2(FloorW, y), VectorPaint.Stroke(Color.White.WithAlpha(0.55f), 3f));
                }
                break;
            }
            case Pattern.Dots:
                // A soft wall-to-wall carpet with a woven speck.
                for (int r = 0; r < rows.Count - 1; r++)
                {
                    // Specks sit in the middle of each band and grow from 2 px at the back by 0.7
                    // per row, so they look nearer in front. Odd rows shift by 22, half the
                    // spacing of 44.
                    float y = (rows[r] + rows[r + 1]) * 0.5f;
                    float rad = 2f + r * 0.7f;
                    for (float xb = -200 + (r % 2) * 22; xb < FloorW + 200; xb += 44)
                        d.Circle(new Vector2(X(xb, y), y), rad, Solid(b.WithAlpha(0.5f)));
                }
                break;
            case Pattern.Stripes:
                for (int r = 0; r < rows.Count - 1; r += 2)
                    d.Rectangle(new Rect(0, rows[r], FloorW, rows[r + 1] - rows[r]), Solid(b.WithAlpha(0.45f)));
                break;
        }
        // The far end of the floor sits in the wall's shade; the front catches the light.
        d.Rectangle(full, Vertical(Top, FloorH, new Color(0.2f, 0.1f, 0.25f, 0.14f), new Color(1f, 1f, 1f, 0.08f)));
        var sk = C(look.Skirting);
        // This blurred strip has to come before the skirting, which covers its upper part and
        // leaves a soft shadow on the floor. The skirting in turn hides the pattern's back edge at
        // Top.
        d.Rectangle(new Rect(0, Top - 2, FloorW, 12), Solid(new Color(0.2f, 0.1f, 0.25f, 0.3f)).Blurred(4f));
        d.Rectangle(new Rect(0, 0, FloorW, Top), Vertical(0, Top, Light(sk, 0.2f), Dark(sk, 0.12f)));
        d.Rectangle(new Rect(0, 3, FloorW, 3), Solid(Color.White.WithAlpha(0.5f)));
        d.Rectangle(new Rect(0, Top - 3, FloorW, 3), Solid(Dark(sk, 0.3f)));
    }

    /// <summary>
    /// A window on the wall, with sky and clouds behind it. Shapes: 0 arched, 1 square with a cross, 2 round, 3 wide
    /// double. Curtains in one colour, optional flower box on the sill.
    /// </summary>
    internal static void DrawWindow(VectorDrawing d, int shape, uint frame, uint curtain, bool night, bool flowers, bool blinds = false)
    {
        float w = d.Width, h = d.Height;
        var f = C(frame);
        var glass = shape switch
        {
            0 => new VectorPath().MoveTo(70, h - 70).LineTo(70, 170).CubicTo(70, 40, w - 70, 40, w - 70, 170).LineTo(w - 70, h - 70).Close(),
            2 => new VectorPath().AddCircle(new Vector2(w * 0.5f, h * 0.46f), w * 0.34f),
            _ => new VectorPath().AddRoundRect(new Rect(60, 60, w - 120, h - 130), 14),
        };
        // Frame: the glass outline drawn thick, then the sky inside.
        d.Path(glass, VectorPaint.Stroke(s_ink, 44).WithShadow(new Vector2(0, 8), 6f, s_shadow));
        // Narrower strokes on wider ones build the frame: 32 over 44 leaves 6 px of ink on each
        // side. The sky painted next covers the inner half, so the frame shows outside the glass.
        d.Path(glass, VectorPaint.Stroke(f, 32));
        d.Path(glass, VectorPaint.Stroke(Light(f, 0.45f), 8));
        // The sky, hills and blinds are drawn larger than the glass and rely on this clip. It has
        // to end before the bars, sill and curtains, which reach beyond the glass.
        d.Save().Clip(glass);
        if (night)
        {
            d.Rectangle(new Rect(0, 0, w, h), Vertical(40, h, C(0x2A2F6B), C(0x6A5AA8)));
            d.Circle(new Vector2(w * 0.68f, h * 0.3f), 34, Solid(C(0xFFF6C8)).WithShadow(Vector2.Zero, 14f, C(0xFFF6C8).WithAlpha(0.7f)));
            d.Circle(new Vector2(w * 0.68f + 16, h * 0.3f - 10), 30, Solid(C(0x2F347A)));
            // The remainders scatter the stars without random numbers, so the picture is the same
            // each time it is drawn. On a 320 px wide canvas star 2 lands at x = 80 + 194 % 180 =
            // 94. The width must exceed 140 and the height 200 for these ranges to work.
            for (int i = 0; i < 9; i++) Sparkle(d, new Vector2(80 + (i * 97) % (w - 140), 90 + (i * 61) % (h - 200)), 6 + i % 3 * 3, 0.9f);
        }
        else
        {
            d.Rectangle(new Rect(0, 0, w, h), Vertical(40, h, C(0x7CC8F5), C(0xD4F0FF)));
            d.Circle(new Vector2(w * 0.72f, h * 0.28f), 40, Solid(C(0xFFE88A)).WithShadow(Vector2.Zero, 16f, C(0xFFF0A0)));
            Cloud(d, new Vector2(w * 0.3f, h * 0.38f), 1f);
            Cloud(d, new Vector2(w * 0.75f, h * 0.55f), 0.7f);
            // Far hills and a tree.
            d.Ellipse(new Vector2(w * 0.25f, h - 40), w * 0.5f, 110, Solid(C(0x9EDB8A)));
            d.Ellipse(new Vector2(w * 0.85f, h - 30), w * 0.45f, 90, Solid(C(0x7FCB74)));
        }
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Linear(new Vector2(0, 0), new Vector2(w, h),
            [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0f)], [0.3f, 0.42f, 0.52f]));
        if (blinds)
            for (float y = 70; y < h * 0.45f; y += 22) d.RoundRect(new Rect(50, y, w - 100, 15), 5, Vertical(y, y + 15, C(0xFFFDF6), C(0xE8DCCB)));
        d.Restore();
        // Glazing bars.
        var bar = VectorPaint.Stroke(f, 12);
        // Shape 3 gets the upright bar alone. The crossbar of shape 1 lies at the middle of its
        // glass: with h = 380 the glass runs from y = 60 to 310 and the bar is at 185. The last
        // branch is meant for shape 2, so keep shape within 0 to 3.
        if (shape == 1 || shape == 3)
        {
            d.Line(new Vector2(w * 0.5f, 64), new Vector2(w * 0.5f, h - 74), bar);
            if (shape == 1) d.Line(new Vector2(64, (h - 70) * 0.5f + 30), new Vector2(w - 64, (h - 70) * 0.5f + 30), bar);
        }
        else if (shape == 0) d.Line(new Vector2(w * 0.5f, 60), new Vector2(w * 0.5f, h - 74), bar);
        else d.Line(new Vector2(w * 0.5f - w * 0.34f, h * 0.46f), new Vector2(w * 0.5f + w * 0.34f, h * 0.46f), bar);
        // Sill.
        var sill = new Rect(34, h - 88, w - 68, 30);
        Box(d, sill, 10, Light(f, 0.15f), 7);
        if (flowers)
        {
            var pot = new Rect(w * 0.5f - 90, h - 130, 180, 46);
            Box(d, pot, 10, C(0xE5875A), 6);
            for (int i = 0; i < 5; i++)
            {
                var c = new Vector2(w * 0.5f - 72 + i * 36, h - 138 - (i % 2) * 10);
                d.Circle(c + new Vector2(0, 10), 11, Solid(C(0x6CBF5A)));
                Flower(d, c, 9, i % 2 == 0 ? C(0xFF8FB8) : C(0xFFD45C), C(0xFFF6D0));
            }
        }
        // Curtains gathered at both sides.
        if (curtain != 0)
        {
            var cc = C(curtain);
            foreach (float side in (float[])[-1f, 1f])
            {
                // ex is the canvas edge and ix the curtain's inner edge. Offsets written as side *
                // -n point towards the middle on both sides, so one path serves for both curtains:
                // with w = 320 the ties sit at x = 88 and 232.
                float ex = side < 0 ? 0 : w, ix = side < 0 ? w * 0.2f : w * 0.8f;
                var path = new VectorPath().MoveTo(ex, 16).LineTo(ix + side * -4, 16).CubicTo(ix, h * 0.35f, ix + side * -60, h * 0.55f, ix + side * -30, h - 40)
                    .QuadTo(ex + side * -40, h - 20, ex, h - 30).Close();
                Outlined(d, path, Horizontal(ex, ix, Dark(cc, 0.12f), Light(cc, 0.2f)), 7);
                for (int i = 1; i < 3; i++)
                {
                    float fx = ex + (ix - ex) * i / 3f;
                    d.Path(new VectorPath().MoveTo(fx, 24).QuadTo(fx + side * -12, h * 0.5f, fx + side * -24, h - 50), VectorPaint.Stroke(Dark(cc, 0.2f).WithAlpha(0.5f), 4));
                }
                d.Ellipse(new Vector2(ix + side * -24, h * 0.58f), 26, 12, Solid(Light(cc, 0.45f)).WithShadow(new Vector2(0, 3), 2f, s_shadow));
            }
            // Rod over everything.
            d.RoundRect(new Rect(8, 6, w - 16, 16), 8, Solid(C(0xB98A5E)).WithShadow(new Vector2(0, 4), 3f, s_shadow));
            d.Circle(new Vector2(12, 14), 13, Solid(C(0xD9A46A)));
            d.Circle(new Vector2(w - 12, 14), 13, Solid(C(0xD9A46A)));
        }
    }

    /// <summary>
    /// c is the centre of the flat base and s a scale. Offsets and radii are both multiplied by s,
    /// so a smaller cloud keeps its shape: at 0.7 the base is 42 by 18.2 in radius.
    /// </summary>
    internal static void Cloud(VectorDrawing d, Vector2 c, float s)
    {
        var p = Solid(Color.White.WithAlpha(0.95f));
        d.Ellipse(c, 60 * s, 26 * s, p);
        d.Circle(c + new Vector2(-22, -16) * s, 24 * s, p);
        d.Circle(c + new Vector2(14, -22) * s, 30 * s, p);
    }
}
