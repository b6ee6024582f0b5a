namespace Game;

/// <summary>The editor data of the game: every data asset, resource and scene, registered with a host.</summary>
public static class GameContent
{
    public const string FirstScene = Content.Scenes.SplashScene.Name;

    /// <summary>
    /// The care rooms and shops offer rewarded videos through one seam; here it reaches the ad layer. A reward belongs
    /// to the component whose method asked for it, and is dropped if that component is gone when the video ends.
    /// </summary>
    private static void ConnectRewardedVideos(Services.AdsManager ads)
    {
        Pet.ShopMessages.VideoReadyHook = () => ads.IsRewardedVideoReady;
        Pet.ShopMessages.ShowVideoHook = onReward => ads.ShowRewardedAd(_ => onReward(), owner: onReward.Target as EngineObject);
        Pet.ShopMessages.LoadVideoHook = () => ads.LoadRewardedAd();
    }

    public static void Register(EngineHost host)
    {
        DefineAssets(host);
        RegisterScenes(host);
    }

    /// <summary>Every data asset and the art kits, without scenes (tests that build scenes of their own use this).</summary>
    public static void DefineAssets(EngineHost host)
    {
        Content.CoreAssets.Define(host.assets);
        Content.AdAssets.Define(host.assets);
        ConnectRewardedVideos(host.assets.Get<Services.AdsManager>(Content.AdAssets.AdsManagerName));
        Content.CatAssets.Define(host.assets);
        Content.ItemAssets.Define(host.assets);
        Content.ServiceAssets.Define(host.assets);
        Content.DesignAssets.Define(host.assets);
        Content.Scenes.TalkingCatScene.DefineAssets(host.assets);
        Content.ArtKit.Install(host);
        Content.FoodArt.Install();
    }

    public static void RegisterScenes(EngineHost host)
    {
        host.scenes.Register(Content.Scenes.SplashScene.Name, Content.Scenes.SplashScene.Build);
        Content.Scenes.PetShopScenes.Register(host);
        host.scenes.Register(Content.Scenes.TalkingCatScene.Name, Content.Scenes.TalkingCatScene.Build);
        host.scenes.Register("Profile", Content.Scenes.Services.ProfileScenes.BuildProfile);
        host.scenes.Register("Leaderboard", Content.Scenes.Services.ProfileScenes.BuildLeaderboard);
        host.scenes.Register("Achievements", Content.Scenes.Services.ProfileScenes.BuildAchievements);
        host.scenes.Register("SponsorScene", Content.Scenes.Services.ProfileScenes.BuildSponsors);
        host.scenes.Register("LevelList", Content.Scenes.Services.ProfileScenes.BuildLevelList);
        host.scenes.Register("SelectCharacter", Content.Scenes.Services.AccountScenes.BuildSelectCharacter);
        host.scenes.Register(Content.Scenes.Services.AccountScenes.AccountScene, Content.Scenes.Services.AccountScenes.BuildAccount);
        Content.DesignStoreScenes.Register(host);
        host.scenes.Register(Content.RoomBedScene.Name, Content.RoomBedScene.Build);
        host.scenes.Register(Content.RoomToiletScene.Name, Content.RoomToiletScene.Build);

        // Previews of the kits, for looking at them and for screenshots.
        host.scenes.Register("Gallery", Content.GalleryScene.Build);
        host.scenes.Register("UiShowcase", Content.Scenes.UiShowcaseScene.Build);
        host.scenes.Register("CatGallery", Content.CatGalleryScene.Build);
        Content.RoomArtScenes.Register(host);
        host.scenes.Register(Content.Scenes.SaveCheckScene.Name, Content.Scenes.SaveCheckScene.Build);
        Content.Scenes.RoomBathScene.Register(host);
        Content.Scenes.RoomKitchenScene.Register(host);
        host.scenes.Register(Sagas.ChainMatch.Content.FizzbloomScenes.Game, Sagas.ChainMatch.Content.FizzbloomScenes.BuildGame);

        // Last: the hub, and a coming-soon screen for every scene it reaches that is not built yet.
        Content.HubScenes.Register(host);
    }
}

/// <summary>A scene not built yet: it says so on screen and offers the way back to the room.</summary>
public static class PlaceholderScene
{
    public static Action Build(string name) => Content.ComingSoonScene.Build(name);
}
