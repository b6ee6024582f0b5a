/*
 * Measures the time and allocations of one engine step over a fixed scene of 2,000 sprites, built
 * and warmed up once in the setup so that its cost stays out of the figures.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One headless frame of a scene with 2,000 sprites on screen: sorting and drawing should allocate nothing.</summary>
[MemoryDiagnoser]
public class SpriteDrawBench
{
    private TestHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new TestHost();
        var sprite = Sprite.Create("dot", new PixelImage(20, 20));
        _host.Host.scenes.Register("Sprites", () =>
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            cam.transform.position = new Vector3(0f, 0f, -10f);
            cam.AddComponent<Camera>();
            for (int i = 0; i < 2000; i++)
            {
                var go = new GameObject("s" + i);
                // Integer division makes 50 columns by 40 rows: i = 1999 is column 49, row 39, at
                // x 4.8, y 8.55. Depth repeats every 7 sprites and sorting order every 5, so
                // creation order is not sorted order.
                go.transform.position = new Vector3(-5f + (i % 50) * 0.2f, -9f + (i / 50) * 0.45f, (i % 7) * 0.1f);
                go.transform.eulerAngles = new Vector3(0f, 0f, i % 360);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = sprite;
                sr.sortingOrder = i % 5;
                sr.flipX = (i & 1) == 0;
            }
        });
        _host.Host.LoadSceneNow("Sprites");
        _host.Step(3); // lists reach their size
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int DrawTwoThousandSprites()
    {
        _host.Step();
        // Returning the count gives BenchmarkDotNet a result to consume.
        return _host.Host.drawList.Count;
    }
}
