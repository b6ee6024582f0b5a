/*
 * Paints the food-slicing game's pictures in code and enters them in the sprite kit under fixed
 * names, by which NinjaScene finds them again. Define is the entry point: it gives the kit a
 * drawing routine and a canvas size in pixels for each picture. The halves are derived instead:
 * DefineHalves reads a drawing the kit already holds, so the whole foods, the coin and the diamond
 * must be defined before Define runs. The routines keep no state between calls. Their y axis grows
 * downward and later strokes cover earlier ones, so the order of statements is part of the
 * picture.
 */
namespace Game.Arcade.Ninja.Content;

/// <summary>
/// The food-slicing game's pictures in the kit's cartoon style: the kitchen backdrop, the halves of each food and
/// gift (the whole food's own drawing, cut in two, with a fresh cut face), the bomb and its blast, juice drops,
/// sparks and the combo badges.
/// </summary>
public static class NinjaArt
{
    public const string Background = "NinjaBackground";
    public const string Bomb = "NinjaBomb";
    public const string Boom = "NinjaBoom";
    public const string Flash = "NinjaFlash";
    public const string Drop = "NinjaDrop";
    public const string Spark = "NinjaSpark";
    public const string ComboThree = "NinjaComboThree";
    public const string ComboFour = "NinjaComboFour";
    public const string ComboFive = "NinjaComboFive";
    public const string HeartEmpty = "NinjaHeartEmpty";

    /// <summary>The foods thrown, drawn by the treats' art; the first five are the ones the food thrower uses.</summary>
    public static readonly string[] Foods = ["FoodFish", "FoodMilk", "FoodCookie", "FoodCheese", "FoodIceCream"];

    /// <summary>The juice colour of each food, in the order of <see cref="Foods"/>.</summary>
    public static readonly uint[] Juices = [0x7FC8F8, 0xFFFFFF, 0xC98A4B, 0xFFD54A, 0xFF9FC4];

    /// <summary>
    /// The outline colour shared by the bomb and the combo badges.
    /// </summary>
    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    /// <summary>
    /// Builds the kit name of a left half, so "FoodFish" gives "NinjaLeftFoodFish". DefineHalves
    /// stores under this name and NinjaScene.Halves looks it up, so both must go through this
    /// method and its right-hand twin.
    /// </summary>
    public static string LeftHalf(string food) => "NinjaLeft" + food;

    public static string RightHalf(string food) => "NinjaRight" + food;

    /// <summary>Defines the pictures; the foods' and gifts' halves copy drawings the kit already holds.</summary>
    public static void Define(SpriteKit kit)
    {
        // At 50 pixels per unit the 540 by 960 canvas becomes 10.8 by 19.2 world units, the size
        // the blast's flash in NinjaScene has to cover.
        kit.Define(Background, 540, 960, DrawBackground, null, 50f);
        kit.Define(Bomb, 200, 200, DrawBomb);
        kit.Define(Boom, 512, 512, DrawBoom);
        kit.Define(Flash, 32, 32, d => d.Rectangle(new Rect(0, 0, 32, 32), VectorPaint.Solid(Color.White)));
        // Plain white, because the particle system that uses it supplies the juice colour; a
        // tinted drop would mix with that colour.
        kit.Define(Drop, 40, 40, d => d.Circle(new Vector2(20, 20), 17, VectorPaint.Solid(Color.White)));
        kit.Define(Spark, 48, 48, DrawSpark);
        // The multiplier and bonus are painted text only. Nothing here grants the points, so the
        // wording has to be kept in step with the scoring by hand.
        kit.Define(ComboThree, 560, 240, d => DrawCombo(d, "x3", "+10", 0xFFB347));
        kit.Define(ComboFour, 560, 240, d => DrawCombo(d, "x4", "+15", 0xFF7FA8));
        kit.Define(ComboFive, 560, 240, d => DrawCombo(d, "x5", "+25", 0x9C7BFF));
        kit.Define(HeartEmpty, 128, 128, DrawHeartEmpty);
        // The last argument is the colour of the cut face: cream for food, and a shade close to
        // the gift's own colour for the coin and diamond below.
        foreach (var food in Foods) DefineHalves(kit, food, 0xFFF4E0);
        DefineHalves(kit, "Coin", 0xFFE27A);
        DefineHalves(kit, "Diamond", 0xCFF4FF);
    }

