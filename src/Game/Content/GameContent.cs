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
        Content.ItemAssets.Define(host.assets);
        Content.FoodArt.Install();
        host.scenes.Register(Content.Scenes.SplashScene.Name, Content.Scenes.SplashScene.Build);
        Content.Scenes.PetShopScenes.Register(host);
        host.scenes.Register("Gallery", Content.GalleryScene.Build);
        host.scenes.Register("UiShowcase", Content.Scenes.UiShowcaseScene.Build);
        host.scenes.Register(Content.Scenes.SaveCheckScene.Name, Content.Scenes.SaveCheckScene.Build);
        Content.RoomArtScenes.Register(host);
        host.scenes.Register("CatGallery", Content.CatGalleryScene.Build);
        Content.Scenes.RoomBathScene.Register(host);
        Content.Scenes.RoomKitchenScene.Register(host);
        Content.HubScenes.Register(host);
    }
}

/// <summary>A scene not built yet: it says so on screen and offers the way back to the room.</summary>
public static class PlaceholderScene
{
    public static Action Build(string name) => Content.ComingSoonScene.Build(name);
}
