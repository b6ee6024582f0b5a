/*
 * Draws the microphone icon and three 512 by 384 tutorial pictures, and defines them in a sprite
 * kit. RegisterAll does not call RegisterTalk, so these sprites need that call of their own before
 * they are looked up. Each tutorial picture starts with TutorialCard, which paints the background,
 * and then adds its subject on top. DrawMicrophone serves both the icon and the first tutorial
 * picture at different scales, and SoundWaves serves the other two.
 */
namespace Game.Content;

// The talking cat's screen: the microphone buttons' icons and the tutorial's pictures.
public static partial class ArtKit
{
    /// <summary>
    /// Kept in step by hand with the names defined in RegisterTalk; a new sprite needs an entry in
    /// both.
    /// </summary>
    public static readonly string[] TalkNames = ["IconMicrophone", "TutorialMicOn", "TutorialSpeak", "TutorialListen"];

    /// <summary>Defines the talking cat's sprites (again is harmless).</summary>
    public static void RegisterTalk(SpriteKit kit)
    {
        var center = new Vector2(0.5f, 0.5f);
        // The lambda fixes the position and scale. With these values the microphone runs from y 20
        // to its foot at y 112, plus half a stroke, inside the 128 canvas.
        kit.Define("IconMicrophone", 128, 128, d => DrawMicrophone(d, new Vector2(64, 60), 1f), center, PixelsPerUnit);
        kit.Define("TutorialMicOn", 512, 384, DrawTutorialMicOn, center, PixelsPerUnit);
        kit.Define("TutorialSpeak", 512, 384, DrawTutorialSpeak, center, PixelsPerUnit);
        kit.Define("TutorialListen", 512, 384, DrawTutorialListen, center, PixelsPerUnit);
    }

