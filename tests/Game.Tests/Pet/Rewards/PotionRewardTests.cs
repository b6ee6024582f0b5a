/*
 * Seeds the cat's needs in the hub, presses the buttons a player would, and compares the live
 * values with the saved ones. HubWith sets up the super potion and happiness tests, and
 * AssertSuperPotionPaid holds the super potion's sums for both ways of paying, video and diamonds,
 * which must give the same result. The driver's calls chain in playing order: a panel has to be
 * open before its video is awaited, watched and finished. The bedroom and toilet tests also
 * restart the game over a data folder of their own.
 */
using Game.Content;
using Game.Core;

namespace Game.Tests.Pet.Rewards;

/// <summary>
/// The potions and visits that fill the cat's needs, played from the hub by their buttons, each checked in the saved
/// game and, where the reward must outlive the session, after a restart from the data folder.
/// </summary>
[Collection("Game")]
public class PotionRewardTests
{
    // Needs before the super potion, and what a quarter more (clamped to the need's range) makes of them.
    public static TheoryData<float, float, float, float, float, float> SuperPotionCases => new()
    {
        // happy, sleep, toilet, food, one clean part, the other three clean parts
        { 90f, 10f, 50f, 15f, 20f, 5f },
        { 0f, 20f, 85f, 0f, 0f, 25f },
        { 50f, 60f, 20f, 95f, 18.75f, 10f },
    };

