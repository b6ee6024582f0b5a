using Game.Core;

namespace Game.Content;

/// <summary>The kitchen's saved values: the food bowl's state and the times of the last refill and vet check-up.</summary>
public static class KitchenAssets
{
    /// <summary>4 the food box closed and the bowl empty, 3..1 that many portions, 0 the bowl empty and the box used up.</summary>
    public const string BowlState = "foodBowlState";
    public const string StandardFoodTimestamp = "standardFoodTimestamp";
    public const string VetControlTimestamp = "vetControlTimestamp";

    /// <summary>The game-data keys the kitchen adds, in save order.</summary>
    public static readonly string[] SavedKeys = [BowlState, StandardFoodTimestamp, VetControlTimestamp];

    public static void Define(AssetRegistry assets)
    {
        assets.Define<IntVariable>(BowlState, a => a.DefaultValue = 4);
        assets.Define<DoubleVariable>(StandardFoodTimestamp, a => a.DefaultValue = 0d);
        assets.Define<DoubleVariable>(VetControlTimestamp, a => a.DefaultValue = 0d);
    }
}
