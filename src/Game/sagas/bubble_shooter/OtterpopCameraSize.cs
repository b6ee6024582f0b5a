namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Sets the main camera so that a fixed width of the world shows across any screen: 15.36 units on the map,
/// 7.7 in play.
/// </summary>
public class OtterpopCameraSize : Behaviour
{
    public const float MapWidth = 15.36f;
    public const float GameWidth = 7.7f;

    protected override void Awake()
    {
        float width;
        string scene = gameObject.scene.name;
        if (scene == OtterpopScenesNames.Map) width = MapWidth;
        else if (scene == OtterpopScenesNames.Game) width = GameWidth;
        else return;
        Application.targetFrameRate = 60;
        if (Camera.main is { } cam) cam.orthographicSize = OrthographicSize(width, Screen.width, Screen.height);
    }

    /// <summary>Half the visible height that shows <paramref name="width"/> units across a screen of that size.</summary>
    public static float OrthographicSize(float width, float screenWidth, float screenHeight) => width / screenWidth * screenHeight * 0.5f;
}

/// <summary>The saga's two scenes.</summary>
public static class OtterpopScenesNames
{
    public const string Map = Shell.SceneNames.OtterpopMap;
    public const string Game = "OtterpopGame";
}
