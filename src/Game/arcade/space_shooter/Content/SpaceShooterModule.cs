using Game.Arcade.SpaceShooter.SundriftGames;
using Game.Content;
using Game.Core;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>The space shooter: its label texts, pictures, sounds, templates and three scenes.</summary>
public sealed class SpaceShooterModule : IContentModule
{
    // The label texts the screens put before their numbers: captions of the language files, so they follow the
    // player's language.
    public static readonly string BestScoreLabel = LocalizationAssets.TextAsset("ArcBestColon");
    public static readonly string NotEnoughCoinsLabel = LocalizationAssets.TextAsset("ArcNotEnoughCoins");
    public static readonly string MustReachLevelLabel = LocalizationAssets.TextAsset("ArcReachLevel");
    public static readonly string MaximumLabel = LocalizationAssets.TextAsset("ArcMaximum");
    public static readonly string LevelLabel = LocalizationAssets.TextAsset("Level");
    public static readonly string ShootingSpeedLabel = LocalizationAssets.TextAsset("ArcPower");
    public static readonly string BulletSpeedLabel = LocalizationAssets.TextAsset("ArcSpeed");

    public void DefineArt(SpriteKit kit) => SpaceShooterArt.Install();

    public void DefineSounds() => SpaceShooterSounds.Define();

    public void RegisterScenes(EngineHost host)
    {
        SpaceShooterTemplates.Register(host);
        // The aliens' and bullets' looks are named resources of their own.
        foreach (var name in DurarOdiSpriteManager.Looks)
        {
            var sprite = name;
            host.resources.Register(sprite, () => SpriteKit.Get(sprite)!);
        }
        host.scenes.Register(DurarOdiScenes.GamePlay, DurarOdiGamePlayScene.Build);
        host.scenes.Register(DurarOdiScenes.Character, DurarOdiCharacterScene.Build);
        host.scenes.Register(DurarOdiScenes.Upgrade, DurarOdiUpgradeScene.Build);
    }

    /// <summary>
    /// The kept managers of the game (coins, score, sound, daily gift, stock and roster). Every scene of the game
    /// makes them; the first copies stay for the run and later ones remove themselves as they wake.
    /// </summary>
    public static void AddServices(AssetRegistry assets)
    {
        var coins = new GameObject("DurarOdiCoinManager").AddComponent<DurarOdiCoinManager>();
        coins.Coins = assets.Get(AssetKeys.Coin);
        coins.actionManager = assets.Get(AssetKeys.ActionManager);
        new GameObject("DurarOdiScoreManager").AddComponent<DurarOdiScoreManager>();

        var soundObject = new GameObject("DurarOdiSoundManager");
        var source = soundObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var sounds = soundObject.AddComponent<DurarOdiSoundManager>();
        sounds.audioSource = source;
        sounds.button = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Button));
        sounds.item = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Item));
        sounds.bulletExplore = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.BulletExplore));
        sounds.ballExplore = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.BallExplore));
        sounds.gameOver = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.GameOver));
        sounds.tick = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Tick));
        sounds.rewarded = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Rewarded));
        sounds.unlock = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Unlock));
        sounds.BulletSound = new DurarOdiSound(SpaceShooterSounds.Clip(SpaceShooterSounds.Bullet));

        new GameObject("DurarOdiDailyRewardManager").AddComponent<DurarOdiDailyRewardManager>();
        new GameObject("DurarOdiItemsManager").AddComponent<DurarOdiItemsManager>();
        new GameObject("DurarOdiCharacterManager").AddComponent<DurarOdiCharacterManager>().characters = SpaceShooterTemplates.Get().Characters;
    }
}
