/*
 * Assembles the toilet room from the CareRooms and RoomArt building blocks and hands the results
 * to two controllers that act once the scene runs. Build goes in dependency order: the room and
 * its furniture, then the cat, then the controllers that point at them. Both controllers receive
 * the same IsSleeping asset, so they judge the cat's sleep by one shared flag. The Z particles and
 * the coin popup start hidden, and their objects are passed on for the controllers to show.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The toilet, "RoomToilet": the cat at its litter tray; 5 s after arriving the toilet need is full, with hearts, and
/// a cat that came in real need earns a few coins. A sleeping cat stays in its bed.
/// </summary>
public static class RoomToiletScene
{
    public const string Name = "RoomToilet";

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xE6F4EE));
        var assets = EngineHost.Current.assets;
        var actions = assets.Get(AssetKeys.ActionManager);
        var room = RoomArt.Room("Toilet");
        var pieces = CareRooms.Furnish(room);
        RoomToiletDesignController.AddTo(CareRooms.Root(pieces));
        var cat = CareRooms.Cat(room, 0.8f);
        var isSleeping = assets.Get(AssetKeys.IsSleeping);

        var zzz = CareRooms.Place("SleepZParticleSystem", "BedZzz", room.CatPosition + new Vector2(0f, 2.2f), RoomArt.OrderCat);
        zzz.gameObject.SetActive(false);
        var sleep = new GameObject("Sleep Controller").AddComponent<SleepController>();
        sleep.isSleeping = isSleeping;
        sleep.cat = cat.gameObject;
        sleep.sleepZParticles = zzz.gameObject;

        var safe = CareRooms.Hud(HubArt.Paw, "toilet", 0x6CCB5F);
        var asleep = CareRooms.Note("Asleep Note", safe, "Your cat is asleep in the bedroom", new Vector2(0.5f, 0f), new Vector2(0f, 330f), new Vector2(760f, 96f));
        // Switches the note's parent, so whatever frames the text goes with it. The flag is read
        // once, while building; a later change of IsSleeping does not reach the note through this
        // line.
        asleep.transform.parent!.gameObject.SetActive(isSleeping.Value);

        var toilet = new GameObject("Toilet Room Controller").AddComponent<ToiletRoomController>();
        toilet.toiletStatus = assets.Get(AssetKeys.Toilet);
        toilet.actionManager = actions;
        toilet.catAnimator = cat.GetComponent<Animator>();
        toilet.experience = assets.Get(AssetKeys.Experience);
        toilet.coin = assets.Get(AssetKeys.Coin);
        toilet.isSleeping = isSleeping;
        toilet.heartParticle = CareRooms.Burst("Heart Particles", "Heart", room.CatPosition + new Vector2(0f, 3f), RoomArt.OrderOverNight);
        toilet.litter = pieces["ToiletLitter"];
        toilet.litterClean = SpriteKit.Get("ToiletLitterClean");
        toilet.litterDirty = SpriteKit.Get("ToiletLitterDirty");
        var popup = UiKit.Card("Coin Popup", safe);
        popup.color = Palette.Cream;
        popup.raycastTarget = false;
        popup.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 240f), new Vector2(300f, 120f));
        UiKit.Picture("Icon", popup.rectTransform, "Coin", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(90f, 90f));
        // The amount is fixed text, and the controller is given the popup object rather than this
        // label, so keep it in step with the coins the controller pays.
        UiKit.Label("Amount", popup.rectTransform, "+10", 58, Palette.Ink).rectTransform.Stretch(110f, 0f, 20f, 0f);
        popup.gameObject.SetActive(false);
        toilet.coinPopup = popup.gameObject;
        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        Scenes.CareRoom.StoreButtons(safe, control.LoadRoomToiletDesignStoreScene);
    }
}
