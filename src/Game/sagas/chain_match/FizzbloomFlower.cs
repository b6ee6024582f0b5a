/*
 * Flies bonus flowers to pieces they turn striped, and lights the cells that a drawn chain's
 * striped pieces would sweep. A flower's StartFly shows its sprite and runs Fly, which waits for
 * the board, picks a piece, follows it and picks again if that piece is lost on the way. The
 * highlight manager keeps its state in static lists shared by the whole game: SelectItem and
 * DeselectItem update the chain's special pieces and redraw from its current end, and
 * StopAndClearAll empties both lists.
 */
using System.Collections;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The bonus flower: it waits while the board settles, flies to a random plain piece and turns it striped. A flower
/// is free when its sprite is hidden.
/// </summary>
public class FizzbloomFlower : Behaviour
{
    public FizzbloomItem? item;

    private SpriteRenderer? _sprite;
    private static readonly WaitForFixedUpdate s_step = new();
    private static readonly WaitForEndOfFrame s_end = new();

    /// <summary>
    /// Looked up on first use, so the object must carry a SpriteRenderer.
    /// </summary>
    private SpriteRenderer Sprite => _sprite ??= GetComponent<SpriteRenderer>()!;

    public bool Flying => Sprite.enabled;

    public void StartFly(Vector3 from, bool directFly)
    {
        // Shown before the routine starts, so Flying is true at once and the flower no longer
        // counts as free.
        Sprite.enabled = true;
        StartCoroutine(Fly(from, directFly));
    }

    private IEnumerator Fly(Vector3 from, bool directFly)
    {
        var l = FizzbloomLevelManager.THIS!;
        yield return s_step;
        var at = from;
        // Each pass is one attempt at a target; a lost target starts another from where the flower
        // is.
        while (true)
        {
            transform.position = new Vector3(at.X, at.Y, -15f);
            while (l.dragBlocked && l.GameStatus != FizzbloomGameState.PreWinAnimations) yield return s_end;
            var picked = l.GetRandomItems(1);
            // With no piece to change, the flower hides and is free again.
            if (picked.Count == 0)
            {
                Sprite.enabled = false;
                yield break;
            }
            item = picked[0];
            // The stripe's direction is set at take-off, but ChangeType is called on arrival.
            item.NextType = Rng.Range(0, 2) == 0 ? FizzbloomItemsTypes.VERTICAL_STRIPPED : FizzbloomItemsTypes.HORIZONTAL_STRIPPED;
            float speed = directFly ? 50f : 5f;
            var start = transform.position;
            float t0 = Time.time;
            float progress = 0f;
            bool retarget = false;
            while (progress < 1f)
            {
                yield return s_step;
                // The piece can be destroyed during the flight, so it is tested after every wait
                // and before its transform is read.
                if (!item)
                {
                    retarget = true;
                    break;
                }
                if (item.awaken)
                {
                    // The piece still exists here, so the stripe reserved on it has to be
                    // withdrawn before another is chosen.
                    item.NextType = FizzbloomItemsTypes.NONE;
                    retarget = true;
                    break;
                }
                var target = item.transform.position;
                float distance = Vector3.Distance(start, target);
                // The target's position is read anew each step, so a moving piece is followed.
                // Over 10 units the flight takes 2 seconds at speed 5 and 0.2 at 50; a zero
                // distance counts as arrived.
                progress = distance > 0f ? (Time.time - t0) * speed / distance : 1f;
                if (float.IsNaN(progress)) progress = 0f;
                var p = start + (target - start) * Math.Clamp(progress, 0f, 1f);
                transform.position = new Vector3(p.X, p.Y, -15f);
            }
            if (retarget)
            {
                at = transform.position;
                continue;
            }
            Sprite.enabled = false;
            item.ChangeType();
            l.DragBlocked = false;
            yield break;
        }
    }

    protected override void Update()
    {
        // Turns 350 degrees a second while the flower is visible.
        if (Sprite.enabled) transform.Rotate(0f, 0f, 1000f * Time.deltaTime * 0.35f);
    }
}

