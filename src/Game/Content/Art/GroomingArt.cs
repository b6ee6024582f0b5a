/*
 * Registers four grooming tools in the shared sprite kit using two drawing methods. Install binds
 * colours and switches into the callbacks: DrawComb makes the wooden and golden combs, DrawBrush
 * the pink and slicker brushes. Both lay the tool out upright, rotate the drawing around the
 * sprite's centre (96, 96) and undo that with Restore at the end. Joining parts are painted so
 * that the later one hides the joint: teeth before spine, handle before head.
 */
namespace Game.Content;

/// <summary>
/// The combs and brushes the pet shops sell, drawn like the treats: dark outlines, gradients, a soft shadow and a
/// gloss, 192x192 pixels each, centred and tilted a little.
/// </summary>
public static class GroomingArt
{
    public const string WoodenComb = "CombWood";
    public const string PinkBrush = "CombPinkBrush";
    public const string SlickerBrush = "CombSlicker";
    public const string GoldenComb = "CombGold";

    /// <summary>
    /// The same four names that Install defines; keep the two in step.
    /// </summary>
    public static readonly string[] Names = [WoodenComb, PinkBrush, SlickerBrush, GoldenComb];

    private const int Size = 192;
    private static readonly Color s_ink = Color.Hex(0x4B3B47);
    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.35f);

    /// <summary>Defines the pictures in the shared kit (again is harmless).</summary>
    public static void Install()
    {
        var kit = SpriteKit.Shared;
        kit.Define(WoodenComb, Size, Size, d => DrawComb(d, 0xE0A86A, 0xA8693A, wide: true, gem: null));
        kit.Define(PinkBrush, Size, Size, d => DrawBrush(d, 0xFF9EC4, 0xE2568F, pins: false));
        kit.Define(SlickerBrush, Size, Size, d => DrawBrush(d, 0x8FD0FF, 0x3C8DD8, pins: true));
        kit.Define(GoldenComb, Size, Size, d => DrawComb(d, 0xFFE27A, 0xE0A01C, wide: false, gem: 0xE8413C));
    }

    private static Color C(uint rgb) => Color.Hex(rgb);

    private static VectorPaint Vertical(float top, float bottom, uint a, uint b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), C(a), C(b));

    /// <summary>
    /// Paints the shadowed stroke first and covers its inner half with the fill, so about half the
    /// width stays visible as ink.
    /// </summary>
    private static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 7f)
    {
        d.Path(path, VectorPaint.Stroke(s_ink, width).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(path, fill);
    }

    /// <summary>A comb: a rounded spine over a row of teeth, wide-set or fine, with a jewel on the golden one.</summary>
    private static void DrawComb(VectorDrawing d, uint light, uint dark, bool wide, uint? gem)
    {
        var mid = new Vector2(96, 96);
        d.Save().Rotate(-18f, mid);
        float step = wide ? 16f : 10f, toothWidth = wide ? 9f : 6f;
        // Wide gives 9 teeth (30 to 158) with 7-pixel gaps, fine gives 14 (30 to 160) with 4-pixel
        // gaps. The ink adds 2.5 pixels to each side of a tooth, so the fine gaps close up into
        // solid dark lines while the wide ones stay open by 2.
        for (float x = 30; x <= 162; x += step)
        {
            var tooth = new VectorPath().AddRoundRect(new Rect(x - toothWidth * 0.5f, 96, toothWidth, wide ? 52 : 44), toothWidth * 0.5f);
            d.Path(tooth, VectorPaint.Stroke(s_ink, 5));
            d.Path(tooth, VectorPaint.Solid(C(light)));
        }
        var spine = new VectorPath().MoveTo(22, 104).LineTo(22, 80).QuadTo(22, 60, 44, 60).LineTo(148, 60).QuadTo(170, 60, 170, 80).LineTo(170, 104).Close();
        // Reaches down to y = 104 and so covers the rounded upper ends of the teeth, which begin
        // at 96.
        Outlined(d, spine, Vertical(60, 104, light, dark));
        d.RoundRect(new Rect(40, 66, 112, 8), 4f, VectorPaint.Solid(Color.White.WithAlpha(0.55f)));
        if (wide)
        {
            // Wood grain.
            for (int i = 0; i < 3; i++)
                d.Path(new VectorPath().MoveTo(40 + i * 40, 86).QuadTo(56 + i * 40, 80, 72 + i * 40, 88), VectorPaint.Stroke(C(dark).WithAlpha(0.6f), 3f));
        }
        // A null gem skips the jewel; otherwise g holds the unwrapped colour.
        if (gem is { } g)
        {
            d.Circle(new Vector2(96, 84), 11, VectorPaint.Stroke(s_ink, 5f));
            d.Circle(new Vector2(96, 84), 11, VectorPaint.Radial(new Vector2(92, 80), 12, Color.Hex(0xFFB3B0), C(g)));
            d.Circle(new Vector2(92, 80), 3, VectorPaint.Solid(Color.White));
        }
        d.Restore();
    }

    /// <summary>A brush: an oval head of soft bristles (or fine pins) on a handle, with a heart on the back.</summary>
    private static void DrawBrush(VectorDrawing d, uint light, uint dark, bool pins)
    {
        var mid = new Vector2(96, 96);
        d.Save().Rotate(30f, mid);
        var handle = new VectorPath().AddRoundRect(new Rect(82, 104, 28, 76), 14);
        Outlined(d, handle, Vertical(104, 180, light, dark));
        d.RoundRect(new Rect(89, 112, 8, 54), 4, VectorPaint.Solid(Color.White.WithAlpha(0.45f)));
        var head = new VectorPath().AddEllipse(new Vector2(96, 66), 56, 48);
        // The head's lower edge is at y = 114 and the handle starts at 104, so the overlap hides
        // the handle's top.
        Outlined(d, head, Vertical(18, 114, light, dark));
        var pad = new VectorPath().AddEllipse(new Vector2(96, 64), 44, 36);
        d.Path(pad, VectorPaint.Solid(pins ? Color.Hex(0xEAF4FF) : Color.Hex(0xFFF1F6)));
        for (int row = -2; row <= 2; row++)
            for (int col = -3; col <= 3; col++)
            {
                // Odd rows shift by half the 11-pixel column gap to stagger the dots. Comparing
                // the remainder with 0 also works for row -1, where C# gives -1.
                var p = new Vector2(96 + col * 11 + (row % 2 == 0 ? 0 : 5.5f), 64 + row * 12);
                // Drops grid corners more than 36 pixels from the pad's centre, comparing squares
                // to avoid a root. In row 2, column 3 gives 33² + 24² = 1665, above 1296, and is
                // skipped; column 2 gives 1060 and stays.
                if ((p - new Vector2(96, 64)).LengthSquared() > 36 * 36) continue;
                if (pins) d.Circle(p, 2.6f, VectorPaint.Solid(C(dark)));
                else d.Circle(p, 3.6f, VectorPaint.Solid(C(light)));
            }
        d.Ellipse(new Vector2(78, 40), 20, 8, VectorPaint.Solid(Color.White.WithAlpha(0.5f)));
        d.Restore();
    }
}
