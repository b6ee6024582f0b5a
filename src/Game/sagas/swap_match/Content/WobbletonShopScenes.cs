/*
 * Builds the boost buttons and popups out of UiKit parts and wires their presses to methods on the
 * components it attaches. BoostButton makes the icons for both the in-game bar and the level card,
 * taking its art from the same table that stocks the boost shop. Each dialog built here gets its
 * own WobbletonAnimationManager from Manager, which handles its closing, and its panel is stored
 * in the level manager's popups under a fixed key. The builders return nothing: their results stay
 * on the level manager, the init script and the components. AddWatchButtons extends panels it
 * finds by name, so LiveShop and PreFailed must be available from the level manager before it
 * runs.
 */
using System.Globalization;
using Game.Content;
using Game.Content.Ui;
using Game.Services;

namespace Game.Sagas.SwapMatch.Content;

/// <summary>
/// The saga's boost buttons and the popups around them: the boost shop, the gem shop of videos, the settings, the
/// rate card, the last-chance offer and the how-to-play slides.
/// </summary>
public static partial class WobbletonScenes
{
    /// <summary>
    /// Row order matters: BoostButton picks a row with (int)type, so each row must sit at the index
    /// equal to its enum value. Moving a row, or inserting an enum value without a row in the same
    /// place, gives buttons the wrong art. Each row holds three counts and three prices to match
    /// the three buy buttons in the boost shop; for a bomb that is 3, 5 or 10 pieces beside prices
    /// of 4, 6 and 10.
    /// </summary>
    private static readonly (WobbletonBoostType type, string icon, string label, int[] count, int[] prices, string text)[] s_boosts =
    [
        (WobbletonBoostType.ExtraMoves, WobbletonArt.Item(5), "+5", [3, 5, 10], [4, 6, 10], "Five more moves, or thirty more seconds on a timed level."),
        (WobbletonBoostType.Packages, WobbletonArt.Package(0), "", [3, 5, 10], [4, 6, 10], "Five treats start the level as gifts."),
        (WobbletonBoostType.Stripes, WobbletonArt.StripedV(1), "", [3, 5, 10], [4, 6, 10], "Five treats start the level striped."),
        (WobbletonBoostType.ExtraTime, "IconClock", "+30", [3, 5, 10], [4, 6, 10], "Thirty more seconds, or five more moves on a move level."),
        (WobbletonBoostType.Bomb, WobbletonBoostArt.Bomb, "", [3, 5, 10], [4, 6, 10], "Tap a treat to pop it."),
        (WobbletonBoostType.Colorful_bomb, WobbletonArt.Bomb, "", [3, 5, 10], [5, 8, 12], "A rainbow yarn ball waits on the board."),
        (WobbletonBoostType.Hand, WobbletonArt.Hand, "", [3, 5, 10], [4, 6, 10], "Swap any two treats, free of a move."),
        (WobbletonBoostType.Random_color, WobbletonBoostArt.Paint, "", [3, 5, 10], [4, 6, 10], "Tap a treat to repaint the nine around it."),
    ];

    /// <summary>
    /// Sprite and caption stay together here and are split into two parallel arrays for the viewer
    /// in BuildShops. Those arrays take their length from this table, so a slide can be added or
    /// moved here alone. The table must not be empty, because the first row also supplies the
    /// starting picture.
    /// </summary>
    private static readonly (string sprite, string text)[] s_slides =
    [
        (WobbletonArt.Item(0), "Swipe a treat into its neighbour's place to line up three of a kind."),
        (WobbletonArt.StripedH(1), "Four in a row make a striped treat that clears its whole line."),
        (WobbletonArt.Package(2), "Line up an L or a T for a gift that bursts all around."),
        (WobbletonArt.Bomb, "Five in a row make a rainbow yarn ball: swap it to clear a colour."),
        (WobbletonBoostArt.Bomb, "Out of ideas? The boosts under the board help the kitty out."),
    ];

