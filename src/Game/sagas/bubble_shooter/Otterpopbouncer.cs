namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Every bubble's companion: moves it between the queue slots and into the launcher, and carries its cell's row
/// shift once it sits in the field.
/// </summary>
public class Otterpopbouncer : Behaviour
{
    public const float MoveSeconds = 0.3f;

    public Vector3 tempPosition, targetPrepare;
    public bool isPaused;
    public bool startBounce;
    public float startTime;
    public float offset;
    public readonly List<OtterpopBall> nearBalls = new();
    public GameObject? Meshes;
    public int countNEarBalls;
    public float gameOverBorder;

    protected override void Start()
    {
        if (Otterpopmainscript.Instance is { } c)
        {
            isPaused = c.isPaused;
            gameOverBorder = c.gameOverBorder;
        }
        targetPrepare = transform.position;
    }

    /// <summary>Moves the bubble into the launcher; it may be fired once it arrives.</summary>
    public void bounceToCatapult(Vector3 position)
    {
        Prepare(position);
        Tween.MoveTo(gameObject, targetPrepare, MoveSeconds).SetEase(EaseType.Linear).OnComplete(gameObject, nameof(newBall));
        OtterpopSquare.waitForAnim = false;
    }

    /// <summary>Moves the bubble to another slot: a quick move in play, at once in the win sequence, else not at all.</summary>
    public void bounceTo(Vector3 position)
    {
        Prepare(position);
        var state = OtterpopGameEvent.GameStatus;
        if (state == OtterpopGameState.Playing) Tween.MoveTo(gameObject, targetPrepare, MoveSeconds).SetEase(EaseType.Linear);
        else if (state == OtterpopGameState.WinProccess) Tween.MoveTo(gameObject, targetPrepare, 0.00001f).SetEase(EaseType.Linear);
    }

    private void Prepare(Vector3 position)
    {
        tempPosition = transform.position;
        targetPrepare = new Vector3(position.X, position.Y, transform.position.Z);
        startBounce = true;
        startTime = Time.time;
    }

    /// <summary>The bubble has reached the launcher: it is the shot now.</summary>
    public void newBall()
    {
        if (GetComponent<OtterpopBall>() is { } b) b.newBall = true;
        OtterpopSquare.waitForAnim = false;
        Otterpopmainscript.Instance?.boxCatapult?.GetComponent<OtterpopSquare>()?.CheckAimBoost();
    }

    /// <summary>Moves a field bubble one row down, to the first cell just below it.</summary>
    public void dropDown()
    {
        int layer = LayerMask.NameToLayer("Mesh");
        var p = transform.position;
        foreach (var h in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 0.5f, layer < 0 ? ~0 : 1 << layer))
        {
            var cell = h.transform.position;
            if (Vector3.Distance(cell, p - new Vector3(offset, 0f, 0f)) > 0.9f || cell.Y >= p.Y - 0.1f) continue;
            float offsetOfCell = h.GetComponent<OtterpopSquare>()?.offset ?? 0f;
            bounceTo(new Vector3(offsetOfCell > 0f ? p.X + offsetOfCell : cell.X, cell.Y, p.Z));
            return;
        }
    }

    /// <summary>The bubbles of up to eight colliders of the field layer within 0.5, its own included.</summary>
    public void connectNearBalls()
    {
        nearBalls.Clear();
        int layer = LayerMask.NameToLayer("Ball");
        var p = transform.position;
        foreach (var h in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 0.5f, layer < 0 ? ~0 : 1 << layer))
        {
            if (nearBalls.Count >= 8) break;
            if (h.GetComponent<OtterpopBall>() is { } b) nearBalls.Add(b);
        }
        countNEarBalls = nearBalls.Count;
    }
}
