namespace Engine;

/// <summary>
/// An orthographic camera looking along +z. <see cref="orthographicSize"/> is half the view's height in world units;
/// the default 9.6 shows 19.2 units over the 1920-pixel logical screen, so one unit is 100 logical pixels. Screen
/// points are logical pixels with the origin at the bottom left and y up; z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    private RenderSystem? _system;

    public float orthographicSize = 9.6f;

    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Kept from the scene data; only the main camera draws, so it does not change the picture.</summary>
    public float depth;

    /// <summary>The part of the screen drawn into, from 0 to 1 (x, y from the bottom left).</summary>
    public Rect rect = new(0f, 0f, 1f, 1f);

    public bool orthographic => true;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main => EngineHost.Current.GetSystem<RenderSystem>()?.MainCamera;

    public float pixelWidth => rect.width * ScreenState.Width;

    public float pixelHeight => rect.height * ScreenState.Height;

    public float aspect => pixelHeight <= 0f ? 1f : pixelWidth / pixelHeight;

    /// <summary>Logical pixels per world unit.</summary>
    public float pixelsPerUnit => orthographicSize <= 0f ? 1f : pixelHeight / (2f * orthographicSize);

    private ScreenState ScreenState => _system?.Host.screen ?? EngineHost.Current.screen;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
        float ppu = pixelsPerUnit;
        var s = ScreenState;
        return new Vector3(
            rect.x * s.Width + pixelWidth * 0.5f + local.X * ppu,
            rect.y * s.Height + pixelHeight * 0.5f + local.Y * ppu,
            local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        float ppu = pixelsPerUnit;
        var s = ScreenState;
        var local = new Vector3(
            (screen.X - rect.x * s.Width - pixelWidth * 0.5f) / ppu,
            (screen.Y - rect.y * s.Height - pixelHeight * 0.5f) / ppu,
            screen.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>World units to draw-list pixels (origin top left, y down) for a logical screen of this size.</summary>
    internal Matrix4x4 WorldToDrawMatrix(int screenWidth, int screenHeight)
    {
        float ppu = pixelsPerUnit;
        float cx = rect.x * screenWidth + rect.width * screenWidth * 0.5f;
        float cyUp = rect.y * screenHeight + rect.height * screenHeight * 0.5f;
        var view = Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));
        var toPixels = Matrix4x4.CreateScale(ppu, -ppu, 1f) * Matrix4x4.CreateTranslation(cx, screenHeight - cyUp, 0f);
        return view * toPixels;
    }

    protected override void OnEnable()
    {
        _system = EngineHost.Current.GetSystem<RenderSystem>();
        _system?.AddCamera(this);
    }

    protected override void OnDisable()
    {
        _system?.RemoveCamera(this);
        _system = null;
    }

    protected internal override void OnCloned(Component template) => _system = null;
}
