using Game.Core;
using Game.Pet;
using Game.Services;
using Game.Shell;

namespace Game.Content.Scenes;

/// <summary>
/// What the care rooms share: the camera, the room's pieces in their design styles, the cat, draggable tools and
/// the HUD (the way home, the coin counter and the bars of the needs the room raises).
/// </summary>
public static class CareRoom
{
    /// <summary>Pieces that sort in front of the cat are lifted above its parts (the cat spans about 35 orders).</summary>
    public const int FrontLift = 150;

    /// <summary>The layer of foam blobs, the only thing the shower's spray collides with.</summary>
    public const int FoamLayer = 8;

    public static int Order(int roomOrder) => roomOrder >= RoomArt.OrderFront ? roomOrder + FrontLift : roomOrder;

    /// <summary>
    /// Draws every piece of the room that is part of it, except the named tools, in the style its design index asset
    /// names ("roomBathWallIndex" and so on) when one exists; otherwise in the default style.
    /// </summary>
    public static Dictionary<string, SpriteRenderer> Room(RoomLayout room, AssetRegistry assets, params string[] skip) =>
        Room(room, assets, null, skip);

    /// <summary>As <see cref="Room(RoomLayout, AssetRegistry, string[])"/>, the pieces under <paramref name="parent"/>.</summary>
    public static Dictionary<string, SpriteRenderer> Room(RoomLayout room, AssetRegistry assets, Transform? parent, params string[] skip)
    {
        var made = new Dictionary<string, SpriteRenderer>(StringComparer.Ordinal);
        foreach (var p in room.Pieces)
        {
            if (!p.InRoom || Array.IndexOf(skip, p.Name) >= 0) continue;
            made[p.Name] = Sprite(p.Name, StyleOf(p, assets), p.Position, Order(p.SortingOrder), parent);
        }
        return made;
    }

    private static string StyleOf(RoomPiece p, AssetRegistry assets)
    {
        string key = char.ToLowerInvariant(p.Name[0]) + p.Name[1..] + "Index";
        if (!assets.IsDefined(key)) return p.Default;
        int index = assets.Get<IntVariable>(key).Value;
        return RoomArt.Style(p.Name, index);
    }

