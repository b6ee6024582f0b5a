/*
 * Draws the map's pictures as vector shapes and registers them by name in the shared sprite kit.
 * Install is the entry point: it hands the kit one drawing callback per picture, and
 * SagaMapBuilder later fetches the sprites by the same names, so Install has to come first.
 * Drawing coordinates run downwards from the top left, and later shapes cover earlier ones, which
 * makes the order of calls part of each picture. Scattered details take their places from a fixed
 * hash, so a tile looks the same each time it is drawn.
 */
namespace Game.Sagas.Common.Content;

/// <summary>
/// The saga map's pictures: meadow tiles with a winding sandy road, the level buttons (a blossom badge, its locked
/// look and padlock), the stars, the star ribbons and the cat pin that marks where the player stands. Each saga gives
/// its own colours through a <see cref="SagaMapStyle"/>.
/// </summary>
public static class SagaMapArt
{
    public const string Button = "SagaMapButton";
    public const string ButtonLocked = "SagaMapButtonLocked";
    public const string Lock = "SagaMapLock";
    public const string Star = "SagaMapStar";
    public const string StarSlot = "SagaMapStarSlot";
    /// <summary>
    /// Completed by the number of lit stars, 0 to 3; Install and the map builder must form the name
    /// alike.
    /// </summary>
    public const string SolidStarsPrefix = "SagaMapSolidStars";
    public const string Character = "SagaMapCharacter";
    public const string CharacterShadow = "SagaMapCharacterShadow";

    /// <summary>Pixels per world unit of the map tiles (the buttons use 100).</summary>
    public const float TilePixelsPerUnit = 60f;

    /// <summary>
    /// Shared outline colour of the buttons, lock, stars, ribbons and cat pin.
    /// </summary>
    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    /// <summary>
    /// The style's name is part of the key, so tiles of differently named styles can be registered
    /// side by side, while the button and star names are common to all styles.
    /// </summary>
    public static string TileName(SagaMapStyle style, int variant) => style.Name + "MapTile" + variant;

    public static void Install(SagaMapStyle style)
    {
        var kit = SpriteKit.Shared;
        kit.Define(Button, 200, 200, d => DrawButton(d, false));
        kit.Define(ButtonLocked, 200, 200, d => DrawButton(d, true));
        kit.Define(Lock, 96, 110, DrawLock);
        kit.Define(Star, 80, 80, d => DrawStar(d, true));
        kit.Define(StarSlot, 80, 80, d => DrawStar(d, false));
        for (int n = 0; n <= 3; n++)
        {
            // The callback captures this copy. Capturing n itself would share one variable across
            // the callbacks, and one that ran after the loop would see 4.
            int stars = n;
            kit.Define(SolidStarsPrefix + n, 220, 90, d => DrawRibbon(d, stars));
        }
        // The pivot lies at 1.2 widths, 204 pixels across a 170 pixel picture, so the pin appears
        // to the left of its object's position. Its height of 0.05 is about 10 pixels from the
        // bottom, level with the pin's tip at y = 200. At 100 pixels per unit the picture's centre
        // is 0.7 × 170 = 119 pixels, or 1.19 units, left of the pivot.
        kit.Define(Character, 170, 210, DrawCharacter, new Vector2(1.2f, 0.05f));
        kit.Define(CharacterShadow, 120, 50, d => d.Ellipse(d.Center, 52, 16, VectorPaint.Solid(Color.Hex(0x2B3A1E, 0.3f)).Blurred(4f)));
        for (int v = 0; v < 2; v++)
        {
            // Copied for the same reason as the star count above.
            int variant = v;
            // One tile is Width units across and Period × Spacing units high, at 60 pixels per
            // unit; fractions of a pixel are cut off. A style 12 units wide gives 720 pixels.
            int w = (int)(style.Width * TilePixelsPerUnit), h = (int)(style.Period * style.Spacing * TilePixelsPerUnit);
            kit.Define(TileName(style, variant), w, h, d => DrawTile(d, style, variant), null, TilePixelsPerUnit);
        }
    }

