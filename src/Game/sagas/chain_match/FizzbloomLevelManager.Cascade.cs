/*
 * Runs what follows a move: the pieces queued in destroyAnyway are destroyed, the rest fall, new
 * ones drop in, and this repeats until nothing is queued and nothing slides. FindMatches starts
 * that loop as a coroutine, so it returns before the board has settled and several cascades can
 * overlap; CascadesRunning counts them. The end of a cascade spreads thriving blocks, checks for a
 * win or loss, ticks the bombs and restarts the hints. The remaining methods change pieces in
 * bulk, and some of them queue work or start a cascade themselves.
 */
using System.Collections;

namespace Game.Sagas.ChainMatch;

public partial class FizzbloomLevelManager
{
    /// <summary>Passes a cascade may take before it stops, so a board that keeps refilling into itself can never hang.</summary>
    public const int MaxCascadePasses = 60;

    private static readonly WaitForSeconds s_fifth = new(0.2f);
    private static readonly WaitForSeconds s_short = new(0.03f);
    private static readonly WaitForEndOfFrame s_endOfFrame = new();

    /// <summary>Cascades under way.</summary>
    public int CascadesRunning { get; private set; }

    /// <summary>
    /// Picks distinct plain pieces: not being destroyed, neither special nor about to become so,
    /// and not caged. Returns fewer than asked when the board has fewer, and none for a zero or
    /// negative count.
    /// </summary>
    public List<FizzbloomItem> GetRandomItems(int count)
    {
        var result = new List<FizzbloomItem>();
        if (count <= 0) return result;
        var candidates = new List<FizzbloomItem>();
        foreach (var go in GameObject.FindGameObjectsWithTag("Item"))
        {
            var p = go.GetComponent<FizzbloomItem>();
            if (p is null || p.destroying || p.currentType != FizzbloomItemsTypes.NONE || p.nextType != FizzbloomItemsTypes.NONE) continue;
            if (p.square is null || p.square.type == FizzbloomSquareTypes.WIREBLOCK) continue;
            candidates.Add(p);
        }
        // The cap lets the loop below end: it redraws on a repeat, so asking for more than there
        // are candidates would never finish.
        int n = Math.Min(count, candidates.Count);
        while (result.Count < n)
        {
            var pick = candidates[Rng.Range(0, candidates.Count)];
            if (!result.Contains(pick)) result.Add(pick);
        }
        return result;
    }

    public void FindMatches() => StartCoroutine(FallingDown());

    public IEnumerator FindMatchDelay()
    {
        yield return s_fifth;
        FindMatches();
    }

