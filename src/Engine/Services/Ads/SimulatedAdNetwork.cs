namespace Engine;

/// <summary>
/// An ad network that runs inside the game: loads finish after a delay on the host's real time and fill at a rate
/// (or as a test tells them to), full-screen ads show as the game's own overlay, and banners are drawn over the game.
/// Closings and rewards are raised on a worker thread, as a real network's callbacks would be.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetwork
{
    private readonly EngineHost _host;
    private readonly object _lock = new();
    private readonly List<AdRequest> _requests = new();
    private readonly List<(AdFormat format, string unitId, double due)> _pending = new();
    private readonly HashSet<string> _interstitials = new(StringComparer.Ordinal);
    private readonly HashSet<string> _rewarded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AdBanner> _banners = new(StringComparer.Ordinal);
    private readonly List<AdBanner> _bannerList = new();
    private Task _notifications = Task.CompletedTask;

    public SimulatedAdNetwork(EngineHost host) => _host = host;

    public FillMode Fill { get; set; } = FillMode.FillRate;

    /// <summary>Share of loads that fill, from 0 to 1, when <see cref="Fill"/> is <see cref="FillMode.FillRate"/>.</summary>
    public float FillRate { get; set; } = 0.9f;

    /// <summary>Seconds of real time a load takes.</summary>
    public float LoadDelaySeconds { get; set; } = 0.5f;

    /// <summary>Seconds an interstitial counts down before it says it may be closed.</summary>
    public float InterstitialSeconds { get; set; } = 3f;

    /// <summary>Seconds a rewarded video runs; closing it sooner earns nothing.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    public AdReward Reward { get; set; } = new("Reward", 1);

    /// <summary>How many reward notices one watched video sends: real networks have been seen to repeat one.</summary>
    public int RewardNoticesPerVideo { get; set; } = 1;

    public bool IsInitialized { get; private set; }

    /// <summary>Every call the game made, in order.</summary>
    public AdRequest[] Requests
    {
        get { lock (_lock) return _requests.ToArray(); }
    }

    /// <summary>The full-screen ad showing now, or null.</summary>
    public ShowingAd? Showing { get; private set; }

    public IReadOnlyList<AdBanner> Banners => _bannerList;

    /// <summary>Finishes when the closing and reward notifications of the last full-screen ad have been raised.</summary>
    public Task Notifications => _notifications;

    public event Action<AdFormat, string>? AdLoaded;
    public event Action<AdFormat, string, string>? AdFailedToLoad;
    public event Action<AdFormat, string>? AdOpened;
    public event Action<AdFormat, string>? AdClosed;
    public event Action<string, AdReward>? RewardEarned;

    public void Initialize(string appId, Action<InitResult>? callback)
    {
        Record("Initialize", appId, null);
        IsInitialized = !string.IsNullOrEmpty(appId);
        var result = IsInitialized ? new InitResult(true) : new InitResult(false, "No app id given.");
        if (callback is not null) Task.Run(() => callback(result));
    }

    // ---- banners ----

    public void LoadBanner(string unitId, AdSize size, AdPosition position)
    {
        Record("LoadBanner", unitId, $"{size.Width}x{size.Height} {position}");
        if (!_banners.TryGetValue(unitId, out var b))
        {
            b = new AdBanner(unitId);
            _banners.Add(unitId, b);
            _bannerList.Add(b);
        }
        b.Size = size;
        b.Position = position;
        b.Loaded = false;
        b.Visible = true;
        QueueLoad(AdFormat.Banner, unitId);
    }

    public void ShowBanner(string unitId)
    {
        Record("ShowBanner", unitId, null);
        if (_banners.TryGetValue(unitId, out var b)) b.Visible = true;
    }

    public void HideBanner(string unitId)
    {
        Record("HideBanner", unitId, null);
        if (_banners.TryGetValue(unitId, out var b)) b.Visible = false;
    }

    public void DestroyBanner(string unitId)
    {
        Record("DestroyBanner", unitId, null);
        if (_banners.Remove(unitId, out var b)) _bannerList.Remove(b);
        _pending.RemoveAll(p => p.format == AdFormat.Banner && p.unitId == unitId);
    }

    public void SetBannerPosition(string unitId, AdPosition position)
    {
        Record("SetBannerPosition", unitId, position.ToString());
        if (_banners.TryGetValue(unitId, out var b)) b.Position = position;
    }

    public void SetBannerPosition(string unitId, int x, int y)
    {
        Record("SetBannerPosition", unitId, $"{x},{y}");
        if (!_banners.TryGetValue(unitId, out var b)) return;
        b.Position = AdPosition.Custom;
        b.CustomX = x;
        b.CustomY = y;
    }

    // ---- full-screen ads ----

    public void LoadInterstitial(string unitId)
    {
        Record("LoadInterstitial", unitId, null);
        QueueLoad(AdFormat.Interstitial, unitId);
    }

    public bool IsInterstitialLoaded(string unitId) => _interstitials.Contains(unitId);

    public void ShowInterstitial(string unitId)
    {
        Record("ShowInterstitial", unitId, null);
        Show(AdFormat.Interstitial, unitId, _interstitials, InterstitialSeconds);
    }

    public void LoadRewarded(string unitId)
    {
        Record("LoadRewarded", unitId, null);
        QueueLoad(AdFormat.Rewarded, unitId);
    }

    public bool IsRewardedLoaded(string unitId) => _rewarded.Contains(unitId);

    public void ShowRewarded(string unitId)
    {
        Record("ShowRewarded", unitId, null);
        Show(AdFormat.Rewarded, unitId, _rewarded, RewardedSeconds);
    }

    private void Show(AdFormat format, string unitId, HashSet<string> loaded, float seconds)
    {
        if (Showing is not null)
        {
            _host.log.Write(LogLevel.Warning, $"Ad '{unitId}' not shown: another ad is showing.");
            return;
        }
        if (!loaded.Remove(unitId))
        {
            _host.log.Write(LogLevel.Warning, $"Ad '{unitId}' not shown: it is not loaded.");
            return;
        }
        Showing = new ShowingAd(format, unitId, seconds);
        AdOpened?.Invoke(format, unitId);
    }

    /// <summary>Closes the showing ad as its close button does; a rewarded video earns only if it ran to the end.</summary>
    public void Close()
    {
        var ad = Showing;
        if (ad is null) return;
        Showing = null;
        Record("Close", ad.UnitId, ad.Finished ? "watched" : "early");
        bool earned = ad.Format == AdFormat.Rewarded && ad.Finished;
        var reward = Reward;
        var rewardEarned = RewardEarned;
        var closed = AdClosed;
        int notices = RewardNoticesPerVideo;
        _notifications = Task.Run(() =>
        {
            for (int i = 0; earned && i < notices; i++) rewardEarned?.Invoke(ad.UnitId, reward);
            closed?.Invoke(ad.Format, ad.UnitId);
        });
    }

    /// <summary>Closes the showing ad before its countdown ends.</summary>
    public void Skip() => Close();

    /// <summary>Runs the showing ad's countdown to its end, then closes it.</summary>
    public void WatchToEnd()
    {
        if (Showing is null) return;
        Showing.Elapsed = Showing.Seconds;
        Close();
    }

    // ---- the frame ----

    /// <summary>Finishes due loads and moves the showing ad's countdown; called once a frame on the main loop.</summary>
    internal void Tick(float unscaledDelta)
    {
        if (Showing is { } ad) ad.Elapsed = Math.Min(ad.Seconds, ad.Elapsed + unscaledDelta);
        double now = _host.time.RealTime;
        for (int i = 0; i < _pending.Count; i++)
        {
            var (format, unitId, due) = _pending[i];
            if (due > now) continue;
            _pending.RemoveAt(i--);
            Complete(format, unitId);
        }
    }

    private void QueueLoad(AdFormat format, string unitId)
    {
        if (string.IsNullOrEmpty(unitId))
        {
            AdFailedToLoad?.Invoke(format, unitId ?? "", "No unit id given.");
            return;
        }
        _pending.Add((format, unitId, _host.time.RealTime + LoadDelaySeconds));
    }

    private void Complete(AdFormat format, string unitId)
    {
        string? error = !IsInitialized ? "The ad network is not initialised."
            : Fill switch
            {
                FillMode.AlwaysFill => null,
                FillMode.NeverFill => "No fill.",
                FillMode.Fail => "Network error.",
                _ => _host.random.NextDouble() < FillRate ? null : "No fill.",
            };
        if (error is not null)
        {
            AdFailedToLoad?.Invoke(format, unitId, error);
            return;
        }
        switch (format)
        {
            case AdFormat.Banner:
                if (!_banners.TryGetValue(unitId, out var b)) return;
                b.Loaded = true;
                break;
            case AdFormat.Interstitial:
                _interstitials.Add(unitId);
                break;
            case AdFormat.Rewarded:
                _rewarded.Add(unitId);
                break;
        }
        AdLoaded?.Invoke(format, unitId);
    }

    private void Record(string call, string unitId, string? detail)
    {
        lock (_lock) _requests.Add(new AdRequest(call, unitId ?? "", detail, _host.time.FrameCount));
    }
}

/// <summary>A full-screen ad on screen: its countdown in real seconds.</summary>
public sealed class ShowingAd(AdFormat format, string unitId, float seconds)
{
    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public float Seconds { get; } = seconds;

    public float Elapsed { get; internal set; }

    public bool Finished => Elapsed >= Seconds;
}

/// <summary>A banner the game asked for: shown once loaded, while visible.</summary>
public sealed class AdBanner(string unitId)
{
    public string UnitId { get; } = unitId;

    public AdSize Size { get; internal set; }

    public AdPosition Position { get; internal set; }

    public int CustomX { get; internal set; }

    public int CustomY { get; internal set; }

    public bool Loaded { get; internal set; }

    public bool Visible { get; internal set; }

    public bool OnScreen => Loaded && Visible;
}
