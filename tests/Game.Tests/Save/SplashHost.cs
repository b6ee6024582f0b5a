using System.Globalization;
using Game.Core;

namespace Game.Tests.Save;

/// <summary>The whole game started headless at its splash, on a data folder and app data folder of the test's choosing.</summary>
internal static class SplashHost
{
    public static readonly string ShippedData = Path.Combine(AppContext.BaseDirectory, "Data");

    public static TestHost Start(string? appData = null, string culture = "en-US", string? dataDir = null, string scene = "Splash") =>
        GameDriver.StartGame(scene, appData, CultureInfo.GetCultureInfo(culture), dataDir);

    /// <summary>A copy of the shipped app data whose files the test may change.</summary>
    public static string CopyOfAppData(Action<string>? change = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "petgame-appdata-" + Guid.NewGuid().ToString("N"));
        foreach (var file in Directory.GetFiles(ShippedData, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(dir, Path.GetRelativePath(ShippedData, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        change?.Invoke(dir);
        return dir;
    }

    /// <summary>
    /// Steps through the splash until the hub is up and has marked the game as entered; a first launch names the cat
    /// on the way with the name the naming screen offers, as a player who taps its start button does.
    /// </summary>
    public static void RunToHub(this TestHost t)
    {
        Assert.True(t.RunUntil(() => SceneManager.GetActiveScene().name is "RoomGame" or "SelectCharacter", 400), "the splash never reached the hub");
        if (t.ActiveScene == "SelectCharacter")
        {
            t.Step(3);
            t.Tap(t.Centre("Start Button"));
        }
        Assert.True(t.RunUntil(() => SceneManager.GetActiveScene().name == "RoomGame", 60), "naming the cat never reached the hub");
        t.Step(3);
    }

    public static Vector2 Centre(this TestHost t, string name) =>
        t.Run(() => RectTransformUtility.ScreenRect(GameObject.Find(name)!.GetComponent<RectTransform>()!).center);

    public static T Get<T>(this TestHost t, string name) where T : DataAsset => t.Host.assets.Get<T>(name);

    public static string Save(this TestHost t) => t.Run(() => PlayerPrefs.GetString(ActionManager.SaveKey));

    public static System.Text.Json.Nodes.JsonObject SaveJson(this TestHost t) =>
        (System.Text.Json.Nodes.JsonObject)System.Text.Json.Nodes.JsonNode.Parse(t.Save())!;
}
