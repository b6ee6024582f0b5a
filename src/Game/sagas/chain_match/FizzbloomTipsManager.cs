/*
 * Searches the board for a hint and cues its pieces, in a loop made of two coroutines.
 * CheckPossibleCombines scans by colour, column, row and shape; its first hit goes to ShowTipCor,
 * which waits, cues the pieces and starts the next search. A scan with no hit calls NoMatches on
 * the level manager and then restarts itself unless dragging is blocked. Both share nextMoveItems,
 * which holds the last shape found, and corCount, which keeps tips from overlapping.
 */
using System.Collections;

namespace Game.Sagas.ChainMatch;

/// <summary>
/// The hint finder: a second after the board settles it looks for three pieces of one colour in one of 26 small
/// shapes and makes them wiggle every few seconds; a search that finds none asks the controller to reshuffle.
/// </summary>
public class FizzbloomTipsManager : Behaviour
{
    public static FizzbloomTipsManager? THIS;

    public bool gotTip;
    public bool allowShowTip;
    public int tipID;
    /// <summary>
    /// Tips now waiting or showing. ShowTipCor raises it from 0 to 1 and must lower it on each
    /// later exit, or no further tip would appear.
    /// </summary>
    public int corCount;
    public List<FizzbloomItem>? nextMoveItems;
    public bool checkCombinesStarted;

    /// <summary>Searches that found no shape (each one asked for a reshuffle).</summary>
    public int EmptySearches { get; private set; }

    // (row offset, column offset) of the three cells; the first is tested as the piece to move.
    private static readonly (int r, int c)[][] s_shapes =
    [
        [(1, 0), (0, -1), (0, -2)], [(-1, 0), (0, -1), (0, -2)], [(1, 0), (0, 1), (0, 2)], [(-1, 0), (0, 1), (0, 2)],
        [(0, 1), (-1, 0), (-2, 0)], [(0, 1), (1, 0), (2, 0)], [(0, -1), (-1, 0), (-2, 0)], [(0, -1), (1, 0), (2, 0)],
        [(0, 0), (0, 1), (0, 2)], [(0, 0), (0, -1), (0, -2)], [(0, 0), (1, 0), (2, 0)], [(0, 0), (-1, 0), (-2, 0)],
        [(1, 0), (0, 0), (0, -1)], [(-1, 0), (0, 0), (0, -1)], [(1, 0), (0, 0), (0, 1)], [(-1, 0), (0, 0), (0, 1)],
        [(0, 1), (0, 0), (-1, 0)], [(0, 1), (0, 0), (1, 0)], [(0, -1), (0, 0), (-1, 0)], [(0, -1), (0, 0), (1, 0)],
        [(0, 0), (1, 1), (2, 2)], [(0, 0), (-1, 1), (-2, 2)], [(0, 0), (-1, -1), (-1, 1)], [(0, 0), (1, -1), (1, 1)],
        [(0, 0), (-1, 1), (1, 1)], [(0, 0), (-1, -1), (1, -1)],
    ];

    /// <summary>
    /// The wait objects are shared, so the repeating coroutines do not allocate new ones each time.
    /// </summary>
    private static readonly WaitForEndOfFrame s_end = new();
    private static readonly WaitForSeconds s_second = new(1f);

    protected override void Start() => THIS = this;

    protected override void Awake() => THIS = this;

    /// <summary>Whether shape k (0-based) may be tried at (r, c) on an R × C board.</summary>
    private static bool Allowed(int k, int r, int c, int R, int C) => k switch
    {
        0 => c >= 2 && r < R - 1,
        1 => r >= 1 && c >= 2,
        2 => c < C - 2 && r < R - 1,
        3 => r >= 1 && c < C - 2,
        4 => r >= 2 && c < C - 1,
        5 => c < C - 1 && r < R - 2,
        6 => r >= 2 && c >= 1,
        7 => c >= 1 && r < R - 2,
        8 => c <= C - 2,
        9 => c >= 2 && c <= C - 1,
        10 => r <= R - 2,
        11 => r >= 2 && r <= R - 1,
        12 => c >= 1 && r < R - 1,
        13 => r >= 1 && c >= 2,
        14 => c < C - 2 && r < R - 1,
        15 => r >= 1 && c < C - 2,
        16 => r >= 2 && c < C - 1,
        17 => c < C - 1 && r < R - 2,
        18 => r >= 2 && c >= 1,
        19 => c >= 1 && r < R - 2,
        20 => c < C - 2 && r < R - 2,
        21 => r >= 2 && c < C - 2,
        _ => true,
    };

