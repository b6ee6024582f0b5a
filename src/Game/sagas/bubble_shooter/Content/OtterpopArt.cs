/*
 * Registers the saga's pictures with a SpriteKit and holds the code that paints them. Define is
 * the way in: it pairs a picture name with a pixel size, a drawing method and a pixels-per-unit
 * figure, and the constants and small name functions give callers the same names back. The drawing
 * methods paint from back to front, so the order of calls inside them decides what covers what.
 * Bubbles share BubbleBody, Shine and OtterFace, and take their colours from Tints, which Tint and
 * LightTint also read, so pictures and effects match. Positions are in picture pixels with y
 * growing downward.
 */
namespace Game.Sagas.BubbleShooter.Content;

/// <summary>
/// The bubble saga's pictures, drawn as vector art in a river-and-otter look: glossy bubbles in six colours, the
/// rainbow bubble, the river stone that never pops, otter cubs trapped in bubbles, the four powerup bubbles (a flame,
/// a leaf sprout, a water drop and a triple bubble), the iced bubble in its three stages, the otter's raft launcher,
/// the lily-pad queue, the aim dots, the rescued cub under its leaf parachute, the effects and the river background.
/// </summary>
public static class OtterpopArt
{
    /// <summary>Bubble pictures are this many pixels across and span one cell (0.68 units).</summary>
    public const int BubblePixels = 160;
    /// <summary>
    /// Works out at about 235.3 pixels per unit, so 160 pixels span 0.68 units. The other pictures
    /// in Define follow the same pattern, pixel width divided by the width wanted in units.
    /// </summary>
    public const float BubblePpu = BubblePixels / 0.68f;

    /// <summary>
    /// These strings are the keys Define registers the pictures under, one Define call for each.
    /// Inside this class the plain name Random means this string and not System.Random.
    /// </summary>
    public const string Random = "OtterpopBubbleRandom";
    public const string Stone = "OtterpopBubbleStone";
    public const string Background = "OtterpopRiver";
    public const string Raft = "OtterpopRaft";
    public const string LilyPad = "OtterpopLilyPad";
    public const string TopLog = "OtterpopTopLog";
    public const string Dot = "OtterpopAimDot";
    public const string DotGlow = "OtterpopAimGlow";
    public const string AimBoost = "OtterpopAimBoost";
    public const string Cub = "OtterpopCub";
    public const string Parachute = "OtterpopParachute";
    public const string Shadow = "OtterpopShadow";
    public const string Burst = "OtterpopBurst";
    public const string Droplet = "OtterpopDroplet";
    public const string Flame = "OtterpopFlame";
    public const string Leaf = "OtterpopLeaf";
    public const string Wave = "OtterpopWave";
    public const string Swap = "OtterpopSwap";
    public const string Wheel = "OtterpopWheel";
    public const string Pot = "OtterpopPot";
    public const string TargetIcon = "OtterpopTargetIcon";

    private static readonly Color s_ink = Color.Hex(0x3B3550);
    /// <summary>
    /// The colour carries its own alpha of 0.3, so shapes that use it need no extra fading.
    /// </summary>
    private static readonly Color s_shadow = Color.Hex(0x1B2A40, 0.3f);

    /// <summary>Light and dark tints of BLUE, GREEN, RED, VIOLET, YELLOW, ORANGE (colour number − 1).</summary>
    public static readonly (uint light, uint dark)[] Tints =
    [
        (0x9FD8FF, 0x2F7FD8),
        (0xB6EE8A, 0x3E9E3A),
        (0xFF9C9C, 0xD83A4A),
        (0xD9B2FF, 0x8A4FD8),
        (0xFFEE8A, 0xE8B020),
        (0xFFC48A, 0xE8702A),
    ];

    /// <summary>
    /// The enum's number becomes the end of the name, so colour 1 gives "OtterpopBubble1". Define
    /// registers numbers 1 to 6 here, 1 to 4 for Power and 1 to 3 for Ice; any other value still
    /// yields a string, but one that Define has not registered. Renumbering an enum therefore moves
    /// pictures to other names.
    /// </summary>
    public static string Bubble(OtterpopItemColor c) => "OtterpopBubble" + (int)c;
    public static string CubBubble(OtterpopItemColor c) => "OtterpopCubBubble" + (int)c;
    public static string Power(OtterpopPowerups p) => "OtterpopPower" + (int)p;
    public static string Ice(int hitsLeft) => "OtterpopIce" + hitsLeft;

    /// <summary>The colour of a bubble's middle, as the aim dots take it.</summary>
    public static Color Tint(OtterpopItemColor c) =>
        c is >= OtterpopItemColor.BLUE and <= OtterpopItemColor.ORANGE ? Color.Hex(Tints[(int)c - 1].dark) : Color.White;

    /// <summary>The light colour of a bubble, for its splash.</summary>
    public static Color LightTint(OtterpopItemColor c) =>
        c is >= OtterpopItemColor.BLUE and <= OtterpopItemColor.ORANGE ? Color.Hex(Tints[(int)c - 1].light) : Color.White;

