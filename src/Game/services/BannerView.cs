namespace Game.Services;

/// <summary>One banner view on the network: made and requested once, then only shown, hidden and moved.</summary>
public sealed class BannerView
{
    private readonly IAdNetwork _network;

    internal BannerView(IAdNetwork network, string unitId, AdSize size, AdPosition position)
    {
        _network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; private set; }

    internal void Load() => _network.LoadBanner(UnitId, Size, Position);

    internal void Show() => _network.ShowBanner(UnitId);

    internal void Hide() => _network.HideBanner(UnitId);

    internal void SetPosition(AdPosition position)
    {
        Position = position;
        _network.SetBannerPosition(UnitId, position);
    }
}
