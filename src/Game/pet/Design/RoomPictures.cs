using Game.Core;

namespace Game.Pet;

/// <summary>
/// The pictures of one room design, slot by slot in the design's order: each slot's renderer, its default sprite and,
/// for a side picture, its sprite array (one per item of the kind it follows). Dresses them from the design indices.
/// </summary>
[Serializable]
public sealed class RoomPictures
{
    public SpriteRenderer?[] renderers = [];
    public Sprite?[] defaults = [];
    public Sprite?[]?[] sideSprites = [];

    public static RoomPictures For(RoomDesign design) => new()
    {
        renderers = new SpriteRenderer?[design.Slots.Length],
        defaults = new Sprite?[design.Slots.Length],
        sideSprites = new Sprite?[]?[design.Slots.Length],
    };

    /// <summary>
    /// Shows what index <paramref name="value"/> means on slot <paramref name="slot"/>: the default for 0, else the
    /// item's picture (a piece) or element value - 1 of the side array. A value past the kind's items (a damaged save
    /// or a shortened catalogue) shows the default.
    /// </summary>
    public void Show(RoomDesign design, int slot, int value, List<Item>? kindItems)
    {
        var s = design.Slots[slot];
        Sprite? sprite = defaults[slot];
        if (value > 0)
        {
            if (s.IsSide)
            {
                var array = sideSprites[slot];
                if (array is not null && value - 1 < array.Length) sprite = array[value - 1];
            }
            else if (kindItems is not null && value - 1 < kindItems.Count)
            {
                sprite = kindItems[value - 1].image;
            }
        }
        Put(renderers[slot], sprite);
    }

    /// <summary>Dresses every slot from the saved indices, as a room does when it is entered.</summary>
    public void DressAll(RoomDesign design, IntVariable?[] indices, ItemManager? items, bool store)
    {
        for (int i = 0; i < design.Slots.Length; i++)
        {
            var s = design.Slots[i];
            if (store && s.Side is { InStore: false }) continue;
            int k = design.KindSlot(s.Kind);
            int value = k < indices.Length && indices[k] is { } index ? index.Value : 0;
            Show(design, i, value, s.IsSide || items is null ? null : items.ItemsOf(s.Kind));
        }
    }

    /// <summary>Puts a sprite on a renderer; a bone-bent renderer swaps its source sprite.</summary>
    public static void Put(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer is null) return;
        if (renderer is SkinnedSprite skinned) skinned.SwapSprite(sprite);
        else renderer.sprite = sprite;
    }

    public int Slot(RoomDesign design, string name)
    {
        int i = design.SlotNamed(name);
        if (i < 0) throw new ArgumentException($"{design.Room} has no picture named {name}", nameof(name));
        return i;
    }
}
