/*
 * Builds the bedroom scene around three parts: furniture looked up by piece name, a lamp that
 * carries the light switch, and a controller for the sleep potion. Build furnishes the room first,
 * because the lamp, the night overlay and the Z's are all taken from that result. The lights and
 * the controller are separate components that share the same Sleep variable and action manager
 * from the asset registry. The HUD comes next, then the controller, since the potion button and
 * PotionPanel use its methods as their click actions.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The bedroom, "RoomBed": the cat in its bed, the bedside lamp as the light switch (lights out puts the cat to sleep),
/// the night overlay with the Z's, the sleep bar and the sleep potion offered for a rewarded video.
/// </summary>
public static class RoomBedScene
{
    /// <summary>
    /// The scene's name, for use wherever the bedroom is registered or loaded.
    /// </summary>
    public const string Name = "RoomBed";

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0x2B2236));
        var assets = EngineHost.Current.assets;
        var actions = assets.Get(AssetKeys.ActionManager);
        var room = RoomArt.Room("Bed");
        var pieces = CareRooms.Furnish(room);
        RoomBedDesignController.AddTo(CareRooms.Root(pieces));
        var cat = CareRooms.Cat(room, 0.8f);

        // The keys used with pieces must be names that Furnish gives its furniture.
        var lamp = pieces["BedLamp"];
        var lampCollider = lamp.gameObject.AddComponent<BoxCollider2D>();
        lampCollider.size = new Vector2(2.2f, 3.0f);
        // Half the collider's height, so the tap area starts at the lamp's origin and reaches 3
        // units up, with 1.1 to each side.
        lampCollider.offset = new Vector2(0f, 1.5f);
        var lights = lamp.gameObject.AddComponent<BedRoomLights>();
        lights.button = lamp.gameObject.AddComponent<SpriteButton>();
        lights.lamp = lamp;
        lights.lampOn = SpriteKit.Get("BedLampOn");
        lights.lampOff = SpriteKit.Get("BedLampOff");
        lights.darkShadow = pieces["BedNight"].gameObject;
        // The cat breathes its own small Z's; the room's big ones drift above its head.
        var zzz = pieces["BedZzz"];
        // Added to the place Furnish gave the piece, so moving the furniture moves the Z's along
        // with it.
        zzz.transform.position += new Vector3(1.0f, 1.9f, 0f);
        lights.zParticleSystem = zzz.gameObject;
        // Stays null when the cat has no child called "Shadow", so the lights have to cope without
        // one.
        lights.shadow = cat.transform.Find("Shadow")?.gameObject;
        lights.statusSleep = assets.Get(AssetKeys.Sleep);
        lights.catAnimator = cat.GetComponent<Animator>();
        lights.actionManager = actions;
        lights.isSleeping = assets.Get(AssetKeys.IsSleeping);
        lights.sleepStartTimestamp = assets.Get<DoubleVariable>(LevelAssets.SleepStart);

        var safe = CareRooms.Hud(HubArt.Moon, "sleep", 0x8F76D6);
        CareRooms.Note("Lamp Hint", safe, "Tap the lamp to switch the lights", new Vector2(0.5f, 1f), new Vector2(0f, -326f), new Vector2(700f, 84f));

        var controller = new GameObject("Room Bed Controller").AddComponent<RoomBedController>();
        controller.sleepVariable = assets.Get(AssetKeys.Sleep);
        // Null when the registry defines no ads manager, which lets the room be built without ads;
        // the controller must accept that.
        controller.adsManager = assets.IsDefined(AdAssets.AdsManagerName) ? assets.Get(AssetKeys.AdsManager) : null;
        controller.actionManager = actions;
        var potion = UiKit.IconButton("Sleep Potion Button", safe, "ButtonRound", "PotionSleep", "Potion", controller.OpenSleepPotionPanel);
        potion.GetComponent<RectTransform>()!.At(new Vector2(0f, 0f), new Vector2(120f, 170f), new Vector2(150f, 150f));
        controller.sleepPotionPanel = PotionPanel(controller, out var noAds);
        controller.noAdsAvailableText = noAds;
        // Looks up the back key that the HUD is expected to contain and adds the panel to the ones
        // it knows about.
        safe.GetComponentInChildren<BackKeyButton>()!.scenePanels.Add(controller.sleepPotionPanel);
        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        // Scenes is the nested namespace Game.Content.Scenes here, not a class.
        Scenes.CareRoom.StoreButtons(safe, control.LoadRoomBedDesignStoreScene);
    }

    /// <summary>
    /// Builds the dialog hidden and returns its canvas object, so showing or hiding that one object
    /// covers the backdrop and the card. The "no video" note is handed out separately, because the
    /// controller switches it on its own.
    /// </summary>
    private static GameObject PotionPanel(RoomBedController controller, out GameObject noAds)
    {
        var canvas = UiKit.Canvas("Sleep Potion Panel", 10);
        UiKit.Backdrop(canvas);
        var card = UiKit.Card("Card", canvas);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 760f));
        UiKit.Header(card.rectTransform, "Sleep Potion", 0x8F76D6);
        UiKit.Picture("Potion", card.rectTransform, "PotionSleep", new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(190f, 240f));
        var line = UiKit.Label("Message", card.rectTransform, "Watch a video and your cat is fully rested.", 42, Palette.Ink);
        line.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -460f), new Vector2(760f, 120f));
        var watch = UiKit.IconButton("Watch Button", card.rectTransform, "ButtonRectGreen", "IconPlay", "", controller.LoadAd);
        watch.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(380f, 130f));
        // Note returns a part inside its box; the parent is taken so that the box disappears
        // together with the text.
        noAds = CareRooms.Note("No Ads Text", card.rectTransform, "No video right now", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(560f, 90f)).transform.parent!.gameObject;
        // Switched off by itself as well as with the canvas, otherwise the note would be visible
        // as soon as the panel opens.
        noAds.SetActive(false);
        UiKit.CloseButton(card.rectTransform, controller.CloseSleepPotionPanel);
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }
}
