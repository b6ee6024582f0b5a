/*
 * Scans the board twice, by rows and then by columns, and turns runs of three or more
 * like-coloured items into lists, marking one item where a run earns a special. GetCombine is the
 * entry point and resets the shared lists and dictionary before each scan. FindCombine extends the
 * neighbour's combine or starts a new one, and AddItemToCombine files the item and notes the
 * combine once it reaches three. CheckCombines then joins crossing runs, which works only after
 * both passes are done.
 */
namespace Game.Sagas.SwapMatch;

/// <summary>One run (or two crossing runs) of one colour found by the match grouper, and the special it makes.</summary>
public class WobbletonCombine
{
    private WobbletonItem? _addingItem;
    public List<WobbletonItem> items = new();
    public int vCount;
    public int hCount;
    public Vector2 latestItemPositionH = new(-1, -1);
    public Vector2 latestItemPositionV = new(-1, -1);
    public WobbletonItemsTypes nextType = WobbletonItemsTypes.NONE;

    /// <summary>Adds an item, counting it along the run it continues.</summary>
    public WobbletonItem? AddingItem
    {
        get => _addingItem;
        // Assigning appends to items as well as updating the counts, so each assignment counts
        // once more. The value must be non-null and sit on a square.
        set
        {
            _addingItem = value;
            var item = value!;
            int col = item.square!.col, row = item.square.row;
            if (CompareColumns(item))
            {
                // The run restarts at 1 when the row differs from the last one counted; otherwise
                // it grows by one.
                hCount = latestItemPositionH.Y > -1 && latestItemPositionH.Y != row ? 1 : hCount + 1;
                latestItemPositionH = new Vector2(col, row);
            }
            else if (CompareRows(item))
            {
                vCount = latestItemPositionV.X > -1 && latestItemPositionV.X != col ? 1 : vCount + 1;
                latestItemPositionV = new Vector2(col, row);
            }
            // A first item always takes the column branch, so a new combine starts at 1 by 1.
            // Three items down a column therefore end with hCount 1 and vCount 3.
            if (hCount > 0 && vCount == 0) vCount = 1;
            items.Add(item);
        }
    }

    /// <summary>
    /// Only the last added item is compared, so items must arrive in ascending column or row order.
    /// </summary>
    public bool CompareColumns(WobbletonItem item) => items.Count == 0 || PreviousItem().square!.col < item.square!.col;

    public bool CompareRows(WobbletonItem item) => items.Count == 0 || PreviousItem().square!.row < item.square!.row;

    public WobbletonItem PreviousItem() => items[^1];
}

/// <summary>
/// Groups the board's runs into combines at each cascade step: a horizontal pass, a vertical pass, then crossing
/// runs joined; decides the special each combine makes and which of its items carries it.
/// </summary>
public class WobbletonCombineManager
{
    public List<WobbletonCombine> combines = new();
    public List<WobbletonCombine> tempCombines = new();
    public Dictionary<WobbletonItem, WobbletonCombine> dic = new();
    public int maxCols;
    public int maxRows;
    public bool vChecking;

    private static WobbletonLevelManager L => WobbletonLevelManager.THIS!;

    public List<List<WobbletonItem>> GetCombine()
    {
        var l = L;
        maxCols = l.maxCols;
        maxRows = l.maxRows;
        combines.Clear();
        tempCombines.Clear();
        dic.Clear();
        vChecking = false;
        // Ascending order matters here: the left neighbour must already be in dic when FindCombine
        // looks it up.
        for (int row = 0; row < maxRows; row++)
            for (int col = 0; col < maxCols; col++)
                if (l.GetSquare(col, row, false) is { item: { } item } && !item.destroying)
                    AddItemToCombine(FindCombine(item), item);
        // The second pass overwrites the dic entries with column combines. Row runs survive only
        // in tempCombines, and that difference is what lets CheckCombines find crossings.
        vChecking = true;
        for (int col = 0; col < maxCols; col++)
            for (int row = 0; row < maxRows; row++)
                if (l.GetSquare(col, row, false) is { item: { } item } && !item.destroying)
                    AddItemToCombine(FindCombine(item), item);
        CheckCombines();
        var result = new List<List<WobbletonItem>>(combines.Count);
        foreach (var combine in combines)
        {
            if (combine.nextType != WobbletonItemsTypes.NONE)
            {
                // A random item carries the special unless the player's move is part of this
                // combine.
                var p = combine.items[Rng.Range(0, combine.items.Count)];
                var q = l.lastDraggedItem;
                if (q is not null)
                {
                    // A swap moves two items, so when the dragged one has another colour the item
                    // it was switched with is tried.
                    if (q.COLOR != p.COLOR) q = l.lastSwitchedItem;
                    if (q is not null && combine.items.Contains(q)) p = q;
                }
                p.nextType = combine.nextType;
            }
            // The combine's own list is handed out, not a copy; the next scan drops the combine
            // without emptying this list.
            result.Add(combine.items);
        }
        return result;
    }

