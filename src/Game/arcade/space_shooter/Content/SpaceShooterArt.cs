/*
 * Paints the game's pictures from vector shapes and registers them by name in the shared sprite
 * kit, so other code needs only the names and sizes given here. Install hands the kit one painter
 * per picture, together with its pixel size, pivot and pixels per unit. The painters work in
 * canvas pixels with y pointing down and build each picture from back to front, so the order of
 * calls decides what covers what. Outlined, Vertical and Gloss give the pictures their common
 * look. ShipOutline reads the same ship table as DrawShip, which ties collision shapes to wing
 * styles.
 */
namespace Game.Arcade.SpaceShooter.Content;

/// <summary>
/// The space shooter's pictures, in the home's cartoon style (dark outlines, soft gradients, a glossy highlight):
/// ten ships, the four aliens by strength, three bullets, the pickups and projectiles, sparks, the night sky and
/// the glass helmet of the cat pilot. The play area is 27 x 48 world units, 40 screen pixels a unit; pictures are
/// drawn at twice that and scaled down.
/// </summary>
public static class SpaceShooterArt
{
    public const string Background = "DurarOdiSpace";
    public const string Gun = "DurarOdiGun";
    public const string PickupGuns = "DurarOdiPickGuns";
    public const string PickupMissile = "DurarOdiPickMissile";
    public const string PickupBomb = "DurarOdiPickBomb";
    public const string PickupLaser = "DurarOdiPickLaser";
    public const string Missile = "DurarOdiMissile";
    public const string Bomb = "DurarOdiBomb";
    public const string Laser = "DurarOdiLaser";
    public const string Spark = "DurarOdiSpark";
    public const string Puff = "DurarOdiPuff";
    public const string Helmet = "DurarOdiHelmet";
    public const string Sunburst = "DurarOdiSunburst";
    public const string StarDust = "DurarOdiStarDust";

    /// <summary>The alien pictures' radius in world units at size 1; the ball's collider has the same radius.</summary>
    public const float AlienRadius = 3.6f;

    /// <summary>A ship picture's side in world units.</summary>
    public const float ShipSize = 5f;

    /// <summary>
    /// World size is pixels divided by this: a 400-pixel ship is 400 / 80 = 5 units, which is
    /// ShipSize. Changing it alone would resize the pictures and the outlines but leave ShipSize
    /// and AlienRadius as they are.
    /// </summary>
    private const float Ppu = 80f;

    private static readonly Color s_ink = Color.Hex(0x3B2E4A);
    /// <summary>
    /// Mostly transparent, so the shadow darkens whatever lies behind it instead of covering it.
    /// </summary>
    private static readonly Color s_shadow = new(0.08f, 0.04f, 0.16f, 0.45f);

    /// <summary>Each ship's look: hull colours, wing style, nose style and stripe.</summary>
    private readonly record struct ShipLook(uint Light, uint Dark, uint Wing, int Wings, int Nose, bool Stripe, uint Flame);

    /// <summary>
    /// The position in this table is the ship's index in ShipSprite and ShipOutline, so reordering
    /// rows changes which ship an index shows. The first nine rows use each pairing of three wing
    /// styles and three noses once; the tenth repeats wing 2 with nose 0 in other colours.
    /// </summary>
    private static readonly ShipLook[] s_ships =
    [
        new(0xFFC1D9, 0xF27BA8, 0xFF92BD, 0, 0, false, 0xFFB347),
        new(0xC9F5DE, 0x55C795, 0x7EDCB2, 1, 0, true, 0xFFB347),
        new(0xC7E6FF, 0x4E9DE8, 0x7AB8F5, 0, 1, false, 0x9BE7FF),
        new(0xE5D5FF, 0x9A6FE0, 0xB892F2, 2, 0, true, 0xFF9BE0),
        new(0xFFDDB0, 0xF08A2C, 0xFFB25C, 1, 1, true, 0xFFE066),
        new(0xFFF2A8, 0xE8B920, 0xFFD84D, 2, 1, false, 0xFF8A5C),
        new(0xE0C8FF, 0x6B3FC2, 0x9466E0, 0, 2, true, 0x7DF9FF),
        new(0xFFC4C0, 0xE04848, 0xF27A6E, 1, 2, false, 0xFFE066),
        new(0xC4F4F2, 0x2EA8A8, 0x62CCC8, 2, 2, true, 0xB8FFF6),
        new(0xFFF0B8, 0xD99A1E, 0xF5C242, 2, 0, true, 0xFF6BD6),
    ];

    /// <summary>
    /// The invariant culture keeps the name the same under every locale, so lookups match what
    /// Install registered. The index is not wrapped: 12 gives "DurarOdiShip12", a name Install does
    /// not define.
    /// </summary>
    public static string ShipSprite(int index) => "DurarOdiShip" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static readonly object s_lock = new();
    private static bool s_installed;

