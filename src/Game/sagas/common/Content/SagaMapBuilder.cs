/*
 * Assembles the whole map from code. Build registers the art, lays the background, creates the
 * levels in ascending order while collecting their pivots into the path, then adds the character
 * that walks that path and fits the camera's limits to the map. The private helpers each create
 * one part and parent it in local space, and the sorting constants decide what covers what. The
 * returned record gives the caller the objects it may wire further.
 */
using System.Globalization;

namespace Game.Sagas.Common.Content;

/// <summary>The objects of a built map that a saga's scene wires further.</summary>
public sealed record SagaMap(GameObject Root, LevelsMap Map, MapCamera Camera, GameObject Levels, WaypointsMover Character);

/// <summary>
/// Builds a saga map as the editor would: the object "LevelsMap" with the meadow, one button per level named
/// "Level" + n under one object "Levels" (nothing else goes there: the developer tools count its children), the path
/// through every button's standing point, the cat pin, and the drag-scrolled camera kept inside the map.
/// </summary>
public static class SagaMapBuilder
{
    /// <summary>
    /// Lower orders are drawn first. Lock parts and stars use OrderLock up to OrderLock + 3, which
    /// is 15, so they stay below the character's shadow at 19; keep that gap when adding layers.
    /// </summary>
    public const int OrderTile = -20;
    public const int OrderBadge = 10;
    public const int OrderNumber = 11;
    public const int OrderLock = 12;
    public const int OrderCharacter = 20;

    /// <summary>
    /// Needs a count of at least 1, because the camera's limits are taken from the positions of
    /// level 1 and level count.
    /// </summary>
    public static SagaMap Build(SagaMapStyle style, MiniGameType gameType, int count, Camera camera)
    {
        // Must precede the rest, since the sprites below are looked up by the names registered
        // here.
        SagaMapArt.Install(style);
        var root = new GameObject("LevelsMap");
        var map = root.AddComponent<LevelsMap>();
        map.IsGenerated = true;
        map.TranslationType = TranslationType.Walk;
        map.StarsEnabled = true;
        map.StarsType = StarsType.Separated;
        map.IsClickEnabled = true;

        BuildBackground(style, count, root.transform);

        var pathObject = new GameObject("Path");
        pathObject.transform.SetParent(root.transform, false);
        var path = pathObject.AddComponent<MapPath>();
        path.IsCurved = true;

        var levels = new GameObject("Levels");
        levels.transform.SetParent(root.transform, false);
        for (int n = 1; n <= count; n++)
        {
            var level = BuildLevel(n, style.LevelPosition(n), gameType, levels.transform);
            // Levels are added in order, so level n is waypoint n - 1. BuildLevel always sets the
            // pivot, which justifies the null-forgiving mark.
            path.Waypoints.Add(level.PathPivot!);
        }

        var character = BuildCharacter(root.transform, path);
        map.WaypointsMover = character;

        // Reuses the component when the camera already has one, so building again with the same
        // camera does not stack a second scroller on it.
        var mapCamera = camera.gameObject.GetComponent<MapCamera>() ?? camera.gameObject.AddComponent<MapCamera>();
        mapCamera.Camera = camera;
        var first = style.LevelPosition(1);
        var last = style.LevelPosition(count);
        // The limits span the style's width and reach 6 units below the first level and 7 above
        // the last.
        mapCamera.Bounds = Bounds.MinMax(new Vector3(-style.Width / 2f, first.Y - 6f, -100f), new Vector3(style.Width / 2f, last.Y + 7f, 100f));
        map.MapCamera = mapCamera;
        return new SagaMap(root, map, mapCamera, levels, character);
    }

    private static void BuildBackground(SagaMapStyle style, int count, Transform parent)
    {
        var background = new GameObject("Background");
        background.transform.SetParent(parent, false);
        float tile = style.TileHeight;
        float bottom = -style.Spacing / 2f;
        // Rounds the needed height up to whole tiles and adds one spare; the loop starts at -1 to
        // put another below. With spacing 2, tile height 10 and 20 levels, 48 / 10 rounds up to 5,
        // plus 1 is 6, so k runs from -1 to 5 and the tiles cover y from -11 to 59.
        int tiles = (int)MathF.Ceiling(((count - 1) * style.Spacing + 10f) / tile) + 1;
        for (int k = -1; k < tiles; k++)
        {
            var go = new GameObject("Tile" + k.ToString(CultureInfo.InvariantCulture));
            go.transform.SetParent(background.transform, false);
            // Half a tile is added because the position is that of the tile's centre.
            go.transform.localPosition = new Vector3(0f, bottom + k * tile + tile / 2f, 0f);
            var sr = go.AddComponent<SpriteRenderer>();
            // In C# -1 % 2 is -1, so 2 is added before the second remainder: k = -1 gives variant
            // 1, k = 0 gives 0, and the two alternate without a break.
            sr.sprite = SpriteKit.Get(SagaMapArt.TileName(style, ((k % 2) + 2) % 2));
            sr.sortingOrder = OrderTile;
        }
    }

