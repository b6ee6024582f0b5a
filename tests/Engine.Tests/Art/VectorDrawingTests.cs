/*
 * Covers two stages of drawn art: a shape rasterised to pixels with its coverage in alpha, and a
 * kit that turns named drawing callbacks into sprites. The kit test depends on its order, since
 * the draw counter must be read as 0 before the first pixel is asked for.
 */
namespace Engine.Tests.Art;

public class VectorDrawingTests
{
    [Fact]
    public void FilledCircleIsOpaqueInsideClearOutsideAndSoftAtTheEdge()
    {
        var image = new VectorDrawing(64, 64).Circle(new Vector2(32, 32), 20, VectorPaint.Solid(Color.Red)).Rasterize();

        var center = image.GetPixel(32, 32);
        Assert.Equal(1f, center.a);
        Assert.Equal(1f, center.r);
        Assert.Equal(0f, image.GetPixel(0, 0).a);
        Assert.Equal(0f, image.GetPixel(63, 63).a);
        // Across the left edge of the centre row the coverage climbs through partial values.
        int partial = 0;
        // With radius 20 about x = 32 the left edge lies at x = 12, so columns 9 to 15 run from
        // outside the circle to inside it.
        for (int x = 9; x <= 15; x++)
        {
            float a = image.GetPixel(x, 32).a;
            if (a > 0f && a < 1f) partial++;
        }
        Assert.InRange(partial, 1, 3);
        // Straight alpha: an edge pixel keeps the full colour.
        for (int x = 9; x <= 15; x++)
            if (image.GetPixel(x, 32).a is > 0.2f and < 1f) Assert.True(image.GetPixel(x, 32).r > 0.95f);
    }

    [Fact]
    public void SpriteKitRasterisesOnceAndServesResources()
    {
        var kit = new SpriteKit();
        int draws = 0;
        kit.Define("Dot", 32, 16, d => { draws++; d.Circle(new Vector2(8, 8), 6, VectorPaint.Solid(Color.White)); },
            new Vector2(0.5f, 0f), 50f, new Vector4(4, 4, 4, 4));
        // The callback throws, so running it at any later point would fail the test.
        kit.Define("Dot", 8, 8, _ => throw new InvalidOperationException("a second definition must be ignored"));

        var first = kit.Find("Dot")!;
        Assert.Same(first, kit.Find("Dot"));
        // Its size is known before its pixels are drawn; they are drawn once, on first use.
        Assert.Equal(0, draws);
        Assert.Equal(new Rect(0, 0, 32, 16), first.rect);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), first.GetPixel(8, 8));
        // A second kind of access after GetPixel must not draw again.
        _ = first.uv;
        Assert.Equal(1, draws);
        Assert.Equal(new Vector2(32, 16), new Vector2(first.rect.width, first.rect.height));
        Assert.Equal(new Vector2(0.5f, 0f), first.pivot);
        // At 50 pixels per unit, 32 / 50 = 0.64 and 16 / 50 = 0.32.
        Assert.Equal(new Vector2(0.64f, 0.32f), first.size);
        Assert.Null(kit.Find("Missing"));

        using var t = new TestHost();
        kit.RegisterResources(t.Host.resources, "Art");
        Assert.Same(first, t.Run(() => Resources.Load<Sprite>("Art/Dot")));
        Assert.Equal([first], t.Run(() => Resources.LoadAll<Sprite>("Art")));
    }
}
