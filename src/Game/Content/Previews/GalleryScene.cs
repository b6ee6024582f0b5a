/*
 * Draws the art kit's sprites as a captioned grid. Build registers the kit with the shared
 * SpriteKit before it adds ArtGalleryView, because the view's Start looks the names up through
 * SpriteKit. OnGUI then draws from the array filled in Start, over a gradient that is made on
 * first use and kept in a static field.
 */
namespace Game.Content.Previews;

/// <summary>A scene that shows every sprite of the art kit in a grid, each with its name under it.</summary>
public static class GalleryScene
{
    public static void Build()
    {
        SceneSetup.Ui();
        ArtKit.RegisterAll(SpriteKit.Shared);
        new GameObject("Gallery").AddComponent<ArtGalleryView>();
    }
}

/// <summary>Draws the kit's sprites in a grid over a soft gradient background.</summary>
public sealed class ArtGalleryView : Behaviour
{
    private const int Columns = 5;
    private const float CellWidth = 200f, CellHeight = 280f, Top = 180f, Picture = 180f;

    private static readonly object s_lock = new();
    private static Sprite? s_background;

    private readonly GUIStyle _title = new() { fontSize = 64, fontStyle = FontStyle.Bold, alignment = TextAnchor.MiddleCenter };
    private readonly GUIStyle _caption = new() { fontSize = 19, alignment = TextAnchor.UpperCenter };
    private Sprite?[] _sprites = [];

    protected override void Start()
    {
        _title.normal.textColor = Color.Hex(0x6B3F7A);
        _caption.normal.textColor = Color.Hex(0x4B3B47);
        _sprites = new Sprite?[ArtKit.Names.Length];
        for (int i = 0; i < _sprites.Length; i++) _sprites[i] = SpriteKit.Get(ArtKit.Names[i]);
    }

    protected override void OnGUI()
    {
        GUI.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), Background());
        GUI.Label(new Rect(0, 40, Screen.width, 100), "Art Kit", _title);
        // Half of the width left over goes on each side: a 1080 pixel wide screen leaves 1080 - 5
        // * 200 = 80, so the grid starts at 40.
        float left = (Screen.width - Columns * CellWidth) * 0.5f;
        for (int i = 0; i < _sprites.Length; i++)
        {
            var s = _sprites[i];
            // A name without a sprite leaves its cell blank; the others keep their places, since a
            // position depends only on the index.
            if (s is null) continue;
            // Index 7 lands in column 2 of row 1, so x = left + 400 and y = 180 + 280 = 460.
            float x = left + (i % Columns) * CellWidth, y = Top + (i / Columns) * CellHeight;
            var box = new Rect(x + (CellWidth - Picture) * 0.5f, y + 10, Picture, Picture);
            GUI.DrawTexture(box, s, ScaleMode.ScaleToFit);
            GUI.Label(new Rect(x, y + Picture + 24, CellWidth, 40), s.name, _caption);
        }
    }

    private static Sprite Background()
    {
        // The check and the creation share one lock, so two callers cannot both make the
        // background.
        lock (s_lock)
        {
            if (s_background is not null) return s_background;
            var d = new VectorDrawing(64, 256);
            d.Rectangle(new Rect(0, 0, 64, 256), VectorPaint.Linear(new Vector2(0, 0), new Vector2(0, 256),
                Color.Hex(0xFDE7F1), Color.Hex(0xE9E2FA), Color.Hex(0xDFF3F8)));
            return s_background = Sprite.Create("GalleryBackground", d.Rasterize());
        }
    }
}
