/*
 * Declares the bedroom and draws its pieces as vector art. DeclareBed registers walls, floor,
 * furniture and props with RoomBuilder, giving each a callback that receives a drawing and an
 * index. The furniture painters turn that index into colours and shapes, with the last switch arm
 * taking whatever value remains, while the lamp reads it as lit or unlit. Painters work back to
 * front, so later shapes cover earlier ones. In a drawing y grows downward, whereas positions in
 * the room grow upward.
 */
namespace Game.Content;

// The bedroom: soft wallpaper, a picture, a shelf, a bedside commode with the lamp, and the cat's bed.
public static partial class RoomArt
{
    /// <summary>
    /// The wall callback indexes this table directly, so it needs an entry for each of the 4 styles
    /// declared in DeclareBed. The second entry gives only four arguments and leaves the rest to
    /// WallLook.
    /// </summary>
    private static readonly WallLook[] s_bedWalls =
    [
        new(0xDCE4FF, 0xC9D3F7, Pattern.Stars, 0xFFFFFF, 200, Pattern.Planks, 0xB9C4F0, 0xFFFFFF),
        new(0xFFE6EE, 0xFFD6E2, Pattern.Hearts, 0xFFFFFF),
        new(0xE2F4EA, 0xCDEBDB, Pattern.Flowers, 0xFFFFFF, 220, Pattern.Stripes, 0xB8E0CC, 0xFFF6E6),
        new(0xFFF0D8, 0xFCE0B8, Pattern.Dots, 0xFFFFFF, 210, Pattern.Planks, 0xD9A877, 0xB97E4D),
    ];

    private static readonly FloorLook[] s_bedFloors =
    [
        new(Pattern.Planks, 0xD9A877, 0xA8734A, 0xFFFFFF),
        new(Pattern.Dots, 0xF7C9D8, 0xE89AB6, 0xFFFFFF),
        new(Pattern.Planks, 0xEAD9C4, 0xC4AC90, 0xFFF6E6),
        new(Pattern.Stripes, 0xB9C4F0, 0x9AA6E0, 0xFFFFFF),
    ];

    private static RoomLayout DeclareBed()
    {
        // The cat's x of -0.6 equals the bed's x below, which keeps the cat centred on the bed.
        // Move both together.
        var r = new RoomBuilder("Bed", "RoomBed") { Cat = new Vector2(-0.6f, -6.9f) };
        // Walls and floors need a lambda because DrawWall and DrawFloor take a look, not an index.
        // The furniture methods already accept a drawing and an index, so they are passed
        // directly.
        r.Wall("RoomBedWall", 4, (d, s) => DrawWall(d, s_bedWalls[s]));
        r.Floor("RoomBedFloor", 4, (d, s) => DrawFloor(d, s_bedFloors[s]));
        r.Kind("RoomBedWallDecoration", 4, 340, 320, s_center, new Vector2(0.6f, 4.6f), OrderOnWall, DrawWallDecoration);
        r.Kind("RoomBedShelf", 4, 340, 220, s_center, new Vector2(-3.0f, 3.2f), OrderOnWall, DrawShelf);
        r.Kind("RoomBedCommode", 4, 280, 290, s_bottom, new Vector2(3.75f, -3.3f), OrderFurniture, DrawCommode);
        r.Kind("RoomBedBed", 4, 600, 320, s_bottom, new Vector2(-0.6f, -8.1f), OrderBack, DrawCatBed);
        // Frame 0 is the lit lamp, matching the order of the two names, because the callback
        // passes s == 0 as on. The lamp shares x 3.75 with the commode and sits 2.75 above its
        // base, so the two must move together.
        r.Prop("BedLamp", ["BedLampOn", "BedLampOff"], 220, 300, s_bottom, new Vector2(3.75f, -0.55f), OrderOnFurniture, (d, s) => DrawLamp(d, s == 0));
        // The veil is a smooth gradient, so a small drawing is enough: 108 by 192 at 10 pixels per
        // unit spans 10.8 by 19.2 units.
        r.Prop("BedNight", ["BedNight"], 108, 192, s_center, Vector2.Zero, OrderNight, (d, _) => DrawNight(d), inRoom: false, ppu: 10f);
        r.Prop("BedZzz", ["BedZzz"], 200, 200, s_center, new Vector2(0.9f, -3.6f), OrderOverNight, (d, _) => DrawZzz(d), inRoom: false);
        return r.Build();
    }

