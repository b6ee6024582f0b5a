/*
 * Checks how the bath's soap, shower, towel and comb raise the four parts of cleanliness and when
 * using them pays. Each test starts the RoomBath scene with chosen values, drags a tool with
 * Carry, drops it with Release, then reads the floats, the coins and the list of saves. The values
 * on arrival matter as much as the drag, because a tool pays only if its part was low when the
 * scene opened, so they have to be set before the start.
 */
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet;

/// <summary>
/// xUnit runs the test classes of one collection one after another, so these tests don't overlap
/// with other classes marked "Game".
/// </summary>
[Collection("Game")]
public class BathCareTests
{
    /// <summary>
    /// The saved keys of the four parts, in the order soap, shower, towel, comb.
    /// </summary>
    private static readonly string[] s_parts = ["cleanBubble", "cleanWash", "cleanDry", "cleanComb"];

    /// <summary>The bath with every part of cleanliness at <paramref name="part"/> on arrival.</summary>
    private static TestHost Bath(float part) => CareRoomHost.Start("RoomBath", a =>
    {
        foreach (var p in s_parts) a.SetFloat(p, part);
    });

    /// <summary>Beside the cat on the floor, clear of its body, head and mouth.</summary>
    private static readonly Vector3 s_beside = new(3.6f, -8.4f, 0f);

    /// <summary>
    /// Looks the position up on each call, so a drag aims at where the body area is at that moment.
    /// </summary>
    private static Vector3 Body(TestHost t) => t.Where("BodyArea");

    /// <summary>
    /// The soap fills from arrival, before anything is dragged. With a fill time of 10, two seconds
    /// add 2 * 25 / 10 = 5, give or take 0.1; after the drop the value must stay the same for a
    /// full second.
    /// </summary>
    [Fact]
    public void Soap_fills_its_part_at_25_per_fill_time_while_started_and_stops_at_its_drop()
    {
        using var t = Bath(0f);
        float start = t.Float("cleanBubble");
        t.StepSeconds(2f);
        float fillTime = t.Component<Sabunla>("Sabun").fillTime;
        Assert.Equal(10f, fillTime);
        Assert.InRange(t.Float("cleanBubble") - start, 2f * 25f / fillTime - 0.1f, 2f * 25f / fillTime + 0.1f);

        t.Carry("Sabun", s_beside, 0.2f);
        t.Release(s_beside);
        Assert.Contains(SaveActions.CleanBubble, t.Saves());
        float afterDrop = t.Float("cleanBubble");
        t.StepSeconds(1f);
        Assert.Equal(afterDrop, t.Float("cleanBubble"), 2);
    }

    /// <summary>
    /// The rows fix the limit for pay: arriving at 5 or at exactly 10 pays, arriving at 11 doesn't.
    /// Four seconds beside the cat pay nothing, however low the arrival.
    /// </summary>
    [Theory]
    [InlineData("Sabun", true, 5f, true)]
    [InlineData("Sabun", true, 10f, true)]
    [InlineData("Sabun", false, 5f, false)]
    [InlineData("Sabun", true, 11f, false)]
    [InlineData("Havlu", true, 5f, true)]
    [InlineData("Havlu", false, 5f, false)]
    [InlineData("Havlu", true, 11f, false)]
    [InlineData("Tarak", true, 5f, true)]
    [InlineData("Tarak", false, 5f, false)]
    [InlineData("Tarak", true, 11f, false)]
    [InlineData("DusBasligi", true, 5f, true)]
    [InlineData("DusBasligi", true, 11f, false)]
    public void A_four_second_use_pays_10_coins_and_10_experience_once_only_over_the_cat_after_a_low_arrival(
        string tool, bool overCat, float arrival, bool pays)
    {
        using var t = Bath(arrival);
        // Read after the scene has started, so the comparison covers only what the drags earn.
        int coins = t.Int("coin");
        float experience = t.Float("experience");
        var at = overCat ? Body(t) : s_beside;

        t.Carry(tool, at, 4f);
        t.StepSeconds(4f); // still held: a tool pays at most once per arrival
        t.Release(at);
        t.Carry(tool, at, 4f); // a second drag in the same visit pays nothing more
        t.Release(at);

        Assert.Equal(pays ? coins + 10 : coins, t.Int("coin"));
        Assert.Equal(pays ? experience + 10f : experience, t.Float("experience"), 3);
        // The coin save is counted as well, so a second payment would show here and not only in
        // the totals.
        Assert.Equal(pays ? 1 : 0, t.Saves().Count(s => s == SaveActions.CleanCoin));
    }

