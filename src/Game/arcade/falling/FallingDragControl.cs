namespace Game.Arcade.Falling;

/// <summary>
/// The handle the player drags along the bottom line: a press whose x lies over the handle (at any height) starts
/// the drag, and the handle then follows the pointer's x, kept within x −4..4 on the line y = −10.
/// </summary>
public sealed class FallingDragControl : Behaviour
{
    public const float LineY = -10f;
    public const float Reach = 4f;

    public Collider2D? col2D;
    public Vector3 offset;
    public bool dragging;

    protected override void Awake() => col2D = GetComponent<Collider2D>();

    protected override void Update()
    {
        var cam = Camera.main;
        if (cam is null) return;
        float x = Mathf.Clamp(cam.ScreenToWorldPoint(Input.mousePosition).X, -Reach, Reach);
        if (Input.GetMouseButtonDown(0) && col2D is not null && col2D.OverlapPoint(new Vector2(x, LineY))) dragging = true;
        if (!dragging) return;
        transform.position = new Vector3(x + offset.X, LineY + offset.Y, offset.Z);
        if (Input.GetMouseButtonUp(0)) dragging = false;
    }
}
