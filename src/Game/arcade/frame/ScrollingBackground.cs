namespace Game.Arcade.Frame;

/// <summary>
/// An endless vertical background made of its children (the layers): as the camera climbs or falls, the layer
/// farthest away moves to the other end, and with <see cref="paralax"/> the whole strip trails the camera.
/// </summary>
public sealed class ScrollingBackground : Behaviour
{
    /// <summary>The height of one layer.</summary>
    public float backgroundSize;
    public Transform? cameraTransform;
    public Transform[] layers = [];
    public float viewZone = 10f;
    public int downIndex;
    public int upIndex;
    public float paralaxSpeed;
    public float lastCameraY;
    public bool scrolling;
    public bool paralax;

    protected override void Start()
    {
        cameraTransform = Camera.main?.transform;
        lastCameraY = cameraTransform?.position.Y ?? 0f;
        layers = new Transform[transform.childCount];
        for (int i = 0; i < layers.Length; i++) layers[i] = transform.GetChild(i);
        downIndex = 0;
        upIndex = layers.Length - 1;
    }

    protected override void Update()
    {
        if (cameraTransform is null || layers.Length == 0) return;
        float cameraY = cameraTransform.position.Y;
        if (paralax)
        {
            var p = transform.position;
            transform.position = new Vector3(p.X, p.Y + (cameraY - lastCameraY) * paralaxSpeed, p.Z);
        }
        lastCameraY = cameraY;
        if (!scrolling) return;
        if (cameraY < layers[downIndex].position.Y + viewZone) ScrollDown();
        if (cameraY > layers[upIndex].position.Y - viewZone) ScrollUp();
    }

    private void ScrollDown()
    {
        layers[upIndex].position = new Vector3(0f, layers[downIndex].position.Y - backgroundSize, 0f);
        downIndex = upIndex;
        upIndex--;
        if (upIndex < 0) upIndex = layers.Length - 1;
    }

    private void ScrollUp()
    {
        layers[downIndex].position = new Vector3(0f, layers[upIndex].position.Y + backgroundSize, 0f);
        upIndex = downIndex;
        downIndex++;
        if (downIndex == layers.Length) downIndex = 0;
    }
}