    /// <summary>
    /// The two drags add up to four seconds, enough for pay in a single use, so the time must not
    /// carry over from one drag to the next.
    /// </summary>
    [Fact]
    public void Two_drags_of_two_seconds_do_not_pay()
    {
        using var t = Bath(0f);
        int coins = t.Int("coin");
        for (int i = 0; i < 2; i++)
        {
            t.Carry("Havlu", Body(t), 2f);
            t.Release(Body(t));
        }
        Assert.Equal(coins, t.Int("coin"));
        // Shows that the towel did reach the cat; otherwise the unpaid coins could simply mean
        // that it missed.
        Assert.True(t.Float("cleanDry") > 0.5f, "the towel dried while it touched the cat");
    }

    [Fact]
    public void The_towel_and_comb_fill_nothing_beside_the_cat()
    {
        using var t = Bath(5f);
        t.Carry("Havlu", s_beside, 2f);
        t.Release(s_beside);
        t.Carry("Tarak", s_beside, 2f);
        t.Release(s_beside);
        Assert.InRange(t.Float("cleanDry"), 4.99f, 5.01f);
        Assert.InRange(t.Float("cleanComb"), 4.99f, 5.01f);
    }

    /// <summary>
    /// Lays foam first, then shows that rinsing time alone doesn't pay while foam is left, and that
    /// the pay comes once the last blob is gone.
    /// </summary>
    [Fact]
    public void The_shower_pays_only_once_its_spray_has_washed_off_every_foam_blob()
    {
        using var t = Bath(5f);
        t.Carry("Sabun", Body(t), 1f);
        t.Release(Body(t));
        int blobs = t.Run(() => EngineObject.FindObjectsOfType<RelativeKopuk>().Length);
        Assert.True(blobs > 10, $"the soap laid foam ({blobs} blobs)");
        int coins = t.Int("coin");

        // Rinsing the floor beside the cat: the time passes 3 s but foam is left.
        var far = new Vector3(3.8f, 0f, 0f);
        t.Carry("DusBasligi", far, 5f);
        Assert.Equal(coins, t.Int("coin"));
        // With the rinsing time already above 3, the foam still on the cat is what holds the
        // payment back.
        Assert.True(t.Component<DusBasligiDrag>("DusBasligi").durulamaSuresi > 3f);

        // Over the cat, sweeping side to side until the spray has burst every blob.
        var body = Body(t);
        // The shower is still held from the Carry above, so moving the pointer drags it on. Its
        // offset runs -1.3, -0.65, 0, 0.65, 1.3 and starts again; 40 turns of half a second limit
        // the sweep to 20 seconds.
        for (int i = 0; i < 40 && t.Run(() => EngineObject.FindObjectsOfType<RelativeKopuk>().Length) > 0; i++)
        {
            t.PointerMove(CareRoomHost.Screen(body + new Vector3(-1.3f + (i % 5) * 0.65f, 5f, 0f)));
            t.StepSeconds(0.5f);
        }
        t.Step(2);
        Assert.Empty(t.Run(() => EngineObject.FindObjectsOfType<RelativeKopuk>()));
        Assert.Equal(coins + 10, t.Int("coin"));
        t.Release(body);
        Assert.Contains(SaveActions.CleanWash, t.Saves());
    }

    /// <summary>
    /// Gives the shower and the towel different arrivals, 20 and 5, to show that each keeps its own
    /// value in its component although only one stored key is in use.
    /// </summary>
    [Fact]
    public void The_towel_writes_and_reads_back_the_showers_arrival_key()
    {
        using var t = CareRoomHost.Start("RoomBath", a =>
        {
            a.SetFloat("cleanWash", 20f);
            a.SetFloat("cleanDry", 5f);
        });
        Assert.Equal(20f, t.Component<DusBasligiDrag>("DusBasligi").sceneEnableWash, 2);
        Assert.Equal(5f, t.Component<HavluDrag>("Havlu").sceneEnableDry, 2);
        Assert.False(t.Run(() => PlayerPrefs.HasKey("SceneEnableDry")));
        float stored = t.Run(() => PlayerPrefs.GetFloat(HavluDrag.ArrivalKey));
        // Either value is accepted, so the test doesn't depend on which of the two tools wrote the
        // key last.
        Assert.True(MathF.Abs(stored - 20f) < 0.01f || MathF.Abs(stored - 5f) < 0.01f, $"stored {stored}");

        // The towel pays on its own low arrival; the shower's high one does not.
        int coins = t.Int("coin");
        t.Carry("DusBasligi", Body(t), 4f);
        t.Release(Body(t));
        Assert.Equal(coins, t.Int("coin"));
        t.Carry("Havlu", Body(t), 4f);
        t.Release(Body(t));
        Assert.Equal(coins + 10, t.Int("coin"));
    }

