using Game.Arcade.SpaceShooter.SundriftGames;

namespace Game.Arcade.SpaceShooter;

/// <summary>One ship of the roster: its name, price, descriptions, free flag and the level it needs before it is sold.</summary>
public sealed class DurarOdiCharacterInfo : Behaviour
{
    public int characterSequenceNumber;
    public string characterName = "";
    public int characterPrice;
    /// <summary>The ship's shots a second and bullet speed, as its card shows them.</summary>
    public int CharacterSSPower;
    public int CharacterBSPower;
    public bool isFree;
    public int LevelLimit;

    protected override void Awake() => characterName = characterName.ToUpperInvariant();

    /// <summary>The preference that holds 1 once the ship is bought.</summary>
    public string UnlockKey => "DurarOdi" + characterName.ToUpperInvariant();

    public bool IsUnlocked => isFree || PlayerPrefs.GetInt(UnlockKey, 0) == 1;

    /// <summary>Buys the ship when the balance allows; true when it is owned afterwards. The level limit is the roster's to check.</summary>
    public bool Unlock()
    {
        if (IsUnlocked) return true;
        var coins = DurarOdiCoinManager.Instance;
        if (coins == null || coins.Balance < characterPrice) return false;
        PlayerPrefs.SetInt(UnlockKey, 1);
        PlayerPrefs.Save();
        coins.RemoveCoins(characterPrice);
        return true;
    }
}
