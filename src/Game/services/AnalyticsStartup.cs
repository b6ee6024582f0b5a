namespace Game.Services;

/// <summary>The outcome of the analytics service's dependency check, in the service's own numbering.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>
/// Switches analytics and push messages on when its scene starts and logs the push notifications. The check's
/// continuation and the notifications arrive on worker threads; they only write to the host's log (which locks)
/// and subscribe, and never touch game state.
/// </summary>
public class AnalyticsStartup : Behaviour
{
    private Logger? _log;
    private IAnalytics? _analytics;

    /// <summary>Adds the start-up to an object of the scene that should switch analytics on.</summary>
    public static AnalyticsStartup AddTo(GameObject holder) => holder.AddComponent<AnalyticsStartup>();

    protected override void Start()
    {
        _log = EngineHost.Current.log;
        _analytics = AnalyticsService.Current.Analytics;
        Line(1);
        // Collection is on as soon as the service is started; the local service has no separate switch.
        Line(2);
        _analytics.Initialize(OnCheckFinished);
    }

    private void OnCheckFinished(InitResult result)
    {
        Line(3);
        var status = result.Success ? DependencyStatus.Available : DependencyStatus.UnavailableOther;
        Line(4);
        var analytics = _analytics!;
        if (status == DependencyStatus.Available)
        {
            Line(5);
            Line(6);
            analytics.TokenReceived += OnTokenReceived;
            Line(7);
            analytics.MessageReceived += OnMessageReceived;
            Line(8);
            return;
        }
        _log?.Write(LogLevel.Info, "Analytics start-up: dependency check failed");
        _log?.Write(LogLevel.Error, "Could not resolve all analytics dependencies: " + status
            + (result.Error is null ? "" : " (" + result.Error + ")"));
    }

    public void OnTokenReceived(string token) => _log?.Write(LogLevel.Info, "Received a push registration token.");

    public void OnMessageReceived(PushMessage message)
    {
        string from = message.Data.TryGetValue("from", out var f) ? f : message.Title ?? "";
        _log?.Write(LogLevel.Info, "Received a new message from: " + from);
    }

    private void Line(int n) => _log?.Write(LogLevel.Info, "Analytics start-up " + n);
}
