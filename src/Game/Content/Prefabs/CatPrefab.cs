/*
 * Assembles a complete cat as a tree of game objects and hands back its controller. The overload
 * taking the asset registry only collects the shared values into a Links and passes it to the main
 * overload, which does the building. There a nested Builder makes each visible part, and the
 * finished parts and the Links values are then assigned to the controller and the speech bubble.
 * The root stays inactive from its creation until all of this is wired, so new parts and
 * components belong before the final activation.
 */
using Game.Core;
using Game.Pet;

namespace Game.Content;

/// <summary>
/// Builds the cat as a room puts it in: body parts skinned from the colour table, overlays for the dirty, wet and
/// fluffy looks, accessory slots, whiskers, sleep letters, the speech bubble, and the animator. By default it reads
/// the shared value assets; a preview can hand it values of its own.
/// </summary>
public static class CatPrefab
{
    /// <summary>The value assets the cat reads.</summary>
    public sealed class Links
    {
        /// <summary>
        /// May be null or hold an empty string; the cat is then built in the controller's default
        /// colour. The variable itself is still passed to the controller as it is.
        /// </summary>
        public StringVariable? catColor;
        public IntVariable? collarIndex, glassesIndex, hatIndex;
        public FloatVariable? cleanCat, sleep, happy, hungry, toilet;
        public FloatVariable? cleanBubble, cleanWash, cleanDry, cleanComb;
        /// <summary>
        /// When this is null, the coloured parts are created with no sprite, while the shadow, eyes
        /// and other fixed art still appear.
        /// </summary>
        public SpriteSetConfig? catColors;

        /// <summary>The shared assets of the game, by their names.</summary>
        public static Links Shared(AssetRegistry assets) => new()
        {
            catColor = assets.Get(AssetKeys.CatColor),
            collarIndex = assets.Get<IntVariable>(CatAssets.CollarIndex),
            glassesIndex = assets.Get<IntVariable>(CatAssets.GlassesIndex),
            hatIndex = assets.Get<IntVariable>(CatAssets.HatIndex),
            cleanCat = assets.Get(AssetKeys.CleanCat),
            sleep = assets.Get(AssetKeys.Sleep),
            happy = assets.Get(AssetKeys.Happy),
            hungry = assets.Get(AssetKeys.Hungry),
            toilet = assets.Get(AssetKeys.Toilet),
            cleanBubble = assets.Get(AssetKeys.CleanBubble),
            cleanWash = assets.Get(AssetKeys.CleanWash),
            cleanDry = assets.Get(AssetKeys.CleanDry),
            cleanComb = assets.Get(AssetKeys.CleanComb),
            catColors = assets.Get<SpriteSetConfig>(CatAssets.CatColors),
        };
    }

    /// <summary>The cat reading the game's shared assets, standing at <paramref name="position"/> (its feet).</summary>
    public static WhiteCatController Create(AssetRegistry assets, Transform? parent, Vector3 position, int sortingOrder = 0) =>
        Create(Links.Shared(assets), parent, position, sortingOrder);

