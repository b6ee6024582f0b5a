/*
 * Counts down to the next life and credits time spent away, alongside small helpers for level
 * analytics, map button numbers and refill prices. While its timer is off and lives are below the
 * cap, the counter first settles the time since the stored exit date, then turns startTimer on and
 * ticks by frame time. A pause that ends, or a re-enable, turns it off so that the settling
 * happens again. The remaining seconds, life count and exit date are statics of
 * FizzbloomInitScript, so they do not belong to one label. The other three behaviours work
 * independently of the counter.
 */
using Game.Shell;
using System.Globalization;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The lives label: it runs the refill timer, catches up the time spent away (a clock set back counts as no time),
/// and shows the time to the next life, or "Full" when the lives are full.
/// </summary>
public class FizzbloomLIFESAddCounter : Behaviour
{
    public string fullTxt = "Full";
    public Text? text;
    public float TotalTimeForRestLife = 900f;
    public bool startTimer;

    /// <summary>
    /// int.MinValue matches no real countdown value, so the first countdown is written.
    /// </summary>
    private int _shownSeconds = int.MinValue;
    private bool _shownFull;

    protected override void OnEnable() => startTimer = false;

    protected override void Start()
    {
        text = GetComponent<Text>();
        // With no FizzbloomInitScript at this point, the field's 900 seconds stay in force.
        if (FizzbloomInitScript.Instance is { } init) TotalTimeForRestLife = init.RefillPeriod;
    }

    private static int Cap => FizzbloomInitScript.Instance?.CapOfLife ?? 5;

    protected override void Update()
    {
        // Time away is charged before the first tick. When it refills all the lives,
        // CheckPassedTime returns false and the timer stays off.
        if (startTimer) TimeCount(Time.deltaTime);
        else if (FizzbloomInitScript.Lifes < Cap && CheckPassedTime())
        {
            startTimer = true;
            TimeCount(Time.deltaTime);
        }
        Label();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Leaving stamps the exit time; returning only clears startTimer, so the next Update goes
        // back through CheckPassedTime if a life is missing.
        if (paused) FizzbloomInitScript.DateOfExit = FizzbloomInitScript.NowText();
        else startTimer = false;
    }

    protected override void OnApplicationQuit() => FizzbloomInitScript.DateOfExit = FizzbloomInitScript.NowText();

    public bool CheckPassedTime()
    {
        if (string.IsNullOrEmpty(FizzbloomInitScript.DateOfExit)) FizzbloomInitScript.DateOfExit = FizzbloomInitScript.NowText();
        double elapsed = (Clock.UtcNow - FizzbloomInitScript.ParseDate(FizzbloomInitScript.DateOfExit)).TotalSeconds;
        // A clock set back would lengthen the wait; it counts as no time away instead.
        if (elapsed < 0) elapsed = 0;
        // Enough time for all the missing lives refills them at once: with 3 of 5 lives and a 900
        // second period, more than 1800 seconds away does it. The timer is zeroed so that the next
        // TimeCount starts a full period.
        if (elapsed > TotalTimeForRestLife * (Cap - FizzbloomInitScript.Lifes))
        {
            FizzbloomInitScript.Instance?.AddLife(Cap);
            FizzbloomInitScript.RestLifeTimer = 0f;
            return false;
        }
        TimeCount((float)elapsed);
        return true;
    }

    public void TimeCount(float tick)
    {
        // A timer at or below zero has no period running, so a full one is loaded before the tick
        // is taken off.
        if (FizzbloomInitScript.RestLifeTimer <= 0f) ResetTimer();
        FizzbloomInitScript.RestLifeTimer -= tick;
        // The life is granted with up to a second left, and the next period starts at once. At the
        // cap nothing is granted and the timer runs on until the reset above.
        if (FizzbloomInitScript.RestLifeTimer <= 1f && FizzbloomInitScript.Lifes < Cap)
        {
            FizzbloomInitScript.Instance?.AddLife(1);
            ResetTimer();
        }
    }

    public void ResetTimer() => FizzbloomInitScript.RestLifeTimer = TotalTimeForRestLife;

