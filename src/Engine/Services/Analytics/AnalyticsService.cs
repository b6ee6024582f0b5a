namespace Engine;

/// <summary>The host's analytics: the local log unless a platform sets another implementation.</summary>
[AutoSystem(31)]
public sealed class AnalyticsService : EngineSystem
{
    public LocalAnalytics Local { get; private set; } = null!;

    public IAnalytics Analytics { get; set; } = null!;

    public static AnalyticsService Current => EngineHost.Current.GetSystem<AnalyticsService>() ?? throw new InvalidOperationException("The analytics service is not running.");

    protected internal override void Initialize()
    {
        Local = new LocalAnalytics(Host);
        Analytics = Local;
    }
}

public enum AnalyticsResult
{
    Ok,
    InvalidData,
    AnalyticsDisabled,
}

/// <summary>The engine's own custom analytics events; they go to the same log as the analytics service's.</summary>
public static class AnalyticsEvent
{
    public static AnalyticsResult Custom(string customEventName, IDictionary<string, object>? eventData = null)
    {
        if (string.IsNullOrWhiteSpace(customEventName)) return AnalyticsResult.InvalidData;
        var service = EngineHost.CurrentOrNull?.GetSystem<AnalyticsService>();
        if (service is null) return AnalyticsResult.AnalyticsDisabled;
        service.Local.LogCustom(customEventName, eventData);
        return AnalyticsResult.Ok;
    }
}