    /// <summary>
    /// Does the building for both overloads. Position is local to the parent, and sortingOrder is
    /// added to the order of each sprite in the cat.
    /// </summary>
    public static WhiteCatController Create(Links links, Transform? parent, Vector3 position, int sortingOrder = 0)
    {
        // Comes first because the steps below look sprites up by name in the shared kit.
        CatArt.RegisterAll(SpriteKit.Shared);
        var root = new GameObject("Cat");
        // Built switched off and woken once whole, so the controller finds every part when it comes alive.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        root.transform.localPosition = position;

        // IsNullOrEmpty is also true when catColor itself is null, so the right-hand branch runs
        // only with a real variable and the null-forgiving mark holds.
        string colour = string.IsNullOrEmpty(links.catColor?.Value) ? WhiteCatController.DefaultColor : links.catColor!.Value;
        var b = new Builder(links.catColors, colour, sortingOrder);
        var ground = CatArt.Ground;

        // Hangs from the root and not from the rig, so movement of the rig leaves the shadow on
        // the ground.
        b.Sprite("Shadow", root.transform, new Vector3(0, 0.02f, 0), "CatShadow", 0);
        var rig = new GameObject("Rig");
        rig.transform.SetParent(root.transform, false);

        // The last argument is the layer inside the cat, low numbers behind: tail 1, body fluff 2,
        // body 3. Layers do not follow the parent, so a child can be drawn behind the object it
        // hangs from.
        var tail = b.Part("Tail", rig.transform, CatArt.Local(CatArt.TailPivot, ground), "Tail", 1);
        var fluffBody = b.Part("BodyFluff", rig.transform, Vector3.Zero, "FluffBody", 2);
        var body = b.Part("Body", rig.transform, CatArt.Local(CatArt.BodyPivot, ground), "Body", 3);

        // The fluff needs layer 2 but the body as its parent, and the body did not exist when it
        // was made. Passing false keeps its local position of zero, so it moves from the rig's
        // origin to the body's pivot.
        fluffBody.transform.SetParent(body.transform, false);
        // Layers 4 and 5 put dirt and wetness over the body at 3 but under the paws at 6.
        var dirtBody = b.Sprite("BodyDirt", body.transform, Vector3.Zero, "CatDirtBody", 4);
        var wetBody = b.Sprite("BodyWet", body.transform, Vector3.Zero, "CatWetBody", 5);
        b.Part("PawL", rig.transform, CatArt.Local(CatArt.PawLeft, ground), "Paw", 6);
        b.Part("PawR", rig.transform, CatArt.Local(CatArt.PawRight, ground), "Paw", 6);

        var head = b.Part("Head", rig.transform, CatArt.Local(CatArt.HeadPivot, ground), "Head", 10);

        // Parts hanging from the head are measured from the head's pivot, whereas those on the rig
        // are measured from the ground point. Mixing the two would shift a part by the distance
        // between them.
        var hp = CatArt.HeadPivot;
        b.Part("EarL", head.transform, CatArt.Local(CatArt.EarPivotLeft, hp), "Ear", 8);
        // The right ear reuses the left one's sprite: its pivot is mirrored and the image flipped.
        // At layer 8 both ears sit behind the head at 10, although they are its children.
        b.Part("EarR", head.transform, CatArt.Local(CatArt.Mirror(CatArt.EarPivotLeft), hp), "Ear", 8).GetComponent<SpriteRenderer>()!.flipX = true;
        var fluffHead = b.Part("HeadFluff", head.transform, Vector3.Zero, "FluffHead", 9);
        var dirtHead = b.Sprite("HeadDirt", head.transform, Vector3.Zero, "CatDirtHead", 11);
        var wetHead = b.Sprite("HeadWet", head.transform, Vector3.Zero, "CatWetHead", 12);
        // Belongs to the rig, so it does not follow the head, yet layer 13 draws it over the head
        // and its overlays. It starts with no sprite, as do the glasses and hat.
        var collar = b.Sprite("Collar", rig.transform, CatArt.Local(CatArt.CollarPivot, ground), null, 13);
        b.Sprite("EyeL", head.transform, CatArt.Local(CatArt.EyeLeft, hp), "CatEyeOpen", 14);
        b.Sprite("EyeR", head.transform, CatArt.Local(CatArt.Mirror(CatArt.EyeLeft), hp), "CatEyeOpen", 14).GetComponent<SpriteRenderer>()!.flipX = true;
        b.Sprite("Mouth", head.transform, CatArt.Local(CatArt.MouthPivot, hp), "CatMouthClosed", 14);

        var whiskerL = b.Sprite("WhiskerL", head.transform, CatArt.Local(CatArt.WhiskerLeft, hp), "CatWhisker", 15);
        var whiskerR = b.Sprite("WhiskerR", head.transform, CatArt.Local(CatArt.Mirror(CatArt.WhiskerLeft), hp), "CatWhisker", 15);
        whiskerR.GetComponent<SpriteRenderer>()!.flipX = true;
        var glasses = b.Sprite("Glasses", head.transform, CatArt.Local(CatArt.GlassesPivot, hp), null, 16);
        var hat = b.Sprite("Hat", head.transform, CatArt.Local(CatArt.HatPivot, hp), null, 17);
        var zzz = b.Sprite("Zzz", head.transform, CatArt.Local(CatArt.ZzzPivot, hp), "CatZzz", 18);
        zzz.SetActive(false);
        foreach (var overlay in new[] { dirtBody, wetBody, fluffBody, dirtHead, wetHead, fluffHead }) overlay.SetActive(false);

        // The areas the care tools and the food look for. They sit outside the animated rig: a collider that moves
        // every frame is rebuilt every frame, and the pose changes are too small to matter to a sponge or a treat.
        Area("BodyArea", root.transform, "Player", new Vector2(2.3f, 2f), CatArt.Local(new Vector2(256, 372), ground));
        Area("HeadArea", root.transform, "Player", new Vector2(3.1f, 2.4f), CatArt.Local(new Vector2(256, 212), ground));
        // Carries its own tag, so a collider check can tell the mouth from the head area, whose
        // box it lies within.
        Area("MouthArea", root.transform, "CatMouth", new Vector2(0.8f, 0.6f), CatArt.Local(new Vector2(256, 282), ground));

        var cat = root.AddComponent<WhiteCatController>();
        // Each of the three looks gets a body entry and then a head entry, so switching a look
        // means going through both.
        cat.dirtyCat = [new DirtyCat { dirtyObjects = dirtBody }, new DirtyCat { dirtyObjects = dirtHead }];
        cat.wetCat = [new WetCat { wetObjects = wetBody }, new WetCat { wetObjects = wetHead }];
        cat.swelledCat = [new SwelledCat { swelledObjects = fluffBody }, new SwelledCat { swelledObjects = fluffHead }];
        cat.biyikSol = whiskerL;
        cat.biyikSag = whiskerR;
        cat.tasmaRenderer = collar.GetComponent<SpriteRenderer>();
        cat.gozlukRenderer = glasses.GetComponent<SpriteRenderer>();
        cat.sapkaRenderer = hat.GetComponent<SpriteRenderer>();
        cat.tasmaIndex = links.collarIndex;
        cat.gozlukIndex = links.glassesIndex;
        cat.sapkaIndex = links.hatIndex;
        cat.collarImages = Sprites(CatArt.CollarSprites);
        cat.glassesImages = Sprites(CatArt.GlassesSprites);
        cat.hatImages = Sprites(CatArt.HatSprites);
        cat.cleanCat = links.cleanCat;
        cat.sleepVariable = links.sleep;
        cat.happyVariable = links.happy;
        cat.hungryVariable = links.hungry;
        cat.toiletVariable = links.toilet;
        cat.cleanBubble = links.cleanBubble;
        cat.cleanWash = links.cleanWash;
        cat.cleanDry = links.cleanDry;
        cat.cleanComb = links.cleanComb;
        cat.catColor = links.catColor;
        cat.catColors = links.catColors;

        // Must run before the root is activated, since it adds another component whose fields have
        // to be filled first.
        AddSpeechBubble(root, links, b, hp, ground);
        root.AddComponent<Animator>().controller = CatAnimations.Build();
        root.SetActive(true);
        return cat;
    }

