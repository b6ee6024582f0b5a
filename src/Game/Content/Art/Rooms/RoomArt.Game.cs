/*
 * Declares the game room and draws its furniture, rug, bowl and props as vector art. DeclareGame
 * registers the pieces with RoomBuilder, giving each a callback that receives a drawing and an
 * index selecting the look or frame. Many painters use fixed coordinates that fit the size given
 * at registration, so size and drawing must change together. The water bowl relies on DrawPetBowl,
 * which calls back for the contents between painting the inside and the front. Each Save is paired
 * with a Restore, so a clip or rotation ends before the shapes that follow.
 */
namespace Game.Content;

// The game room, the hub: a bright playroom with a cat tree, an armchair, a rug and the water bowl.
public static partial class RoomArt
{
    /// <summary>
    /// An entry's position is the style index used by the wall callback, so reordering changes what
    /// an index shows. The count must match the 4 passed to Wall.
    /// </summary>
    private static readonly WallLook[] s_gameWalls =
    [
        new(0xFFE3EC, 0xFFD0DF, Pattern.Paws, 0xFFFFFF, 170, Pattern.Planks, 0xF6B7CB, 0xFFFFFF),
        new(0xDDF5EA, 0xC5EBDB, Pattern.Dots, 0xFFFFFF, 150, Pattern.Stripes, 0x9FD9C2, 0xFFF6E6),
        new(0xE7DEFA, 0xD6C9F4, Pattern.Stars, 0xFFF3B8),
        new(0xFFF1CF, 0xFCE2AE, Pattern.Flowers, 0xFFA8C0, 190, Pattern.Planks, 0xD9A877, 0xB97E4D),
    ];

    private static readonly FloorLook[] s_gameFloors =
    [
        new(Pattern.Planks, 0xE7B683, 0xB9835A, 0xFFFFFF),
        new(Pattern.Tiles, 0xF3E6D7, 0xD9C2AB, 0xFFF6E6),
        new(Pattern.Dots, 0xB9A6E0, 0x9A84CC, 0xFFFFFF),
        new(Pattern.Planks, 0xC98D5E, 0x9A6240, 0xB97E4D),
    ];

    private static RoomLayout DeclareGame()
    {
        var r = new RoomBuilder("Game", "RoomGame") { Cat = new Vector2(0f, -6.1f) };
        r.Wall("RoomGameWall", 4, (d, s) => DrawWall(d, s_gameWalls[s]));
        // The window's styles are spelled out as arguments here, so changing one means checking
        // both colour switches and both flags. Style 2 is the night window and passes 0 as its
        // second colour; styles 1 and 3 have flowers.
        r.Kind("RoomGameWindow", 4, 400, 440, s_center, new Vector2(0.1f, 3.9f), OrderOnWall, (d, s) => DrawWindow(d, s,
            s switch { 0 => 0xFFFFFF, 1 => 0xFFE7A8, 2 => 0xB98AE0, _ => 0xA8734A }, s switch { 0 => 0xFF8FB8, 1 => 0x6CCBB0, 2 => 0, _ => 0xF2B94B },
            night: s == 2, flowers: s == 1 || s == 3));
        r.Kind("RoomGameLeftObject", 4, 300, 660, s_bottom, new Vector2(-3.6f, -3.3f), OrderFurniture, DrawCatTree);
        r.Kind("RoomGameRightObject", 4, 340, 330, s_bottom, new Vector2(3.5f, -3.5f), OrderFurniture, DrawArmchair);
        r.Floor("RoomGameFloor", 4, (d, s) => DrawFloor(d, s_gameFloors[s]));
        r.Kind("RoomGameCarpet", 4, 760, 250, s_center, new Vector2(0f, -6.0f), OrderCarpet, DrawGameRug);
        r.Kind("RoomGameWaterBowl", 4, 200, 120, s_bottom, new Vector2(3.3f, -5.2f), OrderBack, DrawWaterBowl);
        r.Prop("ToyBall", ["ToyBall"], 120, 120, s_center, new Vector2(-2.6f, -7.3f), OrderProp, (d, _) => DrawToyBall(d));
        // Frame order follows the two names: index 0 draws the brush one way and index 1 passes
        // turned as true. Swapping the names would swap the pictures.
        r.Prop("GameRoomBrush", ["GameRoomFircaDuz", "GameRoomFircaTers"], 220, 220, s_center, new Vector2(-3.9f, -8.0f), OrderTool,
            (d, s) => DrawBrush(d, s == 1, C(0xFF8FB8)));
        r.Prop("CollectCoin", ["CollectCoin"], 110, 110, s_center, new Vector2(1.4f, -8.3f), OrderTool, (d, _) => DrawRoomCoin(d));
        r.Prop("PotionSleep", ["PotionSleep"], 140, 180, s_center, new Vector2(-1.5f, 0f), OrderTool, (d, _) => DrawPotion(d, 0), inRoom: false);
        r.Prop("PotionHappy", ["PotionHappy"], 140, 180, s_center, new Vector2(0f, 0f), OrderTool, (d, _) => DrawPotion(d, 1), inRoom: false);
        r.Prop("PotionSuper", ["PotionSuper"], 140, 180, s_center, new Vector2(1.5f, 0f), OrderTool, (d, _) => DrawPotion(d, 2), inRoom: false);
        return r.Build();
    }

