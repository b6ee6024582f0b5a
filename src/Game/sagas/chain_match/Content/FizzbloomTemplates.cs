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

    public sealed record Board(GameObject Item, GameObject Square, GameObject Block, GameObject Cage, GameObject Solid,
        GameObject Stone, GameObject Vine, GameObject Flower, GameObject Beam, GameObject Popup, GameObject Glow, GameObject BombLabel);

    public static void Register(EngineHost host)
    {
        Board? made = null;
        Board Make() => made ??= Build(host);
        host.resources.Register(ItemPath, () => Make().Item);
        host.resources.Register(ExplosionPath, () => { using (host.scenes.BuildTemplates()) return Explosion(); });
        host.resources.Register(FizzbloomLevelManager.CollectTemplate, () => { using (host.scenes.BuildTemplates()) return CollectEntry(); });
        host.resources.Register("Fizzbloom/Board", () => Make());
    }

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
            return new Board(Item(glow, bombLabel), Square(), Layer(FizzbloomArt.Block, FizzbloomSquareTypes.BLOCK),
                Cage(), Layer(FizzbloomArt.Solid, FizzbloomSquareTypes.SOLIDBLOCK), Layer(FizzbloomArt.Stone, FizzbloomSquareTypes.UNDESTROYABLE),
                Layer(FizzbloomArt.Vine, FizzbloomSquareTypes.THRIVING), Flower(), Beam(), Popup(), glow, bombLabel);
        }
    }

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
        var go = new GameObject("Item") { tag = "Item", layer = Math.Max(0, LayerMask.NameToLayer("Cat")) };
        var item = go.AddComponent<FizzbloomItem>();
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
        var sprite = Sprite("Sprite", FizzbloomArt.Piece(0), 2);
        sprite.transform.SetParent(go.transform, false);
        item.sprRenderer = sprite.GetComponent<SpriteRenderer>();
        int n = FizzbloomArt.Colours;
        item.items = new Sprite?[n];
        item.itemsAnimation = new Sprite?[n];
        item.packageItems = new Sprite?[n];
        item.bombItems = new Sprite?[n];
        for (int k = 0; k < n; k++)
        {
            item.items[k] = SpriteKit.Get(FizzbloomArt.Piece(k));
            item.itemsAnimation[k] = SpriteKit.Get(FizzbloomArt.PieceAwake(k));
            item.packageItems[k] = SpriteKit.Get(FizzbloomArt.Package(k));
            item.bombItems[k] = SpriteKit.Get(FizzbloomArt.Bomb(k));
            item.stripedItems.Add(new StripedItem { horizontal = SpriteKit.Get(FizzbloomArt.StripeH(k)), vertical = SpriteKit.Get(FizzbloomArt.StripeV(k)) });
        }
        item.ChocoBombItems = [SpriteKit.Get(FizzbloomArt.ColorBomb)];
        item.bombSelection = glow;
        item.timerTextPrefab = bombLabel;
        return go;
    }

    private static GameObject Square()
    {
        var go = Sprite("Square", FizzbloomArt.Cell, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.2f, 1.2f);
        go.AddComponent<FizzbloomSquare>();
        return go;
    }

    private static GameObject Layer(string sprite, FizzbloomSquareTypes type)
    {
        var go = Sprite(sprite, sprite, 1);
        go.AddComponent<FizzbloomSquare>().type = type;
        return go;
    }

    private static GameObject Cage()
    {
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
        var root = UiKit.Rect("CollectGUIObj", null!);
        root.sizeDelta = new Vector2(96f, 96f);
        var gui = root.gameObject.AddComponent<FizzbloomTargetGUI>();
        var back = UiKit.Image("BigBack", root, "ButtonRound", Color.Hex(0xFFF1F6));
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
        transform.position += new Vector3(0f, 1.2f * dt, 0f);
        if (GetComponent<TextMesh>() is { } t) t.color = t.color.WithAlpha(MathF.Max(0f, 1f - _age / 1.4f));
    }
}
