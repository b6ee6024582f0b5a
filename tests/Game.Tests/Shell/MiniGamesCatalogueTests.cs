using Game.Content;
using Game.Shell;

namespace Game.Tests.Shell;

[Collection("Game")]
public class MiniGamesCatalogueTests
{
    [Fact]
    public void Every_game_has_its_scene_and_a_built_game_opens_its_own_scene_from_the_hubs_panel()
    {
        // Ads off: the interstitial shown on the way back from a game would cover the panel.
        using var d = GameDriver.AtHub(a => a.Get(Game.Content.AssetKeys.IsAdsEnabled).Value = false);
        Assert.Equal(12, MiniGames.All.Count);
        Assert.Equal(12, MiniGames.All.Select(g => g.Scene).Distinct().Count());
        foreach (var game in MiniGames.All)
        {
            Assert.True(d.Host.scenes.Exists(game.Scene), game.Scene + " is not registered");
            d.Press("Games Button").Press(MiniGames.ButtonName(game)).Step();
            Assert.Equal(game.Scene, d.Scene);
            // The coming-soon screen is the only scene with this message; a built game never shows it.
            Assert.Equal(!game.Built, d.Host.drawList.ContainsText("Coming soon!"));
            d.Host.LoadSceneNow(SceneNames.RoomGame);
            d.Step(2);
        }
        Assert.Empty(d.Errors);
    }
}
