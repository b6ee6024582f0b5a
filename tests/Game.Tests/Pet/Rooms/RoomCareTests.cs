/*
 * Runs the hub, the toilet and the bedroom in a started game and checks the low energy gate, the
 * super potion, the level gifts, the toilet reward and sleep. Game keeps the hub's own panels
 * closed so that they do not mix with those under test, and the helpers reach the assets through
 * t.Run. Several tests call Rewarded or OnClick directly, without a button or a video. Loading a
 * scene builds its objects anew, so a controller has to be looked up again afterwards.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Rooms;

[Collection("Game")]
public class RoomCareTests
{
    private static TestHost Game(string scene = "RoomGame")
    {
        var t = GameDriver.StartGame(scene, configure: HubPanels.SeenUpdateNotice);
        t.Run(() => HubPanels.KeepClosed(t.Host));
        t.Step(2);
        return t;
    }

    private static T Var<T>(TestHost t, string name) where T : DataAsset => t.Host.assets.Get<T>(name);

    private static float Need(TestHost t, string name) => t.Run(() => Var<FloatVariable>(t, name).Value);

    private static void SetNeed(TestHost t, string name, float value) => t.Run(() => Var<FloatVariable>(t, name).Value = value);

    private static int Int(TestHost t, string name) => t.Run(() => Var<IntVariable>(t, name).Value);

    /// <summary>
    /// Parses the stored text at each call, so a result that was kept does not follow later saves.
    /// </summary>
    private static JsonObject SavedGame(TestHost t) =>
        (JsonObject)JsonNode.Parse(t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey)))!;

    /// <summary>
    /// Taps the centre of the object's screen rectangle. The name must find an object with a
    /// RectTransform, as there is no fallback.
    /// </summary>
    private static void Press(TestHost t, string name)
    {
        var go = t.Run(() => GameObject.Find(name))!;
        t.Tap(t.Run(() => RectTransformUtility.ScreenRect((RectTransform)go.transform).center));
    }

    /// <summary>
    /// In each of the first three rows a single need sits at 20, which shows that one is enough and
    /// that 20 itself counts as low; 20.5 does not.
    /// </summary>
    [Theory]
    [InlineData(20f, 100f, 60f, true)]
    [InlineData(100f, 20f, 60f, true)]
    [InlineData(100f, 100f, 20f, true)]
    [InlineData(20.5f, 21f, 21f, false)]
    [InlineData(100f, 100f, 100f, false)]
    public void The_play_button_opens_the_low_energy_panel_when_sleep_toilet_or_food_is_20_or_less(float sleep, float toilet, float food, bool low)
    {
        using var t = Game();
        SetNeed(t, "sleep", sleep);
        SetNeed(t, "toilet", toilet);
        SetNeed(t, "foodStandard", Math.Min(food, 60f));
        // The meal holds up to 60 and treats take the rest: 100 splits into 60 and 40, 20 into 20
        // and 0.
        SetNeed(t, "foodTreat", Math.Max(0f, food - 60f));
        // Happiness and cleanliness never gate.
        SetNeed(t, "happy", 0f);
        SetNeed(t, "cleanBubble", 0f);
        Press(t, "Games Button");
        var room = t.Run(() => EngineObject.FindObjectOfType<RoomGameController>())!;
        // Exactly one of the two panels opens, so both are checked against the same flag.
        Assert.Equal(low, room.lowEnergyPanel!.activeSelf);
        Assert.Equal(!low, room.miniGamesPanel!.activeSelf);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_super_potion_adds_a_quarter_to_each_need_and_to_each_clean_part_up_to_their_caps()
    {
        // The cases include a need and a clean part cut at their caps (90 to 100, 20 to 25) and
        // one already full, cleanDry, which must stay at 25.
        using var t = Game();
        (string Need, float Before, float After)[] cases =
        [
            ("happy", 90f, 100f), ("sleep", 50f, 75f), ("toilet", 0f, 25f),
            ("cleanBubble", 20f, 25f), ("cleanComb", 0f, 6.25f), ("cleanDry", 25f, 25f), ("cleanWash", 10f, 16.25f),
        ];
        foreach (var (need, before, _) in cases) SetNeed(t, need, before);
        SetNeed(t, "foodStandard", 30f);
        SetNeed(t, "foodTreat", 0f);
        var room = t.Run(() => EngineObject.FindObjectOfType<RoomGameController>())!;
        // Opened by hand because Rewarded is called without the button; otherwise finding the
        // panel closed afterwards would prove nothing.
        t.Run(() => room.lowEnergyPanel!.SetActive(true));

        t.Run(room.Rewarded);

        foreach (var (need, _, after) in cases) Assert.Equal(after, Need(t, need), 3);
        // The meal's 30 plus 25, read as the total of both food parts.
        Assert.Equal(55f, Need(t, "hungry"), 3);
        Assert.False(room.lowEnergyPanel!.activeSelf);
        Assert.True(room.miniGamesPanel!.activeSelf);
        Assert.False(string.IsNullOrEmpty(t.Run(() => PlayerPrefs.GetString("SuperPotionTime"))));

        // Full food stays full: the gain never overfills a part.
        t.Run(room.Rewarded);
        t.Run(room.Rewarded);
        // The total goes from 55 to 80 and then stops at 100, not 105. The meal part ends at its
        // own cap of 60, so the other 40 are treats.
        Assert.Equal(100f, Need(t, "hungry"), 3);
        Assert.Equal(60f, Need(t, "foodStandard"), 3);
    }

    [Fact]
    public void A_jump_from_level_2_to_6_pays_the_gifts_of_levels_3_to_6_once_and_neither_a_drop_nor_a_reload_pays_them_again()
    {
        using var t = Game();
        var xp = Var<FloatVariable>(t, "experience");
        t.Run(() => xp.Value = 150f);
        // Read once level 2 is reached, so anything paid on the way there stays out of the sums
        // below.
        int coins = Int(t, "coin"), diamonds = Int(t, "diamond");
        int shown = t.CountLog(LogLevel.Info, "level up");

        t.Run(() => xp.Value = 900f);

        var gifts = t.Run(() => LevelAssets.Gifts(t.Host.assets));
        // Entry i is the gift of level i + 1: levels 3, 4, 5 and 6.
        var gift = new LevelUpInfo { giftCoin = gifts.Skip(2).Take(4).Sum(g => g.giftCoin), giftDiamond = gifts.Skip(2).Take(4).Sum(g => g.giftDiamond) };
        Assert.Equal(coins + gift.giftCoin, Int(t, "coin"));
        Assert.Equal(diamonds + gift.giftDiamond, Int(t, "diamond"));
        // Four levels are gained in one step, but their gifts are added up and announced once.
        Assert.Equal(shown + 1, t.CountLog(LogLevel.Info, "level up"));
        Assert.True(t.Run(() => GameObject.Find("Level Up Panel"))!.activeSelf);
        // The save records the highest level already paid, which a later climb to the same level
        // is measured against.
        Assert.Equal(6, SavedGame(t)["levelRewarded"]!.GetValue<int>());
        t.Step();
        Assert.True(t.Host.drawList.ContainsText("+" + gift.giftCoin));
        coins = Int(t, "coin");

        // Unsaved experience lost, then the save applied again on focus: level 2, then 6 once more.
        t.Run(() => xp.Value = 150f);
        t.Run(() => Var<ActionManager>(t, "ActionManager").LoadData(null));
        Assert.Equal(900f, t.Run(() => xp.Value));
        // And the hub built afresh over the same save.
        t.Host.LoadSceneNow("RoomGame");
        t.Step(2);
        t.Run(() => xp.Value = 150f);
        t.Run(() => xp.Value = 900f);
        // Two more climbs from level 2 to 6, one through the load and one by hand in the rebuilt
        // hub, change neither the coins nor the log.
        Assert.Equal(coins, Int(t, "coin"));
        Assert.Equal(shown + 1, t.CountLog(LogLevel.Info, "level up"));

        // The next new level pays again.
        t.Run(() => xp.Value = 1300f);
        // 1300 opens level 7, whose gift is entry 6, and only that one is added.
        Assert.Equal(coins + t.Run(() => LevelAssets.Gifts(t.Host.assets))[6].giftCoin, Int(t, "coin"));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// A need of 10 still earns the reward and 10.5 does not. A sleeping cat gets neither the fill
    /// nor the reward, even at 5.
    /// </summary>
    [Theory]
    [InlineData(10f, false, true)]
    [InlineData(10.5f, false, false)]
    [InlineData(5f, true, false)]
    public void The_toilet_fills_after_5_seconds_awake_and_pays_a_cat_that_came_in_need(float toilet, bool asleep, bool paid)
    {
        using var t = Game();
        // Set before the toilet loads, because the reward depends on the need the cat arrives
        // with.
        SetNeed(t, "toilet", toilet);
        t.Run(() => Var<BoolVariable>(t, "isSleeping").Value = asleep);
        int coins = Int(t, "coin");
        float xp = Need(t, "experience");
        t.Host.LoadSceneNow("RoomToilet");
        t.Step();

        // The two waits bracket the five seconds: nothing has changed at 4.8, and at 5.2 the fill
        // and any reward are in.
        t.StepSeconds(4.8f);
        Assert.Equal(toilet, Need(t, "toilet"), 1);
        t.StepSeconds(0.4f);
        Assert.Equal(asleep ? toilet : 100f, Need(t, "toilet"), 1);
        Assert.Equal(coins + (paid ? 10 : 0), Int(t, "coin"));
        Assert.Equal(xp + (paid ? 10f : 0f), Need(t, "experience"), 3);

        // One reward per visit, however long the cat stays.
        t.StepSeconds(6f);
        Assert.Equal(coins + (paid ? 10 : 0), Int(t, "coin"));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Lights_out_saves_the_sleep_stamp_with_the_sleep_and_a_second_away_wakes_the_cat_rested()
    {
        using var t = Game("RoomBed");
        var lights = t.Run(() => EngineObject.FindObjectOfType<BedRoomLights>())!;
        SetNeed(t, "sleep", 10f);

        t.Run(lights.OnClick);

        var save = SavedGame(t);
        Assert.True(save["isSleeping"]!.GetValue<bool>());
        // No step runs between the click and this check, so the saved stamp equals the present
        // time exactly.
        Assert.Equal(t.Run(() => Timestamp.Now), save[LevelAssets.SleepStart]!.GetValue<double>());
        Assert.True(t.Run(() => GameObject.Find("BedNight"))!.activeSelf);

        t.Host.LoadSceneNow("RoomGame");
        t.Step(2);
        // The cat sleeps on while the player is in the hub: one second on the clock is enough for
        // sleep to be 100 instead of 10 on return.
        t.AdvanceClock(TimeSpan.FromSeconds(1));
        t.Host.LoadSceneNow("RoomBed");
        t.Step(2);
        Assert.Equal(100f, Need(t, "sleep"), 3);

        // The bedroom was loaded again, so the earlier reference belongs to the old scene. This
        // second click puts the lights back on and saves the cat as awake.
        lights = t.Run(() => EngineObject.FindObjectOfType<BedRoomLights>())!;
        t.Run(lights.OnClick);
        Assert.False(SavedGame(t)["isSleeping"]!.GetValue<bool>());
        // An absent night object counts as off here, just like an inactive one.
        Assert.False(t.Run(() => GameObject.Find("BedNight"))?.activeSelf ?? false);
        Assert.Empty(t.Errors);
    }
}
