/*
 * Checks the bubble shooter's level scene from outside: how a level opens, how the two waiting
 * shots are dealt and swapped, and how the player gets back to the map. A test gets a GameDriver,
 * usually from OtterpopPlay.Open, presses buttons or shoots through it, lets frames pass, and then
 * reads the result from the game's own objects inside d.T.Run. Level text can be passed in, so a
 * test fixes the exact field it needs. Much of what is read is static game state, such as
 * OtterpopLevelData and colorsDict, so it has to be read while that test's driver is open.
 */
using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

/// <summary>
/// xUnit does not run classes of the same collection in parallel, which matters because these tests
/// read and write static game state.
/// </summary>
[Collection("Game")]
public class OtterpopSceneTests
{
    [Fact]
    public void A_click_on_the_map_opens_the_level_with_its_bubbles_and_a_full_queue()
    {
        using var d = OtterpopPlay.Open();
        Assert.Equal(1, d.Pref("OtterpopOpenLevel"));
        var map = d.T.Run(() => (int[])OtterpopLevelData.map.Clone());
        var field = OtterpopPlay.Field(d);
        // A zero in the map is an empty cell, so the non-zero entries must match the bubbles one
        // for one.
        Assert.Equal(map.Count(n => n != 0), field.Length);
        // Cells 0.67 apart across and 0.58 down, odd rows 0.33 to the right.
        var cells = d.T.Run(() => field.Select(b => (b.square!.row, b.square.col, b.transform.position.X, b.transform.position.Y)).ToArray());
        // The first bubble is the anchor. From an anchor at (0, 0), cell (1, 2) must lie 2 × 0.67
        // + 0.33 = 1.67 to the right and 0.58 lower; with an odd-row anchor the parity term turns
        // to -0.33 for even rows.
        var (r0, c0, x0, y0) = cells[0];
        foreach (var (r, c, x, y) in cells)
        {
            Assert.Equal(x0 + 0.67f * (c - c0) + ((r & 1) - (r0 & 1)) * 0.33f, x, 3);
            Assert.Equal(y0 - 0.58f * (r - r0), y, 3);
        }
        Assert.Contains(field, b => d.T.Run(() => b.itemKind!.itemType == OtterpopItemTypes.Cub));
        // The launcher and the next slot each hold a shot of a colour on the field.
        var second = d.T.Run(() => Otterpopmainscript.inst!.boxSecond!.GetComponent<OtterpopSquare>()!.Busy);
        Assert.NotNull(second);
        var colours = d.T.Run(() => Otterpopmainscript.colorsDict.Values.ToArray());
        Assert.Contains(d.T.Run(() => OtterpopPlay.Launcher(d)!.color), colours);
        Assert.Empty(d.T.Errors);
    }

    [Fact]
    public void The_swap_button_trades_the_next_two_shots_and_is_refused_with_one_move_left()
    {
        using var d = OtterpopPlay.Open();
        var first = OtterpopPlay.Launcher(d)!;
        var second = d.T.Run(() => Otterpopmainscript.inst!.boxSecond!.GetComponent<OtterpopSquare>()!.Busy)!;
        d.Press("Change").StepSeconds(0.5f);
        Assert.Same(second, OtterpopPlay.Launcher(d));
        // The newBall flag belongs to whichever bubble sits in the launcher, so it has to change
        // hands together with the slots.
        Assert.True(d.T.Run(() => second.newBall && !first.newBall));
        Assert.Same(first, d.T.Run(() => Otterpopmainscript.inst!.boxSecond!.GetComponent<OtterpopSquare>()!.Busy));

        // The second bubble is in the launcher by now, so a refused swap shows as that same bubble
        // staying there.
        d.T.Run(() => OtterpopLevelData.LimitAmount = 1);
        d.Press("Change").StepSeconds(0.5f);
        Assert.Same(second, OtterpopPlay.Launcher(d));
    }

    [Fact]
    public void The_back_key_leaves_the_level_for_the_map()
    {
        using var d = OtterpopPlay.Open();
        d.T.PressKey(KeyCode.Escape);
        d.Step(2);
        Assert.True(d.Shown("CanvasGlobal/Confirmation"));
        // Escape only brings up the confirmation; the scene changes after Yes is pressed.
        d.Press("CanvasGlobal/Confirmation/Image/Yes Button").UntilScene(OtterpopPlay.Map);
    }

