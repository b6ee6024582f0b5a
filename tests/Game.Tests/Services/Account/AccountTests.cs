/*
 * Covers the paid rename, the membership screen and the leaderboard on a headless game host. Each
 * class has a factory that sets up variables or PlayerPrefs first, registers a scene that wires
 * the component by hand, then loads it and steps a frame, so the component starts against finished
 * data. Tests call the component through t.Run and read the outcome from variables, UI objects or
 * the saved JSON. The factory hands its host to the caller, which disposes it with using. The
 * classes share one xUnit collection, so their tests do not run in parallel with each other.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Services;

namespace Game.Tests.Services.Account;

[Collection("Game")]
public class RenameTests
{
    /// <summary>
    /// Builds the rename popup over a cat named "Mia" with the given diamonds and the text already
    /// typed in the field. The variables handed to the component are the host's own assets, so a
    /// test can read the balance and name back through c.diamond and c.petName.
    /// </summary>
    private static (TestHost t, ChangeName c) Screen(int diamonds, string entered)
    {
        var t = ServiceTestHost.Create();
        Game.Content.AlertTemplate.Register(t.Host);
        var diamond = t.Asset<IntVariable>("diamond");
        var petName = t.Asset<StringVariable>("petName");
        t.Run(() =>
        {
            diamond.Value = diamonds;
            petName.Value = "Mia";
        });
        // Assigned inside the scene builder, so it stays null until LoadSceneNow has run that
        // builder.
        ChangeName c = null!;
        t.Host.scenes.Register("Profile", () =>
        {
            var input = new GameObject("Name Field").AddComponent<InputField>();
            input.text = entered;
            c = new GameObject("Change Name").AddComponent<ChangeName>();
            c.IsimText = input;
            c.nameInputField = input.gameObject.AddComponent<Image>();
            c.changeNamePopup = new GameObject("Popup");
            c.diamond = diamond;
            c.petName = petName;
            c.actionManager = t.Host.assets.Get<ActionManager>("ActionManager");
            c.error = Text("Oops!");
            c.notEnoughDiamond = Text("You need more diamonds to rename your cat.");
            c.ok = Text("OK");
            c.petNameChanged = LocalizationAssets.Caption(ServiceAssets.PetNameChanged);
        });
        t.Host.LoadSceneNow("Profile");
        t.Step();
        return (t, c);
    }

    /// <summary>
    /// Sets the default and the current value alike, so the text is the same whichever of the two
    /// is read or restored.
    /// </summary>
    private static StringVariable Text(string text) => new() { DefaultValue = text, currentValue = text };

    /// <summary>The message box on screen: header, text, button; null when none is open.</summary>
    private static (string Header, string Text, string Button)? Message(TestHost t) => t.Run(() =>
        EngineObject.FindObjectOfType<Game.Shell.Alert>() is { } a
            ? (a.headerText!.text, a.contentText!.text, a.buttonText!.text)
            : ((string, string, string)?)null);

    /// <summary>
    /// With no save, the fallback text "null" parses to a null node, so Assert.Null(Saved(t)) means
    /// nothing was written. An empty fallback would make Parse throw instead.
    /// </summary>
    private static JsonNode? Saved(TestHost t) =>
        JsonNode.Parse(t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey, "null")));

    /// <summary>
    /// The price is 5, so 4 is the largest balance that must be refused and 0 the smallest ordinary
    /// one. The refusal still closes the popup, while the name, the balance and the absent save
    /// stay as they were.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void With_fewer_diamonds_than_the_price_the_message_shows_and_nothing_changes(int diamonds)
    {
        var (t, c) = Screen(diamonds, "Tom");
        using (t)
        {
            t.Run(c.SavePetName);
            Assert.Equal(("Oops!", "You need more diamonds to rename your cat.", "OK"), Message(t));
            Assert.False(c.changeNamePopup!.activeSelf);
            Assert.Equal("Mia", t.Run(() => c.petName!.Value));
            Assert.Equal(diamonds, t.Run(() => c.diamond!.Value));
            Assert.Null(Saved(t));
        }
    }

    /// <summary>
    /// Steps one more frame after the refusal before looking, so the dialog has to outlive the call
    /// that opened it.
    /// </summary>
    [Fact]
    public void The_message_opens_in_the_games_dialog_when_it_is_loaded()
    {
        var (t, c) = Screen(4, "Tom");
        using (t)
        {
            t.Run(c.SavePetName);
            t.Step();
            var alert = t.Run(() => EngineObject.FindObjectOfType<Game.Shell.Alert>());
            Assert.NotNull(alert);
            Assert.Equal("You need more diamonds to rename your cat.", alert.contentText!.text);
            Assert.Equal(4, t.Run(() => c.diamond!.Value));
        }
    }

    /// <summary>
    /// Five diamonds pay the price exactly, so only the empty name can cause the refusal. The popup
    /// stays open and no message box appears; the red tint is the only feedback.
    /// </summary>
    [Fact]
    public void An_empty_name_turns_the_field_red_and_keeps_the_diamonds()
    {
        var (t, c) = Screen(5, "");
        using (t)
        {
            t.Run(c.SavePetName);
            Assert.Equal(EditName.ErrorTint, c.nameInputField!.color);
            Assert.True(c.changeNamePopup!.activeSelf);
            Assert.Equal(5, t.Run(() => c.diamond!.Value));
            Assert.Null(Message(t));
        }
    }

    /// <summary>
    /// 7 - 5 leaves 2, and the saved JSON must hold that 2 beside "Tom". Saving before the price
    /// was taken would store 7 with the new name, and a reload would give the diamonds back. The
    /// success box uses the OK text both as header and as button.
    /// </summary>
    [Fact]
    public void A_rename_takes_the_price_before_saving_so_a_reload_keeps_both()
    {
        var (t, c) = Screen(7, "Tom");
        using (t)
        {
            t.Run(c.SavePetName);
            Assert.Equal(2, t.Run(() => c.diamond!.Value));
            var saved = Saved(t)!;
            Assert.Equal(2, (int)saved["diamond"]!);
            Assert.Equal("Tom", (string)saved["petName"]!);
            Assert.Equal(("OK", "Your cat has a new name!", "OK"), Message(t));
            Assert.False(c.changeNamePopup!.activeSelf);
        }
    }
}

[Collection("Game")]
public class AccountScreenTests
{
    /// <summary>
    /// Opens the membership screen with or without an earlier save. The returned list gains a
    /// "defaults" entry whenever the pet's name changes to "PURRKIN" after setup, which is how the
    /// tests count new games.
    /// </summary>
    private static (TestHost t, MembershipController m, List<string> loads) Screen(bool savedGame, string petName)
    {
        var loads = new List<string>();
        var t = new TestHost(settings: new TestHostSettings
        {
            Configure = Game.GameContent.DefineAssets,
            ResetStaticsOf = [typeof(SOHelper).Assembly],
            AppDataDir = Game.Tests.Save.SplashHost.ShippedData,
        });
        var manager = t.Asset<ActionManager>("ActionManager");
        var name = t.Asset<StringVariable>("petName");
        t.Host.assets.Activate(t.Host.assets.Get<DictionaryVariable>(Game.Content.CoreAssets.GameData));
        if (savedGame) t.Run(() => manager.SaveAction("Test"));
        // Set before the OnChange handler is attached, so a test that passes "PURRKIN" itself does
        // not add a false "defaults" entry. It also comes after the save, so SaveAction runs while
        // the earlier name is still in place.
        t.Run(() => name.Value = petName);
        // A new game is the shipped defaults applied: the pet takes the defaults' name.
        name.OnChange += () => { if (name.Value == "PURRKIN") loads.Add("defaults"); };
        MembershipController m = null!;
        t.Host.scenes.Register("Membership", () =>
        {
            var holder = new GameObject("Account");
            // Kept inactive while the fields are wired, so the component's start-up callbacks wait
            // for SetActive(true) and do not meet null references.
            holder.SetActive(false);
            m = holder.AddComponent<MembershipController>();
            m.actionManager = manager;
            m.petName = name;
            m.selectCharacterButtons = new GameObject("Characters");
            m.selectPetNamePanel = new GameObject("Pet Name");
            m.karsilamaPanel = new GameObject("Welcome");
            m.uyeOlPanel = new GameObject("Sign Up");
            m.uyeOlEmail = new GameObject("Email").AddComponent<InputField>();
            m.uyeOlButon = new GameObject("Sign Up Button").AddComponent<Button>();
            m.uyeOlHata = new GameObject("Error").AddComponent<Text>();
            m.incorrectEmailFormat = LocalizationAssets.Caption(ServiceAssets.IncorrectEmailFormat);
            holder.SetActive(true);
        });
        t.Host.scenes.Register("RoomGame", () => new GameObject("Hub"));
        t.Host.LoadSceneNow("Membership");
        t.Step();
        return (t, m, loads);
    }

    /// <summary>
    /// The empty list shows that the defaults were not applied over the save. The screen goes to
    /// the character choice and leaves the welcome panel hidden.
    /// </summary>
    [Fact]
    public void Opening_over_a_saved_game_keeps_it()
    {
        var (t, m, loads) = Screen(savedGame: true, "Mia");
        using (t)
        {
            Assert.Empty(loads);
            Assert.Equal("Mia", t.Run(() => m.petName!.Value));
            Assert.True(m.selectCharacterButtons!.activeSelf);
            Assert.False(m.karsilamaPanel!.activeSelf);
        }
    }

    /// <summary>
    /// The name starts empty, so applying the defaults changes it and is recorded. The list must
    /// hold exactly one entry: none would mean no new game, two a repeated one.
    /// </summary>
    [Fact]
    public void Opening_with_no_saved_game_starts_one_new_game()
    {
        var (t, _, loads) = Screen(savedGame: false, "");
        using (t) Assert.Equal(["defaults"], loads);
    }

    /// <summary>
    /// An empty name and "Purrkin" in either casing count as not yet named, so the screen stays and
    /// asks. "Mia" is a chosen name and leads to the hub. No case may start a new game.
    /// </summary>
    [Theory]
    [InlineData("Purrkin", "Membership")]
    [InlineData("PURRKIN", "Membership")]
    [InlineData("", "Membership")]
    [InlineData("Mia", "RoomGame")]
    public void The_redirect_after_login_asks_for_a_name_or_opens_the_hub(string petName, string scene)
    {
        var (t, m, loads) = Screen(savedGame: true, petName);
        using (t)
        {
            // Hidden first, so finding it active later proves that the redirect opened it.
            m.selectPetNamePanel!.SetActive(false);
            t.Run(m.RedirectAfterLoginOrRegister);
            t.Step();
            Assert.Empty(loads);
            Assert.Equal(scene, t.ActiveScene);
            if (scene == "Membership") Assert.True(m.selectPetNamePanel.activeSelf);
        }
    }

    /// <summary>
    /// The second and third cases contain a valid address but add a display name or a leading
    /// space, so finding an address inside the text is not enough: the whole text must be the
    /// address.
    /// </summary>
    [Theory]
    [InlineData("cat@example.com", true)]
    [InlineData("Cat Owner <cat@example.com>", false)]
    [InlineData(" cat@example.com", false)]
    [InlineData("no-at-sign", false)]
    [InlineData("", false)]
    public void Sign_up_checks_only_that_the_text_is_one_bare_address(string email, bool good)
    {
        var (t, m, _) = Screen(savedGame: true, "Mia");
        using (t)
        {
            // Old text is planted so that the good case proves the error is cleared, not merely
            // left unwritten.
            m.uyeOlHata!.text = "old";
            m.uyeOlEmail!.text = email;
            t.Run(m.UyeOl);
            // An accepted address locks the button; a refused one leaves it usable for another
            // try.
            Assert.Equal(!good, m.uyeOlButon!.interactable);
            Assert.Equal(good ? "" : "Please enter a valid e-mail address.", m.uyeOlHata.text);
        }
    }
}

[Collection("Game")]
public class LeaderboardTests
{
    /// <summary>
    /// Opens a leaderboard over the given cache text; null leaves the key unset, as on a fresh
    /// install. The cache is written before the scene loads because the board fills itself during
    /// start-up, with no further call from the tests.
    /// </summary>
    private static (TestHost t, LeaderBoard board) Board(string? cache)
    {
        var t = ServiceTestHost.Create();
        if (cache is not null) t.Run(() => PlayerPrefs.SetString(LeaderBoard.CacheKey, cache));
        LeaderBoard board = null!;
        t.Host.scenes.Register("Leaderboard", () =>
        {
            var template = new GameObject("Row");
            template.SetActive(false);
            var row = template.AddComponent<LeaderBoardUser>();
            row.rank = new GameObject("Rank").AddComponent<Text>();
            row.petName = new GameObject("Name").AddComponent<Text>();
            row.level = new GameObject("Level").AddComponent<Text>();
            row.experience = new GameObject("Experience").AddComponent<Text>();
            foreach (var text in new Component[] { row.rank, row.petName, row.level, row.experience })
                text.transform.SetParent(template.transform, false);
            var list = new GameObject("List");
            // A leftover child that the board must clear. It has no LeaderBoardUser, so if it
            // survived, Rows would fail on it.
            new GameObject("Stale Row").transform.SetParent(list.transform, false);
            board = list.AddComponent<LeaderBoard>();
            board.user = row;
        });
        t.Host.LoadSceneNow("Leaderboard");
        t.Step();
        return (t, board);
    }

    /// <summary>
    /// Reads the list's children in order, one string per row, such as "1 Mia L5 512" for rank,
    /// name, level and experience.
    /// </summary>
    private static string[] Rows(LeaderBoard board)
    {
        var rows = new List<string>();
        for (int i = 0; i < board.transform.childCount; i++)
        {
            var r = board.transform.GetChild(i).GetComponent<LeaderBoardUser>()!;
            rows.Add($"{r.rank!.text} {r.petName!.text} L{r.level!.text} {r.experience!.text}");
        }
        return rows.ToArray();
    }

    /// <summary>
    /// Experience is cut, not rounded: 512.7 shows 512 and 99.9 shows 99, still level 1. The third
    /// entry has no value, yet keeps its rank with a blank name, hence the two spaces in "3  L1 0".
    /// The unknown "extra" field must survive in the cache.
    /// </summary>
    [Fact]
    public void Rows_show_rank_name_the_level_the_experience_gives_and_the_experience()
    {
        var (t, board) = Board("""{"result":[{"value":{"name":"Mia","experience":512.7}},{"value":{"name":"Tom","experience":99.9}},{"other":1}],"extra":true}""");
        using (t)
        {
            Assert.Equal(["1 Mia L5 512", "2 Tom L1 99", "3  L1 0"], Rows(board));
            Assert.Contains("\"extra\":true", t.Run(() => PlayerPrefs.GetString(LeaderBoard.CacheKey, "")));
        }
    }

    [Fact]
    public void A_fresh_install_shows_an_empty_board_and_writes_the_empty_cache()
    {
        var (t, board) = Board(null);
        using (t)
        {
            Assert.Empty(Rows(board));
            Assert.Equal(LeaderBoard.EmptyCache, t.Run(() => PlayerPrefs.GetString(LeaderBoard.CacheKey, "")));
        }
    }

    /// <summary>
    /// The JSON breaks off inside the array. The board must treat it as empty without logging an
    /// error, and must not overwrite the text with EmptyCache as it does when the key is missing.
    /// </summary>
    [Fact]
    public void A_damaged_cache_shows_an_empty_board_and_is_left_as_it_was()
    {
        var (t, board) = Board("{\"result\":[");
        using (t)
        {
            Assert.Empty(Rows(board));
            Assert.Equal("{\"result\":[", t.Run(() => PlayerPrefs.GetString(LeaderBoard.CacheKey, "")));
            Assert.Empty(t.Errors);
        }
    }

    /// <summary>
    /// Thresholds are inclusive and compare the unrounded number: 99.9 is level 1 and 100 is level
    /// 2. Negative and NaN input fall to level 1, and the largest double stops at MaxLevel.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(99.9, 1)]
    [InlineData(100, 2)]
    [InlineData(299.9, 3)]
    [InlineData(500, 5)]
    [InlineData(1e12, 49)]
    [InlineData(double.MaxValue, ExperienceLevels.MaxLevel)]
    [InlineData(double.NaN, 1)]
    public void The_level_follows_the_experience_thresholds(double experience, int level) =>
        Assert.Equal(level, ExperienceLevels.LevelOf(experience));
}