/// <summary>While a chain is drawn, tints the cells its striped pieces will sweep from the chain's end.</summary>
public static class FizzbloomHighlightManager
{
    /// <summary>
    /// Special pieces outside the chain that a lit line has reached; being listed here stops a
    /// piece from spreading the light twice.
    /// </summary>
    public static List<FizzbloomItem> crossedExtraItems = new();
    /// <summary>
    /// Special pieces within the chain, kept when the highlight is redrawn.
    /// </summary>
    public static List<FizzbloomItem> extraItems = new();
    public static bool enableHighlights;

    public static void SelectItem(FizzbloomItem p)
    {
        ClearHighlight(false);
        // Added before lighting, because LightItem chooses its shape by the size of this list.
        if (p.IsExtraItem()) extraItems.Add(p);
        LightItem(p);
    }

    public static void DeselectItem(FizzbloomItem removed, FizzbloomItem newEnd)
    {
        ClearHighlight(false);
        if (removed.IsExtraItem()) extraItems.Remove(removed);
        LightItem(newEnd);
    }

    public static void LightItem(FizzbloomItem p)
    {
        // The line runs through this piece's cell, not the striped piece's own. One horizontal
        // piece in a chain that ends in row 4 lights row 4; two or more special pieces light a
        // cross.
        if (p.square is null) return;
        if (extraItems.Count == 1)
        {
            if (extraItems[0].currentType == FizzbloomItemsTypes.HORIZONTAL_STRIPPED) LightRow(p.square);
            else if (extraItems[0].currentType == FizzbloomItemsTypes.VERTICAL_STRIPPED) LightColumn(p.square);
        }
        else if (extraItems.Count > 1)
        {
            LightCross(p.square);
        }
    }

    public static void LightRow(FizzbloomSquare cell)
    {
        foreach (var s in FizzbloomLevelManager.THIS!.GetRowSquare(cell.row))
        {
            s.HighLight(true, 0.5f);
            // A crossed striped piece lights its own line in turn: a vertical one in column 5 of
            // this row lights column 5, which may reach further pieces.
            if (CheckCrossedItem(s)) LightExtraItem(s.item!);
        }
    }

    public static void LightColumn(FizzbloomSquare cell)
    {
        foreach (var s in FizzbloomLevelManager.THIS!.GetColumnSquare(cell.col))
        {
            s.HighLight(true, 0.5f);
            if (CheckCrossedItem(s)) LightExtraItem(s.item!);
        }
    }

    public static void LightCross(FizzbloomSquare cell)
    {
        LightRow(cell);
        LightColumn(cell);
    }

    public static void LightExtraItem(FizzbloomItem p)
    {
        if (p.square is null) return;
        if (p.currentType == FizzbloomItemsTypes.VERTICAL_STRIPPED) LightColumn(p.square);
        else if (p.currentType == FizzbloomItemsTypes.HORIZONTAL_STRIPPED) LightRow(p.square);
    }

    public static bool CheckCrossedItem(FizzbloomSquare cell)
    {
        var p = cell.item;
        if (p is null || !p.IsExtraItem() || crossedExtraItems.Contains(p) || extraItems.Contains(p)) return false;
        // Recorded before its line is lit, which ends the recursion when two striped pieces lie in
        // each other's path.
        crossedExtraItems.Add(p);
        return true;
    }

    public static void ClearHighlight(bool boost)
    {
        // The crossed list is emptied even without a level manager, while the chain's own list is
        // left for the redraw.
        crossedExtraItems.Clear();
        if (FizzbloomLevelManager.THIS is not { } l) return;
        foreach (var s in l.GetSquares()) s.HighLight(false, 0.5f);
    }

    public static void StopAndClearAll()
    {
        extraItems.Clear();
        ClearHighlight(false);
    }

    public static void LightSquare(FizzbloomSquare cell) => cell.HighLight(true, 0.5f);
}
