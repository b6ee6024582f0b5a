/*
 * Holds the state of one board cell and the rules for moving pieces through it, matching them and
 * breaking its layers. The type field describes the top entry of block, so every rule about
 * entering, leaving or falling follows from it, and DestroyBlock resets it as layers go. Cage
 * damage is worked out from OldcageHP, which callers must record before AddDagame runs; the cage
 * layer itself goes only when DestroyBlock is called with no hit points left. Neighbours, scores,
 * targets and match records come from the level manager singleton. A broken layer that is neither
 * a plain nor a thriving block gets a FizzbloomTumble, which animates it until its delayed
 * destruction.
 */
using System.Globalization;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// One cell of the chain-match board: its floor and stacked layers, the cage and its hit points, and the piece it
/// holds. It answers which moves it allows, spawns and passes down pieces, and breaks its top layer.
/// </summary>
public class FizzbloomSquare : Behaviour
{
    public FizzbloomSquare? square;
    public FizzbloomItem? item;
    public int row;
    public int col;
    public FizzbloomSquareTypes type;
    /// <summary>
    /// The layers from bottom to top; the last entry is the one that breaks next.
    /// </summary>
    public List<GameObject> block = new();
    public int cageHP;
    public int cageHPPreview;
    public bool cageActive;
    /// <summary>
    /// The hit points that damage is subtracted from, recorded when a cage is set, activated or
    /// about to be hit.
    /// </summary>
    public int OldcageHP;
    public GameObject? boomPrefab;
    public GameObject? icePrefab;
    public bool hightlighted;
    public bool justHighlighted;
    public bool canDamage;

    /// <summary>
    /// The members that use this need a live level manager; without one they throw.
    /// </summary>
    private static FizzbloomLevelManager L => FizzbloomLevelManager.THIS!;

    protected override void Start() => square = this;

    protected override void Update() => canDamage = cageActive;

    protected override void LateUpdate() => cageHPPreview = cageHP;

    // ---- what the cell allows ----

    public bool IsNone() => type == FizzbloomSquareTypes.NONE;

    /// <summary>
    /// A caged cell (WIREBLOCK) passes this test but fails CanFallInto: it may be entered in a
    /// move, yet no piece drops into it.
    /// </summary>
    public bool CanGoInto() => type is not (FizzbloomSquareTypes.NONE or FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.UNDESTROYABLE or FizzbloomSquareTypes.THRIVING);

    public bool CanFallInto() => type is not (FizzbloomSquareTypes.NONE or FizzbloomSquareTypes.WIREBLOCK or FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.UNDESTROYABLE or FizzbloomSquareTypes.THRIVING);

    public bool CanGoOut() => type != FizzbloomSquareTypes.WIREBLOCK;

    public bool IsHaveDestroybleObstacle() => type is FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING;

    public bool IsExtraItem() => item is not null && item.IsExtraItem();

    // ---- neighbours ----

    public FizzbloomSquare? GetNeighborLeft(bool safe = false) => col == 0 && !safe ? null : L.GetSquare(col - 1, row, safe);

    public FizzbloomSquare? GetNeighborTop(bool safe = false) => row == 0 && !safe ? null : L.GetSquare(col, row - 1, safe);

    public FizzbloomSquare? GetNeighborRight(bool safe = false) => col < L.maxCols || safe ? L.GetSquare(col + 1, row, safe) : null;

    public FizzbloomSquare? GetNeighborBottom(bool safe = false) => row < L.maxRows || safe ? L.GetSquare(col, row + 1, safe) : null;

    public List<FizzbloomSquare> GetAllNeghbors()
    {
        var list = new List<FizzbloomSquare>(4);
        if (GetNeighborBottom() is { } b) list.Add(b);
        if (GetNeighborTop() is { } t) list.Add(t);
        if (GetNeighborLeft() is { } l) list.Add(l);
        if (GetNeighborRight() is { } r) list.Add(r);
        return list;
    }

    // ---- pieces ----

