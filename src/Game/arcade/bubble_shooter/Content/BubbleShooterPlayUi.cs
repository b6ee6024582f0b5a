/*
 * Builds the play canvas and its four cards, and wires them to the controller in both directions:
 * buttons call the controller's methods, and the texts, images and panels it updates are stored in
 * its fields. Build makes the top bar and swap button first, then Pause, Complete, Lose and Failed
 * each take a ready card from UiKit, adjust it and pass it to Holder, which hides it behind a
 * named flag. The endless flag changes captions, callbacks and which fields are filled, so some
 * controller fields stay unset in one mode.
 */
using Game.Shell;
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The play scenes' interface: a slim top bar (stage or level, heroes saved, score with its progress bar, throws
/// left, pause), the swap button over the waiting bubble, and the pause, win, loss and failed cards of the UI kit.
/// </summary>
public static class BubbleShooterPlayUi
{
    public const string SwapButton = "Swap Button";
    public const string NextButton = "Next Button";
    public const string VideoButton = "Video Button";

    public static RectTransform Build(BubbleShooterBubblesController c, bool endless)
    {
        var safe = UiKit.Screen("Game Canvas", 10);
        TopBar(safe, c, endless);

        // The waiting bubble is the swap button: a press on it trades it with the one in the cat's paws.
        var swap = UiKit.Image(SwapButton, safe, null, Color.Hex(0xFFFFFF, 0f));
        var swapButton = swap.gameObject.AddComponent<Button>();
        swapButton.targetGraphic = swap;
        swapButton.onClick.AddListener(c.ChangeBubbleWithPlace);
        var wp = WorldToCanvas(new Vector3(-4.5f, -8f, 0f));
        // The zero anchor is the canvas's bottom left corner, the same origin WorldToCanvas counts
        // from. The place is worked out once, so the button does not follow later camera movement.
        swap.rectTransform.At(Vector2.Zero, wp, new Vector2(170f, 170f));
        UiKit.Picture("Swap Icon", swap.rectTransform, BubbleShooterArt.Swap, new Vector2(1f, 0f), new Vector2(-12f, 18f), new Vector2(64f, 64f));

        Pause(c);
        Complete(c, endless);
        Lose(c, endless);
        Failed(c, endless);
        return safe;
    }

    /// <summary>Where a world point of the play camera lands on the canvas (origin bottom left).</summary>
    private static Vector2 WorldToCanvas(Vector3 world)
    {
        // The camera's full height of 25.2 units spans 1920 canvas units, about 76.2 for each
        // world unit, and the world origin lands on the canvas centre (540, 960). The waiting
        // bubble at (-4.5, -8) thus comes out near (197, 350). The camera is taken to be centred
        // on the origin.
        float ppu = 1920f / (2f * BubbleShooterPlayScene.CameraSize);
        return new Vector2(540f + world.X * ppu, 960f + world.Y * ppu);
    }

