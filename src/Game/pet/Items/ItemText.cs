namespace Game.Pet;

/// <summary>
/// One text of an item in the languages the game ships. English is the default language: it is what the save writes
/// and matches by, whatever language the player sees.
/// </summary>
public sealed record ItemText(string english, string turkish)
{
    public static readonly ItemText Empty = new("", "");
}
