/*
 * Declares the kitchen's pieces and draws them as layered vector shapes. DeclareKitchen registers
 * pieces with a RoomBuilder, mainly as a name, style count, canvas size, pivot, position, order
 * and draw callback. The drawers turn a style index into colours and shapes, often through a
 * switch whose last arm serves style 3. They keep no state and paint back to front with y growing
 * downward, so the order of calls decides what covers what. The bowl is split over several pieces
 * that line up because they share one canvas size, pivot and position.
 */
namespace Game.Content;

// The kitchen: tiled wall, a wall cupboard, a fridge, a table with the treat plate, the food box and the bowl.
public static partial class RoomArt
{
    /// <summary>
    /// DeclareKitchen indexes this array straight with the style number, so its length must match
    /// the count of 4 given to r.Wall; a shorter array would throw when the missing style is drawn.
    /// The fifth value is the wainscot height: 250 in style 0 splits the 590 px wall at y = 340.
    /// </summary>
    private static readonly WallLook[] s_kitchenWalls =
    [
        new(0xFFF4DC, 0xFFE8C2, Pattern.Dots, 0xFFC9A0, 250, Pattern.Subway, 0xFFFFFF, 0xF46D6D),
        new(0xE4F6F0, 0xCFEDE3, Pattern.Stripes, 0xFFFFFF, 260, Pattern.Tiles, 0xBFE6D8, 0xFFFFFF),
        new(0xFFE6E0, 0xFFD5CC, Pattern.Hearts, 0xFFFFFF, 240, Pattern.Tiles, 0xFFFFFF, 0xFF8FA0),
        new(0xEAF0FF, 0xD8E2FA, Pattern.Waves, 0xFFFFFF, 250, Pattern.Subway, 0x9FB8E8, 0xFFF3CF),
    ];

    // The kitchen's floor is not a piece the player changes.
    private static readonly FloorLook s_kitchenFloor = new(Pattern.Diamonds, 0xFFF6EA, 0xF7A6A6, 0xFFFFFF);

    private static RoomLayout DeclareKitchen()
    {
        var r = new RoomBuilder("Kitchen", "RoomKitchen") { Cat = new Vector2(-0.4f, -6.6f) };
        r.Wall("RoomKitchenWall", 4, (d, s) => DrawWall(d, s_kitchenWalls[s]));
        // Styles 0, 1, 2 and 3 become window shapes 1 (square with a cross), 3 (wide double), 2
        // (round) and 0 (arched). DrawWindow reads a curtain colour of 0 as no curtains, so styles
        // 1 and 2 go without; style 1 has blinds and style 2 the flower box. Change these arms
        // together to keep a style coherent.
        r.Kind("RoomKitchenWindow", 4, 320, 380, s_center, new Vector2(0.7f, 4.3f), OrderOnWall, (d, s) => DrawWindow(d, s switch { 0 => 1, 1 => 3, 2 => 2, _ => 0 },
            s switch { 0 => 0xFFFFFF, 1 => 0x7FD3B8, 2 => 0xFFC94B, _ => 0xA8734A }, s switch { 0 => 0xF46D6D, 3 => 0x8CCB6C, _ => 0 },
            night: false, flowers: s == 2, blinds: s == 1));
        r.Kind("RoomKitchenCupboard", 4, 360, 250, s_center, new Vector2(-3.0f, 5.0f), OrderOnWall, DrawCupboard);
        r.Kind("RoomKitchenFridge", 4, 280, 620, s_bottom, new Vector2(3.65f, -2.5f), OrderFurniture, DrawFridge);
        r.Kind("RoomKitchenTable", 4, 400, 300, s_bottom, new Vector2(-3.1f, -2.9f), OrderFurniture, DrawKitchenTable);
        r.FixedFloor("KitchenFloor", (d, _) => DrawFloor(d, s_kitchenFloor));
        // The bowl is registered twice with the same size, pivot and position but different
        // orders, so that the portions declared next can lie between the whole bowl and its front.
        // Moving or resizing one of these pieces alone would pull the kibble out of the bowl.
        r.Kind("RoomKitchenFoodBowl", 4, 240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderBack, (d, s) => DrawFoodBowl(d, s, back: true));
        r.Kind("RoomKitchenFoodBowlFront", 4, 240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderFront, (d, s) => DrawFoodBowl(d, s, back: false));
        r.Prop("KitchenPortionBottom", ["KitchenPortionBottom"], 240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderInside, (d, _) => DrawPortion(d, 0));
        r.Prop("KitchenPortionMiddle", ["KitchenPortionMiddle"], 240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderInside + 1, (d, _) => DrawPortion(d, 1));
        r.Prop("KitchenPortionTop", ["KitchenPortionTop"], 240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderInside + 2, (d, _) => DrawPortion(d, 2));
        r.Prop("KitchenFoodPortion", ["KitchenFoodPortion"], 120, 90, s_center, new Vector2(1.6f, -6.6f), OrderTool, (d, _) => DrawKibble(d, new Vector2(60, 50), 1f),
            inRoom: false);
        // The names end in 0 to 4, the range DrawBowlState reads as its state. It treats 0 and 4
        // alike, so those two pictures come out the same.
        r.Prop("KitchenBowlState", ["KitchenBowlState0", "KitchenBowlState1", "KitchenBowlState2", "KitchenBowlState3", "KitchenBowlState4"],
            240, 130, s_bottom, new Vector2(1.6f, -7.6f), OrderBack, DrawBowlState, inRoom: false);
        r.Prop("KitchenFoodBox", ["KitchenFoodBox"], 180, 210, s_bottom, new Vector2(3.7f, -8.1f), OrderProp, (d, _) => DrawFoodBox(d));
        // The plate repeats the table's x of -3.1 and has a fixed y of its own, so moving the
        // table means moving the plate with it.
        r.Prop("KitchenTreatPlate", ["KitchenTreatPlate"], 220, 90, s_bottom, new Vector2(-3.1f, -0.95f), OrderOnFurniture, (d, _) => DrawTreatPlate(d));
        r.Prop("IconVetKit", ["IconVetKit"], 128, 128, s_center, new Vector2(0f, 0f), OrderTool, (d, _) => DrawVetKit(d), inRoom: false);
        return r.Build();
    }