    [Fact]
    public void A_level_that_cannot_be_played_is_logged_and_the_player_is_back_on_the_map()
    {
        OtterpopLevelFileTests.FreshRun();
        using var d = GameDriver.InScene(OtterpopPlay.Map);
        // A colour limit of six with no fixed colour could never fill its colours.
        d.T.Run(() => d.Host.resources.Register(OtterpopLevelData.LevelsFolder + "/1", new TextAsset("level", System.Text.Encoding.UTF8.GetBytes("MODE 2\nSIZE 11/1\nCOLOR LIMIT 6\n7 7 9\n"))));
        // The level text is registered before this press, so opening level 1 meets the unplayable
        // one.
        d.Press("LevelsMap/Levels/Level1").Step(2);
        // Waiting for the game scene first proves the level was really entered; waiting for the
        // map alone would pass without ever leaving it.
        d.Press(OtterpopPlay.PlayButton).UntilScene(OtterpopPlay.Game).UntilScene(OtterpopPlay.Map);
        Assert.True(d.T.CountLog(LogLevel.Error, "Level 1 cannot be played") >= 1);
    }

    [Fact]
    public void Once_a_colour_is_gone_from_the_field_the_next_shot_takes_one_still_there()
    {
        // Blue top row with a blue cub; a red pair below. A red shot clears the reds: every shot after is blue.
        using var d = OtterpopPlay.Open(OtterpopPlay.Level("1 1 1 1 1 1 1 1 1 1 9\n0 0 0 0 3 3 0 0 0 0 0\n"));
        var shot = OtterpopPlay.Launcher(d)!;
        // Entry 3 of the item table is the red bubble, the same number the level text uses.
        d.T.Run(() => { shot.color = OtterpopItemColor.RED; shot.SetKind(OtterpopLevelEditorBase.Items[3]); });
        var red = d.T.Run(() => OtterpopcreatorBall.Instance!.GetSquare(1, 4).Busy!);
        OtterpopPlay.Shoot(d, d.T.Run(() => new Vector2(red.transform.position.X, red.transform.position.Y)));
        OtterpopPlay.Settle(d);
        Assert.Equal([OtterpopItemColor.BLUE], d.T.Run(() => Otterpopmainscript.colorsDict.Values.ToArray()));
        Assert.Equal(OtterpopItemColor.BLUE, d.T.Run(() => OtterpopPlay.Launcher(d)!.color));
        // The cub left on the field is blue too, so this checks that only its colour is taken and
        // not its kind.
        Assert.Equal(OtterpopItemTypes.Simple, d.T.Run(() => OtterpopPlay.Launcher(d)!.itemKind!.itemType));
    }

    [Fact]
    public void The_waiting_shots_stay_in_their_slots_while_the_field_scrolls()
    {
        using var d = OtterpopPlay.Open(OtterpopPlay.Level(string.Concat(Enumerable.Repeat("1 2 3 1 2 3 1 2 3 1 2\n", 14)) + "0 0 0 0 0 9 0 0 0 0 0\n", stars1: 100000));
        var meshes = d.Find("-Meshes");
        float before = d.T.Run(() => meshes.transform.position.Y);
        OtterpopPlay.Settle(OtterpopPlay.Shoot(d, new Vector2(0.3f, 0f)));
        d.StepSeconds(2f);
        // Proves the field did scroll; without it the two slot checks below would pass on a field
        // that never moved.
        Assert.NotEqual(before, d.T.Run(() => meshes.transform.position.Y), 2);
        var (launcher, second) = d.T.Run(() => (OtterpopPlay.Launcher(d)!.transform.position, Otterpopmainscript.inst!.boxSecond!.GetComponent<OtterpopSquare>()!.Busy!.transform.position));
        Assert.Equal(Game.Sagas.BubbleShooter.Content.OtterpopScenes.Catapult.Y, launcher.Y, 2);
        Assert.Equal(Game.Sagas.BubbleShooter.Content.OtterpopScenes.Second.Y, second.Y, 2);
    }
}