    public static SpriteRenderer Sprite(string name, string? sprite, Vector2 at, int order, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite is null ? null : SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A tool or food the player drags: its picture, a trigger box the size of the picture, and the drag.</summary>
    public static Drag Draggable(string name, string sprite, Vector2 at, int order, float shrink = 1f, bool body = false)
    {
        var r = Sprite(name, sprite, at, order);
        var box = r.gameObject.AddComponent<BoxCollider2D>();
        var size = r.sprite is null ? Vector2.One : r.sprite.size;
        box.size = size * shrink;
        box.offset = r.sprite is null ? Vector2.Zero : (new Vector2(0.5f, 0.5f) - r.sprite.pivot) * size;
        box.isTrigger = true;
        if (body)
        {
            // A kinematic body lets the trigger feel the cat's areas while it is carried.
            var rb = r.gameObject.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
        }
        var drag = r.gameObject.AddComponent<Drag>();
        drag.relativeDrag = true;
        drag.putBackOnDrop = true;
        return drag;
    }

    public static WhiteCatController Cat(AssetRegistry assets, RoomLayout room, float scale)
    {
        var cat = CatPrefab.Create(assets, null, new Vector3(room.CatPosition, 0f), RoomArt.OrderCat);
        cat.transform.localScale = new Vector3(scale, scale, 1f);
        return cat;
    }

    /// <summary>The coin that pops over the cat when care pays: an animator with the trigger "WinCoin".</summary>
    public static Animator CoinPop(Vector2 at)
    {
        var r = Sprite("Coin Pop", "Coin", at, RoomArt.OrderTool + FrontLift + 20);
        r.transform.localScale = Vector3.Zero;
        var c = new AnimatorController("CoinPop");
        c.AddTrigger("WinCoin");
        var hidden = new AnimationClip("Hidden", 0.1f, loop: true)
            .SetCurve("", ClipProperty.ScaleX, AnimationCurve.Constant(0f, 0.1f, 0f))
            .SetCurve("", ClipProperty.ScaleY, AnimationCurve.Constant(0f, 0.1f, 0f));
        var pop = new AnimationClip("Win", 1.2f)
            .SetCurve("", ClipProperty.ScaleX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1.3f), new Keyframe(0.35f, 1f), new Keyframe(1f, 1f), new Keyframe(1.2f, 0f)))
            .SetCurve("", ClipProperty.ScaleY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.2f, 1.3f), new Keyframe(0.35f, 1f), new Keyframe(1f, 1f), new Keyframe(1.2f, 0f)))
            .SetCurve("", ClipProperty.PositionY, AnimationCurve.EaseInOut(0f, at.Y, 1.2f, at.Y + 1.6f));
        var idle = c.AddState("Hidden", hidden);
        var win = c.AddState("Win", pop);
        c.defaultState = idle;
        idle.AddTransition(win).WhenTrigger("WinCoin");
        win.AddTransition(idle, hasExitTime: true, exitTime: 1f);
        var animator = r.gameObject.AddComponent<Animator>();
        animator.controller = c;
        return animator;
    }

    /// <summary>The HUD canvas: the way home at the top left and the coin counter beside it.</summary>
    public static RectTransform Hud(AssetRegistry assets)
    {
        var home = new GameObject("Back To Main").AddComponent<BackToMainScene>();
        var hud = UiKit.Canvas("HUD", 0);
        var safe = UiKit.Rect("Safe Area", hud);
        safe.Stretch();
        safe.gameObject.AddComponent<CanvasHelper>();
        var back = UiKit.IconButton("Back Button", safe, "ButtonRoundBlue", "IconBack", "", home.LoadMainScene);
        back.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(95f, -95f), new Vector2(130f, 130f));
        BackKeyButton.For(back);

        UiKit.Counter(safe, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(1f, 1f), new Vector2(-185f, -95f));
        return safe;
    }

    /// <summary>
    /// The room's own buttons in a bottom corner: "Decorate" opens the room's design store and the shop button, when
    /// the room has one, its pet shop just above.
    /// </summary>
    public static void StoreButtons(RectTransform hud, Action decorate, Action? shop = null, string shopName = "Pet Shop Button", bool left = false)
    {
        var corner = new Vector2(left ? 0f : 1f, 0f);
        float side = left ? 1f : -1f;
        var d = UiKit.Button("Decorate Button", hud, "ButtonRectOrange", "Decorate", 46, decorate);
        d.GetComponent<RectTransform>()!.At(corner, new Vector2(side * 180f, 110f), new Vector2(300f, 120f));
        if (shop is null) return;
        var s = UiKit.IconButton(shopName, hud, "ButtonRoundOrange", "IconShop", "Shop", shop);
        s.GetComponent<RectTransform>()!.At(corner, new Vector2(side * 110f, 300f), new Vector2(130f, 130f));
    }

    /// <summary>A card of need bars under the top row; each bar fills over its need's own range.</summary>
    public static void Needs(RectTransform parent, AssetRegistry assets, params (string Icon, string Need, uint Color, float Max)[] needs)
    {
        var card = UiKit.Card("Needs", parent);
        card.color = Palette.Cream.WithAlpha(0.92f);
        card.raycastTarget = false;
        float width = 60f + needs.Length * 204f;
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -258f), new Vector2(width, 150f));
        for (int i = 0; i < needs.Length; i++)
        {
            var (icon, need, color, max) = needs[i];
            float x = (i - (needs.Length - 1) * 0.5f) * 204f;
            UiKit.Picture(need + " Icon", card.rectTransform, icon, new Vector2(0.5f, 0.5f), new Vector2(x, 28f), new Vector2(70f, 70f));
            var back = UiKit.Image(need + " Bar", card.rectTransform, "ProgressBarBack", Color.White);
            back.raycastTarget = false;
            back.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, -38f), new Vector2(170f, 40f));
            UiKit.FillBar(back.rectTransform, color, assets.Get<FloatVariable>(need), max);
        }
    }

    /// <summary>
    /// A rewarded-video offer on a panel: the watch button shows while a video is ready, the notice otherwise, and the
    /// earned video saves the offer and runs <paramref name="onReward"/>.
    /// </summary>
    public static RewardedAdController VideoOffer(GameObject panel, Button watch, GameObject noAds, string actionName, Action onReward)
    {
        var assets = EngineHost.Current.assets;
        var offer = panel.AddComponent<RewardedAdController>();
        offer.adsManager = assets.Get(AssetKeys.AdsManager);
        offer.diamonds = assets.Get(AssetKeys.Diamond);
        offer.actionManager = assets.Get(AssetKeys.ActionManager);
        offer.watchButton = watch;
        offer.noAdsMessage = noAds;
        offer.actionName = actionName;
        offer.onReward.AddListener(onReward);
        return offer;
    }
}
