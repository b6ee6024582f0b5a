namespace Game.Arcade.SpaceShooter;

/// <summary>The space shooter's scene names: the hub enters by the first, the roster and upgrades return by the second.</summary>
public static class DurarOdiScenes
{
    public const string GamePlay = Shell.SceneNames.DurarOdiGamePlay;
    public const string Gameplay = Shell.SceneNames.DurarOdiGameplay;
    public const string Character = "DurarOdiCharacter";
    public const string Upgrade = "DurarOdiUpgrade";
}
