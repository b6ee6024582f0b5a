/*
 * Covers how needs, dirt, wetness and the hat index show on the cat, and that the accessory
 * indexes reach the save. CatMoodTests writes values through CatFixture, whose needs do not decay,
 * steps frames and then reads the animator, the overlays or the renderers. CatSaveTests needs no
 * cat: it defines the assets alone, records a save action and reads the stored JSON.
 */
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet;

[Collection("Game")]
public class CatMoodTests
{
    [Theory]
    [InlineData("sleep", 10f, true)]
    [InlineData("happy", 10f, true)]
    [InlineData("toilet", 10f, true)]
    [InlineData("foodStandard", 10f, true)] // hunger with no treats left is the meal alone
    [InlineData("sleep", 10.5f, false)]
    [InlineData("toilet", 11f, false)]
    public void Any_need_at_ten_or_less_makes_the_cat_unhappy(string need, float value, bool unhappy)
    {
        using var f = new CatFixture();
        // The other food values come first and the row's need last, because the foodStandard row
        // must overwrite the 60. In the other rows, the 60 keeps hunger from being the cause of
        // the mood.
        f.Set("foodTreat", 0);
        f.Set("foodStandard", 60);
        f.Set(need, value);
        f.T.Step(2);
        Assert.Equal(unhappy, f.T.Run(() => f.Animator.GetBool("IsCatUnhappy")));
        Assert.Equal(unhappy ? "Unhappy" : "Idle", f.T.Run(() => f.Animator.GetCurrentAnimatorStateInfo(0).name));
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(10f, true)]
    [InlineData(40.4f, false)]
    public void Total_cleanliness_of_forty_or_less_shows_the_dirt(float clean, bool dirty)
    {
        using var f = new CatFixture();
        // The limit is on the sum, not on a part: 40 is set as four parts of 10 and counts as
        // dirty, while 40.4 is four parts of 10.1 and does not.
        f.SetClean(clean);
        f.T.Step(2); // decided in one frame, shown the next
        Assert.Equal(dirty, f.Cat.isCatDirty);
        Assert.Equal(dirty, f.Cat.transform.Find("Rig/Body/BodyDirt")!.gameObject.activeSelf);
        Assert.Equal(dirty, f.Cat.transform.Find("Rig/Head/HeadDirt")!.gameObject.activeSelf);
        // Ten is also unhappy; forty alone is only dirty.
        Assert.Equal(clean <= 10f, f.T.Run(() => f.Animator.GetBool("IsCatUnhappy")));
    }

    [Fact]
    public void Wet_hides_the_whiskers_and_fades_its_overlays_in_from_when_the_cat_came_alive()
    {
        using var f = new CatFixture();
        var wet = f.Cat.transform.Find("Rig/Head/HeadWet")!.gameObject;
        var whisker = f.Cat.transform.Find("Rig/Head/WhiskerL")!.gameObject;
        f.Cat.GetWet();
        f.T.StepSeconds(3f);
        Assert.True(wet.activeSelf);
        Assert.False(whisker.activeSelf);
        // The fade has already run for the fixture's first frame, so the alpha is only near 3 / 6
        // = 0.5; comparing to one decimal absorbs that.
        Assert.Equal(0.5f, wet.GetComponent<SpriteRenderer>()!.color.a, 1); // halfway through the 6 s fade
        f.Cat.GetDry();
        f.T.Step();
        Assert.False(wet.activeSelf);
        Assert.True(whisker.activeSelf);
    }

    /// <summary>
    /// The index counts hats from 1 and keeps 0 for none, so 2 is the second hat.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(2, "HatCrown")]
    [InlineData(99, null)] // a damaged save wears nothing rather than failing
    public void The_hat_index_picks_the_nth_hat_when_the_cat_comes_alive(int index, string? sprite)
    {
        using var f = new CatFixture();
        f.T.Run(() => f.T.Host.assets.Get<IntVariable>(CatAssets.HatIndex).Value = index);
        // The cat was already alive when the index changed, so switching it off and on makes it
        // come alive again and read the new value.
        f.T.Run(() =>
        {
            f.Cat.gameObject.SetActive(false);
            f.Cat.gameObject.SetActive(true);
        });
        Assert.Equal(sprite, f.Renderer("Rig/Head/Hat").sprite?.name);
    }
}

[Collection("Game")]
public class CatSaveTests
{
    [Fact]
    public void The_worn_accessories_are_part_of_the_saved_game()
    {
        using var t = GameTestHost.Create(h => CatAssets.Define(h.assets));
        var manager = t.Asset<ActionManager>("ActionManager");
        t.Run(() =>
        {
            t.Host.assets.Get<IntVariable>(CatAssets.HatIndex).Value = 3;
            t.Host.assets.Get<IntVariable>(CatAssets.CollarIndex).Value = 2;
            // Recording an action is what writes the game to PlayerPrefs, so the indexes must be
            // set before it.
            manager.SaveAction("SelectItem");
        });
        var saved = System.Text.Json.Nodes.JsonNode.Parse(t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey)))!;
        Assert.Equal(3, (int)saved["hatIndex"]!);
        Assert.Equal(2, (int)saved["collarIndex"]!);
        // An index that the test did not touch is written too, as 0.
        Assert.Equal(0, (int)saved["glassesIndex"]!);
    }
}
