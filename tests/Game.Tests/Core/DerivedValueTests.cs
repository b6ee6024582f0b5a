/*
 * Covers values computed from other variables and the components that show them. Sums, rounded
 * integers and formatted text read their sources and pass changes on through OnChange; the binders
 * put a variable into a text, an image fill or a slider on the same object. The tests count events
 * as well as comparing values, since a missing event leaves a stale display and a surplus one
 * causes needless refreshes.
 */
using Game.Core;

namespace Game.Tests.Core;

[Collection("Game")]
public class DerivedValueTests
{
    [Fact]
    public void Sums_read_their_parts_and_pass_each_change_on()
    {
        using var t = GameTestHost.Create();
        var clean = t.Asset<SumVariable>("cleanCat");
        var bubble = t.Host.assets.Get<DecayingVariable>("cleanBubble");
        Assert.Equal(100f, t.Run(() => clean.Value));
        int changes = 0;
        clean.OnChange += () => changes++;
        t.Run(() => bubble.Value = 10);
        // The sum drops by 15 when this part is set to 10, so the part stood at 25 before.
        Assert.Equal(85f, t.Run(() => clean.Value));
        t.Step(2); // four decaying parts, each raising once a frame
        Assert.Equal(1 + 8, changes);
        t.AdvanceClock(TimeSpan.FromHours(30));
        // After 30 hours the parts have run down to their lower bounds, and the sum has no floor
        // of its own to hide behind.
        Assert.Equal(0f, t.Run(() => clean.Value));
    }

    [Fact]
    public void Hunger_is_standard_food_plus_treats_each_within_its_own_bound()
    {
        using var t = GameTestHost.Create();
        var hungry = t.Asset<SumVariable>("hungry");
        var standard = t.Host.assets.Get<DecayingVariable>("foodStandard");
        t.Run(() => standard.Value = standard.Value + 16.666666f);
        // With this part held at 60, the remaining 40 comes from the other parts; surplus standard
        // food does not spill over into them.
        Assert.Equal(100f, t.Run(() => hungry.Value), 3); // the part clamps at 60
    }

    [Fact]
    public void An_integer_view_changes_only_when_the_rounded_value_moves()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<ConvertToInt>("shown", a => a.variableToConvert = h.assets.Get<FloatVariable>("experience")));
        var shown = t.Asset<ConvertToInt>("shown");
        var exp = t.Host.assets.Get<FloatVariable>("experience");
        int changes = 0;
        shown.OnChange += () => changes++;
        t.Run(() =>
        {
            exp.Value = 66.4f;
            // 66.45 still rounds to 66, so this write must not raise an event on the integer view.
            exp.Value = 66.45f;
            exp.Value = 66.6f;
        });
        Assert.Equal((67, 2), (shown.Value, changes)); // 0 to 66, then 66 to 67
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4. Rounding away from
        // zero would give 3 here.
        t.Run(() => exp.Value = 2.5f);
        Assert.Equal(2, shown.Value);
        t.Run(() => exp.Value = 3.5f);
        Assert.Equal(4, shown.Value);
    }

    [Fact]
    public void A_formatted_text_fills_placeholders_with_the_arguments_text()
    {
        using var t = GameTestHost.Create(h =>
        {
            // The width 5 pads the number on the left, and doubled braces print as single ones. N2
            // has no effect because the argument arrives as text, hence {100} and not {100.00}.
            h.assets.Define<StringVariable>("format", a => a.DefaultValue = "{0} has {1,5} coins {{{1:N2}}}");
            h.assets.Define<FormattedString>("line", a =>
            {
                a.text = h.assets.Get<StringVariable>("format");
                a.arguments = [h.assets.Get<VariableBase>("petName"), h.assets.Get<VariableBase>("coin")];
            });
        });
        var line = t.Asset<FormattedString>("line");
        int changes = 0;
        line.OnChange += () => changes++;
        Assert.Equal("PURRKIN has   100 coins {100}", t.Run(() => line.Value));
        t.Run(() => t.Host.assets.Get<IntVariable>("coin").Value = 7);
        Assert.Equal("PURRKIN has     7 coins {7}", t.Run(() => line.Value));
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// The share is (value - min) / (max - min) held between 0 and 1, so 150 fills the bar and 25
    /// fills a quarter. The last row has an empty range, where a plain division would be 0 / 0; it
    /// must give 0.
    /// </summary>
    [Theory]
    [InlineData(150f, 0f, 100f, 1f)]
    [InlineData(-5f, 0f, 100f, 0f)]
    [InlineData(25f, 0f, 100f, 0.25f)]
    [InlineData(50f, 50f, 50f, 0f)]
    public void A_fill_bar_shows_the_share_of_the_range(float value, float min, float max, float fill) =>
        Assert.Equal(fill, FloatToImageFill.Fill(value, min, max));

    [Fact]
    public void Binders_find_their_target_refresh_on_change_and_stop_when_inactive()
    {
        using var t = GameTestHost.Create();
        var coin = t.Host.assets.Get<IntVariable>("coin");
        var happy = t.Host.assets.Get<DecayingVariable>("happy");
        Text? label = null;
        Image? bar = null;
        Slider? knob = null;
        GameObject? root = null;
        t.Host.scenes.Register("S", () =>
        {
            root = new GameObject("hud");
            GameObject Child(string name)
            {
                var go = new GameObject(name);
                go.AddComponent<RectTransform>();
                go.transform.SetParent(root.transform);
                return go;
            }
            var labelObject = Child("coins");
            label = labelObject.AddComponent<Text>();
            // The binder is given only its variable; it finds the Text on its own object.
            labelObject.AddComponent<ShowVariable>().variable = coin;
            var barObject = Child("happy bar");
            bar = barObject.AddComponent<Image>();
            barObject.AddComponent<FloatToImageFill>().variable = happy;
            var knobObject = Child("happy slider");
            knob = knobObject.AddComponent<Slider>();
            var s = knobObject.AddComponent<FloatToSlider>();
            s.variable = happy;
            s.max = new FloatReference(100);
        });
        t.Host.LoadSceneNow("S");
        Assert.Equal("100", label!.text);
        Assert.Equal(1f, bar!.fillAmount);
        Assert.Equal((0f, 100f, 100f), (knob!.minValue, knob.maxValue, knob.value));

        t.Run(() => coin.Value = 250);
        Assert.Equal("250", label.text);
        t.AdvanceClock(TimeSpan.FromHours(5)); // 4 per hour
        // The active need raises its change once a frame, so the binders pick up the lower reading
        // in this step: 100 - 5 * 4 = 80.
        t.Step();
        Assert.Equal(0.8f, bar.fillAmount, 3);
        Assert.Equal(80f, knob.value, 3);

        t.Run(() => root!.SetActive(false));
        // Written while the objects are inactive; the label keeping "250" shows that its binder
        // has stopped listening.
        t.Run(() => coin.Value = 1);
        Assert.Equal("250", label.text);
    }
}
