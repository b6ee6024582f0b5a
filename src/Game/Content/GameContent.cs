namespace Game;

/// <summary>The editor data of the game: every data asset, resource and scene, registered with a host.</summary>
public static class GameContent
{
    public const string FirstScene = Content.Scenes.SplashScene.Name;

    public static void Register(EngineHost host)
    {
        Content.CoreAssets.Define(host.assets);
        Content.CatAssets.Define(host.assets);
        Content.ArtKit.Install(host);
        host.scenes.Register(Content.Scenes.SplashScene.Name, Content.Scenes.SplashScene.Build);
        host.scenes.Register("RoomGame", () =>
        {
            PlaceholderScene.Build("RoomGame")();
            Shell.FirstRunMarker.AddTo(new GameObject("First Run Marker"));
        });
        host.scenes.Register("Gallery", Content.GalleryScene.Build);
        host.scenes.Register("UiShowcase", Content.Scenes.UiShowcaseScene.Build);
        host.scenes.Register(Content.Scenes.SaveCheckScene.Name, Content.Scenes.SaveCheckScene.Build);
        Content.RoomArtScenes.Register(host);
        host.scenes.Register("CatGallery", Content.CatGalleryScene.Build);
        Content.Scenes.TalkingCatScene.DefineAssets(host.assets);
        host.scenes.Register(Content.Scenes.TalkingCatScene.Name, Content.Scenes.TalkingCatScene.Build);
    }
}

/// <summary>A scene not built yet: it says so on screen.</summary>
public static class PlaceholderScene
{
    public static Action Build(string name) => () => new GameObject(name).AddComponent<PlaceholderLabel>().sceneName = name;
}

public sealed class PlaceholderLabel : Behaviour
{
    public string sceneName = "";

    protected override void OnGUI()
    {
        var list = EngineHost.Current.drawList;
        list.AddRect(new Rect(0, 0, Screen.width, Screen.height), Color.Hex(0xFCE9D8));
        Font.Default.DrawLine(list, sceneName, new Vector2(80, 900), 72, Color.Hex(0x6B4B3E));
        list.Note(sceneName, new Rect(80, 900, 600, 72), this, true);
    }
}