    public void CheckCombines()
    {
        var merged = new List<WobbletonCombine>();
        if (tempCombines.Count >= 2)
        {
            foreach (var comb1 in tempCombines)
            {
                foreach (var item in comb1.items)
                {
                    // For a row run this lookup gives the column combine through the same item,
                    // often a single item that the length test rejects.
                    var comb2 = FindCombineInDic(item);
                    if (comb2 == comb1 || merged.Contains(comb2) || merged.Contains(comb1) || !IsCombineMatchThree(comb2)) continue;
                    merged.Add(comb2);
                    merged.Add(comb1);
                    var m = MergeCombines(comb1, comb2);
                    combines.Add(m);
                    // Later lookups through these items must reach the joined combine, not the two
                    // it replaced.
                    foreach (var x in comb1.items) dic[x] = m;
                    foreach (var x in comb2.items) dic[x] = m;
                    break;
                }
            }
        }
        // Runs that took part in no join are added as they are.
        foreach (var comb in tempCombines)
        {
            if (!combines.Contains(comb) && IsCombineMatchThree(comb) && !merged.Contains(comb))
            {
                combines.Add(comb);
                comb.nextType = SetNextItemType(comb);
            }
        }
    }

    /// <summary>
    /// The minus one removes the crossing item counted twice: a row of 3 (3 by 1) and a column of 3
    /// (1 by 3) give 3 by 3, a PACKAGE. The item lists are simply joined, so the crossing item
    /// appears twice.
    /// </summary>
    public WobbletonCombine MergeCombines(WobbletonCombine comb1, WobbletonCombine comb2)
    {
        var m = new WobbletonCombine
        {
            hCount = comb1.hCount + comb2.hCount - 1,
            vCount = comb1.vCount + comb2.vCount - 1,
        };
        m.items.AddRange(comb1.items);
        m.items.AddRange(comb2.items);
        m.nextType = SetNextItemType(m);
        return m;
    }

    /// <summary>
    /// The order of the tests decides: a 5 by 3 shape is a BOMB before PACKAGE is considered. Past
    /// the NONE test only a straight run of four remains, which becomes a stripe along the drag's
    /// stronger axis, vertical on a tie, or random with no dragged item.
    /// </summary>
    public WobbletonItemsTypes SetNextItemType(WobbletonCombine combine)
    {
        if (combine.hCount > 4 || combine.vCount > 4) return WobbletonItemsTypes.BOMB;
        if (combine.hCount > 2 && combine.vCount > 2) return WobbletonItemsTypes.PACKAGE;
        if (combine.hCount == 3 || (combine.hCount <= 2 && combine.vCount <= 3)) return WobbletonItemsTypes.NONE;
        var dragged = L.lastDraggedItem;
        if (dragged is null) return Rng.Range(0, 2) == 0 ? WobbletonItemsTypes.VERTICAL_STRIPPED : WobbletonItemsTypes.HORIZONTAL_STRIPPED;
        return MathF.Abs(dragged.moveDirection.X) > MathF.Abs(dragged.moveDirection.Y)
            ? WobbletonItemsTypes.HORIZONTAL_STRIPPED : WobbletonItemsTypes.VERTICAL_STRIPPED;
    }

    public WobbletonCombine FindCombine(WobbletonItem item)
    {
        if (!vChecking)
        {
            var left = item.GetLeftItem();
            if (CheckColor(item, left)) return FindCombineInDic(left!);
        }
        else
        {
            var top = item.GetTopItem();
            if (CheckColor(item, top)) return FindCombineInDic(top!);
        }
        return new WobbletonCombine();
    }

    /// <summary>
    /// An unknown item yields an empty combine that is not stored; its zero counts fail the match
    /// test, so callers need no null check.
    /// </summary>
    public WobbletonCombine FindCombineInDic(WobbletonItem item) => dic.TryGetValue(item, out var c) ? c : new WobbletonCombine();

    public void AddItemToCombine(WobbletonCombine combine, WobbletonItem item)
    {
        combine.AddingItem = item;
        dic[item] = combine;
        // The combine is listed at its third item; the Contains test keeps a fourth from listing
        // it again.
        if ((combine.hCount > 2 || combine.vCount > 2) && !tempCombines.Contains(combine)) tempCombines.Add(combine);
    }

    /// <summary>
    /// A BOMB or INGREDIENT on either side breaks the run even if the colours agree. A true result
    /// also guarantees the neighbour is non-null, which FindCombine relies on.
    /// </summary>
    public bool CheckColor(WobbletonItem item, WobbletonItem? nextItem) =>
        nextItem is not null && !nextItem.destroying && nextItem.COLOR == item.COLOR
        && nextItem.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT)
        && item.currentType is not (WobbletonItemsTypes.BOMB or WobbletonItemsTypes.INGREDIENT);

    public bool IsCombineMatchThree(WobbletonCombine combine) => combine.hCount > 2 || combine.vCount > 2;

    public bool IsSquareNotNull(WobbletonSquare? square) => square is not null && square.item is not null;
}
