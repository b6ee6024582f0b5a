/*
 * Draws the brick breaker's pictures with vector calls and names them for the rest of the game.
 * Define must run before a picture is fetched: it gives the kit each name, pixel size, pivot,
 * scale and drawing method. RegisterResources then makes the bricks and a chosen set of other
 * pictures loadable by name, looking each up in the kit on demand. Brick names are built in both
 * BrickNames and Define, so the two have to agree. Most drawing methods paint from back to front,
 * starting with a dark shadowed outline and ending with highlights.
 */
namespace Game.Arcade.BrickBreaker.Content;

/// <summary>
/// The brick breaker's pictures, in the cat's cartoon style (dark outlines, soft gradients, a glossy highlight):
/// the 45 brick tiles in eleven colours and four shapes, the two level badges, the balls, the power-ups and their
/// beams, the aiming arrow, the walls and the board, and the booster icons.
/// </summary>
public static class TilesmashArt
{
    public const string Folder = "Tilesmash/";
    /// <summary>
    /// The two badge names carry no folder prefix, unlike the other names here.
    /// </summary>
    public const string Blue = "Blue";
    public const string Red = "Red";
    public const string Ball = Folder + "Ball";
    public const string MainBall = Folder + "MainBall";
    public const string ExtraBallPowerup = Folder + "ExtraBallPowerup";
    public const string LazerPowerup = Folder + "LazerPowerup";
    public const string LazerPowerup90 = Folder + "LazerPowerup90";
    public const string LazerPowerupPlus = Folder + "LazerPowerupPlus";
    public const string Beam = Folder + "Beam";
    public const string Arrow = Folder + "Arrow";
    public const string SideWall = Folder + "SideWall";
    public const string MetalWall = Folder + "MetalWall";
    public const string Board = Folder + "Board";
    public const string Backdrop = Folder + "Backdrop";
    public const string Spark = Folder + "Spark";
    public const string Zone = Folder + "Zone";
    public const string IconWall = Folder + "IconWall";
    public const string IconMove = Folder + "IconMove";
    public const string IconHalf = Folder + "IconHalf";
    public const string IconExtra = Folder + "IconExtra";
    public const string IconEndless = Folder + "IconEndless";
    public const string IconDestroy = Folder + "IconDestroy";
    public const string IconRecall = Folder + "IconRecall";
    public const string IconPause = Folder + "IconPause";
    public const string IconLazer = Folder + "IconLazer";
    public const string Title = Folder + "Title";

    /// <summary>The tile's side in pixels; bricks are one world unit (less a small gap) at their rest scale.</summary>
    private const int Tile = 160;

    // The square tile rests at scale 0.65 and a triangle at 1.35 (the squash on a hit scales them up a little).
    public const float SquarePixelsPerUnit = Tile * 0.65f / 0.96f;
    /// <summary>
    /// Chosen so that a tile at its rest scale is 0.96 units wide. A triangle gets 160 * 1.35 /
    /// 0.96 = 225 pixels per unit, so 160 / 225 * 1.35 = 0.96; a square gets about 108.3, and 160 /
    /// 108.3 * 0.65 is 0.96 again.
    /// </summary>
    public const float TrianglePixelsPerUnit = Tile * 1.35f / 0.96f;

    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    /// <summary>The eleven tile colours, by sprite number: red, blue, green, yellow, purple, white, turquoise, pink, orange, gold, magenta.</summary>
    private static readonly uint[] s_colours =
        [0xF25C6E, 0x4FA3F0, 0x6CCB5F, 0xFFD54F, 0x9A6FE0, 0xF4F1F6, 0x3FD0C9, 0xFF8FC8, 0xFF9F43, 0xE9B93A, 0xE0479E];

    /// <summary>
    /// T, D and U are right triangles, and their letters are also the name suffixes. A new shape
    /// needs its own case in Outline, where anything unlisted is drawn as U, and in DrawBrick's
    /// choice of number spot, where anything unlisted uses the centre.
    /// </summary>
    public enum Shape { Square, T, D, U }

