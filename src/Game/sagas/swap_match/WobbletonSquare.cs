namespace Game.Sagas.SwapMatch;

/// <summary>
/// One cell of the board: its type, the floor and obstacle layers drawn on it (oldest first, the top layer last) and
/// the item it holds. Neighbours are found through the level controller; row 0 is the top row.
/// </summary>
public class WobbletonSquare : Behaviour
{
    public WobbletonItem? item;
    public int row;
    public int col;
    public WobbletonSquareTypes type = WobbletonSquareTypes.EMPTY;
    public List<GameObject> block = new();
    public int ccc;

    private static WobbletonLevelManager L => WobbletonLevelManager.THIS!;

    public WobbletonSquare? GetNeighborLeft(bool safe = false) => col == 0 && !safe ? null : L.GetSquare(col - 1, row, safe);

    public WobbletonSquare? GetNeighborRight(bool safe = false) => L.GetSquare(col + 1, row, safe);

    public WobbletonSquare? GetNeighborTop(bool safe = false) => row == 0 && !safe ? null : L.GetSquare(col, row - 1, safe);

    public WobbletonSquare? GetNeighborBottom(bool safe = false) => L.GetSquare(col, row + 1, safe);

    /// <summary>The existing neighbours in the order bottom, top, left, right.</summary>
    public List<WobbletonSquare> GetAllNeghbors()
    {
        var list = new List<WobbletonSquare>(4);
        if (GetNeighborBottom() is { } b) list.Add(b);
        if (GetNeighborTop() is { } t) list.Add(t);
        if (GetNeighborLeft() is { } l) list.Add(l);
        if (GetNeighborRight() is { } r) list.Add(r);
        return list;
    }

    public bool IsNone() => type == WobbletonSquareTypes.NONE;

    public bool CanGoInto() => type is not (WobbletonSquareTypes.NONE or WobbletonSquareTypes.SOLIDBLOCK
        or WobbletonSquareTypes.UNDESTROYABLE or WobbletonSquareTypes.THRIVING);

    public bool CanGoOut() => type != WobbletonSquareTypes.WIREBLOCK;

    public bool IsHaveDestroybleObstacle() => type is WobbletonSquareTypes.THRIVING or WobbletonSquareTypes.SOLIDBLOCK;

    public bool IsHaveSolidAbove()
    {
        for (int r = row; r >= 0; r--)
        {
            var s = L.GetSquare(col, r, false);
            if (s is not null && s.type is WobbletonSquareTypes.SOLIDBLOCK or WobbletonSquareTypes.UNDESTROYABLE or WobbletonSquareTypes.THRIVING)
                return true;
        }
        return false;
    }

    /// <summary>A new item on this square (3 units higher when it falls in), or none on a hole.</summary>
    public WobbletonItem? GenItem(bool falling = true) => L.CreateItem(this, falling);

    /// <summary>Moves this square's item down into the first free square below it (through holes, never past obstacles).</summary>
    public void FallOut()
    {
        if (item is null) return;
        var b = GetNeighborBottom();
        if (b is null) return;
        if (b.IsNone())
        {
            for (int r = b.row + 1; r < L.maxRows; r++)
            {
                var s = L.GetSquare(col, r, false)!;
                if (!s.IsNone()) { b = s; break; }
            }
        }
        if (b.type is WobbletonSquareTypes.NONE or WobbletonSquareTypes.SOLIDBLOCK or WobbletonSquareTypes.UNDESTROYABLE
            or WobbletonSquareTypes.THRIVING || b.item is not null) return;
        item.CheckNeedToFall(b);
    }

    /// <summary>The run of one colour through this square in one direction, added to <paramref name="counted"/>.</summary>
    public HashSet<WobbletonItem> FindMoreMatches(int spr_COLOR, HashSet<WobbletonItem> counted, WobbletonFindSeparating separating)
    {
        ccc++;
        var it = item;
        if (it is null || it.destroying || it.COLOR != spr_COLOR || counted.Contains(it)
            || it.currentType is WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT) return counted;
        if (L.onlyFalling && !it.justCreatedItem) return counted;
        counted.Add(it);
        if (separating == WobbletonFindSeparating.HORIZONTAL)
        {
            GetNeighborLeft()?.FindMoreMatches(spr_COLOR, counted, separating);
            GetNeighborRight()?.FindMoreMatches(spr_COLOR, counted, separating);
        }
        else if (separating == WobbletonFindSeparating.VERTICAL)
        {
            GetNeighborTop()?.FindMoreMatches(spr_COLOR, counted, separating);
            GetNeighborBottom()?.FindMoreMatches(spr_COLOR, counted, separating);
        }
        return counted;
    }

