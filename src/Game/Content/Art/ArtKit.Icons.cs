/*
 * Draws each button symbol by layering paint on the given VectorDrawing, in coordinates centred
 * near (64, 64) with y growing downward. Later calls cover earlier ones, so the wide dark stroke
 * comes first, then the white, then small details. Icon serves closed shapes and IconStroke open
 * lines, while play, pause, replay, clock and back lay their own strokes to choose other widths.
 * The methods share no state but the ink colour.
 */
namespace Game.Content;

// White icons with a dark outline and soft shadow, to sit on the coloured buttons.
public static partial class ArtKit
{
    /// <summary>
    /// Also paints inner details such as the door, the gear's hole and the clock hands, so a change
    /// here recolours those along with the outlines.
    /// </summary>
    private static readonly Color s_iconInk = Color.Hex(0x3D3552);

    private static void Icon(VectorDrawing d, VectorPath path) => Outlined(d, path, VectorPaint.Solid(Color.White), s_iconInk, 12f);

    /// <summary>
    /// The ink is 12 wider than the white, which leaves a rim of 6 on each side: width 8 gives ink
    /// 20. The white must come second or the ink would hide it.
    /// </summary>
    private static void IconStroke(VectorDrawing d, VectorPath path, float width)
    {
        d.Path(path, Shadowed(VectorPaint.Stroke(s_iconInk, width + 12f)));
        d.Path(path, VectorPaint.Stroke(Color.White, width));
    }

    private static void DrawIconHome(VectorDrawing d)
    {
        var house = new VectorPath()
            .MoveTo(64, 16).LineTo(116, 62).LineTo(100, 62).LineTo(100, 110).LineTo(28, 110).LineTo(28, 62).LineTo(12, 62).Close();
        Icon(d, house);
        d.RoundRect(new Rect(52, 76, 24, 34), 8, VectorPaint.Solid(s_iconInk));
        d.Circle(new Vector2(64, 48), 7, VectorPaint.Solid(Color.Hex(0xFF8FB8)));
    }

    private static void DrawIconSettings(VectorDrawing d)
    {
        const int Teeth = 8;
        var pts = new Vector2[Teeth * 4];
        for (int i = 0; i < Teeth; i++)
        {
            float a = i * MathF.Tau / Teeth;
            // Half a tooth's tip angle: 45° × 0.22 = 9.9°. The root is 1.6 times wider, about
            // 15.8° each side, so neighbouring teeth stay some 13° apart; a product of 0.5 or more
            // would make them meet or overlap.
            float half = MathF.Tau / Teeth * 0.22f;
            pts[i * 4] = Polar(a - half * 1.6f, 40);
            pts[i * 4 + 1] = Polar(a - half, 54);
            pts[i * 4 + 2] = Polar(a + half, 54);
            pts[i * 4 + 3] = Polar(a + half * 1.6f, 40);
        }
        Icon(d, VectorPath.Polygon(pts));
        d.Circle(new Vector2(64, 64), 17, VectorPaint.Solid(s_iconInk));

        // With y downward, growing angles run clockwise on screen, starting from the tooth that
        // points right.
        static Vector2 Polar(float a, float r) => new(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r);
    }

    private static void DrawIconSound(VectorDrawing d)
    {
        var speaker = VectorPath.Polygon([new(16, 48), new(38, 48), new(66, 22), new(66, 106), new(38, 80), new(16, 80)]);
        Icon(d, speaker);
        IconStroke(d, new VectorPath().MoveTo(82, 46).QuadTo(94, 64, 82, 82), 8f);
        IconStroke(d, new VectorPath().MoveTo(96, 32).QuadTo(118, 64, 96, 96), 8f);
    }

    private static void DrawIconMusic(VectorDrawing d)
    {
        var note = new VectorPath()
            .AddEllipse(new Vector2(38, 96), 16, 12).AddEllipse(new Vector2(90, 86), 16, 12)
            .MoveTo(46, 96).LineTo(46, 30).LineTo(104, 18).LineTo(104, 86).LineTo(96, 86).LineTo(96, 36).LineTo(54, 45).LineTo(54, 96).Close();
        Icon(d, note);
    }

    private static void DrawIconPlay(VectorDrawing d)
    {
        var tri = new VectorPath().MoveTo(40, 24).LineTo(104, 64).LineTo(40, 104).Close();
        // Half of each stroke lies outside the edge: ink reaches 13 and white 6, so 7 of ink stays
        // visible.
        d.Path(tri, Shadowed(VectorPaint.Stroke(s_iconInk, 26f)));
        d.Path(tri, VectorPaint.Stroke(Color.White, 12f));
        d.Path(tri, VectorPaint.Solid(Color.White));
    }

