using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>A bubble as a shot: the release that fires it, its flight with wall bounces, and its stop.</summary>
public partial class OtterpopBall
{
    /// <summary>The flight's speed band, in units a second.</summary>
    public const float MinSpeed = 15f, MaxSpeed = 20f;

    /// <summary>How far apart two bubble centres are when they touch.</summary>
    public const float ContactDistance = 2f * Radius;

    /// <summary>Below this a shot is gone from the screen and removed.</summary>
    public const float RemoveBelow = -7f;

    public Vector3 target;
    public Vector3 worldPos;
    public float startTime;
    public Vector3 dropTarget;
    public Vector3 startPos;
    public Vector2 speed = new(250f, 250f);
    public float mTouchOffsetX, mTouchOffsetY, xOffset, yOffset;
    public bool findMesh, stopedBall;
    public Vector3 meshPos = new(-1000f, -1000f, -10f);
    public OtterpopBall? targetBall;
    public bool touchTheBorder;
    public bool touchedSide;
    public int num;
    public OtterpopSquare? targetSquare;
    public bool touchBegin;

    /// <summary>The shot's velocity while it flies (the flight moves it itself, step by step).</summary>
    public Vector2 velocity;

    /// <summary>A left-over shot sent up as a firework when the level is won: it touches nothing.</summary>
    public bool pushedAfterWin;

    private float _probeDue;
    private Vector2 _probeDir;

    // The release of the mouse or finger fires the launcher's bubble.
    protected override void Update()
    {
        if (!Input.GetMouseButtonUp(0)) return;
        if (EventSystem.current is { } events && events.IsPointerOverGameObject()) return;
        if (launched || setTarget || !newBall || Otterpopmainscript.inst is not { } c || c.newBall2 != null || c.gameOver) return;
        var state = OtterpopGameEvent.GameStatus;
        if (state is not (OtterpopGameState.Playing or OtterpopGameState.WaitForTarget2) || Camera.main is not { } cam) return;
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        if (p.Y > c.lowerLineAngle && !Otterpopmainscript.StopControl && p.Y < 6f)
            StartBall(new Vector3(p.X, p.Y, 0f), c.BallOnLine[0], c.touchTheBorder[0], true);
    }

    /// <summary>
    /// Fires the bubble towards <paramref name="aim"/>: at the aiming line's bubble when the line reached it
    /// straight; a TRIPLE launcher bubble sends two more shots along the side lines.
    /// </summary>
    public void StartBall(Vector3 aim, OtterpopBall? lineBall, bool bounced, bool loseMove)
    {
        if (Otterpopmainscript.inst is not { } c) return;
        if (OtterpopGameEvent.GameStatus != OtterpopGameState.WinProccess) OtterpopGameEvent.GameStatus = OtterpopGameState.BlockedGame;
        if (loseMove) OtterpopLevelData.LimitAmount -= 1;
        c.boxCatapult?.GetComponent<OtterpopSquare>()?.aim_boost_effect?.SetActive(false);
        c.destroyingBalls.Clear();
        targetBall = lineBall;
        touchTheBorder = bounced;
        NotSorting = false;
        RaiseThrew();
        if (power == OtterpopPowerups.TRIPLE && c.lauchingBall == this && OtterpopcreatorBall.Instance is { } grid)
        {
            for (int k = 1; k <= 2; k++)
            {
                var p = transform.position;
                if (grid.createBall(p.X, p.Y, p.Z, OtterpopItemColor.random, false, 1, null) is not { } side) continue;
                side.num = k;
                side.SetupBall(true, 1);
                side.SetPower(OtterpopPowerups.TRIPLE);
                side.StartBall(new Vector3(c.collidingPoints[k].X, c.collidingPoints[k].Y, 0f), c.BallOnLine[k], c.touchTheBorder[k], false);
            }
        }
        if (targetBall is { } tb && tb != null && !touchTheBorder) aim = tb.transform.position;
        launched = true;
        if (OtterpopSoundBase.Instance is { swish.Length: > 0 } s) s.PlaySound(s.swish[0]);
        var pos = transform.position;
        mTouchOffsetX = aim.X - pos.X;
        mTouchOffsetY = aim.Y - pos.Y;
        float angle = MathF.Atan2(mTouchOffsetY, mTouchOffsetX);
        xOffset = MathF.Cos(angle);
        yOffset = MathF.Sin(angle);
        speed = new Vector2(xOffset, yOffset);
        if (GetComponent<CircleCollider2D>() is { } circle) circle.enabled = true;
        target = new Vector3(aim.X, aim.Y, 0f);
        setTarget = true;
        startTime = Time.time;
        dropTarget = pos;
        if (OtterpopInitScript.Instance is { } init) init.BoostActivated = false;
        c.newBall = c.newBall2 = gameObject;
        startPos = pos;
        velocity = speed * MinSpeed;
        _probeDir = speed;
        _probeDue = 0f;
    }

