/*
 * Draws the memory game's pictures as vector shapes and defines them in a sprite kit under fixed
 * names. Define hands the kit one draw delegate per sprite; the faces share DrawFace, which lays
 * the blank card and then calls the picture at the same index. The face names, the picture
 * delegates and the tints are parallel arrays, so an entry must be added, removed or moved in all
 * three together. Coordinates are in drawing pixels with y growing downwards, and later shapes
 * cover earlier ones, so the order of calls inside each method is part of the picture.
 */
namespace Game.Arcade.Memory.Content;

/// <summary>
/// The memory-card pictures in the kit's cartoon style: a cosy wallpaper, the card back with its paw, and the faces
/// ("Puzzle0" the coin and "Puzzle1" the diamond, which pay when paired, then the cat's favourite things).
/// </summary>
public static class MemoryArt
{
    public const string Background = "MemoryBackground";
    public const string CardBack = "MemoryCardBack";
    public const string BoardFrame = "MemoryBoardFrame";

    /// <summary>The faces, named as the board's folder lists them.</summary>
    public static readonly string[] Faces = ["Puzzle0", "Puzzle1", "Puzzle2", "Puzzle3", "Puzzle4", "Puzzle5", "Puzzle6", "Puzzle7"];

    /// <summary>
    /// The scene also uses this size for the grid cells and the card template. The pictures use
    /// fixed offsets, so a new size moves their centre but does not scale them.
    /// </summary>
    public const int CardWidth = 220;
    public const int CardHeight = 280;

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    private static readonly Action<VectorDrawing, Vector2>[] s_pictures =
        [DrawCoin, DrawDiamond, DrawFish, DrawYarn, DrawMouse, DrawPaw, DrawBell, DrawMilk];

    private static readonly uint[] s_tints = [0xFFF3C8, 0xDDF3FF, 0xDDF0FF, 0xFFE0EC, 0xEDE6FF, 0xFFE8D8, 0xFFF6D6, 0xE4F7E4];

    public static void Define(SpriteKit kit)
    {
        kit.Define(Background, 540, 960, DrawBackground, null, 50f);
        kit.Define(CardBack, CardWidth, CardHeight, DrawBack);
        // The 48 on each side takes in a whole rounded corner, 6 of inset plus 40 of radius = 46,
        // so a larger radius needs larger borders too.
        kit.Define(BoardFrame, 128, 128, DrawFrame, null, 100f, new Vector4(48, 48, 48, 48));
        for (int i = 0; i < Faces.Length; i++)
        {
            // A for loop has one variable for all its passes, so a delegate run after the loop
            // would read i as 8, past the end of the arrays. The copy gives each delegate its own
            // index.
            int index = i;
            kit.Define(Faces[i], CardWidth, CardHeight, d => DrawFace(d, index));
        }
    }

    /// <summary>
    /// The card's body inside its sprite, 204 by 264 from (8, 8). The margin of 8 leaves room for
    /// the shadow and the edge stroke; back and face share it, so the card keeps its outline when
    /// it turns.
    /// </summary>
    private static Rect CardRect => new(8, 8, CardWidth - 16, CardHeight - 16);

