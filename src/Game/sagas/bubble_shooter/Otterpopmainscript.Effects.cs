/*
 * Runs the pop sequences as coroutines spread over frames, so that sounds, effects and scores
 * follow one another. Plain lines and the fire round a bubble gather a list and hand it to
 * DestroyCor, while the water wave and the growing leaves walk board cells and pop what those hold
 * themselves. The sequences share destroyingBalls, which GameBlocker watches, and put
 * OtterpopWaitForDestroyComponent on objects, whose count must fall to zero before a turn ends. A
 * callback, where one is taken, tells the caller that the sequence is through, even if there was
 * nothing to pop.
 */
using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>The controller's pop sequences: a group one bubble a step, single pops, lines, and the powerups' effects.</summary>
public partial class Otterpopmainscript
{
    public static Vector3 lastBall;

    /// <summary>Objects that already wobble for the current landing.</summary>
    public readonly HashSet<GameObject> animTable = new();

    /// <summary>
    /// Ends the turn of a shot that stopped without settling (at the bottom, gone below the screen, or with no free
    /// cell near): when it is the shot the turn waits for, play goes on as after any other shot. A level being won
    /// keeps its own course.
    /// </summary>
    public void EndTurnOfShot(OtterpopBall shot)
    {
        // With newBall null the shot still ends the turn; only a different pending shot keeps this
        // one from touching it.
        if (newBall != null && newBall != shot.gameObject) return;
        if (OtterpopGameEvent.GameStatus == OtterpopGameState.WinProccess) return;
        StartCoroutine(EndTurnWhenQuiet());
    }

    private IEnumerator EndTurnWhenQuiet()
    {
        // The count is first read a frame later, so pops started in the rest of this frame can
        // still put their markers on.
        yield return null;
        while (OtterpopWaitForDestroyComponent.Count > 0) yield return null;
        // EndTurn turns only BlockedGame back to Playing, so a win that began during the wait
        // keeps its status.
        EndTurn();
    }

    /// <summary>Pops a group in order, one bubble a physics step, each worth one more multiple of its points.</summary>
    public void destroyBallsArray(List<OtterpopBall> list, float speed, bool forced, Action? callback) =>
        StartCoroutine(DestroyCor(list, forced, callback));

    /// <summary>
    /// Works on a copy without duplicates, in order of first appearance: the caller may refill its
    /// list during the waits, and a bubble listed twice would be sent to destroy twice.
    /// </summary>
    private IEnumerator DestroyCor(List<OtterpopBall> list, bool forced, Action? callback)
    {
        var copy = new List<OtterpopBall>(list.Count);
        foreach (var b in list)
            if (!copy.Contains(b)) copy.Add(b);
        bounceCounter = 0;
        // k rises before it is used, so three bubbles get a scoreCombo of 2, 3 and 4. A bubble
        // found gone before its step leaves k as it is.
        int k = 1, sounds = 0;
        foreach (var b in copy)
        {
            if (b == null) continue;
            // Registered before the wait, so StillBusy counts the bubble as pending until it is
            // destroyed and the block holds.
            if (!destroyingBalls.Contains(b)) destroyingBalls.Add(b);
            sounds++;
            // Bubbles 6, 12, 18 and so on add a random chime from among the first four at most.
            if (sounds % 6 == 0 && OtterpopSoundBase.Instance is { combo.Length: > 0 } s) s.PlaySound(s.combo[Rng.Range(0, Math.Min(4, s.combo.Length))]);
            yield return new WaitForFixedUpdate();
            k++;
            if (list.Count > 10 && perfect is not null && Rng.Range(0, 10) > 5) perfect.SetActive(true);
            // Other code may destroy the bubble during the physics step, so it is tested a second
            // time.
            if (b == null) continue;
            b.scoreCombo = k;
            b.destroy(forced, null, null);
        }
        callback?.Invoke();
    }

