/*
 * Registers the facial features, whose colours are fixed here and do not come from a CatPalette.
 * Eyes, mouths and the whisker go through Part in the cat's coordinates, while the letters and the
 * ground shadow get canvases of their own from kit.Define. Eye drawings are placed relative to
 * EyeLeft, and the sad eye is built on top of the open one. DrawMouth covers all mouth shapes and
 * adds the nose, so the nose belongs to the mouth sprites.
 */
namespace Game.Content;

// The face, shared by every colour: eyes, mouths, whiskers, the sleep letters and the ground shadow.
public static partial class CatArt
{
    private static readonly Color s_faceInk = Color.Hex(0x2B2033);
    private static readonly Color s_iris = Color.Hex(0x5FC9B0);
    private static readonly Color s_irisDeep = Color.Hex(0x2E8F8A);
    // A pale rim under line-drawn eyes, so they still read on dark fur.
    private static readonly VectorPaint s_halo = VectorPaint.Stroke(Color.White.WithAlpha(0.4f), 17f).Blurred(1.5f);
    /// <summary>
    /// The four eye sprites share this region and the EyeLeft pivot, so changing the expression
    /// does not shift the eye. A new expression has to fit inside it.
    /// </summary>
    private static readonly Rect s_eyeRegion = new(132, 148, 120, 134);
    /// <summary>
    /// The open mouth with its ink reaches y 309 and the region ends at 312, so a deeper mouth
    /// needs a taller region.
    /// </summary>
    private static readonly Rect s_mouthRegion = new(200, 236, 112, 76);

    private static void DefineFace(SpriteKit kit)
    {
        Part(kit, "CatEyeOpen", s_eyeRegion, EyeLeft, DrawEyeOpen);
        Part(kit, "CatEyeClosed", s_eyeRegion, EyeLeft, DrawEyeClosed);
        Part(kit, "CatEyeHappy", s_eyeRegion, EyeLeft, DrawEyeHappy);
        Part(kit, "CatEyeSad", s_eyeRegion, EyeLeft, DrawEyeSad);
        Part(kit, "CatMouthClosed", s_mouthRegion, MouthPivot, d => DrawMouth(d, MouthShape.Closed));
        Part(kit, "CatMouthOpen", s_mouthRegion, MouthPivot, d => DrawMouth(d, MouthShape.Open));
        Part(kit, "CatMouthSad", s_mouthRegion, MouthPivot, d => DrawMouth(d, MouthShape.Sad));
        Part(kit, "CatWhisker", new Rect(52, 226, 86, 54), WhiskerLeft, DrawWhisker);
        kit.Define("CatZzz", 150, 150, DrawZzz, new Vector2(0.5f, 0.5f), PixelsPerUnit);
        // The ellipse leaves 20 free at the sides and 13 above and below, room for the blur to
        // fade before the canvas ends.
        kit.Define("CatShadow", 400, 70, d => d.Ellipse(new Vector2(200, 35), 180, 22,
            VectorPaint.Solid(new Color(0.2f, 0.1f, 0.25f, 0.28f)).Blurred(8f)), new Vector2(0.5f, 0.5f), PixelsPerUnit);
    }

