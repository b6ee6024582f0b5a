using Game.Arcade.Frame;

namespace Game.Arcade.Frame.Content;

/// <summary>World pieces the arcade scenes share: a sprite placed by name, a floating gift, and the endless scrolling sky.</summary>
public static class ArcadeWorld
{
    /// <summary>A sprite renderer of a kit sprite at a local position, scale and sorting order, under an optional parent.</summary>
    public static SpriteRenderer Sprite(string name, string sprite, Vector3 at, int order, float scale = 1f, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        if (scale != 1f) go.transform.localScale = new Vector3(scale, scale, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>Three sky tiles stacked one above the other that scroll down for ever, one tile height at a time.</summary>
    public static ScrollingBackground ScrollingSky(string sprite, float tileHeight, int order)
    {
        var sky = new GameObject("Sky");
        for (int i = 0; i < 3; i++)
            Sprite("Sky " + i, sprite, new Vector3(0f, i * tileHeight, 0f), order, parent: sky.transform);
        var scrolling = sky.AddComponent<ScrollingBackground>();
        scrolling.backgroundSize = tileHeight;
        scrolling.scrolling = true;
        return scrolling;
    }

    /// <summary>
    /// The template of a coin or diamond floating in the world: its picture at a scale, a trigger circle the player
    /// collects it through, and the game's gift behaviour.
    /// </summary>
    public static GameObject GiftTemplate<TGift>(EngineHost host, string name, string sprite, int order, float scale, float radius, string? tag = null)
        where TGift : Behaviour, new()
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(name);
            if (tag is not null) go.tag = tag;
            Sprite("Picture", sprite, Vector3.Zero, order, scale, go.transform);
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = radius;
            c.isTrigger = true;
            go.AddComponent<TGift>();
            return go;
        }
    }
}
