/*
 * Draws the minigame's pictures in code, as vector shapes, and hands them to a SpriteKit under
 * fixed names. Define ties a name and a canvas size to a drawing method, and FallingScene later
 * asks for the picture by that same name. The drawing methods share no changing state: they paint
 * on the VectorDrawing they are given, in that canvas's own coordinates, with y growing downwards.
 * Later shapes cover earlier ones, so the order of calls within a method is part of the picture.
 * Face gives the star and the three enemies their expressions.
 */
namespace Game.Arcade.Falling.Content;

/// <summary>
/// The falling-stars pictures in the kit's cartoon style: the night sky over the rooftops, the smiling star, the
/// things a cat would rather dodge (a cucumber, a water drop, a little storm cloud), sparkles and a splash.
/// </summary>
public static class FallingArt
{
    /// <summary>
    /// These names are lookup keys, used both by Define and by FallingScene, so each has to stay
    /// distinct from the others.
    /// </summary>
    public const string Sky = "FallingSky";
    public const string Roofs = "FallingRoofs";
    public const string Star = "FallingStar";
    public const string Cucumber = "FallingCucumber";
    public const string WaterDrop = "FallingWaterDrop";
    public const string Cloud = "FallingCloud";
    public const string Sparkle = "FallingSparkle";
    public const string Splash = "FallingSplash";
    public const string Cushion = "FallingCushion";

    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    public static void Define(SpriteKit kit)
    {
        // The drawings use fixed coordinates, so a size here belongs with the numbers in its
        // method: DrawSky repeats 540 and 1100 as w and h, and changing one calls for the other.
        kit.Define(Sky, 540, 1100, DrawSky, null, 50f);
        // The pivot is the bottom middle, so the scene places the roofs by their lower edge. At y
        // −13.5, scale 1.15 and 50 pixels a unit, the ridge, drawn 100 to 107 pixels up, lands
        // between −11.2 and −11.04, close to the cat's RidgeY of −11.3. Changing the pivot, the
        // scale or the ridge curve parts the cat from its roof.
        kit.Define(Roofs, 540, 300, DrawRoofs, new Vector2(0.5f, 0f), 50f);
        kit.Define(Star, 160, 160, DrawStar);
        kit.Define(Cucumber, 120, 200, DrawCucumber);
        kit.Define(WaterDrop, 150, 180, DrawWaterDrop);
        kit.Define(Cloud, 200, 170, DrawCloud);
        kit.Define(Sparkle, 48, 48, DrawSparkle);
        kit.Define(Splash, 64, 64, d => d.Circle(new Vector2(32, 32), 28, VectorPaint.Radial(new Vector2(32, 32), 28, Color.White, Color.White.WithAlpha(0.5f))));
        kit.Define(Cushion, 240, 80, DrawCushion);
    }

    /// <summary>
    /// Measures every feature from c, the point midway between the eyes, and multiplies it by s, so
    /// the face keeps its proportions at any size. At s = 1 the happy face reaches 34 to either
    /// side, cheeks included; the star's 0.95 makes that about 32.
    /// </summary>
    private static void Face(VectorDrawing d, Vector2 c, float s, bool happy)
    {
        d.Circle(c + new Vector2(-14 * s, 0), 7 * s, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(14 * s, 0), 7 * s, VectorPaint.Solid(s_ink));
        // Both glints sit 2 left of and 3 above their own eye's centre. They are not mirrored, so
        // the light falls from one side.
        d.Circle(c + new Vector2(-16 * s, -3 * s), 2.4f * s, VectorPaint.Solid(Color.White));
        d.Circle(c + new Vector2(12 * s, -3 * s), 2.4f * s, VectorPaint.Solid(Color.White));
        if (happy)
        {
            // The mouth bends towards its middle control point. Here that is at 21, below the ends
            // at 12, which makes a smile; the other branch has it at 10, above the ends at 18,
            // which makes a frown.
            d.Path(new VectorPath().MoveTo(c.X - 8 * s, c.Y + 12 * s).QuadTo(c.X, c.Y + 21 * s, c.X + 8 * s, c.Y + 12 * s), VectorPaint.Stroke(s_ink, 4f * s));
            d.Ellipse(c + new Vector2(-26 * s, 12 * s), 8 * s, 5 * s, VectorPaint.Solid(Color.Hex(0xFF7FA8).WithAlpha(0.6f)));
            d.Ellipse(c + new Vector2(26 * s, 12 * s), 8 * s, 5 * s, VectorPaint.Solid(Color.Hex(0xFF7FA8).WithAlpha(0.6f)));
        }
        else
        {
            // The inner ends of the brows lie lower than the outer ones, −8 against −14, which
            // gives the cross look.
            d.Line(c + new Vector2(-24 * s, -14 * s), c + new Vector2(-6 * s, -8 * s), VectorPaint.Stroke(s_ink, 4f * s));
            d.Line(c + new Vector2(24 * s, -14 * s), c + new Vector2(6 * s, -8 * s), VectorPaint.Stroke(s_ink, 4f * s));
            d.Path(new VectorPath().MoveTo(c.X - 9 * s, c.Y + 18 * s).QuadTo(c.X, c.Y + 10 * s, c.X + 9 * s, c.Y + 18 * s), VectorPaint.Stroke(s_ink, 4f * s));
        }
    }

