/*
 * Describes the bath as a layout plus vector drawings. Declare lists the walls, floors, furniture
 * and tools with their size, place, order and drawing callback, and the RoomBuilder collects the
 * sprites in s_definitions. Define makes sure that list is filled and then hands it to a kit.
 * Callbacks for pieces with several styles get a style number from 0, which picks colours and
 * shapes. In the drawings y grows downwards and later shapes cover earlier ones, so the order of
 * the drawing calls matters throughout.
 */
using Game.Content;
using static Game.Content.RoomArt;

namespace Game.Pet.Bath.Content;

/// <summary>
/// The bath's art: a tiled room with a tub the cat sits in, a washing machine, a towel rack and the cleaning tools,
/// drawn with the room kit's looks. <see cref="Declare"/> gives the room's layout to <see cref="RoomArt"/>;
/// <see cref="Define"/>, called from the bath's module, puts its sprites in a kit.
/// </summary>
public static class BathArt
{
    // Sprite names the bath's code refers to.
    public const string Foam = "BathKopuk";
    /// <summary>
    /// TubBack and TubFront are two halves of one tub, kept as separate sprites so that the cat can
    /// sit between them.
    /// </summary>
    public const string TubBack = "BathTubBack";
    public const string TubFront = "BathTubFront";
    public const string ShowerHead = "DusBasligi";
    public const string SoapShadow = "SabunGolge";
    public const string Soap = "Sabun";
    public const string Towel = "Havlu";
    /// <summary>
    /// Comb and CombTurned are two pictures of a single prop, which Declare registers under the
    /// name "Tarak".
    /// </summary>
    public const string Comb = "BanyoFircaDuz";
    public const string CombTurned = "BanyoFircaTers";
    public const string Mirror = "BathMirror";

    /// <summary>
    /// Filled through the RoomBuilder in Declare and read by Define, so it stays empty until the
    /// room art has asked for the bath's layout.
    /// </summary>
    private static readonly List<SpriteDefinition> s_definitions = new();

    /// <summary>Defines every bath sprite in a kit (again is harmless).</summary>
    public static void Define(SpriteKit kit)
    {
        // The layout is declared with the room art, which collects the bath's sprites here.
        _ = RoomArt.Rooms;
        // Without the read of RoomArt.Rooms above, this loop could run over an empty list and
        // define nothing, with no error.
        foreach (var d in s_definitions) kit.Define(d);
    }

    /// <summary>
    /// Indexed by the wall's style number. Declare asks for 4 styles and there are 4 entries, so
    /// raising the count there needs a new entry here, or the lookup throws when that style is
    /// drawn. The second entry gives only the first four arguments and leaves the rest to
    /// WallLook's defaults.
    /// </summary>
    private static readonly WallLook[] s_bathWalls =
    [
        new(0xEAF6FF, 0xD7EDFB, Pattern.Dots, 0xFFFFFF, 300, Pattern.Tiles, 0x9CD3F2, 0xFFFFFF),
        new(0xDDF5EC, 0xC8EEE0, Pattern.Tiles, 0x9ED9C4),
        new(0xFFE9F0, 0xFFDCE7, Pattern.Hearts, 0xFFFFFF, 280, Pattern.Subway, 0xFFB8CE, 0xFFFFFF),
        new(0xEEE8FF, 0xE0D6FA, Pattern.Waves, 0xFFFFFF, 300, Pattern.Tiles, 0xC2B2F0, 0xFFF3CF),
    ];

    /// <summary>
    /// Indexed by the floor's style number in the same way, so its length has to keep up with the
    /// count of 4 in Declare.
    /// </summary>
    private static readonly FloorLook[] s_bathFloors =
    [
        new(Pattern.Tiles, 0xF4FAFF, 0xB9DDF5, 0xFFFFFF),
        new(Pattern.Diamonds, 0xFFFFFF, 0x5E7FC0, 0xFFFFFF),
        new(Pattern.Tiles, 0xFFF1F5, 0xFFB8CE, 0xFFFFFF),
        new(Pattern.Planks, 0xD9A877, 0xA8734A, 0xFFF6E6),
    ];

    /// <summary>
    /// Shared by the shampoo bottles and the foam, so foam of style 2 has the colour of bottle 2.
    /// Reordering the entries changes both together.
    /// </summary>
    private static readonly uint[] s_shampooColors = [0xFF8FB8, 0x6FB6F0, 0xFFC94B, 0xB79CE0];