    private static void DefineHalves(SpriteKit kit, string whole, uint cutFace)
    {
        // The definition is looked up now, not when the half is drawn. If the kit does not hold
        // the whole picture yet, the method returns quietly and neither half gets defined.
        var source = kit.Definition(whole);
        if (source is null) return;
        int w = source.Width, h = source.Height;
        // Both halves keep the whole picture's canvas, pivot and scale rather than being cropped.
        // Placed at the same spot they therefore join into the uncut picture.
        kit.Define(LeftHalf(whole), w, h, d => DrawHalf(d, source, true, cutFace), source.Pivot, source.PixelsPerUnit);
        kit.Define(RightHalf(whole), w, h, d => DrawHalf(d, source, false, cutFace), source.Pivot, source.PixelsPerUnit);
    }

    // One side of the whole drawing, cut along a slightly slanted line, with a light cut face along the edge.
    private static void DrawHalf(VectorDrawing d, SpriteDefinition source, bool left, uint cutFace)
    {
        float w = source.Width, h = source.Height;
        // The cut leans: on a picture 200 pixels wide it runs from x = 108 at the top to x = 92 at
        // the bottom. Both polygons use these same two points, so the halves meet without a gap or
        // an overlap.
        float top = w * 0.54f, bottom = w * 0.46f;
        var side = left
            ? VectorPath.Polygon([new(0, 0), new(top, 0), new(bottom, h), new(0, h)])
            : VectorPath.Polygon([new(top, 0), new(w, 0), new(w, h), new(bottom, h)]);
        // Clipping first lets the whole drawing run unchanged while only the wanted side shows.
        // Restore then drops that clip before the cut face is drawn under a fresh one.
        d.Save().Clip(side);
        source.Draw(d);
        d.Restore();
        d.Save().Clip(side);
        // The stroke is centred on the cut and clipped to this side, so half its width shows. At
        // 200 pixels wide the stroke is 14 pixels, with 7 on each half.
        d.Line(new Vector2(top, 0), new Vector2(bottom, h), VectorPaint.Stroke(Color.Hex(cutFace).WithAlpha(0.9f), w * 0.07f));
        d.Restore();
    }

