/*
 * Follows the talking cat through its cycle: Idle waits with the microphone open, Listening
 * records for six seconds, and Talking plays the loop buffer clip1 for one second and then the
 * recording clip2. Tests feed a synthetic signal to the simulated microphone through
 * TalkingCatFixture and step the host. StartCycle returns once the cat is Listening, so the timed
 * tests measure game time from there. The others interrupt the cycle by switching off the feature,
 * the cat or the scene, or run without a device.
 */
using Game.Content.Scenes;
using Game.Pet;

namespace Game.Tests.Pet.Talk;

[Collection("Game")]
public class VoiceCycleTests
{
    /// <summary>
    /// The fed wave alternates between plus and minus the level, so its mean absolute value equals
    /// the level. Exactly 0.02 stays Idle and 0.021 starts Listening, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(0f, CatVoiceState.Idle)]
    [InlineData(0.02f, CatVoiceState.Idle)]
    [InlineData(0.021f, CatVoiceState.Listening)]
    [InlineData(0.5f, CatVoiceState.Listening)]
    public void Only_a_mean_level_above_the_threshold_starts_listening(float level, CatVoiceState expected)
    {
        using var t = TalkingCatFixture.Load();
        t.Run(() => t.Cat().EnableRecording());
        t.Feed(level, 3f);
        // Shorter than the 3 s of signal, so the sound lasts throughout, and shorter than the
        // six-second recording, so a cat that started is still Listening.
        t.StepSeconds(2.5f);

        Assert.Equal(expected, t.Cat().state);
        Assert.True(t.Capturing());
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_full_cycle_records_six_seconds_plays_the_loop_then_the_recording_and_is_back_waiting_after_thirteen()
    {
        using var t = TalkingCatFixture.Load();
        t.StartCycle();
        float start = t.Now();
        var cat = t.Cat();
        var source = t.Source();
        var animator = t.Run(() => cat.cat!.GetComponent<Animator>()!);
        (bool Listening, bool Talking) Pose() => t.Run(() => (animator.GetBool("IsListening"), animator.GetBool("IsTalking")));
        Assert.NotNull(cat.clip1);
        Assert.Equal((true, false), Pose());
        t.Step();
        Assert.True(t.Host.drawList.ContainsText("Listening..."));

        // Listening: six seconds of one-shot recording.
        Assert.True(t.RunUntil(() => cat.state == CatVoiceState.Talking, 400));
        Assert.InRange(t.Now() - start, 5.95f, 6.05f);
        Assert.False(t.Capturing());
        Assert.Same(cat.clip1, source.clip);
        Assert.True(source.isPlaying);
        Assert.Equal(TalkingCatScene.CatPitch, source.pitch);
        Assert.Equal((false, true), Pose());
        t.Step();
        Assert.True(t.Host.drawList.ContainsText("Talking!"));

        // One second of the loop buffer, then the recording, which heard the voice.
        Assert.True(t.RunUntil(() => ReferenceEquals(source.clip, cat.clip2), 100));
        Assert.InRange(t.Now() - start, 6.95f, 7.05f);
        Assert.True(source.isPlaying);
        Assert.Equal(VoiceRecordAndPlayController.RecordingLength, cat.clip2!.length, 3);
        // The voice was fed at level 0.3, so a sample above 0.25 shows that the recording holds it
        // and not silence.
        Assert.Contains(cat.clip2.Samples.ToArray(), s => Math.Abs(s) > 0.25f);

        Assert.True(t.RunUntil(() => cat.state == CatVoiceState.Idle, 400));
        // Six seconds of recording, one of the loop buffer and six of playback add up to thirteen.
        Assert.InRange(t.Now() - start, 12.95f, 13.05f);
        Assert.True(t.Capturing());
        Assert.False(source.isPlaying);
        Assert.Equal((false, false), Pose());
        t.Step();
        Assert.False(t.Host.drawList.ContainsText("Talking!"));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_microphone_stays_closed_until_switched_on_and_closes_when_switched_off()
    {
        using var t = TalkingCatFixture.Load();
        Assert.False(t.Capturing());
        Assert.Null(t.Source().clip);

        t.Run(() => t.Cat().EnableRecording());
        t.Step();
        Assert.True(t.Capturing());
        // While the cat waits, its audio source holds the loop buffer, and switching off takes it
        // away again.
        Assert.NotNull(t.Source().clip);

        t.Run(() => t.Cat().DisableRecording());
        Assert.False(t.Capturing());
        Assert.Null(t.Source().clip);

        // A loud sound while switched off is not heard.
        t.Feed(0.5f, 2f);
        t.StepSeconds(2f);
        Assert.Equal(CatVoiceState.Idle, t.Cat().state);
        Assert.False(t.Capturing());
    }

    /// <summary>
    /// Finds the screen point that Tap needs to press a UI object.
    /// </summary>
    private static Vector2 CentreOf(TestHost t, GameObject go) =>
        t.Run(() => RectTransformUtility.ScreenRect(go.GetComponent<RectTransform>()!).center);

    private static bool RoomMusicPlaying(TestHost t) =>
        t.Run(() => Game.Shell.AudioManager.Find()!.Entry(Game.Shell.AudioManager.RoomMusic)!.source!.isPlaying);

    [Fact]
    public void The_switch_buttons_show_in_turn_and_stop_the_room_music_while_on()
    {
        using var t = TalkingCatFixture.Load();
        Assert.True(RoomMusicPlaying(t));
        var on = t.Cat().enableButton!;
        var off = t.Cat().disableButton!;
        Assert.Equal(("Microphone On", "Microphone Off"), (on.name, off.name));
        Assert.True(on.activeSelf);
        Assert.False(off.activeSelf);

        // Tapping the buttons as the player would.
        t.Tap(CentreOf(t, on));
        Assert.False(on.activeSelf);
        Assert.True(off.activeSelf);
        Assert.True(t.Cat().isRecordingEnabled);

        // The music gives way as soon as the feature is on, before the cat has heard anything, and
        // returns when it is switched off.
        Assert.False(RoomMusicPlaying(t));

        t.Tap(CentreOf(t, off));
        Assert.True(on.activeSelf);
        Assert.False(off.activeSelf);
        Assert.False(t.Cat().isRecordingEnabled);
        Assert.True(RoomMusicPlaying(t));
    }

    [Fact]
    public void Switching_off_during_a_cycle_lets_it_finish_and_then_waits_without_the_microphone()
    {
        using var t = TalkingCatFixture.Load();
        t.StartCycle();
        float start = t.Now();
        var cat = t.Cat();
        // Switching off does not cut a running cycle short; it decides only whether the microphone
        // opens again afterwards. That is why the full thirteen seconds are still expected below.
        t.Run(() => cat.DisableRecording());

        // The recording under way goes on.
        Assert.Equal(CatVoiceState.Listening, cat.state);
        Assert.True(t.Capturing());
        Assert.True(t.RunUntil(() => cat.state == CatVoiceState.Idle, 900));
        Assert.InRange(t.Now() - start, 12.95f, 13.05f);
        Assert.NotNull(cat.clip2);

        Assert.False(t.Capturing());
        t.Feed(0.5f, 2f);
        t.StepSeconds(2f);
        Assert.Equal(CatVoiceState.Idle, cat.state);

        // Switched on again, it waits and hears once more.
        t.Run(() => cat.EnableRecording());
        t.Feed(0.5f, 2f);
        Assert.True(t.RunUntil(() => cat.state == CatVoiceState.Listening, 120));
    }

    [Fact]
    public void Leaving_the_scene_mid_cycle_stops_the_microphone_and_the_delayed_calls()
    {
        using var t = TalkingCatFixture.Load();
        t.StartCycle();
        // Taken before the scene changes, because the lookup goes through the cat, which is gone
        // afterwards.
        var source = t.Source();
        t.Host.LoadSceneNow("Elsewhere");
        t.Step();
        Assert.False(t.Capturing());
        Assert.False(source.isPlaying);

        // Longer than the thirteen-second cycle, so a delayed call left over from it would have
        // come due by now.
        t.StepSeconds(14f);
        Assert.False(t.Capturing());
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_cat_switched_off_mid_cycle_cancels_its_delayed_calls_and_waits_again_when_back()
    {
        using var t = TalkingCatFixture.Load();
        t.StartCycle();
        var cat = t.Cat();
        t.Run(() => cat.gameObject.SetActive(false));
        Assert.False(t.Capturing());
        Assert.False(t.Run(() => cat.IsInvoking()));

        t.StepSeconds(14f);
        // The state stays frozen at Listening while the object is inactive. It is the reactivation
        // that sets it back to Idle and, with the feature still on, opens the microphone again.
        Assert.Equal(CatVoiceState.Listening, cat.state);

        t.Run(() => cat.gameObject.SetActive(true));
        Assert.Equal(CatVoiceState.Idle, cat.state);
        Assert.True(t.Capturing());
        Assert.False(t.Run(() => t.Source().isPlaying));
    }

    [Fact]
    public void Without_a_capture_device_the_cat_keeps_waiting()
    {
        // The devices are removed in the host's set-up callback, so the scene already loads
        // without one.
        using var t = TalkingCatFixture.Load(h => h.GetSystem<MicrophoneSystem>()!.RemoveAllDevices());
        t.Run(() => t.Cat().EnableRecording());
        t.StepSeconds(3f);
        Assert.Equal(CatVoiceState.Idle, t.Cat().state);
        Assert.Null(t.Source().clip);
        // With no clip to measure, the volume test must answer false and raise no error.
        Assert.False(t.Run(() => t.Cat().IsVolumeAboveThresold()));
        Assert.Empty(t.Errors);
    }
}
