using Game.Core;

namespace Game.Pet;

/// <summary>The gift for reaching one level: coins, diamonds and need effects.</summary>
public sealed class LevelUpInfo
{
    public int giftCoin;
    public int giftDiamond;
    public List<IncrementVariable> effects = new();
}