    /// <summary>Names of the brick tiles: "Tilesmash/1" to "11", with T, D and U forms, and "12U".</summary>
    public static IEnumerable<string> BrickNames()
    {
        // Yields 4 * 11 = 44 names, plains first and then the T, D and U forms; the single "12U"
        // makes 45.
        foreach (var suffix in new[] { "", "T", "D", "U" })
            for (int i = 1; i <= 11; i++) yield return Folder + i + suffix;
        yield return Folder + "12U";
    }

    public static void Define(SpriteKit kit)
    {
        var center = new Vector2(0.5f, 0.5f);
        for (int i = 1; i <= 11; i++)
        {
            // Tile numbers start at 1 and the colour table at 0. The variable is declared inside
            // the loop so that each lambda keeps its own colour; one declared outside would be
            // shared by them all.
            var c = Color.Hex(s_colours[i - 1]);
            kit.Define(Folder + i, Tile, Tile, d => DrawBrick(d, Shape.Square, c, false), center, SquarePixelsPerUnit);
            kit.Define(Folder + i + "T", Tile, Tile, d => DrawBrick(d, Shape.T, c, false), center, TrianglePixelsPerUnit);
            kit.Define(Folder + i + "D", Tile, Tile, d => DrawBrick(d, Shape.D, c, false), center, TrianglePixelsPerUnit);
            kit.Define(Folder + i + "U", Tile, Tile, d => DrawBrick(d, Shape.U, c, false), center, TrianglePixelsPerUnit);
        }
        // Number 12 exists only as an upward tile. Its colour is given directly, as the table ends
        // at 11, and the last argument turns on the stripes.
        kit.Define(Folder + "12U", Tile, Tile, d => DrawBrick(d, Shape.U, Color.Hex(0xF25C6E), true), center, TrianglePixelsPerUnit);

        kit.Define(Blue, 200, 200, d => DrawBadge(d, Color.Hex(0x4FA3F0)), center, 100f);
        kit.Define(Red, 200, 200, d => DrawBadge(d, Color.Hex(0xF25C6E)), center, 100f);
        // 48 pixels at 240 per unit make a ball 0.2 units wide; the main ball at 190 is about
        // 0.25, so it looks larger with the same drawing.
        kit.Define(Ball, 48, 48, d => DrawBall(d, Color.White, Color.Hex(0xD9E2F2)), center, 240f);
        kit.Define(MainBall, 48, 48, d => DrawBall(d, Color.Hex(0xFFE2EE), Color.Hex(0xFF8FB8)), center, 190f);
        kit.Define(ExtraBallPowerup, 128, 128, DrawExtraBall, center, 200f);
        kit.Define(LazerPowerup, 128, 128, d => DrawLazerPowerup(d, true, false), center, 200f);
        kit.Define(LazerPowerup90, 128, 128, d => DrawLazerPowerup(d, false, true), center, 200f);
        kit.Define(LazerPowerupPlus, 128, 128, d => DrawLazerPowerup(d, true, true), center, 200f);
        kit.Define(Beam, 256, 48, DrawBeam, center, 100f);
        // The pivot is at one end of the picture, not its centre, so a turned arrow swings about
        // that end. It is 3.2 units long.
        kit.Define(Arrow, 64, 640, DrawArrow, new Vector2(0.5f, 0f), 200f);
        kit.Define(SideWall, 48, 256, DrawSideWall, center, 100f);
        kit.Define(MetalWall, 48, 256, DrawMetalWall, center, 100f);
        kit.Define(Board, 256, 256, DrawBoard, center, 100f);
        // A small picture at a coarse scale: 270 by 480 at 25 pixels per unit still covers 10.8 by
        // 19.2 units.
        kit.Define(Backdrop, 270, 480, DrawBackdrop, center, 25f);
        kit.Define(Spark, 64, 64, DrawSpark, center, 100f);
        // 64 pixels at 64 per unit make the zone exactly one unit square, so its scale equals its
        // size in units.
        kit.Define(Zone, 64, 64, DrawZone, center, 64f);
        kit.Define(IconWall, 128, 128, DrawIconWall, center, 100f);
        kit.Define(IconMove, 128, 128, DrawIconMove, center, 100f);
        kit.Define(IconHalf, 128, 128, DrawIconHalf, center, 100f);
        kit.Define(IconExtra, 128, 128, DrawIconExtra, center, 100f);
        kit.Define(IconEndless, 128, 128, DrawIconEndless, center, 100f);
        kit.Define(IconDestroy, 128, 128, DrawIconDestroy, center, 100f);
        kit.Define(IconRecall, 128, 128, DrawIconRecall, center, 100f);
        kit.Define(IconPause, 128, 128, DrawIconPause, center, 100f);
        kit.Define(IconLazer, 128, 128, DrawIconLazer, center, 100f);
        kit.Define(Title, 720, 260, DrawTitle, center, 100f);
    }

