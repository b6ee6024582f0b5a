namespace Game.Content;

// The stand-in cat: a white cat sitting, with big eyes, pink ears and a curled tail.
public static partial class ArtKit
{
    private static void DrawCat(VectorDrawing d)
    {
        var fur = Color.Hex(0xFFFFFF);
        var furShade = Color.Hex(0xE6E0EE);
        var pink = Color.Hex(0xFFA3C0);
        const float Line = 14f;

        // Ground shadow.
        d.Ellipse(new Vector2(256, 478), 170, 22, VectorPaint.Solid(new Color(0.2f, 0.1f, 0.25f, 0.25f)).Blurred(8f));

        // Tail, curling up from behind the body on the right.
        var tail = new VectorPath().MoveTo(330, 440).CubicTo(440, 450, 470, 360, 440, 300).CubicTo(425, 270, 395, 272, 400, 300);
        d.Path(tail, VectorPaint.Stroke(s_ink, 48f + Line));
        d.Path(tail, VectorPaint.Stroke(fur, 48f));
        d.Path(new VectorPath().MoveTo(338, 452).CubicTo(440, 456, 472, 372, 450, 316), VectorPaint.Stroke(furShade, 10f).Blurred(3f));

        var body = new VectorPath().AddEllipse(new Vector2(256, 370), 128, 110);
        var head = new VectorPath().AddEllipse(new Vector2(256, 212), 160, 128);
        var leftEar = Ear(new Vector2(118, 160), new Vector2(128, 38), new Vector2(222, 106));
        var rightEar = Ear(new Vector2(394, 160), new Vector2(384, 38), new Vector2(290, 106));
        var pawL = new VectorPath().AddEllipse(new Vector2(208, 458), 42, 24);
        var pawR = new VectorPath().AddEllipse(new Vector2(304, 458), 42, 24);

        // One outline around the whole silhouette: every part's thick stroke first, then the fills over them.
        var ink = VectorPaint.Stroke(s_ink, Line * 2f);
        foreach (var part in new[] { body, leftEar, rightEar, head, pawL, pawR }) d.Path(part, ink);

        var bodyFill = VectorPaint.Radial(new Vector2(236, 330), 170, fur, fur, furShade);
        d.Path(body, bodyFill);
        d.Path(leftEar, VectorPaint.Solid(fur));
        d.Path(rightEar, VectorPaint.Solid(fur));
        d.Path(Ear(new Vector2(140, 146), new Vector2(142, 70), new Vector2(206, 112)), Vertical(70, 150, Color.Hex(0xFF85AC), pink));
        d.Path(Ear(new Vector2(372, 146), new Vector2(370, 70), new Vector2(306, 112)), Vertical(70, 150, Color.Hex(0xFF85AC), pink));
        d.Path(head, VectorPaint.Radial(new Vector2(236, 176), 190, fur, fur, furShade));
        // Chest fluff and the line between the paws.
        d.Ellipse(new Vector2(256, 350), 62, 54, VectorPaint.Solid(Color.White).Blurred(6f));
        // The paws sit in front of the body, so they get their own thinner outline over it.
        d.Path(pawL, VectorPaint.Stroke(s_ink, 10f));
        d.Path(pawR, VectorPaint.Stroke(s_ink, 10f));
        d.Path(pawL, VectorPaint.Solid(fur));
        d.Path(pawR, VectorPaint.Solid(fur));
        var toe = VectorPaint.Stroke(Color.Hex(0xCFC6DA), 5f);
        d.Line(new Vector2(194, 460), new Vector2(194, 474), toe);
        d.Line(new Vector2(222, 460), new Vector2(222, 474), toe);
        d.Line(new Vector2(290, 460), new Vector2(290, 474), toe);
        d.Line(new Vector2(318, 460), new Vector2(318, 474), toe);

        // Big eyes with two highlights each.
        foreach (float x in new[] { 192f, 320f })
        {
            d.Ellipse(new Vector2(x, 214), 36, 44, VectorPaint.Linear(new Vector2(0, 170), new Vector2(0, 258), Color.Hex(0x3A2C4A), Color.Hex(0x1E1528)));
            d.Ellipse(new Vector2(x, 226), 26, 26, VectorPaint.Radial(new Vector2(x, 236), 26, Color.Hex(0x6FC6A8).WithAlpha(0.9f), Color.Hex(0x3A2C4A).WithAlpha(0f)));
            d.Circle(new Vector2(x - 12, 198), 13, VectorPaint.Solid(Color.White));
            d.Circle(new Vector2(x + 13, 232), 6, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
        }

        // Blush, nose and a small "w" mouth.
        d.Ellipse(new Vector2(150, 266), 26, 15, VectorPaint.Solid(pink.WithAlpha(0.7f)).Blurred(5f));
        d.Ellipse(new Vector2(362, 266), 26, 15, VectorPaint.Solid(pink.WithAlpha(0.7f)).Blurred(5f));
        d.Path(new VectorPath().MoveTo(242, 254).QuadTo(256, 248, 270, 254).QuadTo(264, 266, 256, 268).QuadTo(248, 266, 242, 254).Close(),
            VectorPaint.Solid(Color.Hex(0xFF7FA3)));
        var mouth = new VectorPath().MoveTo(234, 276).QuadTo(244, 290, 256, 276).QuadTo(268, 290, 278, 276);
        d.Path(new VectorPath().MoveTo(256, 268).LineTo(256, 278), VectorPaint.Stroke(s_ink, 5f));
        d.Path(mouth, VectorPaint.Stroke(s_ink, 5f));

        // Whiskers.
        var whisker = VectorPaint.Stroke(Color.Hex(0x9C90A8), 4f);
        d.Line(new Vector2(128, 248), new Vector2(66, 236), whisker);
        d.Line(new Vector2(128, 262), new Vector2(62, 266), whisker);
        d.Line(new Vector2(384, 248), new Vector2(446, 236), whisker);
        d.Line(new Vector2(384, 262), new Vector2(450, 266), whisker);
    }

    /// <summary>A rounded triangular ear from its outer base corner, its tip and its inner base corner.</summary>
    private static VectorPath Ear(Vector2 outer, Vector2 tip, Vector2 inner) =>
        new VectorPath().MoveTo(outer).QuadTo(Vector2.Lerp(outer, tip, 0.5f) + new Vector2(-6, 0), tip)
            .QuadTo(Vector2.Lerp(tip, inner, 0.5f) + new Vector2(0, -8), inner).Close();
}
