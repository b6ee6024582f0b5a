/*
 * Pays out rewards and carries the player on from a lost, paused or finished game. The reward
 * methods change the currency and pet values first and then save through actionManager or values.
 * Going on after a loss, whether by advert or by diamonds, ends in AddMovesBtn for levels, which
 * resumes the same board, or in ContinueEndless, which reloads the endless scene. Replay, MenuBtn
 * and ChangeLevel share _leaving, so only the first exit taken has an effect.
 */
using System.Collections;
using Game.Core;
using Game.Services;

namespace Game.Arcade.BubbleShooter;

public sealed partial class BubbleShooterBubblesController
{
    /// <summary>The success reward: diamonds and coins for every third stage or endless level.</summary>
    public void DiamondAndCoinReward()
    {
        if (diamond is not null) diamond.Value += diamondRewardForSuccess;
        if (coin is not null) coin.Value += coinRewardForSuccess;
        // Only the coin amount is passed to the save action, although diamonds changed too.
        actionManager?.SaveAction(Core.SaveActions.BubbleShooterSuccessCoin, coinRewardForSuccess);
    }

    /// <summary>The table reward of every fiftieth level.</summary>
    public void StageCompleteReward(int level)
    {
        // Integer division maps level 50 to entry 0 and level 300 to entry 5; levels below 50 give
        // -1 and those from 350 up give 6 or more, so they pay nothing. Level 75 also gives 0, so
        // the caller must pick out the fiftieth levels itself.
        int i = level / 50 - 1;
        if (i < 0 || i > 5 || i >= stageCompleteDiamondRewards.Length || i >= stageCompleteCoinRewards.Length) return;
        if (diamond is not null) diamond.Value += stageCompleteDiamondRewards[i];
        if (coin is not null) coin.Value += stageCompleteCoinRewards[i];
        actionManager?.SaveAction(Core.SaveActions.BubbleShooterSuccessCoin, stageCompleteCoinRewards[i]);
    }

    /// <summary>The level coin reward: a quarter of the success coins.</summary>
    public void AddLevelCompleteCoin()
    {
        // The division drops the remainder: 50 success coins give 12, and fewer than 4 give none.
        int coins = coinRewardForSuccess / 4;
        if (coin is not null) coin.Value += coins;
        actionManager?.SaveAction(Core.SaveActions.EarnCoinByCompleteLevelPlimsy, coins);
    }

    /// <summary>The payout to the pet on replay or on the way to the menu: the score turns into experience and joy, and tires the cat.</summary>
    public void AddSuccesses()
    {
        // A rate of zero or less counts as 1, which keeps the divisions below from dividing by
        // zero.
        int s = score, r = scoreConvertRate <= 0 ? 1 : scoreConvertRate;
        if (coin is not null) coin.Value += BubbleShooterCoin;
        if (diamond is not null) diamond.Value += BubbleShooterDiamond;
        int whole = s / r;
        if (experience is not null) experience.Value += whole;
        if (happy is not null) happy.Value += whole;
        // The needs get negative amounts, a tenth and a fortieth of the converted score, with
        // fractions kept. A score of 100 at rate 10 adds 10 to experience and happy, takes 1 from
        // sleep and foodTreat, and takes 0.25 from each clean value.
        float need = (float)s / (r * -10f);
        float clean = (float)s / (r * -40f);
        if (sleep is not null) sleep.Value += need;
        if (foodTreat is not null) foodTreat.Value += need;
        if (cleanBubble is not null) cleanBubble.Value += clean;
        if (cleanComb is not null) cleanComb.Value += clean;
        if (cleanDry is not null) cleanDry.Value += clean;
        if (cleanWash is not null) cleanWash.Value += clean;
        if (actionManager is not null) values.Save(Core.SaveActions.BubbleShooterGameRewards);
        Debug.Log(BubbleShooterCoin + "Coin" + BubbleShooterDiamond + "Elmas" + score + "Exp");
    }

    public void BuyDiamonds()
    {
        // Nothing is paid here; the diamonds come only when the advert calls RewardedDiamonds
        // back.
        if (adsManager is null || !adsManager.IsRewardedVideoReady) return;
        adsManager.ShowRewardedAd(RewardedDiamonds, owner: this);
    }

    public void RewardedDiamonds(AdReward reward)
    {
        if (diamond is not null) diamond.Value += diamondRewardValue;
        actionManager?.SaveAction(Core.SaveActions.EarnDiamondByAds, diamondRewardValue);
    }

    // ---- going on after a loss ----

    public void RewardedOnWatchLevels()
    {
        if (adsManager is null || !adsManager.IsRewardedVideoReady) return;
        adsManager.ShowRewardedAd(RewardedToContinueLevels, owner: this);
    }

    public void RewardedToContinueLevels(AdReward reward) => AddMovesBtn();

