using Game.Core;
using Game.Pet;

namespace Game.Content.Scenes;

/// <summary>
/// The talking cat: the cat in the middle, a microphone switch (an on and an off button shown in turn) and a button that
/// speaks into the simulated microphone for players without one. The cat's animator turns it blue and big while it
/// listens and pink and bouncy while it talks, with a label saying which. The tutorial opens on the first visit.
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

        var voice = Cat();

        var canvasGo = new GameObject("Canvas");
        var canvas = canvasGo.AddComponent<RectTransform>();
        canvasGo.AddComponent<Canvas>().sortingOrder = 10;
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = 0.5f;
        canvasGo.AddComponent<GraphicRaycaster>();

        var header = Image("Header", canvas, SpriteKit.Get("PanelHeader"));
        header.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(640f, 150f));
        Label("Title", header, "Talking Cat", 64, Color.White).rectTransform.Stretch(0f, 10f, 0f, 0f);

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
        var cat = new GameObject("Talking Cat");
        cat.transform.position = new Vector3(0f, -3.4f, 0f);
        var body = new GameObject("Body");
        body.transform.SetParent(cat.transform, false);
        body.transform.localScale = new Vector3(1.4f, 1.4f, 1f);
        body.AddComponent<SpriteRenderer>().sprite = SpriteKit.Get("CatPlaceholder");

        WorldLabel(cat, "ListeningLabel", "Listening...", Color.Hex(0x2F7FD0));
        WorldLabel(cat, "TalkingLabel", "Talking!", Color.Hex(0xE0447E));

        cat.AddComponent<Animator>().controller = CatVoiceAnimator();
        var source = cat.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.pitch = CatPitch;
        return cat.AddComponent<VoiceRecordAndPlayController>();
    }

    /// <summary>
    /// The stand-in cat's animator: Idle, Listening and Talking, chosen by the bools "IsListening" and "IsTalking".
    /// The body is the child "Body"; the labels are the children "ListeningLabel" and "TalkingLabel".
    /// </summary>
    public static AnimatorController CatVoiceAnimator()
    {
        const float Base = 1.4f;
        var idle = new AnimationClip(VoiceRecordAndPlayController.MecanimIdle, 2f, loop: true)
            .SetCurve("Body", ClipProperty.ScaleX, Breath(Base, Base * 1.02f, 2f))
            .SetCurve("Body", ClipProperty.ScaleY, Breath(Base, Base * 0.98f, 2f));
        Tint(idle, Color.White);
        Labels(idle, false, false);

        var listen = new AnimationClip(VoiceRecordAndPlayController.MecanimListen, 0.8f, loop: true)
            .SetCurve("Body", ClipProperty.ScaleX, Breath(Base * 1.1f, Base * 1.16f, 0.8f))
            .SetCurve("Body", ClipProperty.ScaleY, Breath(Base * 1.1f, Base * 1.16f, 0.8f));
        Tint(listen, Color.Hex(0xBFDFFF));
        Labels(listen, true, false);

        var talk = new AnimationClip(VoiceRecordAndPlayController.MecanimTalk, 0.3f, loop: true)
            .SetCurve("Body", ClipProperty.ScaleX, Breath(Base, Base * 1.06f, 0.3f))
            .SetCurve("Body", ClipProperty.ScaleY, Breath(Base, Base * 0.9f, 0.3f));
        Tint(talk, Color.Hex(0xFFC9DD));
        Labels(talk, false, true);

        var controller = new AnimatorController("TalkingCat");
        controller.AddBool(VoiceRecordAndPlayController.IsTalking).AddBool(VoiceRecordAndPlayController.IsListening);
        var idleState = controller.AddState(VoiceRecordAndPlayController.MecanimIdle, idle);
        var listenState = controller.AddState(VoiceRecordAndPlayController.MecanimListen, listen);
        var talkState = controller.AddState(VoiceRecordAndPlayController.MecanimTalk, talk);
        controller.AddAnyStateTransition(listenState).WhenBool(VoiceRecordAndPlayController.IsListening, true).canTransitionToSelf = false;
        controller.AddAnyStateTransition(talkState).WhenBool(VoiceRecordAndPlayController.IsTalking, true).canTransitionToSelf = false;
        var back = controller.AddAnyStateTransition(idleState)
            .WhenBool(VoiceRecordAndPlayController.IsListening, false)
            .WhenBool(VoiceRecordAndPlayController.IsTalking, false);
        back.canTransitionToSelf = false;
        return controller;
    }

    private static AnimationCurve Breath(float from, float to, float length) =>
        new(new Keyframe(0f, from), new Keyframe(length * 0.5f, to), new Keyframe(length, from));

    private static void Tint(AnimationClip clip, Color c)
    {
        clip.SetCurve("Body", ClipProperty.ColorR, AnimationCurve.Constant(0f, clip.length, c.r));
        clip.SetCurve("Body", ClipProperty.ColorG, AnimationCurve.Constant(0f, clip.length, c.g));
        clip.SetCurve("Body", ClipProperty.ColorB, AnimationCurve.Constant(0f, clip.length, c.b));
    }

    private static void Labels(AnimationClip clip, bool listening, bool talking)
    {
        clip.SetActiveKeys("ListeningLabel", (0f, listening));
        clip.SetActiveKeys("TalkingLabel", (0f, talking));
    }

    private static void WorldLabel(GameObject cat, string name, string text, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(cat.transform, false);
        go.transform.localPosition = new Vector3(0f, 8.6f, 0f);
        var mesh = go.AddComponent<TextMesh>();
        mesh.text = text;
        mesh.fontSize = 9;
        mesh.bold = true;
        mesh.color = color;
        mesh.sortingOrder = 5;
        go.SetActive(false);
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
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.raycastTarget = false;
        return t;
    }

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

/// <summary>Speaks into the simulated microphone: two seconds of a voice-like sound.</summary>
public sealed class SimulatedVoice : Behaviour
{
    public float frequency = 320f;
    public float seconds = 2f;

    public void Speak() =>
        MicrophoneSystem.Current.Device(VoiceRecordAndPlayController.MicrophoneDeviceName)
            ?.FeedVoice(frequency, seconds, VoiceRecordAndPlayController.RecordingFrequency);
}