    protected override void FixedUpdate()
    {
        if (OtterpopGameEvent.GameStatus == OtterpopGameState.GameOver || Otterpopmainscript.inst is not { } c) return;
        if (!setTarget) return;
        KeepInBand();
        // Small steps, so a shot never jumps through a bubble or a wall.
        float dt = Time.fixedDeltaTime;
        int steps = Math.Max(1, (int)MathF.Ceiling(velocity.Length() * dt / (Radius * 0.5f)));
        for (int i = 0; i < steps && setTarget; i++)
        {
            var p = transform.position + new Vector3(velocity.X, velocity.Y, 0f) * (dt / steps);
            transform.position = p;
            if (WallTest(c, p)) break;
            if (!pushedAfterWin) Contacts(c, p);
        }
        if (setTarget && !pushedAfterWin && Time.time >= _probeDue)
        {
            _probeDue = Time.time + 0.2f;
            DetectSquare();
        }
    }

    // Keeps the flight's speed within the band, and never so flat that the shot crawls along.
    private void KeepInBand()
    {
        float s = velocity.Length();
        if (s > MaxSpeed) velocity *= MaxSpeed / s;
        else if (s > 0f && s < MinSpeed) velocity *= MinSpeed / s;
        if (velocity.Y > 0f && velocity.Y < 1.5f) velocity.Y = 1.7f;
    }

    // The side walls bounce the shot, the bottom ends it, and far below the screen it is gone.
    private bool WallTest(Otterpopmainscript c, Vector3 p)
    {
        if (p.Y < RemoveBelow)
        {
            setTarget = false;
            Destroy(gameObject);
            c.EndTurnOfShot(this);
            return true;
        }
        if (p.Y <= c.bottomBorder && target.Y < 0f)
        {
            ExplEffect();
            StopBall(false, null);
            c.EndTurnOfShot(this);
            Destroy(gameObject);
            return true;
        }
        if ((p.X <= c.leftBorder && target.X < 0f) || (p.X >= c.rightBorder && target.X > 0f))
        {
            SwitchVelocity();
            touchedSide = true;
            Invoke(nameof(CanceltouchedSide), 0.1f);
        }
        return false;
    }

    public void CanceltouchedSide() => touchedSide = false;

