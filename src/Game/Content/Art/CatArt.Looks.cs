/*
 * Defines the four overlay sprites that lay mud or water over the cat's body and head. RegisterAll
 * calls DefineOverlays once per kit, and Part cuts the sprites out of the 512-pixel design space,
 * so the coordinates here are design points with y growing downwards. The callbacks build BodyPath
 * or HeadPath and hand it to DrawDirt or DrawWet, which clip to it so the paint follows the cat's
 * outline.
 */
namespace Game.Content;

// The dirty and wet looks, shared by every colour: drawn inside the body's and head's outlines.
public static partial class CatArt
{
    private static readonly Color s_mud = Color.Hex(0x8A5A34);

    private static void DefineOverlays(SpriteKit kit)
    {
        Part(kit, "CatDirtBody", s_bodyRegion, BodyPivot, d => DrawDirt(d, BodyPath(),
            [(new Vector2(180, 330), 30f, 20f), (new Vector2(330, 410), 36f, 22f), (new Vector2(220, 440), 26f, 14f), (new Vector2(300, 300), 18f, 12f)]));
        Part(kit, "CatDirtHead", s_headRegion, HeadPivot, d => DrawDirt(d, HeadPath(),
            [(new Vector2(150, 170), 28f, 18f), (new Vector2(360, 150), 22f, 16f), (new Vector2(330, 300), 24f, 14f), (new Vector2(230, 110), 16f, 10f)]));
        Part(kit, "CatWetBody", s_bodyRegion, BodyPivot, d => DrawWet(d, BodyPath(), new Vector2(256, 372), 124, 106));
        Part(kit, "CatWetHead", s_headRegion, HeadPivot, d => DrawWet(d, HeadPath(), new Vector2(256, 212), 162, 126));
    }

    /// <summary>
    /// A smudge is a centre plus two radii; the darker core and the specks are placed in proportion
    /// to those radii. The smudge at (180, 330) with radii 30 and 20 gets its core at (186, 328),
    /// 16.5 by 10.
    /// </summary>
    private static void DrawDirt(VectorDrawing d, VectorPath shape, (Vector2 At, float Rx, float Ry)[] smudges)
    {
        d.Save().Clip(shape);
        foreach (var (at, rx, ry) in smudges)
        {
            d.Ellipse(at, rx, ry, VectorPaint.Solid(s_mud.WithAlpha(0.55f)).Blurred(5f));
            d.Ellipse(at + new Vector2(rx * 0.2f, -ry * 0.1f), rx * 0.55f, ry * 0.5f, VectorPaint.Solid(Dark(s_mud, 0.25f).WithAlpha(0.6f)).Blurred(3f));
            // Specks around each smudge.
            d.Circle(at + new Vector2(rx * 1.2f, ry * 0.6f), 4.5f, VectorPaint.Solid(Dark(s_mud, 0.2f).WithAlpha(0.75f)));
            d.Circle(at + new Vector2(-rx * 1.1f, -ry * 0.8f), 3.5f, VectorPaint.Solid(Dark(s_mud, 0.2f).WithAlpha(0.7f)));
            d.Circle(at + new Vector2(-rx * 0.3f, ry * 1.3f), 3f, VectorPaint.Solid(Dark(s_mud, 0.2f).WithAlpha(0.7f)));
        }
        d.Restore();
    }

    private static void DrawWet(VectorDrawing d, VectorPath shape, Vector2 c, float rx, float ry)
    {
        // Soaked fur: darker and bluish, with streaks running down and drops hanging off the bottom edge.
        d.Save().Clip(shape);
        d.Path(shape, VectorPaint.Linear(new Vector2(0, c.Y - ry), new Vector2(0, c.Y + ry),
            Color.Hex(0x3A5C8A).WithAlpha(0.28f), Color.Hex(0x243E66).WithAlpha(0.45f)));
        var streak = VectorPaint.Stroke(Color.Hex(0xBFE3FF).WithAlpha(0.55f), 5f);
        for (int i = -2; i <= 2; i++)
        {
            // Five streaks spread evenly around the centre: with rx = 124 the step is 44.64, so
            // the outermost start at about 167 and 345.
            float x = c.X + i * rx * 0.36f;
            d.Path(new VectorPath().MoveTo(x, c.Y - ry * 0.7f).QuadTo(x + 8, c.Y, x - 2, c.Y + ry * 0.6f), streak);
        }
        // The clip has to end before the drops are painted, or drops crossing the outline would be
        // cut off.
        d.Restore();
        foreach (var (dx, dy, size) in new[] { (-0.75f, 0.55f, 13f), (0.62f, 0.7f, 11f), (-0.2f, 0.95f, 10f), (0.85f, -0.2f, 9f), (-0.9f, -0.1f, 8f) })
            Droplet(d, c + new Vector2(rx * dx, ry * dy), size);
    }

    private static void Droplet(VectorDrawing d, Vector2 at, float r)
    {
        // The tip lies 2r above the point and the round end r below. A quadratic curve comes only
        // halfway to its control point, so the drop is 1.1r wide: about 39 tall and 14 wide for r
        // = 13.
        var drop = new VectorPath().MoveTo(at.X, at.Y - r * 2f)
            .QuadTo(at.X + r * 1.1f, at.Y - r * 0.2f, at.X, at.Y + r)
            .QuadTo(at.X - r * 1.1f, at.Y - r * 0.2f, at.X, at.Y - r * 2f).Close();
        d.Path(drop, VectorPaint.Stroke(Color.Hex(0x2F6FB5), 3f));
        d.Path(drop, VectorPaint.Linear(new Vector2(0, at.Y - r * 2f), new Vector2(0, at.Y + r), Color.Hex(0xD6F0FF), Color.Hex(0x59B4F5)));
        d.Circle(at + new Vector2(-r * 0.3f, -r * 0.4f), r * 0.25f, VectorPaint.Solid(Color.White));
    }
}
