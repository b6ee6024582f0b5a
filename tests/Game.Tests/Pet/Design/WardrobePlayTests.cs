using Game.Content;
using Game.Shell;

namespace Game.Tests.Pet.Design;

/// <summary>The wardrobe played from the hub: the accessories it shows are the ones the cat wears in its rooms.</summary>
[Collection("Game")]
public class WardrobePlayTests
{
    private static string? SpriteOf(GameDriver d, string path) =>
        d.T.Run(() => GameObject.Find(path)?.GetComponent<SpriteRenderer>()?.sprite?.name);

    /// <summary>On a tab, the next accessory bought by whatever it costs and worn.</summary>
    private static void WearNext(GameDriver d, string tab)
    {
        d.Press(tab).Step(2).Press("Next Button");
        foreach (var buy in new[] { "Buy With Coin Button", "Buy With Diamond Button" })
            if (d.Shown(buy)) { d.Press(buy); break; }
        d.Press("Select Button");
        Assert.True(d.Shown("In Use Marker"), "the accessory of " + tab + " is not worn");
    }

    [Fact]
    public void A_hat_glasses_and_collar_bought_and_worn_look_the_same_on_the_preview_and_on_the_cat_in_the_hub()
    {
        using var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Coin).Value = 100000;
            a.Get(AssetKeys.Diamond).Value = 1000;
        });
        d.Press("Store Button").UntilScene(SceneNames.RoomStore).Step(3);
        WearNext(d, "Tab sapka");
        WearNext(d, "Tab gozluk");
        WearNext(d, "Tab tasma");
        var worn = new Dictionary<string, string?>();
        foreach (var part in new[] { "Hat", "Glasses", "Collar" })
        {
            worn[part] = SpriteOf(d, part);
            Assert.NotNull(worn[part]);
            Assert.NotEqual(FoodArt.PieceStandIn, worn[part]);
            Assert.NotEqual(FoodArt.CollarStandIn, worn[part]);
        }

        d.Press("Back Button").UntilScene(SceneNames.RoomGame).Step(3);
        foreach (var (part, sprite) in worn) Assert.Equal(sprite, SpriteOf(d, part));

        // Back in the wardrobe, it opens on the collar the cat wears, shown as in use.
        d.Press("Store Button").UntilScene(SceneNames.RoomStore).Step(3);
        foreach (var (part, sprite) in worn) Assert.Equal(sprite, SpriteOf(d, part));
        Assert.True(d.Shown("In Use Marker"));
        Assert.Empty(d.Errors);
    }
}
