using Game.Core;
using Game.Pet;

namespace Game.Content.Scenes;

/// <summary>
/// The talking cat: the cat in the middle, a microphone switch (an on and an off button shown in turn) and a button that
/// speaks into the simulated microphone for players without one. The cat's own animator shows it listening and
/// talking, and a label above it says which. The tutorial opens on the first visit.
/// </summary>
public static class TalkingCatScene
{
    public const string Name = "TalkingCat";

    /// <summary>The voice's pitch: the recording comes back higher, as a small cat would say it.</summary>
    public const float CatPitch = 1.6f;

    /// <summary>The tutorial's slides, by their English words in the language files.</summary>
    private static readonly string[] s_tutorial =
    [
        "Tap the microphone to wake the cat's ears.",
        "Say something! The cat listens for six seconds.",
        "Then it says it back to you in its own little voice.",
    ];

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xFDEFE4));
        ArtKit.RegisterTalk(SpriteKit.Shared);

        var voice = Cat();

        var canvas = UiKit.Canvas("Canvas", 10);

        var home = new GameObject("Back To Main").AddComponent<Game.Shell.BackToMainScene>();
        UiKit.IconButton("Back Button", canvas, "ButtonRoundOrange", "IconBack", "", home.LoadMainScene)
            .At(new Vector2(0f, 1f), new Vector2(95f, -95f), new Vector2(130f, 130f));

        var header = UiKit.Image("Header", canvas, "PanelHeader", Color.White);
        header.rectTransform.AtTop(0f, 60f, 640f, 150f);
        UiKit.Caption("Title", header.rectTransform, "Talking Cat", 64, 32).rectTransform.Stretch(0f, 10f, 0f, 0f);

        var state = UiKit.Label("Voice State", canvas, "", 84, Palette.Ink);
        state.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(-80f, 120f));
        var shows = state.gameObject.AddComponent<VoiceStateLabel>();
        shows.voice = voice;
        shows.label = state;

        var hint = UiKit.Label("Hint", canvas, "No microphone? Tap Speak and the cat hears you.", 38, Palette.Ink);
        hint.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 390f), new Vector2(-80f, 80f));

        // The round buttons stand along the bottom, large, with their captions under them; the two switch buttons
        // share a place and show in turn.
        var bottom = new Vector2(0.5f, 0f);
        var size = new Vector2(220f, 220f);
        var on = UiKit.IconButton("Microphone On", canvas, "ButtonRoundGreen", "IconMicrophone", "Mic on", voice.EnableRecording)
            .At(bottom, new Vector2(-200f, 200f), size);
        var off = UiKit.IconButton("Microphone Off", canvas, "ButtonRoundRed", "IconMicrophone", "Mic off", voice.DisableRecording)
            .At(bottom, new Vector2(-200f, 200f), size);
        var speak = UiKit.IconButton("Speak", canvas, "ButtonRoundBlue", "IconSound", "Speak").At(bottom, new Vector2(200f, 200f), size);
        speak.onClick.AddListener(speak.gameObject.AddComponent<SimulatedVoice>().Speak);
        voice.enableButton = on.gameObject;
        voice.disableButton = off.gameObject;

        var texts = new VariableBase?[s_tutorial.Length];
        for (int i = 0; i < texts.Length; i++) texts[i] = LocalizationAssets.Caption(s_tutorial[i]);
        TutorialSlides.Build(["TutorialMicOn", "TutorialSpeak", "TutorialListen"], texts);
    }

    private static VoiceRecordAndPlayController Cat()
    {
        var cat = CatPrefab.Create(EngineHost.Current.assets, null, new Vector3(0f, -4.1f, 0f));
        cat.transform.localScale = new Vector3(1.5f, 1.5f, 1f);

        // The voice sits beside the cat and drives the cat's own animator (its "IsListening" and "IsTalking").
        var voiceGo = new GameObject("Cat Voice");
        var source = voiceGo.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.pitch = CatPitch;
        var voice = voiceGo.AddComponent<VoiceRecordAndPlayController>();
        voice.cat = cat.gameObject;
        return voice;
    }
}

/// <summary>Says above the cat whether it is listening or talking.</summary>
public sealed class VoiceStateLabel : Behaviour
{
    public VoiceRecordAndPlayController? voice;
    public Text? label;

    private CatVoiceState _shown = CatVoiceState.Idle;

    protected override void Update()
    {
        if (voice == null || label == null || voice.state == _shown) return;
        _shown = voice.state;
        (label.text, label.color) = _shown switch
        {
            CatVoiceState.Listening => ("Listening...", Color.Hex(0x2F7FD0)),
            CatVoiceState.Talking => ("Talking!", Color.Hex(0xE0447E)),
            _ => ("", label.color),
        };
    }
}

/// <summary>Speaks into the simulated microphone: two seconds of a voice-like sound.</summary>
public sealed class SimulatedVoice : Behaviour
{
    public float frequency = 320f;
    public float seconds = 2f;

    public void Speak() =>
        MicrophoneSystem.Current.Device(VoiceRecordAndPlayController.MicrophoneDeviceName)
            ?.FeedVoice(frequency, seconds, VoiceRecordAndPlayController.RecordingFrequency);
}
