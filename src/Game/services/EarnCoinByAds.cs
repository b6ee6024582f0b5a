using Game.Core;

namespace Game.Services;

/// <summary>Pays <see cref="coinValue"/> coins for one watched video.</summary>
public sealed class EarnCoinByAds : EarnByAds
{
    public IntVariable? coin;
    public int coinValue;

    protected override IntVariable? Balance => coin;

    protected override int Amount => coinValue;

    protected override string ActionName => SaveActions.EarnCoinByAds;
}
