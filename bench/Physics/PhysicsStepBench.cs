using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench.Physics;

/// <summary>
/// One fixed step of a box of dynamic circles, 30 and 300 of them to show how the cost grows. "Settled" lets the
/// circles come to rest (and sleep) first; "Awake" wakes every body before each step, the worst case. The
/// simulation-only method steps the world without the engine's sync and contact pass, so the difference in
/// allocations between the two is the engine's own.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBench
{
    private TestHost _test = null!;
    private Physics2DSystem _system = null!;
    private PhysicsWorld _world = null!;
    private readonly List<Rigidbody2D> _bodies = new();

    [Params(30, 300)]
    public int Circles;

    [Params(false, true)]
    public bool Awake;

    [GlobalSetup]
    public void Setup()
    {
        _test = new TestHost();
        _test.Host.scenes.Register("Circles", Build);
        _test.Host.LoadSceneNow("Circles");
        _test.StepSeconds(Awake ? 0.5f : 6f);
        _system = _test.Host.GetSystem<Physics2DSystem>()!;
        _world = _system.Worlds[0];
    }

    private void Build()
    {
        Wall(new Vector2(0f, -0.5f), new Vector2(22f, 1f));
        Wall(new Vector2(-10.5f, 10f), new Vector2(1f, 22f));
        Wall(new Vector2(10.5f, 10f), new Vector2(1f, 22f));
        int perRow = 20;
        for (int i = 0; i < Circles; i++)
        {
            var go = new GameObject("Circle " + i);
            go.transform.position = new Vector3(-9.5f + (i % perRow) + (i / perRow % 2) * 0.3f, 1f + i / perRow * 1.05f, 0f);
            _bodies.Add(go.AddComponent<Rigidbody2D>());
            go.AddComponent<CircleCollider2D>().radius = 0.45f;
        }
    }

    private static void Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().size = size;
    }

    private void WakeAll()
    {
        if (!Awake) return;
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].WakeUp();
    }

    [Benchmark(Description = "engine fixed step")]
    public void EngineStep()
    {
        WakeAll();
        _system.FixedStep(0.02f);
    }

    [Benchmark(Description = "simulation only")]
    public void SimulationOnly()
    {
        WakeAll();
        _world.Aether.Step(0.02f);
    }

    [GlobalCleanup]
    public void Cleanup() => _test.Dispose();
}
