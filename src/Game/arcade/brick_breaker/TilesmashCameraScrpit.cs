namespace Game.Arcade.BrickBreaker;

/// <summary>Fits the camera to the game area, so the whole field is in view whatever the screen's shape.</summary>
public sealed class TilesmashCameraScrpit : Behaviour
{
    public Collider2D? gameArea;
    public int targetFrameRate = 60;

    protected override void Start()
    {
        Application.targetFrameRate = targetFrameRate;
        var cam = Camera.main;
        if (cam is null || gameArea is null) return;
        var size = gameArea.bounds.size;
        if (size.Y <= 0f) return;
        float s = Screen.width / (float)Screen.height;
        float a = size.X / size.Y;
        cam.orthographicSize = s >= a ? size.Y / 2f : a / s * size.Y / 2f;
    }
}
