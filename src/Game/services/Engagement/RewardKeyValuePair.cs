using Game.Core;
using Game.Pet;

namespace Game.Services;

/// <summary>One line of a reward package: pays <see cref="rewardValue"/> of the first of food, coins or diamonds set.</summary>
[Serializable]
public sealed class RewardKeyValuePair
{
    public Item? rewardFood;
    public IntVariable? coin;
    public IntVariable? diamond;
    public int rewardValue;

    public void Give()
    {
        if (rewardFood is not null) rewardFood.count += rewardValue;
        else if (coin is not null) coin.Value += rewardValue;
        else if (diamond is not null) diamond.Value += rewardValue;
    }
}

/// <summary>A daily reward package and its weight in the draw.</summary>
[Serializable]
public sealed class DailyRewardPackage
{
    public List<RewardKeyValuePair> list = new();
    public int possibility;
}
