using Game.Core;

namespace Game.Arcade.SpaceShooter.SundriftGames;

/// <summary>
/// Adds to and takes from the shared coin balance with a save action each time. The first copy lives for the whole
/// run; later copies remove themselves.
/// </summary>
public sealed class DurarOdiCoinManager : Behaviour
{
    public static DurarOdiCoinManager? Instance;

    public IntVariable? Coins;

    /// <summary>The coins counted in the current level.</summary>
    public int CoinCollected;

    public ActionManager? actionManager;

    public static event Action<int>? CoinsUpdated;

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
        if (Instance == this) Instance = null;
    }

    public int Balance => Coins is null ? 0 : Coins.Value;

    /// <summary>Coins picked up in play: they count only while a game is being played; the action is logged always.</summary>
    public void AddCoins(int amount)
    {
        var game = DurarOdiGameManager.Instance;
        if (game != null && game.GameState == DurarOdiGameState.Playing && Coins is not null)
        {
            Coins.Value += amount;
            CoinCollected += amount;
        }
        actionManager?.SaveAction(SaveActions.DurarOdiCoinsEarned, amount);
        CoinsUpdated?.Invoke(Balance);
    }

    /// <summary>The daily gift: credited in full when drawn, in any state, with one save.</summary>
    public void AddGiftCoins(int amount)
    {
        if (Coins is not null) Coins.Value += amount;
        actionManager?.SaveAction(SaveActions.DurarOdiCoinsEarned, amount);
        CoinsUpdated?.Invoke(Balance);
    }

    /// <summary>Takes coins without checking the balance; callers check it.</summary>
    public void RemoveCoins(int amount)
    {
        if (Coins is not null) Coins.Value -= amount;
        actionManager?.SaveAction(SaveActions.DurarOdiCoinsSpent, amount);
        CoinsUpdated?.Invoke(Balance);
    }
}