    /// <summary>The bath's layout; its sprites' drawings go to this class's definitions.</summary>
    internal static RoomLayout Declare()
    {
        // The cat's place ties several pieces together: the tub halves, the foam and the carpet
        // use the same x of -0.5. Moving the cat means moving them too.
        var r = new RoomBuilder("Bath", "RoomBath", s_definitions) { Cat = new Vector2(-0.5f, -4.7f) };
        r.Wall("RoomBathWall", 4, (d, s) => DrawWall(d, s_bathWalls[s]));
        // The bar is drawn around y 40 of an 80 high picture, so placing the picture by its centre
        // puts the bar at 3.6. The towel below is placed by its top at 3.65, just above that, so
        // that it seems to hang over the bar.
        r.Kind("RoomBathTowelRack", 4, 280, 80, s_center, new Vector2(3.5f, 3.6f), OrderOnWall, DrawTowelRack);
        r.Kind("RoomBathTowel", 4, 220, 270, s_top, new Vector2(3.5f, 3.65f), OrderOnWallFront, (d, s) => DrawHangingTowel(d, s));
        r.Floor("RoomBathFloor", 4, (d, s) => DrawFloor(d, s_bathFloors[s]));
        r.Kind("RoomBathMachine", 4, 260, 310, s_bottom, new Vector2(4.05f, -3.3f), OrderFurniture, DrawWashingMachine);
        r.Kind("RoomBathCarpet", 4, 560, 160, s_center, new Vector2(-0.5f, -7.7f), OrderCarpet, DrawBathMat);
        r.Kind("RoomBathShampoo", 4, 110, 190, s_bottom, new Vector2(-3.25f, -4.15f), OrderProp, DrawShampoo);
        r.Kind("RoomBathSponge", 4, 140, 100, s_bottom, new Vector2(-2.35f, -4.2f), OrderProp, DrawSponge);
        // Three orders above the cat, so the foam lies on its fur and not behind it.
        r.Kind("RoomBathFoam", 4, 100, 90, s_center, new Vector2(-0.5f, -4.6f), OrderCat + 3, (d, s) => DrawFoam(d, C(s_shampooColors[s])));
        // Has the size, place, order and look of RoomBathFoam in style 0, but under the fixed name
        // that the bath's code refers to.
        r.Prop(Foam, [Foam], 100, 90, s_center, new Vector2(-0.5f, -4.6f), OrderCat + 3, (d, _) => DrawFoam(d, C(s_shampooColors[0])), inRoom: false);
        // Both halves must keep the same size, pivot and place, because DrawTub computes their
        // rims from the picture's size. Only the order differs, which puts one behind the cat and
        // the other before it.
        r.Prop(TubBack, [TubBack], 700, 330, s_bottom, new Vector2(-0.5f, -6.6f), OrderBack, (d, _) => DrawTub(d, back: true));
        r.Prop(TubFront, [TubFront], 700, 330, s_bottom, new Vector2(-0.5f, -6.6f), OrderFront, (d, _) => DrawTub(d, back: false));
        r.Prop(ShowerHead, [ShowerHead], 220, 220, s_center, new Vector2(-3.3f, 1.4f), OrderTool, (d, _) => DrawShowerHead(d));
        // A sprite apart from the soap, so the soap can move without dragging its shadow along.
        // The ellipse is centred in the 140 by 50 picture.
        r.Prop(SoapShadow, [SoapShadow], 140, 50, s_center, new Vector2(1.9f, -4.35f), OrderProp, (d, _) => GroundShadow(d, new Vector2(70, 25), 60, 12));
        r.Prop(Soap, [Soap], 140, 100, s_center, new Vector2(1.9f, -4.1f), OrderTool, (d, _) => DrawSoap(d));
        r.Prop(Towel, [Towel], 180, 110, s_bottom, new Vector2(3.25f, -0.35f), OrderTool, (d, _) => DrawFoldedTowel(d));
        // The order of the two names matters: the callback's number is the index in this list, so
        // 1 is CombTurned.
        r.Prop("Tarak", [Comb, CombTurned], 200, 200, s_center, new Vector2(4.5f, 0.05f), OrderTool, (d, s) => DrawComb(d, s == 1));
        r.Prop(Mirror, [Mirror], 300, 360, s_center, new Vector2(-0.5f, 4.4f), OrderOnWall, (d, _) => DrawMirror(d));
        return r.Build();
    }