    /// <summary>Pops one bubble; a "light" bubble takes its whole line with it.</summary>
    public void DestroySingle(GameObject? go, float speed)
    {
        bounceCounter = 0;
        if (go == null || go.GetComponent<OtterpopBall>() is not { } b) return;
        if (go.CompareTag("light"))
        {
            // The line goes first because DestroyLine reads the bubble's cell and position, which
            // its own pop below may take away.
            OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.spark);
            DestroyLine(b, false, null);
        }
        b.destroy(false, null, null);
    }

    /// <summary>The bubble and every bubble on the horizontal line through it, each once.</summary>
    public List<OtterpopBall> GetLine(OtterpopBall ball)
    {
        // The bubble heads the list even if the cast misses it, and the Contains test drops it
        // when the cast finds it again.
        var line = new List<OtterpopBall> { ball };
        var p = ball.transform.position;
        // Looks 10 units to each side on the Ball layer. An unknown layer name gives -1, which Max
        // turns into layer 0 to keep the shift valid.
        foreach (var h in Physics2D.LinecastAll(new Vector2(p.X - 10f, p.Y), new Vector2(p.X + 10f, p.Y), 1 << Math.Max(0, LayerMask.NameToLayer("Ball"))))
            if (h.collider?.GetComponent<OtterpopBall>() is { } b && !line.Contains(b)) line.Add(b);
        return line;
    }

    /// <summary>Pops the line through the bubble, or with <paramref name="water"/> sends a wave along its row.</summary>
    public void DestroyLine(OtterpopBall ball, bool water, Action? callback)
    {
        var line = GetLine(ball);
        // A bubble without a cell, or a missing board, pops nothing, but the callback still runs
        // so that a waiting caller goes on.
        if (ball.square is not { } sq || creatorBall is null)
        {
            callback?.Invoke();
            return;
        }
        var cells = creatorBall.GetSquares(sq.col - 10, sq.row, sq.col + 10, sq.row, true);
        if (water) StartCoroutine(WaterEffectCor(ball, cells, callback));
        else
        {
            // The setter also plays the chime for the new count, so a line counts as one more
            // match in the row.
            ComboCount += 1;
            destroyBallsArray(line, 0.00001f, false, callback);
        }
    }

    /// <summary>The wave: water runs along the row from the bubble outwards, then everything it covered pops.</summary>
    public IEnumerator WaterEffectCor(OtterpopBall ball, OtterpopSquare[] cells, Action? callback)
    {
        foreach (var cell in cells)
            if (cell.Busy is { } b && b != null) b.disableBasicExplosion = true;
        var order = new List<OtterpopSquare>(cells);
        var from = ball.transform.position;
        // Sorting by distance makes the wave run both ways at once. Cells equally far on the left
        // and right may come in either order, as List.Sort does not keep ties in place.
        order.Sort((a, b) => Vector3.Distance(a.transform.position, from).CompareTo(Vector3.Distance(b.transform.position, from)));
        // The shot's own effect is preferred, and it is read here because the next line destroys
        // the shot.
        var template = latestLaunchedBall?.waterEffect ?? waterEffect;
        latestLaunchedBall?.destroy(false, null, null);
        var effects = new List<GameObject>();
        for (int i = 0; i < order.Count; i++)
        {
            var cell = order[i];
            if (template is not null)
            {
                var fx = Instantiate(template, cell.transform.position, Quaternion.Identity);
                fx.AddComponent<OtterpopWaitForDestroyComponent>();
                fx.transform.SetParent(cell.transform, true);
                if (cell.Busy is { } b && b != null) OrderAbove(fx, b, 20);
                effects.Add(fx);
            }
            if (cell.Busy is { } held && held != null) held.HideBallAndAttachedObjects();
            // Waiting on even steps shows the first cell alone and then two at a time, one for
            // each side: 21 cells take 11 waits, about 0.22 seconds.
            if (i % 2 == 0) yield return new WaitForSeconds(0.02f);
        }
        OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.wave);
        var noWater = new[] { OtterpopPowerups.WATER };
        foreach (var cell in order)
        {
            // The cell is read afresh, since its bubble may have gone while the water ran.
            if (cell.Busy is { } b && b != null)
            {
                b.gameObject.AddComponent<OtterpopWaitForDestroyComponent>();
                b.destroy(true, noWater, null);
            }
            yield return new WaitForSeconds(0.01f);
        }
        foreach (var fx in effects)
            if (fx != null) Destroy(fx);
        callback?.Invoke();
    }

    /// <summary>Fire around a bubble: its own cell, the ring next to it, then the rest burn and pop.</summary>
    public void DestroyAround(OtterpopBall ball, int radius, Action? callback) => StartCoroutine(DestroyAroundCor(ball, radius, callback));

    public IEnumerator DestroyAroundCor(OtterpopBall ball, int radius, Action? callback)
    {
        if (ball.square is not { } centreCell || creatorBall is null)
        {
            callback?.Invoke();
            yield break;
        }
        var cells = creatorBall.GetSquaresAround(centreCell, radius);
        var centre = ball.transform.position;
        var collected = new List<OtterpopBall>();
        var effects = new List<GameObject>();
        // Pass 0 takes the bubble's own cell, pass 1 those up to 0.9 units away and pass 2 the
        // rest: a cell at 0.8 burns in pass 1, one at 1.5 in pass 2.
        for (int pass = 0; pass < 3; pass++)
        {
            foreach (var cell in cells)
            {
                float d = Vector3.Distance(cell.transform.position, centre);
                bool inPass = pass switch { 0 => cell == centreCell, 1 => cell != centreCell && d > 0f && d <= 0.9f, _ => cell != centreCell && d > 0.9f };
                if (!inPass) continue;
                if (fireEffect is not null)
                {
                    var fx = Instantiate(fireEffect, cell.transform.position, cell.transform.rotation);
                    effects.Add(fx);
                    if (cell.Busy is { } b && b != null) OrderAbove(fx, b, 50);
                }
                if (cell.Busy is { } held && held != null)
                {
                    // Bubbles are only hidden here and pop together later. Collected from the
                    // centre outwards, the outer ones get the higher score multiples.
                    held.HideBallAndAttachedObjects();
                    if (pass == 0) held.gameObject.AddComponent<OtterpopWaitForDestroyComponent>();
                    collected.Add(held);
                }
                if (pass == 0) yield return new WaitForEndOfFrame();
                else yield return new WaitForSeconds(0.0001f);
            }
        }
        for (int i = 0; i < 3; i++)
        {
            yield return new WaitForSeconds(0.1f);
            OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.pops);
        }
        // The flames stay until DestroyCor has gone through the whole list; only then does the
        // caller hear back.
        destroyBallsArray(collected, 0.00001f, false, () =>
        {
            foreach (var fx in effects)
                if (fx != null) Destroy(fx);
            callback?.Invoke();
        });
    }

    /// <summary>Leaves grow up the column above a GROW bubble, and every bubble they reach pops.</summary>
    public void GrowEffectPub(OtterpopBall ball, Action? callback) => StartCoroutine(GrowEffect(ball, callback));

    private IEnumerator GrowEffect(OtterpopBall ball, Action? callback)
    {
        OtterpopSoundBase.Instance?.PlaySound(OtterpopSoundBase.Instance.leaf);
        if (creatorBall is null || ball.square is not { } own)
        {
            callback?.Invoke();
            yield break;
        }
        int r, c;
        // Growth starts at the cell of the bubble on the aiming line, or else right above the
        // shot. From row 8 that is row 7, and rows 1 to 7 are asked for.
        if (BallOnLine[0] is { square: { } lineCell } lb && lb != null) { r = lineCell.row; c = lineCell.col; }
        else { r = own.row - 1; c = own.col; }
        var cells = creatorBall.GetSquares(c, r - 6, c, r, true);
        var template = ball.LeafEffect ?? leafEffect;
        ball.HideBallAndAttachedObjects();
        ball.destroy(false, null, null);
        var leaves = new List<(OtterpopSquare cell, GameObject? leaf)>();
        foreach (var cell in cells)
        {
            GameObject? leaf = null;
            if (template is not null)
            {
                leaf = Instantiate(template, cell.transform.position, Quaternion.Identity);
                leaf.transform.SetParent(cell.transform, true);
            }
            if (cell.Busy is { } b && b != null)
            {
                b.gameObject.AddComponent<OtterpopWaitForDestroyComponent>();
                if (leaf is not null) OrderAbove(leaf, b, 20);
            }
            leaves.Add((cell, leaf));
            if (leaf?.GetComponent<OtterpopBeginLeafAnimation>() is { } anim)
            {
                bool grown = false;
                // The wait ends when the leaf reports its end or when its component is destroyed,
                // so a lost leaf cannot hang the sequence.
                anim.OnFinished(() => grown = true);
                while (!grown && anim != null) yield return null;
            }
            if (cell.Busy is { } hidden && hidden != null) hidden.HideBallAndAttachedObjects();
            yield return new WaitForFixedUpdate();
        }
        // Popping starts only when the whole column has grown, and empty cells keep the same 0.05
        // second beat.
        foreach (var (cell, leaf) in leaves)
        {
            if (cell.Busy is { } b && b != null) b.destroy(false, null, null);
            if (leaf != null) Destroy(leaf);
            yield return new WaitForSeconds(0.05f);
        }
        callback?.Invoke();
    }

    /// <summary>
    /// Used when the shot brings no leaf or water effect of its own.
    /// </summary>
    public GameObject? leafEffect, waterEffect;

    // Draws an effect and its parts above a bubble.
    private static void OrderAbove(GameObject fx, OtterpopBall b, int by)
    {
        // A bubble without a renderer counts as order 0. The parts all get one order: 5 on the
        // bubble and 20 added gives 25 for each.
        int order = (b.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0) + by;
        foreach (var r in fx.GetComponentsInChildren<Renderer>()) r.sortingOrder = order;
    }
}
