using Game.Content;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// Wires a room design to the room art: each picture's renderer (found under a room by its art name, else made where
/// the room art places it), its default sprite (style 0) and, for side pictures, its sprite array (styles 1 to n,
/// which go with the kind's catalogue items in order).
/// </summary>
public static class RoomDesignWiring
{
    public static ItemManager? Catalogue(AssetRegistry assets) =>
        assets.Find(ItemAssets.Catalogue) is ItemManager m ? Active(assets, m) : null;

    /// <summary>The design indices of a room's kinds, in kind order (none when the host does not define them).</summary>
    public static IntVariable?[] Indices(RoomDesign design, AssetRegistry assets)
    {
        var indices = new IntVariable?[design.Kinds.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = assets.Find(RoomDesign.IndexName(design.Kinds[i])) is IntVariable v ? Active(assets, v) : null;
        return indices;
    }

    /// <summary>
    /// The pictures of a room under <paramref name="root"/>. The bath's foam is left to the bath (it has no renderer
    /// of its own here); a store's preview has none.
    /// </summary>
    public static RoomPictures Pictures(RoomDesign design, Transform root, bool store)
    {
        var pictures = RoomPictures.For(design);
        RoomArt.RegisterAll(SpriteKit.Shared);
        var layout = RoomArt.Room(design.Room);
        for (int i = 0; i < design.Slots.Length; i++)
        {
            var slot = design.Slots[i];
            var styles = RoomArt.Styles(slot.Art);
            pictures.defaults[i] = styles.Count > 0 ? SpriteKit.Get(styles[0]) : null;
            if (slot.IsSide)
            {
                var array = new Sprite?[Math.Max(0, styles.Count - 1)];
                for (int s = 1; s < styles.Count; s++) array[s - 1] = SpriteKit.Get(styles[s]);
                pictures.sideSprites[i] = array;
            }
            if (slot.Side?.Look == SideLook.Foam) continue;
            var found = FindChild(root, slot.Art)?.GetComponent<SpriteRenderer>();
            pictures.renderers[i] = found ?? Make(root, slot, layout.Find(slot.Art), pictures.defaults[i], skinned: !store && slot.Side?.Look == SideLook.Skinned);
        }
        return pictures;
    }

    /// <summary>The first object named <paramref name="name"/> anywhere under <paramref name="root"/>.</summary>
    public static Transform? FindChild(Transform root, string name)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            if (child.name == name) return child;
            if (FindChild(child, name) is { } deeper) return deeper;
        }
        return null;
    }

    private static SpriteRenderer Make(Transform root, DesignSlot slot, RoomPiece? piece, Sprite? sprite, bool skinned)
    {
        var go = new GameObject(slot.Art);
        go.transform.SetParent(root, false);
        go.transform.localPosition = new Vector3(piece?.Position ?? Vector2.Zero, 0f);
        SpriteRenderer r = skinned ? go.AddComponent<SkinnedSprite>() : go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = piece?.SortingOrder ?? 0;
        return r;
    }

    private static T Active<T>(AssetRegistry assets, T asset) where T : DataAsset
    {
        assets.Activate(asset);
        return asset;
    }
}
