namespace Game.Content.Previews;

/// <summary>
/// The preview and diagnostics scenes: the art kit, the cat in every look, the rooms' art, the UI kit, and the save
/// check. None is reachable from the game's screens; they are opened with <c>--scene</c> and shot by the smoke run.
/// </summary>
public sealed class PreviewsModule : IContentModule
{
    public void RegisterScenes(EngineHost host)
    {
        host.scenes.Register("Gallery", GalleryScene.Build);
        host.scenes.Register("UiShowcase", UiShowcaseScene.Build);
        host.scenes.Register("CatGallery", CatGalleryScene.Build);
        RoomArtScenes.Register(host);
        host.scenes.Register(SaveCheckScene.Name, SaveCheckScene.Build);
    }
}
