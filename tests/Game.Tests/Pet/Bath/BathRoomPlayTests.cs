using Game.Content;
using Game.Pet.Bath.Content;
using Game.Shell;

namespace Game.Tests.Pet;

/// <summary>The bath played from the hub: its design, its hint bubble and its shower, as a player meets them.</summary>
[Collection("Game")]
public class BathRoomPlayTests
{
    private static string? SpriteOf(GameDriver d, string path) =>
        d.T.Run(() => GameObject.Find(path)?.GetComponent<SpriteRenderer>()?.sprite?.name);

    private static GameDriver Rich(Action<AssetRegistry>? also = null) => GameDriver.AtHub(a =>
    {
        a.Get(AssetKeys.Coin).Value = 100000;
        a.Get(AssetKeys.Diamond).Value = 1000;
        also?.Invoke(a);
    });

    /// <summary>In the bath's store: the next product of a tab, bought by whatever it costs and put in place.</summary>
    private static string PlaceNext(GameDriver d, string tab, string piece)
    {
        d.Press(tab).Step(2).Press("Next Button");
        foreach (var buy in new[] { "Buy With Coin Button", "Buy With Diamond Button", "Select Button" })
            if (d.Shown(buy)) { d.Press(buy); break; }
        if (d.Shown("Select Button")) d.Press("Select Button");
        Assert.True(d.Shown("In Use Marker"), "the next " + piece + " was not put in place");
        return SpriteOf(d, "Preview/" + piece)!;
    }

    [Fact]
    public void A_towel_rack_and_a_shampoo_placed_in_the_store_dress_the_bath_with_their_towel_and_foam()
    {
        using var d = Rich(a => a.Get(AssetKeys.CleanBubble).Value = 0f);
        d.Press("Bath Button").UntilScene(SceneNames.RoomBath).Step(5);
        string rackBefore = SpriteOf(d, "Room/RoomBathTowelRack")!;
        string towelBefore = SpriteOf(d, "Room/RoomBathTowel")!;

        d.Press("Decorate Button").UntilScene(SceneNames.RoomBathDesignStore).Step(5);
        string rack = PlaceNext(d, "Tab roomBathTowelRack", "RoomBathTowelRack");
        string shampoo = PlaceNext(d, "Tab roomBathShampoo", "RoomBathShampoo");
        d.Press("Back Button").UntilScene(SceneNames.RoomBath).Step(3);

        Assert.NotEqual(rackBefore, rack);
        Assert.Equal(rack, SpriteOf(d, "Room/RoomBathTowelRack"));
        Assert.Equal(shampoo, SpriteOf(d, "Room/RoomBathShampoo"));
        // The towel on the rack is the rack's own towel (a bone-bent picture whose sprite is swapped).
        string towel = SpriteOf(d, "Room/RoomBathTowel")!;
        Assert.NotEqual(towelBefore, towel);
        Assert.Equal(rack.Replace("RoomBathTowelRack", "RoomBathTowel", StringComparison.Ordinal), towel);
        Assert.IsType<SkinnedSprite>(d.T.Run(() => GameObject.Find("Room/RoomBathTowel")!.GetComponent<SpriteRenderer>()));

        // The soap's foam on the cat is the foam of the shampoo in place.
        d.Hold("Sabun", "BodyArea", 1f).Release("BodyArea");
        Assert.Equal(shampoo.Replace("RoomBathShampoo", "RoomBathFoam", StringComparison.Ordinal), SpriteOf(d, "BathKopuk(Clone)"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void The_hint_bubble_asks_for_the_first_step_still_needed_and_hides_while_a_tool_is_used()
    {
        using var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.CleanBubble).Value = 20f;
            a.Get(AssetKeys.CleanWash).Value = 5f;
            a.Get(AssetKeys.CleanDry).Value = 0f;
            a.Get(AssetKeys.CleanComb).Value = 25f;
        });
        d.Press("Bath Button").UntilScene(SceneNames.RoomBath).Step(3);
        Assert.True(d.Shown("Dialogue Bubble"));
        // Soap is not needed (20 is above 10); rinsing is the first step left.
        Assert.Equal(BathArt.ShowerHead, SpriteOf(d, "Dialogue Bubble/Hint Icon"));

        d.Hold("DusBasligi", "HeadArea", 0.5f);
        Assert.False(d.Shown("Dialogue Bubble"));
        d.Release("HeadArea").Step(2);
        Assert.True(d.Shown("Dialogue Bubble"));
    }

    [Fact]
    public void A_clean_cat_shows_no_hint_bubble()
    {
        using var d = GameDriver.AtHub(a =>
        {
            foreach (var k in new[] { AssetKeys.CleanBubble, AssetKeys.CleanWash, AssetKeys.CleanDry, AssetKeys.CleanComb })
                a.Get(k).Value = 25f;
        });
        d.Press("Bath Button").UntilScene(SceneNames.RoomBath).Step(3);
        Assert.False(d.Shown("Dialogue Bubble"));
    }

    [Fact]
    public void The_showers_drops_end_in_the_tub_and_never_fall_below_it()
    {
        using var d = GameDriver.AtHub();
        d.Press("Bath Button").UntilScene(SceneNames.RoomBath).Step(3);
        float tubBottom = RoomArt.Room("Bath").Find(BathArt.TubFront)!.Position.Y;

        // Held over the head, and then off to the side over the floor.
        d.Hold("DusBasligi", "HeadArea", 1.5f);
        var spray = d.Component<ParticleSystem>("Spray");
        Assert.True(d.T.Run(() => spray.particleCount) > 20, "the shower does not spray");
        Assert.True(d.T.Run(() => spray.bounds.min.Y) > tubBottom, "drops fall below the tub");
        d.T.PointerMove(d.ScreenPoint(new Vector3(4.5f, 0f, 0f)));
        d.StepSeconds(1.5f);
        Assert.True(d.T.Run(() => spray.bounds.min.Y) > tubBottom, "drops fall below the floor beside the tub");
        d.Release("HeadArea");
    }
}
