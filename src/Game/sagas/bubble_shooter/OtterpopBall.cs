namespace Game.Sagas.BubbleShooter;

/// <summary>
/// One bubble: its kind and colour, and the cell that holds it once it sits in the field. A field bubble's component
/// is switched off; a shot's stays on while it waits in the queue or flies.
/// </summary>
public partial class OtterpopBall : Behaviour
{
    /// <summary>The radius of a bubble's collider: a little under half a cell, so neighbours do not overlap.</summary>
    public const float Radius = 0.3f;

    public delegate void ThrowAction();
    public delegate void BallDestroyedAction(OtterpopItemColor colour);

    /// <summary>Raised at every launch.</summary>
    public static event ThrowAction? OnThrew;

    /// <summary>Raised for every popped bubble, with its colour.</summary>
    public static event BallDestroyedAction? OnBallDestroyed;

    public ItemKind? itemKind;
    public OtterpopItemColor color;
    public OtterpopSquare? square;
    public OtterpopPowerups power;
    public bool NotSorting;
    public bool newBall;
    public bool destroyed;
    public bool falling;
    public int row;
    public bool isTarget;
    public bool colorBoost;
    public int scoreCombo = 1;
    public bool setTarget, launched;

    public OtterpopPowerups PowerUp
    {
        get => power;
        set => SetPower(value);
    }

    public bool Destroyed
    {
        get => destroyed;
        set => ApplyDestroyed(value);
    }

    /// <summary>The touching field bubbles found at the last neighbour refresh.</summary>
    public readonly List<OtterpopBall> nearBalls = new(8);

    private const float NearReach = 0.5f;
    private const int MaxNear = 8;

    /// <summary>
    /// Gives the bubble its kind: its picture, an Extra kind's powerup, and a cub's idle routine. The kind it had so far
    /// shows its pop effect.
    /// </summary>
    public void SetKind(ItemKind kind)
    {
        SpawnOnDestroyEffect();
        itemKind = kind;
        if (kind.sprite is not null && GetComponent<SpriteRenderer>() is { } sr)
        {
            sr.sprite = kind.sprite;
            if (!sr.enabled && kind.attachedObject is null) sr.enabled = true;
        }
        if (kind.itemType == OtterpopItemTypes.Extra && power != kind.powerUp) power = kind.powerUp;
        if (kind.itemType == OtterpopItemTypes.Cub && !_idle)
        {
            _idle = true;
            StartCoroutine(Cub_idle());
        }
        AddAttachedObject();
        destroyed = false;
    }

    /// <summary>Shows the kind's extra object with the bubble (over it, behind it, or in place of its picture).</summary>
    public void AddAttachedObject()
    {
        if (itemKind?.attachedObject is not { } template || IsAttachedObjectPresent(template.name)) return;
        var go = Instantiate(template);
        attachedObjects.Add(go);
        go.name = template.name;
        go.transform.SetParent(transform, false);
        go.transform.localPosition = Vector3.Zero;
        go.transform.localScale = Vector3.One;
        int own = GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
        switch (itemKind.applyingObject)
        {
            case OtterpopApplyingObjectTypes.Replace:
                if (GetComponent<SpriteRenderer>() is { } sr) sr.enabled = false;
                break;
            case OtterpopApplyingObjectTypes.Apply:
                foreach (var r in go.GetComponentsInChildren<SpriteRenderer>()) r.sortingOrder = own + 20;
                break;
            case OtterpopApplyingObjectTypes.Behind:
                foreach (var r in go.GetComponentsInChildren<SpriteRenderer>()) r.sortingOrder = own - 20;
                break;
        }
    }

    public bool IsAttachedObjectPresent(string name)
    {
        foreach (var o in attachedObjects)
            if (o != null && o.name == name) return true;
        return false;
    }

