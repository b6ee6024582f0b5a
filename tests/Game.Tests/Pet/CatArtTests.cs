/*
 * Reads the pixels of each sprite that CatArt names and gathers the faults in one list, so that a
 * failing run reports all bad sprites and not just the first.
 */
using Game.Content;

namespace Game.Tests.Pet;

public class CatArtTests
{
    /// <summary>Every cat sprite has a picture that fits its canvas: nothing solid on its outermost pixels.</summary>
    [Fact]
    public void Every_cat_sprite_is_drawn_and_nothing_is_cut_off_at_its_edges()
    {
        CatArt.RegisterAll(SpriteKit.Shared);
        var problems = new List<string>();
        foreach (var name in CatArt.AllNames())
        {
            var s = SpriteKit.Get(name);
            if (s is null)
            {
                problems.Add(name + " missing");
                continue;
            }
            int w = (int)s.rect.width, h = (int)s.rect.height, visible = 0;
            float edge = 0f;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float a = s.GetPixel(x, y).a;
                    // An alpha above 0.1 counts as visible, and a sprite needs at least 50 such
                    // pixels. The border keeps its highest alpha, of which up to 0.25 passes, so a
                    // faint fringe is not reported as a cut.
                    if (a > 0.1f) visible++;
                    if (x == 0 || y == 0 || x == w - 1 || y == h - 1) edge = MathF.Max(edge, a);
                }
            if (visible < 50) problems.Add(name + " is empty");
            if (edge > 0.25f) problems.Add($"{name} is cut at its edge (alpha {edge:0.00})");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