    /// <summary>
    /// Has to run on a kit before that kit knows these names. A new picture needs a name, a drawing
    /// that fits its pixel size, and a pixels-per-unit figure worked out from the width it should
    /// have in the game.
    /// </summary>
    public static void Define(SpriteKit kit)
    {
        const int n = BubblePixels;
        for (int c = 1; c <= 6; c++)
        {
            var colour = (OtterpopItemColor)c;
            // Declared inside the loop so that each lambda captures its own copy. A lambda that
            // captured c would share one variable across the passes, and would read 7 if it ran
            // after the loop ended. The minus one turns the colour number into an index into
            // Tints.
            int tint = c - 1;
            kit.Define(Bubble(colour), n, n, d => Glossy(d, tint), null, BubblePpu);
            kit.Define(CubBubble(colour), n, n, d => CubInBubble(d, tint), null, BubblePpu);
        }
        kit.Define(Random, n, n, RainbowBubble, null, BubblePpu);
        kit.Define(Stone, n, n, RiverStone, null, BubblePpu);
        for (int p = 1; p <= 4; p++)
        {
            var power = (OtterpopPowerups)p;
            kit.Define(Power(power), n, n, d => PowerBubble(d, power), null, BubblePpu);
        }
        for (int h = 1; h <= 3; h++)
        {
            // A copy for each pass, for the same reason as tint above: h itself is shared by the
            // lambdas of this loop.
            int hits = h;
            kit.Define(Ice(hits), n, n, d => IceBubble(d, hits), null, BubblePpu);
        }
        // The river is 540 pixels for 7.8 units of width, which makes its 960 pixels about 13.9
        // units tall.
        kit.Define(Background, 540, 960, River, null, 540f / 7.8f);
        kit.Define(Raft, 300, 180, RaftWithOtter, new Vector2(0.5f, 0.62f), 300f / 2.2f);
        kit.Define(LilyPad, 160, 110, LilyPadDrawing, null, 160f / 1.0f);
        kit.Define(TopLog, 800, 70, Log, null, 800f / 7.9f);
        kit.Define(Dot, 40, 40, d => d.Circle(d.Center, 15, VectorPaint.Solid(Color.White)), null, 40f / 0.22f);
        // Radius 26 in a picture with a half-width of 40 leaves 14 pixels around the disc for the
        // blur to fade out in. A larger disc or blur needs a larger picture, or the glow ends in a
        // hard square edge.
        kit.Define(DotGlow, 80, 80, d => d.Circle(d.Center, 26, VectorPaint.Solid(0xFFFFFF, 0.55f).Blurred(8f)), null, 80f / 0.4f);
        kit.Define(AimBoost, 200, 200, d => d.Circle(d.Center, 78, VectorPaint.Stroke(Color.Hex(0xFFF3A0, 0.8f), 10f).Blurred(5f)), null, 200f / 1.0f);
        kit.Define(Cub, 140, 150, OtterCub, null, 140f / 0.7f);
        kit.Define(Parachute, 220, 170, LeafParachute, new Vector2(0.5f, 0.05f), 220f / 1.1f);
        kit.Define(Shadow, 100, 40, d => d.Ellipse(d.Center, 44, 14, VectorPaint.Solid(0x1B2A40, 0.3f).Blurred(4f)), null, 100f / 0.6f);
        kit.Define(Burst, 200, 200, PopBurst, null, 200f / 1.2f);
        kit.Define(Droplet, 40, 40, d =>
        {
            d.Circle(d.Center, 14, VectorPaint.Radial(d.Center - new Vector2(4, 4), 18, Color.White, Color.Hex(0xE8F0F8)));
            d.Circle(d.Center - new Vector2(5, 5), 4, VectorPaint.Solid(Color.White));
        }, null, 40f / 0.18f);
        kit.Define(Flame, 120, 160, FlameDrawing, new Vector2(0.5f, 0.7f), 120f / 0.7f);
        kit.Define(Leaf, 140, 140, LeafDrawing, null, 140f / 0.8f);
        kit.Define(Wave, 160, 120, WaveDrawing, null, 160f / 0.9f);
        kit.Define(Swap, 120, 120, SwapArrows, null, 120f / 0.6f);
        kit.Define(Wheel, 200, 200, d => d.Circle(d.Center, 80, VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.45f), 8f)), null, 200f / 1.0f);
        kit.Define(Pot, 200, 160, PotDrawing, null, 200f / 1.1f);
        kit.Define(TargetIcon, 120, 120, d => OtterFace(d, d.Center, 46f), null, 120f / 0.8f);
    }

    // ---- bubbles ----

    private static void Glossy(VectorDrawing d, int tint)
    {
        var (light, dark) = Tints[tint];
        BubbleBody(d, Color.Hex(light), Color.Hex(dark));
        Shine(d);
    }

    /// <summary>
    /// Paints the opaque ball under a bubble's markings. Callers draw their symbol on top of it and
    /// finish with Shine.
    /// </summary>
    private static void BubbleBody(VectorDrawing d, Color light, Color dark)
    {
        var m = d.Center;
        // The rim goes down before the fill, which then hides whatever part of the stroke lies
        // inside radius 74. The picture's half-width is 80, so 6 pixels are left on each side for
        // the rim and its shadow.
        d.Circle(m, 74, VectorPaint.Stroke(Darker(dark), 5f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        // The gradient starts up and to the left of the middle, as if lit from there. That point
        // is about 34 pixels off centre, so the far edge of the ball is 34 + 74 = 108 pixels away,
        // and a radius of 110 lets the dark tint arrive just at the lower right rim.
        d.Circle(m, 74, VectorPaint.Radial(m - new Vector2(22, 26), 110, light, dark));
    }

    /// <summary>
    /// Highlights are at fixed offsets for a ball of radius 74. Callers draw them last, over the
    /// symbol or cub, so that what is painted before seems to be inside the bubble.
    /// </summary>
    private static void Shine(VectorDrawing d)
    {
        var m = d.Center;
        d.Ellipse(m + new Vector2(-24, -34), 24, 12, VectorPaint.Solid(Color.White.WithAlpha(0.8f)));
        d.Circle(m + new Vector2(-44, -12), 6, VectorPaint.Solid(Color.White.WithAlpha(0.6f)));
        d.Path(new VectorPath().MoveTo(m.X + 30, m.Y + 52).QuadTo(m.X + 56, m.Y + 34, m.X + 60, m.Y + 10), VectorPaint.Stroke(Color.White.WithAlpha(0.35f), 6f));
    }

    /// <summary>
    /// Blue is cut a little less than red and green, so rims lean cool: 0x2F7FD8 becomes roughly
    /// 0x1C4C8C. Alpha is set to 1 whatever came in, so a see-through colour gives a solid rim.
    /// </summary>
    private static Color Darker(Color c) => new(c.r * 0.6f, c.g * 0.6f, c.b * 0.65f, 1f);

    private static void RainbowBubble(VectorDrawing d)
    {
        var m = d.Center;
        BubbleBody(d, Color.Hex(0xFFFFFF), Color.Hex(0xB8C8E8));
        d.Save();
        // The wedges below reach 90 pixels out, past the ball and the picture's edge, so they are
        // cut to a circle. Radius 70 against the ball's 74 leaves a pale ring 4 pixels wide around
        // them.
        d.Clip(new VectorPath().AddCircle(m, 70));
        for (int k = 0; k < 6; k++)
        {
            var (light, _) = Tints[k];
            float a = k * 60f;
            // The angle is measured from zero for each wedge, so the rotation must be undone after
            // it. Without the inner Save and Restore the turns would add up, and the third wedge
            // would stand at 0 + 60 + 120 = 180 degrees instead of 120. The outer pair removes the
            // clip.
            d.Save();
            d.Rotate(a, m);
            // A triangle with its point in the middle, 90 long and 26 to either side, covers about
            // 32 degrees. Six of them at 60-degree steps leave about 28 degrees of the pale ball
            // showing between neighbours.
            d.Path(new VectorPath().MoveTo(m).LineTo(m.X + 90, m.Y - 26).LineTo(m.X + 90, m.Y + 26).Close(), VectorPaint.Solid(Color.Hex(light, 0.85f)));
            d.Restore();
        }
        d.Restore();
        d.Circle(m, 22, VectorPaint.Solid(Color.White));
        d.Text("?", m + new Vector2(0, 12), 34, VectorPaint.Solid(s_ink), true, 0.5f);
        Shine(d);
    }

    private static void RiverStone(VectorDrawing d)
    {
        var m = d.Center;
        // Same radius, rim width and shadow as BubbleBody, with a rim colour given directly
        // instead of one worked out by Darker. A change to the ball's size there has to be made
        // here and in CubInBubble too.
        d.Circle(m, 74, VectorPaint.Stroke(Color.Hex(0x4A4F5A), 5f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Circle(m, 74, VectorPaint.Radial(m - new Vector2(20, 24), 110, Color.Hex(0xC9CED6), Color.Hex(0x6E7684)));
        d.Circle(m + new Vector2(24, 18), 10, VectorPaint.Solid(0x596170, 0.7f));
        d.Circle(m + new Vector2(-20, 30), 7, VectorPaint.Solid(0x596170, 0.6f));
        d.Circle(m + new Vector2(30, -28), 6, VectorPaint.Solid(0x596170, 0.5f));
        // A mossy cap: this one has sat in the river a long time.
        d.Path(new VectorPath().MoveTo(m.X - 60, m.Y - 36).QuadTo(m.X, m.Y - 92, m.X + 60, m.Y - 36).QuadTo(m.X, m.Y - 56, m.X - 60, m.Y - 36).Close(),
            VectorPaint.Solid(0x6BB84A, 0.9f));
        // A faint highlight takes the place of Shine, so the stone looks dull beside the glossy
        // bubbles.
        d.Ellipse(m + new Vector2(-22, -20), 16, 8, VectorPaint.Solid(Color.White.WithAlpha(0.35f)));
    }

    private static void CubInBubble(VectorDrawing d, int tint)
    {
        var (light, dark) = Tints[tint];
        var m = d.Center;
        d.Circle(m, 74, VectorPaint.Stroke(Darker(Color.Hex(dark)), 5f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        // Unlike BubbleBody, this fill is partly see-through, at 0.75 in the light part and 0.8 in
        // the dark part, so whatever lies behind the bubble shows a little.
        d.Circle(m, 74, VectorPaint.Radial(m - new Vector2(22, 26), 110, Color.Hex(light, 0.75f), Color.Hex(dark, 0.8f)));
        OtterFace(d, m + new Vector2(0, 6), 44f);
        Shine(d);
    }

    /// <summary>A round otter-cub face: ears, cream muzzle, button nose, whiskers and a happy look.</summary>
    private static void OtterFace(VectorDrawing d, Vector2 m, float r)
    {
        // Sizes and offsets below are fractions of r, the head's radius, so one drawing serves
        // faces from 34 to 46 pixels. The ears stick out furthest, to 0.8 + 0.28 = 1.08 times r on
        // each side; for the target icon that is about 50 of the 60 pixels available.
        var fur = Color.Hex(0x9A6A45);
        var furDark = Color.Hex(0x6E4A30);
        // The ears are painted before the head, which then covers their inner parts.
        d.Circle(m + new Vector2(-r * 0.8f, -r * 0.7f), r * 0.28f, VectorPaint.Solid(furDark));
        d.Circle(m + new Vector2(r * 0.8f, -r * 0.7f), r * 0.28f, VectorPaint.Solid(furDark));
        d.Circle(m, r, VectorPaint.Radial(m - new Vector2(r * 0.3f, r * 0.4f), r * 1.5f, Color.Hex(0xB98660), fur));
        d.Ellipse(m + new Vector2(0, r * 0.35f), r * 0.62f, r * 0.45f, VectorPaint.Solid(0xF3DEC4));
        d.Circle(m + new Vector2(-r * 0.36f, -r * 0.12f), r * 0.13f, VectorPaint.Solid(s_ink));
        d.Circle(m + new Vector2(r * 0.36f, -r * 0.12f), r * 0.13f, VectorPaint.Solid(s_ink));
        // Both glints are moved 0.04 r to the right of their pupil and 0.05 r up. They are not
        // mirrored like the rest of the face, so both eyes catch light from the same side.
        d.Circle(m + new Vector2(-r * 0.32f, -r * 0.17f), r * 0.05f, VectorPaint.Solid(Color.White));
        d.Circle(m + new Vector2(r * 0.40f, -r * 0.17f), r * 0.05f, VectorPaint.Solid(Color.White));
        d.Ellipse(m + new Vector2(0, r * 0.18f), r * 0.17f, r * 0.12f, VectorPaint.Solid(0x3B2A2A));
        d.Path(new VectorPath().MoveTo(m.X - r * 0.18f, m.Y + r * 0.42f).QuadTo(m.X, m.Y + r * 0.58f, m.X + r * 0.18f, m.Y + r * 0.42f), VectorPaint.Stroke(s_ink, r * 0.07f));
        d.Circle(m + new Vector2(-r * 0.62f, r * 0.2f), r * 0.12f, VectorPaint.Solid(0xFF9CB0, 0.6f));
        d.Circle(m + new Vector2(r * 0.62f, r * 0.2f), r * 0.12f, VectorPaint.Solid(0xFF9CB0, 0.6f));
        var whisker = VectorPaint.Stroke(Color.Hex(0x3B2A2A, 0.6f), r * 0.04f);
        // Takes the values -1 and 1 only, to mirror the two whiskers onto the left and right
        // cheeks.
        for (int k = -1; k <= 1; k += 2)
        {
            d.Line(m + new Vector2(k * r * 0.3f, r * 0.3f), m + new Vector2(k * r * 0.85f, r * 0.22f), whisker);
            d.Line(m + new Vector2(k * r * 0.3f, r * 0.38f), m + new Vector2(k * r * 0.82f, r * 0.42f), whisker);
        }
    }

    private static void PowerBubble(VectorDrawing d, OtterpopPowerups power)
    {
        var m = d.Center;
        switch (power)
        {
            case OtterpopPowerups.FIRE:
                BubbleBody(d, Color.Hex(0xFFE08A), Color.Hex(0xE8502A));
                FlameShape(d, m + new Vector2(0, 10), 1.0f);
                break;
            case OtterpopPowerups.GROW:
                BubbleBody(d, Color.Hex(0xD8F7B0), Color.Hex(0x4FAE48));
                // The stem comes first so that the leaves cover it where they join.
                d.Line(m + new Vector2(0, 44), m + new Vector2(0, -10), VectorPaint.Stroke(Color.Hex(0x2F7A2A), 8f));
                LeafShape(d, m + new Vector2(-20, -10), 30f, -40f);
                LeafShape(d, m + new Vector2(20, -26), 30f, 40f);
                break;
            case OtterpopPowerups.WATER:
                BubbleBody(d, Color.Hex(0xC8EEFF), Color.Hex(0x2A8FD8));
                var drop = new VectorPath().MoveTo(m.X, m.Y - 46).CubicTo(m.X + 10, m.Y - 20, m.X + 34, m.Y, m.X + 30, m.Y + 20)
                    .CubicTo(m.X + 26, m.Y + 44, m.X - 26, m.Y + 44, m.X - 30, m.Y + 20).CubicTo(m.X - 34, m.Y, m.X - 10, m.Y - 20, m.X, m.Y - 46).Close();
                d.Path(drop, VectorPaint.Stroke(Color.White, 6f));
                // Both gradient points have x = 0, so the colour changes only with height. The
                // curve's lowest point is 38 below the middle, and the gradient ends at 40, just
                // past it.
                d.Path(drop, VectorPaint.Linear(new Vector2(0, m.Y - 46), new Vector2(0, m.Y + 40), Color.Hex(0xE8F8FF), Color.Hex(0x6EC3FF)));
                break;
            // Takes any power other than the three above, so a newly added one would show the
            // triple bubble until it gets a case of its own.
            default:
                BubbleBody(d, Color.Hex(0xFFD6F2), Color.Hex(0xC04FB8));
                for (int k = 0; k < 3; k++)
                {
                    // Gives -90, 30 and 150 degrees, so one small bubble sits on top and two
                    // below. At 28 pixels from their common middle they are about 48.5 apart,
                    // enough for circles of radius 20 and their outlines not to touch.
                    float a = MathF.PI * (-0.5f + k * 2f / 3f);
                    var p = m + new Vector2(MathF.Cos(a) * 28, MathF.Sin(a) * 28 + 4);
                    d.Circle(p, 20, VectorPaint.Stroke(Color.White, 5f));
                    d.Circle(p, 20, VectorPaint.Radial(p - new Vector2(6, 6), 26, Color.White, Color.Hex(0xFFB0E8)));
                }
                break;
        }
        Shine(d);
    }

    private static void IceBubble(VectorDrawing d, int hitsLeft)
    {
        var m = d.Center;
        BubbleBody(d, Color.Hex(0xF2FBFF), Color.Hex(0x8CC8E8));
        // Frost facets; each hit taken leaves a crack.
        var facet = VectorPaint.Stroke(Color.White.WithAlpha(0.8f), 4f);
        d.Line(m + new Vector2(-40, -30), m + new Vector2(0, 0), facet);
        d.Line(m + new Vector2(40, -30), m + new Vector2(0, 0), facet);
        d.Line(m + new Vector2(0, 56), m + new Vector2(0, 0), facet);
        var crack = VectorPaint.Stroke(Color.Hex(0x3D6E94), 5f);
        // The two tests add up: 3 hits left shows no crack, 2 shows the first, and 1 shows both.
        if (hitsLeft <= 2)
            d.Path(new VectorPath().MoveTo(m.X - 56, m.Y + 10).LineTo(m.X - 30, m.Y + 18).LineTo(m.X - 14, m.Y + 4).LineTo(m.X + 8, m.Y + 24), crack);
        if (hitsLeft <= 1)
            d.Path(new VectorPath().MoveTo(m.X + 52, m.Y - 30).LineTo(m.X + 30, m.Y - 12).LineTo(m.X + 40, m.Y + 10).LineTo(m.X + 18, m.Y + 36), crack);
        // One dot for each hit left, 24 pixels apart and centred: 3 gives -24, 0 and 24, and 2
        // gives -12 and 12. The division must be by 2f, since whole-number division would place
        // two dots at 0 and 24.
        for (int k = 0; k < hitsLeft; k++)
            d.Circle(m + new Vector2((k - (hitsLeft - 1) / 2f) * 24, -50), 7, VectorPaint.Solid(0x5AA8DC));
        Shine(d);
    }

    // ---- the river ----

    private static void River(VectorDrawing d)
    {
        // Colours and stops are matched by position, so both lists must stay the same length.
        // Stops are fractions of the 960-pixel height: 0.35 lies at y = 336.
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0xBFE6FF), Color.Hex(0xDDF3FF), Color.Hex(0xA8DCC8), Color.Hex(0x5FB6D8), Color.Hex(0x3E96C8)], [0f, 0.35f, 0.62f, 0.8f, 1f]));
        // Far hills and a bank of reeds behind the water.
        d.Path(new VectorPath().MoveTo(0, 560).QuadTo(120, 470, 260, 540).QuadTo(400, 460, 540, 530).LineTo(540, 640).LineTo(0, 640).Close(), VectorPaint.Solid(0x9ED68A));
        d.Path(new VectorPath().MoveTo(0, 610).QuadTo(200, 560, 540, 600).LineTo(540, 700).LineTo(0, 700).Close(), VectorPaint.Solid(0x7CC46E));
        for (int k = 0; k < 14; k++)
        {
            // Remainders stand in for chance, so the reeds look uneven yet come out the same on
            // every drawing. Heights run from 50 to 89, and the last reed stands at x = 12 + 520 +
            // 6 = 538, still inside the 540-pixel width.
            float x = 12 + k * 40 + (k % 3) * 6;
            float h = 50 + (k * 37 % 40);
            d.Path(new VectorPath().MoveTo(x, 700).QuadTo(x - 6, 700 - h * 0.6f, x + 2, 700 - h), VectorPaint.Stroke(Color.Hex(0x4F9E4A), 5f));
            if (k % 2 == 0) d.Ellipse(new Vector2(x + 2, 700 - h), 5, 13, VectorPaint.Solid(0x8A5A3A));
        }
        // Painted after the hills and reeds, so the water's edge at y = 700 cuts cleanly across
        // their feet.
        d.Rectangle(new Rect(0, 700, 540, 260), VectorPaint.Linear(new Vector2(0, 700), new Vector2(0, 960), Color.Hex(0x6CC4E8), Color.Hex(0x2F86C0)));
        // Ripples on the water.
        var ripple = VectorPaint.Stroke(Color.White.WithAlpha(0.35f), 4f);
        for (int k = 0; k < 9; k++)
        {
            // Scatters the ripples by remainders as well. For k = 5 this gives x = 40 + 85 = 125
            // and y = 740 + 65 = 805. The nine centres fall between x = 40 and 492, so ripples 30
            // pixels to either side stay in the picture; check this again if the count changes.
            float x = 40 + (k * 113) % 480, y = 740 + (k * 53) % 200;
            d.Path(new VectorPath().MoveTo(x - 30, y).QuadTo(x, y - 8, x + 30, y), ripple);
        }
        // Clouds in the sky.
        foreach (var (x, y, s) in new[] { (90f, 90f, 1f), (400f, 160f, 0.8f), (260f, 300f, 0.6f) })
        {
            var cloud = VectorPaint.Solid(Color.White.WithAlpha(0.85f));
            d.Ellipse(new Vector2(x, y), 60 * s, 24 * s, cloud);
            d.Circle(new Vector2(x - 22 * s, y - 16 * s), 24 * s, cloud);
            d.Circle(new Vector2(x + 18 * s, y - 20 * s), 30 * s, cloud);
        }
    }

    private static void RaftWithOtter(VectorDrawing d)
    {
        // The otter floats on its back behind a little log raft, paws up to hold the next bubble.
        var body = Color.Hex(0x9A6A45);
        d.Ellipse(new Vector2(150, 150), 140, 22, VectorPaint.Solid(0x2F86C0, 0.5f));
        d.Ellipse(new Vector2(150, 96), 86, 44, VectorPaint.Radial(new Vector2(130, 80), 100, Color.Hex(0xB98660), body));
        d.Ellipse(new Vector2(150, 88), 54, 26, VectorPaint.Solid(0xF3DEC4));
        d.Circle(new Vector2(96, 66), 14, VectorPaint.Solid(body));
        d.Circle(new Vector2(204, 66), 14, VectorPaint.Solid(body));
        OtterFace(d, new Vector2(150, 118), 34f);
        for (int k = 0; k < 4; k++)
        {
            // Logs 62 wide at steps of 66 leave gaps of 4 and end at x = 280, where the rope below
            // also ends. They are painted after the otter and cover what lies behind them from y =
            // 124 down.
            var r = new Rect(20 + k * 66, 124, 62, 34);
            d.RoundRect(r, 16, VectorPaint.Stroke(Color.Hex(0x5A3A22), 4f));
            d.RoundRect(r, 16, VectorPaint.Linear(new Vector2(0, 124), new Vector2(0, 158), Color.Hex(0xC9925A), Color.Hex(0x8A5A32)));
            d.Circle(new Vector2(r.x + 50, 141), 8, VectorPaint.Stroke(Color.Hex(0x6E4A30), 3f));
        }
        d.Line(new Vector2(20, 141), new Vector2(280, 141), VectorPaint.Stroke(Color.Hex(0xE8D4A0), 3f));
    }

    private static void LilyPadDrawing(VectorDrawing d)
    {
        var m = d.Center;
        // The outline starts in the middle, runs round the pad and closes back to the middle. The
        // gap between its two ends on the right edge forms the notch of the leaf.
        var pad = new VectorPath().MoveTo(m).LineTo(m.X + 70, m.Y - 10)
            .CubicTo(m.X + 80, m.Y + 40, m.X - 60, m.Y + 60, m.X - 74, m.Y + 6)
            .CubicTo(m.X - 80, m.Y - 40, m.X + 40, m.Y - 56, m.X + 64, m.Y - 26).Close();
        d.Path(pad, VectorPaint.Stroke(Color.Hex(0x2F7A2A), 5f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Path(pad, VectorPaint.Radial(m - new Vector2(10, 10), 90, Color.Hex(0xA8E87A), Color.Hex(0x4FA83A)));
        for (int k = 0; k < 5; k++)
        {
            // Angles of 54, 117, 180, 243 and 306 degrees keep the veins clear of the notch, which
            // opens just above the rightward direction. The shorter reach in y, 30 against 50,
            // follows the flattened pad.
            float a = MathF.PI * (0.3f + k * 0.35f);
            d.Line(m, m + new Vector2(MathF.Cos(a) * 50, MathF.Sin(a) * 30), VectorPaint.Stroke(Color.Hex(0x3E8E34, 0.6f), 3f));
        }
    }

    private static void Log(VectorDrawing d)
    {
        // A corner radius of 25 is half the height of 50, which makes the ends fully round.
        d.RoundRect(new Rect(4, 10, 792, 50), 25, VectorPaint.Stroke(Color.Hex(0x5A3A22), 6f).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.RoundRect(new Rect(4, 10, 792, 50), 25, VectorPaint.Linear(new Vector2(0, 10), new Vector2(0, 60), Color.Hex(0xC9925A), Color.Hex(0x7A4E2A)));
        var grain = VectorPaint.Stroke(Color.Hex(0x6E4A30, 0.6f), 3f);
        for (int k = 0; k < 7; k++) d.Line(new Vector2(40 + k * 110, 26), new Vector2(110 + k * 110, 26), grain);
        // This row starts at 90 with steps of 115, against 40 and 110 for the row above, so the
        // grain lines do not stand directly under one another.
        for (int k = 0; k < 6; k++) d.Line(new Vector2(90 + k * 115, 44), new Vector2(150 + k * 115, 44), grain);
        // Tufts of moss and a little leaf here and there.
        for (int k = 0; k < 5; k++) d.Ellipse(new Vector2(70 + k * 160, 14), 26, 9, VectorPaint.Solid(0x6BB84A));
    }

    private static void OtterCub(VectorDrawing d)
    {
        var body = Color.Hex(0x9A6A45);
        d.Ellipse(new Vector2(70, 112), 40, 32, VectorPaint.Radial(new Vector2(60, 100), 50, Color.Hex(0xB98660), body));
        d.Ellipse(new Vector2(70, 118), 24, 20, VectorPaint.Solid(0xF3DEC4));
        d.Ellipse(new Vector2(34, 100), 10, 16, VectorPaint.Solid(body));
        d.Ellipse(new Vector2(106, 100), 10, 16, VectorPaint.Solid(body));
        d.Path(new VectorPath().MoveTo(100, 134).QuadTo(134, 140, 128, 112), VectorPaint.Stroke(body, 12f));
        // Comes last, so the head overlaps the top of the body.
        OtterFace(d, new Vector2(70, 58), 42f);
    }

    private static void LeafParachute(VectorDrawing d)
    {
        // One broad curve forms the top, and three shallow ones form the scalloped lower edge,
        // meeting at x = 146 and x = 74.
        var canopy = new VectorPath().MoveTo(10, 80).CubicTo(20, 10, 200, 10, 210, 80).QuadTo(165, 66, 146, 80).QuadTo(110, 64, 74, 80).QuadTo(40, 66, 10, 80).Close();
        d.Path(canopy, VectorPaint.Stroke(Color.Hex(0x2F7A2A), 5f).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Path(canopy, VectorPaint.Linear(new Vector2(0, 20), new Vector2(0, 80), Color.Hex(0xC8F08A), Color.Hex(0x5AB848)));
        d.Path(new VectorPath().MoveTo(110, 22).QuadTo(108, 50, 110, 78), VectorPaint.Stroke(Color.Hex(0x3E8E34), 4f));
        var cord = VectorPaint.Stroke(Color.Hex(0xFFF6E0), 3f);
        d.Line(new Vector2(14, 80), new Vector2(90, 166), cord);
        d.Line(new Vector2(206, 80), new Vector2(130, 166), cord);
        d.Line(new Vector2(110, 80), new Vector2(110, 166), cord);
    }

    // ---- effects ----

    private static void PopBurst(VectorDrawing d)
    {
        var m = d.Center;
        d.Circle(m, 60, VectorPaint.Stroke(Color.White.WithAlpha(0.9f), 8f));
        for (int k = 0; k < 8; k++)
        {
            // Eight steps of 45 degrees. The dots reach 80 + 9 = 89 pixels from the middle, inside
            // the half-width of 100.
            float a = MathF.PI * k / 4f;
            var p = m + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 80;
            d.Circle(p, 9, VectorPaint.Solid(Color.White.WithAlpha(0.9f)));
        }
    }

    /// <summary>
    /// Draws a flame around m, with offsets multiplied by s, so the powerup bubble and the flame
    /// effect share one shape. It reaches 56 s above m and about 44 s below, and the gradient spans
    /// the same distance.
    /// </summary>
    private static void FlameShape(VectorDrawing d, Vector2 m, float s)
    {
        var outer = new VectorPath().MoveTo(m.X, m.Y - 56 * s).CubicTo(m.X + 14 * s, m.Y - 30 * s, m.X + 44 * s, m.Y - 10 * s, m.X + 36 * s, m.Y + 24 * s)
            .CubicTo(m.X + 30 * s, m.Y + 50 * s, m.X - 30 * s, m.Y + 50 * s, m.X - 36 * s, m.Y + 24 * s)
            .CubicTo(m.X - 42 * s, m.Y, m.X - 20 * s, m.Y - 20 * s, m.X - 12 * s, m.Y - 34 * s).QuadTo(m.X - 4 * s, m.Y - 18 * s, m.X, m.Y - 56 * s).Close();
        d.Path(outer, VectorPaint.Linear(new Vector2(0, m.Y - 56 * s), new Vector2(0, m.Y + 44 * s), Color.Hex(0xFFD23A), Color.Hex(0xFF5A1E)));
        d.Ellipse(m + new Vector2(0, 22 * s), 16 * s, 22 * s, VectorPaint.Solid(0xFFF6B0));
    }

    /// <summary>
    /// At 1.3 the tip is at y = 96 - 72.8 = 23.2 and the base near 153, so the flame fits the
    /// 160-pixel height; m is below the middle because the flame reaches further up than down.
    /// </summary>
    private static void FlameDrawing(VectorDrawing d) => FlameShape(d, new Vector2(60, 96), 1.3f);

    private static void LeafShape(VectorDrawing d, Vector2 m, float r, float angle)
    {
        // Rotation is in degrees around the leaf's own middle. Save and Restore keep it from
        // leaking into later drawing, which matters in the GROW bubble, where two leaves and then
        // Shine follow one another.
        d.Save();
        d.Rotate(angle, m);
        // r is half the leaf's length. The control points lie 0.8 r off the axis, but such a curve
        // goes only halfway to them, so the leaf is 0.4 r wide on each side: 24 pixels for r = 60.
        var leaf = new VectorPath().MoveTo(m.X - r, m.Y).QuadTo(m.X, m.Y - r * 0.8f, m.X + r, m.Y).QuadTo(m.X, m.Y + r * 0.8f, m.X - r, m.Y).Close();
        d.Path(leaf, VectorPaint.Solid(0x7ACC48));
        d.Line(m - new Vector2(r * 0.8f, 0), m + new Vector2(r * 0.8f, 0), VectorPaint.Stroke(Color.Hex(0x2F7A2A), 3f));
        d.Restore();
    }

    private static void LeafDrawing(VectorDrawing d)
    {
        var m = d.Center;
        LeafShape(d, m, 60f, -30f);
    }

    private static void WaveDrawing(VectorDrawing d)
    {
        // The edge turns back from x = 154 to 104 before running down to the base, and this hollow
        // makes the curl of the wave.
        var crest = new VectorPath().MoveTo(6, 110).QuadTo(20, 30, 90, 20).QuadTo(150, 14, 154, 56).QuadTo(120, 40, 104, 62).QuadTo(96, 90, 154, 110).Close();
        d.Path(crest, VectorPaint.Linear(new Vector2(0, 20), new Vector2(0, 110), Color.Hex(0xE8F8FF), Color.Hex(0x3E96C8)));
        d.Path(new VectorPath().MoveTo(30, 96).QuadTo(40, 50, 90, 36), VectorPaint.Stroke(Color.White.WithAlpha(0.8f), 5f));
    }

    private static void SwapArrows(VectorDrawing d)
    {
        var m = d.Center;
        var arrow = VectorPaint.Stroke(Color.White, 9f).WithShadow(new Vector2(0, 3), 2f, s_shadow);
        d.Path(new VectorPath().MoveTo(m.X - 40, m.Y - 6).QuadTo(m.X - 30, m.Y - 44, m.X + 18, m.Y - 38), arrow);
        d.Polygon([m + new Vector2(12, -54), m + new Vector2(40, -36), m + new Vector2(12, -20)], VectorPaint.Solid(Color.White));
        // This arrow is the first one turned by half a circle, with both signs of each offset
        // flipped. A change to one arrow needs the same flipped change in the other.
        d.Path(new VectorPath().MoveTo(m.X + 40, m.Y + 6).QuadTo(m.X + 30, m.Y + 44, m.X - 18, m.Y + 38), arrow);
        d.Polygon([m + new Vector2(-12, 54), m + new Vector2(-40, 36), m + new Vector2(-12, 20)], VectorPaint.Solid(Color.White));
    }

    private static void PotDrawing(VectorDrawing d)
    {
        var basket = new VectorPath().MoveTo(20, 40).LineTo(180, 40).LineTo(160, 150).LineTo(40, 150).Close();
        d.Path(basket, VectorPaint.Stroke(Color.Hex(0x5A3A22), 6f));
        d.Path(basket, VectorPaint.Linear(new Vector2(0, 40), new Vector2(0, 150), Color.Hex(0xE8B878), Color.Hex(0xA8743E)));
        // Each band is 4 pixels shorter at both ends than the one above, to follow the narrowing
        // sides. The basket's left edge is at about 24.7 for the first band and 37.8 for the last,
        // so bands starting at 28 and 40 stay inside.
        for (int k = 0; k < 4; k++) d.Line(new Vector2(28 + k * 4, 66 + k * 24), new Vector2(172 - k * 4, 66 + k * 24), VectorPaint.Stroke(Color.Hex(0x8A5A32), 4f));
        // The rim is painted last and hides the basket's top edge at y = 40.
        d.RoundRect(new Rect(10, 28, 180, 20), 10, VectorPaint.Solid(0x8A5A32));
    }
}
