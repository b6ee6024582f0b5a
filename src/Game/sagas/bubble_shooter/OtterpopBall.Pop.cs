using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>A bubble's match, pop, score and fall, the cub's flight home, and the wobble of a landing.</summary>
public partial class OtterpopBall
{
    public const string BurstResource = "Otterpop/Particles/BubbleExplosion";
    public const string TargetIconName = "Target_Icon";

    public bool destroyStarted;
    public bool disableBasicExplosion;
    public bool executed;
    public bool animStarted;
    public Sprite? cubGui;
    public readonly List<GameObject?> attachedObjects = new();

    private readonly List<OtterpopBall> _group = new();

    /// <summary>The match step after a landing: a group of the shot's colour pops, then the loose bubbles are looked for.</summary>
    public void DestroyMatchColors()
    {
        checkNearestColor(() =>
        {
            if (Otterpopmainscript.inst is { } c) c.StartCoroutine(c.SeekAndDestroyAloneBall());
        });
        if (Otterpopmainscript.inst is { } ctl) ctl.checkBall = null;
    }

    /// <summary>
    /// Finds the group of touching bubbles of this colour; three or more (two for a colour-boost bubble) pop one by
    /// one, and <paramref name="callback"/> runs after the last; a smaller group only runs it.
    /// </summary>
    public void checkNearestColor(Action? callback)
    {
        if (destroyed || Otterpopmainscript.inst is not { } c)
        {
            callback?.Invoke();
            return;
        }
        _group.Clear();
        _group.Add(this);
        foreach (var b in FindBallsByColor(color))
        {
            float d = Vector3.Distance(b.transform.position, transform.position);
            if (d <= 0f || d > 1f) continue;
            _group.Add(b);
            b.checkNextNearestColor(_group, 0);
        }
        c.countOfPreparedToDestroy = _group.Count;
        int need = colorBoost ? 2 : 3;
        if (_group.Count < need)
        {
            c.bounceCounter++;
            c.ComboCount = 0;
        }
        c.dropingDown = false;
        FindLight(gameObject);
        if (_group.Count < need) callback?.Invoke();
        else
        {
            c.ComboCount += 1;
            c.destroyBallsArray(new List<OtterpopBall>(_group), 0.00001f, false, callback);
        }
        _group.Clear();
    }

    /// <summary>Field bubbles of Simple or Cub kind that match this colour (every one, for a colour-boost bubble).</summary>
    public List<OtterpopBall> FindBallsByColor(OtterpopItemColor colour)
    {
        var list = new List<OtterpopBall>();
        foreach (var go in GameObject.FindGameObjectsWithTag("Ball"))
            if (go.GetComponent<OtterpopBall>() is { } b && ColorComparision(b, colour) && b.itemKind?.itemType is OtterpopItemTypes.Simple or OtterpopItemTypes.Cub)
                list.Add(b);
        return list;
    }

    public bool ColorComparision(OtterpopBall other, OtterpopItemColor colour) => colorBoost || other.color == colour;

