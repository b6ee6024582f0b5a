/*
 * Draws the fur-coloured sprites for one palette per call of DefineColour. The path builders give
 * the outlines of body, head, ear and tail, and the draw methods use the same path for ink, fill
 * and, on body and head, the clip that holds the markings in. Ink goes down first and wider than
 * needed, then the fill covers its inner half. Palettes without a Stripe skip the markings.
 * DrawTufts builds its ring from an ellipse passed in by DefineColour, whose numbers have to
 * follow BodyPath and HeadPath.
 */
namespace Game.Content;

// The coloured parts: body, head, ear, tail, paw, and the puffed fur that shows behind body and head after the towel.
public static partial class CatArt
{
    /// <summary>
    /// Visible outline width. Body, head and ear stroke at twice this, because the fill hides the
    /// inner half: 24 drawn, 12 seen.
    /// </summary>
    private const float Line = 12f;

    /// <summary>
    /// Regions must hold the shape plus ink and shadow. The body ellipse ends at y 478 and its ink
    /// at 490, which leaves 10 of this region for the shadow below.
    /// </summary>
    private static readonly Rect s_bodyRegion = new(100, 230, 312, 270);
    private static readonly Rect s_headRegion = new(70, 56, 372, 314);
    private static readonly Rect s_earRegion = new(92, 16, 156, 168);
    private static readonly Rect s_tailRegion = new(280, 230, 232, 270);
    /// <summary>
    /// The paw with its ink measures 94 by 58 in a region of 100 by 64, so there is little room to
    /// enlarge it.
    /// </summary>
    private static readonly Rect s_pawRegion = new(158, 426, 100, 64);
    private static readonly Rect s_fluffBodyRegion = new(70, 196, 372, 336);
    private static readonly Rect s_fluffHeadRegion = new(36, 20, 440, 380);

    private static VectorPath BodyPath() => new VectorPath().AddEllipse(new Vector2(256, 372), 124, 106);

    private static VectorPath HeadPath() =>
        // A wide head with full cheeks: flatter on top, rounder at the jowls.
        new VectorPath().MoveTo(256, 86)
            .CubicTo(356, 86, 418, 138, 418, 212)
            .CubicTo(418, 292, 346, 338, 256, 338)
            .CubicTo(166, 338, 94, 292, 94, 212)
            .CubicTo(94, 138, 156, 86, 256, 86).Close();

    /// <summary>
    /// Moves the three corners inwards by separate factors rather than by an even offset. At 0 it
    /// is the outer ear; at 22 the tip goes from (128, 34) to about (136.8, 69.2), which gives the
    /// inner ear.
    /// </summary>
    private static VectorPath EarPath(float inset = 0f)
    {
        Vector2 outer = new(112 + inset * 1.2f, 166 - inset), tip = new(128 + inset * 0.4f, 34 + inset * 1.6f), inner = new(232 - inset * 1.4f, 110 + inset * 0.2f);
        return new VectorPath().MoveTo(outer)
            .QuadTo(new Vector2(100 + inset, 90), tip)
            .QuadTo(new Vector2(176, 56 + inset), inner).Close();
    }

    /// <summary>
    /// An open centre line. The tail gets its thickness from the stroke width in DrawTail, so
    /// filling this path would not give a tail.
    /// </summary>
    private static VectorPath TailPath() =>
        new VectorPath().MoveTo(330, 446).CubicTo(440, 456, 478, 370, 448, 304).CubicTo(432, 270, 398, 268, 404, 300);

