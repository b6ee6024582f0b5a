/*
 * Checks the modal alert by tapping it on screen over the real hub scene. Each test opens the hub,
 * shows one or more alerts, lets a frame pass where layout or drawing matters, and taps the centre
 * of a button. The outcome is read from the callbacks, from whether the alert still exists, and
 * from whether hub buttons react.
 */
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class AlertTests
{
    private static Vector2 Centre(TestHost t, Component c) => t.Run(() => RectTransformUtility.ScreenRect((RectTransform)c.transform).center);

    /// <summary>
    /// The alert exposes only its captions, so a button is found as the parent of its caption.
    /// </summary>
    private static Button MainButton(Alert a) => a.buttonText!.transform.parent!.GetComponent<Button>()!;

    private static GameObject SecondButton(Alert a) => a.secondaryButtonText!.transform.parent!.gameObject;

    private static TestHost Open()
    {
        var t = ShellTestHost.Create();
        t.Host.LoadSceneNow("RoomGame");
        t.Step(2);
        return t;
    }

    [Fact]
    public void Without_a_second_caption_one_button_shows_and_pressing_it_runs_the_callback_and_closes()
    {
        using var t = Open();
        int closed = 0;
        var alert = t.Run(() => Alert.Show("Not enough coins", "You need 20 more coins.", "OK", onClose: () => closed++));
        t.Step();
        Assert.False(SecondButton(alert).activeSelf);
        Assert.True(t.Host.drawList.ContainsText("Not enough coins"));
        Assert.True(t.Host.drawList.ContainsText("You need 20 more coins."));
        t.Tap(Centre(t, MainButton(alert)));
        Assert.Equal(1, closed);
        // A destroyed engine object converts to false, so this asserts that the alert is gone, not
        // merely hidden.
        Assert.False(alert);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_second_caption_shows_the_second_button_which_runs_its_own_callback()
    {
        using var t = Open();
        var calls = new List<string>();
        var alert = t.Run(() => Alert.Show("Rename", "Keep the new name?", "Yes", "No", () => calls.Add("yes"), () => calls.Add("no")));
        t.Step();
        Assert.True(SecondButton(alert).activeInHierarchy);
        Assert.True(t.Host.drawList.ContainsText("No"));
        t.Tap(Centre(t, SecondButton(alert).GetComponent<Button>()!));
        Assert.Equal(["no"], calls);
        Assert.False(alert);
    }

    /// <summary>
    /// The second alert lies on top, so it is closed first.
    /// </summary>
    [Fact]
    public void Dialogs_stack_each_closes_on_its_own_and_the_hub_behind_takes_no_presses()
    {
        using var t = Open();
        var first = t.Run(() => Alert.Show("One", "First", "OK"));
        var second = t.Run(() => Alert.Show("Two", "Second", "OK"));
        t.Step();
        var play = t.Run(() => GameObject.Find("Games Button"))!;
        t.Tap(Centre(t, play.GetComponent<Button>()!));
        Assert.False(ButtonControl.instance!.gamesPanel!.activeSelf);

        t.Tap(Centre(t, MainButton(second)));
        Assert.False(second);
        Assert.True(first);
        t.Tap(Centre(t, MainButton(first)));
        Assert.False(first);
        // The same tap that did nothing before now opens the panel, which shows that the dialogs
        // had blocked it and that it had not simply missed the button.
        t.Tap(Centre(t, play.GetComponent<Button>()!));
        Assert.True(ButtonControl.instance!.gamesPanel!.activeSelf);
    }
}
