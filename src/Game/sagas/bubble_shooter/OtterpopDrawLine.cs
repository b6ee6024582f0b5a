namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The dotted aiming line while the mouse or finger is held: a first segment from the launcher towards the pointer,
/// ending on the first bubble or wall in the way, and after a side wall a second segment along the bounce. Every
/// trace leaves in the controller the bubble the line ends on, whether it bounced first, where it met a wall or the
/// top, and the free cell it foresees under the top. A TRIPLE shot shows three lines, 1.5 to either side.
/// </summary>
public class OtterpopDrawLine : Behaviour
{
    public const int FirstDots = 15, SecondDots = 25, Lines = 3;

    public static readonly Vector2[] waypoints = new Vector2[3];

    public bool draw;
    public Color col = Color.White;
    public float addAngle = 185f;
    public Sprite? dotSprite, glowSprite;
    public readonly GameObject[,] pointers = new GameObject[Lines, FirstDots];
    public readonly GameObject[,] pointers2 = new GameObject[Lines, SecondDots];
    public Vector3 lastMousePos;
    public bool startAnim;
    public bool pointsHidden;
    public bool boostEnabled;

    private readonly RaycastHit2D[] _hits = new RaycastHit2D[64];
    private readonly RaycastHit2D[] _cellHits = new RaycastHit2D[256];

    protected override void Start()
    {
        if (GameObject.Find(OtterpopSquare.Catapult) is { } cat) waypoints[0] = Flat(cat.transform.position);
        waypoints[1] = waypoints[0] + new Vector2(0f, 5f);
        for (int n = 0; n < Lines; n++)
        {
            GeneratePoints(n);
            HidePoints(n);
        }
    }

    /// <summary>Makes line n's dots once: 15 for the first segment, 25 for the second.</summary>
    public void GeneratePoints(int n)
    {
        for (int i = 0; i < FirstDots; i++) pointers[n, i] = Dot("Dot" + n + "_" + i);
        for (int i = 0; i < SecondDots; i++) pointers2[n, i] = Dot("Dot" + n + "_b" + i);
    }

    private GameObject Dot(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = dotSprite;
        sr.sortingOrder = OrderDots;
        var glow = new GameObject("Light");
        glow.transform.SetParent(go.transform, false);
        var gr = glow.AddComponent<SpriteRenderer>();
        gr.sprite = glowSprite;
        gr.sortingOrder = OrderDots - 1;
        glow.SetActive(false);
        var point = go.AddComponent<OtterpopLinePoint>();
        point.light = glow;
        point.SetDraw(this);
        return go;
    }

    public const int OrderDots = 30;

    protected override void Update()
    {
        if (OtterpopBoostVariables.AimBoost) boostEnabled = true;
        if (Input.GetMouseButtonDown(0)) draw = true;
        else if (Input.GetMouseButtonUp(0))
        {
            draw = false;
            HideAll();
            return;
        }
        else if (!draw)
        {
            if (!pointsHidden) HideAll();
            return;
        }
        if (Otterpopmainscript.StopControl || OtterpopGameEvent.GameStatus != OtterpopGameState.Playing || Otterpopmainscript.inst is not { } c) return;
        Draw(waypoints, 0);
        if (c.lauchingBall is { PowerUp: OtterpopPowerups.TRIPLE })
        {
            Draw(waypoints, 1);
            Draw(waypoints, 2);
        }
    }

    private void HideAll()
    {
        for (int n = 0; n < Lines; n++) HidePoints(n);
    }

