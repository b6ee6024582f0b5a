using Game.Core;
using Game.Sagas.Common;

namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    /// <summary>Diamonds and coins of a first clear, paid when the win is decided and before the stars are saved.</summary>
    public void FirstClearRewards()
    {
        int l = currentLevel;
        if (l + 1 > 100 || !FizzbloomAnimationManager.IsCurrentLevelLockedForReward(l + 1)) return;
        if (pet.coin is null || pet.diamond is null) return;
        if (rewardForSuccessInterval != 0 && (rewardForSuccessInterval == -1 || l % rewardForSuccessInterval == 0))
        {
            pet.diamond.Value += diamondRewardForSuccess;
            pet.coin.Value += coinRewardForSuccess;
            pet.Save(SaveActions.FizzbloomSuccessCoin, coinRewardForSuccess);
        }
        if (l % 50 == 0)
        {
            int i = l / 50 - 1;
            if (i < stageCompleteDiamondRewards.Length) pet.diamond.Value += stageCompleteDiamondRewards[i];
            int coins = i < stageCompleteCoinRewards.Length ? stageCompleteCoinRewards[i] : 0;
            pet.coin.Value += coins;
            pet.Save(SaveActions.FizzbloomSuccessCoin, coins);
        }
    }

    /// <summary>Coins for every won level above 9; the record carries the coins added.</summary>
    public void LevelCompleteCoins()
    {
        if (pet.coin is null) return;
        int amount = coinRewardForSuccess / 4;
        pet.coin.Value += amount;
        pet.Save(SaveActions.EarnCoinByCompleteLevelPlimsy, amount);
    }

    /// <summary>
    /// The pet's payback for the level just left: experience and happiness for the score, some sleep, treat food and
    /// cleanliness spent. Paid once per level result, however many ways out the player presses.
    /// </summary>
    public void AddSuccesses()
    {
        if (resultPaid) return;
        resultPaid = true;
        int s = Score, r = scoreConvertRate;
        float gain = r == 0 ? 0 : s / r;
        float rest = r == 0 ? 0f : s / (10f * r);
        float clean = r == 0 ? 0f : s / (40f * r);
        pet.experience!.Value += gain;
        pet.happy!.Value += gain;
        pet.sleep!.Value -= rest;
        pet.foodTreat!.Value -= rest;
        pet.Soil(clean);
        pet.Save(SaveActions.FizzbloomCatEffects, new object[]
        {
            pet.experience, pet.happy, pet.sleep, pet.foodTreat, pet.cleanBubble!, pet.cleanComb!, pet.cleanDry!, pet.cleanWash!,
        });
    }
}
