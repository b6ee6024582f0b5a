using Game.Core;
using Game.Pet;

namespace Game.Content;

/// <summary>
/// The cat's editor data: the worn-accessory indices (0 = nothing, N = the N-th item of that kind in the catalogue)
/// and the colour table, one sprite set per colour with a sprite per body-part key.
/// </summary>
public static class CatAssets
{
    public const string CollarIndex = "collarIndex";
    public const string GlassesIndex = "glassesIndex";
    public const string HatIndex = "hatIndex";
    public const string CatColors = "CatColors";

    /// <summary>The game-data keys the cat adds: the accessory indices survive a restart.</summary>
    public static readonly string[] SavedKeys = [CollarIndex, GlassesIndex, HatIndex];

    public static void Define(AssetRegistry assets)
    {
        assets.Define<IntVariable>(CollarIndex, a => a.DefaultValue = 0);
        assets.Define<IntVariable>(GlassesIndex, a => a.DefaultValue = 0);
        assets.Define<IntVariable>(HatIndex, a => a.DefaultValue = 0);
        assets.Define<SpriteSetConfig>(CatColors, a =>
        {
            CatArt.RegisterAll(SpriteKit.Shared);
            foreach (var palette in CatArt.Palettes)
            {
                var set = new SpriteSet { name = palette.Name };
                foreach (var key in CatArt.PartKeys)
                    set.sprites.Add(new KeyedSprite(key, SpriteKit.Get(CatArt.PartSprite(palette.Name, key))));
                a.spriteSets.Add(set);
            }
        });
    }
}
