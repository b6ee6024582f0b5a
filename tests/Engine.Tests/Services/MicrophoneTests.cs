/*
 * Records from a SimulatedMicrophone through the static Microphone calls and checks position,
 * samples and end of recording. Time moves only by stepping the host, at about 60 steps to the
 * second, so sample positions can be predicted within a small margin.
 */
namespace Engine.Tests.Services;

public class MicrophoneTests
{
    [Fact]
    public void A_recording_fills_its_clip_from_the_simulated_device_as_real_time_passes()
    {
        using var t = new TestHost();
        var mic = t.Host.GetSystem<MicrophoneSystem>()!;
        var device = mic.Device(null)!;
        device.FeedVoice(220f, 1f, 16000);
        var expected = new float[16000];
        // A second device fed the same voice yields the samples the clip should hold, without
        // draining the one being recorded.
        var copy = new SimulatedMicrophone("copy");
        copy.FeedVoice(220f, 1f, 16000);
        copy.Read(expected);
        var fed = new float[16000];

        var clip = t.Run(() => Microphone.Start(Microphone.devices[0], false, 1, 16000))!;
        Assert.True(t.Run(() => Microphone.IsRecording(null)));
        t.Step(30);
        int pos = t.Run(() => Microphone.GetPosition(null));
        // 30 steps are half a second, so about 8,000 of the 16,000 samples.
        Assert.InRange(pos, 7900, 8100);
        clip.GetData(fed, 0);
        Assert.Equal(expected.AsSpan(0, pos).ToArray(), fed.AsSpan(0, pos).ToArray());
        // The part of the clip not yet reached must still be silent.
        Assert.All(fed.AsSpan(pos).ToArray(), v => Assert.Equal(0f, v));

        // 65 steps in total pass the one-second length, so a recording that does not loop stops by
        // itself.
        t.Step(35);
        Assert.False(t.Run(() => Microphone.IsRecording(null)));
        clip.GetData(fed, 0);
        Assert.Equal(expected, fed);
    }

    [Fact]
    public void A_looping_recording_wraps_and_an_unknown_device_is_refused()
    {
        using var t = new TestHost();
        t.Run(() => Microphone.Start(null, true, 1, 8000));
        t.Step(90);
        Assert.True(t.Run(() => Microphone.IsRecording(null)));
        // 90 steps at 8,000 Hz make 12,000 samples; less one full clip of 8,000, the position is
        // near 4,000.
        Assert.InRange(t.Run(() => Microphone.GetPosition(null)), 3900, 4100);
        t.Run(() => Microphone.End(null));
        Assert.False(t.Run(() => Microphone.IsRecording(null)));

        Assert.Null(t.Run(() => Microphone.Start("no such device", false, 1, 8000)));
        Assert.Contains(t.Log, e => e.Level == LogLevel.Error && e.Message.Contains("no such device"));
    }
}
