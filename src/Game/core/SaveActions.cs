/*
 * Keeps the save log's action names as compile-time strings, each equal to its own identifier, so
 * that callers can give PetValues.Save or BathCare.Save a name the compiler checks instead of a
 * literal. The constants are grouped by feature, and All repeats them by hand in the same order. A
 * new constant therefore has to be entered twice, because the compiler does not notice one that is
 * absent from All. Constants are copied into the assemblies that use them, so those must be
 * rebuilt when a string changes.
 */
namespace Game.Core;

/// <summary>The names under which features log their save actions; the log only records them.</summary>
public static class SaveActions
{
    // Pet and home.
    public const string CleanBubble = "CleanBubble";
    /// <summary>
    /// A full name of its own, not CleanBubble plus a flag. CleanBubble is a prefix of it, so
    /// entries have to be compared by the whole string; a prefix test would match both. The same
    /// holds for the wash, dry, comb and GameRoomPet pairs.
    /// </summary>
    public const string CleanBubbleStart = "CleanBubbleStart";
    public const string CleanWash = "CleanWash";
    public const string CleanWashStart = "CleanWashStart";
    public const string CleanDry = "CleanDry";
    public const string CleanDryStart = "CleanDryStart";
    public const string CleanComb = "CleanComb";
    public const string CleanCombStart = "CleanCombStart";
    public const string CleanCoin = "CleanCoin";
    public const string CollectedCoin = "CollectedCoin";
    public const string PutInStandardFood = "PutInStandardFood";
    public const string FeedStandardFood = "FeedStandardFood";
    public const string FeedTreat = "FeedTreat";
    public const string VetControl = "VetControl";
    public const string VetStandardFood = "VetStandardFood";
    public const string Sleep = "Sleep";
    public const string WakeUp = "WakeUp";
    public const string FillSleepAds = "FillSleepAds";
    public const string HappinessPotionAds = "HappinessPotionAds";
    public const string GameRoomPet = "GameRoomPet";
    public const string GameRoomPetStart = "GameRoomPetStart";
    public const string ToiletAwards = "ToiletAwards";
    public const string ToiletStatus = "ToiletStatus";
    public const string LevelUp = "LevelUp";
    public const string SelectItem = "SelectItem";
    /// <summary>
    /// This plural trio and the singular one below (BuyItemWithAd, BuyItemWithCoin,
    /// BuyItemWithDiamond) are separate names one letter apart. Either compiles in a call, so a
    /// mix-up raises no error and only puts the entry under the other string.
    /// </summary>
    public const string BuyItemWithAds = "BuyItemWithAds";
    public const string BuyItemWithCoins = "BuyItemWithCoins";
    public const string BuyItemWithDiamonds = "BuyItemWithDiamonds";
    /// <summary>
    /// In this list a cat purchase has only a diamond name, with no counterpart for ads or coins.
    /// </summary>
    public const string BuyCatWithDiamonds = "BuyCatWithDiamonds";
    /// <summary>
    /// An equality test on BuyItemWithAds does not match this string, so a count of item purchases
    /// has to ask for both forms.
    /// </summary>
    public const string BuyItemWithAd = "BuyItemWithAd";
    public const string BuyItemWithCoin = "BuyItemWithCoin";
    public const string BuyItemWithDiamond = "BuyItemWithDiamond";

    // Services.
    public const string RewardedAd = "RewardedAd";
    /// <summary>
    /// Lacks the word Item, so it is distinct from BuyItemWithDiamond and a search for names
    /// starting with BuyItem passes it over.
    /// </summary>
    public const string BuyWithDiamond = "BuyWithDiamond";
    /// <summary>
    /// Shared by several features, so an entry's name alone does not tell which of them paid the
    /// coins.
    /// </summary>
    public const string EarnCoinByAds = "EarnCoinByAds";
    public const string EarnDiamondByAds = "EarnDiamondByAds";
    public const string DailyRewarded = "DailyRewarded";
    public const string RateUs = "RateUs";
    public const string GameRatedOnMarket = "GameRatedOnMarket";
    public const string GameFollowedOnInstagram = "GameFollowedOnInstagram";
    public const string SetName = "SetName";

    // Arcade games.
    public const string BubbleShooterGameRewards = "BubbleShooterGameRewards";
    public const string BubbleShooterSuccessCoin = "BubbleShooterSuccessCoin";
    /// <summary>
    /// Used outside the game it names as well, so this string alone does not identify the game that
    /// was played.
    /// </summary>
    public const string EarnCoinByCompleteLevelPlimsy = "EarnCoinByCompleteLevelPlimsy";
    public const string NinjaGameReward = "NinjaGameReward";
    public const string FallingGameRewards = "FallingGameRewards";
    public const string BouncingGameReward = "BouncingGameReward";
    public const string CircleGameRewards = "CircleGameRewards";
    public const string ZipZipGameRewards = "ZipZipGameRewards";
    public const string MemoryGameReward = "MemoryGameReward";

