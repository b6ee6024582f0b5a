/*
 * Registers the wearable sprites, four hats, four pairs of glasses and four collars, by handing
 * Part a name, a region, a pivot and a drawing callback. DefineAccessories is the entry point, and
 * the draw methods run through the callbacks it passes on. They draw in the same coordinates as
 * the regions, with x 256 as the midline, so a shape and its region have to move together. A hat
 * has a method to itself, while glasses and collars share one method apiece that takes an enum for
 * the variant. Outline supplies the inked edge for many of the solid shapes, the need icons
 * included.
 */
namespace Game.Content;

// What the cat wears: hats on the head, glasses over the eyes, collars at the neck. Each is cut at the spot it sits
// on, so the same sprite works on the cat and, centred, as a shop picture.
public static partial class CatArt
{
    /// <summary>
    /// Spans x 144 to 368 and y -52 to 132. The negative top makes room for the party hat's
    /// pom-pom, whose inked rim reaches y -44.5 (centre -24, radius 17, half of the 7 wide stroke).
    /// </summary>
    private static readonly Rect s_hatRegion = new(144, -52, 224, 184);
    private static readonly Rect s_glassesRegion = new(120, 150, 272, 124);
    private static readonly Rect s_collarRegion = new(150, 296, 212, 100);
    private static readonly Color s_accessoryInk = Color.Hex(0x3B2A3A);

    /// <summary>
    /// The hat methods fit the callback as they are. Glasses and collars need a lambda to bind the
    /// lens kind, or the band colour and charm.
    /// </summary>
    private static void DefineAccessories(SpriteKit kit)
    {
        Part(kit, "HatParty", s_hatRegion, HatPivot, DrawHatParty);
        Part(kit, "HatCrown", s_hatRegion, HatPivot, DrawHatCrown);
        Part(kit, "HatBeanie", s_hatRegion, HatPivot, DrawHatBeanie);
        Part(kit, "HatTop", s_hatRegion, HatPivot, DrawHatTop);
        Part(kit, "GlassesRound", s_glassesRegion, GlassesPivot, d => DrawGlasses(d, Lens.Round));
        Part(kit, "GlassesHeart", s_glassesRegion, GlassesPivot, d => DrawGlasses(d, Lens.Heart));
        Part(kit, "GlassesStar", s_glassesRegion, GlassesPivot, d => DrawGlasses(d, Lens.Star));
        Part(kit, "GlassesShades", s_glassesRegion, GlassesPivot, d => DrawGlasses(d, Lens.Shades));
        Part(kit, "CollarRed", s_collarRegion, CollarPivot, d => DrawCollar(d, Color.Hex(0xE8413C), Charm.Bell));
        Part(kit, "CollarBlue", s_collarRegion, CollarPivot, d => DrawCollar(d, Color.Hex(0x3E8EE8), Charm.Heart));
        Part(kit, "CollarPink", s_collarRegion, CollarPivot, d => DrawCollar(d, Color.Hex(0xFF7FB0), Charm.Bow));
        Part(kit, "CollarGreen", s_collarRegion, CollarPivot, d => DrawCollar(d, Color.Hex(0x52C267), Charm.Tag));
    }