    /// <summary>A white microphone with a dark outline, centred on its head.</summary>
    private static void DrawMicrophone(VectorDrawing d, Vector2 c, float s)
    {
        // The corner radius is half the width, 18 of 36, so both ends of the head are half
        // circles.
        var head = new VectorPath().AddRoundRect(new Rect(c.X - 18 * s, c.Y - 40 * s, 36 * s, 58 * s), 18 * s);
        Outlined(d, head, Vertical(c.Y - 40 * s, c.Y + 18 * s, Color.White, Color.Hex(0xE6E0EE)), s_ink, 8f * s);
        // The control points lie 40 * s down, which puts the lowest point of the curve at three
        // quarters of that, 30 * s, just where the stem below starts.
        var cradle = new VectorPath().MoveTo(c.X - 30 * s, c.Y).CubicTo(c.X - 30 * s, c.Y + 40 * s, c.X + 30 * s, c.Y + 40 * s, c.X + 30 * s, c.Y);
        d.Path(cradle, Shadowed(VectorPaint.Stroke(s_ink, 14f * s)));
        // The same path again, 6 wide over 14, leaves 4 * s of ink on each side.
        d.Path(cradle, VectorPaint.Stroke(Color.White, 6f * s));
        d.Line(new Vector2(c.X, c.Y + 30 * s), new Vector2(c.X, c.Y + 50 * s), VectorPaint.Stroke(s_ink, 10f * s));
        d.Line(new Vector2(c.X - 18 * s, c.Y + 52 * s), new Vector2(c.X + 18 * s, c.Y + 52 * s), VectorPaint.Stroke(s_ink, 10f * s));
        d.RoundRect(new Rect(c.X - 10 * s, c.Y - 32 * s, 8 * s, 26 * s), 4 * s, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
    }

    private static void TutorialCard(VectorDrawing d, Color top, Color bottom)
    {
        // The face drawn next is inset by 4 at the sides, 2 at the top and 6 at the bottom, so the
        // darker card shows as a thicker lower edge.
        d.RoundRect(new Rect(8, 8, 496, 368), 48, Shadowed(VectorPaint.Solid(Dark(bottom, 0.2f)), 4f, 4f));
        d.RoundRect(new Rect(12, 10, 488, 360), 44, Vertical(10, 370, top, bottom));
        Gloss(d, new Vector2(256, 70), 200, 50, 0.3f);
    }

    /// <summary>Soft arcs on one side of a point, like sound spreading out.</summary>
    private static void SoundWaves(VectorDrawing d, Vector2 from, float dir, Color color)
    {
        for (int i = 0; i < 3; i++)
        {
            float r = 40 + i * 34;
            var arc = new VectorPath().MoveTo(from.X + dir * r * 0.5f, from.Y - r * 0.85f)
                .QuadTo(from.X + dir * r * 1.15f, from.Y, from.X + dir * r * 0.5f, from.Y + r * 0.85f);
            d.Path(arc, VectorPaint.Stroke(color.WithAlpha(0.9f - i * 0.22f), 12f));
        }
    }

    private static void DrawTutorialMicOn(VectorDrawing d)
    {
        TutorialCard(d, Color.Hex(0xE4F7DC), Color.Hex(0xB9E8A8));
        var green = Color.Hex(0x6CCB5F);
        var c = new Vector2(256, 186);
        // Set 10 units lower than the discs above it, this one shows below them as the thickness
        // of the button.
        d.Circle(c + new Vector2(0, 10), 110, Shadowed(VectorPaint.Solid(Dark(green, 0.35f)), 6f, 6f));
        d.Circle(c, 110, VectorPaint.Solid(Dark(green, 0.45f)));
        d.Circle(c, 104, Vertical(82, 290, Light(green, 0.35f), green));
        Gloss(d, new Vector2(256, 120), 74, 34, 0.5f);
        DrawMicrophone(d, c + new Vector2(0, -6), 1.5f);
        // A pointing tap mark at the lower right.
        d.Circle(new Vector2(380, 300), 30, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
        d.Circle(new Vector2(380, 300), 16, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
    }

    private static void DrawTutorialSpeak(VectorDrawing d)
    {
        TutorialCard(d, Color.Hex(0xE3F1FF), Color.Hex(0xB5D8F7));
        // The top of the tail, at y 210 to 214, lies inside the rounded box that ends at y 220.
        // Being one path, box and tail share one gradient from y 70 to the tip at y 286.
        var bubble = new VectorPath().AddRoundRect(new Rect(60, 70, 250, 150), 60)
            .MoveTo(120, 210).LineTo(96, 286).LineTo(190, 214).Close();
        Outlined(d, bubble, Vertical(70, 286, Color.White, Color.Hex(0xEEF4FB)), s_ink, 10f);
        foreach (float x in new[] { 130f, 185f, 240f })
            d.Circle(new Vector2(x, 146), 16, VectorPaint.Solid(Color.Hex(0x4FA9F0)));
        SoundWaves(d, new Vector2(340, 150), 1f, Color.Hex(0x4FA9F0));
    }

    private static void DrawTutorialListen(VectorDrawing d)
    {
        TutorialCard(d, Color.Hex(0xFFE8F1), Color.Hex(0xFFC3D8));
        var pink = Color.Hex(0xFF7FAE);
        // A cat's ear turned towards the sound, and the echo coming back out.
        var ear = new VectorPath().MoveTo(110, 300).QuadTo(120, 160, 200, 70).QuadTo(270, 170, 290, 300).Close();
        // The pink inner ear comes after this, since the white fill would otherwise cover it.
        Outlined(d, ear, VectorPaint.Solid(Color.White), s_ink, 12f);
        d.Path(new VectorPath().MoveTo(150, 286).QuadTo(160, 190, 200, 130).QuadTo(240, 200, 252, 286).Close(),
            Vertical(130, 286, Color.Hex(0xFF85AC), Color.Hex(0xFFA3C0)));
        SoundWaves(d, new Vector2(330, 190), 1f, pink);
        Sparkle(d, new Vector2(440, 90), 26);
    }
}