    /// <summary>
    /// Fires a left-over queue bubble up over the field as a firework when the level is won; it pops (and scores)
    /// 0.6 s later.
    /// </summary>
    public void PushBallAFterWin()
    {
        OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.bubble_cannon);
        foreach (var col in GetComponents<Collider2D>()) col.enabled = false;
        enabled = true;
        pushedAfterWin = true;
        setTarget = true;
        startTime = Time.time;
        dropTarget = transform.position;
        target = new Vector3(Rng.Range(-3, 3), 2f, 0f);
        var d = target - dropTarget;
        velocity = new Vector2(d.X, d.Y) * 10f;
        gameObject.tag = "Destroy";
        StartCoroutine(PopLater(0.6f));
    }

    private IEnumerator PopLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        destroy(false, null, null);
    }

    /// <summary>Never started by the game: lets aiming go on 2 s later.</summary>
    public IEnumerator AllowLaunchBall()
    {
        yield return new WaitForSeconds(2f);
        Otterpopmainscript.StopControl = false;
    }

    /// <summary>A wall bounce: the mirror image, or, after a bounce the aiming line foresaw, straight at its bubble.</summary>
    public void SwitchVelocity()
    {
        target = new Vector3(-target.X, target.Y, 0f);
        velocity.X = -velocity.X;
        if (touchTheBorder && targetBall is { } tb && tb != null)
        {
            target = tb.transform.position;
            var d = tb.transform.position - transform.position;
            var dir = Vector3.Normalize(d);
            velocity = new Vector2(dir.X, dir.Y) * 10f;
        }
    }

    private readonly Collider2D[] _touching = new Collider2D[8];

    // What the shot touches: a field bubble stops it (unless it is passing on to the aiming line's bubble, or to the
    // free cell the line saw under the top), the top border stops it, and so does flying off the top of the field.
    private void Contacts(Otterpopmainscript c, Vector3 p)
    {
        var at = new Vector2(p.X, p.Y);
        bool passTop = c.reverseMesh[0] is not null;
        int n = Physics2D.OverlapCircleNonAlloc(at, Radius, _touching, 1 << Math.Max(0, LayerMask.NameToLayer("Ball")));
        for (int i = 0; i < n; i++)
        {
            if (_touching[i].GetComponent<OtterpopBall>() is not { } other || other == this || other.enabled || other.destroyed || other.falling) continue;
            if (passTop) continue;
            if (targetBall is { } tb && tb != null && !tb.falling && !tb.destroyed && tb != other) continue;
            StopBall(true, other);
            return;
        }
        if (OtterpopLevelData.GetTarget() != OtterpopTargetType.Round && !findMesh && c.TopBorder is { } top
            && top.GetComponent<Collider2D>() is { } topBox && topBox.OverlapPoint(at + new Vector2(0f, Radius)))
        {
            StopBall(true, null);
            return;
        }
        if (p.Y > 10f) StopBall(true, null);
    }

    private readonly List<RaycastHit2D> _probeHits = new();

    /// <summary>
    /// Looks ahead along the flight: the first bubble in the way switches on the cells around it, so the shot finds
    /// a cell to snap into where it will stop; the first free cell ahead is remembered.
    /// </summary>
    public void DetectSquare()
    {
        if (velocity.LengthSquared() >= 1e-10f) _probeDir = Vector2.Normalize(velocity);
        var p = new Vector2(transform.position.X, transform.position.Y);
        var side = new Vector2(0.3f, 0f);
        _probeHits.Clear();
        int balls = 1 << Math.Max(0, LayerMask.NameToLayer("Ball"));
        _probeHits.AddRange(Physics2D.RaycastAll(p, _probeDir, 10000f, balls));
        _probeHits.AddRange(Physics2D.RaycastAll(p + side, _probeDir, 10000f, balls));
        _probeHits.AddRange(Physics2D.RaycastAll(p - side, _probeDir, 10000f, balls));
        OtterpopBall? nearest = null;
        float best = float.MaxValue;
        foreach (var h in _probeHits)
        {
            if (h.collider?.GetComponent<OtterpopBall>() is not { } b || b == this || b.enabled) continue;
            float d = Vector2.Distance(p, new Vector2(b.transform.position.X, b.transform.position.Y));
            if (d < best) { best = d; nearest = b; }
        }
        nearest?.square?.EnableMeshesAround();
        int meshes = 1 << Math.Max(0, LayerMask.NameToLayer("Mesh"));
        foreach (var origin in new[] { p, p + side, p - side })
        {
            foreach (var h in Physics2D.RaycastAll(origin, _probeDir, 10000f, meshes))
                if (h.collider?.GetComponent<OtterpopSquare>() is { Busy: null } free)
                {
                    targetSquare = free;
                    return;
                }
        }
    }

    /// <summary>The bubble has stopped: with <paramref name="pullToMeshNow"/> it looks for the cell to settle in.</summary>
    public void StopBall(bool pullToMeshNow, OtterpopBall? otherBall)
    {
        if (Otterpopmainscript.inst is not { } c) return;
        launched = true;
        c.latestLaunchedBall = this;
        Otterpopmainscript.lastBall = transform.position;
        if (OtterpopcreatorBall.Instance is { } grid)
        {
            if (c.BallOnLine[num] is { square: { } lineCell } lb && lb != null) grid.EnableGridCollidersAroundSquare(lineCell);
            else if (otherBall?.square is { } otherCell) grid.EnableGridCollidersAroundSquare(otherCell);
        }
        target = Vector3.Zero;
        setTarget = false;
        velocity = Vector2.Zero;
        findMesh = true;
        if (pullToMeshNow) c.StartCoroutine(pullToMesh(otherBall, null));
        c.reverseMesh[num] = null;
    }

    /// <summary>
    /// Looks for the cell the stopped bubble settles in: a free cell within 0.1 at once, else the highest free cell
    /// within a circle that grows by 0.2 every physics step. The circle grows no wider than the field: a shot with no
    /// free cell anywhere near pops and its turn ends.
    /// </summary>
    public IEnumerator pullToMesh(OtterpopBall? otherBall, Action? callback)
    {
        var c = Otterpopmainscript.inst;
        var balls = GameObject.Find(OtterpopcreatorBall.BallsName);
        if (balls is not null) transform.SetParent(balls.transform, true);
        yield return new WaitForFixedUpdate();
        if (this == null || c == null) yield break;
        dropTarget = transform.position;
        OtterpopSquare? busySquare = null;
        float searchRadius = 0.2f;
        int meshes = 1 << Math.Max(0, LayerMask.NameToLayer("Mesh"));
        while (findMesh)
        {
            var p = new Vector2(transform.position.X, transform.position.Y);
            // A cell counts as within the circle when its centre is.
            Collider2D? nearest = null;
            float nearestDistance = float.MaxValue;
            foreach (var h in Physics2D.OverlapCircleAll(p, 0.1f, meshes))
            {
                float dist = Vector2.Distance(p, Flat(h.transform.position));
                if (dist <= 0.1f && dist < nearestDistance) { nearest = h; nearestDistance = dist; }
            }
            if (nearest is not null) busySquare = SetMesh(nearest, busySquare);
            if (findMesh)
                foreach (var h in Physics2D.OverlapCircleAll(p, searchRadius, meshes))
                    if (Vector2.Distance(p, Flat(h.transform.position)) <= searchRadius) busySquare = SetMesh(h, busySquare);
            if (busySquare is not null) Settle(busySquare);
            if (findMesh)
            {
                searchRadius += 0.2f;
                if (searchRadius > MaxSearchRadius)
                {
                    findMesh = false;
                    c.DestroySingle(gameObject, 0.00001f);
                    c.EndTurnOfShot(this);
                    yield break;
                }
            }
            yield return new WaitForFixedUpdate();
            if (this == null) yield break;
        }
        c.connectNearBallsGlobal();
        AfterStopBall();
        if (busySquare is not null) PlayHitAnim(transform.position);
        yield return new WaitForSeconds(0.5f);
        OtterpopcreatorBall.Instance?.OffGridColliders();
        callback?.Invoke();
    }

    /// <summary>The snap circle grows no wider than the field.</summary>
    public const float MaxSearchRadius = 7.7f;

    /// <summary>Offers one cell: a free cell ends the search, and the highest free cell offered wins.</summary>
    public OtterpopSquare? SetMesh(Collider2D cell, OtterpopSquare? busyMesh)
    {
        if (cell.GetComponent<OtterpopSquare>() is not { } sq)
        {
            Otterpopmainscript.inst?.DestroySingle(gameObject, 0.00001f);
            return busyMesh;
        }
        if (sq.Busy is not null && sq.Busy != null) return busyMesh;
        findMesh = false;
        stopedBall = true;
        var at = sq.transform.position;
        if (meshPos.Y <= at.Y)
        {
            meshPos = at;
            return sq;
        }
        return busyMesh;
    }

    // The bubble takes its cell and becomes a field bubble.
    private void Settle(OtterpopSquare cell)
    {
        var at = cell.transform.position;
        transform.position = new Vector3(at.X, at.Y, transform.position.Z);
        cell.Busy = this;
        if (GetComponent<Otterpopbouncer>() is { } bouncer) bouncer.offset = cell.offset;
        stopedBall = false;
        gameObject.layer = Math.Max(0, LayerMask.NameToLayer("Ball"));
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = FieldOrder;
        if (Otterpopmainscript.inst is { } c) c.checkBall = gameObject;
        enabled = false;
    }

    /// <summary>Drawing order of field bubbles.</summary>
    public const int FieldOrder = 10;

    /// <summary>What follows a landing: the match, the powerups it sets off (then the match again), breakable neighbours.</summary>
    public void AfterStopBall()
    {
        DestroyMatchColors();
        ExecutPowerupsAround(DestroyMatchColors);
        if (itemKind?.itemType == OtterpopItemTypes.Simple) CheckNearBreakable();
        if (Otterpopmainscript.inst is { } c) c.BallOnLine[num] = null;
        newBall = false;
    }
}
