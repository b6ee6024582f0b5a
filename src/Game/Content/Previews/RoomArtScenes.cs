namespace Game.Content.Previews;

/// <summary>
/// Preview scenes of the room art: each room furnished in its default styles (with the stand-in cat for scale), the
/// bedroom at night, and a sheet of the styles of a few kinds side by side.
/// </summary>
public static class RoomArtScenes
{
    /// <summary>Kinds shown on the styles sheet, one row each.</summary>
    private static readonly string[] s_sheetKinds =
    [
        "RoomGameLeftObject", "RoomGameRightObject", "RoomKitchenFridge", "RoomBathMachine", "RoomBedBed", "RoomGameWall",
    ];

    public static void Register(EngineHost host)
    {
        RoomArt.Install(host);
        foreach (var room in RoomArt.Rooms)
        {
            var r = room;
            host.scenes.Register(r.ArtScene, () => BuildRoom(r, night: false));
        }
        host.scenes.Register("RoomArtBedNight", () => BuildRoom(RoomArt.Room("Bed"), night: true));
        host.scenes.Register("RoomArtStyles", BuildStyles);
    }

    private static SpriteRenderer Place(string objectName, string sprite, Vector2 at, int order, float scale = 1f)
    {
        var go = new GameObject(objectName);
        go.transform.position = new Vector3(at, 0f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(sprite);
        r.sortingOrder = order;
        return r;
    }

    private static void BuildRoom(RoomLayout room, bool night)
    {
        SceneSetup.World(Color.Hex(0x2B2236));
        foreach (var p in room.Pieces)
        {
            bool show = p.InRoom || (night && p.Name is "BedNight" or "BedZzz");
            if (!show) continue;
            string sprite = night && p.Name == "BedLamp" ? p.Sprites[1] : p.Default;
            Place(p.Name, sprite, p.Position, p.SortingOrder);
        }
        Place("Cat", "CatPlaceholder", room.CatPosition, RoomArt.OrderCat, 0.62f);
    }

    private static void BuildStyles()
    {
        SceneSetup.World(Color.Hex(0xF4ECF7));
        const float CellW = 2.6f, CellH = 3.0f, BoxW = 2.3f, BoxH = 2.7f;
        for (int row = 0; row < s_sheetKinds.Length; row++)
        {
            var styles = RoomArt.Styles(s_sheetKinds[row]);
            float y = 7.8f - row * CellH;
            for (int i = 0; i < styles.Count; i++)
            {
                var sprite = SpriteKit.Get(styles[i])!;
                var size = sprite.size;
                float scale = MathF.Min(BoxW / size.X, BoxH / size.Y);
                // Stand every picture on the bottom of its cell, whatever its pivot.
                var at = new Vector2(-3.9f + i * CellW, y - BoxH * 0.5f) +
                         new Vector2((sprite.pivot.X - 0.5f) * size.X, sprite.pivot.Y * size.Y) * scale;
                Place(styles[i], styles[i], at, 0, scale);
            }
        }
    }
}
