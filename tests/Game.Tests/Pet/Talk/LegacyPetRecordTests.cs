/*
 * Checks how GameController changes needs, experience, levels and money, using a headless host.
 * Load registers two scenes that each create a controller of their own, opens the first and
 * returns the host with GameController.instance. The tests then call the record's methods or step
 * time and read its figures. Whoever calls Load owns the host and must dispose it.
 */
using Game.Pet;

namespace Game.Tests.Pet.Talk;

[Collection("Game")]
public class LegacyPetRecordTests
{
    private static (TestHost t, GameController record) Load()
    {
        var t = GameTestHost.Create(h =>
        {
            h.scenes.Register("Home", () => new GameObject("Record").AddComponent<GameController>());
            h.scenes.Register("Away", () => new GameObject("Second Record").AddComponent<GameController>());
        });
        // Starting at half speed means the later check for a time scale of 1 passes only if
        // loading the scene resets it.
        t.Run(() => Time.timeScale = 0.5f);
        t.Host.LoadSceneNow("Home");
        t.Step();
        return (t, GameController.instance!);
    }

    [Fact]
    public void One_hour_of_play_lowers_the_needs_by_their_hourly_rates()
    {
        var (t, r) = Load();
        using var _ = t;
        Assert.Equal(1f, t.Run(() => Time.timeScale));
        // An hour of game time, sped up: at 100x each frame is 1/60 s x 100.
        t.Run(() => Time.timeScale = 100f);
        // 2160 frames of 100/60 s each make 3600 s of game time, one hour.
        t.Step(2160);

        Assert.Equal(75f, r.statusHappy, 1);
        Assert.Equal(15f, r.statusCleanBubble, 1);
        Assert.Equal(15f, r.statusCleanComb, 1);
        Assert.Equal(60f, r.statusClean, 1);
        Assert.Equal(0f, r.statusFoodStandart, 1);
        Assert.Equal(0f, r.statusFoodPrize, 1);
        Assert.Equal(0f, r.statusFood, 1);
        Assert.Equal(85f, r.statusSleep, 1);
        Assert.Equal(80f, r.statusToilet, 1);

        // Another hour: everything stays within its bounds.
        t.Step(2160);
        // No precision is given here, so the food values must rest at exactly zero and not
        // slightly below it.
        Assert.Equal(0f, r.statusFoodStandart);
        Assert.Equal(0f, r.statusFood);
        Assert.Equal(5f, r.statusCleanDry, 1);
    }

    /// <summary>
    /// The boundaries lie at 100, 200, 300, 500, 800 and so on. 90 + 20 crosses 100, 110 + 40 stays
    /// inside 100 to 200, 150 - 60 crosses 100 downwards, and 0 + 900 passes several boundaries but
    /// still counts once.
    /// </summary>
    [Theory]
    [InlineData(90f, 20f, 1)]
    [InlineData(110f, 40f, 0)]
    [InlineData(150f, -60f, 1)]
    [InlineData(0f, 900f, 1)]
    public void A_gain_that_crosses_a_level_boundary_raises_the_level_change_once(float from, float gain, int changes)
    {
        var (t, r) = Load();
        using var _ = t;
        // The starting experience goes in before the callbacks are attached, so its own level
        // change is not counted.
        t.Run(() => r.AddExperience(from));
        int levelChanges = 0, experienceChanges = 0;
        r.onLevelChange = () => levelChanges++;
        r.onExperienceChange = () => experienceChanges++;

        t.Run(() => r.AddExperience(gain));
        t.Step(3);
        Assert.Equal(changes, levelChanges);
        Assert.Equal(1, experienceChanges);
        Assert.Equal(from + gain, r.experience);
    }

    [Fact]
    public void Setting_the_shown_experience_applies_the_difference_as_a_gain()
    {
        var (t, r) = Load();
        using var _ = t;
        int levelChanges = 0;
        r.onLevelChange = () => levelChanges++;
        r.experience = 250f;
        t.Step();
        Assert.Equal(1, levelChanges);
        // 250 lies between 200 and 300, which is level 3 with 50 gained inside it.
        Assert.Equal((3, 200f, 300f, 50f), (r.level, r.levelLow, r.levelHigh, r.levelExperience));
        t.Step(5);
        Assert.Equal(1, levelChanges);
    }

    /// <summary>
    /// From 300 on, each bound is the sum of the two before it: 500 = 200 + 300, 800 = 300 + 500,
    /// and 3400 = 1300 + 2100.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 0f, 100f)]
    [InlineData(99.9f, 1, 0f, 100f)]
    [InlineData(100f, 2, 100f, 200f)]
    [InlineData(500f, 5, 500f, 800f)]
    [InlineData(2100f, 8, 2100f, 3400f)]
    public void Levels_follow_the_fibonacci_scale(float experience, int level, float low, float high)
    {
        var (t, r) = Load();
        using var _ = t;
        t.Run(() => r.AddExperience(experience));
        Assert.Equal((level, low, high), (r.level, r.levelLow, r.levelHigh));
    }

    [Fact]
    public void Money_changes_without_checks_and_the_first_record_is_kept_across_scenes()
    {
        var (t, r) = Load();
        using var _ = t;
        r.AddCoin(5);
        r.SpendCoin(8);
        r.AddDiamond(2);
        r.SpendDiamond(1);
        // 5 - 8 leaves -3: spending more than is held goes through and is not clamped at zero.
        Assert.Equal((-3, 1), (r.coin, r.diamond));

        t.Host.LoadSceneNow("Away");
        t.Step(2);
        Assert.Same(r, GameController.instance);
        Assert.NotNull(t.Run(() => GameObject.Find("Record")));
        Assert.Null(t.Run(() => GameObject.Find("Second Record")));
    }
}
