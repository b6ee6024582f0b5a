namespace Game.Pet;

/// <summary>
/// The old self-contained pet record: name, experience, coins, diamonds and needs as plain numbers, with the needs
/// falling per hour of play time. Nothing else in the game reads it; the real game state lives in the value assets.
/// The first one that comes alive is kept across scene changes; a later one removes its own object.
/// </summary>
public sealed class GameController : Behaviour
{
    /// <summary>The first controller that came alive.</summary>
    public static GameController? instance;

    private float _experience;

    /// <summary>The experience as set from outside; a difference from the stored value is applied as a gain.</summary>
    public float experience;

    public string petName = "PURRKIN";
    public int coin;
    public int diamond;

    public float statusHappy = 100f;
    public float statusFood = 100f;
    public float statusFoodStandart = 60f;
    public float statusFoodPrize = 40f;
    public float statusClean = 100f;
    public float statusCleanBubble = 25f;
    public float statusCleanWash = 25f;
    public float statusCleanDry = 25f;
    public float statusCleanComb = 25f;
    public float statusSleep = 100f;
    public float statusToilet = 100f;

    public float happyDecay = 25f;
    public float foodDecay = 25f;
    public float foodStandartDecay = 60f;
    public float foodPrizeDecay = 40f;
    public float cleanDecay = 10f;
    public float sleepDecay = 15f;
    public float toiletDecay = 20f;

    public Action? onExperienceChange;
    public Action? onLevelChange;
    public Action? onCoinChange;

    public int level => LevelOf(_experience);

    public float levelLow => Low(LevelOf(_experience));

    public float levelHigh => High(LevelOf(_experience));

    public float levelExperience => _experience - levelLow;

    protected override void Awake()
    {
        if (instance != null)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        Time.timeScale = 1f;
    }

    protected override void Update()
    {
        if (experience != _experience) AddExperience(experience - _experience);

        float hours = Time.deltaTime / 3600f;
        statusHappy -= hours * happyDecay;
        statusCleanBubble -= hours * cleanDecay;
        statusCleanWash -= hours * cleanDecay;
        statusCleanDry -= hours * cleanDecay;
        statusCleanComb -= hours * cleanDecay;
        statusFoodStandart -= hours * foodStandartDecay;
        statusFoodPrize -= hours * foodPrizeDecay;
        statusSleep -= hours * sleepDecay;
        statusToilet -= hours * toiletDecay;

        statusHappy = Math.Clamp(statusHappy, 0f, 100f);
        // The totals are taken from the parts before the parts are clamped.
        statusClean = Math.Clamp(statusCleanBubble + statusCleanWash + statusCleanDry + statusCleanComb, 0f, 100f);
        statusCleanBubble = Math.Clamp(statusCleanBubble, 0f, 25f);
        statusCleanWash = Math.Clamp(statusCleanWash, 0f, 25f);
        statusCleanDry = Math.Clamp(statusCleanDry, 0f, 25f);
        statusCleanComb = Math.Clamp(statusCleanComb, 0f, 25f);
        statusFood = Math.Clamp(statusFoodPrize + statusFoodStandart, 0f, 100f);
        statusFoodStandart = Math.Clamp(statusFoodStandart, 0f, 60f);
        statusFoodPrize = Math.Clamp(statusFoodPrize, 0f, 40f);
        statusSleep = Math.Clamp(statusSleep, 0f, 100f);
        statusToilet = Math.Clamp(statusToilet, 0f, 100f);
    }

    public void AddExperience(float amount)
    {
        float old = _experience;
        float now = old + amount;
        _experience = now;
        // Keeps the shown value in step, so the next frame sees no difference to apply again.
        experience = now;
        int oldLevel = LevelOf(old);
        if (now >= High(oldLevel) || now < Low(oldLevel)) onLevelChange?.Invoke();
        onExperienceChange?.Invoke();
    }

    public void AddCoin(int amount) => coin += amount;

    public void SpendCoin(int amount) => coin -= amount;

    public void AddDiamond(int amount) => diamond += amount;

    public void SpendDiamond(int amount) => diamond -= amount;

    // Levels on the Fibonacci scale: level n runs from 100 x F(n) (0 for level 1) up to 100 x F(n + 1).
    private static int LevelOf(float experience)
    {
        int n = 1;
        long next = 1, current = 1; // F(n + 1), F(n)
        while (experience >= 100L * next && n < 90)
        {
            (current, next) = (next, current + next);
            n++;
        }
        return n;
    }

    private static float Low(int n) => n <= 1 ? 0f : 100f * Fibonacci(n);

    private static float High(int n) => 100f * Fibonacci(n + 1);

    private static long Fibonacci(int n)
    {
        long a = 1, b = 1; // F(1), F(2)
        for (int i = 1; i < n; i++) (a, b) = (b, a + b);
        return a;
    }
}
