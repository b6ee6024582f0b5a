using System.Collections;
using Game.Arcade.SpaceShooter.SundriftGames;

namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The daily gift's count-up: the coins tick up one by one, then a sunburst turns behind them for a while. The coins
/// themselves are credited when the gift is drawn; the count-up only shows them.
/// </summary>
public sealed class DurarOdiRewardedCoinsController : Behaviour
{
    public GameObject? sunbrust;
    public Text? coinTxt;

    private readonly GameTimeWait _wait = new();

    public void StartReward(int coinAmount)
    {
        if (!gameObject.activeInHierarchy) gameObject.SetActive(true);
        StopAllCoroutines();
        StartCoroutine(CountUp(coinAmount));
    }

    private IEnumerator CountUp(int amount)
    {
        sunbrust?.SetActive(false);
        var sounds = DurarOdiSoundManager.Instance;
        for (int i = 1; i <= amount; i++)
        {
            sounds?.PlaySound(sounds.item, true, 1f);
            if (coinTxt is not null) coinTxt.text = NumberText.Of(i);
            yield return _wait.For(0.07f);
        }
        sounds?.PlaySound(sounds.rewarded, true, 1f);
        sunbrust?.SetActive(true);
        float t = 0f;
        while (t < 3f)
        {
            t += Time.deltaTime;
            sunbrust?.transform.Rotate(0f, 0f, 100f * Time.deltaTime);
            yield return null;
        }
        gameObject.SetActive(false);
    }
}