    // ---- meadow tile: one period of the road, so tiles repeat seamlessly ----

    private static void DrawTile(VectorDrawing d, SagaMapStyle style, int variant)
    {
        float w = d.Width, h = d.Height, ppu = TilePixelsPerUnit;
        // A flat meadow so tiles meet without a seam; soft lighter patches stay clear of the top and bottom edges.
        d.Rectangle(new Rect(0, 0, w, h), VectorPaint.Solid(style.MeadowDark));
        for (int i = 0; i < 7; i++)
        {
            // Centres stay between 20% and 80% of the height, and the vertical radius below stays
            // under 100 pixels.
            var c = new Vector2(Hash(variant, i, 1) * w, (0.2f + 0.6f * Hash(variant, i, 2)) * h);
            d.Ellipse(c, 120 + 80 * Hash(variant, i, 3), 60 + 40 * Hash(variant, i, 4), VectorPaint.Solid(style.MeadowLight.WithAlpha(0.35f)).Blurred(18f));
        }

        // The road: the tile spans one period of x = A sin(2π t), t from 0 at the bottom edge to 1 at the top.
        // The curve runs on past both edges (the canvas cuts it there), so the stroke's ends lie outside the tile and
        // the road meets the next tile's road along its own slope, with no cut across it.
        var road = new VectorPath();
        const int samples = 80;
        for (int i = 0; i <= samples; i++)
        {
            // Runs from -0.2 to 1.2 in steps of 0.0175, so the first point lies 20% of the height
            // below the tile and the last 20% above it.
            float t = -0.2f + 1.4f * i / samples;
            // The sine repeats after one unit of t, so x at the top edge equals x at the bottom
            // edge and stacked tiles join. The phase shifts the whole curve without breaking that.
            float x = w / 2f + style.Amplitude * ppu * MathF.Sin(2f * MathF.PI * (t + style.PhaseAtTileBottom));
            float y = h - t * h;
            if (i == 0) road.MoveTo(x, y);
            else road.LineTo(x, y);
        }
        // Three strokes share one path, widest first: 118 under 96 leaves an 11 pixel border on
        // each side, and the 30 pixel stroke adds a pale centre line.
        d.Path(road, VectorPaint.Stroke(style.RoadEdge, 118f));
        d.Path(road, VectorPaint.Stroke(style.Road, 96f));
        d.Path(road, VectorPaint.Stroke(Color.White.WithAlpha(0.22f), 30f));

        // Flowers, bushes and pebbles away from the road.
        for (int i = 0; i < 26; i++)
        {
            // Keeps centres between 4% and 96% of the height, away from the joins between tiles.
            float t = 0.04f + 0.92f * Hash(variant, i, 5);
            float y = h - t * h;
            // Must match the road formula above, or decorations will land on the road.
            float roadX = w / 2f + style.Amplitude * ppu * MathF.Sin(2f * MathF.PI * (t + style.PhaseAtTileBottom));
            float side = Hash(variant, i, 6) < 0.5f ? -1f : 1f;
            // The horizontal offset is 110 to 370 pixels from the road's centre line, while half
            // the road with its border is 59.
            float x = roadX + side * (110f + 260f * Hash(variant, i, 7));
            // A spot within 30 pixels of a side edge, or beyond it, gets one try on the other side
            // of the road, 130 to 250 pixels away. If that fails too the decoration is dropped, so
            // a tile may hold fewer than 26.
            if (x < 30 || x > w - 30) x = roadX - side * (130f + 120f * Hash(variant, i, 8));
            if (x < 30 || x > w - 30) continue;
            // The hash stays below 1, so kind is 0 to 3 and the default case draws kind 3, the
            // pebble.
            int kind = (int)(Hash(variant, i, 9) * 4f);
            var p = new Vector2(x, y);
            switch (kind)
            {
                case 0: Bush(d, p, 38 + 18 * Hash(variant, i, 10)); break;
                // The palette is cycled by index, so Petals needs at least one colour; an empty
                // array would fail on the remainder.
                case 1: Flower(d, p, style.Petals[i % style.Petals.Length], 16 + 6 * Hash(variant, i, 11)); break;
                case 2:
                    Flower(d, p, style.Petals[(i + 1) % style.Petals.Length], 12);
                    Flower(d, p + new Vector2(34, 18), style.Petals[(i + 2) % style.Petals.Length], 10);
                    break;
                default: d.Ellipse(p, 18, 11, VectorPaint.Solid(0xCFC6B8).WithShadow(new Vector2(0, 4), 3f, Color.Hex(0x2B3A1E, 0.3f))); break;
            }
        }
        // Only variant 1 has the pond, which makes alternating tiles easier to tell apart.
        if (variant == 1)
        {
            // A little pond on the quieter side.
            var c = new Vector2(w * 0.5f - style.Amplitude * ppu * MathF.Sin(2f * MathF.PI * (0.5f + style.PhaseAtTileBottom)) * 0.05f, h * 0.5f);
            c.X = c.X < w / 2 ? w * 0.86f : w * 0.14f;
            d.Ellipse(c, 90, 46, VectorPaint.Solid(0x6FB7D9).WithShadow(new Vector2(0, 5), 4f, Color.Hex(0x2B3A1E, 0.25f)));
            d.Ellipse(c + new Vector2(-20, -10), 44, 12, VectorPaint.Solid(Color.White.WithAlpha(0.4f)));
        }
    }

