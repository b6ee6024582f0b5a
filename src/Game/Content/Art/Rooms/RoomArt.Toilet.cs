/*
 * Declares the toilet's layout and paints its pictures with vector shapes. DeclareToilet runs
 * inside RoomArt's static constructor and hands the builder each picture's size, pivot, world
 * place and sorting order together with a drawing callback. Those callbacks are only stored in
 * sprite definitions there, and the Draw methods run when a sprite is painted. The litter box is
 * split into a back and a front picture so that the litter and the cat can sort between them.
 * Drawing coordinates are pixels with y growing downwards, while the placements are world units
 * with y growing upwards.
 */
namespace Game.Content;

// The toilet: a small tiled room with the litter box, its scoop, a plant and a picture.
public static partial class RoomArt
{
    /// <summary>
    /// The style number indexes this array, so it needs as many rows as the count given to r.Wall;
    /// a missing row would throw only when that style is drawn. Reordering rows changes which look
    /// a style number shows.
    /// </summary>
    private static readonly WallLook[] s_toiletWalls =
    [
        new(0xE6F7EE, 0xD2F0E0, Pattern.Paws, 0xFFFFFF, 280, Pattern.Tiles, 0xA8E0C4, 0xFFFFFF),
        new(0xFFF6D6, 0xFFEBB5, Pattern.Stripes, 0xFFFFFF, 260, Pattern.Subway, 0xFFD98A, 0xFFFFFF),
        new(0xECE6FF, 0xDCD2FA, Pattern.Stars, 0xFFFFFF),
        new(0xFFE8DE, 0xFFD8C8, Pattern.Diamonds, 0xFFFFFF, 300, Pattern.Planks, 0xE8B790, 0xFFFFFF),
    ];

    /// <summary>
    /// Indexed by style like the walls, with the row count tied to the 4 given to r.Floor.
    /// </summary>
    private static readonly FloorLook[] s_toiletFloors =
    [
        new(Pattern.Tiles, 0xF2FAF6, 0xB8E0CC, 0xFFFFFF),
        new(Pattern.Diamonds, 0xFFFBEF, 0xF2C46B, 0xFFFFFF),
        new(Pattern.Planks, 0xD8B8E8, 0xA88CC0, 0xFFFFFF),
        new(Pattern.Dots, 0xE8C4A8, 0xC99A78, 0xFFFFFF),
    ];

    /// <summary>
    /// Must run only once: the builder adds each name to the shared sprite dictionary, which throws
    /// on a duplicate.
    /// </summary>
    private static RoomLayout DeclareToilet()
    {
        var r = new RoomBuilder("Toilet", "RoomToilet") { Cat = new Vector2(0f, -6.2f) };
        r.Wall("RoomToiletWall", 4, (d, s) => DrawWall(d, s_toiletWalls[s]));
        r.Floor("RoomToiletFloor", 4, (d, s) => DrawFloor(d, s_toiletFloors[s]));
        // Back (40), litter (42), cat (50) and front (60) stack in that order. Both box halves and
        // the litter share size, pivot and position so their pixels line up; change all three
        // together. This name is not in Kinds, so it becomes a placed piece but not a kind of the
        // room.
        r.Kind("RoomToiletBoxBack", 4, 560, 280, s_bottom, new Vector2(0f, -7.4f), OrderBack, (d, s) => DrawLitterBox(d, s, back: true));
        r.Kind("RoomToiletBox", 4, 560, 280, s_bottom, new Vector2(0f, -7.4f), OrderFront, (d, s) => DrawLitterBox(d, s, back: false));
        // The order of the state names matters: index 0 is clean, and index 1 makes the callback
        // draw the dirty litter.
        r.Prop("ToiletLitter", ["ToiletLitterClean", "ToiletLitterDirty"], 560, 280, s_bottom, new Vector2(0f, -7.4f), OrderInside, (d, s) => DrawLitter(d, s == 1));
        // At 100 px per unit the scoop covers x 2.8 to 4.6, starting just where the 5.6 wide box
        // ends.
        r.Prop("ToiletScoop", ["ToiletScoop"], 180, 220, s_center, new Vector2(3.7f, -6.6f), OrderTool, (d, _) => DrawScoop(d));
        r.Prop("ToiletPlant", ["ToiletPlant"], 300, 340, s_bottom, new Vector2(-3.8f, -3.4f), OrderFurniture, (d, _) => DrawPlant(d));
        r.Prop("ToiletPicture", ["ToiletPicture"], 300, 260, s_center, new Vector2(1.6f, 3.9f), OrderOnWall, (d, _) => DrawCatPicture(d));
        r.Prop("ToiletWindow", ["ToiletWindow"], 260, 300, s_center, new Vector2(-2.4f, 4.6f), OrderOnWall,
            (d, _) => DrawWindow(d, 2, 0xFFFFFF, 0, night: false, flowers: false));
        return r.Build();
    }