    /// <summary>An oval mirror over a little shelf with a rubber duck: the bath's upper wall.</summary>
    private static void DrawMirror(VectorDrawing d)
    {
        // The picture is 300 by 360. The oval frame spans y 14 to 286, which leaves room for the
        // shelf at h - 64 = 296.
        float w = d.Width, h = d.Height;
        var c = new Vector2(w * 0.5f, 150);
        var frame = new VectorPath().AddEllipse(c, 118, 136);
        Outlined(d, frame, Vertical(10, 290, C(0xFFD9E6), C(0xFF9FC4)), 9);
        // Both radii are 22 less than the frame's, which leaves a band of even width along the
        // axes.
        var glass = new VectorPath().AddEllipse(c, 96, 114);
        d.Path(glass, Vertical(36, 264, C(0xEAF8FF), C(0xB9DDF5)));
        // Keeps the two slanted glare stripes inside the glass. The Restore after them is needed,
        // or the shelf and the duck would be clipped away too.
        d.Save().Clip(glass);
        d.Polygon([new Vector2(40, 160), new Vector2(160, 20), new Vector2(200, 20), new Vector2(80, 160)], Solid(Color.White.WithAlpha(0.55f)));
        d.Polygon([new Vector2(100, 240), new Vector2(240, 80), new Vector2(258, 80), new Vector2(118, 240)], Solid(Color.White.WithAlpha(0.4f)));
        d.Restore();
        Box(d, new Rect(30, h - 64, w - 60, 26), 10, C(0xFFFFFF), 7);
        // The duck.
        var duck = new Vector2(w - 90, h - 82);
        // The outline is a larger ink shape under the coloured one: 30 by 20 below 26 by 16 leaves
        // 4 pixels of ink. The body reaches y 298, slightly past the shelf's top edge at 296, so
        // the duck does not float.
        d.Ellipse(duck, 30, 20, Solid(s_ink));
        d.Ellipse(duck, 26, 16, Solid(C(0xFFE066)));
        d.Circle(duck + new Vector2(-16, -22), 15, Solid(s_ink));
        d.Circle(duck + new Vector2(-16, -22), 12, Solid(C(0xFFE066)));
        d.Ellipse(duck + new Vector2(-32, -19), 9, 5, Solid(C(0xFF9A3C)));
        d.Circle(duck + new Vector2(-19, -25), 2.5f, Solid(s_ink));
        // Gives x 70, 96 and 122, with the middle ball 6 pixels higher than its neighbours.
        for (int i = 0; i < 3; i++) d.Circle(new Vector2(70 + i * 26, h - 76 - (i % 2) * 6), 10, Solid(Color.White).WithShadow(new Vector2(0, 2), 2f, C(0x9CC4E4)));
    }