    private static void DrawBackground(VectorDrawing d)
    {
        const float w = 540, h = 960;
        // A warm kitchen wall of soft tiles above a wooden counter, lit from a window.
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, h), Color.Hex(0xFFE9D2), Color.Hex(0xFFD3B0)));
        var grout = VectorPaint.Stroke(Color.Hex(0xF2C7A4).WithAlpha(0.8f), 2f);
        // Twelve rows of 54 pixels reach down to 648, a little above the cloth that starts at 694.
        for (int row = 0; row < 12; row++)
        {
            float y = row * 54f;
            d.Line(new Vector2(0, y), new Vector2(w, y), grout);
            // Odd rows move by half of the 60 pixel tile width, so the upright joints are
            // staggered as in brickwork: 0, 60, 120 in one row and 30, 90, 150 in the next.
            float shift = row % 2 == 0 ? 0f : 30f;
            for (float x = shift; x < w; x += 60f) d.Line(new Vector2(x, y), new Vector2(x, y + 54f), grout);
        }
        // The window with the moon and a curtain each side.
        var frame = new Rect(150, 70, 240, 230);
        d.RoundRect(frame, 26, VectorPaint.Solid(0xFFF8EE).WithShadow(new Vector2(0, 6), 8f, s_shadow));
        var pane = new Rect(168, 88, 204, 194);
        d.RoundRect(pane, 16, VectorPaint.Linear(new Vector2(0, 88), new Vector2(0, 282), Color.Hex(0x6E8CE0), Color.Hex(0xB6A4F0)));
        d.Circle(new Vector2(320, 140), 28, VectorPaint.Solid(0xFFF6C8));
        // A disc close to the sky's colour at this height covers the moon's upper right and leaves
        // a crescent. If the pane's gradient changes, this colour must follow or the disc becomes
        // visible.
        d.Circle(new Vector2(332, 132), 24, VectorPaint.Solid(Color.Hex(0x7D93E2)));
        // The remainders scatter six stars without random numbers, so the picture comes out the
        // same each time. For i = 4, x is 190 + 132 = 322 and y is 110 + 188 % 150 = 148; the
        // results stay inside the pane.
        for (int i = 0; i < 6; i++)
            d.Circle(new Vector2(190 + i * 33 % 170, 110 + i * 47 % 150), 3f, VectorPaint.Solid(Color.White.WithAlpha(0.85f)));
        // The window bars come after the moon and stars so that they pass in front of them.
        d.Line(new Vector2(270, 88), new Vector2(270, 282), VectorPaint.Stroke(Color.Hex(0xFFF8EE), 8f));
        d.Line(new Vector2(168, 185), new Vector2(372, 185), VectorPaint.Stroke(Color.Hex(0xFFF8EE), 8f));
        Curtain(d, 130, true);
        Curtain(d, 410, false);
        // A shelf with jars and a pot plant.
        d.RoundRect(new Rect(30, 380, 480, 18), 8, VectorPaint.Solid(0xB9774A).WithShadow(new Vector2(0, 5), 5f, s_shadow));
        // A jar's position is the top left of its glass, which is 58 high, so this one stands at
        // 322 + 58 = 380, the top of the shelf.
        Jar(d, 70, 322, 0xFF9FC4);
        Jar(d, 128, 336, 0x8ED8B0);
        Jar(d, 420, 330, 0xFFD54A);
        d.RoundRect(new Rect(462, 334, 40, 46), 8, VectorPaint.Solid(0xE07B55));
        d.Ellipse(new Vector2(482, 322), 24, 16, VectorPaint.Solid(0x6CCB5F));
        d.Ellipse(new Vector2(470, 306), 10, 16, VectorPaint.Solid(0x58B84E));
        // The counter: planks with grain, and a checked cloth along its edge.
        float counter = 700f;
        d.Rectangle(new Rect(0, counter, w, h - counter), VectorPaint.Linear(new Vector2(0, counter), new Vector2(0, h), Color.Hex(0xD99B62), Color.Hex(0xA8683E)));
        for (int i = 0; i < 6; i++)
        {
            // Plank seams fall at x = 20, 116 and so on to 500, and start 40 below the counter's
            // edge, just clear of the cloth.
            float x = i * 96f + 20f;
            d.Line(new Vector2(x, counter + 40), new Vector2(x, h), VectorPaint.Stroke(Color.Hex(0x8E5532).WithAlpha(0.45f), 3f));
            d.Path(new VectorPath().MoveTo(x + 30, counter + 80).QuadTo(x + 50, counter + 120, x + 34, counter + 170),
                VectorPaint.Stroke(Color.Hex(0x8E5532).WithAlpha(0.25f), 2f));
        }
        // Eighteen squares of 30 pixels fill the 540 pixel width exactly. The second row swaps the
        // two colours to make the check.
        for (int i = 0; i < 18; i++)
        {
            var c = i % 2 == 0 ? Color.Hex(0xF06A6A) : Color.Hex(0xFFF4EC);
            d.Rectangle(new Rect(i * 30f, counter - 6, 30f, 22f), VectorPaint.Solid(c));
            d.Rectangle(new Rect(i * 30f, counter + 16, 30f, 22f), VectorPaint.Solid(i % 2 == 0 ? Color.Hex(0xFFF4EC) : Color.Hex(0xF06A6A)));
        }
        // The cloth's second row ends at counter + 38, so this strip reads as its shadow on the
        // wood.
        d.Rectangle(new Rect(0, counter + 38, w, 10), VectorPaint.Solid(Color.Black.WithAlpha(0.12f)));
        // Soft paw prints on the counter.
        for (int i = 0; i < 3; i++) Paw(d, new Vector2(90 + i * 170, 860 - i * 30 % 60), 0.1f);
        // A gentle vignette keeps the eye in the middle.
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Radial(new Vector2(w / 2, h * 0.45f), h * 0.75f,
            Color.Black.WithAlpha(0f), Color.Black.WithAlpha(0f), Color.Black.WithAlpha(0.18f)));
    }

    private static void Curtain(VectorDrawing d, float x, bool left)
    {
        // Multiplying the x offsets by 1 or -1 mirrors one outline for both sides of the window.
        float dir = left ? 1f : -1f;
        var p = new VectorPath().MoveTo(x - 30 * dir, 56).LineTo(x + 46 * dir, 56)
            .QuadTo(x + 10 * dir, 170, x + 30 * dir, 320).LineTo(x - 30 * dir, 320).Close();
        d.Path(p, VectorPaint.Linear(new Vector2(x - 30, 0), new Vector2(x + 40, 0), Color.Hex(0xFF8FB8), Color.Hex(0xFFB9D2)).WithShadow(new Vector2(0, 4), 5f, s_shadow));
        d.Line(new Vector2(x - 30 * dir, 200), new Vector2(x + 24 * dir, 196), VectorPaint.Stroke(Color.Hex(0xE8608F), 6f));
        // A rectangle needs its left edge, and mirroring swaps the ends, so the smaller one is
        // taken: 90 for the left curtain at x = 130, and 354 for the right one at x = 410. The
        // width of 96 is 40 + 56.
        d.RoundRect(new Rect(Math.Min(x - 40 * dir, x + 56 * dir), 48, 96, 12), 6, VectorPaint.Solid(0xB9774A));
    }

    private static void Jar(VectorDrawing d, float x, float y, uint color)
    {
        d.RoundRect(new Rect(x, y, 44, 58), 12, VectorPaint.Solid(Color.Hex(0xFFFFFF).WithAlpha(0.7f)).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        d.RoundRect(new Rect(x + 5, y + 20, 34, 34), 9, VectorPaint.Solid(color));
        d.RoundRect(new Rect(x - 2, y - 8, 48, 12), 5, VectorPaint.Solid(0xE07B55));
        d.Ellipse(new Vector2(x + 14, y + 16), 5, 12, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
    }

    /// <summary>
    /// The point given is the centre of the pad; the toes reach 35 pixels above it.
    /// </summary>
    private static void Paw(VectorDrawing d, Vector2 c, float alpha)
    {
        var paint = VectorPaint.Solid(Color.Hex(0x5A3320).WithAlpha(alpha));
        d.Ellipse(c, 18, 15, paint);
        d.Circle(c + new Vector2(-18, -20), 7, paint);
        d.Circle(c + new Vector2(-6, -28), 7, paint);
        d.Circle(c + new Vector2(8, -28), 7, paint);
        d.Circle(c + new Vector2(20, -20), 7, paint);
    }

    private static void DrawBomb(VectorDrawing d)
    {
        var c = new Vector2(96, 112);
        // The fuse and its cap first, then the round body over them.
        d.Path(new VectorPath().MoveTo(128, 48).QuadTo(150, 22, 172, 34), VectorPaint.Stroke(Color.Hex(0xC9A46A), 8f));
        d.RoundRect(new Rect(108, 36, 34, 28), 6, VectorPaint.Solid(0x5C6478).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        // The outline is stroked first and the body is filled over its inner half, leaving about 4
        // of its 8 pixels showing around the rim.
        d.Circle(c, 70, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 6), 5f, s_shadow));
        d.Circle(c, 70, VectorPaint.Radial(new Vector2(74, 88), 110, Color.Hex(0x6F7690), Color.Hex(0x2E3247), Color.Hex(0x1C1F2E)));
        d.Ellipse(new Vector2(70, 74), 26, 16, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
        d.Circle(new Vector2(58, 70), 6, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        // A grumpy little face.
        d.Line(new Vector2(62, 104), new Vector2(86, 114), VectorPaint.Stroke(Color.White, 7f));
        d.Line(new Vector2(130, 104), new Vector2(106, 114), VectorPaint.Stroke(Color.White, 7f));
        d.Circle(new Vector2(76, 126), 8, VectorPaint.Solid(Color.White));
        d.Circle(new Vector2(116, 126), 8, VectorPaint.Solid(Color.White));
        // The middle control point is higher than the ends, 142 against 152, which bends the mouth
        // into a frown.
        d.Path(new VectorPath().MoveTo(80, 152).QuadTo(96, 142, 112, 152), VectorPaint.Stroke(Color.White, 5f));
        // The lit end of the fuse.
        d.Circle(new Vector2(174, 32), 14, VectorPaint.Radial(new Vector2(174, 32), 14, Color.Hex(0xFFF6B0), Color.Hex(0xFFB030), Color.Hex(0xFF6A20).WithAlpha(0f)));
    }

    private static void DrawBoom(VectorDrawing d)
    {
        var c = new Vector2(256, 256);
        d.Path(VectorPath.Star(c, 250, 150, 14), VectorPaint.Radial(c, 250, Color.Hex(0xFFF7C0), Color.Hex(0xFFB23A), Color.Hex(0xFF6A3D)));
        d.Path(VectorPath.Star(c, 170, 110, 11), VectorPaint.Radial(c, 170, Color.White, Color.Hex(0xFFF2A0)));
        d.Text("BOOM!", new Vector2(256, 282), 86, VectorPaint.Solid(Color.Hex(0xE0453A)).WithShadow(new Vector2(0, 5), 2f, s_shadow), bold: true, align: 0.5f);
    }

    private static void DrawSpark(VectorDrawing d)
    {
        var c = new Vector2(24, 24);
        d.Circle(c, 22, VectorPaint.Radial(c, 22, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f)));
        // The curves between the four tips all use the centre as control point, which pulls the
        // sides inward into a thin, sharp star.
        var p = new VectorPath().MoveTo(24, 2).QuadTo(24, 24, 46, 24).QuadTo(24, 24, 24, 46).QuadTo(24, 24, 2, 24).QuadTo(24, 24, 24, 2).Close();
        d.Path(p, VectorPaint.Solid(Color.White));
    }

    private static void DrawCombo(VectorDrawing d, string times, string bonus, uint color)
    {
        var c = Color.Hex(color);
        // A ribbon with a starburst at its left end.
        var ribbon = new VectorPath().MoveTo(120, 70).LineTo(540, 70).LineTo(510, 120).LineTo(540, 170).LineTo(120, 170).Close();
        // The shadow belongs to the outline alone, so the fill that follows adds no second one.
        d.Path(ribbon, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 6), 5f, s_shadow));
        d.Path(ribbon, VectorPaint.Linear(new Vector2(0, 70), new Vector2(0, 170), Color.Lerp(c, Color.White, 0.35f), c));
        // Drawn after the ribbon so that it hides the ribbon's square left end; the multiplier is
        // then written at its centre.
        var burst = VectorPath.Star(new Vector2(120, 120), 112, 78, 12);
        d.Path(burst, VectorPaint.Stroke(s_ink, 8f));
        d.Path(burst, VectorPaint.Radial(new Vector2(120, 120), 112, Color.Hex(0xFFF6B8), Color.Hex(0xFFC93A)));
        d.Text(times, new Vector2(120, 146), 76, VectorPaint.Solid(s_ink), bold: true, align: 0.5f);
        d.Text("COMBO", new Vector2(356, 118), 58, VectorPaint.Solid(Color.White).WithShadow(new Vector2(0, 3), 1f, s_shadow), bold: true, align: 0.5f);
        d.Text(bonus, new Vector2(356, 160), 40, VectorPaint.Solid(Color.White), bold: true, align: 0.5f);
    }

    private static void DrawHeartEmpty(VectorDrawing d)
    {
        var heart = VectorPath.Heart(new Rect(14, 18, 100, 92));
        // A faint fill with a pale rim, since a full heart covers it until that life is lost.
        d.Path(heart, VectorPaint.Solid(Color.Hex(0x4B3B47).WithAlpha(0.28f)));
        d.Path(heart, VectorPaint.Stroke(Color.White.WithAlpha(0.7f), 5f));
    }
}
