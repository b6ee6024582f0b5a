namespace Game.Pet;

/// <summary>
/// Drags its object with the pointer: a press on the object starts it, the object follows every frame, and the
/// release drops it (back at its start position when <see cref="putBackOnDrop"/> is set). The bath tools, the
/// kitchen's food and the game-room brush listen to its three callbacks.
/// </summary>
public sealed class Drag : Behaviour
{
    public bool relativeDrag;
    public bool putBackOnDrop;
    public bool dragging;

    public event Action? onDrag;
    public event Action? onDrop;
    public event Action? onDragStart;

    private Collider2D? _collider;
    private Vector3 _offset;
    private Vector3 _startPosition;

    /// <summary>Where the object returns to when dropped with <see cref="putBackOnDrop"/>.</summary>
    public Vector3 startPosition => _startPosition;

    protected override void Awake()
    {
        _collider = GetComponent<Collider2D>();
        _startPosition = transform.position;
    }

    protected override void Update()
    {
        var cam = Camera.main;
        if (cam is null) return;
        var world = cam.ScreenToWorldPoint(Input.mousePosition);
        var p = new Vector2(world.X, world.Y);

        if (Input.GetMouseButtonDown(0) && _collider is not null && _collider.OverlapPoint(p))
        {
            onDragStart?.Invoke();
            dragging = true;
            if (relativeDrag)
            {
                var at = transform.position;
                _offset = new Vector3(at.X - p.X, at.Y - p.Y, at.Z);
            }
        }

        if (!dragging) return;
        onDrag?.Invoke();
        transform.position = new Vector3(p.X + _offset.X, p.Y + _offset.Y, _offset.Z);
        if (Input.GetMouseButtonUp(0))
        {
            dragging = false;
            onDrop?.Invoke();
            if (putBackOnDrop) transform.position = _startPosition;
        }
    }
}
