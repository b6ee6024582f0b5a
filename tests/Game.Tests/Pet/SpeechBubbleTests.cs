/*
 * Puts a cat's needs at chosen values and checks which need icon its speech bubble shows. Each
 * test builds its own CatFixture, sets the needs, steps the host so the components update, then
 * reads the outcome through Shown. Expected values are therefore sprite names, with null standing
 * for a hidden bubble.
 */
using Game.Pet;

namespace Game.Tests.Pet;

[Collection("Game")]
public class SpeechBubbleTests
{
    private static SpeechBubbleController Bubble(CatFixture f) => f.Cat.GetComponent<SpeechBubbleController>()!;

    /// <summary>
    /// Gives null for a hidden panel and also for a shown panel without a sprite, so null alone
    /// does not tell the two apart.
    /// </summary>
    private static string? Shown(CatFixture f)
    {
        var b = Bubble(f);
        return b.speechBubblePanel!.activeSelf ? b.speechBubbleImage!.sprite?.name : null;
    }

    /// <summary>
    /// The third row has hunger, cleanliness, sleep and happiness all low, yet only hunger is
    /// named, which fixes the order of precedence.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 100f, 100f, 100f, null)]
    [InlineData(5f, 5f, 100f, 100f, 100f, "NeedIconToilet")] // toilet comes first
    [InlineData(100f, 5f, 20f, 5f, 5f, "NeedIconHungry")]
    [InlineData(100f, 100f, 39f, 5f, 5f, "NeedIconClean")]
    [InlineData(100f, 100f, 100f, 9f, 5f, "NeedIconSleep")]
    [InlineData(100f, 100f, 100f, 100f, 9.9f, "NeedIconHappy")]
    [InlineData(100f, 100f, 40f, 100f, 5f, "NeedIconHappy")] // cleanliness at its threshold is not below it
    public void The_bubble_names_the_first_need_below_its_threshold(float toilet, float hunger, float clean, float sleep, float happy, string? icon)
    {
        using var f = new CatFixture();
        f.Set("toilet", toilet);
        // With treats at zero, the standard food alone carries the hunger figure.
        f.Set("foodTreat", 0);
        f.Set("foodStandard", hunger);
        f.SetClean(clean);
        f.Set("sleep", sleep);
        f.Set("happy", happy);
        f.T.Step();
        Assert.Equal(icon, Shown(f));
    }

    [Fact]
    public void A_need_exactly_at_its_threshold_keeps_whatever_the_bubble_shows()
    {
        using var f = new CatFixture();
        f.Set("foodTreat", 0);
        f.Set("foodStandard", 5);
        f.T.Step();
        Assert.Equal("NeedIconHungry", Shown(f));

        f.Set("foodStandard", 10); // at the threshold: stays up with its icon
        f.T.Step(3);
        Assert.Equal("NeedIconHungry", Shown(f));

        f.Set("foodStandard", 60);
        f.T.Step();
        Assert.Null(Shown(f));

        f.SetClean(40); // at the threshold from hidden: stays hidden
        f.T.Step(3);
        Assert.Null(Shown(f));

        f.SetClean(30);
        f.T.Step();
        Assert.Equal("NeedIconClean", Shown(f));
    }
}