    /// <summary>
    /// Built from back to front: blurred shadow, two side lobes, the lighter top lobe, then a
    /// highlight and a berry. All sizes scale with r.
    /// </summary>
    private static void Bush(VectorDrawing d, Vector2 c, float r)
    {
        var shadow = VectorPaint.Solid(Color.Hex(0x2B3A1E, 0.28f)).Blurred(5f);
        d.Ellipse(c + new Vector2(0, r * 0.6f), r * 1.3f, r * 0.45f, shadow);
        d.Circle(c + new Vector2(-r * 0.6f, 0), r * 0.7f, VectorPaint.Solid(0x4E9A47));
        d.Circle(c + new Vector2(r * 0.6f, 0), r * 0.7f, VectorPaint.Solid(0x4E9A47));
        d.Circle(c + new Vector2(0, -r * 0.35f), r * 0.85f, VectorPaint.Solid(0x5DAF52));
        d.Circle(c + new Vector2(-r * 0.25f, -r * 0.6f), r * 0.3f, VectorPaint.Solid(Color.White.WithAlpha(0.25f)));
        d.Circle(c + new Vector2(r * 0.3f, -r * 0.1f), r * 0.12f, VectorPaint.Solid(0xFF7A9C));
    }

    /// <summary>
    /// The stem goes first so the petals and centre cover its upper end. Five petals sit 72 degrees
    /// apart and reach 0.75r + 0.55r = 1.3r from the centre.
    /// </summary>
    private static void Flower(VectorDrawing d, Vector2 c, Color petal, float r)
    {
        d.Line(c, c + new Vector2(0, r * 1.6f), VectorPaint.Stroke(Color.Hex(0x3F8A3B), 4f));
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2f / 5f;
            d.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.75f, r * 0.55f, VectorPaint.Solid(petal));
        }
        d.Circle(c, r * 0.42f, VectorPaint.Solid(0xFFD65C));
    }

    /// <summary>
    /// Gives a repeatable value from 0 up to but not including 1. The third argument picks an
    /// independent series: 1 to 4 place the light patches and 5 to 11 the decorations, so reusing a
    /// number would tie two properties together.
    /// </summary>
    private static float Hash(int a, int b, int c)
    {
        uint h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ (uint)(c * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        // Keeps 24 bits and divides by 2 to the 24th. A float holds such integers exactly, so the
        // largest result does not round up to 1.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    // ---- buttons, lock, stars, character ----

    private static void DrawButton(VectorDrawing d, bool locked)
    {
        var c = d.Center;
        Color petal = locked ? Color.Hex(0xB9B4C7) : Color.Hex(0xFF8FB8);
        Color petalDark = locked ? Color.Hex(0x8C86A0) : Color.Hex(0xE0558F);
        var shadow = Color.Hex(0x2B3A1E, 0.35f);
        d.Ellipse(c + new Vector2(0, 70), 74, 18, VectorPaint.Solid(shadow).Blurred(5f));
        // All outlines are drawn before any fill. Neighbouring petal centres are about 44 pixels
        // apart and the fills have radius 30, so the fills hide the outlines where petals overlap
        // and only the outer contour remains. It reaches 58 + 35 = 93 pixels, inside the 100 pixel
        // half canvas.
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4f;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 58f;
            d.Circle(p, 32, VectorPaint.Stroke(s_ink, 6f));
        }
        for (int k = 0; k < 8; k++)
        {
            float a = k * MathF.PI / 4f;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 58f;
            d.Circle(p, 30, VectorPaint.Radial(p - new Vector2(8, 10), 40, petal, petalDark));
        }
        d.Circle(c, 60, VectorPaint.Stroke(s_ink, 6f));
        d.Circle(c, 58, VectorPaint.Radial(c - new Vector2(14, 18), 80, locked ? Color.Hex(0xECE9F2) : Color.Hex(0xFFF6D8), locked ? Color.Hex(0xC9C4D6) : Color.Hex(0xFFD66B)));
        d.Ellipse(c - new Vector2(0, 30), 36, 14, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
    }

    private static void DrawLock(VectorDrawing d)
    {
        // The shackle's legs end at y = 56 and the body starts at 48, so the body, drawn later,
        // hides their ends.
        var shackle = new VectorPath().MoveTo(28, 56).LineTo(28, 36).CubicTo(28, 6, 68, 6, 68, 36).LineTo(68, 56);
        d.Path(shackle, VectorPaint.Stroke(s_ink, 18f));
        // The narrower stroke over the same path leaves 4 pixels of ink on each side.
        d.Path(shackle, VectorPaint.Stroke(Color.Hex(0xB8BFCC), 10f));
        var body = new VectorPath().AddRoundRect(new Rect(10, 48, 76, 56), 14);
        d.Path(body, VectorPaint.Stroke(s_ink, 7f).WithShadow(new Vector2(0, 4), 3f, Color.Hex(0, 0.3f)));
        d.Path(body, VectorPaint.Linear(new Vector2(0, 48), new Vector2(0, 104), Color.Hex(0xFFD66B), Color.Hex(0xE8A93A)));
        d.Circle(new Vector2(48, 70), 8, VectorPaint.Solid(s_ink));
        d.Rectangle(new Rect(45, 72, 6, 16), VectorPaint.Solid(s_ink));
        d.Ellipse(new Vector2(36, 58), 16, 5, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
    }

    private static void DrawStar(VectorDrawing d, bool lit)
    {
        // Lit star and empty slot use the same shape and canvas, so a lit star placed over its
        // slot covers it exactly.
        var star = VectorPath.Star(d.Center + new Vector2(0, 3), 36, 16);
        d.Path(star, VectorPaint.Stroke(s_ink, 6f).WithShadow(new Vector2(0, 3), 2f, Color.Hex(0, 0.3f)));
        d.Path(star, lit
            ? VectorPaint.Linear(new Vector2(0, 6), new Vector2(0, 74), Color.Hex(0xFFF08A), Color.Hex(0xFFB52E))
            : VectorPaint.Solid(0xD9D3E3, 0.9f));
        if (lit) d.Ellipse(new Vector2(34, 30), 10, 5, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
    }

    private static void DrawRibbon(VectorDrawing d, int stars)
    {
        var band = new VectorPath().MoveTo(10, 30).LineTo(210, 30).LineTo(196, 52).LineTo(210, 76).LineTo(10, 76).LineTo(24, 52).Close();
        d.Path(band, VectorPaint.Stroke(s_ink, 6f));
        d.Path(band, VectorPaint.Solid(0x8ED1C9));
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at x = 60, 110 and 160, with the middle star 6 pixels higher.
            var c = new Vector2(60 + i * 50, 48 - (i == 1 ? 6 : 0));
            var star = VectorPath.Star(c, 24, 11);
            d.Path(star, VectorPaint.Stroke(s_ink, 4f));
            // Stars fill from the left: a count of 2 lights the first two, and 0 leaves all three
            // pale.
            d.Path(star, i < stars ? VectorPaint.Solid(0xFFC93E) : VectorPaint.Solid(0xE8E3EE));
        }
    }

    private static void DrawCharacter(VectorDrawing d)
    {
        // A round map pin with a cat's face: ears, eyes, whiskers and a pink nose.
        var c = new Vector2(85, 78);
        // The outline starts and ends at the tip (85, 200), the point the sprite's pivot height is
        // matched to.
        var pin = new VectorPath().MoveTo(85, 200).CubicTo(40, 140, 14, 120, 14, 80).CubicTo(14, 30, 50, 8, 85, 8)
            .CubicTo(120, 8, 156, 30, 156, 80).CubicTo(156, 120, 130, 140, 85, 200).Close();
        d.Path(pin, VectorPaint.Stroke(s_ink, 8f).WithShadow(new Vector2(0, 6), 4f, Color.Hex(0, 0.3f)));
        d.Path(pin, VectorPaint.Linear(new Vector2(0, 8), new Vector2(0, 200), Color.Hex(0x9BD5FF), Color.Hex(0x4E8FE0)));
        var face = Color.Hex(0xFFB36B);
        // Ears come before the head circle, which covers their lower parts.
        d.Polygon([c + new Vector2(-44, -10), c + new Vector2(-40, -52), c + new Vector2(-12, -34)], VectorPaint.Solid(face).WithShadow(Vector2.Zero, 0f, default));
        d.Polygon([c + new Vector2(44, -10), c + new Vector2(40, -52), c + new Vector2(12, -34)], VectorPaint.Solid(face));
        d.Polygon([c + new Vector2(-36, -18), c + new Vector2(-36, -40), c + new Vector2(-20, -30)], VectorPaint.Solid(0xFF9EB8));
        d.Polygon([c + new Vector2(36, -18), c + new Vector2(36, -40), c + new Vector2(20, -30)], VectorPaint.Solid(0xFF9EB8));
        d.Circle(c + new Vector2(0, 4), 46, VectorPaint.Stroke(s_ink, 5f));
        d.Circle(c + new Vector2(0, 4), 44, VectorPaint.Radial(c - new Vector2(12, 14), 60, Color.Hex(0xFFD3A3), face));
        d.Circle(c + new Vector2(-16, -2), 7, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(16, -2), 7, VectorPaint.Solid(s_ink));
        d.Circle(c + new Vector2(-18, -5), 2.5f, VectorPaint.Solid(Color.White));
        d.Circle(c + new Vector2(14, -5), 2.5f, VectorPaint.Solid(Color.White));
        d.Polygon([c + new Vector2(-6, 10), c + new Vector2(6, 10), c + new Vector2(0, 17)], VectorPaint.Solid(0xFF7A9C));
        var mouth = new VectorPath().MoveTo(c.X - 10, c.Y + 22).QuadTo(c.X - 4, c.Y + 28, c.X, c.Y + 20).QuadTo(c.X + 4, c.Y + 28, c.X + 10, c.Y + 22);
        d.Path(mouth, VectorPaint.Stroke(s_ink, 3f));
        // Takes the values -1 and 1, mirroring each pair of whiskers about the face's centre.
        for (int s = -1; s <= 1; s += 2)
        {
            d.Line(c + new Vector2(s * 24, 14), c + new Vector2(s * 48, 10), VectorPaint.Stroke(s_ink, 2.5f));
            d.Line(c + new Vector2(s * 24, 19), c + new Vector2(s * 48, 22), VectorPaint.Stroke(s_ink, 2.5f));
        }
        d.Circle(c + new Vector2(-26, 14), 6, VectorPaint.Solid(0xFF9EB8, 0.6f));
        d.Circle(c + new Vector2(26, 14), 6, VectorPaint.Solid(0xFF9EB8, 0.6f));
    }
}
