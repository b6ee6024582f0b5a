namespace Game.Services;

/// <summary>One ad placement. It carries no data: it is only a key of the unit tables.</summary>
public sealed class AdUnit : DataAsset
{
}
