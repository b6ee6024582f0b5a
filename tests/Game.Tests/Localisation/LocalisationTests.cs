/*
 * Checks how the game picks and stores a language, how a text asset resolves to words, and whether
 * the shipped translation files are complete. Tests of a normal start go through SplashHost, with
 * a device culture where it matters, and step the host before reading assets. The save and
 * dropdown tests build their own host with GameTestHost and define the assets or scene they need.
 * Others compare the caption table in LocalizationAssets with the shipped JSON files and the
 * fonts.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Shell;
using Game.Tests.Save;

namespace Game.Tests.Localisation;

/// <summary>
/// Joins the collection that is not run in parallel, as the hosts and the Failing flag rely on
/// process-wide statics.
/// </summary>
[Collection("Game")]
public class LocalisationTests
{
    private static LocalizedString Text(TestHost t, string name) => t.Get<LocalizedString>(LocalizationAssets.TextAsset(name));

    /// <summary>
    /// The manager's saved state, a JSON string with the visible name of the current language, so
    /// the quotes are part of the expected text.
    /// </summary>
    private static string ManagerFile(TestHost t) => Path.Combine(t.Host.paths.PersistentData, LocalizationAssets.Manager + ".json");

    [Fact]
    public void A_turkish_device_starts_in_turkish_and_the_players_later_choice_survives_a_restart()
    {
        // Not a `using` variable, because Restart returns another host that takes its place; the
        // finally block disposes whichever is current.
        var t = SplashHost.Start(culture: "tr-TR");
        try
        {
            t.Step();
            var manager = t.Get<LocalizationManager>(LocalizationAssets.Manager);
            Assert.Same(t.Get<Language>(LocalizationAssets.Turkish), manager.currentLanguage);
            Assert.Equal("\"Türkçe\"", File.ReadAllText(ManagerFile(t)));
            Assert.Equal("Tamam", t.Run(() => Text(t, "Ok").Value));

            // The stored choice has to win over the Turkish pick that the first start made from
            // the device culture.
            t.Run(() => manager.ChangeLanguage(t.Get<Language>(LocalizationAssets.English)));
            t = t.Restart("Splash");
            t.Step();
            Assert.Equal("English", t.Get<LocalizationManager>(LocalizationAssets.Manager).currentLanguage!.visibleName);
            Assert.Equal("OK", t.Run(() => Text(t, "Ok").Value));
        }
        finally
        {
            t.Dispose();
        }
    }

    [Fact]
    public void A_device_language_without_a_language_asset_keeps_the_editors_choice()
    {
        using var t = SplashHost.Start(culture: "de-DE");
        t.Step();
        // No German asset is shipped, so English stays current, and it is also written to the
        // manager's file as if it had been chosen.
        Assert.Equal("English", t.Get<LocalizationManager>(LocalizationAssets.Manager).currentLanguage!.visibleName);
        Assert.Equal("\"English\"", File.ReadAllText(ManagerFile(t)));
    }

    [Fact]
    public void An_empty_translation_reads_through_to_the_default_language_and_then_to_the_default_value()
    {
        using var t = SplashHost.Start(culture: "tr-TR");
        t.Step();
        var english = t.Get<Language>(LocalizationAssets.English);
        var turkish = t.Get<Language>(LocalizationAssets.Turkish);
        var ok = Text(t, "Ok");
        // Follows the fallback one step at a time. With Turkish current and its text empty, the
        // English "OK" is read; with English emptied too, only DefaultValue is left.
        t.Run(() =>
        {
            ok.DefaultValue = "fallback";
            ok.SetTranslation(turkish, "");
            Assert.Equal("OK", ok.Value);
            ok.SetTranslation(english, "");
            Assert.Equal("fallback", ok.Value);
        });
    }

    [Fact]
    public void A_language_added_to_the_manager_gives_every_text_an_empty_translation_on_the_next_read()
    {
        using var t = SplashHost.Start();
        t.Step();
        var manager = t.Get<LocalizationManager>(LocalizationAssets.Manager);
        var german = DataAsset.CreateInstance<Language>();
        german.visibleName = "Deutsch";
        german.localizationManager = manager;
        t.Run(() =>
        {
            // Added twice on purpose: English, Turkish and one German make 3, so a repeated add
            // must not grow the list.
            manager.AddLanguage(german);
            manager.AddLanguage(german);
            Assert.Equal(3, manager.languages.Count);
            var ok = Text(t, "Ok");
            // The result is dropped because the read itself matters: it has to bring in the
            // missing German entry, which the asserts then look for in both the dictionary and the
            // list.
            _ = ok.Value;
            Assert.Equal("", ok.translationsDictionary[german]);
            Assert.Contains(ok.translations, x => ReferenceEquals(x.language, german) && x.text == "");
            Assert.Equal(3, ok.translations.Count);
        });
    }

    [Fact]
    public void A_language_switch_refreshes_every_registered_text_once()
    {
        using var t = SplashHost.Start();
        t.Step();
        var manager = t.Get<LocalizationManager>(LocalizationAssets.Manager);
        var counts = new Dictionary<string, int>();
        // Each handler captures its own `text`, so a change is counted under the name of the asset
        // that raised it. The zero is set first, so a text that is not refreshed shows up as 0
        // instead of being absent.
        foreach (var text in manager.strings)
        {
            counts[text.name] = 0;
            text.OnChange += () => counts[text.name]++;
        }
        int switches = 0;
        manager.onLanguageChange += () => switches++;
        t.Run(() => manager.ChangeLanguage(t.Get<Language>(LocalizationAssets.Turkish)));
        Assert.Equal(1, switches);
        // Guards the count check below: a caption missing from manager.strings would have no
        // counter and would go unnoticed.
        Assert.All(LocalizationAssets.Texts, r => Assert.Contains(LocalizationAssets.TextAsset(r.Name), counts.Keys));
        Assert.All(counts.Values, c => Assert.Equal(1, c));
    }

    [Fact]
    public void The_players_translation_file_replaces_the_shipped_words_and_a_non_text_entry_reads_as_empty()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "petgame-test-" + Guid.NewGuid().ToString("N"));
        // The file has to be in place before the host starts, since the translations are expected
        // to be there by the first step.
        var files = Directory.CreateDirectory(Path.Combine(dataDir, "files")).FullName;
        var ids = LocalizationAssets.Texts.ToDictionary(r => r.Name, r => r.Id);
        // "Ok" gets a replacement word, "Close" a number where text belongs, and every other
        // caption is left out. The number counts as an empty translation, so "Close" falls back to
        // the English word.
        var file = new JsonObject
        {
            [ids["Ok"]] = new JsonObject { ["original"] = "OK", ["translation"] = "Peki" },
            [ids["Close"]] = new JsonObject { ["original"] = "Close", ["translation"] = 5 },
        };
        File.WriteAllText(Path.Combine(files, "Turkish.json"), file.ToJsonString());
        using var t = SplashHost.Start(culture: "tr-TR", dataDir: dataDir);
        t.Step();
        Assert.Equal("Peki", t.Run(() => Text(t, "Ok").Value));
        Assert.Equal("Close", t.Run(() => Text(t, "Close").Value));
        // Texts the file lacks keep the shipped words, and each is named in the log.
        Assert.Equal("Geri", t.Run(() => Text(t, "Back").Value));
        Assert.Single(t.Log, e => e.Level == LogLevel.Info && e.Message == "No translation for this string found:Back");
    }

    [Fact]
    public void The_translation_files_written_at_the_end_of_a_run_keep_every_text()
    {
        var t = SplashHost.Start(culture: "tr-TR");
        t.RunToHub();
        // Restart ends the first run, which is when the translation files are written; the new
        // host then starts from them.
        t = t.Restart("Splash");
        try
        {
            foreach (var language in new[] { "English", "Turkish" })
            {
                var path = Path.Combine(t.Host.paths.PersistentData, language + ".json");
                var file = (JsonObject)JsonNode.Parse(File.ReadAllText(path))!;
                // The JSON keys are text ids, not names, so a caption is looked up by its Id.
                var ids = file.Select(m => m.Key).ToHashSet();
                Assert.All(LocalizationAssets.Texts, r => Assert.Contains(r.Id, ids));
                // The items' names are written too.
                Assert.Contains(LocalizationAssets.IdFor("Item.FoodFish.name"), ids);
            }
            t.Step();
            Assert.Equal("Tamam", t.Run(() => Text(t, "Ok").Value));
            // A text missing from the written files would be logged under this message when the
            // second run loads them.
            Assert.Equal(0, t.CountLog(LogLevel.Info, "No translation for this string found"));
        }
        finally
        {
            t.Dispose();
        }
    }

    [Fact]
    public void A_save_in_another_language_writes_the_default_language_and_always_switches_back()
    {
        // The game data gets the coin, the "Ok" text under the key "greeting" and an entry that
        // can be made to throw, so one host covers both a good save and a broken one.
        using var t = GameTestHost.Create(h =>
        {
            h.assets.Define<Failing>("failing");
            h.assets.Define<DictionaryVariable>(CoreAssets.GameData, a =>
            {
                a.vars.Add(new KeyAssetPair("", h.assets.Get<PersistentAsset>("coin")));
                a.vars.Add(new KeyAssetPair("greeting", h.assets.Get<PersistentAsset>(LocalizationAssets.TextAsset("Ok"))));
                a.vars.Add(new KeyAssetPair("", h.assets.Get<PersistentAsset>("failing")));
            });
        });
        var manager = t.Asset<ActionManager>("ActionManager");
        var loc = t.Asset<LocalizationManager>(LocalizationAssets.Manager);
        var turkish = t.Get<Language>(LocalizationAssets.Turkish);
        t.Run(() => loc.ChangeLanguage(turkish));

        t.Run(() => manager.SaveAction(SaveActions.SetName));
        // With Turkish current the text would read "Tamam"; "OK" shows that the save was written
        // in the default language. The two asserts after it show that the switch was temporary, in
        // memory and in the manager's file.
        Assert.Equal("OK", t.SaveJson()["greeting"]!.GetValue<string>());
        Assert.Same(turkish, loc.currentLanguage);
        Assert.Equal("\"Türkçe\"", File.ReadAllText(ManagerFile(t)));

        // The flag is static and would make saves in later tests throw, so it is cleared in the
        // finally block even when the assert fails.
        Failing.Fail = true;
        try
        {
            Assert.Throws<InvalidOperationException>(() => t.Run(manager.SaveJSONFileGameData));
        }
        finally
        {
            Failing.Fail = false;
        }
        // The exception left the save halfway, so this checks that the language is put back on the
        // failing path as well.
        Assert.Same(turkish, loc.currentLanguage);
        Assert.Equal("Tamam", t.Run(() => t.Get<LocalizedString>(LocalizationAssets.TextAsset("Ok")).Value));
    }

    [Fact]
    public void The_language_list_offers_every_language_and_switches_to_the_chosen_one()
    {
        // Registers a minimal scene, built when it is loaded below. The event system, the canvas
        // and its raycaster are there so that the tap at the end can reach the dropdown.
        using var t = GameTestHost.Create(h => h.scenes.Register("Setup", () =>
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<GraphicRaycaster>();
            var go = new GameObject("Language");
            var rect = go.AddComponent<RectTransform>();
            rect.SetParent(canvas.transform, false);
            rect.sizeDelta = new Vector2(600f, 110f);
            go.AddComponent<Image>();
            go.AddComponent<Dropdown>();
            go.AddComponent<LanguageDropdown>().localizationManager = h.assets.Get<LocalizationManager>(LocalizationAssets.Manager);
        }));
        t.Host.LoadSceneNow("Setup");
        t.Step();
        var dropdown = t.Run(() => EngineObject.FindObjectOfType<Dropdown>())!;
        Assert.Equal(["English", "Türkçe"], dropdown.options.Select(o => o.text));
        // Options follow the order of the languages, so index 0 is English, the current one, and
        // setting index 1 below selects Turkish.
        Assert.Equal(0, dropdown.value);

        t.Run(() => dropdown.value = 1);
        var loc = t.Get<LocalizationManager>(LocalizationAssets.Manager);
        Assert.Equal("Türkçe", loc.currentLanguage!.visibleName);
        Assert.Equal("Ayarlar", t.Run(() => t.Get<LocalizedString>(LocalizationAssets.TextAsset("Settings")).Value));

        // Opening the list puts it on the language list's sorting layer, 500 high, as wide as the dropdown.
        t.Tap(new Vector2(540f, 960f));
        var list = t.Run(() => GameObject.Find("Dropdown List"));
        Assert.NotNull(list);
        Assert.Equal("Kedi", list.GetComponent<Canvas>()!.sortingLayerName);
        // The width repeats the 600 given to the dropdown's rectangle, while the height is the
        // list's own 500 and not the dropdown's 110.
        Assert.Equal(new Vector2(600f, 500f), ((RectTransform)list.transform).sizeDelta);
    }

    [Fact]
    public void Every_text_has_a_unique_well_formed_id_found_in_every_translation_file()
    {
        var ids = LocalizationAssets.Texts.Select(r => r.Id).ToList();
        // Ids are the keys of the translation files, so two captions sharing one would also share
        // a translation.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Matches("^[0-9A-Za-z]{8}$", id));
        foreach (var language in new[] { "English", "Turkish" })
        {
            var file = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "Localization", language + ".json")))!;
            // The captions first, in their order; the items' names and descriptions follow.
            Assert.Equal(ids, file.Select(m => m.Key).Take(ids.Count));
            foreach (var row in LocalizationAssets.Texts)
            {
                // "original" holds the English text in the Turkish file too, so rewording a
                // caption means changing both files.
                Assert.Equal(row.English, file[row.Id]!["original"]!.GetValue<string>());
                Assert.False(string.IsNullOrWhiteSpace(file[row.Id]!["translation"]!.GetValue<string>()));
            }
        }
    }

    [Fact]
    public void Every_character_of_the_shipped_translations_has_a_glyph_in_both_faces()
    {
        foreach (var language in new[] { "English", "Turkish" })
        {
            var file = (JsonObject)JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "Localization", language + ".json")))!;
            // Flattens the translations into single characters and keeps those that either face
            // lacks. Line breaks are skipped because they are not drawn, and Distinct names each
            // missing character once in the failure message.
            var missing = file.Select(m => m.Value!["translation"]!.GetValue<string>())
                .SelectMany(text => text)
                .Where(ch => ch != '\n' && (!Font.Default.HasGlyph(ch) || !Font.Bold.HasGlyph(ch)))
                .Distinct()
                .ToList();
            Assert.True(missing.Count == 0, language + " has characters the font cannot draw: " + string.Concat(missing));
        }
    }

    [Fact]
    public void A_new_id_has_eight_characters_of_the_id_alphabet()
    {
        using var t = GameTestHost.Create();
        var made = t.Run(() => Enumerable.Range(0, 50).Select(_ => LocalizedString.NewId()).ToList());
        Assert.All(made, id => Assert.Matches("^[0-9A-Za-z]{8}$", id));
        // Ids are random, so the check tolerates up to four repeats among 50. With 62 characters
        // in eight places even one is very unlikely, while a generator stuck on a few values
        // fails.
        Assert.True(made.Distinct().Count() > 45);
    }

    /// <summary>A game-data entry whose state cannot be written while <see cref="Fail"/> is set.</summary>
    public sealed class Failing : PersistentAsset
    {
        /// <summary>
        /// Static because the host creates the asset itself through Define, which lets the test
        /// switch the failure on without holding the instance.
        /// </summary>
        public static bool Fail;

        /// <summary>
        /// Writes a plain 1 while the flag is off, so the entry does not disturb the saves that
        /// should succeed.
        /// </summary>
        public override JsonNode? Serialize() => Fail ? throw new InvalidOperationException("cannot write") : JsonValue.Create(1);

        public override void Deserialize(JsonNode? input) { }
    }
}
