/*
 * Loads the profile scene when LoadProfile is called, then logs it.
 */
namespace Game.Shell;

public class LoadProfileScene : Behaviour
{
    public void LoadProfile()
    {
        SceneManager.LoadScene(SceneNames.Profile);
        Debug.Log("Profil yuklendi");
    }
}
