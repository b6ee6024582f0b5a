/*
 * Builds a one-room scene with a camera and a wet cat, then measures single host steps of it;
 * setup loads the scene and runs 60 steps first, so start-up work stays out of the figures.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Content;
using Game.Core;

namespace Bench;

/// <summary>One frame of a room with the cat: its mood and overlays, the speech bubble, the animator and the drawing.</summary>
[MemoryDiagnoser]
public class CatFrameBenchmarks
{
    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost(settings: new TestHostSettings
        {
            Configure = h =>
            {
                CoreAssets.Define(h.assets);
                CatAssets.Define(h.assets);
                // Only registers the builder; it runs once LoadSceneNow asks for this name, after
                // both asset sets above are defined.
                h.scenes.Register("CatRoom", () =>
                {
                    new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
                    var cat = CatPrefab.Create(h.assets, null, new Vector3(0, -3, 0));
                    cat.isCatWet = true;
                });
            },
            ResetStaticsOf = [typeof(SOHelper).Assembly],
        });
        _host.Host.LoadSceneNow("CatRoom");
        _host.Step(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void CatFrame() => _host.Step();
}