    private static void TopBar(RectTransform safe, BubbleShooterBubblesController c, bool endless)
    {
        var bar = UiKit.Image("Top Bar", safe, HubArt.Card, Color.Hex(0xFFF7EE));
        bar.raycastTarget = false;
        // Anchored along the whole top edge, so the width of -16 is relative: the bar is 16
        // narrower than its parent on any screen, while its height is a fixed 160.
        bar.rectTransform.Set(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(-16f, 160f));
        var rt = bar.rectTransform;

        var pause = UiKit.IconButton("Pause Button", rt, "ButtonRoundBlue", "IconPause", "", c.PauseMenu)
            .At(new Vector2(0f, 0.5f), new Vector2(80f, -6f), new Vector2(116f, 116f));
        pause.onClick.AddListener(c.ClickBtn);

        // The stage's number, or the endless level.
        string label = endless ? "Level" : "Stage";
        var caption = UiKit.Label("Level Caption", rt, label, 30, Palette.Muted);
        caption.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(215f, 26f), new Vector2(140f, 40f));
        // A preference that was never saved reads as 0, so the value goes through the controller's
        // clamp before it is shown.
        int stage = BubbleShooterBubblesController.ClampStage(PlayerPrefs.GetInt(BubbleShooterKeys.CurrentStage));
        var number = UiKit.Label("Level Number", rt, endless ? "1" : stage.ToString(System.Globalization.CultureInfo.InvariantCulture), 56, Color.Hex(Palette.Blue));
        number.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(215f, -22f), new Vector2(160f, 90f));
        // Only the endless number is handed over, because it changes during play. The stage number
        // is written once, here.
        if (endless) c.levelNumberEndlessText = number;

        // Score, with the bar that fills toward the stars (or the next endless level).
        var score = UiKit.Label("Score", rt, "0", 66, Color.Hex(Palette.HotPink));
        // Score and bar sit left of centre, clear of the counters at the right.
        score.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(-50f, 16f), new Vector2(260f, 90f));
        score.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0xFFFFFF, 0.9f);
        c.scoreText = score;
        var back = UiKit.Image("Progress Back", rt, "ProgressBarBack", Color.White);
        back.raycastTarget = false;
        back.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(-50f, -46f), new Vector2(250f, 36f));
        // The fill's own green: a tint over the green sprite would turn it olive.
        var fill = UiKit.Image("Progress Fill", back.rectTransform, "ProgressBarFill", Color.White);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        // An inset of 4 on each side leaves a 242 by 28 fill inside the 250 by 36 back.
        fill.rectTransform.Stretch(4f, 4f, 4f, 4f);
        c.contentProgressBar = fill;

        // Endless play has no heroes to count, so numberOfTargetsText stays unset there and code
        // that writes to it must allow for that. The throws pill below uses the freed room, 300
        // wide instead of 230.
        if (!endless)
        {
            var heroes = UiKit.CounterPill(rt, "Heroes", BubbleShooterArt.Hero("banana"), new Vector2(1f, 0.5f), new Vector2(-350f, -6f), 190f);
            FitCount(heroes);
            c.numberOfTargetsText = heroes;
        }
        var throws = UiKit.CounterPill(rt, "Throws", BubbleShooterArt.Bubble("blue"), new Vector2(1f, 0.5f),
            new Vector2(endless ? -160f : -130f, -6f), endless ? 300f : 230f);
        FitCount(throws);
        c.numberOfBubblesText = throws;
    }

    // A count such as "30/123" shrinks to its pill instead of running over the pill's icon.
    private static void FitCount(Text count)
    {
        count.fontSize = 40;
        count.resizeTextForBestFit = true;
        // The lower limit for shrinking: a count too long for its pill at size 24 gets no smaller.
        count.resizeTextMinSize = 24;
        count.resizeTextMaxSize = 40;
    }

    /// <summary>
    /// Puts the panel component on an object of its own, apart from the card it controls. Hiding
    /// the target therefore leaves the component active, so it can still bring the card back. The
    /// pop transform is passed separately because it need not be the target itself, as in Failed.
    /// </summary>
    private static GameObject Holder(string name, string flag, GameObject target, Transform pop, out BubbleShooterPanel panel)
    {
        var go = new GameObject(name);
        panel = go.AddComponent<BubbleShooterPanel>();
        panel.flag = flag;
        panel.target = target;
        panel.pop = pop;
        target.SetActive(false);
        return go;
    }

    private static void Pause(BubbleShooterBubblesController c)
    {
        var p = UiKit.PausePanel("Pause Pannel", 60, c.Continue, c.MenuBtn);
        // The card is reached through the resume button, so this relies on that button being a
        // direct child of the card.
        var card = p.ResumeButton.transform.parent!;
        p.ResumeButton.onClick.AddListener(c.ClickBtn);
        p.HomeButton.onClick.AddListener(c.ClickBtn);
        c.pauseBackground = p.Root;
        // Only the card becomes the panel's target. The root goes to the controller separately as
        // the background, so the two are switched independently; Complete and Lose follow the same
        // pattern.
        Holder("Pause Flag", "pause", card.gameObject, card, out var panel);
        c.pausePannel = panel;
    }

    private static void Complete(BubbleShooterBubblesController c, bool endless)
    {
        var r = UiKit.ResultPanel("Complete Level Pannel", 70, endless ? "Level up!" : "Stage cleared!", c.Replay, c.MenuBtn);
        r.ReplayButton.onClick.AddListener(c.ClickBtn);
        r.HomeButton.onClick.AddListener(c.ClickBtn);
        // Taller than the kit's card, so what the win paid fits between the stars and the buttons.
        r.Card.sizeDelta = new Vector2(r.Card.sizeDelta.X, 1180f);
        ((RectTransform)r.Coins.transform.parent!).At(new Vector2(0.5f, 1f), new Vector2(-190f, -700f), new Vector2(320f, 104f));
        ((RectTransform)r.Diamonds.transform.parent!).At(new Vector2(0.5f, 1f), new Vector2(190f, -700f), new Vector2(320f, 104f));
        c.winCoinsText = r.Coins;
        c.winDiamondsText = r.Diamonds;
        c.completeLevelBackground = r.Root;
        c.scoreTextCompleteLevel = r.Score;
        // Shown until the controller writes the real best score through highScoreText.
        r.Record.text = "0";
        r.Record.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(140f, -380f), new Vector2(260f, 80f));
        var best = UiKit.Label("Best Caption", r.Card, "Best", 44, Palette.Muted, TextAnchor.MiddleRight);
        best.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-80f, -380f), new Vector2(140f, 80f));
        r.Card.Find("Record Icon")?.gameObject.SetActive(false);
        c.highScoreText = r.Record;

        // The caption is right-aligned left of centre and the number left-aligned right of it, so
        // the two meet in the middle however many digits the number has.
        var levelCaption = UiKit.Label("Level Caption", r.Card, endless ? "Level" : "Stage", 40, Palette.Muted, TextAnchor.MiddleRight);
        levelCaption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-110f, -125f), new Vector2(200f, 60f));
        var level = UiKit.Label("Level Number", r.Card, "1", 52, Color.Hex(Palette.Blue), TextAnchor.MiddleLeft);
        level.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(110f, -125f), new Vector2(200f, 64f));
        c.currentLevelText = level;

        // Three stars, shown one by one.
        var stars = new BubbleShooterPanel[3];
        for (int i = 0; i < 3; i++)
        {
            // The slots stand at x -190, 0 and 190, the middle one 20 lower than its neighbours.
            // Each is a faint star that stays visible, so an unearned star still shows its empty
            // place.
            var slot = UiKit.Picture("Star Slot " + (i + 1), r.Card, "Star", new Vector2(0.5f, 1f), new Vector2((i - 1) * 190f, i == 1 ? -540f : -520f), new Vector2(150f, 150f));
            slot.color = Color.Hex(0x8A7A86, 0.3f);
            var star = UiKit.Picture("Star " + (i + 1), slot.rectTransform, "Star", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
            // The bright star covers its slot and is hidden until its own flag, "star1" to
            // "star3", is raised. The array keeps that order for the assignment after the loop.
            Holder("Star Flag " + (i + 1), "star" + (i + 1), star.gameObject, star.rectTransform, out stars[i]);
        }
        (c.star1, c.star2, c.star3) = (stars[0], stars[1], stars[2]);

        var next = UiKit.PillButton(NextButton, r.Card, "ButtonRectBlue", "IconPlay", "Next", 50, endless ? c.NextLevelEndless : c.NextLevel)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(420f, 140f));
        next.onClick.AddListener(c.ClickBtn);
        Holder("Complete Flag", "complete", r.Card.gameObject, r.Card, out var panel);
        c.completeLevelPannel = panel;
    }

    private static void Lose(BubbleShooterBubblesController c, bool endless)
    {
        var p = UiKit.ContinuePanel("You Lose Pannel", 80, null, endless ? c.RewardWithDiamondEndless : c.RewardWithDiamodLevels,
            c.CLoseBtn, BubbleShooterPlayScene.ContinuePrice);
        p.Card.Find("Countdown Back")?.gameObject.SetActive(false);
        var message = p.Card.Find("Message")?.GetComponent<Text>();
        if (message is not null)
        {
            // The English sentence is both the key for finding the caption and the fallback text.
            // If it is reworded here without a matching caption, the card shows it untranslated.
            string words = endless ? "The bubbles reached the line! Play on with your score?" : "Out of bubbles! Get 100 more and save your friends?";
            // Bound to its caption rather than written once, so it shows the player's language when the card opens.
            if (Captions.Current?.Find(words) is { } caption) message.Localized(caption);
            else message.text = words;
        }
        p.NoThanksButton.onClick.AddListener(c.ClickBtn);
        // The kit may return no diamond button, in which case there is nothing to add the click
        // sound to.
        p.DiamondButton?.onClick.AddListener(c.ClickBtn);
        var video = UiKit.PillButton(VideoButton, p.Card, "ButtonRectGreen", "IconPlay", "Watch", 50, endless ? c.RewardedOnWatchEndless : c.RewardedOnWatchLevels)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 400f), new Vector2(460f, 130f));
        video.onClick.AddListener(c.ClickBtn);
        // Both modes fill the same space: endless shows the score the player could keep, a stage
        // shows the sad cat. As a result scoreFailedEndless is set only in endless play.
        if (endless)
        {
            var score = UiKit.Label("Score", p.Card, "0", 110, Color.Hex(Palette.HotPink));
            score.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(700f, 140f));
            score.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0xFFFFFF, 0.9f);
            c.scoreFailedEndless = score;
        }
        else
        {
            UiKit.Picture("Cat", p.Card, BubbleShooterArt.CatSad, new Vector2(0.5f, 1f), new Vector2(0f, -400f), new Vector2(220f, 220f));
        }
        // Despite the field's name, this is the background of the continue card, not of the card
        // built in Failed.
        c.levelFailedBackground = p.Root;
        Holder("You Lose Flag", "youlose", p.Card.gameObject, p.Card, out var panel);
        c.youLosePannel = panel;
    }

    private static void Failed(BubbleShooterBubblesController c, bool endless)
    {
        var r = UiKit.ResultPanel("Failed Panel", 90, "Try again!", c.Replay, c.MenuBtn);
        // Only the level and the sad cat: a shorter card leaves no empty band above the buttons.
        r.Card.sizeDelta = new Vector2(r.Card.sizeDelta.X, 900f);
        r.ReplayButton.onClick.AddListener(c.ClickBtn);
        r.HomeButton.onClick.AddListener(c.ClickBtn);
        // Coins and diamonds are hidden through their parents, so the icon and pill vanish with
        // the number. Record and score are plain texts and are hidden directly.
        r.Coins.transform.parent!.gameObject.SetActive(false);
        r.Diamonds.transform.parent!.gameObject.SetActive(false);
        r.Card.Find("Record Icon")?.gameObject.SetActive(false);
        r.Record.gameObject.SetActive(false);
        r.Score.gameObject.SetActive(false);
        // Named as the top bar names it: a stage, or the endless game's level.
        var caption = UiKit.Label("Level Caption", r.Card, endless ? "Level" : "Stage", 48, Palette.Muted, TextAnchor.MiddleRight);
        caption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(-120f, -230f), new Vector2(220f, 70f));
        var level = UiKit.Label("Level Number", r.Card, "1", 70, Color.Hex(Palette.Blue), TextAnchor.MiddleLeft);
        level.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(110f, -230f), new Vector2(220f, 90f));
        // The "1" is only a starting text; the controller replaces it through this field.
        c.currenLevelTextFailed = level;
        UiKit.Picture("Cat", r.Card, BubbleShooterArt.CatSad, new Vector2(0.5f, 1f), new Vector2(0f, -480f), new Vector2(300f, 282f));
        // Here the target is the whole root, with the card only as the part that pops. Background
        // and card therefore appear together, and the controller needs no separate background
        // reference as it does for the other three.
        var holder = Holder("Failed Flag", "failed", r.Root, r.Card, out var panel);
        _ = holder;
        c.failedPanel = panel;
    }
}
