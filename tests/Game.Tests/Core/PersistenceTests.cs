/*
 * Tests how variables are saved and loaded, as JSON text and as files. Dictionaries and lists
 * combine other assets into one object or array, and loading writes each entry back into the asset
 * it came from. A bad entry is skipped with a warning while its neighbours are applied; a file
 * that cannot be used is set aside and the asset keeps its defaults. File names must be set while
 * the host is being configured, because activating an asset reads its file and deactivating writes
 * it.
 */
using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;

namespace Game.Tests.Core;

[Collection("Game")]
public class PersistenceTests
{
    private static DictionaryVariable GameData(TestHost t) => t.Asset<DictionaryVariable>(CoreAssets.GameData);

    [Fact]
    public void The_game_data_is_one_object_of_its_keys_in_table_order()
    {
        using var t = GameTestHost.Create(h =>
        {
            h.assets.Define<ListVariable>("pair", a => a.list = [h.assets.Get<PersistentAsset>("coin"), h.assets.Get<PersistentAsset>("petName")]);
            // An empty key falls back to the asset's name, while "need" replaces the name of the
            // happy asset. The nested list becomes an array inside the object.
            h.assets.Define<DictionaryVariable>("mixed", a => a.vars =
            [
                new KeyAssetPair("", h.assets.Get<PersistentAsset>("coin")),
                new KeyAssetPair("need", h.assets.Get<PersistentAsset>("happy")),
                new KeyAssetPair("", h.assets.Get<PersistentAsset>("pair")),
                new KeyAssetPair("", h.assets.Get<PersistentAsset>("experience")),
            ]);
        });
        var mixed = t.Asset<DictionaryVariable>("mixed");
        t.Run(() => t.Host.assets.Get<FloatVariable>("experience").Value = 2.5f);
        var stamp = t.Host.assets.Get<DecayingVariable>("happy").timestamp;
        var json = t.Run(() => JSONSerializer.ToCompactText(mixed.Serialize()));
        // A plain float is written as it is, 2.5, whereas a need is written in thousandths with
        // its stamp: 100 becomes 100000.
        Assert.Equal($"{{\"coin\":100,\"need\":{{\"value\":100000,\"timestamp\":{stamp}}},\"pair\":[100,\"PURRKIN\"],\"experience\":2.5}}", json);
        Assert.Contains("\n", t.Run(mixed.GetJSON)); // pretty-printed for the file and the save
    }

    [Fact]
    public void The_game_data_reads_back_every_entry_it_wrote()
    {
        using var t = GameTestHost.Create();
        var data = GameData(t);
        var a = t.Host.assets;
        t.Run(() =>
        {
            a.Get<IntVariable>("coin").Value = 1234;
            a.Get<DecayingVariable>("sleep").Value = 33.3f;
            // The quotes and the non-ASCII letter check escaping in both directions.
            a.Get<StringVariable>("petName").Value = "Şeker \"Tekir\"";
            a.Get<BoolVariable>("isAdsEnabled").Value = false;
            a.Get<FloatVariable>("experience").Value = 0.1f;
        });
        var saved = t.Run(data.GetJSON);
        var sleepStamp = a.Get<DecayingVariable>("sleep").timestamp;

        // Moving the clock gives the overwriting below a different stamp, so the later comparison
        // proves that the load restored the old one.
        t.AdvanceClock(TimeSpan.FromHours(1));
        t.Run(() =>
        {
            a.Get<IntVariable>("coin").Value = 1;
            a.Get<DecayingVariable>("sleep").Value = 90;
            a.Get<StringVariable>("petName").Value = "x";
            a.Get<BoolVariable>("isAdsEnabled").Value = true;
            a.Get<FloatVariable>("experience").Value = 7;
            data.LoadFromJSON(saved);
        });
        Assert.Equal(1234, a.Get<IntVariable>("coin").Value);
        // Compared exactly: 33.3 is saved as 33300 and must come back as the same float.
        Assert.Equal((33.3f, sleepStamp), (a.Get<DecayingVariable>("sleep").CurrentValue, a.Get<DecayingVariable>("sleep").timestamp));
        Assert.Equal("Şeker \"Tekir\"", a.Get<StringVariable>("petName").Value);
        Assert.False(a.Get<BoolVariable>("isAdsEnabled").Value);
        Assert.Equal(0.1f, a.Get<FloatVariable>("experience").Value);
        // Saving again must give identical text, so loading and saving in turn cannot make the
        // data drift.
        Assert.Equal(saved, t.Run(data.GetJSON));
        Assert.Contains("Şeker", saved);
    }

