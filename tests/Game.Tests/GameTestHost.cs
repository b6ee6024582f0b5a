using Game.Content;
using Game.Core;

namespace Game.Tests;

/// <summary>Headless hosts with the game's editor data defined.</summary>
public static class GameTestHost
{
    public static TestHost Create(Action<EngineHost>? configure = null, TestClock? clock = null, string? dataDir = null) =>
        new(settings: new TestHostSettings
        {
            Configure = h =>
            {
                GameContent.DefineAssets(h);
                configure?.Invoke(h);
            },
            ResetStaticsOf = [typeof(SOHelper).Assembly],
            Clock = clock,
            DataDir = dataDir,
        });

    /// <summary>The asset of this name, activated (with what it refers to) as a scene reaching it would.</summary>
    public static T Asset<T>(this TestHost t, string name) where T : DataAsset
    {
        var asset = t.Host.assets.Get<T>(name);
        t.Run(() => t.Host.assets.Activate(asset));
        return asset;
    }

    public static int CountLog(this TestHost t, LogLevel level, string contains) =>
        t.Log.Count(e => e.Level == level && e.Message.Contains(contains, StringComparison.Ordinal));
}
