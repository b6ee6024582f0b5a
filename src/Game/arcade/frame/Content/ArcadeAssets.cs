using Game.Core;

namespace Game.Arcade.Frame.Content;

/// <summary>Data assets every arcade game of the frame shares.</summary>
public static class ArcadeAssets
{
    /// <summary>The record line of the finish panels; "{0}" takes the record.</summary>
    public static readonly AssetKey<StringVariable> BestFormat = new("ArcadeBestFormat");

    /// <summary>Defines the shared assets; every game's module calls it, and a second call changes nothing.</summary>
    public static void Define(AssetRegistry assets)
    {
        if (assets.IsDefined(BestFormat.Name)) return;
        assets.Define<StringVariable>(BestFormat.Name, a => a.DefaultValue = "Best {0}");
    }
}
