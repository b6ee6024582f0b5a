using Game.Content;

namespace Game.Pet.Bath.Content;

/// <summary>
/// The bath: its art, the foam-blob template its soap lays, its scene, and the resources its comb turns between.
/// The worked example of a room as a module; a mini-game's module has the same shape in its own folder.
/// </summary>
public sealed class BathModule : IContentModule
{
    public void DefineArt(SpriteKit kit) => BathArt.Define(kit);

    public void RegisterScenes(EngineHost host)
    {
        host.resources.Register(RoomBathScene.FoamTemplate, () => RoomBathScene.BuildFoam(host));
        // The comb's two faces, which it swaps as it turns.
        foreach (var name in (string[])[BathArt.Comb, BathArt.CombTurned])
            host.resources.Register("Objects/" + name, () => SpriteKit.Get(name)!);
        host.scenes.Register(RoomBathScene.Name, RoomBathScene.Build);
    }
}
