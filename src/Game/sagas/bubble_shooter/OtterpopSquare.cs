namespace Game.Sagas.BubbleShooter;

/// <summary>
/// One cell of the field, or one of the three queue slots ("boxCatapult", "boxSecond", "boxFirst"): the bubble it
/// holds, its row shift and its place in the grid.
/// </summary>
public class OtterpopSquare : Behaviour
{
    public const string Catapult = "boxCatapult";
    public const string Second = "boxSecond";
    public const string First = "boxFirst";

    /// <summary>A queue swap is running; the slots wait for it before refilling.</summary>
    public static bool waitForAnim;

    public OtterpopBall? busy;
    public GameObject?[] meshes = [];
    public bool destroyed;
    public float offset;
    public bool triggerball;
    public GameObject? boxFirst, boxSecond;
    public int row, col;
    public GameObject? aim_boost_effect;
    public BoxCollider2D? boxCollider;
    public string thisName = "";
    public bool enabledWheel;

    protected override void Awake()
    {
        boxCollider = GetComponent<BoxCollider2D>();
        thisName = gameObject.name;
    }

    public OtterpopBall? Busy
    {
        get => busy;
        set
        {
            busy = value;
            if (value is null) return;
            if (thisName == Catapult && Otterpopmainscript.Instance is { } c) c.lauchingBall = value;
            if (value.NotSorting) return;
            value.SetAttachedObjectsOrder();
            value.square = this;
            if (value.CompareTag("centerball") && value.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = 100;
        }
    }

    /// <summary>Tags a bubble "Fixed" when its name says it is one of the warm colours.</summary>
    public void setColorTag(GameObject ball)
    {
        if (ball.name.Contains("Orange", StringComparison.Ordinal) || ball.name.Contains("Red", StringComparison.Ordinal)
            || ball.name.Contains("Yellow", StringComparison.Ordinal))
            ball.tag = "Fixed";
    }

    /// <summary>Empties the cell and removes its bubble.</summary>
    public void destroy()
    {
        gameObject.tag = "Mesh";
        if (busy is not null) Destroy(busy.gameObject);
        busy = null;
    }

    /// <summary>The launcher shows its aim-boost highlight when that boost was bought.</summary>
    public void CheckAimBoost()
    {
        if (thisName == Catapult && OtterpopBoostVariables.AimBoost) aim_boost_effect?.SetActive(true);
    }

    /// <summary>When both hold a bubble, this one bounces to <paramref name="box"/> and the two swap bubbles.</summary>
    public void BounceFrom(OtterpopSquare box)
    {
        if (busy is not { } mine || box.busy is not { } theirs) return;
        mine.GetComponent<Otterpopbouncer>()?.bounceTo(box.transform.position);
        box.busy = mine;
        busy = theirs;
    }

    // The queue: every slot refills itself from the one behind it, the last from a new shot, and lets go of a
    // bubble that has left it. Cells of the field do nothing here.
    protected override void Update()
    {
        if (thisName is not (Catapult or Second or First) || waitForAnim || Otterpopmainscript.Instance is not { } c) return;
        var state = OtterpopGameEvent.GameStatus;
        float moves = OtterpopLevelData.LimitAmount;
        if (busy is { } held && held == null) busy = null;
        if (busy is null)
        {
            switch (thisName)
            {
                case Catapult:
                    if (state == OtterpopGameState.Playing && boxSecond?.GetComponent<OtterpopSquare>() is { busy: { } next } second)
                    {
                        next.GetComponent<Otterpopbouncer>()?.bounceToCatapult(transform.position);
                        c.lauchingBall = next;
                        if (next.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder += 10;
                        busy = next;
                        aim_boost_effect?.SetActive(false);
                        second.busy = null;
                        c.SetColorsForNewBall();
                    }
                    break;
                case Second:
                    if (OtterpopBoostVariables.ExtraSwitchBallsBoost)
                    {
                        if (boxFirst?.GetComponent<OtterpopSquare>() is { busy: { } waiting } first)
                        {
                            waiting.GetComponent<Otterpopbouncer>()?.bounceTo(transform.position);
                            busy = waiting;
                            first.busy = null;
                            if (waiting.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = 1 + OtterpopBall.ShotOrder;
                        }
                    }
                    else if ((state is OtterpopGameState.Playing or OtterpopGameState.WaitForTarget2 && moves > 1)
                        || (state is OtterpopGameState.WinProccess or OtterpopGameState.PrePlayBanner && moves > 0))
                        NewShot(c, 0);
                    break;
                case First:
                    if (!OtterpopBoostVariables.ExtraSwitchBallsBoost) break;
                    if (!enabledWheel && transform.childCount > 0)
                    {
                        transform.GetChild(0).gameObject.SetActive(true);
                        enabledWheel = true;
                    }
                    if ((state is OtterpopGameState.Playing or OtterpopGameState.WaitForTarget2 && moves > 2)
                        || (state == OtterpopGameState.WinProccess && moves > 0))
                        NewShot(c, 2);
                    break;
            }
            return;
        }
        // A filled slot lets go of a bubble that was fired or has moved on.
        var b = busy;
        float away = Vector3.Distance(b.transform.position, transform.position);
        if ((thisName == Catapult && b.setTarget) || (thisName == Second && away > 0.9f) || (thisName == First && away > 2f)) busy = null;
    }

    private void NewShot(Otterpopmainscript c, int order)
    {
        var p = transform.position;
        if (c.createFirstBall(p.X, p.Y, p.Z) is not { } shot) return;
        shot.NotSorting = true;
        if (order > 0 && shot.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = order + OtterpopBall.ShotOrder;
        busy = shot;
    }

    public void EnableMeshesAround()
    {
        if (OtterpopcreatorBall.Instance is not { } grid) return;
        foreach (var s in grid.GetSquaresAround(this, 1))
            if (s.boxCollider is not null) s.boxCollider.enabled = true;
    }
}
