namespace Game.Content;

/// <summary>
/// One picture of a room, where it goes and how it sorts: a room piece kind (its styles), a side picture that follows
/// a kind (its styles), or a fixed prop (its states). <see cref="Position"/> is the world point the sprites' pivot sits
/// on in the room; <see cref="SortingOrder"/> is the order its renderer draws with (see <see cref="RoomArt"/>).
/// </summary>
public sealed record RoomPiece(string Name, string[] Sprites, Vector2 Position, int SortingOrder, bool InRoom = true)
{
    /// <summary>The default picture: style 0 of a kind, the first state of a prop.</summary>
    public string Default => Sprites[0];
}

/// <summary>A room of the cat's home: its scene, its piece kinds in kind order, and every picture's placement.</summary>
public sealed record RoomLayout(string Room, string Scene, string ArtScene, string[] Kinds, RoomPiece[] Pieces, Vector2 CatPosition)
{
    public RoomPiece? Find(string name)
    {
        foreach (var p in Pieces) if (p.Name == name) return p;
        return null;
    }
}

/// <summary>
/// The art of the cat's five rooms: every room piece kind in three or four styles ("RoomGameWall0".."RoomGameWall3";
/// style 0 is the room's default piece), the side pictures that follow a kind (towel, foam, bowl front, litter box
/// back) and the props the care scenes use. Rooms fill a 1080x1920 portrait screen at 100 px per unit with the camera
/// at the origin (x -5.4..5.4, y -9.6..9.6): walls cover the upper screen down to y -1.6, floors the rest.
/// Walls and floors are drawn at half resolution (50 px per unit); everything else at 100.
/// </summary>
public static partial class RoomArt
{
    public const float PixelsPerUnit = 100f;
    public const float WallPixelsPerUnit = 50f;

    /// <summary>Where the wall meets the floor (world y).</summary>
    public const float FloorLine = -1.6f;

    // Sorting orders, back to front, on the default sorting layer.
    public const int OrderWall = 0;
    public const int OrderOnWall = 10;
    public const int OrderOnWallFront = 12;
    public const int OrderFloor = 20;
    public const int OrderCarpet = 25;
    public const int OrderFurniture = 30;
    public const int OrderOnFurniture = 35;
    public const int OrderBack = 40;
    public const int OrderInside = 42;
    public const int OrderCat = 50;
    public const int OrderFront = 60;
    public const int OrderProp = 65;
    public const int OrderTool = 70;
    public const int OrderNight = 100;
    public const int OrderOverNight = 110;

    /// <summary>The room piece kinds in their kind order (the 29 room kinds of the store slots).</summary>
    public static readonly string[] Kinds =
    [
        "RoomGameWall", "RoomGameWindow", "RoomGameLeftObject", "RoomGameRightObject", "RoomGameFloor", "RoomGameCarpet",
        "RoomGameWaterBowl",
        "RoomKitchenWall", "RoomKitchenWindow", "RoomKitchenCupboard", "RoomKitchenFridge", "RoomKitchenTable",
        "RoomKitchenFoodBowl",
        "RoomBathWall", "RoomBathTowelRack", "RoomBathFloor", "RoomBathMachine", "RoomBathCarpet", "RoomBathShampoo",
        "RoomBathSponge",
        "RoomToiletWall", "RoomToiletFloor", "RoomToiletBox",
        "RoomBedWall", "RoomBedFloor", "RoomBedWallDecoration", "RoomBedShelf", "RoomBedCommode", "RoomBedBed",
    ];

    private static readonly List<SpriteDefinition> s_definitions = new();
    private static readonly Dictionary<string, string[]> s_sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, RoomLayout> s_rooms = new(StringComparer.Ordinal);

    /// <summary>The five rooms: game room (the hub), kitchen, bath, toilet, bedroom.</summary>
    public static readonly RoomLayout[] Rooms;

    static RoomArt()
    {
        Rooms = [DeclareGame(), DeclareKitchen(), Pet.Bath.Content.BathArt.Declare(), DeclareToilet(), DeclareBed()];
        foreach (var r in Rooms) s_rooms.Add(r.Room, r);
    }

    /// <summary>
    /// The sprite names of a kind, side picture or prop in style (or state) order, e.g. Styles("RoomBedBed") is
    /// ["RoomBedBed0", ...]; empty when the name is unknown.
    /// </summary>
    public static IReadOnlyList<string> Styles(string name) => s_sprites.TryGetValue(name, out var s) ? s : [];

