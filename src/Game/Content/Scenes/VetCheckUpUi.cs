/*
 * Builds the hub's vet button and its two dialogs and connects them to the hub's ButtonControl,
 * which opens and closes them. The button's ShowVetControl and the VeterinerControlPanel share one
 * timestamp variable, so both work from the same last check-up. Pressing the button opens the
 * offer, and its watch button goes through CareRoom.VideoOffer, which is given the panel's
 * Rewarded method as its reward callback. Both dialogs come from the Panel helper and start
 * hidden.
 */
using Game.Core;
using Game.Pet;
using Game.Shell;

namespace Game.Content.Scenes;

/// <summary>
/// The hub's vet check-up: a button that is usable once its interval has passed since the last check-up, the offer
/// panel (watch a video or close) and the result panel, both kept by the hub's <see cref="ButtonControl"/>.
/// </summary>
public static class VetCheckUpUi
{
    /// <summary>The wait between two check-ups (seconds).</summary>
    public const double Interval = 12 * 3600;

    /// <summary>
    /// Higher than the default of 50 in TutorialSlides, so these dialogs lie over a tutorial that
    /// uses it.
    /// </summary>
    public const int SortingOrder = 200;

    public static void Build(RectTransform parent, ButtonControl control, AssetRegistry assets)
    {
        var stamp = assets.Get<DoubleVariable>(KitchenAssets.VetControlTimestamp);
        var vet = UiKit.IconButton("Vet Button", parent, "ButtonRoundGreen", "IconVetKit", "Vet", control.OpenVeterinerPanel);
        // Left of the room, clear of the daily gift on the right.
        vet.GetComponent<RectTransform>()!.At(new Vector2(0f, 1f), new Vector2(95f, -400f), new Vector2(130f, 130f));
        var show = vet.gameObject.AddComponent<ShowVetControl>();
        show.vetControlTimestamp = stamp;
        show.interval = Interval;

        var canvas = UiKit.Canvas("Vet Canvas", SortingOrder);
        // Sits on an object of its own and not inside a dialog, so hiding the dialogs doesn't
        // deactivate it.
        var panel = new GameObject("VeterinerControlPanel").AddComponent<VeterinerControlPanel>();
        panel.vetControlTimestamp = stamp;
        panel.actionManager = assets.Get(AssetKeys.ActionManager);

        var offer = Panel(canvas, "Veteriner Panel", "Vet check-up", "Watch a short video and the vet gives your cat a check-up.", out var card);
        var none = UiKit.Label("No Video", card, "No video right now. Try again later.", 36, Palette.Warning);
        none.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 195f), new Vector2(760f, 60f));
        none.gameObject.SetActive(false);
        panel.noAdsAvailableText = none.gameObject;
        // The press does nothing here because the button is handed to VideoOffer below, which
        // takes care of the watching.
        var watch = UiKit.Button("Watch Button", card, "ButtonRectGreen", "Watch", 50, static () => { });
        // This and the close button mirror each other at -180 and 180; at 320 wide they leave a
        // gap of 360 - 320 = 40.
        watch.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(-180f, 95f), new Vector2(320f, 130f));
        var close = UiKit.Button("Close Button", card, "ButtonRectOrange", "Later", 50, control.CloseVeterinerPanel);
        close.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(180f, 95f), new Vector2(320f, 130f));

        var result = Panel(canvas, "Veteriner Son Panel", "All healthy!", "The vet says your cat is in fine shape. Come back for the next check-up.", out var resultCard);
        var ok = UiKit.Button("OK Button", resultCard, "ButtonRectGreen", "OK", 50, control.CloseVeterinerSonPanel);
        ok.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(0f, 95f), new Vector2(320f, 130f));

        // Needs the offer, the watch button and the no-video line, so it follows them. Its ad
        // manager is then passed on, so that the panel and the offer use the same one.
        var video = CareRoom.VideoOffer(offer, watch.GetComponent<Button>()!, none.gameObject, SaveActions.VetControl, panel.Rewarded);
        panel.adsManager = video.adsManager;
        // The open and close handlers were attached earlier, but they run on a press, by which
        // time the control holds both dialogs.
        control.VeterinerPanel = offer;
        control.VeterinerSonPanel = result;
    }

    /// <summary>
    /// Builds one hidden dialog and returns its root for showing and hiding; the card comes out
    /// separately so that the caller can add its own buttons to it.
    /// </summary>
    private static GameObject Panel(RectTransform canvas, string name, string title, string text, out RectTransform card)
    {
        var panel = UiKit.Rect(name, canvas);
        panel.Stretch();
        // Added before the card so that it lies behind it.
        UiKit.Backdrop(panel);
        var c = UiKit.Card("Card", panel);
        c.rectTransform.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(860f, 640f));
        UiKit.Picture("Kit", c.rectTransform, "IconVetKit", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(150f, 150f));
        var t = UiKit.Label("Title", c.rectTransform, title, 58, Palette.Ink);
        t.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -245f), new Vector2(760f, 80f));
        var body = UiKit.Label("Text", c.rectTransform, text, 40, Palette.Muted);
        // Up to three lines between the title and the buttons, shrinking to fit.
        body.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -365f), new Vector2(720f, 160f));
        body.resizeTextForBestFit = true;
        body.resizeTextMinSize = 24;
        body.resizeTextMaxSize = 40;
        panel.gameObject.SetActive(false);
        card = c.rectTransform;
        return panel.gameObject;
    }
}
