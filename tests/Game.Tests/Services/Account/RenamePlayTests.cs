/*
 * Plays the rename through real presses and typing, starting at the hub. ToRenamePopup sets the
 * balance and name, walks to the profile and opens the popup; each test then types a name, saves,
 * and compares the live values with the saved game. Price ties the expected balances together, so
 * a changed price is edited in one place.
 */
using Game.Content;
using Game.Shell;

namespace Game.Tests.Services.Account;

/// <summary>Renaming the cat from the profile, played from the hub, and what a restart keeps of it.</summary>
[Collection("Game")]
public class RenamePlayTests
{
    /// <summary>Renaming costs 5 diamonds.</summary>
    private const int Price = 5;

    /// <summary>
    /// Returns with the popup open; the caller owns the driver. The check before the press makes
    /// sure that the button, not the scene's initial state, opened it.
    /// </summary>
    private static GameDriver ToRenamePopup(int diamonds, string name)
    {
        var d = GameDriver.AtHub(a =>
        {
            a.Get(AssetKeys.Diamond).Value = diamonds;
            a.Get(AssetKeys.PetName).Value = name;
        });
        d.Press("Profile Button").UntilScene(SceneNames.Profile).Step(3);
        Assert.False(d.Shown("Change Name Popup"));
        d.Press("Rename Button").Step(2);
        Assert.True(d.Shown("Change Name Popup"));
        return d;
    }

    /// <summary>
    /// Null when no alert is open, so the tests only ask whether some message appeared.
    /// </summary>
    private static string? Message(GameDriver d) => d.T.Run(() => EngineObject.FindObjectOfType<Alert>()?.contentText?.text);

    /// <summary>
    /// 12 - 5 leaves 7, checked in the live variable, in the save and again after a restart.
    /// </summary>
    [Fact]
    public void A_new_name_costs_its_price_and_both_outlast_a_restart()
    {
        using var d = ToRenamePopup(diamonds: 12, name: "Mochi");
        // The popup names its price.
        Assert.Equal(Price.ToString(System.Globalization.CultureInfo.InvariantCulture), d.T.Run(() =>
            GameObject.Find("Change Name Popup")!.GetComponentsInChildren<Text>().Single(t => t.name == "Price").text));
        d.Press("Name Field");
        d.T.Type("Biscuit");
        d.Press("Save Button").Step(2);

        Assert.False(d.Shown("Change Name Popup"));
        Assert.NotNull(Message(d));
        Assert.Equal("Biscuit", d.Value(AssetKeys.PetName));
        Assert.Equal(12 - Price, d.Value(AssetKeys.Diamond));
        Assert.Equal("Biscuit", d.SavedGame()["petName"]!.GetValue<string>());
        Assert.Equal(12 - Price, d.SavedInt(AssetKeys.Diamond));

        using var again = d.Restart();
        Assert.Equal("Biscuit", again.Value(AssetKeys.PetName));
        Assert.Equal(12 - Price, again.Value(AssetKeys.Diamond));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Too_few_diamonds_keep_the_old_name_and_the_balance()
    {
        // One diamond short, the largest balance that must still be refused.
        using var d = ToRenamePopup(diamonds: Price - 1, name: "Mochi");
        d.Press("Name Field");
        d.T.Type("Biscuit");
        d.Press("Save Button").Step(2);

        Assert.False(d.Shown("Change Name Popup"));
        Assert.NotNull(Message(d));
        Assert.Equal("Mochi", d.Value(AssetKeys.PetName));
        Assert.Equal(Price - 1, d.Value(AssetKeys.Diamond));
        Assert.Equal(0, d.Saved("SetName"));
    }
}
