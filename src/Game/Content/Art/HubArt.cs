/*
 * Paints a 1080 x 1920 room backdrop, five outlined icons, a sliceable card and a bar fill from
 * vector shapes. Define is the entry point and registers these eight sprites, with centred pivots,
 * in the kit it is given. DrawRoom works from back to front and hands the window, picture and
 * plant to helpers that take a rectangle or a point in room pixels. The icon methods share
 * Outlined for their ink and shadow. Coordinates start at the top left, with y growing downwards.
 */
namespace Game.Content;

/// <summary>
/// The hub's own simple art: the game-room backdrop and the small need and room icons, drawn in the kit's style
/// (white shapes with a dark outline). Names start with "Hub" so they never meet the room art's names.
/// </summary>
public static class HubArt
{
    public const string Room = "HubRoomBackground";
    public const string Fish = "HubIconFish";
    public const string Moon = "HubIconMoon";
    public const string Drop = "HubIconDrop";
    public const string Paw = "HubIconPaw";
    public const string Tub = "HubIconTub";
    public const string Card = "HubCard";
    public const string BarFill = "HubBarFill";

    private static readonly Color s_ink = Color.Hex(0x3D3552);

    public static void Define(SpriteKit kit)
    {
        var center = new Vector2(0.5f, 0.5f);
        kit.Define(Room, 1080, 1920, DrawRoom, center, ArtKit.PixelsPerUnit);
        kit.Define(Fish, 128, 128, DrawFish, center, ArtKit.PixelsPerUnit);
        kit.Define(Moon, 128, 128, DrawMoon, center, ArtKit.PixelsPerUnit);
        kit.Define(Drop, 128, 128, DrawDrop, center, ArtKit.PixelsPerUnit);
        kit.Define(Paw, 128, 128, DrawPaw, center, ArtKit.PixelsPerUnit);
        kit.Define(Tub, 128, 128, DrawTub, center, ArtKit.PixelsPerUnit);
        // The 44-pixel borders match DrawCard: its margin of 8 plus its corner radius of 36.
        // Changing either one there means changing the borders too, or the corners will stretch.
        kit.Define(Card, 128, 128, DrawCard, center, ArtKit.PixelsPerUnit, new Vector4(44, 44, 44, 44));
        kit.Define(BarFill, 160, 32, DrawBarFill, center, ArtKit.PixelsPerUnit);
    }

    // ---- the game room ----

