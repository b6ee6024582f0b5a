using Game.Content;

namespace Game;

/// <summary>The editor data of the game: every data asset, sprite, sound and scene, registered with a host.</summary>
public static class GameContent
{
    public const string FirstScene = Content.Scenes.SplashScene.Name;

    /// <summary>
    /// The feature modules, each one folder of the game (a mini-game's module sits in its folder's <c>Content/</c>).
    /// A new game adds its module here once and switches its entry of <see cref="Shell.MiniGames"/> to built.
    /// </summary>
    public static readonly IContentModule[] Modules =
    [
        new Pet.Bath.Content.BathModule(),
        new Content.Previews.PreviewsModule(),
        new Arcade.Ninja.Content.NinjaModule(),
        new Arcade.Falling.Content.FallingModule(),
        new Sagas.ChainMatch.Content.FizzbloomModule(),
        new Sagas.SwapMatch.Content.WobbletonModule(),
        new Arcade.Memory.Content.MemoryModule(),
        new Arcade.BouncingCat.Content.BouncingModule(),
        new Arcade.ColorCircle.Content.ColorCircleModule(),
        new Arcade.ZipZip.Content.ZipZipModule(),
        new Arcade.SpaceShooter.Content.SpaceShooterModule(),
        new Arcade.BrickBreaker.Content.TilesmashModule(),
        new Arcade.BubbleShooter.Content.BubbleShooterModule(),
        new Sagas.BubbleShooter.Content.OtterpopModule(),
    ];

    public static void Register(EngineHost host)
    {
        DefineAssets(host);
        RegisterScenes(host);
    }

    /// <summary>Every data asset, sprite and sound, without scenes (tests that build scenes of their own use this).</summary>
    public static void DefineAssets(EngineHost host)
    {
        CoreAssets.Define(host.assets);
        AdAssets.Define(host.assets);
        CatAssets.Define(host.assets);
        ItemAssets.Define(host.assets);
        ServiceAssets.Define(host.assets);
        DesignAssets.Define(host.assets);
        foreach (var module in Modules) module.DefineAssets(host.assets);

        ArtKit.RegisterAll(SpriteKit.Shared);
        ServiceArt.Install();
        FoodArt.Install();
        GroomingArt.Install();
        foreach (var module in Modules) module.DefineArt(SpriteKit.Shared);
        SpriteKit.Shared.RegisterResources(host.resources, "Art");

        foreach (var module in Modules) module.DefineSounds();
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
        DesignStoreScenes.Register(host);
        host.scenes.Register(RoomBedScene.Name, RoomBedScene.Build);
        host.scenes.Register(RoomToiletScene.Name, RoomToiletScene.Build);
        Content.Scenes.RoomKitchenScene.Register(host);

        foreach (var module in Modules) module.RegisterScenes(host);

        // Last: the hub, and a coming-soon screen for every scene it reaches that is not built yet.
        HubScenes.Register(host);
    }
}