    private void Label()
    {
        if (text is null) return;
        if (FizzbloomInitScript.Lifes >= Cap)
        {
            if (!_shownFull) text.text = "   " + Captions.Of(fullTxt);
            _shownFull = true;
            return;
        }
        int seconds = (int)MathF.Floor(FizzbloomInitScript.RestLifeTimer);
        // The text is rebuilt only when the whole second changes. Coming from "Full" forces a
        // rewrite even if the seconds equal the last ones shown.
        if (!_shownFull && seconds == _shownSeconds) return;
        _shownFull = false;
        _shownSeconds = seconds;
        float t = FizzbloomInitScript.RestLifeTimer;
        var init = FizzbloomInitScript.Instance;
        if (init is not null && init.TotalTimeForRestLifeHours > 0f)
        {
            // Each unit takes what the larger ones leave: 3725 seconds give h = 1, m = 2, s = 5,
            // shown as "01:02:05".
            int h = (int)MathF.Floor(t / 3600f), m = (int)MathF.Floor((t - h * 3600f) / 60f), s = (int)MathF.Floor(t - h * 3600f - m * 60f);
            text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s);
        }
        else
        {
            int m = (int)MathF.Floor(t / 60f), s = (int)MathF.Floor(t - m * 60f);
            text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", m, s);
        }
        text.enabled = true;
    }
}

/// <summary>Sends the analytics events of a level: entered, won, lost, with the level number.</summary>
public class FizzbloomEventsListener : Behaviour
{
    protected override void OnEnable()
    {
        // These are static events, so OnDisable must remove the same three handlers; otherwise a
        // disabled listener would still send, and enabling it again would send each event twice.
        FizzbloomLevelManager.OnEnterGame += EnterGame;
        FizzbloomLevelManager.OnWin += Win;
        FizzbloomLevelManager.OnLose += Lose;
    }

    protected override void OnDisable()
    {
        FizzbloomLevelManager.OnEnterGame -= EnterGame;
        FizzbloomLevelManager.OnWin -= Win;
        FizzbloomLevelManager.OnLose -= Lose;
    }

    private void EnterGame() => AnalyticsEvent("OnEnterGame", FizzbloomLevelManager.THIS?.currentLevel ?? 0);

    private void Win() => AnalyticsEvent("OnWin", FizzbloomLevelManager.THIS?.currentLevel ?? 0);

    private void Lose() => AnalyticsEvent("OnLose", FizzbloomLevelManager.THIS?.currentLevel ?? 0);

    public void AnalyticsEvent(string name, int level) =>
        Engine.AnalyticsEvent.Custom(name, new Dictionary<string, object> { [name] = level });
}

/// <summary>A map button's number, read from the name of the button ("Level12" shows 12).</summary>
public class FizzbloomMapLevelNumber : Behaviour
{
    protected override void Start()
    {
        var button = transform.parent?.parent;
        if (button is null || !button.name.StartsWith("Level", StringComparison.Ordinal)) return;
        // Skips the five letters of "Level". NumberStyles.None accepts digits only, so a name with
        // a sign, a space or no number leaves the label untouched.
        if (!int.TryParse(button.name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return;
        if (GetComponent<TextMesh>() is { } mesh) mesh.text = FizzbloomText.Number(n);
        else if (GetComponent<Text>() is { } label) label.text = FizzbloomText.Number(n);
    }
}

/// <summary>The life refill panel's prices: 500 coins or 10 diamonds, or 100 and 2 when opened for a player out of lives.</summary>
public class FizzbloomLifeShop : Behaviour
{
    public static FizzbloomLifeShop? Instance;

    public int CostIfRefillCoin = 500;
    public int CostIfRefillDiamond = 10;

    protected override void OnEnable()
    {
        Instance = this;
        Write(CostIfRefillCoin, CostIfRefillDiamond);
    }

    /// <summary>
    /// OnEnable writes the regular prices, so this has to run after the panel is enabled for the
    /// lower ones to stay visible. The argument does not affect them.
    /// </summary>
    public void UpdateTexts(int requiredLife) => Write(100, 2);

    private void Write(int coins, int diamonds)
    {
        if (transform.Find("Image/BuyLifeCoin/Price")?.GetComponent<Text>() is { } c) c.text = FizzbloomText.Number(coins);
        if (transform.Find("Image/BuyLifeDiamond/Price")?.GetComponent<Text>() is { } d) d.text = FizzbloomText.Number(diamonds);
    }
}