    /// <summary>Makes the named pictures loadable as resources under their own names.</summary>
    public static void RegisterResources(ResourceRegistry resources)
    {
        foreach (var name in BrickNames()) Register(resources, name);
        // Walls, board, icons and title are not in this list, so this method does not make them
        // loadable as resources; a picture that must be has to be added here.
        foreach (var name in new[] { Blue, Red, Ball, MainBall, ExtraBallPowerup, LazerPowerup, LazerPowerup90, LazerPowerupPlus, Beam, Arrow })
            Register(resources, name);
    }

    /// <summary>
    /// The lookup happens when the resource is built, not when it is registered, so Define only has
    /// to have run by the first load. The ! merely silences the null warning.
    /// </summary>
    private static void Register(ResourceRegistry resources, string name) => resources.Register(name, () => SpriteKit.Get(name)!);

    /// <summary>
    /// Moves the colour towards white by the fraction t: 0 leaves it alone and 1 gives white. Dark
    /// does the same towards black.
    /// </summary>
    private static Color Light(Color c, float t) => Color.Lerp(c, Color.White, t);

    private static Color Dark(Color c, float t) => Color.Lerp(c, Color.Black, t);

    /// <summary>
    /// Both end points have x = 0, so the colour changes only with height; top and bottom are
    /// picture y values and should match the shape being filled.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    /// <summary>
    /// Put on the dark outline layer only, so that the fills painted over it don't cast a second
    /// shadow.
    /// </summary>
    private static VectorPaint Shadowed(VectorPaint p) => p.WithShadow(new Vector2(0, 4), 3f, s_shadow);

    /// <summary>The outline of a tile: a rounded square, or a right triangle with its square corner where the shape says.</summary>
    private static VectorPath Outline(Shape shape, float inset)
    {
        // With inset 0 the tile runs from 10 to 150 with a corner radius of 22; with inset 14 it
        // runs from 24 to 136 with radius 15. The 10 pixel margin leaves room for the outline and
        // the shadow.
        float a = 10 + inset, b = Tile - 10 - inset, r = 22 - inset * 0.5f;
        if (shape == Shape.Square) return new VectorPath().AddRoundRect(new Rect(a, a, b - a, b - a), r);
        // Picture coordinates run downwards: T has its square corner bottom left, D top right, U top left.
        Vector2 p0, p1, p2;
        // An inset moves the two short sides inwards, but the long side stays on the same
        // diagonal: y = x for T and D, x + y = 160 for U.
        switch (shape)
        {
            case Shape.T: p0 = new(a, a); p1 = new(a, b); p2 = new(b, b); break;
            case Shape.D: p0 = new(a, a); p1 = new(b, a); p2 = new(b, b); break;
            // Only U gets here, since Square has already returned.
            default: p0 = new(b, a); p1 = new(a, a); p2 = new(a, b); break;
        }
        return RoundedTriangle(p0, p1, p2, 12f - inset * 0.3f);
    }

    private static VectorPath RoundedTriangle(Vector2 p0, Vector2 p1, Vector2 p2, float r)
    {
        // The corners must be distinct, because a zero-length side has no direction, and each side
        // must be longer than 2r or the rounded ends would cross. The shortest side in use is 112,
        // against a 2r of 15.6.
        var pts = new[] { p0, p1, p2 };
        var path = new VectorPath();
        for (int i = 0; i < 3; i++)
        {
            // Adding 2 instead of subtracting 1 keeps the index from going negative at i = 0.
            var prev = pts[(i + 2) % 3];
            var cur = pts[i];
            var next = pts[(i + 1) % 3];
            // Each corner is cut r pixels before and after its point, then bridged by a curve that
            // bends towards it. For T's first corner at (10, 10) with r = 12, the curve runs from
            // about (18.5, 18.5) to (10, 22).
            var inP = cur + Vector2.Normalize(prev - cur) * r;
            var outP = cur + Vector2.Normalize(next - cur) * r;
            if (i == 0) path.MoveTo(inP);
            else path.LineTo(inP);
            path.QuadTo(cur, outP);
        }
        // Closing draws the last side, from the third corner's curve back to the first.
        return path.Close();
    }

