/*
 * Checks the sprites that ArtKit registers: their size, pivot and scale, that they have visible
 * pixels and usable borders, and that the gallery scene shows their names. The sprite tests reach
 * the shared kit through one helper that registers the art first, so they do not depend on the
 * order they run in. The gallery test instead builds the scene in a test host and searches the
 * drawn text.
 */
using Game.Content;
using Game.Content.Previews;

namespace Game.Tests.Art;

public class ArtKitTests
{
    private static SpriteKit Kit()
    {
        ArtKit.RegisterAll(SpriteKit.Shared);
        return SpriteKit.Shared;
    }

    [Theory]
    [InlineData("Coin", 128, 128, 0.5f, 0.5f)]
    [InlineData("ButtonRoundGreen", 160, 160, 0.5f, 0.5f)]
    [InlineData("ButtonRectRed", 256, 112, 0.5f, 0.5f)]
    [InlineData("PanelBackground", 256, 256, 0.5f, 0.5f)]
    [InlineData("CatPlaceholder", 512, 512, 0.5f, 0.06f)]
    public void SpritesHaveTheirDefinedSizeAndPivot(string name, int width, int height, float px, float py)
    {
        var s = Kit().Find(name)!;
        Assert.Equal(new Vector2(width, height), new Vector2(s.rect.width, s.rect.height));
        Assert.Equal(new Vector2(px, py), s.pivot);
        Assert.Equal(100f, s.pixelsPerUnit);
    }

    [Fact]
    public void EveryNamedSpriteExistsWithVisiblePixelsAndSaneBorders()
    {
        var kit = Kit();
        foreach (var name in ArtKit.Names)
        {
            var s = kit.Find(name);
            Assert.NotNull(s);
            var rgba = s.CopyPixels().Rgba;
            int opaque = 0;
            // Pixels are four bytes with alpha last, so the loop starts at 3. A 128 by 128 sprite
            // has 16384 pixels and needs more than 1638 fully opaque ones.
            for (int i = 3; i < rgba.Length; i += 4) if (rgba[i] == 255) opaque++;
            Assert.True(opaque > rgba.Length / 4 / 10, $"{name} is mostly empty");
            Assert.Equal(0f, s.GetPixel(0, (int)s.rect.height - 1).a);
            var b = s.border;
            // X and Z are taken from the width, Y and W from the height; the strict comparison
            // leaves at least some middle to stretch.
            Assert.True(b.X + b.Z < s.rect.width && b.Y + b.W < s.rect.height, $"{name} has borders wider than itself");
        }
        foreach (var name in new[] { "PanelBackground", "ProgressBarFill", "ButtonRect", "ButtonRectBlue" })
            Assert.NotEqual(Vector4.Zero, kit.Find(name)!.border);
    }

    [Fact]
    public void GalleryShowsEverySpriteWithItsName()
    {
        using var t = new TestHost();
        t.Host.scenes.Register("Gallery", GalleryScene.Build);
        t.Host.LoadSceneNow("Gallery");
        t.Step(2);
        foreach (var name in ArtKit.Names) Assert.True(t.Host.drawList.ContainsText(name), name);
    }
}
