/*
 * Registers four named pictures with the sprite kit, each with a canvas size and the method that
 * draws it. Drawing coordinates run downward from the top left, while the pivots are fractions
 * measured from the bottom, hence the "1f -" in Define. Shapes are painted in call order, so later
 * ones cover earlier ones and the order within a method matters.
 */
namespace Game.Arcade.ZipZip.Content;

/// <summary>
/// The zip-zip pictures in the kit's cartoon style: a sunny sky that tiles upward, the floating grassy rock the
/// platforms are made of, the wide meadow the cat starts on, and the striped posts at the sides.
/// </summary>
public static class ZipZipArt
{
    public const string Sky = "ZipSky";
    public const string Rock = "ZipRock";
    public const string Meadow = "ZipMeadow";
    public const string Post = "ZipPost";

    /// <summary>
    /// The shared outline colour; callers set their own opacity, from 0.4 to 0.7.
    /// </summary>
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void Define(SpriteKit kit)
    {
        kit.Define(Sky, 540, 960, DrawSky, null, 50f);
        // Puts the pivot on the rock's surface: y 30 of 110 is 80 / 110, about 0.73 from the
        // bottom. Moving the grass or changing the height means changing this too.
        kit.Define(Rock, 270, 110, DrawRock, new Vector2(0.5f, 1f - 30f / 110f));
        // The meadow's ground starts at y 24, so its pivot is 136 / 160 = 0.85 from the bottom.
        kit.Define(Meadow, 560, 160, DrawMeadow, new Vector2(0.5f, 1f - 24f / 160f), 50f);
        kit.Define(Post, 40, 256, DrawPost, null, 50f);
    }

    private static void DrawSky(VectorDrawing d)
    {
        // The same blue at the top and bottom edges, so the layers join without a seam.
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0x8FD3FF), Color.Hex(0xBDE6FF), Color.Hex(0x8FD3FF)], [0f, 0.5f, 1f]));
        // Centres and scales keep the clouds clear of the canvas edges, so none is cut where two
        // layers meet.
        Cloud(d, new Vector2(110, 160), 1.2f);
        Cloud(d, new Vector2(420, 380), 1.5f);
        Cloud(d, new Vector2(160, 620), 1.0f);
        Cloud(d, new Vector2(430, 820), 1.2f);
    }

    /// <summary>
    /// Offsets and radii grow with s, so a cloud spans 64 * s to either side of c, 46 * s above it
    /// and 32 * s below; at scale 1.5 it is 192 wide.
    /// </summary>
    private static void Cloud(VectorDrawing d, Vector2 c, float s)
    {
        var paint = VectorPaint.Solid(Color.White.WithAlpha(0.8f));
        d.Ellipse(c + new Vector2(0, 10 * s), 64 * s, 22 * s, paint);
        d.Circle(c + new Vector2(-26 * s, -4 * s), 24 * s, paint);
        d.Circle(c + new Vector2(12 * s, -14 * s), 32 * s, paint);
        d.Circle(c + new Vector2(44 * s, 2 * s), 20 * s, paint);
    }

    private static void DrawRock(VectorDrawing d)
    {
        // The grass top lies at y 30, the platform's surface.
        var rock = new VectorPath().MoveTo(8, 34).LineTo(262, 34).QuadTo(250, 70, 200, 84).QuadTo(150, 108, 130, 104)
            .QuadTo(80, 100, 50, 80).QuadTo(14, 64, 8, 34).Close();
        d.Path(rock, VectorPaint.Linear(new Vector2(0, 30), new Vector2(0, 108), Color.Hex(0xC9A27E), Color.Hex(0x8E6A4E))
            .WithShadow(new Vector2(0, 4), 4, Color.Hex(0x000000, 0.2f)));
        d.Path(rock, VectorPaint.Stroke(s_ink.WithAlpha(0.7f), 3f));
        d.Circle(new Vector2(90, 62), 8, VectorPaint.Solid(Color.Hex(0x7A5A42, 0.6f)));
        d.Circle(new Vector2(170, 70), 6, VectorPaint.Solid(Color.Hex(0x7A5A42, 0.6f)));
        // Painted over the rock's flat top edge at y 34, which hides the join.
        d.RoundRect(new Rect(4, 18, 262, 24), 12, VectorPaint.Linear(new Vector2(0, 18), new Vector2(0, 42), Color.Hex(0x9BE07A), Color.Hex(0x5DB84A)));
        // Blades 10 wide start at 16, 34 and so on up to 250, so the last ends at 260, inside the
        // strip. Their feet at y 22 sit within the grass.
        for (float x = 16; x < 260; x += 18)
            d.Path(new VectorPath().MoveTo(x, 22).LineTo(x + 5, 10).LineTo(x + 10, 22).Close(), VectorPaint.Solid(Color.Hex(0x7FCF62)));
        d.Circle(new Vector2(60, 22), 6, VectorPaint.Solid(Color.Hex(0xFF8FB8)));
        d.Circle(new Vector2(210, 24), 5, VectorPaint.Solid(Color.Hex(0xFFE27A)));
        // The strip's outline comes last so that blades and flowers do not cover it.
        d.RoundRect(new Rect(4, 18, 262, 24), 12, VectorPaint.Stroke(s_ink.WithAlpha(0.5f), 2.5f));
    }

    private static void DrawMeadow(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 24, 560, 136), VectorPaint.Linear(new Vector2(0, 24), new Vector2(0, 160), Color.Hex(0x7FD062), Color.Hex(0x4E9E3E)));
        for (float x = 0; x < 560; x += 20)
            d.Path(new VectorPath().MoveTo(x, 26).LineTo(x + 6, 10).LineTo(x + 12, 26).Close(), VectorPaint.Solid(Color.Hex(0x8FDC70)));
        // Nine flowers 62 apart step through heights 70, 92 and 114 while two colours alternate:
        // flower 4 lies at (278, 92) in the first colour.
        for (int i = 0; i < 9; i++)
            d.Circle(new Vector2(30 + i * 62, 70 + (i % 3) * 22), 7, VectorPaint.Solid(Color.Hex(i % 2 == 0 ? 0xFFF3A0u : 0xFFB3CFu)));
    }

    private static void DrawPost(VectorDrawing d)
    {
        d.RoundRect(new Rect(6, 0, 28, 256), 10, VectorPaint.Solid(Color.Hex(0xFFF3E6)));
        // Stripes of 32 repeat every 64, starting at 0, 64, 128 and 192, so the height of 256
        // holds four whole periods and ends on a pale band.
        for (float y = 0; y < 256; y += 64)
            d.Rectangle(new Rect(6, y, 28, 32), VectorPaint.Solid(Color.Hex(0xF27BA6)));
        d.RoundRect(new Rect(6, 0, 28, 256), 10, VectorPaint.Stroke(s_ink.WithAlpha(0.4f), 2f));
    }
}
