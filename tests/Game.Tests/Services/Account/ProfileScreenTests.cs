/*
 * Loads the Profile scene directly and checks that the rename popup starts hidden and that the
 * rename button opens it.
 */
namespace Game.Tests.Services.Account;

[Collection("Game")]
public class ProfileScreenTests
{
    [Fact]
    public void The_rename_button_on_the_pet_card_opens_the_rename_popup()
    {
        using var d = GameDriver.InScene("Profile");
        Assert.False(d.Shown("Change Name Popup"));
        d.Press("Rename Button");
        Assert.True(d.Shown("Change Name Popup"));
        Assert.True(d.Shown("Save Button"));
    }
}
