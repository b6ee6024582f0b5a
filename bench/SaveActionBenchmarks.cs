using BenchmarkDotNet.Attributes;
using Engine;
using Game;
using Game.Content;
using Game.Core;

namespace Bench;

/// <summary>
/// One save action in the whole game, started in the hub: every data asset of every subsystem is in the save, the
/// languages are loaded and the hub's localised texts are on screen, as in play.
/// </summary>
[MemoryDiagnoser]
public class SaveActionBenchmarks
{
    private TestHost _host = null!;
    private ActionManager _actions = null!;
    private FloatVariable _happy = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost(new PetGame(), "RoomGame", new TestHostSettings { ResetStaticsOf = [typeof(SOHelper).Assembly] });
        _host.Step(3);
        _actions = _host.Host.assets.Get(AssetKeys.ActionManager);
        _happy = _host.Host.assets.Get(AssetKeys.Happy);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SaveAction()
    {
        using (_host.Host.Enter())
        {
            // A small change, as a care action makes, so the save has a difference to record.
            _happy.Value = _happy.Value > 50f ? 40f : 60f;
            _actions.SaveAction("Bench");
        }
    }
}
