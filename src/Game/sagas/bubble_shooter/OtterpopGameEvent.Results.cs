using System.Collections;
using System.Globalization;
using Game.Core;
using Game.Sagas.Common;

namespace Game.Sagas.BubbleShooter;

public partial class OtterpopGameEvent
{
    public const string WonKey = "OtterpopWon";
    public const string ScoreKeyPrefix = "OtterpopScore";

    // Paid once per level result: the win menu's Next, the pause menu's way out and the loss all ask for it.
    private bool _resultPaid;

    /// <summary>The best score of a level: "OtterpopScore" and the level number.</summary>
    public static string ScoreKey(int level) => ScoreKeyPrefix + level.ToString(CultureInfo.InvariantCulture);

    public static string StarsKey(int level) => PreferencesMapProgressManager.StarsKey(MiniGameType.Otterpop, level);

    private static void Play(Func<OtterpopSoundBase, AudioClip?> clip)
    {
        if (OtterpopSoundBase.Instance is { } s) s.PlaySound(clip(s));
    }

    /// <summary>
    /// The win: a life back, the field let go, the moves left fired off as a volley, then stars, best score, the
    /// pet's payback and the first-clear rewards.
    /// </summary>
    public IEnumerator WinAction()
    {
        winStarted = true;
        OtterpopInitScript.Instance?.AddLife(1);
        var cleared = CanvasChild("SafeArea/LevelCleared");
        cleared?.SetActive(true);
        GameObject.Find("Music")?.SetActive(false);
        Play(s => s.winSound);
        yield return new WaitForSeconds(1f);

        foreach (var go in GameObject.FindGameObjectsWithTag("Ball"))
            if (go.GetComponent<OtterpopBall>() is { enabled: false } b) b.StartFall();
        yield return new WaitForSeconds(1f);

        var field = GameObject.Find(OtterpopcreatorBall.BallsName)?.GetComponentsInChildren<OtterpopBall>(true) ?? [];
        foreach (var b in field) b.StartFall();

        var second = GameObject.Find(OtterpopSquare.Second)?.GetComponent<OtterpopSquare>();
        do
        {
            if (second?.Busy is { } shot)
            {
                yield return new WaitForSeconds(0.1f);
                OtterpopLevelData.LimitAmount--;
                second.Busy = null;
                shot.transform.SetParent(GameObject.Find(OtterpopcreatorBall.BallsName)?.transform, true);
                shot.gameObject.tag = "Ball";
                Volley(shot);
            }
            yield return null;
        }
        while (second is not null && OtterpopLevelData.LimitAmount > 0);

        foreach (var b in field)
            if (b) b.StartFall();

        var wait = new WaitForSeconds(0.1f);
        while (GameObject.FindGameObjectsWithTag("Ball").Length > 0)
        {
            yield return wait;
            foreach (var go in GameObject.FindGameObjectsWithTag("Ball"))
            {
                if (go.GetComponent<OtterpopBall>() is not { falling: false } b) continue;
                go.tag = "Destroy";
                Volley(b);
            }
        }
        yield return new WaitForSeconds(1f);

        var c = Otterpopmainscript.Instance;
        int level = c?.currentLevel ?? OtterpopLevelData.OpenLevel();
        bool firstClear = LevelsMap.IsLevelLocked(MiniGameType.Otterpop, level + 1);
        GameStatus = OtterpopGameState.WinBanner;
        Play(s => s.aplauds);
        PlayerPrefs.SetInt(WonKey, 1);
        int stars = c?.stars ?? 0;
        if (PlayerPrefs.GetInt(StarsKey(level)) < stars) PlayerPrefs.SetInt(StarsKey(level), stars);
        if (PlayerPrefs.GetInt(ScoreKey(level)) < Otterpopmainscript.score) PlayerPrefs.SetInt(ScoreKey(level), Otterpopmainscript.score);
        PlayerPrefs.Save();
        cleared?.SetActive(false);
        GameStatus = OtterpopGameState.WinMenu;
        AddSuccesses();
        if (firstClear)
        {
            if (rewardForSuccessInterval > 0 && level % rewardForSuccessInterval == 0) DiamondAndCoinReward();
            if (level % 50 == 0) StageCompleteReward();
        }
        if (interstitialAdInterval > 0 && level % interstitialAdInterval == 0) adsManager?.ShowInterstitialAdIfLoaded();
    }

    // A bubble sent off the field as the level ends: fired up as a firework.
    private static void Volley(OtterpopBall ball) => ball.PushBallAFterWin();

    /// <summary>Out of moves: the banner, then the continue offer unless moves were added meanwhile.</summary>
    public IEnumerator LoseAction()
    {
        Play(s => s.OutOfMoves);
        var banner = CanvasChild("SafeArea/OutOfMoves");
        banner?.SetActive(true);
        yield return new WaitForSeconds(1.5f);
        banner?.SetActive(false);
        if (OtterpopLevelData.LimitAmount <= 0) GameStatus = OtterpopGameState.PreFailed;
        yield return new WaitForSeconds(0.1f);
    }

    /// <summary>Play resumes a second after a popup closed over the level.</summary>
    public IEnumerator WaitAfterClose()
    {
        yield return new WaitForSeconds(1f);
        GameStatus = OtterpopGameState.Playing;
    }

    /// <summary>
    /// The pet's payback for the level's score: experience and happiness for it, some sleep, treat food and
    /// cleanliness spent. Paid once per level result, however the level is left.
    /// </summary>
    public void AddSuccesses()
    {
        if (_resultPaid || scoreConvertRate == 0 || pet.actionManager is null) return;
        _resultPaid = true;
        int s = Otterpopmainscript.score, r = scoreConvertRate;
        pet.experience!.Value += s / r;
        pet.happy!.Value += s / (r * 5f);
        float rest = s / (r * 10f);
        pet.sleep!.Value -= rest;
        pet.foodTreat!.Value -= rest;
        pet.Soil(s / (r * 40f));
        pet.Save(SaveActions.OtterpopCatEffects, new object[]
        {
            pet.experience, pet.happy, pet.sleep, pet.foodTreat, pet.cleanBubble!, pet.cleanComb!, pet.cleanDry!, pet.cleanWash!,
        });
    }

    /// <summary>The first-clear reward of every third level.</summary>
    public void DiamondAndCoinReward()
    {
        if (pet.coin is null || pet.diamond is null) return;
        pet.diamond.Value += diamondRewardForSuccess;
        pet.coin.Value += coinRewardForSuccess;
        pet.Save(SaveActions.OtterpopSuccessCoin, coinRewardForSuccess);
    }

    /// <summary>The reward of every fiftieth level, from the stage tables.</summary>
    public void StageCompleteReward()
    {
        int i = Otterpopmainscript.Instance is { } c ? c.currentLevel / 50 - 1 : -1;
        if (pet.coin is null || pet.diamond is null || i < 0 || i >= stageCompleteCoinRewards.Length) return;
        pet.diamond.Value += stageCompleteDiamondRewards[i];
        pet.coin.Value += stageCompleteCoinRewards[i];
        pet.Save(SaveActions.OtterpopSuccessCoin, stageCompleteCoinRewards[i]);
    }
}
