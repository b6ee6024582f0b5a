namespace Game.Arcade.BubbleShooter;

/// <summary>
/// The cat that throws: holding the pointer above the lowest fifth of the screen aims and shows the path with one
/// bounce off a side wall; letting go throws the current bubble along the aim.
/// </summary>
public sealed class BubbleShooterCharacter : Behaviour
{
    public static BubbleShooterCharacter? instance;

    public LayerMask layer;
    public LayerMask layer2;
    public float touchHeightDivider = 5f;
    public Vector2 targetVec;
    public Vector2 startVector;
    public Vector2 direction;
    public Vector3[] positions = new Vector3[3];
    public RaycastHit2D hit;
    public RaycastHit2D hit2;
    public Vector2 ray;
    public LineRenderer? line;
    public Animator? anim;
    public bool check;
    public float timer;
    public GameObject? cBubble;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        line = GameObject.Find(BubbleShooterKeys.LineTrajectory)?.GetComponent<LineRenderer>();
        anim = GetComponent<Animator>();
        if (line is not null) line.enabled = false;
    }

    protected override void Update()
    {
        var c = BubbleShooterBubblesController.instance;
        if (c is not null)
        {
            if (c.throwNewBubble && !c.pause && c.WaitingCurrent is not null)
            {
                if (c.pauseButtonClickTimer == 0f) ThrowBubble(c);
                else if (Time.time >= c.pauseButtonClickTimer + 0.5f)
                {
                    c.pauseButtonClickTimer = 0f;
                    ThrowBubble(c);
                }
            }
            else if (c.pause) HideLine();
        }
        if (anim is not null && anim.GetBool("throwBubble") && Time.time >= timer) anim.SetBool("throwBubble", false);
    }

    private void ThrowBubble(BubbleShooterBubblesController c)
    {
        cBubble = c.WaitingCurrent;
        if (cBubble is null) return;
        var cam = Camera.main;
        if (cam is null) return;
        var world = cam.ScreenToWorldPoint(Input.mousePosition);
        targetVec = new Vector2(world.X, world.Y);
        startVector = new Vector2(cBubble.transform.position.X, cBubble.transform.position.Y);
        // Without a touch screen the one touch there is stands in for the mouse: the mouse path reads it as the mouse.
        if (Input.touchCount == 0 || !Input.touchSupported) EditorControl(c);
        else MobileControl(c, cam);
    }

    private float AimLine => Screen.height / touchHeightDivider;

    private void MobileControl(BubbleShooterBubblesController c, Camera cam)
    {
        var touch = Input.GetTouch(0);
        var world = cam.ScreenToWorldPoint(new Vector3(touch.position, 0f));
        targetVec = new Vector2(world.X, world.Y);
        if (touch.phase == TouchPhase.Moved && touch.position.Y > AimLine) Aim();
        if (touch.phase == TouchPhase.Ended && touch.position.Y > AimLine) Throw(c);
        if (touch.position.Y < AimLine) HideLine();
    }

    private void EditorControl(BubbleShooterBubblesController c)
    {
        var pointer = Input.mousePosition;
        if (Input.GetMouseButton(0) && pointer.Y > AimLine) Aim();
        if (Input.GetMouseButtonUp(0) && pointer.Y > AimLine) Throw(c);
        if (pointer.Y < Screen.height / 5f) HideLine();
    }

    private void Aim()
    {
        direction = targetVec - startVector;
        if (line is not null) line.enabled = true;
        Trajectory();
    }

    private void HideLine()
    {
        if (line is not null && line.enabled) line.enabled = false;
    }

    /// <summary>Throws along the aim. A release with no aim yet is ignored: a throw without a push would never land.</summary>
    private void Throw(BubbleShooterBubblesController c)
    {
        if (cBubble is null || direction.LengthSquared() < 1e-6f) return;
        c.CountThrow();
        anim?.SetBool("throwBubble", true);
        var rb = cBubble.GetComponent<Rigidbody2D>();
        rb?.AddForce(c.speedThrow * Vector2.Normalize(direction));
        var col = cBubble.GetComponent<Collider2D>();
        if (col is not null) col.enabled = true;
        c.throwNewBubble = false;
        HideLine();
        cBubble.name = c.ThrownName;
        c.PlaySound(c.throwBubble);
        timer = Time.time + 0.1f;
    }

    /// <summary>The mirrored unit aim off a vertical wall.</summary>
    public Vector2 AngleDirection()
    {
        float theta = MathF.Atan2(direction.Y, direction.X) + MathF.PI / 2f;
        return new Vector2(-MathF.Sin(theta), -MathF.Cos(theta));
    }

    /// <summary>The aiming line: to the first wall and on along the mirrored aim, or straight to what it meets.</summary>
    private void Trajectory()
    {
        if (line is null || cBubble is null) return;
        var origin = startVector;
        hit = Physics2D.Raycast(origin, direction, 30f, layer);
        hit2 = Physics2D.Raycast(origin, direction, 30f, layer2);
        positions[0] = new Vector3(origin, 0f);
        // A bubble in front of the wall ends the path there: the throw would stick to it.
        if (hit && !(hit2 && hit2.distance < hit.distance))
        {
            ray = AngleDirection();
            var bounce = Physics2D.Raycast(hit.point, ray, 100f, layer2);
            positions[1] = new Vector3(hit.point, 0f);
            positions[2] = new Vector3(bounce ? bounce.point : hit.point + ray * 100f, 0f);
            line.positionCount = 3;
        }
        else
        {
            positions[1] = new Vector3(hit2 ? hit2.point : Vector2.Zero, 0f);
            line.positionCount = 2;
        }
        for (int i = 0; i < line.positionCount; i++) line.SetPosition(i, positions[i]);
    }
}
