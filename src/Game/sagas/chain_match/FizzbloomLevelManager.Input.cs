/*
 * Turns the pointer into moves on the board. ChainInput is meant to be called repeatedly: while
 * the button is held it links or unlinks pieces in destroyAnyway, and on release it fires an
 * active boost, then hands a chain of three or more to FindMatches or lets it go through
 * DropChain. selectedColor, offset and gatheredTypes describe the chain in progress and must be
 * reset along with it. DragBlocked stops the chain from changing once a match or boost has
 * started.
 */
namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    /// <summary>
    /// -1 means not yet looked up. ChainInput fills both masks together on first use; a missing
    /// "Cat" layer gives 0, which matches no layer and is not looked up again.
    /// </summary>
    private int _catMask = -1;
    private int _cellMask = -1;

    /// <summary>
    /// Straight-line distance in cells: 1 for a side neighbour, about 1.41 for a diagonal one, 2
    /// for a piece two cells along. Testing for less than 2 therefore allows exactly the eight
    /// surrounding cells. A piece without a square counts as out of reach.
    /// </summary>
    private static float GridDistance(FizzbloomItem a, FizzbloomItem b)
    {
        if (a.square is null || b.square is null) return float.MaxValue;
        float dc = a.square.col - b.square.col, dr = a.square.row - b.square.row;
        return MathF.Sqrt(dc * dc + dr * dr);
    }

    /// <summary>
    /// Gives null when there is no camera, no collider under the pointer on the masked layers, or
    /// no T on the object hit.
    /// </summary>
    private T? HitTest<T>(int mask) where T : class
    {
        var cam = Camera.main;
        if (cam is null) return null;
        var w = cam.ScreenToWorldPoint(Input.mousePosition);
        var hit = Physics2D.OverlapPoint(new Vector2(w.X, w.Y), mask);
        return hit?.GetComponent<T>();
    }

    /// <summary>The drag-to-link input: grows and shrinks the chain while held, clears it or drops it on release.</summary>
    private void ChainInput()
    {
        if (line is not null)
        {
            line.SetVertexCount(destroyAnyway.Count);
            int index = 0;
            foreach (var p in destroyAnyway)
                if (p) line.AddPoint(p.transform.position, index++);
        }
        if (GameStatus != FizzbloomGameState.Playing) return;
        if (PopupOver())
        {
            // A shop opened over the board is what the pointer works on; a chain begun before it is let go.
            if (destroyAnyway.Count > 0) DropChain();
            return;
        }
        if (_catMask < 0)
        {
            int cat = LayerMask.NameToLayer("Cat");
            _catMask = cat >= 0 ? 1 << cat : 0;
            _cellMask = 1 << 0;
        }
        if (Input.GetMouseButton(0))
        {
            OnStartPlay?.Invoke();
            var p = HitTest<FizzbloomItem>(_catMask);
            if (p is null || p.destroying) return;
            if (p.currentType == FizzbloomItemsTypes.INGREDIENT) return;
            // These boosts are aimed at a cell on release, so holding the button must not start a
            // chain meanwhile.
            if (activatedBoost is { type: FizzbloomBoostType.Bomb or FizzbloomBoostType.Shovel or FizzbloomBoostType.Energy }) return;
            // The first piece sets the colour and the rest must share it; -1 means no colour is
            // chosen yet.
            if (selectedColor != -1 && selectedColor != p.COLOR) return;
            if (extraCageAddItem < 0) extraCageAddItem = 0;
            selectedColor = p.COLOR;
            if (DragBlocked || GameStatus != FizzbloomGameState.Playing) return;
            int n = destroyAnyway.Count;
            if (n > 1) offset = GridDistance(destroyAnyway[^1], p);
            if (!destroyAnyway.Contains(p) && offset < 2f)
            {
                if (n > 0)
                {
                    offset = GridDistance(destroyAnyway[^1], p);
                    if (offset >= 2f)
                    {
                        // offset is refreshed above only for chains longer than one. Left at 3
                        // after a far piece was touched with one piece linked, it would fail the
                        // outer test for a true neighbour on the next call.
                        offset = 0f;
                        return;
                    }
                }
                if (destroyAnyway.Count >= FizzbloomLine.MaxPoints) return;
                destroyAnyway.Add(p);
                var sound = FizzbloomSoundBase.Instance;
                if (sound is not null && sound.selecting.Length > 0)
                    sound.PlaySound(sound.selecting[Math.Clamp(destroyAnyway.Count - 1, 0, Math.Min(9, sound.selecting.Length - 1))]);
                float every = extraItemEvery + extraCageAddItem;
                // Every so many pieces one is lit. With extraItemEvery 6 that is the sixth; if it
                // sits in a cage with hit points left, extraCageAddItem becomes 1, the step
                // becomes 7, and the seventh gets the chance.
                if (every > 0f && destroyAnyway.Count % every == 0f)
                {
                    if (p.square is null || p.square.cageHP <= 0) p.SetLight();
                    else extraCageAddItem++;
                }
                if (p.IsExtraItem()) gatheredTypes.Add(p.currentType);
                FizzbloomHighlightManager.SelectItem(p);
                p.square?.SetActiveCage(true, false);
                p.AwakeItem();
            }
            else if (destroyAnyway.Contains(p))
            {
                float every = extraItemEvery + extraCageAddItem;
                if (every > 0f && destroyAnyway.Count % every == 0f && p.square is { cageHP: > 0 }) extraCageAddItem--;
                // Moving back onto the last but one piece unlinks the last: in the chain A, B, C,
                // touching B drops C, while touching A or C unlinks nothing. gatheredTypes has one
                // entry per extra item in chain order, so its last entry belongs to the piece
                // being removed.
                if (destroyAnyway.Count > 1 && destroyAnyway[^2] == p)
                {
                    var last = destroyAnyway[^1];
                    if (last.IsExtraItem() && gatheredTypes.Count > 0) gatheredTypes.RemoveAt(gatheredTypes.Count - 1);
                    last.SleepItem();
                    last.square?.SetActiveCage(false, false);
                    FizzbloomHighlightManager.DeselectItem(last, p);
                    destroyAnyway.RemoveAt(destroyAnyway.Count - 1);
                }
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var cell = HitTest<FizzbloomSquare>(_cellMask);
            if (cell is not null && cell.item is { } held && held.currentType != FizzbloomItemsTypes.INGREDIENT && activatedBoost is { } boost)
                FireBoost(boost, cell);
            selectedColor = -1;
            offset = 0f;
            // A chain needs at least three pieces. Dragging is blocked before FindMatches starts,
            // and a move is spent only when the level is limited by moves.
            if (destroyAnyway.Count > 2)
            {
                DragBlocked = true;
                FindMatches();
                if (limitType == FizzbloomLIMIT.MOVES) Limit--;
                moveID++;
            }
            else DropChain();
            FizzbloomHighlightManager.StopAndClearAll();
        }
    }

    /// <summary>Lets go of a chain that clears nothing: its pieces settle back and nothing is spent.</summary>
    private void DropChain()
    {
        foreach (var p in destroyAnyway)
        {
            if (!p) continue;
            p.SleepItem();
            p.square?.SetActiveCage(false, false);
        }
        destroyAnyway.Clear();
        gatheredTypes.Clear();
        selectedColor = -1;
        offset = 0f;
        FizzbloomHighlightManager.StopAndClearAll();
    }

    private Transform? _popups;

    /// <summary>True while one of the saga's popups (under "CanvasGlobal") is open over the board.</summary>
    private bool PopupOver()
    {
        // The canvas is looked up again as long as there is no live reference, and kept once
        // found. Without one, no popup counts as open.
        if (!_popups) _popups = GameObject.Find("CanvasGlobal")?.transform;
        if (_popups is null) return false;
        for (int i = 0; i < _popups.childCount; i++)
            if (_popups.GetChild(i).gameObject.activeSelf) return true;
        return false;
    }

    /// <summary>
    /// Starts the boost's effect on the chosen cell. Other boost types, or a missing prefab, return
    /// before DragBlocked is set, so the board stays playable and the boost stays active.
    /// </summary>
    private void FireBoost(FizzbloomBoostIcon boost, FizzbloomSquare cell)
    {
        string? effect = boost.type switch
        {
            FizzbloomBoostType.Bomb => "Fizzbloom/Prefabs/Effects/bomb",
            FizzbloomBoostType.Shovel => "Fizzbloom/Prefabs/Effects/shovel",
            FizzbloomBoostType.Energy => "Fizzbloom/Prefabs/Effects/energy",
            _ => null,
        };
        if (effect is null) return;
        var sound = FizzbloomSoundBase.Instance;
        if (boost.type != FizzbloomBoostType.Shovel) sound?.PlaySound(sound.boostBomb);
        if (Resources.Load<GameObject>(effect) is not { } template) return;
        DragBlocked = true;
        var go = Instantiate(template, cell.transform.position, cell.transform.rotation);
        if (go.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = 5;
        if (go.GetComponent<FizzbloomBoostAnimation>() is { } anim) anim.square = cell;
        // Keeps hold of the boost while its effect plays, since the active one is cleared next.
        waitingBoost = boost;
        ActivatedBoost = null;
    }
}
