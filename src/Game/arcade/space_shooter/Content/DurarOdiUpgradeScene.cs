/*
 * Builds the upgrade screen in code: first the controller object, then the widgets that call it.
 * The controller's methods are handed to the buttons as click actions, and the labels, coin icons
 * and buttons come back into its fields through the out parameters of Track, so it has to exist
 * before the widgets do. No level, power or price is worked out here: those labels start empty or
 * with a fixed text.
 */
using Game.Content;
using Game.Content.Ui;
using Game.Core;

namespace Game.Arcade.SpaceShooter.Content;

/// <summary>"DurarOdiUpgrade": the selected ship's two upgrade tracks, each with its level, power, price and buy button.</summary>
public static class DurarOdiUpgradeScene
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so offsets from s_top are negative
    /// to move down and offsets from s_bottom are positive to move up.
    /// </summary>
    private static readonly Vector2 s_top = new(0.5f, 1f), s_middle = new(0.5f, 0.5f), s_bottom = new(0.5f, 0f);

    public static void Build()
    {
        var assets = EngineHost.Current.assets;
        SpaceShooterTemplates.NameLayer();
        SpaceShooterUi.World();
        SpaceShooterModule.AddServices(assets);

        // The fields below are filled only after AddComponent returns, so code that runs inside
        // that call still finds them unset.
        var upgrades = new GameObject("DurarOdiUpgradeController").AddComponent<DurarOdiUpgradeController>();
        upgrades.adsManager = assets.Get(AssetKeys.AdsManager);
        upgrades.actionManager = assets.Get(AssetKeys.ActionManager);
        upgrades.coinCount = assets.Get(AssetKeys.Coin);
        upgrades.MaximumTxt = assets.Get<StringVariable>(SpaceShooterModule.MaximumLabel);
        upgrades.LevelTxt = assets.Get<StringVariable>(SpaceShooterModule.LevelLabel);
        upgrades.ShootingSpeedTxt = assets.Get<StringVariable>(SpaceShooterModule.ShootingSpeedLabel);
        upgrades.BulletSpeedTxt = assets.Get<StringVariable>(SpaceShooterModule.BulletSpeedLabel);

        var safe = UiKit.Screen("Upgrades Screen", 0);
        UiKit.BackButton(safe, upgrades.BackBtn);
        UiKit.Counter(safe, "Coins", "Coin", assets.Get(AssetKeys.Coin), new Vector2(1f, 1f), new Vector2(-175f, -100f));
        SpaceShooterUi.Title(safe, "Title", "Upgrades", 96, s_top, new Vector2(0f, -250f), new Vector2(900f, 130f));

        // The index is read once for this build. It should lie in 0 to 9, the range for which
        // SpaceShooterArt.Install defines ship pictures.
        int ship = DurarOdiDataController.Ship;
        var shipPicture = UiKit.Picture("Ship", safe, SpaceShooterArt.ShipSprite(ship), s_top, new Vector2(0f, -470f), new Vector2(280f, 280f));
        shipPicture.raycastTarget = false;
        var colour = assets.Get(AssetKeys.CatColor).Value;
        // A null or empty saved colour falls back to "Beyaz", so the pilot is always given a
        // colour name.
        SpaceShooterUi.CatPilot(safe, string.IsNullOrEmpty(colour) ? "Beyaz" : colour, s_top, new Vector2(300f, -470f), 200f);

        // The two cards sit 370 apart (-900 and -1270) and are 320 high, which leaves a gap of 50.
        // This track's power label goes to DamagePowerTxt, the other's to BSPowerTxt.
        Track(safe, "Shooting Speed", "Fire faster", -900f, upgrades.Upgrade_SS, out upgrades.SS_LevelTxt, out upgrades.DamagePowerTxt,
            out upgrades.SSUpgradePriceTxt, out upgrades.SS_Coin, out upgrades.SS_UpgradeBtn, Palette.Pink);
        Track(safe, "Bullet Power", "Faster bullets", -1270f, upgrades.Upgrade_BP, out upgrades.BP_LevelTxt, out upgrades.BSPowerTxt,
            out upgrades.BPUpgradePriceTxt, out upgrades.BP_Coin, out upgrades.BP_UpgradeBtn, Palette.Blue);

        // The "+100" is only a caption; changing it does not change what LoadRewardAdToEarnCoin
        // pays out.
        UiKit.PillButton("Earn Coins Button", safe, "ButtonRectBlue", "IconPlay", "+100", 50, upgrades.LoadRewardAdToEarnCoin)
            .At(s_bottom, new Vector2(0f, 90f), new Vector2(400f, 120f));
        upgrades.noAdsAvailableText = SpaceShooterUi.Notice(safe, "No video right now, try again soon", -300f);
    }

    /// <summary>
    /// Lays out one upgrade card and returns its changing parts through out parameters, so that
    /// both tracks share one layout while the caller chooses the controller fields that receive
    /// them.
    /// </summary>
    private static void Track(RectTransform safe, string name, string title, float y, Action buy, out Text? level, out Text? power,
        out Text? price, out GameObject? coin, out Button? button, uint colour)
    {
        var card = UiKit.Card(name, safe);
        card.rectTransform.At(s_top, new Vector2(0f, y), new Vector2(940f, 320f));
        var header = UiKit.Image("Ribbon", card.rectTransform, "PanelHeaderPlain", Color.Hex(colour));
        header.raycastTarget = false;
        header.rectTransform.At(new Vector2(0f, 1f), new Vector2(230f, -10f), new Vector2(420f, 100f));
        UiKit.Caption("Title", header.rectTransform, title, 44).rectTransform.Stretch(20f, 8f, 20f, 8f);

        level = UiKit.Label("Level", card.rectTransform, "", 46, Palette.Ink, TextAnchor.MiddleLeft);
        level.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(250f, 10f), new Vector2(420f, 70f));
        power = UiKit.Label("Power", card.rectTransform, "", 40, Palette.Muted, TextAnchor.MiddleLeft);
        power.rectTransform.At(new Vector2(0f, 0.5f), new Vector2(250f, -70f), new Vector2(420f, 70f));

        button = UiKit.Button("Upgrade Button", card.rectTransform, "ButtonRectGreen", "", 0, buy)
            .At(new Vector2(1f, 0.5f), new Vector2(-200f, -20f), new Vector2(320f, 150f));
        var bt = button.GetComponent<RectTransform>()!;
        var coinIcon = UiKit.Picture("Coin", bt, "Coin", new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(76f, 76f));
        coin = coinIcon.gameObject;
        price = UiKit.Caption("Price", bt, "50", 54, 24);
        // The left inset of 110 keeps the price clear of the coin, which is 76 wide and placed at
        // x 62.
        price.rectTransform.Stretch(110f, 10f, 20f, 10f);
        // This listener adds the click sound beside the buy action. The manager is looked up at
        // each click, so a click without one is silent instead of failing.
        button.onClick.AddListener(() => { if (SundriftGames.DurarOdiSoundManager.Instance is { } s) s.PlaySound(s.button, true, 1f); });
    }
}