    private static void DrawLitterBox(VectorDrawing d, int s, bool back)
    {
        float w = d.Width, h = d.Height;
        // Both halves take their colour from the same style number, so a box must show the same
        // style in back and front.
        var c = C(s switch { 0 => 0x7FB6F0, 1 => 0xFF9FC4, 2 => 0xB5BFD0, _ => 0x8ED8A8 });
        // Heights of the far and near rims. The far wall runs down to frontY + 10 so that the near
        // wall overlaps it and no gap shows.
        float backY = 70, frontY = 130;
        if (back)
        {
            // Only the back half casts the ground shadow, which keeps it beneath the litter and
            // the cat and avoids drawing it twice.
            GroundShadow(d, new Vector2(w * 0.5f, h - 10), w * 0.48f, 16);
            // The far wall of the tray and its inside.
            var far = new VectorPath().MoveTo(20, frontY + 10).LineTo(44, backY).QuadTo(w * 0.5f, backY - 16, w - 44, backY).LineTo(w - 20, frontY + 10).Close();
            Outlined(d, far, Vertical(backY, frontY, Dark(c, 0.15f), Dark(c, 0.35f)), 9, shadow: false);
            d.Path(new VectorPath().MoveTo(44, backY).QuadTo(w * 0.5f, backY - 16, w - 44, backY), VectorPaint.Stroke(Light(c, 0.35f), 8));
            return;
        }
        // The near wall, high enough to hide the cat's paws.
        var near = new VectorPath().MoveTo(14, frontY);
        if (s == 3)
        {
            // Eight scallops share the rim: (560 - 28) / 8 = 66.5 px each, so the last ends at x
            // 546, the same w - 14 where the other rims end. A control point 26 px up raises each
            // bump by 13 px.
            float step = (w - 28) / 8f;
            for (int i = 0; i < 8; i++) near.QuadTo(14 + (i + 0.5f) * step, frontY - 26, 14 + (i + 1) * step, frontY);
        }
        else near.QuadTo(w * 0.5f, frontY + (s == 2 ? 0 : 14), w - 14, frontY);
        near.LineTo(w - 34, h - 12).QuadTo(w * 0.5f, h - 2, 34, h - 12).Close();
        Outlined(d, near, Vertical(frontY, h, Light(c, 0.2f), Dark(c, 0.08f)), 9);
        d.Path(new VectorPath().MoveTo(30, frontY + 14).QuadTo(w * 0.5f, frontY + 30, w - 30, frontY + 14), VectorPaint.Stroke(Color.White.WithAlpha(0.5f), 8));
        var mid = new Vector2(w * 0.5f, (frontY + h) * 0.5f + 10);
        switch (s)
        {
            case 0: Paw(d, mid, 1.1f, Color.White.WithAlpha(0.85f)); break;
            case 1:
                Heart(d, mid, 44, Color.White.WithAlpha(0.85f));
                Heart(d, mid + new Vector2(-110, 6), 26, Color.White.WithAlpha(0.6f));
                Heart(d, mid + new Vector2(110, 6), 26, Color.White.WithAlpha(0.6f));
                break;
            case 2:
                // Bars 60 px wide at a 90 px pitch run from x 160 to 400, centred on the 560 px
                // width.
                for (int i = 0; i < 3; i++) d.RoundRect(new Rect(w * 0.5f - 120 + i * 90, mid.Y - 8, 60, 16), 8, Solid(Color.White.WithAlpha(0.7f)));
                break;
            default:
                Flower(d, mid, 16, Color.White.WithAlpha(0.85f), C(0xFFE066));
                break;
        }
    }

