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
    public const string TutorialTextPrefix = "TalkingCatTutorial";

    /// <summary>The voice's pitch: the recording comes back higher, as a small cat would say it.</summary>
    public const float CatPitch = 1.6f;

    private static readonly Color s_ink = Color.Hex(0x4B3B47);

    public static void DefineAssets(AssetRegistry assets) =>
        TutorialSlides.DefineTexts(assets, TutorialTextPrefix,
            "Tap the microphone to wake the cat's ears.",
            "Say something! The cat listens for six seconds.",
            "Then it says it back to you in its own little voice.");

    public static void Build()
    {
        ArtKit.RegisterAll(SpriteKit.Shared);
        ArtKit.RegisterTalk(SpriteKit.Shared);
        var cameraGo = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraGo.AddComponent<Camera>().backgroundColor = Color.Hex(0xFDEFE4);
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        SoundKit.AddAudioManager();

        var voice = Cat();

        var canvasGo = new GameObject("Canvas");
        var canvas = canvasGo.AddComponent<RectTransform>();
        canvasGo.AddComponent<Canvas>().sortingOrder = 10;
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        canvasGo.AddComponent<GraphicRaycaster>();

        var home = new GameObject("Back To Main").AddComponent<Game.Shell.BackToMainScene>();
        var back = UiKit.IconButton("Back Button", canvas, "ButtonRoundOrange", "IconBack", "", home.LoadMainScene);
        back.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(95f, -95f), new Vector2(130f, 130f));

        var header = Image("Header", canvas, SpriteKit.Get("PanelHeader"));
        header.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(640f, 150f));
        Label("Title", header, "Talking Cat", 64, Color.White).rectTransform.Stretch(0f, 10f, 0f, 0f);

        var state = Label("Voice State", canvas, "", 84, s_ink);
        state.rectTransform.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(-80f, 120f));
        var shows = state.gameObject.AddComponent<VoiceStateLabel>();
        shows.voice = voice;
        shows.label = state;

        var hint = Label("Hint", canvas, "No microphone? Tap Speak and the cat hears you.", 38, s_ink);
        hint.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 390f), new Vector2(-80f, 80f));

        var on = RoundButton("Microphone On", canvas, "ButtonRoundGreen", "IconMicrophone", "Mic on", new Vector2(-200f, 200f));
        var off = RoundButton("Microphone Off", canvas, "ButtonRoundRed", "IconMicrophone", "Mic off", new Vector2(-200f, 200f));
        var speak = RoundButton("Speak", canvas, "ButtonRoundBlue", "IconSound", "Speak", new Vector2(200f, 200f));
        on.onClick.AddListener(voice.EnableRecording);
        off.onClick.AddListener(voice.DisableRecording);
        speak.onClick.AddListener(speak.gameObject.AddComponent<SimulatedVoice>().Speak);
        voice.enableButton = on.gameObject;
        voice.disableButton = off.gameObject;

        var texts = new VariableBase?[3];
        for (int i = 0; i < texts.Length; i++) texts[i] = EngineHost.Current.assets.Get<StringVariable>(TutorialTextPrefix + (i + 1));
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

    private static RectTransform Image(string name, Transform parent, Sprite? sprite)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.type = sprite is not null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        return rt;
    }

    private static Text Label(string name, Transform parent, string text, int size, Color color)
        => UIBuild.Label(name, parent, text, size, color);

    private static Button RoundButton(string name, Transform parent, string back, string icon, string caption, Vector2 at)
    {
        var rt = Image(name, parent, SpriteKit.Get(back));
        rt.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), at, new Vector2(220f, 220f));
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = rt.GetComponent<Image>();
        b.pressedScale = 0.92f;
        var mark = Image("Icon", rt, SpriteKit.Get(icon));
        mark.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 8f), new Vector2(120f, 120f));
        mark.GetComponent<Image>()!.raycastTarget = false;
        var label = Label("Label", rt, caption, 40, s_ink);
        label.rectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(260f, 60f));
        return b;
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