    private static void DrawBrick(VectorDrawing d, Shape shape, Color c, bool candy)
    {
        var body = Outline(shape, 0);
        // The stroke is centred on the edge and the fill then covers its inner half, which leaves
        // a dark rim 4 pixels wide.
        d.Path(body, Shadowed(VectorPaint.Stroke(s_ink, 8f)));
        d.Path(body, Vertical(10, 150, Light(c, 0.25f), Dark(c, 0.12f)));
        // Everything up to Restore is cut to the tile's shape, so stripes and gloss may be drawn
        // past its edges. The edge stroke must wait for Restore, or its outer half would be cut
        // away.
        d.Save().Clip(body);
        if (candy)
        {
            // The white-and-red stripes of the toughest upward tile.
            for (int i = -4; i < 8; i++)
            {
                // Each stripe shifts 160 pixels right on its way down, so the run has to start
                // left of the tile: at i = -4 it goes from x = -144 at the top to x = 16 at the
                // bottom, filling the lower left corner.
                float x = i * 36;
                d.Polygon([new(x, 0), new(x + 18, 0), new(x + 18 + 160, 160), new(x + 160, 160)], VectorPaint.Solid(Color.White.WithAlpha(0.85f)));
            }
        }
        // A soft cushion inside, stitched around like a pet's bed.
        var cushion = Outline(shape, 14);
        d.Path(cushion, VectorPaint.Solid(Light(c, 0.18f).WithAlpha(0.55f)));
        d.Path(cushion, VectorPaint.Stroke(Color.White.WithAlpha(0.55f), 3f) with { RoundCaps = true });
        d.Ellipse(new Vector2(60, 34), 46, 16, VectorPaint.Linear(new Vector2(0, 18), new Vector2(0, 50),
            Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)));
        // A soft dark spot where the brick's number sits, so white digits read on every colour.
        var spot = shape switch { Shape.T => new Vector2(56, 104), Shape.D => new Vector2(104, 56), Shape.U => new Vector2(56, 56), _ => new Vector2(80, 80) };
        // A triangle's spot is its centroid: for T, (10 + 10 + 150) / 3 is about 56 and (10 + 150
        // + 150) / 3 about 104. The long side passes about 34 pixels from it, so a radius of 32
        // stays inside; the square has room for 44.
        float sr = shape == Shape.Square ? 44 : 32;
        d.Circle(spot, sr, VectorPaint.Radial(spot, sr, s_ink.WithAlpha(0.32f), s_ink.WithAlpha(0f)));
        d.Restore();
        d.Path(body, VectorPaint.Stroke(Dark(c, 0.35f), 3f));
        // A little sparkle in the glossy corner.
        var s = shape == Shape.D ? new Vector2(120, 30) : new Vector2(34, 30);
        Sparkle(d, s, 8);
    }

    private static void Sparkle(VectorDrawing d, Vector2 c, float r)
    {
        // The four curves share the centre as their control point, which pulls the sides inwards
        // and leaves four thin points.
        var p = new VectorPath()
            .MoveTo(c.X, c.Y - r).QuadTo(c.X, c.Y, c.X + r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y + r)
            .QuadTo(c.X, c.Y, c.X - r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y - r).Close();
        d.Path(p, VectorPaint.Solid(Color.White.WithAlpha(0.95f)));
    }

    private static void DrawBadge(VectorDrawing d, Color c)
    {
        var body = new VectorPath().AddRoundRect(new Rect(12, 12, 176, 176), 44);
        d.Path(body, Shadowed(VectorPaint.Stroke(s_ink, 8f)));
        d.Path(body, Vertical(12, 188, Light(c, 0.3f), Dark(c, 0.1f)));
        d.RoundRect(new Rect(28, 24, 144, 56), 28, Vertical(24, 80, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f)));
        // Two cat ears on the top edge make the badge a little cat head.
        foreach (var x in new[] { 40f, 160f })
        {
            // Drawn after the body, with the base at y = 30 inside the body's top edge at 12, so
            // no gap shows. The two centres, 40 and 160, mirror each other about the middle at
            // 100.
            var ear = VectorPath.Polygon([new(x - 22, 30), new(x, 2), new(x + 22, 30)]);
            d.Path(ear, VectorPaint.Stroke(s_ink, 6f));
            d.Path(ear, VectorPaint.Solid(Light(c, 0.2f)));
            d.Path(VectorPath.Polygon([new(x - 10, 26), new(x, 12), new(x + 10, 26)]), VectorPaint.Solid(0xFFC4DA));
        }
    }

    private static void DrawBall(VectorDrawing d, Color light, Color dark)
    {
        var c = new Vector2(24, 24);
        // The dark disc is 3 pixels larger than the coloured one and so serves as the outline.
        d.Circle(c, 21, VectorPaint.Solid(s_ink));
        // The gradient starts up and to the left of the ball's centre, under the white highlight,
        // so both suggest the same light.
        d.Circle(c, 18, VectorPaint.Radial(new Vector2(18, 16), 26, light, dark));
        d.Circle(new Vector2(17, 16), 6, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
    }

    private static void Ring(VectorDrawing d, Color c)
    {
        // Shared base of the power-ups. The fill hides the inner half of the dark stroke, and the
        // white line then leaves about 2 pixels of dark edge outside it.
        var center = new Vector2(64, 64);
        d.Circle(center, 56, VectorPaint.Radial(center, 60, c.WithAlpha(0.45f), c.WithAlpha(0f)));
        d.Circle(center, 42, Shadowed(VectorPaint.Stroke(s_ink, 7f)));
        d.Circle(center, 42, VectorPaint.Radial(new Vector2(54, 50), 56, Light(c, 0.55f), c));
        d.Circle(center, 42, VectorPaint.Stroke(Color.White.WithAlpha(0.8f), 3f));
    }

    private static void DrawExtraBall(VectorDrawing d)
    {
        Ring(d, Color.Hex(0x6CCB5F));
        // A small ball and a plus: one more ball in every later turn.
        d.Circle(new Vector2(54, 70), 15, VectorPaint.Solid(s_ink));
        d.Circle(new Vector2(54, 70), 12, VectorPaint.Radial(new Vector2(50, 64), 16, Color.White, Color.Hex(0xD9E2F2)));
        d.Path(new VectorPath().MoveTo(84, 44).LineTo(84, 68).MoveTo(72, 56).LineTo(96, 56), VectorPaint.Stroke(Color.White, 8f));
    }

    private static void DrawLazerPowerup(VectorDrawing d, bool across, bool up)
    {
        Ring(d, Color.Hex(0xFFB03A));
        var white = VectorPaint.Stroke(Color.White, 9f);
        // The flags pick the symbol: across alone, up alone, or both for the plus form. Shafts end
        // under the arrowheads, whose tips lie 40 pixels from the centre, inside the ring's radius
        // of 42.
        if (across) d.Path(new VectorPath().MoveTo(36, 64).LineTo(92, 64), white);
        if (up) d.Path(new VectorPath().MoveTo(64, 36).LineTo(64, 92), white);
        var tip = VectorPaint.Solid(Color.White);
        if (across)
        {
            d.Polygon([new(24, 64), new(40, 52), new(40, 76)], tip);
            d.Polygon([new(104, 64), new(88, 52), new(88, 76)], tip);
        }
        if (up)
        {
            d.Polygon([new(64, 24), new(52, 40), new(76, 40)], tip);
            d.Polygon([new(64, 104), new(52, 88), new(76, 88)], tip);
        }
    }

    private static void DrawBeam(VectorDrawing d)
    {
        // The glow fades out above and below and is strongest at y = 24, which is also the middle
        // of the white core.
        d.RoundRect(new Rect(0, 4, 256, 40), 20, VectorPaint.Linear(new Vector2(0, 4), new Vector2(0, 44),
            Color.Hex(0xFFB03A, 0f), Color.Hex(0xFFD54F, 0.9f), Color.Hex(0xFFB03A, 0f)));
        d.RoundRect(new Rect(0, 18, 256, 12), 6, VectorPaint.Solid(Color.White.WithAlpha(0.95f)));
    }

    private static void DrawArrow(VectorDrawing d)
    {
        // A row of paw-soft dots leading to an arrowhead: where the balls will fly.
        for (int i = 0; i < 12; i++)
        {
            // Dots go from y = 580 at the tail up to y = 96, just short of the arrowhead, while
            // their opacity falls from 0.95 to 0.51.
            float y = 600 - i * 44 - 20;
            float a = 0.95f - i * 0.04f;
            d.Circle(new Vector2(32, y), 9, VectorPaint.Solid(s_ink.WithAlpha(a * 0.5f)));
            d.Circle(new Vector2(32, y), 7, VectorPaint.Solid(Color.White.WithAlpha(a)));
        }
        var head = VectorPath.Polygon([new(32, 4), new(58, 44), new(6, 44)]);
        d.Path(head, VectorPaint.Stroke(s_ink, 6f));
        d.Path(head, VectorPaint.Solid(Color.Hex(0xFF8FB8)));
    }

    private static void DrawSideWall(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 48, 256), Vertical(0, 256, Color.Hex(0xC98E5B), Color.Hex(0xA8703F)));
        // The pale strip on the left and the dark one on the right run the full height and give
        // the flat plank some depth.
        d.Rectangle(new Rect(8, 0, 6, 256), VectorPaint.Solid(Color.White.WithAlpha(0.25f)));
        d.Rectangle(new Rect(38, 0, 10, 256), VectorPaint.Solid(Color.Hex(0x7A4B2A, 0.45f)));
    }

    private static void DrawMetalWall(VectorDrawing d)
    {
        // Dark, light and dark again across the width make the flat bar look round.
        d.RoundRect(new Rect(4, 0, 40, 256), 14, VectorPaint.Linear(new Vector2(4, 0), new Vector2(44, 0),
            Color.Hex(0x8E9BB0), Color.Hex(0xE9EEF6), Color.Hex(0x7C879B)));
        // Rivets sit at 16, 64, 112, 160 and 208; the next step, 256, is already past the end.
        for (int y = 16; y < 256; y += 48) d.Circle(new Vector2(24, y), 4, VectorPaint.Solid(Color.Hex(0x5C667A)));
    }

    private static void DrawBoard(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 256, 256), Vertical(0, 256, Color.Hex(0x3E3566), Color.Hex(0x2C2550)));
        // Faint paw prints over the felt.
        var paw = VectorPaint.Solid(Color.White.WithAlpha(0.05f));
        // Each centre gets one large pad 12 pixels below it and four toes in an arc above the pad.
        foreach (var c in new[] { new Vector2(64, 70), new Vector2(190, 180) })
        {
            d.Ellipse(c + new Vector2(0, 12), 20, 16, paw);
            foreach (var o in new[] { new Vector2(-22, -8), new Vector2(-8, -22), new Vector2(8, -22), new Vector2(22, -8) })
                d.Ellipse(c + o, 7, 9, paw);
        }
    }

    private static void DrawBackdrop(VectorDrawing d)
    {
        // The game room's warm wall with soft polka dots, behind the board.
        d.Rectangle(new Rect(0, 0, 270, 480), Vertical(0, 480, Color.Hex(0xFFD6E5), Color.Hex(0xFFC2A8)));
        for (int y = 0; y < 480; y += 40)
            for (int x = (y / 40) % 2 * 20; x < 270; x += 40)
                d.Circle(new Vector2(x, y), 5, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    private static void DrawSpark(VectorDrawing d)
    {
        var star = VectorPath.Star(new Vector2(32, 32), 28, 11, 5);
        d.Path(star, VectorPaint.Solid(Color.White));
    }

    private static void DrawZone(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 64, 64), VectorPaint.Solid(Color.White.WithAlpha(0.18f)));
        // The 3 pixel stroke reaches 1.5 pixels out from a rectangle inset by 2, so it stays
        // within the picture.
        d.Rectangle(new Rect(2, 2, 60, 60), VectorPaint.Stroke(Color.White.WithAlpha(0.5f), 3f));
    }

    private static void DrawIconWall(VectorDrawing d)
    {
        d.RoundRect(new Rect(48, 14, 32, 100), 12, Shadowed(VectorPaint.Stroke(s_ink, 7f)));
        d.RoundRect(new Rect(48, 14, 32, 100), 12, VectorPaint.Linear(new Vector2(48, 0), new Vector2(80, 0),
            Color.Hex(0x8E9BB0), Color.Hex(0xF4F7FB), Color.Hex(0x7C879B)));
        // Rivets at 28, 54, 80 and 106, within a bar that ends at 114.
        for (int y = 28; y < 110; y += 26) d.Circle(new Vector2(64, y), 4, VectorPaint.Solid(Color.Hex(0x5C667A)));
    }

    private static void DrawIconMove(VectorDrawing d)
    {
        d.Circle(new Vector2(64, 76), 20, Shadowed(VectorPaint.Solid(s_ink)));
        // The same two colours as the main ball, so the icon matches the ball on the board.
        d.Circle(new Vector2(64, 76), 16, VectorPaint.Radial(new Vector2(58, 70), 22, Color.Hex(0xFFE2EE), Color.Hex(0xFF8FB8)));
        var w = VectorPaint.Stroke(s_ink, 7f);
        d.Path(new VectorPath().MoveTo(14, 76).LineTo(40, 76).MoveTo(88, 76).LineTo(114, 76), w);
        d.Polygon([new(8, 76), new(24, 62), new(24, 90)], VectorPaint.Solid(s_ink));
        d.Polygon([new(120, 76), new(104, 62), new(104, 90)], VectorPaint.Solid(s_ink));
        d.Path(new VectorPath().MoveTo(64, 20).LineTo(64, 44), VectorPaint.Stroke(s_ink, 6f));
        d.Polygon([new(64, 48), new(54, 34), new(74, 34)], VectorPaint.Solid(s_ink));
    }

    private static void DrawIconHalf(VectorDrawing d)
    {
        var tile = new VectorPath().AddRoundRect(new Rect(18, 22, 92, 84), 18);
        d.Path(tile, Shadowed(VectorPaint.Stroke(s_ink, 7f)));
        d.Path(tile, Vertical(22, 106, Color.Hex(0x8FC6FF), Color.Hex(0x4FA3F0)));
        // The crack runs from y = 14 to 114, past the tile's edges at 22 and 106, so it splits the
        // tile completely.
        d.Path(new VectorPath().MoveTo(70, 14).LineTo(56, 52).LineTo(74, 62).LineTo(58, 114), VectorPaint.Stroke(Color.White, 8f));
        // Drawn last so that the crack doesn't cross the figure.
        d.Text("½", new Vector2(64, 88), 40, VectorPaint.Solid(s_ink), bold: true, align: 0.5f);
    }

    private static void DrawIconExtra(VectorDrawing d)
    {
        foreach (var (x, y) in new[] { (40f, 80f), (64f, 56f), (88f, 80f) })
        {
            d.Circle(new Vector2(x, y), 17, Shadowed(VectorPaint.Solid(s_ink)));
            d.Circle(new Vector2(x, y), 14, VectorPaint.Radial(new Vector2(x - 4, y - 5), 18, Color.White, Color.Hex(0xD9E2F2)));
        }
        // The figure is painted into the picture, so it does not follow a change of the amount
        // elsewhere.
        d.Text("+8", new Vector2(64, 122), 34, VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 2), 1f, s_ink), bold: true, align: 0.5f);
    }

    // The endless mode's mark: a loop without end, in white over the dark edge the other icons have.
    private static void DrawIconEndless(VectorDrawing d)
    {
        // Both passes through the centre are smooth because the control points on either side line
        // up: the path arrives from (82, 92) and leaves towards (46, 36), both along (-18, -28).
        var loop = new VectorPath().MoveTo(64, 64)
            .CubicTo(82, 36, 116, 36, 116, 64).CubicTo(116, 92, 82, 92, 64, 64)
            .CubicTo(46, 36, 12, 36, 12, 64).CubicTo(12, 92, 46, 92, 64, 64);
        d.Path(loop, Shadowed(VectorPaint.Stroke(s_ink, 22f)));
        // 12 pixels of white over 22 of dark leave a 5 pixel rim on each side.
        d.Path(loop, VectorPaint.Stroke(Color.White, 12f));
    }

    private static void DrawIconDestroy(VectorDrawing d)
    {
        d.Circle(new Vector2(60, 72), 36, Shadowed(VectorPaint.Solid(s_ink)));
        d.Circle(new Vector2(60, 72), 32, VectorPaint.Radial(new Vector2(50, 60), 40, Color.Hex(0x6B6B86), Color.Hex(0x2D2B40)));
        // The fuse starts at (82, 44), almost on the rim of the 36 pixel disc, and the star drawn
        // next covers its far end.
        d.Path(new VectorPath().MoveTo(82, 44).QuadTo(96, 24, 110, 26), VectorPaint.Stroke(Color.Hex(0xC98E5B), 6f));
        d.Path(VectorPath.Star(new Vector2(110, 22), 14, 6, 6), VectorPaint.Solid(0xFFD54F));
        d.Ellipse(new Vector2(48, 58), 10, 6, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
    }

    private static void DrawIconRecall(VectorDrawing d)
    {
        // The white symbols have a soft shadow in place of the dark outline that the other icons
        // use.
        var w = VectorPaint.Stroke(Color.White, 12f).WithShadow(new Vector2(0, 3), 2f, s_shadow);
        d.Path(new VectorPath().MoveTo(64, 18).LineTo(64, 86), w);
        d.Path(new VectorPath().MoveTo(36, 62).LineTo(64, 92).LineTo(92, 62), w);
        d.Path(new VectorPath().MoveTo(26, 110).LineTo(102, 110), w);
    }

    private static void DrawIconPause(VectorDrawing d)
    {
        var w = VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 3), 2f, s_shadow);
        // The bars span 34 to 56 and 72 to 94, which centres the pair on x = 64.
        d.RoundRect(new Rect(34, 26, 22, 76), 8, w);
        d.RoundRect(new Rect(72, 26, 22, 76), 8, w);
    }

    private static void DrawIconLazer(VectorDrawing d)
    {
        var bolt = VectorPath.Polygon([new(74, 10), new(30, 72), new(60, 72), new(50, 118), new(98, 52), new(66, 52)]);
        d.Path(bolt, Shadowed(VectorPaint.Stroke(s_ink, 7f)));
        // The gradient runs from 10 to 118, the bolt's own top and bottom points.
        d.Path(bolt, Vertical(10, 118, Color.Hex(0xFFF3A6), Color.Hex(0xFFB03A)));
    }

    private static void DrawTitle(VectorDrawing d)
    {
        // The game's name in chunky tiles, one colour a letter.
        const string name = "TILESMASH";
        for (int i = 0; i < name.Length; i++)
        {
            // Colour 5 is nearly white and would swallow the white letter, so the M at i = 5 takes
            // colour 6 instead. The remainder keeps the index within the table if the name grows.
            var c = Color.Hex(s_colours[i % s_colours.Length == 5 ? 6 : i % s_colours.Length]);
            // Tiles are 70 wide at a step of 75, so the ninth ends at 24 + 600 + 70 = 694, inside
            // the 720 pixel picture; a longer name needs a wider one.
            float x = 24 + i * 75;
            // Odd letters sit 18 pixels lower, which gives the row its bounce.
            float y = 60 + (i % 2) * 18;
            var tile = new VectorPath().AddRoundRect(new Rect(x, y, 70, 90), 18);
            d.Path(tile, Shadowed(VectorPaint.Stroke(s_ink, 7f)));
            d.Path(tile, Vertical(y, y + 90, Light(c, 0.3f), c));
            d.Text(name[i].ToString(), new Vector2(x + 35, y + 70), 60, VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 3), 1f, s_ink), bold: true, align: 0.5f);
        }
    }
}
