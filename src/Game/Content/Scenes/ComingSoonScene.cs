/*
 * Builds a placeholder screen for a scene name: a dimmed room picture with a card over it that
 * gives the place's title, a message and a button home. Build hands back an action, and only
 * running it creates the objects, through Make. The title and message are worked out first from
 * the mini-game catalogue and the title table, then the canvas is filled from back to front.
 */
using Game.Shell;

namespace Game.Content;

/// <summary>A room, store or game not built yet: a friendly screen that says so, with the way back to the room.</summary>
public static class ComingSoonScene
{
    /// <summary>The rooms and screens of the hub; the mini-games take their titles from their catalogue.</summary>
    private static readonly Dictionary<string, string> s_titles = new(StringComparer.Ordinal)
    {
        [SceneNames.RoomBath] = "Bath", [SceneNames.RoomKitchen] = "Kitchen", [SceneNames.RoomToilet] = "Toilet",
        [SceneNames.RoomBed] = "Bedroom", [SceneNames.PetShopRoomGame] = "Pet Shop", [SceneNames.PetShopRoomBath] = "Bath Shop",
        [SceneNames.PetShopKitchen] = "Food Shop", [SceneNames.RoomStore] = "Store",
        [SceneNames.RoomGameDesignStore] = "Game Room Design", [SceneNames.RoomKitchenDesignStore] = "Kitchen Design",
        [SceneNames.RoomBathDesignStore] = "Bath Design", [SceneNames.RoomToiletDesignStore] = "Toilet Design",
        [SceneNames.RoomBedDesignStore] = "Bedroom Design", [SceneNames.Profile] = "Profile", [SceneNames.SponsorScene] = "Sponsors",
        [SceneNames.LevelList] = "Levels", [SceneNames.Setup] = "Settings",
    };

    /// <summary>
    /// Captures the name only; each run of the returned action looks up the title again and makes a
    /// new set of objects.
    /// </summary>
    public static Action Build(string sceneName) => () => Make(sceneName);

    private static void Make(string sceneName)
    {
        SceneSetup.Ui();
        var game = MiniGames.ByScene(sceneName);
        // The catalogue's caption wins, then the table, then the raw scene name, so an unlisted
        // scene still gets a heading. SceneNames.RoomBath, if no mini-game claims it, reads
        // "Bath".
        string title = game?.Caption ?? (s_titles.TryGetValue(sceneName, out var t) ? t : sceneName);
        string message = game is not null
            ? "This game is still being made. Your cat is waiting in the game room."
            : "This place is still being made. Your cat is waiting in the game room.";

        // Made before the card because the button at the end takes this component's LoadMainScene
        // as its press handler.
        var home = new GameObject("Back To Main").AddComponent<BackToMainScene>();

        var canvas = UiKit.Canvas("Canvas", 0);
        var room = UiKit.Image("Room", canvas, HubArt.Room, Color.White);
        room.raycastTarget = false;
        room.rectTransform.Stretch();
        // No sprite, just a dark tint at 0.35 opacity; created after the room picture and before
        // the card, so it darkens only the picture.
        var dim = UiKit.Image("Dim", canvas, null, Color.Hex(0x2A1A2A, 0.35f));
        dim.raycastTarget = false;
        dim.rectTransform.Stretch();

        var card = UiKit.Card("Card", canvas);
        card.raycastTarget = false;
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(900f, 1120f));
        UiKit.Header(card.rectTransform, title, Palette.Pink, 660f);

        // The picture and both labels hang from the card's top edge, the button from its bottom
        // edge, so a change to the 1120 height shifts the gap between them.
        UiKit.Picture("Cat", card.rectTransform, "CatPlaceholder", new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(420f, 420f));
        var soon = UiKit.Label("Coming Soon", card.rectTransform, "Coming soon!", 72, Color.Hex(Palette.HotPink));
        soon.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -680f), new Vector2(800f, 100f));
        var line = UiKit.Label("Message", card.rectTransform, message, 42, Palette.Ink);
        line.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -820f), new Vector2(760f, 150f));

        var backButton = UiKit.Button("Back Button", card.rectTransform, "ButtonRectGreen", "Back to the room", 48, home.LoadMainScene);
        backButton.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(560f, 140f));
    }
}