    private static void AddSpeechBubble(GameObject root, Links links, Builder b, Vector2 headPivot, Vector2 ground)
    {
        // Layers 30 and 31 keep the bubble and its icon above the whole cat, whose highest layer
        // is 18. Hanging from the root keeps it out of the rig's movement.
        var panel = b.Sprite("SpeechBubble", root.transform, CatArt.Local(new Vector2(392, 66), ground), "CatSpeechBubble", 30);
        // The offset is local to the panel, and the icon starts empty; the need sprites are handed
        // to the bubble controller below.
        var icon = b.Sprite("Icon", panel.transform, new Vector3(0.79f, 1.13f, 0), null, 31);
        icon.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        var bubble = root.AddComponent<SpeechBubbleController>();
        bubble.speechBubblePanel = panel;
        bubble.speechBubbleImage = icon.GetComponent<SpriteRenderer>();
        bubble.cleanSprite = SpriteKit.Get("NeedIconClean");
        bubble.sleepSprite = SpriteKit.Get("NeedIconSleep");
        bubble.happySprite = SpriteKit.Get("NeedIconHappy");
        bubble.hungrySprite = SpriteKit.Get("NeedIconHungry");
        bubble.tolietSprite = SpriteKit.Get("NeedIconToilet");
        bubble.cleanCat = links.cleanCat;
        bubble.sleepVariable = links.sleep;
        bubble.happyVariable = links.happy;
        bubble.hungryVariable = links.hungry;
        bubble.toiletVariable = links.toilet;
    }

    /// <summary>A tagged trigger box: the care tools pass over the cat and tell its parts apart by tag.</summary>
    private static void Area(string name, Transform parent, string tag, Vector2 size, Vector3 centre)
    {
        var go = new GameObject(name) { tag = tag };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
    }

    /// <summary>
    /// Gives one entry per name in the same order, so entry 2 of the list belongs to names[2].
    /// Reordering a name array therefore changes which accessory a given index means.
    /// </summary>
    private static List<Sprite?> Sprites(string[] names)
    {
        var list = new List<Sprite?>(names.Length);
        foreach (var n in names) list.Add(SpriteKit.Get(n));
        return list;
    }

    /// <summary>
    /// Holds the colour set, colour name and base order that are the same for every part of one
    /// cat.
    /// </summary>
    private sealed class Builder(SpriteSetConfig? colours, string colour, int baseOrder)
    {
        /// <summary>A coloured body part: its sprite comes from the colour set by key.</summary>
        public GameObject Part(string name, Transform parent, Vector3 at, string key, int order)
        {
            // Made without a sprite first, because the image comes from the colour set and not
            // from the kit by name.
            var go = Sprite(name, parent, at, null, order);
            var r = go.GetComponent<SpriteRenderer>()!;
            r.sprite = colours?.GetSprite(colour, key);
            // Keeps the key with the renderer on the part itself, so the part's image can be found
            // again under another colour.
            var s = go.AddComponent<SpriteSwitcher>();
            s.key = key;
            s.spriteRenderer = r;
            return go;
        }

        public GameObject Sprite(string name, Transform parent, Vector3 at, string? sprite, int order)
        {
            var go = new GameObject(name);
            go.transform.SetParent(parent, false);
            go.transform.localPosition = at;
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite is null ? null : SpriteKit.Get(sprite);
            // With a base of 100 the head at layer 10 is drawn at 110. One cat spans layers 0 to
            // 31, so overlapping cats need bases at least 32 apart or their parts interleave.
            r.sortingOrder = baseOrder + order;
            return go;
        }
    }
}
