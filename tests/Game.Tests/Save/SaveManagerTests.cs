/*
 * Checks how the game's variables are saved, loaded and recovered, with the whole game running
 * headless from its splash. A typical test runs to the hub, changes a variable asset, calls
 * SaveAction and compares three places: the live asset, the save text in PlayerPrefs and the
 * preferences file on disk. Tests about start-up prepare the app data or data folder first,
 * because the splash reads them while loading. SaveAction also appends a record of the changed
 * keys to manager.actions, and a later load replaces live values with the saved ones.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;

namespace Game.Tests.Save;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because tests reach
/// the running game through static members such as PlayerPrefs and SceneManager.
/// </summary>
[Collection("Game")]
public class SaveManagerTests
{
    private static ActionManager Manager(TestHost t) => t.Get<ActionManager>("ActionManager");

    /// <summary>
    /// Returns the asset the running game itself uses, so setting its Value changes the game's
    /// state.
    /// </summary>
    private static IntVariable Coin(TestHost t) => t.Get<IntVariable>("coin");

    [Fact]
    public void First_launch_applies_the_defaults_file_saves_it_and_marks_the_game_entered_in_the_hub()
    {
        // The coin asset's own default is 100, so 250 can only have come from the edited file.
        var appData = SplashHost.CopyOfAppData(dir =>
        {
            var path = Path.Combine(dir, "defaults.json");
            var defaults = JsonNode.Parse(File.ReadAllText(path))!;
            defaults["coin"] = 250;
            File.WriteAllText(path, defaults.ToJsonString());
        });
        using var t = SplashHost.Start(appData);
        t.Step();
        Assert.Equal(250, t.SaveJson()["coin"]!.GetValue<int>());
        Assert.Equal(250, t.Run(() => Coin(t).Value));
        // The defaults are saved during the splash, but the game counts as entered only once the
        // hub is reached. Marking it earlier would make an interrupted first launch look like a
        // returning player.
        Assert.Equal(0, t.Run(() => PlayerPrefs.GetInt(ActionManager.FirstRunKey)));

        t.RunToHub();
        Assert.Equal(1, t.Run(() => PlayerPrefs.GetInt(ActionManager.FirstRunKey)));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// Turkish differs from US English in letter casing and decimal comma, and the same checks must
    /// hold under both.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    public void A_save_action_writes_the_text_the_game_data_tree_gives_in_the_default_language_to_disk(string culture)
    {
        using var t = SplashHost.Start(culture: culture);
        t.RunToHub();
        var manager = Manager(t);
        t.Run(() =>
        {
            Coin(t).Value += 7;
            manager.SaveAction(SaveActions.CollectedCoin);
        });
        // Taken before the whole-file save below overwrites the stored text; otherwise the
        // comparison would be of that text with itself.
        var saved = t.Save();
        // A fresh store reads the file again, so this is what reached the disk and not a value
        // held in memory.
        var onDisk = new PreferenceStore(t.Host.paths.PreferencesFile).GetString(ActionManager.SaveKey);

        // The whole-file save writes the same state through the tree of the game data.
        t.Run(manager.SaveJSONFileGameData);
        Assert.Equal(t.Save(), saved);
        Assert.Equal(saved, onDisk);
        // The default 100 plus the 7 collected.
        Assert.Equal(107, t.SaveJson()["coin"]!.GetValue<int>());
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void A_save_action_logs_the_changed_keys_and_writes_the_whole_game_data()
    {
        using var t = SplashHost.Start();
        t.RunToHub();
        var manager = Manager(t);
        var coin = Coin(t);
        var sleep = t.Get<DecayingVariable>("sleep");

        // The first record of a run holds every key (the hub's panels may have saved already).
        t.Run(() => manager.SaveAction(SaveActions.CollectedCoin));
        Assert.Equal(manager.dataAsset!.Keys, manager.actions![0].data.Select(m => m.Key));

        // Only a need that decayed: nothing changed.
        t.AdvanceClock(TimeSpan.FromHours(2));
        t.Run(() => manager.SaveAction(SaveActions.RateUs));
        Assert.Empty(manager.actions[^1].data);

        // Setting sleep outright is recorded, unlike the decay above, and the coin goes from 100
        // to 140.
        t.Run(() =>
        {
            coin.Value += 40;
            sleep.Value = 50;
            manager.SaveAction(SaveActions.EarnCoinByAds, 40);
        });
        var record = manager.actions[^1];
        Assert.Equal(["coin", "sleep"], record.data.Select(m => m.Key));
        Assert.Equal(140, record.data["coin"]!.GetValue<int>());
        Assert.Equal(40, record.args);
        Assert.Equal(SaveActions.EarnCoinByAds, record.name);
        Assert.Equal(["timestamp", "args", "data", "name"], record.ToJson().Select(m => m.Key));

        // The record lists only the two changed keys, while the save itself holds the full set in
        // its fixed order.
        var save = t.SaveJson();
        Assert.Equal(CoreAssets.GameDataKeys, save.Select(m => m.Key));
        Assert.Equal(140, save["coin"]!.GetValue<int>());
        // A need is saved in thousandths, so 50 becomes 50000.
        Assert.Equal(50000, save["sleep"]!["value"]!.GetValue<int>());
        // A line break in the text shows the save is written indented, not on a single line.
        Assert.Contains("\n", t.Save());
        // Written to disk at once, not only at the end of the frame.
        Assert.Contains("140", File.ReadAllText(t.Host.paths.PreferencesFile));
    }

    [Fact]
    public void Regaining_focus_drops_changes_made_since_the_last_save_action_and_snapshots_again()
    {
        using var t = SplashHost.Start();
        t.RunToHub();
        var manager = Manager(t);
        var coin = Coin(t);
        // 300 is saved and 999 is not, so the value after the reload tells which of them was kept.
        t.Run(() =>
        {
            coin.Value = 300;
            manager.SaveAction(SaveActions.CollectedCoin);
            coin.Value = 999;
        });
        // The step between the two focus changes lets the game notice the loss before focus
        // returns.
        t.Host.SetFocus(false);
        t.Step();
        t.Host.SetFocus(true);
        t.Step();
        Assert.Equal(300, t.Run(() => coin.Value));

        // The reload refreshed the snapshot, so a save with no change since records nothing.
        t.Run(() => manager.SaveAction(SaveActions.RateUs));
        Assert.Empty(manager.actions![^1].data);
    }

    [Fact]
    public void A_restart_after_the_hub_has_run_loads_the_saved_game_instead_of_a_new_one()
    {
        // Not a using declaration, because Restart hands back a new host for the same variable;
        // the finally block disposes whichever one is current.
        var t = SplashHost.Start();
        try
        {
            t.RunToHub();
            t.Run(() =>
            {
                Coin(t).Value = 777;
                t.Get<StringVariable>("petName").Value = "Tekir";
                Manager(t).SaveAction(SaveActions.SetName);
            });
            t = t.Restart("Splash");
            t.RunToHub();
            Assert.Equal(777, t.Run(() => Coin(t).Value));
            Assert.Equal("Tekir", t.Run(() => t.Get<StringVariable>("petName").Value));
            Assert.Empty(t.Errors);
        }
        finally
        {
            t.Dispose();
        }
    }

    [Fact]
    public void A_returning_player_without_a_save_starts_from_the_shipped_saved_game_or_else_the_defaults()
    {
        // 12 diamonds mark the shipped saved game, against the 5 of the defaults file, so the
        // count shows which file was used.
        var appData = SplashHost.CopyOfAppData(dir =>
        {
            var path = Path.Combine(dir, "SaveGameData.json");
            var saved = JsonNode.Parse(File.ReadAllText(path))!;
            saved["diamond"] = 12;
            File.WriteAllText(path, saved.ToJsonString());
        });
        var dataDir = Path.Combine(Path.GetTempPath(), "petgame-test-" + Guid.NewGuid().ToString("N"));
        // Preferences that mark the game as entered but hold no save.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(dataDir).FullName, "prefs.json"), "{\"ints\": {\"IsEnterPurrkinCat\": 1}}");
        using (var t = SplashHost.Start(appData, dataDir: dataDir))
        {
            t.Step();
            Assert.Equal(12, t.SaveJson()["diamond"]!.GetValue<int>());
        }

        // For the second round the shipped saved game is removed, and the preferences are
        // rewritten to erase the save the first round left behind. Only the defaults file remains,
        // hence 5 diamonds.
        File.Delete(Path.Combine(appData, "SaveGameData.json"));
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), "{\"ints\": {\"IsEnterPurrkinCat\": 1}}");
        using (var t = SplashHost.Start(appData, dataDir: dataDir))
        {
            t.Step();
            Assert.Equal(5, t.SaveJson()["diamond"]!.GetValue<int>());
            t.RunToHub();
        }
    }

    [Fact]
    public void A_missing_defaults_file_is_logged_and_the_assets_keep_their_own_defaults()
    {
        var appData = SplashHost.CopyOfAppData(dir => File.Delete(Path.Combine(dir, "defaults.json")));
        using var t = SplashHost.Start(appData);
        t.RunToHub();
        // Without the file, 100 is the coin asset's own value.
        Assert.Equal(100, t.Run(() => Coin(t).Value));
        Assert.Contains(t.Errors, e => e.Message.Contains("defaults.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first text is cut off in the middle of an object; the second is valid JSON but a list,
    /// which cannot be a save either.
    /// </summary>
    [Theory]
    [InlineData("{\"coin\": 12, ")]
    [InlineData("[1, 2]")]
    public void A_save_that_does_not_parse_is_kept_aside_and_the_game_goes_on_from_the_defaults(string damaged)
    {
        using var t = StartWithSave(damaged);
        t.RunToHub();
        Assert.Equal(100, t.Run(() => Coin(t).Value));
        // The stored save has already been replaced by a good one, so the damaged text survives
        // only in the copy.
        Assert.Equal(100, t.SaveJson()["coin"]!.GetValue<int>());
        var kept = Directory.GetFiles(t.Host.paths.PersistentData, "GameSaveData.damaged-*");
        // Exactly one copy may exist, and it must hold the damaged text unchanged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(kept)));
        Assert.Contains(t.Errors, e => e.Message.Contains("saved game could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_with_a_bad_member_applies_the_others_and_keeps_a_copy_of_itself()
    {
        // The coin has the wrong type and keeps its default of 100, while the diamond and name
        // after it are still applied. The unknown key must not stop the load.
        const string save = "{\"coin\": \"lots\", \"diamond\": 42, \"futureKey\": 1, \"petName\": \"Pamuk\"}";
        using var t = StartWithSave(save);
        t.RunToHub();
        Assert.Equal(100, t.Run(() => Coin(t).Value));
        Assert.Equal(42, t.Run(() => t.Get<IntVariable>("diamond").Value));
        Assert.Equal("Pamuk", t.Run(() => t.Get<StringVariable>("petName").Value));
        var kept = Directory.GetFiles(t.Host.paths.PersistentData, "GameSaveData.damaged-*");
        Assert.Equal(save, File.ReadAllText(Assert.Single(kept)));
    }

    [Fact]
    public void Load_data_runs_its_callback_once_after_the_load()
    {
        using var t = SplashHost.Start();
        t.RunToHub();
        var manager = Manager(t);
        // Saves 55 and then sets 1 without saving. The callback can see 55 only if it runs after
        // the load, and the single entry in the list shows it ran once.
        t.Run(() =>
        {
            Coin(t).Value = 55;
            manager.SaveAction(SaveActions.CollectedCoin);
            Coin(t).Value = 1;
        });
        var seen = new List<int>();
        t.Run(() => manager.LoadData(() => seen.Add(Coin(t).Value)));
        Assert.Equal([55], seen);
    }

    [Fact]
    public void The_log_lost_to_a_file_without_a_list_does_not_stop_the_save()
    {
        using var t = SplashHost.Start();
        t.RunToHub();
        var manager = Manager(t);
        // Loading a text value where a list belongs leaves the log null. SaveAction must cope with
        // that and still write the game data.
        t.Run(() =>
        {
            manager.Deserialize(JsonValue.Create("not a list"));
            Coin(t).Value = 61;
            manager.SaveAction(SaveActions.CollectedCoin);
        });
        Assert.Null(manager.actions);
        Assert.Equal(61, t.SaveJson()["coin"]!.GetValue<int>());
    }

    [Fact]
    public void The_shipped_new_game_files_hold_every_saved_key_in_order()
    {
        foreach (var file in new[] { "defaults.json", "SaveGameData.json" })
        {
            var json = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, file)))!;
            Assert.Equal(CoreAssets.GameDataKeys, json.Select(m => m.Key));
        }
    }

    [Fact]
    public void There_are_72_distinct_action_names()
    {
        Assert.Equal(72, SaveActions.All.Distinct().Count());
        // Collects the constants by reflection, so a name declared but missing from All, or listed
        // there twice, fails the comparison. Both sides are sorted because order does not matter.
        var constants = typeof(SaveActions).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);
        Assert.Equal(constants.Order(), SaveActions.All.Order());
    }

    /// <summary>
    /// Starts the game as a returning player with the given save text. The preferences must be
    /// written before the start, since the splash reads them; the first-run flag is set so the save
    /// is loaded instead of a new game begun.
    /// </summary>
    private static TestHost StartWithSave(string save)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "petgame-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var prefs = new JsonObject
        {
            ["ints"] = new JsonObject { [ActionManager.FirstRunKey] = 1 },
            ["strings"] = new JsonObject { [ActionManager.SaveKey] = save },
        };
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), prefs.ToJsonString());
        return SplashHost.Start(dataDir: dataDir);
    }
}
