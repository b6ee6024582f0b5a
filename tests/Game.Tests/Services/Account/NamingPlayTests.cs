using Game.Content;
using Game.Shell;

namespace Game.Tests.Services.Account;

/// <summary>A first launch names the cat and picks its colour before the hub; a later launch goes straight to the hub.</summary>
[Collection("Game")]
public class NamingPlayTests
{
    [Fact]
    public void A_first_launch_names_the_cat_and_picks_its_colour_then_later_launches_open_the_hub()
    {
        using var d = GameDriver.FromSplash(untilHub: false);
        Assert.Equal("SelectCharacter", d.Scene);
        string white = d.Value(AssetKeys.CatColor);

        // A swipe across the cat puts the next colour on; the arrow brings the first one back and on again.
        d.Swipe(new Vector2(800f, 1300f), new Vector2(300f, 1300f));
        string swiped = d.Value(AssetKeys.CatColor);
        Assert.NotEqual(white, swiped);
        d.Press("Next Colour Button").Press("Previous Colour Button");
        Assert.Equal(swiped, d.Value(AssetKeys.CatColor));

        // An emptied field is refused; a typed name opens the hub and is saved.
        d.Press("Name Field");
        for (int i = 0; i < 8; i++) d.T.PressKey(KeyCode.Backspace);
        d.Press("Start Button");
        Assert.Equal("SelectCharacter", d.Scene);
        d.Press("Name Field");
        d.T.Type("Tofu");
        d.Press("Start Button").UntilScene(SceneNames.RoomGame).Step(3);
        Assert.Equal("Tofu", d.Value(AssetKeys.PetName));
        Assert.Equal("Tofu", d.SavedGame()["petName"]!.GetValue<string>());
        Assert.Equal(swiped, d.SavedGame()["catColor"]!.GetValue<string>());

        using var again = d.Restart("Splash");
        again.UntilScene(SceneNames.RoomGame, 400);
        Assert.Equal("Tofu", again.Value(AssetKeys.PetName));
    }
}