    /// <summary>
    /// Adds a new manager on every call, so call it once per panel and keep the result: the button
    /// handlers and the fields set afterwards must belong to the same instance. The ads manager is
    /// looked up in the current host's assets, which therefore has to be running before any popup
    /// is built.
    /// </summary>
    private static WobbletonAnimationManager Manager(GameObject panel)
    {
        var m = panel.AddComponent<WobbletonAnimationManager>();
        m.adsManager = EngineHost.Current.assets.Get(AssetKeys.AdsManager);
        return m;
    }

    /// <summary>A round boost button with its stock badge, its check mark, its "+" for an empty stock and its lock.</summary>
    private static WobbletonBoostIcon BoostButton(Transform parent, WobbletonBoostType type, Vector2 anchor, Vector2 at, float size)
    {
        // Only the icon and the label come from the row; counts, prices and text matter to the
        // shop alone. The cast is used as a plain array index, so a type without a row throws
        // here.
        var (_, icon, label, _, _, _) = s_boosts[(int)type];
        var b = UiKit.IconButton("Boost " + type, parent, "ButtonRoundOrange", icon, "");
        var rt = b.GetComponent<RectTransform>()!;
        rt.At(anchor, at, new Vector2(size, size));
        // Just the two rows with a label, "+5" and "+30", get this extra caption; the others would
        // otherwise carry an empty text object.
        if (label.Length > 0)
        {
            var extra = UiKit.Label("Extra", rt, label, 40, Color.White);
            extra.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(size, 50f));
            extra.Bold();
        }
        var indicator = UiKit.Rect("Indicator", rt).At(new Vector2(1f, 0f), new Vector2(-14f, 14f), new Vector2(64f, 64f));
        // The count and the check mark are children of the badge, while the plus is its sibling
        // under the indicator. Hiding the badge thus hides both of its children, yet the plus can
        // still be shown in the same spot.
        var badge = UiKit.Picture("Image", indicator, WobbletonBoostArt.Badge, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        var count = UiKit.Label("Count", badge.rectTransform, "0", 34, Palette.Ink);
        count.rectTransform.Stretch();
        var check = UiKit.Picture("Check", badge.rectTransform, "CheckMark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 52f));
        check.gameObject.SetActive(false);
        var plus = UiKit.Picture("Plus", indicator, WobbletonBoostArt.Plus, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        plus.gameObject.SetActive(false);
        var lockPic = UiKit.Picture("Lock", rt, "Lock", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.55f, size * 0.55f));
        // The lock covers the middle of the button, so it must not catch pointer hits that belong
        // to the button below. Its side is 0.55 of the button's: 82.5 on a 150 button, 88 on a 160
        // one.
        lockPic.raycastTarget = false;
        lockPic.gameObject.SetActive(false);
        var boost = b.gameObject.AddComponent<WobbletonBoostIcon>();
        // The icon is told its type and its count label here; the check, plus and lock are not
        // handed over. They start hidden, so a fresh button shows a badge reading 0 until
        // something updates it.
        boost.type = type;
        boost.boostCount = count;
        b.onClick.AddListener(boost.ActivateBoost);
        return boost;
    }

    /// <summary>The in-game boosts under the board; extra moves and extra time share the first place.</summary>
    private static void BuildBoostBar(WobbletonLevelManager l, RectTransform safe)
    {
        var bar = UiKit.Card("Boost Bar", safe);
        bar.raycastTarget = false;
        bar.color = Palette.Cream.WithAlpha(0.85f);
        bar.rectTransform.At(new Vector2(0f, 0f), new Vector2(380f, 120f), new Vector2(700f, 190f));
        // This button and the next are built at the same position, so only one of them should be
        // visible at a time; nothing here picks which. The four places are 170 apart, which leaves
        // 20 between buttons 150 wide.
        var moves = BoostButton(bar.rectTransform, WobbletonBoostType.ExtraMoves, new Vector2(0f, 0.5f), new Vector2(95f, 0f), 150f);
        var time = BoostButton(bar.rectTransform, WobbletonBoostType.ExtraTime, new Vector2(0f, 0.5f), new Vector2(95f, 0f), 150f);
        var bomb = BoostButton(bar.rectTransform, WobbletonBoostType.Bomb, new Vector2(0f, 0.5f), new Vector2(265f, 0f), 150f);
        var paint = BoostButton(bar.rectTransform, WobbletonBoostType.Random_color, new Vector2(0f, 0.5f), new Vector2(435f, 0f), 150f);
        var hand = BoostButton(bar.rectTransform, WobbletonBoostType.Hand, new Vector2(0f, 0.5f), new Vector2(605f, 0f), 150f);
        l.InGameBoosts = [moves, time, bomb, paint, hand];
        var empty = new GameObject("No Boost");
        empty.transform.SetParent(bar.transform, false);
        // Switched off before the icon component is added, so the placeholder is already inactive
        // when the component joins it. It gets neither a type nor a count label, and code using
        // emptyBoostIcon must not expect them.
        empty.SetActive(false);
        l.emptyBoostIcon = empty.AddComponent<WobbletonBoostIcon>();
        l.boostBombSprite = SpriteKit.Get(WobbletonBoostArt.Bomb);
        l.boostColorSprite = SpriteKit.Get(WobbletonBoostArt.Paint);
    }

    /// <summary>The three boosts the level card offers before play.</summary>
    private static void BuildPreBoosts(RectTransform card)
    {
        var caption = UiKit.Label("Boosts Caption", card, "Boosts for this level", 38, Palette.Muted);
        caption.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 470f), new Vector2(700f, 50f));
        WobbletonBoostType[] pre = [WobbletonBoostType.Packages, WobbletonBoostType.Colorful_bomb, WobbletonBoostType.Stripes];
        // k - 1 centres the row: the offsets are -200, 0 and 200, with 40 between buttons 160
        // wide. The bound is written as 3, so a longer list of types needs both the bound and the
        // spacing changed.
        for (int k = 0; k < 3; k++)
        {
            var b = BoostButton(card, pre[k], new Vector2(0.5f, 0f), new Vector2((k - 1) * 200f, 350f), 160f);
            // Replaces the name BoostButton gave, such as "Boost Packages", with one based on
            // position: Boost1, Boost2, Boost3. The name therefore follows the order of the list
            // above, not the boost type.
            b.gameObject.name = "Boost" + (k + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Each dialog follows the same pattern: UiKit.Dialog returns the card that holds the visible
    /// parts and hands out the panel that carries the components. The panel, not the card, goes
    /// into popups. Reward values and prices are read while building, so they must be set on the
    /// managers and the init script by then.
    /// </summary>
    private static void BuildShops(WobbletonLevelManager l, WobbletonInitScript init)
    {
        // Boost packs for diamonds.
        // It opens over the level card, so it is a little larger than that card: the card's header and close
        // button stay hidden behind it instead of peeking out above.
        var shop = UiKit.Dialog("BoostShop", 34, "Boosts", Palette.Orange, new Vector2(920f, 1260f), null, out var shopPanel);
        var shopManager = Manager(shopPanel);
        UiKit.CloseButton(shop, shopManager.CloseMenu);
        var boostShop = shopPanel.AddComponent<WobbletonBoostShop>();
        boostShop.popup = shopManager;
        boostShop.icon = UiKit.Picture("Icon", shop, WobbletonBoostArt.Bomb, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(260f, 260f));
        boostShop.description = UiKit.Line(shop, "", -570f, 46, "Description");
        // Sized by the table but filled by enum value in the loop below, so it must exist before
        // the loop and every type must be below the number of rows.
        boostShop.descriptionTranslations = new string[s_boosts.Length];
        foreach (var (type, icon, _, count, prices, text) in s_boosts)
        {
            // Products are appended in table order while the descriptions are placed by enum
            // value. The two agree on an index only as long as the table keeps the enum's order.
            boostShop.boostProducts.Add(new WobbletonBoostProduct { icon = SpriteKit.Get(icon), description = text, count = count, GemPrices = prices });
            boostShop.descriptionTranslations[(int)type] = text;
        }
        // Packs are numbered from 1 in their names, and k - 2 centres them at -270, 0 and 270. The
        // three packs answer to the three counts and prices in each table row, so the numbers have
        // to change together.
        for (int k = 1; k <= 3; k++)
        {
            var pack = UiKit.Button("BuyBoost" + k.ToString(CultureInfo.InvariantCulture), shop, "ButtonRectBlue", "", 0);
            var rt = pack.GetComponent<RectTransform>()!;
            rt.At(new Vector2(0.5f, 0f), new Vector2((k - 2) * 270f, 260f), new Vector2(250f, 250f));
            // A count, not a caption: written after the label is built so it is not looked up in the language files.
            var count = UiKit.Label("Count", rt, "", 56, Color.White);
            count.text = "x1";
            count.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(230f, 80f));
            count.Bold();
            UiKit.Picture("Diamond", rt, "Diamond", new Vector2(0.5f, 0f), new Vector2(-45f, 70f), new Vector2(70f, 70f));
            var price = UiKit.Label("Price", rt, "1", 50, Color.White, TextAnchor.MiddleLeft);
            price.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(45f, 70f), new Vector2(100f, 70f));
            // Declared inside the loop so that each handler captures its own pack. Capturing k
            // instead would share one variable, which is 4 by the time any button is pressed.
            var button = pack.gameObject;
            pack.onClick.AddListener(() => boostShop.BuyBoost(button));
        }
        l.popups["BoostShop"] = shopPanel;

        // Videos for coins and diamonds.
        var gems = UiKit.Dialog("GemsShop", 35, "Free treats", Palette.Blue, new Vector2(860f, 760f), null, out var gemsPanel);
        var gemsManager = Manager(gemsPanel);
        UiKit.CloseButton(gems, gemsManager.CloseMenu);
        UiKit.Line(gems, "Watch a short video and the kitty shares its savings!", -250f, 46);
        var videos = UiKit.Rect("Video", gems).At(new Vector2(0.5f, 0f), new Vector2(0f, 230f), new Vector2(760f, 150f));
        // The amount on the button is read from the manager's own reward field, so caption and
        // field start out equal. The text is made once and does not follow a later change to the
        // field.
        UiKit.PillButton("Watch Coins Button", videos, "ButtonRectGreen", "Coin", "+" + gemsManager.coinRewardValue.ToString(CultureInfo.InvariantCulture), 52, gemsManager.BuyCoins)
            .At(new Vector2(0f, 0.5f), new Vector2(180f, 0f), new Vector2(340f, 140f));
        UiKit.PillButton("Watch Diamonds Button", videos, "ButtonRectBlue", "Diamond", "+" + gemsManager.diamondRewardValue.ToString(CultureInfo.InvariantCulture), 52, gemsManager.BuyDiamonds)
            .At(new Vector2(1f, 0.5f), new Vector2(-180f, 0f), new Vector2(340f, 140f));
        // The row holding both video buttons is registered, not a single button, so switching it
        // off takes the coin and the diamond offer away together.
        gemsManager.watchButton = videos.gameObject;
        gemsManager.noAdsAvailableText = NoVideoLine(gems, 100f);
        l.popups["GemsShop"] = gemsPanel;

        // Sound and music.
        var settings = UiKit.Dialog("Settings", 34, "Settings", Palette.Pink, new Vector2(820f, 640f), null, out var settingsPanel);
        var settingsManager = Manager(settingsPanel);
        UiKit.CloseButton(settings, settingsManager.CloseMenu);
        // The cross returned by Switch is kept on the manager and also passed to the handler on
        // each press, so both paths work on the same object.
        settingsManager.soundOff = Switch(settings, "Sound", "IconSound", -160f, settingsManager.SoundOff);
        settingsManager.musicOff = Switch(settings, "Music", "IconMusic", 160f, settingsManager.MusicOff);
        l.popups["Settings"] = settingsPanel;

        // The rate card, every few levels until the player has rated.
        var rate = UiKit.Dialog("Rate", 36, "Purr-fect?", Palette.Green, new Vector2(820f, 700f), null, out var ratePanel);
        var rateManager = Manager(ratePanel);
        UiKit.CloseButton(rate, rateManager.CloseMenu);
        UiKit.Line(rate, "", -260f, 46).Localized(LocalizationAssets.Caption("Enjoying Wobbleton? Rate it and the kitty gives you {0} diamonds!"), init.rewardedGems);
        UiKit.PillButton("Rate Button", rate, "ButtonRectGreen", "Star", "Rate", 52, rateManager.GoRate)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 140f), new Vector2(380f, 140f));
        // The init script and the popups table hold the same panel, so the card can be reached
        // through either; replacing it means updating both.
        init.rate = ratePanel;
        l.popups["Rate"] = ratePanel;

        // After the continue is declined: one last chance for the saga's own gems.
        var last = UiKit.Dialog("MenuPreGameOver", 33, "Last chance!", Palette.Orange, new Vector2(860f, 720f), null, out var lastPanel);
        var lastManager = Manager(lastPanel);
        // The caption and the play button below both take the price from PreGameOverGems, which
        // keeps the offer and the button in step when it changes.
        UiKit.Line(last, "", -240f, 48).Localized(LocalizationAssets.Caption("Five more moves (or thirty seconds) for {0} paw gems?"), WobbletonAnimationManager.PreGameOverGems);
        var gemCount = UiKit.CounterPill(last, "Gems", WobbletonArt.Item(5), new Vector2(0.5f, 0f), new Vector2(0f, 300f), 260f);
        lastPanel.AddComponent<WobbletonGemsLabel>().text = gemCount;
        UiKit.PillButton("Play Button", last, "ButtonRectGreen", WobbletonArt.Item(5), WobbletonAnimationManager.PreGameOverGems.ToString(CultureInfo.InvariantCulture), 52, lastManager.Play)
            .At(new Vector2(0.5f, 0f), new Vector2(200f, 130f), new Vector2(340f, 130f));
        // This dialog has no corner close button, so declining goes through here, using the same
        // CloseMenu call the other dialogs put on their cross.
        OneLine(UiKit.Button("No Thanks Button", last, "ButtonRectRed", "No thanks", 44, lastManager.CloseMenu)
            .At(new Vector2(0.5f, 0f), new Vector2(-200f, 130f), new Vector2(340f, 130f)));
        l.popups["MenuPreGameOver"] = lastPanel;

        // How to play.
        var slides = UiKit.Dialog("Tutorial", 35, "How to play", Palette.Blue, new Vector2(860f, 900f), null, out var slidesPanel);
        var slidesManager = Manager(slidesPanel);
        UiKit.CloseButton(slides, slidesManager.CloseMenu);
        var viewer = slidesPanel.AddComponent<WobbletonTutorial>();
        viewer.image = UiKit.Picture("Image", slides, s_slides[0].sprite, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(260f, 260f));
        viewer.caption = UiKit.Line(slides, "", -540f, 48, "Caption");
        viewer.sprites = new Sprite?[s_slides.Length];
        viewer.texts = new string[s_slides.Length];
        // Both arrays are filled with the same index, which is what keeps a picture with its
        // caption. The caption line itself starts empty and is left for the viewer to fill.
        for (int k = 0; k < s_slides.Length; k++)
        {
            viewer.sprites[k] = SpriteKit.Get(s_slides[k].sprite);
            viewer.texts[k] = s_slides[k].text;
        }
        UiKit.Button("Back Slide Button", slides, "ButtonRectOrange", "Back", 46, viewer.Back)
            .At(new Vector2(0.5f, 0f), new Vector2(-200f, 120f), new Vector2(320f, 120f));
        UiKit.Button("Next Slide Button", slides, "ButtonRectGreen", "Next", 46, viewer.Next)
            .At(new Vector2(0.5f, 0f), new Vector2(200f, 120f), new Vector2(320f, 120f));
        l.popups["Tutorial"] = slidesPanel;
    }

    /// <summary>
    /// Makes the notice hidden and returns its object, so the caller can store it as
    /// noAdsAvailableText on the manager that decides when to show it. Only the height varies
    /// between cards; y is measured from the card's bottom edge.
    /// </summary>
    private static GameObject NoVideoLine(RectTransform card, float y)
    {
        var note = UiKit.Label("No Video Text", card, "No video right now - try again soon", 38, Palette.Muted);
        note.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(760f, 60f));
        note.gameObject.SetActive(false);
        return note.gameObject;
    }

    /// <summary>
    /// Builds a captioned round button with a cross over it and returns the cross, not the button.
    /// The cross starts hidden, and a press only passes it to onPress: the handler has to change
    /// both the setting and the cross. The name also serves as the visible caption, so renaming the
    /// object changes the text on screen.
    /// </summary>
    private static GameObject Switch(RectTransform card, string name, string icon, float x, Action<GameObject> onPress)
    {
        var b = UiKit.IconButton(name, card, "ButtonRoundBlue", icon, "");
        b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0.5f), new Vector2(x, -40f), new Vector2(200f, 200f));
        var off = UiKit.Picture(name + "Off", b.transform, "CloseCross", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
        // The cross lies over the button's centre and would otherwise take the presses meant for
        // it.
        off.raycastTarget = false;
        off.gameObject.SetActive(false);
        var label = UiKit.Label("Caption", card, name, 42, Palette.Ink);
        label.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(x, -190f), new Vector2(240f, 60f));
        var mark = off.gameObject;
        b.onClick.AddListener(() => onPress(mark));
        return mark;
    }

    /// <summary>
    /// Works like Switch, but is anchored to the card's bottom edge, is 150 wide instead of 200 and
    /// has no caption, so the name here stays off screen. It too returns the hidden cross and
    /// leaves showing it to onPress.
    /// </summary>
    private static GameObject SmallSwitch(RectTransform card, string name, string icon, float x, Action<GameObject> onPress)
    {
        var b = UiKit.IconButton(name, card, "ButtonRoundBlue", icon, "");
        b.GetComponent<RectTransform>()!.At(new Vector2(0.5f, 0f), new Vector2(x, 120f), new Vector2(150f, 150f));
        var off = UiKit.Picture(name + "Off", b.transform, "CloseCross", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        off.raycastTarget = false;
        off.gameObject.SetActive(false);
        var mark = off.gameObject;
        b.onClick.AddListener(() => onPress(mark));
        return mark;
    }

    /// <summary>Watch buttons on the life shop (a life) and on the continue offer (the continue).</summary>
    private static void AddWatchButtons(WobbletonLevelManager l)
    {
        // The panel must already be registered and have a child named "Card". The ! operators only
        // quiet the compiler, so a missing panel or card still fails with a null reference while
        // building.
        var lifeShop = l.Popup("LiveShop")!;
        var lifeManager = Manager(lifeShop);
        var lifeCard = lifeShop.transform.Find("Card")!.GetComponent<RectTransform>()!;
        var lifeVideo = UiKit.PillButton("Video", lifeCard, "ButtonRectGreen", "IconPlay", "Watch for a life", 44, lifeManager.ShowAds);
        lifeVideo.At(new Vector2(0.5f, 0f), new Vector2(0f, 320f), new Vector2(640f, 130f));
        lifeManager.watchButton = lifeVideo.gameObject;

        var preFailed = l.Popup("PreFailed")!;
        var failedManager = Manager(preFailed);
        var failedCard = preFailed.transform.Find("Card")!.GetComponent<RectTransform>()!;
        // Keeps the card's width and sets its height to 860 to make room for the video button. The
        // button's 430 is half of that height, measured from the bottom, so the two numbers should
        // be changed together.
        failedCard.sizeDelta = new Vector2(failedCard.sizeDelta.X, 860f);
        var failedVideo = UiKit.PillButton("Video", failedCard, "ButtonRectGreen", "IconPlay", "Watch to play on", 44, failedManager.BuyFailedWithRewardedVideo);
        failedVideo.At(new Vector2(0.5f, 0f), new Vector2(0f, 430f), new Vector2(640f, 130f));
        failedManager.watchButton = failedVideo.gameObject;
        failedManager.noAdsAvailableText = NoVideoLine(failedCard, 520f);
        // Set for this manager alone; the others created here keep the class's default for
        // PlayOnEnable.
        failedManager.PlayOnEnable = false;
    }
}