    /// <summary>Defines every picture in the shared kit, once per process.</summary>
    public static void Install()
    {
        // Testing and setting the flag under one lock lets a single caller through, even when two
        // threads arrive together.
        lock (s_lock)
        {
            if (s_installed) return;
            s_installed = true;
        }
        var kit = SpriteKit.Shared;
        var centre = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < s_ships.Length; i++)
        {
            // The lambda captures this per-iteration copy. Capturing i instead would make a
            // painter that runs after the loop read index 10, past the end of the table.
            var look = s_ships[i];
            kit.Define(ShipSprite(i), 400, 400, d => DrawShip(d, look), centre, Ppu);
        }
        // The side is the diameter in pixels: 3.6 * 2 * 80 = 576. The cast truncates, so a radius
        // that gives a fractional side loses the fraction.
        int alienSide = (int)(AlienRadius * 2f * Ppu);
        kit.Define(DurarOdiSpriteManager.Alien4, alienSide, alienSide, d => DrawAlien(d, 4), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Alien3, alienSide, alienSide, d => DrawAlien(d, 3), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Alien2, alienSide, alienSide, d => DrawAlien(d, 2), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Alien1, alienSide, alienSide, d => DrawAlien(d, 1), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Bullet1, 40, 72, d => DrawBullet(d, 0xFF7EB6, 0xFFE1F0), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Bullet2, 40, 72, d => DrawBullet(d, 0xFFC53D, 0xFFF6C9), centre, Ppu);
        kit.Define(DurarOdiSpriteManager.Bullet3, 40, 72, d => DrawBullet(d, 0x4FD8FF, 0xE0FAFF), centre, Ppu);
        // The gun is the only picture whose pivot is not its centre, so it is placed and turned
        // about a different point from the others.
        kit.Define(Gun, 64, 96, DrawGun, new Vector2(0.5f, 0.3f), Ppu);
        kit.Define(PickupGuns, 160, 160, d => DrawPickup(d, 0x8CF0B0, DrawGunsIcon), centre, Ppu);
        kit.Define(PickupMissile, 160, 160, d => DrawPickup(d, 0xFFB0C8, DrawMissileIcon), centre, Ppu);
        kit.Define(PickupBomb, 160, 160, d => DrawPickup(d, 0xFFD37A, DrawBombIcon), centre, Ppu);
        kit.Define(PickupLaser, 160, 160, d => DrawPickup(d, 0x9FE4FF, DrawLaserIcon), centre, Ppu);
        kit.Define(Missile, 112, 256, DrawMissile, centre, Ppu);
        kit.Define(Bomb, 200, 200, DrawBomb, centre, Ppu);
        kit.Define(Laser, 112, 800, DrawLaser, centre, Ppu);
        kit.Define(Spark, 64, 64, DrawSpark, centre, Ppu);
        kit.Define(Puff, 64, 64, DrawPuff, centre, Ppu);
        kit.Define(StarDust, 16, 16, DrawStarDust, centre, Ppu);
        // The helmet and the sunburst use 100 pixels per unit, so each is 5.12 units wide.
        kit.Define(Helmet, 512, 512, DrawHelmet, centre, 100f);
        kit.Define(Sunburst, 512, 512, DrawSunburst, centre, 100f);
        // At 20 pixels per unit, 540 x 960 pixels cover exactly the 27 x 48 unit play area. Both
        // numbers must change together, or the sky no longer fits.
        kit.Define(Background, 540, 960, DrawBackground, centre, 20f);
    }

    /// <summary>
    /// A ship's collider outline in world units about its centre: nose, shoulders, wing tips and tail, convex and
    /// inside the picture.
    /// </summary>
    public static Vector2[] ShipOutline(int index)
    {
        // The remainder wraps large indexes, so 12 uses row 2. A negative index fails unless it is
        // a multiple of ten.
        var look = s_ships[index % s_ships.Length];
        // These half-spans repeat the ones in DrawShip; change both together, or the collider
        // stops matching the drawn wings. The nose style plays no part in the outline.
        float wing = look.Wings switch { 0 => 150f, 1 => 165f, _ => 175f };
        Vector2[] design =
        [
            new(200, 30), new(262, 120), new(200 + wing, 280), new(200 + wing * 0.7f, 340),
            new(200 - wing * 0.7f, 340), new(200 - wing, 280), new(138, 120),
        ];
        var points = new Vector2[design.Length];
        // Moves the origin to the picture's centre (200, 200), flips y because the canvas runs
        // down and the world runs up, and scales to units. With a wing of 150, the right wing tip
        // (350, 280) becomes (1.875, -1).
        for (int i = 0; i < design.Length; i++) points[i] = new Vector2((design[i].X - 200f) / Ppu, (200f - design[i].Y) / Ppu);
        return points;
    }

    // ---- helpers ----

    private static VectorPaint Shadowed(VectorPaint p) => p.WithShadow(new Vector2(0, 6), 5f, s_shadow);

    /// <summary>
    /// Only the y values of the two points differ, so colour a sits at the top edge and b at the
    /// bottom edge, with no change from left to right.
    /// </summary>
    private static VectorPaint Vertical(float top, float bottom, uint a, uint b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), Color.Hex(a), Color.Hex(b));

    /// <summary>
    /// Strokes first and fills second, so the fill covers the inner half of the line: a width of 9
    /// shows about 4.5 outside the shape. Only the stroke carries the shadow, which keeps the
    /// shadow from falling on the fill. A translucent fill lets the inner half show through.
    /// </summary>
    private static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 9f)
    {
        d.Path(path, Shadowed(VectorPaint.Stroke(s_ink, width)));
        d.Path(path, fill);
    }

    /// <summary>
    /// A white ellipse that fades from the given alpha at its top edge to nothing at its bottom
    /// edge. It is drawn after the surface it should shine on.
    /// </summary>
    private static void Gloss(VectorDrawing d, Vector2 c, float rx, float ry, float alpha = 0.55f) =>
        d.Ellipse(c, rx, ry, VectorPaint.Linear(new Vector2(0, c.Y - ry), new Vector2(0, c.Y + ry),
            Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f)));

    private static VectorPath Circle(Vector2 c, float r) => new VectorPath().AddCircle(c, r);

    // ---- ships ----

    private static void DrawShip(VectorDrawing d, ShipLook s)
    {
        // Flame first, under the hull.
        var flame = new VectorPath().MoveTo(170, 330).QuadTo(200, 420, 230, 330).Close();
        // The curve's control point is at y 420, but the curve itself reaches only 375, halfway
        // between 330 and 420. The gradient ends at 400, so the tip still keeps about a third of
        // the flame's colour.
        d.Path(flame, VectorPaint.Linear(new Vector2(0, 330), new Vector2(0, 400), Color.Hex(s.Flame), Color.Hex(s.Flame, 0f)).Blurred(3f));
        d.Path(new VectorPath().MoveTo(184, 330).QuadTo(200, 385, 216, 330).Close(), VectorPaint.Solid(0xFFFBE8, 0.9f));

        // Half the wing span in pixels from the centre line x = 200; ShipOutline uses the same
        // three values.
        float wing = s.Wings switch { 0 => 150f, 1 => 165f, _ => 175f };
        // Each style is one path with two closed shapes mirrored about x = 200, so one Outlined
        // call draws both wings. An edit to one side needs the mirrored edit on the other: x
        // becomes 400 - x.
        VectorPath wings = s.Wings switch
        {
            0 => new VectorPath().MoveTo(170, 170).QuadTo(200 - wing - 10, 260, 200 - wing, 300).QuadTo(110, 320, 170, 300).Close()
                .MoveTo(230, 170).QuadTo(200 + wing + 10, 260, 200 + wing, 300).QuadTo(290, 320, 230, 300).Close(),
            1 => new VectorPath().MoveTo(165, 190).LineTo(200 - wing, 290).LineTo(200 - wing + 20, 330).LineTo(170, 305).Close()
                .MoveTo(235, 190).LineTo(200 + wing, 290).LineTo(200 + wing - 20, 330).LineTo(230, 305).Close(),
            _ => new VectorPath().MoveTo(168, 150).CubicTo(80, 180, 200 - wing, 240, 200 - wing, 320).QuadTo(130, 300, 170, 310).Close()
                .MoveTo(232, 150).CubicTo(320, 180, 200 + wing, 240, 200 + wing, 320).QuadTo(270, 300, 230, 310).Close(),
        };
        Outlined(d, wings, Vertical(150, 330, s.Wing, s.Dark));

        // Cat ears on the hull's shoulders.
        var ears = new VectorPath().MoveTo(150, 140).LineTo(150, 78).LineTo(188, 112).Close()
            .MoveTo(250, 140).LineTo(250, 78).LineTo(212, 112).Close();
        // The gradient runs from dark to wing colour, the reverse of the wings. The ears are drawn
        // before the hull, which then hides their lower corners.
        Outlined(d, ears, Vertical(78, 140, s.Dark, s.Wing), 8f);
        d.Path(new VectorPath().MoveTo(158, 122).LineTo(158, 96).LineTo(176, 112).Close()
            .MoveTo(242, 122).LineTo(242, 96).LineTo(224, 112).Close(), VectorPaint.Solid(0xFFB6CF));

        // The three noses differ mainly at the top, but all end at y 336, where the hull covers
        // the start of the flame and the nozzle overlaps its edge.
        VectorPath hull = s.Nose switch
        {
            0 => new VectorPath().MoveTo(200, 34).CubicTo(268, 60, 272, 200, 250, 336).LineTo(150, 336).CubicTo(128, 200, 132, 60, 200, 34).Close(),
            1 => new VectorPath().MoveTo(200, 24).LineTo(246, 100).CubicTo(262, 180, 258, 260, 246, 336).LineTo(154, 336)
                .CubicTo(142, 260, 138, 180, 154, 100).Close(),
            _ => new VectorPath().MoveTo(200, 40).CubicTo(290, 50, 280, 230, 256, 336).LineTo(144, 336).CubicTo(120, 230, 110, 50, 200, 40).Close(),
        };
        // The gradient runs sideways, light on the left and dark on the right, which makes the
        // flat hull look round.
        Outlined(d, hull, VectorPaint.Linear(new Vector2(140, 0), new Vector2(262, 0), Color.Hex(s.Light), Color.Hex(s.Dark)));
        // The stripe bars run from x 130 to 270, wider than the hull, and rely on this clip to
        // follow its edge. The matching Restore must come before the dome and the nozzle, or they
        // would be clipped too.
        d.Save().Clip(hull);
        if (s.Stripe)
        {
            d.Rectangle(new Rect(130, 250, 140, 22), VectorPaint.Solid(s.Dark, 0.8f));
            d.Rectangle(new Rect(130, 282, 140, 10), VectorPaint.Solid(0xFFFFFF, 0.6f));
        }
        d.Ellipse(new Vector2(172, 200), 22, 120, VectorPaint.Solid(0xFFFFFF, 0.25f));
        d.Restore();

        // The cockpit: a glass dome with a paw print on it.
        var dome = Circle(new Vector2(200, 168), 40);
        Outlined(d, dome, VectorPaint.Radial(new Vector2(186, 150), 52, Color.Hex(0xE8FBFF), Color.Hex(0x6FC6F0), Color.Hex(0x2E78B8)), 7f);
        d.Circle(new Vector2(200, 180), 11, VectorPaint.Solid(0xFFFFFF, 0.7f));
        // Three toes at x 186, 200 and 214; the middle one is raised by 6 to form the arc of a paw
        // above the pad.
        for (int k = 0; k < 3; k++)
            d.Circle(new Vector2(186 + k * 14, 160 - (k == 1 ? 6 : 0)), 5.5f, VectorPaint.Solid(0xFFFFFF, 0.7f));
        Gloss(d, new Vector2(188, 148), 20, 11, 0.8f);

        // Engine nozzle.
        Outlined(d, new VectorPath().AddRoundRect(new Rect(166, 318, 68, 26), 10), Vertical(318, 344, 0x8A8FA8, 0x4C5068), 7f);
    }

    // ---- aliens: soft round critters drawn light, so the ball's tint colours them ----

    /// <summary>The aliens are designed on a 416-pixel canvas and scaled to the real one.</summary>
    private const float AlienDesign = 416f;

    /// <summary>
    /// Scales the whole design about the top left corner, here 576 / 416 or about 1.38. Width
    /// serves both axes because the canvas is square. With this step, AlienRadius can change
    /// without touching the coordinates below.
    /// </summary>
    private static void DrawAlien(VectorDrawing d, int kind)
    {
        d.Save().Scale(new Vector2(d.Width / AlienDesign, d.Width / AlienDesign), Vector2.Zero);
        DrawAlienDesign(d, kind);
        d.Restore();
    }

    /// <summary>
    /// Kind runs from 4, with one eye and a smile, to 1, with brows, fangs and a spiky body. Kinds
    /// 3 and up get antennae and the rest get horns, so each alien has exactly one of the two.
    /// </summary>
    private static void DrawAlienDesign(VectorDrawing d, int kind)
    {
        float w = AlienDesign;
        // The centre lies 6 below the middle, at (208, 214), which gives more room at the top for
        // horns and antennae. With a radius of 186 the round body ends at y 400 of 416, and the
        // rest is left for outline and shadow.
        var c = new Vector2(w / 2f, w / 2f + 6f);
        float r = w / 2f - 22f;
        // Antennae and horns behind the body.
        if (kind >= 3)
        {
            var stalks = new VectorPath().MoveTo(c.X - 40, c.Y - r + 30).QuadTo(c.X - 70, c.Y - r - 10, c.X - 80, c.Y - r - 20)
                .MoveTo(c.X + 40, c.Y - r + 30).QuadTo(c.X + 70, c.Y - r - 10, c.X + 80, c.Y - r - 20);
            // The wide dark stroke goes under a narrower light one, which leaves a rim of 2.5 on
            // each side. An open line has no fill, so Outlined would not give this look.
            d.Path(stalks, VectorPaint.Stroke(s_ink, 10f));
            d.Path(stalks, VectorPaint.Stroke(Color.Hex(0xF4F0FA), 5f));
            d.Circle(new Vector2(c.X - 80, c.Y - r - 20), 14, Shadowed(VectorPaint.Solid(s_ink)));
            d.Circle(new Vector2(c.X + 80, c.Y - r - 20), 14, Shadowed(VectorPaint.Solid(s_ink)));
            d.Circle(new Vector2(c.X - 80, c.Y - r - 20), 9, VectorPaint.Solid(0xFFF7B0));
            d.Circle(new Vector2(c.X + 80, c.Y - r - 20), 9, VectorPaint.Solid(0xFFF7B0));
        }
        if (kind <= 2)
        {
            var horns = new VectorPath().MoveTo(c.X - 90, c.Y - r + 40).LineTo(c.X - 70, c.Y - r - 28).LineTo(c.X - 40, c.Y - r + 14).Close()
                .MoveTo(c.X + 90, c.Y - r + 40).LineTo(c.X + 70, c.Y - r - 28).LineTo(c.X + 40, c.Y - r + 14).Close();
            Outlined(d, horns, Vertical(c.Y - r - 28, c.Y - r + 40, 0xFFFFFF, 0xD8D0E8), 8f);
        }
        VectorPath body = kind == 1 ? Spiky(c, r, 14) : Circle(c, r);
        // The light centre is shifted up and to the left, on the same side as the gloss added
        // last, so both suggest one light source.
        Outlined(d, body, VectorPaint.Radial(new Vector2(c.X - r * 0.35f, c.Y - r * 0.4f), r * 1.6f,
            Color.Hex(0xFFFFFF), Color.Hex(0xF1EDF7), Color.Hex(0xC9C0DA)), 11f);
        // The clip uses the same path as the body, so the belly patch cannot spill past the edge,
        // even between the spikes of kind 1.
        d.Save().Clip(body);
        // Freckles and a soft belly for the number.
        d.Ellipse(new Vector2(c.X, c.Y + r * 0.42f), r * 0.62f, r * 0.36f, VectorPaint.Solid(0xFFFFFF, 0.55f));
        d.Restore();

        // The faces hang from this line, about y 143 for a radius of 186. Moving it shifts eyes,
        // mouth, brows and blush together, above the belly patch that starts near y 225.
        float eyeY = c.Y - r * 0.38f;
        switch (kind)
        {
            case 4:
                Eye(d, new Vector2(c.X, eyeY), 40f);
                Smile(d, new Vector2(c.X, eyeY + 44), 22f);
                break;
            case 3:
                Eye(d, new Vector2(c.X - 42, eyeY), 28f);
                Eye(d, new Vector2(c.X + 42, eyeY), 28f);
                Smile(d, new Vector2(c.X, eyeY + 40), 26f);
                Blush(d, new Vector2(c.X - 80, eyeY + 34));
                Blush(d, new Vector2(c.X + 80, eyeY + 34));
                break;
            case 2:
                Eye(d, new Vector2(c.X - 52, eyeY + 6), 24f);
                Eye(d, new Vector2(c.X, eyeY - 18), 26f);
                Eye(d, new Vector2(c.X + 52, eyeY + 6), 24f);
                Fangs(d, new Vector2(c.X, eyeY + 44), 34f);
                break;
            // Kind 1 lands here, as would any value outside 2 to 4.
            default:
                Brow(d, new Vector2(c.X - 46, eyeY - 30), 1f);
                Brow(d, new Vector2(c.X + 46, eyeY - 30), -1f);
                Eye(d, new Vector2(c.X - 46, eyeY), 30f);
                Eye(d, new Vector2(c.X + 46, eyeY), 30f);
                Fangs(d, new Vector2(c.X, eyeY + 48), 46f);
                break;
        }
        Gloss(d, new Vector2(c.X - r * 0.35f, c.Y - r * 0.62f), r * 0.38f, r * 0.18f, 0.9f);
    }

    /// <summary>
    /// Builds a closed ring of twice the given number of corners, alternating between the full
    /// radius and 88 percent of it. For a radius of 186 the tips lie at 186 and the notches at
    /// about 164.
    /// </summary>
    private static VectorPath Spiky(Vector2 c, float r, int points)
    {
        var p = new VectorPath();
        // The loop includes the end value, so with 14 points it visits 29 corners, and the last
        // falls on the first after a full turn. Starting a quarter turn back puts the first tip at
        // the top.
        for (int i = 0; i <= points * 2; i++)
        {
            float a = MathF.PI * i / points - MathF.PI / 2f;
            float rr = i % 2 == 0 ? r : r * 0.88f;
            var q = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
            if (i == 0) p.MoveTo(q);
            else p.LineTo(q);
        }
        return p.Close();
    }

    /// <summary>
    /// Four discs stacked from back to front: dark rim, white, pupil, glint. The rim is a fixed 4
    /// pixels while the rest scales with r, so small eyes look more heavily outlined.
    /// </summary>
    private static void Eye(VectorDrawing d, Vector2 at, float r)
    {
        d.Circle(at, r + 4, Shadowed(VectorPaint.Solid(s_ink)));
        d.Circle(at, r, VectorPaint.Solid(Color.White));
        // For a radius of 40 the pupil has radius 23.2 and sits 6 right and 4.8 down, so every
        // alien looks slightly the same way.
        d.Circle(at + new Vector2(r * 0.15f, r * 0.12f), r * 0.58f, VectorPaint.Solid(s_ink));
        d.Circle(at + new Vector2(-r * 0.05f, -r * 0.12f), r * 0.22f, VectorPaint.Solid(Color.White));
    }

    /// <summary>
    /// The control point lies 0.9 w below the ends, and the curve reaches half of that: a smile
    /// with w = 22 dips about 10 pixels.
    /// </summary>
    private static void Smile(VectorDrawing d, Vector2 at, float w) =>
        d.Path(new VectorPath().MoveTo(at.X - w, at.Y).QuadTo(at.X, at.Y + w * 0.9f, at.X + w, at.Y), VectorPaint.Stroke(s_ink, 7f));

    private static void Fangs(VectorDrawing d, Vector2 at, float w)
    {
        var mouth = new VectorPath().MoveTo(at.X - w, at.Y).QuadTo(at.X, at.Y + w * 1.1f, at.X + w, at.Y).Close();
        d.Path(mouth, VectorPaint.Solid(s_ink));
        // The teeth need no clip because their tips stay inside the mouth. For w = 34 a tip
        // reaches 13.6 down, where the mouth is about 15.7 deep; a shallower curve or longer teeth
        // would break this.
        d.Path(new VectorPath().MoveTo(at.X - w * 0.6f, at.Y + 2).LineTo(at.X - w * 0.4f, at.Y + w * 0.4f).LineTo(at.X - w * 0.2f, at.Y + 4).Close()
            .MoveTo(at.X + w * 0.6f, at.Y + 2).LineTo(at.X + w * 0.4f, at.Y + w * 0.4f).LineTo(at.X + w * 0.2f, at.Y + 4).Close(), VectorPaint.Solid(Color.White));
    }

    /// <summary>
    /// Side mirrors the line: 1 for the left brow and -1 for the right. Either way the inner end is
    /// the lower one, which gives the frown.
    /// </summary>
    private static void Brow(VectorDrawing d, Vector2 at, float side) =>
        d.Line(at + new Vector2(-26 * side, -10), at + new Vector2(22 * side, 8), VectorPaint.Stroke(s_ink, 9f));

    private static void Blush(VectorDrawing d, Vector2 at) => d.Ellipse(at, 16, 9, VectorPaint.Solid(0xFF8FB3, 0.55f));

    // ---- fire ----

    private static void DrawBullet(VectorDrawing d, uint glow, uint core)
    {
        // The three ellipses shrink and their centres rise from 36 to 34 to 30, so the bright core
        // sits towards the upper end and the glow trails below it.
        d.Ellipse(new Vector2(20, 36), 16, 32, VectorPaint.Solid(glow, 0.55f).Blurred(4f));
        d.Ellipse(new Vector2(20, 34), 9, 24, VectorPaint.Solid(glow));
        d.Ellipse(new Vector2(20, 30), 5, 16, VectorPaint.Solid(core));
    }

    private static void DrawGun(VectorDrawing d)
    {
        // The barrel comes first, so the breech block drawn next covers its lower end from y 58
        // on.
        var barrel = new VectorPath().AddRoundRect(new Rect(20, 8, 24, 64), 10);
        Outlined(d, barrel, VectorPaint.Linear(new Vector2(20, 0), new Vector2(44, 0), Color.Hex(0xE9ECF5), Color.Hex(0x8A90A8)), 6f);
        Outlined(d, new VectorPath().AddRoundRect(new Rect(12, 58, 40, 28), 12), Vertical(58, 86, 0xC3C8DA, 0x6E7490), 6f);
        d.Rectangle(new Rect(20, 14, 24, 6), VectorPaint.Solid(0xFF8FB8));
    }

    // ---- pickups: a bubble with an icon ----

    private static void DrawPickup(VectorDrawing d, uint tint, Action<VectorDrawing> icon)
    {
        // The glow's radius of 74 plus a blur of 6 just reaches the edge of the 160-pixel canvas;
        // a larger glow would be cut off square.
        var c = new Vector2(80, 80);
        d.Circle(c, 74, VectorPaint.Solid(tint, 0.35f).Blurred(6f));
        Outlined(d, Circle(c, 64), VectorPaint.Radial(new Vector2(60, 56), 90, Color.Hex(0xFFFFFF, 0.95f), Color.Hex(tint, 0.85f)), 7f);
        // The icon is painted between the bubble and the gloss, so the highlight passes over it
        // and it seems to be inside. Icon painters share this canvas, whose centre is (80, 80).
        icon(d);
        Gloss(d, new Vector2(62, 46), 30, 14, 0.85f);
    }

    private static void DrawGunsIcon(VectorDrawing d)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The barrels start at x 44, 70 and 96. The absolute value lowers the two outer ones
            // by 10, so the middle one stands highest.
            var p = new VectorPath().AddRoundRect(new Rect(70 + i * 26, 46 + MathF.Abs(i) * 10, 20, 58), 8);
            d.Path(p, VectorPaint.Stroke(s_ink, 6f));
            d.Path(p, Vertical(46, 104, 0xFFFFFF, 0x7ED9A0));
        }
        // This plate spans x 44 to 116 and y 96 to 116, which joins the barrels and hides their
        // uneven lower ends at 104 and 114.
        d.Path(new VectorPath().AddRoundRect(new Rect(44, 96, 72, 20), 8), VectorPaint.Solid(s_ink));
    }

    private static void DrawMissileIcon(VectorDrawing d)
    {
        // Moving the centre to the origin, rotating and moving back turns the missile about the
        // bubble's centre. The body can then be written upright, and Restore stops the tilt from
        // reaching the gloss.
        d.Save().Translate(new Vector2(80, 80)).Rotate(35f, Vector2.Zero).Translate(new Vector2(-80, -80));
        var body = new VectorPath().MoveTo(80, 34).CubicTo(102, 50, 100, 100, 96, 116).LineTo(64, 116).CubicTo(60, 100, 58, 50, 80, 34).Close();
        d.Path(body, VectorPaint.Stroke(s_ink, 6f));
        d.Path(body, Vertical(34, 116, 0xFFFFFF, 0xFF7EA8));
        d.Circle(new Vector2(80, 70), 9, VectorPaint.Solid(0x5CC0F5));
        d.Path(new VectorPath().MoveTo(70, 116).QuadTo(80, 140, 90, 116).Close(), VectorPaint.Solid(0xFFB347));
        d.Restore();
    }

    private static void DrawBombIcon(VectorDrawing d)
    {
        d.Circle(new Vector2(80, 88), 30, VectorPaint.Stroke(s_ink, 6f));
        d.Circle(new Vector2(80, 88), 30, VectorPaint.Radial(new Vector2(70, 78), 40, Color.Hex(0xFFD1E8), Color.Hex(0xF06CA8)));
        // These strands run only from x 56 to 104, inside the ball of radius 30, so they need no
        // clip, unlike the longer ones in DrawBomb.
        for (int k = -1; k <= 1; k++)
            d.Path(new VectorPath().MoveTo(56, 88 + k * 12).QuadTo(80, 70 + k * 12, 104, 88 + k * 12), VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.6f), 3f));
        d.Path(new VectorPath().MoveTo(96, 62).QuadTo(108, 44, 116, 46), VectorPaint.Stroke(s_ink, 5f));
        d.Circle(new Vector2(117, 44), 7, VectorPaint.Solid(0xFFE066));
    }

    private static void DrawLaserIcon(VectorDrawing d)
    {
        d.Path(new VectorPath().AddRoundRect(new Rect(66, 28, 28, 104), 14), VectorPaint.Solid(0x4FD8FF, 0.6f).Blurred(4f));
        d.Path(new VectorPath().AddRoundRect(new Rect(72, 30, 16, 100), 8), VectorPaint.Solid(0xE8FCFF));
        d.Path(VectorPath.Star(new Vector2(80, 40), 20, 8), VectorPaint.Solid(0xFFFFFF));
    }

    // ---- projectiles ----

    private static void DrawMissile(VectorDrawing d)
    {
        var flame = new VectorPath().MoveTo(36, 200).QuadTo(56, 262, 76, 200).Close();
        d.Path(flame, VectorPaint.Linear(new Vector2(0, 200), new Vector2(0, 256), Color.Hex(0xFFE066), Color.Hex(0xFF7A3D, 0f)).Blurred(3f));
        // The fins go under the body, which hides their inner edges and makes them look attached.
        var fins = new VectorPath().MoveTo(34, 150).LineTo(8, 206).LineTo(36, 196).Close().MoveTo(78, 150).LineTo(104, 206).LineTo(76, 196).Close();
        Outlined(d, fins, Vertical(150, 206, 0xFF9BC0, 0xE0507E), 7f);
        var body = new VectorPath().MoveTo(56, 10).CubicTo(92, 40, 86, 150, 80, 204).LineTo(32, 204).CubicTo(26, 150, 20, 40, 56, 10).Close();
        Outlined(d, body, VectorPaint.Linear(new Vector2(24, 0), new Vector2(88, 0), Color.Hex(0xFFFFFF), Color.Hex(0xC9C2DA)));
        // The coloured nose is a plain rectangle wider than the missile; the clip gives it the
        // rounded shape. The body's fill has to be drawn first, or it would cover the nose.
        d.Save().Clip(body);
        d.Rectangle(new Rect(20, 10, 80, 44), VectorPaint.Solid(0xFF6F9F));
        d.Restore();
        d.Circle(new Vector2(56, 104), 16, VectorPaint.Stroke(s_ink, 6f));
        d.Circle(new Vector2(56, 104), 16, VectorPaint.Solid(0x6FC6F0));
        Gloss(d, new Vector2(48, 80), 10, 40, 0.6f);
    }

    /// <summary>The bomb is a ball of yarn with a lit fuse.</summary>
    private static void DrawBomb(VectorDrawing d)
    {
        var c = new Vector2(100, 108);
        Outlined(d, Circle(c, 70), VectorPaint.Radial(new Vector2(78, 84), 100, Color.Hex(0xFFD6EA), Color.Hex(0xF2709E), Color.Hex(0xC2457A)), 9f);
        d.Save().Clip(Circle(c, 70));
        // The strands run from x 20 to 180, past the ball's edges at 30 and 170, so that the clip
        // ends them exactly on the outline. Each bows up by 20, half of its control point's offset
        // of 40.
        for (int k = -3; k <= 3; k++)
            d.Path(new VectorPath().MoveTo(20, c.Y + k * 20).QuadTo(100, c.Y + k * 20 - 40, 180, c.Y + k * 20), VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.45f), 4f));
        for (int k = -2; k <= 2; k++)
            d.Path(new VectorPath().MoveTo(c.X + k * 24, 30).QuadTo(c.X + k * 24 + 30, 108, c.X + k * 24, 186), VectorPaint.Stroke(Color.Hex(0xA8356A, 0.35f), 3f));
        d.Restore();
        // Drawn after Restore because the fuse and its spark reach outside the ball and would
        // vanish under the clip.
        d.Path(new VectorPath().MoveTo(140, 56).QuadTo(166, 22, 182, 26), VectorPaint.Stroke(s_ink, 7f));
        d.Path(VectorPath.Star(new Vector2(184, 24), 16, 7, 6), VectorPaint.Solid(0xFFE066).WithShadow(Vector2.Zero, 6f, Color.Hex(0xFF9A3D)));
        Gloss(d, new Vector2(76, 70), 30, 14, 0.7f);
    }

    private static void DrawLaser(VectorDrawing d)
    {
        var outer = new VectorPath().AddRoundRect(new Rect(8, 8, 96, 784), 48);
        // The colour is strongest in the middle and fades to nothing at both sides. The colours
        // and the stops are paired by position, so both lists need the same length.
        d.Path(outer, VectorPaint.Linear(new Vector2(8, 0), new Vector2(104, 0),
            [Color.Hex(0x4FD8FF, 0f), Color.Hex(0x4FD8FF, 0.7f), Color.Hex(0x4FD8FF, 0f)], [0f, 0.5f, 1f]).Blurred(6f));
        d.Path(new VectorPath().AddRoundRect(new Rect(34, 16, 44, 768), 22), VectorPaint.Solid(0x9FEFFF, 0.9f));
        d.Path(new VectorPath().AddRoundRect(new Rect(46, 20, 20, 760), 10), VectorPaint.Solid(0xFFFFFF));
        // The stars switch between x 30 and x 82, 120 apart, from y 80 to 680, which keeps them
        // within the 800-pixel beam.
        for (int k = 0; k < 6; k++)
            d.Path(VectorPath.Star(new Vector2(k % 2 == 0 ? 30 : 82, 80 + k * 120), 12, 4), VectorPaint.Solid(0xFFFFFF, 0.9f));
    }

    // ---- effects and scenery ----

    private static void DrawSpark(VectorDrawing d)
    {
        d.Circle(new Vector2(32, 32), 24, VectorPaint.Solid(0xFFFFFF, 0.35f).Blurred(6f));
        d.Path(VectorPath.Star(new Vector2(32, 32), 28, 9, 4), VectorPaint.Solid(0xFFFFFF));
    }

    private static void DrawPuff(VectorDrawing d) =>
        d.Circle(new Vector2(32, 32), 26, VectorPaint.Radial(new Vector2(32, 32), 28, Color.Hex(0xFFFFFF), Color.Hex(0xFFFFFF, 0f)));

    private static void DrawStarDust(VectorDrawing d) => d.Circle(new Vector2(8, 8), 6, VectorPaint.Radial(new Vector2(8, 8), 7, Color.Hex(0xFFFFFF), Color.Hex(0xFFFFFF, 0f)));

    /// <summary>A round space helmet: the cat's head shows through its glass.</summary>
    private static void DrawHelmet(VectorDrawing d)
    {
        var c = new Vector2(256, 256);
        d.Circle(c, 236, VectorPaint.Radial(new Vector2(200, 190), 300, Color.Hex(0xFFFFFF, 0.05f), Color.Hex(0xBDE9FF, 0.22f), Color.Hex(0x6FC6F0, 0.45f)));
        // The rim is drawn over the tinted glass and the pale inner ring after it, so the ring
        // overlaps the dark line's inner part instead of being hidden by it.
        d.Circle(c, 236, Shadowed(VectorPaint.Stroke(s_ink, 12f)));
        d.Circle(c, 228, VectorPaint.Stroke(Color.Hex(0xE8F4FF), 10f));
        d.Path(new VectorPath().MoveTo(110, 150).QuadTo(160, 70, 260, 54), VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.85f), 18f));
        d.Circle(new Vector2(330, 70), 10, VectorPaint.Solid(0xFFFFFF, 0.8f));
        // The collar ring at the bottom.
        var ring = new VectorPath().AddRoundRect(new Rect(120, 440, 272, 56), 28);
        Outlined(d, ring, Vertical(440, 496, 0xF4F6FB, 0xA6AEC6), 10f);
        d.Circle(new Vector2(256, 468), 12, VectorPaint.Solid(0xFF8FB8));
    }

    private static void DrawSunburst(VectorDrawing d)
    {
        var c = new Vector2(256, 256);
        for (int i = 0; i < 16; i++)
        {
            // Rays start every 22.5 degrees and are 11.25 degrees wide, so each is followed by an
            // equal gap.
            float a0 = MathF.PI * 2f * i / 16f;
            float a1 = a0 + MathF.PI / 16f;
            var ray = new VectorPath().MoveTo(c).LineTo(c + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * 250f)
                .LineTo(c + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * 250f).Close();
            d.Path(ray, VectorPaint.Radial(c, 250, Color.Hex(0xFFF3B0, 0.9f), Color.Hex(0xFFD34D, 0f)));
        }
        // This disc comes last to hide the point where the 16 rays meet.
        d.Circle(c, 90, VectorPaint.Radial(c, 100, Color.Hex(0xFFFBE0), Color.Hex(0xFFE27A, 0f)));
    }

    /// <summary>The night sky: a deep gradient, a soft nebula, stars, a ringed planet and a yarn-ball moon.</summary>
    private static void DrawBackground(VectorDrawing d)
    {
        d.Rectangle(new Rect(0, 0, 540, 960), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 960),
            [Color.Hex(0x1B1446), Color.Hex(0x35266E), Color.Hex(0x5B3A86), Color.Hex(0x8E4F8F)], [0f, 0.45f, 0.8f, 1f]));
        d.Ellipse(new Vector2(140, 380), 220, 120, VectorPaint.Solid(0xFF8FC8, 0.16f).Blurred(40f));
        d.Ellipse(new Vector2(420, 640), 200, 140, VectorPaint.Solid(0x6FD3FF, 0.14f).Blurred(40f));
        // The fixed seed gives the same sky on every run. All positions come from one sequence, so
        // adding or removing a single Next call moves everything that is drawn from it afterwards.
        uint seed = 17;
        for (int i = 0; i < 140; i++)
        {
            // Each star takes four numbers in this order: x, y, radius and opacity. The radius
            // falls between 0.6 and 2.4 and the opacity between 0.35 and 0.95, so no star is
            // invisible.
            float x = Next(ref seed) * 540f, y = Next(ref seed) * 960f;
            float r = 0.6f + Next(ref seed) * 1.8f;
            d.Circle(new Vector2(x, y), r, VectorPaint.Solid(0xFFFFFF, 0.35f + Next(ref seed) * 0.6f));
        }
        for (int i = 0; i < 9; i++)
        {
            float x = Next(ref seed) * 540f, y = Next(ref seed) * 900f;
            d.Path(VectorPath.Star(new Vector2(x, y), 6 + Next(ref seed) * 5, 2f, 4), VectorPaint.Solid(0xFFF6D8, 0.9f));
        }
        // A ringed planet, top right.
        var planet = new Vector2(440, 150);
        // The whole ring is drawn here and the planet then covers its middle; the arc added after
        // the planet's bands brings the front half back.
        d.Ellipse(planet, 92, 26, VectorPaint.Stroke(Color.Hex(0xFFD6A0, 0.7f), 8f));
        d.Circle(planet, 54, VectorPaint.Radial(new Vector2(424, 132), 70, Color.Hex(0xFFC48A), Color.Hex(0xE0708A)));
        d.Save().Clip(Circle(planet, 54));
        d.Rectangle(new Rect(380, 140, 120, 10), VectorPaint.Solid(0xFFFFFF, 0.2f));
        d.Rectangle(new Rect(380, 162, 120, 6), VectorPaint.Solid(0xFFFFFF, 0.15f));
        d.Restore();
        // The front of the ring uses the same ends, 92 either side of the planet, and dips to
        // about y 173, close to the ellipse's lowest point at 176. Drawn earlier, it would
        // disappear behind the planet.
        d.Path(new VectorPath().MoveTo(348, 160).QuadTo(440, 196, 532, 140), VectorPaint.Stroke(Color.Hex(0xFFE2B8, 0.85f), 8f));
        // A little yarn-ball moon, left.
        var moon = new Vector2(80, 560);
        d.Circle(moon, 30, VectorPaint.Radial(new Vector2(72, 550), 40, Color.Hex(0xD9F2FF), Color.Hex(0x7FB8E8)));
        // The strands run from x 46 to 114 and the moon only from 50 to 110, so the clip trims
        // them to its edge.
        d.Save().Clip(Circle(moon, 30));
        for (int k = -2; k <= 2; k++)
            d.Path(new VectorPath().MoveTo(46, moon.Y + k * 11).QuadTo(80, moon.Y + k * 11 - 16, 114, moon.Y + k * 11), VectorPaint.Stroke(Color.Hex(0xFFFFFF, 0.5f), 2.5f));
        d.Restore();
        // The loose thread starts just inside the moon's edge and hangs outside it, so it has to
        // follow the Restore.
        d.Path(new VectorPath().MoveTo(104, 576).QuadTo(124, 600, 118, 620), VectorPaint.Stroke(Color.Hex(0xBFE4FF, 0.8f), 3f));
        // A faint paw-print constellation.
        var paw = new Vector2(300, 420);
        d.Circle(paw, 8, VectorPaint.Solid(0xFFFFFF, 0.2f));
        // Four toes at x 282 to 318, centred over the pad at 300, with the middle two 6 higher.
        for (int k = 0; k < 4; k++) d.Circle(paw + new Vector2(-18 + k * 12, -16 - (k is 1 or 2 ? 6 : 0)), 4, VectorPaint.Solid(0xFFFFFF, 0.2f));
    }

    /// <summary>
    /// Advances a linear congruential generator and returns a value from 0 up to but not including
    /// 1. The caller's state is passed by reference and changed, so one variable carries the whole
    /// sequence.
    /// </summary>
    private static float Next(ref uint state)
    {
        // Relies on unsigned arithmetic wrapping at 32 bits; in a checked context the
        // multiplication would throw instead.
        state = state * 1664525u + 1013904223u;
        // Keeps the upper 24 bits, which a float holds exactly, so the result cannot round up to
        // 1. From seed 17 the state becomes 1042201148, the shifted value 4071098 and the result
        // about 0.243, which puts the first star at x 131.
        return (state >> 8) / (float)(1 << 24);
    }
}
