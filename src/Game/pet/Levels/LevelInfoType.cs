namespace Game.Pet;

/// <summary>Which number of the current level a <see cref="LevelInfo"/> gives.</summary>
public enum LevelInfoType
{
    LevelHigh = 0,
    LevelLow = 1,
    LevelExperience = 2,
    LevelHighMinusLow = 3,
}
