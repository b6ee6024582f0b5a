/*
 * Draws the game's pictures as vector shapes and registers them with a SpriteKit under fixed
 * names. Define is the way in: it gives the kit a name, a canvas size, a drawing method, a pivot
 * and a pixels-per-unit figure for each picture. The drawing methods share a few helpers for
 * outlines, gradients, highlights and faces, and they paint from back to front, so the order of
 * their calls decides what covers what. Their coordinates are plain numbers fitted to the canvas
 * sizes given in Define, with y growing downwards, so a size and its drawing have to change
 * together.
 */
namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The bubble shooter's pictures, in the kit's cartoon style (dark outlines, gradients, a soft shadow, a glossy
/// highlight): six bubbles with a little sign each, four fruit heroes in their bubbles, the white thrower cat (and
/// its sad face), the walls and borders, the play and map backgrounds, the map's stage tabs, digits and marker, the
/// menu's title and the fade.
/// </summary>
public static class BubbleShooterArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// The order agrees with BubbleShooterLevelData.BubbleTemplateIndex: red 0, pink 1, blue 2,
    /// green 3, yellow 4, rose 5. Reordering one without the other would make the two disagree
    /// about which colour an index means. Each name also needs an entry in s_colours.
    /// </summary>
    public static readonly string[] Colours = ["red", "pink", "blue", "green", "yellow", "rose"];
    /// <summary>
    /// Kept in the order of BubbleShooterLevelData.HeroTemplateIndex: banana 0, carrot 1, pear 2,
    /// plum 3.
    /// </summary>
    public static readonly string[] HeroKinds = ["banana", "carrot", "pear", "plum"];

    /// <summary>
    /// Define and whoever looks a picture up build the name the same way, so Bubble("red") gives
    /// "BubbleShooterBubble_red" on both sides. The colour is not checked: a word outside Colours
    /// yields a name that Define does not register.
    /// </summary>
    public static string Bubble(string colour) => "BubbleShooterBubble_" + colour;
    public static string Hero(string kind) => "BubbleShooterHero_" + kind;
    /// <summary>
    /// Define registers 0 to 9 only, so a longer number has to be shown as several pictures, one
    /// for each figure.
    /// </summary>
    public static string Digit(int d) => "BubbleShooterDigit" + d;

    public const string Cat = "BubbleShooterCat";
    public const string CatSad = "BubbleShooterCatSad";
    public const string Wall = "BubbleShooterWall";
    public const string TopBorder = "BubbleShooterTopBorder";
    public const string RescueLine = "BubbleShooterRescueLine";
    public const string LosingLine = "BubbleShooterLosingLine";
    public const string Background = "BubbleShooterBackground";
    public const string MapTile = "BubbleShooterMapTile";
    /// <summary>
    /// These tab names differ from BubbleShooterStageInfo.TabColor and TabGray, which hold resource
    /// paths; the two sets cannot be swapped for each other.
    /// </summary>
    public const string TabColor = "BubbleShooterTabColor";
    public const string TabGray = "BubbleShooterTabGray";
    public const string Marker = "BubbleShooterYouAreHere";
    public const string Fade = "BubbleShooterFade";
    public const string Title = "BubbleShooterTitle";
    public const string Swap = "BubbleShooterSwap";
    public const string AimDot = "BubbleShooterAimDot";
    public const string Basket = "BubbleShooterBasket";

    public const string Paw = "BubbleShooterPaw";

    /// <summary>Where a stage's button lies across the map: the path winds left and right from stage to stage.</summary>
    public static float PathX(int stage) => 330f * MathF.Sin((stage - 1) * 0.62f);

    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    /// <summary>
    /// Light lies at the off-centre middle of a bubble's radial gradient and Dark at its outer end.
    /// DrawBubble indexes this table directly, so a colour listed in Colours but absent here throws
    /// when its bubble is drawn.
    /// </summary>
    private static readonly Dictionary<string, (uint Light, uint Dark)> s_colours = new()
    {
        ["red"] = (0xFF8A80, 0xE0383E), ["pink"] = (0xFFC2E2, 0xF272B4), ["blue"] = (0x9FDCFF, 0x3A8FE0),
        ["green"] = (0xB5F09A, 0x45B048), ["yellow"] = (0xFFF09A, 0xF2B322), ["rose"] = (0xE2C4FF, 0x9A62E0),
    };

    public static void Define(SpriteKit kit)
    {
        var centre = new Vector2(0.5f, 0.5f);
        foreach (var c in Colours)
        {
            string colour = c;
            kit.Define(Bubble(colour), 168, 168, d => DrawBubble(d, colour), centre, PixelsPerUnit);
        }
        foreach (var k in HeroKinds)
        {
            string kind = k;
            kit.Define(Hero(kind), 168, 168, d => DrawHero(d, kind), centre, PixelsPerUnit);
        }
        for (int i = 0; i < 10; i++)
        {
            // The copy matters: a for variable is shared by all the lambdas made in the loop, so
            // one that ran after the loop would see 10 instead of its own digit.
            int digit = i;
            kit.Define(Digit(digit), 64, 88, d => DrawDigit(d, digit), centre, PixelsPerUnit);
        }
        // The two cats have the same canvas, pivot and scale, so one can take the other's place
        // without the picture shifting or changing size.
        kit.Define(Cat, 340, 340, d => DrawCat(d, sad: false), new Vector2(0.5f, 0f), PixelsPerUnit);
        kit.Define(CatSad, 340, 340, d => DrawCat(d, sad: true), new Vector2(0.5f, 0f), PixelsPerUnit);
        // A lower pixels-per-unit figure makes a picture larger in the world from the same canvas.
        // The wall is 1200 / 50 = 24 units high, and the background 960 / 40 = 24 units as well,
        // so the two match in height.
        kit.Define(Wall, 70, 1200, DrawWall, centre, 50f);
        kit.Define(TopBorder, 1400, 190, DrawTopBorder, centre, PixelsPerUnit);
        kit.Define(RescueLine, 1400, 60, DrawRescueLine, centre, PixelsPerUnit);
        kit.Define(LosingLine, 1400, 40, DrawLosingLine, centre, PixelsPerUnit);
        kit.Define(Background, 540, 960, DrawBackground, centre, 40f);
        kit.Define(MapTile, 540, 960, DrawMapTile, centre, 50f);
        kit.Define(TabColor, 200, 200, d => DrawTab(d, open: true), centre, PixelsPerUnit);
        kit.Define(TabGray, 200, 200, d => DrawTab(d, open: false), centre, PixelsPerUnit);
        kit.Define(Marker, 170, 200, DrawMarker, new Vector2(0.5f, 0f), PixelsPerUnit);
        // One flat colour without any detail, so a tiny canvas is enough however far the picture
        // is stretched.
        kit.Define(Fade, 16, 16, d => d.Rectangle(new Rect(0, 0, 16, 16), VectorPaint.Solid(0x2A1A35)), centre, PixelsPerUnit);
        kit.Define(Title, 900, 330, DrawTitle, centre, PixelsPerUnit);
        kit.Define(Swap, 96, 96, DrawSwap, centre, PixelsPerUnit);
        kit.Define(AimDot, 32, 32, d => d.Circle(new Vector2(16, 16), 12, VectorPaint.Solid(Color.White)), centre, PixelsPerUnit);
        kit.Define(Paw, 48, 42, DrawPaw, centre, PixelsPerUnit);
        kit.Define(Basket, 420, 190, DrawBasket, new Vector2(0.5f, 0f), PixelsPerUnit);
    }

    private static VectorPaint Shadowed(VectorPaint p) => p.WithShadow(new Vector2(0, 5), 4f, s_shadow);

    /// <summary>
    /// The ends are y positions on the canvas, not shares of the shape, so callers pass the shape's
    /// own top and bottom. Colour a is at the top and b at the bottom.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, uint a, uint b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), Color.Hex(a), Color.Hex(b));

    private static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 7f)
    {
        // The stroke goes first and the fill covers its inner half, so a width of 7 leaves about
        // 3.5 pixels of outline showing. The shadow hangs on the stroke for the same reason:
        // whatever falls inside the shape is hidden by an opaque fill.
        d.Path(path, Shadowed(VectorPaint.Stroke(s_ink, width)));
        d.Path(path, fill);
    }

    /// <summary>
    /// The gradient runs from c.Y - ry to c.Y + ry, exactly the ellipse's height, so the white
    /// fades to nothing at the lower rim and leaves no visible edge there.
    /// </summary>
    private static void Gloss(VectorDrawing d, Vector2 c, float rx, float ry, float alpha = 0.6f) =>
        d.Ellipse(c, rx, ry, VectorPaint.Linear(new Vector2(0, c.Y - ry), new Vector2(0, c.Y + ry),
            Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f)));

    private static VectorPath Circle(Vector2 c, float r) => new VectorPath().AddCircle(c, r);

    // ---- bubbles ----

    private static void DrawBubble(VectorDrawing d, string colour)
    {
        // Throws for a colour that s_colours does not hold, before anything is drawn.
        var (light, dark) = s_colours[colour];
        var c = new Vector2(84, 84);
        var body = Circle(c, 76);
        // Radius 76 plus half of the 6 pixel stroke reaches 79 from the centre at 84, which leaves
        // 5 pixels free on each side of the 168 pixel canvas. A larger body or stroke has to fit
        // in that margin or be cut off.
        d.Path(body, VectorPaint.Stroke(s_ink, 6f));
        d.Path(body, VectorPaint.Radial(new Vector2(64, 58), 100f, Color.Hex(light), Color.Hex(dark)));
        // A ring of light round the rim, as a soap bubble has.
        d.Path(Circle(c, 66), VectorPaint.Stroke(Color.White.WithAlpha(0.25f), 5f));
        // The sign sits 6 pixels below the bubble's centre to leave room for the highlight, which
        // ends at y 44 + 16 = 60; the blue drop's tip, for instance, starts at 64.
        DrawSign(d, colour, new Vector2(84, 90), Color.White.WithAlpha(0.85f));
        Gloss(d, new Vector2(60, 44), 30, 16, 0.75f);
        d.Circle(new Vector2(122, 118), 6, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
    }

    // Each colour carries its own little sign, so the colours tell apart at a glance.
    private static void DrawSign(VectorDrawing d, string colour, Vector2 at, Color ink)
    {
        var paint = VectorPaint.Solid(ink);
        switch (colour)
        {
            case "red":
                d.Path(VectorPath.Heart(new Rect(at.X - 24, at.Y - 22, 48, 44)), paint);
                break;
            case "pink":
                for (int i = 0; i < 5; i++)
                {
                    // Subtracting a quarter turn puts the first petal straight up. Neighbouring
                    // petals lie about 16.5 pixels apart and are 22 across, so they overlap into
                    // one flower, and the yellow disc drawn afterwards covers the middle.
                    float a = i * MathF.Tau / 5f - MathF.PI / 2f;
                    d.Circle(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 14f, 11, paint);
                }
                d.Circle(at, 9, VectorPaint.Solid(Color.Hex(0xF2B322)));
                break;
            case "blue":
                d.Path(new VectorPath().MoveTo(at.X, at.Y - 26).CubicTo(at.X + 8, at.Y - 10, at.X + 20, at.Y, at.X + 20, at.Y + 10)
                    .CubicTo(at.X + 20, at.Y + 24, at.X - 20, at.Y + 24, at.X - 20, at.Y + 10).CubicTo(at.X - 20, at.Y, at.X - 8, at.Y - 10, at.X, at.Y - 26).Close(), paint);
                break;
            case "green":
                d.Path(new VectorPath().MoveTo(at.X - 22, at.Y + 18).CubicTo(at.X - 24, at.Y - 14, at.X + 4, at.Y - 26, at.X + 24, at.Y - 22)
                    .CubicTo(at.X + 24, at.Y + 4, at.X + 2, at.Y + 22, at.X - 22, at.Y + 18).Close(), paint);
                // The vein uses the same value as green's Dark in s_colours, so it looks as if the
                // bubble shows through the leaf. It is a separate literal and has to be changed
                // along with the table.
                d.Line(at + new Vector2(-20, 16), at + new Vector2(12, -12), VectorPaint.Stroke(Color.Hex(0x45B048, 0.6f), 3f));
                break;
            case "yellow":
                d.Path(VectorPath.Star(at, 27, 12), paint);
                break;
            // Among the listed colours only rose arrives here. An unknown one does not, because
            // DrawBubble's table lookup throws first.
            default:
                // A paw: a pad and four toes.
                d.Ellipse(at + new Vector2(0, 8), 15, 12, paint);
                d.Circle(at + new Vector2(-17, -6), 6.5f, paint);
                d.Circle(at + new Vector2(-6, -15), 6.5f, paint);
                d.Circle(at + new Vector2(6, -15), 6.5f, paint);
                d.Circle(at + new Vector2(17, -6), 6.5f, paint);
                break;
        }
    }

    // ---- heroes: a fruit friend with a face, trapped in a clear bubble ----

    private static void DrawHero(VectorDrawing d, string kind)
    {
        var c = new Vector2(84, 84);
        // The same centre and radius as in DrawBubble, so heroes and bubbles have bodies of equal
        // size. This see-through body is painted before the fruit, and the rim and highlight after
        // it, which makes the fruit appear to be inside.
        d.Path(Circle(c, 76), VectorPaint.Radial(new Vector2(70, 64), 96f, Color.Hex(0xFFFFFF, 0.55f), Color.Hex(0xBFE8FF, 0.45f)));
        switch (kind)
        {
            case "banana":
                Outlined(d, new VectorPath().MoveTo(40, 62).CubicTo(48, 118, 108, 132, 134, 96).CubicTo(132, 90, 126, 88, 120, 92)
                    .CubicTo(100, 112, 64, 104, 56, 60).Close(), Vertical(60, 130, 0xFFF27A, 0xF2C22E), 6f);
                d.Path(new VectorPath().MoveTo(40, 62).LineTo(46, 48).LineTo(56, 60).Close(), VectorPaint.Solid(0x8A6A3A));
                Face(d, new Vector2(90, 100), 0.8f);
                break;
            case "carrot":
                Outlined(d, VectorPath.Polygon([new(58, 60), new(110, 60), new(88, 140), new(80, 140)]), Vertical(60, 140, 0xFFB062, 0xF07A22), 6f);
                // The leaves stand at x 72, 84 and 96 and reach from y 28 to 64, the span given to
                // their gradient. The carrot's top edge is at 60, so they overlap it by 4 pixels
                // and no gap shows.
                for (int i = 0; i < 3; i++)
                    Outlined(d, new VectorPath().AddEllipse(new Vector2(72 + i * 12, 46), 7, 18), Vertical(28, 64, 0x8FE07A, 0x3FA046), 4f);
                Face(d, new Vector2(84, 86), 0.8f);
                break;
            case "pear":
                Outlined(d, new VectorPath().MoveTo(84, 40).CubicTo(104, 40, 104, 70, 112, 84).CubicTo(132, 118, 112, 140, 84, 140)
                    .CubicTo(56, 140, 36, 118, 56, 84).CubicTo(64, 70, 64, 40, 84, 40).Close(), Vertical(40, 140, 0xD8F27A, 0x8CC43A), 6f);
                d.Line(new Vector2(84, 42), new Vector2(90, 28), VectorPaint.Stroke(Color.Hex(0x8A6A3A), 5f));
                Face(d, new Vector2(84, 108), 0.9f);
                break;
            // Draws the plum, and also any kind without a case of its own: unlike the bubbles,
            // heroes have no table lookup that would throw.
            default:
                Outlined(d, new VectorPath().AddCircle(new Vector2(84, 92), 44), VectorPaint.Radial(new Vector2(70, 76), 60f, Color.Hex(0xC79AF2), Color.Hex(0x7A42B8)), 6f);
                Outlined(d, new VectorPath().AddEllipse(new Vector2(98, 48), 14, 7), Vertical(40, 56, 0x8FE07A, 0x3FA046), 4f);
                Face(d, new Vector2(84, 96), 1f);
                break;
        }
        d.Path(Circle(c, 76), VectorPaint.Stroke(Color.Hex(0x7FB8E0, 0.9f), 5f));
        Gloss(d, new Vector2(58, 42), 28, 14, 0.8f);
    }

    /// <summary>
    /// The scale applies to offsets, radii and the mouth's stroke but not to the anchor, so the
    /// face shrinks around that point. With s = 0.8 the eyes lie 10.4 pixels to either side with a
    /// radius of 4.8. Both glints are shifted the same way from their eyes, so the two look in one
    /// direction.
    /// </summary>
    private static void Face(VectorDrawing d, Vector2 at, float s)
    {
        d.Circle(at + new Vector2(-13, -4) * s, 6 * s, VectorPaint.Solid(s_ink));
        d.Circle(at + new Vector2(13, -4) * s, 6 * s, VectorPaint.Solid(s_ink));
        d.Circle(at + new Vector2(-11, -6) * s, 2 * s, VectorPaint.Solid(Color.White));
        d.Circle(at + new Vector2(15, -6) * s, 2 * s, VectorPaint.Solid(Color.White));
        d.Path(new VectorPath().MoveTo(at + new Vector2(-7, 6) * s).QuadTo(at + new Vector2(0, 13) * s, at + new Vector2(7, 6) * s), VectorPaint.Stroke(s_ink, 3.5f * s));
        d.Circle(at + new Vector2(-21, 5) * s, 5 * s, VectorPaint.Solid(0xFF8FB8, 0.6f));
        d.Circle(at + new Vector2(21, 5) * s, 5 * s, VectorPaint.Solid(0xFF8FB8, 0.6f));
    }

    // ---- the thrower: a round white cat, paws up to hold the bubble ----

    private static void DrawCat(VectorDrawing d, bool sad)
    {
        // One gradient over the whole figure, shared by ears, head, body and paws, so the shading
        // runs on from part to part instead of starting anew in each.
        var white = Vertical(60, 320, 0xFFFFFF, 0xE6E2F0);
        // Tail curling round the side.
        d.Path(new VectorPath().MoveTo(250, 290).CubicTo(330, 280, 330, 190, 290, 170), Shadowed(VectorPaint.Stroke(s_ink, 30f)));
        // The tail is an open line, so its outline comes from two strokes on one path: 30 wide in
        // ink, then 20 in near white, leaving 5 on each side. The path starts inside the body's
        // ellipse, which is drawn next and hides the root.
        d.Path(new VectorPath().MoveTo(250, 290).CubicTo(330, 280, 330, 190, 290, 170), VectorPaint.Stroke(Color.Hex(0xF4F2FA), 20f));
        // Body.
        Outlined(d, new VectorPath().AddEllipse(new Vector2(170, 250), 110, 80), white);
        d.Ellipse(new Vector2(170, 262), 60, 48, VectorPaint.Solid(0xFFF1F6));
        // Head with ears.
        var ears = new VectorPath().MoveTo(82, 110).LineTo(96, 20).LineTo(150, 70).Close().MoveTo(258, 110).LineTo(244, 20).LineTo(190, 70).Close();
        // Ears and their pink insides come before the head, because their lower corners lie inside
        // the head's ellipse and have to be covered by it.
        Outlined(d, ears, white);
        d.Path(new VectorPath().MoveTo(100, 88).LineTo(106, 44).LineTo(134, 70).Close().MoveTo(240, 88).LineTo(234, 44).LineTo(206, 70).Close(), VectorPaint.Solid(0xFFB3CC));
        Outlined(d, new VectorPath().AddEllipse(new Vector2(170, 130), 100, 82), white);
        // Face.
        if (sad)
        {
            d.Path(new VectorPath().MoveTo(112, 124).QuadTo(128, 134, 144, 124), VectorPaint.Stroke(s_ink, 6f));
            d.Path(new VectorPath().MoveTo(196, 124).QuadTo(212, 134, 228, 124), VectorPaint.Stroke(s_ink, 6f));
            d.Path(new VectorPath().MoveTo(106, 106).LineTo(140, 98), VectorPaint.Stroke(s_ink, 5f));
            d.Path(new VectorPath().MoveTo(234, 106).LineTo(200, 98), VectorPaint.Stroke(s_ink, 5f));
            d.Ellipse(new Vector2(120, 150), 7, 11, VectorPaint.Solid(0x7FC8F8, 0.9f));
            // The middle control point lies above the ends (162 against 176), which bends the
            // mouth into a frown; the happy mouth's control points lie below its ends.
            d.Path(new VectorPath().MoveTo(150, 176).QuadTo(170, 162, 190, 176), VectorPaint.Stroke(s_ink, 5f));
        }
        else
        {
            foreach (float x in (ReadOnlySpan<float>)[128f, 212f])
            {
                d.Ellipse(new Vector2(x, 124), 16, 20, VectorPaint.Solid(s_ink));
                d.Circle(new Vector2(x - 5, 116), 6, VectorPaint.Solid(Color.White));
                d.Circle(new Vector2(x + 6, 130), 3, VectorPaint.Solid(Color.White));
            }
            d.Path(new VectorPath().MoveTo(152, 166).QuadTo(161, 176, 170, 166).QuadTo(179, 176, 188, 166), VectorPaint.Stroke(s_ink, 5f));
        }
        // From here on both moods share the drawing. The nose and cheeks have to follow the head,
        // which would otherwise cover them.
        d.Path(VectorPath.Heart(new Rect(160, 148, 20, 16)), VectorPaint.Solid(0xFF7FA8));
        d.Circle(new Vector2(100, 160), 14, VectorPaint.Solid(0xFF8FB8, 0.45f));
        d.Circle(new Vector2(240, 160), 14, VectorPaint.Solid(0xFF8FB8, 0.45f));
        var whisker = VectorPaint.Stroke(s_ink.WithAlpha(0.7f), 3f);
        d.Line(new Vector2(96, 150), new Vector2(50, 140), whisker);
        d.Line(new Vector2(96, 160), new Vector2(52, 164), whisker);
        d.Line(new Vector2(244, 150), new Vector2(290, 140), whisker);
        d.Line(new Vector2(244, 160), new Vector2(288, 164), whisker);
        // Paws raised to hold the bubble.
        Outlined(d, new VectorPath().AddEllipse(new Vector2(110, 226), 30, 24), white, 6f);
        // The paws come after the body and head so that they stand in front of them.
        Outlined(d, new VectorPath().AddEllipse(new Vector2(230, 226), 30, 24), white, 6f);
        d.Circle(new Vector2(110, 230), 7, VectorPaint.Solid(0xFFB3CC));
        d.Circle(new Vector2(230, 230), 7, VectorPaint.Solid(0xFFB3CC));
        Gloss(d, new Vector2(150, 80), 50, 18, 0.7f);
    }

    // ---- walls and lines ----

    private static void DrawWall(VectorDrawing d)
    {
        var rect = new Rect(8, 0, 54, 1200);
        d.Rectangle(rect, VectorPaint.Linear(new Vector2(8, 0), new Vector2(62, 0), Color.Hex(0xFFD6E8), Color.Hex(0xF7A8CB)));
        // The clip cuts the slanted stripes at the wall's sides. Save must be matched by the
        // Restore after the loop, or the clip would also apply to the edge lines, which straddle x
        // 8 and 62 and would lose their outer halves.
        d.Save().Clip(new VectorPath().AddRoundRect(rect, 0));
        // Each stripe is 18 high, drops 30 from left to right and repeats every 40. The stripe for
        // -1 starts above the canvas and still shows in the top right corner, so starting at 0
        // would leave a gap there. As 1200 is 30 whole repeats, the pattern at the foot continues
        // the one at the top.
        for (int i = -2; i < 40; i++)
            d.Path(VectorPath.Polygon([new(8, i * 40), new(62, i * 40 + 30), new(62, i * 40 + 48), new(8, i * 40 + 18)]), VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
        d.Restore();
        d.Line(new Vector2(8, 0), new Vector2(8, 1200), VectorPaint.Stroke(s_ink.WithAlpha(0.6f), 5f));
        d.Line(new Vector2(62, 0), new Vector2(62, 1200), VectorPaint.Stroke(s_ink.WithAlpha(0.6f), 5f));
    }

    private static void DrawTopBorder(VectorDrawing d)
    {
        // A soft cloud bank along the top of the board.
        var fill = Vertical(0, 190, 0xFFFFFF, 0xE3F1FF);
        var path = new VectorPath().MoveTo(0, 0).LineTo(1400, 0).LineTo(1400, 120);
        // The path has just reached the right end at (1400, 120), so the scallops must be added
        // from right to left. The first one runs from x 1400 to 1300 and the fourteenth ends at 0,
        // where Close returns up the left side. Each dips to about y 162, leaving room below for
        // the outline and shadow.
        for (int i = 13; i >= 0; i--)
        {
            float x = i * 100f;
            path.CubicTo(x + 80, 176, x + 20, 176, x, 120);
        }
        path.Close();
        d.Path(path, Shadowed(VectorPaint.Stroke(Color.Hex(0x9FC7E8), 8f)));
        d.Path(path, fill);
        // The centres at 50, 150 and so on fall in the middle of the scallops, so count and
        // spacing have to follow the loop above.
        for (int i = 0; i < 14; i++) d.Ellipse(new Vector2(i * 100 + 50, 112), 26, 10, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
    }

    private static void DrawRescueLine(VectorDrawing d)
    {
        // 28 hearts at a spacing of 50 fill the 1400 pixel canvas exactly; a change to one of
        // these numbers needs the others adjusted.
        for (int i = 0; i < 28; i++)
            d.Path(VectorPath.Heart(new Rect(i * 50 + 14, 16, 24, 22)), VectorPaint.Solid(0xFF8FB8, 0.75f));
    }

    private static void DrawLosingLine(VectorDrawing d)
    {
        // 35 dashes of 26 pixels, each with 14 of gap, make up the full 1400. The corner radius is
        // half the dash's height, which rounds the ends completely.
        for (int i = 0; i < 35; i++)
            d.RoundRect(new Rect(i * 40 + 6, 14, 26, 12), 6, VectorPaint.Solid(0xF0585A, 0.8f));
    }

    private static void DrawBasket(VectorDrawing d)
    {
        // The rescued friends' cushion basket beside the cat.
        var basket = new VectorPath().MoveTo(20, 60).LineTo(400, 60).LineTo(360, 186).LineTo(60, 186).Close();
        Outlined(d, basket, Vertical(60, 186, 0xE8B07A, 0xC07A42));
        // The slats follow the basket as it narrows towards its foot: the first runs from x 70 to
        // 86 and the last from 350 to 336.
        for (int i = 0; i < 6; i++)
            d.Line(new Vector2(70 + i * 56, 66), new Vector2(86 + i * 50, 182), VectorPaint.Stroke(Color.Hex(0x9A5A2A, 0.5f), 4f));
        // The cushion rim is drawn last and spans y 40 to 76, so it hides the basket's top edge at
        // 60 and the slats' upper ends at 66.
        Outlined(d, new VectorPath().AddRoundRect(new Rect(10, 40, 400, 36), 18), Vertical(40, 76, 0xFFC2DA, 0xF28AB4), 6f);
    }

    // ---- backgrounds ----

    private static void DrawBackground(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0xBFE3FF), Color.Hex(0xE9DBFF), Color.Hex(0xFFE3F0)], [0f, 0.55f, 1f]));
        // Odd rows move right by 42, half the spacing of 84, so the dots are staggered: row 0
        // starts at x 12 and row 1 at 54. The hills are painted afterwards and cover the lowest
        // rows.
        var dot = VectorPaint.Solid(Color.White.WithAlpha(0.35f));
        for (int y = 0; y < 12; y++)
            for (int x = 0; x < 7; x++)
                d.Circle(new Vector2(x * 84 + (y % 2) * 42 + 12, y * 84 + 30), 7, dot);
        // Soft hills at the foot, where the cat sits.
        d.Path(new VectorPath().MoveTo(0, 860).CubicTo(140, 800, 260, 840, 320, 860).CubicTo(400, 820, 480, 830, 540, 850).LineTo(540, 960).LineTo(0, 960).Close(),
            VectorPaint.Linear(new Vector2(0, 800), new Vector2(0, 960), Color.Hex(0xB5E8A0), Color.Hex(0x7CC46A)));
    }

    private static void DrawMapTile(VectorDrawing d)
    {
        // One screen of the map: a meadow with clouds, tufts and flowers; flat at its edges so the tiles meet unseen.
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Solid(0xB5E6A0));
        // Every cloud, tuft and flower keeps clear of the canvas edges, since a shape crossing one
        // would be cut off at the seam. The flower at (500, 900), for example, stays within 16
        // pixels of its centre and so ends before y 916.
        var cloud = VectorPaint.Solid(Color.White.WithAlpha(0.6f));
        d.Ellipse(new Vector2(100, 160), 64, 22, cloud);
        d.Ellipse(new Vector2(140, 150), 40, 18, cloud);
        d.Ellipse(new Vector2(440, 620), 70, 24, cloud);
        var tuft = VectorPaint.Stroke(Color.Hex(0x8CC87A), 5f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(80f, 320f), (470f, 120f), (420f, 400f), (60f, 880f), (300f, 760f), (500f, 840f), (200f, 520f)])
        {
            d.Line(new Vector2(x - 10, y), new Vector2(x - 14, y - 16), tuft);
            d.Line(new Vector2(x, y), new Vector2(x, y - 20), tuft);
            d.Line(new Vector2(x + 10, y), new Vector2(x + 14, y - 16), tuft);
        }
        foreach (var (x, y, col) in (ReadOnlySpan<(float, float, uint)>)[(60f, 420f, 0xFF8FB8u), (480f, 260f, 0xFFD45Cu), (500f, 900f, 0xA58BF0u), (40f, 760f, 0xFFFFFFu), (250f, 60f, 0xFF8FB8u)])
        {
            for (int p = 0; p < 5; p++)
            {
                // Petals are spread evenly from angle 0 and the yellow middle goes on after them,
                // covering the place where they meet.
                float a = p * MathF.Tau / 5f;
                d.Circle(new Vector2(x + MathF.Cos(a) * 9, y + MathF.Sin(a) * 9), 7, VectorPaint.Solid(Color.Hex(col)));
            }
            d.Circle(new Vector2(x, y), 5, VectorPaint.Solid(0xF2B322));
        }
    }

    private static void DrawPaw(VectorDrawing d)
    {
        // A pad and four toes mirrored about x 24, the middle of the 48 pixel canvas, so the print
        // does not lean to either side.
        var paint = VectorPaint.Solid(0xFFFFFF, 0.85f);
        d.Ellipse(new Vector2(24, 30), 12, 10, paint);
        d.Circle(new Vector2(10, 17), 5, paint);
        d.Circle(new Vector2(19, 9), 5, paint);
        d.Circle(new Vector2(29, 9), 5, paint);
        d.Circle(new Vector2(38, 17), 5, paint);
    }

    // ---- the map's pieces ----

    private static void DrawTab(VectorDrawing d, bool open)
    {
        // The centre is 4 pixels above the canvas's middle to leave room for the ground shadow.
        // The disc ends at y 176 and the shadow spans 164 to 192, so it is drawn first and only
        // its lower part shows.
        var c = new Vector2(100, 96);
        var (light, dark) = open ? (0x9FDCFFu, 0x2F86D6u) : (0xE4E0EAu, 0x9E98A8u);
        d.Ellipse(new Vector2(100, 178), 70, 14, VectorPaint.Solid(s_shadow));
        Outlined(d, Circle(c, 80), VectorPaint.Radial(new Vector2(80, 70), 110f, Color.Hex(light), Color.Hex(dark)), 7f);
        d.Path(Circle(c, 66), VectorPaint.Stroke(Color.White.WithAlpha(0.35f), 6f));
        Gloss(d, new Vector2(78, 52), 36, 16, 0.75f);
        if (!open)
        {
            // A little padlock.
            d.Path(new VectorPath().MoveTo(84, 96).LineTo(84, 80).CubicTo(84, 60, 116, 60, 116, 80).LineTo(116, 96), VectorPaint.Stroke(Color.Hex(0x6E6878), 9f));
            // The lock's body starts at y 92 while the shackle's ends reach 96, so drawing it
            // second covers them and joins the two.
            Outlined(d, new VectorPath().AddRoundRect(new Rect(72, 92, 56, 44), 10), Vertical(92, 136, 0xFFD45C, 0xE0A020), 5f);
            d.Circle(new Vector2(100, 110), 6, VectorPaint.Solid(s_ink));
        }
    }

    private static void DrawDigit(VectorDrawing d, int digit)
    {
        string text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An ink stroke of 10 with the white figure over it leaves an outline of about 5 pixels.
        // Both calls need the same position, size and alignment, or the outline would slip to one
        // side.
        d.Text(text, new Vector2(32, 74), 84, VectorPaint.Stroke(s_ink, 10f), bold: true, align: 0.5f);
        d.Text(text, new Vector2(32, 74), 84, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
    }

    private static void DrawMarker(VectorDrawing d)
    {
        // A map pin with the cat's face on it.
        var pin = new VectorPath().MoveTo(85, 196).CubicTo(60, 150, 12, 120, 12, 80).CubicTo(12, 36, 46, 8, 85, 8)
            .CubicTo(124, 8, 158, 36, 158, 80).CubicTo(158, 120, 110, 150, 85, 196).Close();
        // The tip at x 85 is the middle of the 170 pixel canvas, in line with the pivot's 0.5, so
        // the pin points at the spot where the sprite is placed across. Moving the tip sideways
        // would make it point beside that spot.
        Outlined(d, pin, Vertical(8, 196, 0xFF9FC4, 0xF2609A));
        // The ears' lower corners lie within the face's circle of radius 40, which is drawn next
        // and covers them.
        Outlined(d, new VectorPath().MoveTo(52, 66).LineTo(56, 34).LineTo(74, 52).Close().MoveTo(118, 66).LineTo(114, 34).LineTo(96, 52).Close(), VectorPaint.Solid(Color.White), 4f);
        Outlined(d, Circle(new Vector2(85, 80), 40), VectorPaint.Solid(Color.White), 4f);
        d.Circle(new Vector2(72, 76), 6, VectorPaint.Solid(s_ink));
        d.Circle(new Vector2(98, 76), 6, VectorPaint.Solid(s_ink));
        d.Path(VectorPath.Heart(new Rect(79, 86, 12, 10)), VectorPaint.Solid(0xFF7FA8));
        Gloss(d, new Vector2(70, 28), 30, 10, 0.6f);
    }

    private static void DrawTitle(VectorDrawing d)
    {
        // "Bubble Cat" in chunky letters with bubbles round it.
        d.Text("Bubble Cat", new Vector2(450, 205), 118, Shadowed(VectorPaint.Stroke(s_ink, 20f)), bold: true, align: 0.5f);
        // The same text at the same place as the wide ink stroke before it, so the letters cover
        // the stroke's inner half and keep an outline of about 10 pixels.
        d.Text("Bubble Cat", new Vector2(450, 205), 118, VectorPaint.Linear(new Vector2(0, 90), new Vector2(0, 220), Color.Hex(0xFFC2E2), Color.Hex(0xF2609A)), bold: true, align: 0.5f);
        foreach (var (x, y, r, col) in (ReadOnlySpan<(float, float, float, uint)>)[(60f, 80f, 34f, 0x9FDCFFu), (840f, 70f, 40f, 0xB5F09Au), (130f, 270f, 24f, 0xFFF09Au), (780f, 280f, 28f, 0xE2C4FFu)])
        {
            // Light and highlight are placed by shares of r, so each bubble looks alike at its own
            // size; with r = 34 the light's centre moves about 11 pixels up and to the left.
            Outlined(d, Circle(new Vector2(x, y), r), VectorPaint.Radial(new Vector2(x - r / 3, y - r / 3), r * 1.4f, Color.White, Color.Hex(col)), 5f);
            Gloss(d, new Vector2(x - r / 3, y - r / 2), r / 2.4f, r / 5f, 0.8f);
        }
    }

    private static void DrawSwap(VectorDrawing d)
    {
        var stroke = VectorPaint.Stroke(Color.White, 9f);
        d.Circle(new Vector2(48, 48), 44, VectorPaint.Solid(0x4FA9F0, 0.9f));
        d.Path(new VectorPath().MoveTo(24, 44).CubicTo(26, 22, 62, 16, 72, 38), stroke);
        d.Path(VectorPath.Polygon([new(62, 30), new(80, 28), new(76, 46)]), VectorPaint.Solid(Color.White));
        // The second arrow is the first turned halfway round the point (48, 49): matching points
        // add up to (96, 98), as (24, 44) and (72, 54) do. Moving a point of one arrow calls for
        // the opposite move in the other.
        d.Path(new VectorPath().MoveTo(72, 54).CubicTo(70, 76, 34, 82, 24, 60), stroke);
        d.Path(VectorPath.Polygon([new(34, 68), new(16, 70), new(20, 52)]), VectorPaint.Solid(Color.White));
    }
}
