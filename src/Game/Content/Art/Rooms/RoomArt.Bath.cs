/*
 * Builds a layout from two names alone, adding no pieces.
 */
namespace Game.Content;

public static partial class RoomArt
{
    private static RoomLayout DeclareBath() => new RoomBuilder("Bath", "RoomBath").Build();
}