    /// <summary>
    /// Uses the box's pixel coordinates. The sand's lower edge dips to y 137, behind the near wall.
    /// </summary>
    private static void DrawLitter(VectorDrawing d, bool dirty)
    {
        float w = d.Width;
        var sand = C(0xF2DDB0);
        var top = new VectorPath().MoveTo(40, 124).QuadTo(w * 0.5f, 70, w - 40, 124).QuadTo(w * 0.5f, 150, 40, 124).Close();
        d.Path(top, Vertical(80, 140, Light(sand, 0.3f), sand));
        // Remainders scatter the grains without randomness, so clean and dirty litter show the
        // same ones. For i = 8, 424 % 420 gives x 74 and 136 % 30 gives y 116.
        for (int i = 0; i < 26; i++)
            d.Circle(new Vector2(70 + (i * 53) % (w - 140), 100 + (i * 17) % 30), 2.5f, Solid(Dark(sand, 0.18f)));
        if (!dirty)
        {
            Sparkle(d, new Vector2(w * 0.3f, 96), 10);
            Sparkle(d, new Vector2(w * 0.7f, 104), 8);
            return;
        }
        // Clumps and a smell haze.
        foreach (var p in (Vector2[])[new(w * 0.35f, 108), new(w * 0.62f, 100), new(w * 0.5f, 118)])
        {
            d.Ellipse(p, 22, 12, Solid(C(0x9C7A4E)));
            d.Ellipse(p + new Vector2(-6, -4), 8, 4, Solid(C(0xB8966A)));
        }
        var haze = VectorPaint.Stroke(C(0x9CBF6A).WithAlpha(0.8f), 6);
        for (int i = 0; i < 3; i++)
        {
            float x = w * 0.38f + i * 60;
            // Each wisp rises from y 90 to 14, swaying 7 px left and then 7 px right.
            d.Path(new VectorPath().MoveTo(x, 90).QuadTo(x - 14, 70, x, 52).QuadTo(x + 14, 34, x, 14), haze);
        }
    }

    private static void DrawScoop(VectorDrawing d)
    {
        var c = C(0xFFC94B);
        // The scoop is laid out upright and tilted about the centre of its 180x220 canvas;
        // everything up to Restore turns with it.
        d.Save().Rotate(-18, new Vector2(90, 110));
        var handle = new VectorPath().AddRoundRect(new Rect(78, 10, 24, 100), 12);
        Outlined(d, handle, Horizontal(78, 102, Dark(c, 0.1f), Light(c, 0.3f)), 7);
        // Drawn after the handle, whose last 10 px it covers to hide the joint.
        var pan = new VectorPath().MoveTo(40, 100).LineTo(140, 100).LineTo(132, 196).QuadTo(90, 210, 48, 196).Close();
        Outlined(d, pan, Vertical(100, 200, Light(c, 0.25f), c), 8);
        for (int i = 0; i < 4; i++)
        for (int j = 0; j < 3; j++)
            d.RoundRect(new Rect(56 + i * 18, 118 + j * 24, 10, 16), 5, Solid(Dark(c, 0.45f)));
        d.Circle(new Vector2(90, 24), 6, Solid(Dark(c, 0.45f)));
        d.Restore();
    }

