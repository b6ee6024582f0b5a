/*
 * Paints the scene's pictures with vector calls instead of loading image files. Define gives the
 * kit a name, a pixel size and a drawing method for each picture, and BouncingScene later builds
 * its sprites from the same name constants. The drawing methods work in pixels with y running
 * downwards and keep no state, so within a picture only the order of calls decides what covers
 * what. Sizes here are tied to numbers in the scene, so change the two together.
 */
namespace Game.Arcade.BouncingCat.Content;

/// <summary>
/// The bouncing-cat pictures in the kit's cartoon style: a dreamy sky-blue playroom, the soft cushion the cat lands on
/// (the ceiling is the same cushion upside down), and the round bomb with its sparkling fuse.
/// </summary>
public static class BouncingArt
{
    public const string Background = "BouncingBackground";
    public const string Cushion = "BouncingCushion";
    public const string Bomb = "BouncingBombPicture";
    public const string Lane = "BouncingLane";

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void Define(SpriteKit kit)
    {
        // The last number is pixels per world unit: 540 by 960 at 50 gives 10.8 by 19.2 units.
        kit.Define(Background, 540, 960, DrawBackground, null, 50f);
        // 560 pixels at 50 per unit is 11.2 units, the width of the collider that the scene puts
        // on each cushion.
        kit.Define(Cushion, 560, 80, DrawCushion, null, 50f);
        kit.Define(Bomb, 128, 128, DrawBomb);
        // 256 pixels at 50 per unit is 5.12 units, the figure BouncingScene divides by to stretch
        // the lane from floor to ceiling.
        kit.Define(Lane, 64, 256, DrawLane, null, 50f);
    }

    private static void DrawBackground(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0x9FD8FF), Color.Hex(0xC9C2FF), Color.Hex(0xFFD3E6)], [0f, 0.55f, 1f]));
        // Soft clouds and tiny stars, in a fixed pattern.
        Cloud(d, new Vector2(90, 250), 1.1f);
        Cloud(d, new Vector2(440, 420), 1.4f);
        Cloud(d, new Vector2(130, 640), 1.2f);
        Cloud(d, new Vector2(420, 800), 0.9f);
        // A fixed seed makes the same star pattern on each drawing; changing it moves the stars.
        uint seed = 777;
        for (int i = 0; i < 40; i++)
        {
            // The multiplication is meant to wrap at 32 bits. The low 8 bits are shifted away
            // before the remainder is taken: the first step gives 2732865806, then 10675257, then
            // x = 537.
            seed = seed * 1103515245 + 12345;
            float x = (seed >> 8) % 540;
            seed = seed * 1103515245 + 12345;
            float y = 140 + (seed >> 8) % 720;
            d.Path(VectorPath.Star(new Vector2(x, y), 5 + i % 3 * 2, 2, 4), VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
        }
    }

    private static void Cloud(VectorDrawing d, Vector2 c, float s)
    {
        // The three shapes are half transparent and overlap, so the middle of a cloud comes out
        // whiter than its rim.
        var paint = VectorPaint.Solid(Color.White.WithAlpha(0.5f));
        d.Ellipse(c, 60 * s, 22 * s, paint);
        d.Circle(c + new Vector2(-22 * s, -12 * s), 22 * s, paint);
        d.Circle(c + new Vector2(14 * s, -18 * s), 28 * s, paint);
    }

    // The column the cat runs in, a faint glow so the eye finds it.
    private static void DrawLane(VectorDrawing d) =>
        d.Rectangle(new Rect(0, 0, 64, 256), VectorPaint.Linear(new Vector2(0, 0), new Vector2(64, 0),
            [Color.White.WithAlpha(0f), Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0f)], [0f, 0.5f, 1f]));

    private static void DrawCushion(VectorDrawing d)
    {
        var r = new Rect(6, 10, 548, 62);
        d.RoundRect(r, 30, VectorPaint.Linear(new Vector2(0, r.y), new Vector2(0, r.yMax), Color.Hex(0xFFB3CF), Color.Hex(0xE8679A))
            .WithShadow(new Vector2(0, 4), 4, Color.Hex(0x000000, 0.22f)));
        d.RoundRect(new Rect(r.x + 12, r.y + 8, r.width - 24, 18), 9, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
        // Stitches and buttons along the cushion.
        for (float x = 40; x < 540; x += 24)
            d.Line(new Vector2(x, r.y + 40), new Vector2(x + 12, r.y + 40), VectorPaint.Stroke(Color.White.WithAlpha(0.7f), 3f));
        // Buttons fall at 70, 175, 280, 385 and 490, symmetrical about the picture's middle at
        // 280.
        for (float x = 70; x < 540; x += 105)
            d.Circle(new Vector2(x, r.y + 30), 6, VectorPaint.Solid(Color.Hex(0xC2477A)));
        // The outline comes last so that the gradient and gloss can't cover its inner half.
        d.RoundRect(r, 30, VectorPaint.Stroke(s_ink.WithAlpha(0.5f), 3f));
    }

    private static void DrawBomb(VectorDrawing d)
    {
        // The body's centre lies 4 pixels left of and 8 below the picture's middle, which leaves
        // room for the fuse at the top right.
        var c = new Vector2(60, 72);
        d.Ellipse(c + new Vector2(0, 44), 34, 7, VectorPaint.Solid(Color.Hex(0x000000, 0.18f)));
        // The neck and fuse are drawn before the body, which then hides the neck's lower edge.
        d.RoundRect(new Rect(c.X + 14, c.Y - 52, 22, 18), 4, VectorPaint.Solid(Color.Hex(0x6A6077)));
        d.Path(new VectorPath().MoveTo(c.X + 25, c.Y - 52).QuadTo(c.X + 34, c.Y - 70, c.X + 50, c.Y - 62), VectorPaint.Stroke(Color.Hex(0xC89A5B), 5f));
        d.Circle(c, 44, VectorPaint.Radial(c - new Vector2(16, 16), 64, Color.Hex(0x6E6482), Color.Hex(0x2A2433)));
        d.Circle(c, 44, VectorPaint.Stroke(s_ink, 4f));
        d.Ellipse(c + new Vector2(-18, -20), 12, 7, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
        // Grumpy little eyes.
        d.Circle(c + new Vector2(-12, 4), 5, VectorPaint.Solid(Color.White));
        d.Circle(c + new Vector2(12, 4), 5, VectorPaint.Solid(Color.White));
        d.Line(c + new Vector2(-20, -8), c + new Vector2(-6, -3), VectorPaint.Stroke(Color.White, 3f));
        d.Line(c + new Vector2(20, -8), c + new Vector2(6, -3), VectorPaint.Stroke(Color.White, 3f));
        // The spark.
        var spark = new Vector2(c.X + 52, c.Y - 62);
        d.Circle(spark, 14, VectorPaint.Radial(spark, 14, Color.Hex(0xFFF3A0), Color.Hex(0xFF9A3A).WithAlpha(0f)));
        d.Path(VectorPath.Star(spark, 11, 4, 5), VectorPaint.Solid(Color.Hex(0xFFD23A)));
    }
}
