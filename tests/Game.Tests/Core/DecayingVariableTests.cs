/*
 * Pins down how a decaying need behaves: the stored value and its time stamp change on a write or
 * a load, while a reading is worked out from the hours since the stamp. The tests move the host's
 * clock by hand and touch the variable inside the host's Run. They cover bounds, change events,
 * activation, and the saved form, which holds the value in whole thousandths next to the stamp.
 */
using System.Text.Json.Nodes;
using Game.Core;

namespace Game.Tests.Core;

[Collection("Game")]
public class DecayingVariableTests
{
    private static DecayingVariable Need(TestHost t, float stored, float perHour, float min = 0, float max = 100)
    {
        var need = t.Asset<DecayingVariable>("happy");
        need.decay = new FloatReference(perHour);
        need.min = new FloatReference(min);
        need.max = new FloatReference(max);
        // Written after the rate and bounds are set; the write also stamps the need, so decay
        // counts from this moment.
        t.Run(() => need.Value = stored);
        return need;
    }

    [Theory]
    [InlineData(100f, 10f, 2.0, 80f)]
    [InlineData(100f, 10f, 20.0, 0f)] // clamped to min
    [InlineData(90f, -5f, 3.0, 100f)] // clamped to max
    [InlineData(50f, 4f, 0.5, 48f)]
    public void The_reading_falls_with_wall_clock_hours_within_bounds(float stored, float perHour, double hours, float reading)
    {
        using var t = GameTestHost.Create();
        var need = Need(t, stored, perHour);
        t.AdvanceClock(TimeSpan.FromHours(hours));
        Assert.Equal(reading, t.Run(() => need.Value), 3);
        // Reading does not write back: after two hours at 10 per hour the reading is 80 while the
        // stored value is still 100.
        Assert.Equal(stored, need.CurrentValue);
    }