    [Fact]
    public void Rows_without_a_key_use_the_asset_name_and_a_repeated_key_keeps_its_first_place()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<DictionaryVariable>("d", a => a.vars =
        [
            new KeyAssetPair("money", h.assets.Get<PersistentAsset>("coin")),
            new KeyAssetPair("", h.assets.Get<PersistentAsset>("diamond")),
            new KeyAssetPair("money", h.assets.Get<PersistentAsset>("level")),
        ]));
        var d = t.Asset<DictionaryVariable>("d");
        // "money" keeps the first row's place but takes the last row's value: 1 from level, not
        // 100 from coin.
        Assert.Equal("{\"money\":1,\"diamond\":5}", t.Run(() => JSONSerializer.ToCompactText(d.Serialize())));
        Assert.Equal(["money", "diamond"], d.Keys);
    }

    [Fact]
    public void A_load_skips_unknown_keys_and_bad_values_with_a_warning_and_applies_the_rest()
    {
        using var t = GameTestHost.Create();
        var data = GameData(t);
        var a = t.Host.assets;
        var happyStamp = a.Get<DecayingVariable>("happy").timestamp;
        // Four entries cannot be applied: coin is text, fromAnOlderBuild is unknown, happy has no
        // stamp and level is an object. Valid entries stand between and after them, so a load that
        // stopped at the first problem would be noticed.
        t.Run(() => data.LoadFromJSON("""
            {
              "coin": "lots",
              "fromAnOlderBuild": 3,
              "diamond": 9,
              "happy": { "value": 5000 },
              "sleep": { "value": 42000, "timestamp": 7 },
              "level": { "nested": true },
              "petName": "Pamuk"
            }
            """));
        Assert.Equal(100, a.Get<IntVariable>("coin").Value);
        Assert.Equal(9, a.Get<IntVariable>("diamond").Value);
        Assert.Equal((100f, happyStamp), (a.Get<DecayingVariable>("happy").CurrentValue, a.Get<DecayingVariable>("happy").timestamp));
        // A stamp other than zero is kept as given, even one as old as 7.
        Assert.Equal((42f, 7.0), (a.Get<DecayingVariable>("sleep").CurrentValue, a.Get<DecayingVariable>("sleep").timestamp));
        Assert.Equal(1, a.Get<IntVariable>("level").Value);
        Assert.Equal("Pamuk", a.Get<StringVariable>("petName").Value);
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "fromAnOlderBuild"));
        // The warning names the path to the entry, the dictionary's name followed by the key.
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "GameData.coin"));
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "GameData.happy"));
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "GameData.level"));
        // A rejected value must not mark the variable as deserialized.
        Assert.False(a.Get<IntVariable>("coin").deserialized);
    }

    [Fact]
    public void A_list_applies_what_fits_and_warns_about_surplus_entries()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<ListVariable>("l", a => a.list = [h.assets.Get<PersistentAsset>("coin"), h.assets.Get<PersistentAsset>("diamond")]));
        var l = t.Asset<ListVariable>("l");
        // Entries match by position. "x" does not fit coin, which stays at 100, 8 goes to diamond,
        // and 9 and 10 have no element, so they share one warning.
        t.Run(() => l.LoadFromJSON("[\"x\", 8, 9, 10]"));
        Assert.Equal((100, 8), (t.Host.assets.Get<IntVariable>("coin").Value, t.Host.assets.Get<IntVariable>("diamond").Value));
        Assert.Equal(1, t.CountLog(LogLevel.Warning, "2 entries beyond"));
        t.Run(() => l.LoadFromJSON("[1]"));
        // A shorter array changes only the elements it reaches; diamond keeps the 8 from the
        // previous load.
        Assert.Equal((1, 8), (t.Host.assets.Get<IntVariable>("coin").Value, t.Host.assets.Get<IntVariable>("diamond").Value));
    }

    [Fact]
    public void An_asset_with_a_file_writes_it_when_deactivated_and_reads_it_when_activated()
    {
        string dir;
        var clock = new TestClock();
        using (var t = GameTestHost.Create(h => h.assets.Get<IntVariable>("coin").filePath = "wallet", clock))
        {
            dir = t.DataDir;
            var coin = t.Asset<IntVariable>("coin");
            t.Run(() => coin.Value = 77);
            // Nothing saves explicitly here; the deactivation alone writes the file.
            t.Run(coin.Deactivate);
            var path = t.Run(() => JSONSerializer.GetAssetPath("wallet"));
            Assert.Equal("77", File.ReadAllText(path));
            // No temporary file may be left beside the finished one.
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));

            // The second host opens the same directory while the first is still alive, and reads
            // the value back when it activates coin.
            using var again = GameTestHost.Create(h => h.assets.Get<IntVariable>("coin").filePath = "wallet", clock, dataDir: dir);
            Assert.Equal(77, again.Asset<IntVariable>("coin").Value);
        }
    }

    [Fact]
    public void An_asset_without_a_file_name_never_touches_the_disk()
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        // The data directory may not exist yet, which counts as no files. Only file names are
        // compared, before and after.
        var before = Directory.Exists(t.DataDir) ? Directory.GetFiles(t.DataDir, "*", SearchOption.AllDirectories) : [];
        t.Run(() =>
        {
            Assert.False(coin.Save());
            Assert.False(coin.Load());
            coin.Deactivate();
        });
        var after = Directory.Exists(t.DataDir) ? Directory.GetFiles(t.DataDir, "*", SearchOption.AllDirectories) : [];
        Assert.Equal(before, after);
    }

    /// <summary>
    /// The last two rows are valid JSON of the wrong kind, so a file can parse and still count as
    /// damaged.
    /// </summary>
    [Theory]
    [InlineData("{ \"value\": ")] // cut off mid-write
    [InlineData("{\"value\": 1, \"value\": 2, \"timestamp\": 3}")] // duplicate member
    [InlineData("[1, 2]")] // a list where an object belongs
    [InlineData("null")]
    public void A_damaged_file_is_kept_aside_and_the_asset_keeps_its_defaults(string content)
    {
        using var t = GameTestHost.Create(h =>
        {
            h.assets.Get<DecayingVariable>("happy").filePath = "happy";
            h.assets.Get<IntVariable>("coin").filePath = "coin";
        });
        var path = t.Run(() => JSONSerializer.GetAssetPath("happy"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Both files must be in place before the assets are activated, since that is when they are
        // read.
        File.WriteAllText(path, content);
        File.WriteAllText(t.Run(() => JSONSerializer.GetAssetPath("coin")), "55");

        var happy = t.Asset<DecayingVariable>("happy");
        var coin = t.Asset<IntVariable>("coin");
        Assert.Equal(100f, happy.CurrentValue);
        Assert.NotEqual(0, happy.timestamp); // the rest of the activation ran
        // Damage to one asset's file must not stop another asset from loading its own.
        Assert.Equal(55, coin.Value);
        // The damaged file is moved rather than copied, so the next save cannot overwrite the only
        // evidence; its content survives unchanged under the new name.
        Assert.False(File.Exists(path));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "happy.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Equal(1, t.CountLog(LogLevel.Error, "happy.json"));
    }

    [Fact]
    public void A_file_with_entries_that_were_skipped_is_applied_and_its_original_kept_aside()
    {
        using var t = GameTestHost.Create(h => h.assets.Define<DictionaryVariable>("wallet", a =>
        {
            a.filePath = "wallet";
            a.vars = [new KeyAssetPair("", h.assets.Get<PersistentAsset>("coin")), new KeyAssetPair("", h.assets.Get<PersistentAsset>("diamond"))];
        }));
        var path = t.Run(() => JSONSerializer.GetAssetPath("wallet"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Only coin can be applied: ruby is not in the table and diamond is not a number, so
        // diamond stays at 5.
        const string content = "{\"coin\": 12, \"ruby\": 3, \"diamond\": \"many\"}";
        File.WriteAllText(path, content);

        t.Asset<DictionaryVariable>("wallet");
        Assert.Equal((12, 5), (t.Host.assets.Get<IntVariable>("coin").Value, t.Host.assets.Get<IntVariable>("diamond").Value));
        // Even a partly applied file is kept, because the next save would drop the entries that
        // were skipped.
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "wallet.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // ApplyJSON returns the number of skipped entries, here ruby and diamond.
        Assert.Equal(2, t.Run(() => JSONSerializer.ApplyJSON(t.Host.assets.Get<DictionaryVariable>("wallet"), content)));
    }

    [Fact]
    public void An_effect_reads_and_writes_its_variable_and_increment()
    {
        using var t = GameTestHost.Create();
        var coin = t.Asset<IntVariable>("coin");
        var effect = new IncrementVariable { variable = coin, increment = 2.5 };
        // The effect saves the variable's current value, not its name or a reference to it.
        Assert.Equal("{\"variable\":100,\"increment\":2.5}", t.Run(() => JSONSerializer.ToCompactText(effect.Serialize())));
        t.Run(() => effect.Deserialize(JsonNode.Parse("{\"variable\": 3, \"increment\": -1}")));
        // Loading therefore writes through to the coin asset itself, which now holds 3.
        Assert.Equal((3, -1.0), (coin.Value, effect.increment));
    }

    [Fact]
    public void Cloning_a_list_shares_the_elements_in_order()
    {
        var a = new object();
        var b = new object();
        var list = new List<object> { a, b };
        var copy = list.Clone();
        // The copy is a new list, so adding to or removing from one leaves the other alone, but
        // the elements are the same objects and a change inside one shows in both.
        Assert.NotSame(list, copy);
        Assert.Same(a, copy[0]);
        Assert.Same(b, copy[1]);
    }
}