    /// <summary>
    /// The bubble value goes to one clean part and otherClean to the other three, so a mix-up
    /// between the parts shows. The default of 5 diamonds covers the potion's price of two.
    /// </summary>
    private static GameDriver HubWith(float happy, float sleep, float toilet, float food, float bubble, float otherClean, int diamonds = 5) =>
        GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Happy).Value = happy;
            a.Get(AssetKeys.Sleep).Value = sleep;
            a.Get(AssetKeys.Toilet).Value = toilet;
            // Food is the meal (up to 60) plus treats (up to 40).
            a.Get(AssetKeys.FoodStandard).Value = Math.Min(food, 60f);
            // Food 95 becomes 60 and 35, food 15 becomes 15 and 0; the Max keeps the treat part
            // from going below zero.
            a.Get(AssetKeys.FoodTreat).Value = Math.Max(0f, food - 60f);
            a.Get(AssetKeys.CleanBubble).Value = bubble;
            a.Get(AssetKeys.CleanWash).Value = otherClean;
            a.Get(AssetKeys.CleanDry).Value = otherClean;
            a.Get(AssetKeys.CleanComb).Value = otherClean;
            a.Get(AssetKeys.Diamond).Value = diamonds;
        });

    private static void AssertSuperPotionPaid(GameDriver d, float happy, float sleep, float toilet, float food, float bubble, float otherClean)
    {
        // A need runs to 100, so 10 becomes 35 and 90 stops at 100 instead of reaching 115.
        static float Quarter(float v) => Math.Min(100f, v + 25f);
        // Each of the four clean parts runs to 25, so its quarter is 6.25: 5 becomes 11.25, 18.75
        // lands on 25, and 20 is cut to 25.
        static float Clean(float v) => Math.Min(25f, v + 6.25f);
        Assert.Equal(Quarter(happy), d.Value(AssetKeys.Happy), 2);
        Assert.Equal(Quarter(sleep), d.Value(AssetKeys.Sleep), 2);
        Assert.Equal(Quarter(toilet), d.Value(AssetKeys.Toilet), 2);
        // The meal and the treats were seeded apart but are checked by their total: 95 gives 100
        // and 15 gives 40.
        Assert.Equal(Quarter(food), d.Value(AssetKeys.Hungry), 2);
        Assert.Equal(Clean(bubble), d.Value(AssetKeys.CleanBubble), 2);
        foreach (var part in new[] { AssetKeys.CleanWash, AssetKeys.CleanDry, AssetKeys.CleanComb })
            Assert.Equal(Clean(otherClean), d.Value(part), 2);

        // What was paid is what the save holds.
        Assert.Equal(1, d.Saved(SaveActions.FillSleepAds));
        // The super potion is saved under the same action as the bedroom's sleep video, so a count
        // of one also proves that it was paid only once.
        Assert.Equal(Quarter(sleep), d.SavedFloat(AssetKeys.Sleep), 1);
        Assert.Equal(Quarter(happy), d.SavedFloat(AssetKeys.Happy), 1);
        Assert.Equal(Clean(bubble), d.SavedFloat(AssetKeys.CleanBubble), 1);
        Assert.NotEqual("", d.PrefText("SuperPotionTime"));
        Assert.False(d.Shown("Low Energy Panel"));
        Assert.True(d.Shown("Games Panel"));
    }

    /// <summary>
    /// Each case needs sleep, toilet or food at 20 or less, or the games would open straight away
    /// and there would be no video to watch. The third case relies on toilet alone, at exactly 20.
    /// </summary>
    [Theory]
    [MemberData(nameof(SuperPotionCases))]
    public void A_watched_video_on_the_low_energy_panel_pays_the_super_potion_and_opens_the_games(
        float happy, float sleep, float toilet, float food, float bubble, float otherClean)
    {
        using var d = HubWith(happy, sleep, toilet, food, bubble, otherClean);
        d.Press("Games Button");
        Assert.True(d.Shown("Low Energy Panel"));
        d.UntilVideoReady().Press("Watch Button").FinishVideo();
        AssertSuperPotionPaid(d, happy, sleep, toilet, food, bubble, otherClean);
        // The video route costs no diamonds; the seeded 5 are untouched.
        Assert.Equal(5, d.Value(AssetKeys.Diamond));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void One_video_pays_once_even_when_the_network_sends_its_reward_notice_twice()
    {
        using var d = HubWith(50f, 10f, 50f, 50f, 10f, 10f);
        d.Ads.RewardNoticesPerVideo = 2;
        d.Press("Games Button").UntilVideoReady().Press("Watch Button").FinishVideo().Step(3);
        // Paid once, 10 becomes 35; a second payment for the repeated notice would make it 60.
        Assert.Equal(35f, d.Value(AssetKeys.Sleep), 2);
        Assert.Equal(1, d.Saved(SaveActions.FillSleepAds));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_no_potion()
    {
        using var d = HubWith(50f, 10f, 50f, 50f, 10f, 10f);
        d.Press("Games Button").UntilVideoReady().Press("Watch Button").FinishVideo(watched: false);
        Assert.Equal(10f, d.Value(AssetKeys.Sleep), 2);
        Assert.Equal(0, d.Saved(SaveActions.FillSleepAds));
        // Without a reward the panel stays open and sleep keeps its old value.
        Assert.True(d.Shown("Low Energy Panel"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_diamond_button_pays_the_super_potion_for_two_diamonds_and_refuses_with_fewer(int diamonds, bool paid)
    {
        // Sleep at 15 is what opens the panel. The amounts cover plenty (5 leaves 3), the exact
        // price (2 leaves 0) and one too few, where nothing is taken.
        using var d = HubWith(40f, 15f, 40f, 40f, 10f, 10f, diamonds);
        d.Press("Games Button").Press("Diamond Button").Step();
        if (paid)
        {
            AssertSuperPotionPaid(d, 40f, 15f, 40f, 40f, 10f, 10f);
            Assert.Equal(diamonds - 2, d.Value(AssetKeys.Diamond));
            Assert.Equal(diamonds - 2, d.SavedInt(AssetKeys.Diamond));
        }
        else
        {
            Assert.Equal(diamonds, d.Value(AssetKeys.Diamond));
            Assert.Equal(15f, d.Value(AssetKeys.Sleep), 2);
            Assert.Equal(0, d.Saved(SaveActions.FillSleepAds));
            // A refusal saves no action, so the message is looked for in what the frame drew.
            Assert.True(d.Host.drawList.ContainsText("Not enough diamonds"));
        }
    }

    [Fact]
    public void The_happy_potion_video_fills_happiness_and_the_save_keeps_it()
    {
        using var d = HubWith(12f, 80f, 80f, 80f, 20f, 20f);
        d.Press("Happy Potion Button");
        Assert.True(d.Shown("Happy Potion Panel"));
        d.UntilVideoReady().Press("Watch Button").FinishVideo();
        // This potion fills the need completely, from 12 to 100, where the super potion would have
        // stopped at 37.
        Assert.Equal(100f, d.Value(AssetKeys.Happy), 2);
        Assert.Equal(100f, d.SavedFloat(AssetKeys.Happy), 1);
        Assert.Equal(1, d.Saved(SaveActions.HappinessPotionAds));
        Assert.NotEqual("", d.PrefText("HappyPotionTime"));
        Assert.False(d.Shown("Happy Potion Panel"));
    }

    [Fact]
    public void The_bedroom_sleep_video_fills_sleep_at_once_and_a_restart_keeps_it()
    {
        var data = Directory.CreateTempSubdirectory("petgame-bed-").FullName;
        // Not a using declaration, because the variable is assigned again after the restart, which
        // C# forbids for one. The finally block disposes whichever driver is current, also when an
        // assertion fails.
        var d = GameDriver.AtHub(a => a.Get(AssetKeys.Sleep).Value = 30f, dataDir: data);
        try
        {
            d.Press("Bedroom Button").UntilScene("RoomBed").Step(2);
            d.Press("Sleep Potion Button");
            Assert.True(d.Shown("Sleep Potion Panel"));
            d.UntilVideoReady().Press("Watch Button").FinishVideo();
            Assert.Equal(100f, d.Value(AssetKeys.Sleep), 2);
            Assert.Equal(1, d.Saved(SaveActions.FillSleepAds));
            Assert.NotEqual("", d.PrefText("SleepPotionTime"));
            Assert.False(d.Shown("Sleep Potion Panel"));

            d = d.Restart();
            // Rounded to whole points, so a drift of less than half a point across the restart
            // still passes.
            Assert.Equal(100f, d.Value(AssetKeys.Sleep), 0);
        }
        finally
        {
            d.Dispose();
        }
    }

    /// <summary>
    /// The limit of 10 is itself needy: 8 and 10 pay, 40 does not, though the need is filled in
    /// every case.
    /// </summary>
    [Theory]
    [InlineData(8f, true)]
    [InlineData(10f, true)]
    [InlineData(40f, false)]
    public void A_toilet_visit_fills_the_need_for_good_and_pays_only_a_needy_cat(float toilet, bool pays)
    {
        var data = Directory.CreateTempSubdirectory("petgame-toilet-").FullName;
        var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Toilet).Value = toilet;
            a.Get(AssetKeys.Coin).Value = 100;
        }, dataDir: data);
        try
        {
            d.Press("Toilet Button").UntilScene("RoomToilet").Step();
            // The need fills after five seconds in the room, so 5.5 is just past that moment.
            d.StepSeconds(5.5f);
            Assert.Equal(100f, d.Value(AssetKeys.Toilet), 2);
            Assert.Equal(pays ? 110 : 100, d.Value(AssetKeys.Coin));
            Assert.Equal(pays ? 1 : 0, d.Saved(SaveActions.ToiletAwards));
            d.StepSeconds(6f); // a longer stay pays nothing more
            Assert.Equal(pays ? 110 : 100, d.Value(AssetKeys.Coin));

            d = d.Restart();
            Assert.Equal(100f, d.Value(AssetKeys.Toilet), 0);
            // The coins come back as saved, 110 or 100; loading the game pays no second award.
            Assert.Equal(pays ? 110 : 100, d.Value(AssetKeys.Coin));
        }
        finally
        {
            d.Dispose();
        }
    }
}
