/*
 * Plays the kitchen room in a test host and checks feeding, refilling and treats through the bowl
 * count, the food value, the saved actions and what is visible. Kitchen seeds the bowl, the food
 * and, if asked, the refill stamp through the callback of CareRoomHost.Start, and the small
 * helpers read the running game. The bowl count is 4 for the closed box, then 3, 2 and 1 for the
 * portions left, and 0 for empty. Lifting a portion lowers the count at once, so the tests read it
 * both between Carry and Release and after Release.
 */
using Game.Content;
using Game.Content.Scenes;
using Game.Core;
using Game.Pet;
using Game.Services;

namespace Game.Tests.Pet;

[Collection("Game")]
public class KitchenTests
{
    /// <summary>
    /// The stamp offset is in milliseconds from now, so a negative value lies in the past; null
    /// leaves the stamp as the host set it up.
    /// </summary>
    private static TestHost Kitchen(int state, float food = 10f, double? refillStampFromNow = null) => CareRoomHost.Start("RoomKitchen", a =>
    {
        a.Get<IntVariable>(KitchenAssets.BowlState).Value = state;
        // Held still, so a sum of portions reads exactly while the test clock runs.
        a.Get<DecayingVariable>("foodStandard").decay = new FloatReference(0f);
        a.SetFloat("foodStandard", food);
        if (refillStampFromNow is { } ms) a.Get<DoubleVariable>(KitchenAssets.StandardFoodTimestamp).Value = Timestamp.Now + ms;
    });

    private static Vector3 Mouth(TestHost t) => t.Where("MouthArea");

    private static readonly Vector3 s_floor = new(-3.5f, -8.5f, 0f);

    private static int Bowl(TestHost t) => t.Int(KitchenAssets.BowlState);

    /// <summary>
    /// A name that finds nothing counts as hidden, so a False result does not tell an inactive
    /// object from an absent one.
    /// </summary>
    private static bool Shown(TestHost t, string name) => t.Run(() => GameObject.Find(name)?.activeInHierarchy ?? false);

    [Fact]
    public void A_tap_on_the_food_box_opens_it_into_three_portions_and_saves()
    {
        using var t = Kitchen(4);
        Assert.True(Shown(t, "KitchenFoodBox"));
        // The tap aims at the centre of the collider's bounds, turned from world into screen
        // coordinates.
        t.Tap(CareRoomHost.Screen(t.Run(() => GameObject.Find("KitchenFoodBox")!.GetComponent<Collider2D>()!.bounds.center)));
        t.Step(2);
        Assert.Equal(3, Bowl(t));
        Assert.Contains(SaveActions.PutInStandardFood, t.Saves());
        Assert.False(Shown(t, "KitchenFoodBox"));
        Assert.True(t.Component<SpriteRenderer>("KitchenPortionTop").enabled);
    }

