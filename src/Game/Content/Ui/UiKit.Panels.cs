using Game.Services;

namespace Game.Content.Ui;

/// <summary>The continue offer after a lost round: a countdown, the video offer, a diamond price and "No thanks".</summary>
/// <param name="Offer">The watch-a-video offer when the panel was asked for one, else null.</param>
/// <param name="DiamondButton">The pay-with-diamonds button when the panel was asked for one, else null.</param>
public sealed record ContinuePanel(GameObject Root, RectTransform Card, Text Countdown, Image CountdownFill,
    RewardedAdController? Offer, Button? DiamondButton, Button NoThanksButton);

/// <summary>The end of a round: score and record, what was won, and the ways on (replay, home).</summary>
public sealed record ResultPanel(GameObject Root, RectTransform Card, Text Title, Text Score, Text Record, Text Coins,
    Text Diamonds, Button ReplayButton, Button HomeButton);

/// <summary>The pause card: resume, or go home.</summary>
public sealed record PausePanel(GameObject Root, Button ResumeButton, Button HomeButton);

/// <summary>A game's top bar: score, time left, the round's coins and diamonds, and the pause button.</summary>
public sealed record GameHud(RectTransform Root, Text Score, Text Timer, Text Coins, Text Diamonds, Button? PauseButton);

public static partial class UiKit
{
    /// <summary>
    /// A screen-wide canvas with a safe-area rect, which it returns; the screen's own pieces go inside it.
    /// </summary>
    public static RectTransform Screen(string name, int order = 0)
    {
        var canvas = Canvas(name, order);
        var safe = Rect("Safe Area", canvas);
        safe.Stretch();
        safe.gameObject.AddComponent<SafeAreaFitter>();
        return safe;
    }

    /// <summary>
    /// The continue offer, hidden. <paramref name="offerAction"/>, when given, adds the rewarded-video offer under that
    /// save-action name (the caller adds its handler to the offer's <c>onReward</c>); <paramref name="onDiamond"/>,
    /// when given, adds a button that pays <paramref name="diamondPrice"/> diamonds.
    /// </summary>
    public static ContinuePanel ContinuePanel(string name, int order, string? offerAction, Action? onDiamond, Action onNoThanks,
        int diamondPrice = 2, bool offerBuysWithDiamond = false)
    {
        // Tall enough that the countdown ring clears the top offer button under it.
        var card = Dialog(name, order, "Continue?", Palette.Orange, new Vector2(880f, 1040f), null, out var panel);
        Line(card, "Keep your score and play on!", -200f);

        // The countdown: a ring that empties, with the seconds left in its middle.
        var ringBack = Image("Countdown Back", card, "ButtonRound", Color.Hex(0xFFE3EE));
        ringBack.raycastTarget = false;
        ringBack.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(260f, 260f));
        var ring = Image("Countdown Fill", ringBack.rectTransform, "ButtonRoundOrange", Color.White);
        ring.raycastTarget = false;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.rectTransform.Stretch();
        var seconds = Caption("Countdown", ringBack.rectTransform, "5", 110, 40);
        seconds.rectTransform.Stretch();