    /// <summary>The sprite name of one style, clamped into the kind's styles (a damaged index shows the nearest).</summary>
    public static string Style(string name, int style)
    {
        var s = s_sprites[name];
        return s[Math.Clamp(style, 0, s.Length - 1)];
    }

    /// <summary>A room by its short name: "Game", "Kitchen", "Bath", "Toilet", "Bed".</summary>
    public static RoomLayout Room(string room) => s_rooms[room];

    /// <summary>The room that holds a kind, side picture or prop, or null.</summary>
    public static RoomLayout? RoomOf(string name)
    {
        foreach (var r in Rooms) if (r.Find(name) is not null) return r;
        return null;
    }

    /// <summary>Every sprite the room art defines, in definition order (a room with a module of its own defines its own).</summary>
    public static IEnumerable<SpriteDefinition> Definitions => s_definitions;

    /// <summary>Defines every room sprite in a kit (again is harmless).</summary>
    public static void RegisterAll(SpriteKit kit)
    {
        foreach (var d in s_definitions) kit.Define(d);
    }

    /// <summary>
    /// Defines the room art in the shared kit, loadable as "Art/Name"; the game room brush's two faces are also the
    /// resources "Objects/GameRoomFircaDuz" and "Objects/GameRoomFircaTers".
    /// </summary>
    public static void Install(EngineHost host)
    {
        RegisterAll(SpriteKit.Shared);
        foreach (var d in s_definitions)
        {
            var name = d.Name;
            host.resources.Register("Art/" + name, () => SpriteKit.Get(name)!);
        }
        foreach (var name in (string[])["GameRoomFircaDuz", "GameRoomFircaTers"])
            host.resources.Register("Objects/" + name, () => SpriteKit.Get(name)!);
    }

    /// <summary>Collects one room's pieces while its art is declared.</summary>
    internal sealed class RoomBuilder(string room, string scene, List<SpriteDefinition>? definitions = null)
    {
        private readonly List<SpriteDefinition> _definitions = definitions ?? s_definitions;
        private readonly List<RoomPiece> _pieces = new();
        private readonly List<string> _kinds = new();

        public Vector2 Cat;

        /// <summary>A kind (or side picture) drawn in several styles, all at one size and placement.</summary>
        public void Kind(string name, int styles, int w, int h, Vector2 pivot, Vector2 at, int order, Action<VectorDrawing, int> draw,
            float ppu = PixelsPerUnit)
        {
            var names = new string[styles];
            for (int i = 0; i < styles; i++)
            {
                int style = i;
                names[i] = name + i;
                _definitions.Add(new SpriteDefinition(names[i], w, h, d => draw(d, style), pivot, ppu));
            }
            s_sprites.Add(name, names);
            if (Array.IndexOf(Kinds, name) >= 0) _kinds.Add(name);
            _pieces.Add(new RoomPiece(name, names, at, order));
        }

        /// <summary>A prop in named states (one name: a prop with one look).</summary>
        public void Prop(string name, string[] states, int w, int h, Vector2 pivot, Vector2 at, int order, Action<VectorDrawing, int> draw,
            bool inRoom = true, float ppu = PixelsPerUnit)
        {
            for (int i = 0; i < states.Length; i++)
            {
                int state = i;
                _definitions.Add(new SpriteDefinition(states[i], w, h, d => draw(d, state), pivot, ppu));
            }
            s_sprites.Add(name, states);
            _pieces.Add(new RoomPiece(name, states, at, order, inRoom));
        }

        public void Wall(string name, int styles, Action<VectorDrawing, int> draw) =>
            Kind(name, styles, 540, 590, new Vector2(0.5f, 0f), new Vector2(0f, FloorLine - 0.6f), OrderWall, draw, WallPixelsPerUnit);

        public void Floor(string name, int styles, Action<VectorDrawing, int> draw) =>
            Kind(name, styles, 540, 400, new Vector2(0.5f, 1f), new Vector2(0f, FloorLine), OrderFloor, draw, WallPixelsPerUnit);

        /// <summary>A floor that is part of the room, not a piece kind: one sprite named as the prop.</summary>
        public void FixedFloor(string name, Action<VectorDrawing, int> draw) =>
            Prop(name, [name], 540, 400, new Vector2(0.5f, 1f), new Vector2(0f, FloorLine), OrderFloor, draw, ppu: WallPixelsPerUnit);

        public RoomLayout Build() => new(room, scene, "RoomArt" + room, _kinds.ToArray(), _pieces.ToArray(), Cat);
    }

