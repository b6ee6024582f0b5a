using Game.Shell;

namespace Game.Arcade.Frame;

/// <summary>Plays the coin jingle from a coin or reward animation's event.</summary>
public sealed class WinningCoin : Behaviour
{
    public void WinningCoinSound() => AudioManager.Find()?.Play("WinningCoins");
}