    /// <summary>
    /// Layers from back to front: ink, iris, pupil, lower glow, glints. DrawEyeSad calls this too,
    /// so a change here alters both expressions.
    /// </summary>
    private static void DrawEyeOpen(VectorDrawing d)
    {
        var c = EyeLeft;
        var eye = new VectorPath().AddEllipse(c, 36, 44);
        d.Path(eye, VectorPaint.Stroke(s_faceInk, 8f));
        d.Path(eye, VectorPaint.Linear(new Vector2(0, c.Y - 44), new Vector2(0, c.Y + 44), s_irisDeep, s_iris));
        // The pupil sits 2 above the centre with a half height of 34, hence the gradient from c.Y
        // - 36 to c.Y + 32.
        d.Ellipse(c + new Vector2(0, -2), 24, 34, VectorPaint.Linear(new Vector2(0, c.Y - 36), new Vector2(0, c.Y + 32),
            Color.Hex(0x1A1222), Color.Hex(0x2E2140)));
        d.Ellipse(c + new Vector2(0, 22), 22, 12, VectorPaint.Solid(Light(s_iris, 0.4f).WithAlpha(0.55f)).Blurred(4f));
        d.Circle(c + new Vector2(-11, -16), 12, VectorPaint.Solid(Color.White));
        d.Circle(c + new Vector2(12, 16), 5.5f, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
    }

    private static void DrawEyeClosed(VectorDrawing d)
    {
        // Sleeping: a relaxed downward curve with three lashes.
        var c = EyeLeft;
        var ink = VectorPaint.Stroke(s_faceInk, 9f);
        // The lid's lowest point is (4 + 2*30 + 4) / 4 = 17 below the centre, which is where the
        // middle lash starts, at 18.
        var lid = new VectorPath().MoveTo(c.X - 32, c.Y + 4).QuadTo(c.X, c.Y + 30, c.X + 32, c.Y + 4);
        // The halo is 17 wide and must come before the 9 wide ink, leaving a pale rim of about 4
        // on both sides.
        d.Path(lid, s_halo);
        d.Path(lid, ink);
        var lash = VectorPaint.Stroke(s_faceInk, 5f);
        d.Line(c + new Vector2(-26, 14), c + new Vector2(-36, 24), lash);
        d.Line(c + new Vector2(0, 18), c + new Vector2(0, 30), lash);
        d.Line(c + new Vector2(26, 14), c + new Vector2(36, 24), lash);
    }

    private static void DrawEyeHappy(VectorDrawing d)
    {
        // Smiling eyes: an upward arch.
        var c = EyeLeft;
        // The control point at -34 lifts the arch to just 11 above the centre: (12 - 2*34 + 12) /
        // 4 = -11.
        var arch = new VectorPath().MoveTo(c.X - 32, c.Y + 12).QuadTo(c.X, c.Y - 34, c.X + 32, c.Y + 12);
        d.Path(arch, s_halo);
        d.Path(arch, VectorPaint.Stroke(s_faceInk, 10f));
    }

    private static void DrawEyeSad(VectorDrawing d)
    {
        // A half-lidded eye under a brow raised at the inner (right) end, with a tear.
        var c = EyeLeft;
        // Only the sloping top edge cuts into the eye; the other sides lie outside it. Above the
        // centre the cut is at c.Y - 14, so the upper 30 of the 88 high eye disappear.
        var lid = VectorPath.Polygon([new(c.X - 50, c.Y - 2), new(c.X + 50, c.Y - 26), new(c.X + 50, c.Y + 60), new(c.X - 50, c.Y + 60)]);
        d.Save().Clip(lid);
        DrawEyeOpen(d);
        d.Restore();
        // Comes after Restore so that the clip cannot trim it, and runs just below the cut to form
        // the lid's edge.
        d.Line(new Vector2(c.X - 36, c.Y + 0), new Vector2(c.X + 36, c.Y - 18), VectorPaint.Stroke(s_faceInk, 8f));
        d.Line(new Vector2(c.X - 30, c.Y - 30), new Vector2(c.X + 22, c.Y - 48), VectorPaint.Stroke(s_faceInk, 6f));
        var tear = new VectorPath().MoveTo(c.X - 26, c.Y + 36).QuadTo(c.X - 38, c.Y + 54, c.X - 26, c.Y + 56)
            .QuadTo(c.X - 14, c.Y + 54, c.X - 26, c.Y + 36).Close();
        d.Path(tear, VectorPaint.Solid(Color.Hex(0x7CC8FF)));
        d.Circle(new Vector2(c.X - 29, c.Y + 50), 2.5f, VectorPaint.Solid(Color.White));
    }

    /// <summary>
    /// DrawMouth tests for Open and Sad; Closed, like any member added later, falls to the last
    /// branch.
    /// </summary>
    private enum MouthShape
    {
        Closed,
        Open,
        Sad,
    }

    private static void DrawMouth(VectorDrawing d, MouthShape shape)
    {
        var ink = VectorPaint.Stroke(s_faceInk, 5f);
        if (shape == MouthShape.Open)
        {
            var open = new VectorPath().MoveTo(232, 272).QuadTo(256, 266, 280, 272).QuadTo(282, 306, 256, 306).QuadTo(230, 306, 232, 272).Close();
            d.Path(open, VectorPaint.Stroke(s_faceInk, 6f));
            d.Path(open, VectorPaint.Solid(Color.Hex(0x7A2440)));
            d.Save().Clip(open);
            // Centred on the mouth's bottom edge at y 306, so the clip leaves the upper half, a
            // tongue rising to y 294.
            d.Ellipse(new Vector2(256, 306), 18, 12, VectorPaint.Solid(Color.Hex(0xFF7F9E)));
            d.Restore();
        }
        else if (shape == MouthShape.Sad)
        {
            d.Path(new VectorPath().MoveTo(256, 266).LineTo(256, 278), ink);
            d.Path(new VectorPath().MoveTo(236, 292).QuadTo(256, 272, 276, 292), ink);
        }
        else
        {
            d.Path(new VectorPath().MoveTo(256, 266).LineTo(256, 278), ink);
            // Two arcs that meet at (256, 278), the lower end of the short line from the nose.
            d.Path(new VectorPath().MoveTo(232, 278).QuadTo(244, 294, 256, 278).QuadTo(268, 294, 280, 278), ink);
        }
        // The nose sits on top of every mouth.
        var nose = new VectorPath().MoveTo(240, 254).QuadTo(256, 246, 272, 254).QuadTo(266, 268, 256, 270).QuadTo(246, 268, 240, 254).Close();
        // The nose reaches down to y 270 and so hides the top of the line that starts at 266.
        d.Path(nose, VectorPaint.Stroke(s_faceInk, 4f));
        d.Path(nose, VectorPaint.Solid(Color.Hex(0xFF7FA3)));
        d.Ellipse(new Vector2(252, 254), 6, 3, VectorPaint.Solid(Color.White.WithAlpha(0.7f)));
    }

    private static void DrawWhisker(VectorDrawing d)
    {
        var w = VectorPaint.Stroke(Color.Hex(0xA79BB5), 4f);
        // Both hairs start at x 132 and fan out to the left, the upper one rising to y 236 and the
        // lower one falling to 270.
        d.Path(new VectorPath().MoveTo(132, 250).QuadTo(100, 238, 60, 236), w);
        d.Path(new VectorPath().MoveTo(132, 262).QuadTo(100, 262, 58, 270), w);
    }

    private static void DrawZzz(VectorDrawing d)
    {
        var fill = VectorPaint.Solid(Color.Hex(0x8B7BE8));
        var rim = VectorPaint.Stroke(Color.White, 7f);
        // Position and size of each letter, shrinking as they climb to the right. Rim and fill are
        // drawn letter by letter, so where letters touch, the later one's rim lies on top.
        foreach (var (x, y, size) in new[] { (14f, 140f, 58f), (70f, 86f, 44f), (108f, 44f, 32f) })
        {
            d.Text("Z", new Vector2(x, y), size, rim, bold: true);
            d.Text("Z", new Vector2(x, y), size, fill, bold: true);
        }
    }
}
