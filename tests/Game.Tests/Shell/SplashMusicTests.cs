using Game.Shell;
using Game.Tests.Save;

namespace Game.Tests.Shell;

/// <summary>The splash is the first screen a player sees and hears: the room music starts there and plays on.</summary>
[Collection("Game")]
public class SplashMusicTests
{
    [Fact]
    public void The_splash_plays_the_room_music_and_the_hub_carries_it_on()
    {
        using var t = SplashHost.Start();
        t.Step(2);
        Assert.Equal("Splash", t.ActiveScene);
        var music = t.Run(() => AudioManager.Find()?.Entry(AudioManager.RoomMusic)?.source);
        Assert.NotNull(music);
        Assert.True(t.Run(() => music!.isPlaying), "no music on the splash");

        t.RunToHub();
        Assert.True(t.Run(() => music!.isPlaying && AudioManager.Find()!.Entry(AudioManager.RoomMusic)!.source == music),
            "the hub does not carry the splash's music on");
    }
}
