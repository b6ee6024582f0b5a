/*
 * Builds the settings screen in one pass, from back to front: room picture, pale tint, then a safe
 * area with the back button, header, card and version line. Row and LanguageRow fill the card, and
 * the behaviour of each control comes from a component added to its object, so Build itself only
 * creates and wires. Nothing is kept between calls.
 */
using Game.Shell;

namespace Game.Content;

/// <summary>The settings screen "Setup": the music and sound switches, the language choice, the version and the way home.</summary>
public static class SetupScene
{
    /// <summary>
    /// The object of the language dropdown. The localisation manager's dropdown component goes on it and takes the
    /// choice from here; the options are listed in this order.
    /// </summary>
    public const string LanguageDropdownName = "LanguageDropdown";

    /// <summary>
    /// Passed to the dropdown as its first options; LanguageRow then attaches the component that
    /// works with the localisation manager.
    /// </summary>
    public static readonly string[] Languages = ["English", "Türkçe"];

    public static void Build()
    {
        SceneSetup.Ui();
        // Created before the canvas because the back button takes this component's LoadMainScene
        // as its click handler.
        var home = new GameObject("Back To Main").AddComponent<BackToMainScene>();

        var canvas = UiKit.Canvas("Canvas", 0);
        var room = UiKit.Image("Room", canvas, HubArt.Room, Color.White);
        room.raycastTarget = false;
        room.rectTransform.Stretch();
        // A null sprite gives a flat colour: a cream tint at 55% over the room, drawn after it so
        // that the controls stand out.
        var dim = UiKit.Image("Dim", canvas, null, Color.Hex(0xFFF1E6, 0.55f));
        dim.raycastTarget = false;
        dim.rectTransform.Stretch();

        var safe = UiKit.Rect("Safe Area", canvas);
        safe.Stretch();
        var back = UiKit.IconButton("Back Button", safe, "ButtonRoundOrange", "IconBack", "", home.LoadMainScene);
        back.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(95f, -95f), new Vector2(130f, 130f));
        var header = UiKit.Image("Header", safe, "PanelHeader", Color.Hex(Palette.Pink));
        header.raycastTarget = false;
        header.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(620f, 140f));
        UiKit.Caption("Title", header.rectTransform, "Settings", 64, 32).rectTransform.Stretch(20f, 10f, 20f, 10f);

        var card = UiKit.Card("Card", safe);
        card.raycastTarget = false;
        // At receives no pivot, so with the default centre pivot these offsets are centres. The
        // card runs from 350 to 1010 below the top, 30 under the header, which ends at 320.
        card.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -680f), new Vector2(920f, 660f));
        // Row centres are measured from the card's top. At 160 high, the three rows span 50 to
        // 210, 250 to 410 and 460 to 620 within the card's 660, so a further row needs a taller
        // card.
        var music = Row(card.rectTransform, "Music", "IconMusic", "ButtonRoundBlue", -130f);
        music.gameObject.AddComponent<MusicToggle>();
        var sound = Row(card.rectTransform, "Sound", "IconSound", "ButtonRoundGreen", -330f);
        sound.gameObject.AddComponent<SoundToggle>();
        LanguageRow(card.rectTransform, -540f);

        // Starts empty; the text is left to the ShowAppVersion component on the same object.
        var version = UiKit.Label("Version", safe, "", 38, Palette.Muted);
        version.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(800f, 60f));
        version.gameObject.AddComponent<ShowAppVersion>();
        safe.gameObject.AddComponent<CanvasHelper>();
    }

    /// <summary>
    /// Builds one switch row and returns its toggle, so that the caller can add the component that
    /// gives it a meaning.
    /// </summary>
    private static Toggle Row(RectTransform card, string caption, string icon, string badge, float y)
    {
        var toggle = UiKit.ToggleRow(caption + " Row", card, caption, 56, true)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(820f, 160f));
        var row = toggle.GetComponent<RectTransform>()!;
        // Finds the caption by the child name "Label", so that name must match what ToggleRow
        // creates. The insets leave room for the badge, which ends at 125, and for the switch on
        // the right.
        row.Find("Label")!.GetComponent<RectTransform>()!.Stretch(160f, 0f, 200f, 0f);
        var circle = UiKit.Image("Badge", row, badge, Color.White);
        // Lets a tap on the badge reach the row's toggle.
        circle.raycastTarget = false;
        circle.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(65f, 0f), new Vector2(120f, 120f));
        UiKit.Picture("Icon", circle.rectTransform, icon, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f, 76f));
        return toggle;
    }

    private static void LanguageRow(RectTransform card, float y)
    {
        var row = UiKit.Rect("Language Row", card);
        row.At(new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(820f, 160f));
        var label = UiKit.Label("Label", row, "Language", 56, Palette.Ink, TextAnchor.MiddleLeft);
        // The dropdown fills the right 400 of the row, so an inset of 420 ends the caption 20
        // before it.
        label.rectTransform.Stretch(0f, 0f, 420f, 0f);

        var dropdown = UiKit.Dropdown(LanguageDropdownName, row, 46, Languages)
            .At(new Vector2(1f, 0.5f), new Vector2(-200f, 0f), new Vector2(400f, 120f));
        // The localisation manager fills the options from its languages and switches the game's language.
        dropdown.gameObject.AddComponent<LanguageDropdown>().localizationManager =
            EngineHost.Current.assets.Get<LocalizationManager>(LocalizationAssets.Manager);
    }
}