    private static void DrawIconPause(VectorDrawing d)
    {
        foreach (float x in (ReadOnlySpan<float>)[34f, 74f])
        {
            // The bars span 34 to 54 and 74 to 94, even about x = 64; ink reaching 7 from each
            // leaves 6 clear between them.
            var bar = new VectorPath().AddRoundRect(new Rect(x, 26, 20, 76), 7f);
            d.Path(bar, Shadowed(VectorPaint.Stroke(s_iconInk, 14f)));
            d.Path(bar, VectorPaint.Solid(Color.White));
        }
    }

    private static void DrawIconReplay(VectorDrawing d)
    {
        // Most of a circle, open at the upper left where the arrow head sits.
        var arc = new VectorPath();
        for (int i = 0; i <= 24; i++)
        {
            // Sweeps 290° from 200° to 490°, from about (30, 54) under the arrow head clockwise to
            // about (41, 94), in 24 straight steps of roughly 12°.
            float a = (200f + i * 290f / 24f) * MathF.PI / 180f;
            var p = new Vector2(64 + 36 * MathF.Cos(a), 66 + 36 * MathF.Sin(a));
            if (i == 0) arc.MoveTo(p); else arc.LineTo(p);
        }
        d.Path(arc, Shadowed(VectorPaint.Stroke(s_iconInk, 26f)));
        d.Path(arc, VectorPaint.Stroke(Color.White, 13f));
        var head = VectorPath.Polygon([new(16, 40), new(50, 36), new(28, 66)]);
        // Inked after the white arc so that the head's edge stays visible where the two overlap.
        d.Path(head, VectorPaint.Stroke(s_iconInk, 8f));
        d.Path(head, VectorPaint.Solid(Color.White));
    }

    private static void DrawIconClock(VectorDrawing d)
    {
        var face = new VectorPath().AddCircle(new Vector2(64, 66), 44);
        d.Path(face, Shadowed(VectorPaint.Stroke(s_iconInk, 20f)));
        d.Path(face, VectorPaint.Solid(Color.White));
        // One line through the face's centre (64, 66) forms both hands.
        var hands = new VectorPath().MoveTo(64, 36).LineTo(64, 66).LineTo(86, 78);
        d.Path(hands, VectorPaint.Stroke(s_iconInk, 9f));
    }

    private static void DrawIconBack(VectorDrawing d)
    {
        var arrow = VectorPath.Polygon([new(14, 64), new(60, 22), new(60, 46), new(112, 46), new(112, 82), new(60, 82), new(60, 106)]);
        d.Path(arrow, Shadowed(VectorPaint.Stroke(s_iconInk, 20f)));
        d.Path(arrow, VectorPaint.Stroke(Color.White, 6f));
        d.Path(arrow, VectorPaint.Solid(Color.White));
    }

    private static void DrawIconShop(VectorDrawing d)
    {
        // Drawn before the bag, whose top edge at y = 44 then covers the handle's ends at y = 50.
        IconStroke(d, new VectorPath().MoveTo(46, 50).LineTo(46, 38).CubicTo(46, 14, 82, 14, 82, 38).LineTo(82, 50), 8f);
        var bag = new VectorPath().MoveTo(24, 44).LineTo(104, 44).LineTo(110, 112).LineTo(18, 112).Close();
        Icon(d, bag);
        d.Circle(new Vector2(46, 58), 5, VectorPaint.Solid(s_iconInk));
        d.Circle(new Vector2(82, 58), 5, VectorPaint.Solid(s_iconInk));
        d.Path(VectorPath.Heart(new Rect(52, 70, 24, 22)), VectorPaint.Solid(Color.Hex(0xFF6F9C)));
    }

    private static void DrawIconGames(VectorDrawing d)
    {
        var pad = new VectorPath()
            .MoveTo(30, 38).LineTo(98, 38).CubicTo(118, 38, 124, 70, 120, 92).CubicTo(116, 110, 100, 110, 90, 96)
            .LineTo(82, 86).LineTo(46, 86).LineTo(38, 96).CubicTo(28, 110, 12, 110, 8, 92).CubicTo(4, 70, 10, 38, 30, 38).Close();
        Icon(d, pad);
        // Both bars are centred on (40, 60) to form a cross; move them together.
        d.RoundRect(new Rect(28, 56, 24, 8), 3, VectorPaint.Solid(s_iconInk));
        d.RoundRect(new Rect(36, 48, 8, 24), 3, VectorPaint.Solid(s_iconInk));
        d.Circle(new Vector2(88, 54), 6, VectorPaint.Solid(Color.Hex(0xFF6F9C)));
        d.Circle(new Vector2(100, 68), 6, VectorPaint.Solid(Color.Hex(0x4FA9F0)));
    }
}
