namespace Game.Shell;

/// <summary>A button that loads the scene it names (the field's name is historical: it holds a scene name).</summary>
public class ButtonControlShop : Behaviour
{
    public string sceneNumber = "";

    public void ChangeScene() => SceneManager.LoadScene(sceneNumber);
}
