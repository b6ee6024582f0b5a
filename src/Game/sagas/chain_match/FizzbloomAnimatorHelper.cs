/*
 * Plays a bomb's failure as one timed routine and holds small board behaviours: a state change at
 * the end of an animation, a wait instruction, particle ordering and a cage's hit-point label.
 * BombFailed starts the routine on the helper itself. It flies the bomb to its end point, shakes
 * it, swaps its sprite for a growing glow, then has the level manager look for matches, destroys
 * expired bombs and runs the caller's callback last.
 */
using System.Collections;

namespace Game.Sagas.ChainMatch;

/// <summary>Scripted animations of the board, above all a timed bomb's failure that ends the level.</summary>
public class FizzbloomAnimatorHelper : Behaviour
{
    public delegate void WhateverType();

    public static FizzbloomAnimatorHelper? Instance;

    public WhateverType? callbackFct;

    private static readonly WaitForFixedUpdate s_step = new();

    protected override void Awake() => Instance = this;

    public void BombFailed(GameObject obj, Vector3 start, Vector3 end, float speed, WhateverType callback) =>
        StartCoroutine(BombFailedCor(obj, start, end, speed, callback));

    /// <summary>
    /// The speed is in world units per second and must be above zero, or the flight loop never
    /// ends. In PreWinAnimations the caller's value is replaced by 8.
    /// </summary>
    public IEnumerator BombFailedCor(GameObject obj, Vector3 start, Vector3 end, float speed, WhateverType callback)
    {
        var l = FizzbloomLevelManager.THIS;
        if (l is not null && l.GameStatus == FizzbloomGameState.PreWinAnimations) speed = 8f;
        var glow = obj.transform.Find("BombSelection");
        if (glow?.GetComponent<SpriteRenderer>() is { } gs) gs.sortingOrder = 3;
        float distance = Vector3.Distance(start, end);
        var s0 = obj.transform.localScale;
        var s1 = s0 * 2f;
        // A bomb within half a unit of its goal neither moves nor doubles in size, which also
        // keeps a zero distance out of the division below.
        if (distance > 0.5f)
        {
            float t0 = Time.time;
            float progress = 0f;
            while (progress < 1f)
            {
                // Progress comes from elapsed time, not from a count of steps: over 4 units at
                // speed 8 it is 0.5 after a quarter of a second, with the bomb halfway and at 1.5
                // times its size.
                progress = speed * (Time.time - t0) / distance;
                float p = Math.Clamp(progress, 0f, 1f);
                obj.transform.position = new Vector3(start.X + (end.X - start.X) * p, start.Y + (end.Y - start.Y) * p, 0f);
                obj.transform.localScale = new Vector3(s0.X + (s1.X - s0.X) * p, s0.Y + (s1.Y - s0.Y) * p, 0f);
                yield return s_step;
            }
        }
        var at = obj.transform.position;
        var rot = obj.transform.rotation;
        float intensity = 0.03f, shakeStart = Time.time;
        while (Time.time - shakeStart < 1f)
        {
            // Each offset is taken from the resting place, so the shakes don't add up to a drift.
            obj.transform.position = at + Rng.insideUnitSphere * intensity;
            obj.transform.rotation = MathUtil.FromEuler(rot.X + Rng.Range(-intensity, intensity) * 0.2f,
                rot.Y + Rng.Range(-intensity, intensity) * 0.2f, rot.Z + Rng.Range(-intensity, intensity) * 0.2f);
            intensity -= 0.002f;
            yield return s_step;
        }
        // The sprite is hidden rather than the object destroyed, because the glow is its child and
        // still has to grow.
        if (obj.GetComponent<FizzbloomItem>()?.sprRenderer is { } sprite) sprite.enabled = false;
        if (glow is not null)
        {
            if (glow.GetComponent<SpriteRenderer>() is { } g) g.sortingOrder = 5;
            float grow = Time.time;
            while (Time.time - grow < 1f)
            {
                float dt = Time.deltaTime;
                // Scaling by frame time adds about 25 to each axis over the second.
                glow.localScale += new Vector3(25f, 25f, 25f) * dt;
                yield return s_step;
            }
            glow.gameObject.SetActive(false);
        }
        l?.FindMatches();
        // A bomb whose timer is 0 goes, while one at 1 stays.
        if (l is not null)
            foreach (var p in l.GetItems())
                if (p.currentType == FizzbloomItemsTypes.BOMB && p.bombTimer < 1) p.DestroyItem();
        if (glow is not null) Destroy(glow.gameObject);
        callbackFct = callback;
        callback();
    }
}

/// <summary>The board object's end of its slide-in: play starts with the boosts chosen before it.</summary>
public class FizzbloomGameFieldAnim : Behaviour
{
    public void EndAnimGamField()
    {
        if (FizzbloomLevelManager.THIS is { } l) l.gameStatus = FizzbloomGameState.PrepareBoosts;
    }
}

/// <summary>Keeps a routine waiting while its test holds.</summary>
public sealed class FizzbloomWaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    public Func<bool> m_Predicate = predicate;

    /// <summary>
    /// The test runs again at each read, so it should be cheap and free of side effects.
    /// </summary>
    public override bool keepWaiting => m_Predicate();
}

/// <summary>Puts an effect's particles in front of the board.</summary>
public class FizzbloomParticleSorting : Behaviour
{
    public int sortingOrder = 3;

    protected override void Start()
    {
        if (GetComponent<ParticleSystem>()?.GetComponent<Renderer>() is { } r)
        {
            r.sortingLayerID = 0;
            r.sortingOrder = sortingOrder;
        }
    }
}

/// <summary>Shows a cage's hit points over it.</summary>
public class FizzbloomCage : Behaviour
{
    public TextMesh? HP;
    public FizzbloomSquare? square;

    /// <summary>
    /// Starts at a value no real count should have, so the first Update writes the label; later
    /// ones write when the number changes.
    /// </summary>
    private int _shown = int.MinValue;

    protected override void Start() => square = transform.parent?.GetComponent<FizzbloomSquare>();

    protected override void Update()
    {
        if (HP is null || square is null || square.cageHPPreview == _shown) return;
        _shown = square.cageHPPreview;
        HP.text = FizzbloomText.Number(_shown);
    }
}
