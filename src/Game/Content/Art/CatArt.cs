namespace Game.Content;

/// <summary>
/// The cat, drawn as separate body parts so it can be posed, recoloured and dressed: per colour a body, head, ear,
/// tail, paw and puffed-fur pieces; shared eyes (open, closed, happy, sad), mouths (closed, open, sad), whiskers,
/// the dirt and wet overlays, sleep letters, a shadow, the accessories and the speech bubble with its need icons.
/// Every part is drawn in one 512 x 512 design space (the cat sits on y = 478, centred on x = 256) and cut out as its
/// own sprite whose pivot is its joint, so <see cref="Local"/> places any part from its design point.
/// </summary>
public static partial class CatArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Where the cat stands in the design space: the origin of the cat object.</summary>
    public static readonly Vector2 Ground = new(256, 478);

    // Joints of the parts, in design space.
    public static readonly Vector2 BodyPivot = new(256, 478);
    public static readonly Vector2 HeadPivot = new(256, 330);
    public static readonly Vector2 EarPivotLeft = new(175, 140);
    public static readonly Vector2 TailPivot = new(335, 445);
    public static readonly Vector2 PawLeft = new(208, 458);
    public static readonly Vector2 PawRight = new(304, 458);
    public static readonly Vector2 EyeLeft = new(192, 214);
    public static readonly Vector2 MouthPivot = new(256, 262);
    public static readonly Vector2 WhiskerLeft = new(132, 256);
    public static readonly Vector2 HatPivot = new(256, 98);
    public static readonly Vector2 GlassesPivot = new(256, 214);
    public static readonly Vector2 CollarPivot = new(256, 334);
    public static readonly Vector2 ZzzPivot = new(420, 90);

    /// <summary>A design point as a local position (units) relative to another design point.</summary>
    public static Vector3 Local(Vector2 design, Vector2 relativeTo) =>
        new((design.X - relativeTo.X) / PixelsPerUnit, (relativeTo.Y - design.Y) / PixelsPerUnit, 0f);

    /// <summary>The mirror image of a left-side design point.</summary>
    public static Vector2 Mirror(Vector2 left) => new(512f - left.X, left.Y);

    /// <summary>The colours the cat comes in; the names are the values of <c>catColor</c>.</summary>
    public static readonly CatPalette[] Palettes =
    [
        new("Beyaz", Color.Hex(0xFFFFFF), Color.Hex(0xE4DDEE), Color.Hex(0xFFFFFF), Color.Hex(0xFFA3C0), null, Color.Hex(0x4B3B47)),
        new("Sari", Color.Hex(0xFFB45C), Color.Hex(0xEE8E3C), Color.Hex(0xFFF1DC), Color.Hex(0xFF9DB2), Color.Hex(0xDC6F26), Color.Hex(0x5A3526)),
        new("Siyah", Color.Hex(0x433F52), Color.Hex(0x2C2937), Color.Hex(0x5E5A70), Color.Hex(0xE98FAE), null, Color.Hex(0x17141E)),
        new("Gri", Color.Hex(0xB3BAC8), Color.Hex(0x9098AA), Color.Hex(0xEEF0F5), Color.Hex(0xFFAFC5), Color.Hex(0x7E8698), Color.Hex(0x3E3F52)),
    ];

    /// <summary>The body-part keys of every colour set; each set's sprite is named "Cat" + colour + key.</summary>
    public static readonly string[] PartKeys = ["Body", "Head", "Ear", "Tail", "Paw", "FluffBody", "FluffHead"];

    public static string PartSprite(string colour, string key) => "Cat" + colour + key;

    public static readonly string[] EyeSprites = ["CatEyeOpen", "CatEyeClosed", "CatEyeHappy", "CatEyeSad"];
    public static readonly string[] MouthSprites = ["CatMouthClosed", "CatMouthOpen", "CatMouthSad"];
    public static readonly string[] OverlaySprites = ["CatDirtBody", "CatDirtHead", "CatWetBody", "CatWetHead"];
    public static readonly string[] HatSprites = ["HatParty", "HatCrown", "HatBeanie", "HatTop"];
    public static readonly string[] GlassesSprites = ["GlassesRound", "GlassesHeart", "GlassesStar", "GlassesShades"];
    public static readonly string[] CollarSprites = ["CollarRed", "CollarBlue", "CollarPink", "CollarGreen"];
    public static readonly string[] NeedIcons = ["NeedIconClean", "NeedIconSleep", "NeedIconHappy", "NeedIconHungry", "NeedIconToilet"];

    public static readonly string[] SharedSprites = ["CatWhisker", "CatZzz", "CatShadow", "CatSpeechBubble"];

    /// <summary>Every sprite name the cat art defines.</summary>
    public static IEnumerable<string> AllNames()
    {
        foreach (var p in Palettes)
            foreach (var key in PartKeys) yield return PartSprite(p.Name, key);
        foreach (var group in new[] { EyeSprites, MouthSprites, OverlaySprites, HatSprites, GlassesSprites, CollarSprites, NeedIcons, SharedSprites })
            foreach (var name in group) yield return name;
    }

    private static readonly object s_lock = new();
    private static readonly HashSet<SpriteKit> s_registered = new();

    /// <summary>Defines every cat sprite in a kit (once per kit).</summary>
    public static void RegisterAll(SpriteKit kit)
    {
        lock (s_lock)
            if (!s_registered.Add(kit)) return;
        foreach (var p in Palettes) DefineColour(kit, p);
        DefineFace(kit);
        DefineOverlays(kit);
        DefineAccessories(kit);
        DefineBubble(kit);
    }

    /// <summary>Defines a part cut from the design space: <paramref name="region"/> in design pixels, pivot at a design point.</summary>
    private static void Part(SpriteKit kit, string name, Rect region, Vector2 pivot, Action<VectorDrawing> draw)
    {
        var piv = new Vector2((pivot.X - region.x) / region.width, 1f - (pivot.Y - region.y) / region.height);
        kit.Define(name, (int)region.width, (int)region.height, d =>
        {
            d.Save().Translate(new Vector2(-region.x, -region.y));
            draw(d);
            d.Restore();
        }, piv, PixelsPerUnit);
    }

    private static readonly Color s_shadow = new(0.18f, 0.1f, 0.2f, 0.3f);

    private static VectorPaint Vertical(float top, float bottom, Color a, Color b) =>
        VectorPaint.Linear(new Vector2(0, top), new Vector2(0, bottom), a, b);

    private static Color Light(Color c, float t) => Color.Lerp(c, Color.White, t);

    private static Color Dark(Color c, float t) => Color.Lerp(c, Color.Black, t);
}

/// <summary>One cat colour: fur, its shade, the belly and muzzle, the inside of the ears, stripes (tabbies) and the outline.</summary>
public sealed record CatPalette(string Name, Color Fur, Color Shade, Color Belly, Color InnerEar, Color? Stripe, Color Ink);