    [Fact]
    public void A_portion_dropped_in_the_mouth_adds_a_sixth_of_a_hundred_and_saves()
    {
        using var t = Kitchen(3, food: 10f);
        t.Carry("Food Portion", Mouth(t), 0.3f);
        // The count falls on pick-up: 3 is already 2 while the portion is held over the mouth, and
        // the release below leaves it at 2.
        Assert.Equal(2, Bowl(t));
        Assert.True(t.Component<FeedStandardFood>("Food Portion").inMouth);
        t.Release(Mouth(t));
        // One portion is 100 / 6. The comparison has no tolerance, which works because Kitchen
        // sets the decay to 0.
        Assert.Equal(10f + 16.666666f, t.Float("foodStandard"));
        Assert.Equal(2, Bowl(t));
        Assert.Contains(SaveActions.FeedStandardFood, t.Saves());
        Assert.True(t.Component<SpriteRenderer>("KitchenPortionMiddle").enabled);
        Assert.False(t.Component<SpriteRenderer>("KitchenPortionTop").enabled);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_portion_dropped_elsewhere_goes_back_unsaved(int state)
    {
        using var t = Kitchen(state, food: 10f);
        // Counted before the carry, so saves made while the room started do not matter and only
        // one made by the carry or the drop breaks the equality.
        int saves = t.Saves().Count;
        t.Carry("Food Portion", s_floor, 0.3f);
        Assert.Equal(state - 1, Bowl(t));
        t.Release(s_floor);
        // From 4 the carry gives 3 and the drop gives 4 again, so the opened box returns to its
        // closed state and does not stay at three portions.
        Assert.Equal(state, Bowl(t));
        Assert.Equal(10f, t.Float("foodStandard"), 3);
        Assert.Equal(saves, t.Saves().Count);
    }

    [Fact]
    public void Three_portions_from_nothing_make_exactly_50()
    {
        using var t = Kitchen(3, food: 0f);
        for (int i = 0; i < 3; i++)
        {
            t.Carry("Food Portion", Mouth(t), 0.3f);
            t.Release(Mouth(t));
        }
        Assert.Equal(0, Bowl(t));
        // Exact in float arithmetic: three additions of 16.666666 from 0 end halfway between two
        // floats, and the tie rounds to 50.
        Assert.Equal(50f, t.Float("foodStandard"));
        // An empty bowl gives nothing to pick up.
        Assert.False(t.Component<Drag>("Food Portion").enabled);
    }

    [Theory]
    [InlineData(0, 1d, false, true)]   // a millisecond past the interval
    [InlineData(0, 0d, false, false)]  // exactly the interval: the comparison is strict
    [InlineData(0, 0d, true, false)]   // stamped in the future
    [InlineData(1, 1d, false, false)]  // portions left
    public void The_refill_button_needs_an_empty_bowl_and_strictly_more_than_its_interval(int state, double beyondMs, bool future, bool shown)
    {
        using var t = Kitchen(state);
        var feed = t.Component<FeedStandardFood>("Food Portion");
        var stamp = t.Host.assets.Get<DoubleVariable>(KitchenAssets.StandardFoodTimestamp);
        // Stamped and tested in one moment, so the boundary holds to the millisecond.
        bool due = t.Run(() =>
        {
            // The interval is in seconds and the stamp in milliseconds, hence the factor of 1000.
            // Refresh must follow the new stamp so that the button reflects it without a frame
            // passing.
            stamp.Value = future ? Timestamp.Now + 5000d : Timestamp.Now - feed.interval * 1000d - beyondMs;
            feed.Refresh();
            return feed.RefillDue();
        });
        // RefillDue judges the time alone. In the last row it is true, 1 ms past the interval,
        // while the button stays hidden because one portion is left.
        Assert.Equal(!future && beyondMs > 0, due);
        Assert.Equal(shown, Shown(t, "Refill Button"));
    }

    [Fact]
    public void The_refill_button_hides_while_the_last_portion_is_carried()
    {
        // The stamp is a minute past due from the start, so only the portion can keep the button
        // hidden.
        using var t = Kitchen(1, refillStampFromNow: -RoomKitchenScene.RefillInterval * 1000d - 60_000d);
        Assert.False(Shown(t, "Refill Button"));
        t.Carry("Food Portion", s_floor, 0.3f);
        Assert.Equal(0, Bowl(t));
        // The count is 0 and the time is up, yet the carried portion may still go back to the
        // bowl, as the next drop shows; only eating it brings the button out.
        Assert.False(Shown(t, "Refill Button"));
        t.Release(s_floor);
        Assert.Equal(1, Bowl(t));
        t.Carry("Food Portion", Mouth(t), 0.3f);
        t.Release(Mouth(t));
        Assert.True(Shown(t, "Refill Button"));
    }

    [Fact]
    public void An_earned_refill_video_closes_the_box_again_and_stamps_the_refill()
    {
        using var t = Kitchen(0, refillStampFromNow: -RoomKitchenScene.RefillInterval * 1000d - 60_000d);
        var offer = t.Component<VeterinerFood>("Refill Button");
        t.Tap(CareRoomHost.Screen(t.Where("Refill Button")));
        t.Step(2);
        Assert.True(offer.earnStandartFoodPanel!.activeSelf);
        var video = t.Run(() => offer.earnStandartFoodPanel.GetComponent<RewardedAdController>()!);
        Assert.Same(offer.noAdsAvailableText, video.noAdsMessage);
        // Without a loaded video the panel shows the notice instead of the watch button.
        if (!video.adReady) Assert.True(offer.noAdsAvailableText!.activeSelf);

        double before = t.Run(() => Timestamp.Now);
        // The reward is handed straight to the controller, so the rest of the test runs whether or
        // not a video was loaded.
        t.Run(() => video.OnAdReward(new AdReward("food", 1)));
        t.Step();
        Assert.Equal(4, Bowl(t));
        Assert.False(offer.earnStandartFoodPanel.activeSelf);
        Assert.True(t.Run(() => t.Host.assets.Get<DoubleVariable>(KitchenAssets.StandardFoodTimestamp).Value) >= before);
        var saves = t.Saves();
        // Order matters here: the video's own save comes first, then the one for the refill.
        Assert.Equal([SaveActions.RewardedAd, SaveActions.VetStandardFood], saves.TakeLast(2));
        Assert.False(Shown(t, "Refill Button"));
    }

    [Fact]
    public void A_treat_in_the_mouth_uses_one_applies_its_effects_and_the_selector_moves_on()
    {
        using var t = Kitchen(3);
        var select = t.Component<SelectTreat>("Treat Selector");
        var owned = t.Run(() => select.itemManager!.OwnedFoods.ToList());
        Assert.NotEmpty(owned);
        // The treat holds this same object, as the Same check below proves, so its count can be
        // read again after feeding without a new lookup.
        var first = owned[0];
        int count = first.count;
        Assert.Same(first, t.Component<FeedPrizeFood>("Treat").food);

        t.Carry("Treat", Mouth(t), 0.3f);
        t.Release(Mouth(t));
        Assert.Equal(count - 1, first.count);
        Assert.Contains(SaveActions.FeedTreat, t.Saves());

        t.Tap(CareRoomHost.Screen(t.Where("Treat Selector")));
        t.Step(2);
        Assert.Equal(1, select.index);
    }

    [Fact]
    public void With_no_treat_owned_only_the_buy_button_shows_and_it_opens_the_kitchen_shop()
    {
        using var t = CareRoomHost.Start("RoomKitchen", a =>
        {
            // Zeroing the counts in the catalogue itself leaves the room with no owned treat to
            // offer.
            foreach (var food in a.Get<ItemManager>(ItemAssets.Catalogue).Foods) food.count = 0;
        });
        Assert.False(Shown(t, "Treat"));
        Assert.False(t.Component<SpriteRenderer>("Next").enabled);
        Assert.True(Shown(t, "Buy Treats"));
        t.Tap(CareRoomHost.Screen(t.Where("Buy Treats")));
        t.Step(3);
        Assert.Equal("PetShop-Kitchen", t.ActiveScene);
    }
}
