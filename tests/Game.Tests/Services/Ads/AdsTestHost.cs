using Game.Content;
using Game.Services;

namespace Game.Tests.Services.Ads;

/// <summary>A headless game with the ad layer alive on the simulated network, in a scene "S" built by the test.</summary>
internal sealed class AdsTestHost : IDisposable
{
    public const int LoadFrames = 40; // the network's 0.5 s load, with room

    public AdsTestHost(Action? buildScene = null, FillMode fill = FillMode.AlwaysFill, bool adsEnabled = true, float loadSeconds = 0.5f)
    {
        T = GameTestHost.Create(h => AdAssets.Define(h.assets));
        Net = T.Host.GetSystem<AdOverlay>()!.Simulated;
        Net.Fill = fill;
        Net.LoadDelaySeconds = loadSeconds;
        T.Asset<Game.Core.BoolVariable>("isAdsEnabled").Value = adsEnabled;
        var ads = T.Host.assets.Get<AdsManager>(AdAssets.AdsManagerName);
        T.Host.scenes.Register("S", () =>
        {
            // A scene component referring to the layer brings it alive, as the rooms do.
            new GameObject("holder").AddComponent<Game.Core.LoadSO>().dataAsset = ads;
            buildScene?.Invoke();
        });
        T.Host.LoadSceneNow("S");
        Ads = ads;
    }

    public TestHost T { get; }

    public SimulatedAdNetwork Net { get; }

    public AdsManager Ads { get; }

    public int Calls(string call) => Net.Requests.Count(r => r.Call == call);

    /// <summary>Closes the showing ad (watched or skipped) and runs the frame that handles its notices.</summary>
    public void CloseAd(bool watched)
    {
        if (watched) Net.WatchToEnd();
        else Net.Skip();
        // The notices are raised on the network's worker thread; wait for it (bounded), then let the main loop run.
        Assert.True(SpinWait.SpinUntil(() => Net.Notifications.IsCompleted, TimeSpan.FromSeconds(30)));
        T.Step();
    }

    public void Dispose() => T.Dispose();
}
