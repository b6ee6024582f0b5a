namespace Game.Shell;

/// <summary>Keeps a 2D camera's visible half-width at <see cref="width"/> world units on every screen shape.</summary>
public class CameraFixedWidth : Behaviour
{
    public Camera? FixedCamera;
    public float width = 5f;

    protected override void Start() => FixedCamera = GetComponent<Camera>();

    protected override void Update()
    {
        if (FixedCamera) FixedCamera!.orthographicSize = width / FixedCamera.aspect;
    }
}
