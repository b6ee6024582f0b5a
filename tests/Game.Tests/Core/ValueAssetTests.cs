/*
 * Checks how the shared value assets convert, compare and announce what is written to them. A test
 * creates an asset-only host, fetches an asset by name, writes to it inside t.Run and then reads
 * the value or the recorded events. The expected numbers lean on the shipped defaults: coin starts
 * at 100, diamond at 5 and experience at 0, so changing those defaults breaks assertions here.
 * Increment tests go through IncrementVariable.Apply, the others through Set, Value or Activate
 * directly.
 */
using System.Globalization;
using Game.Core;

namespace Game.Tests.Core;

[Collection("Game")]
public class ValueAssetTests
{
    /// <summary>
    /// The two half values together pin the rounding mode: 2.5 gives 2, where rounding away from
    /// zero would give 3, and 3.5 gives 4, where truncation would give 3.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(2.4999, 2)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData("12", 12)]
    [InlineData(7L, 7)]
    public void Int_write_converts_with_ties_to_even(object written, int stored)
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        t.Run(() => coin.Set(written));
        Assert.Equal(stored, coin.Value);
    }

    [Fact]
    public void Other_kinds_convert_in_the_invariant_culture_whatever_the_players_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma and uses the dot for grouping, so a conversion that
        // followed the current culture would misread "1.5" and would turn 12.5 into "12,5".
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var t = GameTestHost.Create();
            var exp = t.Asset<FloatVariable>("experience");
            var name = t.Asset<StringVariable>("petName");
            var flag = t.Asset<BoolVariable>("isSleeping");
            t.Run(() =>
            {
                exp.Set("1.5");
                Assert.Equal(1.5f, exp.Value);
                name.Set(12.5f);
                Assert.Equal("12.5", name.Value);
                name.Set(true);
                Assert.Equal("True", name.Value);
                // Null is a valid write for a text and becomes the empty string, whereas an int
                // asset throws on it.
                name.Set(null);
                Assert.Equal("", name.Value);
                flag.Set(0.0);
                Assert.False(flag.Value);
                flag.Set(3);
                Assert.True(flag.Value);
                // A third is expected with seven significant digits, not the longer round-trip
                // form 0.33333334.
                exp.Value = 1f / 3f;
                Assert.Equal("0.3333333", exp.ToString());
            });
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("abc")]
    [InlineData(1e10)]
    [InlineData(null)]
    public void A_write_that_cannot_convert_stores_and_raises_nothing(object? written)
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        int changes = 0, sets = 0;
        coin.OnChange += () => changes++;
        coin.OnSet += () => sets++;
        // The throw is caught inside the action, so the counters and the default of 100 can be
        // checked afterwards: conversion has to fail before anything is stored or raised.
        t.Run(() => Assert.ThrowsAny<Exception>(() => coin.Set(written)));
        Assert.Equal(100, coin.Value);
        Assert.Equal((0, 0), (changes, sets));
    }

    [Fact]
    public void OnChange_only_on_a_real_change_OnSet_always_and_listeners_see_the_new_value()
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        var seen = new List<string>();
        coin.OnChange += () => seen.Add("change " + coin.Value);
        coin.OnSet += () => seen.Add("set " + coin.Value);
        t.Run(() =>
        {
            // Coin already holds 100, so this write raises OnSet alone. The move to 120 raises
            // OnChange and then OnSet, and the final 120.0 converts to an equal int, so again only
            // OnSet fires.
            coin.Value = 100;
            coin.Value = 120;
            coin.Set(120.0);
        });
        Assert.Equal(["set 100", "change 120", "set 120", "set 120"], seen);
    }

    [Fact]
    public void Unsubscribing_removes_the_most_recent_matching_subscription()
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        var order = new List<string>();
        Action a = () => order.Add("a");
        Action b = () => order.Add("b");
        coin.OnChange += a;
        coin.OnChange += b;
        coin.OnChange += a;
        // The list a, b, a loses its last a. Removing the first one instead would leave b, a,
        // which is why the order is asserted and not just the count.
        coin.OnChange -= a;
        t.Run(() => coin.Value = 1);
        Assert.Equal(["a", "b"], order);
    }

    [Fact]
    public void Activation_takes_the_default_unless_a_value_was_loaded()
    {
        using var t = GameTestHost.Create();
        var coin = t.Host.assets.Get<IntVariable>("coin");
        var diamond = t.Host.assets.Get<IntVariable>("diamond");
        t.Run(() =>
        {
            // Loading marks coin as having a value, so Activate leaves 42 alone. Diamond's 9 is a
            // plain assignment, which does not count as loading, so Activate puts back 5.
            coin.LoadFromJSON("42");
            coin.Activate();
            diamond.Value = 9;
            diamond.Activate();
        });
        Assert.Equal(42, coin.Value);
        Assert.Equal(5, diamond.Value);
    }

    /// <summary>
    /// For coin, -0.7 truncates to 0 and 2.9 to 2, giving 100 and 102; rounding would give 99 and
    /// 103. Experience starts at 0 and takes the fraction whole.
    /// </summary>
    [Theory]
    [InlineData("coin", -0.7, 100)]
    [InlineData("coin", 2.9, 102)]
    [InlineData("experience", -0.7, -0.7f)]
    public void Increment_truncates_for_integers_and_adds_for_floats(string asset, double increment, float expected)
    {
        using var t = GameTestHost.Create();
        var v = t.Asset<VariableBase>(asset);
        t.Run(() => new IncrementVariable { variable = v, increment = increment }.Apply());
        Assert.Equal(expected, Convert.ToSingle(v.Get(), CultureInfo.InvariantCulture), 5);
    }

    [Fact]
    public void Increment_wraps_an_integer_at_32_bits()
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        t.Run(() =>
        {
            coin.Value = int.MaxValue;
            // One past 2147483647 becomes -2147483648: the sum neither throws nor stops at the
            // maximum.
            new IncrementVariable { variable = coin, increment = 1 }.Apply();
        });
        Assert.Equal(int.MinValue, coin.Value);
    }
}