    public void RewardWithDiamodLevels()
    {
        // A balance equal to the price is enough; with less, nothing is taken and the game stays
        // lost.
        if (diamond is null || diamond.Value < priceForPlus5Moves) return;
        diamond.Value -= priceForPlus5Moves;
        // Saved at once, so that regaining focus (which reloads the save) cannot give the diamonds back.
        actionManager?.SaveAction(Core.SaveActions.BuyWithDiamond, priceForPlus5Moves);
        AddMovesBtn();
    }

    public void AddMovesBtn()
    {
        // The lose countdown is cleared along with the added throws, so the old loss does not run
        // on into the resumed game.
        loseTimer = 0f;
        loseTimerStarted = false;
        numberOfBubbleForThrowing += numberOfAddedThrowPoints;
        ShowThrows();
        youLosePannel?.SetBool("youlose", false);
        levelFailedBackground?.SetActive(false);
        _cat?.SetBool("sad", false);
        GameObject.Find(BubbleShooterKeys.BottomBorder)?.SetActive(true);
        pause = false;
        pauseButtonClickTimer = Time.time;
    }

    public void CLoseBtn()
    {
        youLosePannel?.gameObject.SetActive(false);
        // The level number is written before the failed panel's animation is set off, so the panel
        // opens with the right text.
        SetText(currenLevelTextFailed, currentLevel);
        failedPanel?.SetBool("failed", true);
    }

    public void RewardedOnWatchEndless()
    {
        if (adsManager is null || !adsManager.IsRewardedVideoReady) return;
        adsManager.ShowRewardedAd(RewardedToContinueEndless, owner: this);
    }

    public void RewardedToContinueEndless(AdReward reward) => ContinueEndless();

    public void RewardWithDiamondEndless()
    {
        if (diamond is null || diamond.Value < priceForPlus5Moves) return;
        pause = false;
        diamond.Value -= priceForPlus5Moves;
        actionManager?.SaveAction(Core.SaveActions.BuyWithDiamond, priceForPlus5Moves);
        ContinueEndless();
    }

    private void ContinueEndless()
    {
        pause = false;
        isRewarded = true;
        // The flag goes to PlayerPrefs and is saved before the load, because a field of this
        // component does not outlive its scene.
        PlayerPrefs.SetInt(BubbleShooterKeys.IsRewarded, 1);
        PlayerPrefs.Save();
        SceneManager.LoadScene(BubbleShooterKeys.EndlessScene);
    }

    // ---- buttons ----

    public void PauseMenu()
    {
        pause = true;
        pauseBackground?.SetActive(true);
        pausePannel?.SetBool("pause", true);
        // Endless play is also marked as over while paused; Continue must clear the mark again.
        if (_endless) endlessGameOver = true;
    }

    public void Continue()
    {
        pause = false;
        pauseButtonClickTimer = Time.time;
        pauseBackground?.SetActive(false);
        pausePannel?.SetBool("pause", false);
        if (_endless) endlessGameOver = false;
    }

    public void Replay()
    {
        if (_leaving) return;
        // Set by hand because this exit loads its scene directly, without ChangeLevel's fade; a
        // second press would otherwise pay out again.
        _leaving = true;
        AddSuccesses();
        PlayerPrefs.SetInt(BubbleShooterKeys.LastScore, 0);
        PlayerPrefs.Save();
        // The saved mode picks the scene: 1 reloads endless play, and any other value, or none
        // saved, loads the main scene.
        SceneManager.LoadScene(PlayerPrefs.GetInt(BubbleShooterKeys.IsGameModeEndless) == 1
            ? BubbleShooterKeys.EndlessScene
            : BubbleShooterKeys.MainScene);
    }

    public void MenuBtn()
    {
        // The payout runs once, however often the button is pressed while the screen fades.
        if (_leaving) return;
        AddSuccesses();
        PlayerPrefs.SetInt(BubbleShooterKeys.LastScore, 0);
        PlayerPrefs.Save();
        // ChangeLevel sets _leaving itself; setting it earlier in this method would make
        // ChangeLevel return without loading anything.
        ChangeLevel(BubbleShooterKeys.MenuScene);
    }

    /// <summary>
    /// No payout is made on this way out; only Replay and MenuBtn call AddSuccesses.
    /// </summary>
    public void NextLevel() => ChangeLevel(BubbleShooterKeys.MapScene);

    public void NextLevelEndless() => ChangeLevel(BubbleShooterKeys.EndlessScene);

    public void ClickBtn() => PlaySound(click);

    private bool _leaving;

    /// <summary>Fades out and loads a scene; a second press while the fade runs does nothing.</summary>
    public void ChangeLevel(string levelName)
    {
        if (_leaving) return;
        // Set before the coroutine starts, so a press during the fade already finds it true.
        _leaving = true;
        StartCoroutine(BubbleShooterFading.FadeAndLoad(levelName));
    }
}