    /// <summary>The vertical run through this square when it reaches <paramref name="matches"/>, else the horizontal one, else none.</summary>
    public List<WobbletonItem> FindMatchesAround(WobbletonFindSeparating separating, int matches)
    {
        var result = new List<WobbletonItem>();
        if (item is null) return result;
        var t = new HashSet<WobbletonItem>();
        if (separating != WobbletonFindSeparating.HORIZONTAL)
        {
            FindMoreMatches(item.COLOR, t, WobbletonFindSeparating.VERTICAL);
            foreach (var i in t) L.countedSquares.Add(i);
            if (t.Count < matches) t.Clear();
        }
        if (separating != WobbletonFindSeparating.VERTICAL)
        {
            if (t.Count == 0) FindMoreMatches(item.COLOR, t, WobbletonFindSeparating.HORIZONTAL);
            foreach (var i in t) L.countedSquares.Add(i);
            if (t.Count < matches) t.Clear();
        }
        result.AddRange(t);
        return result;
    }

    /// <summary>Removes one layer: a floor block, a cage, a stone or a vine; stones and vines beside a plain square go too.</summary>
    public void DestroyBlock()
    {
        if (type == WobbletonSquareTypes.UNDESTROYABLE) return;
        if (type is not (WobbletonSquareTypes.SOLIDBLOCK or WobbletonSquareTypes.THRIVING))
        {
            foreach (var n in GetAllNeghbors())
                if (n.type is WobbletonSquareTypes.SOLIDBLOCK or WobbletonSquareTypes.THRIVING) n.DestroyBlock();
        }
        if (block.Count == 0) return;
        var top = block[^1];
        var pos = transform.position;
        switch (type)
        {
            case WobbletonSquareTypes.BLOCK:
                L.CheckCollectedTarget(top);
                L.PopupScore(L.scoreForBlock, pos, 0);
                L.TargetBlocks -= 1;
                break;
            case WobbletonSquareTypes.WIREBLOCK:
                L.PopupScore(L.scoreForWireBlock, pos, 0);
                break;
            case WobbletonSquareTypes.SOLIDBLOCK:
                L.PopupScore(L.scoreForSolidBlock, pos, 0);
                break;
            case WobbletonSquareTypes.THRIVING:
                L.PopupScore(L.scoreForThrivingBlock, pos, 0);
                L.thrivingBlockDestroyed = true;
                break;
        }
        if (type == WobbletonSquareTypes.BLOCK) top.SetActive(false);
        else
        {
            L.sounds?.Play(WobbletonSoundBase.BlockDestroy);
            top.AddComponent<WobbletonFlyingLayer>();
        }
        Destroy(top, 1.5f);
        if (block.Count > 1) type = WobbletonSquareTypes.BLOCK;
        block.RemoveAt(block.Count - 1);
        if (block.Count == 0) type = WobbletonSquareTypes.EMPTY;
    }
}

/// <summary>A removed obstacle layer tumbling off the board: pushed up and sideways, spinning, falling and fading.</summary>
public class WobbletonFlyingLayer : Behaviour
{
    private Vector3 _velocity;
    private float _spin;
    private SpriteRenderer? _renderer;

    protected override void Start()
    {
        var p = Rng.insideUnitCircle;
        _velocity = new Vector3(p.X * Rng.Range(30, 200) / 40f, Rng.Range(100, 150) / 25f, 0f);
        _spin = Rng.Range(-400f, 400f);
        _renderer = GetComponent<SpriteRenderer>();
        if (_renderer is not null) _renderer.sortingOrder = 40;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _velocity.Y -= 20f * dt;
        transform.position += _velocity * dt;
        transform.Rotate(0f, 0f, _spin * dt);
        if (_renderer is not null)
        {
            var c = _renderer.color;
            c.a = Math.Max(0f, c.a - dt / 1.5f);
            _renderer.color = c;
        }
    }
}
