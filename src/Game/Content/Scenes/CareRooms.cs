using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// What the bedroom and the toilet share: the room furnished from its art layout, the cat standing in it, and the top
/// bar with the way back, the coins and diamonds, and the room's own need.
/// </summary>
internal static class CareRooms
{
    /// <summary>
    /// Places every piece the room shows by default under one "Room" object (the room's design controller dresses
    /// them from there); returns the renderers by piece name.
    /// </summary>
    public static Dictionary<string, SpriteRenderer> Furnish(RoomLayout room)
    {
        var root = new GameObject("Room").transform;
        var placed = new Dictionary<string, SpriteRenderer>(StringComparer.Ordinal);
        foreach (var p in room.Pieces)
        {
            var r = Place(p.Name, p.Default, p.Position, p.SortingOrder, p.InRoom);
            r.transform.SetParent(root, true);
            placed[p.Name] = r;
        }
        return placed;
    }

    /// <summary>The object the furnished pieces hang under.</summary>
    public static GameObject Root(Dictionary<string, SpriteRenderer> pieces) => pieces.Values.First().transform.parent!.gameObject;

    public static SpriteRenderer Place(string name, string sprite, Vector2 at, int order, bool active = true)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        go.SetActive(active);
        return r;
    }

    public static WhiteCatController Cat(RoomLayout room, float scale)
    {
        var cat = CatPrefab.Create(EngineHost.Current.assets, null, new Vector3(room.CatPosition, 0f), RoomArt.OrderCat);
        cat.transform.localScale = new Vector3(scale, scale, 1f);
        return cat;
    }

    /// <summary>The HUD canvas with the back button, the counters and one need bar; returns the safe-area rect.</summary>
    public static RectTransform Hud(string needIcon, string need, uint needColor)
    {
        var assets = EngineHost.Current.assets;
        var home = new GameObject("Back To Main").AddComponent<BackToMainScene>();
        var hud = UiKit.Canvas("HUD", 0);
        var safe = UiKit.Rect("Safe Area", hud);
        safe.Stretch();
        safe.gameObject.AddComponent<CanvasHelper>();
        var back = UiKit.IconButton("Back Button", safe, "ButtonRoundBlue", "IconBack", "", home.LoadMainScene);
        back.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(90f, -95f), new Vector2(130f, 130f));
        BackKeyButton.For(back);
        Counter(safe, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(-505f, -95f));
        Counter(safe, "Diamonds", "Diamond", assets.Get(AssetKeys.Diamond), new Vector2(-175f, -95f));
        NeedBar(safe, needIcon, assets.Get<FloatVariable>(need), needColor, new Vector2(0f, -235f));
        return safe;
    }

    public static void Counter(RectTransform parent, string name, string icon, IntVariable value, Vector2 fromTopRight) =>
        UiKit.Counter(parent, name, icon, value, new Vector2(1f, 1f), fromTopRight);

    /// <summary>A wide bar of one need under the top bar.</summary>
    public static void NeedBar(RectTransform parent, string icon, FloatVariable need, uint color, Vector2 fromTop)
    {
        var card = UiKit.Card(need.name + " Need", parent);
        card.color = Palette.Cream.WithAlpha(0.92f);
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 1f), fromTop, new Vector2(700f, 120f));
        UiKit.Picture("Icon", card.rectTransform, icon, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(84f, 84f));
        var back = UiKit.Image("Bar", card.rectTransform, "ProgressBarBack", Color.White);
        back.raycastTarget = false;
        back.rectTransform.Stretch(130f, 36f, 40f, 36f);
        UiKit.FillBar(back.rectTransform, color, need);
    }

    /// <summary>A short line on a cream card, for hints and messages.</summary>
    public static Text Note(string name, RectTransform parent, string text, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var card = UiKit.Card(name, parent);
        card.color = Palette.Cream.WithAlpha(0.95f);
        card.raycastTarget = false;
        card.rectTransform.At(anchor, at, size);
        var label = UiKit.Label("Text", card.rectTransform, text, 40, Palette.Ink);
        label.rectTransform.Stretch(24f, 10f, 24f, 10f);
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 20;
        label.resizeTextMaxSize = 40;
        return label;
    }

    /// <summary>Hearts or coins that burst up and fade, played on demand.</summary>
    public static ParticleSystem Burst(string name, string sprite, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get(sprite);
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.8f;
        ps.rateOverTime = 14f;
        ps.startLifetime = 1.4f;
        ps.startSpeed = 2.5f;
        ps.startSize = 0.6f;
        ps.gravityModifier = -0.2f;
        ps.shapeRadius = 0.8f;
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sortingOrder = order;
        return ps;
    }
}
