using Game.Core;

namespace Game.Content;

/// <summary>
/// The shared value assets and the game-data container, as the editor would hold them. Needs run 0-100 and fall a few
/// units per hour, so a day away leaves a hungry, tired cat but never one that emptied in an afternoon.
/// </summary>
public static class CoreAssets
{
    /// <summary>The name of the game-data container whose keys are the top-level keys of the saved game.</summary>
    public const string GameData = "GameData";

    public static void Define(AssetRegistry assets)
    {
        assets.Define<IntVariable>(AssetKeys.Coin.Name, a => a.DefaultValue = 100);
        assets.Define<IntVariable>(AssetKeys.Diamond.Name, a => a.DefaultValue = 5);
        assets.Define<FloatVariable>(AssetKeys.Experience.Name, a => a.DefaultValue = 0);
        // The level is derived from the experience; its saved row is kept for older saves and ignored on load.
        LevelAssets.Define(assets);

        Need(assets, AssetKeys.Happy, 0, 100, perHour: 4, start: 100);
        Need(assets, AssetKeys.Sleep, 0, 100, perHour: 3, start: 100);
        Need(assets, AssetKeys.Toilet, 0, 100, perHour: 5, start: 100);

        // Food is a filling meal (up to 60) plus treats (up to 40); the cat reads the total.
        Need(assets, AssetKeys.FoodStandard, 0, 60, perHour: 3, start: 60);
        Need(assets, AssetKeys.FoodTreat, 0, 40, perHour: 2, start: 40);
        assets.Define<SumVariable>(AssetKeys.Hungry.Name, a => a.variables = [
            assets.Get(AssetKeys.FoodStandard),
            assets.Get(AssetKeys.FoodTreat),
        ]);

        // Cleanliness is four care steps (soaped, rinsed, dried, combed), each worth a quarter.
        Need(assets, AssetKeys.CleanBubble, 0, 25, perHour: 1, start: 25);
        Need(assets, AssetKeys.CleanWash, 0, 25, perHour: 1, start: 25);
        Need(assets, AssetKeys.CleanDry, 0, 25, perHour: 1, start: 25);
        Need(assets, AssetKeys.CleanComb, 0, 25, perHour: 1, start: 25);
        assets.Define<SumVariable>(AssetKeys.CleanCat.Name, a => a.variables = [
            assets.Get(AssetKeys.CleanBubble),
            assets.Get(AssetKeys.CleanWash),
            assets.Get(AssetKeys.CleanDry),
            assets.Get(AssetKeys.CleanComb),
        ]);

        assets.Define<BoolVariable>(AssetKeys.IsSleeping.Name, a => a.DefaultValue = false);
        assets.Define<BoolVariable>(AssetKeys.IsAdsEnabled.Name, a => a.DefaultValue = true);
        assets.Define<StringVariable>(AssetKeys.PetName.Name, a => a.DefaultValue = "PURRKIN");
        assets.Define<StringVariable>(AssetKeys.CatColor.Name, a => a.DefaultValue = "Beyaz");

        KitchenAssets.Define(assets);

        // Everything that must survive a restart; the totals are computed from their parts and need no row.
        assets.Define<DictionaryVariable>(AssetKeys.GameData.Name, a =>
        {
            foreach (var key in GameDataKeys)
                if (assets.IsDefined(key)) a.vars.Add(new KeyAssetPair("", assets.Get<PersistentAsset>(key)));
        });
        LocalizationAssets.Define(assets);
        assets.Define<ActionManager>(AssetKeys.ActionManager.Name, a =>
        {
            a.dataAsset = assets.Get(AssetKeys.GameData);
            a.localizationManager = assets.Get<Game.Shell.LocalizationManager>(LocalizationAssets.Manager);
        });
    }

    /// <summary>The game-data keys this subsystem adds, in the order the save lists them.</summary>
    public static readonly string[] SavedKeys =
    [
        AssetKeys.Coin.Name, AssetKeys.Diamond.Name, AssetKeys.Experience.Name, AssetKeys.Level.Name,
        AssetKeys.Happy.Name, AssetKeys.Sleep.Name, AssetKeys.Toilet.Name, AssetKeys.FoodStandard.Name, AssetKeys.FoodTreat.Name,
        AssetKeys.CleanBubble.Name, AssetKeys.CleanWash.Name, AssetKeys.CleanDry.Name, AssetKeys.CleanComb.Name,
        AssetKeys.IsSleeping.Name, AssetKeys.IsAdsEnabled.Name, AssetKeys.PetName.Name, AssetKeys.CatColor.Name,
    ];

    /// <summary>Every top-level key of the saved game, in order: this subsystem's, then those the others add.</summary>
    public static IEnumerable<string> GameDataKeys => SavedKeys.Concat(CatAssets.SavedKeys).Concat(ItemAssets.SavedKeys)
        .Concat(ServiceAssets.SavedKeys).Concat(DesignAssets.SavedKeys).Concat(LevelAssets.SavedKeys)
        .Concat(KitchenAssets.SavedKeys);

    private static void Need(AssetRegistry assets, AssetKey<FloatVariable> key, float min, float max, float perHour, float start) =>
        assets.Define<DecayingVariable>(key.Name, a =>
        {
            a.DefaultValue = start;
            a.min = new FloatReference(min);
            a.max = new FloatReference(max);
            a.decay = new FloatReference(perHour);
        });
}
