using Game.Content;
using Game.Tests.Arcade;

namespace Game.Tests.Pet.Rooms;

/// <summary>The game room's frames while the cat idles, is petted by hand and is brushed: none of them allocates.</summary>
[Collection("Game")]
public class GameRoomFrameTests
{
    [Fact]
    public void Idling_petting_and_brushing_frames_allocate_nothing_once_each_has_been_done_once()
    {
        using var d = GameDriver.AtHub(ArcadePlay.ReadyToPlay);
        var cat = d.ScreenPoint(d.T.Run(() => GameObject.FindWithTag("Player")!));
        var brush = d.ScreenPoint("GameRoomBrush");

        // A first pet and a first rub: the first time may set things up.
        d.T.PointerMove(cat);
        d.T.PointerDown(cat);
        d.Step(60);
        d.T.PointerUp(cat);
        d.Step(30);
        d.T.Drag(brush, cat, 20, release: false);
        d.Step(60);
        d.T.PointerUp(cat);
        d.Step(60);
        d.T.Run(() => d.Host.assets.Get(AssetKeys.Happy).Value = 20f);

        Assert.Equal(0, FrameAllocations.Step(d.T, 300));

        // A finger held on the cat: the press saves its start, every frame after it fills happiness.
        d.T.PointerMove(cat);
        d.T.PointerDown(cat);
        d.Step();
        float before = d.Value(AssetKeys.Happy);
        Assert.Equal(0, FrameAllocations.Step(d.T, 120));
        Assert.True(d.Value(AssetKeys.Happy) > before + 10f, "petting fills happiness");
        d.T.PointerUp(cat);
        d.Step(30);

        // The brush carried onto the cat and rubbed there.
        d.T.Drag(brush, cat, 20, release: false);
        Assert.Equal(0, FrameAllocations.Step(d.T, 120));
        d.T.PointerUp(cat);
        d.Step(30);
        Assert.Empty(d.Errors);
    }
}
