/*
 * Measures four costs of the game data on one shared host: serialising it, saving it, reading
 * eleven needs, and updating those that decay. Setup activates the assets and looks them up once;
 * each benchmark then enters the host and works on those same objects without stepping a frame.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Content;
using Game.Core;

namespace Bench;

/// <summary>Saving the whole game data, and reading every need as the displays do each frame.</summary>
[MemoryDiagnoser]
public class GameDataBenchmarks
{
    private TestHost _host = null!;
    private DictionaryVariable _data = null!;
    private FloatVariable[] _needs = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost(settings: new TestHostSettings
        {
            Configure = h => CoreAssets.Define(h.assets),
            ResetStaticsOf = [typeof(SOHelper).Assembly],
        });
        _data = _host.Host.assets.Get<DictionaryVariable>(CoreAssets.GameData);
        string[] needs = ["happy", "sleep", "toilet", "foodStandard", "foodTreat", "hungry", "cleanBubble", "cleanWash", "cleanDry", "cleanComb", "cleanCat"];
        _host.Run(() =>
        {
            _host.Host.assets.Activate(_data);
            foreach (var n in needs) _host.Host.assets.Activate(_host.Host.assets.Get<FloatVariable>(n));
        });
        // Looked up once, in the order of the names, so the benchmarks walk an array and pay for
        // no lookup by name.
        _needs = Array.ConvertAll(needs, n => _host.Host.assets.Get<FloatVariable>(n));
        // Comes after activation, so the three hours pass over needs that are already active.
        _host.AdvanceClock(TimeSpan.FromHours(3));
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public string SerializeGameData()
    {
        using (_host.Host.Enter()) return _data.GetJSON();
    }

    [Benchmark]
    public bool SerializeAndWriteGameData()
    {
        using (_host.Host.Enter())
        {
            _data.filePath = "GameData";
            return _data.Save();
        }
    }

    [Benchmark]
    public float ReadEveryNeed()
    {
        using (_host.Host.Enter())
        {
            float sum = 0;
            var needs = _needs;
            for (int i = 0; i < needs.Length; i++) sum += needs[i].Value;
            // Returning the sum keeps the reads from being optimised away as unused.
            return sum;
        }
    }

    [Benchmark]
    public void RaiseOneFrameOfNeedChanges()
    {
        using (_host.Host.Enter())
        {
            for (int i = 0; i < _needs.Length; i++)
                if (_needs[i] is DecayingVariable d) d.Update();
        }
    }
}
