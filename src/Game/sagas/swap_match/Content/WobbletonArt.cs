/*
 * Turns fixed vector recipes into sprites registered under string names. Define is the way in: it
 * gives the kit a name, a canvas size and a drawing callback for each picture, and the private
 * methods are those callbacks or helpers they share. One colour number from 0 to 5 runs through
 * the piece drawings: it ends the piece's name, indexes Tints and picks the shape in Treat. Treat
 * draws the plain piece and is reused under the stripes, while Leaf serves both a treat and the
 * ivy tile. Scene code asks for the pictures through the same constants and name methods.
 */
namespace Game.Sagas.SwapMatch.Content;

/// <summary>
/// The swap-match board's pictures, drawn as vector art: six cat treats (a heart biscuit, a fish, a catnip leaf, a
/// star cookie, a yarn ball and a paw print), their striped and gift-wrapped looks, the rainbow yarn colour bomb,
/// the two things to bring down (a bell and a toy mouse), the cushion squares, frosting blocks, the yarn cage, the
/// cardboard box, the stone, the ivy, the board frame and the effects.
/// </summary>
public static class WobbletonArt
{
    /// <summary>
    /// Number of treat kinds. Tints needs a row and Treat a shape for each number below it, and
    /// RainbowYarn spaces its bands for exactly six, so raising it means changing those as well.
    /// </summary>
    public const int Colors = 6;
    /// <summary>
    /// Canvas side of a piece. Treat works from the canvas centre, but Gift, the bars in Striped
    /// and the bands in RainbowYarn use fixed coordinates laid out for 180 and do not follow a
    /// change here.
    /// </summary>
    public const int ItemSize = 180;
    /// <summary>
    /// These names are the keys given to the kit in Define and used again by WobbletonScenes to
    /// fetch the sprites, so both sides should go through the constants and not repeat the text.
    /// </summary>
    public const string Square = "WobbletonSquare";
    public const string Square1 = "WobbletonSquare1";
    public const string Plate = "WobbletonPlate";
    public const string Block = "WobbletonBlock";
    public const string DoubleBlock = "WobbletonDoubleBlock";
    public const string WireBlock = "WobbletonWireBlock";
    public const string SolidBlock = "WobbletonSolidBlock";
    public const string Undestroyable = "WobbletonUndestroyable";
    public const string Thriving = "WobbletonThriving";
    public const string Outline1 = "WobbletonOutline1";
    public const string Outline2 = "WobbletonOutline2";
    public const string Outline3 = "WobbletonOutline3";
    public const string Arrow = "WobbletonArrow";
    public const string FiveSec = "WobbletonFiveSec";
    public const string Bomb = "WobbletonColorBomb";
    public const string Explosion = "WobbletonExplosion";
    public const string Stripe = "WobbletonStripeFlash";
    public const string Firework = "WobbletonFirework";
    public const string Sparkle = "WobbletonSparkle";
    public const string Background = "WobbletonBackground";
    public const string StarMark = "WobbletonStarMark";
    public const string Hand = "WobbletonHand";
    public const string Dim = "WobbletonDim";

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    /// <summary>The treats' colours: light and dark for each.</summary>
    public static readonly (uint light, uint dark)[] Tints =
    [
        (0xFF8FA8, 0xE0475F), // heart biscuit
        (0x8FD0FF, 0x3C8FE0), // fish
        (0xA8E87A, 0x4FA83A), // catnip leaf
        (0xFFE07A, 0xF0A828), // star cookie
        (0xD3A8FF, 0x8A55D9), // yarn ball
        (0xFFB98A, 0xE8763A), // paw print
    ];

    /// <summary>
    /// The number is appended as it stands, so Item(5) gives "WobbletonItem5". Nothing checks the
    /// range: a number outside 0 to 5 yields a name that Define does not register.
    /// </summary>
    public static string Item(int c) => "WobbletonItem" + c;
    public static string StripedH(int c) => "WobbletonStripedH" + c;
    public static string StripedV(int c) => "WobbletonStripedV" + c;
    public static string Package(int c) => "WobbletonPackage" + c;
    /// <summary>
    /// Define registers 0, the bell, and 1, the toy mouse.
    /// </summary>
    public static string Ingredient(int k) => "WobbletonIngredient" + k;

