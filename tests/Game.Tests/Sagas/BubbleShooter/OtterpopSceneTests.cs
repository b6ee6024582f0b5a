using Game.Sagas.BubbleShooter;

namespace Game.Tests.Sagas.BubbleShooter;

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
        Assert.Equal(map.Count(n => n != 0), field.Length);
        // Cells 0.67 apart across and 0.58 down, odd rows 0.33 to the right.
        var cells = d.T.Run(() => field.Select(b => (b.square!.row, b.square.col, b.transform.position.X, b.transform.position.Y)).ToArray());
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
        Assert.True(d.T.Run(() => second.newBall && !first.newBall));
        Assert.Same(first, d.T.Run(() => Otterpopmainscript.inst!.boxSecond!.GetComponent<OtterpopSquare>()!.Busy));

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
        d.Press("CanvasGlobal/Confirmation/Image/Yes Button").UntilScene(OtterpopPlay.Map);
    }
}