    private static void DrawRoom(VectorDrawing d)
    {
        // The line where wall meets floor; the skirting, planks and plant are placed from it,
        // while the window, picture and rug have fixed positions.
        const float floorTop = 1240f;
        // Wall: warm peach with soft stripes.
        d.Rectangle(new Rect(0, 0, 1080, floorTop), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, floorTop), Color.Hex(0xFFE6D2), Color.Hex(0xF9CDB4)));
        // Stripes are 60 wide and repeat every 120, starting 30 in, so the last one covers 990 to
        // 1050 and both side margins are equal.
        for (int x = 0; x < 1080; x += 120)
            d.Rectangle(new Rect(x + 30, 0, 60, floorTop), VectorPaint.Solid(Color.White.WithAlpha(0.18f)));
        // Skirting board.
        d.Rectangle(new Rect(0, floorTop - 70, 1080, 70), VectorPaint.Linear(new Vector2(0, floorTop - 70), new Vector2(0, floorTop), Color.Hex(0xFFF8F0), Color.Hex(0xEED9C8)));
        d.Rectangle(new Rect(0, floorTop - 6, 1080, 6), VectorPaint.Solid(Color.Hex(0xC9A58C)));
        // Wooden floor with planks.
        d.Rectangle(new Rect(0, floorTop, 1080, 1920 - floorTop), VectorPaint.Linear(new Vector2(0, floorTop), new Vector2(0, 1920), Color.Hex(0xE2A774), Color.Hex(0xB9784A)));
        // Seams between plank rows at y = 1330, 1440 and so on to 1880, which divides the floor
        // into seven rows.
        for (float y = floorTop + 90; y < 1920; y += 110)
            d.Line(new Vector2(0, y), new Vector2(1080, y), VectorPaint.Stroke(Color.Hex(0xA8683E).WithAlpha(0.45f), 4f));
        for (int row = 0; row < 7; row++)
        {
            float y0 = floorTop + row * 110f - 20f;
            // Joints between plank ends, 360 apart. Odd rows shift by half of that, giving x =
            // 120, 480, 840 and then 300, 660, 1020, so joints of neighbouring rows don't line up.
            // The end at y0 + 110 falls on the seam below: 1330 for row 0.
            for (float x = (row % 2) * 180f + 120f; x < 1080; x += 360f)
                d.Line(new Vector2(x, Math.Max(floorTop, y0 + 20)), new Vector2(x, y0 + 110), VectorPaint.Stroke(Color.Hex(0xA8683E).WithAlpha(0.35f), 3f));
        }

        Window(d, new Rect(600, 470, 380, 420));
        Picture(d, new Rect(110, 540, 300, 240));
        Plant(d, new Vector2(150, floorTop - 10));
        // Rug where the cat sits.
        d.Ellipse(new Vector2(540, 1500), 440, 120, VectorPaint.Solid(Color.Hex(0x000000, 0.12f)).WithShadow(new Vector2(0, 6), 10, Color.Hex(0x000000, 0.15f)));
        d.Ellipse(new Vector2(540, 1490), 430, 115, VectorPaint.Linear(new Vector2(0, 1380), new Vector2(0, 1600), Color.Hex(0xB9A2F0), Color.Hex(0x8F76D6)));
        d.Ellipse(new Vector2(540, 1490), 360, 88, VectorPaint.Stroke(Color.Hex(0xE9DDFF), 10f));
        d.Ellipse(new Vector2(540, 1490), 250, 56, VectorPaint.Stroke(Color.Hex(0xFFD3E6), 8f));
    }

    private static void Window(VectorDrawing d, Rect r)
    {
        d.RoundRect(new Rect(r.x - 22, r.y - 22, r.width + 44, r.height + 44), 30, VectorPaint.Solid(Color.Hex(0xFFFFFF)).WithShadow(new Vector2(0, 8), 10, Color.Hex(0x7A4B3A, 0.25f)));
        // Everything in the view is clipped to the glass, because the hills are far larger than
        // what should be seen of them.
        d.Save().Clip(new VectorPath().AddRoundRect(r, 16));
        d.RoundRect(r, 16, VectorPaint.Linear(new Vector2(0, r.y), new Vector2(0, r.yMax), Color.Hex(0x8FD3FF), Color.Hex(0xD8F1FF)));
        Cloud(d, new Vector2(r.x + 110, r.y + 120), 1f);
        Cloud(d, new Vector2(r.x + 270, r.y + 230), 0.7f);
        d.Circle(new Vector2(r.xMax - 70, r.y + 70), 34, VectorPaint.Solid(Color.Hex(0xFFE27A)));
        // Green hills at the bottom of the view.
        d.Ellipse(new Vector2(r.x + 100, r.yMax + 40), 200, 110, VectorPaint.Solid(Color.Hex(0x8DD67A)));
        d.Ellipse(new Vector2(r.xMax - 60, r.yMax + 60), 220, 120, VectorPaint.Solid(Color.Hex(0x74C266)));
        d.Restore();
        // Frame bars.
        d.Rectangle(new Rect(r.x + r.width / 2 - 9, r.y, 18, r.height), VectorPaint.Solid(Color.White));
        d.Rectangle(new Rect(r.x, r.y + r.height / 2 - 9, r.width, 18), VectorPaint.Solid(Color.White));
        // Curtains.
        var left = new VectorPath().MoveTo(r.x - 50, r.y - 50).LineTo(r.x + 70, r.y - 50).QuadTo(r.x + 10, r.y + r.height * 0.5f, r.x + 60, r.yMax + 40).LineTo(r.x - 50, r.yMax + 40).Close();
        var right = new VectorPath().MoveTo(r.xMax + 50, r.y - 50).LineTo(r.xMax - 70, r.y - 50).QuadTo(r.xMax - 10, r.y + r.height * 0.5f, r.xMax - 60, r.yMax + 40).LineTo(r.xMax + 50, r.yMax + 40).Close();
        var cloth = VectorPaint.Linear(new Vector2(0, r.y), new Vector2(0, r.yMax), Color.Hex(0xFF9CC0), Color.Hex(0xF27BA6));
        // The shadows' x offsets have opposite signs so that both fall towards the middle of the
        // window.
        d.Path(left, cloth.WithShadow(new Vector2(4, 6), 6, Color.Hex(0x7A4B3A, 0.2f)));
        d.Path(right, cloth.WithShadow(new Vector2(-4, 6), 6, Color.Hex(0x7A4B3A, 0.2f)));
        // Painted last so that the rod, from 66 to 40 pixels above the glass, hides the curtains'
        // top edges at 50.
        d.RoundRect(new Rect(r.x - 70, r.y - 66, r.width + 140, 26), 13, VectorPaint.Solid(Color.Hex(0xB07A5A)));
    }

    /// <summary>
    /// Offsets and radii are all multiplied by s, so the cloud keeps its shape at any scale.
    /// </summary>
    private static void Cloud(VectorDrawing d, Vector2 c, float s)
    {
        var white = VectorPaint.Solid(Color.White.WithAlpha(0.95f));
        d.Circle(c, 34 * s, white);
        d.Circle(c + new Vector2(-40, 12) * s, 26 * s, white);
        d.Circle(c + new Vector2(42, 10) * s, 28 * s, white);
        // The base fits the puffs: the side circles reach from -66 to 70 and down to 38 (times s),
        // just as this rectangle does, so the underside is flat.
        d.RoundRect(new Rect(c.X - 66 * s, c.Y + 4 * s, 136 * s, 34 * s), 17 * s, white);
    }

    private static void Picture(VectorDrawing d, Rect r)
    {
        d.RoundRect(r, 18, VectorPaint.Solid(Color.Hex(0xC58B62)).WithShadow(new Vector2(0, 8), 8, Color.Hex(0x7A4B3A, 0.25f)));
        var inner = new Rect(r.x + 22, r.y + 22, r.width - 44, r.height - 44);
        d.RoundRect(inner, 8, VectorPaint.Solid(Color.Hex(0xFFF4E0)));
        // A fish in the picture.
        var c = new Vector2(inner.x + inner.width * 0.45f, inner.y + inner.height * 0.5f);
        d.Ellipse(c, 62, 38, VectorPaint.Solid(Color.Hex(0x5FB3F0)));
        d.Polygon([c + new Vector2(52, 0), c + new Vector2(100, -34), c + new Vector2(100, 34)], VectorPaint.Solid(Color.Hex(0x4A9BD8)));
        d.Circle(c + new Vector2(-30, -8), 8, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-70, -30), 8, VectorPaint.Stroke(Color.Hex(0x8FC8F0), 4f));
        d.Circle(c + new Vector2(-84, -58), 6, VectorPaint.Stroke(Color.Hex(0x8FC8F0), 4f));
    }

    /// <summary>
    /// The point given is the middle of the pot's base, and the plant grows up from it through
    /// negative y offsets, to 350 pixels at the highest leaf.
    /// </summary>
    private static void Plant(VectorDrawing d, Vector2 bottom)
    {
        var leaf = VectorPaint.Solid(Color.Hex(0x6CC46A));
        var dark = VectorPaint.Solid(Color.Hex(0x4FA653));
        d.Ellipse(bottom + new Vector2(-40, -200), 34, 90, dark);
        d.Ellipse(bottom + new Vector2(40, -210), 34, 95, dark);
        d.Ellipse(bottom + new Vector2(0, -240), 36, 110, leaf);
        d.Ellipse(bottom + new Vector2(-70, -160), 28, 70, leaf);
        d.Ellipse(bottom + new Vector2(70, -165), 28, 72, leaf);
        // The leaves end 90 to 130 pixels above the base, lower than the pot's top at 140, so the
        // pot and its rim must be painted after them to hide the stems' ends.
        var pot = VectorPath.Polygon([bottom + new Vector2(-80, -140), bottom + new Vector2(80, -140), bottom + new Vector2(60, 0), bottom + new Vector2(-60, 0)]);
        d.Path(pot, VectorPaint.Linear(new Vector2(0, bottom.Y - 140), new Vector2(0, bottom.Y), Color.Hex(0xF08A5D), Color.Hex(0xD86B44)).WithShadow(new Vector2(0, 6), 6, Color.Hex(0x7A4B3A, 0.25f)));
        d.RoundRect(new Rect(bottom.X - 90, bottom.Y - 160, 180, 34), 12, VectorPaint.Solid(Color.Hex(0xF39A70)));
    }

    // ---- a soft white card for panels ----

    private static void DrawCard(VectorDrawing d)
    {
        // The margin of 8 pixels around the card leaves room for the shadow, which is moved down
        // by 4 and blurred.
        d.RoundRect(new Rect(8, 8, 112, 112), 36, VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 4), 4, Color.Hex(0x5A3A4A, 0.25f)));
    }

    // A white bar with round ends and a light top, tinted per need and cut to its amount.
    private static void DrawBarFill(VectorDrawing d)
    {
        // The radius of 16 is half the height, which makes the ends full semicircles.
        d.RoundRect(new Rect(0, 0, 160, 32), 16, VectorPaint.Solid(Color.White));
        d.RoundRect(new Rect(8, 4, 144, 10), 5, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
    }

    // ---- icons ----

    private static void Outlined(VectorDrawing d, VectorPath path, Color fill)
    {
        d.Path(path, VectorPaint.Stroke(s_ink, 12f).WithShadow(new Vector2(0, 4), 3, Color.Hex(0x2E1E2E, 0.35f)));
        d.Path(path, VectorPaint.Solid(fill));
    }

    private static void DrawFish(VectorDrawing d)
    {
        var fish = new VectorPath().AddEllipse(new Vector2(56, 64), 38, 26);
        Outlined(d, fish, Color.Hex(0x5FB3F0));
        // The tail overlaps the body, which ends at x = 94. Outlining it second draws its ink
        // across the body and separates the two.
        Outlined(d, VectorPath.Polygon([new(88, 64), new(118, 40), new(118, 88)]), Color.Hex(0x4A9BD8));
        d.Circle(new Vector2(40, 58), 6, VectorPaint.Solid(s_ink));
    }

    private static void DrawMoon(VectorDrawing d)
    {
        // The first two curves sweep down the outer side from the upper horn (74, 14) to the lower
        // one (118, 86); the last returns along the hollow inner side.
        var moon = new VectorPath().MoveTo(74, 14).CubicTo(20, 20, 12, 96, 62, 112).CubicTo(90, 120, 112, 104, 118, 86)
            .CubicTo(80, 96, 48, 60, 74, 14).Close();
        Outlined(d, moon, Color.Hex(0xFFD45C));
    }

    private static void DrawDrop(VectorDrawing d)
    {
        // The drop is symmetric around x = 64, so matching x values add up to 128 (84 and 44, 104
        // and 24). Change both sides together.
        var drop = new VectorPath().MoveTo(64, 12).CubicTo(84, 44, 104, 64, 104, 82).CubicTo(104, 106, 86, 118, 64, 118)
            .CubicTo(42, 118, 24, 106, 24, 82).CubicTo(24, 64, 44, 44, 64, 12).Close();
        Outlined(d, drop, Color.Hex(0x7CCBFF));
        d.Ellipse(new Vector2(50, 84), 8, 14, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
    }

    private static void DrawPaw(VectorDrawing d)
    {
        var pink = Color.Hex(0xFF9CC0);
        // The large pad goes first, then four toes in mirrored pairs around x = 64. Outlining them
        // one by one gives every pad its own ring of ink.
        Outlined(d, new VectorPath().AddEllipse(new Vector2(64, 82), 30, 26), pink);
        Outlined(d, new VectorPath().AddEllipse(new Vector2(28, 54), 12, 16), pink);
        Outlined(d, new VectorPath().AddEllipse(new Vector2(50, 32), 12, 16), pink);
        Outlined(d, new VectorPath().AddEllipse(new Vector2(78, 32), 12, 16), pink);
        Outlined(d, new VectorPath().AddEllipse(new Vector2(100, 54), 12, 16), pink);
    }

    private static void DrawTub(VectorDrawing d)
    {
        var white = Color.White;
        Outlined(d, new VectorPath().AddCircle(new Vector2(44, 40), 14), Color.Hex(0xBFE7FF));
        Outlined(d, new VectorPath().AddCircle(new Vector2(72, 30), 10), Color.Hex(0xBFE7FF));
        // The bubbles are painted before the tub so that its rim, at y = 60, and the ink around it
        // lie in front of them.
        var tub = new VectorPath().MoveTo(12, 60).LineTo(116, 60).LineTo(108, 92).QuadTo(104, 106, 88, 106).LineTo(40, 106)
            .QuadTo(24, 106, 20, 92).Close();
        Outlined(d, tub, white);
        // The feet begin at the tub's lower edge and are plain ink, so they merge with its
        // outline.
        d.Rectangle(new Rect(30, 106, 10, 12), VectorPaint.Solid(s_ink));
        d.Rectangle(new Rect(88, 106, 10, 12), VectorPaint.Solid(s_ink));
    }
}
