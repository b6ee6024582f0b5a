/*
 * Checks text measuring, glyph coverage, line layout and drawing with the built-in fonts. Expected
 * widths are not fixed numbers: tests derive them from MeasureWidth on the same font, so they hold
 * whatever the glyph shapes are. Layout results are start and length pairs into the source text,
 * and drawing is judged by the items added to a DrawList.
 */
namespace Engine.Tests.Art;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class FontTests
{
    [Theory]
    [InlineData("a", "b")]
    [InlineData("Hello", " World")]
    [InlineData("Çay", "ğı")]
    public void WidthOfTextIsTheSumOfItsParts(string left, string right)
    {
        var f = Font.Default;
        // Widths simply add up, so no spacing adjustment may depend on the pair of letters where
        // the parts meet; the next check needs width to grow in proportion to size.
        Assert.Equal(f.MeasureWidth(left, 40) + f.MeasureWidth(right, 40), f.MeasureWidth(left + right, 40), 3);
        Assert.Equal(f.MeasureWidth(left, 20) * 2f, f.MeasureWidth(left, 40), 3);
        Assert.True(f.MeasureWidth(left, 40) > 0f);
    }

    [Theory]
    [InlineData("ğĞıİşŞçÇöÖüÜ")]
    [InlineData("Привет Ёж")]
    [InlineData("ΑΒΓΩαβγω")]
    [InlineData("0123456789.,!?€%")]
    public void FaceCoversTurkishCyrillicGreekAndDigits(string text)
    {
        foreach (var ch in text) Assert.True(Font.Default.HasGlyph(ch), $"no glyph for {ch}");
        foreach (var ch in text) Assert.True(Font.Bold.HasGlyph(ch), $"no bold glyph for {ch}");
    }

    [Fact]
    public void MissingCharacterDrawsABox()
    {
        var list = new DrawList();
        // This code point lies in Unicode's private use area; without a glyph it must still give
        // one drawn item and take up width.
        Assert.False(Font.Default.HasGlyph('\uE123'));
        Font.Default.DrawLine(list, "\uE123", Vector2.Zero, 32, Color.White);
        Assert.Equal(1, list.Count);
        Assert.True(Font.Default.MeasureWidth("\uE123", 32) > 0f);
    }

    [Fact]
    public void WrappingBreaksAtSpacesToFitTheWidth()
    {
        var f = Font.Default;
        const string text = "the cat sat on the mat";
        // The wider of the two expected lines plus one unit of slack, so both fit but no further
        // word does.
        float width = Math.Max(f.MeasureWidth("the cat sat", 30), f.MeasureWidth("on the mat", 30)) + 1f;
        var layout = new TextLayout().Layout(f, text, 30, width);

        Assert.Equal(2, layout.LineCount);
        // The space at the break belongs to neither line, though it stays in the source text.
        Assert.Equal("the cat sat", text.Substring(layout[0].Start, layout[0].Length));
        Assert.Equal("on the mat", text.Substring(layout[1].Start, layout[1].Length));
        foreach (var line in layout.Lines) Assert.True(line.Width <= width);

        // A word longer than the box breaks inside it rather than overflowing.
        var longWord = new TextLayout().Layout(f, "Supercalifragilistic", 30, f.MeasureWidth("Super", 30) + 1f);
        Assert.True(longWord.LineCount > 1);
        foreach (var line in longWord.Lines) Assert.True(line.Width <= f.MeasureWidth("Super", 30) + 1f);

        // Without breaking words (immediate-mode labels), each word keeps a line of its own, running past the box.
        const string paused = "Game paused now";
        // The box is narrower than any of the three words, so each one overflows on its own line.
        var whole = new TextLayout().Layout(f, paused, 30, f.MeasureWidth("Ga", 30), breakWords: false);
        Assert.Equal(3, whole.LineCount);
        Assert.Equal("Game", paused.Substring(whole[0].Start, whole[0].Length));
        Assert.Equal("paused", paused.Substring(whole[1].Start, whole[1].Length));
        Assert.Equal("now", paused.Substring(whole[2].Start, whole[2].Length));
    }

    [Fact]
    public void BestFitPicksTheLargestSizeThatFits()
    {
        var f = Font.Default;
        var box = new Rect(0, 0, 300, 100);
        var layout = new TextLayout().Fit(f, "Feed the cat", box, 10, 120);
        Assert.True(layout.Width <= box.width && layout.Height <= box.height);
        // One size larger at the same width must overflow in some direction, which proves the fit
        // did not stop early.
        var bigger = new TextLayout().Layout(f, "Feed the cat", layout.FontSize + 1, box.width);
        Assert.True(bigger.Width > box.width || bigger.Height > box.height);
    }

    [Fact]
    public void DrawingALineAgainAllocatesNothing()
    {
        var list = new DrawList();
        var f = Font.Default;
        // A first draw outside the measured part, so that anything set up once on first use is not
        // counted.
        f.DrawLine(list, "Coins: 1234", new Vector2(10, 10), 48, Color.White);
        list.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            list.Clear();
            f.DrawLine(list, "Coins: 1234", new Vector2(10, 10), 48, Color.White);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The text has 11 characters, but the space draws nothing, leaving 10 items.
        Assert.Equal(10, list.Count);
    }
}