    // Space shooter and brick breaker.
    public const string DurarOdi2xReward = "DurarOdi2xReward";
    public const string DurarOdiCoinsEarned = "DurarOdiCoinsEarned";
    public const string DurarOdiCoinsSpent = "DurarOdiCoinsSpent";
    public const string DurarOdiWinGameEffects = "DurarOdiWinGameEffects";
    /// <summary>
    /// Winning and losing have separate names, here and for Tilesmash, so the outcome can be read
    /// from the name without looking at the argument.
    /// </summary>
    public const string DurarOdiLoseGameEffects = "DurarOdiLoseGameEffects";
    public const string DurarOdiRewardedAdCoin = "DurarOdiRewardedAdCoin";
    public const string DurarOdiRewardedCoin = "DurarOdiRewardedCoin";
    public const string EarnCoinByCompleteNewLevelDurarOdi = "EarnCoinByCompleteNewLevelDurarOdi";
    public const string TilesmashWinGameEffects = "TilesmashWinGameEffects";
    public const string TilesmashLoseGameEffects = "TilesmashLoseGameEffects";
    public const string EarnCoinByCompleteTilesmash = "EarnCoinByCompleteTilesmash";
    /// <summary>
    /// NewLevel stands in the middle, so neither this string nor EarnCoinByCompleteTilesmash is a
    /// prefix of the other.
    /// </summary>
    public const string EarnCoinByCompleteNewLevelTilesmash = "EarnCoinByCompleteNewLevelTilesmash";

    // The sagas (which also use EarnCoinByAds, EarnDiamondByAds and EarnCoinByCompleteLevelPlimsy).
    public const string FizzbloomCatEffects = "FizzbloomCatEffects";
    public const string FizzbloomSuccessCoin = "FizzbloomSuccessCoin";
    /// <summary>A life, boost or continue the chain-match saga sold for coins or diamonds; its argument says what.</summary>
    public const string FizzbloomPurchase = "FizzbloomPurchase";
    public const string WobbletonCatEffects = "WobbletonCatEffects";
    /// <summary>
    /// Spelled Wobbeton in both the identifier and the string, so a search for Wobbleton does not
    /// find it. Changing the string would make new entries differ from those already logged.
    /// </summary>
    public const string WobbetonSuccessCoin = "WobbetonSuccessCoin";
    /// <summary>A life, boost pack or continue the swap-match saga sold for coins or diamonds; its argument says what.</summary>
    public const string WobbletonPurchase = "WobbletonPurchase";
    /// <summary>The diamonds the swap-match saga's rate button pays once.</summary>
    public const string WobbletonRateReward = "WobbletonRateReward";
    /// <summary>
    /// The three sagas share a pattern of CatEffects, SuccessCoin and Purchase names; Wobbleton
    /// alone adds a fourth, WobbletonRateReward.
    /// </summary>
    public const string OtterpopCatEffects = "OtterpopCatEffects";
    public const string OtterpopSuccessCoin = "OtterpopSuccessCoin";
    /// <summary>A life, boost or continue the bubble-shooter saga sold for coins or diamonds; its argument says what.</summary>
    public const string OtterpopPurchase = "OtterpopPurchase";

    /// <summary>Every name above, in the order listed.</summary>
    public static readonly string[] All =
    [
        CleanBubble, CleanBubbleStart, CleanWash, CleanWashStart, CleanDry, CleanDryStart, CleanComb, CleanCombStart,
        CleanCoin, CollectedCoin, PutInStandardFood, FeedStandardFood, FeedTreat, VetControl, VetStandardFood, Sleep,
        WakeUp, FillSleepAds, HappinessPotionAds, GameRoomPet, GameRoomPetStart, ToiletAwards, ToiletStatus, LevelUp,
        SelectItem, BuyItemWithAds, BuyItemWithCoins, BuyItemWithDiamonds, BuyCatWithDiamonds, BuyItemWithAd,
        BuyItemWithCoin, BuyItemWithDiamond,
        RewardedAd, BuyWithDiamond, EarnCoinByAds, EarnDiamondByAds, DailyRewarded, RateUs, GameRatedOnMarket,
        GameFollowedOnInstagram, SetName,
        BubbleShooterGameRewards, BubbleShooterSuccessCoin, EarnCoinByCompleteLevelPlimsy, NinjaGameReward,
        FallingGameRewards, BouncingGameReward, CircleGameRewards, ZipZipGameRewards, MemoryGameReward,
        DurarOdi2xReward, DurarOdiCoinsEarned, DurarOdiCoinsSpent, DurarOdiWinGameEffects, DurarOdiLoseGameEffects,
        DurarOdiRewardedAdCoin, DurarOdiRewardedCoin, EarnCoinByCompleteNewLevelDurarOdi, TilesmashWinGameEffects,
        TilesmashLoseGameEffects, EarnCoinByCompleteTilesmash, EarnCoinByCompleteNewLevelTilesmash,
        FizzbloomCatEffects, FizzbloomSuccessCoin, FizzbloomPurchase, WobbletonCatEffects, WobbetonSuccessCoin, WobbletonPurchase,
        WobbletonRateReward, OtterpopCatEffects, OtterpopSuccessCoin, OtterpopPurchase,
    ];
}
