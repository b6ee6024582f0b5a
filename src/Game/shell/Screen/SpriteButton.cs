namespace Game.Shell;

/// <summary>
/// A sprite with a 2D collider that acts as a button. UI drawn over it blocks it. A click needs a press that began on
/// the button and a release over it; leaving and coming back in between still clicks.
/// </summary>
public class SpriteButton : Behaviour
{
    public bool mouseOver, mouseDown, clickStart;
    public Collider2D? col2D;
    public EngineEvent onMouseDown = new();
    public EngineEvent onMouseUp = new();
    public EngineEvent onMouseOver = new();
    public EngineEvent onMouseOut = new();
    public EngineEvent onClick = new();

    protected override void Awake() => col2D = GetComponent<Collider2D>();

    protected override void Update()
    {
        var camera = Camera.main;
        var pointer = Input.mousePosition;
        var world = camera is null ? pointer : camera.ScreenToWorldPoint(pointer);
        bool overUi = EngineHost.Current.GetSystem<UISystem>()?.RaycastUI(new Vector2(pointer.X, pointer.Y)) is not null;

        if (col2D is null || !col2D.OverlapPoint(new Vector2(world.X, world.Y)) || overUi)
        {
            if (mouseOver) onMouseOut.Invoke();
            mouseOver = false;
            mouseDown = false;
        }
        else
        {
            if (!mouseOver) onMouseOver.Invoke();
            mouseOver = true;
            if (clickStart) mouseDown = true;
            if (Input.GetMouseButtonDown(0))
            {
                mouseDown = true;
                clickStart = true;
                onMouseDown.Invoke();
            }
        }

        if (Input.GetMouseButtonUp(0))
        {
            onMouseUp.Invoke();
            if (mouseOver && clickStart) onClick.Invoke();
            mouseDown = false;
            clickStart = false;
        }
    }
}
