/*
 * Drags the map under a single finger and lets it glide on after the finger lifts. Update turns
 * each move of the touch into a camera shift through MoveCamera and remembers the last step in
 * deltaV, which drives the glide once touched is false. Both movements are held to Bounds: a drag
 * directly in SetPosition, a glide in LateUpdate, which runs after Update.
 */
namespace Game.Sagas.Common;

/// <summary>Scrolls the map with one finger (the mouse in the window), glides after a flick, and keeps the view inside <see cref="Bounds"/>.</summary>
public class MapCamera : Behaviour
{
    public Vector2 _prevPosition;
    public Transform? _transform;
    public Camera? Camera;
    public Bounds Bounds;
    public Vector2 firstV;
    public Vector2 deltaV;
    public float currentTime;
    public float speed;
    public bool touched;

    protected override void Awake()
    {
        _transform = transform;
        currentTime = 0f;
        speed = 0f;
    }

    protected override void Update()
    {
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    touched = true;
                    deltaV = Vector2.Zero;
                    _prevPosition = firstV = touch.position;
                    currentTime = Time.time;
                    break;
                case TouchPhase.Moved:
                    MoveCamera(_prevPosition, touch.position);
                    deltaV = _prevPosition - touch.position;
                    _prevPosition = touch.position;
                    break;
                case TouchPhase.Ended:
                    touched = false;
                    break;
            }
        }
        else if (!touched)
        {
            // deltaV is the last finger step in screen units and loses about a sixth per frame at
            // 60 frames per second (10 / 60), so the glide fades out.
            deltaV -= deltaV * Time.deltaTime * 10f;
            transform.Translate(deltaV.X / 30f, deltaV.Y / 30f, 0f, Space.World);
        }
    }

    protected override void LateUpdate()
    {
        var p = transform.position;
        SetPosition(new Vector2(p.X, p.Y));
    }

    private void MoveCamera(Vector2 prev, Vector2 cur)
    {
        // Over a UI element the drag is skipped, but Update still advances _prevPosition, so the
        // map does not jump when the finger leaves it.
        if (EventSystem.current is { } events && events.IsPointerOverGameObject()) return;
        var cam = Camera ?? Camera.main;
        if (cam is null) return;
        var a = cam.ScreenToWorldPoint(new Vector3(prev, 0f));
        var b = cam.ScreenToWorldPoint(new Vector3(cur, 0f));
        var local = transform.localPosition;
        SetPosition(new Vector2(local.X, local.Y) + new Vector2(a.X - b.X, a.Y - b.Y));
    }

    /// <summary>Moves the camera to a point, kept so that the whole view lies inside <see cref="Bounds"/>.</summary>
    public void SetPosition(Vector2 position)
    {
        var p = ApplyBounds(position);
        transform.position = new Vector3(p.X, p.Y, transform.position.Z);
    }

    public Vector2 ApplyBounds(Vector2 p)
    {
        var cam = Camera ?? GetComponent<Camera>();
        float size = cam?.orthographicSize ?? 9.6f;
        float h = 2f * size;
        // For size 9.6 on a 1080 by 1920 screen, h is 19.2 and w is 10.8, so x stays at least 5.4
        // inside either side of Bounds.
        float w = h * Screen.width / Screen.height;
        var min = Bounds.min;
        var max = Bounds.max;
        float x = MathF.Max(p.X, min.X + w / 2f);
        float y = MathF.Max(p.Y, min.Y + h / 2f);
        // The upper limit is applied last, so it wins when Bounds is smaller than the view.
        x = MathF.Min(x, max.X - w / 2f);
        y = MathF.Min(y, max.Y - h / 2f);
        return new Vector2(x, y);
    }
}
