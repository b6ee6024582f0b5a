/*
 * Searches the resting board for a swap that makes three in a row and makes the items wobble as a
 * hint. CheckPossibleCombines waits, calls FindMove, and either passes the result to showTip or
 * asks the level manager for NoMatches. After a shown tip, showTipCor starts the search again, so
 * the two coroutines keep each other going. Start only publishes the instance, so a caller must
 * begin the first search, and begin it again after one that ended on a blocked board.
 */
using System.Collections;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The hint search: while the board is at rest it looks for one swap that makes a run of three, shows it a second
/// later with the three items wobbling, and looks again; with no swap at all the board is dealt again.
/// </summary>
public class WobbletonAI : Behaviour
{
    public static WobbletonAI? THIS;
    public bool gotTip;
    public bool allowShowTip;
    public int tipID;
    public int corCount;
    /// <summary>
    /// Holds the three items after a successful search. The mover is not at a fixed index, so read
    /// it from tipItem.
    /// </summary>
    public List<WobbletonItem> nextMoveItems = new();
    public Vector3 vDirection;
    public WobbletonCombineType combineType;
    public WobbletonItem? tipItem;

    private int _maxRow, _maxCol;

    private static readonly WaitForSeconds s_wait1 = new(1f);
    private static readonly WaitForEndOfFrame s_frame = new();

    // The twelve line probes: where the item to move stands, where the two of the run stand (from the target), and
    // the direction the mover travels. Up is +y on screen: the mover comes from the row below.
    private static readonly (int mc, int mr, int ac, int ar, int bc, int br, int dx, int dy)[] s_probes =
    [
        (0, 1, -1, 0, -2, 0, 0, 1),
        (0, -1, -1, 0, -2, 0, 0, -1),
        (0, 1, 1, 0, 2, 0, 0, 1),
        (0, -1, 1, 0, 2, 0, 0, -1),
        (1, 0, 0, -1, 0, -2, -1, 0),
        (1, 0, 0, 1, 0, 2, -1, 0),
        (-1, 0, 0, -1, 0, -2, 1, 0),
        (-1, 0, 0, 1, 0, 2, 1, 0),
        (-1, 0, 1, 0, 2, 0, 1, 0),
        (1, 0, -1, 0, -2, 0, -1, 0),
        (0, -1, 0, 1, 0, 2, 0, -1),
        (0, 1, 0, -1, 0, -2, 0, 1),
    ];

    protected override void Start() => THIS = this;

    protected override void OnDestroy()
    {
        // A later copy's Start takes over THIS, so an older copy must not clear it when it goes.
        if (THIS == this) THIS = null;
    }

    /// <summary>
    /// Takes row first, while the level manager takes column first. Only negative indexes are
    /// stopped here; callers check the upper edge.
    /// </summary>
    public WobbletonSquare? GetSquare(int row, int col) =>
        row < 0 || col < 0 ? null : WobbletonLevelManager.THIS?.GetSquare(col, row, false);

    public void CheckSquare(WobbletonSquare? square, int COLOR, bool moveThis = false)
    {
        if (square?.item is not { } item || item.COLOR != COLOR) return;
        // A wired item cannot be the one that moves, but it may still be one of the two waiting in
        // the run.
        if (moveThis && square.type == WobbletonSquareTypes.WIREBLOCK) return;
        nextMoveItems.Add(item);
    }

    public List<WobbletonItem> GetCombine() => nextMoveItems;

    public IEnumerator CheckPossibleCombines()
    {
        yield return s_wait1;
        allowShowTip = true;
        while (WobbletonLevelManager.THIS is null) yield return s_frame;
        var l = WobbletonLevelManager.THIS;
        _maxRow = l.maxRows;
        _maxCol = l.maxCols;
        // Cleared before each search; showTipCor sets it, and the check before NoMatches reads it.
        gotTip = false;
        while (l.GameStatus != WobbletonGameState.Playing) yield return s_frame;
        if (!l.DragBlocked)
        {
            if (FindMove(l))
            {
                showTip(nextMoveItems);
                // Ends here because showTipCor starts the next search itself.
                yield break;
            }
            if (!l.DragBlocked && !gotTip) l.NoMatches();
        }
        yield return s_frame;
        // If the board is blocked by now the chain stops, and nothing in this class restarts it.
        if (!l.DragBlocked) StartCoroutine(CheckPossibleCombines());
    }

