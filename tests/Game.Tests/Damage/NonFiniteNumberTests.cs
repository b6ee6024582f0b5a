/*
 * Covers bad numbers from both directions: read from a damaged save, and met in memory while
 * saving. The first test edits one member of the shipped save, plays from splash to hub, and
 * checks the loaded values, the copy kept aside, the warning and a following save. The second puts
 * NaN into a live value and saves twice, before and after restoring it. Both read the result
 * through SavedOnDisk, so they judge the file and not the values in memory.
 */
using System.Text.Json.Nodes;
using Game.Core;
using Game.Tests.Save;

namespace Game.Tests.Damage;

/// <summary>Numbers that are not finite, or too large for their type, never enter the game data and never stop a save.</summary>
[Collection("Game")]
public class NonFiniteNumberTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("petgame-nonfinite-").FullName;

    /// <summary>
    /// NaN and the infinities are quoted because JSON has no literal for them. The plain numbers
    /// are valid JSON but too large: 1e39 passes the float limit of about 3.4e38, 1e400 passes even
    /// a double, and 1e10 passes the int limit of 2147483647.
    /// </summary>
    public static TheoryData<string, string> BadMembers => new()
    {
        // The member of the save, and the text that replaces its value.
        { "happy", """{"value":"NaN","timestamp":0}""" },
        { "happy", """{"value":1e300,"timestamp":0}""" },
        { "sleep", """{"value":50000,"timestamp":"Infinity"}""" },
        { "sleep", """{"value":50000,"timestamp":1e400}""" },
        { "experience", "\"NaN\"" },
        { "experience", "\"-Infinity\"" },
        { "experience", "1e39" },
        { "diamond", "1e10" },
    };

    [Theory]
    [MemberData(nameof(BadMembers))]
    public void A_bad_number_is_skipped_the_save_kept_aside_and_the_rest_applied(string member, string value)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(SplashHost.ShippedData, "defaults.json")))!;
        save["coin"] = 321;
        // The edit is made on the text so that the odd literal reaches the file exactly as
        // written. The search relies on ToJsonString's compact form, with no space after the
        // colon.
        var text = save.ToJsonString().Replace($"\"{member}\":{save[member]!.ToJsonString()}", $"\"{member}\":{value}", StringComparison.Ordinal);
        // Replace does nothing when the pattern is not found, and the test would then run on a
        // sound save; this check rules that out.
        Assert.Contains(value, text);
        var prefs = new JsonObject
        {
            ["ints"] = new JsonObject { [ActionManager.FirstRunKey] = 1 },
            ["strings"] = new JsonObject { [ActionManager.SaveKey] = text },
        };
        File.WriteAllText(Path.Combine(_dataDir, "prefs.json"), prefs.ToJsonString());

        using var t = SplashHost.Start(dataDir: _dataDir);
        t.RunToHub();
        Assert.Equal(321, t.Run(() => t.Get<IntVariable>("coin").Value));
        foreach (var need in new[] { "happy", "sleep" })
            Assert.True(float.IsFinite(t.Run(() => t.Get<DecayingVariable>(need).Value)), need);
        Assert.True(float.IsFinite(t.Run(() => t.Get<FloatVariable>("experience").Value)));
        var kept = Directory.GetFiles(Path.Combine(_dataDir, "files"), "GameSaveData.damaged-*.json");
        // The copy must hold the whole save text as it was, bad number included, and not just the
        // member that was skipped.
        Assert.Contains(text, kept.Select(File.ReadAllText));
        Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains(member, StringComparison.Ordinal));

        // Saving straight after the load shows that no bad number got into memory, where it could
        // make the save fail, and that the 321 coins survive the rewrite.
        t.Run(() => t.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin));
        Assert.DoesNotContain(t.Errors, e => e.Message.Contains("Save action", StringComparison.Ordinal));
        Assert.Equal(321, SavedOnDisk()["coin"]!.GetValue<int>());
    }

    [Fact]
    public void A_value_json_cannot_hold_is_logged_and_left_out_and_the_rest_is_saved()
    {
        using var t = SplashHost.Start(dataDir: _dataDir);
        t.RunToHub();
        t.Run(() =>
        {
            t.Get<IntVariable>("coin").Value = 555;
            t.Get<FloatVariable>("experience").Value = float.NaN;
            t.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin);
        });
        var saved = SavedOnDisk();
        Assert.Equal(555, saved["coin"]!.GetValue<int>());
        // The member must be absent, not written as null or zero, while the coin saved in the same
        // pass still arrives.
        Assert.False(saved.ContainsKey("experience"));
        Assert.Contains(t.Errors, e => e.Message.Contains("experience", StringComparison.Ordinal));

        // Once the value is sound again it is saved again.
        t.Run(() =>
        {
            // Saving again without a restart shows that leaving the member out applied to that one
            // save and did not drop it for good.
            t.Get<FloatVariable>("experience").Value = 12f;
            t.Get<ActionManager>("ActionManager").SaveAction(SaveActions.CollectedCoin);
        });
        Assert.Equal(12f, SavedOnDisk()["experience"]!.GetValue<float>());
    }

    private JsonObject SavedOnDisk()
    {
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(_dataDir, "prefs.json")))!;
        return (JsonObject)JsonNode.Parse(file["strings"]![ActionManager.SaveKey]!.GetValue<string>())!;
    }

    public void Dispose() => Directory.Delete(_dataDir, true);
}
