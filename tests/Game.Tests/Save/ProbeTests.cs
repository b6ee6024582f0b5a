/*
 * Draws three splash frames and reports the draw list's kinds and textures through a deliberate
 * test failure.
 */
namespace Game.Tests.Save;

[Collection("Game")]
public class ProbeTests
{
    [Fact]
    public void Probe()
    {
        using var t = new TestHost(new PetGame(), "Splash");
        t.Step(3);
        var sb = new System.Text.StringBuilder();
        foreach (var c in t.Host.drawList.Items) sb.Append(c.Kind).Append(':').Append(c.Texture).Append(' ');
        Assert.Fail(sb.ToString());
    }
}