    public IEnumerator CheckPossibleCombines()
    {
        checkCombinesStarted = true;
        yield return s_second;
        allowShowTip = true;
        var l = FizzbloomLevelManager.THIS;
        while (l is null)
        {
            yield return null;
            l = FizzbloomLevelManager.THIS;
        }
        int R = l.maxRows, C = l.maxCols;
        while (l.GameStatus != FizzbloomGameState.Playing) yield return s_end;
        // With dragging blocked the scan is skipped, and if it is still blocked a frame later the
        // loop ends until CheckPossibleCombines is started again.
        if (!l.dragBlocked)
        {
            // A new list is needed here: an earlier ShowTipCor may still be waiting with the old
            // one, and clearing that would change its pieces.
            nextMoveItems = new List<FizzbloomItem>(3);
            gotTip = false;
            int N = l.ColourSpriteCount;
            int examined = 0;
            for (int e = 0; e < N; e++)
                for (int c = 0; c < l.maxCols; c++)
                    for (int r = 0; r < l.maxRows; r++)
                    {
                        var cell = GetSquare(r, c);
                        if (cell is null || cell.type == FizzbloomSquareTypes.WIREBLOCK || cell.item is null) continue;
                        // Stays 0 on a board with no uncaged pieces, which keeps an empty board
                        // from asking for a reshuffle.
                        examined++;
                        for (int k = 0; k < s_shapes.Length; k++)
                        {
                            if (!Allowed(k, r, c, R, C)) continue;
                            var shape = s_shapes[k];
                            // Offsets are added to the scanned cell, which need not hold this
                            // colour itself: shape 0 at row 2, column 3 tests (3, 3), (2, 2) and
                            // (2, 1), leaving (2, 3) as the cell to move into.
                            for (int j = 0; j < 3; j++) CheckSquare(GetSquare(r + shape[j].r, c + shape[j].c), e, j == 0);
                            // All three cells must have matched, and the scanned cell must be one
                            // that can be entered.
                            if (nextMoveItems.Count == 3 && cell.CanGoInto())
                            {
                                showTip(nextMoveItems);
                                yield break;
                            }
                            // Drops partial matches; otherwise pieces from different shapes could
                            // add up to three.
                            nextMoveItems.Clear();
                        }
                    }
            // Every full scan that finds no shape asks for a reshuffle, so a board with no chain never stalls.
            if (!l.dragBlocked && examined > 0 && l.GameStatus == FizzbloomGameState.Playing && !gotTip)
            {
                Debug.Log("no matches");
                EmptySearches++;
                checkCombinesStarted = false;
                l.NoMatches();
            }
        }
        yield return s_end;
        if (!l.dragBlocked) StartCoroutine(CheckPossibleCombines());
    }

    public void showTip(List<FizzbloomItem> pieces) => StartCoroutine(ShowTipCor(pieces));

    private IEnumerator ShowTipCor(List<FizzbloomItem> pieces)
    {
        yield return s_second;
        gotTip = true;
        // Another tip is in progress, so this one gives way without starting a new search.
        if (corCount > 0) yield break;
        corCount++;
        var l = FizzbloomLevelManager.THIS;
        tipID = l?.moveID ?? 0;
        yield return s_second;
        // Two seconds have passed since the search, so a piece may be gone. One missing or
        // breaking piece cancels the whole tip, and no new search starts from here.
        foreach (var p in pieces)
            if (!p || p.destroying)
            {
                corCount--;
                yield break;
            }
        foreach (var p in pieces) p.Cue("tip");
        yield return null;
        corCount--;
        checkCombinesStarted = false;
        StartCoroutine(CheckPossibleCombines());
    }

    /// <summary>
    /// Takes row first, while the manager's method takes column first.
    /// </summary>
    public FizzbloomSquare? GetSquare(int row, int col) => FizzbloomLevelManager.THIS?.GetSquare(col, row, false);

    /// <summary>
    /// Adds to nextMoveItems, so a search must have created the list. Only the piece to be moved
    /// has to be uncaged; the other two may sit in cages.
    /// </summary>
    public void CheckSquare(FizzbloomSquare? cell, int colour, bool moveThis)
    {
        if (cell?.item is not { } p || p.COLOR != colour) return;
        if (moveThis && cell.type == FizzbloomSquareTypes.WIREBLOCK) return;
        nextMoveItems!.Add(p);
    }

    /// <summary>The pieces of one colour, not caged, in the 3 × 3 block around (col, row).</summary>
    public int GetColors(int colour, int col, int row, int count)
    {
        // Adds to the count passed in and includes the centre cell, so one call raises it by 9 at
        // most.
        for (int i = -1; i <= 1; i++)
            for (int j = -1; j <= 1; j++)
                if (GetSquare(row + j, col + i) is { item: { } p } s && p.COLOR == colour && s.type != FizzbloomSquareTypes.WIREBLOCK) count++;
        return count;
    }

    public List<FizzbloomItem>? GetCombine() => nextMoveItems;
}