    /// <summary>One trace of line n from the launcher towards the pointer (shifted 1.5 for the side lines).</summary>
    public void Draw(Vector2[] wp, int n)
    {
        if (Otterpopmainscript.inst is not { } c || Camera.main is not { } cam) return;
        var m3 = cam.ScreenToWorldPoint(Input.mousePosition);
        if (m3.Y < c.lowerLineAngle)
        {
            HideAll();
            return;
        }
        var a = new Vector2(m3.X + (n == 1 ? 1.5f : n == 2 ? -1.5f : 0f), m3.Y);
        if (n == 0)
        {
            var a3 = new Vector3(a.X, a.Y, 0f);
            startAnim = Vector3.DistanceSquared(a3, lastMousePos) < 1e-10f && !pointsHidden;
            lastMousePos = a3;
        }
        var s = wp[0];
        var d = Vector2.Normalize(a - s);
        var e = s + 100f * d;
        int mesh = LayerMask.NameToLayer("Mesh");
        int mask = mesh < 0 ? ~0 : ~(1 << mesh);
        // Into a kept buffer: the line is traced every frame the pointer is held.
        int count = Physics2D.RaycastNonAlloc(s, d, _hits, 100f, mask);
        int border = LayerMask.NameToLayer("Border"), ball = LayerMask.NameToLayer("Ball");
        for (int h = 0; h < count; h++)
        {
            var hit = _hits[h];
            if (hit.collider is not { } col) continue;
            var go = col.gameObject;
            var p = hit.point;
            addAngle = wp[1].X < 0f ? 10f : 180f;
            if (go.layer == border && go.name is not ("GameOverBorder" or "borderForRoundedLevels"))
            {
                if (go.name == OtterpopcreatorBall.TopBorderName && OtterpopLevelData.GetTarget() != OtterpopTargetType.Round)
                    c.reverseMesh[n] = GetReversSquare(wp[1], s, n);
                c.collidingPoints[n] = p;
                if (n == 0)
                {
                    c.BallOnLine[0] = null;
                    c.touchTheBorder[0] = false;
                }
                wp[1] = p;
                var r = BounceDirection(s, p, addAngle);
                wp[2] = p + r;
                var bounce = Physics2D.Raycast(p, Vector2.Normalize(r), 1000f, 1 << Math.Max(0, ball));
                if (bounce.collider?.GetComponent<OtterpopBall>() is { } onLine && !onLine.enabled)
                {
                    c.BallOnLine[n] = onLine;
                    c.touchTheBorder[n] = true;
                    wp[2] = bounce.point;
                }
                break;
            }
            if (go.layer == ball && go.GetComponent<OtterpopBall>() is { enabled: false } b)
            {
                if (n == 0) c.reverseMesh[0] = null;
                c.BallOnLine[n] = b;
                c.touchTheBorder[n] = false;
                wp[1] = wp[2] = p;
                break;
            }
            c.BallOnLine[n] = null;
            if (n == 0) c.reverseMesh[0] = null;
            c.touchTheBorder[n] = false;
            wp[1] = wp[2] = s + 10f * d;
        }
        if (!startAnim) GeneratePositionsPoints(wp, n);
    }

