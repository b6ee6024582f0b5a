namespace Game;

/// <summary>The pet game as the host sees it: its content and the scene it starts in.</summary>
public sealed class PetGame : IGame
{
    public string FirstScene => GameContent.FirstScene;

    public void Register(EngineHost host) => GameContent.Register(host);
}