        RewardedAdController? offer = null;
        Button? diamond = null;
        float y = 250f;
        if (offerAction is not null)
        {
            offer = AdOfferWidgets.RewardedOffer(card, offerAction, offerBuysWithDiamond);
            ((RectTransform)offer.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, y + (onDiamond is null ? 0f : 150f)), new Vector2(460f, 130f));
        }
        if (onDiamond is not null)
        {
            diamond = PillButton("Diamond Button", card, "ButtonRectBlue", "Diamond",
                diamondPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 52, onDiamond)
                .At(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(460f, 130f));
        }
        var skip = Button("No Thanks Button", card, "ButtonRectRed", "No thanks", 44, onNoThanks)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 95f), new Vector2(380f, 110f));
        return new ContinuePanel(panel, card, seconds, ring, offer, diamond, skip);
    }

    /// <summary>The result card, hidden; the caller fills its texts when the round ends.</summary>
    public static ResultPanel ResultPanel(string name, int order, string title, Action onReplay, Action onHome)
    {
        var card = Dialog(name, order, title, Palette.Pink, new Vector2(880f, 1040f), null, out var panel);
        var titleText = card.Find("Header/Title")!.GetComponent<Text>()!;

        var score = Label("Score", card, "0", 120, Color.Hex(Palette.HotPink));
        score.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(760f, 150f));
        score.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0xFFFFFF, 0.9f);
        var recordIcon = Picture("Record Icon", card, "Star", new Vector2(0.5f, 1f), new Vector2(-150f, -380f), new Vector2(70f, 70f));
        recordIcon.color = Color.Hex(Palette.Gold);
        var record = FormatLabel("Record", card, "Best {0}", 0, 48, Palette.Muted, TextAnchor.MiddleLeft);
        record.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(60f, -380f), new Vector2(340f, 80f));

        var coins = CounterPill(card, "Coins Won", "Coin", new Vector2(0.5f, 1f), new Vector2(-190f, -520f), 320f);
        var diamonds = CounterPill(card, "Diamonds Won", "Diamond", new Vector2(0.5f, 1f), new Vector2(190f, -520f), 320f);

        var replay = PillButton("Replay Button", card, "ButtonRectGreen", "IconReplay", "Replay", 50, onReplay)
            .At(new Vector2(0.5f, 0f), new Vector2(-200f, 130f), new Vector2(360f, 140f));
        var home = PillButton("Home Button", card, "ButtonRectOrange", "IconHome", "Home", 50, onHome)
            .At(new Vector2(0.5f, 0f), new Vector2(200f, 130f), new Vector2(360f, 140f));
        return new ResultPanel(panel, card, titleText, score, record, coins, diamonds, replay, home);
    }

    /// <summary>The pause card, hidden.</summary>
    public static PausePanel PausePanel(string name, int order, Action onResume, Action onHome)
    {
        var card = Dialog(name, order, "Paused", Palette.Blue, new Vector2(760f, 640f), null, out var panel);
        var resume = PillButton("Resume Button", card, "ButtonRectGreen", "IconPlay", "Resume", 50, onResume)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -260f), new Vector2(420f, 140f));
        var home = PillButton("Home Button", card, "ButtonRectOrange", "IconHome", "Home", 50, onHome)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -440f), new Vector2(420f, 140f));
        return new PausePanel(panel, resume, home);
    }

    /// <summary>
    /// A game's top bar inside <paramref name="safe"/>: the round's coins and diamonds at the left, the score in the
    /// middle with the time left under it, and the pause button at the right when <paramref name="onPause"/> is given.
    /// Pieces a game does not use can be hidden.
    /// </summary>
    public static GameHud Hud(RectTransform safe, Action? onPause)
    {
        var bar = Rect("HUD", safe);
        bar.Stretch();
        var coins = CounterPill(bar, "Coins", "Coin", new Vector2(0f, 1f), new Vector2(165f, -80f), 270f);
        var diamonds = CounterPill(bar, "Diamonds", "Diamond", new Vector2(0f, 1f), new Vector2(165f, -200f), 270f);

        var scoreCard = Card("Score Card", bar);
        scoreCard.raycastTarget = false;
        scoreCard.color = Palette.Cream;
        scoreCard.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -95f), new Vector2(300f, 150f));
        var score = Label("Score", scoreCard.rectTransform, "0", 80, Color.Hex(Palette.HotPink));
        score.rectTransform.Stretch(10f, 10f, 10f, 10f);
        var timer = CounterPill(bar, "Timer", "IconClock", new Vector2(0.5f, 1f), new Vector2(0f, -235f), 230f);

        Button? pause = null;
        if (onPause is not null)
            pause = IconButton("Pause Button", bar, "ButtonRoundBlue", "IconPause", "", onPause)
                .At(new Vector2(1f, 1f), new Vector2(-95f, -95f), new Vector2(130f, 130f));
        return new GameHud(bar, score, timer, coins, diamonds, pause);
    }
}
