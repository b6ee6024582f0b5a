/*
 * Walks through the scenes around the play itself: menu to game room, menu to map, and the endless
 * game across reloads. Saved state is prepared through the callback of ToMenu, which runs at the
 * hub before the menu loads, so the scenes find the prefs already set. The endless tests set the
 * score or move a bubble directly instead of playing, then wait for the panel that follows. Since
 * the next endless level loads the same scene again, they tell the new game from the old by its
 * controller instance. The private helpers at the end read the map's locks, stars and pin.
 */
using Game.Arcade.BubbleShooter;
using Game.Arcade.BubbleShooter.Content;
using Game.Content;
using Game.Shell;

namespace Game.Tests.Arcade.BubbleShooter;

/// <summary>The menu, the map and the endless game: the ways in and home, the map's locks and marks, endless levels.</summary>
[Collection("Game")]
public class BubbleShooterFlowTests
{
    [Fact]
    public void The_menus_way_home_shows_an_interstitial_when_one_is_loaded_and_lands_in_the_game_room()
    {
        using var d = BubbleShooterPlay.ToMenu();
        Assert.Equal(10, d.Pref(BubbleShooterKeys.AmountOfCoins));
        d.Press(BubbleShooterMenuScene.HomeButton).UntilScene(SceneNames.RoomGame);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void On_a_first_visit_only_stage_1_is_open_and_marked_and_the_maps_way_back_is_the_game_room()
    {
        // ToStage is not used here because its Unlock step may write the unlock pref, and this
        // test needs the value that a first visit gives by itself.
        using var d = BubbleShooterPlay.ToMenu();
        d.Press(BubbleShooterMenuScene.StagesButton).UntilScene(BubbleShooterKeys.MapScene).Step(2);
        Assert.Equal(1, d.Pref(BubbleShooterKeys.UnlockNextStage));
        Assert.True(Open(d, 1));
        Assert.False(Open(d, 2));
        AssertMarked(d, 1);
        Assert.Equal("10", d.T.Run(() => EngineObject.FindObjectOfType<BubbleShooterMapManager>()!.coinsText!.text));

        d.Press(BubbleShooterMapScene.BackButton).UntilScene(SceneNames.RoomGame);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void After_four_cleared_stages_they_show_their_stars_the_fifth_is_open_marked_and_in_view_and_the_sixth_is_locked()
    {
        using var d = BubbleShooterPlay.ToMenu(d => d.T.Run(() =>
        {
            // 5 is the highest open stage, so 1 to 4 count as cleared. Their stars differ, so a
            // button showing another stage's stars would be noticed.
            PlayerPrefs.SetInt(BubbleShooterKeys.UnlockNextStage, 5);
            int[] stars = [3, 2, 1, 3];
            for (int s = 1; s <= 4; s++) PlayerPrefs.SetInt(BubbleShooterKeys.StarsKey(s), stars[s - 1]);
        }));
        d.Press(BubbleShooterMenuScene.StagesButton).UntilScene(BubbleShooterKeys.MapScene).Step(2);
        int[] expected = [3, 2, 1, 3];
        for (int s = 1; s <= 4; s++)
        {
            Assert.True(Open(d, s));
            Assert.Equal(expected[s - 1], StarsShown(d, s));
        }
        Assert.True(Open(d, 5));
        // Stage 5 is open but has no stars stored, which must show as none.
        Assert.Equal(0, StarsShown(d, 5));
        Assert.False(Open(d, 6));
        AssertMarked(d, 5);

        // Its play panel shows the stars of the stage tapped.
        d.Press(BubbleShooterMapScene.StageButtonName(2)).Step(2);
        // Stage 2 was stored with two stars, so the second slot is lit and the third is not.
        Assert.True(d.Shown("Play Pannel/Card/Star Slot 2/Star 2"));
        Assert.False(d.Shown("Play Pannel/Card/Star Slot 3/Star 3"));
        Assert.Equal("2", d.Component<Text>("Play Pannel/Card/Stage Number").text);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void With_every_stage_passed_stage_200_is_the_marked_one()
    {
        // Clearing a stage unlocks the one after it, so passing the last leaves 201. No such stage
        // exists, and the pin has to stay on 200.
        using var d = BubbleShooterPlay.ToMenu(d => d.T.Run(() => PlayerPrefs.SetInt(BubbleShooterKeys.UnlockNextStage, 201)));
        d.Press(BubbleShooterMenuScene.StagesButton).UntilScene(BubbleShooterKeys.MapScene).Step(2);
        Assert.True(Open(d, 200));
        AssertMarked(d, 200);
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// The stored key is clamped to 1 through 200: -3 plays stage 1 and 5000 plays stage 200.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(201, 200)]
    [InlineData(5000, 200)]
    public void A_stage_key_outside_the_stages_plays_the_nearest_stage(int key, int played)
    {
        using var d = BubbleShooterPlay.ToMenu(d => d.T.Run(() => PlayerPrefs.SetInt(BubbleShooterKeys.CurrentStage, key)));
        // The scene is loaded directly because tapping a stage on the map would choose the stage
        // and hide the bad key.
        d.Host.LoadSceneNow(BubbleShooterKeys.MainScene);
        d.Step(3);
        var c = BubbleShooterPlay.Controller(d);
        Assert.Equal(played, d.T.Run(() => c.currentLevel));
        Assert.True(d.T.Run(() => BubbleShooterBubble.Live.Count) > 20);
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Endless_level_1_ends_at_1000_and_the_next_level_needs_1200_from_a_fresh_score()
    {
        using var d = BubbleShooterPlay.ToMenu();
        d.Press(BubbleShooterMenuScene.EndlessButton).UntilScene(BubbleShooterKeys.EndlessScene);
        BubbleShooterPlay.WaitReady(d);
        var c = BubbleShooterPlay.Controller(d);
        int coins = d.Value(AssetKeys.Coin);
        // One point below the goal must not win, which pins the limit at exactly 1000.
        d.T.Run(() => c.score = 999);
        d.Step(3);
        Assert.False(d.Shown("Complete Level Pannel"));
        d.T.Run(() => c.score = 1000);
        d.Until(() => d.Shown(BubbleShooterPlayUi.NextButton), "the level's win");
        // The win stores the next goal and level number in prefs, and the reloaded scene takes
        // them from there.
        Assert.Equal(1200, d.Pref(BubbleShooterKeys.ScoreNumberEndless));
        Assert.Equal(2, d.Pref(BubbleShooterKeys.LevelNumberEndless));
        Assert.Equal(coins + 25, d.Value(AssetKeys.Coin));

        d.Press(BubbleShooterPlayUi.NextButton).Step(2).UntilScene(BubbleShooterKeys.EndlessScene);
        // The scene's name is the same before and after, so UntilScene alone could pass on the old
        // game. A changed instance proves that the reload happened.
        d.Until(() => BubbleShooterBubblesController.instance != c, "the scene to load again");
        var next = BubbleShooterPlay.Controller(d);
        d.Step(2);
        Assert.Equal(0, d.T.Run(() => next.score));
        Assert.Equal(1200, d.T.Run(() => next.scoreEndlessForNextLevel));
        Assert.Equal("2", d.T.Run(() => next.levelNumberEndlessText!.text));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void An_endless_game_lost_at_the_line_goes_on_for_diamonds_with_its_score_on_a_fresh_board()
    {
        using var d = BubbleShooterPlay.ToMenu(d => d.Set(AssetKeys.Diamond, 10));
        d.Press(BubbleShooterMenuScene.EndlessButton).UntilScene(BubbleShooterKeys.EndlessScene);
        BubbleShooterPlay.WaitReady(d);
        var c = BubbleShooterPlay.Controller(d);
        d.T.Run(() => c.score = 420);
        d.Step(2);
        // A bubble crossing the losing line ends the game.
        d.T.Run(() =>
        {
            // Bubbles meant for throwing are skipped, as the loss has to come from one on the
            // board.
            var b = BubbleShooterBubble.Live.First(x => !x.isBubbleForThrown);
            b.transform.position = new Vector3(b.transform.position.X, BubbleShooterPlayScene.LosingLineY, 0f);
        });
        d.Until(() => d.Shown("Diamond Button"), "the endless loss");
        Assert.Equal("420", d.T.Run(() => c.scoreFailedEndless!.text));

        d.Press("Diamond Button");
        // The instance must be both present and different, because it can be null while the scene
        // is changing.
        d.Until(() => BubbleShooterBubblesController.instance is { } n && n != c, "the scene to load again");
        d.Step(3);
        var next = BubbleShooterPlay.Controller(d);
        Assert.Equal(420, d.T.Run(() => next.score));
        // The continue flag has to be cleared once the score of 420 has been carried over.
        Assert.Equal(0, d.Pref(BubbleShooterKeys.IsRewarded));
        Assert.Equal(10 - BubbleShooterPlayScene.ContinuePrice, d.Value(AssetKeys.Diamond));
        // The price must have reached the save too, not just the balance in memory.
        Assert.Equal(10 - BubbleShooterPlayScene.ContinuePrice, d.SavedInt(AssetKeys.Diamond));
        Assert.Empty(d.Errors);
    }

    /// <summary>
    /// A locked stage still has its button on the map, so the lock is read from whether the button
    /// can be pressed.
    /// </summary>
    private static bool Open(GameDriver d, int stage) =>
        d.Component<Button>(BubbleShooterMapScene.StageButtonName(stage)).interactable;

    private static int StarsShown(GameDriver d, int stage) => d.T.Run(() =>
    {
        // Counts the active star objects, giving 0 to 3; all three must be assigned on the stage
        // info.
        var info = d.Find(BubbleShooterMapScene.StageButtonName(stage)).GetComponent<BubbleShooterStageInfo>()!;
        return new[] { info.star1, info.star2, info.star3 }.Count(s => s!.activeSelf);
    });

    /// <summary>The "you are here" pin stands over the stage's button, and that button is on screen.</summary>
    private static void AssertMarked(GameDriver d, int stage)
    {
        var button = d.ScreenPoint(BubbleShooterMapScene.StageButtonName(stage));
        var pin = d.ScreenPoint(BubbleShooterKeys.YouPositionOnMap);
        Assert.InRange(button.Y, 0f, 1920f);
        Assert.InRange(button.X, 0f, 1080f);
        Assert.Equal(button.X, pin.X, 1f);
        // Screen Y grows upwards, so a positive difference puts the pin above the button, here by
        // 100 to 170 pixels.
        Assert.InRange(pin.Y - button.Y, 100f, 170f);
    }
}