    private static void DrawBackground(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960), Color.Hex(0xFFE3EC), Color.Hex(0xFFD0B8)));
        // Polka paws on the wallpaper, in a fixed pattern.
        for (int row = 0; row < 12; row++)
        for (int col = 0; col < 6; col++)
        {
            // Odd rows shift by 48, half the column step, so the paws sit like bricks. Their last
            // paw is centred at x = 5 * 96 + 48 + 20 = 548, so the right edge of the picture cuts
            // it.
            float x = col * 96 + (row % 2) * 48 + 20;
            float y = row * 84 + 30;
            SmallPaw(d, new Vector2(x, y), 0.55f, Color.White.WithAlpha(0.35f));
        }
        // A wooden shelf edge at the bottom.
        d.Rectangle(new Rect(0, 900, 540, 60), VectorPaint.Linear(new Vector2(0, 900), new Vector2(0, 960), Color.Hex(0xE2A774), Color.Hex(0xB9784A)));
        // The lip spans y 896 to 904, covering the seam where the shelf starts at 900.
        d.Rectangle(new Rect(0, 896, 540, 8), VectorPaint.Solid(Color.Hex(0xC9A58C)));
    }

    private static void DrawFrame(VectorDrawing d)
    {
        d.RoundRect(new Rect(6, 6, 116, 116), 40, VectorPaint.Solid(Color.Hex(0xFFF7EE, 0.82f)).WithShadow(new Vector2(0, 4), 6, Color.Hex(0x000000, 0.15f)));
        d.RoundRect(new Rect(6, 6, 116, 116), 40, VectorPaint.Stroke(Color.Hex(0xF2B8CB), 5f));
    }

    private static void DrawBack(VectorDrawing d)
    {
        var r = CardRect;
        d.RoundRect(r, 26, VectorPaint.Linear(new Vector2(0, r.y), new Vector2(0, r.yMax), Color.Hex(0xFF9EC4), Color.Hex(0xE96D9D))
            .WithShadow(new Vector2(0, 5), 5, Color.Hex(0x000000, 0.25f)));
        d.RoundRect(new Rect(r.x + 14, r.y + 14, r.width - 28, r.height - 28), 18, VectorPaint.Stroke(Color.White.WithAlpha(0.75f), 5f));
        // Little dots in the border, and a big paw in the middle.
        for (int i = 0; i < 5; i++)
        {
            // Five dots 31 apart run from x = 48 to 172, which centres the row on 110, half the
            // card's width. Another width or count needs a new start or step.
            d.Circle(new Vector2(r.x + 40 + i * 31, r.y + 34), 4, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
            d.Circle(new Vector2(r.x + 40 + i * 31, r.yMax - 34), 4, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
        }
        SmallPaw(d, new Vector2(CardWidth / 2f, CardHeight / 2f + 6), 1.5f, Color.White.WithAlpha(0.9f));
        d.Ellipse(new Vector2(CardWidth * 0.3f, r.y + 50), 40, 14, VectorPaint.Solid(Color.White.WithAlpha(0.25f)));
    }

    private static void DrawFace(VectorDrawing d, int index)
    {
        var r = CardRect;
        d.RoundRect(r, 26, VectorPaint.Solid(Color.Hex(0xFFFBF5)).WithShadow(new Vector2(0, 5), 5, Color.Hex(0x000000, 0.25f)));
        // The tinted panel runs from 20 to 200 across and 20 to 260 down, so a picture has 90
        // pixels to each side of its centre and 120 above and below.
        d.RoundRect(new Rect(r.x + 12, r.y + 12, r.width - 24, r.height - 24), 18, VectorPaint.Solid(Color.Hex(s_tints[index])));
        d.RoundRect(r, 26, VectorPaint.Stroke(Color.Hex(0xE3C9B8), 4f));
        s_pictures[index](d, new Vector2(CardWidth / 2f, CardHeight / 2f));
    }

    /// <summary>
    /// A pad and four toes, reaching 26 * s to each side, 29 * s up and 22 * s down. Callers pass a
    /// point slightly below the middle because the shape sits high on it. The ovals do not overlap,
    /// so a translucent colour stays even.
    /// </summary>
    private static void SmallPaw(VectorDrawing d, Vector2 c, float s, Color color)
    {
        var paint = VectorPaint.Solid(color);
        d.Ellipse(c + new Vector2(0, 8 * s), 17 * s, 14 * s, paint);
        d.Ellipse(c + new Vector2(-19 * s, -9 * s), 7 * s, 9 * s, paint);
        d.Ellipse(c + new Vector2(-7 * s, -20 * s), 7 * s, 9 * s, paint);
        d.Ellipse(c + new Vector2(7 * s, -20 * s), 7 * s, 9 * s, paint);
        d.Ellipse(c + new Vector2(19 * s, -9 * s), 7 * s, 9 * s, paint);
    }

    private static VectorPaint Outline => VectorPaint.Stroke(s_ink, 5f);

    private static void DrawCoin(VectorDrawing d, Vector2 c)
    {
        // The darker disc lies 6 lower, and the part the face leaves uncovered reads as the coin's
        // thickness.
        d.Circle(c + new Vector2(0, 6), 66, VectorPaint.Solid(Color.Hex(0xD98E1C)));
        d.Circle(c, 66, VectorPaint.Radial(c - new Vector2(20, 20), 90, Color.Hex(0xFFE98A), Color.Hex(0xF6B82E)));
        d.Circle(c, 66, Outline);
        d.Circle(c, 48, VectorPaint.Stroke(Color.Hex(0xD98E1C), 5f));
        SmallPaw(d, c + new Vector2(0, 4), 1.05f, Color.Hex(0xE39A22));
        d.Ellipse(c + new Vector2(-26, -32), 14, 8, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
    }

    private static void DrawDiamond(VectorDrawing d, Vector2 c)
    {
        Vector2[] outer = [c + new Vector2(-62, -20), c + new Vector2(-34, -52), c + new Vector2(34, -52), c + new Vector2(62, -20), c + new Vector2(0, 62)];
        d.Polygon(outer, VectorPaint.Linear(c + new Vector2(0, -52), c + new Vector2(0, 62), Color.Hex(0xB9F0FF), Color.Hex(0x3FA7E8)));
        // The crown repeats the first four outer points; change both arrays together or the light
        // facet leaves the outline.
        Vector2[] top = [c + new Vector2(-62, -20), c + new Vector2(-34, -52), c + new Vector2(34, -52), c + new Vector2(62, -20)];
        d.Polygon(top, VectorPaint.Solid(Color.Hex(0xE2FAFF)));
        d.Line(c + new Vector2(-62, -20), c + new Vector2(62, -20), VectorPaint.Stroke(s_ink, 3f));
        d.Line(c + new Vector2(-20, -20), c + new Vector2(0, 62), VectorPaint.Stroke(Color.Hex(0x2B86C6), 3f));
        d.Line(c + new Vector2(20, -20), c + new Vector2(0, 62), VectorPaint.Stroke(Color.Hex(0x2B86C6), 3f));
        d.Polygon(outer, Outline);
        d.Path(VectorPath.Star(c + new Vector2(44, -56), 14, 5, 4), VectorPaint.Solid(Color.White));
    }

    private static void DrawFish(VectorDrawing d, Vector2 c)
    {
        // A quadratic curve reaches only half way to its control point here: the 52 gives a body
        // 26 high on each side at x = -10. The gill's ends at 24 stay just inside that.
        var body = new VectorPath().MoveTo(c.X - 60, c.Y).QuadTo(c.X - 10, c.Y - 52, c.X + 40, c.Y)
            .QuadTo(c.X - 10, c.Y + 52, c.X - 60, c.Y).Close();
        var tail = new VectorPath().MoveTo(c.X + 34, c.Y).LineTo(c.X + 72, c.Y - 32).LineTo(c.X + 72, c.Y + 32).Close();
        // The tail goes first, so the body covers its tip, which starts 6 pixels inside the body's
        // end.
        d.Path(tail, VectorPaint.Solid(Color.Hex(0x4F9BE0)));
        d.Path(tail, Outline);
        d.Path(body, VectorPaint.Linear(new Vector2(c.X, c.Y - 40), new Vector2(c.X, c.Y + 40), Color.Hex(0x9FD4FF), Color.Hex(0x4F9BE0)));
        d.Path(body, Outline);
        d.Circle(c + new Vector2(-34, -6), 7, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-36, -8), 2.5f, VectorPaint.Solid(Color.White));
        d.Path(new VectorPath().MoveTo(c.X - 8, c.Y - 24).QuadTo(c.X + 4, c.Y, c.X - 8, c.Y + 24), VectorPaint.Stroke(Color.Hex(0x2E6FB0), 4f));
    }

    private static void DrawYarn(VectorDrawing d, Vector2 c)
    {
        d.Circle(c, 58, VectorPaint.Radial(c - new Vector2(18, 18), 80, Color.Hex(0xFFB3CF), Color.Hex(0xE0588E)));
        var thread = VectorPaint.Stroke(Color.Hex(0xC23C74), 4f);
        d.Path(new VectorPath().MoveTo(c.X - 50, c.Y - 24).QuadTo(c.X, c.Y - 6, c.X + 40, c.Y - 42), thread);
        d.Path(new VectorPath().MoveTo(c.X - 56, c.Y + 6).QuadTo(c.X, c.Y + 22, c.X + 54, c.Y - 14), thread);
        d.Path(new VectorPath().MoveTo(c.X - 40, c.Y + 40).QuadTo(c.X + 6, c.Y + 46, c.X + 50, c.Y + 20), thread);
        d.Path(new VectorPath().MoveTo(c.X - 20, c.Y - 54).QuadTo(c.X - 40, c.Y, c.X - 8, c.Y + 56), thread);
        // The outline follows the threads to cover their ends, which stop at or just inside the
        // radius of 58. The loose end comes after it, starting on the rim.
        d.Circle(c, 58, Outline);
        d.Path(new VectorPath().MoveTo(c.X + 44, c.Y + 38).QuadTo(c.X + 70, c.Y + 60, c.X + 56, c.Y + 84), VectorPaint.Stroke(Color.Hex(0xE0588E), 5f));
    }

    private static void DrawMouse(VectorDrawing d, Vector2 c)
    {
        var tail = new VectorPath().MoveTo(c.X + 50, c.Y + 26).QuadTo(c.X + 84, c.Y + 10, c.X + 70, c.Y - 30);
        // Drawn before the body, which hides the tail's root.
        d.Path(tail, VectorPaint.Stroke(Color.Hex(0xB08CC8), 5f));
        d.Ellipse(c + new Vector2(6, 14), 58, 40, VectorPaint.Solid(Color.Hex(0xC9B2E0)));
        d.Ellipse(c + new Vector2(6, 14), 58, 40, Outline);
        d.Circle(c + new Vector2(-30, -22), 20, VectorPaint.Solid(Color.Hex(0xF5B8CF)));
        d.Circle(c + new Vector2(-30, -22), 20, Outline);
        d.Circle(c + new Vector2(-52, 10), 6, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-24, 4), 6, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-25, 2), 2, VectorPaint.Solid(Color.White));
    }

    private static void DrawPaw(VectorDrawing d, Vector2 c)
    {
        SmallPaw(d, c + new Vector2(0, 4), 2.3f, Color.Hex(0xF08A5D));
        d.Ellipse(c + new Vector2(0, 22), 26, 20, VectorPaint.Solid(Color.Hex(0xFFC2A6)));
    }

    private static void DrawBell(VectorDrawing d, Vector2 c)
    {
        // The collar sags to y = -43 at its middle, and its width of 12 carries it to -37. The
        // bell's top is at -42, so the bell, drawn next, overlaps it without a gap.
        d.Path(new VectorPath().MoveTo(c.X - 60, c.Y - 56).QuadTo(c.X, c.Y - 30, c.X + 60, c.Y - 56), VectorPaint.Stroke(Color.Hex(0xE0485A), 12f));
        d.Circle(c + new Vector2(0, 10), 52, VectorPaint.Radial(c - new Vector2(16, 10), 74, Color.Hex(0xFFEB8C), Color.Hex(0xF2B02E)));
        d.Circle(c + new Vector2(0, 10), 52, Outline);
        d.Line(c + new Vector2(-48, 0), c + new Vector2(48, 0), VectorPaint.Stroke(s_ink, 4f));
        d.Circle(c + new Vector2(0, 30), 10, VectorPaint.Solid(s_ink));
        d.Line(c + new Vector2(0, 38), c + new Vector2(0, 60), VectorPaint.Stroke(s_ink, 5f));
    }

    private static void DrawMilk(VectorDrawing d, Vector2 c)
    {
        var box = new Rect(c.X - 40, c.Y - 34, 80, 96);
        var roof = new VectorPath().MoveTo(c.X - 40, c.Y - 34).LineTo(c.X, c.Y - 78).LineTo(c.X + 40, c.Y - 34).Close();
        d.Path(roof, VectorPaint.Solid(Color.Hex(0x6CB4F0)));
        d.Path(roof, Outline);
        d.RoundRect(box, 6, VectorPaint.Solid(Color.White));
        // The band fills y 0 to 30 and goes between the white box and its outline, so the ink
        // stays unbroken over the band's ends.
        d.Rectangle(new Rect(box.x, box.y + 34, box.width, 30), VectorPaint.Solid(Color.Hex(0x6CB4F0)));
        d.RoundRect(box, 6, Outline);
        d.Circle(c + new Vector2(0, 48), 9, VectorPaint.Solid(Color.Hex(0xF27BA6)));
    }
}
