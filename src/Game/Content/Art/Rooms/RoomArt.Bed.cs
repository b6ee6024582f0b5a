namespace Game.Content;

public static partial class RoomArt
{
    private static RoomLayout DeclareBed() => new RoomBuilder("Bed", "RoomBed").Build();
}
