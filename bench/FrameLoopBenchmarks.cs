using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One headless frame of an empty scene with 1,000 updating behaviours; steady state must allocate nothing.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FrameHarness.SyntheticHost(1000);
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