    private static void DrawSky(VectorDrawing d)
    {
        const float w = 540, h = 1100;
        // The stops are fractions of the height, so the four colours are reached at y 0, 495, 880
        // and 1100.
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, h),
            [Color.Hex(0x1E1D4F), Color.Hex(0x3B2F7A), Color.Hex(0x8A5AA8), Color.Hex(0xF2A2A8)], [0f, 0.45f, 0.8f, 1f]));
        // Far-off stars, scattered by a fixed pattern so every run draws the same sky.
        uint seed = 12345;
        for (int i = 0; i < 90; i++)
        {
            // Relies on uint arithmetic wrapping at 32 bits. The low bits of such a generator
            // repeat quickly, so the shift by 8 drops them before the remainder is taken. The
            // first step gives 3554416254, and from it x = 498.
            seed = seed * 1103515245 + 12345;
            float x = (seed >> 8) % 540;
            seed = seed * 1103515245 + 12345;
            // Stops at 760 of 1100, which leaves the pale lower sky without stars.
            float y = (seed >> 8) % 760;
            // Size repeats after 4 stars and brightness after 3, so a pairing returns only after
            // 12. Radii run from 1 to 3.1, alpha from 0.45 to 0.85.
            float r = 1f + (i % 4) * 0.7f;
            d.Circle(new Vector2(x, y), r, VectorPaint.Solid(Color.White.WithAlpha(0.45f + (i % 3) * 0.2f)));
        }
        // The moon, with a soft glow.
        var moon = new Vector2(380, 330);
        d.Circle(moon, 110, VectorPaint.Radial(moon, 110, Color.Hex(0xFFF3C4).WithAlpha(0.35f), Color.Hex(0xFFF3C4).WithAlpha(0f)));
        // The gradient's centre is moved 14 up and left to light the moon from that side. The far
        // rim is then about 72 from it, so a gradient radius of 70 still spans the whole disc.
        d.Circle(moon, 52, VectorPaint.Radial(moon - new Vector2(14, 14), 70, Color.Hex(0xFFFBE6), Color.Hex(0xFFE7A0)));
        d.Circle(moon + new Vector2(-16, 10), 9, VectorPaint.Solid(Color.Hex(0xF4D78A).WithAlpha(0.7f)));
        d.Circle(moon + new Vector2(18, -14), 6, VectorPaint.Solid(Color.Hex(0xF4D78A).WithAlpha(0.7f)));
        // Soft clouds drifting low.
        Puff(d, new Vector2(110, 520), 1.0f, 0.18f);
        Puff(d, new Vector2(430, 640), 1.3f, 0.14f);
        Puff(d, new Vector2(200, 820), 1.6f, 0.16f);
    }

    /// <summary>
    /// Paints three overlapping shapes one by one, so their alphas build up where they cross: two
    /// layers at 0.18 come to about 0.33, which gives the cloud a denser middle.
    /// </summary>
    private static void Puff(VectorDrawing d, Vector2 c, float s, float alpha)
    {
        var paint = VectorPaint.Solid(Color.White.WithAlpha(alpha));
        d.Ellipse(c, 80 * s, 26 * s, paint);
        d.Circle(c + new Vector2(-30 * s, -14 * s), 30 * s, paint);
        d.Circle(c + new Vector2(22 * s, -22 * s), 36 * s, paint);
    }

    private static void DrawRoofs(VectorDrawing d)
    {
        // Houses in silhouette with lit windows, the nearest roof's ridge along the bottom for the cat to walk on.
        var far = VectorPaint.Solid(Color.Hex(0x3A2C63));
        d.Polygon([new(0, 120), new(60, 70), new(120, 120), new(120, 300), new(0, 300)], far);
        d.Polygon([new(150, 100), new(220, 40), new(290, 100), new(290, 300), new(150, 300)], far);
        // The foot at y 80 sinks into the roof, whose slope runs from about 54 to 73 across this
        // width, so no gap shows.
        d.Rectangle(new Rect(236, 30, 22, 50), far);
        d.Polygon([new(320, 110), new(400, 60), new(480, 110), new(480, 300), new(320, 300)], far);
        d.Polygon([new(470, 130), new(540, 90), new(540, 300), new(470, 300)], far);
        var lit = VectorPaint.Solid(Color.Hex(0xFFD77A)).WithShadow(Vector2.Zero, 6f, Color.Hex(0xFFD77A).WithAlpha(0.8f));
        foreach (var r in new[] { new Rect(40, 150, 26, 30), new Rect(190, 130, 24, 30), new Rect(236, 170, 24, 30), new Rect(360, 150, 26, 30), new Rect(420, 200, 26, 30) })
            d.RoundRect(r, 5, lit);
        // The near roof: tiles in rows under a rounded ridge.
        var roof = new VectorPath().MoveTo(0, 200).QuadTo(270, 186, 540, 200).LineTo(540, 300).LineTo(0, 300).Close();
        // Painted after the houses, so it hides their lower walls. The shadow's offset is negative
        // and falls upwards, onto them.
        d.Path(roof, VectorPaint.Linear(new Vector2(0, 190), new Vector2(0, 300), Color.Hex(0xC8566A), Color.Hex(0x7D3350)).WithShadow(new Vector2(0, -4), 6f, s_shadow));
        for (int row = 0; row < 4; row++)
        {
            float y = 222 + row * 24;
            // Odd rows start half a tile in, 22 of 44, so the joints are staggered like laid
            // tiles.
            for (float x = row % 2 == 0 ? 0 : 22; x < 540; x += 44)
                d.Path(new VectorPath().MoveTo(x, y).QuadTo(x + 22, y + 16, x + 44, y), VectorPaint.Stroke(Color.Hex(0x5E2440).WithAlpha(0.5f), 3f));
        }
        // Repeats the roof's top curve with the same numbers; change both together or the ridge
        // leaves the edge.
        d.Path(new VectorPath().MoveTo(0, 200).QuadTo(270, 186, 540, 200), VectorPaint.Stroke(Color.Hex(0xE8798A), 10f));
    }

    private static void DrawStar(VectorDrawing d)
    {
        var c = new Vector2(80, 84);
        var star = VectorPath.Star(c, 72, 34, 5);
        d.Circle(c, 78, VectorPaint.Radial(c, 78, Color.Hex(0xFFF3A0).WithAlpha(0.5f), Color.Hex(0xFFF3A0).WithAlpha(0f)));
        // The outline goes first and the fill over it, so of the 7 wide stroke only the outer half
        // stays visible. The cucumber, the drop and the cloud are built the same way.
        d.Path(star, VectorPaint.Stroke(Color.Hex(0xB36B12), 7f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Path(star, VectorPaint.Radial(c - new Vector2(12, 16), 80, Color.Hex(0xFFFBD0), Color.Hex(0xFFD23F), Color.Hex(0xFFA726)));
        d.Ellipse(c + new Vector2(-14, -22), 12, 7, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
        Face(d, c + new Vector2(0, 6), 0.95f, happy: true);
    }

    private static void DrawCucumber(VectorDrawing d)
    {
        var body = new VectorPath().AddRoundRect(new Rect(22, 14, 76, 172), 38);
        d.Path(body, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(body, VectorPaint.Linear(new Vector2(22, 0), new Vector2(98, 0), Color.Hex(0x8FDB6E), Color.Hex(0x3E9A3A)));
        // The remainder scatters the spots without a random source: x runs 40, 77, 70, 63, 56, 49,
        // 42 while y steps down by 21, all inside the body's 22 to 98.
        for (int i = 0; i < 7; i++)
            d.Circle(new Vector2(40 + i * 37 % 44, 40 + i * 21), 3.2f, VectorPaint.Solid(Color.Hex(0x2E7A2C).WithAlpha(0.6f)));
        d.Ellipse(new Vector2(42, 70), 7, 28, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
        Face(d, new Vector2(60, 100), 1.05f, happy: false);
    }

    private static void DrawWaterDrop(VectorDrawing d)
    {
        // The two sides mirror each other about x = 75, with 136 and 14 both 61 away, so an edit
        // to one side needs its twin on the other.
        var drop = new VectorPath().MoveTo(75, 10).CubicTo(96, 54, 136, 86, 136, 118).CubicTo(136, 152, 108, 172, 75, 172)
            .CubicTo(42, 172, 14, 152, 14, 118).CubicTo(14, 86, 54, 54, 75, 10).Close();
        d.Path(drop, VectorPaint.Stroke(Color.Hex(0x1F5E9C), 7f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(drop, VectorPaint.Radial(new Vector2(60, 100), 100, Color.Hex(0xC8EEFF), Color.Hex(0x58B6F2), Color.Hex(0x2F7FD0)));
        d.Ellipse(new Vector2(50, 92), 10, 20, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
        Face(d, new Vector2(76, 124), 1.1f, happy: false);
    }

    private static void DrawCloud(VectorDrawing d)
    {
        // Drawn before the cloud, whose base reaches down to y 124 and so hides the bolt's top,
        // which starts at 110.
        var bolt = VectorPath.Polygon([new(96, 110), new(124, 110), new(108, 138), new(130, 138), new(84, 168), new(98, 142), new(80, 142)]);
        d.Path(bolt, VectorPaint.Solid(0xFFE14A).WithShadow(Vector2.Zero, 6f, Color.Hex(0xFFF2A0)));
        var cloud = new VectorPath().AddCircle(new Vector2(66, 74), 40).AddCircle(new Vector2(112, 58), 48).AddCircle(new Vector2(150, 84), 34)
            .AddRoundRect(new Rect(30, 78, 150, 46), 23);
        d.Path(cloud, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(cloud, VectorPaint.Linear(new Vector2(0, 10), new Vector2(0, 124), Color.Hex(0xA6A9C8), Color.Hex(0x63668A)));
        Face(d, new Vector2(104, 88), 1.1f, happy: false);
    }

    private static void DrawSparkle(VectorDrawing d)
    {
        // Control points within 2 of the centre pull the sides inwards and leave four thin points.
        // The picture is plain white because the burst that uses it supplies the colour.
        var p = new VectorPath().MoveTo(24, 0).QuadTo(26, 22, 48, 24).QuadTo(26, 26, 24, 48).QuadTo(22, 26, 0, 24).QuadTo(22, 22, 24, 0).Close();
        d.Path(p, VectorPaint.Solid(Color.White));
    }

    private static void DrawCushion(VectorDrawing d)
    {
        // A soft glowing pad under the cat: where to press to move it.
        d.Ellipse(new Vector2(120, 44), 110, 28, VectorPaint.Radial(new Vector2(120, 44), 110, Color.Hex(0xFFF0A8).WithAlpha(0.55f), Color.Hex(0xFFF0A8).WithAlpha(0f)));
        // The ring keeps one strength all round, where the glow beneath has faded to about 0.16 at
        // its left and right ends.
        d.Ellipse(new Vector2(120, 44), 78, 14, VectorPaint.Stroke(Color.White.WithAlpha(0.55f), 4f));
    }
}