    /// <summary>
    /// The sprite is compared by reference with the loaded one, once in mid-drag and once after the
    /// drop.
    /// </summary>
    [Fact]
    public void The_comb_turns_over_while_dragged_and_back_when_dropped()
    {
        using var t = Bath(30f);
        var comb = t.Component<SpriteRenderer>("Tarak");
        t.Carry("Tarak", Body(t), 0.5f);
        Assert.Same(t.Run(() => Resources.Load<Sprite>("Objects/BanyoFircaTers")), comb.sprite);
        t.Release(Body(t));
        Assert.Same(t.Run(() => Resources.Load<Sprite>("Objects/BanyoFircaDuz")), comb.sprite);
        Assert.Contains(SaveActions.CleanCombStart, t.Saves());
        Assert.Contains(SaveActions.CleanComb, t.Saves());
    }

    /// <summary>
    /// Sleep blocks the start of towel and shower, yet dropping the shower or the soap still writes
    /// its closing save, while the towel writes none.
    /// </summary>
    [Fact]
    public void While_the_cat_sleeps_the_towel_and_shower_do_not_start_but_the_soap_still_lays_foam()
    {
        using var t = CareRoomHost.Start("RoomBath", a =>
        {
            foreach (var p in s_parts) a.SetFloat(p, 5f);
            a.Get<BoolVariable>("isSleeping").Value = true;
        });
        int coins = t.Int("coin");
        t.Carry("Havlu", Body(t), 4f);
        t.Release(Body(t));
        t.Carry("DusBasligi", Body(t), 4f);
        // Checked before the release, because a drop could also end the use and hide a wrong
        // start.
        Assert.False(t.Component<DusBasligiDrag>("DusBasligi").started);
        t.Release(Body(t));
        t.Carry("Sabun", Body(t), 0.5f);
        Assert.NotEmpty(t.Run(() => EngineObject.FindObjectsOfType<RelativeKopuk>()));
        t.Release(Body(t));

        var saves = t.Saves();
        Assert.DoesNotContain(SaveActions.CleanDryStart, saves);
        Assert.DoesNotContain(SaveActions.CleanDry, saves);
        Assert.DoesNotContain(SaveActions.CleanWashStart, saves);
        Assert.DoesNotContain(SaveActions.CleanBubbleStart, saves);
        Assert.Contains(SaveActions.CleanWash, saves);
        Assert.Contains(SaveActions.CleanBubble, saves);
        Assert.InRange(t.Float("cleanDry"), 4.99f, 5.01f);
        Assert.Equal(coins, t.Int("coin"));
    }

    /// <summary>
    /// The pop rests at scale 0, grows when the coins change and is back at 0 within about 2.4
    /// seconds.
    /// </summary>
    [Fact]
    public void The_coin_pops_over_the_cat_when_care_pays()
    {
        using var t = Bath(0f);
        int coins = t.Int("coin");
        var pop = t.Run(() => GameObject.Find("Coin Pop")!.transform);
        Assert.Equal(0f, pop.localScale.X);
        t.Carry("Sabun", Body(t), 0.1f);
        // Waits for the payment itself with the soap still held, so the 0.4 seconds that follow
        // are measured from the moment the coins change.
        Assert.True(t.RunUntil(() => t.Int("coin") != coins, maxFrames: 600));
        t.StepSeconds(0.4f);
        Assert.True(pop.localScale.X > 0.5f, $"scale {pop.localScale.X}");
        t.StepSeconds(2f);
        Assert.Equal(0f, pop.localScale.X, 3);
    }
}