    public FizzbloomItem? GenItem(bool falling = true)
    {
        // A hole gets no piece, so callers must expect null.
        if (IsNone() || L.itemPrefab is null) return null;
        var go = Instantiate(L.itemPrefab);
        go.transform.localScale = new Vector3(0.9f, 0.9f, 0f);
        var piece = go.GetComponent<FizzbloomItem>()!;
        piece.square = this;
        // The piece becomes a sibling of the cell, not its child, so it can travel to another cell
        // without changing parent. Keeping the world pose may alter its local scale, which is why
        // the scale is set again afterwards.
        go.transform.SetParent(transform.parent, true);
        go.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        var at = transform.position + new Vector3(0f, 0f, -0.2f);
        if (falling)
        {
            at += new Vector3(0f, 3f, 0f);
            // FindMoreMatches reads this mark when the manager's onlyFalling is set, to count only
            // fresh pieces. A falling piece also starts 3 units above its cell.
            piece.justCreatedItem = true;
        }
        go.transform.position = at;
        item = piece;
        return piece;
    }

    /// <summary>Moves the held piece one cell down (over holes) when the cell below can take it.</summary>
    public void FallOut()
    {
        if (item is null || type == FizzbloomSquareTypes.WIREBLOCK) return;
        var target = GetNeighborBottom();
        if (target is null) return;
        if (target.IsNone())
        {
            target = null;
            // Looks past a run of holes for the first real cell: from row 2 with holes at rows 3
            // and 4, the target is row 5. If only holes remain below, the piece stays.
            for (int r = row + 1; r < L.maxRows; r++)
            {
                var s = L.GetSquare(col, r, false);
                if (s is not null && !s.IsNone()) { target = s; break; }
            }
            if (target is null) return;
        }
        // The first real cell must be free and open. An occupied or blocked one ends the attempt,
        // and nothing beyond it is tried.
        if (target.type is FizzbloomSquareTypes.WIREBLOCK or FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.UNDESTROYABLE
            or FizzbloomSquareTypes.NONE or FizzbloomSquareTypes.THRIVING || target.item is not null) return;
        item.CheckNeedToFall(target);
    }

    public void FallInto() { }

    public void GenThriveBlock(FizzbloomSquare newSquare) { }

    public bool IsHaveSolidAbove()
    {
        // The scan starts at this cell's own row, so a blocking type here counts as well as one
        // above.
        for (int r = row; r >= 0; r--)
        {
            var s = L.GetSquare(col, r, false);
            if (s is not null && s.type is FizzbloomSquareTypes.WIREBLOCK or FizzbloomSquareTypes.SOLIDBLOCK
                or FizzbloomSquareTypes.UNDESTROYABLE or FizzbloomSquareTypes.THRIVING) return true;
        }
        return false;
    }

    // ---- layers ----

