namespace Game.Arcade.SpaceShooter;

/// <summary>The play scene's state, announced through <see cref="DurarOdiGameManager.GameStateChanged"/>.</summary>
public enum DurarOdiGameState
{
    Prepare = 0,
    Playing = 1,
    Revive = 2,
    GameOver = 3,
    LevelPassed = 4,
}

public enum DurarOdiPlayerState
{
    Prepare = 0,
    Living = 1,
    Die = 2,
}

/// <summary>What a falling pickup gives.</summary>
public enum DurarOdiItemType
{
    COIN = 0,
    HIDDEN_GUNS = 1,
    MISSILE = 2,
    BOMB = 3,
    LASER = 4,
}

/// <summary>The three launched projectiles.</summary>
public enum DurarOdiBoostUpType
{
    MISSILE = 0,
    BOMB = 1,
    LASER = 2,
}
