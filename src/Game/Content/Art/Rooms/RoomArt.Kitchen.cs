namespace Game.Content;

public static partial class RoomArt
{
    private static RoomLayout DeclareKitchen() => new RoomBuilder("Kitchen", "RoomKitchen").Build();
}
