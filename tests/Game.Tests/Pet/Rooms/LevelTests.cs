/*
 * Checks what follows from the experience value: the level, the four numbers behind the experience
 * bar, the change event and the gift for a level. Most tests write the experience inside t.Run and
 * read the derived assets back, with no room loaded; the gift test adds a panel by hand.
 */
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Rooms;

[Collection("Game")]
public class LevelTests
{
    /// <summary>
    /// A threshold belongs to the level it opens: 99.9 is still level 1 and 100 is level 2.
    /// Negative experience stays at level 1, and the largest float stops at MaxLevel.
    /// </summary>
    [Theory]
    [InlineData(-50f, 1)]
    [InlineData(0f, 1)]
    [InlineData(99.9f, 1)]
    [InlineData(100f, 2)]
    [InlineData(299.9f, 3)]
    [InlineData(300f, 4)]
    [InlineData(500f, 5)]
    [InlineData(900f, 6)]
    [InlineData(3400f, 9)]
    [InlineData(float.MaxValue, LevelFromExperience.MaxLevel)]
    public void The_level_follows_the_experience_thresholds(float experience, int level)
    {
        using var t = GameTestHost.Create();
        var xp = t.Asset<FloatVariable>("experience");
        var lvl = t.Asset<IntVariable>(LevelAssets.Level);
        t.Run(() => xp.Value = experience);
        Assert.Equal(level, t.Run(() => lvl.Value));
    }

    /// <summary>
    /// The last two numbers follow from the others: 1000 - 800 = 200 gained within the level, out
    /// of a span of 1300 - 800 = 500.
    /// </summary>
    [Theory]
    [InlineData(250f, 300f, 200f, 50f, 100f)]
    [InlineData(50f, 100f, 0f, 50f, 100f)]
    [InlineData(1000f, 1300f, 800f, 200f, 500f)]
    public void The_experience_bar_numbers_describe_the_current_level(float experience, float high, float low, float inLevel, float span)
    {
        using var t = GameTestHost.Create();
        t.Run(() => t.Asset<FloatVariable>("experience").Value = experience);
        Assert.Equal(high, t.Run(() => t.Asset<FloatVariable>(LevelAssets.LevelHigh).Value));
        Assert.Equal(low, t.Run(() => t.Asset<FloatVariable>(LevelAssets.LevelLow).Value));
        Assert.Equal(inLevel, t.Run(() => t.Asset<FloatVariable>(LevelAssets.LevelExperience).Value));
        Assert.Equal(span, t.Run(() => t.Asset<FloatVariable>(LevelAssets.LevelSpan).Value));
    }

    [Fact]
    public void The_level_raises_its_change_only_when_the_level_moves()
    {
        using var t = GameTestHost.Create();
        var xp = t.Asset<FloatVariable>("experience");
        var lvl = t.Asset<IntVariable>(LevelAssets.Level);
        int changes = 0;
        lvl.OnChange += () => changes++;
        t.Run(() => xp.Value = 50f);
        t.Run(() => xp.Value = 99f);
        Assert.Equal(0, changes);
        t.Run(() => xp.Value = 150f);
        Assert.Equal(1, changes);
        t.Run(() => xp.Value = 900f);
        // 900 takes the level from 2 to 6 in one go, yet that raises a single change, not one for
        // each level passed.
        Assert.Equal(2, changes);
    }

    [Fact]
    public void A_saved_level_is_ignored_on_load_because_the_experience_decides()
    {
        using var t = GameTestHost.Create();
        var lvl = t.Asset<IntVariable>(LevelAssets.Level);
        t.Run(() => t.Asset<FloatVariable>("experience").Value = 150f);
        // The saved 9 has no effect, since 150 experience means level 2.
        t.Run(() => lvl.Deserialize(System.Text.Json.Nodes.JsonValue.Create(9)));
        Assert.Equal(2, t.Run(() => lvl.Value));
    }

    [Fact]
    public void Every_reachable_level_has_a_gift_and_a_level_past_the_table_pays_the_last()
    {
        using var t = GameTestHost.Create();
        var gifts = t.Run(() => LevelAssets.Gifts(t.Host.assets));
        Assert.Equal(LevelAssets.GiftLevels, gifts.Count);
        Assert.All(gifts, g => Assert.True(g.giftCoin > 0 && g.giftDiamond > 0));
        var panel = t.Run(() => new GameObject("p").AddComponent<LevelUpPanelController>());
        panel.levelUpInfo = gifts;
        // The gift table is assigned first because the panel takes its gift from it. MaxLevel then
        // falls back to the last entry.
        t.Run(() => panel.CalculateToCoinLevelUp(LevelFromExperience.MaxLevel));
        Assert.Equal(gifts[^1].giftCoin, panel.giftCoin);
        Assert.Equal(gifts[^1].giftDiamond, panel.giftDiamond);
    }
}