    // ---- Shared looks: outlines, gradients, shadows and gloss in the art kit's cartoon style. ----

    internal static readonly Color s_ink = Color.Hex(0x4B3B47);
    internal static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.3f);
    internal static readonly Vector2 s_bottom = new(0.5f, 0f);
    internal static readonly Vector2 s_center = new(0.5f, 0.5f);
    internal static readonly Vector2 s_top = new(0.5f, 1f);

    internal static Color C(uint rgb) => Color.Hex(rgb);

    internal static Color C(int rgb) => Color.Hex((uint)rgb);

    internal static Color Light(Color c, float t) => Color.Lerp(c, Color.White, t);

    internal static Color Dark(Color c, float t) => Color.Lerp(c, Color.Black, t);

    internal static VectorPaint Vertical(float top, float bottom, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    internal static VectorPaint Horizontal(float left, float right, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(left, 0), new Vector2(right, 0), a, b);

    internal static VectorPaint Solid(Color c) => VectorPaint.Solid(c);

    /// <summary>An outlined shape: a dark stroke (with a soft drop shadow) under the fill.</summary>
    internal static void Outlined(VectorDrawing d, VectorPath path, VectorPaint fill, float width = 8f, bool shadow = true)
    {
        var stroke = VectorPaint.Stroke(s_ink, width);
        d.Path(path, shadow ? stroke.WithShadow(new Vector2(0, 5), 4f, s_shadow) : stroke);
        d.Path(path, fill);
    }

    /// <summary>An outlined rounded box lit from the top, the workhorse of furniture.</summary>
    internal static void Box(VectorDrawing d, Rect r, float radius, Color c, float width = 8f, bool shadow = true)
    {
        var path = new VectorPath().AddRoundRect(r, radius);
        Outlined(d, path, Vertical(r.yMin, r.yMax, Light(c, 0.18f), Dark(c, 0.1f)), width, shadow);
    }

    internal static void Gloss(VectorDrawing d, Vector2 center, float rx, float ry, float alpha = 0.45f) =>
        d.Ellipse(center, rx, ry, VectorPaint.Linear(new Vector2(0, center.Y - ry), new Vector2(0, center.Y + ry),
            Color.White.WithAlpha(alpha), Color.White.WithAlpha(0f)));

    /// <summary>A soft shadow on the floor under something standing there.</summary>
    internal static void GroundShadow(VectorDrawing d, Vector2 c, float rx, float ry) =>
        d.Ellipse(c, rx, ry, Solid(new Color(0.2f, 0.1f, 0.25f, 0.28f)).Blurred(ry * 0.35f + 2f));

    internal static void Sparkle(VectorDrawing d, Vector2 c, float r, float alpha = 0.95f)
    {
        var p = new VectorPath()
            .MoveTo(c.X, c.Y - r).QuadTo(c.X, c.Y, c.X + r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y + r)
            .QuadTo(c.X, c.Y, c.X - r, c.Y).QuadTo(c.X, c.Y, c.X, c.Y - r).Close();
        d.Path(p, Solid(Color.White.WithAlpha(alpha)));
    }

    internal static void Paw(VectorDrawing d, Vector2 o, float s, Color color)
    {
        var paint = Solid(color);
        d.Ellipse(o + new Vector2(0, 9) * s, 16 * s, 13 * s, paint);
        d.Ellipse(o + new Vector2(-19, -7) * s, 7 * s, 8.5f * s, paint);
        d.Ellipse(o + new Vector2(-7, -17) * s, 7 * s, 9 * s, paint);
        d.Ellipse(o + new Vector2(7, -17) * s, 7 * s, 9 * s, paint);
        d.Ellipse(o + new Vector2(19, -7) * s, 7 * s, 8.5f * s, paint);
    }

    internal static void Heart(VectorDrawing d, Vector2 c, float size, Color color) =>
        d.Path(VectorPath.Heart(new Rect(c.X - size * 0.5f, c.Y - size * 0.45f, size, size * 0.9f)), Solid(color));

    internal static void Star(VectorDrawing d, Vector2 c, float r, Color color) =>
        d.Path(VectorPath.Star(c, r, r * 0.45f), Solid(color));

    internal static void Flower(VectorDrawing d, Vector2 c, float r, Color petal, Color heart)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f - MathF.PI / 2f;
            d.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, r * 0.72f, Solid(petal));
        }
        d.Circle(c, r * 0.6f, Solid(heart));
    }
}
