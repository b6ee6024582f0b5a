/*
 * Builds the ship-choice screen by code. Build sets up the layer name, the world and the services,
 * creates the DurarOdiCharacterScroller, then makes the screen's controls and stores those the
 * scroller works with in its public fields. The scroller has to exist before the controls, because
 * the buttons take its methods as their click handlers. Nothing is returned: the result lives on
 * in the scene's objects and the scroller's references.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>"DurarOdiCharacter": the ten ships in a row to swipe through, with the price, the unlock and select buttons.</summary>
public static class DurarOdiCharacterScene
{
    /// <summary>
    /// Anchors are fractions of the parent with y growing upward, so a control on s_top moves into
    /// the screen with a negative y and one on s_bottom with a positive y.
    /// </summary>
    private static readonly Vector2 s_top = new(0.5f, 1f), s_middle = new(0.5f, 0.5f), s_bottom = new(0.5f, 0f);

    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        SpaceShooterTemplates.NameLayer();
        SpaceShooterUi.World();
        // Kept ahead of the lookups below, two of which use keys that SpaceShooterModule itself
        // defines.
        SpaceShooterModule.AddServices(assets);

        var scroller = new GameObject("DurarOdiCharacterScroller").AddComponent<DurarOdiCharacterScroller>();
        scroller.characterPosition = new Vector3(0f, 1f, 0f);
        scroller.spaceBetweenCharacters = 11f;
        scroller.originalScale = new Vector3(1.5f, 1.5f, 1f);
        scroller.maxCharacterScale = 1.4f;
        scroller.lockedColor = Color.Hex(0x2A2140);
        scroller.adsManager = assets.Get(AssetKeys.AdsManager);
        scroller.actionManager = assets.Get(AssetKeys.ActionManager);
        scroller.coinCount = assets.Get(AssetKeys.Coin);
        scroller.NotEnoughCoins = assets.Get<Core.StringVariable>(SpaceShooterModule.NotEnoughCoinsLabel);
        scroller.MustReachLevel = assets.Get<Core.StringVariable>(SpaceShooterModule.MustReachLevelLabel);

        var safe = UiKit.Screen("Ships Screen", 0);
        UiKit.BackButton(safe, scroller.BackBtn);
        UiKit.Counter(safe, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(1f, 1f), new Vector2(-175f, -100f));
        SpaceShooterUi.Title(safe, "Title", "Choose your ship", 84, s_top, new Vector2(0f, -250f), new Vector2(900f, 120f));
        // An empty or null cat colour falls back to "Beyaz", so the pilot still gets a colour
        // name.
        var colour = assets.Get(AssetKeys.CatColor).Value;
        SpaceShooterUi.CatPilot(safe, string.IsNullOrEmpty(colour) ? "Beyaz" : colour, s_top, new Vector2(0f, -470f), 260f);
        // The two arrows are pictures with no handler attached here; they hint at the swipe.
        UiKit.Picture("Swipe Left", safe, "IconBack", s_middle, new Vector2(-470f, 40f), new Vector2(90f, 90f));
        UiKit.Picture("Swipe Right", safe, "IconPlay", s_middle, new Vector2(470f, 40f), new Vector2(90f, 90f));

        var card = UiKit.Card("Ship Card", safe);
        card.color = Palette.Cream;
        card.rectTransform.At(s_bottom, new Vector2(0f, 430f), new Vector2(900f, 560f));
        var info = card.rectTransform;
        scroller.CharacterSSPowertxt = UiKit.Label("Shooting Power", info, "", 46, Palette.Ink);
        scroller.CharacterSSPowertxt.rectTransform.At(s_top, new Vector2(0f, -70f), new Vector2(800f, 70f));
        scroller.CharacterBSPowertxt = UiKit.Label("Bullet Power", info, "", 46, Palette.Ink);
        scroller.CharacterBSPowertxt.rectTransform.At(s_top, new Vector2(0f, -145f), new Vector2(800f, 70f));

        // The coin and the amount share one parent, so the scroller can hide the price whole
        // through characterPriceUI.
        var price = UiKit.Rect("Price", info).At(s_top, new Vector2(0f, -240f), new Vector2(400f, 90f));
        UiKit.Picture("Coin", price, "Coin", new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(80f, 80f));
        scroller.characterPriceTxt = UiKit.Label("Price Amount", price, "0", 60, Color.Hex(Palette.HotPink), TextAnchor.MiddleLeft);
        scroller.characterPriceTxt.rectTransform.Stretch(120f, 0f, 0f, 0f);
        scroller.characterPriceUI = price.gameObject;

        // The level limit, the unlock button and the select button share one spot, 120 above the
        // card's bottom, so the scroller has to show one at a time or they cover each other.
        scroller.LevelLimitTxt = UiKit.Label("Level Limit", info, "", 44, Color.Hex(Palette.Red));
        scroller.LevelLimitTxt.rectTransform.At(s_bottom, new Vector2(0f, 120f), new Vector2(820f, 90f));
        scroller.unlockButton = UiKit.PillButton("Unlock Button", info, "ButtonRectOrange", "Lock", "Buy", 56, scroller.UnlockBtn)
            .At(s_bottom, new Vector2(0f, 120f), new Vector2(420f, 140f));
        scroller.selectButon = UiKit.PillButton("Select Button", info, "ButtonRectGreen", "CheckMark", "Fly", 56, scroller.SelectBtn)
            .At(s_bottom, new Vector2(0f, 120f), new Vector2(420f, 140f)).gameObject;

        UiKit.PillButton("Earn Coins Button", safe, "ButtonRectBlue", "IconPlay", "+100", 50, scroller.LoadRewardAdToEarnCoin)
            .At(s_bottom, new Vector2(0f, 80f), new Vector2(400f, 120f));
        scroller.noAdsAvailableText = SpaceShooterUi.Notice(safe, "No video right now, try again soon", -200f);
    }
}