    /// <summary>
    /// Levels are listed from the lowest to the highest, so index 0 carries the pom-pom and the
    /// last index the bed. All coordinates are fixed for the canvas of 300 by 660.
    /// </summary>
    private static void DrawCatTree(VectorDrawing d, int s)
    {
        var fabric = C(s switch { 0 => 0xB79CE0, 1 => 0x8ED8C0, 2 => 0xFF9FC4, _ => 0xC8A27A });
        var rope = C(0xEBD5A6);
        GroundShadow(d, new Vector2(150, 640), 140, 16);
        // Base.
        Box(d, new Rect(20, 600, 260, 44), 20, fabric, 8);
        int tiers = s == 1 ? 2 : 3;
        // The two arrays run in parallel and must have equal length, since the loops take their
        // bound from ys and also index xs.
        float[] ys = tiers == 2 ? [380, 150] : [430, 270, 110];
        float[] xs = tiers == 2 ? [150, 150] : [110, 190, 130];
        float prevY = 604;
        float prevX = 150;
        for (int i = 0; i < ys.Length; i++)
        {
            // A rope-wrapped post from the level below.
            float px = i == 0 ? xs[0] : (xs[i] + prevX) * 0.5f;
            // A post runs from 10 below its own level down to the previous one. For three tiers
            // the second post spans y 280 to 430 at x 150, midway between levels at 110 and 190.
            // The posts have a loop of their own so that the platforms drawn later cover their
            // ends.
            var post = new Rect(px - 22, ys[i] + 10, 44, prevY - ys[i] - 10);
            Box(d, post, 8, rope, 7, shadow: false);
            for (float y = post.yMin + 10; y < post.yMax - 4; y += 12)
                d.Line(new Vector2(post.xMin + 4, y), new Vector2(post.xMax - 4, y + 5), VectorPaint.Stroke(Dark(rope, 0.2f), 3));
            prevY = ys[i];
            prevX = xs[i];
        }
        for (int i = 0; i < ys.Length; i++)
        {
            float w = i == ys.Length - 1 ? 170 : 150;
            var plat = new Rect(xs[i] - w * 0.5f, ys[i] - 14, w, 34);
            // Style 2 has three tiers, so index 1 is the middle one. The house takes the
            // platform's place, and its lower edge at ys[i] + 20 is the same as the platform's
            // would be.
            if (s == 2 && i == 1)
            {
                // A little house with a round door on the middle level.
                var house = new Rect(xs[i] - 78, ys[i] - 120, 156, 140);
                Box(d, house, 22, fabric, 8);
                d.Circle(new Vector2(xs[i], ys[i] - 40), 38, Solid(Dark(fabric, 0.45f)));
                d.Circle(new Vector2(xs[i], ys[i] - 40), 38, VectorPaint.Stroke(Light(fabric, 0.4f), 6));
                continue;
            }
            Box(d, plat, 16, fabric, 8);
            d.RoundRect(new Rect(plat.xMin + 12, plat.yMin + 5, plat.width - 24, 9), 4.5f, Solid(Color.White.WithAlpha(0.45f)));
        }
        // The top bed: a round cushion with a raised rim.
        float tx = xs[^1], ty = ys[^1];
        d.Ellipse(new Vector2(tx, ty - 22), 86, 32, Solid(s_ink).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Ellipse(new Vector2(tx, ty - 22), 80, 27, Vertical(ty - 50, ty + 5, Light(fabric, 0.3f), fabric));
        d.Ellipse(new Vector2(tx, ty - 28), 56, 14, Solid(Dark(fabric, 0.22f)));
        // A pom-pom dangling from the lowest platform.
        float hx = xs[0] + 62, hy = ys[0] + 12;
        // The cord hangs 13 inside the lowest platform's right edge: 62 from its centre, with a
        // half-width of 75. It ends at hy + 80, just inside the pom-pom, which hides the join.
        d.Line(new Vector2(hx, hy), new Vector2(hx + 8, hy + 80), VectorPaint.Stroke(s_ink, 3));
        var pom = s == 0 ? C(0xFFD45C) : C(0xFF6F9C);
        d.Circle(new Vector2(hx + 8, hy + 92), 16, Solid(s_ink));
        d.Circle(new Vector2(hx + 8, hy + 92), 13, VectorPaint.Radial(new Vector2(hx + 4, hy + 86), 16, Light(pom, 0.5f), pom));
    }

    private static void DrawArmchair(VectorDrawing d, int s)
    {
        var c = C(s switch { 0 => 0xFF9DBF, 1 => 0xF2B94B, 2 => 0x5CC3C0, _ => 0x9C8AE0 });
        GroundShadow(d, new Vector2(170, 310), 150, 16);
        // The bean bag shares only the colour and ground shadow with the chairs, so it returns
        // early. Anything added below this block applies to styles 0 to 2 alone.
        if (s == 3)
        {
            // A squashy bean bag with a dent for the cat.
            var bag = new VectorPath().MoveTo(40, 300).CubicTo(0, 220, 60, 90, 170, 80).CubicTo(290, 90, 340, 220, 300, 300).QuadTo(170, 330, 40, 300).Close();
            Outlined(d, bag, VectorPaint.Radial(new Vector2(140, 150), 220, Light(c, 0.35f), c, Dark(c, 0.2f)), 9);
            d.Ellipse(new Vector2(175, 200), 90, 40, Solid(Dark(c, 0.18f)).Blurred(8f));
            d.Path(new VectorPath().MoveTo(110, 110).QuadTo(150, 150, 130, 230), VectorPaint.Stroke(Dark(c, 0.15f), 4));
            Gloss(d, new Vector2(140, 120), 60, 26, 0.5f);
            return;
        }
        // Legs.
        var wood = C(0xA8734A);
        foreach (float x in (float[])[70, 270]) Box(d, new Rect(x - 10, 270, 20, 44), 6, wood, 6, shadow: false);
        // Back.
        var back = s == 0
            ? new VectorPath().MoveTo(50, 200).LineTo(50, 110).CubicTo(50, 10, 290, 10, 290, 110).LineTo(290, 200).Close()
            : new VectorPath().AddRoundRect(new Rect(48, 40, 244, 170), s == 1 ? 34 : 18);
        // Style 0 has an arched back that peaks at y 35; styles 1 and 2 use a rectangle with
        // corner radii of 34 and 18.
        Outlined(d, back, Vertical(20, 210, Light(c, 0.25f), Dark(c, 0.05f)), 9);
        // The nested loops form a single statement, so the else belongs to this if. Style 1 gets
        // six buttons and the other chairs a highlight line.
        if (s == 1)
            for (int i = 0; i < 3; i++) for (int j = 0; j < 2; j++)
                d.Circle(new Vector2(110 + i * 60, 90 + j * 56), 6, Solid(Dark(c, 0.35f)));
        else d.Path(new VectorPath().MoveTo(90, 70).QuadTo(170, 40, 250, 70), VectorPaint.Stroke(Color.White.WithAlpha(0.4f), 9));
        // Seat cushion.
        Box(d, new Rect(50, 180, 240, 70), 26, Light(c, 0.1f), 9);
        d.RoundRect(new Rect(76, 188, 188, 14), 7, Solid(Color.White.WithAlpha(0.4f)));
        // Arms.
        foreach (float x in (float[])[26, 264])
        {
            Box(d, new Rect(x, 150, 50, 130), 24, c, 9);
            d.Ellipse(new Vector2(x + 25, 166), 16, 8, Solid(Color.White.WithAlpha(0.4f)));
        }
        Box(d, new Rect(40, 248, 260, 32), 14, Dark(c, 0.12f), 8);
        if (s == 2)
        {
            // A heart pillow.
            var pillow = VectorPath.Heart(new Rect(120, 110, 100, 88));
            // The pillow comes last because it overlaps both the back and the seat cushion.
            Outlined(d, pillow, Vertical(110, 198, C(0xFFE0EA), C(0xFFB3CB)), 7);
        }
    }

    private static void DrawGameRug(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var center = new Vector2(w * 0.5f, h * 0.5f);
        (uint a, uint b, uint c) = s switch
        {
            0 => (0xFFB3CBu, 0xFFFFFFu, 0xFF85ACu),
            1 => (0x8ED8C0u, 0xFFF6E6u, 0x5CB89Au),
            2 => (0xFFD98Au, 0xFFFFFFu, 0xF2A93Bu),
            _ => (0x6F7FD0u, 0xFFF3B8u, 0x4A5AB0u),
        };
        if (s == 1)
        {
            // A striped rectangle with fringe, laid in perspective.
            var quad = VectorPath.Polygon([new Vector2(90, 30), new Vector2(w - 90, 30), new Vector2(w - 30, h - 40), new Vector2(30, h - 40)]);
            // The fringe is drawn before the rug so that the rug covers its roots. The value t
            // carries a position on the wide lower edge over to the narrow upper one: x 380 gives
            // t = 0.5 and lands at 380 again, while x 40 moves in to about 98.
            for (float x = 40; x < w - 30; x += 22)
            {
                float t = (x - 30) / (w - 60);
                d.Line(new Vector2(x, h - 40), new Vector2(x, h - 18), VectorPaint.Stroke(C(b), 5));
                d.Line(new Vector2(90 + t * (w - 180), 30), new Vector2(90 + t * (w - 180), 10), VectorPaint.Stroke(C(b), 5));
            }
            Outlined(d, quad, Solid(C(a)), 8);
            // The stripes span the full canvas width, and the clip trims them to the slanted
            // sides. Restoring afterwards removes that clip.
            d.Save().Clip(quad);
            for (int i = 0; i < 5; i++)
            {
                float y = 50 + i * 40;
                d.Rectangle(new Rect(0, y, w, 14), Solid(C(i % 2 == 0 ? b : c)));
            }
            d.Restore();
            return;
        }
        var rug = new VectorPath().AddEllipse(center, w * 0.47f, h * 0.42f);
        Outlined(d, rug, Solid(C(a)), 8);
        // Each ring is 22 percent of the full radius smaller than the one before, giving factors
        // of 0.78, 0.56 and 0.34. Odd rings use b and the even one c.
        for (int i = 1; i < 4; i++)
            d.Ellipse(center, w * 0.47f * (1f - i * 0.22f), h * 0.42f * (1f - i * 0.22f), VectorPaint.Stroke(C(i % 2 == 1 ? b : c), 9));
        if (s == 0) Paw(d, center + new Vector2(0, 6), 1.6f, C(c));
        if (s == 2) Heart(d, center, 54, C(c));
        if (s == 3)
        {
            Star(d, center, 34, C(b));
            for (int i = 0; i < 8; i++)
            {
                // Eight stars sit 45 degrees apart on an ellipse of 273.6 by 80, close to the
                // outermost ring at about 278.6 by 81.9.
                float a2 = i * MathF.Tau / 8f;
                Star(d, center + new Vector2(MathF.Cos(a2) * w * 0.36f, MathF.Sin(a2) * h * 0.32f), 12, C(b));
            }
        }
        // This shading goes over the finished rug, emblem included. It is clear in the centre and
        // darkens gently towards the edge.
        d.Ellipse(center, w * 0.47f, h * 0.42f, VectorPaint.Radial(center, w * 0.5f, Color.White.WithAlpha(0f), new Color(0.2f, 0.1f, 0.3f, 0.12f)));
    }

    /// <summary>A round pet bowl seen from the front and a little above; the contents are drawn by a callback.</summary>
    private static void DrawPetBowl(VectorDrawing d, Color c, Action? contents, int motif, bool frontOnly = false, bool backOnly = false)
    {
        // The bowl is painted in two halves. With frontOnly the shadow, opening and contents are
        // skipped; with backOnly the method stops after them. Two calls therefore let a caller
        // draw something between the halves, while setting both flags draws nothing. Measurements
        // scale with the canvas: 200 by 120 gives a rim at y 45.6 with radii of 88 and 21.6.
        float w = d.Width, h = d.Height;
        float rimY = h * 0.38f, rx = w * 0.44f, ry = h * 0.18f;
        var body = new VectorPath().MoveTo(w * 0.5f - rx, rimY).LineTo(w * 0.5f - rx * 0.8f, h - 12).QuadTo(w * 0.5f, h - 2, w * 0.5f + rx * 0.8f, h - 12)
            .LineTo(w * 0.5f + rx, rimY).Close();
        if (!frontOnly)
        {
            GroundShadow(d, new Vector2(w * 0.5f, h - 8), rx, 10);
            d.Ellipse(new Vector2(w * 0.5f, rimY), rx + 4, ry + 4, Solid(s_ink));
            d.Ellipse(new Vector2(w * 0.5f, rimY), rx - 2, ry - 2, Solid(Dark(c, 0.35f)));
            contents?.Invoke();
        }
        if (backOnly) return;
        // The body starts at rimY and is painted after the contents, so it hides the part of them
        // below that line inside its outline.
        Outlined(d, body, Vertical(rimY, h, Light(c, 0.2f), Dark(c, 0.1f)), 7, shadow: false);
        // The near half of the rim, over the contents.
        var rim = new VectorPath().MoveTo(w * 0.5f - rx, rimY).QuadTo(w * 0.5f, rimY + ry * 2.1f, w * 0.5f + rx, rimY);
        // Two strokes along one path make the rim: the ink is 12 wide and the lighter colour 6,
        // leaving 3 of ink on each side.
        d.Path(rim, VectorPaint.Stroke(s_ink, 12));
        d.Path(rim, VectorPaint.Stroke(Light(c, 0.4f), 6));
        var mid = new Vector2(w * 0.5f, (rimY + h) * 0.5f + 6);
        var motifColor = Color.White.WithAlpha(0.85f);
        // Motif sizes were set for a height of 120, where this factor is 1.
        float sc = h / 120f;
        switch (motif)
        {
            case 0: Paw(d, mid, 0.75f * sc, motifColor); break;
            case 1:
                d.Ellipse(mid, 18 * sc, 10 * sc, Solid(motifColor));
                d.Polygon([mid + new Vector2(14, 0) * sc, mid + new Vector2(28, -10) * sc, mid + new Vector2(28, 10) * sc], Solid(motifColor));
                break;
            case 2: Heart(d, mid, 26 * sc, motifColor); break;
            default: Star(d, mid, 14 * sc, motifColor); break;
        }
        Gloss(d, new Vector2(w * 0.32f, rimY + ry + 8), 20 * sc, 10 * sc, 0.5f);
    }

    private static void DrawWaterBowl(VectorDrawing d, int s)
    {
        var c = C(s switch { 0 => 0x4FA9F0, 1 => 0xFF8FB8, 2 => 0xB5BFD0, _ => 0xF2C14B });
        float w = d.Width, h = d.Height;
        // DrawPetBowl runs this callback after the dark opening and before the front wall, so the
        // water lies inside the bowl. The last argument picks the motif: style 0 gets the paw,
        // styles 1 and 2 the fish, and style 3 the star.
        DrawPetBowl(d, c, () =>
        {
            var water = new Vector2(w * 0.5f, h * 0.4f);
            d.Ellipse(water, w * 0.38f, h * 0.13f, VectorPaint.Linear(water - new Vector2(0, 14), water + new Vector2(0, 14), C(0xBFE9FF), C(0x66C2F0)));
            d.Ellipse(water + new Vector2(-18, -3), 18, 4, Solid(Color.White.WithAlpha(0.8f)));
        }, s == 2 ? 1 : s);
    }

    private static void DrawToyBall(VectorDrawing d)
    {
        var c = new Vector2(60, 58);
        GroundShadow(d, new Vector2(60, 108), 40, 8);
        var ball = new VectorPath().AddCircle(c, 46);
        Outlined(d, ball, VectorPaint.Radial(new Vector2(46, 42), 64, C(0xFFB3CB), C(0xFF6F9C)), 8);
        // Both bands begin and end outside the ball, at x 10 and 110 against its edges at 14 and
        // 106. The clip cuts them to the round shape, and it is lifted before the highlights.
        d.Save().Clip(ball);
        d.Path(new VectorPath().MoveTo(10, 40).CubicTo(40, 70, 80, 70, 110, 40), VectorPaint.Stroke(C(0xFFE36E), 14));
        d.Path(new VectorPath().MoveTo(10, 82).CubicTo(40, 110, 80, 110, 110, 82), VectorPaint.Stroke(C(0x6CCBB0), 12));
        d.Restore();
        Gloss(d, new Vector2(48, 34), 24, 12, 0.6f);
        Sparkle(d, new Vector2(86, 28), 8);
    }

    /// <summary>A grooming brush lying flat (straight) or turned over, bristles to the cat (reversed).</summary>
    private static void DrawBrush(VectorDrawing d, bool turned, Color body)
    {
        float cx = d.Width * 0.5f, cy = d.Height * 0.5f;
        // The brush is drawn upright around the canvas centre and then rotated. The two angles are
        // 180 degrees apart, so both frames show one shape in opposite directions. Its farthest
        // corner is about 104 from the centre, within the 110 of half the canvas.
        d.Save().Rotate(turned ? 150f : -30f, new Vector2(cx, cy));
        var handle = new VectorPath().AddRoundRect(new Rect(cx - 16, cy + 10, 32, 90), 16);
        Outlined(d, handle, Horizontal(cx - 16, cx + 16, Dark(body, 0.1f), Light(body, 0.3f)), 7);
        var head = new VectorPath().AddRoundRect(new Rect(cx - 52, cy - 90, 104, 110), 40);
        Outlined(d, head, Vertical(cy - 90, cy + 20, Light(body, 0.3f), body), 7);
        d.RoundRect(new Rect(cx - 40, cy - 78, 80, 80), 30, Solid(C(0xFFF6E6)));
        // The 16 dots are spaced 18 apart and centred on the pale pad, at cy - 38.
        for (int i = 0; i < 4; i++)
        for (int j = 0; j < 4; j++)
            d.Circle(new Vector2(cx - 27 + i * 18, cy - 65 + j * 18), 4.5f, Solid(C(0x8C7A9A)));
        d.Restore();
    }

    private static void DrawRoomCoin(VectorDrawing d)
    {
        var c = new Vector2(55, 55);
        d.Circle(c, 52, VectorPaint.Radial(c, 52, C(0xFFF3A0).WithAlpha(0.8f), C(0xFFE066).WithAlpha(0f)));
        d.Circle(c, 36, Solid(C(0xB8780A)).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        d.Circle(c, 33, VectorPaint.Linear(new Vector2(20, 20), new Vector2(90, 90), C(0xFFE680), C(0xF2A91E)));
        // This gradient runs from dark to light, the reverse of the disc beneath, which makes the
        // middle look sunken.
        d.Circle(c, 24, VectorPaint.Linear(new Vector2(20, 20), new Vector2(90, 90), C(0xE59A12), C(0xFFD95A)));
        Paw(d, c + new Vector2(0, 2), 0.62f, C(0xD98C0C));
        Gloss(d, new Vector2(48, 36), 20, 10, 0.55f);
        Sparkle(d, new Vector2(84, 24), 10);
        Sparkle(d, new Vector2(22, 82), 6, 0.8f);
    }

    private static void DrawPotion(VectorDrawing d, int kind)
    {
        var liquid = C(kind switch { 0 => 0x6F8DF0, 1 => 0xFF7FAE, _ => 0xFFC93C });
        var bottle = new VectorPath().MoveTo(52, 40).LineTo(52, 66).CubicTo(10, 80, 10, 170, 70, 170).CubicTo(130, 170, 130, 80, 88, 66).LineTo(88, 40).Close();
        Outlined(d, bottle, Solid(C(0xEAF6FF).WithAlpha(0.9f)), 8);
        // The liquid is a plain rectangle from y 100 down, shaped by the bottle's clip. The
        // ellipse on its upper edge gives the surface some depth.
        d.Save().Clip(bottle);
        d.Rectangle(new Rect(0, 100, 140, 80), Vertical(100, 170, Light(liquid, 0.2f), Dark(liquid, 0.1f)));
        d.Ellipse(new Vector2(70, 100), 60, 8, Solid(Light(liquid, 0.45f)));
        d.Circle(new Vector2(52, 136), 6, Solid(Color.White.WithAlpha(0.55f)));
        d.Circle(new Vector2(84, 122), 4, Solid(Color.White.WithAlpha(0.55f)));
        d.Restore();
        var mark = new Vector2(70, 140);
        if (kind == 0)
        {
            d.Circle(mark, 16, Solid(Color.White));
            // As the moon is cut out by overpainting, this colour has to stay near that of the
            // liquid around it.
            d.Circle(mark + new Vector2(8, -5), 14, Solid(Light(liquid, 0.1f)));
        }
        else if (kind == 1) Heart(d, mark, 30, Color.White);
        else Star(d, mark, 18, Color.White);
        // Cork and label string.
        Box(d, new Rect(46, 14, 48, 32), 8, C(0xC98D5E), 7);
        // This light streak follows the bottle's left shoulder and is drawn outside the clip, over
        // the glass.
        d.Path(new VectorPath().MoveTo(36, 92).QuadTo(40, 70, 60, 76), VectorPaint.Stroke(Color.White.WithAlpha(0.7f), 7));
        Sparkle(d, new Vector2(112, 40), 12);
    }
}
