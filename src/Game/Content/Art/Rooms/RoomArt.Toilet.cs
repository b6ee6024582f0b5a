namespace Game.Content;

public static partial class RoomArt
{
    private static RoomLayout DeclareToilet() => new RoomBuilder("Toilet", "RoomToilet").Build();
}