    /// <summary>
    /// The palette's name goes into the sprite names, which is what tells one colour's parts from
    /// another's. One ear and one paw are drawn per palette, at the left-hand pivots.
    /// </summary>
    private static void DefineColour(SpriteKit kit, CatPalette p)
    {
        Part(kit, PartSprite(p.Name, "Body"), s_bodyRegion, BodyPivot, d => DrawBody(d, p));
        Part(kit, PartSprite(p.Name, "Head"), s_headRegion, HeadPivot, d => DrawHead(d, p));
        Part(kit, PartSprite(p.Name, "Ear"), s_earRegion, EarPivotLeft, d => DrawEar(d, p));
        Part(kit, PartSprite(p.Name, "Tail"), s_tailRegion, TailPivot, d => DrawTail(d, p));
        Part(kit, PartSprite(p.Name, "Paw"), s_pawRegion, PawLeft, d => DrawPaw(d, p));
        // Same centre and radii as BodyPath. With r = 30 the tips reach 4 + 45 = 49 past the
        // ellipse, to about x 83 on the left, inside the region's edge at 70.
        Part(kit, PartSprite(p.Name, "FluffBody"), s_fluffBodyRegion, BodyPivot, d => DrawTufts(d, p, new Vector2(256, 372), 124, 106, 13, 30f, sitting: true));
        // The head is no ellipse, so these are its half extents: x 94 to 418 gives 162, y 86 to
        // 338 gives 126, around (256, 212).
        Part(kit, PartSprite(p.Name, "FluffHead"), s_fluffHeadRegion, HeadPivot, d => DrawTufts(d, p, new Vector2(256, 212), 162, 126, 16, 32f));
    }

    private static void DrawBody(VectorDrawing d, CatPalette p)
    {
        var body = BodyPath();
        d.Path(body, VectorPaint.Stroke(p.Ink, Line * 2f).WithShadow(new Vector2(0, 4), 4f, s_shadow));
        d.Path(body, VectorPaint.Radial(new Vector2(230, 320), 180, Light(p.Fur, 0.15f), p.Fur, p.Shade));
        // Keeps the stripes and blurred patches off the ink outline, which is already drawn by
        // now.
        d.Save().Clip(body);
        // The right-hand stripes mirror the left ones about x 256, for instance 140 and 372, so
        // edit them in pairs.
        if (p.Stripe is { } stripe)
        {
            var paint = VectorPaint.Stroke(stripe, 16f);
            d.Path(new VectorPath().MoveTo(140, 330).QuadTo(170, 340, 182, 372), paint);
            d.Path(new VectorPath().MoveTo(134, 380).QuadTo(164, 390, 176, 420), paint);
            d.Path(new VectorPath().MoveTo(372, 330).QuadTo(342, 340, 330, 372), paint);
            d.Path(new VectorPath().MoveTo(378, 380).QuadTo(348, 390, 336, 420), paint);
        }
        // Belly and chest fluff.
        d.Ellipse(new Vector2(256, 384), 70, 80, VectorPaint.Solid(p.Belly).Blurred(8f));
        // Darkens the base of the body. The ellipse runs down to y 500, past the body's end at
        // 478, and the clip cuts off the rest.
        d.Ellipse(new Vector2(256, 470), 140, 30, VectorPaint.Solid(Dark(p.Shade, 0.1f).WithAlpha(0.5f)).Blurred(10f));
        d.Restore();
    }