    private static void DrawTub(VectorDrawing d, bool back)
    {
        // The measurements below serve both halves. At a width of 700 the rim is 329 to either
        // side of the middle, and changing a value for one half only would pull the two sprites
        // apart.
        float w = d.Width, h = d.Height;
        var enamel = C(0xFFFFFF);
        float rimY = 78, rx = w * 0.47f, ry = 34;
        var mid = new Vector2(w * 0.5f, rimY);
        if (back)
        {
            // The inside: the far rim and the shaded basin with water and a few bubbles.
            d.Ellipse(mid, rx + 6, ry + 6, Solid(s_ink).WithShadow(new Vector2(0, 6), 5f, s_shadow));
            // Enamel over ink leaves an outline of 6 pixels. The smaller ellipses that follow sit
            // lower, so the far rim looks thicker than the near edge of the basin.
            d.Ellipse(mid, rx, ry, Solid(enamel));
            d.Ellipse(mid + new Vector2(0, 6), rx - 22, ry - 10, Vertical(rimY - 20, rimY + 30, C(0xB9D5EA), C(0xDCEBF7)));
            d.Ellipse(mid + new Vector2(0, 14), rx - 30, ry - 16, Solid(C(0x9ED8F7)));
            // Ends the back half here, since what follows would cover the cat if it stayed in this
            // layer.
            return;
        }
        // The front of the tub: a deep rounded body under the near rim, on golden feet.
        foreach (float x in (float[])[110, w - 110])
        {
            // The feet start at h - 60 while the body reaches down to h - 40, so they are drawn
            // first and the body overlaps them.
            var foot = new VectorPath().MoveTo(x - 26, h - 60).QuadTo(x - 30, h - 6, x - 6, h - 4).LineTo(x + 6, h - 4).QuadTo(x + 30, h - 6, x + 26, h - 60).Close();
            Outlined(d, foot, Vertical(h - 60, h, C(0xFFE08A), C(0xE0A03A)), 6);
        }
        // Mirrored about the middle: the second curve repeats the first with the signs of rx and
        // 80 swapped. A change to one side has to be made to the other.
        var body = new VectorPath().MoveTo(w * 0.5f - rx, rimY).LineTo(w * 0.5f + rx, rimY).CubicTo(w * 0.5f + rx, h - 30, w * 0.5f + rx - 80, h - 40, w * 0.5f, h - 40)
            .CubicTo(w * 0.5f - rx + 80, h - 40, w * 0.5f - rx, h - 30, w * 0.5f - rx, rimY).Close();
        Outlined(d, body, Horizontal(0, w, C(0xE6EEF6), enamel), 9);
        // A second pass over the same path, clear at the rim and darker towards the bottom, adds
        // depth without hiding the sideways shading beneath.
        d.Path(body, Vertical(rimY, h - 40, Color.White.WithAlpha(0f), C(0xC9D8E8).WithAlpha(0.7f)));
        // The near rim.
        var rim = new VectorPath().MoveTo(w * 0.5f - rx - 4, rimY).QuadTo(w * 0.5f, rimY + ry * 2.3f, w * 0.5f + rx + 4, rimY);
        // A quadratic curve's midpoint lies halfway to its control point, so the rim sags by about
        // 39 pixels, close to the lower edge of the ellipse in the back half. The ink stroke of 26
        // under the enamel one of 16 leaves 5 pixels of outline on both sides.
        d.Path(rim, VectorPaint.Stroke(s_ink, 26));
        d.Path(rim, VectorPaint.Stroke(enamel, 16));
        // Foam spilling over the rim.
        var foam = Solid(Color.White);
        // Nine blobs run from x 61 to 639, with t going from 0 to 1. The sine makes them follow
        // the sagging rim: y is 72 at the ends and about 109 in the middle. The radii repeat 22,
        // 28, 34.
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            float x = w * 0.5f - rx + 40 + t * (2 * rx - 80);
            float y = rimY + MathF.Sin(t * MathF.PI) * ry * 1.1f - 6;
            d.Circle(new Vector2(x, y), 22 + (i % 3) * 6, foam.WithShadow(new Vector2(0, 3), 3f, C(0x9CC4E4).WithAlpha(0.6f)));
        }
        // Loose bubbles above the rim, at x 140 to 580. They belong to the front half and so float
        // before the cat.
        for (int i = 0; i < 5; i++) d.Circle(new Vector2(w * 0.2f + i * 110, rimY - 30 - (i % 2) * 18), 8 + (i % 3) * 3, VectorPaint.Stroke(C(0x9CD3F2), 3));
        d.RoundRect(new Rect(70, rimY + 60, 26, 110), 13, Solid(Color.White.WithAlpha(0.8f)));
        Paw(d, new Vector2(w * 0.5f, h - 110), 1.2f, C(0xBFD9EE));
    }

    private static void DrawTowelRack(VectorDrawing d, int s)
    {
        // The two brackets are placed from the width, at x 26 and w - 26, so the rack stays
        // symmetrical if its size changes.
        float w = d.Width;
        var metal = C(s switch { 0 => 0xD6DEE8, 1 => 0xF2C14B, 2 => 0xC98D5E, _ => 0xFF9FC4 });
        foreach (float x in (float[])[26, w - 26])
        {
            Box(d, new Rect(x - 14, 16, 28, 48), 10, Dark(metal, 0.1f), 6);
            d.Circle(new Vector2(x, 40), 6, Solid(Light(metal, 0.5f)));
        }
        var bar = new Rect(20, 30, w - 40, 20);
        // Style 3 draws its own thinner bar and returns, so the thick bar and its highlight below
        // are left to the other styles.
        if (s == 3)
        {
            // Two rings instead of a bar.
            foreach (float x in (float[])[w * 0.3f, w * 0.7f])
            {
                // The rings come before the bar, which then covers them where they cross, as if
                // they were threaded on it.
                d.Path(new VectorPath().AddCircle(new Vector2(x, 40), 22), VectorPaint.Stroke(s_ink, 14));
                d.Path(new VectorPath().AddCircle(new Vector2(x, 40), 22), VectorPaint.Stroke(metal, 8));
            }
            Box(d, new Rect(20, 30, w - 40, 14), 7, metal, 6);
            return;
        }
        Box(d, bar, 10, metal, 7);
        d.RoundRect(new Rect(30, 33, w - 60, 5), 2.5f, Solid(Color.White.WithAlpha(0.7f)));
    }

    /// <summary>
    /// Used by the hanging towel and the folded one, so style 0 of the first matches the second.
    /// Style 3 falls to the last case.
    /// </summary>
    private static (Color Main, Color Accent) TowelColors(int s) => s switch
    {
        0 => (C(0xFFB3CB), C(0xFFFFFF)),
        1 => (C(0x8CC8F2), C(0xFFFFFF)),
        2 => (C(0xFFD98A), C(0xFF8FB8)),
        _ => (C(0xA8E6C8), C(0xFFFFFF)),
    };

    /// <summary>A towel hanging over the rack, its folded top at the top of the picture.</summary>
    private static void DrawHangingTowel(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var (c, a) = TowelColors(s);
        // The hem's curve reaches its lowest point in the middle, at about h - 13, while the
        // corners end at h - 20.
        var cloth = new VectorPath().MoveTo(24, 10).LineTo(w - 24, 10).QuadTo(w - 14, h * 0.6f, w - 20, h - 20)
            .QuadTo(w * 0.5f, h - 6, 20, h - 20).QuadTo(14, h * 0.6f, 24, 10).Close();
        Outlined(d, cloth, Horizontal(0, w, Dark(c, 0.08f), Light(c, 0.2f)), 8);
        // Lets the stripes, dots and fold be plain shapes across the full width; the clip trims
        // them to the cloth's curved sides.
        d.Save().Clip(cloth);
        if (s == 2) Grid(new Rect(0, 60, w, h), 50, 50, (p, odd) => d.Circle(p, odd ? 5 : 8, Solid(a.WithAlpha(0.9f))));
        else
        {
            d.Rectangle(new Rect(0, h - 70, w, 14), Solid(a.WithAlpha(0.9f)));
            d.Rectangle(new Rect(0, h - 48, w, 8), Solid(a.WithAlpha(0.9f)));
        }
        // The paw is for style 3 and the heart for style 0, both on top of the stripes. Style 1
        // has stripes only and style 2 dots only.
        if (s == 3) Paw(d, new Vector2(w * 0.5f, h * 0.48f), 1.2f, a.WithAlpha(0.9f));
        if (s == 0) Heart(d, new Vector2(w * 0.5f, h * 0.45f), 46, a.WithAlpha(0.9f));
        // The fold over the bar.
        d.Rectangle(new Rect(0, 10, w, 40), Vertical(10, 50, Dark(c, 0.15f), c));
        d.Rectangle(new Rect(0, 50, w, 6), Solid(Dark(c, 0.25f).WithAlpha(0.5f)));
        d.Restore();
        // The fringe hangs below the hem, so it has to come after Restore or the clip would cut it
        // off. At a width of 220 the loop draws ten threads, from x 30 to 192.
        for (float x = 30; x < w - 24; x += 18) d.Line(new Vector2(x, h - 18), new Vector2(x, h - 6), VectorPaint.Stroke(Dark(c, 0.1f), 4));
    }

    private static void DrawFoldedTowel(VectorDrawing d)
    {
        float w = d.Width, h = d.Height;
        // Fixed to style 0, because the towel tool has a single look.
        var (c, a) = TowelColors(0);
        GroundShadow(d, new Vector2(w * 0.5f, h - 6), w * 0.44f, 7);
        // Stacks from the bottom up: in a picture 110 high the folds start at y 76, 48 and 20.
        // With a height of 32 and a step of 28, a fold covers the top 4 pixels of the one beneath.
        // Only the lowest casts a shadow, or the upper ones would darken the stack.
        for (int i = 0; i < 3; i++)
        {
            var fold = new Rect(14, h - 34 - i * 28, w - 28, 32);
            Box(d, fold, 14, i % 2 == 0 ? c : Light(c, 0.15f), 6, shadow: i == 0);
            d.Rectangle(new Rect(fold.xMin + 30, fold.yMin + 4, 10, fold.height - 8), Solid(a.WithAlpha(0.8f)));
        }
        Heart(d, new Vector2(w * 0.5f + 30, h - 78), 20, Color.White);
    }

    private static void DrawWashingMachine(VectorDrawing d, int s)
    {
        // At 260 by 310 the body is 232 by 282 and starts at (14, 14). The panel and the door are
        // placed from the body's edges, so they follow if it is resized.
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xFFFFFF, 1 => 0xFFC2D6, 2 => 0xB8E8D8, _ => 0xFFE08A });
        GroundShadow(d, new Vector2(w * 0.5f, h - 8), w * 0.46f, 12);
        var body = new Rect(14, 14, w - 28, h - 28);
        Box(d, body, s == 3 ? 40 : 22, c, 9);
        // Control panel.
        d.RoundRect(new Rect(body.xMin + 10, body.yMin + 10, body.width - 20, 52), 14, Solid(Dark(c, 0.08f)));
        d.RoundRect(new Rect(body.xMin + 20, body.yMin + 22, 70, 28), 8, Solid(C(0x5E8DA8)));
        d.RoundRect(new Rect(body.xMin + 26, body.yMin + 28, 40, 10), 4, Solid(C(0xBFEFFF)));
        d.Circle(new Vector2(body.xMax - 40, body.yMin + 36), 17, Solid(s_ink));
        d.Circle(new Vector2(body.xMax - 40, body.yMin + 36), 13, Solid(Light(c, 0.4f)));
        d.Circle(new Vector2(body.xMax - 82, body.yMin + 36), 7, Solid(C(s == 1 ? 0xFFFFFF : 0xFF8FB8)));
        // The round door with water and a sock going round.
        var door = new Vector2(w * 0.5f, body.yMin + 62 + (body.height - 62) * 0.5f);
        // The door's centre is halfway between y 76, where the panel ends, and the body's bottom
        // at 296. The outermost ring has a radius of r + 14 = 96, which leaves 14 pixels above and
        // below. A larger r would soon touch the panel.
        float r = 82;
        // Round doors, except a square-cornered one on the modern machine; a gold rim on the pink one.
        VectorPath DoorShape(float rad) => s == 2
            ? new VectorPath().AddRoundRect(new Rect(door.X - rad, door.Y - rad, rad * 2, rad * 2), rad * 0.45f)
            : new VectorPath().AddCircle(door, rad);
        var rimColor = s == 1 ? Vertical(door.Y - r, door.Y + r, C(0xFFE08A), C(0xE0A03A)) : Vertical(door.Y - r, door.Y + r, C(0xF0F0F4), C(0xB5BFD0));
        // Nested shapes from the outside in, with radii of 96, 90, 76 and 72: an ink line, the
        // wide rim, a second ink line and the glass.
        d.Path(DoorShape(r + 14), Solid(s_ink).WithShadow(new Vector2(0, 4), 3f, s_shadow));
        d.Path(DoorShape(r + 8), rimColor);
        d.Path(DoorShape(r - 6), Solid(s_ink));
        var glass = DoorShape(r - 10);
        d.Path(glass, Vertical(door.Y - r, door.Y + r, C(0xD4F0FF), C(0x8CC8F2)));
        // The water is drawn out to r, 10 pixels past the glass, and relies on this clip for its
        // round edge. The Save inside it for the turned sock has its own Restore, so the two pairs
        // must stay nested.
        d.Save().Clip(glass);
        var water = new VectorPath().MoveTo(door.X - r, door.Y + 4).QuadTo(door.X - r * 0.5f, door.Y - 14, door.X, door.Y + 4).QuadTo(door.X + r * 0.5f, door.Y + 22, door.X + r, door.Y + 4)
            .LineTo(door.X + r, door.Y + r).LineTo(door.X - r, door.Y + r).Close();
        d.Path(water, Solid(C(s == 2 ? 0x7FD3B8 : 0x5FB2EC).WithAlpha(0.8f)));
        d.Save().Rotate(-25, door + new Vector2(-12, 20));
        d.RoundRect(new Rect(door.X - 40, door.Y + 6, 44, 22), 10, Solid(C(0xFF8FB8)));
        d.Restore();
        for (int i = 0; i < 4; i++) d.Circle(door + new Vector2(-30 + i * 22, -20 - (i % 2) * 18), 6 + i % 2 * 3, VectorPaint.Stroke(Color.White.WithAlpha(0.9f), 3));
        d.Ellipse(door + new Vector2(-26, -34), 26, 12, Solid(Color.White.WithAlpha(0.6f)));
        d.Restore();
        // The corner ornaments are about 119 pixels from the door's centre, so they stay clear of
        // the ring of 96.
        if (s == 3) Star(d, new Vector2(body.xMax - 30, body.yMax - 28), 14, C(0xFF8FB8));
        if (s == 1) Heart(d, new Vector2(body.xMin + 30, body.yMax - 28), 24, C(0xFFFFFF));
    }

    private static void DrawBathMat(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0x8CC8F2, 1 => 0xFFB3CB, 2 => 0xFFE08A, _ => 0xB8E8D8 });
        // Style 2 is an oval; style 1 has corners of 60 on a height of 128, which makes its ends
        // almost half circles; the others are plain rounded mats.
        var mat = s == 2
            ? new VectorPath().AddEllipse(new Vector2(w * 0.5f, h * 0.5f), w * 0.46f, h * 0.4f)
            : new VectorPath().AddRoundRect(new Rect(20, 16, w - 40, h - 32), s == 1 ? 60 : 26);
        Outlined(d, mat, Vertical(16, h - 16, Light(c, 0.2f), c), 8);
        d.Save().Clip(mat);
        // Stripes 20 wide at a step of 44 leave gaps of 24.
        if (s == 0) for (float x = 20; x < w; x += 44) d.Rectangle(new Rect(x, 0, 20, h), Solid(Color.White.WithAlpha(0.45f)));
        if (s == 1) Grid(new Rect(20, 16, w - 40, h - 32), 60, 44, (p, odd) => Heart(d, p, odd ? 14 : 20, Color.White.WithAlpha(0.7f)));
        // Two inner ovals at 72 and 44 percent of the mat's radii, from 1 - i * 0.28.
        if (s == 2) for (int i = 1; i < 3; i++) d.Ellipse(new Vector2(w * 0.5f, h * 0.5f), w * 0.46f * (1 - i * 0.28f), h * 0.4f * (1 - i * 0.28f), VectorPaint.Stroke(Color.White.WithAlpha(0.7f), 8));
        if (s == 3) for (int i = 0; i < 4; i++) Paw(d, new Vector2(80 + i * 130, h * 0.5f + (i % 2 == 0 ? -10 : 10)), 0.8f, Color.White.WithAlpha(0.8f));
        d.Restore();
        // Drawn after Restore, because the clip would cut away the half of the stroke that lies
        // outside the mat's edge.
        d.Path(mat, VectorPaint.Stroke(Color.White.WithAlpha(0.6f), 3));
    }

    private static void DrawShampoo(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s_shampooColors[s]);
        GroundShadow(d, new Vector2(w * 0.5f, h - 6), 42, 6);
        // The shape decides the top as well: styles 0 and 2 share the curved bottle with a pump,
        // while the box of style 1 and the round bottle of style 3 get a cap.
        VectorPath bottle = s switch
        {
            1 => new VectorPath().AddRoundRect(new Rect(18, 70, w - 36, h - 78), 18),
            3 => new VectorPath().AddEllipse(new Vector2(w * 0.5f, h - 62), 44, 56),
            _ => new VectorPath().MoveTo(26, h - 8).LineTo(w - 26, h - 8).QuadTo(w - 14, h - 60, w - 22, 80).QuadTo(w * 0.5f, 64, 22, 80).QuadTo(14, h - 60, 26, h - 8).Close(),
        };
        // Cap or pump first, so the bottle overlaps its base.
        if (s == 0 || s == 2)
        {
            // The neck ends at y 76 and the curved bottle's top is at about 72 in the middle, so
            // the bottle drawn later hides the joint. The nozzle starts inside the neck and sticks
            // out to the right only.
            Box(d, new Rect(w * 0.5f - 10, 26, 20, 50), 6, C(0xFFFFFF), 6, shadow: false);
            Box(d, new Rect(w * 0.5f - 8, 20, 40, 16), 6, C(0xFFFFFF), 6, shadow: false);
        }
        else Box(d, new Rect(w * 0.5f - 24, s == 3 ? h - 136 : 46, 48, 34), 10, Dark(c, 0.2f), 6, shadow: false);
        Outlined(d, bottle, Horizontal(0, w, Dark(c, 0.05f), Light(c, 0.3f)), 7);
        // Label with a drop.
        var label = new Vector2(w * 0.5f, h - 60);
        d.Ellipse(label, 28, 24, Solid(Color.White.WithAlpha(0.9f)));
        // The drop is placed from the label's centre and spans 16 above to 14 below, so it fits
        // the label's height of 48.
        var drop = new VectorPath().MoveTo(label.X, label.Y - 16).QuadTo(label.X + 14, label.Y + 2, label.X, label.Y + 14).QuadTo(label.X - 14, label.Y + 2, label.X, label.Y - 16).Close();
        d.Path(drop, Solid(c));
        d.RoundRect(new Rect(26, 96, 10, 50), 5, Solid(Color.White.WithAlpha(0.55f)));
    }

    private static void DrawSponge(VectorDrawing d, int s)
    {
        float w = d.Width, h = d.Height;
        var c = C(s switch { 0 => 0xFFE066, 1 => 0xFF9FC4, 2 => 0x8CC8F2, _ => 0xA8E6C8 });
        GroundShadow(d, new Vector2(w * 0.5f, h - 6), 56, 7);
        // Styles 1 and 3 are loofahs and return early; 0 and 2 are the block sponges below.
        if (s == 1 || s == 3)
        {
            // A puffy loofah with a loop of string.
            var loop = new VectorPath().MoveTo(w * 0.5f - 10, 30).QuadTo(w * 0.5f, -6, w * 0.5f + 10, 30);
            d.Path(loop, VectorPaint.Stroke(s_ink, 8));
            d.Path(loop, VectorPaint.Stroke(Dark(c, 0.2f), 4));
            var puff = new VectorPath().AddCircle(new Vector2(w * 0.5f - 22, h - 40), 30).AddCircle(new Vector2(w * 0.5f + 22, h - 40), 30).AddCircle(new Vector2(w * 0.5f, h - 60), 32);
            // The stroke comes first and the fill over it, which hides the stroke's inner half and
            // leaves about 7 pixels of ink around the puff.
            d.Path(puff, VectorPaint.Stroke(s_ink, 14).WithShadow(new Vector2(0, 4), 3f, s_shadow));
            d.Path(puff, VectorPaint.Radial(new Vector2(w * 0.5f - 10, h - 70), 60, Light(c, 0.4f), c));
            for (int i = 0; i < 6; i++)
                d.Path(new VectorPath().MoveTo(w * 0.5f - 40 + i * 16, h - 80 + (i % 2) * 16).QuadTo(w * 0.5f - 30 + i * 16, h - 60, w * 0.5f - 40 + i * 16, h - 30),
                    VectorPaint.Stroke(Dark(c, 0.12f), 3));
            return;
        }
        var body = new VectorPath().AddRoundRect(new Rect(12, 26, w - 24, h - 34), 20);
        Outlined(d, body, Vertical(26, h - 8, Light(c, 0.25f), c), 7);
        // The scrubbing layer of style 2 has the body's left edge and width and ends at its
        // bottom, h - 8.
        if (s == 2) d.RoundRect(new Rect(12, h - 34, w - 24, 26), 12, Solid(C(0x6CCB5F)));
        var hole = Solid(Dark(c, 0.15f));
        // The radius comes from the position: x 34 gives 5 + 1 = 6 and x 104 gives 5 + 2 = 7. The
        // holes vary in size, yet the sponge looks the same whenever it is drawn.
        foreach (var p in (Vector2[])[new(34, 44), new(70, 54), new(104, 42), new(50, 70), new(92, 74), new(118, 62)]) d.Circle(p, 5 + p.X % 3, hole);
    }

    private static void DrawFoam(VectorDrawing d, Color tint)
    {
        // Only 35 percent of the tint goes into the shading, so the foam stays mostly white in all
        // four colours.
        var shade = Color.Lerp(Color.White, tint, 0.35f);
        foreach (var (c, r) in ((Vector2, float)[])[(new(34, 54), 24), (new(64, 50), 26), (new(50, 32), 22), (new(76, 30), 14), (new(22, 34), 12)])
        {
            // The gradient's centre is moved up and to the left by 0.3 of the radius, on the side
            // where the small highlight is drawn next, so both suggest one light.
            d.Circle(c, r, VectorPaint.Radial(c - new Vector2(r * 0.3f, r * 0.3f), r * 1.2f, Color.White, Color.White, shade).WithShadow(new Vector2(0, 2), 2f, tint.WithAlpha(0.5f)));
            d.Circle(c - new Vector2(r * 0.35f, r * 0.35f), r * 0.22f, Solid(Color.White));
        }
    }

    private static void DrawShowerHead(VectorDrawing d)
    {
        var metal = C(0xD6DEE8);
        // Handle, angled down to the right, then the round head.
        var handle = new VectorPath().MoveTo(30, 200).LineTo(96, 110);
        // The handle is drawn before the head, which covers its upper end.
        d.Path(handle, VectorPaint.Stroke(s_ink, 34).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Path(handle, VectorPaint.Stroke(metal, 22));
        d.Path(new VectorPath().MoveTo(36, 190).LineTo(92, 116), VectorPaint.Stroke(Color.White.WithAlpha(0.7f), 6));
        var c = new Vector2(128, 84);
        // Turning the canvas about the head's centre lets the ellipses and the grid of holes be
        // laid out upright. The Restore at the end undoes it.
        d.Save().Rotate(-35, c);
        d.Ellipse(c, 70, 46, Solid(s_ink).WithShadow(new Vector2(0, 5), 4f, s_shadow));
        d.Ellipse(c, 63, 39, Vertical(c.Y - 40, c.Y + 40, Light(metal, 0.5f), Dark(metal, 0.1f)));
        d.Ellipse(c + new Vector2(0, 8), 50, 26, Solid(C(0xB5BFD0)));
        // Five columns by three rows give 15 holes. For j = -1, j & 1 is 1, so both outer rows
        // shift right by 8; j % 2 would give -1 and shift the upper row left.
        for (int i = -2; i <= 2; i++)
        for (int j = -1; j <= 1; j++)
            d.Circle(c + new Vector2(i * 16 + (j & 1) * 8, 8 + j * 10), 3.5f, Solid(C(0x6A7590)));
        Gloss(d, c + new Vector2(-16, -20), 30, 10, 0.7f);
        d.Restore();
    }

    private static void DrawSoap(VectorDrawing d)
    {
        var c = C(0xFFB3CB);
        // The bar starts at y 24, which leaves room above it for the bubbles that stick out over
        // its top edge.
        var bar = new VectorPath().AddRoundRect(new Rect(16, 24, 108, 60), 28);
        Outlined(d, bar, Vertical(24, 84, Light(c, 0.3f), c), 7);
        d.RoundRect(new Rect(28, 30, 84, 30), 15, Solid(Light(c, 0.45f)));
        Heart(d, new Vector2(70, 48), 26, Color.White.WithAlpha(0.85f));
        foreach (var (p, r) in ((Vector2, float)[])[(new(30, 20), 12), (new(48, 12), 9), (new(108, 22), 10)])
        {
            d.Circle(p, r, Solid(Color.White.WithAlpha(0.9f)).WithShadow(new Vector2(0, 2), 2f, c.WithAlpha(0.6f)));
            d.Circle(p - new Vector2(r * 0.3f, r * 0.3f), r * 0.25f, Solid(Color.White));
        }
    }

    /// <summary>The bath comb lying straight, or turned teeth-down while it combs.</summary>
    private static void DrawComb(VectorDrawing d, bool turned)
    {
        var c = C(0x7FB6F0);
        var mid = new Vector2(100, 100);
        // The two angles are 180 degrees apart, so both pictures come from one drawing, half a
        // turn from each other about the centre of the 200 by 200 picture.
        d.Save().Rotate(turned ? 160f : -20f, mid);
        // Draws ten teeth: 36, 49 and so on up to 153, since the next step, 166, is past the
        // limit.
        for (float x = 36; x <= 164; x += 13)
        {
            var tooth = new VectorPath().AddRoundRect(new Rect(x - 4, 100, 8, 48), 4);
            d.Path(tooth, VectorPaint.Stroke(s_ink, 6));
            d.Path(tooth, Solid(Light(c, 0.15f)));
        }
        // The spine reaches down to y 106 and the teeth start at 100, so drawing it after them
        // hides their roots.
        var spine = new VectorPath().MoveTo(28, 106).LineTo(28, 82).QuadTo(28, 64, 50, 64).LineTo(150, 64).QuadTo(172, 64, 172, 82).LineTo(172, 106).Close();
        Outlined(d, spine, Vertical(64, 106, Light(c, 0.35f), c), 7);
        d.RoundRect(new Rect(44, 70, 112, 9), 4.5f, Solid(Color.White.WithAlpha(0.55f)));
        Heart(d, new Vector2(100, 90), 18, Color.White.WithAlpha(0.9f));
        d.Restore();
    }
}
