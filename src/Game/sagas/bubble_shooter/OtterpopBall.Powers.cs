namespace Game.Sagas.BubbleShooter;

/// <summary>A bubble's powerups, breakable stages and colour boost.</summary>
public partial class OtterpopBall
{
    public const string RainbowResource = "Otterpop/Particles/Rainbow";

    public Sprite?[] boosts = [];
    public GameObject? LeafEffect, fireEffect, waterEffect;

    /// <summary>Runs the bubble's powerup once; <paramref name="callback"/> runs when its effect has ended.</summary>
    public void ExecutePowerup(Action? callback)
    {
        var c = Otterpopmainscript.inst;
        if (executed || square is null || c is null)
        {
            callback?.Invoke();
            return;
        }
        executed = true;
        switch (power)
        {
            case OtterpopPowerups.FIRE:
                DestroyAttachedObjects();
                c.DestroyAround(this, 2, callback);
                break;
            case OtterpopPowerups.GROW:
                c.GrowEffectPub(this, () =>
                {
                    callback?.Invoke();
                    destroy(false, null, null);
                });
                break;
            case OtterpopPowerups.WATER:
                var from = WaterTarget();
                if (from is null)
                {
                    // Nothing on the row for a wave to start from: the bubble only pops.
                    callback?.Invoke();
                    destroy(false, null, null);
                    break;
                }
                c.DestroyLine(from, true, () =>
                {
                    callback?.Invoke();
                    destroy(false, null, null);
                });
                break;
            case OtterpopPowerups.TRIPLE:
                c.DestroyAround(this, 1, callback);
                break;
            default:
                callback?.Invoke();
                break;
        }
    }

    // The bubble a WATER wave starts from: the cell above, then the ones beside it, then its own.
    private OtterpopBall? WaterTarget()
    {
        if (OtterpopcreatorBall.Instance is not { } grid || square is null) return null;
        int r = square.row, col = square.col;
        var cell = grid.GetSquare(r - 1, col);
        if (cell.Busy is null) cell = grid.GetSquare(r - 1, col + 1);
        if (cell.Busy is null) cell = grid.GetSquare(r - 1, col + 2);
        if (cell.Busy is null) cell = grid.GetSquare(r - 1, col - 2);
        if (cell.Busy is null) cell = grid.GetSquare(r, col + 1);
        if (cell.Busy is null) cell = grid.GetSquare(r, col - 1);
        if (!newBall || r == 0) cell = grid.GetSquare(r, col);
        return cell.Busy is { } b && b != null ? b : cell == square ? this : null;
    }

    /// <summary>
    /// After a landing: the shot's own powerup, then every powerup bubble touching a plain shot goes off;
    /// <paramref name="callback"/> runs once per effect (at once when none runs).
    /// </summary>
    public void ExecutPowerupsAround(Action? callback)
    {
        ExecutePowerup(() =>
        {
            var around = new List<OtterpopBall>();
            if (itemKind?.itemType == OtterpopItemTypes.Simple)
                foreach (var b in nearBalls)
                    if (b != null && b != this && !b.destroyed && b.itemKind?.itemType == OtterpopItemTypes.Extra) around.Add(b);
            if (around.Count == 0)
            {
                callback?.Invoke();
                return;
            }
            foreach (var b in around)
            {
                b.gameObject.AddComponent<OtterpopWaitForDestroyComponent>();
                b.ExecutePowerup(callback);
            }
        });
    }

    /// <summary>Opens the breakable bubbles touching a plain bubble that landed; a colour-boost bubble then pops.</summary>
    public void CheckNearBreakable()
    {
        var p = transform.position;
        var done = new HashSet<OtterpopBall>();
        foreach (var h in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 1f, 1 << Math.Max(0, LayerMask.NameToLayer("Ball"))))
        {
            if (h.GetComponent<OtterpopBall>() is not { itemKind.itemType: OtterpopItemTypes.Breakable } b || !done.Add(b)) continue;
            if (Vector3.Distance(b.transform.position, p) <= 1f) b.OpenBreakableBall();
        }
        if (colorBoost) destroy(false, null, null);
    }

    /// <summary>A hit on a breakable bubble: it takes its next kind, or pops at its last stage.</summary>
    public void OpenBreakableBall()
    {
        if (this == null || itemKind is not { } k) return;
        if (k.appearBallAfterDestroyNum <= 0)
        {
            destroy(false, null, null);
            return;
        }
        var next = k.GetNextBallAfterDestroy();
        if (next.color == OtterpopItemColor.random && next.itemType == OtterpopItemTypes.Simple)
        {
            DestroyAttachedObjects();
            var manager = GetComponent<OtterpopColorManager>() ?? gameObject.AddComponent<OtterpopColorManager>();
            manager.ChangeRandomColor();
        }
        else SetKind(next);
        RemoveWaitMark();
    }

    public void PrepareOpenBreakableBall() => OpenBreakableBall();

    /// <summary>The colour boost: the bubble matches every colour and needs only one more to pop.</summary>
    public void SetBoost(OtterpopBoostType boostType)
    {
        gameObject.tag = "Ball";
        if (boostType != OtterpopBoostType.ColorBallBoost) return;
        if (Resources.Load<GameObject>(RainbowResource) is { } rainbow)
        {
            var r = Instantiate(rainbow);
            r.transform.SetParent(transform, false);
            r.transform.localPosition = new Vector3(0f, 0f, -10f);
        }
        colorBoost = true;
        if (boosts.Length > 0 && boosts[0] is { } look && GetComponent<SpriteRenderer>() is { } sr) sr.sprite = look;
        transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
    }

    public void DestroyAttachedObjects()
    {
        foreach (var o in attachedObjects)
            if (o != null) Destroy(o);
    }

    /// <summary>Switches off the bubble's picture and every picture below it.</summary>
    public void HideBallAndAttachedObjects()
    {
        foreach (var sr in GetComponentsInChildren<SpriteRenderer>()) sr.enabled = false;
    }

    private void RemoveWaitMark()
    {
        if (GetComponent<OtterpopWaitForDestroyComponent>() is { } mark) Destroy(mark);
    }
}

/// <summary>Gives a bubble a new colour: a chosen one, or a random colour of the level.</summary>
public class OtterpopColorManager : Behaviour
{
    public static OtterpopColorManager? THIS;
    public OtterpopItemColor BallType;
    public int color;

    protected override void Start() => THIS = this;

    /// <summary>The bubble becomes the plain bubble of that colour.</summary>
    public void SetColor(OtterpopItemColor colour)
    {
        Debug.Log("Replace color " + colour);
        BallType = colour;
        if (GetComponent<OtterpopBall>() is not { } b || OtterpopcreatorBall.Instance?.GetItemKindByColor(colour) is not { } kind) return;
        b.color = colour;
        b.SetKind(kind);
    }

    public void SetColor(int colour)
    {
        BallType = (OtterpopItemColor)colour;
        if (GetComponent<OtterpopBall>() is { } b) b.ShowSprite();
    }

    public void SetSettings(OtterpopItemColor colour) { }

    /// <summary>A random colour of the level.</summary>
    public void ChangeRandomColor()
    {
        if (GetComponent<OtterpopBall>() is not { } b || OtterpopcreatorBall.Instance is not { } grid) return;
        b.DestroyAttachedObjects();
        var colour = grid.GetRandomColor();
        if (grid.GetItemKindByColor(colour) is not { } kind) return;
        b.color = colour;
        b.SetKind(kind);
    }

    // A falling bubble far below the screen is gone.
    protected override void Update()
    {
        if (transform.position.Y < -16f && transform.parent is null) Destroy(gameObject);
    }
}