    private static void DrawHead(VectorDrawing d, CatPalette p)
    {
        var head = HeadPath();
        d.Path(head, VectorPaint.Stroke(p.Ink, Line * 2f).WithShadow(new Vector2(0, 5), 5f, s_shadow));
        d.Path(head, VectorPaint.Radial(new Vector2(226, 160), 230, Light(p.Fur, 0.2f), p.Fur, p.Shade));
        // From here to Restore everything stays within the head outline, so the blurs and the
        // cheek stripes that start at its edge cannot spill onto the ink.
        d.Save().Clip(head);
        if (p.Stripe is { } stripe)
        {
            // Tabby marks: an "M" of three tapered stripes on the forehead, and two on each cheek.
            var s = VectorPaint.Solid(stripe);
            // Narrows from 32 wide at the top to 12 at the bottom, which gives the taper.
            d.Polygon([new(240, 88), new(272, 88), new(262, 150), new(250, 150)], s);
            d.Polygon([new(196, 96), new(218, 92), new(226, 140), new(214, 142)], s);
            d.Polygon([new(294, 92), new(316, 96), new(298, 142), new(286, 140)], s);
            var cheek = VectorPaint.Stroke(stripe, 10f);
            d.Line(new Vector2(96, 220), new Vector2(134, 226), cheek);
            d.Line(new Vector2(100, 250), new Vector2(134, 248), cheek);
            d.Line(new Vector2(416, 220), new Vector2(378, 226), cheek);
            d.Line(new Vector2(412, 250), new Vector2(378, 248), cheek);
        }
        // Muzzle: two soft puffs under the nose, lighter than the fur.
        d.Ellipse(new Vector2(228, 276), 44, 34, VectorPaint.Solid(p.Belly).Blurred(3f));
        d.Ellipse(new Vector2(284, 276), 44, 34, VectorPaint.Solid(p.Belly).Blurred(3f));
        // Blush.
        d.Ellipse(new Vector2(146, 268), 28, 15, VectorPaint.Solid(p.InnerEar.WithAlpha(0.65f)).Blurred(6f));
        d.Ellipse(new Vector2(366, 268), 28, 15, VectorPaint.Solid(p.InnerEar.WithAlpha(0.65f)).Blurred(6f));
        // Top light.
        d.Ellipse(new Vector2(236, 128), 96, 40, VectorPaint.Solid(Color.White.WithAlpha(0.18f)).Blurred(10f));
        d.Restore();
    }

    private static void DrawEar(VectorDrawing d, CatPalette p)
    {
        var ear = EarPath();
        d.Path(ear, VectorPaint.Stroke(p.Ink, Line * 2f));
        d.Path(ear, VectorPaint.Linear(new Vector2(120, 40), new Vector2(200, 160), Light(p.Fur, 0.1f), p.Shade));
        d.Path(EarPath(22f), Vertical(60, 160, Dark(p.InnerEar, 0.08f), Light(p.InnerEar, 0.2f)));
        // Not clipped, unlike the body and head markings, so its coordinates alone keep it along
        // the ear's outer edge.
        if (p.Stripe is { } stripe) d.Path(new VectorPath().MoveTo(118, 70).QuadTo(124, 50, 130, 40), VectorPaint.Stroke(stripe, 8f));
    }

    private static void DrawTail(VectorDrawing d, CatPalette p)
    {
        var tail = TailPath();
        // 46 of fur plus Line on both sides gives 70. The fur stroke on the next line then leaves
        // 12 of ink showing along each edge.
        d.Path(tail, VectorPaint.Stroke(p.Ink, 46f + Line * 2f).WithShadow(new Vector2(0, 4), 4f, s_shadow));
        d.Path(tail, VectorPaint.Stroke(p.Fur, 46f));
        var tip = new VectorPath().MoveTo(432, 284).CubicTo(420, 272, 400, 276, 404, 300);
        // Ends at the same point as the tail and is 6 narrower, so a thin rim of fur stays
        // visible. Without a stripe colour the tip takes the belly colour.
        d.Path(tip, VectorPaint.Stroke(p.Stripe ?? p.Belly, 40f));
        if (p.Stripe is { } stripe)
        {
            var band = VectorPaint.Stroke(stripe, 12f);
            d.Line(new Vector2(380, 430), new Vector2(392, 470), band);
            d.Line(new Vector2(430, 396), new Vector2(464, 414), band);
            d.Line(new Vector2(446, 340), new Vector2(480, 338), band);
        }
        d.Path(new VectorPath().MoveTo(338, 456).CubicTo(440, 462, 476, 380, 456, 320), VectorPaint.Stroke(p.Shade, 10f).Blurred(3f));
    }