    private IEnumerator FallingDown()
    {
        CascadesRunning++;
        extraCageAddItem = 0;
        bool nearEmptySquareDetected = false;
        int combo = 0;
        var atStart = GetItems();
        int passes = 0;
        while (true)
        {
            yield return s_tenth;
            combo = destroyAnyway.Count;
            // Works on a copy, since the loop yields between pieces and destroyAnyway can change
            // meanwhile.
            var list = new List<FizzbloomItem>(destroyAnyway);
            for (int k = 1; k <= list.Count; k++)
            {
                var p = list[k - 1];
                // A piece with a nextType is about to turn into a special one, so it is spared.
                if (!p || p.nextType != FizzbloomItemsTypes.NONE) continue;
                bool last = k == list.Count;
                // A piece without a cell, or whose cage reports that it will break, is destroyed;
                // one still held by its cage is only put to sleep.
                bool givesWay = p.square is null || p.square.IsCageGoingToBroke(false);
                if (givesWay)
                {
                    if (last) DestroyGatheredExtraItems(p);
                    // Counts positions in the list: with extraItemEvery at 6, the 6th and 12th
                    // pieces each launch a flower. The random pick only confirms that an eligible
                    // piece exists; it is not handed to the flower.
                    if (extraItemEvery > 0f && k % extraItemEvery == 0f)
                    {
                        var picked = GetRandomItems(1);
                        if (picked.Count > 0 && GetFlowerFromPool() is { } f && f.GetComponent<FizzbloomFlower>() is { } flowerFly)
                        {
                            DragBlocked = true;
                            flowerFly.StartFly(p.transform.position, false);
                        }
                    }
                    yield return s_short;
                    // Tested again because the piece may have gone during the wait just before.
                    if (p) p.DestroyItem(true, "", true, false);
                }
                else
                {
                    if (last) DestroyGatheredExtraItems(p);
                    p.SleepItem();
                }
            }
            destroyAnyway.Clear();
            while (!IsAllDestoyFinished()) yield return s_tenth;
            // Each sweep goes from the bottom up, so a lower cell acts before the one above it,
            // and later sweeps build on the earlier ones.
            for (int i = 0; i < 20; i++)
                for (int col = 0; col < maxCols; col++)
                    for (int row = maxRows - 1; row >= 0; row--)
                        GetSquare(col, row, false)?.FallOut();
            if (!nearEmptySquareDetected) yield return s_fifth;
            // Ingredients that have reached the lowest cell of their column are queued here and
            // removed by the next pass.
            foreach (var bottom in GetBottomRow())
                if (bottom.item is { } ingredient && ingredient.currentType == FizzbloomItemsTypes.INGREDIENT && !destroyAnyway.Contains(ingredient))
                    destroyAnyway.Add(ingredient);
            for (int col = 0; col < maxCols; col++)
                for (int row = maxRows - 1; row >= 0; row--)
                    if (GetSquare(col, row, false) is { } s && !s.IsNone() && s.item is { } falling) falling.StartFalling();
            yield return s_fifth;
            // Comes after the existing pieces have been given their falls, so new ones take only
            // the cells still empty.
            GenerateNewItems(true);
            yield return s_tenth;
            while (!IsAllItemsFallDown()) yield return s_tenth;
            nearEmptySquareDetected = false;
            foreach (var s in _squares)
                if (s && !s.IsNone() && s.item is { } slider && slider.GetNearEmptySquares()) nearEmptySquareDetected = true;
            while (!IsAllItemsFallDown()) yield return s_tenth;
            // Checked before both reasons to go on, so the limit holds even with pieces still
            // queued; the closing steps below run all the same.
            if (++passes >= MaxCascadePasses) break;
            if (destroyAnyway.Count > 0)
            {
                // Makes the next pass skip its 0.2 s pause after the fall step.
                nearEmptySquareDetected = true;
                continue;
            }
            if (nearEmptySquareDetected) continue;
            break;
        }
        for (int i = 0; i < atStart.Count && i < _squares.Count; i++)
        {
            var s = _squares[i];
            if (s && s.item is { } p && p && p.square != s)
            {
                s.item = null;
                p.DestroyItem();
            }
        }
        // Thriving blocks grow only if none was destroyed since the last cascade ended; the flag
        // is then reset for the next one.
        if (!thrivingBlockDestroyed) SpreadThriving();
        thrivingBlockDestroyed = false;
        if (GameStatus == FizzbloomGameState.Playing && !ingredientFly) CheckWinLose();
        // The state is tested again because CheckWinLose may just have ended play, and then no
        // praise is shown.
        if (GameStatus == FizzbloomGameState.Playing)
        {
            // Uses the number of pieces queued at the start of the last pass: 6 to 8 show word 0,
            // 9 to 11 word 1, 12 or more word 2, fewer none.
            int word = combo >= 12 ? 2 : combo >= 9 ? 1 : combo >= 6 ? 0 : -1;
            if (word >= 0 && gratzWords[word] is { } g) g.SetActive(true);
        }
        combo = 0;
        gatheredTypes.Clear();
        DragBlocked = false;
        CascadesRunning--;
        yield return s_endOfFrame;
        GameField?.BroadcastMessage("BombTick", null, SendMessageOptions.DontRequireReceiver);
        // Rebuilt after the tick, so the list holds the timers as they now stand; InitBombs hands
        // them to the bombs it places.
        bombTimers.Clear();
        foreach (var p in GetItems())
            if (p.currentType == FizzbloomItemsTypes.BOMB) bombTimers.Add(p.bombTimer);
        if (GameStatus == FizzbloomGameState.Playing && FizzbloomTipsManager.THIS is { } tips && CascadesRunning == 0)
            tips.StartCoroutine(tips.CheckPossibleCombines());
    }

    /// <summary>
    /// Adds at most one block per call. Each eligible neighbour has a one in five chance, so often
    /// nothing grows, and only an EMPTY cell with a plain piece can be taken over.
    /// </summary>
    private void SpreadThriving()
    {
        for (int col = 0; col < maxCols; col++)
            for (int row = maxRows - 1; row >= 0; row--)
            {
                var s = GetSquare(col, row, false);
                if (s is null || s.type != FizzbloomSquareTypes.THRIVING) continue;
                foreach (var n in GetSquaresAround(s))
                {
                    if (!n.CanFallInto() || Rng.Range(0, 5) != 0) continue;
                    if (n.type == FizzbloomSquareTypes.EMPTY && n.item is { } p && p.currentType == FizzbloomItemsTypes.NONE)
                    {
                        CreateObstacles(n.col, n.row, n, FizzbloomSquareTypes.THRIVING);
                        return;
                    }
                }
            }
    }