    /// <summary>
    /// The drawn bounce off a wall at <paramref name="p"/> for a line from <paramref name="s"/>: (0, 100) turned
    /// clockwise by the angle to the vertical plus <paramref name="extra"/>. With 180 (right wall) it is the mirror
    /// image; with 10 (left wall) it runs 10° further clockwise than the mirror.
    /// </summary>
    public static Vector2 BounceDirection(Vector2 s, Vector2 p, float extra)
    {
        var v = s - p;
        var up = p.X > 0f ? new Vector2(0f, 100f) : new Vector2(0f, -100f);
        float lengths = v.Length() * up.Length();
        float a = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(v, up) / lengths, -1f, 1f)) * 180f / MathF.PI;
        float t = (a + extra) * MathF.PI / 180f;
        return 100f * new Vector2(MathF.Sin(t), MathF.Cos(t));
    }

    /// <summary>The first free cell the segment crosses, nearest <paramref name="firstPos"/> first.</summary>
    public OtterpopSquare? GetReversSquare(Vector2 firstPos, Vector2 endPos, int n)
    {
        OtterpopSquare? found = null;
        var along = endPos - firstPos;
        float length = along.Length();
        int count = length < 1e-6f ? 0 : Physics2D.RaycastNonAlloc(firstPos, along / length, _cellHits, length, 1 << Math.Max(0, LayerMask.NameToLayer("Mesh")));
        for (int i = 0; i < count; i++)
            if (_cellHits[i].collider?.GetComponent<OtterpopSquare>() is { Busy: null } free)
            {
                found = free;
                break;
            }
        if (Otterpopmainscript.inst is { } c) c.reverseMesh[n] = found;
        return found;
    }

    /// <summary>The dots of the second segment: 3 normally, 25 (and glowing) with the aim boost.</summary>
    public int GetAimPoints() => OtterpopBoostVariables.AimBoost ? SecondDots : 3;

    /// <summary>Places line n's dots along its two segments, in the colour of the launcher's bubble.</summary>
    public void GeneratePositionsPoints(Vector2[] wp, int n)
    {
        if (Otterpopmainscript.inst?.lauchingBall is { } launcher) col = Content.OtterpopArt.Tint(launcher.color).WithAlpha(1f);
        HidePoints(n);
        bool glow = OtterpopBoostVariables.AimBoost;
        float l1 = Vector2.Distance(wp[1], wp[0]);
        var d1 = l1 > 0f ? Vector2.Normalize(wp[1] - wp[0]) : Vector2.Zero;
        GameObject? previous = null;
        for (int i = 0; i < FirstDots; i++)
        {
            float c = i / 1.5f;
            var at = l1 <= c ? wp[1] : wp[0] + c * d1;
            Place(pointers[n, i], at, glow, ref previous);
        }
        float l2 = Vector2.Distance(wp[2], wp[1]);
        var d2 = l2 > 0f ? Vector2.Normalize(wp[2] - wp[1]) : Vector2.Zero;
        previous = null;
        for (int i = 0; i < GetAimPoints() && i < SecondDots; i++)
            if (l2 > i * 0.5f) Place(pointers2[n, i], wp[1] + i * 0.5f * d2, glow, ref previous);
        pointsHidden = false;
    }

    private void Place(GameObject dot, Vector2 at, bool glow, ref GameObject? previous)
    {
        dot.transform.position = new Vector3(at.X, at.Y, 0f);
        if (dot.GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.enabled = true;
            sr.color = col;
        }
        var point = dot.GetComponent<OtterpopLinePoint>()!;
        point.light?.SetActive(glow);
        point.startPoint = point.nextPoint = at;
        if (previous?.GetComponent<OtterpopLinePoint>() is { } before) before.nextPoint = at;
        previous = dot;
    }

    /// <summary>Hides every dot of line n.</summary>
    public void HidePoints(int n)
    {
        for (int i = 0; i < FirstDots; i++) Hide(pointers[n, i]);
        for (int i = 0; i < SecondDots; i++) Hide(pointers2[n, i]);
        pointsHidden = true;
    }

    private static void Hide(GameObject? dot)
    {
        if (dot is null) return;
        if (dot.GetComponent<SpriteRenderer>() is { } sr) sr.enabled = false;
        dot.GetComponent<OtterpopLinePoint>()?.light?.SetActive(false);
    }

    /// <summary>Shows the glow of every dot.</summary>
    public void EnableBoostLight()
    {
        foreach (var dot in pointers) dot?.GetComponent<OtterpopLinePoint>()?.light?.SetActive(true);
        foreach (var dot in pointers2) dot?.GetComponent<OtterpopLinePoint>()?.light?.SetActive(true);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

/// <summary>One aim dot: it runs to the next dot's place and starts over, so the dots seem to stream along the line.</summary>
public class OtterpopLinePoint : Behaviour
{
    public int nextWayPoint;
    public float timeToLerp = 5f;
    public float timeLerped;
    public float speed = 5f;
    public Vector2 startPoint, nextPoint;
    public GameObject? light;
    public OtterpopDrawLine? drawLine;

    public void SetDraw(OtterpopDrawLine line) => drawLine = line;

    protected override void Start()
    {
        var w = OtterpopDrawLine.waypoints[0];
        transform.position = new Vector3(w.X, w.Y, 0f);
        nextWayPoint++;
    }

    protected override void Update()
    {
        if (drawLine is not { draw: true }) return;
        if (Vector2.DistanceSquared(startPoint, nextPoint) < 1e-10f && GetComponent<SpriteRenderer>() is { } sr) sr.enabled = false;
        timeLerped += Time.deltaTime;
        var p = new Vector2(transform.position.X, transform.position.Y);
        var to = nextPoint - p;
        float step = speed * Time.deltaTime;
        p = to.Length() <= step ? nextPoint : p + Vector2.Normalize(to) * step;
        transform.position = new Vector3(p.X, p.Y, 0f);
        if (Vector2.DistanceSquared(p, nextPoint) < 1e-10f)
        {
            nextWayPoint = 0;
            transform.position = new Vector3(startPoint.X, startPoint.Y, 0f);
        }
    }
}