    public void DestroyBlock()
    {
        if (type == FizzbloomSquareTypes.UNDESTROYABLE) return;
        // A break also hits adjoining solid and thriving blocks, even when this cell has no layer
        // of its own. Those types skip this step themselves, so the damage spreads one cell and
        // the recursion ends.
        if (type is not (FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING))
            foreach (var n in GetAllNeghbors())
                if (n.type is FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING) n.DestroyBlock();
        if (block.Count == 0) return;
        var top = block[^1];
        var pos = transform.position;
        switch (type)
        {
            case FizzbloomSquareTypes.BLOCK:
                // The target check gets the layer while it is still visible; the sprite is hidden
                // only afterwards, and the object itself lasts another 1.5 seconds.
                L.CheckCollectedTarget(top);
                L.PopupScore(L.scoreForBlock, pos, 0);
                L.TargetBlocks--;
                if (top.GetComponent<SpriteRenderer>() is { } sr) sr.enabled = false;
                break;
            case FizzbloomSquareTypes.WIREBLOCK:
                // A cage with hit points left keeps its layer, but the neighbours have already
                // been hit by then.
                if (cageHP > 0) return;
                L.TargetCages--;
                L.PopupScore(L.scoreForWireBlock, pos, 0);
                break;
            case FizzbloomSquareTypes.SOLIDBLOCK:
                L.PopupScore(L.scoreForSolidBlock, pos, 0);
                break;
            case FizzbloomSquareTypes.THRIVING:
                L.PopupScore(L.scoreForThrivingBlock, pos, 0);
                L.thrivingBlockDestroyed = true;
                break;
        }
        if (type != FizzbloomSquareTypes.BLOCK)
        {
            FizzbloomSoundBase.Instance?.PlaySound(FizzbloomSoundBase.Instance.block_destroy);
            if (type == FizzbloomSquareTypes.THRIVING)
            {
                top.SetActive(false);
                if (boomPrefab is not null) Destroy(Instantiate(boomPrefab, pos, Quaternion.Identity), 1f);
            }
            else
            {
                // The broken layer tumbles off the board.
                if (top.GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = 4;
                top.AddComponent<FizzbloomTumble>().Push(Rng.insideUnitCircle.X * Rng.Range(30, 200), Rng.Range(100, 150));
            }
        }
        Destroy(top, 1.5f);
        // The layer leaves the list at once although its object is destroyed later, so the next
        // call works on the layer below.
        block.RemoveAt(block.Count - 1);
        // The cell takes the type stored on the layer now on top: a SOLIDBLOCK over a BLOCK
        // becomes BLOCK. With no layer left, or none carrying a FizzbloomSquare, it becomes EMPTY.
        type = block.Count > 0 && block[^1].GetComponent<FizzbloomSquare>() is { } under ? under.type : FizzbloomSquareTypes.EMPTY;
    }

    // ---- cage ----

    public void SetCage(int hp)
    {
        cageHP = hp;
        OldcageHP = hp;
        cageHPPreview = hp;
    }

    public bool IsCageGoingToBroke(bool extraDamage) => IsCageGoingToBroke(extraDamage ? 1 : 0);

    /// <summary>A chain's damage on the cage: the chain's length (plus any extra); true when the cage gives way.</summary>
    public bool IsCageGoingToBroke(int extraDamage)
    {
        // A cell without a cage counts as broken. Turning away negative hit points also keeps
        // Math.Clamp from throwing, since its upper bound would be below zero.
        if (type != FizzbloomSquareTypes.WIREBLOCK || cageHP < 0) return true;
        int damage = extraDamage + L.destroyAnyway.Count;
        // With 5 hit points, a chain of 3 and 1 extra, damage is 4 and r is 1, so the cage holds.
        // A chain of 4 with the same extra brings r to 0 and returns true.
        int r = Math.Clamp(cageHP - damage, 0, cageHP);
        // Must come before AddDagame, which subtracts from OldcageHP; a stale value there would
        // give wrong hit points.
        OldcageHP = cageHP;
        AddDagame(damage);
        cageActive = false;
        return r == 0;
    }

    /// <summary>
    /// Works like IsCageGoingToBroke but takes the damage as given, without adding the chain's
    /// length, and leaves cageActive as it was.
    /// </summary>
    public bool CheckDamage(int damage)
    {
        if (type != FizzbloomSquareTypes.WIREBLOCK || cageHP < 0) return true;
        int r = Math.Clamp(cageHP - damage, 0, cageHP);
        canDamage = true;
        OldcageHP = cageHP;
        AddDagame(damage);
        return r == 0;
    }

    public void AddDagame(int damage)
    {
        BurstIceParticles();
        canDamage = false;
        // Subtracts from the recorded value, not the current one, so repeating the call without a
        // new record does not add up: from 5, two hits of 2 both leave 3.
        cageHP = Math.Max(0, OldcageHP - damage);
    }

    public void BurstIceParticles()
    {
        if (block.Count > 0) Tween.ShakePosition(block[^1], new Vector3(0.3f, 0.3f, 0.3f), 0.2f);
        if (icePrefab is not null) Destroy(Instantiate(icePrefab, transform.position, Quaternion.Identity), 1f);
        FizzbloomSoundBase.Instance?.PlaySound(FizzbloomSoundBase.Instance.iceCrack);
    }

    public void SetActiveCage(bool active, bool justHighlighted)
    {
        if (type != FizzbloomSquareTypes.WIREBLOCK) return;
        this.justHighlighted = justHighlighted;
        cageActive = active;
        // Records the hit points at activation as the base for the coming damage.
        if (active) OldcageHP = cageHP;
    }

    /// <summary>
    /// The tint applies to any cell with a sprite, and grey is used only when switching on. The
    /// cage state below changes only for WIREBLOCK cells.
    /// </summary>
    public void HighLight(bool on, float grey)
    {
        if (GetComponent<SpriteRenderer>() is { } sr) sr.color = on ? new Color(grey, grey, grey, 1f) : Color.White;
        hightlighted = on;
        if (type != FizzbloomSquareTypes.WIREBLOCK) return;
        justHighlighted = false;
        cageActive = on;
        if (on) OldcageHP = cageHP;
    }

    // ---- straight runs of one colour ----

    public List<FizzbloomItem> FindMatchesAround(FizzbloomItemsTypes separating = FizzbloomItemsTypes.NONE, int matches = 3,
        Dictionary<int, FizzbloomItem>? countedSquaresGlobal = null)
    {
        countedSquaresGlobal ??= new Dictionary<int, FizzbloomItem>();
        var local = new Dictionary<int, FizzbloomItem>();
        var result = new List<FizzbloomItem>();
        if (item is null) return result;
        // The separating argument leaves one direction out: VERTICAL_STRIPPED skips the run
        // across, HORIZONTAL_STRIPPED the run down, and any other value searches both.
        if (separating != FizzbloomItemsTypes.VERTICAL_STRIPPED)
            FindMoreMatches(item.COLOR, local, FizzbloomItemsTypes.HORIZONTAL_STRIPPED, countedSquaresGlobal);
        // Count empties a run that is too short, so the second search starts fresh: with 2 across
        // and 4 down, only the 4 are returned. A run that is kept already contains this piece,
        // which stops the second search at once.
        Count(local, matches);
        if (separating != FizzbloomItemsTypes.HORIZONTAL_STRIPPED)
            FindMoreMatches(item.COLOR, local, FizzbloomItemsTypes.VERTICAL_STRIPPED, countedSquaresGlobal);
        Count(local, matches);
        result.AddRange(local.Values);
        return result;
    }

    private static void Count(Dictionary<int, FizzbloomItem> local, int matches)
    {
        var counted = L.countedSquares;
        // Pieces go into the manager's record before the length test, so short runs are recorded
        // too. Using the count as the next key relies on keys running from 0 without gaps.
        foreach (var piece in local.Values) counted[counted.Count] = piece;
        if (local.Count < matches) local.Clear();
    }

    public Dictionary<int, FizzbloomItem> FindMoreMatches(int colour, Dictionary<int, FizzbloomItem> countedSquares,
        FizzbloomItemsTypes separating, Dictionary<int, FizzbloomItem>? countedSquaresGlobal = null)
    {
        var piece = item;
        // A piece already collected ends the walk, which is what stops two neighbours from calling
        // each other forever.
        if (piece is null || piece.destroying || piece.COLOR != colour || countedSquares.ContainsValue(piece)
            || piece.currentType == FizzbloomItemsTypes.INGREDIENT) return countedSquares;
        if (L.onlyFalling && !piece.justCreatedItem) return countedSquares;
        countedSquares[countedSquares.Count] = piece;
        // VERTICAL_STRIPPED walks up and down; any other value walks left and right. Each step
        // keeps its direction, so a run never turns a corner.
        if (separating == FizzbloomItemsTypes.VERTICAL_STRIPPED)
        {
            GetNeighborTop()?.FindMoreMatches(colour, countedSquares, separating, countedSquaresGlobal);
            GetNeighborBottom()?.FindMoreMatches(colour, countedSquares, separating, countedSquaresGlobal);
        }
        else
        {
            GetNeighborLeft()?.FindMoreMatches(colour, countedSquares, separating, countedSquaresGlobal);
            GetNeighborRight()?.FindMoreMatches(colour, countedSquares, separating, countedSquaresGlobal);
        }
        return countedSquares;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "cell ({0}, {1}) {2}", col, row, type);
}

/// <summary>A broken layer's fall off the board: pushed sideways and up, then pulled down, spinning.</summary>
public class FizzbloomTumble : Behaviour
{
    private Vector2 _velocity;
    private float _spin;

    /// <summary>
    /// Push(100, 120) gives a velocity of (6, 7.2) and a spin of 400. With the pull of 30 in
    /// Update, the layer peaks after about 0.24 seconds.
    /// </summary>
    public void Push(float x, float y)
    {
        // The push is in the physics units of a small body; a hundredth of it gives a lively arc in world units.
        _velocity = new Vector2(x, y) * 0.06f;
        _spin = x * 4f;
    }

    /// <summary>
    /// Nothing here ends the fall; DestroyBlock schedules the object's destruction.
    /// </summary>
    protected override void Update()
    {
        float dt = Time.deltaTime;
        _velocity.Y -= 30f * dt;
        transform.position += new Vector3(_velocity.X * dt, _velocity.Y * dt, 0f);
        transform.Rotate(0f, 0f, _spin * dt);
    }
}