    /// <summary>Runs every probe over the board; true with <see cref="tipItem"/>, <see cref="vDirection"/> and the three items set.</summary>
    public bool FindMove(WobbletonLevelManager l)
    {
        _maxRow = l.maxRows;
        _maxCol = l.maxCols;
        // A new list for each search, because a waiting showTipCor still holds the previous one.
        nextMoveItems = new List<WobbletonItem>(3);
        int colours = l.look?.items.Length ?? l.colorLimit;
        // Colour, then column, then row: the first hit wins, so an unchanged board gives the same
        // tip again.
        for (int h = 0; h < colours; h++)
        {
            for (int c = 0; c < _maxCol; c++)
            {
                for (int r = 0; r < _maxRow; r++)
                {
                    var t = GetSquare(r, c);
                    if (t is null || t.type == WobbletonSquareTypes.WIREBLOCK || t.item is null) continue;
                    combineType = WobbletonCombineType.LShape;
                    vDirection = Vector3.Zero;
                    for (int p = 0; p < s_probes.Length; p++)
                    {
                        if (!ProbeApplies(p, c, r)) continue;
                        var (mc, mr, ac, ar, bc, br, dx, dy) = s_probes[p];
                        nextMoveItems.Clear();
                        // The mover is checked first. Success needs all three items, so index 0 is
                        // then surely the mover.
                        CheckSquare(GetSquare(r + mr, c + mc), h, true);
                        CheckSquare(GetSquare(r + ar, c + ac), h);
                        CheckSquare(GetSquare(r + br, c + bc), h);
                        if (nextMoveItems.Count == 3 && t.CanGoInto())
                        {
                            tipItem = nextMoveItems[0];
                            vDirection = new Vector3(dx, dy, 0f);
                            return true;
                        }
                    }
                    if (ThreeWay(t, c, r, h)) return true;
                }
            }
        }
        // On failure the list is left empty, but tipItem keeps its value from an earlier success;
        // use it only after true.
        nextMoveItems.Clear();
        return false;
    }

    /// <summary>
    /// Arms match s_probes by index and keep all three squares on the board. Probe 0 reads columns
    /// c-1 and c-2 and row r+1, hence c &gt;= 2 and r &lt; _maxRow - 1. The last arm serves probe
    /// 11, so a new probe needs its own arm.
    /// </summary>
    private bool ProbeApplies(int p, int c, int r) => p switch
    {
        0 => c >= 2 && r < _maxRow - 1,
        1 => c >= 2 && r >= 1,
        2 => c < _maxCol - 2 && r < _maxRow - 1,
        3 => r >= 1 && c < _maxCol - 2,
        4 => r >= 2 && c < _maxCol - 1,
        5 => c < _maxCol - 1 && r < _maxRow - 2,
        6 => c >= 1 && r >= 2,
        7 => c >= 1 && r < _maxRow - 2,
        8 => c >= 1 && c < _maxCol - 2,
        9 => c >= 2 && c < _maxCol - 1,
        10 => r >= 1 && r < _maxRow - 2,
        _ => r >= 2 && r < _maxRow - 1,
    };

    /// <summary>
    /// Finds the swaps where the mover lands between the other two. Neighbours are added in the
    /// order below, above, left, right, and the picks that follow rely on it.
    /// </summary>
    private bool ThreeWay(WobbletonSquare t, int c, int r, int h)
    {
        combineType = WobbletonCombineType.VShape;
        nextMoveItems.Clear();
        int v = 0, hz = 0;
        if (r < _maxRow - 1 && Add(GetSquare(r + 1, c), h)) v++;
        if (r >= 1 && Add(GetSquare(r - 1, c), h)) v++;
        if (c >= 1 && Add(GetSquare(r, c - 1), h)) hz++;
        if (c < _maxCol - 1 && Add(GetSquare(r, c + 1), h)) hz++;
        if (nextMoveItems.Count != 3 || !t.CanGoInto() || t.type == WobbletonSquareTypes.WIREBLOCK) return false;
        if (v == 2 && hz == 1)
        {
            // Below and above fill indexes 0 and 1, so the side item is at 2. With the target in
            // column 3 and the mover in column 4, it travels left, (-1, 0).
            var mover = nextMoveItems[2];
            if (mover.square!.type == WobbletonSquareTypes.WIREBLOCK) return false;
            tipItem = mover;
            vDirection = mover.square.col > nextMoveItems[0].square!.col ? new Vector3(-1, 0, 0) : new Vector3(1, 0, 0);
            return true;
        }
        if (hz == 2 && v == 1)
        {
            // The single vertical neighbour was added before left and right, so it is at 0.
            var mover = nextMoveItems[0];
            if (mover.square!.type == WobbletonSquareTypes.WIREBLOCK) return false;
            tipItem = mover;
            // Above means a smaller row number (rows count down the screen).
            vDirection = mover.square.row < nextMoveItems[1].square!.row ? new Vector3(0, -1, 0) : new Vector3(0, 1, 0);
            return true;
        }
        return false;
    }

    private bool Add(WobbletonSquare? s, int h)
    {
        if (s?.item is not { } item || item.COLOR != h) return false;
        nextMoveItems.Add(item);
        return true;
    }

    public void showTip(List<WobbletonItem> items) => StartCoroutine(showTipCor(items));

    private IEnumerator showTipCor(List<WobbletonItem> items)
    {
        gotTip = true;
        var l = WobbletonLevelManager.THIS;
        // Only one tip may be pending; each exit after the increment must lower corCount again, or
        // no tip would ever show.
        if (l is null || corCount > 0) yield break;
        if (l.DragBlocked && !allowShowTip) yield break;
        corCount++;
        tipID = l.moveID;
        yield return s_wait1;
        if (!l.DragBlocked || allowShowTip || tipID == l.moveID)
        {
            // All three are checked before any is triggered, so a broken set never wobbles in
            // part. This exit starts no new search.
            foreach (var i in items)
                if (i == null || i.destroying)
                {
                    corCount--;
                    yield break;
                }
            foreach (var i in items) i.Trigger("tip");
            yield return null;
            corCount--;
            StartCoroutine(CheckPossibleCombines());
            yield break;
        }
        corCount--;
    }
}
