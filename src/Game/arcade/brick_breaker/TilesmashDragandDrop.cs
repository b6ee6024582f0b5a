/*
 * Runs only while enabled, which TilesmashDragAndDropContoller.Effect arranges while it disables
 * the ball's normal movement. While the pointer is held, Update first looks for a collider tagged
 * as the ball, then moves the grabbed object with the pointer. Letting go after a grab calls Drop,
 * which sets the ball on the floor line, disables this behaviour and gives control back to
 * ballmovement and the controller.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>Drags the main ball along the floor while the move booster runs, and drops it where the pointer lets go.</summary>
public sealed class TilesmashDragandDrop : Behaviour
{
    public GameObject? ball;
    public bool surukleDurum;
    public GameObject? suruklenen;
    public Vector2 yerDegistir;
    public TilesmashDragAndDropContoller? dragAndDropContoller;
    public TilesmashExtraBallManager? extraBallManager;
    public TilesmashBallMovement? ballmovement;
    public TilesmashBallStopController? ballStopController;
    public BoxCollider2D? boxCollider;
    public GameObject? button1, button2, button3, button4, button5;
    public GameObject? arrow;
    public GameObject? dragText;

    /// <summary>
    /// False until Start has run, so an OnEnable that comes before it leaves the hint to Start.
    /// </summary>
    private bool _started;

    /// <summary>The pointer is held.</summary>
    public bool Tiklama => Input.GetMouseButton(0);

    /// <summary>The pointer's world position.</summary>
    public Vector2 Pozisyon
    {
        get
        {
            // With no main camera the raw mousePosition is returned, not converted to world units.
            var cam = Camera.main;
            var p = cam is null ? Input.mousePosition : cam.ScreenToWorldPoint(Input.mousePosition);
            return new Vector2(p.X, p.Y);
        }
    }

    protected override void OnEnable()
    {
        // The drag hint shows every time a move starts, not only the first.
        if (_started && dragText is not null) dragText.SetActive(true);
    }

    protected override void Start()
    {
        _started = true;
        if (dragText is not null) dragText.SetActive(true);
        dragAndDropContoller ??= FindObjectOfType<TilesmashDragAndDropContoller>();
        extraBallManager ??= FindObjectOfType<TilesmashExtraBallManager>();
        ballmovement ??= FindObjectOfType<TilesmashBallMovement>();
        ballStopController ??= FindObjectOfType<TilesmashBallStopController>();
    }

    protected override void Update()
    {
        if (Tiklama)
        {
            SetShown(false);
            var p = Pozisyon;
            if (surukleDurum)
            {
                if (suruklenen is not null)
                    suruklenen.transform.position = new Vector3(p.X + yerDegistir.X, p.Y + yerDegistir.Y, 0f);
            }
            else
            {
                // The ray starts at the pointer and runs one unit away from the world origin: p
                // (3, -4) gives (0.6, -0.8). A zero vector cannot be normalized, so straight up is
                // used there.
                var dir = p.LengthSquared() > 0f ? Vector2.Normalize(p) : Vector2.UnitY;
                var hit = Physics2D.Raycast(p, dir, 1f);
                if (hit.collider is not null && hit.collider.CompareTag(TilesmashKeys.Ball))
                {
                    surukleDurum = true;
                    suruklenen = hit.collider.gameObject;
                    var at = suruklenen.transform.position;
                    // Keeping the offset stops the ball from jumping to the pointer: grabbed at
                    // 1.8 with its centre at 2.0, it sits at 3.2 when the pointer reaches 3.
                    yerDegistir = new Vector2(at.X - p.X, at.Y - p.Y);
                }
            }
        }
        else if (surukleDurum)
        {
            Drop();
        }
    }

    private void Drop()
    {
        surukleDurum = false;
        enabled = false;
        if (ballmovement is not null) ballmovement.enabled = true;
        if (ball is not null)
        {
            var t = ball.transform;
            if (t.position.X < -3.78f) t.position = new Vector3(-3.78f, -5.65f, 0f);
            if (t.position.X > 3.78f) t.position = new Vector3(3.78f, -5.65f, 0f);
            // Read after the limits above, so when suruklenen is ball itself the limited x is
            // kept: let go at 5, it lands at 3.78. The height of the drop is ignored, since y
            // becomes -5.65.
            float x = suruklenen is not null ? suruklenen.transform.position.X : t.position.X;
            t.position = new Vector3(x, -5.65f, 0f);
        }
        if (ballmovement is not null) ballmovement.currentBallState = BallState.outside;
        if (dragAndDropContoller is not null)
        {
            dragAndDropContoller.dragAndDropPower = false;
            // b4 is left as it was; the controller's own Update makes it interactable once the
            // ball's state is fire.
            dragAndDropContoller.SetButtons(true, includingExtra: false);
        }
        SetShown(true);
        if (dragText is not null) dragText.SetActive(false);
        Time.timeScale = 1f;
    }

    private void SetShown(bool on)
    {
        button1?.SetActive(on);
        button2?.SetActive(on);
        button3?.SetActive(on);
        button4?.SetActive(on);
        button5?.SetActive(on);
        // The arrow is only hidden here; a call with true does not bring it back.
        if (!on && arrow is not null) arrow.SetActive(false);
        boxCollider?.gameObject.SetActive(on);
    }

    public void Right() => Nudge(0.288f);

    public void Left() => Nudge(-0.288f);

    /// <summary>
    /// Moves ball itself, with or without a drag under way: from x 1, Right gives 1.288. The height
    /// stays and z becomes 0.
    /// </summary>
    private void Nudge(float dx)
    {
        if (ball is null) return;
        var p = ball.transform.position;
        ball.transform.position = new Vector3(p.X + dx, p.Y, 0f);
    }
}