    /// <summary>Extends a group through touching bubbles of this bubble's colour.</summary>
    public void checkNextNearestColor(List<OtterpopBall> list, int counter)
    {
        var p = transform.position;
        foreach (var h in Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 1f, 1 << Math.Max(0, LayerMask.NameToLayer("Ball"))))
        {
            if (h.GetComponent<OtterpopBall>() is not { } b || b.color != color || b.itemKind?.itemType is not (OtterpopItemTypes.Simple or OtterpopItemTypes.Cub)) continue;
            if (Vector3.Distance(b.transform.position, p) > 1f || list.Contains(b)) continue;
            list.Add(b);
            b.checkNextNearestColor(list, counter + 1);
        }
    }

    /// <summary>
    /// The special neighbours: a "light" bubble pops with its whole line, a "cloud" takes a new colour. The item table
    /// has no such kinds, so nothing carries these tags yet.
    /// </summary>
    public void FindLight(GameObject activatedByBall)
    {
        if (OtterpopGameEvent.GameStatus != OtterpopGameState.Playing || Otterpopmainscript.inst is not { } c) return;
        var p = transform.position;
        var hits = Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 0.5f, 1 << Math.Max(0, LayerMask.NameToLayer("Ball")));
        for (int i = 0; i < hits.Length && i < 10; i++)
        {
            var go = hits[i].gameObject;
            if (go.CompareTag("light"))
            {
                c.DestroySingle(go, 0.1f);
                c.DestroySingle(activatedByBall, 0.1f);
            }
            else if (go.CompareTag("cloud")) go.GetComponent<OtterpopColorManager>()?.ChangeRandomColor();
        }
    }

    /// <summary>
    /// Pops the bubble once. A stone stays and a breakable bubble opens unless <paramref name="destroyAnyway"/>; a
    /// cub flies home; any other bubble scores, bursts, runs its powerup (unless disabled here) and goes.
    /// </summary>
    public void destroy(bool destroyAnyway, OtterpopPowerups[]? disablePower, Action? callback)
    {
        if (destroyStarted || this == null) return;
        var c = Otterpopmainscript.inst;
        if (color == OtterpopItemColor.Unbreakable && itemKind?.itemType != OtterpopItemTypes.Breakable && !destroyAnyway)
        {
            RemoveWaitMark();
            if (GetComponent<SpriteRenderer>() is { } sr) sr.enabled = true;
            callback?.Invoke();
            return;
        }
        if (itemKind is { itemType: OtterpopItemTypes.Breakable, appearBallAfterDestroyNum: >= 1 } && !destroyAnyway)
        {
            Destroyed = false;
            OpenBreakableBall();
            callback?.Invoke();
            return;
        }
        destroyStarted = true;
        Destroyed = true;
        if (OtterpopLevelData.GetTarget() == OtterpopTargetType.RescuePets && isTarget)
        {
            if (GetComponent<SpriteRenderer>() is { } sr) sr.enabled = true;
            if (square is not null && square.Busy == this) square.Busy = null;
            StartCoroutine(FlyToTarget());
            callback?.Invoke();
            return;
        }
        foreach (var col in GetComponents<Collider2D>()) col.enabled = false;
        if (gameObject.name.StartsWith("ball", StringComparison.Ordinal)) gameObject.layer = 0;
        if (c is not null) c.bounceCounter = 0;
        RaiseDestroyed(color);
        if (!disableBasicExplosion) ExplEffect();
        c?.destroyingBalls.Remove(this);
        if (!(itemKind?.itemType == OtterpopItemTypes.Breakable && itemKind.appearBallAfterDestroyNum >= 1 && falling)) SpawnOnDestroyEffect();
        if (square is not null && square.Busy == this) square.Busy = null;
        PopupScore((itemKind?.score ?? 10) * scoreCombo, transform.position);
        if (disablePower is not null && Array.IndexOf(disablePower, power) >= 0)
        {
            callback?.Invoke();
            Destroy(gameObject);
            return;
        }
        ExecutePowerup(() =>
        {
            callback?.Invoke();
            if (power != OtterpopPowerups.NONE && this != null) DestroyMatchColors();
            if (this != null) Destroy(gameObject);
        });
    }

    /// <summary>Hides the bubble (and its box collider) while it pops; shows it again when it stays.</summary>
    private void ApplyDestroyed(bool value)
    {
        destroyed = value;
        if (GetComponent<SpriteRenderer>() is { } sr) sr.enabled = !value;
        if (value) DestroyAttachedObjects();
    }

    /// <summary>Adds the points to the level's score.</summary>
    public void PopupScore(int value, Vector3 position)
    {
        Otterpopmainscript.score += value;
    }

    /// <summary>The colour of a bubble's score text.</summary>
    public Color GetScoreColor()
    {
        var k = itemKind;
        var p = k?.powerUp ?? OtterpopPowerups.NONE;
        static Color C(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
        if (color == OtterpopItemColor.RED || k?.itemType == OtterpopItemTypes.Extra) return C(255, 61, 130);
        if (color == OtterpopItemColor.YELLOW || p == OtterpopPowerups.TRIPLE) return C(254, 205, 36);
        if (color == OtterpopItemColor.GREEN || p == OtterpopPowerups.GROW) return C(25, 201, 27);
        if (k?.itemType == OtterpopItemTypes.Breakable || color == OtterpopItemColor.BLUE || p == OtterpopPowerups.WATER) return C(41, 178, 255);
        if (color == OtterpopItemColor.ORANGE) return C(255, 90, 4);
        if (color == OtterpopItemColor.VIOLET) return C(193, 58, 196);
        if (p == OtterpopPowerups.FIRE) return C(255, 90, 4);
        return C(255, 0, 0);
    }

    /// <summary>The pop burst, in the bubble's colour.</summary>
    public void ExplEffect()
    {
        if (Resources.Load<GameObject>(BurstResource) is not { } template) return;
        var p = transform.position;
        var burst = Instantiate(template, new Vector3(p.X, p.Y, p.Z - 20f), Quaternion.Identity);
        if (burst.GetComponent<ParticleSystem>() is { } ps) ps.startColor = Content.OtterpopArt.LightTint(color);
    }

    /// <summary>Drops the bubble out of the field: it falls under gravity until the river catches it.</summary>
    public void StartFall()
    {
        if (falling) return;
        gameObject.tag = "Destroy";
        enabled = false;
        if (square is not null && square.Busy == this) square.Busy = null;
        square = null;
        if (OtterpopLevelData.GetTarget() == OtterpopTargetType.RescuePets && isTarget && !destroyStarted)
        {
            destroyStarted = true;
            destroyed = true;
            StartCoroutine(FlyToTarget());
            return;
        }
        setTarget = false;
        transform.SetParent(null, true);
        gameObject.layer = Math.Max(0, LayerMask.NameToLayer("Falling"));
        var body = GetComponent<Rigidbody2D>() ?? gameObject.AddComponent<Rigidbody2D>();
        body.isKinematic = false;
        body.gravityScale = 1f;
        body.freezeRotation = true;
        body.velocity = new Vector2(body.velocity.X + Rng.Range(-2, 2), body.velocity.Y);
        var circle = GetComponent<CircleCollider2D>() ?? gameObject.AddComponent<CircleCollider2D>();
        circle.isTrigger = false;
        circle.radius = Radius;
        circle.enabled = true;
        falling = true;
    }

    /// <summary>A freed cub: its bubble flies to the target icon while the cub parachutes down; it counts as rescued.</summary>
    public IEnumerator FlyToTarget()
    {
        var c = Otterpopmainscript.inst;
        var from = transform.position;
        if (itemKind?.itemType == OtterpopItemTypes.Cub)
        {
            if (c?.cubTemplate is { } cub) Instantiate(cub, from, Quaternion.Identity).SetActive(true);
            if (cubGui is not null && GetComponent<SpriteRenderer>() is { } sr) sr.sprite = cubGui;
        }
        foreach (var col in GetComponents<Collider2D>()) col.enabled = false;
        transform.SetParent(null, true);
        var icon = GameObject.Find(TargetIconName);
        var to = icon?.transform.position ?? new Vector3(from.X, from.Y + 8f, 0f);
        if (!OtterpopLevelData.CheckTargetComplete()) OtterpopLevelData.AddTargetCount(1);
        if (GetComponent<SpriteRenderer>() is { } s2) s2.sortingOrder = ShotOrder + 20;
        float start = Time.time;
        var wait = new WaitForEndOfFrame();
        while (true)
        {
            float t = Time.time - start;
            transform.position = new Vector3(Flat(t, 0.5f, from.X, to.X), Arc(t, from.Y, to.Y), 0f);
            transform.Rotate(0f, 0f, 10f);
            if (t >= 0.6f) break;
            yield return wait;
        }
        Destroy(gameObject);
    }

    // A curve with flat tangents from a at 0 to b at the end time, holding b after it.
    private static float Flat(float t, float end, float a, float b)
    {
        float u = Math.Clamp(t / end, 0f, 1f);
        return a + (b - a) * u * u * (3f - 2f * u);
    }

    // The flight's height: down by one at 0.2 s, then up to the icon at 0.5 s.
    private static float Arc(float t, float a, float b) =>
        t < 0.2f ? Flat(t, 0.2f, a, a - 1f) : Flat(t - 0.2f, 0.3f, a - 1f, b);

    // ---- the wobble ----

    /// <summary>The wobble of a landing: touching bubbles push away from it and back, spreading to at most 50.</summary>
    public void PlayHitAnim(Vector3 newBallPos)
    {
        var table = Otterpopmainscript.inst?.animTable;
        if (table is null) return;
        table.Clear();
        PlayHitAnim(newBallPos, table);
    }

    public void PlayHitAnim(Vector3 newBallPos, HashSet<GameObject> table)
    {
        var p = transform.position;
        var hits = Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), 0.5f, 1 << Math.Max(0, LayerMask.NameToLayer("Ball")));
        foreach (var h in hits)
        {
            if (table.Count >= MaxWobble) break;
            if (table.Contains(h.gameObject) || h.gameObject == gameObject || h.GetComponent<OtterpopBall>() is not { } b) continue;
            b.PlayHitAnimCorStart(newBallPos, 0.15f, table);
        }
        if (hits.Length > 0 && !table.Contains(gameObject)) PlayHitAnimCorStart(hits[0].transform.position, 0f, table);
    }

    public const int MaxWobble = 50;

    public void PlayHitAnimCorStart(Vector3 newBallPos, float force, HashSet<GameObject> table)
    {
        if (animStarted || Otterpopmainscript.inst is not { } c) return;
        c.StartCoroutine(PlayHitAnimCor(newBallPos, force, table));
        PlayHitAnim(newBallPos, table);
    }

    public IEnumerator PlayHitAnimCor(Vector3 newBallPos, float force, HashSet<GameObject> table)
    {
        animStarted = true;
        table.Add(gameObject);
        if (CompareTag("centerball")) yield break;
        yield return new WaitForFixedUpdate();
        if (this == null || transform.parent is null)
        {
            if (this != null) animStarted = false;
            yield break;
        }
        var d = transform.position - newBallPos;
        float dist = d.Length();
        var start = transform.localPosition;
        if (dist <= 0f)
        {
            animStarted = false;
            yield break;
        }
        force += 1f / dist;
        var dir = Vector3.Normalize(new Vector3(d.X, d.Y, 0f));
        var goal = start + dir * force / 10f;
        float moveSpeed = force * 5f;
        var wait = new WaitForEndOfFrame();
        for (int leg = 0; leg < 2; leg++)
        {
            var from = leg == 0 ? start : transform.localPosition;
            var to = leg == 0 ? goal : start;
            float begun = Time.time, progress = 0f;
            while (progress < 1f)
            {
                yield return wait;
                if (this == null || falling || destroyed) yield break;
                progress = (Time.time - begun) * moveSpeed;
                transform.localPosition = Vector3.Lerp(from, to, Math.Clamp(progress, 0f, 1f));
            }
        }
        transform.localPosition = start;
        animStarted = false;
    }
}