    private static void DrawCupboard(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xFFFFFF, 1 => 0x9FDCC8, 2 => 0xC98D5E, _ => 0xFFD36E });
        if (s == 2)
        {
            // Open wooden shelves with jars and cups.
            foreach (float y in (float[])[100, 220])
            {
                Box(d, new Rect(10, y, w - 20, 24), 8, c, 7);
                d.Polygon([new Vector2(40, y + 24), new Vector2(70, y + 24), new Vector2(40, y + 54)], Solid(Dark(c, 0.2f)));
                d.Polygon([new Vector2(w - 40, y + 24), new Vector2(w - 70, y + 24), new Vector2(w - 40, y + 54)], Solid(Dark(c, 0.2f)));
            }
            // Jars and cups stand on the boards at y = 100 and 220. A cup is placed by its base
            // and takes that y directly; a jar is a rect that ends 2 px lower, such as 20 + 82 =
            // 102. Drawn before the boards, they would lose their bases behind them.
            Jar(d, new Rect(40, 20, 70, 82), C(0xFFE08A), C(0xFF8FB8));
            Jar(d, new Rect(130, 40, 60, 62), C(0xFFC2A0), C(0x7FD3B8));
            Cup(d, new Vector2(240, 100), C(0xFF8FB8));
            Cup(d, new Vector2(300, 100), C(0x7FB6F0));
            Jar(d, new Rect(60, 150, 80, 72), C(0xE9D7B8), C(0xF46D6D));
            Cup(d, new Vector2(200, 220), C(0xFFD36E));
            Jar(d, new Rect(250, 160, 64, 62), C(0xD7F0E6), C(0xB79CE0));
            return;
        }
        var body = new Rect(14, 14, w - 28, h - 40);
        Box(d, body, 18, c, 9);
        // The scallops are centred 2 px past body.yMax, the lower edge of the body, since y grows
        // downward. On the 360 px canvas x runs 20, 60 and so on to 300, which gives 8 circles.
        // The doors come later and cover the circles' topmost 2 px.
        if (s == 3)
        {
            // A scalloped pelmet along the top.
            for (float x = 20; x < w - 20; x += 40) d.Circle(new Vector2(x + 20, body.yMax + 2), 16, Solid(Dark(c, 0.1f)));
        }
        // The 36 px are three gaps of 12: before, between and after the doors. On the 360 px
        // canvas the body is 332 wide, so half is 148 and the doors span x = 26 to 174 and 186 to
        // 334.
        float half = (body.width - 36) * 0.5f;
        for (int i = 0; i < 2; i++)
        {
            var door = new Rect(body.xMin + 12 + i * (half + 12), body.yMin + 12, half, body.height - 24);
            d.RoundRect(door, 12, Vertical(door.yMin, door.yMax, Light(c, 0.25f), Dark(c, 0.06f)));
            d.RoundRect(door, 12, VectorPaint.Stroke(Dark(c, 0.28f), 4));
            if (s == 1)
            {
                // Glass doors with cups behind.
                var pane = new Rect(door.xMin + 16, door.yMin + 16, door.width - 32, door.height - 32);
                d.RoundRect(pane, 8, Solid(C(0xEAF8FF)));
                Cup(d, new Vector2(pane.center.X - 20, pane.center.Y + 10), C(0xFF8FB8));
                Cup(d, new Vector2(pane.center.X + 24, pane.center.Y + 10), C(0xFFD36E));
                d.Line(new Vector2(pane.xMin + 10, pane.yMax - 10), new Vector2(pane.xMin + 40, pane.yMin + 10), VectorPaint.Stroke(Color.White.WithAlpha(0.8f), 6));
            }
            else d.RoundRect(new Rect(door.xMin + 16, door.yMin + 16, door.width - 32, door.height - 32), 8, VectorPaint.Stroke(Dark(c, 0.12f), 3));
            float kx = i == 0 ? door.xMax - 18 : door.xMin + 18;
            d.Circle(new Vector2(kx, door.center.Y), 9, Solid(s == 0 ? C(0xFF8FB8) : C(0x8C6A4A)).WithShadow(new Vector2(0, 2), 2f, s_shadow));
        }
    }

    /// <summary>
    /// The rect is the glass alone: the lid starts 12 px above r.yMin and overlaps the glass by 4,
    /// so a caller has to leave room above. The content fills 35% to 95% of the height, which
    /// leaves air under the lid.
    /// </summary>
    private static void Jar(VectorDrawing d, Rect r, Color content, Color lid)
    {
        var path = new VectorPath().AddRoundRect(r, 14);
        Outlined(d, path, Solid(C(0xEAF6FF).WithAlpha(0.9f)), 5, shadow: false);
        d.RoundRect(new Rect(r.xMin + 5, r.yMin + r.height * 0.35f, r.width - 10, r.height * 0.6f), 10, Solid(content));
        Box(d, new Rect(r.xMin + 4, r.yMin - 12, r.width - 8, 16), 6, lid, 4, shadow: false);
        d.RoundRect(new Rect(r.xMin + 8, r.yMin + 6, 8, r.height - 16), 4, Solid(Color.White.WithAlpha(0.6f)));
    }

    private static void Cup(VectorDrawing d, Vector2 bottom, Color c)
    {
        var cup = new VectorPath().MoveTo(bottom.X - 24, bottom.Y - 44).LineTo(bottom.X + 24, bottom.Y - 44).LineTo(bottom.X + 18, bottom.Y).LineTo(bottom.X - 18, bottom.Y).Close();
        // The handle is a full ring drawn before the body, which then hides its left part and
        // leaves a loop. The coloured stroke of 5 over an ink stroke of 10 leaves 2.5 px of ink on
        // both sides.
        d.Path(new VectorPath().AddCircle(new Vector2(bottom.X + 26, bottom.Y - 26), 10), VectorPaint.Stroke(s_ink, 10));
        d.Path(new VectorPath().AddCircle(new Vector2(bottom.X + 26, bottom.Y - 26), 10), VectorPaint.Stroke(c, 5));
        Outlined(d, cup, Vertical(bottom.Y - 44, bottom.Y, Light(c, 0.3f), c), 5, shadow: false);
        d.Circle(new Vector2(bottom.X, bottom.Y - 24), 6, Solid(Color.White.WithAlpha(0.8f)));
    }

    private static void DrawFridge(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xA8D8F5, 1 => 0xFFB3CB, 2 => 0xF7F7FA, _ => 0xA8E6C8 });
        GroundShadow(d, new Vector2(w * 0.5f, h - 10), w * 0.48f, 14);
        var body = new Rect(16, 12, w - 32, h - 28);
        float radius = s == 2 ? 18 : 46;
        Box(d, body, radius, c, 9);
        // Little feet.
        d.RoundRect(new Rect(36, h - 22, 30, 16), 6, Solid(s_ink));
        d.RoundRect(new Rect(w - 66, h - 22, 30, 16), 6, Solid(s_ink));
        if (s == 3)
        {
            // Side-by-side doors.
            d.Line(new Vector2(w * 0.5f, body.yMin + 6), new Vector2(w * 0.5f, body.yMax - 6), VectorPaint.Stroke(Dark(c, 0.3f), 5));
            Box(d, new Rect(w * 0.5f - 26, 200, 14, 150), 7, C(0xF0F0F4), 5, shadow: false);
            Box(d, new Rect(w * 0.5f + 12, 200, 14, 150), 7, C(0xF0F0F4), 5, shadow: false);
            d.RoundRect(new Rect(40, 100, 70, 80), 10, Solid(C(0x5E8DA8)));
            d.RoundRect(new Rect(48, 108, 54, 30), 6, Solid(C(0xBFEFFF)));
            d.Circle(new Vector2(62, 160), 7, Solid(Color.White));
        }
        else
        {
            // The upper door takes 34% of the body: 12 + 592 * 0.34 puts the line at about y = 213
            // on the 620 px canvas. The handles end 30 px above split and start 30 px below it, so
            // they follow when the share changes.
            float split = body.yMin + body.height * 0.34f;
            d.Line(new Vector2(body.xMin + 4, split), new Vector2(body.xMax - 4, split), VectorPaint.Stroke(Dark(c, 0.35f), 6));
            Box(d, new Rect(body.xMax - 44, split - 110, 16, 80), 8, C(0xF0F0F4), 5, shadow: false);
            Box(d, new Rect(body.xMax - 44, split + 30, 16, 120), 8, C(0xF0F0F4), 5, shadow: false);
        }
        // Gloss stripe down the left side.
        d.RoundRect(new Rect(body.xMin + 16, body.yMin + 30, 16, body.height - 80), 8, Solid(Color.White.WithAlpha(0.45f)));
        // Magnets and notes.
        if (s == 2)
        {
            var note = new Rect(60, 300, 110, 130);
            // The tilt lasts until Restore, so the paper and its drawing turn together about the
            // note's centre. The magnet and the stickers come after Restore and use unrotated
            // canvas coordinates.
            d.Save().Rotate(-6, note.center);
            d.Rectangle(note, Solid(Color.White).WithShadow(new Vector2(2, 4), 3f, s_shadow));
            d.Path(new VectorPath().AddEllipse(new Vector2(note.center.X, note.center.Y + 16), 30, 24), VectorPaint.Stroke(C(0xFF8FB8), 5));
            d.Polygon([new Vector2(note.center.X - 26, note.center.Y), new Vector2(note.center.X - 20, note.center.Y - 30), new Vector2(note.center.X - 6, note.center.Y - 8)],
                VectorPaint.Stroke(C(0xFF8FB8), 5));
            d.Polygon([new Vector2(note.center.X + 26, note.center.Y), new Vector2(note.center.X + 20, note.center.Y - 30), new Vector2(note.center.X + 6, note.center.Y - 8)],
                VectorPaint.Stroke(C(0xFF8FB8), 5));
            d.Restore();
            d.Circle(new Vector2(note.center.X, note.yMin + 4), 10, Solid(C(0xF46D6D)));
        }
        // The stickers keep the same spots in the four styles. The heart turns white on the pink
        // fridge and the paw white on the blue one, where their usual colours would stand out
        // less.
        Heart(d, new Vector2(80, 120), 40, C(s == 1 ? 0xFFFFFF : 0xFF6F9C));
        Star(d, new Vector2(140, 470), 22, C(0xFFD36E));
        d.Circle(new Vector2(90, 520), 14, Solid(C(0x7FD3B8)));
        Paw(d, new Vector2(170, 140), 0.7f, C(s == 0 ? 0xFFFFFF : 0x7FB6F0));
    }

    /// <summary>
    /// Styles 1 and 3 are counters and 2 is the round table; these branches return early, and style
    /// 0 falls through to the table with the cloth. The treat plate has one fixed place in the
    /// room, so a changed style should keep its top roughly between y = 72 and 132.
    /// </summary>
    private static void DrawKitchenTable(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        GroundShadow(d, new Vector2(w * 0.5f, h - 8), w * 0.46f, 14);
        var wood = C(s == 3 ? 0xE8B07A : 0xC98D5E);
        if (s == 1 || s == 3)
        {
            // A kitchen counter with drawers and a worktop.
            var c = C(s == 1 ? 0xFFFFFF : 0x9FDCC8);
            var body = new Rect(20, 110, w - 40, h - 120);
            Box(d, body, 12, c, 9);
            float dw = (body.width - 40) / 2f;
            for (int i = 0; i < 2; i++)
            {
                var drawer = new Rect(body.xMin + 14 + i * (dw + 12), body.yMin + 14, dw, 46);
                d.RoundRect(drawer, 10, Vertical(drawer.yMin, drawer.yMax, Light(c, 0.3f), Dark(c, 0.05f)));
                d.RoundRect(drawer, 10, VectorPaint.Stroke(Dark(c, 0.25f), 4));
                d.RoundRect(new Rect(drawer.center.X - 24, drawer.center.Y - 4, 48, 9), 4.5f, Solid(Dark(c, 0.45f)));
                // The 72 px are the drawer's margin of 14, its height of 46 and a gap of 12. The
                // height gives up 86, those 72 and another 14, to leave an equal margin at the
                // bottom.
                var door = new Rect(body.xMin + 14 + i * (dw + 12), body.yMin + 72, dw, body.height - 86);
                d.RoundRect(door, 10, Vertical(door.yMin, door.yMax, Light(c, 0.3f), Dark(c, 0.05f)));
                d.RoundRect(door, 10, VectorPaint.Stroke(Dark(c, 0.25f), 4));
                d.Circle(new Vector2(i == 0 ? door.xMax - 18 : door.xMin + 18, door.yMin + 22), 7, Solid(Dark(c, 0.45f)));
            }
            var top = s == 1 ? C(0xF2EEF2) : wood;
            Box(d, new Rect(6, 84, w - 12, 34), 10, top, 9);
            if (s == 1)
                for (int i = 0; i < 5; i++)
                    d.Path(new VectorPath().MoveTo(30 + i * 80, 92).QuadTo(60 + i * 80, 104, 90 + i * 80, 98), VectorPaint.Stroke(C(0xC9C0D0), 2));
            d.RoundRect(new Rect(20, 88, w - 40, 8), 4, Solid(Color.White.WithAlpha(0.55f)));
            return;
        }
        if (s == 2)
        {
            // A round cafe table on one leg.
            Box(d, new Rect(w * 0.5f - 16, 120, 32, h - 150), 8, C(0x8C8FA8), 7);
            d.Ellipse(new Vector2(w * 0.5f, h - 20), 80, 16, Solid(s_ink));
            d.Ellipse(new Vector2(w * 0.5f, h - 22), 74, 12, Solid(C(0xA8ABC0)));
            // This ink ellipse reaches down to y = 138 and hides the leg's top end at 120. The
            // pale top is 6 smaller in both radii and 4 px higher, so the dark rim shows thicker
            // in front.
            d.Ellipse(new Vector2(w * 0.5f, 104), w * 0.46f, 34, Solid(s_ink).WithShadow(new Vector2(0, 6), 4f, s_shadow));
            d.Ellipse(new Vector2(w * 0.5f, 100), w * 0.46f - 6, 28, Vertical(72, 128, C(0xFFFFFF), C(0xE6E0EE)));
            d.Ellipse(new Vector2(w * 0.5f, 96), w * 0.3f, 14, Solid(Color.White.WithAlpha(0.7f)));
            return;
        }
        // A wooden table with a pink checked cloth.
        foreach (float x in (float[])[50, w - 50]) Box(d, new Rect(x - 14, 140, 28, h - 150), 8, wood, 7);
        Box(d, new Rect(10, 96, w - 20, 36), 10, wood, 9);
        var cloth = new VectorPath().MoveTo(24, 84).LineTo(w - 24, 84).LineTo(w - 14, 176).QuadTo(w * 0.75f, 190, w * 0.5f, 178).QuadTo(w * 0.25f, 190, 14, 176).Close();
        Outlined(d, cloth, Solid(C(0xFFFFFF)), 8);
        // Two sets of 20 px bands at half opacity make the check: where they cross, the pink
        // builds up to a darker square. The bands overrun the cloth's outline, so they depend on
        // this clip.
        d.Save().Clip(cloth);
        for (float x = 0; x < w; x += 40) d.Rectangle(new Rect(x, 80, 20, 120), Solid(C(0xFF8FB8).WithAlpha(0.5f)));
        for (float y = 84; y < 200; y += 40) d.Rectangle(new Rect(0, y, w, 20), Solid(C(0xFF8FB8).WithAlpha(0.5f)));
        d.Restore();
    }

    private static void DrawFoodBowl(VectorDrawing d, int s, bool back)
    {
        var c = C(s switch { 0 => 0xFF8FB8, 1 => 0x7FB6F0, 2 => 0xFFC94B, _ => 0x9FDCC8 });
        // The bowl's own picture is the whole empty bowl (also its picture in the store); the front part is drawn
        // again over the portions, pixel for pixel, so the kibble sits inside.
        DrawPetBowl(d, c, null, s, frontOnly: !back);
    }

    /// <summary>One layer of kibble in the bowl: 0 the bottom, 1 the middle, 2 the heaped top.</summary>
    private static void DrawPortion(VectorDrawing d, int layer)
    {
        // Higher layers sit higher, are narrower and hold fewer clusters. On the 240 x 130 canvas
        // rimY is 49.4, so layers 0, 1 and 2 start at y = 55.4, 43.4 and 31.4, with 7, 5 and 3
        // clusters across 148.8, 108.8 and 68.8 px.
        float w = d.Width, h = d.Height;
        float rimY = h * 0.38f;
        float y = rimY + 6 - layer * 12;
        int n = 7 - layer * 2;
        for (int i = 0; i < n; i++)
        {
            // t runs from 0 to 1 along the row. A single cluster would divide by zero, so it takes
            // the middle instead; layers 0 to 2 don't reach that case, but a layer 3 would, with n
            // = 1.
            float t = n == 1 ? 0.5f : i / (float)(n - 1);
            float x = w * 0.5f + (t - 0.5f) * (w * 0.62f - layer * 40);
            // The sine lifts the middle of the row and leaves its ends at y, which heaps the
            // layer: the top layer's centre cluster rises 14 px to y = 17.4. One call draws four
            // pieces, so the bottom layer holds 28.
            DrawKibble(d, new Vector2(x, y - MathF.Sin(t * MathF.PI) * (6 + layer * 4)), 0.55f);
        }
    }

    /// <summary>A few pieces of fish-shaped kibble, the dragged portion.</summary>
    private static void DrawKibble(VectorDrawing d, Vector2 c, float s)
    {
        (Vector2 off, float rot, uint col)[] bits =
        [
            (new(-28, 6), -20f, 0xD98A4A), (new(0, -10), 10f, 0xE8A05C), (new(26, 8), 30f, 0xC9773A), (new(-4, 16), -5f, 0xB8682E),
        ];
        // Here s is a scale, not a style. Offsets, radii and stroke widths are multiplied by it,
        // so a cluster keeps its look at 1 for the dragged portion and 0.55 in the bowl.
        foreach (var (off, rot, col) in bits)
        {
            var p = c + off * s;
            // Each piece turns about its own centre, and Restore keeps the angles from adding up.
            // The tail starts 16 units out, inside the body's radius of 20, so no gap shows
            // between them.
            d.Save().Rotate(rot, p);
            var fish = new VectorPath().AddEllipse(p, 20 * s, 13 * s);
            d.Path(fish, VectorPaint.Stroke(Dark(C(col), 0.45f), 5 * s));
            d.Path(fish, VectorPaint.Radial(p - new Vector2(5, 5) * s, 22 * s, Light(C(col), 0.35f), C(col)));
            d.Polygon([p + new Vector2(16, 0) * s, p + new Vector2(28, -10) * s, p + new Vector2(28, 10) * s], Solid(Dark(C(col), 0.1f)));
            d.Circle(p + new Vector2(-9, -3) * s, 2.6f * s, Solid(Dark(C(col), 0.6f)));
            d.Restore();
        }
    }

    /// <summary>The default bowl as it looks in each state of the food box: 4 closed box, 3..1 portions, 0 empty.</summary>
    private static void DrawBowlState(VectorDrawing d, int state)
    {
        DrawFoodBowl(d, 0, back: true);
        // States 0 and 4 both give no portions and so an empty bowl. State 2 draws layers 0 and 1,
        // filling from the bottom. The front is drawn last to cover the kibble's lower part, and
        // style 0 is fixed whatever bowl the room shows.
        int portions = state is >= 1 and <= 3 ? state : 0;
        for (int i = 0; i < portions; i++) DrawPortion(d, i);
        DrawFoodBowl(d, 0, back: false);
    }

    private static void DrawFoodBox(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        GroundShadow(d, new Vector2(w * 0.5f, h - 8), w * 0.45f, 10);
        var c = C(0xF46D6D);
        var box = new Rect(18, 40, w - 36, h - 52);
        Box(d, box, 14, c, 9);
        // Folded top flaps.
        d.Polygon([new Vector2(18, 44), new Vector2(w * 0.5f, 14), new Vector2(w - 18, 44)], Solid(s_ink));
        // This triangle is inset 10 px at both ends and its peak is 8 px lower than the ink one,
        // so the ink stays visible as an outline along the slopes.
        d.Polygon([new Vector2(28, 44), new Vector2(w * 0.5f, 22), new Vector2(w - 28, 44)], Solid(Light(c, 0.2f)));
        // Label: a cat face and kibble.
        var label = new Rect(34, 74, w - 68, 100);
        d.RoundRect(label, 18, Solid(C(0xFFF6E6)));
        var face = new Vector2(w * 0.5f, 118);
        d.Polygon([face + new Vector2(-30, -10), face + new Vector2(-24, -40), face + new Vector2(-6, -22)], Solid(C(0xFFB36E)));
        d.Polygon([face + new Vector2(30, -10), face + new Vector2(24, -40), face + new Vector2(6, -22)], Solid(C(0xFFB36E)));
        d.Ellipse(face, 34, 28, Solid(C(0xFFB36E)));
        d.Circle(face + new Vector2(-12, -2), 4.5f, Solid(s_ink));
        d.Circle(face + new Vector2(12, -2), 4.5f, Solid(s_ink));
        d.Path(new VectorPath().MoveTo(face.X - 8, face.Y + 10).QuadTo(face.X - 4, face.Y + 16, face.X, face.Y + 10).QuadTo(face.X + 4, face.Y + 16, face.X + 8, face.Y + 10),
            VectorPaint.Stroke(s_ink, 3));
        d.RoundRect(new Rect(label.xMin + 14, label.yMax - 22, label.width - 28, 12), 6, Solid(C(0xF2A93B)));
        Gloss(d, new Vector2(60, 60), 30, 10, 0.45f);
    }

    /// <summary>
    /// Draws just the plate, with no treats on it. The white ellipse is smaller than the ink one
    /// and 2 px higher, which leaves 7 px of dark rim in front and 3 px behind.
    /// </summary>
    private static void DrawTreatPlate(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        d.Ellipse(new Vector2(w * 0.5f, h - 26), w * 0.46f, 22, Solid(s_ink).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Ellipse(new Vector2(w * 0.5f, h - 28), w * 0.46f - 5, 17, Vertical(h - 48, h - 10, C(0xFFFFFF), C(0xE6E0EE)));
        d.Ellipse(new Vector2(w * 0.5f, h - 30), w * 0.3f, 9, VectorPaint.Stroke(C(0xFF8FB8), 4));
    }

    private static void DrawVetKit(VectorDrawing d)
    {
        Box(d, new Rect(20, 36, 88, 74), 16, C(0xFFFFFF), 9);
        // The handle is an open path whose ends lie at y = 38, 2 px below the top of the case at
        // 36, so it meets the case without a gap.
        d.Path(new VectorPath().MoveTo(46, 38).LineTo(46, 24).QuadTo(46, 18, 52, 18).LineTo(76, 18).QuadTo(82, 18, 82, 24).LineTo(82, 38),
            VectorPaint.Stroke(s_ink, 9));
        d.RoundRect(new Rect(56, 52, 16, 44), 4, Solid(C(0xF0585A)));
        d.RoundRect(new Rect(42, 66, 44, 16), 4, Solid(C(0xF0585A)));
        Gloss(d, new Vector2(50, 48), 22, 8, 0.6f);
    }
}