    private void DestroyGatheredExtraItems(FizzbloomItem p)
    {
        // Two or more gathered specials clear both the row and the column whatever their kinds; a
        // single striped one clears only its own direction.
        if (gatheredTypes.Count >= 2)
        {
            p.DestroyHorizontal(false);
            p.DestroyVertical(false);
        }
        foreach (var kind in gatheredTypes)
        {
            if (kind == FizzbloomItemsTypes.HORIZONTAL_STRIPPED) p.DestroyHorizontal(false);
            else if (kind == FizzbloomItemsTypes.VERTICAL_STRIPPED) p.DestroyVertical(false);
        }
    }

    public void GenerateNewItems(bool falling = true)
    {
        for (int col = 0; col < maxCols; col++)
            for (int row = maxRows - 1; row >= 0; row--)
            {
                var s = GetSquare(col, row, false);
                if (s is null || s.IsNone() || !s.CanGoInto() || s.item is not null) continue;
                // A cell below a solid one cannot be reached by a straight drop, so it is left
                // empty here.
                if (falling && s.IsHaveSolidAbove()) continue;
                s.GenItem(falling);
            }
    }

    public void SetTypeByColor(int colour, FizzbloomItemsTypes kind)
    {
        foreach (var p in GetItems())
        {
            if (p.COLOR != colour) continue;
            // Either striped kind stands for "striped", and each piece draws its own direction.
            p.NextType = kind is FizzbloomItemsTypes.VERTICAL_STRIPPED or FizzbloomItemsTypes.HORIZONTAL_STRIPPED
                ? (Rng.Range(0, 2) == 0 ? FizzbloomItemsTypes.VERTICAL_STRIPPED : FizzbloomItemsTypes.HORIZONTAL_STRIPPED)
                : kind;
            p.ChangeType();
            // NONE means the colour is to be cleared: the pieces are only queued, and go when a
            // cascade runs.
            if (kind == FizzbloomItemsTypes.NONE) destroyAnyway.Add(p);
        }
    }

    public IEnumerator SetColorToRandomItemscCor()
    {
        int c = Rng.Range(0, Math.Max(1, colorLimit));
        var wait = new WaitForSeconds(0.01f);
        // Asks for a third of the tagged pieces, rounded down, so 80 give 26; fewer change if
        // fewer are plain.
        foreach (var p in GetRandomItems(GameObject.FindGameObjectsWithTag("Item").Length / 3))
        {
            if (!p) continue;
            p.SetColor(c);
            p.Cue("appear");
            yield return wait;
        }
    }

    /// <summary>
    /// Clears outwards in two waves, and only the longer one starts the cascade, so it begins once,
    /// after both are done. With 9 columns and col 3, the right wave has 6 columns and the left 3,
    /// so the right one starts it; a tie also goes to the right.
    /// </summary>
    public void DestroyDoubleBomb(int col)
    {
        int right = maxCols - col, left = col;
        StartCoroutine(ClearColumns(col, 1, right >= left));
        StartCoroutine(ClearColumns(col - 1, -1, left > right));
    }

    private IEnumerator ClearColumns(int from, int step, bool cascadeAfter)
    {
        var wait = new WaitForSeconds(0.3f);
        for (int c = from; c >= 0 && c < maxCols; c += step)
        {
            foreach (var p in GetColumn(c)) p?.DestroyItem(true, "", true);
            yield return wait;
        }
        if (cascadeAfter) FindMatches();
    }

    public void ClearHighlight(bool boost)
    {
        if (!boost) return;
        highlightedItems.Clear();
        foreach (var s in _squares)
        {
            s.SetActiveCage(false, false);
            s.HighLight(false, 0.5f);
        }
    }

    public IEnumerator InitBombs()
    {
        while (FizzbloomTipsManager.THIS is { gotTip: true }) yield return null;
        yield return new WaitForSeconds(1f);
        int onBoard = 0;
        foreach (var p in GetItems()) if (p.currentType == FizzbloomItemsTypes.BOMB) onBoard++;
        // Tops up to the goal: with 5 to collect, 1 on the board and TargetBombs at 2, two are
        // added. A result of zero or less adds none.
        var picked = GetRandomItems(bombsCollect - onBoard - TargetBombs);
        for (int i = 0; i < picked.Count; i++)
        {
            // Saved timers are handed out by position; a bomb beyond the end of the list keeps its
            // own.
            if (i < bombTimers.Count) picked[i].bombTimer = bombTimers[i];
            picked[i].NextType = FizzbloomItemsTypes.BOMB;
            picked[i].ChangeType();
        }
    }
}