    /// <summary>
    /// Drawing coordinates count from the top left corner with y growing downwards, which is why a
    /// shadow offset of (0, 6) falls below its shape.
    /// </summary>
    public static void Define(SpriteKit kit)
    {
        for (int i = 0; i < Colors; i++)
        {
            // The callbacks capture this copy. A for loop has a single variable for all its
            // rounds, so a callback that captured i and ran after the loop would see 6 and index
            // past the end of Tints.
            int c = i;
            kit.Define(Item(c), ItemSize, ItemSize, d => Treat(d, c, 1f));
            kit.Define(StripedH(c), ItemSize, ItemSize, d => Striped(d, c, true));
            kit.Define(StripedV(c), ItemSize, ItemSize, d => Striped(d, c, false));
            kit.Define(Package(c), ItemSize, ItemSize, d => Gift(d, c));
        }
        kit.Define(Bomb, ItemSize, ItemSize, RainbowYarn);
        kit.Define(Ingredient(0), ItemSize, ItemSize, Bell);
        kit.Define(Ingredient(1), ItemSize, ItemSize, Mouse);
        // Square and Square1 share one drawing and differ only in their two colours, so a change
        // to Cushion shows on both.
        kit.Define(Square, 120, 120, d => Cushion(d, 0xFFF4E4, 0xF3DFC6));
        kit.Define(Square1, 120, 120, d => Cushion(d, 0xFCE6E9, 0xF0CDD4));
        kit.Define(Plate, 150, 150, d => d.RoundRect(new Rect(2, 2, 146, 146), 34, VectorPaint.Solid(0x8A5A6A, 0.85f)));
        kit.Define(Block, 120, 120, d => Frosting(d, 0xFFB3D1, 0xF28AB3));
        kit.Define(DoubleBlock, 120, 120, d => Frosting(d, 0xD98AE8, 0xB061C9));
        kit.Define(WireBlock, 120, 120, Cage);
        kit.Define(SolidBlock, 120, 120, Box);
        kit.Define(Undestroyable, 120, 120, Stone);
        kit.Define(Thriving, 120, 120, Ivy);
        kit.Define(Outline1, 12, 120, d => d.Rectangle(new Rect(3, 4, 6, 112), VectorPaint.Solid(0xFFFFFF, 0.22f)));
        // Outline2 is an open corner along the left and top edges in faint white; Outline3 mirrors
        // it along the right and bottom edges in faint black. Together they read as a raised edge
        // lit from the top left.
        kit.Define(Outline2, 120, 120, d => d.Path(new VectorPath().MoveTo(6, 110).LineTo(6, 6).LineTo(110, 6), VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.18f), 6f)));
        kit.Define(Outline3, 120, 120, d => d.Path(new VectorPath().MoveTo(114, 10).LineTo(114, 114).LineTo(10, 114), VectorPaint.Stroke(Color.Hex(0x000000, 0.10f), 6f)));
        kit.Define(Arrow, 80, 60, d => d.Polygon([new Vector2(10, 8), new Vector2(70, 8), new Vector2(40, 54)], VectorPaint.Solid(0xFFD65C).WithShadow(new Vector2(0, 3), 2f, Color.Hex(0, 0.3f))));
        kit.Define(FiveSec, 60, 60, FiveSeconds);
        // The tips reach 90 from a centre at 100 here, and 70 from a centre at 80 for Sparkle,
        // which leaves 10 pixels for Burst's blur before the canvas ends.
        kit.Define(Explosion, 200, 200, d => Burst(d, 12, 90, 40));
        kit.Define(Sparkle, 160, 160, d => Burst(d, 8, 70, 22));
        kit.Define(Firework, 240, 240, Fireworks);
        kit.Define(Stripe, 1200, 80, d =>
        {
            // The blurred band goes down first so that the crisp, nearly opaque core painted over
            // it keeps its hard edge.
            d.RoundRect(new Rect(0, 10, 1200, 60), 30, VectorPaint.Solid(0xFFFFFF, 0.45f).Blurred(8f));
            d.RoundRect(new Rect(40, 28, 1120, 24), 12, VectorPaint.Solid(0xFFFFFF, 0.95f));
        });
        kit.Define(Background, 540, 960, Wallpaper, null, 50f);
        // The lesson's paw points with its top left toe, where the sprite's pivot is.
        kit.Define(Hand, 150, 170, Paw, new Vector2(0.3f, 0.85f));
        // A flat colour has no detail to lose, so 16 by 16 is enough even though the lesson
        // stretches it 200 times.
        kit.Define(Dim, 16, 16, d => d.Rectangle(new Rect(0, 0, 16, 16), VectorPaint.Solid(0x2A1A2A, 0.6f)));
        kit.Define(StarMark, 80, 80, d =>
        {
            var star = VectorPath.Star(d.Center, 34, 15);
            d.Path(star, VectorPaint.Stroke(s_ink, 5f));
            d.Path(star, VectorPaint.Linear(new Vector2(0, 6), new Vector2(0, 74), Color.Hex(0xFFF08A), Color.Hex(0xFFB52E)));
        });
    }

    // ---- treats ----

    private static void Treat(VectorDrawing d, int c, float scale)
    {
        // Tints is read before the shape is chosen, so a number outside 0 to 5 throws here and the
        // catch-all arm of the switch below can only mean 5.
        var (light, dark) = Tints[c];
        var m = d.Center;
        // Roughly half the treat's width: 62 at full scale, 58.9 at the 0.95 that Striped asks
        // for. The shapes scale with it, but line widths, eyes and mouth are fixed pixel sizes.
        float r = 62 * scale;
        // The light centre sits up and to the left of the middle, close to where the gloss goes at
        // the end, so both suggest the same light.
        var fill = VectorPaint.Radial(m - new Vector2(r * 0.3f, r * 0.4f), r * 1.6f, Color.Hex(light), Color.Hex(dark));
        var stroke = VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0x2A1A2A, 0.3f));
        VectorPath shape = c switch
        {
            0 => VectorPath.Heart(new Rect(m.X - r, m.Y - r * 0.95f, r * 2, r * 1.95f)),
            1 => Fish(m, r),
            2 => Leaf(m, r),
            3 => VectorPath.Star(m + new Vector2(0, 4), r * 1.05f, r * 0.55f),
            4 => new VectorPath().AddCircle(m, r * 0.9f),
            _ => new VectorPath().AddCircle(m + new Vector2(0, 6), r * 0.86f),
        };
        // The outline must come before the fill, which then covers the part of the line lying
        // inside the shape. Only the outline carries the shadow, so the fill does not add a second
        // one.
        d.Path(shape, stroke);
        d.Path(shape, fill);
        switch (c)
        {
            case 1:
                d.Circle(m + new Vector2(-r * 0.38f, -r * 0.08f), 7, VectorPaint.Solid(s_ink));
                d.Path(new VectorPath().MoveTo(m.X + r * 0.05f, m.Y - r * 0.3f).QuadTo(m.X + r * 0.25f, m.Y, m.X + r * 0.05f, m.Y + r * 0.3f), VectorPaint.Stroke(Color.Hex(dark), 5f));
                break;
            case 2:
                // The vein follows the diagonal between Leaf's two tips, at (-0.8r, 0.8r) and
                // (0.85r, -0.85r), and stops short of both. Moving the tips means moving this
                // line.
                d.Line(m + new Vector2(-r * 0.55f, r * 0.55f), m + new Vector2(r * 0.5f, -r * 0.5f), VectorPaint.Stroke(Color.Hex(0x2F7A2A), 6f));
                break;
            case 4:
                // Three strands 0.35r apart, about 22 pixels at full scale. Each starts and ends
                // 0.2r above its row and is pulled to 0.25r below it, so it sags like wound yarn.
                for (int k = -1; k <= 1; k++)
                    d.Path(new VectorPath().MoveTo(m.X - r * 0.75f, m.Y + k * r * 0.35f - r * 0.2f).QuadTo(m.X, m.Y + k * r * 0.35f + r * 0.25f, m.X + r * 0.75f, m.Y + k * r * 0.35f - r * 0.2f),
                        VectorPaint.Stroke(Color.Hex(dark), 5f));
                break;
            case 5:
                var pad = Color.Hex(0xFFF1E6);
                d.Ellipse(m + new Vector2(0, r * 0.28f), r * 0.36f, r * 0.28f, VectorPaint.Solid(pad));
                for (int k = 0; k < 4; k++)
                {
                    // Four toes fan over the pad from 1.15π to about 1.85π, evenly about 1.5π,
                    // which is straight up when y grows downwards. For k = 0 and r = 62 the toe
                    // lies about 28 left of the centre and 9 above it.
                    float a = MathF.PI * (1.15f + k * 0.233f);
                    d.Circle(m + new Vector2(MathF.Cos(a) * r * 0.5f, MathF.Sin(a) * r * 0.42f + r * 0.05f), r * 0.14f, VectorPaint.Solid(pad));
                }
                break;
        }
        // This runs after the yarn ball's strands are drawn, so they do not cross its eyes and
        // mouth.
        if (c is 0 or 3 or 4)
        {
            // A little face: these treats smile back.
            d.Circle(m + new Vector2(-r * 0.25f, -r * 0.02f), 6, VectorPaint.Solid(s_ink));
            d.Circle(m + new Vector2(r * 0.25f, -r * 0.02f), 6, VectorPaint.Solid(s_ink));
            d.Path(new VectorPath().MoveTo(m.X - 10, m.Y + 14).QuadTo(m.X, m.Y + 22, m.X + 10, m.Y + 14), VectorPaint.Stroke(s_ink, 4f));
        }
        // The gloss comes last because it has to lie over the fill and the details.
        d.Ellipse(m - new Vector2(r * 0.3f, r * 0.45f), r * 0.3f, r * 0.14f, VectorPaint.Solid(Color.White.WithAlpha(0.65f)));
    }

    /// <summary>
    /// Starts at the nose on the left and returns to it. The lower half mirrors the upper one about
    /// m.Y, and the two body curves meet the tail at 0.55r, 0.1r above and below the middle, so a
    /// change above needs its twin below.
    /// </summary>
    private static VectorPath Fish(Vector2 m, float r) => new VectorPath()
        .MoveTo(m.X - r, m.Y)
        .CubicTo(m.X - r * 0.6f, m.Y - r * 0.8f, m.X + r * 0.3f, m.Y - r * 0.75f, m.X + r * 0.55f, m.Y - r * 0.1f)
        .LineTo(m.X + r, m.Y - r * 0.6f).LineTo(m.X + r * 0.92f, m.Y).LineTo(m.X + r, m.Y + r * 0.6f)
        .LineTo(m.X + r * 0.55f, m.Y + r * 0.1f)
        .CubicTo(m.X + r * 0.3f, m.Y + r * 0.75f, m.X - r * 0.6f, m.Y + r * 0.8f, m.X - r, m.Y).Close();

    /// <summary>
    /// Two curves between a lower left and an upper right tip. No point or control point is further
    /// than r from m along either axis, so the leaf stays within a square of side 2r; Ivy counts on
    /// that near the tile's edge.
    /// </summary>
    private static VectorPath Leaf(Vector2 m, float r) => new VectorPath()
        .MoveTo(m.X - r * 0.8f, m.Y + r * 0.8f)
        .CubicTo(m.X - r * 1.0f, m.Y - r * 0.2f, m.X - r * 0.2f, m.Y - r * 1.0f, m.X + r * 0.85f, m.Y - r * 0.85f)
        .CubicTo(m.X + r * 1.0f, m.Y + r * 0.2f, m.X + r * 0.2f, m.Y + r * 1.0f, m.X - r * 0.8f, m.Y + r * 0.8f).Close();

    /// <summary>
    /// Layers a soft glow in the treat's light colour, the treat at 95 percent and then white bars.
    /// The smaller treat leaves more of the glow showing round it.
    /// </summary>
    private static void Striped(VectorDrawing d, int c, bool horizontal)
    {
        d.Circle(d.Center, 84, VectorPaint.Solid(Color.Hex(Tints[c].light, 0.55f)).Blurred(10f));
        Treat(d, c, 0.95f);
        // Save and Restore bracket the clip so that it limits only the bars. The clip is a circle
        // of radius 70, not the treat's own outline.
        d.Save();
        d.Clip(new VectorPath().AddCircle(d.Center, 70));
        for (int k = -2; k <= 2; k++)
        {
            // Five bars 26 apart, each 10 thick and centred on the canvas middle at 90. Their near
            // edges fall at 33, 59, 85, 111 and 137.
            var off = k * 26f;
            if (horizontal) d.Rectangle(new Rect(0, 90 + off - 5, 180, 10), VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
            else d.Rectangle(new Rect(90 + off - 5, 0, 10, 180), VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
        }
        d.Restore();
    }

    /// <summary>
    /// Unlike Striped this does not call Treat: only the colours tell which treat is wrapped, so
    /// the gradient of the box has to carry the match.
    /// </summary>
    private static void Gift(VectorDrawing d, int c)
    {
        var (light, dark) = Tints[c];
        var box = new Rect(22, 34, 136, 126);
        d.RoundRect(box, 22, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0x2A1A2A, 0.3f)));
        d.RoundRect(box, 22, VectorPaint.Linear(new Vector2(0, 34), new Vector2(0, 160), Color.Hex(light), Color.Hex(dark)));
        d.Rectangle(new Rect(80, 34, 20, 126), VectorPaint.Solid(0xFFFFFF, 0.9f));
        d.Rectangle(new Rect(22, 86, 136, 18), VectorPaint.Solid(0xFFFFFF, 0.9f));
        // The two loops overlap between x 88 and 92, and the knot drawn next covers that crossing.
        d.Ellipse(new Vector2(70, 28), 22, 14, VectorPaint.Stroke(Color.White, 9f));
        d.Ellipse(new Vector2(110, 28), 22, 14, VectorPaint.Stroke(Color.White, 9f));
        d.Circle(new Vector2(90, 32), 10, VectorPaint.Solid(Color.White));
        d.Ellipse(new Vector2(52, 56), 18, 8, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
    }

    private static void RainbowYarn(VectorDrawing d)
    {
        var m = d.Center;
        d.Circle(m, 82, VectorPaint.Solid(0xFFFFFF, 0.5f).Blurred(10f));
        d.Circle(m, 64, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0x2A1A2A, 0.3f)));
        d.Save();
        d.Clip(new VectorPath().AddCircle(m, 64));
        // The bands are the ball's only body fill. Six steps of 22 from y 26 reach 158, past the
        // circle's lower edge at 154, and the height of 23 laps each band one pixel over the next
        // so no seam shows.
        for (int k = 0; k < Colors; k++)
            d.Rectangle(new Rect(0, 26 + k * 22, 180, 23), VectorPaint.Solid(Tints[k].dark));
        for (int k = -2; k <= 2; k++)
            d.Path(new VectorPath().MoveTo(m.X - 70, m.Y + k * 24 - 20).QuadTo(m.X, m.Y + k * 24 + 24, m.X + 70, m.Y + k * 24 - 20), VectorPaint.Stroke(Color.White.WithAlpha(0.45f), 4f));
        d.Restore();
        d.Ellipse(m - new Vector2(20, 30), 20, 10, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        // Drawn after Restore because the loose end runs outside the ball, from (140, 130) to
        // (170, 170), and the clip would cut it away.
        d.Path(new VectorPath().MoveTo(m.X + 50, m.Y + 40).QuadTo(m.X + 86, m.Y + 50, m.X + 80, m.Y + 80), VectorPaint.Stroke(Color.Hex(Tints[4].dark), 6f));
    }

    private static void Bell(VectorDrawing d)
    {
        var m = d.Center;
        // The body sits 6 below the canvas centre, spanning y 36 to 156, which leaves room for the
        // red cap that starts at y 20.
        d.Circle(m + new Vector2(0, 6), 60, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0x2A1A2A, 0.3f)));
        d.Circle(m + new Vector2(0, 6), 60, VectorPaint.Radial(m - new Vector2(18, 20), 100, Color.Hex(0xFFF2A0), Color.Hex(0xE8A628)));
        d.Line(m + new Vector2(-50, -4), m + new Vector2(50, -4), VectorPaint.Stroke(Color.Hex(0xB87A18), 6f));
        d.Circle(m + new Vector2(0, 30), 10, VectorPaint.Solid(s_ink));
        d.Line(m + new Vector2(0, 38), m + new Vector2(0, 60), VectorPaint.Stroke(s_ink, 5f));
        d.RoundRect(new Rect(m.X - 20, m.Y - 70, 40, 18), 8, VectorPaint.Solid(0xE0475F));
        d.Ellipse(m - new Vector2(22, 26), 16, 8, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
    }

    private static void Mouse(VectorDrawing d)
    {
        // Lowered by 10 so the ears, which rise 62 above this point, have room at the top.
        var m = d.Center + new Vector2(0, 10);
        // The gradient is placed in canvas coordinates and shared by body and ears, so they shade
        // as one lit object.
        var grey = VectorPaint.Radial(m - new Vector2(20, 20), 100, Color.Hex(0xE6E1EE), Color.Hex(0xA59DB8));
        // The tail is painted before the body so that the body hides its root.
        d.Path(new VectorPath().MoveTo(m.X + 55, m.Y + 20).QuadTo(m.X + 90, m.Y + 40, m.X + 70, m.Y + 70), VectorPaint.Stroke(Color.Hex(0xFF9EB8), 6f));
        d.Ellipse(m, 66, 46, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0x2A1A2A, 0.3f)));
        d.Ellipse(m, 66, 46, grey);
        d.Circle(m + new Vector2(-30, -40), 22, VectorPaint.Stroke(s_ink, 6f));
        d.Circle(m + new Vector2(-30, -40), 21, grey);
        d.Circle(m + new Vector2(-30, -40), 11, VectorPaint.Solid(0xFF9EB8));
        d.Circle(m + new Vector2(-44, -6), 6, VectorPaint.Solid(s_ink));
        d.Circle(m + new Vector2(-66, 6), 7, VectorPaint.Solid(0xFF7A9C));
    }

    /// <summary>
    /// The pivot given in Define, 0.3 across and 0.85 up a 150 by 170 canvas, is 45 from the left
    /// and 25.5 from the top, inside the first toe at (45, 30). Moving that toe means moving the
    /// pivot too.
    /// </summary>
    private static void Paw(VectorDrawing d)
    {
        var fur = VectorPaint.Radial(new Vector2(70, 90), 110, Color.Hex(0xFFE2C4), Color.Hex(0xF2B27E));
        var line = VectorPaint.Stroke(s_ink, 6f).WithShadow(new Vector2(0, 6), 5f, Color.Hex(0x2A1A2A, 0.35f));
        var body = new VectorPath().AddRoundRect(new Rect(35, 70, 90, 96), 44);
        d.Path(body, line);
        d.Path(body, fur);
        (float x, float y, float r)[] toes = [(45, 30, 20), (82, 20, 20), (116, 38, 18)];
        // Toes come after the palm so their outlines stay whole where they overlap it.
        foreach (var (x, y, r) in toes)
        {
            d.Circle(new Vector2(x, y), r, line);
            d.Circle(new Vector2(x, y), r, fur);
            d.Circle(new Vector2(x, y + 3), r * 0.5f, VectorPaint.Solid(0xFF9EB8));
        }
        d.Ellipse(new Vector2(80, 120), 26, 20, VectorPaint.Solid(0xFF9EB8));
    }

    // ---- board ----

    private static void Cushion(VectorDrawing d, uint light, uint dark)
    {
        // Inset by 3 on each side, so the rounded square has a clear margin within its 120 pixel
        // cell.
        d.RoundRect(new Rect(3, 3, 114, 114), 18, VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 120), Color.Hex(light), Color.Hex(dark)));
        d.RoundRect(new Rect(10, 8, 100, 40), 14, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    private static void Frosting(VectorDrawing d, uint light, uint dark)
    {
        var path = new VectorPath().MoveTo(6, 30);
        // Five scallops of 21.6 span exactly 108, from x 6 to 114, where the right side begins.
        // The first peaks near x 16.8; with its control point at y 8 and its ends at 30, the curve
        // tops out at 19.
        for (int k = 0; k < 5; k++) path.QuadTo(6 + k * 21.6f + 10.8f, 8, 6 + (k + 1) * 21.6f, 30);
        path.LineTo(114, 108).QuadTo(114, 114, 108, 114).LineTo(12, 114).QuadTo(6, 114, 6, 108).Close();
        // The slight transparency lets whatever lies under the block show through faintly.
        d.Path(path, VectorPaint.Linear(new Vector2(0, 10), new Vector2(0, 114), Color.Hex(light, 0.9f), Color.Hex(dark, 0.9f)));
        d.Circle(new Vector2(34, 60), 5, VectorPaint.Solid(0xFFFFFF, 0.8f));
        d.Circle(new Vector2(80, 80), 4, VectorPaint.Solid(0xFFF08A, 0.9f));
        d.Circle(new Vector2(60, 44), 4, VectorPaint.Solid(0x8FD0FF, 0.9f));
    }

    /// <summary>
    /// There is no fill, so the piece behind the ropes stays visible between them.
    /// </summary>
    private static void Cage(VectorDrawing d)
    {
        var rope = VectorPaint.Stroke(Color.Hex(0xC9542F), 9f).WithShadow(new Vector2(0, 3), 2f, Color.Hex(0, 0.35f));
        for (int k = 0; k < 3; k++)
        {
            // The same number places an upright and a level rope, at 22, 60 and 98, which keeps
            // the grid square and centred on 60.
            float x = 22 + k * 38;
            d.Line(new Vector2(x, 6), new Vector2(x, 114), rope);
            d.Line(new Vector2(6, x), new Vector2(114, x), rope);
        }
        // The frame is painted last to cover the rope ends.
        d.RoundRect(new Rect(4, 4, 112, 112), 14, VectorPaint.Stroke(Color.Hex(0xA83E22), 7f));
    }

    /// <summary>
    /// The tape runs down the middle from x 48 to 72, and the two small arcs lie at equal distances
    /// on either side of it, like closed eyes.
    /// </summary>
    private static void Box(VectorDrawing d)
    {
        d.RoundRect(new Rect(6, 10, 108, 104), 10, VectorPaint.Stroke(s_ink, 6f).WithShadow(new Vector2(0, 4), 3f, Color.Hex(0, 0.3f)));
        d.RoundRect(new Rect(6, 10, 108, 104), 10, VectorPaint.Linear(new Vector2(0, 10), new Vector2(0, 114), Color.Hex(0xE2B47A), Color.Hex(0xC08A4E)));
        d.Rectangle(new Rect(48, 10, 24, 104), VectorPaint.Solid(0xF3DDB0, 0.8f));
        d.Path(new VectorPath().MoveTo(30, 70).QuadTo(40, 62, 50, 70), VectorPaint.Stroke(s_ink, 4f));
        d.Path(new VectorPath().MoveTo(70, 70).QuadTo(80, 62, 90, 70), VectorPaint.Stroke(s_ink, 4f));
    }

    private static void Stone(VectorDrawing d)
    {
        d.RoundRect(new Rect(5, 5, 110, 110), 26, VectorPaint.Stroke(s_ink, 6f));
        d.RoundRect(new Rect(5, 5, 110, 110), 26, VectorPaint.Radial(new Vector2(40, 36), 120, Color.Hex(0xC9C4D6), Color.Hex(0x7E7890)));
        d.Circle(new Vector2(80, 78), 10, VectorPaint.Solid(0x6A647C, 0.6f));
        d.Circle(new Vector2(40, 84), 6, VectorPaint.Solid(0x6A647C, 0.6f));
        d.Ellipse(new Vector2(40, 30), 20, 8, VectorPaint.Solid(0xFFFFFF, 0.4f));
    }

    private static void Ivy(VectorDrawing d)
    {
        d.RoundRect(new Rect(4, 4, 112, 112), 20, VectorPaint.Solid(0x3F8A3B, 0.9f));
        for (int k = 0; k < 7; k++)
        {
            // Remainders scatter the seven leaves without random numbers, so the tile looks the
            // same each time. For k = 2, 74 gives x 94 and 106 wraps to 22, giving y 42. The
            // centres start at 20, which keeps an 18 pixel leaf inside the tile.
            var c = new Vector2(20 + (k * 37) % 84, 20 + (k * 53) % 84);
            d.Path(Leaf(c, 18), VectorPaint.Solid(k % 2 == 0 ? 0x6CCB5Fu : 0x8EDB6Au));
        }
    }

    private static void FiveSeconds(VectorDrawing d)
    {
        d.Circle(d.Center, 26, VectorPaint.Solid(0x4FA9F0).WithShadow(new Vector2(0, 2), 2f, Color.Hex(0, 0.3f)));
        d.Text("+5", new Vector2(30, 40), 26, VectorPaint.Solid(Color.White), true, 0.5f);
    }

    /// <summary>
    /// The arguments come as ray count, tip radius and notch radius. The solid core is 0.9 of the
    /// notch radius, so it stays inside the star's body and only the rays look soft.
    /// </summary>
    private static void Burst(VectorDrawing d, int rays, float outer, float inner)
    {
        var m = d.Center;
        d.Path(VectorPath.Star(m, outer, inner, rays), VectorPaint.Solid(Color.White.WithAlpha(0.9f)).Blurred(2f));
        d.Circle(m, inner * 0.9f, VectorPaint.Solid(Color.White));
    }

    private static void Fireworks(VectorDrawing d)
    {
        var m = d.Center;
        for (int k = 0; k < 14; k++)
        {
            float a = k * MathF.PI * 2f / 14f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            d.Line(m + dir * 30, m + dir * 100, VectorPaint.Stroke(Color.White.WithAlpha(0.9f), 8f));
            // The dots end 116 from the centre, just inside the canvas half of 120; longer rays
            // would need a larger canvas.
            d.Circle(m + dir * 108, 8, VectorPaint.Solid(Color.White));
        }
    }

    // The board's backdrop: the cat's cosy playroom wallpaper with hearts and paws.
    private static void Wallpaper(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, h), Color.Hex(0xFFE3EC), Color.Hex(0xFFD1C2)));
        // White stripes 36 wide repeat each 96 pixels from x 30; the sixth runs from 510 to 546
        // and is cut by the canvas edge at 540.
        for (int x = 0; x < 6; x++)
            d.Rectangle(new Rect(x * 96 + 30, 0, 36, h), VectorPaint.Solid(0xFFFFFF, 0.18f));
        for (int k = 0; k < 18; k++)
        {
            // Whole-number remainders spread hearts and paws in a fixed pattern: k = 1 puts a paw
            // at (137, 211), k = 2 a heart at (274, 422). The point is a heart's top left corner
            // but the centre of a paw's pad.
            var p = new Vector2((k * 137) % (int)w, (k * 211) % (int)h);
            if (k % 2 == 0) d.Path(VectorPath.Heart(new Rect(p.X, p.Y, 34, 30)), VectorPaint.Solid(0xFF8FB8, 0.35f));
            else
            {
                d.Circle(p, 12, VectorPaint.Solid(0xE8A0B4, 0.35f));
                d.Circle(p + new Vector2(-14, -14), 5, VectorPaint.Solid(0xE8A0B4, 0.35f));
                d.Circle(p + new Vector2(0, -19), 5, VectorPaint.Solid(0xE8A0B4, 0.35f));
                d.Circle(p + new Vector2(14, -14), 5, VectorPaint.Solid(0xE8A0B4, 0.35f));
            }
        }
        // The floor is painted after the motifs and hides those that land on it, such as the heart
        // of k = 4 at y 844, below the floor's edge at 840.
        d.Rectangle(new Rect(0, h - 120, w, 120), VectorPaint.Linear(new Vector2(0, h - 120), new Vector2(0, h), Color.Hex(0xC98E6A), Color.Hex(0xA86E4E)));
        for (int x = 0; x < 9; x++) d.Line(new Vector2(x * 64, h - 120), new Vector2(x * 64 + 20, h), VectorPaint.Stroke(Color.Hex(0x8E5A3E, 0.4f), 3f));
    }
}
