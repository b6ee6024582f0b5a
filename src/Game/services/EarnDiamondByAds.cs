using Game.Core;

namespace Game.Services;

/// <summary>Pays <see cref="diamondValue"/> diamonds for one watched video.</summary>
public sealed class EarnDiamondByAds : EarnByAds
{
    public IntVariable? diamond;
    public int diamondValue;

    protected override IntVariable? Balance => diamond;

    protected override int Amount => diamondValue;

    protected override string ActionName => SaveActions.EarnDiamondByAds;
}
