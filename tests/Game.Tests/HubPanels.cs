using Game.Core;

namespace Game.Tests;

/// <summary>Keeps the hub's engagement panels (daily gift, rate-us, what's new) closed, for tests that press the hub.</summary>
public static class HubPanels
{
    /// <summary>The what's-new notice has been shown its three times for this version (set before the hub loads).</summary>
    public static void SeenUpdateNotice(EngineHost h) =>
        h.prefs.SetInt(Game.Services.UpdateInfoPanelController.CountKeyPrefix + (h.options.Version ?? Application.version), 3);

    public static void KeepClosed(EngineHost h)
    {
        double now = h.clock.UtcMilliseconds;
        h.assets.Get<DoubleVariable>("dailyRewardTimestamp").Value = now;
        h.assets.Get<DoubleVariable>("rateUsTimestamp").Value = now;
        SeenUpdateNotice(h);
    }
}
