namespace Game.Shell;

/// <summary>Turns the screen for the scene that holds it, and back to portrait when it goes.</summary>
public class ScreenOrientationChanger : Behaviour
{
    public ScreenOrientation targetScreenOrientatiton = ScreenOrientation.LandscapeLeft;

    protected override void Start() => Screen.orientation = targetScreenOrientatiton;

    protected override void OnDisable() => Screen.orientation = ScreenOrientation.Portrait;
}