    private static MapLevel BuildLevel(int n, Vector2 at, MiniGameType gameType, Transform parent)
    {
        string number = n.ToString(CultureInfo.InvariantCulture);
        var go = new GameObject("Level" + number);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0f);
        var level = go.AddComponent<MapLevel>();
        level.Number = n;
        level.gameType = gameType;
        // The badge's petals reach 93 pixels, 0.93 units, from the centre, so this radius just
        // encloses them.
        go.AddComponent<CircleCollider2D>().radius = 0.95f;

        var badge = Sprite("Badge", go.transform, SagaMapArt.Button, Vector3.Zero, 1f, OrderBadge);
        var label = new GameObject("Number");
        label.transform.SetParent(badge.transform, false);
        label.transform.localPosition = new Vector3(0f, 0.02f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.text = number;
        text.bold = true;
        // Numbers of three or more digits are set smaller to fit the badge.
        text.characterSize = n >= 100 ? 0.62f : 0.78f;
        text.color = Color.Hex(0x7A3A55);
        text.sortingOrder = OrderNumber;

        var lockObject = new GameObject("Lock");
        lockObject.transform.SetParent(go.transform, false);
        // The grey badge at order 12 covers both the coloured badge and the number at 11; the
        // padlock goes one order higher.
        Sprite("Grey", lockObject.transform, SagaMapArt.ButtonLocked, Vector3.Zero, 1f, OrderLock);
        Sprite("Padlock", lockObject.transform, SagaMapArt.Lock, new Vector3(0f, -0.02f, 0f), 0.85f, OrderLock + 1);
        level.Lock = lockObject.transform;

        // Left at the button's centre. The pin stands clear of the number through its own sprite
        // pivot, not through this point.
        var pivot = new GameObject("PathPivot");
        pivot.transform.SetParent(go.transform, false);
        level.PathPivot = pivot.transform;

        var stars = new GameObject("Stars");
        stars.transform.SetParent(go.transform, false);
        level.StarsHoster = stars.transform;
        Transform[] lit = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            // Stars sit at x = -0.62, 0 and 0.62, with the middle one raised from 1.02 to 1.18.
            // Slot and lit star share the position and scale, and the lit one is an order higher.
            var p = new Vector3((i - 1) * 0.62f, 1.02f + (i == 1 ? 0.16f : 0f), 0f);
            Sprite("Slot" + (i + 1).ToString(CultureInfo.InvariantCulture), stars.transform, SagaMapArt.StarSlot, p, 0.72f, OrderLock + 2);
            lit[i] = Sprite("Star" + (i + 1).ToString(CultureInfo.InvariantCulture), stars.transform, SagaMapArt.Star, p, 0.72f, OrderLock + 3).transform;
        }
        level.Star1 = lit[0];
        level.Star2 = lit[1];
        level.Star3 = lit[2];

        var solid = new GameObject("SolidStars");
        solid.transform.SetParent(go.transform, false);
        // Starts hidden, because Build selects the separated star style.
        solid.SetActive(false);
        level.SolidStarsHoster = solid.transform;
        // The index is the number of lit stars, matching the suffix of the registered ribbon
        // names.
        var pictures = new Transform[4];
        for (int i = 0; i <= 3; i++)
            pictures[i] = Sprite("SolidStars" + i.ToString(CultureInfo.InvariantCulture), solid.transform, SagaMapArt.SolidStarsPrefix + i, new Vector3(0f, 1.1f, 0f), 0.8f, OrderLock + 2).transform;
        level.SolidStars0 = pictures[0];
        level.SolidStars1 = pictures[1];
        level.SolidStars2 = pictures[2];
        level.SolidStars3 = pictures[3];
        return level;
    }

    private static WaypointsMover BuildCharacter(Transform parent, MapPath path)
    {
        var go = new GameObject("Character");
        go.transform.SetParent(parent, false);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteKit.Get(SagaMapArt.Character);
        sr.sortingOrder = OrderCharacter;
        // The pin stands beside its button (its pivot lies right of the picture), so the number stays readable.
        var shadow = Sprite("Shadow", go.transform, SagaMapArt.CharacterShadow, new Vector3(-1.19f, 0.05f, 0f), 1f, OrderCharacter - 1);
        // The shadow's x offset of -1.19 puts it under the visible pin, whose picture is centred
        // that far left of the object's position.
        shadow.transform.SetAsFirstSibling();
        var mover = go.AddComponent<WaypointsMover>();
        mover.Path = path;
        mover.Speed = 9f;
        return mover;
    }

    /// <summary>
    /// Position and scale are relative to the parent. The sprite name must already be registered by
    /// SagaMapArt.Install.
    /// </summary>
    private static SpriteRenderer Sprite(string name, Transform parent, string sprite, Vector3 at, float scale, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteKit.Get(sprite);
        sr.sortingOrder = order;
        return sr;
    }
}
