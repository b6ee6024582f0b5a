using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game;
using Engine;
using Game.Core;

namespace Bench;

/// <summary>
/// Damages a real preferences file and the real save inside it in many seeded ways, starts the whole game on each
/// from the splash, and checks what a player relies on: the hub is reached, nothing throws, the coins of a save that
/// can still be read are either in the game or kept aside in a damaged copy, and the next save reads back. The test
/// suite runs a few hundred cases; "fuzz --cases N --seed S" runs as many as asked.
/// </summary>
public static class SaveFuzz
{
    public const int FixtureCoins = 321;

    public sealed record Case(int Index, string Mutation, byte[] Prefs);

    /// <summary>A new game played to the hub with <see cref="FixtureCoins"/> coins saved, as the file on disk.</summary>
    public static byte[] MakeFixture(string workDir)
    {
        var dir = Path.Combine(workDir, "fixture");
        using (var t = Start(dir))
        {
            if (!ReachHub(t)) throw new InvalidOperationException("the fixture game never reached the hub");
            t.Run(() =>
            {
                t.Host.assets.Get<IntVariable>("coin").Value = FixtureCoins;
                t.Host.assets.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin);
            });
        }
        var bytes = File.ReadAllBytes(Path.Combine(dir, "prefs.json"));
        Directory.Delete(dir, true);
        return bytes;
    }

    public static IEnumerable<Case> Cases(byte[] fixture, int seed, int count)
    {
        var rng = new System.Random(seed);
        var root = (JsonObject)JsonNode.Parse(fixture)!;
        for (int i = 0; i < count; i++)
        {
            var (what, bytes) = Mutate(rng, fixture, root);
            yield return new Case(i, what, bytes);
        }
    }

    /// <summary>Runs one case on a fresh data folder; null when every check holds, else what failed.</summary>
    public static string? Run(Case c, string dataDir)
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        Directory.CreateDirectory(dataDir);
        var prefsPath = Path.Combine(dataDir, "prefs.json");
        File.WriteAllBytes(prefsPath, c.Prefs);
        var readable = ReadableCoins(c.Prefs);
        try
        {
            using var t = Start(dataDir);
            if (!ReachHub(t)) return "the hub was never reached";
            int coins = t.Run(() => t.Host.assets.Get<IntVariable>("coin").Value);
            bool keptAside = Directory.GetFiles(dataDir, "*.damaged-*", SearchOption.AllDirectories).Length > 0;
            if (readable.Count > 0 && !readable.Contains(coins) && !keptAside)
                return $"the save held {string.Join(" or ", readable)} coins, the game has {coins}, and no damaged copy was kept";
            foreach (var need in new[] { "happy", "sleep", "toilet", "foodStandard", "cleanBubble" })
            {
                float v = t.Run(() => t.Host.assets.Get<DecayingVariable>(need).Value);
                if (!float.IsFinite(v)) return $"the need {need} reads {v}";
            }
            t.Run(() =>
            {
                t.Host.assets.Get<IntVariable>("coin").Value = coins + 1;
                t.Host.assets.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin);
            });
            if (t.Log.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith("Save action", StringComparison.Ordinal)))
                return "the save action failed";
            var saved = ReadableCoins(File.ReadAllBytes(prefsPath));
            if (!saved.Contains(coins + 1)) return $"the next save did not read back {coins + 1} coins";
            return null;
        }
        catch (Exception e)
        {
            return "an exception escaped: " + e;
        }
    }

    private static TestHost Start(string dataDir) => new(new PetGame(), "Splash", new TestHostSettings
    {
        ResetStaticsOf = [typeof(SOHelper).Assembly],
        AppDataDir = Path.Combine(AppContext.BaseDirectory, "Data"),
        DataDir = dataDir,
    });

    private static bool ReachHub(TestHost t)
    {
        if (!t.RunUntil(() => t.ActiveScene is "RoomGame" or "SelectCharacter", 600)) return false;
        if (t.ActiveScene == "SelectCharacter")
        {
            // A new game names its cat first: keep the offered name.
            t.Step(3);
            t.Tap(t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find("Start Button")!.GetComponent<RectTransform>()!).center));
            if (!t.RunUntil(() => t.ActiveScene == "RoomGame", 60)) return false;
        }
        t.Step(3);
        return true;
    }

    /// <summary>
    /// The coins of every save a strict reader finds in a preferences file: each "GameSaveData" text of a "strings"
    /// group that parses and holds a whole number of coins.
    /// </summary>
    public static HashSet<int> ReadableCoins(byte[] prefs)
    {
        var found = new HashSet<int>();
        try
        {
            using var doc = JsonDocument.Parse(prefs);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return found;
            foreach (var group in doc.RootElement.EnumerateObject())
            {
                if (!group.NameEquals("strings") || group.Value.ValueKind != JsonValueKind.Object) continue;
                foreach (var p in group.Value.EnumerateObject())
                {
                    if (!p.NameEquals(ActionManager.SaveKey) || p.Value.ValueKind != JsonValueKind.String) continue;
                    try
                    {
                        using var save = JsonDocument.Parse(p.Value.GetString()!);
                        if (save.RootElement.ValueKind == JsonValueKind.Object &&
                            save.RootElement.TryGetProperty("coin", out var coin) &&
                            coin.ValueKind == JsonValueKind.Number && coin.TryGetInt32(out var n))
                            found.Add(n);
                    }
                    catch (Exception e) when (e is JsonException or InvalidOperationException)
                    {
                    }
                }
            }
        }
        catch (JsonException)
        {
        }
        return found;
    }

    // ---- mutations ----

    private static readonly byte[] s_oddBytes = [0xC3, 0xFF, 0x00, 0xED, 0xA0, 0x80, (byte)'"', (byte)'{', (byte)','];

    private static readonly string[] s_oddValues =
    [
        "null", "true", "\"\"", "\"text\"", "\"1\"", "0", "1", "2", "-1", "1.5", "-0.0", "1e400", "-1e400", "1e39",
        "12345678901", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "\"\\uD800\"", "\"\\uDC00x\"", "\"\\u0000\"", "{}",
        "[]", "[1,2]", "{\"value\":\"NaN\",\"timestamp\":0}", "{\"value\":1e300,\"timestamp\":\"Infinity\"}",
        "\"" + new string('x', 5000) + "\"",
    ];

    private static (string what, byte[] bytes) Mutate(System.Random rng, byte[] fixture, JsonObject root)
    {
        switch (rng.Next(6))
        {
            case 0: return FlipBytes(rng, fixture);
            case 1:
            {
                int at = rng.Next(fixture.Length);
                return ($"truncated at {at}", fixture[..at]);
            }
            case 2: return SpliceBytes(rng, fixture);
            case 3: return PrefsEntry(rng, root);
            default: return SaveMember(rng, root);
        }
    }

    private static (string, byte[]) FlipBytes(System.Random rng, byte[] fixture)
    {
        var b = (byte[])fixture.Clone();
        int n = 1 + rng.Next(4);
        var at = new List<int>();
        for (int i = 0; i < n; i++)
        {
            int p = rng.Next(b.Length);
            b[p] ^= (byte)(1 << rng.Next(8));
            at.Add(p);
        }
        return ($"bits flipped at {string.Join(",", at)}", b);
    }

    private static (string, byte[]) SpliceBytes(System.Random rng, byte[] fixture)
    {
        var b = fixture.ToList();
        int at = rng.Next(b.Count);
        switch (rng.Next(3))
        {
            case 0:
                var junk = s_oddBytes[..(1 + rng.Next(s_oddBytes.Length))];
                b.InsertRange(at, junk);
                return ($"{junk.Length} odd bytes inserted at {at}", b.ToArray());
            case 1:
                int len = Math.Min(b.Count - at, 1 + rng.Next(40));
                b.RemoveRange(at, len);
                return ($"{len} bytes removed at {at}", b.ToArray());
            default:
                int from = rng.Next(b.Count);
                int l = Math.Min(b.Count - from, 1 + rng.Next(200));
                b.InsertRange(at, b.GetRange(from, l));
                return ($"{l} bytes from {from} repeated at {at}", b.ToArray());
        }
    }

    /// <summary>One entry of the preferences file given an odd value, repeated, moved to another group or removed.</summary>
    private static (string, byte[]) PrefsEntry(System.Random rng, JsonObject root)
    {
        var groups = root.Select(g => g.Key).ToArray();
        var group = groups[rng.Next(groups.Length)];
        var members = ((JsonObject)root[group]!).Select(m => m.Key).ToArray();
        // The first-run flag and the save are what the splash decides on: damage them often.
        var key = rng.Next(3) switch
        {
            0 => ActionManager.FirstRunKey,
            1 => ActionManager.SaveKey,
            _ => members.Length > 0 ? members[rng.Next(members.Length)] : ActionManager.FirstRunKey,
        };
        var value = s_oddValues[rng.Next(s_oddValues.Length)];
        var text = root.ToJsonString();
        string what;
        switch (rng.Next(4))
        {
            case 0:
            {
                var copy = (JsonObject)root.DeepClone();
                foreach (var (_, g) in copy) ((JsonObject)g!).Remove(key);
                text = copy.ToJsonString();
                what = $"{key} removed";
                break;
            }
            default:
            {
                // Written as text, so a key can stand twice: before the entry already there, or after it.
                var copy = (JsonObject)root.DeepClone();
                bool keepOld = rng.Next(2) == 0;
                if (!keepOld) foreach (var (_, g) in copy) ((JsonObject)g!).Remove(key);
                text = copy.ToJsonString();
                var open = $"\"{group}\":{{";
                int at = text.IndexOf(open, StringComparison.Ordinal) + open.Length;
                var entry = $"\"{key}\":{value}";
                bool empty = text[at] == '}';
                text = text[..at] + entry + (empty ? "" : ",") + text[at..];
                what = $"{group}.{key} = {Short(value)}{(keepOld ? " beside the old entry" : "")}";
                break;
            }
        }
        return (what, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>One member of the save (at any depth) given an odd value or removed, or the save text cut short.</summary>
    private static (string, byte[]) SaveMember(System.Random rng, JsonObject root)
    {
        var copy = (JsonObject)root.DeepClone();
        var strings = (JsonObject)copy["strings"]!;
        var save = JsonNode.Parse(strings[ActionManager.SaveKey]!.GetValue<string>())!;
        if (rng.Next(8) == 0)
        {
            var whole = save.ToJsonString();
            int at = rng.Next(whole.Length);
            strings[ActionManager.SaveKey] = whole[..at];
            return ($"save cut at {at}", Encoding.UTF8.GetBytes(copy.ToJsonString()));
        }
        // Walk down to a random member.
        JsonNode node = save;
        string path = "";
        while (true)
        {
            var children = node switch
            {
                JsonObject o => o.Select(m => (m.Key, m.Value)).ToArray(),
                JsonArray a => a.Select((v, i) => (i.ToString(System.Globalization.CultureInfo.InvariantCulture), v)).ToArray(),
                _ => [],
            };
            if (children.Length == 0) break;
            var (name, child) = children[rng.Next(children.Length)];
            path = path.Length == 0 ? name : path + "." + name;
            if (child is null || child is JsonValue || rng.Next(3) == 0)
            {
                var value = s_oddValues[rng.Next(s_oddValues.Length)];
                // The odd value goes in as JSON text, so escapes like "\uD800" reach the save as they stand.
                const string Mark = "\"__odd__\"";
                if (node is JsonObject o) o[name] = "__odd__";
                else ((JsonArray)node)[int.Parse(name, System.Globalization.CultureInfo.InvariantCulture)] = "__odd__";
                var text = save.ToJsonString().Replace(Mark, value, StringComparison.Ordinal);
                strings[ActionManager.SaveKey] = "__save__";
                var prefs = copy.ToJsonString().Replace("\"__save__\"", Quote(text), StringComparison.Ordinal);
                return ($"save {path} = {Short(value)}", Encoding.UTF8.GetBytes(prefs));
            }
            node = child;
        }
        strings.Remove(ActionManager.SaveKey);
        return ("save removed", Encoding.UTF8.GetBytes(copy.ToJsonString()));
    }

    /// <summary>A JSON string literal of a text whose own escapes must stay escapes, not turn into characters.</summary>
    private static string Quote(string json) => "\"" + json.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";

    private static string Short(string value) => value.Length > 40 ? value[..37] + "..." : value;
}
