using Game.Content.Scenes;
using Game.Pet;

namespace Game.Tests.Pet.Talk;

/// <summary>The talking-cat scene in a headless host, with a steady synthetic signal fed into the simulated microphone.</summary>
internal static class TalkingCatFixture
{
    public static TestHost Load(Action<EngineHost>? configure = null, bool tutorialSeen = true)
    {
        var t = GameTestHost.Create(h =>
        {
            Game.Content.CatAssets.Define(h.assets);
            h.scenes.Register(TalkingCatScene.Name, TalkingCatScene.Build);
            h.scenes.Register("Elsewhere", () => new GameObject("Nothing here"));
            configure?.Invoke(h);
        });
        if (tutorialSeen) t.Run(() => PlayerPrefs.SetInt(TutorialController.KeyFor(TalkingCatScene.Name), 1));
        t.Host.LoadSceneNow(TalkingCatScene.Name);
        t.Step(2);
        return t;
    }

    public static VoiceRecordAndPlayController Cat(this TestHost t) =>
        t.Run(() => EngineObject.FindObjectOfType<VoiceRecordAndPlayController>()!);

    public static AudioSource Source(this TestHost t) => t.Run(() => t.Cat().GetComponent<AudioSource>()!);

    public static bool Capturing(this TestHost t) => t.Run(() => Microphone.IsRecording(null));

    public static float Now(this TestHost t) => t.Run(() => Time.time);

    /// <summary>Queues a square wave of the given level (its mean absolute value) for this many seconds.</summary>
    public static void Feed(this TestHost t, float level, float seconds) => t.Run(() =>
    {
        var samples = new float[(int)(seconds * VoiceRecordAndPlayController.RecordingFrequency)];
        for (int i = 0; i < samples.Length; i++) samples[i] = (i & 1) == 0 ? level : -level;
        MicrophoneSystem.Current.Device(null)!.Feed(samples);
    });

    /// <summary>Switches the feature on, says something loud and steps until the cat listens.</summary>
    public static void StartCycle(this TestHost t)
    {
        t.Run(() => t.Cat().EnableRecording());
        t.Feed(0.3f, 1.5f);
        Assert.True(t.RunUntil(() => t.Cat().state == CatVoiceState.Listening, 120));
    }
}
