using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Content;

/// <summary>The shared data assets by typed key: every screen, game and test reaches them through these.</summary>
public static class AssetKeys
{
    // Money and progress.
    public static readonly AssetKey<IntVariable> Coin = new("coin");
    public static readonly AssetKey<IntVariable> Diamond = new("diamond");
    public static readonly AssetKey<FloatVariable> Experience = new("experience");
    public static readonly AssetKey<IntVariable> Level = new("level");

    // The needs; the clean parts add up to cleanCat, foodStandard and foodTreat to hungry.
    public static readonly AssetKey<FloatVariable> Happy = new("happy");
    public static readonly AssetKey<FloatVariable> Sleep = new("sleep");
    public static readonly AssetKey<FloatVariable> Toilet = new("toilet");
    public static readonly AssetKey<FloatVariable> FoodStandard = new("foodStandard");
    public static readonly AssetKey<FloatVariable> FoodTreat = new("foodTreat");
    public static readonly AssetKey<FloatVariable> Hungry = new("hungry");
    public static readonly AssetKey<FloatVariable> CleanBubble = new("cleanBubble");
    public static readonly AssetKey<FloatVariable> CleanWash = new("cleanWash");
    public static readonly AssetKey<FloatVariable> CleanDry = new("cleanDry");
    public static readonly AssetKey<FloatVariable> CleanComb = new("cleanComb");
    public static readonly AssetKey<FloatVariable> CleanCat = new("cleanCat");

    // The cat.
    public static readonly AssetKey<BoolVariable> IsSleeping = new("isSleeping");
    public static readonly AssetKey<BoolVariable> IsAdsEnabled = new("isAdsEnabled");
    public static readonly AssetKey<StringVariable> PetName = new("petName");
    public static readonly AssetKey<StringVariable> CatColor = new("catColor");

    // The managers.
    public static readonly AssetKey<ActionManager> ActionManager = new("ActionManager");
    public static readonly AssetKey<AdsManager> AdsManager = new(AdAssets.AdsManagerName);
    public static readonly AssetKey<DictionaryVariable> GameData = new(CoreAssets.GameData);
    public static readonly AssetKey<LocalizationManager> Localization = new(LocalizationAssets.Manager);

    /// <summary>The bundle of the ten values a mini-game pays into, with the save manager, as a game's scene wires it.</summary>
    public static PetValues PetValues(AssetRegistry assets) => new()
    {
        coin = assets.Get(Coin),
        diamond = assets.Get(Diamond),
        experience = assets.Get(Experience),
        happy = assets.Get(Happy),
        sleep = assets.Get(Sleep),
        foodTreat = assets.Get(FoodTreat),
        cleanBubble = assets.Get(CleanBubble),
        cleanComb = assets.Get(CleanComb),
        cleanDry = assets.Get(CleanDry),
        cleanWash = assets.Get(CleanWash),
        actionManager = assets.Get(ActionManager),
    };
}
