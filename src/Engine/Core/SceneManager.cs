namespace Engine;

/// <summary>Scene loading for game code. A load switches scenes at the end of the current frame.</summary>
public static class SceneManager
{
    private static SceneState S => EngineHost.Current.scenes;

    public static void LoadScene(string name) => S.LoadScene(name);

    public static void LoadScene(int buildIndex) => S.LoadScene(buildIndex);

    public static AsyncOperation LoadSceneAsync(string name) => S.LoadSceneAsync(name);

    /// <summary>The running scene; while a scene is being left its objects still see the old one.</summary>
    public static Scene GetActiveScene() => S.Active;

    public static int sceneCountInBuildSettings => S.Names.Count;

    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => S.sceneLoaded += value;
        remove => S.sceneLoaded -= value;
    }

    public static event Action<Scene> sceneUnloaded
    {
        add => S.sceneUnloaded += value;
        remove => S.sceneUnloaded -= value;
    }

    public static event Action<Scene, Scene> activeSceneChanged
    {
        add => S.activeSceneChanged += value;
        remove => S.activeSceneChanged -= value;
    }
}