    /// <summary>Attached objects (and their direct children) draw over the bubble in its cell.</summary>
    public void SetAttachedObjectsOrder()
    {
        int order = (GetComponent<SpriteRenderer>()?.sortingOrder ?? 0) + 20;
        foreach (var o in attachedObjects)
        {
            if (o == null) continue;
            if (o.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = order;
            for (int i = 0; i < o.transform.childCount; i++)
                if (o.transform.GetChild(i).GetComponent<SpriteRenderer>() is { } child) child.sortingOrder = order;
        }
    }

    /// <summary>The kind's pop effect, where the bubble is.</summary>
    public void SpawnOnDestroyEffect()
    {
        if (itemKind?.onDestroyEffect is { } effect) Instantiate(effect, transform.position, transform.rotation);
    }

    private bool _idle;

    /// <summary>Gives the bubble a powerup; it takes that powerup's bubble kind.</summary>
    public void SetPower(OtterpopPowerups powerup)
    {
        power = powerup;
        if (powerup == OtterpopPowerups.NONE) return;
        foreach (var k in OtterpopLevelEditorBase.Items)
            if (k.itemType == OtterpopItemTypes.Extra && k.powerUp == powerup)
            {
                if (itemKind != k) SetKind(k);
                return;
            }
    }

    // A trapped cub looks about now and then.
    private System.Collections.IEnumerator Cub_idle()
    {
        while (!destroyed)
        {
            yield return new WaitForSeconds(Rng.Range(10, 30));
            if (!destroyed && GetComponent<Animator>() is { } anim) anim.SetTrigger("animal_idle");
        }
    }

    /// <summary>
    /// Sets the bubble up as a new shot (layer "NewBall", its component running, waiting in a queue slot) or as a
    /// field bubble of a row (component off; a cub counts toward the target).
    /// </summary>
    public void SetupBall(bool asNewBall, int fieldRow)
    {
        row = fieldRow;
        gameObject.layer = Math.Max(0, LayerMask.NameToLayer(asNewBall ? "NewBall" : "Ball"));
        enabled = asNewBall;
        if (asNewBall)
        {
            if (GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = ShotOrder;
            // A waiting shot touches nothing until it is fired, and stays with the screen while the field scrolls.
            if (GetComponent<CircleCollider2D>() is { } circle) circle.enabled = false;
            if (Camera.main is { } cam) transform.SetParent(cam.transform, true);
        }
        else
        {
            newBall = false;
            isTarget = itemKind?.itemType == OtterpopItemTypes.Cub
                || (fieldRow == 0 && OtterpopLevelData.targetManager?.targetType == OtterpopTargetType.Top);
        }
    }

    /// <summary>Drawing order of shots, above the field.</summary>
    public const int ShotOrder = 20;

    /// <summary>Shows the kind's picture.</summary>
    public void ShowSprite()
    {
        if (GetComponent<SpriteRenderer>() is { } sr)
        {
            if (itemKind?.sprite is { } sprite) sr.sprite = sprite;
            sr.enabled = true;
        }
    }

    internal static void RaiseThrew() => OnThrew?.Invoke();

    internal static void RaiseDestroyed(OtterpopItemColor colour) => OnBallDestroyed?.Invoke(colour);

    /// <summary>Collects up to eight field bubbles whose colliders lie within reach, nearest first.</summary>
    public void connectNearBalls()
    {
        nearBalls.Clear();
        int layer = LayerMask.NameToLayer("Ball");
        var p = new Vector2(transform.position.X, transform.position.Y);
        var hits = Physics2D.OverlapCircleAll(p, NearReach, layer < 0 ? ~0 : 1 << layer);
        Array.Sort(hits, (a, b) => Vector2.DistanceSquared(p, Flat(a.transform.position)).CompareTo(Vector2.DistanceSquared(p, Flat(b.transform.position))));
        foreach (var h in hits)
        {
            if (nearBalls.Count >= MaxNear) break;
            if (h.GetComponent<OtterpopBall>() is { } b && b != this && !nearBalls.Contains(b)) nearBalls.Add(b);
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Whether this bubble hangs from the top: it is within 0.5 below the top border, or already known to hang, or
    /// one of its touching field bubbles not yet in <paramref name="chain"/> hangs. An answer of yes moves the chain
    /// into the controller's list of hanging bubbles; no leaves the whole loose cluster in the chain.
    /// </summary>
    public bool checkNearestBall(List<OtterpopBall> chain)
    {
        if (Otterpopmainscript.Instance is not { } c) return true;
        float top = c.TopBorder?.transform.position.Y ?? float.MaxValue;
        if (top - transform.position.Y <= 0.5f || c.controlArray.Contains(this))
        {
            c.controlArray.AddRange(chain);
            chain.Clear();
            return true;
        }
        chain.Add(this);
        int fieldLayer = LayerMask.NameToLayer("Ball");
        foreach (var n in nearBalls)
        {
            if (n == null || n.gameObject.layer != fieldLayer || chain.Contains(n)) continue;
            if (Vector3.Distance(n.transform.position, transform.position) > 1f) continue;
            c.arraycounter++;
            if (n.checkNearestBall(chain)) return true;
        }
        return false;
    }
}
