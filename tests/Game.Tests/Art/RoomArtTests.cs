/*
 * Checks the room art catalogue against itself and against the sprites it yields. Kinds, styles
 * and rooms must agree in name and order, the sprites named by the pieces must rasterise at their
 * defined size, and walls and floors must cover the screen without a gap. The shared kit is filled
 * by RoomArt and then by the bath module before sprites are looked up.
 */
using Game.Content;

namespace Game.Tests.Art;

public class RoomArtTests
{
    private static SpriteKit Kit()
    {
        RoomArt.RegisterAll(SpriteKit.Shared);
        new Game.Pet.Bath.Content.BathModule().DefineArt(SpriteKit.Shared);
        return SpriteKit.Shared;
    }

    [Fact]
    public void EveryRoomKindHasAtLeastThreeStylesAndBelongsToOneRoom()
    {
        // The count is pinned, so adding or removing a kind means changing this number too.
        Assert.Equal(29, RoomArt.Kinds.Length);
        foreach (var kind in RoomArt.Kinds)
        {
            var styles = RoomArt.Styles(kind);
            Assert.True(styles.Count >= 3, $"{kind} has {styles.Count} styles");
            // A style's name is its kind followed by its index, counted from zero without gaps,
            // such as RoomBedWall0.
            for (int i = 0; i < styles.Count; i++) Assert.Equal(kind + i, styles[i]);
            Assert.Single(RoomArt.Rooms, r => Array.IndexOf(r.Kinds, kind) >= 0 && r.Find(kind) is not null);
            Assert.Contains(kind, RoomArt.RoomOf(kind)!.Kinds);
        }
        // Each room lists its kinds in kind order.
        var order = RoomArt.Rooms.SelectMany(r => r.Kinds).ToArray();
        Assert.Equal(RoomArt.Kinds, order);
    }

    [Fact]
    public void EveryNamedSpriteRasterisesToAVisibleImageOfItsDefinedSize()
    {
        var kit = Kit();
        var named = RoomArt.Rooms.SelectMany(r => r.Pieces).SelectMany(p => p.Sprites).ToList();
        // A sprite name used by two pieces would make the distinct count smaller.
        Assert.Equal(named.Count, named.Distinct().Count());
        foreach (var name in named)
        {
            var def = kit.Definition(name);
            Assert.NotNull(def);
            var s = kit.Find(name)!;
            Assert.Equal(new Vector2(def.Width, def.Height), new Vector2(s.rect.width, s.rect.height));
            var rgba = s.CopyPixels().Rgba;
            int visible = 0;
            for (int i = 3; i < rgba.Length; i += 4) if (rgba[i] > 0) visible++;
            Assert.True(visible > rgba.Length / 4 / 20, $"{name} is mostly empty");
        }
    }

    [Theory]
    [InlineData("RoomGameWall")]
    [InlineData("RoomBathFloor")]
    [InlineData("RoomBedWall")]
    public void WallsAndFloorsSpanTheScreenWidthAndMeetAtTheFloorLine(string kind)
    {
        var s = Kit().Find(RoomArt.Style(kind, 0))!;
        Assert.Equal(10.8f, s.size.X, 3);
        var piece = RoomArt.RoomOf(kind)!.Find(kind)!;
        // The pivot is a fraction of the height measured from the bottom: at position 0 with pivot
        // 0.5 and height 4, the edges are 2 and -2.
        float top = piece.Position.Y + (1f - s.pivot.Y) * s.size.Y, bottom = piece.Position.Y - s.pivot.Y * s.size.Y;
        // Both sides may overlap the floor line but not stop short of it, which would leave a
        // visible gap.
        if (kind.EndsWith("Wall", StringComparison.Ordinal)) Assert.True(top >= 9.6f && bottom <= RoomArt.FloorLine, kind);
        else Assert.True(top >= RoomArt.FloorLine && bottom <= -9.6f, kind);
    }
}
