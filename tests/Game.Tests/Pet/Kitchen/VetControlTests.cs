/*
 * Checks the time gate on the vet button and the reward that sets its stamp, each in a small scene
 * built by hand. ShowVetControl compares the stamp with the clock and switches the Button and
 * Image beside it; Rewarded swaps the two panels held by ButtonControl.instance and writes the
 * current time to the stamp. Stamps are in milliseconds, the interval in seconds.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Tests.Pet;

[Collection("Game")]
public class VetControlTests
{
    [Fact]
    public void The_vet_button_is_usable_only_after_strictly_more_than_its_interval()
    {
        ShowVetControl vet = null!;
        var stamp = new DoubleVariable();
        using var t = GameTestHost.Create(h => h.scenes.Register("S", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var go = new GameObject("Vet Button");
            go.transform.SetParent(canvas.transform, false);
            go.AddComponent<RectTransform>();
            go.AddComponent<Image>();
            go.AddComponent<Button>();
            vet = go.AddComponent<ShowVetControl>();
            vet.vetControlTimestamp = stamp;
            vet.interval = 1d;
        }));
        t.Host.LoadSceneNow("S");
        t.Run(() => stamp.Value = Timestamp.Now);
        t.Step();
        var button = t.Run(() => vet.GetComponent<Button>()!);
        var image = t.Run(() => vet.GetComponent<Image>()!);
        Assert.False(button.enabled);
        Assert.False(image.enabled);

        // Exactly one interval after the check-up the button is still off.
        t.Run(() => stamp.Value = Timestamp.Now - 1000d + TestHost.FrameSeconds * 1000d);
        // The step moves the clock on by one frame, which the stamp above already allows for: 1000
        // ms less a frame before it, exactly 1000 ms after it.
        t.Step();
        Assert.False(button.enabled);

        t.AdvanceClock(TimeSpan.FromMilliseconds(2));
        t.Step();
        Assert.True(button.enabled);
        Assert.True(image.enabled);
    }

    [Fact]
    public void An_earned_check_up_shows_the_result_and_stamps_the_time()
    {
        using var t = GameTestHost.Create(h => h.scenes.Register("S", () =>
        {
            var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
            control.VeterinerPanel = new GameObject("Vet Panel");
            control.VeterinerSonPanel = new GameObject("Vet Result");
            // Switched off first, so that finding it active later proves Rewarded opened it.
            control.VeterinerSonPanel.SetActive(false);
            var panel = new GameObject("Vet").AddComponent<VeterinerControlPanel>();
            panel.vetControlTimestamp = new DoubleVariable();
            panel.actionManager = h.assets.Get<ActionManager>("ActionManager");
        }));
        t.Host.LoadSceneNow("S");
        t.Step();
        var panel = t.Run(() => EngineObject.FindObjectOfType<VeterinerControlPanel>()!);
        // No step runs between this reading and the reward, so the clock stands still and the
        // stamp can be compared exactly.
        double now = t.Run(() => Timestamp.Now);
        t.Run(panel.Rewarded);
        Assert.False(ButtonControl.instance!.VeterinerPanel!.activeSelf);
        Assert.True(ButtonControl.instance.VeterinerSonPanel!.activeSelf);
        Assert.Equal(now, panel.vetControlTimestamp!.Value);
        Assert.Equal(SaveActions.VetControl, panel.actionManager!.actions![^1].name);
    }
}
