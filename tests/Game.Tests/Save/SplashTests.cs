/*
 * Checks the splash screen's label, progress bar, language and handling of a failed load, and the
 * separate controller that animates loading dots. Most tests start the real splash and read its
 * FinishSplash component frame by frame; the bar formula is called directly, and the dots
 * controller runs in a small scene of its own. Timed checks leave a narrow gap around each switch
 * so that frame rounding cannot decide the result.
 */
using System.Text.RegularExpressions;
using Game.Shell;

namespace Game.Tests.Save;

[Collection("Game")]
public partial class SplashTests
{
    /// <summary>
    /// Progress from 0 to 0.9 is spread over the bar from 20 to 100: 0.45 is half of 0.9, giving 20
    /// + 80 / 2 = 60. Anything above 0.9 stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(0.45f, 60f)]
    [InlineData(0.9f, 100f)]
    [InlineData(1f, 100f)]
    public void The_bar_runs_from_the_connecting_portion_to_full_as_the_load_reaches_ninety_percent(float progress, float bar)
    {
        Assert.Equal(bar, FinishSplash.BarValue(20f, progress), 3);
    }

    [Fact]
    public void The_splash_connects_then_loads_with_animated_dots_and_a_bar_that_waits_two_seconds()
    {
        using var t = SplashHost.Start();
        var frames = new List<(float time, string label, float bar)>();
        t.Step();
        var splash = t.Run(() => EngineObject.FindObjectOfType<FinishSplash>())!;
        var label = splash.loadingTxt!;
        var slider = splash.loadingSlider!;
        float start = t.Run(() => Time.time);
        // The frame cap ends the loop if the splash never finishes, and the scene check after it
        // then fails.
        while (t.ActiveScene == "Splash" && frames.Count < 400)
        {
            frames.Add((t.Run(() => Time.time) - start, label.text, slider.value));
            t.Step();
        }
        // A new game names its cat before the hub.
        Assert.Equal("SelectCharacter", t.ActiveScene);

        // The label changes at about 0.3 seconds, so frames between 0.28 and 0.32 are left out.
        var early = frames.Where(f => f.time < 0.28f).Select(f => f.label).ToList();
        var late = frames.Where(f => f.time > 0.32f).Select(f => f.label).ToList();
        Assert.All(early, l => Assert.Matches(ConnectingText(), l));
        Assert.All(late, l => Assert.Matches(LoadingText(), l));
        // In order of appearance; the switch comes before a third dot is reached.
        Assert.Equal(["Connecting", "Connecting.", "Connecting.."], early.Distinct());
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading..."], late.Distinct().Order(StringComparer.Ordinal));

        Assert.All(frames.Where(f => f.time < 1.98f), f => Assert.Equal(20f, f.bar));
        // The bar holds 20 for about two seconds, after which it may only rise or stay level.
        var loading = frames.Where(f => f.time > 2.02f).Select(f => f.bar).ToList();
        Assert.NotEmpty(loading);
        Assert.True(loading.SequenceEqual(loading.Order()), "the bar never goes back");
        Assert.Contains(loading, b => b > 20f);
        Assert.All(loading, b => Assert.InRange(b, 20f, 100f));
    }

    [Fact]
    public void The_splash_shows_the_players_language()
    {
        using var t = SplashHost.Start(culture: "tr-TR");
        t.Step();
        var splash = t.Run(() => EngineObject.FindObjectOfType<FinishSplash>())!;
        Assert.Equal("Bağlanıyor", splash.loadingTxt!.text);
        Assert.True(t.Host.drawList.ContainsText("Kedin seni bekliyor"));
        // Goes past the change at about 0.3 seconds. Only the start of the text is compared,
        // because the number of dots depends on the frame.
        t.StepSeconds(0.4f);
        Assert.StartsWith("Yükleniyor", splash.loadingTxt.text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_load_that_fails_is_logged_and_the_splash_still_reaches_the_hub()
    {
        // The file exists and parses, but as a list instead of an object, so the load itself
        // fails.
        var appData = SplashHost.CopyOfAppData(dir => File.WriteAllText(Path.Combine(dir, "defaults.json"), "[1, 2, 3]"));
        using var t = SplashHost.Start(appData);
        t.RunToHub();
        Assert.Contains(t.Errors, e => e.Message.Contains("could not be loaded at start-up", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_text_controller_cycles_zero_to_three_dots()
    {
        using var t = GameTestHost.Create(h => h.scenes.Register("Loading", () =>
        {
            var go = new GameObject("Loading");
            go.AddComponent<RectTransform>();
            var label = go.AddComponent<Text>();
            var controller = go.AddComponent<LoadingTextController>();
            controller.loadingTxt = label;
            controller.loadingTranslation = h.assets.Get<Game.Core.LocalizedString>(Game.Content.LocalizationAssets.TextAsset("Loading"));
        }));
        t.Host.LoadSceneNow("Loading");
        var label = t.Run(() => EngineObject.FindObjectOfType<LoadingTextController>())!.loadingTxt!;
        var seen = new List<string>();
        for (int i = 0; i < 70; i++)
        {
            t.Step();
            // Keeps a label only when it changes, so the list shows the order of the dots and not
            // how long each lasted.
            if (seen.Count == 0 || seen[^1] != label.text) seen.Add(label.text);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], seen.Take(6));
    }

    /// <summary>
    /// Anchored at both ends, so a fourth dot would not match.
    /// </summary>
    [GeneratedRegex(@"^Connecting\.{0,3}$")]
    private static partial Regex ConnectingText();

    [GeneratedRegex(@"^Loading\.{0,3}$")]
    private static partial Regex LoadingText();
}
