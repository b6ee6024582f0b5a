/*
 * Builds the saga's template objects in code and registers them under resource paths. Register
 * hands out factories only, so a template is built when its path is first loaded, inside a
 * BuildTemplates scope. The board's templates are made together as one Board record, while effects
 * are built one by one and remembered per path. LoadEffects then loads the effect paths early,
 * which needs Register to have run on the same host. The small behaviours at the end animate
 * beams, score popups and flashes from their own age.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Sagas.Common;

namespace Game.Sagas.ChainMatch.Content;

/// <summary>
/// The saga's object templates, made once per host in the template holder and handed out as named resources, as the
/// editor's prefabs would be: the piece, the cell and its layers, the pop burst, the flower, the stripe beam, the score
/// popup and the goal entry.
/// </summary>
public static class FizzbloomTemplates
{
    public const string ItemPath = "Fizzbloom/Prefabs/Item";
    public const string ExplosionPath = "Fizzbloom/Prefabs/Effects/ItemExpl";

    /// <summary>
    /// The parts come from a single Build call. Glow and BombLabel are the same objects that the
    /// Item template refers to, not copies.
    /// </summary>
    public sealed record Board(GameObject Item, GameObject Square, GameObject Block, GameObject Cage, GameObject Solid,
        GameObject Stone, GameObject Vine, GameObject Flower, GameObject Beam, GameObject Popup, GameObject Glow, GameObject BombLabel);

    public static void Register(EngineHost host)
    {
        // Shared by the item path and "Fizzbloom/Board": whichever is loaded first builds the
        // whole set, and both then hand out parts of it. As a local it belongs to this call, so
        // each host gets its own set.
        Board? made = null;
        Board Make() => made ??= Build(host);
        host.resources.Register(ItemPath, () => Make().Item);
        // Registered directly rather than through RegisterEffect, as is the goal entry below, so
        // neither path is in s_effects and LoadEffects has to name both. The scope is opened here
        // because Explosion does not open one itself.
        host.resources.Register(ExplosionPath, () => { using (host.scenes.BuildTemplates()) return Explosion(); });
        host.resources.Register(FizzbloomLevelManager.CollectTemplate, () => { using (host.scenes.BuildTemplates()) return CollectEntry(); });
        host.resources.Register("Fizzbloom/Board", () => Make());
        RegisterEffect(host, "Fizzbloom/Prefabs/Effects/bomb", () => BoostEffect("bomb", FizzbloomArt.BoostBomb));
        RegisterEffect(host, "Fizzbloom/Prefabs/Effects/shovel", () => BoostEffect("shovel", FizzbloomArt.Shovel));
        RegisterEffect(host, "Fizzbloom/Prefabs/Effects/energy", () => BoostEffect("energy", FizzbloomArt.Energy));
        RegisterEffect(host, FizzbloomBoostAnimation.FireworkPath, Firework);
        // FizzbloomFadeOut takes its base scale from the transform at Start, so the 3 set here
        // makes it grow the glow from 3 to 4.5 in half a second.
        RegisterEffect(host, FizzbloomColorMix.SelectionPath, () =>
        {
            var go = Sprite("bomb_selection", FizzbloomArt.Glow, 5);
            go.transform.localScale = new Vector3(3f, 3f, 1f);
            go.AddComponent<FizzbloomBombSelection>();
            go.AddComponent<FizzbloomFadeOut>().time = 0.5f;
            return go;
        });
        // The FizzbloomBombExplosion component makes FizzbloomFadeOut leave the scale alone, so
        // here it only fades the burst.
        RegisterEffect(host, FizzbloomColorMix.BoomPath, () =>
        {
            var go = Sprite("boom", FizzbloomArt.Burst, 9);
            go.AddComponent<FizzbloomBombExplosion>();
            go.AddComponent<FizzbloomFadeOut>().time = 0.5f;
            return go;
        });
        RegisterEffect(host, "Fizzbloom/Prefabs/Effects/colorful_mix", ColorMix);
        RegisterEffect(host, FizzbloomStripesWrappEffect.ResourcePath, StripeLook);
        // The end-of-map card is not a board effect: it is made only when the last level is won.
        RegisterEffect(host, FizzbloomLevelManager.CongratulationsPath, Congratulations, onBoard: false);
    }

    /// <summary>A striped piece's arrows, one each side along its sweep, and the glow they make under it.</summary>
    private static GameObject StripeLook()
    {
        // The arrows are children and move with this object, half a unit above and below its
        // centre.
        var go = new GameObject("StripeEffect");
        var wrap = go.AddComponent<FizzbloomStripesWrappEffect>();
        var top = Sprite("TopArrow", FizzbloomArt.Arrow, 2);
        top.transform.SetParent(go.transform, false);
        top.transform.localPosition = new Vector3(0f, 0.5f, -0.01f);
        var bottom = Sprite("BottomArrow", FizzbloomArt.Arrow, 2);
        bottom.transform.SetParent(go.transform, false);
        bottom.transform.localPosition = new Vector3(0f, -0.5f, -0.01f);
        // Both arrows use the same picture, so this one is turned half round to point the other
        // way.
        bottom.transform.localRotation = MathUtil.FromEuler(0f, 0f, 180f);
        wrap.topArrow = top;
        wrap.bottomArrow = bottom;
        // Not parented to the effect, unlike the arrows: it is reached only through
        // bombSelection1.
        var glow = Sprite("BombSelection", FizzbloomArt.StripeGlow, 1);
        glow.GetComponent<SpriteRenderer>()!.color = Color.White.WithAlpha(0.6f);
        wrap.bombSelection1 = glow;
        return go;
    }

    /// <summary>The card for a player who has won every level of the map.</summary>
    private static GameObject Congratulations()
    {
        // Built without a parent; CloseMenu places a copy under "CanvasGlobal" and resets its
        // local position and scale.
        var root = UiKit.Rect("Congratulations", null!);
        root.Stretch();
        UiKit.Backdrop(root);
        var card = UiKit.Card("Image", root);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 1000f));
        UiKit.Header(card.rectTransform, "Congratulations!", Palette.Gold);
        UiKit.Picture("Trophy", card.rectTransform, FizzbloomArt.Trophy, new Vector2(0.5f, 1f), new Vector2(0f, -360f), new Vector2(320f, 320f)).raycastTarget = false;
        UiKit.Line(card.rectTransform, "Every blossom in the garden has bloomed. You finished the whole map!", -620f, 44);
        UiKit.PillButton("Map Button", card.rectTransform, "ButtonRectGreen", "IconHome", "Map", 56)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(460f, 150f));
        root.gameObject.AddComponent<FizzbloomCongratulations>();
        return root.gameObject;
    }

    // The effects' resource paths, so the game scene can make them all while it loads.
    private static readonly List<string> s_effects = new();

    /// <summary>
    /// Makes the board's effect templates now (the scene calls it while it loads), so their art is drawn with the
    /// scene and the first explosion, stripe or boost of a level neither builds a template nor draws a picture.
    /// </summary>
    public static void LoadEffects(EngineHost host)
    {
        // These two paths are not in s_effects, so they are loaded by name.
        host.resources.Load<GameObject>(ExplosionPath);
        host.resources.Load<GameObject>(FizzbloomLevelManager.CollectTemplate);
        string[] paths;
        // Copies the list under the lock and loads outside it, so no template is built while the
        // lock is held and a registration on another thread cannot disturb the loop.
        lock (s_effects) paths = s_effects.ToArray();
        foreach (var path in paths) host.resources.Load<GameObject>(path);
    }

    /// <summary>
    /// Registers a factory that builds its template on the first load and returns the same object
    /// afterwards. With onBoard true, LoadEffects will also load the path early.
    /// </summary>
    private static void RegisterEffect(EngineHost host, string path, Func<GameObject> build, bool onBoard = true)
    {
        // The list is static and outlives a single host, so the Contains check keeps a second
        // host's Register from adding every path again.
        if (onBoard)
            lock (s_effects)
                if (!s_effects.Contains(path)) s_effects.Add(path);
        GameObject? made = null;
        host.resources.Register(path, () =>
        {
            // The field is set only after build returns, so a build that throws leaves it null and
            // the next load tries again.
            if (made is not null) return made;
            using (host.scenes.BuildTemplates()) return made = build();
        });
    }

    /// <summary>A board boost's effect: it pops up over the cell, shows its firework, then does its work.</summary>
    private static GameObject BoostEffect(string name, string sprite)
    {
        var go = Sprite(name, sprite, 5);
        var boost = go.AddComponent<FizzbloomBoostAnimation>();
        // A separate template drawn one step in front of the boost, which reaches it through
        // appearingEffect.
        var appear = Sprite("Appear", FizzbloomArt.Burst, 6);
        appear.AddComponent<FizzbloomFadeOut>().time = 0.6f;
        boost.appearingEffect = appear;
        var clip = new AnimationClip("boost", 0.7f);
        // The size jumps from 0.2 to 1.4 in a quarter of a second, dips to 1.1 and settles at 1.3.
        // One curve drives both axes, so the picture keeps its proportions.
        var pop = new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(0.25f, 1.4f), new Keyframe(0.4f, 1.1f), new Keyframe(0.7f, 1.3f));
        clip.SetCurve("", ClipProperty.ScaleX, pop);
        clip.SetCurve("", ClipProperty.ScaleY, pop);
        // Events name their handlers by string, so renaming a handler means changing it here too.
        // ShowEffect comes just after the peak size, and OnFinished on the last moment of the
        // clip.
        clip.AddEvent(0.3f, "ShowEffect");
        clip.AddEvent(0.7f, "OnFinished", 0);
        var anim = go.AddComponent<Animation>();
        anim.AddClip(clip, clip.name);
        anim.clip = clip;
        return go;
    }

    /// <summary>Sparks thrown out from a boost's target; the boost tints them in its piece's colour.</summary>
    private static GameObject Firework()
    {
        var go = new GameObject("Firework");
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get(FizzbloomArt.Glow);
        // Emits once for 0.2 seconds at 120 a second, about 24 sparks. Each lives 0.7 seconds, so
        // the last are gone about 0.9 seconds after the start.
        ps.loop = false;
        ps.duration = 0.2f;
        ps.rateOverTime = 120f;
        ps.startLifetime = 0.7f;
        ps.startSpeed = 4f;
        ps.startSize = 0.3f;
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sortingOrder = 6;
        // The same order is given to the particle system and to the sorting component, so change
        // both together.
        go.AddComponent<FizzbloomParticleSorting>().sortingOrder = 6;
        return go;
    }

    /// <summary>The colourful bomb: it drops in, recolours part of the board, bursts and lets play begin.</summary>
    private static GameObject ColorMix()
    {
        var go = Sprite("colorful_mix", FizzbloomArt.ColorBomb, 8);
        go.AddComponent<FizzbloomColorMix>();
        var clip = new AnimationClip("mix", 1.6f);
        // Moves from y -5 to 0 in the first 0.4 seconds, then holds there while the size goes on
        // changing.
        clip.SetCurve("", ClipProperty.PositionY, new AnimationCurve(new Keyframe(0f, -5f), new Keyframe(0.4f, 0f), new Keyframe(1.6f, 0f)));
        var grow = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.4f, 2f), new Keyframe(1.2f, 2.4f), new Keyframe(1.6f, 0.5f));
        clip.SetCurve("", ClipProperty.ScaleX, grow);
        clip.SetCurve("", ClipProperty.ScaleY, grow);
        // The events sit on the curve's keys: StartAction on arrival at 0.4, Explosion at full
        // size at 1.2 and OnFinish at the end. Retiming the curves means moving the events with
        // them.
        clip.AddEvent(0.4f, "StartAction");
        clip.AddEvent(1.2f, "Explosion");
        clip.AddEvent(1.6f, "OnFinish");
        var anim = go.AddComponent<Animation>();
        anim.AddClip(clip, clip.name);
        anim.clip = clip;
        return go;
    }

    /// <summary>
    /// Builds the whole set in one template scope. The glow and the bomb label come first because
    /// the item template stores references to them.
    /// </summary>
    private static Board Build(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var glow = Sprite("BombSelection", FizzbloomArt.Glow, 1);
            var bombLabel = new GameObject("BombTimer");
            var labelText = new GameObject("Text");
            labelText.transform.SetParent(bombLabel.transform, false);
            var tm = labelText.AddComponent<TextMesh>();
            tm.characterSize = 0.5f;
            tm.bold = true;
            tm.color = Color.White;
            tm.sortingOrder = 6;
            // The record's parameters all have the same type, so the compiler cannot catch two
            // swapped arguments; keep this order in step with the Board declaration.
            return new Board(Item(glow, bombLabel), Square(), Layer(FizzbloomArt.Block, FizzbloomSquareTypes.BLOCK),
                Cage(), Layer(FizzbloomArt.Solid, FizzbloomSquareTypes.SOLIDBLOCK), Layer(FizzbloomArt.Stone, FizzbloomSquareTypes.UNDESTROYABLE),
                Layer(FizzbloomArt.Vine, FizzbloomSquareTypes.THRIVING), Flower(), Beam(), Popup(), glow, bombLabel);
        }
    }

    /// <summary>
    /// The shared base of the picture templates. A higher order draws in front: the cell is 0, its
    /// layers and the glow 1, the piece 2, and effects, labels and the flower run from 5 to 9.
    /// </summary>
    private static GameObject Sprite(string name, string sprite, int order)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteKit.Get(sprite);
        sr.sortingOrder = order;
        return go;
    }

    private static GameObject Item(GameObject glow, GameObject bombLabel)
    {
        // A negative result from the layer lookup, meaning the name is unknown, falls back to
        // layer 0.
        var go = new GameObject("Item") { tag = "Item", layer = Math.Max(0, LayerMask.NameToLayer("Cat")) };
        var item = go.AddComponent<FizzbloomItem>();
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
        // The picture sits on a child, and the item reaches it through sprRenderer; the collider
        // and the item component stay on the root.
        var sprite = Sprite("Sprite", FizzbloomArt.Piece(0), 2);
        sprite.transform.SetParent(go.transform, false);
        item.sprRenderer = sprite.GetComponent<SpriteRenderer>();
        // The colour count sizes each array, so one colour index is valid in all of them.
        int n = FizzbloomArt.Colours;
        item.items = new Sprite?[n];
        item.itemsAnimation = new Sprite?[n];
        item.packageItems = new Sprite?[n];
        item.bombItems = new Sprite?[n];
        // A piece switches to these as it wakes or turns special: drawn with the scene, not at the first switch.
        var scenes = EngineHost.Current.scenes;
        Sprite? Look(string name) => scenes.DrawWithScene(SpriteKit.Get(name));
        // Index k is the same colour in every array. Striped looks are appended in the same loop,
        // so their list follows the same order.
        for (int k = 0; k < n; k++)
        {
            item.items[k] = Look(FizzbloomArt.Piece(k));
            item.itemsAnimation[k] = Look(FizzbloomArt.PieceAwake(k));
            item.packageItems[k] = Look(FizzbloomArt.Package(k));
            item.bombItems[k] = Look(FizzbloomArt.Bomb(k));
            item.stripedItems.Add(new StripedItem { horizontal = Look(FizzbloomArt.StripeH(k)), vertical = Look(FizzbloomArt.StripeV(k)) });
        }
        // A single entry, because the colour bomb has one picture and not one per colour.
        item.ChocoBombItems = [Look(FizzbloomArt.ColorBomb)];
        item.bombSelection = glow;
        item.timerTextPrefab = bombLabel;
        return go;
    }

    private static GameObject Square()
    {
        var go = Sprite("Square", FizzbloomArt.Cell, 0);
        // A 1.2 unit square, wider than the piece's circle, which is 1 unit across.
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.2f, 1.2f);
        go.AddComponent<FizzbloomSquare>();
        return go;
    }

    /// <summary>
    /// A cell layer differs from the plain cell in having its type set and no collider. The
    /// picture's name also serves as the object's name.
    /// </summary>
    private static GameObject Layer(string sprite, FizzbloomSquareTypes type)
    {
        var go = Sprite(sprite, sprite, 1);
        go.AddComponent<FizzbloomSquare>().type = type;
        return go;
    }

    private static GameObject Cage()
    {
        // Starts as an ordinary layer and adds a count in the lower right corner. The text has
        // order 7, so it stays readable over the piece at order 2.
        var go = Layer(FizzbloomArt.Cage, FizzbloomSquareTypes.WIREBLOCK);
        var label = new GameObject("HP");
        label.transform.SetParent(go.transform, false);
        label.transform.localPosition = new Vector3(0.38f, -0.38f, -0.1f);
        var text = label.AddComponent<TextMesh>();
        text.characterSize = 0.42f;
        text.bold = true;
        text.color = Color.Hex(0x3D4A66);
        text.sortingOrder = 7;
        var cage = go.AddComponent<FizzbloomCage>();
        cage.HP = text;
        return go;
    }

    private static GameObject Flower()
    {
        var go = Sprite("Flower", FizzbloomArt.Flower, 8);
        go.AddComponent<FizzbloomFlower>();
        return go;
    }

    /// <summary>
    /// Opens no template scope, so the caller must, as Register does.
    /// </summary>
    private static GameObject Explosion()
    {
        var go = Sprite("ItemExpl", FizzbloomArt.Burst, 6);
        go.AddComponent<FizzbloomItemAnimEvents>();
        return go;
    }

    private static GameObject Beam()
    {
        var go = Sprite("Stripes", FizzbloomArt.Beam, 7);
        go.AddComponent<FizzbloomBeamFade>();
        return go;
    }

    /// <summary>
    /// Text and colour are left for whoever spawns the popup; FizzbloomRise changes only the alpha,
    /// so a tint survives the fade.
    /// </summary>
    private static GameObject Popup()
    {
        var go = new GameObject("PopupScore");
        var text = go.AddComponent<TextMesh>();
        text.characterSize = 0.55f;
        text.bold = true;
        text.sortingOrder = 9;
        go.AddComponent<FizzbloomRise>();
        return go;
    }

    /// <summary>One goal entry: a picture with its count under it (the play menu's count is larger).</summary>
    private static GameObject CollectEntry()
    {
        // Both counts are built, a small one and a larger one for the menu, and FizzbloomTargetGUI
        // receives references to each.
        var root = UiKit.Rect("CollectGUIObj", null!);
        root.sizeDelta = new Vector2(96f, 96f);
        var gui = root.gameObject.AddComponent<FizzbloomTargetGUI>();
        var back = UiKit.Image("BigBack", root, "ButtonRound", Color.Hex(0xFFF1F6));
        // The pictures ignore pointer hits, so they do not block what lies beneath them.
        back.raycastTarget = false;
        back.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
        var image = UiKit.Image("Image", root, FizzbloomArt.Piece(0), Color.White);
        image.raycastTarget = false;
        image.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(86f, 86f));
        var count = UiKit.Label("CountIngr", root, "", 34, Palette.Ink);
        count.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, -16f), new Vector2(140f, 44f));
        count.gameObject.AddComponent<FizzbloomCounter_>();
        var menu = UiKit.Label("CountIngrForMenu", root, "", 44, Color.Hex(Palette.HotPink));
        menu.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, -46f), new Vector2(160f, 54f));
        menu.gameObject.AddComponent<FizzbloomCounter_>();
        var check = UiKit.Picture("Check", root, "CheckMark", new Vector2(0.5f, 0f), new Vector2(0f, -14f), new Vector2(54f, 54f));
        gui.bigBack = back.gameObject;
        gui.image = image;
        gui.text = count.gameObject;
        gui.textForMenu = menu.gameObject;
        gui.check = check.gameObject;
        gui.star = SpriteKit.Get("Star");
        gui.bomb = SpriteKit.Get(FizzbloomArt.Bomb(0));
        return root.gameObject;
    }
}

/// <summary>A stripe's beam flashes and fades.</summary>
public class FizzbloomBeamFade : Behaviour
{
    private float _age;

    protected override void Update()
    {
        _age += Time.deltaTime;
        // The alpha reaches 0 after about 0.71 seconds, and the maximum keeps it from going
        // negative. The colour is written as white each frame, so a tint on the renderer is lost.
        if (GetComponent<SpriteRenderer>() is { } sr) sr.color = Color.White.WithAlpha(MathF.Max(0f, 1f - _age * 1.4f));
        transform.localScale = new Vector3(1f, 1f + _age * 1.5f, 1f);
    }
}

/// <summary>A score popup floats up while it fades.</summary>
public class FizzbloomRise : Behaviour
{
    private float _age;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _age += dt;
        // Moves by elapsed time, not by frame: 1.2 units a second over the 1.4 second fade is a
        // rise of about 1.7 units.
        transform.position += new Vector3(0f, 1.2f * dt, 0f);
        if (GetComponent<TextMesh>() is { } t) t.color = t.color.WithAlpha(MathF.Max(0f, 1f - _age / 1.4f));
    }
}

/// <summary>A flash that grows a little and fades out over its time.</summary>
public class FizzbloomFadeOut : Behaviour
{
    /// <summary>
    /// Seconds from full to invisible. The templates set it when they add the component.
    /// </summary>
    public float time = 0.5f;

    private float _age;
    private Vector3 _scale;

    /// <summary>
    /// Read once, so a scale set on the object after Start is overwritten by the next Update.
    /// </summary>
    protected override void Start() => _scale = transform.localScale;

    protected override void Update()
    {
        _age += Time.deltaTime;
        // Progress from 0 to 1; the lower bound on time avoids a division by zero. With time 0.6
        // and age 0.3, k is 0.5, giving alpha 0.5 and 1.25 times the starting scale.
        float k = MathF.Min(1f, _age / MathF.Max(time, 0.01f));
        if (GetComponent<SpriteRenderer>() is { } sr) sr.color = sr.color.WithAlpha(1f - k);
        // The board bomb's burst is left out of the growth, so this component does not write to
        // its scale.
        if (GetComponent<FizzbloomBombExplosion>() is null) transform.localScale = _scale * (1f + 0.5f * k);
    }
}
