/*
 * Checks the limit label by setting the limit on a running level and reading back its text, colour
 * and sound counts. The counts come from the sound player and grow over the whole test, so each
 * expected number includes the warnings before it.
 */
using Game.Sagas.SwapMatch;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>The board's limit label: its form by the level's limit, its warning colours and warning sounds.</summary>
[Collection("Game")]
public class WobbletonHudTests
{
    private static (string text, Color color, int alerts, int timeOuts) Label(GameDriver d, WobbletonLIMIT type, int limit)
    {
        d.T.Run(() =>
        {
            d.L().limitType = type;
            d.L().Limit = limit;
        });
        // The label follows the limit as frames pass, so it is read only after stepping.
        d.Step(2);
        return d.T.Run(() =>
        {
            var text = GameObject.Find("Limit")!.GetComponent<Text>()!;
            var s = d.L().sounds!.playedByName;
            return (text.text, text.color, s.GetValueOrDefault(WobbletonSoundBase.Alert), s.GetValueOrDefault(WobbletonSoundBase.TimeOut));
        });
    }

    [Fact]
    public void Seconds_show_as_minutes_and_seconds_and_turn_red_with_the_time_out_sound_in_the_last_half_minute()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        var white = Label(d, WobbletonLIMIT.TIME, 95);
        // 95 seconds is 1 minute and 35 seconds, each part padded to two digits.
        Assert.Equal(("01:35", Color.White, 0), (white.text, white.color, white.timeOuts));
        var red = Label(d, WobbletonLIMIT.TIME, 25);
        Assert.Equal(("00:25", new Color(216f / 255f, 0f, 0f, 1f), 1), (red.text, red.color, red.timeOuts));
    }

    [Fact]
    public void Moves_warn_once_at_five_and_again_after_a_continue_lifts_them()
    {
        using var d = WobbletonPlay.OpenSaga().StartLevel(1);
        Assert.Equal(("6", 0), (Label(d, WobbletonLIMIT.MOVES, 6).text, Label(d, WobbletonLIMIT.MOVES, 6).alerts));
        Assert.Equal(1, Label(d, WobbletonLIMIT.MOVES, 5).alerts);
        Assert.Equal(1, Label(d, WobbletonLIMIT.MOVES, 4).alerts);
        // Going from 5 to 4 plays nothing new. Rising to 8 is silent too but arms the warning
        // again, so the next drop to 5 brings the count to 2.
        Assert.Equal(1, Label(d, WobbletonLIMIT.MOVES, 8).alerts);
        Assert.Equal(2, Label(d, WobbletonLIMIT.MOVES, 5).alerts);
    }
}
