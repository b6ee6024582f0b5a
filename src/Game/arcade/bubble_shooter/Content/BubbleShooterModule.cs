/*
 * Connects the bubble shooter to the host: art and sounds are defined through their own methods,
 * while RegisterScenes registers stages, templates, two tab sprites and the scene builders.
 */
using Game.Content;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>The bubble shooter: its art, sounds, 200 stages, templates and its four scenes.</summary>
public sealed class BubbleShooterModule : IContentModule
{
    public void DefineArt(SpriteKit kit) => BubbleShooterArt.Define(kit);

    public void DefineSounds() => BubbleShooterSounds.Define();

    public void RegisterScenes(EngineHost host)
    {
        BubbleShooterStages.Register(host);
        BubbleShooterTemplates.Register(host);
        // The sprite lookup is passed as a function, so it runs when the host calls it; the art
        // must have been defined by then.
        host.resources.Register(BubbleShooterStageInfo.TabColor, () => SpriteKit.Get(BubbleShooterArt.TabColor)!);
        host.resources.Register(BubbleShooterStageInfo.TabGray, () => SpriteKit.Get(BubbleShooterArt.TabGray)!);
        // Each scene is registered as a build method under its key, and nothing is built on these
        // lines.
        host.scenes.Register(BubbleShooterKeys.MenuScene, BubbleShooterMenuScene.Build);
        host.scenes.Register(BubbleShooterKeys.MapScene, BubbleShooterMapScene.Build);
        host.scenes.Register(BubbleShooterKeys.MainScene, BubbleShooterPlayScene.BuildMain);
        host.scenes.Register(BubbleShooterKeys.EndlessScene, BubbleShooterPlayScene.BuildEndless);
    }
}