    private static void DrawPlant(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        GroundShadow(d, new Vector2(w * 0.5f, h - 8), 80, 12);
        var leaf = C(0x6CBF5A);
        (float ang, float len)[] leaves = [(-60, 150), (-35, 190), (-10, 210), (15, 200), (40, 180), (65, 140), (-80, 110), (85, 110)];
        // The leaves' common root, at y 220, ends up behind the pot's rim (y 200 to 230), so the
        // pot has to be drawn after them.
        var baseP = new Vector2(w * 0.5f, h - 120);
        foreach (var (ang, len) in leaves)
        {
            // Every leaf is drawn pointing straight up and then turned about the root. Saving and
            // restoring per leaf keeps the angles from adding up.
            d.Save().Rotate(ang, baseP);
            var l = new VectorPath().MoveTo(baseP).QuadTo(baseP.X - 34, baseP.Y - len * 0.5f, baseP.X, baseP.Y - len).QuadTo(baseP.X + 34, baseP.Y - len * 0.5f, baseP.X, baseP.Y).Close();
            Outlined(d, l, Horizontal(baseP.X - 30, baseP.X + 30, Dark(leaf, 0.1f), Light(leaf, 0.25f)), 6, shadow: false);
            d.Line(baseP, new Vector2(baseP.X, baseP.Y - len * 0.85f), VectorPaint.Stroke(Dark(leaf, 0.25f), 3));
            d.Restore();
        }
        float cx = w * 0.5f;
        var pot = new VectorPath().MoveTo(cx - 74, h - 130).LineTo(cx + 74, h - 130).LineTo(cx + 56, h - 10).LineTo(cx - 56, h - 10).Close();
        Outlined(d, pot, Vertical(h - 130, h, C(0xFFB3CB), C(0xF08AAE)), 8);
        Box(d, new Rect(cx - 84, h - 140, 168, 30), 10, C(0xFFC2D6), 7, shadow: false);
        Heart(d, new Vector2(w * 0.5f, h - 60), 34, Color.White.WithAlpha(0.85f));
    }

    private static void DrawCatPicture(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        var frame = new Rect(14, 14, w - 28, h - 36);
        // The cords end at y 16, just inside the frame's top edge at 14, so the frame drawn
        // afterwards covers their ends.
        d.Line(new Vector2(w * 0.5f - 50, 16), new Vector2(w * 0.5f, 3), VectorPaint.Stroke(s_ink, 4));
        d.Line(new Vector2(w * 0.5f + 50, 16), new Vector2(w * 0.5f, 3), VectorPaint.Stroke(s_ink, 4));
        d.Circle(new Vector2(w * 0.5f, 4), 4, Solid(s_ink));
        Box(d, frame, 16, C(0xC98D5E), 9);
        // Leaves an even 26 px border inside the frame on all four sides.
        var inner = new Rect(40, 40, w - 80, h - 88);
        d.RoundRect(inner, 8, Vertical(inner.yMin, inner.yMax, C(0xFFF3CF), C(0xFFD9E6)));
        // A cat silhouette looking at the moon.
        d.Circle(new Vector2(inner.xMax - 44, inner.yMin + 40), 22, Solid(C(0xFFE066)));
        // The point the silhouette is built from, (130, 202) here; negative y offsets go up. One
        // flat colour lets the overlapping shapes merge into a single figure.
        var cat = new Vector2(inner.center.X - 20, inner.yMax - 10);
        var ink = Solid(C(0x7A5A8C));
        d.Ellipse(cat + new Vector2(0, -30), 40, 32, ink);
        d.Circle(cat + new Vector2(0, -76), 26, ink);
        d.Polygon([cat + new Vector2(-24, -86), cat + new Vector2(-20, -116), cat + new Vector2(-4, -98)], ink);
        d.Polygon([cat + new Vector2(24, -86), cat + new Vector2(20, -116), cat + new Vector2(4, -98)], ink);
        // The tail is an open curve, so it needs a stroke in the same colour instead of the fill
        // paint.
        d.Path(new VectorPath().MoveTo(cat.X + 36, cat.Y - 10).QuadTo(cat.X + 80, cat.Y - 10, cat.X + 70, cat.Y - 60), VectorPaint.Stroke(C(0x7A5A8C), 12));
    }
}