    [Fact]
    public void Writing_restarts_the_decay_from_the_written_value()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 100, 10);
        t.AdvanceClock(TimeSpan.FromHours(2));
        t.Run(() => need.Value = 50);
        Assert.Equal(t.Clock.UtcMilliseconds, need.timestamp);
        Assert.Equal(50f, t.Run(() => need.Value));
    }

    [Fact]
    public void A_stamp_in_the_future_counts_as_no_time_elapsed()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 50, 10);
        // Taken literally, minus three hours at 10 per hour would raise the reading from 50 to 80.
        need.timestamp = t.Clock.UtcMilliseconds + TimeSpan.FromHours(3).TotalMilliseconds;
        Assert.Equal(50f, t.Run(() => need.Value));
    }

    [Fact]
    public void Writing_the_decayed_reading_raises_no_change_but_stores_it()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 100, 10);
        t.AdvanceClock(TimeSpan.FromHours(1));
        int changes = 0;
        need.OnChange += () => changes++;
        // The right side reads 90, and writing 90 does not alter what readers see, so no event is
        // raised; the stored value still moves from 100 to 90.
        t.Run(() => need.Value = need.Value);
        Assert.Equal(0, changes);
        Assert.Equal(90f, need.CurrentValue, 3);
    }

    [Fact]
    public void An_active_need_raises_OnChange_once_a_frame_and_stops_when_deactivated()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 100, 10);
        int changes = 0;
        need.OnChange += () => changes++;
        t.Step(3);
        Assert.Equal(3, changes);
        t.Run(need.Deactivate);
        t.Step(3);
        Assert.Equal(3, changes);
        // Deactivating also clears the stamp to zero.
        Assert.Equal(0, need.timestamp);
    }

    [Fact]
    public void A_need_following_a_rate_asset_refreshes_when_the_rate_changes()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<FloatVariable>("rate", a => a.DefaultValue = 10));
        var rate = t.Asset<FloatVariable>("rate");
        var need = t.Host.assets.Get<DecayingVariable>("sleep");
        // The rate is set before the need is activated, so the activation already finds the asset
        // it has to follow.
        need.decay = new FloatReference(rate);
        t.Run(() => t.Host.assets.Activate(need));
        int changes = 0;
        need.OnChange += () => changes++;
        t.Run(() => rate.Value = 20);
        // No frame has been stepped here, so this single event comes from the rate and not from
        // the per-frame refresh.
        Assert.Equal(1, changes);
        t.AdvanceClock(TimeSpan.FromHours(1));
        Assert.Equal(80f, t.Run(() => need.Value), 3);
    }

    [Fact]
    public void The_saved_form_is_the_undecayed_value_times_1000_truncated_and_the_stamp()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 12.3456f, 10);
        var stamp = need.timestamp;
        t.AdvanceClock(TimeSpan.FromHours(1));
        var json = t.Run(() => JSONSerializer.ToCompactText(need.Serialize()));
        // 12.3456 times 1000 is 12345.6, cut to 12345. The hour that passed leaves no trace,
        // because the saved stamp lets a later reading work it out again.
        Assert.Equal($"{{\"value\":12345,\"timestamp\":{stamp}}}", json);

        t.Run(() => need.LoadFromJSON(json));
        Assert.Equal(12.345f, need.CurrentValue);
        Assert.Equal(stamp, need.timestamp);
    }

    [Fact]
    public void Load_then_save_gives_back_the_same_integer_for_every_need_value()
    {
        for (int n = -100_000; n <= 100_000; n++)
        {
            // The nearest float can lie just under the decimal: 33.3f is about 33.2999992, and
            // cutting its exact product would give 33299 instead of 33300. Repeated saves would
            // then wear the value down.
            var loaded = n / 1000f;
            Assert.Equal(n, DecayingVariable.ToThousandths(loaded));
        }
        // The fixed seed gives the same values on each run, so a failure can be repeated.
        var rng = new System.Random(7);
        for (int i = 0; i < 100_000; i++)
        {
            var value = (float)(rng.NextDouble() * 100);
            var saved = DecayingVariable.ToThousandths(value);
            // Truncation of the value as written: never a whole unit off the exact product.
            Assert.InRange(value * 1000.0 - saved, -0.01, 1.0);
            Assert.Equal(saved, DecayingVariable.ToThousandths(saved / 1000f));
        }
    }

    /// <summary>
    /// The negative row tells truncation from flooring, which would give -12346.
    /// </summary>
    [Theory]
    [InlineData(12.3456f, 12345)]
    [InlineData(-12.3456f, -12345)]
    [InlineData(16.666666f, 16666)]
    [InlineData(100f, 100000)]
    [InlineData(0.0009f, 0)]
    public void Truncates_toward_zero(float value, int saved) => Assert.Equal(saved, DecayingVariable.ToThousandths(value));

    [Fact]
    public void Loading_a_zero_stamp_starts_the_decay_at_the_load()
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 100, 10);
        t.AdvanceClock(TimeSpan.FromHours(5));
        // A zero stamp is replaced by the current time; used as it stands, it would mean decades
        // of decay and a reading of 0.
        t.Run(() => need.LoadFromJSON("{\"value\": 70000, \"timestamp\": 0}"));
        Assert.Equal(t.Clock.UtcMilliseconds, need.timestamp);
        Assert.Equal(70f, t.Run(() => need.Value));
    }

    [Theory]
    [InlineData("{\"value\": 70000}")]
    [InlineData("{\"value\": \"lots\", \"timestamp\": 5}")]
    [InlineData("[70000, 5]")]
    public void A_state_it_cannot_take_leaves_the_need_as_it_was(string json)
    {
        using var t = GameTestHost.Create();
        var need = Need(t, 40, 10);
        var stamp = need.timestamp;
        t.Run(() => Assert.ThrowsAny<Exception>(() => need.Deserialize(JsonNode.Parse(json))));
        // Value and stamp must both be unchanged, so a state has to be checked in full before
        // either is assigned.
        Assert.Equal((40f, stamp), (need.CurrentValue, need.timestamp));
    }
}
