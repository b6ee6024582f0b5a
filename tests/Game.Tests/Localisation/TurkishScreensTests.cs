/*
 * Drives the whole game through a GameDriver and checks that no active text still shows an English
 * caption once Turkish is on. The captions to look for are worked out once from the shipped
 * English and Turkish language files and shared by the tests. Nearly every test starts at the hub,
 * picks Türkçe in Settings, walks to a screen and then calls AssertTurkish; the first-launch test
 * gets Turkish from the phone's culture instead. The two theories take their routes from tables of
 * button names and small step codes, so covering another screen usually means adding a row.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Game.Content;
using Game.Core;
using Game.Shell;
using Game.Tests.Arcade;
using Game.Tests.Save;

namespace Game.Tests.Localisation;

/// <summary>
/// Türkçe chosen in Settings with the pointer: every screen a player reaches from the hub shows no caption left in
/// English, and the choice holds after a restart.
/// </summary>
[Collection("Game")]
public class TurkishScreensTests
{
    /// <summary>
    /// The English words of every text in the shipped language files whose Turkish differs or is missing (names and
    /// brands read the same in both): the exact words, and the texts with a number filled in as patterns ("Level {0}"
    /// finds "Level 7").
    /// </summary>
    private static readonly (HashSet<string> Exact, Regex[] Filled) s_english = EnglishCaptions();

    /// <summary>
    /// Builds the two sets that EnglishLeft searches. It runs from the static field's initialiser,
    /// so a language file that is missing or can't be parsed fails every test of the class before
    /// its body starts.
    /// </summary>
    private static (HashSet<string>, Regex[]) EnglishCaptions()
    {
        // Each file is one JSON object keyed by caption id, whose entries hold the text under
        // "translation".
        JsonObject Read(string language) =>
            (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "Localization", language + ".json")))!;
        var turkish = Read("Turkish");
        // Ordinal comparison makes the search exact to the letter: "Play" in the set doesn't match
        // "PLAY" on the screen.
        var exact = new HashSet<string>(StringComparer.Ordinal);
        var filled = new List<Regex>();
        foreach (var (id, entry) in Read("English"))
        {
            string en = (string)entry!["translation"]!;
            // An id with no Turkish entry gives null here, which never equals the English text, so
            // a forgotten translation is searched for as well. Texts equal in both languages are
            // left out, as finding them would prove nothing.
            if (en == (string?)turkish[id]?["translation"]) continue;
            // Regex.Escape turns "{" into "\{" but leaves "}" alone, which is why the text
            // replaced is "\{0}". "Level {0}" becomes a pattern that matches "Level 7" but not
            // "Level" alone, and the anchors keep it from matching inside a longer sentence.
            if (en.Contains("{0}", StringComparison.Ordinal))
                filled.Add(new Regex("^" + Regex.Escape(en).Replace(@"\{0}", ".+", StringComparison.Ordinal) + "$"));
            else exact.Add(en);
        }
        return (exact, filled.ToArray());
    }

    /// <summary>Every active text of the scene that still shows an English caption, as "object: text".</summary>
    private static List<string> EnglishLeft(GameDriver d)
    {
        var (exact, filled) = s_english;
        return d.T.Run(() =>
        {
            var left = new List<string>();
            foreach (var text in EngineObject.FindObjectsOfType<Text>())
            {
                // Hidden panels don't count, because only active, enabled texts are examined. A
                // test therefore has to open a panel before its words are checked.
                if (!text.isActiveAndEnabled || string.IsNullOrEmpty(text.text)) continue;
                // The whole text must be an English caption or fit a filled pattern; a caption
                // that is only part of a longer text isn't reported.
                if (exact.Contains(text.text) || Array.Exists(filled, r => r.IsMatch(text.text)))
                    left.Add(text.gameObject.name + ": " + text.text.Replace("\n", " ", StringComparison.Ordinal));
            }
            return left;
        });
    }

    /// <summary>
    /// Passes when no English caption is active and the log holds no entry about a caption absent
    /// from the language files. A screen with no text at all would pass too, so some tests also
    /// look for a particular Turkish word.
    /// </summary>
    private static void AssertTurkish(GameDriver d, string where)
    {
        var left = EnglishLeft(d);
        Assert.True(left.Count == 0, where + " still shows English: " + string.Join(" | ", left));
        // The search above knows only captions that are in the English file, so a text with no
        // entry there would slip past it; the log count covers that case.
        Assert.Equal(0, d.T.CountLog(LogLevel.Info, "No caption in the language files"));
    }

    /// <summary>Opens Settings from the hub, picks Türkçe in the language list and comes back to the hub.</summary>
    private static void ChooseTurkishInSettings(GameDriver d, Action<GameDriver>? inSettings = null)
    {
        // The caller must be at the hub, since the Settings button is pressed there. The few steps
        // after the scene change let the screen settle before the next press.
        d.Press("Settings Button").UntilScene(SceneNames.Setup).Step(2);
        d.Press(SetupScene.LanguageDropdownName).Step();
        // The entry is found by its visible label among the children of the open list only. The
        // label's parent is returned because that is the object to be tapped.
        var turkish = d.T.Run(() =>
        {
            foreach (var label in GameObject.Find("Dropdown List")!.GetComponentsInChildren<Text>())
                if (label.text == "Türkçe") return label.transform.parent!.gameObject;
            throw new InvalidOperationException("the language list has no Türkçe");
        });
        d.T.Tap(d.ScreenPoint(turkish));
        d.Step(2);
        // The callback runs while Settings is still open and the language has just changed, which
        // is the only moment a caller can check that screen before Back is pressed.
        inSettings?.Invoke(d);
        d.Press("Back Button").UntilScene(SceneNames.RoomGame).Step(3);
    }

    /// <summary>
    /// Follows one player through the switch: English at the hub, Turkish in Settings, Turkish back
    /// at the hub, and Turkish again after a restart without choosing it a second time.
    /// </summary>
    [Fact]
    public void Choosing_turkish_in_settings_changes_the_screen_at_once_and_holds_after_a_restart()
    {
        var d = GameDriver.AtHub();
        try
        {
            Assert.NotEmpty(EnglishLeft(d)); // the check finds the hub's English captions before the switch
            ChooseTurkishInSettings(d, settings =>
            {
                AssertTurkish(settings, "Settings");
                // Finding "Ayarlar" in the draw list shows that Turkish words really are drawn,
                // which the absence of English alone can't prove.
                Assert.True(settings.T.Host.drawList.ContainsText("Ayarlar"));
            });
            AssertTurkish(d, "the hub");

            // Restart returns the driver to use from here on. The variable is reassigned, which a
            // using declaration doesn't allow, so the test disposes of it in a finally block.
            d = d.Restart();
            Assert.Equal("Türkçe", d.T.Run(() => LocalizationManager.instance!.currentLanguage!.visibleName));
            AssertTurkish(d, "the hub after a restart");
            Assert.True(d.T.Host.drawList.ContainsText("Mağaza"));
        }
        finally
        {
            // Disposes whichever driver the variable holds at that point: the first one if a check
            // failed before the restart, otherwise the restarted one.
            d.Dispose();
        }
    }

    /// <summary>From the hub, the buttons pressed in turn (a key as "key:Name"), and the scene they lead to.</summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { SceneNames.RoomGame, ["Games Button"] },
        { SceneNames.RoomGame, ["Coins Plus"] },
        { SceneNames.RoomGame, ["Diamonds Plus"] },
        { SceneNames.RoomGame, ["Happy Potion Button"] },
        { SceneNames.RoomGame, ["Vet Button"] },
        { SceneNames.RoomGame, ["key:Escape"] },
        { SceneNames.Profile, ["Profile Button"] },
        { SceneNames.Profile, ["Profile Button", "Rename Button"] },
        { "Leaderboard", ["Profile Button", "Leaderboard Tile"] },
        { "Achievements", ["Profile Button", "Achievements Tile"] },
        { SceneNames.LevelList, ["Profile Button", "Levels Tile"] },
        { SceneNames.SponsorScene, ["Profile Button", "Sponsors Tile"] },
        { SceneNames.RoomStore, ["Store Button"] },
        { SceneNames.RoomGameDesignStore, ["Decorate Button"] },
        { SceneNames.PetShopRoomGame, ["Pet Shop Button"] },
        { SceneNames.PetShopRoomGame, ["Pet Shop Button", "Grooming Tab"] },
        { SceneNames.RoomKitchen, ["Kitchen Button"] },
        { SceneNames.PetShopKitchen, ["Kitchen Button", "Treat Shop Button"] },
        { SceneNames.RoomBath, ["Bath Button"] },
        { SceneNames.PetShopRoomBath, ["Bath Button", "Pet Shop Button"] },
        { SceneNames.RoomBed, ["Bedroom Button"] },
        { SceneNames.RoomToilet, ["Toilet Button"] },
        { "TalkingCat", ["Talk Button"] },
    };

    /// <summary>
    /// Each row starts its own game at the hub and chooses Turkish again, so no row depends on what
    /// another one opened. The language is checked once, on the last screen of the route.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_reached_from_the_hub_shows_no_english_caption_once_turkish_is_chosen(string scene, string[] presses)
    {
        using var d = GameDriver.AtHub();
        ChooseTurkishInSettings(d);
        foreach (var press in presses)
        {
            // The name after the four characters of "key:" must be a KeyCode member, as in
            // "key:Escape"; Enum.Parse throws on any other name.
            if (press.StartsWith("key:", StringComparison.Ordinal)) d.T.PressKey(Enum.Parse<KeyCode>(press[4..]));
            else d.Press(press);
            d.Step(3);
        }
        // Rows that end in RoomGame open something over the hub without leaving its scene; the
        // others wait here for the new scene to arrive.
        d.UntilScene(scene).Step(3);
        AssertTurkish(d, scene + " by " + string.Join(" > ", presses));
    }

    /// <summary>
    /// A mini-game's screens from the hub's games panel: the game whose button is pressed, then the steps in turn (a
    /// button's name, a key as "key:Name", "=Scene" to wait for a scene, "?Name" to wait for an object, "wait:Seconds" for the game's clock, or "show:Name" for a round's end card, opened here as its round's end opens
    /// it; losing and winning each round is the games' own tests' business, here only its words count), and the scene
    /// they end in.
    /// </summary>
    public static TheoryData<string, string, string[]> GameScreens => new()
    {
        { "Food Slice", SceneNames.NinjaGame, [] },
        { "Food Slice", SceneNames.NinjaGame, ["Pause Button"] },
        { "Food Slice", SceneNames.NinjaGame, ["show:Continue Panel"] },
        { "Food Slice", SceneNames.NinjaGame, ["show:Finish Panel"] },
        { "Falling Stars", SceneNames.FallingGame, ["Pause Button"] },
        { "Falling Stars", SceneNames.FallingGame, ["show:Continue Panel", "show:Finish Panel"] },
        { "Bouncing Cat", SceneNames.BouncingCat, ["Pause Button"] },
        { "Bouncing Cat", SceneNames.BouncingCat, ["show:Continue Panel", "show:Finish Panel"] },
        { "Colour Circle", SceneNames.ColorCircle, ["Pause Button"] },
        { "Colour Circle", SceneNames.ColorCircle, ["show:Continue Panel", "show:Finish Panel"] },
        { "Zip-Zip Jump", SceneNames.ZipZipGame, ["Pause Button"] },
        { "Zip-Zip Jump", SceneNames.ZipZipGame, ["show:Continue Panel", "show:Finish Panel"] },
        { "Memory Cards", SceneNames.MemoryGame, ["Pause Button"] },
        { "Memory Cards", SceneNames.MemoryGame, ["show:Continue Panel", "show:Finish Panel"] },
        { "Bubble Cat", SceneNames.BubbleShooterMenu, [] },
        { "Bubble Cat", SceneNames.BubbleShooterMenu, ["Settings Button"] },
        { "Bubble Cat", "BubbleShooterMap", ["Stages Button", "=BubbleShooterMap", "Stage 1"] },
        { "Bubble Cat", "BubbleShooterMain", ["Stages Button", "=BubbleShooterMap", "Stage 1", "Play Button", "=BubbleShooterMain", "Pause Button"] },
        { "Bubble Cat", "BubbleShooterMain", ["Stages Button", "=BubbleShooterMap", "Stage 1", "Play Button", "=BubbleShooterMain", "show:Complete Level Pannel"] },
        { "Bubble Cat", "BubbleShooterMain", ["Stages Button", "=BubbleShooterMap", "Stage 1", "Play Button", "=BubbleShooterMain", "show:You Lose Pannel", "show:Failed Panel"] },
        { "Bubble Cat", "BubbleShooterEndless", ["Endless Button", "=BubbleShooterEndless", "Pause Button"] },
        { "Bubble Cat", "BubbleShooterEndless", ["Endless Button", "=BubbleShooterEndless", "show:You Lose Pannel", "show:Complete Level Pannel"] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, [] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, ["wait:0.5", "Settings Button"] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, ["Play Button", "Pause Button"] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, ["Play Button", "show:Revive UI"] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, ["Play Button", "show:Level Passed UI"] },
        { "Space Shooter", SceneNames.DurarOdiGamePlay, ["show:Game Over Group"] },
        { "Space Shooter", "DurarOdiCharacter", ["wait:0.5", "Ships Button", "=DurarOdiCharacter"] },
        { "Space Shooter", "DurarOdiUpgrade", ["wait:0.5", "Upgrades Button", "=DurarOdiUpgrade"] },
        { "Tilesmash", SceneNames.TilesmashLevels, [] },
        { "Tilesmash", "TilesmashInfinite", ["Endless Mode Button", "=TilesmashInfinite"] },
        { "Tilesmash", "TilesmashGame", ["Level 1", "=TilesmashGame"] },
        { "Tilesmash", "TilesmashGame", ["Level 1", "=TilesmashGame", "Pause Button"] },
        { "Tilesmash", "TilesmashGame", ["Level 1", "=TilesmashGame", "show:Win Panel"] },
        { "Tilesmash", "TilesmashGame", ["Level 1", "=TilesmashGame", "show:Loss Panel", "show:Continue Panel", "show:Offer Panel"] },
        { "Fizzbloom", SceneNames.FizzbloomMain, [] },
        { "Fizzbloom", "FizzbloomGame", ["Play Button", "=FizzbloomGame"] },
        { "Fizzbloom", "FizzbloomGame", ["Play Button", "=FizzbloomGame", "LevelsMap/Levels/Level1"] },
        { "Fizzbloom", "FizzbloomGame", ["Play Button", "=FizzbloomGame", "show:CanvasGlobal/LiveShop", "show:CanvasGlobal/GemsShop"] },
        { "Fizzbloom", "FizzbloomGame", ["Play Button", "=FizzbloomGame", "show:CanvasGlobal/BoostShop", "show:CanvasGlobal/BoostInfo"] },
        { "Fizzbloom", "FizzbloomGame", ["Play Button", "=FizzbloomGame", "LevelsMap/Levels/Level1", "CanvasGlobal/MenuPlay/Image/Boost1", "?CanvasGlobal/BoostShop"] },
        { "Fizzbloom", "FizzbloomGame", [.. s_fizzbloomLevel, "Pause Button"] },
        { "Fizzbloom", "FizzbloomGame", [.. s_fizzbloomLevel, "show:CanvasGlobal/MenuComplete"] },
        { "Fizzbloom", "FizzbloomGame", [.. s_fizzbloomLevel, "show:CanvasGlobal/MenuFailed"] },
        { "Wobbleton", SceneNames.WobbletonGame, ["?LevelsMap/Levels/Level1"] },
        { "Wobbleton", SceneNames.WobbletonGame, ["?LevelsMap/Levels/Level1", "show:LiveShop", "show:GemsShop"] },
        { "Wobbleton", SceneNames.WobbletonGame, ["?LevelsMap/Levels/Level1", "show:BoostShop", "show:Rate"] },
        { "Wobbleton", SceneNames.WobbletonGame, ["?LevelsMap/Levels/Level1", "LevelsMap/Levels/Level1", "?MenuPlay"] },
        { "Wobbleton", SceneNames.WobbletonGame, [.. s_wobbletonLevel, "Pause Button"] },
        { "Wobbleton", SceneNames.WobbletonGame, [.. s_wobbletonLevel, "show:MenuComplete"] },
        { "Wobbleton", SceneNames.WobbletonGame, [.. s_wobbletonLevel, "show:MenuPreGameOver", "show:MenuFailed", "show:PreFailed"] },
        { "Otterpop", SceneNames.OtterpopMap, ["?LevelsMap/Levels/Level1"] },
        { "Otterpop", SceneNames.OtterpopMap, ["?LevelsMap/Levels/Level1", "show:CanvasGlobal/MenuLifeShop", "show:CanvasGlobal/MenuCurrencyShop"] },
        { "Otterpop", SceneNames.OtterpopMap, ["?LevelsMap/Levels/Level1", "show:CanvasGlobal/MenuSettings", "show:CanvasGlobal/MenuPurchased"] },
        { "Otterpop", SceneNames.OtterpopMap, ["?LevelsMap/Levels/Level1", "LevelsMap/Levels/Level1", "?CanvasGlobal/MenuPlay"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "show:CanvasGlobal/MenuTutorial"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "Pause Button"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "show:Perfect"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "show:CanvasGlobal/MenuBoostShop", "show:CanvasGlobal/Confirmation"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "show:CanvasGlobal/MenuComplete"] },
        { "Otterpop", "OtterpopGame", [.. s_otterpopLevel, "show:CanvasGlobal/MenuFailed", "show:RewardPopup"] },
    };

    // Fizzbloom's first level from its map, played until its pause button shows.
    private static readonly string[] s_fizzbloomLevel =
        ["Play Button", "=FizzbloomGame", "LevelsMap/Levels/Level1", "CanvasGlobal/MenuPlay/Image/Play Button", "?Pause Button"];

    // Wobbleton's and Otterpop's first level from their maps, entered until the level's pause button shows.
    private static readonly string[] s_wobbletonLevel =
        ["?LevelsMap/Levels/Level1", "LevelsMap/Levels/Level1", "?MenuPlay", "Play Button", "?Pause Button"];
    /// <summary>
    /// Otterpop's level has a scene of its own, so this route waits for OtterpopGame before looking
    /// for the pause button. Wobbleton's map and level share one scene and need no such wait.
    /// </summary>
    private static readonly string[] s_otterpopLevel =
        ["?LevelsMap/Levels/Level1", "LevelsMap/Levels/Level1", "?CanvasGlobal/MenuPlay", "CanvasGlobal/MenuPlay/Image/Play Button", "=OtterpopGame", "?Pause Button"];

    /// <summary>
    /// Opens the game from the hub's panel, carries out the row's steps and checks the language
    /// once at the end. Panels opened by consecutive "show:" steps are not closed in between, so
    /// one row can check several of them together.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameScreens))]
    public void A_mini_games_screen_reached_from_the_games_panel_shows_no_english_caption(string game, string scene, string[] steps)
    {
        using var d = GameDriver.AtHub(ArcadePlay.ReadyToPlay);
        ChooseTurkishInSettings(d);
        // The row's game name must equal the entry's Caption exactly, or First throws. The button
        // to press and the scene to wait for both come from that entry.
        var entry = MiniGames.All.First(g => g.Caption == game);
        // The wait is for the game's entry scene, which may differ from the row's final scene:
        // Bubble Cat opens on its menu, while several of its rows end in BubbleShooterMain.
        d.Press("Games Button").Step(2).Press(MiniGames.ButtonName(entry)).UntilScene(entry.Scene).Step(3);
        foreach (var step in steps)
        {
            // The prefixes are tried in turn and cut off by length, and anything without one is
            // taken as a button's name. A new kind of step needs its branch before the final else,
            // or it would be pressed as a button.
            if (step.StartsWith("key:", StringComparison.Ordinal)) d.T.PressKey(Enum.Parse<KeyCode>(step[4..]));
            else if (step.StartsWith("show:", StringComparison.Ordinal)) Show(d, step[5..]);
            else if (step.StartsWith("wait:", StringComparison.Ordinal)) d.StepSeconds(float.Parse(step[5..], System.Globalization.CultureInfo.InvariantCulture));
            else if (step.StartsWith('=')) d.UntilScene(step[1..]);
            else if (step.StartsWith('?')) d.Until(() => d.Shown(step[1..]), step[1..] + " to show", 1200);
            else d.Press(step);
            // Every step is followed by a few frames, so that what it opened is in place before
            // the next step looks for it.
            d.Step(3);
        }
        d.UntilScene(scene).Step(3);
        AssertTurkish(d, game + " by " + string.Join(" > ", steps));
    }

    // Opens a hidden object of the scene by its name or the end of its path ("CanvasGlobal/MenuFailed").
    private static void Show(GameDriver d, string path) => d.T.Run(() =>
    {
        // Inactive objects must be included, because the panels to open are normally hidden and an
        // ordinary search would miss them.
        foreach (var t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
        {
            string full = t.gameObject.name;
            // Walks up to the root and puts each parent's name in front, giving a full path such
            // as "CanvasGlobal/MenuFailed".
            for (var p = t.parent; p is not null; p = p.parent) full = p.gameObject.name + "/" + full;
            // The slash in front of the path makes the match begin at a whole name: "Failed Panel"
            // fits "Canvas/Failed Panel" but not "Canvas/Old Failed Panel".
            if (full != path && !full.EndsWith("/" + path, StringComparison.Ordinal)) continue;
            // Only the first match is switched on, and its parents are left as they are. Where a
            // name occurs more than once, the row should give enough of the path to tell the
            // objects apart.
            t.gameObject.SetActive(true);
            return;
        }
        // Throwing here makes a renamed or removed panel fail its row, where otherwise the check
        // would pass without having seen it.
        throw new InvalidOperationException("the scene has no " + path);
    });

    /// <summary>
    /// Shows two panels that need a prepared save: the gift is offered at the hub, and the level-up
    /// panel appears on returning there after experience has been earned in the toilet.
    /// </summary>
    [Fact]
    public void The_daily_gift_and_level_up_panels_show_in_turkish()
    {
        // An earlier session left the gift ready, the cat 5 experience short of level 2 and in need of the toilet.
        using var d = GameDriver.AtHub(a =>
        {
            a.Get<DoubleVariable>("dailyRewardTimestamp").Value = 0;
            a.Get(AssetKeys.Experience).Value = 95f;
            a.Get(AssetKeys.Toilet).Value = 5f;
        });
        ChooseTurkishInSettings(d);
        d.Press("Daily Reward Button").Step(3);
        Assert.True(d.Shown("Daily Reward Offer Panel"));
        AssertTurkish(d, "the daily gift");

        // The gift panel is switched off directly, without pressing anything on it, before the
        // route goes on to the toilet.
        d.T.Run(() => GameObject.Find("Daily Reward Offer Panel")!.SetActive(false));
        d.Press("Toilet Button").UntilScene(SceneNames.RoomToilet);
        // The visit has to pay 10 experience, taking 95 to 105 and past the 100 that level 2
        // needs. Going back before this would reach the hub without the level gained.
        d.Until(() => d.Value(AssetKeys.Experience) >= 105f, "the toilet visit to pay its experience", 900);
        d.Press("Back Button").UntilScene(SceneNames.RoomGame).Step(3);
        Assert.True(d.Shown("Level Up Panel"));
        AssertTurkish(d, "the level-up panel");
    }

    /// <summary>
    /// No language is chosen here: the game starts from its splash with the culture tr-TR and stops
    /// short of the hub, at the naming screen. The last check confirms that its Turkish greeting is
    /// really drawn.
    /// </summary>
    [Fact]
    public void A_first_launch_on_a_turkish_phone_names_the_cat_in_turkish()
    {
        using var d = GameDriver.FromSplash(untilHub: false, culture: "tr-TR");
        AssertTurkish(d, "the naming screen");
        Assert.True(d.T.Host.drawList.ContainsText("Kedinle tanış!"));
    }
}
