namespace Game.Tests;

/// <summary>Game statics (singletons, static callback lists) are process-wide, so game tests never run in parallel.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection
{
}
