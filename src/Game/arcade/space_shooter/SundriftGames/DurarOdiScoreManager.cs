/*
 * Counts points for a level and raises the stored best as soon as the score passes it. The first
 * copy survives scene changes, so its Start runs once and later levels need an explicit Reset.
 * Reset also clears the level's coin count and timer and re-enables the double-coin button,
 * skipping managers that do not exist.
 */
namespace Game.Arcade.SpaceShooter.SundriftGames;

/// <summary>The score of the level being played and the best score ever, kept under "DURAR_ODI_BESTSCORE".</summary>
public sealed class DurarOdiScoreManager : Behaviour
{
    public const string BESTSCORE = "DURAR_ODI_BESTSCORE";

    public static DurarOdiScoreManager? Instance;

    public int Score;
    public int BestScore;
    public bool HasNewBestScore;

    public static event Action<int>? ScoreUpdated;
    public static event Action<int>? BestScoreUpdated;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake also arrives here; the check keeps it from clearing the
        // surviving copy.
        if (Instance == this) Instance = null;
    }

    protected override void Start() => Reset();

    public void Reset()
    {
        Score = 0;
        if (DurarOdiCoinManager.Instance is { } coins) coins.CoinCollected = 0;
        if (DurarOdiGameManager.Instance is { } game)
        {
            game.timerSecond = 0f;
            game.timerMinute = 0f;
        }
        BestScore = PlayerPrefs.GetInt(BESTSCORE, 0);
        HasNewBestScore = false;
        if (DurarOdiUIManager.Instance is { DoubleCoinBtn: { } doubleCoins }) doubleCoins.interactable = true;
    }

    public void AddScore(int amount)
    {
        Score += amount;
        // Raised before the best is updated, so listeners still see the old BestScore.
        ScoreUpdated?.Invoke(Score);
        // With a best of 100, going from 90 to 110 moves the best to 110 and sets the flag; 5 more
        // compares 115 with 110.
        if (Score > BestScore)
        {
            UpdateHighScore(Score);
            HasNewBestScore = true;
        }
        else HasNewBestScore = false;
    }

    public void UpdateHighScore(int newHighScore)
    {
        if (newHighScore <= BestScore) return;
        BestScore = newHighScore;
        PlayerPrefs.SetInt(BESTSCORE, BestScore);
        BestScoreUpdated?.Invoke(BestScore);
    }
}
