namespace Game.Services;

public sealed partial class AdsManager
{
    /// <summary>Views of banners with a placement, standard and custom alike: one placement, one view.</summary>
    private readonly Dictionary<AdUnit, BannerView> _banners = new();
    private BannerView? _banner;
    private BannerView? _customBanner;

    public BannerView? ShowBanner(AdPosition position, AdUnit? unit = null)
    {
        if (!AdsEnabled) return null;
        var view = CreateBanner(position, unit);
        view?.Show();
        return view;
    }

    /// <summary>Hides the banner, making and requesting its view first if there is none yet, ads enabled or not.</summary>
    public BannerView? HideBanner(AdPosition position, AdUnit? unit = null)
    {
        var view = CreateBanner(position, unit);
        view?.Hide();
        return view;
    }

    public BannerView? ShowCustomBanner(AdPosition position, int width, int height, AdUnit? unit = null)
    {
        if (!AdsEnabled) return null;
        var view = CreateCustomBanner(position, width, height, unit);
        view?.Show();
        return view;
    }

    public BannerView? HideCustomBanner(AdPosition position, int width, int height, AdUnit? unit = null)
    {
        var view = CreateCustomBanner(position, width, height, unit);
        view?.Hide();
        return view;
    }

    /// <summary>The standard banner's view for the placement, made and requested on first use.</summary>
    public BannerView? CreateBanner(AdPosition position, AdUnit? unit = null)
    {
        ChangeConfiguration();
        if (_network is null) return null;
        // The one standard banner without a placement follows the latest position asked for.
        if (_banner is not null) _banner.SetPosition(position);
        if (unit is null)
        {
            if (_banner is null) _banner = MakeBanner(null, new AdSize(bannerWidth, bannerHeight), position);
            return _banner;
        }
        return BannerFor(unit, new AdSize(bannerWidth, bannerHeight), position);
    }

    /// <summary>A banner of the given size; with a placement it shares the standard banner's view.</summary>
    public BannerView? CreateCustomBanner(AdPosition position, int width, int height, AdUnit? unit = null)
    {
        ChangeConfiguration();
        if (_network is null) return null;
        if (unit is null)
        {
            if (_customBanner is null) _customBanner = MakeBanner(null, new AdSize(width, height), position);
            return _customBanner;
        }
        return BannerFor(unit, new AdSize(width, height), position);
    }

    private BannerView BannerFor(AdUnit unit, AdSize size, AdPosition position)
    {
        if (!_banners.TryGetValue(unit, out var view))
        {
            view = MakeBanner(unit, size, position);
            _banners.Add(unit, view);
        }
        return view;
    }

    private BannerView MakeBanner(AdUnit? unit, AdSize size, AdPosition position)
    {
        var view = new BannerView(_network!, Configuration?.banner.GetId(unit, testMode) ?? "", size, position);
        view.Load();
        return view;
    }
}
