/*
 * Drives the game through its visible buttons and checks what each press of the key closes or
 * leaves. The driver finds panels and buttons by name, and scene changes are waited for because
 * they take several frames. Each check also makes sure that one press does only one thing.
 */
using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>The back key (Escape) played from the hub: the topmost open panel closes first, then the screen is left.</summary>
[Collection("Game")]
public class BackKeyPlayTests
{
    /// <summary>
    /// The extra two frames let the press take effect before a test looks at the panels.
    /// </summary>
    private static void Back(GameDriver d)
    {
        d.T.PressKey(KeyCode.Escape);
        d.Step(2);
    }

    /// <summary>
    /// Quitting is offered only when no other panel is open, so each panel is followed by a check
    /// that the quit panel stayed closed. The last press withdraws the offer and stays in the hub.
    /// </summary>
    [Fact]
    public void In_the_hub_the_key_closes_the_open_panel_then_offers_to_quit_then_takes_the_offer_back()
    {
        using var d = GameDriver.AtHub();
        d.Press("Games Button");
        Assert.True(d.Shown("Games Panel"));
        Back(d);
        Assert.False(d.Shown("Games Panel"));
        Assert.False(d.Shown("Quit Panel"));

        d.Press("Diamonds Plus");
        Back(d);
        Assert.False(d.Shown("Get Diamonds Panel"));
        Assert.False(d.Shown("Quit Panel"));

        Back(d);
        Assert.True(d.Shown("Quit Panel"));
        Back(d);
        Assert.False(d.Shown("Quit Panel"));
        Assert.Equal(SceneNames.RoomGame, d.Scene);
    }

    [Fact]
    public void On_a_first_launch_the_key_closes_the_whats_new_notice_before_offering_to_quit()
    {
        using var d = GameDriver.FromSplash();
        d.Until(() => d.Shown("Update Info Panel"), "the what's-new notice");
        Back(d);
        Assert.False(d.Shown("Update Info Panel"));
        Assert.False(d.Shown("Quit Panel"));
        Back(d);
        Assert.True(d.Shown("Quit Panel"));
    }

    /// <summary>The buttons that lead from the hub to a screen, and where the key leads back from it.</summary>
    public static TheoryData<string[], string> Screens => new()
    {
        { ["Kitchen Button"], SceneNames.RoomGame },
        { ["Bath Button"], SceneNames.RoomGame },
        { ["Bedroom Button"], SceneNames.RoomGame },
        { ["Toilet Button"], SceneNames.RoomGame },
        { ["Pet Shop Button"], SceneNames.RoomGame },
        { ["Store Button"], SceneNames.RoomGame },
        { ["Decorate Button"], SceneNames.RoomGame },
        { ["Bath Button", "Decorate Button"], SceneNames.RoomBath },
        { ["Bedroom Button", "Decorate Button"], SceneNames.RoomBed },
        { ["Kitchen Button", "Treat Shop Button"], SceneNames.RoomKitchen },
    };

    /// <summary>
    /// The key leads back one screen, not straight to the hub: after Bath and Decorate it returns
    /// to RoomBath.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void In_rooms_shops_and_stores_the_key_closes_an_offer_first_and_then_goes_back(string[] path, string backTo)
    {
        using var d = GameDriver.AtHub();
        foreach (var button in path)
        {
            string from = d.Scene;
            d.Press(button);
            // Waits for any change of scene, since the path lists only buttons and not the scenes
            // they open. The further frames let the new screen settle before the next press.
            d.Until(() => d.Scene != from, "leaving " + from + " by " + button).Step(5);
        }
        string screen = d.Scene;
        // Not every screen has the diamonds button, so the offer is tested only where it shows.
        // The key must close it and leave the scene unchanged.
        if (d.Shown("Diamonds Plus"))
        {
            d.Press("Diamonds Plus");
            Back(d);
            Assert.Equal(screen, d.Scene);
            // The offer has a different name on some screens, so neither may be showing.
            Assert.False(d.Shown("Get Diamonds Panel") || d.Shown("Diamond PopUp"));
        }
        Back(d);
        d.UntilScene(backTo);
    }
}