    private static void DrawPaw(VectorDrawing d, CatPalette p)
    {
        var c = PawLeft;
        var paw = new VectorPath().AddEllipse(c, 42, 24);
        d.Path(paw, VectorPaint.Stroke(p.Ink, 10f).WithShadow(new Vector2(0, 3), 3f, s_shadow));
        // Both x values are 0, so the gradient runs straight down; the y values match the paw's
        // half height of 24.
        d.Path(paw, VectorPaint.Linear(new Vector2(0, c.Y - 24), new Vector2(0, c.Y + 24), p.Belly, Color.Lerp(p.Belly, p.Shade, 0.5f)));
        var toe = VectorPaint.Stroke(Color.Lerp(p.Belly, p.Ink, 0.35f), 5f);
        d.Line(c + new Vector2(-14, 2), c + new Vector2(-14, 16), toe);
        d.Line(c + new Vector2(14, 2), c + new Vector2(14, 16), toe);
    }

    /// <summary>Puffed fur: a ring of outlined tufts just outside an ellipse, drawn behind the part it surrounds.</summary>
    private static void DrawTufts(VectorDrawing d, CatPalette p, Vector2 c, float rx, float ry, int count, float r, bool sitting = false)
    {
        // Shapes are collected first because inking and filling need two separate passes over all
        // of them.
        var parts = new List<VectorPath>();
        for (int i = 0; i < count; i++)
        {
            // y grows downwards, so a sine above 0.7 means the underside. With 13 tufts, i = 2, 3
            // and 4 (about 1.12, 1.60 and 2.08 radians) are skipped and ten remain.
            float a = MathF.Tau * i / count + 0.15f;
            // A sitting body has no fur puffing out under it, onto the floor.
            if (sitting && MathF.Sin(a) > 0.7f) continue;
            var at = c + new Vector2(MathF.Cos(a) * (rx + 4), MathF.Sin(a) * (ry + 4));
            // A pointed tuft: a teardrop whose tip points away from the centre.
            var dir = Vector2.Normalize(at - c);
            // The outward direction turned by a quarter, used to give the tuft its width.
            var side = new Vector2(-dir.Y, dir.X);
            // Tips curl a little to one side, alternating, like fur that dried standing up.
            float curl = (i % 2 == 0 ? 0.45f : -0.35f) * r;
            // For r = 30 the tip lies 45 outwards and 13.5 to one side for even i, 10.5 to the
            // other for odd.
            var tip = at + dir * (r * 1.5f) + side * curl;
            // The base is 2r wide. On the body that is 60 against a spacing of about 58, so
            // neighbours just overlap; a smaller r or count would open gaps.
            parts.Add(new VectorPath().MoveTo(at - side * r)
                .CubicTo(at - side * r * 1.1f + dir * r * 0.9f, tip - side * r * 0.3f, tip)
                .CubicTo(tip + side * r * 0.2f, at + side * r * 1.1f + dir * r * 0.7f, at + side * r).Close());
        }
        // Added last so that its fill also comes last and covers the roots of the tufts, which sit
        // on this same ellipse.
        parts.Add(new VectorPath().AddEllipse(c, rx + 4, ry + 4));
        var ink = VectorPaint.Stroke(p.Ink.WithAlpha(0.75f), 7f);
        // All ink goes before any fill. Done tuft by tuft, the outline of one would cross the fill
        // of its neighbour.
        foreach (var t in parts) d.Path(t, ink);
        // One gradient around the shared centre, reaching roughly to the tips, so the shading runs
        // on unbroken from tuft to tuft.
        var fill = VectorPaint.Radial(c, MathF.Max(rx, ry) + r * 1.5f, Light(p.Fur, 0.25f), p.Fur, p.Shade);
        foreach (var t in parts) d.Path(t, fill);
        // A few strands inside each tuft give it a furry grain.
        var strand = VectorPaint.Stroke(p.Shade.WithAlpha(0.8f), 3f);
        for (int i = 0; i < count; i++)
        {
            // Angle and skip test must stay the same as in the first loop, or strands appear where
            // there is no tuft.
            float a = MathF.Tau * i / count + 0.15f;
            if (sitting && MathF.Sin(a) > 0.7f) continue;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var from = c + new Vector2(dir.X * (rx + 4), dir.Y * (ry + 4));
            d.Line(from + dir * r * 0.2f, from + dir * r * 0.9f, strand);
        }
    }
}
