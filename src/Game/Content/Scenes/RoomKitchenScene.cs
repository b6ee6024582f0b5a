/*
 * Builds the kitchen scene in code: each build creates the objects, adds their behaviours and
 * connects them by assigning fields. Build runs from the room outwards, making the cat, food box
 * and feeding tools first, then the treats, then the HUD and its panels, because later steps take
 * references to earlier objects. Ordinary feeding and the refill offer share one refill button and
 * one timestamp variable, so they work on the same state. The offer is made in two stages: its
 * panels are laid out first, and their buttons are attached once the component that handles the
 * clicks exists.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content.Scenes;

/// <summary>
/// The kitchen: the room in its design styles, the cat by its bowl, the food box beside the bowl, the treat plate on
/// the table with the selector and the buy button, the refill offer over the empty bowl and the food bar in the HUD.
/// </summary>
public static class RoomKitchenScene
{
    public const string Name = SceneNames.RoomKitchen;

    /// <summary>The kitchen's refill offer waits this long after a refill (seconds).</summary>
    public const double RefillInterval = 4 * 3600;

    /// <summary>
    /// Names the piece that Build creates itself, with its own collider and button. The name must
    /// match the one looked up in the room layout there.
    /// </summary>
    private static readonly string[] s_own = ["KitchenFoodBox"];

    /// <summary>
    /// Only passes Build on as a delegate; no object is created by this method itself.
    /// </summary>
    public static void Register(EngineHost host) => host.scenes.Register(Name, Build);

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xFBE3C8));
        var assets = EngineHost.Current.assets;
        var room = RoomArt.Room("Kitchen");
        // Created early because its methods are the click handlers for the store buttons in the
        // HUD.
        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        // The room's pieces under one object, which the kitchen's design controller dresses.
        var roomRoot = new GameObject("Room");
        var pieces = CareRoom.Room(room, assets, roomRoot.transform, s_own);
        RoomKitchenDesignController.AddTo(roomRoot);
        var cat = CareRoom.Cat(assets, room, 0.8f);
        var catAnimator = cat.GetComponent<Animator>();
        var actions = assets.Get(AssetKeys.ActionManager);
        // This one variable goes to both FeedStandardFood and VeterinerFood. Giving either a
        // different one would separate the feeding timer from the refill offer.
        var standardStamp = assets.Get<DoubleVariable>(KitchenAssets.StandardFoodTimestamp);
        // Base drawing order for things the player handles. The refill icon adds 5 and the treat
        // buttons add 2, so they keep their place relative to the draggables if the base changes.
        int tool = CareRoom.Order(RoomArt.OrderTool);

        // The exclamation mark only silences the compiler: if the layout has no such piece, the
        // build fails with a null reference when the piece is first used. The other Find calls
        // here rely on their pieces in the same way.
        var boxPiece = room.Find("KitchenFoodBox")!;
        var box = CareRoom.Sprite("KitchenFoodBox", boxPiece.Default, boxPiece.Position, CareRoom.Order(boxPiece.SortingOrder));
        box.gameObject.AddComponent<BoxCollider2D>().size = box.sprite!.size;
        // A collider is centred on its object by default. Raising it by half the sprite's height
        // makes it start at the object's position and reach upwards: a height of 2 gives an offset
        // of 1 and covers 0 to 2.
        box.GetComponent<BoxCollider2D>()!.offset = new Vector2(0f, box.sprite.size.Y * 0.5f);
        var boxButton = box.gameObject.AddComponent<SpriteButton>();

        // Where the used-up box stood, so the new box comes from the same place.
        var refill = CareRoom.Sprite("Refill Button", "IconVetKit", boxPiece.Position + new Vector2(0f, 1.05f), tool + 5);
        refill.gameObject.AddComponent<CircleCollider2D>().radius = 0.6f;
        var refillButton = refill.gameObject.AddComponent<SpriteButton>();

        var portionDrag = CareRoom.Draggable("Food Portion", "KitchenFoodPortion", room.Find("KitchenFoodPortion")!.Position, tool, 1.6f, body: true);
        var feed = portionDrag.gameObject.AddComponent<FeedStandardFood>();
        feed.box = boxButton;
        feed.top = pieces["KitchenPortionTop"];
        feed.middle = pieces["KitchenPortionMiddle"];
        feed.bottom = pieces["KitchenPortionBottom"];
        feed.button = refillButton;
        feed.foodStandard = assets.Get(AssetKeys.FoodStandard);
        // Takes the whole refill object, while the button field above takes only its click
        // component; both belong to the same icon.
        feed.vetFoodButton = refill.gameObject;
        feed.state = assets.Get<IntVariable>(KitchenAssets.BowlState);
        feed.standardFoodTimestamp = standardStamp;
        // 4 * 3600 gives 14400 seconds, the same unit as the constant.
        feed.interval = RefillInterval;
        feed.actionManager = actions;
        feed.catAnimator = catAnimator;

        Treats(room, assets, actions, catAnimator, tool);

        var hud = CareRoom.Hud(assets);
        CareRoom.Needs(hud, assets, (HubArt.Fish, "hungry", 0xFFA53A, 100f));
        // The treat shop is always a tap away, not only when the last treat is eaten.
        CareRoom.StoreButtons(hud, control.LoadRoomKitchenDesignStoreScene, control.RoomKitchenPetshopScene, "Treat Shop Button", left: true);
        var offer = RefillOffer(hud, out var noAds, out var thanks);
        var vet = refill.gameObject.AddComponent<VeterinerFood>();
        vet.button = refillButton;
        vet.fsf = feed;
        vet.noAdsAvailableText = noAds;
        // Holds the card only until Wire replaces it with the card's parent, which also contains
        // the backdrop.
        vet.earnStandartFoodPanel = offer.gameObject;
        vet.StandartFoodSponsoredPanel = thanks;
        vet.standardFoodTimestamp = standardStamp;
        vet.actionManager = actions;
        // Must follow the assignments above, since Wire reads the no-video text and the thanks
        // panel from vet.
        Wire(offer, vet);
        // Comes after Wire so that the back key's list receives the whole offer panel and not just
        // the card.
        hud.GetComponentInChildren<BackKeyButton>()!.scenePanels.AddRange([vet.earnStandartFoodPanel!, vet.StandartFoodSponsoredPanel!]);
    }

    private static void Treats(RoomLayout room, AssetRegistry assets, ActionManager actions, Animator? catAnimator, int tool)
    {
        // The treat, selector and buy button are all placed relative to the plate, so moving the
        // plate in the layout moves them together.
        var plate = room.Find("KitchenTreatPlate")!.Position;
        var treatDrag = CareRoom.Draggable("Treat", "KitchenFoodPortion", plate + new Vector2(-0.35f, 0.45f), tool, 1.2f, body: true);
        treatDrag.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        var prize = treatDrag.gameObject.AddComponent<FeedPrizeFood>();
        prize.actionManager = actions;
        prize.catAnimator = catAnimator;

        var selector = new GameObject("Treat Selector");
        selector.transform.position = new Vector3(plate + new Vector2(1.05f, 0.45f), 0f);
        selector.AddComponent<CircleCollider2D>().radius = 0.4f;
        // A child used only as the picture; the collider and the button sit on the selector
        // itself, so scaling the icon leaves the touch area unchanged.
        var next = CareRoom.Sprite("Next", "IconPlay", Vector2.Zero, tool + 2, selector.transform);
        next.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        var select = selector.AddComponent<SelectTreat>();
        select.button = selector.AddComponent<SpriteButton>();
        select.fpf = prize;
        select.itemManager = assets.Get<ItemManager>(ItemAssets.Catalogue);

        var buy = CareRoom.Sprite("Buy Treats", "IconShop", plate + new Vector2(0f, 0.55f), tool + 2);
        buy.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
        buy.gameObject.AddComponent<CircleCollider2D>().radius = 0.7f;
        var buyButton = buy.gameObject.AddComponent<PrizeFoodBuyButton>();
        buyButton.button = buy.gameObject.AddComponent<SpriteButton>();
        // SelectTreat gets the whole object, icon and collider included, not just its button
        // component.
        select.buyButton = buy.gameObject;
    }

    /// <summary>The refill offer: a card over a dim backdrop with the watch and close buttons, hidden at first.</summary>
    private static RectTransform RefillOffer(RectTransform hud, out GameObject noAds, out GameObject thanks)
    {
        var panel = UiKit.Rect("Refill Offer", hud);
        panel.Stretch();
        UiKit.Backdrop(panel);
        var card = UiKit.Card("Card", panel);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 640f));
        UiKit.Picture("Kit", card.rectTransform, "IconVetKit", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(150f, 150f));
        var title = UiKit.Label("Title", card.rectTransform, "Refill the bowl", 58, Palette.Ink);
        title.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -245f), new Vector2(760f, 80f));
        var text = UiKit.Label("Text", card.rectTransform, "Watch a short video and the vet sends a new box of food.", 40, Palette.Muted);
        text.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -350f), new Vector2(720f, 120f));
        var none = UiKit.Label("No Video", card.rectTransform, "No video right now. Try again later.", 36, Palette.Warning);
        none.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 195f), new Vector2(760f, 60f));
        // Hidden separately from the panel, so opening the offer does not reveal this message by
        // itself.
        none.gameObject.SetActive(false);
        noAds = none.gameObject;
        // Deactivating the parent hides the card and backdrop together, whatever their own active
        // flags say.
        panel.gameObject.SetActive(false);

        // Parented to the HUD beside the offer panel, not inside it, so it can be shown while the
        // offer is closed.
        var thanksPanel = UiKit.Card("Thanks", hud);
        thanksPanel.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760f, 360f));
        var thanksText = UiKit.Label("Text", thanksPanel.rectTransform, "A fresh box of food is in the kitchen!", 44, Palette.Ink);
        thanksText.rectTransform.Stretch(40f, 40f, 40f, 120f);
        thanksPanel.gameObject.SetActive(false);
        thanks = thanksPanel.gameObject;
        // Returns the card, not the panel, because Wire places buttons on it and can reach the
        // panel through its parent.
        return card.rectTransform;
    }

    private static void Wire(RectTransform card, VeterinerFood vet)
    {
        // The button's own callback does nothing; the button is passed to VideoOffer below
        // together with the reward callback.
        var watch = UiKit.Button("Watch Button", card, "ButtonRectGreen", "Watch", 50, static () => { });
        watch.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-180f, 95f), new Vector2(320f, 130f));
        var close = UiKit.Button("Close Button", card, "ButtonRectOrange", "Later", 50, vet.CloseStandartFoodPanel);
        // Mirrors the watch button: centres 360 apart and widths of 320 leave a gap of 40.
        close.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(180f, 95f), new Vector2(320f, 130f));
        // The panel object is the card's parent (with the backdrop): that is what opens and closes.
        vet.earnStandartFoodPanel = card.parent!.gameObject;
        // Needs the panel assigned just above, so the offer works on card and backdrop as one.
        var offer = CareRoom.VideoOffer(vet.earnStandartFoodPanel, watch, vet.noAdsAvailableText!, SaveActions.VetStandardFood, vet.Rewarded);
        vet.adsManager = offer.adsManager;
        var thanks = vet.StandartFoodSponsoredPanel!;
        var ok = UiKit.Button("OK Button", thanks.transform, "ButtonRectGreen", "OK", 50, vet.CloseSponsoredPanel);
        ok.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 85f), new Vector2(280f, 120f));
    }
}