    /// <summary>
    /// Strokes first and fills second. The stroke is centred on the path, so the fill hides its
    /// inner half and the default width of 8 shows as a 4 wide edge. A translucent fill would let
    /// that inner half show through, so pass opaque paints.
    /// </summary>
    private static void Outline(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 8f)
    {
        d.Path(path, VectorPaint.Stroke(s_accessoryInk, width).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        d.Path(path, fill);
    }

    private static void DrawHatParty(VectorDrawing d)
    {
        var cone = VectorPath.Polygon([new(198, 106), new(262, -22), new(318, 104)]);
        Outline(d, cone, Vertical(-22, 106, Color.Hex(0x8FD3FF), Color.Hex(0x4FA9F0)));
        // The stripes run from x 180 to 340, past both sides of the cone, and the clip trims them
        // to it. Without the Restore below, the brim and pom-pom would be cut to the cone as well.
        d.Save().Clip(cone);
        var stripe = VectorPaint.Stroke(Color.Hex(0xFFE066), 14f);
        // Stripes are 30 apart and 14 wide, so the gaps come out about as wide as the stripes. The
        // first goes from (180, 30) to (340, -10), the last from (180, 120) to (340, 80).
        for (int i = 0; i < 4; i++) d.Line(new Vector2(180, 30 + i * 30), new Vector2(340, -10 + i * 30), stripe);
        d.Restore();
        d.Path(new VectorPath().MoveTo(196, 104).QuadTo(258, 118, 320, 104), VectorPaint.Stroke(Color.Hex(0xFF6FA3), 12f));
        // Drawn after the cone so that it covers the sharp tip at (262, -22).
        d.Circle(new Vector2(262, -24), 17, VectorPaint.Stroke(s_accessoryInk, 7f));
        d.Circle(new Vector2(262, -24), 17, VectorPaint.Radial(new Vector2(256, -30), 20, Color.Hex(0xFFB3CF), Color.Hex(0xFF5E94)));
    }

    private static void DrawHatCrown(VectorDrawing d)
    {
        var crown = VectorPath.Polygon([new(190, 106), new(182, 30), new(220, 66), new(256, 14), new(292, 66), new(330, 30), new(322, 106)]);
        Outline(d, crown, Vertical(14, 106, Color.Hex(0xFFEB8A), Color.Hex(0xF0A81C)));
        // The band ends flush with the crown's base at y 106, and its sides at x 188 and 324 meet
        // the slanted crown edges at y 86.
        d.RoundRect(new Rect(188, 86, 136, 20), 6, VectorPaint.Solid(Color.Hex(0xE8961A)));
        d.Circle(new Vector2(256, 94), 9, VectorPaint.Solid(Color.Hex(0xE8413C)));
        d.Circle(new Vector2(220, 95), 7, VectorPaint.Solid(Color.Hex(0x3E8EE8)));
        d.Circle(new Vector2(292, 95), 7, VectorPaint.Solid(Color.Hex(0x52C267)));
        // These repeat the three tall points of the crown polygon, so move both together.
        foreach (var p in new Vector2[] { new(182, 30), new(256, 14), new(330, 30) })
            d.Circle(p, 8, VectorPaint.Solid(Color.Hex(0xFFF6C8)));
        d.Ellipse(new Vector2(230, 60), 14, 26, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    private static void DrawHatBeanie(VectorDrawing d)
    {
        // The control points at y 20 only pull the curve upwards. Its real top is (100 + 3*20 +
        // 3*20 + 100) / 8 = 40, which is why a pom-pom centred at y 26 with radius 20 still
        // overlaps the dome.
        var dome = new VectorPath().MoveTo(176, 100).CubicTo(176, 20, 336, 20, 336, 100).Close();
        Outline(d, dome, Vertical(30, 100, Color.Hex(0xB48CF2), Color.Hex(0x7E57C2)));
        d.Save().Clip(dome);
        var rib = VectorPaint.Stroke(Color.Hex(0x6A45AE).WithAlpha(0.5f), 5f);
        for (int x = 196; x <= 316; x += 20) d.Line(new Vector2(x, 30), new Vector2(x, 100), rib);
        d.Restore();
        // Covers y 84 to 114, hiding the dome's flat base and the lower ends of the ribs, both at
        // y 100.
        var band = new VectorPath().AddRoundRect(new Rect(166, 84, 180, 30), 14);
        Outline(d, band, VectorPaint.Solid(Color.Hex(0xFFD54F)), 7f);
        var knit = VectorPaint.Stroke(Color.Hex(0xE8B62C), 4f);
        for (int x = 180; x <= 332; x += 14) d.Line(new Vector2(x, 90), new Vector2(x, 108), knit);
        d.Circle(new Vector2(256, 26), 20, VectorPaint.Stroke(s_accessoryInk, 7f));
        d.Circle(new Vector2(256, 26), 20, VectorPaint.Radial(new Vector2(250, 20), 24, Color.White, Color.Hex(0xFFE38A)));
    }

    private static void DrawHatTop(VectorDrawing d)
    {
        var crown = new VectorPath().AddRoundRect(new Rect(204, -4, 104, 104), 8);
        Outline(d, crown, VectorPaint.Linear(new Vector2(204, 0), new Vector2(308, 0), Color.Hex(0x4A4458), Color.Hex(0x2A2533)));
        d.Rectangle(new Rect(204, 64, 104, 20), VectorPaint.Solid(Color.Hex(0xE8413C)));
        // Comes after the crown so that the brim hides its bottom edge. The brim's top is at y 88,
        // just clear of the red band that ends at 84.
        var brim = new VectorPath().AddEllipse(new Vector2(256, 102), 86, 14);
        Outline(d, brim, VectorPaint.Solid(Color.Hex(0x2F2A38)), 7f);
        d.Rectangle(new Rect(214, 4, 14, 56), VectorPaint.Solid(Color.White.WithAlpha(0.16f)));
        d.Circle(new Vector2(288, 74), 9, VectorPaint.Solid(Color.Hex(0xFFD54F)));
    }

    /// <summary>
    /// Picks both the colours and the lens outline in DrawGlasses. Round has no arm of its own
    /// there and takes the default, so a new member would draw as round glasses until both switches
    /// handle it.
    /// </summary>
    private enum Lens
    {
        Round,
        Heart,
        Star,
        Shades,
    }

    private static void DrawGlasses(VectorDrawing d, Lens kind)
    {
        // The alpha of the glass decides how much of the eyes shows through: 0.25 for round
        // lenses, up to 0.92 for the nearly opaque shades.
        var (frame, glass) = kind switch
        {
            Lens.Heart => (Color.Hex(0xE0306E), Color.Hex(0xFF8FB8).WithAlpha(0.55f)),
            Lens.Star => (Color.Hex(0xF2A91E), Color.Hex(0xFFE066).WithAlpha(0.45f)),
            Lens.Shades => (Color.Hex(0x1E1B26), Color.Hex(0x2C3550).WithAlpha(0.92f)),
            _ => (Color.Hex(0x3B2A3A), Color.Hex(0xBFE6FF).WithAlpha(0.25f)),
        };
        var framePaint = VectorPaint.Stroke(frame, 8f);
        // Arms towards the ears, then the bridge.
        d.Line(new Vector2(146, 200), new Vector2(136, 190), framePaint);
        d.Line(new Vector2(366, 200), new Vector2(376, 190), framePaint);
        // Ends at x 238 and 274, where the round rims begin (192 + 44 = 236 and 320 - 44 = 276),
        // so bridge and rims join up.
        d.Path(new VectorPath().MoveTo(238, 204).QuadTo(256, 190, 274, 204), framePaint);
        // The lens centres lie 64 to either side of the midline. Shape and glint are offset from x
        // alone, so the right lens is a copy of the left one, not its mirror image.
        foreach (float x in new[] { 192f, 320f })
        {
            var c = new Vector2(x, 214);
            var lens = kind switch
            {
                Lens.Heart => VectorPath.Heart(new Rect(x - 48, 168, 96, 90)),
                Lens.Star => VectorPath.Star(c, 54, 28),
                Lens.Shades => new VectorPath().MoveTo(x - 46, 186).LineTo(x + 46, 186).QuadTo(x + 50, 252, x, 252).QuadTo(x - 50, 252, x - 46, 186).Close(),
                _ => new VectorPath().AddCircle(c, 44),
            };
            // Glass goes down before the rim, the reverse of Outline, because a translucent fill
            // laid on top would tint the rim's inner half.
            d.Path(lens, VectorPaint.Solid(glass));
            d.Path(lens, framePaint.WithShadow(new Vector2(0, 3), 3f, s_shadow));
            d.Path(new VectorPath().MoveTo(x - 24, 196).QuadTo(x - 30, 210, x - 26, 224), VectorPaint.Stroke(Color.White.WithAlpha(0.6f), 6f));
        }
    }

    private enum Charm
    {
        Bell,
        Heart,
        Bow,
        Tag,
    }

    private static void DrawCollar(VectorDrawing d, Color band, Charm charm)
    {
        // The band's lowest point is (316 + 2*366 + 316) / 4 = 341, not the control point's 366.
        var curve = new VectorPath().MoveTo(166, 316).QuadTo(256, 366, 346, 316);
        // A 30 wide ink stroke under a 20 wide band leaves a 5 wide edge above and below.
        d.Path(curve, VectorPaint.Stroke(s_accessoryInk, 30f).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        d.Path(curve, VectorPaint.Stroke(band, 20f));
        d.Path(new VectorPath().MoveTo(170, 312).QuadTo(256, 358, 342, 312), VectorPaint.Stroke(Light(band, 0.45f), 5f));
        if (charm == Charm.Tag)
            foreach (float t in new[] { 0.2f, 0.35f, 0.65f, 0.8f })
            {
                // Points and order (start, control, end) must match the curve above, or the studs
                // leave the band. For t = 0.2 this gives (202, 332). The values skip 0.5, where
                // the tag hangs.
                var p = Bezier(new Vector2(166, 316), new Vector2(256, 366), new Vector2(346, 316), t);
                d.Circle(p, 5, VectorPaint.Solid(Color.Hex(0xF4F0FA)));
            }
        // The band's middle at 341 plus half the ink width, 15, puts the charm's centre on the
        // collar's lower edge.
        var at = new Vector2(256, 356);
        switch (charm)
        {
            case Charm.Bell:
                Outline(d, new VectorPath().AddCircle(at, 17), VectorPaint.Radial(at + new Vector2(-5, -6), 22, Color.Hex(0xFFF2A6), Color.Hex(0xF2B01E)), 6f);
                d.Line(at + new Vector2(-14, 0), at + new Vector2(14, 0), VectorPaint.Stroke(Color.Hex(0xB8780A), 3f));
                d.Circle(at + new Vector2(0, 7), 4, VectorPaint.Solid(Color.Hex(0x6B4A10)));
                break;
            case Charm.Heart:
                Outline(d, VectorPath.Heart(new Rect(at.X - 18, at.Y - 14, 36, 34)), VectorPaint.Solid(Color.Hex(0xFFD54F)), 6f);
                break;
            case Charm.Bow:
                Outline(d, VectorPath.Polygon([at, new(at.X - 30, at.Y - 16), new(at.X - 30, at.Y + 16)]), VectorPaint.Solid(Color.Hex(0xFFF0F6)), 6f);
                Outline(d, VectorPath.Polygon([at, new(at.X + 30, at.Y - 16), new(at.X + 30, at.Y + 16)]), VectorPaint.Solid(Color.Hex(0xFFF0F6)), 6f);
                // The knot is drawn last to cover the point where the two triangles meet.
                Outline(d, new VectorPath().AddCircle(at, 8), VectorPaint.Solid(Color.Hex(0xFF5E94)), 5f);
                break;
            // Handles Tag, and would also catch a Charm member added without a case.
            default:
                Outline(d, new VectorPath().AddCircle(at, 16), VectorPaint.Solid(Color.Hex(0xDDE3EA)), 6f);
                d.Circle(at, 7, VectorPaint.Solid(Color.Hex(0x52C267)));
                break;
        }
    }

    /// <summary>
    /// Point on a quadratic curve from a to b with control point c. The weights add up to 1, so t =
    /// 0 gives a and t = 1 gives b.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 c, Vector2 b, float t) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;
}
