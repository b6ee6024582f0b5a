using Game.Content;
using Game.Shell;

namespace Game.Tests.Pet.Design;

/// <summary>A piece bought and put in place in a room's store shows in that room, played from the hub.</summary>
[Collection("Game")]
public class RoomDressPlayTests
{
    private static string? SpriteOf(GameDriver d, string path) =>
        d.T.Run(() => GameObject.Find(path)?.GetComponent<SpriteRenderer>()?.sprite?.name);

    [Theory]
    [InlineData("Bedroom Button", SceneNames.RoomBed, "RoomBedCommode")]
    [InlineData("Toilet Button", SceneNames.RoomToilet, "RoomToiletBox")]
    [InlineData("Kitchen Button", SceneNames.RoomKitchen, "RoomKitchenFoodBowl")]
    public void A_piece_bought_in_the_store_shows_in_its_room(string roomButton, string room, string piece)
    {
        using var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Coin).Value = 100000;
            a.Get(AssetKeys.Diamond).Value = 1000;
        });
        d.Press(roomButton).UntilScene(room).Step(5);
        string? before = SpriteOf(d, "Room/" + piece);
        Assert.NotNull(before);

        d.Press("Decorate Button").Until(() => d.Scene != room, "the room's store").Step(5);
        // The store opens on the piece's kind: the next product, bought by whatever it costs and put in place.
        d.Press("Next Button");
        foreach (var buy in new[] { "Buy With Coin Button", "Buy With Diamond Button", "Select Button" })
            if (d.Shown(buy)) { d.Press(buy); break; }
        if (d.Shown("Select Button")) d.Press("Select Button");
        Assert.True(d.Shown("In Use Marker"), "the next product was not put in place");
        string? chosen = SpriteOf(d, "Preview/" + piece);

        d.Press("Back Button").UntilScene(room).Step(3);
        string? after = SpriteOf(d, "Room/" + piece);
        Assert.NotEqual(before, after);
        Assert.Equal(chosen, after);
        // The pictures that go with the piece follow it: the litter box's back, the bowl's front.
        foreach (var side in new[] { "RoomToiletBoxBack", "RoomKitchenFoodBowlFront" })
            if (piece == side.Replace("Back", "", StringComparison.Ordinal).Replace("Front", "", StringComparison.Ordinal))
                Assert.Equal(chosen!.Replace(piece, side, StringComparison.Ordinal), SpriteOf(d, "Room/" + side));
    }
}
