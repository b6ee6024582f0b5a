namespace Game.Shell;

/// <summary>The way home from any room, store or game.</summary>
public class BackToMainScene : Behaviour
{
    public void LoadMainScene() => SceneManager.LoadScene(SceneNames.RoomGame);
}
