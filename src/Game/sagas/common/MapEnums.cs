namespace Game.Sagas.Common;

/// <summary>How a level button shows its stars: three separate stars, or one picture per count.</summary>
public enum StarsType
{
    Separated = 0,
    Solid = 1,
}

/// <summary>How the map's character goes to a chosen level.</summary>
public enum TranslationType
{
    Teleportation = 0,
    Walk = 1,
}
