using Game.Shell;

namespace Game.Arcade.Ninja;

/// <summary>A thrown coin or diamond: sliced, it counts one like a food and adds its value to the game's tally.</summary>
public sealed class NinjaGift : NinjaFood
{
    public int giftValue;
    public bool isCoin;
    public bool isDiamond;

    protected override void Sliced()
    {
        var game = NinjaGameController.instance;
        if (game is not null)
        {
            game.slicedFood++;
            if (isCoin) game.ninjaCoin += giftValue;
            else if (isDiamond) game.ninjaDiamond += giftValue;
        }
        AudioManager.Find()?.Play("WinningCoins");
        FallApart();
    }
}