    private static void DrawWallDecoration(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        switch (s)
        {
            case 0:
            {
                // A framed night sky with a crescent moon.
                var frame = new Rect(24, 24, w - 48, h - 60);
                Box(d, frame, 18, C(0xFFFFFF), 9);
                var inner = new Rect(frame.xMin + 22, frame.yMin + 22, frame.width - 44, frame.height - 44);
                d.RoundRect(inner, 10, Vertical(inner.yMin, inner.yMax, C(0x3A3F88), C(0x8A78C8)));
                var m = inner.center + new Vector2(10, -6);
                d.Circle(m, 52, Solid(C(0xFFF1A8)).WithShadow(Vector2.Zero, 12f, C(0xFFF1A8).WithAlpha(0.6f)));
                // The crescent is made by covering: a disc of radius 46, shifted up and right,
                // hides part of the moon. Its flat colour has to stay close to the sky gradient
                // behind it, or the disc itself becomes visible.
                d.Circle(m + new Vector2(26, -16), 46, Solid(C(0x5A58A8)));
                // Multiples of 71 and 47 scatter the sparkles identically on each draw, and the
                // modulo keeps them inside the sky of 248 by 216. For i = 3 the offsets are 213 %
                // 208 = 5 and 141 % 176 = 141.
                for (int i = 0; i < 6; i++) Sparkle(d, new Vector2(inner.xMin + 24 + (i * 71) % (inner.width - 40), inner.yMin + 22 + (i * 47) % (inner.height - 40)), 7 + i % 3 * 2);
                break;
            }
            case 1:
            {
                // Bunting of hearts and stars on a string.
                var str = new VectorPath().MoveTo(10, 60).QuadTo(w * 0.5f, 150, w - 10, 60);
                d.Path(str, VectorPaint.Stroke(s_ink, 4));
                for (int i = 0; i < 6; i++)
                {
                    // The half step keeps flags off the string's ends: t runs from 1/12 to 11/12,
                    // so the first flag is centred near x 36.7 with its left corner near 14.7.
                    float t = (i + 0.5f) / 6f;
                    float x = 10 + t * (w - 20);
                    float y = 60 + 4 * t * (1 - t) * 90 * 0.5f * 2f;
                    var col = C(i % 3 == 0 ? 0xFF8FB8 : i % 3 == 1 ? 0xFFD36E : 0x7FD3B8);
                    var flag = new VectorPath().MoveTo(x - 22, y - 4).LineTo(x + 22, y - 4).LineTo(x, y + 46).Close();
                    Outlined(d, flag, Solid(col), 6);
                    Heart(d, new Vector2(x, y + 12), 16, Color.White.WithAlpha(0.9f));
                }
                Star(d, new Vector2(w * 0.5f, 230), 34, C(0xFFD36E));
                d.Path(VectorPath.Star(new Vector2(w * 0.5f, 230), 34, 15), VectorPaint.Stroke(s_ink, 5));
                // The cord stops at y 196, which is the star's centre at 230 minus its radius of
                // 34, so it meets the star without crossing it.
                d.Line(new Vector2(w * 0.5f, 130), new Vector2(w * 0.5f, 196), VectorPaint.Stroke(s_ink, 3));
                break;
            }
            case 2:
            {
                // A cat-face wall clock.
                var c = new Vector2(w * 0.5f, h * 0.55f);
                var face = new VectorPath().AddCircle(c, 108);
                // Each ear is a large ink triangle with a smaller pink one on top, which leaves a
                // dark outline. The ears come before the face so that its disc hides their lower
                // corners.
                d.Polygon([c + new Vector2(-96, -40), c + new Vector2(-84, -138), c + new Vector2(-20, -96)], Solid(s_ink));
                d.Polygon([c + new Vector2(96, -40), c + new Vector2(84, -138), c + new Vector2(20, -96)], Solid(s_ink));
                d.Polygon([c + new Vector2(-86, -50), c + new Vector2(-78, -124), c + new Vector2(-30, -94)], Solid(C(0xFF9FC4)));
                d.Polygon([c + new Vector2(86, -50), c + new Vector2(78, -124), c + new Vector2(30, -94)], Solid(C(0xFF9FC4)));
                Outlined(d, face, Solid(C(0xFF9FC4)), 9);
                d.Circle(c, 86, Solid(C(0xFFFDF6)));
                for (int i = 0; i < 12; i++)
                {
                    float a = i * MathF.Tau / 12f;
                    d.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 70, i % 3 == 0 ? 6 : 3, Solid(s_ink));
                }
                d.Line(c, c + new Vector2(0, -52), VectorPaint.Stroke(s_ink, 8));
                d.Line(c, c + new Vector2(38, 14), VectorPaint.Stroke(s_ink, 6));
                d.Circle(c, 9, Solid(C(0xF46D6D)));
                break;
            }
            default:
            {
                // Three little round frames: a fish, a paw and a heart.
                (Vector2 p, float r, uint col)[] frames = [(new(90, 120), 62, 0x7FD3B8), (new(240, 100), 70, 0xFFD36E), (new(170, 240), 56, 0xFF9FC4)];
                // The motifs drawn after this loop find their frame by array position: 0 holds the
                // fish, 1 the paw and 2 the heart. Reordering the entries would move the motifs
                // too.
                foreach (var (p, r, col) in frames)
                {
                    Outlined(d, new VectorPath().AddCircle(p, r), Solid(C(col)), 8);
                    d.Circle(p, r - 14, Solid(C(0xFFFDF6)));
                }
                d.Ellipse(frames[0].p, 26, 16, Solid(C(0x6FB6F0)));
                d.Polygon([frames[0].p + new Vector2(20, 0), frames[0].p + new Vector2(40, -16), frames[0].p + new Vector2(40, 16)], Solid(C(0x6FB6F0)));
                Paw(d, frames[1].p + new Vector2(0, 4), 1.2f, C(0xF2A93B));
                Heart(d, frames[2].p, 44, C(0xF46D6D));
                break;
            }
        }
    }

    private static void DrawShelf(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xC98D5E, 1 => 0xFFFFFF, 2 => 0xFF9FC4, _ => 0x7FD3B8 });
        float top = h - 60;
        if (s == 1)
        {
            // A cloud-shaped shelf.
            var cloud = new VectorPath().AddCircle(new Vector2(90, top + 10), 40).AddCircle(new Vector2(170, top), 52).AddCircle(new Vector2(250, top + 10), 40)
                .AddRoundRect(new Rect(50, top + 6, 240, 44), 22);
            // Stroking the whole cloud before filling it hides the arcs where its circles overlap,
            // leaving only the outer outline. In the other order those inner arcs would show
            // across the shelf.
            d.Path(cloud, VectorPaint.Stroke(s_ink, 16).WithShadow(new Vector2(0, 5), 4f, s_shadow));
            d.Path(cloud, Vertical(top - 50, top + 50, C(0xFFFFFF), C(0xDDE4F8)));
            // The cloud's side circles peak at y 130, from a centre at 170 and a radius of 40.
            // Raising top from 160 by 30 stands the objects at that height.
            top -= 30;
        }
        else
        {
            Box(d, new Rect(10, top, w - 20, 26), 8, c, 8);
            foreach (float x in (float[])[50, w - 50]) d.Polygon([new Vector2(x - 14, top + 26), new Vector2(x + 14, top + 26), new Vector2(x, top + 60)], Solid(Dark(c, 0.25f)));
        }
        // Things on the shelf.
        if (s != 2)
        {
            uint[] books = [0xF46D6D, 0x6FB6F0, 0xFFD36E, 0x8ED8A8];
            for (int i = 0; i < 4; i++)
            {
                // Heights vary without randomness: 90, 113, 106 and 99 for i = 0 to 3. Each book
                // starts at top - bh, so their lower edges line up on the shelf.
                float bh = 90 + (i * 23) % 30;
                float bx = (s == 1 ? 90 : 40) + i * 30;
                Box(d, new Rect(bx, top - bh, 28, bh), 5, C(books[(i + s) % 4]), 5, shadow: false);
                d.Rectangle(new Rect(bx + 4, top - bh + 16, 20, 5), Solid(Color.White.WithAlpha(0.7f)));
            }
        }
        else
        {
            // Toys: a yarn ball and a toy mouse.
            var yarn = new Vector2(90, top - 40);
            Outlined(d, new VectorPath().AddCircle(yarn, 40), VectorPaint.Radial(yarn - new Vector2(10, 10), 50, C(0xB79CE0), C(0x8A6FC8)), 7);
            for (int i = 0; i < 4; i++) d.Path(new VectorPath().MoveTo(yarn.X - 36, yarn.Y - 20 + i * 14).QuadTo(yarn.X, yarn.Y - 40 + i * 20, yarn.X + 36, yarn.Y - 10 + i * 10), VectorPaint.Stroke(C(0xD6C6F2), 3));
            var mouse = new Vector2(170, top - 24);
            Outlined(d, new VectorPath().AddEllipse(mouse, 38, 24), Solid(C(0xC3CAD9)), 6);
            d.Circle(mouse + new Vector2(-26, -20), 12, Solid(C(0xFF9FC4)));
            d.Circle(mouse + new Vector2(-34, -4), 3, Solid(s_ink));
            d.Path(new VectorPath().MoveTo(mouse.X + 36, mouse.Y).QuadTo(mouse.X + 60, mouse.Y - 30, mouse.X + 70, mouse.Y), VectorPaint.Stroke(s_ink, 4));
        }
        // A small plant and a photo frame.
        var pot = new Rect(w - 110, top - 50, 50, 50);
        Box(d, pot, 10, C(0xF2A93B), 6);
        for (int i = -1; i <= 1; i++) d.Ellipse(new Vector2(pot.center.X + i * 16, pot.yMin - 18 - (i == 0 ? 10 : 0)), 12, 22, Solid(C(0x6CBF5A)));
        // On the cloud the books end at x 208, inside the photo's span of 140 to 210, so that
        // style goes without the photo.
        if (s != 1)
        {
            var photo = new Rect(w - 200, top - 80, 70, 80);
            Box(d, photo, 8, C(0xFFFFFF), 6);
            d.RoundRect(new Rect(photo.xMin + 10, photo.yMin + 10, 50, 60), 4, Solid(C(0xBFE6FF)));
            Heart(d, photo.center, 24, C(0xFF8FB8));
        }
    }

    private static void DrawCommode(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xFFFFFF, 1 => 0xC98D5E, 2 => 0xB8C6F2, _ => 0xFFC2D6 });
        GroundShadow(d, new Vector2(w * 0.5f, h - 8), w * 0.46f, 12);
        // Longer legs shorten the body instead of lowering the feet, which stay 10 above the
        // canvas bottom. Style 2 therefore has a body 190 high, against 212 for the others.
        float legH = s == 2 ? 40 : 18;
        foreach (float x in (float[])[40, w - 40]) Box(d, new Rect(x - 10, h - 18 - legH, 20, legH + 8), 6, Dark(c, 0.3f), 6, shadow: false);
        var body = new Rect(18, 36, w - 36, h - 60 - legH);
        Box(d, body, s == 3 ? 36 : 16, c, 9);
        Box(d, new Rect(8, 22, w - 16, 28), 10, Light(c, 0.1f), 8);
        int drawers = s == 2 ? 2 : 3;
        // The height left after 30 of margin and the gaps of 10 is shared equally. Three drawers
        // give (212 - 30 - 20) / 3 = 54 each, and two give (190 - 30 - 10) / 2 = 75.
        float dh = (body.height - 30 - (drawers - 1) * 10) / drawers;
        for (int i = 0; i < drawers; i++)
        {
            var dr = new Rect(body.xMin + 16, body.yMin + 26 + i * (dh + 10), body.width - 32, dh);
            d.RoundRect(dr, 10, Vertical(dr.yMin, dr.yMax, Light(c, 0.3f), Dark(c, 0.05f)));
            d.RoundRect(dr, 10, VectorPaint.Stroke(Dark(c, 0.25f), 4));
            if (s == 3) Heart(d, dr.center, 22, C(0xFF6F9C));
            else d.Circle(dr.center, 9, Solid(s == 1 ? C(0xFFD36E) : C(0xFF8FB8)).WithShadow(new Vector2(0, 2), 2f, s_shadow));
        }
    }

    /// <summary>
    /// Styles 1 and 3 have their own constructions. Styles 0 and 2 share the basket in the default
    /// branch and differ there only in colours and rim decoration.
    /// </summary>
    private static void DrawCatBed(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        GroundShadow(d, new Vector2(w * 0.5f, h - 14), w * 0.46f, 20);
        var c = C(s switch { 0 => 0xFF9FC4, 1 => 0x8CB8F2, 2 => 0xB79CE0, _ => 0xC98D5E });
        var cushion = C(s switch { 0 => 0xFFF0F5, 1 => 0xFFF6E6, 2 => 0xFFE9A8, _ => 0xFFB3CB });
        var mid = new Vector2(w * 0.5f, h * 0.6f);
        switch (s)
        {
            case 1:
            {
                // A little bed with a headboard, a mattress and a blanket.
                var head = new VectorPath().MoveTo(60, h - 60).LineTo(60, 70).CubicTo(60, 10, w - 60, 10, w - 60, 70).LineTo(w - 60, h - 60).Close();
                Outlined(d, head, Vertical(20, h, Light(c, 0.2f), c), 9);
                Star(d, new Vector2(w * 0.5f, 70), 30, C(0xFFE066));
                Box(d, new Rect(30, 150, w - 60, 110), 40, cushion, 9);
                var blanket = new VectorPath().AddRoundRect(new Rect(40, 200, w - 80, 90), 36);
                Outlined(d, blanket, Vertical(200, 290, Light(c, 0.35f), c), 8);
                // The clip cuts the stripes to the blanket's rounded corners. Restore must come
                // before the feet, because they extend below the blanket and would otherwise be
                // cut off.
                d.Save().Clip(blanket);
                for (float x = 40; x < w; x += 70) d.Rectangle(new Rect(x, 200, 30, 90), Solid(Color.White.WithAlpha(0.3f)));
                d.Restore();
                foreach (float x in (float[])[70, w - 70]) Box(d, new Rect(x - 14, h - 40, 28, 30), 8, Dark(c, 0.3f), 6, shadow: false);
                break;
            }
            case 3:
            {
                // A wooden crate bed with a pillow and a blanket.
                Box(d, new Rect(30, 120, w - 60, h - 140), 20, c, 9);
                // With h at 320 the lines fall at y 150, 194, 238 and 282. The cushion painted
                // next covers most of the first.
                for (float y = 150; y < h - 30; y += 44) d.Line(new Vector2(40, y), new Vector2(w - 40, y), VectorPaint.Stroke(Dark(c, 0.2f), 4));
                Box(d, new Rect(50, 90, w - 100, 70), 34, cushion, 8);
                Box(d, new Rect(70, 60, 150, 70), 30, C(0xFFFFFF), 7);
                Paw(d, new Vector2(w * 0.5f + 60, h - 60), 1.2f, Light(c, 0.3f));
                break;
            }
            default:
            {
                // A round cushioned basket, with a lilac donut variant.
                float rx = w * 0.46f, ry = h * 0.36f;
                // The ink ellipse is 8 larger than the coloured one above it, which leaves the
                // outline. The hollow repeats the trick with an inset of 6.
                d.Ellipse(mid, rx + 8, ry + 8, Solid(s_ink).WithShadow(new Vector2(0, 6), 5f, s_shadow));
                d.Ellipse(mid, rx, ry, Vertical(mid.Y - ry, mid.Y + ry, Light(c, 0.3f), Dark(c, 0.08f)));
                d.Ellipse(mid + new Vector2(0, -4), rx * 0.72f, ry * 0.6f, Solid(s_ink));
                d.Ellipse(mid + new Vector2(0, -4), rx * 0.72f - 6, ry * 0.6f - 6, VectorPaint.Radial(mid, rx * 0.7f, cushion, Dark(cushion, 0.1f)));
                if (s == 0)
                {
                    // Wicker weave on the rim.
                    for (int i = 0; i < 20; i++)
                    {
                        // Since y grows downward, angles between 0 and pi have a positive sine and
                        // lie on the front rim. Twenty marks need 19 steps, so the angle runs from
                        // 0.05 pi to 0.95 pi with both ends included.
                        float a = MathF.PI * (0.05f + i * 0.9f / 19f);
                        var p = mid + new Vector2(MathF.Cos(a) * rx * 0.86f, MathF.Sin(a) * ry * 0.84f);
                        d.Ellipse(p, 10, 6, Solid(Dark(c, 0.12f)));
                    }
                    Heart(d, mid + new Vector2(0, ry * 0.82f), 30, Color.White.WithAlpha(0.8f));
                }
                else
                {
                    // Stars on the donut's front.
                    for (int i = 0; i < 9; i++)
                    {
                        float a = MathF.PI * (0.12f + i * 0.76f / 8f);
                        Star(d, mid + new Vector2(MathF.Cos(a) * rx * 0.86f, MathF.Sin(a) * ry * 0.8f), i % 2 == 0 ? 10 : 7, Color.White.WithAlpha(0.8f));
                    }
                }
                Gloss(d, mid + new Vector2(-rx * 0.4f, -ry * 0.7f), rx * 0.3f, ry * 0.14f, 0.5f);
                break;
            }
        }
    }

    private static void DrawLamp(VectorDrawing d, bool on)
    {
        float w = d.Width, h = d.Height;
        var shade = C(0xFFD36E);
        // The glow goes down first so that the lamp stands in front of it. Its outer colour has
        // zero alpha, so it fades out instead of ending in a visible edge.
        if (on) d.Circle(new Vector2(w * 0.5f, 90), 104, VectorPaint.Radial(new Vector2(w * 0.5f, 90), 104, C(0xFFF3B0).WithAlpha(0.85f), C(0xFFE066).WithAlpha(0f)));
        // Base and stem.
        d.Ellipse(new Vector2(w * 0.5f, h - 16), 56, 14, Solid(s_ink).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        d.Ellipse(new Vector2(w * 0.5f, h - 18), 50, 10, Solid(C(0xFF9FC4)));
        Box(d, new Rect(w * 0.5f - 9, 150, 18, h - 170), 6, C(0xFFFFFF), 6, shadow: false);
        var body = new VectorPath().AddEllipse(new Vector2(w * 0.5f, h - 60), 40, 44);
        Outlined(d, body, VectorPaint.Radial(new Vector2(w * 0.5f - 12, h - 76), 50, C(0xFFD9E6), C(0xFF9FC4)), 7, shadow: false);
        // Shade.
        var sh = new VectorPath().MoveTo(60, 40).LineTo(w - 60, 40).LineTo(w - 24, 150).QuadTo(w * 0.5f, 164, 24, 150).Close();
        var lit = on ? Vertical(40, 160, C(0xFFF6CC), C(0xFFD36E)) : Vertical(40, 160, Color.Lerp(shade, C(0x8C7A9A), 0.45f), Color.Lerp(shade, C(0x6A5A7A), 0.6f));
        Outlined(d, sh, lit, 8);
        // The trim retraces the shade's lower edge from the opposite end, with the same control
        // point at y 164. Change both paths together.
        d.Path(new VectorPath().MoveTo(24, 150).QuadTo(w * 0.5f, 164, w - 24, 150), VectorPaint.Stroke(on ? C(0xFF9FC4) : Dark(C(0xFF9FC4), 0.4f), 8));
        if (on) d.Ellipse(new Vector2(w * 0.5f, 156), 60, 8, Solid(C(0xFFFBE0)));
        for (int i = 0; i < 3; i++) d.Circle(new Vector2(80 + i * 30, 96 + (i % 2) * 16), 6, Solid(Color.White.WithAlpha(on ? 0.8f : 0.25f)));
    }

    /// <summary>The room at night: a deep blue veil, a little lighter in the middle.</summary>
    private static void DrawNight(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        // The radius of 134.4 reaches past the farthest corner, about 131 from the centre, so the
        // three stops cover the whole canvas. Opacity peaks below 1, which keeps the room visible
        // through the veil.
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Radial(new Vector2(w * 0.5f, h * 0.62f), h * 0.7f,
            [new Color(0.08f, 0.07f, 0.25f, 0.45f), new Color(0.06f, 0.05f, 0.2f, 0.62f), new Color(0.04f, 0.03f, 0.14f, 0.78f)], [0f, 0.5f, 1f]));
    }

    private static void DrawZzz(VectorDrawing d)
    {
        (Vector2 at, float size)[] zs = [(new(40, 170), 56), (new(96, 110), 44), (new(142, 60), 34)];
        // Here at is a letter's lower left corner and size its height; the width is 0.8 of that.
        // Positions climb to the right as sizes shrink, so the letters seem to drift away.
        foreach (var (at, size) in zs)
        {
            var z = new VectorPath().MoveTo(at.X, at.Y - size).LineTo(at.X + size * 0.8f, at.Y - size).LineTo(at.X, at.Y).LineTo(at.X + size * 0.8f, at.Y);
            var shadowed = VectorPaint.Stroke(C(0x3A3F88), size * 0.34f).WithShadow(new Vector2(0, 3), 3f, s_shadow);
            // The dark stroke lies under a narrower white one, leaving a rim of 0.08 of the size
            // on each side, about 4.5 for the largest letter. The with expression makes a copy
            // that differs only in its caps.
            d.Path(z, shadowed with { RoundCaps = true });
            d.Path(z, VectorPaint.Stroke(Color.White, size * 0.18f));
        }
        Sparkle(d, new Vector2(170, 140), 12);
        Sparkle(d, new Vector2(26, 80), 8, 0.8f);
    }
}
