namespace Engine.Tests.Rendering;

/// <summary>A headless host with a main camera at the origin and helpers to make sprites.</summary>
internal static class RenderFixture
{
    public static TestHost HostWith(Action build, int width = 1080, int height = 1920)
    {
        var t = new TestHost(settings: new TestHostSettings { ScreenWidth = width, ScreenHeight = height });
        t.Host.scenes.Register("S", () =>
        {
            MakeCamera();
            build();
        });
        t.Host.LoadSceneNow("S");
        return t;
    }

    public static Camera MakeCamera(Vector3? at = null)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = at ?? new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>();
    }

    private static Sprite? s_square;

    /// <summary>A 100x100 pixel sprite, one world unit square at the default scale.</summary>
    public static Sprite Square => s_square ??= Sprite.Create("square", new PixelImage(100, 100));

    public static SpriteRenderer AddSprite(string name, Vector3 position, Sprite? sprite = null)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite ?? Sprite.Create(name, new PixelImage(100, 100));
        return sr;
    }

    /// <summary>The names of the sprites drawn last frame, in draw order (last is on top).</summary>
    public static List<string> DrawnNames(TestHost t)
    {
        var names = new List<string>();
        foreach (var d in t.Host.drawList.Drawn) names.Add(d.Text);
        return names;
    }
}
